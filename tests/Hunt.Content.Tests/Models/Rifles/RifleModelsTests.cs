/*
 * Holds the rifle table and the rifle models to each other. The first test matches the two lists,
 * and the tests run per rifle number then build each row, once with hands and clips and once for
 * display. The models are built under a bare parent with no player or scene, which shows that they
 * need neither. The last test covers a row whose model does not exist.
 */
using Hunt.Content.Models.Rifles;
using Hunt.Engine.Animations;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Tests.Models.Rifles;

public sealed class RifleModelsTests
{
    /// <summary>
    /// Passed to each build and expected back on every transform, inactive ones too; a piece left
    /// on another layer fails the test.
    /// </summary>
    const int Layer = 5;

    public static TheoryData<int> Rifles => new(RifleTable.All.Select(r => r.Number));

    [Fact]
    public void Every_row_names_a_model_and_every_model_is_named_by_a_row()
    {
        var named = RifleTable.All.Select(r => r.Model).Order().ToArray();

        // Both sides are sorted but keep their duplicates, so this compares how often each model
        // is named as well as which ones are.
        Assert.Equal(named, RifleModels.Known.Order());
        // Duplicates are dropped here, so what remains to check is that each value of the enum is
        // used by some row.
        Assert.Equal(Enum.GetValues<RifleModelId>().Order(), named.Distinct());
    }

    [Theory]
    [MemberData(nameof(Rifles))]
    public void A_row_builds_a_model_on_its_own_with_its_markers_and_four_clips(int number)
    {
        var rifle = RifleTable.Find(number)!;
        var turntable = new GameObject("Turntable");

        var model = RifleModels.Build(rifle, turntable.Transform, Layer);

        var root = model.Root;
        Assert.Same(turntable.Transform, root.Transform.Parent);
        Assert.Equal("Gun" + number, root.Name);
        Assert.True(model.Ejection.Transform.IsChildOf(root.Transform));
        Assert.True(model.Muzzle.Transform.IsChildOf(root.Transform));
        Assert.NotEmpty(root.GetComponentsInChildren<MeshRenderer>(includeInactive: true));
        Assert.All(root.GetComponentsInChildren<Transform>(includeInactive: true), t => Assert.Equal(Layer, t.GameObject.Layer));
        // The model alone carries no Gun behaviour; the rifles that RifleSet builds for the player
        // do have one.
        Assert.Null(root.GetComponent<Gun>());

        var animation = root.GetComponent<Animation>()!;
        Assert.Equal(["Bolt", "Idle", "Reload", "Shoot"], animation.States.Select(s => s.Name).Order());
        Assert.Equal("Idle", animation.Clip!.Name);
        // Compared without a tolerance, so the clip must take its length from the row unchanged.
        Assert.Equal(rifle.BoltSeconds, animation["Bolt"].Length);
        Assert.Equal(rifle.ReloadSeconds, animation["Reload"].Length);
        // The rifle waits on these two passing nine tenths, so they hold their last pose.
        Assert.Equal((WrapMode.ClampForever, WrapMode.ClampForever), (animation["Bolt"].WrapMode, animation["Reload"].WrapMode));
    }

    [Theory]
    [MemberData(nameof(Rifles))]
    public void On_display_a_rifle_has_its_pieces_but_no_hands_and_nothing_that_moves(int number)
    {
        // Built for comparison: finding HandR on the held rifle proves that the name is still in
        // use. Otherwise renaming the part would let its absence from the display model pass
        // unnoticed.
        var held = RifleModels.Build(RifleTable.Find(number)!, new GameObject("Stand").Transform, Layer).Root;
        var shown = RifleModels.BuildOnDisplay(RifleTable.Find(number)!, new GameObject("Stand").Transform, Layer);

        Assert.Null(shown.GetComponent<Animation>());
        Assert.DoesNotContain("HandR", Parts(shown));
        Assert.DoesNotContain("HandL", Parts(shown));
        Assert.Contains("HandR", Parts(held));
        Assert.Contains("Bolt", Parts(shown));
        Assert.NotEmpty(shown.GetComponentsInChildren<MeshRenderer>(includeInactive: true));
    }

    static IEnumerable<string> Parts(GameObject root) =>
        root.GetComponentsInChildren<Transform>(includeInactive: true).Select(t => t.GameObject.Name);

    [Fact]
    public void A_row_naming_no_model_is_refused_with_the_key_it_named()
    {
        // The with expression copies the row, so the shared table keeps its own model.
        var stray = RifleTable.All[0] with { Model = (RifleModelId)99 };

        var refused = Assert.Throws<ArgumentOutOfRangeException>(() => RifleModels.Build(stray, new GameObject("Turntable").Transform, Layer));
        Assert.Equal((RifleModelId)99, refused.ActualValue);
    }
}
