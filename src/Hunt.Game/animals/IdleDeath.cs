using Hunt.Engine.Audio;
using Hunt.Engine.Physics;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Anim = Hunt.Engine.Animation.Animation;

namespace Hunt.Game;

/// <summary>What every idle animal does when the registry names it: cry, fall and count one kill.</summary>
internal static class IdleDeath
{
    public const string DeadTag = "deadbody";
    public const string IdleClip = "idle1";
    public const string DeathClip = "death";

    /// <summary>
    /// The cry comes from the behaviour's own object, the fall from the model. Only the model's own collider goes
    /// off, so the carcass stops taking body hits.
    /// </summary>
    public static void Die(Behaviour animal, GameObject model, AudioClip? deathsound)
    {
        if (Settings.GetInt(SettingsKeys.Fx) == 1) animal.GetComponent<AudioSource>()?.PlayOneShot(deathsound);
        animal.GameObject.Tag = DeadTag;
        model.GetComponent<Anim>()?.Play(DeathClip);
        if (model.GetComponent<Collider>() is { } collider) collider.Enabled = false;
        DragonCounter.killedanimals++;
    }

    /// <summary>Stands the model on the active terrain; a scene without terrain leaves it where it is.</summary>
    public static void SnapToGround(Transform model)
    {
        if (Terrain.ActiveTerrain is not { } terrain) return;
        var p = model.Position;
        model.Position = p with { Y = terrain.SampleHeight(p) };
    }
}
