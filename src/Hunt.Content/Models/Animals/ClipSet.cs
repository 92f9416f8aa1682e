using Hunt.Engine.Animations;
using Hunt.Engine.Scenes;

namespace Hunt.Content.Models.Animals;

/// <summary>
/// The clips of one kind of model, under the names its controllers play. They are built once, from the first model
/// put together, since a lying pose is fitted to the model's shape; every later copy shares them.
/// </summary>
internal sealed class ClipSet
{
    readonly (string Name, Func<GameObject, AnimationClip> Make)[] recipes;
    readonly Lock gate = new();
    AnimationClip[]? built;

    /// <param name="recipes">The clips by name; the first plays by default.</param>
    public ClipSet(params (string Name, Func<GameObject, AnimationClip> Make)[] recipes)
    {
        this.recipes = recipes;
        Names = Array.ConvertAll(recipes, r => r.Name);
    }

    public IReadOnlyList<string> Names { get; }

    public AnimationClip[] For(GameObject model)
    {
        lock (gate) return built ??= Array.ConvertAll(recipes, r => r.Make(model));
    }

    /// <summary>A recipe that needs nothing of the model.</summary>
    public static (string, Func<GameObject, AnimationClip>) Clip(string name, Func<ClipBuilder> make) => (name, _ => make().Build());
}
