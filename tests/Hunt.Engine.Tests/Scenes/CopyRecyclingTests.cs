/*
 * Checks that destroyed copies of a template are kept and handed out again as if newly made. The
 * tests instantiate a copy, disturb it, destroy it, run enough frames for it to become available
 * and instantiate again, using object identity to tell a reused copy from a new one. Others cover
 * the cases that rule reuse out, copies made ahead for a scene, and the store being emptied on a
 * scene load. Frame counts matter, because a copy is not available straight after its destruction.
 */
using System.Collections;
using System.Numerics;
using Hunt.Engine.Hosting;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Engine.Tests.Scenes;

public class CopyRecyclingTests
{
    /// <summary>
    /// Holds one field for each kind of state a revived copy must get back: plain and private
    /// values, an array, a list, references inside and outside the template, ignored fields and an
    /// event.
    /// </summary>
    sealed class Shot : Behaviour
    {
        public float Speed = 1f;
        public float[] Trail = [1f, 2f];
        public List<Transform> Marks = new();
        public GameObject? Tip;
        public GameObject? Outside;
        int hits;
        /// <summary>
        /// Not copied from the template, so a revived copy must return to the initializer's value,
        /// 4, rather than keep the 0 that Play leaves.
        /// </summary>
        [CloneIgnore] public int Bounces = 4;
        [CloneIgnore] public Vector3 Seen;
        /// <summary>
        /// Being read-only, the list cannot simply be swapped for a new one, yet a revived copy
        /// must show it empty.
        /// </summary>
        [CloneIgnore] readonly List<int> log = new();
        [CloneIgnore] public int[] Scratch = new int[3];
        [CloneIgnore] public GameObject? Found;
        public event Action? Landed;
        /// <summary>
        /// These are ordinary copied fields and the template's are zero, so each life of a copy
        /// counts its own steps from zero.
        /// </summary>
        public int Awakes, Enables, Starts, Ticks, Destroys;

        public int Hits => hits;

        public int Logged => log.Count;

        public bool Listened => Landed is not null;

        protected internal override void Awake() => Awakes++;

        protected internal override void OnEnable() => Enables++;

        protected internal override void Start() => Starts++;

        protected internal override void Update() => Ticks++;

        protected internal override void OnDestroy() => Destroys++;

        /// <summary>What a life in play leaves behind on the copy.</summary>
        public void Play()
        {
            Speed = 99f;
            Trail[0] = -5f;
            Marks.Clear();
            hits = 3;
            Bounces = 0;
            Seen = Vector3.One;
            log.Add(1);
            Scratch[1] = 7;
            Found = Tip;
            Landed += () => { };
            GuiDepth = 5;
        }
    }

    /// <summary>
    /// A set in a read-only, ignored field is enough to keep copies from being reused, unlike the
    /// list in Shot.
    /// </summary>
    sealed class Kept : Behaviour
    {
        [CloneIgnore] public readonly HashSet<int> Seen = new();
    }

    /// <summary>
    /// Counts each resumption of an endless routine. The routine starts only through Begin, so a
    /// revived copy on which nobody calls it must not count at all.
    /// </summary>
    sealed class Ticker : Behaviour
    {
        public int Runs;

        public void Begin() => StartRoutine(Count());

        IEnumerator Count()
        {
            while (true)
            {
                Runs++;
                yield return null;
            }
        }
    }

    /// <summary>
    /// Builds a template with a child and refers to that child twice, directly and through a list,
    /// so both references have to be redirected to the copy's own child.
    /// </summary>
    static GameObject Template(bool recycle = true)
    {
        var template = GameObject.CreateTemplate("Shot");
        template.RecycleCopies = recycle;
        template.Tag = "Bullet";
        template.Layer = 2;
        var tip = GameObject.CreateTemplate("Tip");
        tip.Transform.SetParent(template.Transform, worldPositionStays: false);
        tip.Transform.LocalPosition = new Vector3(0f, 0f, 1f);
        var shot = template.AddComponent<Shot>();
        shot.Tip = tip;
        shot.Marks.Add(tip.Transform);
        return template;
    }

    static void Frames(GameHost host, int count)
    {
        for (var i = 0; i < count; i++) host.RunFrame();
    }

