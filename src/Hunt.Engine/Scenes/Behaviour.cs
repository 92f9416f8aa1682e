using System.Collections;
using System.Reflection;
using Hunt.Engine.Timing;

namespace Hunt.Engine.Scenes;

/// <summary>
/// A component with steps that the engine calls: creation (<see cref="Awake"/>), scene start (<see cref="Start"/>),
/// frame tick, physics-step tick and GUI pass. Engine components (colliders, renderers, cameras…) are behaviours too.
/// </summary>
public abstract class Behaviour : Component
{
    bool enabled = true;
    [CloneIgnore] internal bool Awoken;
    [CloneIgnore] internal bool Started;
    [CloneIgnore] internal bool PendingStart;
    [CloneIgnore] internal bool Live;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            GameObject.World?.RefreshBehaviour(this);
        }
    }

    /// <summary>
    /// Order of the GUI pass: behaviours with a larger depth draw first, so a lower depth ends up on top.
    /// Equal depths keep their creation order.
    /// </summary>
    public int GuiDepth { get; set; }

    /// <summary>Enabled, awake, and on an object that is active with all its ancestors.</summary>
    public bool IsActiveAndEnabled => Live;

    protected internal virtual void Awake() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void Start() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    protected internal virtual void FixedUpdate() { }

    protected internal virtual void OnGUI() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnCollisionEnter(Collision collision) { }

    protected internal virtual void OnCollisionExit(Collision collision) { }

    protected internal virtual void OnTriggerEnter(Dynamics.Collider other) { }

    protected internal virtual void OnTriggerExit(Dynamics.Collider other) { }

    /// <summary>Starts a timed routine; it runs at once up to its first wait.</summary>
    public Routine StartRoutine(IEnumerator routine) =>
        RequireWorld().Scheduler.Start(this, routine);

    /// <summary>
    /// Starts a timed routine that nobody stops or waits for (it still ends with its object, or by
    /// <see cref="StopAllRoutines"/>); it costs no garbage once the engine has a finished one to reuse.
    /// </summary>
    public void RunRoutine(IEnumerator routine) => RequireWorld().Scheduler.Run(this, routine);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => GameObject.World?.Scheduler.StopAll(this);

    /// <summary>Calls a method of this behaviour by name once after a delay in game seconds.</summary>
    public void Invoke(string methodName, float delay)
    {
        var method = FindMethod(GetType(), methodName);
        if (method is null)
        {
            Platform.Log.Warning($"{GetType().Name} on '{Name}' has no method '{methodName}' to call later");
            return;
        }
        // Unwrapped, so the log names the method's own exception rather than the reflection wrapper.
        RequireWorld().Scheduler.Schedule(this, methodName,
            () => method.Invoke(this, BindingFlags.DoNotWrapExceptions, null, null, null), delay);
    }

    public void Invoke(Action action, float delay) =>
        RequireWorld().Scheduler.Schedule(this, action.Method.Name, action, delay);

    public void CancelInvoke() => GameObject.World?.Scheduler.Cancel(this, null);

    public void CancelInvoke(string methodName) => GameObject.World?.Scheduler.Cancel(this, methodName);

    public bool IsInvoking(string methodName) => GameObject.World?.Scheduler.IsScheduled(this, methodName) ?? false;

    World RequireWorld() => GameObject.World ?? throw new InvalidOperationException($"'{Name}' is a template and cannot run routines");

    static MethodInfo? FindMethod(Type type, string name)
    {
        for (var t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly,
                null, Type.EmptyTypes, null);
            if (m is not null) return m;
        }
        return null;
    }
}
