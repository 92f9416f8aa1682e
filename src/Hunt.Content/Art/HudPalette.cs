using Hunt.Engine.Rendering;

namespace Hunt.Content.Art;

/// <summary>
/// The game's colours, on every screen from the menus to the scope: wood, khaki canvas, olive drab, brass, and blaze
/// orange for what needs the eye. Every picture and caption takes its colours from here.
/// </summary>
public static class HudPalette
{
    public static readonly Color Ink = Color.FromBytes(18, 16, 10);
    public static readonly Color Sand = Color.FromBytes(244, 234, 206);
    public static readonly Color Khaki = Color.FromBytes(206, 188, 138);
    public static readonly Color KhakiDark = Color.FromBytes(150, 132, 86);
    public static readonly Color Olive = Color.FromBytes(96, 110, 56);
    public static readonly Color OliveDark = Color.FromBytes(40, 48, 26);
    public static readonly Color Plate = Color.FromBytes(26, 30, 18, 214);
    public static readonly Color PlateEdge = Color.FromBytes(196, 176, 122);
    public static readonly Color Wood = Color.FromBytes(138, 92, 52);
    public static readonly Color WoodDark = Color.FromBytes(76, 48, 26);
    public static readonly Color Brass = Color.FromBytes(222, 180, 88);
    public static readonly Color Blaze = Color.FromBytes(236, 118, 30);
    public static readonly Color Blood = Color.FromBytes(178, 38, 30);
    public static readonly Color Go = Color.FromBytes(98, 128, 50);
    public static readonly Color Stop = Color.FromBytes(150, 58, 40);

    /// <summary>Under captions laid over pictures.</summary>
    public static readonly Color Shadow = Color.Black.WithAlpha(0.6f);
}
