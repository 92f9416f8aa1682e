using Hunt.Content.Art;
using Hunt.Content.Scenes;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;

namespace Hunt.Content.Tests.Art;

public sealed class ButtonStyleTests
{
    /// <summary>Every button style the HUD, the touch controls, the menus and the campaign screens hand out.</summary>
    static readonly Dictionary<string, Func<GuiStyle>> buttons = new()
    {
        ["start"] = () => HudArt.StartButton,
        ["pause"] = () => HudArt.PauseButton,
        ["resume"] = () => HudArt.ResumeButton,
        ["retry"] = () => HudArt.RetryButton,
        ["home"] = () => HudArt.HomeButton,
        ["next"] = () => HudArt.NextButton,
        ["upgrade"] = () => HudArt.UpgradeButton,
        ["zoom"] = () => TouchArt.ZoomButton,
        ["level 1"] = () => CampaignArt.Level(1),
        ["level 8"] = () => CampaignArt.Level(8),
        ["arrow left"] = () => CampaignArt.LeftArrow,
        ["arrow right"] = () => CampaignArt.RightArrow,
        ["home badge"] = () => CampaignArt.HomeBadge,
        ["map pin 25"] = () => FrontendArt.Pin(25),
        ["unlock"] = () => FrontendArt.UnlockButton,
        ["menu play"] = () => MenuArt.Button("PLAY", 320, 100),
        ["front end back"] = () => FrontendArt.Button("BACK", 180, 70, primary: false),
        ["long caption"] = () => MenuArt.Button("WATCH VIDEO: +100 CASH", 200, 50),
    };

    public static TheoryData<string> Buttons => [.. buttons.Keys];

    /// <summary>A new player tells a button's job from its face: each carries light lettering or an icon on its plate.</summary>
    [Theory]
    [MemberData(nameof(Buttons))]
    public void Every_button_carries_its_caption_or_icon(string name) =>
        Assert.True(Ink(buttons[name]().Normal.Background!) > 0.01f, $"{name} shows no caption or icon");

    [Fact]
    public void A_plate_without_caption_shows_no_ink() =>
        Assert.True(Ink(MenuArt.Button("", 200, 60).Normal.Background!) < 0.002f);

    /// <summary>Buttons answer the pointer: lighter under it, darker while held.</summary>
    [Theory]
    [MemberData(nameof(Buttons))]
    public void Every_button_lights_under_the_pointer_and_darkens_when_held(string name)
    {
        var style = buttons[name]();

        var normal = Brightness(style.Normal.Background!);
        Assert.True(Brightness(style.Hover.Background!) > normal, $"{name} under the pointer");
        Assert.True(Brightness(style.Active.Background!) < normal, $"{name} held");
    }

    [Fact]
    public void A_caption_too_long_for_its_plate_is_set_smaller_and_stays_on_it()
    {
        var picture = MenuArt.Button("WATCH THE VIDEO: +100 CASH", 200, 50).Normal.Background!;

        // The lettering keeps clear of the plate's left and right ends.
        Assert.Equal(0f, Ink(picture, 0, (int)(picture.Width * 0.04f)));
        Assert.Equal(0f, Ink(picture, (int)(picture.Width * 0.96f), picture.Width));
        Assert.True(Ink(picture) > 0.01f);
    }

    /// <summary>Share of the picture's pixels in the columns given that are light, opaque lettering or icon.</summary>
    static float Ink(Texture picture, int fromColumn = 0, int toColumn = int.MaxValue)
    {
        var (ink, all) = (0, 0);
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = Math.Max(0, fromColumn); x < Math.Min(picture.Width, toColumn); x++)
            {
                var c = picture.GetPixel(x, y);
                all++;
                if (c.A > 0.8f && Luminance(c) > 0.75f) ink++;
            }
        }
        return all == 0 ? 0f : ink / (float)all;
    }

    static float Brightness(Texture picture)
    {
        var sum = 0f;
        for (var y = 0; y < picture.Height; y++)
            for (var x = 0; x < picture.Width; x++)
            {
                var c = picture.GetPixel(x, y);
                sum += Luminance(c) * c.A;
            }
        return sum / (picture.Width * picture.Height);
    }

    static float Luminance(Color c) => 0.2126f * c.R + 0.7152f * c.G + 0.0722f * c.B;
}
