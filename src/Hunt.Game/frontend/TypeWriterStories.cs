namespace Hunt.Game;

/// <summary>
/// The hunter's story, one paragraph for each scene from build position 2 to 18; the last two positions share the
/// closing paragraph.
/// </summary>
public static class TypeWriterStories
{
    public const int First = 2;
    public const int Last = 18;

    static readonly TypeWriterStory closing = new("stage11",
        "The rifle rack is the last stop before the valley. Pick the weapon you trust, check the cash you have earned, and go back out: the animals do not wait, and neither does the clock.");

    static readonly TypeWriterStory[] stories =
    [
        new("stage2", "Dawn comes slowly over the valley. The ranger's radio crackles: a bear has come down from the ridge and is raiding the camps. Take the old bolt-action and find it before the sun is high."),
        new("stage3", "Rabbits have stripped the orchard bare in a single night. They are small and quick; breathe out slowly, and squeeze the trigger between two heartbeats."),
        new("stage4", "Mist lies on the lake, and the ducks rise from it at the first sound. Lead them a little: a bird flies into the bullet, not after it."),
        new("stage5", "High above the cliffs a golden eagle circles the lambs of the upper farm. It sees you long before you see it, so stay low and still."),
        new("stage6", "Two bears were seen at the salmon pools, wide awake and hungry. When the first one falls, the second one will come for you."),
        new("stage7", "Night falls on the forest, and the wolves begin to call. Their eyes shine in the dark a moment before they charge: that moment is all you get."),
        new("stage8", "A stag with a crown of twelve points grazes at the edge of the clearing. A head shot pays best, but one shot is all it will allow before it runs."),
        new("stage9", "The herd has moved up to the high meadow. Two stags graze apart from the others; take them one after the other before the rest take flight."),
        new("stage10", "Lions have crossed the river into the valley, and the villagers keep their children inside. A lion charges faster than any wolf; do not let it close the distance."),
        new("stage11", "The snow has come early this year. Tracks are easy to follow now, but the cold makes the hands shake; hold your breath and steady the scope."),
        new("stage11", "Before a hunt, the valley is quiet. Check the target, check the time, and remember that the countdown starts the moment you close the briefing."),
        new("stage11", "A wounded animal is the most dangerous animal in the valley. Make the first shot count, and keep the second ready."),
        new("stage11", "Old hunters say the wind tells you everything: where the herd will move, and whether your shot will fly true. Listen to it before you aim."),
        new("stage11", "Every hunt on the map costs cash to open and pays more than it costs. Start with the bear by the river and work your way up to the snowy peaks."),
        new("stage11", "The campaigns are open: six kinds of game, eight hunts each. Win a hunt and the next one opens, and every trophy pays for a better rifle."),
    ];

    /// <summary>The story of build position <paramref name="position"/>, or null outside 2 to 18.</summary>
    public static TypeWriterStory? At(int position) => position switch
    {
        < First or > Last => null,
        >= First + 15 => closing,
        _ => stories[position - First],
    };

    /// <summary>Every distinct paragraph, in build order.</summary>
    public static IEnumerable<TypeWriterStory> All => stories.Append(closing);
}
