using Hunt.Engine.ImmediateGui;

namespace Hunt.Game;

/// <summary>Gives the GUI matrix that was set before a <see cref="ReferenceCanvas"/> began back when disposed.</summary>
public readonly struct CanvasScope : IDisposable
{
    readonly GuiMatrix previous;
    readonly bool begun;

    internal CanvasScope(GuiMatrix previous)
    {
        this.previous = previous;
        begun = true;
    }

    public void Dispose()
    {
        if (begun) Gui.Matrix = previous;
    }
}
