/*
 * Picks whose axes an offset or turn follows in Transform.
 */
namespace Hunt.Engine.Scenes;

public enum Space
{
    World,
    Self,
}
