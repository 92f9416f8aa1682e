using System.Numerics;
using Hunt.Content.Art;
using Hunt.Content.Sounds;
using Hunt.Engine.Audio;
using Hunt.Engine.Scenes;
using Hunt.Engine.Ui;
using Hunt.Game;

namespace Hunt.Content.Rig;

/// <summary>
/// The hunt scene's own short story, typed out beside the briefing while the player reads it; it goes when the hunt
/// begins, and is not shown at all in a scene that has no story.
/// </summary>
public sealed class HuntStory : Behaviour
{
    public const string PanelName = "Hunt story";

    public GUI_Controller? Controller { get; set; }

    public GameObject? Panel { get; set; }

    public static HuntStory Add(GUI_Controller controller)
    {
        var canvas = new GameObject("Hunt story canvas").AddComponent<UiCanvas>();
        canvas.ReferenceSize = new Vector2(1024f, 768f);
        canvas.MatchWidthOrHeight = 1f;
        var panel = new GameObject(PanelName);
        panel.Transform.SetParent(canvas.Transform, false);
        // Right of the briefing, which fills the left half of the 4:3 frame from 109 units down.
        panel.AddComponent<UiRect>().Place(new Vector2(1f, 0f), new Vector2(-20f, 112f), new Vector2(470f, 170f));
        panel.AddComponent<UiImage>().Texture = FrontendArt.HuntStoryPanel;
        var line = new GameObject("Hunt story text");
        line.Transform.SetParent(panel.Transform, false);
        line.AddComponent<UiRect>().Stretch(30f, 24f, 30f, 24f);
        var text = line.AddComponent<UiText>();
        text.FontSize = 20f;
        text.Color = FrontendArt.Sand;
        var typing = line.AddComponent<AudioSource>();
        typing.Clip = SoundBank.ClockTick;
        typing.Volume = 0.3f;
        typing.PlayOnAwake = false;
        line.AddComponent<TypeWriterEffect>().delay = 0.03f;

        var story = canvas.GameObject.AddComponent<HuntStory>();
        story.Controller = controller;
        story.Panel = panel;
        return story;
    }

    protected override void Start()
    {
        if (TypeWriterStories.At(SceneManager.ActiveScene.BuildIndex) is null) Panel?.SetActive(false);
    }

    protected override void Update()
    {
        if (Panel is { ActiveSelf: true } && Controller is { } hud && (!hud.start || hud.hidestart)) Panel.SetActive(false);
    }
}
