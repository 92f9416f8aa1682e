using System.Numerics;
using Hunt.Content.Models.Animals;
using Hunt.Engine.Scenes;

namespace Hunt.Content.Scenes;

/// <summary>One animal of the zoo, with the middle of its outline and its size, for the camera to frame it; whether it stands in the back row.</summary>
public sealed record ZooExhibit(GameObject Animal, AnimalKind Species, Vector3 Center, float Length, float Height, bool Behind = false);
