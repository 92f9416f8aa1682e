/*
 * Guards the rule that GameState.ResetAll puts the game's public static fields back to their
 * program start values. ProgramStartValues lists the fields as Type.field with the expected value;
 * the first test checks a row against an untouched copy of the assembly and then against the real
 * one after a reset. The second test walks the assembly by reflection and fails for a mutable
 * public static without a row. A new static therefore needs both a reset and a row here.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Game.Tests;

public sealed class GameStateTests
{
    private static readonly Assembly GameAssembly = typeof(GameState).Assembly;

    // A second copy of the game assembly whose statics no test has touched: what a new process sees.
    private static readonly Lazy<Assembly> FreshCopy = new(() =>
        new AssemblyLoadContext("fresh process").LoadFromAssemblyPath(GameAssembly.Location));

    /// <summary>
    /// The type of the literal matters, since SomethingElseThan picks its change by it: 0 becomes
    /// 7, but 0f becomes 7.5f.
    /// </summary>
    public static TheoryData<string, object?> ProgramStartValues => new()
    {
        { "GUI_Controller.timerstop", false },
        { "GUI_Controller.hint", null },
        { "GUI_Controller.Reward", 0 },
        { "GUI_Controller.pause", false },
        { "GUI_Controller.resume", false },
        { "GUI_Controller.missionfailed", false },
        { "GUI_Controller.missionsuccess", false },
        { "GUI_Controller.gameover", true },
        { "GUI_Controller.adstatus", false },
        { "GUI_Controller.time_Limit", 0 },
        { "GUI_Controller.adcount", 0 },
        { "DragonCounter.killedanimals", 0 },
        { "DragonCounter.totalanimals", 0 },
        { "DragonCounter.headshoots", 0 },
        { "DragonCounter.bodyshoots", 0 },
        { "Hit_Body.name", "" },
        { "Hit_Body.hitbody", false },
        { "Hit_Body.bodytext", false },
        { "Hit_Head.hithead", false },
        { "Hit_Head.headtext", false },
        { "FPSInputController.firestatus", false },
        { "FPSInputController.firecount", 0 },
        { "FPSInputController.movingTime", 0f },
        { "PlayerHealth.playerhealth", 100f },
        { "Coins.earning", 0 },
        { "LoadingImage.loadingstart", false },
        { "MenuScript.gamestart", true },
        { "GUI_Score.score", 0 },
        { "Cameramove_New.target", null },
        { "AdsManager._instance", null },
        { "AdsManager.BannerAtLeft", false },
        { "adInitialize.initializeOnce", true },
        { "AS_ActionCamera.initialFixedTimeStep", 1f },
        { "BulletHit.hitbullet", false },
        { "OptionsPanel.ReturnScene", SceneNames.Newmenu },
    };

    [Theory]
    [MemberData(nameof(ProgramStartValues))]
    public void A_static_has_its_program_start_value_in_a_new_process_and_after_ResetAll(string field, object? expected)
    {
        // The copy is read and not written, so it keeps its start values from row to row. This
        // catches a row, and with it a reset, that disagrees with the field's initializer.
        Assert.Equal(expected, Field(FreshCopy.Value, field).GetValue(null));

        var info = Field(GameAssembly, field);
        // Changing the field first gives ResetAll something to undo; a field it forgets would
        // otherwise pass untouched. For playerhealth the value goes from 100 to 107.5 and must
        // come back to 100.
        info.SetValue(null, SomethingElseThan(expected, info.FieldType));
        GameState.ResetAll();

        Assert.Equal(expected, info.GetValue(null));
    }

    [Fact]
    public void Every_mutable_public_static_of_the_game_is_covered()
    {
        var covered = ProgramStartValues.Select(row => (string)row[0]).ToHashSet(StringComparer.Ordinal);

        // Constants and readonly fields are skipped because they can't be reassigned, though what
        // a readonly object holds is not examined either. Private fields are outside the search,
        // and so are the hidden fields behind static properties.
        var uncovered = GameAssembly.GetTypes()
            .Where(t => !t.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly))
            .Where(f => !f.IsLiteral && !f.IsInitOnly)
            .Select(f => $"{f.DeclaringType!.Name}.{f.Name}")
            .Where(name => !covered.Contains(name))
            .ToList();

        Assert.True(uncovered.Count == 0,
            "Give these statics a ResetStatics line and a row in ProgramStartValues: " + string.Join(", ", uncovered));
    }

    private static FieldInfo Field(Assembly assembly, string qualifiedName)
    {
        // Splits GUI_Controller.hint into the type Hunt.Game.GUI_Controller and the field hint. A
        // renamed type or field throws here, so an outdated row fails with the name it was looking
        // for.
        var dot = qualifiedName.IndexOf('.', StringComparison.Ordinal);
        var type = assembly.GetType("Hunt.Game." + qualifiedName[..dot], throwOnError: true)!;
        return type.GetField(qualifiedName[(dot + 1)..], BindingFlags.Public | BindingFlags.Static)
            ?? throw new MissingFieldException(type.Name, qualifiedName[(dot + 1)..]);
    }

    /// <summary>
    /// The value decides first and the declared type second, because null matches none of the value
    /// patterns. Strings go by type as well, so null and the empty string share one arm. A static
    /// of a type not listed throws until it is given an arm of its own.
    /// </summary>
    private static object SomethingElseThan(object? value, Type type) => value switch
    {
        bool b => !b,
        int i => i + 7,
        float f => f + 7.5f,
        _ when type == typeof(string) => "changed",
        _ when type == typeof(GameObject) => GameObject.CreateTemplate("changed"),
        _ when type == typeof(AdsManager) => GameObject.CreateTemplate("changed").AddComponent<AdsManager>(),
        _ => throw new NotSupportedException($"Pick a changed value for a static of type {type.Name}."),
    };
}
