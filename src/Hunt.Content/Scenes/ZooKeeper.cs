using System.Numerics;
using Hunt.Content.Art;
using Hunt.Content.Models.Animals;
using Hunt.Engine.Animations;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Content.Scenes;

/// <summary>
/// Plays each zoo animal's clips one after the other, straight through its animation, and writes the animal's name
/// and the clip it is playing under it. A clip shows for two of its runs, at least three seconds; a lying pose is
/// held three seconds before the animal stands up for its next clip.
/// </summary>
public sealed class ZooKeeper : Behaviour
{
    const float Shortest = 3f;

    public IReadOnlyList<ZooExhibit> Exhibits { get; set; } = [];

    [CloneIgnore] readonly GuiStyle label = MenuArt.Caption(HouseType.Label, MenuArt.TitleColor);
    [CloneIgnore] readonly GuiStyle shadow = MenuArt.Caption(HouseType.Label, MenuArt.ShadowColor);
    [CloneIgnore] int[] playing = [];
    [CloneIgnore] float[] shownFor = [];
    [CloneIgnore] string[] captions = [];

    /// <summary>The clip an exhibit is showing now.</summary>
    public string ClipOf(int exhibit) => AnimalModels.ClipsOf(Exhibits[exhibit].Species)[playing[exhibit]];

    protected override void Start()
    {
        playing = new int[Exhibits.Count];
        shownFor = new float[Exhibits.Count];
        captions = new string[Exhibits.Count];
        for (var i = 0; i < Exhibits.Count; i++)
        {
            // Neighbours start on different clips, so the row shows many at once.
            playing[i] = i % AnimalModels.ClipsOf(Exhibits[i].Species).Count;
            Show(i);
        }
    }

    protected override void Update()
    {
        for (var i = 0; i < Exhibits.Count; i++)
        {
            shownFor[i] += Time.DeltaTime;
            var state = Animation(i)?[ClipOf(i)];
            var length = state is null ? Shortest : MathF.Max(Shortest, 2f * state.Length);
            if (state is { WrapMode: WrapMode.ClampForever }) length = state.Length + Shortest;
            if (shownFor[i] < length) continue;
            playing[i] = (playing[i] + 1) % AnimalModels.ClipsOf(Exhibits[i].Species).Count;
            Show(i);
        }
    }

    protected override void OnGUI()
    {
        var camera = Camera.Main;
        if (camera is null) return;
        for (var i = 0; i < Exhibits.Count; i++)
        {
            var exhibit = Exhibits[i];
            // The back row is named above the heads, clear of the front row; the front row under the feet, every
            // other caption a line pair lower, so neighbours' captions do not run together when both rows show.
            var anchor = exhibit.Animal.Transform.Position + (exhibit.Behind ? new Vector3(0f, exhibit.Height + 0.3f, 0f) : Vector3.Zero);
            var screen = camera.WorldToScreenPoint(anchor);
            if (screen.Z <= 0f || screen.X < -100f || screen.X > camera.PixelWidth + 100f) continue;
            var top = exhibit.Behind ? camera.PixelHeight - screen.Y - 46f : camera.PixelHeight - screen.Y + 6f + i % 2 * 40f;
            var rect = new Rect(screen.X - 90f, top, 180f, 40f);
            MenuCanvas.ShadowedLabel(rect, captions[i], label, shadow, 1.5f);
        }
    }

    void Show(int i)
    {
        shownFor[i] = 0f;
        // Written once per clip, not on every GUI pass.
        captions[i] = $"{Exhibits[i].Species}\n{ClipOf(i)}";
        var animation = Animation(i);
        if (animation is null) return;
        animation.Stop();
        animation.Play(ClipOf(i));
    }

    Animation? Animation(int i) => Exhibits[i].Animal.GetComponent<Animation>();
}
