namespace Hunt.Engine.Storage;

/// <summary>What a path names, as far as a reader of small data files cares.</summary>
public enum FileKind
{
    Missing,
    Regular,
    Directory,

    /// <summary>A pipe, a device or a socket: nothing to rename over, and nothing to read without risk.</summary>
    Special,
}
