namespace Hunt.Content.Models.Animals;

/// <summary>The part names that every four-legged model uses and its clips pose.</summary>
internal static class AnimalParts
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
}
