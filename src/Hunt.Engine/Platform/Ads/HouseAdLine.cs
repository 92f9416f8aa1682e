namespace Hunt.Engine.Platform.Ads;

/// <summary>One line of a house ad's picture: its text, the band it is centred in (fractions of the height, from the top) and its size in pixels.</summary>
public readonly record struct HouseAdLine(string Text, float From, float To, int Size);
