namespace Hunt.Game;

/// <summary>
/// The text of one value on screen, formatted again only when the value changes, so a GUI pass that redraws an
/// unchanged number makes no new string.
/// </summary>
internal sealed class ShownText<T>(Func<T, string> format) where T : IEquatable<T>
{
    T? shown;
    string? text;

    public string For(T value)
    {
        if (text is null || !value.Equals(shown))
        {
            shown = value;
            text = format(value);
        }
        return text;
    }
}
