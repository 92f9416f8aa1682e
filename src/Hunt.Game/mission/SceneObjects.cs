using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>The objects of the running scene by name, switched-off ones too, as a set-up finds what it stages.</summary>
internal static class SceneObjects
{
    /// <summary>The first object of each name wins, as names in a hunt scene are meant to be unique.</summary>
    public static Dictionary<string, GameObject> ByName()
    {
        var byName = new Dictionary<string, GameObject>(StringComparer.Ordinal);
        var world = World.Current;
        if (world is null) return byName;
        foreach (var go in world.Objects)
            if (go.Scene == world.ActiveScene && !go.IsDestroyed) byName.TryAdd(go.Name, go);
        return byName;
    }

    /// <summary>Switches each named object that exists; a name the scene lacks is skipped.</summary>
    public static void Switch(Dictionary<string, GameObject> objects, string name, bool on)
    {
        if (objects.TryGetValue(name, out var go)) go.SetActive(on);
    }

    /// <summary>Puts the player on a camera point, facing its way; false when the scene lacks either.</summary>
    public static bool MovePlayer(Dictionary<string, GameObject> objects, string camPoint)
    {
        var player = GameObject.FindWithTag(Tags.Player);
        if (player is null || !objects.TryGetValue(camPoint, out var point)) return false;
        player.Transform.Position = point.Transform.Position;
        player.Transform.Rotation = point.Transform.Rotation;
        return true;
    }
}
