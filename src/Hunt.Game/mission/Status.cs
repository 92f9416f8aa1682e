using System.Numerics;
using Hunt.Engine.Audio;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>Whole-number damage, and on death a swap to a prepared dead body that takes over the living pose.</summary>
public class Status : Behaviour
{
    public int hp = 100;
    public List<GameObject> deadbody = new();
    public string deadbodyRootName = "Root";
    public Vector3 velositydamage;
    public AS_ActionCamera? actioncam;
    public AudioClip? hitsound;
    public GameObject? loadingText;

    /// <summary>On death a random body of the list takes over; the draw is made only then.</summary>
    public void ApplyDamage(int damage, Vector3 velocity)
    {
        if (Hurt(damage, velocity)) Dead(GameRandom.Range(0, deadbody.Count));
    }

    public void ApplyDamage(int damage, Vector3 velocity, int deadIndex)
    {
        if (Hurt(damage, velocity)) Dead(deadIndex);
    }

    /// <summary>Takes the damage and keeps the push for the dead body; true when no health is left.</summary>
    bool Hurt(int damage, Vector3 velocity)
    {
        velositydamage = velocity;
        hp -= damage;
        return hp <= 0;
    }

    public void Dead(int index)
    {
        if (index < 0 || index >= deadbody.Count || !deadbody[index]) return;
        var dead = Instantiate(deadbody[index], Transform.Position, Transform.Rotation);
        actioncam = FindObjectOfType<AS_ActionCamera>();
        if (actioncam) actioncam!.ObjectTarget = dead;
        CopyTransformsRecurse(Transform, dead);
        GUI_Score.score++;
        Destroy(dead, 5f);
        Destroy(GameObject);
    }

    public void CopyTransformsRecurse(Transform src, GameObject dst)
    {
        dst.Transform.Position = src.Position;
        dst.Transform.Rotation = src.Rotation;
        var body = dst.GetComponent<Rigidbody>();
        var sourceBody = src.GetComponent<Rigidbody>();
        if (body is not null && sourceBody is not null) body.Velocity = sourceBody.Velocity;
        if (actioncam && actioncam!.ObjectTargetRoot == GameObject && dst.Name == deadbodyRootName)
            actioncam.ObjectTarget = dst;
        if (dst.Name == deadbodyRootName && body is not null) body.AddForce(velositydamage, ForceMode.Impulse);
        // Posing parts moves them but never reparents one, so the child list can be walked as it is.
        foreach (var child in dst.Transform.Children)
        {
            if (Namesake(src, child.GameObject.Name) is { } namesake) CopyTransformsRecurse(namesake, child.GameObject);
        }
    }

    /// <summary>By exact name among the direct children: a part name is not a path.</summary>
    static Transform? Namesake(Transform parent, string name)
    {
        foreach (var child in parent.Children)
            if (child.GameObject.Name == name) return child;
        return null;
    }

    public void PlayGame() => SceneManager.LoadScene(SceneNames.Game);
}
