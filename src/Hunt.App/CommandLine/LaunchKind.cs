namespace Hunt.App;

/// <summary>Which selection screen a launch from the command line stands in for.</summary>
public enum LaunchKind
{
    /// <summary>One of the hunts on the level map.</summary>
    Map,

    /// <summary>A level of an animal campaign in the dinosaur valley.</summary>
    Dino,

    /// <summary>A level of an animal campaign with the real animals.</summary>
    Wild,
}
