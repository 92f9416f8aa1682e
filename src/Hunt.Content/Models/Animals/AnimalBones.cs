namespace Hunt.Content.Models.Animals;

/// <summary>
/// The names of the posable pieces that the models have and their clips pose. Two-legged dinosaurs stand on the
/// hind legs and carry their arms as fore legs; birds stand on the hind legs and add the wings.
/// </summary>
internal static class AnimalBones
{
    public const string Body = "Body";
    public const string Neck = "Neck";
    public const string Head = "Head";
    public const string Tail = "Tail";
    public const string EarL = "EarL";
    public const string EarR = "EarR";
    public const string LegFL = "LegFL";
    public const string LegFR = "LegFR";
    public const string LegBL = "LegBL";
    public const string LegBR = "LegBR";
    public const string WingL = "WingL";
    public const string WingR = "WingR";
}
