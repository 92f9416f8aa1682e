using Hunt.Engine.Scenes;

namespace Hunt.Engine.Ui;

/// <summary>What the UI system draws as a whole, by <see cref="SortOrder"/>: a canvas or a screen element.</summary>
public abstract class UiLayer : Behaviour
{
    /// <summary>When the layer joined the UI system: the older draws first on a tie.</summary>
    [CloneIgnore] internal long Sequence;

    /// <summary>Higher draws later, over canvases and screen elements of lower order (and a canvas takes the pointer first).</summary>
    public int SortOrder { get; set; }

    protected internal override void OnEnable() => GameObject.World?.GetSystem<UiSystem>().Add(this);

    protected internal override void OnDisable() => GameObject.World?.FindSystem<UiSystem>()?.Remove(this);
}
