namespace Hunt.Game;

/// <summary>What sets one stalking predator apart from the others, one row per member of the family.</summary>
public sealed record PredatorHabits
{
    /// <summary>Attack points run through before the player; none sends it straight at the player.</summary>
    public required int AttackPoints { get; init; }

    /// <summary>Seconds it stands alert before the charge.</summary>
    public required float AlertDelay { get; init; }

    /// <summary>The shot is heard only with the player nearer than this to the behaviour's own object; null hears it anywhere.</summary>
    public float? AlertRadius { get; init; }

    /// <summary>
    /// Runs at the player while 3 or more away and bites below the authored <c>attackdistance</c>, facing the
    /// player; otherwise runs while farther than <see cref="PlayerRange"/> and bites inside it.
    /// </summary>
    public bool UsesAttackDistance { get; init; }

    public float PlayerRange { get; init; } = 4f;

    /// <summary>Health taken from the player on every biting tick.</summary>
    public required float Damage { get; init; }

    /// <summary>Playback speed forced on the run clip while running; zero leaves the clip's own.</summary>
    public float RunClipSpeed { get; init; }

    public required string Alert { get; init; }
    public required string Walk { get; init; }
    public required string FirstArrival { get; init; }
    public required string Stop2 { get; init; }
    public required string Stop3 { get; init; }
    public required string Stop4 { get; init; }
    public required string Return { get; init; }
    public required string Run { get; init; }
    public required string Attack { get; init; }
    public required string Death { get; init; }

    public float FirstWait { get; init; } = 3f;
    public float Wait2 { get; init; } = 2.8f;
    public float Wait3 { get; init; } = 3f;
    public float Wait4 { get; init; } = 2.8f;
    public float ReturnWait { get; init; } = 2f;

    /// <summary>Diagnostic line written when the run to the first attack point begins; null writes none.</summary>
    public string? ChargeLog { get; init; }

    /// <summary>Whether <see cref="ChargeLog"/> is followed by the distance to that point.</summary>
    public bool ChargeLogsDistance { get; init; }

    /// <summary>Diagnostic line written when the first bite lands; null writes none.</summary>
    public string? AttackLog { get; init; }

    /// <summary>Every clip this member plays, which its model must carry.</summary>
    public IReadOnlyList<string> Clips =>
        [.. new[] { Alert, Walk, FirstArrival, Stop2, Stop3, Stop4, Return, Run, Attack, Death }.Distinct()];

    public static readonly PredatorHabits Lion = new()
    {
        AttackPoints = 2, AlertDelay = 2f, UsesAttackDistance = true, Damage = 0.5f,
        Alert = AnimalClips.TricStand1A, Walk = AnimalClips.TricWalk, FirstArrival = AnimalClips.TricWalk,
        Stop2 = AnimalClips.TricStand1A, Stop3 = AnimalClips.TricStand1A, Stop4 = AnimalClips.TricStand1A,
        Return = AnimalClips.TricStand1A, Run = AnimalClips.TricRun, Attack = AnimalClips.TricRunAttackA,
        Death = AnimalClips.TricDie1,
    };

    public static readonly PredatorHabits Tric = new()
    {
        AttackPoints = 2, AlertDelay = 2f, UsesAttackDistance = true, Damage = 1f,
        Alert = AnimalClips.TricWalk, Walk = AnimalClips.TricWalk, FirstArrival = AnimalClips.TricStand1A,
        Stop2 = AnimalClips.TricStand1A, Stop3 = AnimalClips.TricStand1A, Stop4 = AnimalClips.TricStand1A,
        Return = AnimalClips.TricStand1A, Run = AnimalClips.TricRun, Attack = AnimalClips.TricStand2Attack,
        Death = AnimalClips.TricDie1,
    };

    public static readonly PredatorHabits Dilo = new()
    {
        AttackPoints = 2, AlertDelay = 2f, UsesAttackDistance = true, Damage = 0.25f,
        Alert = AnimalClips.DiloStandA, Walk = AnimalClips.DiloWalk, FirstArrival = AnimalClips.DiloWalk,
        Stop2 = AnimalClips.DiloStandB, Stop3 = AnimalClips.DiloStandC, Stop4 = AnimalClips.DiloStandA,
        Return = AnimalClips.DiloStandA, Run = AnimalClips.DiloRun, Attack = AnimalClips.DiloRunAttackA,
        Death = AnimalClips.DiloDie,
    };

