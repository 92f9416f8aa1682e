using Hunt.Engine.Animations;
using Hunt.Engine.Audio;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;

namespace Hunt.Game;

/// <summary>
/// A stationary animal of a hunt: it idles in place until a body hit names it, then cries, falls and counts one
/// kill. The kinds differ by their <see cref="IdleHabits"/> and by which object carries the model and the name.
/// </summary>
public abstract class IdleAnimal : Behaviour
{
    public bool death;
    public AudioClip? deathsound;

    /// <summary>The model's clips, looked up once when the scene starts rather than on every tick.</summary>
    Animation? animation;

    AnimalVoice? voice;

    protected abstract IdleHabits Habits { get; }

    /// <summary>The object with the clips and the collider.</summary>
    protected abstract GameObject? Model { get; }

    /// <summary>The name the hit registry must report for this animal to die.</summary>
    protected abstract string HitName { get; }

    /// <summary>The kind's own alive flag, cleared at death.</summary>
    protected abstract bool Alive { get; set; }

    /// <summary>Takes the kind's references and names when the scene starts.</summary>
    protected abstract void Capture();

    protected override void Start()
    {
        death = false;
        Alive = true;
        Capture();
        animation = Model?.GetComponent<Animation>();
        voice = Model?.GetComponentInChildren<AnimalVoice>();
    }

    protected override void Update()
    {
        if (Model is not { } model) return;
        if (Habits.KeepsToGround) GroundSnap.Apply(model.Transform);
        if (GUI_Controller.gameover || death) return;
        if (HitName != Hit_Body.name)
        {
            Idle();
            return;
        }
        if (!Alive) return;
        Die(model);
    }

    void Idle()
    {
        var habits = Habits;
        if (habits.Idle is not { } clip) return;
        if (habits.IdleFade > 0f) animation?.CrossFade(clip, habits.IdleFade);
        else animation?.Play(clip);
    }

    /// <summary>
    /// The cry comes from the behaviour's own object, the fall from the model. Only the model's own collider goes
    /// off, so the carcass stops taking body hits.
    /// </summary>
    void Die(GameObject model)
    {
        if (Settings.GetInt(SettingsKeys.Fx) == 1) GetComponent<AudioSource>()?.PlayOneShot(deathsound);
        GameObject.Tag = Tags.DeadBody;
        animation?.Play(Habits.Death);
        voice?.Die();
        if (model.GetComponent<Collider>() is { } collider) collider.Enabled = false;
        DragonCounter.killedanimals++;
        Alive = false;
        death = true;
    }
}
