namespace Hunt.Engine.Inputs;

/// <summary>Where touches, keys and the pointer come from: the desktop, or a script in tests.</summary>
public interface IInputSource
{
    void Poll(InputState state);
}
