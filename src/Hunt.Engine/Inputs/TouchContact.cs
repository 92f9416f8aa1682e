using System.Numerics;

namespace Hunt.Engine.Inputs;

/// <summary>A finger that is down right now, as a source sees it, before phases are worked out.</summary>
internal readonly record struct TouchContact(int FingerId, Vector2 Position, bool FromMouse = false);
