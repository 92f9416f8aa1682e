namespace Hunt.Game;

/// <summary>The store pages the menus link to; each has its own address in <see cref="StorePages.FileName"/>.</summary>
public enum StorePage
{
    /// <summary>This game's page, for rating it.</summary>
    Game,

    /// <summary>The maker's page with their other games.</summary>
    Maker,

    /// <summary>Another game of the maker that the menus advertise.</summary>
    Promo,
}
