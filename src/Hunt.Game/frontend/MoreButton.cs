namespace Hunt.Game;

/// <summary>The picture button to the maker's store page.</summary>
public class MoreButton : PictureButton
{
    protected override void Act() => StorePages.Open(StorePage.Maker);
}
