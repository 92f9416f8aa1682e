using System.Globalization;
using Hunt.Engine.Hosting;
using Hunt.Engine.Inputs;
using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Game;

namespace Hunt.Bench;

/// <summary>
/// Thirty animals of mixed kinds at once, headless at a fixed frame time, the fleeing stags alerted by a shot: the
/// cost of their ticks and what they allocate. The same frames run in blocks with the controllers on and off, in
/// turn, so the difference is the animals' work and not the engine's frame around it; thread CPU time keeps the
/// other programs on the machine out of it. The field runs twice: with bare models, which is the game logic alone,
/// and with the hit-zone colliders of the game's models, which adds the physics engine following them as they move.
/// Target: at most 0.1 ms of game logic and no allocation per frame.
/// </summary>
internal static class AnimalsBenchmark
{
    const int WarmUpFrames = 600;
    const int BlockFrames = 1000;
    const int Rounds = 5;
    const double TargetMs = 0.1;

    /// <summary>Who is on the field. A family joins with one line.</summary>
    static readonly (string Kind, int Count, Action<AnimalField> Place)[] roster =
    [
        (nameof(Rabbit_ControllerNew), 3, f => f.Walker<Rabbit_ControllerNew>()),
        (nameof(BoarController_Walk), 3, f => f.Walker<BoarController_Walk>()),
        (nameof(Wolf_Controller_New), 3, f => f.Walker<Wolf_Controller_New>()),
        (nameof(StagController_Walking), 2, f => f.Walker<StagController_Walking>()),
        (nameof(StagHeadShoot_Controller), 2, f => f.Walker<StagHeadShoot_Controller>()),
        (nameof(Stag_Controller), 3, f => f.Walker<Stag_Controller>()),
        (nameof(Stag_Controller_Snow), 3, f => f.Walker<Stag_Controller_Snow>()),
        (nameof(Duck_ControllerNew), 2, f => f.Flyer<Duck_ControllerNew>()),
        (nameof(Eagle_controllerNew), 2, f => f.Flyer<Eagle_controllerNew>()),
        (nameof(Duck_Controller), 2, f => f.Flyer<Duck_Controller>()),
        (nameof(Eagle_Controller), 2, f => f.Flyer<Eagle_Controller>()),
        (nameof(LionController), 1, f => f.Predator<LionController>()),
        (nameof(Tric_ControllerL), 1, f => f.Predator<Tric_ControllerL>()),
        (nameof(Dilo_Controller), 1, f => f.Predator<Dilo_Controller>()),
        (nameof(anky_Controllermy), 1, f => f.Predator<anky_Controllermy>()),
        (nameof(Comp_Controllermy), 1, f => f.Predator<Comp_Controllermy>()),
        (nameof(DimeController), 1, f => f.Predator<DimeController>()),
        (nameof(Paraa_Controller), 1, f => f.Predator<Paraa_Controller>()),
        (nameof(Paraa_Controller_Old), 1, f => f.Predator<Paraa_Controller_Old>()),
        (nameof(Wolf_Controller), 2, f => f.Predator<Wolf_Controller>()),
        (nameof(Bear_Controller_Snow), 1, f => f.Predator<Bear_Controller_Snow>()),
        (nameof(BearEnemy), 1, f => f.Follower<BearEnemy>()),
        (nameof(BearEnemy1), 1, f => f.Follower<BearEnemy1>()),
        (nameof(Rabbit_Controller), 2, f => f.Follower<Rabbit_Controller>()),
        (nameof(Wolf_Idle), 1, f => f.Idler<Wolf_Idle>()),
        (nameof(BoarController_Idle), 1, f => f.Idler<BoarController_Idle>()),
        (nameof(Rabbit_Idle), 1, f => f.Idler<Rabbit_Idle>()),
    ];

    sealed record Outcome(int Animals, int Frames, double OnMs, double OffMs, double BytesPerFrame, string Census)
    {
        public double LogicMs => OnMs - OffMs;
    }

    public static int Run(string[] args)
    {
        Log.WriteToConsole = false;
        foreach (var (kind, count, _) in roster) Console.WriteLine($"{kind,-26} {count,3}");
        var bare = Measure(zones: false);
        var zoned = Measure(zones: true);

        Console.WriteLine();
        Console.WriteLine($"{"models",-12} {"animals",8} {"frames",8} {"on ms",9} {"off ms",9} {"animals ms",11} {"bytes/frame",12}  state at the end");
        Print("bare", bare);
        Print("with zones", zoned);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"RESULT animals ms_mean={bare.LogicMs:F4} alloc_bytes_per_frame={Math.Max(bare.BytesPerFrame, zoned.BytesPerFrame):F1} zones_ms_mean={zoned.LogicMs:F4}"));
        return bare.LogicMs <= TargetMs && bare.BytesPerFrame == 0 && zoned.BytesPerFrame == 0 ? 0 : 1;
    }

    static void Print(string models, Outcome o) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{models,-12} {o.Animals,8} {o.Frames,8} {o.OnMs,9:F4} {o.OffMs,9:F4} {o.LogicMs,11:F4} {o.BytesPerFrame,12:F1}  {o.Census}"));

    static Outcome Measure(bool zones)
    {
        GameState.ResetAll();
        AnimalField field = null!;
        var scenes = new SceneRegistry().Add("Animals", _ =>
        {
            field = new AnimalField(zones);
            foreach (var (_, count, place) in roster)
                for (var i = 0; i < count; i++) place(field);
        });
        using var host = new GameHost(new HeadlessBackend(new ScriptedInput()), scenes, SettingsStore.InMemory());
        host.Start("Animals");
        GUI_Controller.gameover = false;
        FPSInputController.firestatus = true;
        host.Run(WarmUpFrames);

        var on = new Block();
        var off = new Block();
        for (var round = 0; round < Rounds; round++)
        {
            Run(host, field, true, ref on);
            Run(host, field, false, ref off);
        }
        return new Outcome(field.Controllers.Count, on.Frames, on.CpuMs / on.Frames, off.CpuMs / off.Frames,
            (double)on.Bytes / on.Frames, Census(field));
    }

    struct Block
    {
        public int Frames;
        public double CpuMs;
        public long Bytes;
    }

    static void Run(GameHost host, AnimalField field, bool enabled, ref Block block)
    {
        foreach (var controller in field.Controllers) controller.Enabled = enabled;
        host.Run(2);
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var cpu = ThreadClock.Milliseconds();
        host.Run(BlockFrames);
        block.CpuMs += ThreadClock.Milliseconds() - cpu;
        block.Bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        block.Frames += BlockFrames;
    }

    /// <summary>What the animals were doing when the bench ended, to show that the mix stayed mixed.</summary>
    static string Census(AnimalField field)
    {
        int walking = 0, fleeing = 0, charging = 0, wandering = 0, flying = 0, idle = 0;
        foreach (var controller in field.Controllers)
        {
            switch (controller)
            {
                case FleeingStag { runmode: true }: fleeing++; break;
                case StalkingPredator { attackmode: true }: charging++; break;
                case PatrolAnimal or StalkingPredator: walking++; break;
                case PathFollower: wandering++; break;
                case FallingBird: flying++; break;
                default: idle++; break;
            }
        }
        return $"{walking} patrolling, {fleeing} fleeing, {charging} charging, {wandering} wandering, {flying} flying, {idle} idle";
    }
}
