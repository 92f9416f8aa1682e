/*
 * Builds the mission HUD of a hunt on one object and returns its controller, which the hunting log
 * and sound captions are then tied to. The art falls into two groups: the styles of the briefing
 * and countdown are set on the controller at once, while the rest go through a HudHandover, which
 * sets each when its painting is done. The controller is made first because the handover, the
 * options panel and the story are all attached to it. The counters and the player's health go on
 * objects of their own.
 */
using Hunt.Content.Art;
using Hunt.Content.Sounds;
using Hunt.Engine.Audio;
using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Rig;

/// <summary>Adds to the hunt scene being built what every hunt needs: the mission controller with its art and sounds, the kill tally, the player's health, the cash mirror and the swap counter.</summary>
public static class HuntHud
{
    public const string ControllerName = "GUI_Controller";
    public const string TickingName = "timeraudio";

    public static GUI_Controller Add()
    {
        var hud = new GameObject(ControllerName);
        var voice = hud.AddComponent<AudioSource>();
        voice.PlayOnAwake = false;

        var controller = hud.AddComponent<GUI_Controller>();
        controller.btnaudio = SoundBank.ButtonClick;
        controller.completesound = SoundBank.MissionComplete;
        controller.failedsound = SoundBank.MissionFailed;
        controller.timeraudio = AddTicking(hud);

        controller.startstyle = HudArt.StartButton;
        controller.textstyle = HudArt.TextStyle;
        controller.Timerstyle = HudArt.TimerStyle;
        controller.countstyle = HudArt.CountStyle;
        controller.rewardstyle = HudArt.RewardStyle;
        controller.Startbg = HudArt.StartBackground;

        // The controller has to be set here: the handover waits for unfinished pictures only when
        // Controller.start is false, and a null controller never passes that test, so the
        // countdown could begin with pictures missing.
        var handover = hud.AddComponent<HudHandover>();
        handover.Controller = controller;
        // The Lazy itself is passed, not its Value, since reading Value here would hold up the
        // build until the painting is done. If it is already made, the style is set within this
        // call.
        handover.Give(HudArt.LazyPauseButton, style => controller.pausebtn = style);
        handover.Give(HudArt.LazyResumeButton, style => controller.resumestyle = style);
        handover.Give(HudArt.LazyRetryButton, style => controller.retrystyle = style);
        handover.Give(HudArt.LazyHomeButton, style => controller.homestyle = style);
        handover.Give(HudArt.LazyNextButton, style => controller.nextstyle = style);
        handover.Give(HudArt.LazyUpgradeButton, style => controller.upgradebtn = style);
        handover.Give(HudArt.LazyCounterBackground, picture => controller.counterbg = picture);
        // The kill counter's plate goes into the field called healthbg.
        handover.Give(HudArt.LazyKillCounterBackground, picture => controller.healthbg = picture);
        handover.Give(HudArt.LazyUpgradeTip, picture => controller.upgradeweapongtexture = picture);
        handover.Give(HudArt.LazyPauseBackground, picture => controller.pausedTexture = picture);
        handover.Give(HudArt.LazyPauseTitle, picture => controller.tessel = picture);
        handover.Give(HudArt.LazyOutcomeBackground, picture => controller.gameoverTexture = picture);
        handover.Give(HudArt.LazyCompletedTitle, picture => controller.completedtext = picture);
        handover.Give(HudArt.LazyFailedTitle, picture => controller.failedtext = picture);
        controller.optionsstyle = OptionsArt.GearButton;
        controller.optionsPanel = OptionsKit.Add();
        hud.AddComponent<OutcomeCaptions>();
        HuntStory.Add(controller);

        new GameObject("DragonCounter").AddComponent<DragonCounter>();
        new GameObject("PlayerHealth").AddComponent<PlayerHealth>();
        new GameObject("Coins").AddComponent<Coins>();
        new GameObject("GUI_Score").AddComponent<GUI_Score>();
        return controller;
    }

    /// <summary>The ticking clock of the last seconds: it plays whenever the controller switches it on.</summary>
    static GameObject AddTicking(GameObject hud)
    {
        var ticking = new GameObject(TickingName);
        ticking.Transform.SetParent(hud.Transform);
        var clock = ticking.AddComponent<AudioSource>();
        clock.Clip = SoundBank.ClockTick;
        clock.Loop = true;
        clock.PlayOnAwake = true;
        // Switched off so the clock stays silent at first; with PlayOnAwake set, activating the
        // object is what starts the sound.
        ticking.SetActive(false);
        return ticking;
    }
}
