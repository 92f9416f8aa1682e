/*
 * Runs the life cycle of game objects and their behaviours, from waking through per-frame steps to
 * destruction, and swaps scenes. A behaviour is woken once, sorted into step lists by the methods
 * its type overrides, enabled, and started by RunStarts before Tick will call it. Destroys are
 * queued and carried out by FlushDestroys, and a requested load waits for ApplyPendingLoad, so
 * neither pulls objects away in mid-step. Callbacks may add or remove objects and components, so
 * walks that call them work on copies. Exceptions from callbacks and system stages are logged and
 * the walk goes on.
 */
using System.Reflection;
using Hunt.Engine.Platform;
using Hunt.Engine.Timing;

namespace Hunt.Engine.Scenes;

/// <summary>
/// Everything that is alive: the objects of the loaded scene and the kept ones, their behaviours by step,
/// the timed routines, the engine systems, and the pending destroys and scene load.
/// </summary>
public sealed class World
{
    [Flags]
    enum Steps { None = 0, Update = 1, LateUpdate = 2, FixedUpdate = 4, Gui = 8 }

    /// <summary>
    /// Shared by all worlds, because the answer depends only on the type; StepsOf reads and fills
    /// it under a lock.
    /// </summary>
    static readonly Dictionary<Type, Steps> stepsByType = new();

    readonly List<GameObject> objects = new();
    readonly List<Behaviour> updaters = new();
    readonly List<Behaviour> lateUpdaters = new();
    readonly List<Behaviour> fixedUpdaters = new();
    readonly List<Behaviour> guiUsers = new();
    readonly List<Behaviour> pendingStart = new();
    /// <summary>
    /// Shared by RunStarts and Tick, so these stages must not be run from inside one another's
    /// callbacks: clearing the buffer would break the outer enumeration.
    /// </summary>
    readonly List<Behaviour> tickBuffer = new();
    readonly List<EngineObject> destroyQueue = new();
    readonly List<EngineObject> destroying = new();
    /// <summary>
    /// Due is a moment in exact game time, not a remaining delay.
    /// </summary>
    readonly List<(EngineObject Target, double Due)> delayedDestroys = new();
    readonly HashSet<GameObject> keptRoots = new();
    readonly List<EngineSystem> systems = new();
    readonly Scene keptScene = new("DontDestroyOnLoad", -1);
    /// <summary>
    /// True while LoadNow runs a scene's build code; the waking paths then return early, and
    /// LoadNow wakes the new objects once the build is over.
    /// </summary>
    bool building;
    /// <summary>
    /// Set when something is destroyed, telling FlushDestroys that the step lists still hold dead
    /// entries for Compact to remove.
    /// </summary>
    bool listsDirty;
    SceneLoadOperation? pendingLoad;

    public World(SceneRegistry scenes)
    {
        Scenes = scenes;
        // A placeholder at build position -1, so objects registered before the first load still
        // get a scene.
        ActiveScene = new Scene("", -1);
    }

    public static World? Current { get; private set; }

    public SceneRegistry Scenes { get; }

    public Scene ActiveScene { get; private set; }

    /// <summary>The host that drives this world, if any; systems reach backends through it.</summary>
    public Hosting.GameHost? Host { get; internal set; }

    internal RoutineScheduler Scheduler { get; } = new();

    internal CopyRecycler Recycler { get; } = new();

    /// <summary>
    /// One buffer per thread, created on first use, because an initialiser on a thread-static field
    /// would run for one thread only.
    /// </summary>
    [ThreadStatic] static SnapshotBuffer? snapshots;

    static SnapshotBuffer Snapshots => snapshots ??= new SnapshotBuffer();

    public IReadOnlyList<GameObject> Objects => objects;

    public IReadOnlyList<EngineSystem> Systems => systems;

    public bool HasPendingLoad => pendingLoad is not null;

