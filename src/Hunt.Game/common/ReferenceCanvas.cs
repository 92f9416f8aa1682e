using System.Numerics;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>
/// A GUI screen's design size laid over the window. Stretched, each axis scales on its own and the design fills the
/// window; fitted, one even scale keeps the whole design in view and centres it, and <see cref="Full"/> reaches to
/// the window's edges for backgrounds. <see cref="Begin"/> sets the GUI matrix for a pass and gives the old one back.
/// </summary>
public readonly record struct ReferenceCanvas
{
    ReferenceCanvas(GuiMatrix matrix, Rect full, Rect frame)
    {
        Matrix = matrix;
        Full = full;
        Frame = frame;
    }

    public GuiMatrix Matrix { get; }

    /// <summary>The whole window, in canvas units.</summary>
    public Rect Full { get; }

    /// <summary>The design size, in canvas units: the whole window when stretched, centred in it when fitted.</summary>
    public Rect Frame { get; }

    /// <summary>Canvas units to pixels, as the behaviours that keep a scale field hold it.</summary>
    public Vector3 Scale => new(Matrix.ScaleX, Matrix.ScaleY, 1f);

    public static ReferenceCanvas Stretch(float width, float height, float screenWidth, float screenHeight)
    {
        var matrix = GuiMatrix.Scale(screenWidth / width, screenHeight / height);
        var full = new Rect(0f, 0f, screenWidth / matrix.ScaleX, screenHeight / matrix.ScaleY);
        return new ReferenceCanvas(matrix, full, full);
    }

    public static ReferenceCanvas Stretch(World? world, float width, float height)
    {
        var (screenWidth, screenHeight) = GuiScreen.Size(world);
        return Stretch(width, height, screenWidth, screenHeight);
    }

    public static ReferenceCanvas Fit(float width, float height, float screenWidth, float screenHeight)
    {
        var matrix = GuiMatrix.Scale(screenWidth / width, screenHeight / height);
        var even = MathF.Min(matrix.ScaleX, matrix.ScaleY);
        matrix = GuiMatrix.Scale(even, even);
        var full = new Rect(0f, 0f, screenWidth / even, screenHeight / even);
        var frameWidth = float.IsFinite(width) && width > 0f ? width : full.Width;
        var frameHeight = float.IsFinite(height) && height > 0f ? height : full.Height;
        var frame = new Rect((full.Width - frameWidth) / 2f, (full.Height - frameHeight) / 2f, frameWidth, frameHeight);
        return new ReferenceCanvas(matrix, full, frame);
    }

    public static ReferenceCanvas Fit(World? world, float width, float height)
    {
        var (screenWidth, screenHeight) = GuiScreen.Size(world);
        return Fit(width, height, screenWidth, screenHeight);
    }

    /// <summary>Scales the GUI to this canvas until the scope is disposed.</summary>
    public CanvasScope Begin()
    {
        var scope = new CanvasScope(Gui.Matrix);
        Gui.Matrix = Matrix;
        return scope;
    }

    /// <summary>
    /// Where a round or square picture made for <paramref name="rect"/> keeps its own aspect: shrunk on the axis
    /// that is stretched more, about the rectangle's middle, so it is never an oval.
    /// </summary>
    public Rect Even(Rect rect) => Even(rect, rect);

    /// <summary>
    /// Where <paramref name="rect"/> lies once the picture it sits on, made for <paramref name="picture"/>, is drawn
    /// with its own aspect: a caption or a button goes with the picture under it.
    /// </summary>
    public Rect Even(Rect rect, Rect picture)
    {
        var even = MathF.Min(Matrix.ScaleX, Matrix.ScaleY);
        var kx = even / Matrix.ScaleX;
        var ky = even / Matrix.ScaleY;
        var cx = picture.X + picture.Width / 2f;
        var cy = picture.Y + picture.Height / 2f;
        return new Rect(cx + (rect.X - cx) * kx, cy + (rect.Y - cy) * ky, rect.Width * kx, rect.Height * ky);
    }

    /// <summary>A canvas rectangle in window pixels, top-left origin.</summary>
    public Rect ToScreen(Rect rect) => Matrix.MultiplyRect(rect);
}
