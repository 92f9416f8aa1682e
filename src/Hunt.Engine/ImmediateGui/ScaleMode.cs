namespace Hunt.Engine.ImmediateGui;

/// <summary>How a picture fills a rectangle of another shape.</summary>
public enum ScaleMode
{
    /// <summary>Stretched to the rectangle, shape ignored.</summary>
    StretchToFill,

    /// <summary>Fills the rectangle keeping its shape; what sticks out is cut off.</summary>
    ScaleAndCrop,

    /// <summary>Fits inside the rectangle keeping its shape, centred.</summary>
    ScaleToFit,
}
