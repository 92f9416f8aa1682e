using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Content.Scenery;

/// <summary>One look's sky, carried by an object of the scene so that a level set-up can find it by name and put it up.</summary>
public sealed class SkyLook : Component
{
    public Sky Sky { get; set; } = Sky.Day;
}
