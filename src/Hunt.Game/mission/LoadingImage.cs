using Hunt.Engine.Scenes;
using Hunt.Engine.Ui;

namespace Hunt.Game;

/// <summary>The loading picture: hidden when its scene starts, shown once the menu reports that the player is leaving.</summary>
public partial class LoadingImage : Behaviour
{
    ScreenElement? picture;

    protected override void Start()
    {
        loadingstart = false;
        picture = GetComponent<ScreenElement>();
        if (picture is not null) picture.Enabled = false;
    }

    protected override void Update()
    {
        if (loadingstart && picture is not null) picture.Enabled = true;
    }
}
