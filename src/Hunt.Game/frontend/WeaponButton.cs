using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>The picture button to the weapon showroom.</summary>
public class WeaponButton : PictureButton
{
    protected override void Act()
    {
        LoadingImage.loadingstart = true;
        SceneManager.LoadScene(SceneNames.GunSelection);
    }
}
