/*
 * Compares the searches that append to a caller's list with the engine's searches that return a
 * new one. Herd builds a scene with inactive and destroyed zones and runs a frame; each comparison
 * then demands the same components in the same order. A fixed count goes with it, so that two
 * equally wrong results can't pass.
 */
using Hunt.Engine.Scenes;

namespace Hunt.Game.Tests;

public class ComponentSearchTests
{
    /// <summary>
    /// Two animals, one switched off, with zones on nested parts, an inactive part under an active one and a zone
    /// destroyed in play: what the searches that return a new list leave out, the ones that fill a kept list must
    /// leave out too, in the same order.
    /// </summary>
    static Hunt.Engine.Hosting.GameHost Herd(out GameObject first)
    {
        // A lambda can't capture an out parameter, so the build callback fills this local and it
        // is copied to first afterwards.
        GameObject? root = null;
        var host = GameWorld.Host(_ =>
        {
            root = Animal("Wolf1");
            var hidden = Animal("Wolf2");
            hidden.SetActive(false);
            var leg = new GameObject("Leg");
            leg.Transform.SetParent(root.Transform);
            leg.AddComponent<Hit_Body>();
            var paw = new GameObject("Paw");
            paw.Transform.SetParent(leg.Transform);
            paw.AddComponent<Hit_Head>();
            paw.SetActive(false);
            var tail = new GameObject("Tail");
            tail.Transform.SetParent(root.Transform);
            // The frame run after the build lets this removal take effect before a test searches.
            EngineObject.Destroy(tail.AddComponent<Hit_Body>());
        });
        host.RunFrame();
        first = root!;
        return host;
    }

    static GameObject Animal(string name)
    {
        var go = new GameObject(name);
        go.AddComponent<Hit_Body>();
        go.AddComponent<Hit_Head>();
        return go;
    }

    [Fact]
    public void The_world_search_finds_what_the_engine_finds_after_what_the_list_held()
    {
        using var host = Herd(out _);
        // Stands in the list beforehand and must still come first afterwards, which shows that the
        // searches append and do not clear.
        var held = new Hit_Body();
        List<AS_BulletHiter> zones = [held];

        EngineObject.AddObjectsOfType<Hit_Body, AS_BulletHiter>(zones);
        EngineObject.AddObjectsOfType<Hit_Head, AS_BulletHiter>(zones);

        List<AS_BulletHiter> expected = [held, .. EngineObject.FindObjectsOfType<Hit_Body>(), .. EngineObject.FindObjectsOfType<Hit_Head>()];
        Assert.Equal(expected, zones);
        // The four are the held zone, the bodies of Wolf1 and Leg, and the head of Wolf1. Wolf2
        // and Paw are inactive, and Tail's zone is destroyed.
        Assert.Equal(4, zones.Count);
    }

    /// <summary>
    /// Below Wolf1 there are three active zones: its own body and head, and the body on Leg. Asking
    /// for inactive ones adds the head on Paw, while Tail's destroyed zone stays out either way.
    /// </summary>
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 4)]
    public void The_search_below_an_object_finds_what_the_engine_finds(bool includeInactive, int zones)
    {
        using var host = Herd(out var wolf);
        var found = new List<AS_BulletHiter>();

        wolf.AddComponentsInChildren(found, includeInactive);

        Assert.Equal(wolf.GetComponentsInChildren<AS_BulletHiter>(includeInactive), found);
        Assert.Equal(zones, found.Count);
    }

    [Fact]
    public void An_inactive_object_has_nothing_below_it_unless_inactive_ones_are_asked_for()
    {
        using var host = Herd(out var wolf);
        wolf.SetActive(false);
        var found = new List<Hit_Body>();

        wolf.AddComponentsInChildren(found);
        Assert.Empty(found);

        // The list is still empty here, so the count of 2 is this search's alone: the bodies on
        // Wolf1 and Leg. Paw carries a head zone, which doesn't match the type.
        wolf.AddComponentsInChildren(found, includeInactive: true);
        Assert.Equal(2, found.Count);
    }

    [Fact]
    public void Without_a_world_nothing_is_found()
    {
        GameState.ResetAll();
        // With no current world the search must leave the list as it is and not throw.
        World.ClearCurrent();
        var found = new List<Hit_Body>();

        EngineObject.AddObjectsOfType<Hit_Body, Hit_Body>(found);

        Assert.Empty(found);
    }
}