    public static readonly PredatorHabits Anky = new()
    {
        AttackPoints = 1, AlertDelay = 3f, Damage = 0.25f, RunClipSpeed = 2f,
        Alert = AnimalClips.AnkyEatA, Walk = AnimalClips.AnkyWalkGrowl, FirstArrival = AnimalClips.AnkyEatB,
        Stop2 = AnimalClips.AnkyEatB, Stop3 = AnimalClips.AnkyEatB, Stop4 = AnimalClips.AnkyWalkGrowl,
        Return = AnimalClips.AnkyEatA, Run = AnimalClips.AnkyRun, Attack = AnimalClips.AnkyStand1ToAttackA,
        Death = AnimalClips.AnkyDie2,
    };

    public static readonly PredatorHabits Comp = new()
    {
        AttackPoints = 1, AlertDelay = 3f, Damage = 0.25f, RunClipSpeed = 2f,
        Alert = AnimalClips.CompEatA, Walk = AnimalClips.CompWalk, FirstArrival = AnimalClips.CompEatB,
        Stop2 = AnimalClips.CompEatB, Stop3 = AnimalClips.CompEatB, Stop4 = AnimalClips.CompWalk,
        Return = AnimalClips.CompEatA, Run = AnimalClips.CompRun, Attack = AnimalClips.CompAttackA,
        Death = AnimalClips.CompDie,
    };

    public static readonly PredatorHabits Dime = new()
    {
        AttackPoints = 1, AlertDelay = 3f, Damage = 0.25f, RunClipSpeed = 2f,
        Alert = AnimalClips.DimeWalk, Walk = AnimalClips.DimeWalkGrowl, FirstArrival = AnimalClips.DimeEatB,
        Stop2 = AnimalClips.DimeEatB, Stop3 = AnimalClips.DimeEatB, Stop4 = AnimalClips.DimeWalkGrowl,
        Return = AnimalClips.DimeEatA, Run = AnimalClips.DimeWalk, Attack = AnimalClips.DimeStepAttack1,
        Death = AnimalClips.DimeDie2,
    };

    public static readonly PredatorHabits Para = new()
    {
        AttackPoints = 5, AlertDelay = 3f, Damage = 0.5f, RunClipSpeed = 1.5f,
        Alert = AnimalClips.ParaRise2, Walk = AnimalClips.ParaWalk, FirstArrival = AnimalClips.ParaStand1C,
        Stop2 = AnimalClips.ParaRise1, Stop3 = AnimalClips.ParaStand1C, Stop4 = AnimalClips.ParaRise1,
        Return = AnimalClips.ParaRise2, Run = AnimalClips.ParaRun, Attack = AnimalClips.ParaStand1C,
        Death = AnimalClips.ParaDie1,
        ChargeLog = "Distance is ", ChargeLogsDistance = true, AttackLog = "Stand1C wali Animation",
    };

    /// <summary>The older paraa, which logs an empty line where the newer one logs the distance.</summary>
    public static readonly PredatorHabits ParaOld = Para with { ChargeLog = "", ChargeLogsDistance = false };

    public static readonly PredatorHabits Wolf = new()
    {
        AttackPoints = 5, AlertDelay = 3f, Damage = 1f,
        Alert = AnimalClips.IdleLookAround, Walk = AnimalClips.Walk, FirstArrival = AnimalClips.IdleNormal,
        Stop2 = AnimalClips.Howl, Stop3 = AnimalClips.IdleNormal, Stop4 = AnimalClips.Howl,
        Return = AnimalClips.IdleNormal, Run = AnimalClips.Run, Attack = AnimalClips.StandBite,
        Death = AnimalClips.Death,
    };

    /// <summary>The snow bear: straight at the player, and only when the shot comes from within 50 units.</summary>
    public static readonly PredatorHabits SnowBear = new()
    {
        AttackPoints = 0, AlertDelay = 2f, AlertRadius = 50f, PlayerRange = 3f, Damage = 0.8f,
        Alert = AnimalClips.Idle4Legs, Walk = AnimalClips.Walk, FirstArrival = AnimalClips.Idle4Legs,
        Stop2 = AnimalClips.Idle4Legs, Stop3 = AnimalClips.Idle4Legs, Stop4 = AnimalClips.Idle4Legs,
        Return = AnimalClips.Idle4Legs, Run = AnimalClips.Run, Attack = AnimalClips.TwoLegsBiteAttack,
        Death = AnimalClips.FourLegsDeath,
        FirstWait = 2f, Wait2 = 2.5f, Wait3 = 2f, Wait4 = 2.5f, ReturnWait = 2f,
    };
}
