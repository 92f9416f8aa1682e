using System.Collections;
using Hunt.Engine.Audio;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>
/// The animal pickers that draw themselves: one model on show with the menu camera turned to it, arrows that step
/// through the six animals, a hunt button that stores the choice and opens the level map, and a way back to the menu.
/// The two forms differ in their canvas, layout and how they find the camera's target.
/// </summary>
public abstract class AnimalPickerGui : Behaviour
{
    const float HuntWait = 0.5f;

    public float originalWidth;
    public float originalHeight;

    public GameObject? stag;
    public GameObject? rabbit;
    public GameObject? wolf;
    public GameObject? boar;
    public GameObject? eagle;
    public GameObject? duck;

    public int counter;
    public string counerstring = "0";

    public Texture? bg;
    public GuiStyle? huntbtn;
    public GuiStyle? RightArrowStyle;
    public GuiStyle? LeftArrowStyle;
    public GuiStyle? backbutton;
    public AudioClip? btnClick;

    protected AnimalPickerGui(float width, float height)
    {
        originalWidth = width;
        originalHeight = height;
    }

    /// <summary>This screen's canvas on the window it is shown in.</summary>
    public ReferenceCanvas Canvas => ReferenceCanvas.Stretch(GameObject.World, originalWidth, originalHeight);

    public Rect RightArrow => new(originalWidth - 100f, originalHeight / 2f - 35.5f, 53f, 71f);

    public Rect LeftArrow => new(29f, originalHeight / 2f - 35.5f, 53f, 71f);

    public abstract Rect HuntButton { get; }

    public abstract Rect BackButton { get; }

    protected override void Start()
    {
        AnimalLineup.EquipFirstRifle();
        counter = 0;
        counerstring = AnimalLineup.Tag(counter);
    }

    protected override void OnGUI()
    {
        var canvas = Canvas;
        using var scope = canvas.Begin();
        DrawBackground(canvas);
        AnimalLineup.Show(counter, stag, rabbit, wolf, boar, eagle, duck);
        if (counter <= 3) AimCamera();

        if (Gui.Button(canvas.Even(HuntButton), GuiContent.None, huntbtn)) Hunt();
        if (counter <= AnimalLineup.Last - 1 && Gui.Button(canvas.Even(RightArrow), GuiContent.None, RightArrowStyle)) Step(+1);
        if (counter > 0 && Gui.Button(canvas.Even(LeftArrow), GuiContent.None, LeftArrowStyle)) Step(-1);
        if (Gui.Button(canvas.Even(BackButton), GuiContent.None, backbutton))
        {
            Click();
            SceneManager.LoadScene(SceneNames.Newmenu);
        }
    }

    protected abstract void DrawBackground(ReferenceCanvas canvas);

    /// <summary>The object the menu camera looks at while the animal of <paramref name="index"/> is on show.</summary>
    protected abstract GameObject? CameraTarget(int index);

    void AimCamera() => Cameramove_New.target = CameraTarget(counter);

    void Step(int by)
    {
        Click();
        counter += by;
        counerstring = AnimalLineup.Tag(counter);
        AimCamera();
    }

    void Hunt()
    {
        Settings.SetInt(SettingsKeys.SelectedAnimal, counter);
        StartRoutine(waitforsound());
        // The rabbit's hunts open at once; the others let the click finish first.
        if (counter == Animal.Rabbit.Index) Load();
    }

    IEnumerator waitforsound()
    {
        Click();
        yield return new WaitForSeconds(HuntWait);
        Load();
    }

    static void Load()
    {
        BusyIndicator.Show(BusyStyle.Small);
        SceneManager.LoadScene(SceneNames.LevelSelection);
    }

    void Click()
    {
        if (btnClick is not null) GetComponent<AudioSource>()?.PlayOneShot(btnClick);
    }
}
