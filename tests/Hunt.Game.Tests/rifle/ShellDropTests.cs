/*
 * Drops a spent case on a floor twice, at full and at half time scale, and checks the sound and
 * the dust each landing leaves. The sounds are read from the silent audio backend's record, the
 * puffs from the clones still in the world.
 */
using System.Numerics;
using Hunt.Engine.Audio;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Game.Tests.rifle;

public class ShellDropTests
{
    [Fact]
    public void Every_bounce_plays_a_clack_at_the_time_scale_and_leaves_a_dust_puff_for_three_seconds()
    {
        Rigidbody shell = null!;
        using var host = GameWorld.Host(_ =>
        {
            var floor = new GameObject("Floor");
            // The box is one unit high and centred at -0.5, which puts its top at height zero.
            floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
            floor.AddComponent<BoxCollider>().Size = new Vector3(10f, 1f, 10f);

            var go = new GameObject("Shell");
            go.Transform.Position = new Vector3(0f, 0.5f, 0f);
            go.AddComponent<BoxCollider>().Size = new Vector3(0.04f, 0.04f, 0.07f);
            shell = go.AddComponent<Rigidbody>();
            shell.Mass = 0.02f;
            go.AddComponent<AudioSource>().PlayOnAwake = false;
            var drop = go.AddComponent<ShellDrop>();
            drop.Sounds = [AudioClip.Create("clack", new float[441], 22050)];
            drop.ParticleHit = GameObject.CreateTemplate("Dust");
        });
        var played = host.World.GetSystem<AudioSystem>().SilentBackend!.Played;
        int Clacks() => played.Count(p => p.Clip == "clack");
        int Puffs() => GameObject.FindGameObjectsWithTag(GameObject.Untagged).Count(go => go.Name == "Dust(Clone)");

        host.Run(GameWorld.Frames(1f));
        Assert.Equal(1, Clacks());
        Assert.Equal(1, Puffs());

        Time.TimeScale = 0.5f;
        shell.Transform.Position = new Vector3(0f, 0.5f, 0f);
        // Stops the case so that the second fall starts from rest like the first.
        shell.Velocity = Vector3.Zero;
        // At half scale these 1.5 seconds of frames advance the game by 0.75, so the first puff is
        // under two seconds old and both are still present.
        host.Run(GameWorld.Frames(1.5f));

        Assert.Equal(2, Clacks());
        Assert.Equal([1f, 0.5f], played.Where(p => p.Clip == "clack").Select(p => p.Pitch));
        Assert.Equal(2, Puffs());
        // Six seconds of frames are three of game time at half scale, enough for the second puff
        // to expire as well.
        host.Run(GameWorld.Frames(6f));
        Assert.Equal(0, Puffs());
    }
}
