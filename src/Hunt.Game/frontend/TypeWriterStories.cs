/*
 * Supplies the text that TypeWriterEffect types out: its Start passes the active scene's build
 * index to At, logs the returned label and reveals the paragraph one character at a time. At turns
 * the position into an array index by subtraction, so the build order and the order of the entries
 * must move together. A null from At makes the effect return before it starts typing. The data is
 * built once and only read afterwards, so callers may ask in any order.
 */
namespace Hunt.Game;

/// <summary>
/// The hunter's story, one paragraph for each scene from build position 2 to 18: the hunt scenes' own (2 to 14), each
/// naming what its hunts bring, then the menus'; the last two positions share the closing paragraph.
/// </summary>
public static class TypeWriterStories
{
    /// <summary>
    /// Also the offset At subtracts: position 2 reads entry 0 and position 16 reads entry 14.
    /// </summary>
    public const int First = 2;
    /// <summary>
    /// Inclusive. Raising it gives the added positions the closing paragraph, because At sends
    /// everything from 17 up to Last there.
    /// </summary>
    public const int Last = 18;

    /// <summary>
    /// Held outside the array so that positions 17 and 18 return the same object and All yields it
    /// once, after the others.
    /// </summary>
    static readonly TypeWriterStory closing = new("stage11",
        "The rifle rack is the last stop before the valley. Pick the weapon you trust, check the cash you have earned, and go back out: the animals do not wait, and neither does the clock.");

    /// <summary>
    /// Order matters, as an entry is found by its place and not by its label: position 12 reads
    /// entry 10, though six entries here are labelled "stage11". The length must stay equal to the
    /// 15 written in At; with fewer entries position 16 would index past the end and throw, and
    /// with more the extra ones would show up in All but never in a scene.
    /// </summary>
    static readonly TypeWriterStory[] stories =
    [
        new("stage2", "The dry end of the valley bakes under the sun. Dimetrodons bask on the warm rocks, and Triceratops herds graze the scrub below them. The armour is thick: aim for the head."),
        new("stage3", "Morning mist hangs over the lake. Ankylosaurus wade the shallows, Dilophosaurus hunt along the reeds, and on the water the ducks wait for the first shot to take off."),
        new("stage4", "The open plain is Parasaurolophus country; their calls carry for miles. Packs of tiny Compsognathus dart between the herds, and the Triceratops do not run from anyone."),
        new("stage5", "Ankylosaurus and Dimetrodons feed side by side in the long valley, and a few stags have wandered among them. Pick your target before you breathe out."),
        new("stage6", "Under the cliffs the eagles circle, bears and wolves prowl the woods, and the big dinosaurs come down to drink at dusk. When one falls, the others will come for you."),
        new("stage7", "The farmland is restless: rabbits in the fields, stags at the edge of the wood, and lions that have crossed the river. By night, their eyes shine a moment before they charge."),
        new("stage8", "Snow lies deep on the peaks. Tracks of stags, bears and lions are easy to follow, but the cold makes the hands shake; hold your breath and steady the scope."),
        new("stage9", "Deep in the forest, wolves and wild boars share the same trails. A boar charges in a straight line; a wolf circles first. Take the one that comes closest."),
        new("stage10", "Rabbits have stripped the orchard bare in a single night, and eagles hunt them from above. Small and quick: squeeze the trigger between two heartbeats."),
        new("stage11", "Mist lies on the lake, and the ducks rise from it at the first sound. Lead them a little: a bird flies into the bullet, not after it."),
        new("stage11", "Wolves, boars and eagles all hunt the same hillside. The eagle sees you long before you see it: stay low, stay still, and choose well."),
        new("stage11", "The rabbits are back in the meadow, more of them every evening. Count your targets and watch the clock: they scatter at every shot."),
        new("stage11", "A wolf pack has come down from the ridge. When the first one falls the rest will charge; make the first shot count, and keep the second ready."),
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
