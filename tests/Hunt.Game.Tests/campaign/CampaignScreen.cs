using Hunt.Engine.Audio;
using Hunt.Engine.Hosting;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Inputs;
using Hunt.Engine.Platform;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;

namespace Hunt.Game.Tests.campaign;

/// <summary>
/// A campaign screen built by the test, at the end of a build order of empty scenes named as the game's, so that
/// every load by name or position lands somewhere the test can read. Pictures and button styles carry the name of
/// the field they are set in.
/// </summary>
internal sealed class CampaignScreen : IDisposable
{
    public const string Name = "Screen";
    public const string Click = "click";

    public CampaignScreen(Action<Scene> build, Action<SettingsStore>? saved = null, int width = 1024, int height = 768)
    {
        saved?.Invoke(Settings);
        var scenes = new SceneRegistry();
        foreach (var scene in SceneNames.BuildOrder) scenes.Add(scene, _ => { });
        scenes.Add(Name, build);
        GameState.ResetAll();
        Log.Reset();
        Log.WriteToConsole = false;
        Input.ScreenWidth = width;
        Input.ScreenHeight = height;
        Host = new GameHost(new HeadlessBackend(Input, width, height, GameWorld.FrameTime), scenes, Settings);
        Assert.True(Host.Start(Name));
        Host.RunFrame();
    }

    public ScriptedInput Input { get; } = new();

    public SettingsStore Settings { get; } = SettingsStore.InMemory();

    public GameHost Host { get; }

    public string Scene => Host.World.ActiveScene.Name;

    NullGuiRenderer Renderer => (NullGuiRenderer)Host.World.GetSystem<GuiSystem>().Renderer;

    /// <summary>The pictures drawn in the last frame, by name, in drawing order.</summary>
    public IReadOnlyList<string> Pictures => [.. Renderer.Textures.Select(c => c.Texture!.Name)];

    public Rect PictureRect(string name) => Renderer.Textures.Last(c => c.Texture!.Name == name).Rect;

    public IReadOnlyList<string> Texts => [.. Renderer.Texts.Select(t => t.Text!)];

    public int Played(string clip) => Host.World.GetSystem<AudioSystem>().SilentBackend!.Played.Count(p => p.Clip == clip);

    /// <summary>Clicks the button drawn with that picture and runs the frames up to its release.</summary>
    public void Press(string button)
    {
        var rect = PictureRect(button);
        Input.Click(rect.Center.X, rect.Center.Y);
        Host.Run(2);
    }

    public void Run(float seconds) => Host.Run(GameWorld.Frames(seconds));

    public void Dispose() => Host.Dispose();

    public static Texture Picture(string name) => new(2, 2, name);

    public static GuiStyle Button(string name) => new() { Name = name, Normal = { Background = Picture(name) } };

    public static AudioClip Sound(string name) => AudioClip.Create(name, new float[64], 22050);

    /// <summary>Six animals, 0 stag to 5 duck.</summary>
    public static GameObject[] Animals() => [.. Animal.All.Select(a => new GameObject(a.Name))];

    /// <summary>What the camera looks at by each animal, tagged with its number; they stay active while the animals are hidden.</summary>
    public static GameObject[] Marks() => [.. Animal.All.Select(a => new GameObject(a.Name + " mark") { Tag = AnimalLineup.Tag(a.Index) })];
}
