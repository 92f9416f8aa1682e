namespace Hunt.Content.Scenes.Menus;

/// <summary>One button of a <see cref="MenuBoard"/>: its caption, what it does, and whether it is a way on (green) or out (red).</summary>
public sealed record MenuEntry(string Caption, Action Act, bool Primary = true);
