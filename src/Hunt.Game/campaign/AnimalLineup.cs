using System.Globalization;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;

namespace Hunt.Game;

/// <summary>What the three animal pickers share: the rifle of a new player and the one model on show.</summary>
public static class AnimalLineup
{
    public const int Last = 5;

    /// <summary>A new player has no rifle equipped yet and gets the first one.</summary>
    public static void EquipFirstRifle()
    {
        if (Settings.GetInt(SettingsKeys.Gun) == 0) Settings.SetInt(SettingsKeys.Gun, 1);
    }

    /// <summary>Shows the model of <paramref name="index"/> and hides the others; missing models are skipped.</summary>
    public static void Show(int index, params ReadOnlySpan<GameObject?> models)
    {
        for (var i = 0; i < models.Length; i++)
        {
            if (models[i] is { } model && model) model.SetActive(i == index);
        }
    }

    /// <summary>The tag of the menu animal with that number: the number as decimal text.</summary>
    public static string Tag(int index) => index.ToString(CultureInfo.InvariantCulture);
}
