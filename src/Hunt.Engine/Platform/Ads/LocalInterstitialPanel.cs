/*
 * Stays on screen until its Close button is pressed: Draw paints each pass and returns that press
 * as its result, and Finish then runs the callback given at construction.
 */
using Hunt.Engine.ImmediateGui;

namespace Hunt.Engine.Platform.Ads;

/// <summary>The house interstitial on screen: its picture and a Close button.</summary>
internal sealed class LocalInterstitialPanel(Action closed) : LocalAdPanel
{
    public override bool Draw(Rect canvas)
    {
        var picture = LocalAdLayout.Centered(canvas, 800f, 500f);
        Gui.DrawTexture(picture, LocalAdArt.Current.Interstitial);
        var close = new Rect(picture.XMax - 156f, picture.Y + 16f, 140f, 52f);
        return Gui.Button(close, GuiContent.None, LocalAdArt.Current.CloseButton);
    }

    public override void Finish() => closed();
}