    /// <summary>Raised just before the old scene's objects go, so the host can flush saved settings.</summary>
    public event Action? SceneUnloading;

    public event Action<Scene>? SceneLoaded;

    public void MakeCurrent() => Current = this;

    public static void ClearCurrent() => Current = null;

    /// <summary>
    /// Returns the first system that is a T, derived types included, and creates one if there is
    /// none. World is set before Add, so Initialize can already use it.
    /// </summary>
    public T GetSystem<T>() where T : EngineSystem, new()
    {
        foreach (var s in systems)
            if (s is T found) return found;
        return Add(new T { World = this });
    }

    // Apart from GetSystem, so its lookup does not pay for the closure that the insertion needs.
    T Add<T>(T system) where T : EngineSystem
    {
        // Inserts before the first system with a larger Order, so equal ones keep the order they
        // were added in: adding 10 to 0, 10, 20 puts it at index 2.
        var index = systems.FindIndex(s => s.Order > system.Order);
        systems.Insert(index < 0 ? systems.Count : index, system);
        // Runs after the insertion, so a GetSystem for the same type from within Initialize finds
        // this one instead of creating another.
        system.Initialize();
        return system;
    }

    public T? FindSystem<T>() where T : EngineSystem
    {
        foreach (var s in systems)
            if (s is T found) return found;
        return null;
    }

    internal void ForEachSystem(Action<EngineSystem> stage)
    {
        // Loops by index with the count read afresh each turn, because a stage may add a system
        // through GetSystem and a foreach would then throw.
        for (var i = 0; i < systems.Count; i++)
        {
            try
            {
                stage(systems[i]);
            }
            catch (Exception e)
            {
                Log.Exception(systems[i].GetType().Name, e);
            }
        }
    }

