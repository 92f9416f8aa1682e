using Hunt.Engine.Scenes;
using Hunt.Engine.Storage;

namespace Hunt.Game;

/// <summary>
/// The animal picker whose buttons are part of the scene: they call <see cref="Next"/>, <see cref="Previous"/>,
/// <see cref="HuntButton"/> and <see cref="BackButton"/>. The menu camera looks at the animal tagged with its number.
/// </summary>
public class AnimalSelection : Behaviour
{
    public GameObject? Stag;
    public GameObject? Rabbit;
    public GameObject? Wolf;
    public GameObject? Boar;
    public GameObject? Eagle;
    public GameObject? Duck;

    public int Counter;
    public string TargetString = "0";

    protected override void Start()
    {
        AnimalLineup.EquipFirstRifle();
        Counter = 0;
        TargetString = AnimalLineup.Tag(Counter);
    }

    protected override void Update()
    {
        AnimalLineup.Show(Counter, Stag, Rabbit, Wolf, Boar, Eagle, Duck);
        Cameramove_New.target = GameObject.FindWithTag(TargetString);
    }

    public void Next()
    {
        if (Counter > AnimalLineup.Last - 1) return;
        Counter++;
        TargetString = AnimalLineup.Tag(Counter);
    }

    public void Previous()
    {
        if (Counter <= 0) return;
        Counter--;
        TargetString = AnimalLineup.Tag(Counter);
    }

    public void HuntButton()
    {
        Settings.SetInt(SettingsKeys.SelectedAnimal, Counter);
        SceneManager.LoadScene(SceneNames.MyLevelSelection);
    }

    public void BackButton() => SceneManager.LoadScene(SceneNames.Main);
}
