namespace Hunt.Content.Models.Rifles;

/// <summary>The finishes a rifle and the hands holding it are made of; each is one material and one draw per part.</summary>
internal enum RifleSurface
{
    /// <summary>Stock and fore-end: wood or polymer, matte with a grain.</summary>
    Furniture,

    /// <summary>Barrel, receiver, scope, bolt: blued or coated steel with a sheen.</summary>
    Metal,

    /// <summary>Gloves and sleeves of the shooter.</summary>
    Cloth,
}
