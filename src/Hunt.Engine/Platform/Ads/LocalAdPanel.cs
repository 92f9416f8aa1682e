using Hunt.Engine.ImmediateGui;

namespace Hunt.Engine.Platform.Ads;

/// <summary>A full-screen ad of the stand-ins, drawn each GUI pass over a dark backdrop that takes the pointer.</summary>
internal abstract class LocalAdPanel
{
    /// <summary>Draws the ad on the canvas (units scaled to the screen); true once it is over.</summary>
    public abstract bool Draw(Rect canvas);

    /// <summary>Reports the end, once the ad is off the screen (so a handler may put up the next one).</summary>
    public abstract void Finish();
}
