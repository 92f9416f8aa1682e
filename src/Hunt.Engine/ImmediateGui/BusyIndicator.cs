namespace Hunt.Engine.ImmediateGui;

/// <summary>
/// The "please wait" spinner. While showing, the GUI draws it over everything at the end of each GUI pass;
/// it hides by itself when a new scene has loaded.
/// </summary>
public static class BusyIndicator
{
    public static bool IsShowing { get; private set; }

    public static BusyStyle Style { get; private set; } = BusyStyle.Large;

    public static void Show(BusyStyle style = BusyStyle.Large)
    {
        Style = style;
        IsShowing = true;
    }

    public static void Hide() => IsShowing = false;
}
