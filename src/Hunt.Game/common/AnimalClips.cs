namespace Hunt.Game;

/// <summary>
/// The names of the clips that the animal controllers play, spelled as the models must carry them. A controller
/// plays only these, and a model builds its clips under these, so the two cannot drift apart. Names shared by
/// several kinds of animal are listed once; each model carries those its controllers play.
/// </summary>
public static class AnimalClips
{
    // The real animals: wolves, bears, stags, boars and rabbits.
    public const string Walk = "walk";
    public const string Run = "run";
    public const string Death = "death";
    public const string Idle1 = "idle1";
    public const string Idle2 = "idle2";
    public const string IdleNormal = "idleNormal";
    public const string IdleLookAround = "idleLookAround";
    public const string Howl = "howl";
    public const string StandBite = "standBite";
    public const string Idle4Legs = "idle4Legs";
    public const string TwoLegsBiteAttack = "2LegsBiteAttack";
    public const string FourLegsDeath = "4LegsDeath";

    /// <summary>The charge of the bear that ends the hunt by itself, spelled with a capital unlike the others' run.</summary>
    public const string BearEnemyRun = "Run";

    /// <summary>The fall of that same bear.</summary>
    public const string Die = "die";

    // Ducks and eagles.
    public const string Fly = "fly";
    public const string FlyNormal = "flyNormal";
    public const string Falling = "falling";
    public const string FallingToHitTheFloor = "FallingToHitTheFloor";
    public const string HitTheGround = "hitTheGround";

    // The dinosaurs, each model's clips prefixed with its own name.
    public const string TricStand1A = "Tric|Stand1A";
    public const string TricWalk = "Tric|Walk";
    public const string TricRun = "Tric|Run";
    public const string TricRunAttackA = "Tric|RunAttackA";
    public const string TricStand2Attack = "Tric|Stand2Attack";
    public const string TricDie1 = "Tric|Die1";

    public const string DiloStandA = "Dilo|StandA";
    public const string DiloStandB = "Dilo|StandB";
    public const string DiloStandC = "Dilo|StandC";
    public const string DiloWalk = "Dilo|Walk";
    public const string DiloRun = "Dilo|Run";
    public const string DiloRunAttackA = "Dilo|RunAttackA";
    public const string DiloDie = "Dilo|Die";

    public const string AnkyEatA = "Anky|EatA";
    public const string AnkyEatB = "Anky|EatB";
    public const string AnkyWalkGrowl = "Anky|WalkGrowl";
    public const string AnkyRun = "Anky|Run";
    public const string AnkyStand1ToAttackA = "Anky|Stand1ToAttackA";
    public const string AnkyDie2 = "Anky|Die2";

    public const string CompEatA = "Comp|EatA";
    public const string CompEatB = "Comp|EatB";
    public const string CompWalk = "Comp|Walk";
    public const string CompRun = "Comp|Run";
    public const string CompAttackA = "Comp|AttackA";
    public const string CompDie = "Comp|Die";

    public const string DimeEatA = "Dime|EatA";
    public const string DimeEatB = "Dime|EatB";
    public const string DimeWalk = "Dime|Walk";
    public const string DimeWalkGrowl = "Dime|WalkGrowl";
    public const string DimeStepAttack1 = "Dime|StepAttack1";
    public const string DimeDie2 = "Dime|Die2";

    public const string ParaRise1 = "Para|Rise1";
    public const string ParaRise2 = "Para|Rise2";
    public const string ParaStand1C = "Para|Stand1C";
    public const string ParaWalk = "Para|Walk";
    public const string ParaRun = "Para|Run";
    public const string ParaDie1 = "Para|Die1";
}
