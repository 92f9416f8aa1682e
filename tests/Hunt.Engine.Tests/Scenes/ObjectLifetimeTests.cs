/*
 * Checks how copying, destroying and finding objects behave in a running world. The copy tests
 * build a template, set its fields, instantiate it and compare values and references, expecting
 * links within the template to lead to the copy's own parts. The lifetime test separates immediate
 * from delayed destruction, and the last one covers lookups of inactive objects. Small nested
 * behaviours carry the fields and count the Awake calls that the tests inspect.
 */
using System.Numerics;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Engine.Tests.Scenes;

public class ObjectLifetimeTests
{
    sealed class Linker : Behaviour
    {
        public GameObject? Part;
        public Linker? Peer;
        public GameObject? Outside;
        public List<Transform> Points = new();
        public float Speed = 1f;
        public int Awakes;

        protected internal override void Awake() => Awakes++;
    }

    /// <summary>
    /// Keeps its state in private fields of a base class, one of them read-only, so copying has to
    /// look beyond the derived type's own members.
    /// </summary>
    class Carrier : Behaviour
    {
        readonly int made;
        Vector3 aim;

        /// <summary>
        /// Leaves both fields at zero, so a copy that shows 5 and (1, 2, 3) can only have got them
        /// from the template's fields.
        /// </summary>
        public Carrier() => made = 0;

        public Carrier(int made, Vector3 aim)
        {
            this.made = made;
            this.aim = aim;
        }

        public (int Made, Vector3 Aim) Kept => (made, aim);
    }

    sealed class Gunner : Carrier
    {
        public Gunner() { }

        public Gunner(int made, Vector3 aim) : base(made, aim) { }

        public float? Reach;
        /// <summary>
        /// Ignored by copying: the template holds 9, while the copy keeps the initializer's 3.
        /// </summary>
        [CloneIgnore] public int Shots = 3;
        public int[] Rounds = [1, 2];
    }

    sealed class Spawner : Behaviour
    {
        public GameObject? Template;
        public GameObject? Own;
        public GameObject? Spawned;

        protected internal override void Awake()
        {
            // Starts a second copy from within Awake, which is what nests one instantiation inside
            // another.
            if (Template is not null) Spawned = Instantiate(Template);
        }
    }

    [Fact]
    public void A_copy_made_from_an_awake_while_another_is_made_keeps_both_copies_apart()
    {
        using var host = TestWorld.Host(_ => { });
        var inner = GameObject.CreateTemplate("inner");
        var innerLink = inner.AddComponent<Linker>();
        // A link to itself must become the copy's link to itself, which makes a mix-up between the
        // nested copies visible.
        innerLink.Peer = innerLink;
        var outer = GameObject.CreateTemplate("outer");
        var part = new GameObject("part");
        part.Transform.SetParent(outer.Transform);
        var spawner = outer.AddComponent<Spawner>();
        spawner.Template = inner;
        spawner.Own = part;

        var first = EngineObject.Instantiate(outer).GetComponent<Spawner>()!;
        // A second copy shows that the nested run left nothing behind that would tie later copies
        // to the first.
        var second = EngineObject.Instantiate(outer).GetComponent<Spawner>()!;

        foreach (var copy in new[] { first, second })
        {
            // Own belongs to the outer template, so it must still be redirected correctly although
            // the inner copy is made along the way.
            Assert.Same(copy.Transform.Find("part")!.GameObject, copy.Own);
            var spawned = copy.Spawned!.GetComponent<Linker>()!;
            Assert.Same(spawned, spawned.Peer);
        }
        Assert.NotSame(first.Own, second.Own);
        Assert.NotSame(first.Spawned, second.Spawned);
    }

    [Fact]
    public void Instantiate_copies_read_only_private_inherited_and_nullable_values_but_not_ignored_ones()
    {
        using var host = TestWorld.Host(_ => { });
        var template = GameObject.CreateTemplate("gunner");
        var gunner = new Gunner(5, new Vector3(1, 2, 3)) { Reach = 40f, Shots = 9 };
        template.AddComponent(gunner);

        var copy = EngineObject.Instantiate(template).GetComponent<Gunner>()!;

        Assert.Equal((5, new Vector3(1, 2, 3)), copy.Kept);
        Assert.Equal(40f, copy.Reach);
        Assert.Equal(3, copy.Shots);
        Assert.Equal([1, 2], copy.Rounds);
        // Equal contents in a different array: changing the copy's rounds must not alter the
        // template's.
        Assert.NotSame(gunner.Rounds, copy.Rounds);
    }

