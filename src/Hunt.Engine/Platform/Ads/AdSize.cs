namespace Hunt.Engine.Platform.Ads;

/// <summary>The banner formats the game asks for.</summary>
public enum AdSize
{
    /// <summary>The network's standard strip, 320 × 50.</summary>
    Standard,

    /// <summary>A 150 × 150 square.</summary>
    Square150,
}
