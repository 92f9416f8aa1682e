/*
 * Checks the animal models built by AnimalModels for their clips, hit zones, mesh cost, size and
 * poses. Most tests run once per species in AnimalModels.All, so a species added there is covered
 * without a change here. Poses are checked in two ways: Settle samples a clip at a chosen phase
 * without a host, while the death and rearing tests play the clip in a running scene. Heights come
 * from Lowest and Extreme, which read the mesh vertices in world space, so the limits are in world
 * units with the ground at zero.
 */
using System.Numerics;
using Hunt.Content.Models.Animals;
using Hunt.Content.Tests.Scenes;
using Hunt.Engine.Animations;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Tests.Models;

public sealed class AnimalModelsTests : SceneHostTest
{
    const string Fixture = "Fixture";
    /// <summary>
    /// Upper limit, itself allowed, for the full-detail meshes of one animal added together, not
    /// for each mesh.
    /// </summary>
    const int TriangleBudget = 1500;

    /// <summary>Clips played only up in the air, where the wings may beat below the feet.</summary>
    static readonly string[] Airborne = [AnimalClips.Fly, AnimalClips.FlyNormal, AnimalClips.Falling];

    public static TheoryData<AnimalKind> Species => new(AnimalModels.All);

    /// <summary>Every clip that leaves its animal lying still (it holds its last pose), for each kind of animal.</summary>
    public static TheoryData<AnimalKind, string> LyingClips
    {
        get
        {
            // Builds one model of each species just to read its states. Clips are picked by their
            // ClampForever wrap mode and not by name, so a new clip that holds its last pose joins
            // the lying test by itself, and must then end with the animal on its side.
            var data = new TheoryData<AnimalKind, string>();
            foreach (var species in AnimalModels.All)
            {
                var model = AnimalModels.Create(species, "Probe");
                foreach (var state in model.GetComponent<Animation>()!.States)
                    if (state.WrapMode == WrapMode.ClampForever) data.Add(species, state.Name);
            }
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Species))]
    public void EachModelCarriesItsCatalogueClipsSharedWithEveryCopyAndPlaysTheFirstByDefault(AnimalKind species)
    {
        // Two separate copies are built so that the last assertion can tell a shared clip from an
        // equal one: both must hold the very same clip object.
        var a = AnimalModels.Create(species, "A").GetComponent<Animation>()!;
        var b = AnimalModels.Create(species, "B").GetComponent<Animation>()!;
        var names = AnimalModels.ClipsOf(species);

        // The order counts as well as the names, because the first name in the catalogue is also
        // expected to be the default clip.
        Assert.Equal(names, a.States.Select(s => s.Name));
        Assert.Equal(names[0], a.Clip!.Name);
        Assert.All(names, n => Assert.Same(a.GetState(n)!.Clip, b.GetState(n)!.Clip));
    }

    [Theory]
    [MemberData(nameof(Species))]
    public void BodyAndHeadZonesSitOnCollidersNamedAfterTheModelAndTheBodyZoneOnTheRoot(AnimalKind species)
    {
        var model = AnimalModels.Create(species, "Rex7");
        var zones = model.GetComponentsInChildren<AS_BulletHiter>();

        // Sorting makes the hierarchy's order irrelevant, while the exact list still demands one
        // body zone and one head zone and no others.
        Assert.Equal(["Hit_Body", "Hit_Head"], zones.Select(z => z.GetType().Name).Order());
        Assert.All(zones, z =>
        {
            Assert.Equal("Rex7", z.Name);
            Assert.NotNull(z.GetComponent<Collider>());
            Assert.Same(model, z.RootObject);
        });
        Assert.Same(model, model.GetComponentInChildren<Hit_Body>()!.GameObject);
    }

    [Theory]
    [MemberData(nameof(Species))]
    public void ModelsStayWithinTheTriangleBudgetAndShareMeshesAndMaterialAcrossCopies(AnimalKind species)
    {
        var a = AnimalModels.Create(species, "A").GetComponentsInChildren<MeshRenderer>().ToList();
        var b = AnimalModels.Create(species, "B").GetComponentsInChildren<MeshRenderer>().ToList();

        // Sums over all the parts. The far meshes must total at least 50 triangles and at least
        // one fewer than the full ones, so a far mesh that is just the near one again fails.
        var full = a.Sum(r => r.Mesh!.TriangleCount);
        Assert.InRange(full, 100, TriangleBudget);
        Assert.All(a, r => Assert.True(r.FarMesh is not null && r.FarDistance > 0f, $"{r.Name} has no far stand-in"));
        Assert.InRange(a.Sum(r => r.FarMesh!.TriangleCount), 50, full - 1);
        Assert.Equal(a.Select(r => r.Mesh), b.Select(r => r.Mesh));
        // One distinct material over the parts of both copies together, so neither a part nor a
        // copy may bring its own.
        Assert.Single(a.Concat(b).Select(r => r.Material).Distinct());
    }

    [Fact]
    public void AnUnknownSpeciesGetsAWolfRatherThanNothing()
    {
        // 99 is used as a value that names no species. The model keeps the name it was asked for,
        // and the clip catalogue must fall back to the wolf's as well, or the two would disagree.
        var stray = AnimalModels.Create((AnimalKind)99, "Stray");

        Assert.Equal("Stray", stray.Name);
        Assert.Equal(AnimalModels.ClipsOf(AnimalKind.Wolf), AnimalModels.ClipsOf((AnimalKind)99));
        Assert.NotNull(stray.GetComponent<Hit_Body>());
    }

    [Fact]
    public void SizesReadAsInTheWild()
    {
        float Top(AnimalKind s) => Lowest(AnimalModels.Create(s, "Size"), top: true);
        // Takes the body part alone, since its own renderer leaves out the head and whatever rises
        // above it. The height checked below is therefore that of the back and not of the whole
        // stag.
        var stag = AnimalModels.Create(AnimalKind.Stag, "Withers").Transform.Find(AnimalBones.Body)!;

        Assert.InRange(Top(AnimalKind.Comp), 0.3f, 0.65f);
        Assert.InRange(Extreme([stag.GameObject.GetComponent<MeshRenderer>()!], top: true), 1.2f, 1.4f);
        Assert.True(Top(AnimalKind.Tric) > Top(AnimalKind.Bear) && Top(AnimalKind.Bear) > Top(AnimalKind.Wolf));
        Assert.True(Top(AnimalKind.Para) > Top(AnimalKind.Stag));
    }

    [Theory]
    [MemberData(nameof(Species))]
    public void AtRestEveryModelStandsOnTheGround(AnimalKind species)
    {
        Assert.InRange(Lowest(AnimalModels.Create(species, "Rest"), top: false), -0.03f, 0.03f);
    }

    [Theory]
    [MemberData(nameof(LyingClips))]
    public void AfterItsDeathClipTheAnimalLiesOnItsSideOnTheGround(AnimalKind species, string clip)
    {
        GameObject? animal = null;
        var scenes = new SceneRegistry().Add(Fixture, _ => animal = AnimalModels.Create(species, "Fallen"));
        var host = Start(Fixture, scenes: scenes);
        var animation = animal!.GetComponent<Animation>()!;
        animation.Play(clip);
        // Turns the clip's seconds into frames at 60 a second and adds 30 to be sure the end is
        // passed: a clip of 1.5 seconds runs 90 + 30 = 120 frames. The extra frames do no harm
        // because these clips hold their last pose.
        host.Run((int)(animation[clip].Length * 60f) + 30);

        Assert.InRange(Lowest(animal, top: false), -0.03f, 0.05f);
        var body = animal.Transform.Find(AnimalBones.Body)!;
        // The dot product is the cosine of the body's tilt from upright, so below 0.5 means that
        // it leans by more than 60 degrees.
        Assert.True(Vector3.Dot(body.Up, Vector3.UnitY) < 0.5f, $"{species} '{clip}' does not lie on its side");
    }

    [Theory]
    [MemberData(nameof(Species))]
    public void NoClipOnTheGroundSinksAnyPartIntoIt(AnimalKind species)
    {
        var model = AnimalModels.Create(species, "Probe");
        var sunk = new List<string>();
        foreach (var state in model.GetComponent<Animation>()!.States.Where(s => !Airborne.Contains(s.Name)))
            for (var phase = 0f; phase <= 1f; phase += 0.05f)
            {
                // Poses the model at a fraction of the clip, in steps of a twentieth, so a foot
                // that dips only in mid-stride is caught too.
                var lowest = Settle.Lowest(model, state.Clip!, phase);
                // Allows a part to dip 0.08 below the ground. Deeper dips are collected with clip
                // and phase, and the message shows the first six.
                if (lowest < -0.08f) sunk.Add($"{state.Name} at {phase:0.00}: {lowest:0.00}");
            }

        Assert.True(sunk.Count == 0, string.Join("; ", sunk.Take(6)));
    }

    [Theory]
    [InlineData(AnimalKind.Bear, AnimalClips.TwoLegsBiteAttack, 0.35f)]
    [InlineData(AnimalKind.Para, AnimalClips.ParaRise2, 0.35f)]
    public void RearingLiftsTheHeadWhileTheHindFeetStayOnTheGround(AnimalKind species, string clip, float phase)
    {
        GameObject? animal = null;
        var scenes = new SceneRegistry().Add(Fixture, _ => animal = AnimalModels.Create(species, "Rearing"));
        var host = Start(Fixture, scenes: scenes);
        host.Run(1);
        var head = animal!.Transform.Find($"{AnimalBones.Body}/{AnimalBones.Neck}/{AnimalBones.Head}")!;
        // The resting height has to be read before the clip is played, as head is a live transform
        // that moves with the animation.
        var standing = head.Position.Y;
        var animation = animal.GetComponent<Animation>()!;
        animation.Play(clip);
        // Stops part of the way through, where the animal is expected to be up: at phase 0.35 a
        // clip of 2 seconds runs for about 42 frames.
        host.Run((int)(animation[clip].Length * phase * 60f));

        Assert.InRange(Lowest(animal, top: false), -0.05f, 0.05f);
        Assert.True(head.Position.Y > standing + 0.3f, $"the head rose {head.Position.Y - standing:0.00}");
    }

    /// <summary>The lowest (or highest) point of the model's meshes in the world as it is posed now.</summary>
    static float Lowest(GameObject model, bool top) => Extreme(model.GetComponentsInChildren<MeshRenderer>(), top);

    static float Extreme(IEnumerable<MeshRenderer> renderers, bool top)
    {
        // Starts from the far end of the range so that the first vertex always replaces it. With
        // no renderers that start value comes back, which lies outside every range tested here.
        var value = top ? float.MinValue : float.MaxValue;
        foreach (var r in renderers)
        {
            var m = r.Transform.LocalToWorldMatrix;
            foreach (var v in r.Mesh!.Vertices)
            {
                // Each vertex is moved into the world by itself. The corners of a turned bounding
                // box could reach beyond the mesh and give a false height.
                var y = Vector3.Transform(v, m).Y;
                value = top ? MathF.Max(value, y) : MathF.Min(value, y);
            }
        }
        return value;
    }
}
