using Hunt.Engine.Scenes;

namespace Hunt.Content.Models.Animals;

/// <summary>
/// The catalogue of animal models: one entry for each kind of animal, with its builder and the clip names its model carries.
/// Scenes put animals together through it; copies of one species share their meshes, material and clips.
/// </summary>
public static class AnimalModels
{
    readonly record struct Entry(Func<string, GameObject> Create, Func<IReadOnlyList<string>> Clips);

    static readonly Dictionary<AnimalKind, Entry> Entries = new()
    {
        [AnimalKind.Anky] = new(AnkyModel.Create, () => AnkyModel.ClipNames),
        [AnimalKind.Comp] = new(CompModel.Create, () => CompModel.ClipNames),
        [AnimalKind.Dime] = new(DimeModel.Create, () => DimeModel.ClipNames),
        [AnimalKind.Dilo] = new(DiloModel.Create, () => DiloModel.ClipNames),
        [AnimalKind.Para] = new(ParaModel.Create, () => ParaModel.ClipNames),
        [AnimalKind.Tric] = new(TricModel.Create, () => TricModel.ClipNames),
        [AnimalKind.Wolf] = new(WolfModel.Create, () => WolfModel.ClipNames),
        [AnimalKind.Bear] = new(BearModel.Create, () => BearModel.ClipNames),
        [AnimalKind.Lion] = new(LionModel.Create, () => LionModel.ClipNames),
        [AnimalKind.Stag] = new(StagModel.Create, () => StagModel.ClipNames),
        [AnimalKind.Rabbit] = new(RabbitModel.Create, () => RabbitModel.ClipNames),
        [AnimalKind.Boar] = new(BoarModel.Create, () => BoarModel.ClipNames),
        [AnimalKind.Eagle] = new(EagleModel.Create, () => EagleModel.ClipNames),
        [AnimalKind.Duck] = new(DuckModel.Create, () => DuckModel.ClipNames),
    };

    public static IReadOnlyList<AnimalKind> All { get; } = Enum.GetValues<AnimalKind>();

    /// <summary>
    /// An animal of <paramref name="species"/> standing at the origin, facing +Z, its root and its hit zones' objects
    /// named <paramref name="name"/>. An unknown species falls back to a wolf.
    /// </summary>
    public static GameObject Create(AnimalKind species, string name) => EntryOf(species).Create(name);

    /// <summary>The names of the clips that the species' model carries; the first is the one it plays by default.</summary>
    public static IReadOnlyList<string> ClipsOf(AnimalKind species) => EntryOf(species).Clips();

    static Entry EntryOf(AnimalKind species) => Entries.TryGetValue(species, out var e) ? e : Entries[AnimalKind.Wolf];
}