    /// <summary>As <see cref="ForEachSystem(Action{EngineSystem})"/> with an argument, so the stage can be a static lambda that captures nothing.</summary>
    internal void ForEachSystem<TArg>(TArg argument, Action<EngineSystem, TArg> stage)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            try
            {
                stage(systems[i], argument);
            }
            catch (Exception e)
            {
                Log.Exception(systems[i].GetType().Name, e);
            }
        }
    }

    // ---- objects and behaviours ----

    internal void Register(GameObject go)
    {
        go.SetWorld(this);
        go.Scene = ActiveScene;
        // Always appended at the end; LoadNow relies on this to tell the new scene's objects from
        // the kept ones.
        objects.Add(go);
    }

    internal void OnComponentAdded(Component component)
    {
        if (building || component is not Behaviour behaviour) return;
        // On an inactive object the behaviour stays asleep until Visit wakes it on activation.
        if (component.GameObject.ActiveInHierarchy) AwakeBehaviour(behaviour);
    }

    internal void OnActivationChanged(GameObject go)
    {
        if (building) return;
        var active = go.ActiveInHierarchy;
        Visit(go, active);
    }

    /// <summary>
    /// Goes down the tree, an object's own components before its children. A child counts as active
    /// only if its parents are and its own ActiveSelf is set, so a switched-off branch stays off
    /// when its parent is turned on.
    /// </summary>
    void Visit(GameObject go, bool active)
    {
        Snapshots.ForEach(go.Components, (World: this, Active: active), static (c, walk) =>
        {
            if (c is not Behaviour b || b.IsDestroyed) return;
            if (walk.Active && !b.Awoken) walk.World.AwakeBehaviour(b);
            else walk.World.RefreshBehaviour(b);
        });
        Snapshots.ForEach(go.Transform.Children, (World: this, Active: active),
            static (child, walk) => walk.World.Visit(child.GameObject, walk.Active && child.GameObject.ActiveSelf));
    }

    void AwakeBehaviour(Behaviour b)
    {
        if (b.Awoken) return;
        // Set before Awake runs, so an activation change made inside Awake cannot wake the
        // behaviour a second time.
        b.Awoken = true;
        var steps = StepsOf(b.GetType());
        // Masks rather than HasFlag, which boxes both values until the method is optimised.
        if ((steps & Steps.Update) != 0) updaters.Add(b);
        if ((steps & Steps.LateUpdate) != 0) lateUpdaters.Add(b);
        if ((steps & Steps.FixedUpdate) != 0) fixedUpdaters.Add(b);
        if ((steps & Steps.Gui) != 0) guiUsers.Add(b);
        Call(b, "Awake", static x => x.Awake());
        RefreshBehaviour(b);
    }

    /// <summary>
    /// Brings Live in line with the enabled, destroyed and active states, and calls OnEnable or
    /// OnDisable only when it flips. Start is queued on the first enabling alone; later ones give
    /// just OnEnable.
    /// </summary>
    internal void RefreshBehaviour(Behaviour b)
    {
        if (!b.Awoken) return;
        var live = b.Enabled && !b.IsDestroyed && b.GameObject.ActiveInHierarchy;
        if (live == b.Live) return;
        // Updated before the callback, so a behaviour that disables itself in OnEnable is seen as
        // a real change by the nested call.
        b.Live = live;
        if (live)
        {
            Call(b, "OnEnable", static x => x.OnEnable());
            if (!b.Started && !b.PendingStart)
            {
                b.PendingStart = true;
                pendingStart.Add(b);
            }
        }
        else
        {
            Call(b, "OnDisable", static x => x.OnDisable());
        }
    }

    static Steps StepsOf(Type type)
    {
        lock (stepsByType)
        {
            if (stepsByType.TryGetValue(type, out var cached)) return cached;
            var steps = Steps.None;
            if (Overrides(type, nameof(Behaviour.Update))) steps |= Steps.Update;
            if (Overrides(type, nameof(Behaviour.LateUpdate))) steps |= Steps.LateUpdate;
            if (Overrides(type, nameof(Behaviour.FixedUpdate))) steps |= Steps.FixedUpdate;
            if (Overrides(type, nameof(Behaviour.OnGUI))) steps |= Steps.Gui;
            stepsByType[type] = steps;
            return steps;
        }
    }

    static bool Overrides(Type type, string name)
    {
        var m = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, null, Type.EmptyTypes, null);
        // The lookup yields the most derived parameterless method; if Behaviour itself declares
        // it, the type has nothing of its own to run and joins no list for that step.
        return m is not null && m.DeclaringType != typeof(Behaviour);
    }

    static void Call(Behaviour b, string step, Action<Behaviour> action)
    {
        try
        {
            action(b);
        }
        catch (Exception e)
        {
            Log.Exception($"'{b.GameObject.Name}' ({b.GetType().Name}.{step})", e);
        }
    }

    // ---- frame stages ----

    internal void RunStarts()
    {
        if (pendingStart.Count == 0) return;
        tickBuffer.Clear();
        tickBuffer.AddRange(pendingStart);
        // Emptied before any Start runs, so behaviours enabled by a Start are queued for the next
        // call rather than changing the list being walked.
        pendingStart.Clear();
        foreach (var b in tickBuffer)
        {
            if (b.IsDestroyed || b.Started) { b.PendingStart = false; continue; }
            // Disabled before its Start came round: it goes back in the queue with PendingStart
            // still set, so enabling it again does not add it twice.
            if (!b.Live) { pendingStart.Add(b); continue; }
            b.PendingStart = false;
            b.Started = true;
            Call(b, "Start", static x => x.Start());
        }
    }

    internal void RunUpdate() => Tick(updaters, "Update", static b => b.Update());

    internal void RunLateUpdate() => Tick(lateUpdaters, "LateUpdate", static b => b.LateUpdate());

    internal void RunFixedUpdate() => Tick(fixedUpdaters, "FixedUpdate", static b => b.FixedUpdate());

    internal void RunGui() => Tick(guiUsers, "OnGUI", static b => b.OnGUI(), byGuiDepth: true);

    /// <summary>A stable insertion sort, larger depths first: the list is short and nearly always in order already.</summary>
    static void SortByGuiDepth(List<Behaviour> list)
    {
        for (var i = 1; i < list.Count; i++)
        {
            var b = list[i];
            var j = i - 1;
            // The strict comparison leaves equal depths in place: 0, 5, 0 becomes 5, 0, 0 with the
            // two zeros in their old order.
            while (j >= 0 && list[j].GuiDepth < b.GuiDepth)
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = b;
        }
    }

    internal void RunRoutines() => Scheduler.Tick();

    void Tick(List<Behaviour> list, string step, Action<Behaviour> action, bool byGuiDepth = false)
    {
        tickBuffer.Clear();
        // The copy means behaviours woken during this step wait for its next run, while those
        // disabled or destroyed meanwhile are caught by the Live check below.
        tickBuffer.AddRange(list);
        if (byGuiDepth) SortByGuiDepth(tickBuffer);
        foreach (var b in tickBuffer)
        {
            if (!b.Live || !b.Started) continue;
            Call(b, step, action);
        }
    }

    // ---- destroying ----

    internal void QueueDestroy(EngineObject target, float delay)
    {
        if (delay <= 0f) destroyQueue.Add(target);
        else delayedDestroys.Add((target, Time.GameTimeExact + delay));
    }

    /// <summary>Destroys what was asked for this frame and what has come due; run at the end of the frame.</summary>
    internal void FlushDestroys()
    {
        // Walks backwards so that RemoveAt does not shift entries still to be looked at.
        for (var i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            var (target, due) = delayedDestroys[i];
            if (target.IsDestroyed) { delayedDestroys.RemoveAt(i); continue; }
            if (!Time.Reached(due)) continue;
            destroyQueue.Add(target);
            delayedDestroys.RemoveAt(i);
        }
        // Repeats because OnDestroy may queue further destroys; these land in destroyQueue while
        // destroying is being walked, and still go in this flush.
        while (destroyQueue.Count > 0)
        {
            destroying.AddRange(destroyQueue);
            destroyQueue.Clear();
            foreach (var target in destroying) DestroyNow(target);
            destroying.Clear();
        }
        if (listsDirty) Compact();
    }

    internal static void DestroyNow(EngineObject target)
    {
        switch (target)
        {
            case GameObject go:
                // Twice in one flush (two delayed destroys come due together): a kept copy must not be kept twice.
                if (go.IsDestroyed) return;
                // A copy that loses a part no longer matches its template: it cannot be kept.
                if (go.Transform.Parent is { } parent) parent.Root.GameObject.RecycleTemplate = null;
                go.Transform.DetachFromParentForDestroy();
                if (go.RecycleTemplate is { } template && go.World is { } world && world.Recycler.CanKeep(go, template))
                {
                    DestroyTree(go);
                    // Must follow DestroyTree, which needs each object's World to take it out of
                    // the object list and the kept roots.
                    Unbind(go);
                    world.Recycler.Keep(go, template);
                }
                else
                {
                    DestroyTree(go);
                }
                break;
            case Transform t:
                // A transform cannot go alone; destroying it destroys its whole object.
                DestroyNow(t.GameObject);
                break;
            case Component c:
                c.Transform.Root.GameObject.RecycleTemplate = null;
                DestroyComponent(c);
                // Taken off its object only after its OnDisable and OnDestroy have run.
                c.GameObject.RemoveComponent(c);
                break;
        }
    }

    /// <summary>A kept copy belongs to no world until it is made into a new copy.</summary>
    static void Unbind(GameObject go)
    {
        go.SetWorld(null);
        for (var i = 0; i < go.Transform.ChildCount; i++) Unbind(go.Transform.GetChild(i).GameObject);
    }

    /// <summary>
    /// Destroys children before the object's own components, so a parent's OnDestroy runs after
    /// those below it. The object leaves the object list at once, but its behaviours stay in the
    /// step lists until Compact.
    /// </summary>
    static void DestroyTree(GameObject go)
    {
        if (go.IsDestroyed) return;
        Snapshots.ForEach(go.Transform.Children, 0, static (child, _) => DestroyTree(child.GameObject));
        Snapshots.ForEach(go.Components, 0, static (c, _) => DestroyComponent(c));
        go.MarkDestroyed();
        var world = go.World;
        if (world is null) return;
        world.objects.Remove(go);
        world.keptRoots.Remove(go);
        world.listsDirty = true;
    }

    static void DestroyComponent(Component c)
    {
        if (c.IsDestroyed) return;
        // A behaviour that never woke gets no callbacks; one that is live gets OnDisable before
        // OnDestroy.
        if (c is Behaviour b && b.Awoken)
        {
            if (b.Live)
            {
                b.Live = false;
                Call(b, "OnDisable", static x => x.OnDisable());
            }
            Call(b, "OnDestroy", static x => x.OnDestroy());
        }
        c.MarkDestroyed();
        if (c.GameObject.World is { } world) world.listsDirty = true;
    }

    void Compact()
    {
        updaters.RemoveAll(b => b.IsDestroyed);
        lateUpdaters.RemoveAll(b => b.IsDestroyed);
        fixedUpdaters.RemoveAll(b => b.IsDestroyed);
        guiUsers.RemoveAll(b => b.IsDestroyed);
        pendingStart.RemoveAll(b => b.IsDestroyed);
        Scheduler.StopWhere(b => b.IsDestroyed);
        listsDirty = false;
    }

    // ---- keep across loads ----

    internal void Keep(GameObject root)
    {
        if (!keptRoots.Add(root)) return;
        SetScene(root, keptScene);
    }

    static void SetScene(GameObject go, Scene scene)
    {
        go.Scene = scene;
        for (var i = 0; i < go.Transform.ChildCount; i++) SetScene(go.Transform.GetChild(i).GameObject, scene);
    }

    public bool IsKept(GameObject go) => keptRoots.Contains(go.Transform.Root.GameObject);

    // ---- scene loading ----

    /// <summary>Asks for a scene by name; it replaces the current one at the end of the frame.</summary>
    public SceneLoadOperation? RequestLoad(string name)
    {
        var index = Scenes.IndexOf(name);
        if (index < 0)
        {
            Log.Error($"scene '{name}' is not in the build order; load ignored");
            return null;
        }
        // Only one load can be pending; a later request takes the place of an earlier one.
        return pendingLoad = new SceneLoadOperation(name, index);
    }

    public SceneLoadOperation? RequestLoad(int buildIndex)
    {
        var name = Scenes.NameAt(buildIndex);
        if (name is null)
        {
            Log.Error($"no scene at build position {buildIndex}; load ignored");
            return null;
        }
        return pendingLoad = new SceneLoadOperation(name, buildIndex);
    }

    internal bool ApplyPendingLoad()
    {
        if (pendingLoad is null) return false;
        var load = pendingLoad;
        // Cleared before loading, so that a load requested by the new scene's Awake is kept for
        // the next call instead of being wiped.
        pendingLoad = null;
        LoadNow(load.BuildIndex);
        load.IsDone = true;
        return true;
    }

    /// <summary>Replaces the current scene at once (used for the first scene and by the end-of-frame load).</summary>
    public void LoadNow(int buildIndex)
    {
        // Checked first, so a bad index throws while the current scene is still whole.
        var build = Scenes.BuilderAt(buildIndex) ?? throw new ArgumentOutOfRangeException(nameof(buildIndex));
        SceneUnloading?.Invoke();
        foreach (var go in objects.ToArray())
        {
            if (go.IsDestroyed || go.Transform.Parent is not null || keptRoots.Contains(go)) continue;
            DestroyNow(go);
        }
        destroyQueue.Clear();
        Recycler.Clear();
        // Timers of kept objects run on across the load; those of the old scene's objects are
        // dropped.
        delayedDestroys.RemoveAll(d => d.Target.IsDestroyed || d.Target is GameObject { Scene: var s } && s != keptScene);
        ForEachSystem(static s => s.SceneUnloading());
        ActiveScene.IsLoaded = false;
        Compact();

        var scene = new Scene(Scenes.NameAt(buildIndex)!, buildIndex);
        ActiveScene = scene;
        // Everything before this index survived from earlier, so what build registers starts here.
        var firstNew = objects.Count;
        var previous = Current;
        Current = this;
        // Holds back every Awake until the whole scene is built, so an Awake can find objects that
        // the build code creates later.
        building = true;
        try
        {
            build(scene);
        }
        catch (Exception e)
        {
            // A failed build does not stop the load: the objects made before the exception are
            // still woken below.
            Log.Exception($"building scene '{scene.Name}'", e);
        }
        finally
        {
            building = false;
            Current = previous ?? this;
        }
        // A fixed list of what build made; objects spawned by the Awakes below are woken as they
        // are created.
        var created = objects.GetRange(firstNew, objects.Count - firstNew);
        foreach (var go in created)
        {
            if (go.IsDestroyed || !go.ActiveInHierarchy) continue;
            foreach (var c in go.Components.ToArray())
                if (c is Behaviour b && !b.IsDestroyed) AwakeBehaviour(b);
        }
        ForEachSystem(scene, static (s, loaded) => s.SceneLoaded(loaded));
        SceneLoaded?.Invoke(scene);
        Recycler.MakeAhead();
    }

    /// <summary>Wakes the components of copies made by <see cref="EngineObject.Instantiate{T}(T)"/>.</summary>
    internal void AwakeCopies(List<GameObject> copies)
    {
        // Copies made during a build are among the new objects that LoadNow wakes afterwards.
        if (building) return;
        foreach (var go in copies)
            if (go.ActiveInHierarchy)
                Snapshots.ForEach(go.Components, this, static (c, world) =>
                {
                    if (c is Behaviour b && !b.IsDestroyed) world.AwakeBehaviour(b);
                });
    }

    // ---- finding ----

    internal GameObject? FindByName(string name)
    {
        // Searches in order of registration and skips inactive objects, so the oldest active match
        // wins.
        foreach (var go in objects)
            if (go.Name == name && go.ActiveInHierarchy) return go;
        return null;
    }

    internal GameObject? FindByTag(string tag)
    {
        foreach (var go in objects)
            if (go.Tag == tag && go.ActiveInHierarchy) return go;
        return null;
    }

    internal GameObject[] FindAllByTag(string tag) =>
        objects.Where(go => go.Tag == tag && go.ActiveInHierarchy).ToArray();

    internal T? FindComponent<T>() where T : Component
    {
        foreach (var go in objects)
        {
            if (!go.ActiveInHierarchy) continue;
            var c = go.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    internal void AddComponents<T, TInto>(List<TInto> into) where T : Component, TInto
    {
        foreach (var go in objects)
            if (go.ActiveInHierarchy) go.AddOwnComponents<T, TInto>(into);
    }

    /// <summary>Destroys every object and system; the world cannot be used afterwards.</summary>
    public void Shutdown()
    {
        SceneUnloading?.Invoke();
        // Kept roots go too, unlike in LoadNow. Objects are destroyed before the systems shut
        // down, so their OnDestroy can still reach the systems.
        foreach (var go in objects.ToArray())
            if (!go.IsDestroyed && go.Transform.Parent is null) DestroyNow(go);
        ForEachSystem(static s => s.Shutdown());
        systems.Clear();
        Recycler.Clear();
        Scheduler.Clear();
        if (Current == this) Current = null;
    }
}
