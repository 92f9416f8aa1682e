using Hunt.Engine.Scenes;
using Hunt.Engine.Ui;
using Hunt.Game;

namespace Hunt.Content.Scenes.Campaign;

/// <summary>
/// Names the animal on show, since a picker's model alone may not tell a new player which hunt it stands for, and
/// hides the arrows that would lead past the first or the last animal.
/// </summary>
public sealed class AnimalNameplate : Behaviour
{
    static readonly string[] names = [.. Animal.All.Select(a => a.Name.ToUpperInvariant())];

    /// <summary>The number of the animal on show.</summary>
    public Func<int>? Shown { get; set; }

    public UiText? Caption { get; set; }

    public GameObject? Previous { get; set; }

    public GameObject? Next { get; set; }

    protected override void Update()
    {
        var shown = Shown?.Invoke() ?? 0;
        if (Caption is { } caption && caption) caption.Text = shown >= 0 && shown < names.Length ? names[shown] : "";
        Previous?.SetActive(shown > 0);
        Next?.SetActive(shown < names.Length - 1);
    }
}