    [Fact]
    public void Instantiate_copies_fields_and_points_inner_references_at_the_copy()
    {
        using var host = TestWorld.Host(_ => { });
        var outside = new GameObject("outside");
        var template = GameObject.CreateTemplate("wolf");
        var head = new GameObject("head");
        head.Transform.SetParent(template.Transform);
        head.Transform.LocalPosition = new Vector3(0, 1, 2);
        head.Tag = "Head";
        var link = template.AddComponent<Linker>();
        link.Part = head;
        link.Peer = link;
        link.Outside = outside;
        link.Points.Add(head.Transform);
        link.Speed = 7f;
        // A component on a template does not wake, so the single Awake counted further down
        // belongs to the copy.
        Assert.Equal(0, link.Awakes);

        var copy = EngineObject.Instantiate(template, new Vector3(10, 0, 0), Rotation.Euler(0, 90, 0));
        var copyLink = copy.GetComponent<Linker>()!;
        var copyHead = copy.Transform.Find("head")!.GameObject;

        Assert.Equal("wolf(Clone)", copy.Name);
        Assert.Same(copyHead, copyLink.Part);
        Assert.Same(copyLink, copyLink.Peer);
        Assert.Same(outside, copyLink.Outside);
        Assert.Same(copyHead.Transform, Assert.Single(copyLink.Points));
        Assert.NotSame(link.Points, copyLink.Points);
        Assert.Equal(7f, copyLink.Speed);
        Assert.Equal("Head", copyHead.Tag);
        Assert.Equal(1, copyLink.Awakes);
        // A quarter turn about Y carries the head's offset (0, 1, 2) to (2, 1, 0), and adding the
        // position (10, 0, 0) gives (12, 1, 0).
        Assert.True(Vector3.DistanceSquared(new Vector3(12, 1, 0), copyHead.Transform.Position) < 1e-8f);
        Assert.Same(copy, GameObject.Find("wolf(Clone)"));
        Assert.Null(GameObject.Find("wolf"));
    }

    [Fact]
    public void Destroy_waits_for_the_end_of_the_frame_or_for_its_delay_in_game_time()
    {
        using var host = TestWorld.Host(_ => { });
        var now = new GameObject("now");
        var later = new GameObject("later");
        EngineObject.Destroy(now);
        EngineObject.Destroy(later, 0.5f);
        // Destroy only marks the object; it stays usable until the frame has run.
        Assert.True(now);
        host.RunFrame();
        Assert.False(now);
        Assert.True(later);

        Time.TimeScale = 0f;
        // A hundred frames would outlast the delay if it were measured in frames or real time, but
        // with the time scale at zero no game time passes.
        host.Run(100);
        Assert.True(later);
        Time.TimeScale = 1f;
        host.Run(25);
        Assert.False(later);
    }

    [Fact]
    public void Find_by_tag_sees_active_objects_only_and_get_component_works_on_inactive_ones()
    {
        using var host = TestWorld.Host(_ => { });
        var hidden = new GameObject("hidden") { Tag = "Player" };
        hidden.SetActive(false);
        // Added while the object is inactive, so its Awake is held back until SetActive(true)
        // below, where the count goes from 0 to 1.
        hidden.AddComponent<Linker>();
        Assert.Null(GameObject.FindWithTag("Player"));
        Assert.NotNull(hidden.GetComponent<Linker>());
        Assert.Null(EngineObject.FindObjectOfType<Linker>());
        Assert.Equal(0, hidden.GetComponent<Linker>()!.Awakes);

        hidden.SetActive(true);
        Assert.Same(hidden, GameObject.FindWithTag("Player"));
        Assert.Equal(1, hidden.GetComponent<Linker>()!.Awakes);
    }
}
