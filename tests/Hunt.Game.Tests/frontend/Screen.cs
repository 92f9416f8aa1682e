using Hunt.Engine.Hosting;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Inputs;
using Hunt.Engine.Rendering;

namespace Hunt.Game.Tests;

/// <summary>What a front-end screen drew in the last frame, and clicks on its pictures by their names.</summary>
internal static class Screen
{
    public static NullGuiRenderer Renderer(GameHost host) => (NullGuiRenderer)host.World.GetSystem<GuiSystem>().Renderer;

    public static IEnumerable<string> Pictures(GameHost host) => Renderer(host).Textures.Select(c => c.Texture!.Name);

    public static IEnumerable<string> Texts(GameHost host) => Renderer(host).Texts.Select(c => c.Text!);

    /// <summary>Clicks the middle of the picture of that name and runs the frames of the click.</summary>
    public static void Click(GameHost host, ScriptedInput input, string picture)
    {
        var drawn = Assert.Single(Renderer(host).Textures, c => c.Texture?.Name == picture);
        input.Click(drawn.Rect.Center.X, drawn.Rect.Center.Y);
        host.Run(3);
    }

    /// <summary>A style whose picture is a named 1 × 1 texture, so the test can find and press it.</summary>
    public static GuiStyle Style(string name) => new() { Name = name, Normal = { Background = new Texture(1, 1, name) } };
}
