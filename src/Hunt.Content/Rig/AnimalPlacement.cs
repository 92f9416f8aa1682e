using System.Numerics;
using Hunt.Engine.Scenes;

namespace Hunt.Content.Rig;

/// <summary>
/// An animal a scene places on its ground: the model's maker (name, foot, yaw, blood template), the object's name,
/// the spot on the ground's x and z, and the yaw in degrees.
/// </summary>
public readonly record struct AnimalPlacement(Func<string, Vector3, float, GameObject?, GameObject> Create, string Name, Vector2 Spot, float Yaw);
