namespace Hunt.Engine.Scenes;

/// <summary>Marks run-time state (backend handles, caches, lifecycle flags) that a copy must build afresh instead of sharing.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CloneIgnoreAttribute : Attribute;
