using System.Numerics;
using Hunt.Content.Art;
using Hunt.Content.Sounds;
using Hunt.Engine.Audio;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Scenes.Campaign;

/// <summary>
/// The hosts of the two pickers that draw themselves, "AnimalPicker" on the 800 × 480 layout and "AnimalPickerWide"
/// on the 1024 × 768 one: the same glade, the picker's pictures, the animal's name across the top.
/// </summary>
public static class AnimalPickerScene
{
    public static void Build(Scene scene)
    {
        var stage = PickerStage.Build();
        // The frame fills the middle, so the name goes inside it, under the animal. The frame keeps the 5:3 layout's
        // proportion and so is shorter on a squarer window: the name is placed from the middle, where both meet.
        // The title goes above the frame, whose top comes close to the window's on a wide window.
        var picker = Picker<AnimalSecletion>(stage, 200, 50, CampaignUi.Middle, new Vector2(0f, 145f), titleTop: 14f);
        picker.bg = CampaignArt.PickerFrame;
        picker.Header = CampaignArt.PickerStrip;
    }

    public static void BuildWide(Scene scene)
    {
        var picker = Picker<AnimalSecletion1>(PickerStage.Build(), 200, 62, CampaignUi.Top, new Vector2(0f, 84f), titleTop: 48f);
        picker.bg = CampaignArt.PickerScreenFrame;
    }

    static T Picker<T>(PickerAnimals stage, int buttonWidth, int buttonHeight, Vector2 nameAnchor, Vector2 nameOffset, float titleTop) where T : AnimalPickerGui, new()
    {
        var animals = stage.Models;
        var go = stage.Eye;
        go.AddComponent<AudioSource>().PlayOnAwake = false;
        var picker = go.AddComponent<T>();
        (picker.stag, picker.rabbit, picker.wolf, picker.boar, picker.eagle, picker.duck) = (animals[0], animals[1], animals[2], animals[3], animals[4], animals[5]);
        picker.huntbtn = MenuArt.Button("HUNT", buttonWidth, buttonHeight);
        picker.backbutton = MenuArt.Button("BACK", buttonWidth, buttonHeight, primary: false);
        picker.RightArrowStyle = CampaignArt.RightArrow;
        picker.LeftArrowStyle = CampaignArt.LeftArrow;
        picker.btnClick = SoundBank.ButtonClick;
        AnimalSelectionScene.Nameplate(CampaignUi.Canvas("Canvas"), () => picker.counter, nameAnchor, nameOffset, titleTop);
        go.AddComponent<EscapeBack>().BackScene = SceneNames.Newmenu;
        return picker;
    }
}
