/*
 * Checks that an object carrying DontDestroyOnload survives a scene change while an ordinary
 * object of the same scene is removed. The second scene builds nothing, so whatever is found after
 * the load must have come from the first.
 */
using Hunt.Engine.Scenes;

namespace Hunt.Game.Tests;

public sealed class DontDestroyOnloadTests
{
    [Fact]
    public void Its_object_outlives_the_scene_it_was_made_in_and_the_others_go()
    {
        var scenes = new SceneRegistry()
            .Add("First", _ =>
            {
                new GameObject("Kept").AddComponent<DontDestroyOnload>();
                new GameObject("Scene's own");
            })
            .Add("Second", _ => { });
        using var host = GameWorld.Host(scenes, "First");
        host.RunFrame();

        SceneManager.LoadScene("Second");
        // The load is only requested above and needs frames to complete.
        host.Run(2);

        Assert.Equal("Second", host.World.ActiveScene.Name);
        Assert.NotNull(EngineObject.FindObjectOfType<DontDestroyOnload>());
        Assert.Null(GameObject.Find("Scene's own"));
    }
}
