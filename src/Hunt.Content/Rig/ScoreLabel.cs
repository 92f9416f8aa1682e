using System.Numerics;
using Hunt.Content.Art;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;
using Hunt.Engine.Ui;

namespace Hunt.Content.Rig;

/// <summary>
/// The floating score of a stag's kill ("Head Shoot\n$50"): a copy of the template rises from the middle of the
/// screen and fades away. The template itself has no text, so it shows nothing and never goes away.
/// </summary>
public sealed class ScoreLabel : Behaviour
{
    const float Lifetime = 1.6f;
    const float Rise = 120f;

    public UiText? Text { get; set; }

    public UiRect? Box { get; set; }

    [CloneIgnore] float age;

    /// <summary>The template the stags copy at a scored kill.</summary>
    public static GameObject Template()
    {
        var canvas = new GameObject("Score label").AddComponent<UiCanvas>();
        canvas.ReferenceSize = new Vector2(1024f, 768f);
        canvas.MatchWidthOrHeight = 1f;
        var line = new GameObject("Score label text");
        line.Transform.SetParent(canvas.Transform, false);
        var box = line.AddComponent<UiRect>().Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -80f), new Vector2(420f, 110f));
        var text = line.AddComponent<UiText>();
        text.FontSize = 40f;
        text.Color = FrontendArt.Sand;
        text.Alignment = Engine.ImmediateGui.TextAnchor.MiddleCenter;
        var label = canvas.GameObject.AddComponent<ScoreLabel>();
        label.Text = text;
        label.Box = box;
        return canvas.GameObject;
    }

    protected override void Update()
    {
        if (Text is null || Box is null || Text.Text.Length == 0) return;
        age += Time.UnscaledDeltaTime;
        var t = MathF.Min(age / Lifetime, 1f);
        Box.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -80f - Rise * t), new Vector2(420f, 110f));
        Text.Color = Text.Color with { A = 1f - t * t };
        if (age >= Lifetime) Destroy(GameObject);
    }
}
