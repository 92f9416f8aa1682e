/*
 * Checks the voice set of each animal kind and how a voice is attached to an animal. The theory
 * measures the samples of the clips a species has, the second test compares clips between species,
 * and the last inspects the child object that Give creates. No host is started, as clips and
 * objects are examined directly.
 */
using Hunt.Content.Models.Animals;
using Hunt.Content.Sounds;
using Hunt.Engine.Audio;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Tests.Sounds;

public sealed class AnimalVoicesTests
{
    public static TheoryData<AnimalKind> Species => new(AnimalVoices.Species);

    static readonly AnimalKind[] birds = [AnimalKind.Eagle, AnimalKind.Duck];
    /// <summary>
    /// Kinds expected to have no Bite clip; Eagle and Duck are also in birds, which decides on
    /// Wings and Land.
    /// </summary>
    static readonly AnimalKind[] prey = [AnimalKind.Stag, AnimalKind.Rabbit, AnimalKind.Eagle, AnimalKind.Duck];

    /// <summary>
    /// Lists the slots with their nulls, which the caller drops through OfType.
    /// </summary>
    static AudioClip?[] Clips(AnimalVoiceSet v) => [v.Idle, v.Alarm, v.Bite, v.Death, v.Wings, v.Land];

    [Theory]
    [MemberData(nameof(Species))]
    public void Every_call_is_audible_unclipped_and_of_a_calls_length(AnimalKind species)
    {
        var voice = AnimalVoices.For(species);

        // Asking twice must return the same set, not an equal one built again.
        Assert.Same(voice, AnimalVoices.For(species));
        Assert.All([voice.Idle, voice.Alarm, voice.Death], Assert.NotNull);
        Assert.Equal(prey.Contains(species), voice.Bite is null);
        Assert.Equal(birds.Contains(species), voice.Wings is not null && voice.Land is not null);
        foreach (var clip in Clips(voice).OfType<AudioClip>())
        {
            var samples = clip.Samples.ToArray();
            var peak = samples.Max(Math.Abs);
            // Squares are summed as doubles so that rounding does not build up over thousands of
            // samples.
            var rms = Math.Sqrt(samples.Average(s => (double)s * s));
            Assert.InRange(clip.Length, 0.15f, 4f);
            Assert.True(peak is > 0.3f and < 0.95f, $"{clip.Name}: peak {peak}");
            Assert.True(rms > 0.02, $"{clip.Name}: rms {rms}");
            // Starts and ends without a click.
            Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0f, 0.01f);
        }
        // Using MaxInterval as the upper bound also proves that the two limits are in order; the
        // distances below work the same way.
        Assert.InRange(voice.MinInterval, 1f, voice.MaxInterval);
        Assert.InRange(voice.Volume, 0.1f, 1f);
        Assert.InRange(voice.MinDistance, 1f, voice.MaxDistance);
    }

    [Fact]
    public void Each_species_calls_with_its_own_voice()
    {
        var idles = AnimalVoices.Species.Select(s => AnimalVoices.For(s).Idle!).ToList();
        var alarms = AnimalVoices.Species.Select(s => AnimalVoices.For(s).Alarm!).ToList();

        // A clip shared by two species would make the distinct count smaller.
        Assert.Equal(idles.Count, idles.Distinct().Count());
        Assert.Equal(alarms.Count, alarms.Distinct().Count());
        // Ties the list to the enum: a new kind without a voice entry, or one out of value order,
        // fails here.
        Assert.Equal(Enum.GetValues<AnimalKind>(), AnimalVoices.Species);
    }

    [Fact]
    public void Given_a_voice_an_animal_carries_it_on_a_child_that_sounds_from_the_animal()
    {
        var animal = new GameObject("Para1");
        // The animal gets a source of its own first, so the test can show that the voice does not
        // take it over.
        var animalSound = animal.AddComponent<AudioSource>();

        var voice = AnimalVoices.Give(animal, AnimalKind.Para);

        Assert.Same(AnimalVoices.For(AnimalKind.Para), voice.Calls);
        Assert.Same(animal.Transform, voice.Transform.Parent);
        Assert.NotSame(animalSound, voice.GetComponent<AudioSource>());
        Assert.False(voice.GetComponent<AudioSource>()!.PlayOnAwake);
        Assert.Same(voice, animal.GetComponentInChildren<AnimalVoice>());
    }
}
