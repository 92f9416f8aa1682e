using System.Numerics;
using Hunt.Engine.Animations;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Scenes;

namespace Hunt.Game.Tests.animals;

/// <summary>A stand-in animal model: one part, a body collider and a looping clip under each name asked for.</summary>
internal static class FixtureModel
{
    public static GameObject Create(string name, IReadOnlyList<string> clips)
    {
        var model = new GameObject(name);
        var part = new GameObject("Part");
        part.Transform.SetParent(model.Transform, false);
        model.AddComponent<BoxCollider>().Size = new Vector3(1f, 1f, 2f);
        var animation = model.AddComponent<Animation>();
        foreach (var clip in clips)
            animation.AddClip(new ClipBuilder(clip, 1f).Rotate("Part", Vector3.UnitX, t => 10f * t).Build());
        return model;
    }
}
