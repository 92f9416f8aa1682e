using System.Collections;
using Hunt.Engine.Audio;
using Hunt.Engine.Platform;
using Hunt.Engine.Platform.Ads;
using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>
/// Operations of a menu for the scene's own controls to call: the campaigns, the weapon shop, the store pages,
/// quitting, and a rewarded video that pays 100 cash when watched to the end.
/// </summary>
public class MainMenu : Behaviour
{
    public const int VideoReward = 100;
    public const float MsgSeconds = 3f;

    public AudioClip? btnClick;
    public GameObject? LoadingScreen;
    public GameObject? msg;
    public string zoneId = "rewardedVideo";

    protected override void Start()
    {
        // The effects come on with the menu, unless the player switched them off in the options.
        if (!GameOptions.EffectsChosen) Settings.SetInt(SettingsKeys.Fx, 1);
        Time.TimeScale = 1f;
        AdsManager.Instance?.showBanner();
        AdsManager.Instance?.showBigBanner();
    }

    /// <summary>The banners belong to this menu: the screens after it have their own controls in those corners.</summary>
    protected override void OnDestroy()
    {
        if (!AdsManager._instance) return;
        AdsManager._instance!.hideBanner();
        AdsManager._instance.hideBigBanner();
    }

    public void PlayButton()
    {
        Click();
        LoadingScreen?.SetActive(true);
        SceneManager.LoadScene(SceneNames.AnimalSelection);
    }

    public void WeaponSelection()
    {
        Click();
        LoadingImage.loadingstart = true;
        SceneManager.LoadScene(SceneNames.MyGunSelection);
    }

    public void MoreGames()
    {
        Click();
        StorePages.Open(StorePage.Maker);
    }

    public void RateUs()
    {
        Click();
        StorePages.Open(StorePage.Game);
    }

    public void CrossPromo() => StorePages.Open(StorePage.Promo);

    public void Exit()
    {
        Click();
        Application.Quit();
    }

    public void Rewardedvideo()
    {
        var video = AdPlatform.VideoService;
        if (video.IsReady(zoneId))
        {
            video.Show(zoneId, HandleShowResult);
            return;
        }
        ShowMsg();
    }

    public void HandleShowResult(ShowResult result)
    {
        switch (result)
        {
            case ShowResult.Finished:
                Settings.SetInt(SettingsKeys.Earnings, Saturating.Add(Settings.GetInt(SettingsKeys.Earnings), VideoReward));
                break;
            case ShowResult.Failed:
                ShowMsg();
                break;
        }
    }

    void ShowMsg()
    {
        msg?.SetActive(true);
        StartRoutine(MsgOffDelay());
    }

    public IEnumerator MsgOffDelay()
    {
        yield return new WaitForSeconds(MsgSeconds);
        msg?.SetActive(false);
    }

    void Click()
    {
        if (Settings.GetInt(SettingsKeys.Fx) == 1 && btnClick is not null) GetComponent<AudioSource>()?.PlayOneShot(btnClick);
    }
}
