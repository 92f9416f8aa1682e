/*
 * Draws a paged level menu in immediate-mode GUI and loads the clicked level's scene by its
 * number. Start turns saved progress into the highest open level, and OnGUI then redraws the page
 * from that and the page number on each pass. The Rect properties give positions in reference
 * units, which the canvas maps to the window.
 */
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Inputs;
using Hunt.Engine.Platform;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;

namespace Hunt.Game;

// Scenes know the behaviour by this all lower-case name.
#pragma warning disable CS8981

/// <summary>
/// A paged level picker that opens hunts by their place in the build order: four slots a page, two pages, a level
/// open up to the map's progress. Escape (the phone's back key) quits.
/// </summary>
public class levelselect : Behaviour
#pragma warning restore CS8981
{
    public const int SlotsPerPage = 4;
    public const int Pages = 2;

    public float originalWidth = 1024f;
    public float originalHeight = 768f;
    public int levels;
    public int no = 1;
    public Texture? bg;
    public Texture? locked;
    public Texture?[] level = new Texture?[SlotsPerPage * Pages];
    public GuiStyle? SelectLevelStyle;
    public GuiStyle? homestyle;
    public GuiStyle? NextButton;

    /// <summary>This screen's canvas on the window it is shown in.</summary>
    public ReferenceCanvas Canvas => ReferenceCanvas.Stretch(GameObject.World, originalWidth, originalHeight);

    /// <summary>
    /// At the default 1024 by 768, the slots start at x 137, 341, 545 and 749, with y at 600.
    /// </summary>
    public Rect OpenSlot(int slot) => new(204f * slot + originalWidth / 2f - 375f, originalHeight / 1.28f, 150f, 150f);

    public Rect LockedSlot(int slot) => new(205.2f * slot + originalWidth / 2f - 375f, originalHeight / 1.28f, 140f, 140f);

    public Rect NextRect => new(originalWidth / 2f + 380f, originalHeight / 2f + 250f, 75f, 75f);

    public Rect HomeRect => new(originalWidth / 4f - 185f, originalHeight / 3f - 20f, 90f, 90f);

    protected override void Start()
    {
        no = 1;
        levels = Settings.GetInt(SettingsKeys.LastLevel);
        // A saved 0 counts as 1, so the first level is open before any progress is saved.
        if (levels == 0) levels = 1;
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Escape)) Application.Quit();
    }

    protected override void OnGUI()
    {
        var canvas = Canvas;
        // Disposing the scope at the end of the method restores the previous GUI matrix, so
        // everything drawn here must follow this line.
        using var scope = canvas.Begin();
        var w = originalWidth;
        var h = originalHeight;
        Gui.DrawTexture(new Rect(0f, 0f, w, h), bg);
        Gui.Label(canvas.Even(new Rect(w / 1.48f, h / 4.3f - 42f, 300f, 100f)), "SELECT LEVEL", SelectLevelStyle);
        if (no >= 1 && no <= Pages)
        {
            for (var slot = 0; slot < SlotsPerPage; slot++)
            {
                // Levels count from 1 across pages: page 2, slot 0 gives 4 * 1 + 0 + 1 = 5.
                var number = SlotsPerPage * (no - 1) + slot + 1;
                if (number <= levels)
                {
                    if (Gui.Button(canvas.Even(OpenSlot(slot)), Picture(number)))
                    {
                        BusyIndicator.Show(BusyStyle.Large);
                        SceneManager.LoadScene(number);
                    }
                }
                else
                {
                    // The click result is ignored, so a locked slot does nothing when pressed.
                    Gui.Button(canvas.Even(LockedSlot(slot)), locked);
                }
            }
        }
        if (Gui.Button(canvas.Even(NextRect), GuiContent.None, NextButton)) no++;
        if (Gui.Button(canvas.Even(HomeRect), GuiContent.None, homestyle)) SceneManager.LoadScene(SceneNames.Menu);
    }

    /// <summary>
    /// A level beyond the end of the array gets a null picture instead of an index error.
    /// </summary>
    Texture? Picture(int number) => number - 1 < level.Length ? level[number - 1] : null;
}
