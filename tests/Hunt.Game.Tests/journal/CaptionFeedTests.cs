/*
 * Checks the captions that stand in for animal sounds: where a sound lies from the listener, how a
 * species words it, and how the feed keeps, refreshes and fades its lines. Most tests call the
 * feed directly with times of their own choosing, so no clock is involved; the last one goes the
 * whole way from an animal's voice to the visible line. The feed is static, so it is cleared
 * before and after each test. Shown reads it into two buffers that are reused, with opacity[i]
 * belonging to shown[i].
 */
using System.Numerics;
using Hunt.Engine.Audio;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Engine.Timing;

namespace Hunt.Game.Tests.Journal;

public sealed class CaptionFeedTests : IDisposable
{
    readonly string[] shown = new string[CaptionFeed.Slots];
    readonly float[] opacity = new float[CaptionFeed.Slots];

    public CaptionFeedTests() => CaptionFeed.Clear();

    public void Dispose() => CaptionFeed.Clear();

    /// <summary>
    /// Visible fills the buffers and returns how many lines it wrote; entries beyond that count may
    /// be left from an earlier read, so they are cut off. The cut copies the array, which is why
    /// the allocation test calls Visible itself.
    /// </summary>
    string[] Shown(float now) => shown[..CaptionFeed.Visible(now, shown, opacity)];

    [Theory]
    // Facing +Z: +X is the right hand.
    [InlineData(0f, 0f, 0f, 10f, CaptionDirection.Ahead)]
    [InlineData(0f, 0f, 0f, -10f, CaptionDirection.Behind)]
    [InlineData(0f, -10f, 0f, 2f, CaptionDirection.Left)]
    [InlineData(0f, 10f, 0f, -2f, CaptionDirection.Right)]
    // High above and a little ahead is still ahead: height does not count.
    [InlineData(0f, 0.5f, 40f, 3f, CaptionDirection.Ahead)]
    // Turned to face +X, what lies at +Z is on the left.
    [InlineData(90f, 0f, 0f, 10f, CaptionDirection.Left)]
    [InlineData(90f, 10f, 0f, 0f, CaptionDirection.Ahead)]
    [InlineData(180f, 0f, 0f, 10f, CaptionDirection.Behind)]
    public void A_sound_is_placed_left_right_ahead_or_behind_as_the_listener_faces(float yaw, float x, float y, float z, CaptionDirection expected)
    {
        var ear = new GameObject("ear");
        // An ear away from the origin shows that the direction comes from the difference of the
        // positions, not from the sound's own position.
        ear.Transform.Position = new Vector3(3f, 1.7f, -4f);
        ear.Transform.Rotation = Rotation.Euler(0f, yaw, 0f);

        Assert.Equal(expected, CaptionFeed.DirectionOf(ear.Transform, ear.Transform.Position + new Vector3(x, y, z)));
        // A sound exactly at the ear has no direction, whichever way the listener faces.
        Assert.Equal(CaptionDirection.None, CaptionFeed.DirectionOf(ear.Transform, ear.Transform.Position));
    }

    [Theory]
    [InlineData("Wolf", SoundKind.Call, CaptionDirection.Left, "Wolf howls — left")]
    [InlineData("Wolf", SoundKind.Charge, CaptionDirection.Ahead, "Wolf charges — ahead")]
    [InlineData("Stag", SoundKind.Call, CaptionDirection.Behind, "Stag bellows — behind")]
    [InlineData("Duck", SoundKind.Call, CaptionDirection.None, "Duck quacks")]
    [InlineData("Stag", SoundKind.Bite, CaptionDirection.Left, null)]
    [InlineData("Wolf", SoundKind.Wings, CaptionDirection.Left, null)]
    public void Each_species_names_its_sounds_with_its_own_verb(string key, SoundKind kind, CaptionDirection direction, string? expected)
    {
        var species = HuntedKind.Find(key)!;

        // A species without a verb for a kind of sound gives null, as for a stag's bite, and no
        // direction leaves out the dash and the word after it.
        Assert.Equal(expected, species.Line(kind, direction));
        // Asking twice must give the same string object, not just an equal one; posting captions
        // without allocating depends on it.
        if (expected is not null) Assert.Same(species.Line(kind, direction), species.Line(kind, direction));
    }

    [Fact]
    public void Every_kind_of_animal_the_hunts_show_has_a_row_and_an_unknown_key_none()
    {
        Assert.Equal(14, HuntedKind.All.Select(s => s.Key).Distinct().Count());
        Assert.All(HuntedKind.All, s => Assert.NotNull(s.Line(SoundKind.Call, CaptionDirection.None)));
        Assert.Null(HuntedKind.Find("Unicorn"));
        Assert.Null(HuntedKind.Find(null));
    }

