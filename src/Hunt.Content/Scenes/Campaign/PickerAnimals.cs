using Hunt.Engine.Scenes;

namespace Hunt.Content.Scenes.Campaign;

/// <summary>The six animals of a picker's glade and, by each, the mark the camera looks at; both by animal number.</summary>
public sealed record PickerAnimals(GameObject[] Models, GameObject[] Marks);
