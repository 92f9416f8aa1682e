using Hunt.Engine.Scenes;

namespace Hunt.Content.Models.Animals;

/// <summary>
/// The catalogue of animal models: one entry per species with its builder and the clip names its model carries.
/// Scenes put animals together through it; copies of one species share their meshes, material and clips.
/// </summary>
public static class AnimalModels
{
    readonly record struct Entry(Func<string, GameObject> Create, Func<IReadOnlyList<string>> Clips);

    static readonly Dictionary<AnimalSpecies, Entry> Entries = new()
    {
        [AnimalSpecies.Anky] = new(AnkyModel.Create, () => AnkyModel.ClipNames),
        [AnimalSpecies.Comp] = new(CompModel.Create, () => CompModel.ClipNames),
        [AnimalSpecies.Dime] = new(DimeModel.Create, () => DimeModel.ClipNames),
        [AnimalSpecies.Dilo] = new(DiloModel.Create, () => DiloModel.ClipNames),
        [AnimalSpecies.Para] = new(ParaModel.Create, () => ParaModel.ClipNames),
        [AnimalSpecies.Tric] = new(TricModel.Create, () => TricModel.ClipNames),
        [AnimalSpecies.Wolf] = new(WolfModel.Create, () => WolfModel.ClipNames),
        [AnimalSpecies.Bear] = new(BearModel.Create, () => BearModel.ClipNames),
        [AnimalSpecies.Lion] = new(LionModel.Create, () => LionModel.ClipNames),
        [AnimalSpecies.Stag] = new(StagModel.Create, () => StagModel.ClipNames),
        [AnimalSpecies.Rabbit] = new(RabbitModel.Create, () => RabbitModel.ClipNames),
        [AnimalSpecies.Boar] = new(BoarModel.Create, () => BoarModel.ClipNames),
        [AnimalSpecies.Eagle] = new(EagleModel.Create, () => EagleModel.ClipNames),
        [AnimalSpecies.Duck] = new(DuckModel.Create, () => DuckModel.ClipNames),
    };

    public static IReadOnlyList<AnimalSpecies> All { get; } = Enum.GetValues<AnimalSpecies>();

    /// <summary>
    /// An animal of <paramref name="species"/> standing at the origin, facing +Z, its root and its hit zones' objects
    /// named <paramref name="name"/>. An unknown species falls back to a wolf.
    /// </summary>
    public static GameObject Create(AnimalSpecies species, string name) => EntryOf(species).Create(name);

    /// <summary>The names of the clips that the species' model carries; the first is the one it plays by default.</summary>
    public static IReadOnlyList<string> ClipsOf(AnimalSpecies species) => EntryOf(species).Clips();

    static Entry EntryOf(AnimalSpecies species) => Entries.TryGetValue(species, out var e) ? e : Entries[AnimalSpecies.Wolf];
}
