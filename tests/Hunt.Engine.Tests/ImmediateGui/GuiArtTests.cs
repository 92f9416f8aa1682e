/*
 * Paints pictures with GuiArt and inspects their pixels directly, so no host or frame is needed.
 * Most checks sample a few telling points or compare two pictures, which leaves the exact shading
 * and glyph shapes free to change.
 */
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;

namespace Hunt.Engine.Tests.ImmediateGui;

public class GuiArtTests
{
    static readonly Color fill = Color.FromBytes(60, 90, 60);

    [Fact]
    public void APanelIsRoundedBorderedAndShadedFromTopToBottom()
    {
        var panel = GuiArt.RoundedPanel(64, 40, 10, Color.White, Color.Black, Color.Red, 2);

        Assert.Equal((64, 40), (panel.Width, panel.Height));
        // The rounding clears the corner pixel, while the middle of the top row belongs to the red
        // border. Rows 5 and 34 lie equally far from the top and bottom edges, so they compare the
        // white and black ends of the shading.
        Assert.Equal(0f, panel.GetPixel(0, 0).A);
        Assert.Equal(Color.Red, panel.GetPixel(32, 0));
        var upper = panel.GetPixel(32, 5);
        var lower = panel.GetPixel(32, 34);
        Assert.Equal(1f, upper.A);
        Assert.True(upper.R > 0.8f && lower.R < 0.2f);
    }

    [Fact]
    public void AButtonPictureCarriesItsCaptionInTheMiddle()
    {
        var plain = GuiArt.ButtonPicture(200, 60, "", fill, Color.White);
        var captioned = GuiArt.ButtonPicture(200, 60, "PLAY", fill, Color.White);

        Assert.Equal((200, 60), (captioned.Width, captioned.Height));
        // The two pictures differ only in their caption argument, so the changed pixels are the
        // lettering. Their average must lie near the centre (100, 30), and none may start left of
        // x = 40.
        var changed = new List<(int X, int Y)>();
        for (var y = 0; y < 60; y++)
            for (var x = 0; x < 200; x++)
                if (plain.GetPixel(x, y) != captioned.GetPixel(x, y)) changed.Add((x, y));
        Assert.NotEmpty(changed);
        Assert.InRange(changed.Average(p => p.X), 80, 120);
        Assert.InRange(changed.Average(p => p.Y), 20, 40);
        Assert.InRange(changed.Min(p => p.X), 40, 100);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TextIsWrittenIntoTheAreaWithOrWithoutAUsableFont(bool realFont)
    {
        var font = realFont ? GuiFont.Regular : GuiFont.FromFile(Path.Combine(Path.GetTempPath(), "no-such-font.ttf"));
        var target = new Texture(100, 40);
        var version = target.Version;

        GuiArt.DrawText(target, "Wild", new Rect(50, 0, 50, 40), 16, Color.White, TextAnchor.MiddleCenter, font);

        Assert.True(target.Version > version);
        // Index i runs row by row, so 150 means x = 50, y = 1. The area starts at x = 50, and ink
        // further left would have spilled out of it.
        var inked = Enumerable.Range(0, 100 * 40).Where(i => target.GetPixel(i % 100, i / 100).A > 0f).Select(i => i % 100).ToList();
        Assert.NotEmpty(inked);
        Assert.All(inked, x => Assert.InRange(x, 50, 99));
    }

    [Fact]
    public void AButtonStyleHasAPicturePerStateAndNeedsNoCaption()
    {
        var style = GuiArt.ButtonStyle(120, 40, "OK", fill, Color.White);
        var pictures = new[] { style.Normal.Background, style.Hover.Background, style.Active.Background };

        Assert.All(pictures, p => Assert.Equal((120, 40), (p!.Width, p.Height)));
        Assert.Equal(3, pictures.Distinct().Count());
        // Index 1 is the hover picture and index 2 the active one, so hovering must look brighter
        // than pressing.
        Assert.True(pictures[1]!.GetPixel(60, 5).R > pictures[2]!.GetPixel(60, 5).R);
    }

    [Fact]
    public void ADiscIsOpaqueInsideAndClearAtTheCorners()
    {
        var disc = GuiArt.Circle(16, Color.White);
        Assert.Equal(1f, disc.GetPixel(8, 8).A);
        Assert.Equal(0f, disc.GetPixel(0, 0).A);
    }
}
