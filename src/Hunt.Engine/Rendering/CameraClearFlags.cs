namespace Hunt.Engine.Rendering;

/// <summary>What a camera wipes before it draws.</summary>
public enum CameraClearFlags
{
    /// <summary>Colour and depth, then the sky of <see cref="RenderSettings.Sky"/> behind everything.</summary>
    Skybox,

    /// <summary>Colour (to the camera's background) and depth.</summary>
    SolidColor,

    /// <summary>Depth only: the camera draws over what the cameras before it drew (a gun view on top of the world).</summary>
    DepthOnly,

    /// <summary>Nothing at all.</summary>
    Nothing,
}
