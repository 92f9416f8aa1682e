namespace Hunt.Game;

/// <summary>The picture button that only plays the click, so the player hears whether sound effects are on.</summary>
public class SettingButton : PictureButton
{
    protected override void Act() { }
}
