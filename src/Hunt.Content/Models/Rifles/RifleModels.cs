using System.Numerics;
using Hunt.Engine.Animations;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Models.Rifles;

/// <summary>
/// The rifle models by the key the rifle table names them with, and the builder of one: its pieces baked per part
/// and finish, the shooter's hands, the ejection and muzzle markers, and its four clips. Nothing here fires; a hunt
/// wires a <see cref="Gun"/> onto the model, a shop can show it as it is.
/// </summary>
public static class RifleModels
{
    static readonly Dictionary<RifleModelId, RifleBlueprint> blueprints = new RifleBlueprint[]
    {
        M24.Blueprint, Dragunov.Blueprint, Magnum.Blueprint, Scar.Blueprint, Scout.Blueprint, Badger.Blueprint, AR25.Blueprint, Grizzly.Blueprint,
    }.ToDictionary(b => b.Model);

    /// <summary>Every model there is a blueprint for.</summary>
    public static IReadOnlyCollection<RifleModelId> Known => blueprints.Keys;

    /// <summary>
    /// Builds the model of <paramref name="rifle"/> under <paramref name="parent"/>, every object on
    /// <paramref name="layer"/>, at the parent's origin with the barrel along its forward, in the shooter's hands;
    /// it plays "Idle" until told otherwise.
    /// </summary>
    public static BuiltRifle Build(RifleInfo rifle, Transform parent, int layer) => Build(rifle, parent, layer, held: true);

    /// <summary>The rifle as a rack or a shop's turntable shows it: no hands and nothing that moves.</summary>
    public static GameObject BuildOnDisplay(RifleInfo rifle, Transform parent, int layer) => Build(rifle, parent, layer, held: false).Root;

    static BuiltRifle Build(RifleInfo rifle, Transform parent, int layer, bool held)
    {
        var blueprint = Blueprint(rifle.Model);
        var root = new GameObject("Gun" + rifle.Number) { Layer = layer };
        root.Transform.SetParent(parent, false);

        var model = new RifleModel(root, layer);
        var action = blueprint.Action;
        model.AddPart(RifleModel.Bolt, RifleModel.Body, action.BoltPivot);
        model.AddPart(RifleModel.Magazine, RifleModel.Body, action.MagazineGrip);
        if (held)
        {
            model.AddPart(RifleModel.HandRight, RifleModel.Body, action.Grip);
            model.AddPart(RifleModel.HandLeft, RifleModel.Body, action.Support);
        }
        blueprint.Build(model, action);
        if (held) RifleKit.Hands(model, action);
        // The case is pushed along the marker's right: out of the port, up over the rifle and to the right, lying along the bore.
        var ejection = model.AddMarker("ShellSpawn", RifleModel.Body, blueprint.Ejection, Rotation.Euler(0f, 0f, 65f));
        var muzzle = model.AddMarker("Muzzle", RifleModel.Body, blueprint.Muzzle, Quaternion.Identity);
        model.Finish();
        if (!held) return new BuiltRifle(root, ejection, muzzle);

        var animation = root.AddComponent<Animation>();
        foreach (var clip in RifleClips.For(rifle, action)) animation.AddClip(clip);
        animation.Clip = animation.GetState(RifleClips.Idle)?.Clip;
        return new BuiltRifle(root, ejection, muzzle);
    }

    internal static RifleBlueprint Blueprint(RifleModelId model) =>
        blueprints.TryGetValue(model, out var blueprint)
            ? blueprint
            : throw new ArgumentOutOfRangeException(nameof(model), model, "no rifle model is built under this key");
}