    [Fact]
    public void A_destroyed_copy_comes_back_as_the_next_copy_in_the_state_of_a_new_one()
    {
        using var host = TestWorld.Host(_ => { });
        var outside = new GameObject("outside");
        var template = Template();
        template.GetComponent<Shot>()!.Outside = outside;
        var first = EngineObject.Instantiate(template, new Vector3(5f, 0f, 0f), Quaternion.Identity);
        host.RunFrame();
        var shot = first.GetComponent<Shot>()!;
        shot.Play();
        first.Name = "renamed";
        first.Tag = "Other";
        first.Transform.Find("Tip")!.LocalPosition = new Vector3(3f, 3f, 3f);
        first.Transform.Find("Tip")!.GameObject.SetActive(false);
        // Remembered so the test can show that the same array is reused with its contents put
        // back.
        var trail = shot.Trail;
        EngineObject.Destroy(first);
        // The first frame carries out the destruction and two more must begin before the copy may
        // be reused.
        Frames(host, 3);
        Assert.False(first);

        var again = EngineObject.Instantiate(template, new Vector3(0f, 2f, 0f), Quaternion.Identity);
        // A copy from a template that does not recycle is sure to be new, so it serves as the
        // yardstick for the revived one.
        var fresh = EngineObject.Instantiate(Template(recycle: false)).GetComponent<Shot>()!;
        host.RunFrame();

        Assert.Same(first, again);
        Assert.True(again);
        var revived = again.GetComponent<Shot>()!;
        var tip = again.Transform.Find("Tip")!;
        Assert.Equal(("Shot(Clone)", "Bullet", 2), (again.Name, again.Tag, again.Layer));
        Assert.True(tip.GameObject.ActiveSelf);
        // The child's template offset (0, 0, 1) added to the new position (0, 2, 0) gives (0, 2,
        // 1), so the (3, 3, 3) set in the first life is gone.
        Assert.True(Vector3.DistanceSquared(new Vector3(0f, 2f, 1f), tip.Position) < 1e-8f);
        Assert.Same(tip.GameObject, revived.Tip);
        Assert.Same(tip, Assert.Single(revived.Marks));
        Assert.Same(outside, revived.Outside);
        Assert.Same(trail, revived.Trail);
        Assert.Equal(fresh.Trail, revived.Trail);
        Assert.Equal((fresh.Speed, fresh.Hits, fresh.Bounces, fresh.Seen, fresh.Logged, fresh.Found, fresh.Listened, fresh.GuiDepth),
            (revived.Speed, revived.Hits, revived.Bounces, revived.Seen, revived.Logged, revived.Found, revived.Listened, revived.GuiDepth));
        Assert.Equal(fresh.Scratch, revived.Scratch);
        // Counted since the template's zero again, so each step ran once more after the state was put back.
        Assert.Equal((1, 1, 1, 0), (revived.Awakes, revived.Enables, revived.Starts, revived.Destroys));
        Assert.Equal(1, host.World.Recycler.Revived);
        Assert.Contains(again, host.World.Objects);
        Assert.Same(again, GameObject.Find("Shot(Clone)"));
    }

    [Fact]
    public void A_copy_is_handed_out_again_only_once_two_frames_have_begun_since_it_went()
    {
        using var host = TestWorld.Host(_ => { });
        var template = Template();
        var first = EngineObject.Instantiate(template);
        EngineObject.Destroy(first);
        host.RunFrame();

        var early = new List<GameObject>();
        for (var i = 0; i < 2; i++)
        {
            // Asked for before the second and third frames, when none and then one has begun since
            // the destruction, so both must be new copies. They are not destroyed and so cannot
            // enter the store themselves.
            early.Add(EngineObject.Instantiate(template));
            host.RunFrame();
        }
        var later = EngineObject.Instantiate(template);

        Assert.DoesNotContain(first, early);
        Assert.Same(first, later);
    }

    [Fact]
    public void A_copy_destroyed_twice_in_one_frame_is_kept_once()
    {
        using var host = TestWorld.Host(_ => { });
        var template = Template();
        var copy = EngineObject.Instantiate(template);
        EngineObject.Destroy(copy, 0.5f);
        EngineObject.Destroy(copy, 0.5f);
        // About one second of frames, twice the delay, so both requests have fallen due.
        Frames(host, (int)(1f / TestWorld.FrameTime));

        Assert.Equal(1, host.World.Recycler.KeptCount);
        Assert.Same(copy, EngineObject.Instantiate(template));
        // Had the copy been stored twice, this call would hand the same object to a second owner.
        Assert.NotSame(copy, EngineObject.Instantiate(template));
    }

    /// <summary>
    /// Each name must match a case in the switch below; an unmatched one would leave the copy
    /// unaltered, and it would then be reused and fail the test.
    /// </summary>
    public static TheoryData<string> Reshapings => new() { "part destroyed", "child destroyed", "component added", "child added", "child taken" };

