using System.Numerics;
using Hunt.Engine.Inputs;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Content.Scenes;

/// <summary>
/// The zoo's camera: it opens on both rows, then tours them, framing one animal after another from the side.
/// Left/Right (or A/D) step to the previous or next animal, Home shows the whole row again, a drag with the left
/// mouse button pans along the row and the wheel moves nearer or farther; after any of these the tour waits a while.
/// </summary>
public sealed class ZooCamera : Behaviour
{
    const float TourStep = 6f;
    const float HandsOffPause = 20f;
    const float Ease = 3f;

    public IReadOnlyList<ZooExhibit> Exhibits { get; set; } = [];

    /// <summary>The animal framed now, or −1 for the whole row.</summary>
    public int Focus { get; private set; } = -1;

    [CloneIgnore] Vector3 target;
    [CloneIgnore] float distance;
    [CloneIgnore] Vector3 shownTarget;
    [CloneIgnore] float shownDistance;
    [CloneIgnore] float untilNext = TourStep;

    /// <summary>Frames an animal of the row (wrapping round), or the whole row for −1, and holds the tour there a while.</summary>
    public void Show(int exhibit)
    {
        Frame(exhibit);
        untilNext = HandsOffPause;
    }

    void Frame(int exhibit)
    {
        if (Exhibits.Count == 0) return;
        Focus = exhibit < 0 ? -1 : exhibit % Exhibits.Count;
        if (Focus < 0)
        {
            var left = float.MaxValue;
            var right = float.MinValue;
            var near = float.MaxValue;
            var far = float.MinValue;
            foreach (var shown in Exhibits)
            {
                left = MathF.Min(left, shown.Center.X - shown.Length / 2f);
                right = MathF.Max(right, shown.Center.X + shown.Length / 2f);
                near = MathF.Min(near, shown.Center.Z);
                far = MathF.Max(far, shown.Center.Z);
            }
            // Aimed at the front row, whose small animals most need the room; the tall back row shows above it.
            target = new Vector3((left + right) / 2f, 1.2f, near + (far - near) * 0.3f);
            distance = Fit(right - left, 3f);
            return;
        }
        var e = Exhibits[Focus];
        target = e.Center;
        distance = MathF.Max(3f, Fit(e.Length + 2f * ZooScene.Gap, e.Height * 1.4f));
    }

    protected override void Start()
    {
        Frame(-1);
        shownTarget = target;
        shownDistance = distance;
        Place();
    }

    protected override void Update()
    {
        var dt = Time.UnscaledDeltaTime;
        if (Input.GetKeyDown(Key.Right) || Input.GetKeyDown(Key.D)) Show(Focus + 1);
        if (Input.GetKeyDown(Key.Left) || Input.GetKeyDown(Key.A)) Show(Focus <= 0 ? Exhibits.Count - 1 : Focus - 1);
        if (Input.GetKeyDown(Key.Home)) Show(-1);
        if (Input.GetMouseButton(0) && Input.MouseDelta.X != 0f)
        {
            target.X -= Input.MouseDelta.X * shownDistance * 0.002f;
            untilNext = HandsOffPause;
        }
        if (Input.MouseWheel != 0f)
        {
            distance = Math.Clamp(distance * (1f - 0.1f * Input.MouseWheel), 2f, 200f);
            untilNext = HandsOffPause;
        }
        untilNext -= dt;
        if (untilNext <= 0f)
        {
            Frame(Focus + 1);
            untilNext = TourStep;
        }
        var k = 1f - MathF.Exp(-Ease * dt);
        shownTarget = Vector3.Lerp(shownTarget, target, k);
        shownDistance += (distance - shownDistance) * k;
        Place();
    }

    /// <summary>A little above the animals and to the front of the row, looking slightly down at it.</summary>
    void Place()
    {
        Transform.Position = shownTarget + new Vector3(0f, 0.25f * shownDistance, -shownDistance);
        Transform.LookAt(shownTarget);
    }

    /// <summary>The distance from which a stretch of the row <paramref name="width"/> long and <paramref name="height"/> tall fills the view.</summary>
    float Fit(float width, float height)
    {
        var camera = GetComponent<Camera>();
        var fov = (camera?.FieldOfView ?? 45f) * MathF.PI / 180f;
        var aspect = camera is { PixelHeight: > 0 } c ? (float)c.PixelWidth / c.PixelHeight : 16f / 9f;
        var tan = MathF.Tan(fov / 2f);
        return MathF.Max(width / 2f / (aspect * tan), height / 2f / tan) * 1.1f;
    }
}
