using System.Collections;
using System.Globalization;
using Hunt.Engine.Audio;
using Hunt.Engine.ImmediateGui;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>
/// The level screen of one animal campaign: its eight levels on a painted map, those beyond the animal's progress
/// locked, the cash, and the launch of a hunt. The six screens share this and differ only in their animal, whose
/// levels they read from <see cref="CampaignLevels.LevelScreens"/>.
/// </summary>
public abstract class AnimalLevelScreen : Behaviour
{
    const float BackWait = 1f;

    public float originalWidth = 1024f;
    public float originalHeight = 768f;

    public Texture? map1;
    public Texture? tessel;
    public Texture? labelBG;
    public Texture? cashbg;
    public Texture? cashtexture;

    public GuiStyle? coinstyle;
    public GuiStyle? levelstyle1;
    public GuiStyle? levelstyle2;
    public GuiStyle? levelstyle3;
    public GuiStyle? levelstyle4;
    public GuiStyle? levelstyle5;
    public GuiStyle? levelstyle6;
    public GuiStyle? levelstyle7;
    public GuiStyle? levelstyle8;
    public GuiStyle? lockedstyle;
    public GuiStyle? menustyle;

    public AudioClip? btnaudio;
    public int completedlevels;

    readonly ShownText<int> cashText = new(static c => c.ToString(CultureInfo.InvariantCulture));

    /// <summary>The campaign this screen opens the levels of.</summary>
    public abstract Animal Animal { get; }

    /// <summary>This screen's canvas on the window it is shown in.</summary>
    public ReferenceCanvas Canvas => ReferenceCanvas.Stretch(GameObject.World, originalWidth, originalHeight);

    /// <summary>Where the button of a level (1 to 8) lies on the canvas: four columns of two, level 1 at the top left.</summary>
    public Rect LevelButton(int level)
    {
        var w = originalWidth;
        var h = originalHeight;
        var left = ((level - 1) / 2) switch
        {
            0 => 80f,
            1 => w / 2f - 180f,
            2 => w / 2f + 80f,
            _ => w / 2f + 320f,
        };
        var top = (level - 1) % 2 == 0 ? h / 2f - 150f : h / 2f + 50f;
        return new Rect(left, top, 112f, 125f);
    }

    public Rect BackButton => new(0f, 688f, 250f, 80f);

    /// <summary>Level 1 is always open; level N once the animal's progress has reached N.</summary>
    public bool IsOpen(int level) => level == 1 || completedlevels > level - 1;

    protected override void Start() => completedlevels = Settings.GetInt(Animal.CompletedKey);

    protected override void OnGUI()
    {
        var canvas = Canvas;
        using var scope = canvas.Begin();
        var w = originalWidth;
        var h = originalHeight;
        Gui.DrawTexture(canvas.Full, map1);
        Gui.DrawTexture(new Rect(0f, 682f, 1025f, 90f), tessel);
        Gui.DrawTexture(canvas.Even(new Rect(w / 2f - 200f, 100f, 400f, 67f)), labelBG);
        Gui.DrawTexture(canvas.Even(new Rect(w - 282f, 120f, 282f, 70f)), cashbg);
        var cashPanel = new Rect(w - 244f, 685f, 242f, 80f);
        Gui.DrawTexture(canvas.Even(cashPanel), cashtexture);
        Gui.Label(canvas.Even(new Rect(w - 230f, 710f, 158f, 36f), cashPanel), cashText.For(Settings.GetInt(SettingsKeys.Earnings)), coinstyle);

        ReadOnlySpan<GuiStyle?> styles = [levelstyle1, levelstyle2, levelstyle3, levelstyle4, levelstyle5, levelstyle6, levelstyle7, levelstyle8];
        for (var level = 1; level <= Animal.LevelCount; level++)
        {
            var rect = canvas.Even(LevelButton(level));
            if (!IsOpen(level))
            {
                Gui.Button(rect, GuiContent.None, lockedstyle);
            }
            else if (Gui.Button(rect, GuiContent.None, styles[level - 1]))
            {
                Launch(level);
                return;
            }
        }
        if (Gui.Button(canvas.Even(BackButton), GuiContent.None, menustyle)) Back();
    }

    void Launch(int level)
    {
        if (CampaignLevels.LevelScreens.Find(Animal, level) is not { } row) return;
        var scene = HuntLaunch.Launch(row);
        BusyIndicator.Show(BusyStyle.Small);
        SceneManager.LoadScene(scene);
    }

    void Back()
    {
        if (Settings.GetInt(SettingsKeys.Fx) == 1)
        {
            StartRoutine(waitforback());
            return;
        }
        BusyIndicator.Show(BusyStyle.Small);
        SceneManager.LoadScene(SceneNames.AnimalSelection);
    }

    IEnumerator waitforback()
    {
        if (btnaudio is not null) GetComponent<AudioSource>()?.PlayOneShot(btnaudio);
        yield return new WaitForSeconds(BackWait);
        BusyIndicator.Show(BusyStyle.Small);
        SceneManager.LoadScene(SceneNames.AnimalSelection);
    }
}
