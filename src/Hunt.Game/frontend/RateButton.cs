namespace Hunt.Game;

/// <summary>The picture button to this game's store page.</summary>
public class RateButton : PictureButton
{
    protected override void Act() => StorePages.Open(StorePage.Game);
}
