/*
 * Checks how the idle wolf, boar and rabbit answer a body hit, the end of the game and a change in
 * the terrain. Start builds one animal through IdleAnimalFixture, runs two frames and clears the
 * game over flag, so it must come before anything else in a test. A hit is made by writing a name
 * into the static Hit_Body, and its effects are read from the static kill counter, the keeper's
 * tag, the model's collider and clips, and the list of played sounds.
 */
using System.Numerics;
using Hunt.Engine.Audio;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Hosting;
using Hunt.Engine.Storage;

namespace Hunt.Game.Tests.animals;

public sealed class IdleAnimalTests : IDisposable
{
    GameHost? host;
    IdleAnimalFixture fixture = null!;

    public void Dispose() => host?.Dispose();

    void Start(string kind, int fx = 1)
    {
        host = GameWorld.Host(_ => fixture = IdleAnimalFixture.Build(kind));
        Settings.SetInt(SettingsKeys.Fx, fx);
        host.Run(2);
        GUI_Controller.gameover = false;
    }

    int Cries => host!.World.GetSystem<AudioSystem>().SilentBackend!.Played.Count(p => p.Clip == IdleAnimalFixture.Cry);

    [Theory]
    [InlineData("wolf", "Wolf7", "WolfKeeper")]
    [InlineData("boar", "Boar7", "Boar8")]
    [InlineData("rabbit", "Rabbit7", "RabbitModel")]
    public void Only_a_body_hit_on_its_own_name_kills_it_and_only_once(string kind, string itsName, string otherName)
    {
        Start(kind);

        // For the wolf and the rabbit this is the name of the other object of the pair: the wolf
        // goes by its model's name, the rabbit by its keeper's. The boar is one object, so it gets
        // a stranger's name.
        Hit_Body.name = otherName;
        host!.Run(5);
        Assert.Equal(0, DragonCounter.killedanimals);
        Assert.True(fixture.Collider.Enabled);

        Hit_Body.name = itsName;
        host.Run(GameWorld.Frames(2f));

        // The registry keeps the name for the rest of the scene; the animal counts itself once all the same.
        Assert.Equal(1, DragonCounter.killedanimals);
        Assert.Equal(1, Cries);
        Assert.Equal("deadbody", fixture.Keeper.Tag);
        Assert.False(fixture.Collider.Enabled);
        Assert.True(fixture.Animation.IsPlaying("death"));
        Assert.False(fixture.Animation.IsPlaying("idle1"));
        Assert.False(fixture.Animation.IsPlaying(IdleAnimalFixture.DefaultClip));
    }

    [Theory]
    [InlineData("wolf", IdleAnimalFixture.DefaultClip, true)]
    [InlineData("boar", "idle1", true)]
    [InlineData("rabbit", "idle1", false)]
    public void Alive_it_shows_its_idle_clip_and_the_wolf_and_boar_keep_to_the_ground(string kind, string clip, bool snaps)
    {
        Start(kind);
        // The clips last 1 s, so after 2 s a time above 1 is only possible if the clip was never
        // rewound.
        host!.Run(GameWorld.Frames(2f));

        Assert.True(fixture.Animation.IsPlaying(clip));
        // Asked for on every tick, the idle carries on instead of starting over each time.
        Assert.True(fixture.Animation[clip].Time > 1f);
        // For the wolf both sides are false, since its default clip is the one playing. For the
        // others both are true, since "idle1" has replaced the default.
        Assert.Equal(clip == "idle1", !fixture.Animation.IsPlaying(IdleAnimalFixture.DefaultClip));
        // The ground at x = 5 lies at 2 + 0.5 * 5 = 4.5. The rabbit stays at the 0.5 it was built
        // with.
        Assert.Equal(snaps ? IdleAnimalFixture.GroundHeight : 0.5f, fixture.Model.Transform.Position.Y, 4);
        Assert.Equal(0, DragonCounter.killedanimals);
    }

    [Theory]
    [InlineData("wolf", "Wolf7", true)]
    [InlineData("boar", "Boar7", true)]
    [InlineData("rabbit", "Rabbit7", false)]
    public void At_game_over_a_hit_kills_nothing_but_the_wolf_and_boar_still_keep_to_the_ground(string kind, string itsName, bool snaps)
    {
        Start(kind);
        GUI_Controller.gameover = true;
        // The first frames have already put the wolf and the boar on the ground, so they are moved
        // back to 0.5 to show that snapping goes on after game over.
        var lifted = fixture.Model.Transform.Position with { Y = 0.5f };
        fixture.Model.Transform.Position = lifted;

        Hit_Body.name = itsName;
        host!.Run(GameWorld.Frames(1f));

        Assert.Equal(0, DragonCounter.killedanimals);
        Assert.True(fixture.Collider.Enabled);
        Assert.False(fixture.Animation.IsPlaying("death"));
        Assert.NotEqual("deadbody", fixture.Keeper.Tag);
        Assert.Equal(snaps ? IdleAnimalFixture.GroundHeight : lifted.Y, fixture.Model.Transform.Position.Y, 4);
    }

    [Theory]
    [InlineData("wolf")]
    [InlineData("boar")]
    public void A_raised_terrain_lifts_the_wolf_and_boar_with_it(string kind)
    {
        Start(kind);
        // Moved after the start, so reaching 4.5 + 3 = 7.5 proves that the terrain's position is
        // read again and not remembered.
        Terrain.ActiveTerrain!.Transform.Position = new Vector3(0f, 3f, 0f);
        host!.Run(2);

        Assert.Equal(IdleAnimalFixture.GroundHeight + 3f, fixture.Model.Transform.Position.Y, 4);
    }

    [Fact]
    public void The_death_cry_needs_sound_effects_on()
    {
        Start("boar", fx: 0);

        Hit_Body.name = "Boar7";
        host!.Run(3);

        Assert.Equal(1, DragonCounter.killedanimals);
        Assert.Equal(0, Cries);
    }
}
