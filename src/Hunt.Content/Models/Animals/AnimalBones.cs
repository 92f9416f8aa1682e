namespace Hunt.Content.Models.Animals;

/// <summary>The names of the posable pieces that every four-legged model has and its clips pose.</summary>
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
}
