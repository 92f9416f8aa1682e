using Hunt.Engine.Rendering;

namespace Hunt.Content.Scenery;

/// <summary>The meshes a tree is put together from, at one level of detail.</summary>
internal sealed record TreeParts(Mesh Trunk, Mesh Needles, Mesh Crown);
