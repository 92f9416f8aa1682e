namespace Hunt.Engine.Storage;

/// <summary>How reading a data file went.</summary>
public enum FileRead
{
    Read,
    Missing,

    /// <summary>Something is there that is no file of ours: keep it aside.</summary>
    Damaged,

    /// <summary>The file may be good but could not be read (permissions, a failing disk): leave it alone.</summary>
    Unreadable,
}
