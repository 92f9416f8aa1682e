using System.Numerics;
using Hunt.Engine.Animations;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Scenes;

namespace Hunt.Game.Tests.animals;

/// <summary>
/// A flat solid ground and bare stand-ins for the animals: an object whose Animation carries empty clips under the
/// names the controllers play, with a body zone and a head zone on child colliders named after it. The body zone
/// reaches a little below the model's origin, so a fallen animal rests with its origin just above the ground.
/// </summary>
internal static class PreyScene
{
    public const float GroundY = 1f;

    static readonly Vector3 bodyCentre = new(0f, 0.15f, 0f);
    static readonly Vector3 headCentre = new(0f, 1.2f, 0.9f);

    public static void Ground()
    {
        var heights = new float[11, 11];
        for (var z = 0; z <= 10; z++)
            for (var x = 0; x <= 10; x++)
                heights[z, x] = GroundY;
        var ground = new GameObject("Terrain");
        ground.Transform.Position = new Vector3(-200f, 0f, -200f);
        ground.AddComponent<Terrain>().SetHeights(400f, 400f, heights);
        ground.AddComponent<TerrainCollider>();
    }

    public static GameObject Model(string name, Vector3 at, IReadOnlyList<string> clips, string? zoneName = null)
    {
        var model = new GameObject(name);
        model.Transform.Position = at;
        var animation = model.AddComponent<Animation>();
        foreach (var clip in clips) animation.AddClip(new ClipBuilder(clip, 1f, WrapMode.ClampForever).Build());
        Zone<Hit_Body>(model, zoneName ?? name, bodyCentre).AddComponent<BoxCollider>().Size = new Vector3(0.6f, 0.5f, 1.2f);
        Zone<Hit_Head>(model, zoneName ?? name, headCentre).AddComponent<SphereCollider>().Radius = 0.25f;
        return model;
    }

    static GameObject Zone<T>(GameObject model, string name, Vector3 at) where T : AS_BulletHiter, new()
    {
        var zone = new GameObject(name);
        zone.Transform.SetParent(model.Transform, false);
        zone.Transform.LocalPosition = at;
        zone.AddComponent<T>();
        return zone;
    }

    public static Transform Point(string name, Vector3 at, string? tag = null)
    {
        var point = new GameObject(name);
        point.Transform.Position = at;
        if (tag is not null) point.Tag = tag;
        return point.Transform;
    }

    /// <summary>A level shot from the side through the centre of the model's body or head, handed to the zone struck.</summary>
    public static void Shoot(GameObject model, bool head)
    {
        var centre = model.Transform.TransformPoint(head ? headCentre : bodyCentre);
        Assert.True(Physics.Raycast(centre + new Vector3(30f, 0f, 0f), -Vector3.UnitX, out var hit, 60f));
        var zone = hit.Collider.GameObject.GetComponent<AS_BulletHiter>();
        Assert.IsType(head ? typeof(Hit_Head) : typeof(Hit_Body), zone);
        zone!.OnHit(hit, null);
    }
}