    [Fact]
    public void A_repeated_line_is_one_line_refreshed_and_moved_to_the_bottom()
    {
        CaptionFeed.Post("Wolf bites — ahead", 10f);
        CaptionFeed.Post("Duck quacks — left", 10.5f);
        CaptionFeed.Post("Wolf bites — ahead", 11f);
        CaptionFeed.Post("Wolf bites — ahead", 11.2f);

        // The four posts make two lines. The bite came first but was refreshed at 11 and 11.2, so
        // it now stands below the duck posted at 10.5.
        Assert.Equal(["Duck quacks — left", "Wolf bites — ahead"], Shown(11.2f));
        // The duck fades out on its own clock, the refreshed bite on its own.
        Assert.Equal(["Wolf bites — ahead"], Shown(10.5f + CaptionFeed.Lasting + CaptionFeed.Fading));
    }

    [Fact]
    public void The_newest_lines_push_out_the_oldest_and_each_fades_after_its_time()
    {
        CaptionFeed.Post("one", 0f);
        CaptionFeed.Post("two", 1f);
        CaptionFeed.Post("three", 2f);
        CaptionFeed.Post("four", 2.5f);

        // Four posts into three slots drop the oldest line, although its time is not yet over.
        Assert.Equal(["two", "three", "four"], Shown(2.5f));
        Assert.All(opacity, o => Assert.Equal(1f, o));

        // At this moment "two" is halfway through its fading, hence 0.5, while "four", posted 1.5
        // seconds later, is still at full opacity.
        Assert.Equal(["two", "three", "four"], Shown(1f + CaptionFeed.Lasting + CaptionFeed.Fading / 2f));
        Assert.Equal(0.5f, opacity[0], 3);
        Assert.Equal(1f, opacity[2]);
        // A line is gone as soon as its age reaches the lasting and fading times together, so even
        // the newest has vanished here.
        Assert.Empty(Shown(2.5f + CaptionFeed.Lasting + CaptionFeed.Fading));
    }

    [Fact]
    public void Posting_and_reading_every_frame_allocates_nothing()
    {
        var wolf = HuntedKind.Find("Wolf")!;
        string[] lines = [wolf.Line(SoundKind.Bite, CaptionDirection.Ahead)!, wolf.Line(SoundKind.Alarm, CaptionDirection.Left)!, CaptionFeed.Clock];
        // The lines are built and the feed is used once before measuring, so that first-use costs
        // are not counted.
        CaptionFeed.Post(lines[0], 0f);
        CaptionFeed.Visible(0f, shown, opacity);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 1000; frame++)
        {
            // Three lines take turns 0.02 seconds apart, so after the first round each post
            // refreshes a line that is still showing.
            CaptionFeed.Post(lines[frame % lines.Length], frame * 0.02f);
            CaptionFeed.Visible(frame * 0.02f, shown, opacity);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void An_animal_in_earshot_is_captioned_with_its_direction_whether_or_not_effects_are_heard(int fx)
    {
        AnimalVoice voice = null!;
        using var host = GameWorld.Host(_ =>
        {
            // The ear stays at the origin facing +Z. The wolf at (-30, 0, 5) is about 30 away and
            // mostly to the left; the bear at 300 is beyond its reach of 100.
            new GameObject("ear").AddComponent<AudioListener>();
            var near = new GameObject("Wolf1");
            near.Transform.Position = new Vector3(-30f, 0f, 5f);
            voice = Voice(near, 100f);
            var far = new GameObject("Bear1");
            far.Transform.Position = new Vector3(0f, 0f, 300f);
            Voice(far, 100f).SpeciesKey = "Bear";
        });
        Settings.SetInt(SettingsKeys.Fx, fx);
        host.Run(1);

        voice.Alarm();
        // This loop reaches the wolf's voice as well as the bear's, so the wolf's bite may be
        // captioned too. The checks therefore look for particular lines instead of counting them
        // all.
        foreach (var bear in EngineObject.FindObjectsOfType<AnimalVoice>()) bear.Bite();

        Assert.Single(Shown(Time.UnscaledTime), l => l == "Wolf growls — left");
        Assert.DoesNotContain(Shown(Time.UnscaledTime), l => l.StartsWith("Bear", StringComparison.Ordinal));
    }

    /// <summary>
    /// Hangs the voice on a child that sits at the animal's own position, so distance and direction
    /// are those of the animal. The key is set to Wolf, and a caller that wants another species
    /// overwrites it on the returned voice.
    /// </summary>
    static AnimalVoice Voice(GameObject animal, float reach)
    {
        var mouth = new GameObject("Voice");
        mouth.Transform.SetParent(animal.Transform, false);
        mouth.AddComponent<AudioSource>();
        var voice = mouth.AddComponent<AnimalVoice>();
        var clip = AudioClip.Create("call", new float[2205], 22050);
        voice.Calls = new AnimalVoiceSet(clip, clip, clip, clip, null, null, 5f, 9f, 1f, 10f, reach);
        voice.SpeciesKey = "Wolf";
        return voice;
    }
}
