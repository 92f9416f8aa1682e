using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Engine.Platform.Ads;

/// <summary>
/// The screen of the local ad stand-ins in a running world: answers their requests when due, and draws their banners
/// and the one full-screen ad over the game's GUI. A full-screen ad takes every pointer, so the game's buttons
/// beneath it cannot be pressed.
/// </summary>
internal sealed class LocalAdSystem : EngineSystem
{
    readonly List<(float Due, Action Answer)> pending = new();
    readonly List<(float Due, Action Answer)> due = new();
    readonly List<LocalBannerView> banners = new();
    LocalAdPanel? panel;

    /// <summary>After the game's GUI, and before the GUI system (1000) ends the pass and draws the busy indicator.</summary>
    public override int Order => 900;

    /// <summary>The current world's, made on first use; none without a running world.</summary>
    public static LocalAdSystem? Current => World.Current?.GetSystem<LocalAdSystem>();

    public bool IsShowingPanel => panel is not null;

    public void After(float seconds, Action answer) =>
        pending.Add((Time.UnscaledTime + Math.Max(0f, seconds), answer));

    public void AddBanner(LocalBannerView banner) => banners.Add(banner);

    /// <summary>Puts a full-screen ad up; false while another one is showing.</summary>
    public bool TryPresent(LocalAdPanel next)
    {
        if (panel is not null) return false;
        panel = next;
        return true;
    }

    /// <summary>Answers arrive at the start of a frame, so the game sees them in that frame's ticks.</summary>
    protected internal override void PollInput()
    {
        var now = Time.UnscaledTime;
        due.Clear();
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            if (pending[i].Due > now) continue;
            due.Add(pending[i]);
            pending.RemoveAt(i);
        }
        for (var i = due.Count - 1; i >= 0; i--) Deliver(due[i].Answer, "ad answer");
    }

    protected internal override void EndGui()
    {
        if (panel is null && banners.Count == 0) return;
        var (width, height) = GuiScreen.Size(World);
        var scale = Math.Max(0.5f, Math.Min(width / 1024f, height / 768f));
        var canvas = new Rect(0f, 0f, width / scale, height / scale);

        var matrix = Gui.Matrix;
        var color = Gui.Color;
        Gui.Matrix = GuiMatrix.Scale(scale, scale);
        Gui.Color = Color.White;
        try
        {
            foreach (var banner in banners)
                if (banner.IsOnScreen) Gui.DrawTexture(LocalAdLayout.Banner(canvas, banner.Size, banner.Position), LocalAdArt.Current.Banner(banner.Size));
            DrawPanel(canvas);
        }
        finally
        {
            Gui.Matrix = matrix;
            Gui.Color = color;
        }
    }

    void DrawPanel(Rect canvas)
    {
        if (panel is null) return;
        Gui.BlockPointer(canvas);
        Gui.Color = Color.Black.WithAlpha(0.8f);
        Gui.DrawTexture(canvas, LocalAdArt.Pixel);
        Gui.Color = Color.White;
        if (!panel.Draw(canvas)) return;
        var done = panel;
        panel = null;
        Deliver(done.Finish, "closing an ad");
    }

    static void Deliver(Action action, string context)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Exception(context, e);
        }
    }
}