    [Theory]
    [MemberData(nameof(Reshapings))]
    public void A_copy_that_changed_shape_is_not_kept(string change)
    {
        using var host = TestWorld.Host(_ => { });
        var template = Template();
        var copy = EngineObject.Instantiate(template);
        var tip = copy.Transform.Find("Tip")!.GameObject;
        switch (change)
        {
            case "part destroyed": EngineObject.Destroy(copy.GetComponent<Shot>()); break;
            case "child destroyed": EngineObject.Destroy(tip); break;
            case "component added": copy.AddComponent<Ticker>(); break;
            case "child added": new GameObject("extra").Transform.SetParent(copy.Transform); break;
            case "child taken": tip.Transform.SetParent(null); break;
        }
        // Lets the destroyed part or child really go before the copy itself is destroyed, so the
        // change of shape is in place by then.
        host.RunFrame();
        EngineObject.Destroy(copy);
        Frames(host, 3);

        Assert.NotSame(copy, EngineObject.Instantiate(template));
        Assert.Equal(0, host.World.Recycler.Revived);
    }

    [Fact]
    public void Copies_of_a_template_whose_state_cannot_be_put_back_are_always_made_anew()
    {
        using var host = TestWorld.Host(_ => { });
        var template = GameObject.CreateTemplate("Kept");
        template.RecycleCopies = true;
        template.AddComponent<Kept>();
        var copy = EngineObject.Instantiate(template);
        EngineObject.Destroy(copy);
        Frames(host, 3);

        Assert.NotSame(copy, EngineObject.Instantiate(template));
    }

    [Fact]
    public void What_the_old_life_left_waiting_never_reaches_the_new_one()
    {
        using var host = TestWorld.Host(_ => { });
        var template = GameObject.CreateTemplate("Ticking");
        template.RecycleCopies = true;
        template.AddComponent<Ticker>();
        var first = EngineObject.Instantiate(template);
        host.RunFrame();
        first.GetComponent<Ticker>()!.Begin();
        // Leaves a request one second ahead pending while the next line ends the copy this frame;
        // that leftover must not strike the next life.
        EngineObject.Destroy(first, 1f);
        EngineObject.Destroy(first);
        Frames(host, 3);

        var again = EngineObject.Instantiate(template);
        Assert.Same(first, again);
        var runs = again.GetComponent<Ticker>()!.Runs;
        // Runs past the old one-second deadline. A surviving request would destroy the copy, and a
        // surviving routine would raise Runs.
        Frames(host, (int)(1.5f / TestWorld.FrameTime));

        Assert.True(again);
        Assert.Equal(runs, again.GetComponent<Ticker>()!.Runs);
    }

    [Fact]
    public void Copies_of_the_templates_a_scene_builds_are_made_ahead_and_play_as_new_ones()
    {
        GameObject? template = null;
        // The template has to be made inside the scene's build step, since the copies made ahead
        // are those of templates built there.
        using var host = TestWorld.Host(_ => template = Template());
        Assert.Equal(CopyRecycler.MadeAhead, host.World.Recycler.KeptCount);

        var copy = EngineObject.Instantiate(template!, new Vector3(1f, 0f, 0f), Quaternion.Identity);
        host.RunFrame();

        var shot = copy.GetComponent<Shot>()!;
        // Handing out a copy made ahead counts as a revival, although it has had no earlier life
        // in play.
        Assert.Equal(1, host.World.Recycler.Revived);
        // One of each step shows that making the copy ahead left no extra Awake, OnEnable or Start
        // in its counts.
        Assert.Equal(("Shot(Clone)", 1, 1, 1), (copy.Name, shot.Awakes, shot.Enables, shot.Starts));
        Assert.Same(copy.Transform.Find("Tip")!.GameObject, shot.Tip);
        Assert.Equal([1f, 2f], shot.Trail);
        Assert.NotSame(template!.GetComponent<Shot>()!.Trail, shot.Trail);
        Assert.Contains(copy, host.World.Objects);
    }

    [Fact]
    public void Loading_a_scene_lets_the_kept_copies_go()
    {
        using var host = TestWorld.Host(_ => { });
        var template = Template();
        EngineObject.Destroy(EngineObject.Instantiate(template));
        host.RunFrame();
        Assert.Equal(1, host.World.Recycler.KeptCount);

        host.World.LoadNow(0);

        Assert.Equal(0, host.World.Recycler.KeptCount);
    }
}
