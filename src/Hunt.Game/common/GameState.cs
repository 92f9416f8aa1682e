namespace Hunt.Game;

/// <summary>
/// The process-wide statics outlive scene loads by design; this puts them all back to their
/// program-start values, so a host start or a test begins from the same state as a fresh process.
/// </summary>
public static class GameState
{
    public static void ResetAll()
    {
        GUI_Controller.ResetStatics();
        DragonCounter.ResetStatics();
        Hit_Body.ResetStatics();
        Hit_Head.ResetStatics();
        FPSInputController.ResetStatics();
        PlayerHealth.ResetStatics();
        Coins.ResetStatics();
        LoadingImage.ResetStatics();
        MenuScript.ResetStatics();
        GUI_Score.ResetStatics();
        Cameramove_New.ResetStatics();
        AdsManager.ResetStatics();
        adInitialize.ResetStatics();
        AS_ActionCamera.ResetStatics();
        BulletHit.ResetStatics();
        OptionsPanel.ResetStatics();
        OptionsSystem.ResetStatics();
    }
}
