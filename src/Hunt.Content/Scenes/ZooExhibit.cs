using System.Numerics;
using Hunt.Content.Models.Animals;
using Hunt.Engine.Scenes;

namespace Hunt.Content.Scenes;

/// <summary>One animal of the zoo's row, with the middle of its outline and its size, for the camera to frame it.</summary>
public sealed record ZooExhibit(GameObject Animal, AnimalSpecies Species, Vector3 Center, float Length, float Height);
