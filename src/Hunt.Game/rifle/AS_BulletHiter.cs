using System.Numerics;
using System.Runtime.CompilerServices;
using Hunt.Engine.Audio;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>A hit zone: sits on a collider's object and is told by the bullet when that collider is struck.</summary>
public class AS_BulletHiter : Behaviour
{
    /// <summary>Where the last detected or struck point lies relative to this object; the action camera aims there.</summary>
    public Vector3 PositionFocusOffset;

    /// <summary>Impact effect shown where this zone is struck.</summary>
    public GameObject? ParticleHit;

    /// <summary>The animal this zone belongs to; its own object when the content leaves it empty.</summary>
    public GameObject? RootObject;

    public AudioClip[] Sounds = [];

    /// <summary>
    /// One sound object template for all the zones of a scene, made while the scene loads: its copies are recycled,
    /// so a hit costs no garbage.
    /// </summary>
    static readonly ConditionalWeakTable<Scene, GameObject> soundTemplates = new();

    [CloneIgnore] GameObject? soundTemplate;

    protected override void Awake()
    {
        if (!RootObject) RootObject = GameObject;
        if (GameObject.Scene is { } scene) soundTemplate = soundTemplates.GetValue(scene, static _ => SoundTemplate());
    }

    static GameObject SoundTemplate()
    {
        var sound = GameObject.CreateTemplate("SoundHit");
        sound.RecycleCopies = true;
        sound.AddComponent<AudioSource>().PlayOnAwake = false;
        sound.AddComponent<AS_SoundOnHit>();
        return sound;
    }

    /// <summary>Plays one of the zone's sounds at a point, through a short-lived sound object.</summary>
    public void AddAudio(Vector3 point)
    {
        var sound = Instantiate(soundTemplate ??= SoundTemplate(), point, Quaternion.Identity);
        sound.Name = "SoundHit";
        sound.GetComponent<AS_SoundOnHit>()!.Sounds = Sounds;
        Destroy(sound, 3f);
    }

    /// <summary>Called by the bullet that struck this zone's collider.</summary>
    public virtual void OnHit(RaycastHit hit, Behaviour? bullet)
    {
    }
}
