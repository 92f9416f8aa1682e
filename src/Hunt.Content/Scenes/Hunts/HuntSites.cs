using Hunt.Game;

namespace Hunt.Content.Scenes.Hunts;

/// <summary>The site of every hunt scene by its name: where its camera points stand and the grounds they face, for placing its animals.</summary>
public static class HuntSites
{
    public static IReadOnlyDictionary<string, HuntSite> ByScene { get; } = new Dictionary<string, HuntSite>
    {
        [SceneNames.Level1] = Level1Scene.Site,
        [SceneNames.Level2] = Level2Scene.Site,
        [SceneNames.Level3] = Level3Scene.Site,
        [SceneNames.Level4] = Level4Scene.Site,
        [SceneNames.Level5] = Level5Scene.Site,
        [SceneNames.Level6] = Level6Scene.Site,
        [SceneNames.Level8] = Level8Scene.Site,
        [SceneNames.Level9] = Level9Scene.Site,
        [SceneNames.MyLevel1] = MyLevel1Scene.Site,
        [SceneNames.MyLevel2] = MyLevel2Scene.Site,
        [SceneNames.MyLevel3] = MyLevel3Scene.Site,
        [SceneNames.MyLevel4] = MyLevel4Scene.Site,
        [SceneNames.MyLevel5] = MyLevel5Scene.Site,
        [SceneNames.MyLevel6] = MyLevel6Scene.Site,
    };
}
