using System.Numerics;
using Hunt.Engine.Animations;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Models.Rifles;

/// <summary>
/// The four clips of a rifle, as motions of its parts: "Idle" (breathing), "Shoot" (recoil), "Bolt" (the right hand
/// works the bolt) and "Reload" (the left hand swaps the magazine). "Bolt" and "Reload" hold their last pose, so the
/// rifle sees them pass 90 %.
/// </summary>
internal static class RifleClips
{
    public const string Idle = "Idle";
    public const string Shoot = "Shoot";
    public const string Reload = "Reload";
    public const string Bolt = "Bolt";

    public static IEnumerable<AnimationClip> For(RifleInfo rifle, RifleAction action) =>
        [IdleClip(), ShootClip(action), BoltClip(action, rifle.BoltSeconds), ReloadClip(action, rifle.ReloadSeconds)];

    /// <summary>Eases from key to key with a flat start and end at each one, so a held pose never overshoots.</summary>
    static Func<float, float> Ease(params (float Time, float Value)[] keys) => t =>
    {
        if (t <= keys[0].Time) return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (t1, v1) = keys[i];
            if (t > t1) continue;
            var (t0, v0) = keys[i - 1];
            var s = Math.Clamp((t - t0) / MathF.Max(t1 - t0, 1e-6f), 0f, 1f);
            return v0 + (v1 - v0) * s * s * (3f - 2f * s);
        }
        return keys[^1].Value;
    };

    static AnimationClip IdleClip() =>
        new ClipBuilder(Idle, 4f)
            .Rotate(RifleModel.Body, Vector3.UnitX, t => 0.5f * MathF.Sin(MathF.Tau * t))
            .Move(RifleModel.Body, Vector3.UnitY, t => 0.003f * MathF.Sin(MathF.Tau * t + 0.6f))
            .Build();

    static AnimationClip ShootClip(RifleAction action)
    {
        var kick = Ease((0f, 0f), (0.1f, 1f), (0.45f, 0.35f), (1f, 0f));
        return new ClipBuilder(Shoot, 0.4f, WrapMode.Once)
            .Rotate(RifleModel.Body, Vector3.UnitX, t => -action.Recoil * kick(t))
            .Move(RifleModel.Body, Vector3.UnitZ, t => -action.Jolt * kick(t))
            .Move(RifleModel.Body, Vector3.UnitY, t => 0.01f * kick(t))
            .Build();
    }

    static AnimationClip BoltClip(RifleAction action, float seconds)
    {
        var reach = Ease((0f, 0f), (0.1f, 1f), (0.74f, 1f), (0.9f, 0f));
        var lift = action.TurnBolt ? Ease((0.1f, 0f), (0.2f, 1f), (0.62f, 1f), (0.72f, 0f)) : Ease((0f, 0f));
        var pull = action.TurnBolt
            ? Ease((0.2f, 0f), (0.36f, 1f), (0.46f, 1f), (0.62f, 0f))
            : Ease((0.18f, 0f), (0.36f, 1f), (0.44f, 1f), (0.5f, 0f));
        var cant = Ease((0f, 0f), (0.15f, 1f), (0.7f, 1f), (0.92f, 0f));
        return new ClipBuilder(Bolt, seconds, WrapMode.ClampForever)
            .Custom((t, pose) =>
            {
                var turn = Rotation.AngleAxis(action.Lift * lift(t), Vector3.UnitZ);
                var back = new Vector3(0f, 0f, -action.Travel * pull(t));
                pose.Rotate(RifleModel.Bolt, turn);
                pose.Move(RifleModel.Bolt, back);
                var knob = action.BoltPivot + Vector3.Transform(action.Knob - action.BoltPivot, turn) + back;
                var r = reach(t);
                pose.Move(RifleModel.HandRight, (knob - action.Grip) * r);
                pose.Rotate(RifleModel.HandRight, Vector3.UnitZ, 25f * r);
                // The rifle rests low on the right with its action near the screen's edge; it comes up and in
                // while the bolt is worked, so the hand, the bolt and the case leaving the port are seen.
                var c = cant(t);
                pose.Rotate(RifleModel.Body, Vector3.UnitZ, -14f * c);
                pose.Rotate(RifleModel.Body, Vector3.UnitX, -4f * c);
                pose.Move(RifleModel.Body, new Vector3(-0.07f, 0.05f, -0.02f) * c);
            })
            .Build();
    }

    static AnimationClip ReloadClip(RifleAction action, float seconds)
    {
        var tilt = Ease((0f, 0f), (0.15f, 1f), (0.8f, 1f), (0.95f, 0f));
        var reach = Ease((0.1f, 0f), (0.22f, 1f), (0.72f, 1f), (0.85f, 0f));
        var drop = Ease((0.22f, 0f), (0.36f, 1f), (0.5f, 1f), (0.68f, 0f));
        return new ClipBuilder(Reload, seconds, WrapMode.ClampForever)
            .Custom((t, pose) =>
            {
                var k = tilt(t);
                pose.Rotate(RifleModel.Body, Vector3.UnitZ, 22f * k);
                pose.Rotate(RifleModel.Body, Vector3.UnitX, -8f * k);
                pose.Move(RifleModel.Body, new Vector3(0.02f, -0.03f, -0.02f) * k);
                var down = new Vector3(0f, -action.MagazineDrop, -0.04f) * drop(t);
                pose.Move(RifleModel.Magazine, down);
                var r = reach(t);
                pose.Move(RifleModel.HandLeft, (action.MagazineGrip - action.Support) * r + down);
                pose.Rotate(RifleModel.HandLeft, Vector3.UnitX, 30f * r);
            })
            .Build();
    }
}
