/*
 * Checks how a running host switches scenes: when a requested load takes effect, which objects
 * outlive it, and what happens to routines, scheduled calls and requests for unknown scenes. The
 * tests start a host on the "First" scene of a two-scene registry, ask for a load either directly
 * or through a Loader component, then step frames and look at the active scene. A shared journal
 * list records scene building and component callbacks in the order they happen. A request only
 * takes hold while a frame runs, so the assertions depend on how many frames were stepped before
 * them.
 */
using System.Collections;
using Hunt.Engine.Scenes;

namespace Hunt.Engine.Tests.Scenes;

public class SceneLoadingTests
{
    sealed class Loader : Behaviour
    {
        public string? LoadName;
        public int LoadIndex = -1;
        public int Updates;

        protected internal override void Update()
        {
            Updates++;
            if (LoadName is not null) SceneManager.LoadScene(LoadName);
            else if (LoadIndex >= 0) SceneManager.LoadScene(LoadIndex);
            // Clearing the request makes it fire once; a loader kept across the load would
            // otherwise ask again in its next Update.
            LoadName = null;
            LoadIndex = -1;
        }
    }

    sealed class Ticker : Behaviour
    {
        public int RoutineTicks;
        public int Calls;

        public void Begin()
        {
            StartRoutine(Tick());
            Invoke(nameof(Call), 0.5f);
        }

        IEnumerator Tick()
        {
            while (true)
            {
                // Yielding before counting means a tick stands for one resume in a later frame,
                // not for the start of the routine.
                yield return null;
                RoutineTicks++;
            }
        }

        void Call() => Calls++;
    }

    /// <summary>
    /// The order of the Add calls sets the build index, so "First" is 0 and "Second" is 1.
    /// </summary>
    static SceneRegistry Registry(List<string> journal) => new SceneRegistry()
        .Add("First", s => { new GameObject("first").AddComponent<Loader>(); journal.Add("built First"); })
        .Add("Second", s =>
        {
            var r = new GameObject("second").AddComponent<Recorder>();
            // The journal can be set after AddComponent because Awake runs only once the builder
            // has returned, which is why "built Second" comes before "r.Awake".
            r.Journal = journal;
            journal.Add("built Second");
        });

    [Theory]
    [InlineData("Second", -1)]
    [InlineData(null, 1)]
    public void A_load_by_name_or_index_replaces_the_scene_at_the_end_of_the_frame(string? name, int index)
    {
        var journal = new List<string>();
        using var host = TestWorld.Host(Registry(journal), "First");
        var loader = GameObject.Find("first")!.GetComponent<Loader>()!;
        loader.LoadName = name;
        loader.LoadIndex = index;
        host.RunFrame();

        Assert.Equal("Second", SceneManager.ActiveScene.Name);
        Assert.Equal(1, SceneManager.ActiveScene.BuildIndex);
        Assert.True(loader.IsDestroyed);
        Assert.Null(GameObject.Find("first"));
        Assert.Equal(new[] { "built First", "built Second", "r.Awake", "r.OnEnable" }, journal);

        // Start waits for the first full frame of the new scene, so it becomes the fifth journal
        // entry only now.
        host.RunFrame();
        Assert.Equal("r.Start", journal[4]);
    }

    [Fact]
    public void Kept_root_objects_survive_a_load_and_keep_their_state()
    {
        var journal = new List<string>();
        using var host = TestWorld.Host(Registry(journal), "First");
        var loader = GameObject.Find("first")!.GetComponent<Loader>()!;
        var child = new GameObject("child");
        child.Transform.SetParent(loader.Transform);
        // Only the child is passed, yet its root, which carries the loader, has to survive with
        // it.
        EngineObject.DontDestroyOnLoad(child);
        host.RunFrame();
        var updates = loader.Updates;

        loader.LoadName = "Second";
        host.Run(3);
        Assert.Equal("Second", SceneManager.ActiveScene.Name);
        Assert.False(loader.IsDestroyed);
        Assert.False(child.IsDestroyed);
        // The frame that performs the load counts too: three frames give three updates, with none
        // lost or doubled.
        Assert.Equal(updates + 3, loader.Updates);
        Assert.NotNull(GameObject.Find("second"));
    }

    [Fact]
    public void Routines_and_scheduled_calls_end_with_their_scene_but_go_on_for_kept_objects()
    {
        var journal = new List<string>();
        using var host = TestWorld.Host(Registry(journal), "First");
        var local = new GameObject("local").AddComponent<Ticker>();
        var kept = new GameObject("kept").AddComponent<Ticker>();
        EngineObject.DontDestroyOnLoad(kept);
        host.RunFrame();
        local.Begin();
        kept.Begin();
        host.Run(2);

        SceneManager.LoadScene("Second");
        host.RunFrame();
        // Ticks are read after the load frame, so the next 40 frames must add nothing to the
        // destroyed ticker and exactly 40 to the kept one.
        var localTicks = local.RoutineTicks;
        var keptTicks = kept.RoutineTicks;
        host.Run(40);

        Assert.True(local.IsDestroyed);
        Assert.Equal(localTicks, local.RoutineTicks);
        // The scene ended before the 0.5 second delay was over, so the pending call was dropped
        // with it.
        Assert.Equal(0, local.Calls);
        Assert.Equal(keptTicks + 40, kept.RoutineTicks);
        Assert.Equal(1, kept.Calls);
    }

    [Fact]
    public void An_unknown_scene_is_refused_with_a_log_line_and_the_current_scene_stays()
    {
        var journal = new List<string>();
        using var host = TestWorld.Host(Registry(journal), "First");
        Assert.Null(SceneManager.LoadScene("Nowhere"));
        // Two scenes are registered, so index 7 is out of range.
        Assert.Null(SceneManager.LoadScene(7));
        host.RunFrame();
        Assert.Equal("First", SceneManager.ActiveScene.Name);
        Assert.Contains(Hunt.Engine.Platform.Log.Recent, l => l.Contains("Nowhere"));
    }

    [Fact]
    public void Async_load_reports_done_once_the_scene_is_in_place()
    {
        var journal = new List<string>();
        using var host = TestWorld.Host(Registry(journal), "First");
        var op = SceneManager.LoadSceneAsync("Second")!;
        Assert.False(op.IsDone);
        host.RunFrame();
        Assert.True(op.IsDone);
        Assert.Equal("Second", SceneManager.ActiveScene.Name);
    }
}
