using Hunt.Content.Models.Animals;
using Hunt.Content.Rig;
using Hunt.Content.Scenes.Campaign;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Scenes.Hunts;

/// <summary>
/// Peoples a hunt scene from the hunts that it hosts: every animal its campaign set-up switches and every animal
/// of its map hunts, each on the ground of the camera point its hunts put the player on, with the set-up
/// behaviours that stage them. Opened without a launch, the scene shows one hunt seen from the stand.
/// </summary>
public static class HuntCast
{
    public const string SetupName = "LevelSetup";

    /// <summary>Builds the scene's place and its animals; <paramref name="dinosaurs"/> casts the campaign's animals as the valley's dinosaurs.</summary>
    public static Stand Build(string scene, HuntSite site, bool dinosaurs)
    {
        var table = LevelSetupTables.For(scene);
        var members = Members(scene, site, table, dinosaurs);
        var (shown, target) = DefaultHunt(scene, site, table);
        var stand = HuntValley.Build(site with
        {
            Targets = target,
            Hint = target == 1 ? "Bring down the animal\nbefore the time runs out." : $"Bring down {target} animals\nbefore the time runs out.",
        });
        foreach (var member in members)
            AnimalCast.Create(stand, member).SetActive(shown.Contains(member.Name));
        var setup = new GameObject(SetupName);
        if (table is not null) AddSetup(setup, table);
        if (MapHunts.GroupOf(scene) is not null) setup.AddComponent<MapHuntSetup>();
        return stand;
    }

    /// <summary>Every animal of the scene once, campaign animals first, in the tables' order.</summary>
    public static IReadOnlyList<CastMember> Members(string scene, HuntSite site, LevelSetupTable? table, bool dinosaurs)
    {
        var members = new List<CastMember>();
        var perGround = new Dictionary<string, int>();
        var snow = site.Snow > 0f;
        void Add(AnimalKind species, string name, string? camPoint)
        {
            var point = site.CameraPoints.FirstOrDefault(p => p.Name == camPoint) ?? site.Stand;
            var index = perGround.GetValueOrDefault(point.Name);
            perGround[point.Name] = index + 1;
            members.Add(new CastMember(species, name, point.Ground, index, snow, site.Lake));
        }
        foreach (var name in table?.Animals ?? [])
        {
            // An animal that no hunt switches on still stands with its kin, the animals of its name's stem.
            var rows = RowsOf(table!, name);
            if (rows.Count == 0) rows = RowsOf(table!, table!.Animals.First(a => Stem(a) == Stem(name) && RowsOf(table, a).Count > 0));
            var animal = Animal.All.First(a => rows.Any(r => a.LevelFlags.Contains(r.Flag)));
            Add(SpeciesOf(animal, dinosaurs), name, rows.Select(r => r.CamPoint).FirstOrDefault(c => c is not null));
        }
        foreach (var hunt in MapHunts.In(scene))
            foreach (var name in hunt.AnimalNames)
                Add(SpeciesOf(hunt.Species), name, hunt.CamPointName);
        return members;
    }

    static List<SetupRow> RowsOf(LevelSetupTable table, string name) =>
        [.. table.Groups.SelectMany(g => g).Where(r => r.AnimalsOn.Contains(name))];

    static string Stem(string name) => name.TrimEnd("0123456789".ToCharArray());

    /// <summary>
    /// The animals shown without a launch: the first campaign hunt played from the stand, or else the first map
    /// hunt whose camera point is the stand.
    /// </summary>
    public static (IReadOnlyList<string> Shown, int Target) DefaultHunt(string scene, HuntSite site, LevelSetupTable? table)
    {
        bool FromStand(string? camPoint) =>
            camPoint is null || site.CameraPoints.FirstOrDefault(p => p.Name == camPoint)?.Spot == site.Stand.Spot;
        if (table?.Groups.SelectMany(g => g).FirstOrDefault(r => FromStand(r.CamPoint)) is { } row) return (row.AnimalsOn, row.AnimalsOn.Count);
        var hunt = MapHunts.In(scene).FirstOrDefault(h => FromStand(h.CamPointName)) ?? MapHunts.In(scene).FirstOrDefault();
        return hunt is null ? ([], 0) : ([.. hunt.AnimalNames], hunt.Target);
    }

    /// <summary>The real animals of the wild levels; the valley's dinosaurs stand in for them as <see cref="CampaignQuarry"/> lists.</summary>
    static readonly Dictionary<Animal, AnimalKind> wild = new()
    {
        [Animal.Stag] = AnimalKind.Stag,
        [Animal.Rabbit] = AnimalKind.Rabbit,
        [Animal.Wolf] = AnimalKind.Wolf,
        [Animal.Boar] = AnimalKind.Boar,
        [Animal.Eagle] = AnimalKind.Eagle,
        [Animal.Duck] = AnimalKind.Duck,
    };

    static AnimalKind SpeciesOf(Animal animal, bool dinosaurs) => dinosaurs ? CampaignQuarry.Of(animal).Dinosaur : wild[animal];

    static AnimalKind SpeciesOf(MapQuarry species) => species switch
    {
        MapQuarry.Bear => AnimalKind.Bear,
        MapQuarry.Rabbit => AnimalKind.Rabbit,
        MapQuarry.Duck => AnimalKind.Duck,
        MapQuarry.Eagle => AnimalKind.Eagle,
        MapQuarry.Wolf => AnimalKind.Wolf,
        MapQuarry.Stag => AnimalKind.Stag,
        _ => AnimalKind.Lion,
    };

    static void AddSetup(GameObject setup, LevelSetupTable table)
    {
        switch (table.Behaviour)
        {
            case nameof(LevelController): setup.AddComponent<LevelController>(); break;
            case nameof(Level_2_Controller): setup.AddComponent<Level_2_Controller>(); break;
            case nameof(DuckLevelController): setup.AddComponent<DuckLevelController>(); break;
            case nameof(WolfInstantiate): setup.AddComponent<WolfInstantiate>(); break;
            case nameof(StagInstantiate): setup.AddComponent<StagInstantiate>(); break;
            default: setup.AddComponent<Level_Controller_Snow>(); break;
        }
    }
}
