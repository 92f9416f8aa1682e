/*
 * Records the order of engine callbacks so tests can compare it with an expected list. Each
 * callback passes through Note, which appends the label and step, as in "r.Awake".
 */
using Hunt.Engine.Scenes;

namespace Hunt.Engine.Tests.Scenes;

/// <summary>Writes each step it receives into a shared journal, tagged with its own label.</summary>
internal sealed class Recorder : Behaviour
{
    /// <summary>
    /// Assign one list to several recorders to see their steps interleaved; otherwise each keeps
    /// its own.
    /// </summary>
    public List<string> Journal = new();
    public string Label = "r";
    public bool ThrowInUpdate;

    void Note(string step) => Journal.Add($"{Label}.{step}");

    protected internal override void Awake() => Note("Awake");
    protected internal override void OnEnable() => Note("OnEnable");
    protected internal override void Start() => Note("Start");
    protected internal override void FixedUpdate() => Note("FixedUpdate");
    protected internal override void LateUpdate() => Note("LateUpdate");
    protected internal override void OnGUI() => Note("OnGUI");
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void OnDestroy() => Note("OnDestroy");

    protected internal override void Update()
    {
        // Noted before the throw, so a failing update still appears in the journal.
        Note("Update");
        if (ThrowInUpdate) throw new InvalidOperationException("boom");
    }
}
