using System.Numerics;

namespace Hunt.Engine.Animations;

/// <summary>
/// Authors a clip as a list of tracks, each driving one part by a curve of the clip's phase:
/// <code>
/// var walk = new ClipBuilder("walk", 0.8f)
///     .Rotate("LegFL", Vector3.UnitX, swing)
///     .Rotate("LegFR", Vector3.UnitX, swing, phase: 0.5f)
///     .Move("Body", Vector3.UnitY, t => 0.03f * MathF.Sin(MathF.Tau * 2f * t))
///     .Build();
/// </code>
/// A track's <c>phase</c> shifts it along a looping clip (0.5 = half a cycle later), so mirrored limbs can share a curve.
/// </summary>
public sealed class ClipBuilder(string name, float length, WrapMode wrapMode = WrapMode.Loop)
{
    enum Kind { Rotate, Move, Scale }

    readonly record struct Track(Kind Kind, string Part, Vector3 Axis, Func<float, float> Value, float Phase);

    readonly List<Track> tracks = new();
    readonly List<Action<float, Pose>> extras = new();

    /// <summary>Turns the part about an axis of its rest frame by the curve's value in degrees.</summary>
    public ClipBuilder Rotate(string part, Vector3 axis, Curve degrees, float phase = 0f) =>
        Rotate(part, axis, degrees.Evaluate, phase);

    public ClipBuilder Rotate(string part, Vector3 axis, Func<float, float> degrees, float phase = 0f) =>
        Add(Kind.Rotate, part, axis, degrees, phase);

    /// <summary>Moves the part by direction × the curve's value, in its parent's space.</summary>
    public ClipBuilder Move(string part, Vector3 direction, Curve distance, float phase = 0f) =>
        Move(part, direction, distance.Evaluate, phase);

    public ClipBuilder Move(string part, Vector3 direction, Func<float, float> distance, float phase = 0f) =>
        Add(Kind.Move, part, direction, distance, phase);

    /// <summary>Scales the part uniformly by the curve's value (1 = rest size).</summary>
    public ClipBuilder Scale(string part, Curve factor, float phase = 0f) => Scale(part, factor.Evaluate, phase);

    public ClipBuilder Scale(string part, Func<float, float> factor, float phase = 0f) =>
        Add(Kind.Scale, part, Vector3.One, factor, phase);

    /// <summary>Adds free-form posing, run after the tracks.</summary>
    public ClipBuilder Custom(Action<float, Pose> pose)
    {
        extras.Add(pose);
        return this;
    }

    public AnimationClip Build()
    {
        var t = tracks.ToArray();
        var e = extras.ToArray();
        return new AnimationClip(name, length, wrapMode, (phase, pose) => Sample(t, e, phase, pose));
    }

    ClipBuilder Add(Kind kind, string part, Vector3 axis, Func<float, float> value, float phase)
    {
        tracks.Add(new Track(kind, part, axis, value, float.IsFinite(phase) ? phase : 0f));
        return this;
    }

    static void Sample(Track[] tracks, Action<float, Pose>[] extras, float phase, Pose pose)
    {
        foreach (var track in tracks)
        {
            var at = track.Phase == 0f ? phase : phase + track.Phase - MathF.Floor(phase + track.Phase);
            var v = track.Value(at);
            switch (track.Kind)
            {
                case Kind.Rotate:
                    pose.Rotate(track.Part, track.Axis, v);
                    break;
                case Kind.Move:
                    pose.Move(track.Part, track.Axis * v);
                    break;
                case Kind.Scale:
                    pose.Scale(track.Part, v);
                    break;
            }
        }
        foreach (var extra in extras) extra(phase, pose);
    }
}
