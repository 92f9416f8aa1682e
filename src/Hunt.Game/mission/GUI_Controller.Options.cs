using Hunt.Engine.ImmediateGui;

namespace Hunt.Game;

public partial class GUI_Controller
{
    /// <summary>The small options button of the pause panel.</summary>
    public GuiStyle? optionsstyle;

    /// <summary>The options that the pause panel opens over the paused hunt.</summary>
    public OptionsPanel? optionsPanel;

    /// <summary>Where the options button is drawn and pressed: centred under the panel's row of buttons, clear of them.</summary>
    public Rect OptionsButton(ReferenceCanvas canvas) => canvas.Even(new Rect(originalWidth / 2f - 40f, originalHeight - 180f, 80f, 80f));

    /// <summary>The options lie over the pause panel, which waits under them until they close.</summary>
    bool OptionsOpen => optionsPanel is { IsOpen: true };

    void DrawOptionsButton(ReferenceCanvas canvas)
    {
        if (optionsPanel is null || !Gui.Button(OptionsButton(canvas), GuiContent.None, optionsstyle)) return;
        Click();
        optionsPanel.Open();
    }
}
