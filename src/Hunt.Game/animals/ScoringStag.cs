using Hunt.Engine.Platform;
using Hunt.Engine.Scenes;
using Hunt.Engine.Ui;

namespace Hunt.Game;

/// <summary>
/// A stag that tells head kills from body kills through its own two hit zones. A head hit wins over a body hit
/// of the same tick, and while its head zone is marked the body zone is not looked at. The zones keep their flags
/// for the rest of the scene; <see cref="PatrolAnimal.death"/> keeps the stag from being counted twice.
/// </summary>
public abstract class ScoringStag : PatrolAnimal
{
    public Hit_Body? bodyhit;
    public Hit_Head? headhit;
    public bool headshoot;
    public bool bodyshoot;
    public GameObject? labelobject;

    protected abstract ScoreLabels Labels { get; }

    /// <summary>The walking stags' tick: scoring, then the loop. Gunfire means nothing to them.</summary>
    protected override void Tick()
    {
        if (myTransform is null) return;
        GroundSnap.Apply(myTransform);
        CopyZones();
        if (GUI_Controller.gameover || death) return;
        Score();
        if (!death) WalkLoop();
    }

    protected override void Begin() => headshoot = headhit?.headshoot ?? false;

    protected void CopyZones()
    {
        headshoot = headhit?.headshoot ?? false;
        bodyshoot = bodyhit?.bodyshoot ?? false;
    }

    /// <summary>A hit counts only when the zone's object carries the model's name.</summary>
    protected void Score()
    {
        if (death) return;
        if (headshoot)
        {
            if (headhit is null || transformname != headhit.headname) return;
            Log.Info("head shoot");
            if (!animstate) return;
            Kill(Labels.Head);
            DragonCounter.headshoots++;
        }
        else if (bodyshoot)
        {
            if (bodyhit is null || transformname != bodyhit.bodyname) return;
            Log.Info("body shoot");
            if (!animstate) return;
            Kill(Labels.Body);
            DragonCounter.bodyshoots++;
        }
    }

    /// <summary>The label is a copy of the template, left to show and go as the template itself decides.</summary>
    void Kill(string label)
    {
        if (labelobject is not null && Instantiate(labelobject).GetComponentInChildren<UiText>(includeInactive: true) is { } text)
            text.Text = label;
        Fall();
    }
}
