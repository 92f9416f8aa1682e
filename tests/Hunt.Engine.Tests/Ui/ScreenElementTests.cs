using System.Numerics;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Ui;

namespace Hunt.Engine.Tests.Ui;

public class ScreenElementTests
{
    // 141 pixels in from the right edge and 31 up from the bottom: x 883–1003, y 31–171 on a 1024-wide screen.
    static ScreenElement FireButton(string name = "fire", int sortOrder = 0)
    {
        var element = new GameObject(name).AddComponent<ScreenElement>();
        element.Texture = new Texture(4, 4, name);
        element.Anchor = new Vector2(1, 0);
        element.PixelInset = new Rect(-141, 31, 120, 140);
        element.SortOrder = sortOrder;
        return element;
    }

    [Theory]
    [InlineData(1024, 900, 40, true)]
    [InlineData(1024, 883, 31, true)]     // the bottom-left corner is on it
    [InlineData(1024, 1003, 100, false)]  // the right edge is not
    [InlineData(1024, 950, 171, false)]   // nor the top edge
    [InlineData(1024, 900, 728, false)]   // the same point counted from the top
    [InlineData(2048, 900, 40, false)]    // the element follows the right edge of a wider screen
    [InlineData(2048, 1924, 40, true)]
    public void HitTestTakesBottomLeftPixels(int screenWidth, float x, float y, bool hit)
    {
        ScreenElement element = null!;
        using var ui = new UiTestHost(_ => element = FireButton());
        ui.Resize(screenWidth, 768);
        Assert.Equal(hit, element.HitTest(new Vector2(x, y)));
    }

    [Fact]
    public void AHiddenElementIsNeitherDrawnNorHit()
    {
        ScreenElement element = null!;
        using var ui = new UiTestHost(_ => element = FireButton());
        var onIt = new Vector2(900, 40);
        Assert.Equal(new Rect(883, 768 - 171, 120, 140), ui.Renderer.Textures.Single().Rect);
        Assert.True(element.HitTest(onIt));

        element.Enabled = false;
        ui.Host.RunFrame();
        Assert.Empty(ui.Renderer.Calls);
        Assert.False(element.HitTest(onIt));

        element.Enabled = true;
        element.GameObject.SetActive(false);
        ui.Host.RunFrame();
        Assert.Empty(ui.Renderer.Calls);
        Assert.False(element.HitTest(onIt));
    }

    [Fact]
    public void ElementsAndCanvasesDrawTogetherBySortOrder()
    {
        using var ui = new UiTestHost(_ =>
        {
            FireButton("over", sortOrder: 1);
            UiTestHost.Canvas().GameObject.AddComponent<UiImage>().Texture = new Texture(2, 2, "canvas");
            FireButton("under", sortOrder: -1);
        });
        Assert.Equal(["under", "canvas", "over"], ui.Renderer.Textures.Select(c => c.Texture!.Name));
    }
}
