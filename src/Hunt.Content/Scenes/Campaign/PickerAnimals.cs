using Hunt.Engine.Scenes;

namespace Hunt.Content.Scenes.Campaign;

/// <summary>
/// The six animals of a picker's glade and, by each, the mark the camera circles, both by animal number; and the
/// camera, whose object also carries a picker that reads the orbit's list.
/// </summary>
public sealed record PickerAnimals(GameObject[] Models, GameObject[] Marks, GameObject Eye);
