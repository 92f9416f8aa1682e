namespace Hunt.Engine.Platform.Ads;

/// <summary>The screen corner a banner sits in.</summary>
public enum AdPosition
{
    TopLeft,
    TopRight,
}
