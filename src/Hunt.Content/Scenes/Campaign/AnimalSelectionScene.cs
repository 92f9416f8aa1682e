/*
 * Builds the screen where the player picks an animal to hunt. Build sets up the glade, hands its
 * six models to an AnimalSelection component, then lays out a canvas whose buttons call that
 * component's methods. The picker's Counter links the two: the nameplate gets it as a delegate, so
 * it can read the current value rather than the one at build time.
 */
using System.Numerics;
using Hunt.Content.Art;
using Hunt.Engine.Scenes;
using Hunt.Game;
using static Hunt.Content.Scenes.Campaign.CampaignUi;

namespace Hunt.Content.Scenes.Campaign;

/// <summary>"AnimalSelection": the glade with the six animals and the picker whose buttons are widgets of the scene.</summary>
public static class AnimalSelectionScene
{
    public static void Build(Scene scene)
    {
        // The models come back by animal number, 0 stag to 5 duck, and the assignment below relies
        // on that order.
        var animals = PickerStage.Build().Models;
        var picker = new GameObject("AnimalSelection").AddComponent<AnimalSelection>();
        (picker.Stag, picker.Rabbit, picker.Wolf, picker.Boar, picker.Eagle, picker.Duck) = (animals[0], animals[1], animals[2], animals[3], animals[4], animals[5]);

        var canvas = Canvas("Canvas");
        var nameplate = Nameplate(canvas, () => picker.Counter, Top, new Vector2(0f, 84f));
        // The arrows are made after the nameplate because it keeps references to their objects as
        // well as to the caption.
        nameplate.Previous = Button(canvas, "Previous", CampaignArt.LeftArrow, Left, new Vector2(29f, 0f), new Vector2(53f, 71f), picker.Previous).GameObject;
        nameplate.Next = Button(canvas, "Next", CampaignArt.RightArrow, Right, new Vector2(-47f, 0f), new Vector2(53f, 71f), picker.Next).GameObject;
        Button(canvas, "Hunt", MenuArt.Button("HUNT", 220, 70), BottomRight, new Vector2(-30f, -30f), new Vector2(220f, 70f), picker.HuntButton);
        Button(canvas, "Back", MenuArt.Button("BACK", 200, 70, primary: false), BottomLeft, new Vector2(30f, -30f), new Vector2(200f, 70f), picker.BackButton);
        new GameObject("Escape").AddComponent<EscapeBack>().BackScene = SceneNames.Main;
    }

    /// <summary>The title across the top of a picker and the name of the animal on show where the picker leaves room for it.</summary>
    public static AnimalNameplate Nameplate(GameObject canvas, Func<int> shown, Vector2 nameAnchor, Vector2 nameOffset, float titleTop = 48f)
    {
        Text(canvas, "Title", "CHOOSE YOUR QUARRY", 26f, MenuArt.AccentColor, Top, new Vector2(0f, titleTop), new Vector2(600f, 40f));
        // The caption starts empty; the nameplate component holds it along with the delegate that
        // tells which animal is shown.
        var caption = Text(canvas, "Animal", "", 56f, MenuArt.TitleColor, nameAnchor, nameOffset, new Vector2(600f, 70f));
        var nameplate = canvas.AddComponent<AnimalNameplate>();
        nameplate.Shown = shown;
        nameplate.Caption = caption;
        return nameplate;
    }
}
