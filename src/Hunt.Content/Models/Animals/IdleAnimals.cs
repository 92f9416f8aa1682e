using System.Numerics;
using Hunt.Content.Sounds;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Models.Animals;

/// <summary>
/// The stationary animals of a hunt: each model carries its own controller and voice, so the name that the
/// controller compares with the hit registry is the model's own, the one its hit zones' objects carry.
/// </summary>
public static class IdleAnimals
{
    public static GameObject Wolf(string name, Vector3 position, float yaw, GameObject? bloodPuff = null)
    {
        var wolf = Place(AnimalKind.Wolf, name, position, yaw, bloodPuff);
        var idle = wolf.AddComponent<Wolf_Idle>();
        idle.myTransform = wolf.Transform;
        idle.deathsound = AnimalVoices.For(AnimalKind.Wolf).Death;
        return wolf;
    }

    public static GameObject Boar(string name, Vector3 position, float yaw, GameObject? bloodPuff = null)
    {
        var boar = Place(AnimalKind.Boar, name, position, yaw, bloodPuff);
        boar.AddComponent<BoarController_Idle>().deathsound = AnimalVoices.For(AnimalKind.Boar).Death;
        return boar;
    }

    public static GameObject Rabbit(string name, Vector3 position, float yaw, GameObject? bloodPuff = null)
    {
        var rabbit = Place(AnimalKind.Rabbit, name, position, yaw, bloodPuff);
        var idle = rabbit.AddComponent<Rabbit_Idle>();
        idle.Myself = rabbit;
        idle.deathsound = AnimalVoices.For(AnimalKind.Rabbit).Death;
        return rabbit;
    }

    /// <summary>Stands the animal, gives it its species' calls and lets its hit zones bleed with the scene's blood template.</summary>
    static GameObject Place(AnimalKind species, string name, Vector3 position, float yaw, GameObject? bloodPuff)
    {
        var animal = AnimalModels.Create(species, name);
        animal.Transform.Position = position;
        animal.Transform.Rotation = Rotation.Euler(0f, yaw, 0f);
        AnimalRig.Voice(animal);
        AnimalVoices.Give(animal, species);
        foreach (var zone in animal.GetComponentsInChildren<AS_BulletHiter>()) zone.ParticleHit = bloodPuff;
        return animal;
    }
}
