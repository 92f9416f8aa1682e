using System.Numerics;
using Hunt.Content.Scenes;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Inputs;
using Hunt.Engine.Platform;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;
using Hunt.Game;

namespace Hunt.App.Bot;

/// <summary>
/// A computer player for unattended runs. It reads the scene to decide, but acts only as a player can: it taps the
/// start button, drags the view on the left half, and presses the desktop keys to raise the scope, hold its breath
/// and fire. Then it waits on whatever outcome panel the hunt ends with.
/// </summary>
public sealed class BotPlayer
{
    /// <summary>Frames between noticing the start panel and tapping, as a person would take.</summary>
    const int StartDelayFrames = 30;

    /// <summary>Unzoomed, the view is close enough to raise the scope.</summary>
    const float ScopeUpDegrees = 2.5f;

    /// <summary>Zoomed, fire when the line passes this close to the aim point, as a share of the zone's size.</summary>
    const float FireTolerance = 0.3f;

    /// <summary>Seconds of game time to let the scope settle before trusting the aim.</summary>
    const float SettleSeconds = 0.6f;

    /// <summary>Seconds on the scope without a clean shot before the bot gives up on the aim.</summary>
    const float GiveUpSeconds = 5f;

    /// <summary>Shots at one target that leave the tally unchanged before the bot looks for another.</summary>
    const int ShotsPerTarget = 3;

    /// <summary>Seconds after a shot to wait for the tally before calling it a miss.</summary>
    const float OutcomeSeconds = 1.2f;

    /// <summary>Seconds after a registered hit to wait for the target to fall or score.</summary>
    const float StruckSeconds = 0.3f;

    /// <summary>
    /// The turn asked for on every frame of a search. Far more than one frame's drag can give, so the search turns
    /// at the drag's full reach, a few degrees a frame, which the wide unzoomed view cannot skip past.
    /// </summary>
    const float SearchLeadDegrees = 30f;

    /// <summary>
    /// The heights the search sweeps at in turn, half a turn each: the horizon for what walks, then the sky for what
    /// flies, which the unzoomed view covers from a little above the horizon up.
    /// </summary>
    static readonly float[] SearchElevations = [0f, 38f];

    /// <summary>Frames between looks for a predator charging elsewhere, and between choices of the zone to aim at.</summary>
    const int ReviewFrames = 12;

    /// <summary>Frames the rifle may take to show a scope key's effect.</summary>
    const int ScopeAnswerFrames = 4;

    readonly LookDrag drag = new();
    readonly Dictionary<Quarry, int> misses = new();
    readonly TargetFinder finder = new();
    // Made once: a method group turned into a delegate at the call would be a new object on every frame of a search.
    readonly Func<Quarry, bool> skipped;
    BotTarget? target;
    int startPanelFrames;
    float zoomedSince = -1f;
    float shotAt = -1f;
    int scoreAtShot;
    bool breathHeld;
    float searched;
    float lastHeading = float.NaN;
    int reviewedFrame;
    int scopePressedFrame = -ScopeAnswerFrames - 1;

    public BotPlayer() => skipped = Skipped;

    public void Think(ScriptedInput hands)
    {
        if (GUI_Controller.missionsuccess || GUI_Controller.missionfailed)
        {
            LetGo(hands);
            return;
        }
        var controller = EngineObject.FindObjectOfType<GUI_Controller>();
        if (controller is not null && controller.start)
        {
            PressStart(hands, controller);
            return;
        }
        startPanelFrames = 0;
        var player = EngineObject.FindObjectOfType<FPSController>();
        var holder = player?.GetComponent<GunHanddle>();
        var gun = holder?.CurrentGun;
        var view = player?.FPSCamera;
        if (player?.GetComponent<FPSInputController>()?.btn_GUITexture is { Enabled: false })
        {
            // The touch controls bring the fire button back only in a frame with no finger on the screen; a look
            // finger kept down from before play began would leave it hidden, so the hand comes off until it shows.
            drag.Lift(hands);
            return;
        }
        if (player is null || gun is null || view is null || !view.Enabled || GUI_Controller.gameover || Time.TimeScale < 0.99f)
        {
            drag.Hold(hands);
            return;
        }
        Hunt(hands, player, gun, view);
    }

    void PressStart(ScriptedInput hands, GUI_Controller controller)
    {
        if (controller.hidestart || ++startPanelFrames < StartDelayFrames) return;
        startPanelFrames = 0;
        var canvas = controller.CanvasFor(hands.ScreenWidth, hands.ScreenHeight);
        var button = canvas.ToScreen(controller.StartButton(canvas)).Center;
        hands.Tap(button.X, hands.ScreenHeight - button.Y);
        Log.Info("bot: start");
    }

    void Hunt(ScriptedInput hands, FPSController player, Gun gun, Camera view)
    {
        if (shotAt >= 0f)
        {
            var waited = Time.GameTime - shotAt;
            if (Score > scoreAtShot || waited > OutcomeSeconds || (target?.WasStruck == true && waited > StruckSeconds))
                AfterShot(hands, gun);
            else
            {
                drag.Hold(hands);
                return;
            }
        }
        var at = player.Transform.Position;
        if (target is not null && (!target.IsAlive || !Wanted(target, at))) LowerScope(hands, gun);
        var review = Time.FrameCount - reviewedFrame >= ReviewFrames || Time.FrameCount < reviewedFrame;
        if (review) reviewedFrame = Time.FrameCount;
        if (target is null || (review && !target.Quarry.IsThreat(at) && finder.ThreatBesides(target, at)))
        {
            var chosen = finder.Choose(view, at, skipped);
            if (target is not null && chosen?.Quarry.IsThreat(at) == true)
            {
                // The scope comes down for the turn to the predator; the aim starts afresh on the next frame.
                LowerScope(hands, gun);
                target = chosen;
                return;
            }
            if (target is null)
            {
                target = chosen;
                review = true;
            }
        }
        if (target is null)
        {
            Search(hands, player, gun, view);
            return;
        }
        if (review && target.ChooseZone(view, ScopeFieldOfView(gun, view, 0), ScopeFieldOfView(gun, view, 1))) hands.Scroll(1);
        searched = 0f;
        lastHeading = float.NaN;
        if (EngineObject.FindObjectOfType<AS_Bullet>()?.GetComponent<Rigidbody>() is { } flying && flying.Velocity.Length() > 50f)
            target.BulletSpeed = flying.Velocity.Length();
        target.Track(view, Time.GameTime);

        var (yaw, pitch) = target.AimError(view);
        // A moving animal is followed at its own rate on top of the error, or the view would trail behind it. While
        // the finger keeps moving the view turns by the finger's own step each frame (the other half comes when it
        // stops), and the finger steps by half the drag's share of the request: so twice the rate over the share.
        var error = new Vector2(yaw, pitch);
        var turn = error + target.AngularRate(view) * (2f * Time.FrameDeltaTime / LookDrag.Gain);
        if (!gun.Zooming)
        {
            drag.Turn(hands, Pixels(player, turn));
            if (error.Length() < ScopeUpDegrees && gun.gunState == Gun.Ready) SetScope(hands, gun, up: true);
            return;
        }

        if (zoomedSince < 0f) zoomedSince = Time.GameTime;
        var zoomed = Time.GameTime - zoomedSince;
        if (zoomed > GiveUpSeconds)
        {
            // Shaking too hard or swinging about it: count it as a miss and look again.
            misses[target.Quarry] = misses.GetValueOrDefault(target.Quarry) + 1;
            LowerScope(hands, gun);
            return;
        }
        SetBreath(hands, held: true);
        drag.Turn(hands, Pixels(player, turn));
        var settled = zoomed > SettleSeconds;
        var onTarget = target.MissDistance(view) < target.Size * FireTolerance;
        if (settled && onTarget && gun.gunState == Gun.Ready && gun.AmmoIn > 0 && Wanted(target, player.Transform.Position)
            && finder.LineSparesOthers(view, target))
        {
            hands.PressKey(Key.Space);
            shotAt = Time.GameTime;
            scoreAtShot = Score;
            Log.Info($"bot: fire at {target.Root.Name}{(target.AtHead ? " head" : "")}, {target.Distance(view):F0} m, {Time.GameTime:F1} s");
        }
    }

    void AfterShot(ScriptedInput hands, Gun gun)
    {
        shotAt = -1f;
        // Struck or not, a target still standing and uncounted was a miss as far as the hunt goes.
        if (target is not null && Score == scoreAtShot && target.IsAlive)
            misses[target.Quarry] = misses.GetValueOrDefault(target.Quarry) + 1;
        LowerScope(hands, gun);
    }

    bool Skipped(Quarry animal) => misses.GetValueOrDefault(animal) >= ShotsPerTarget;

    /// <summary>Still worth a bullet: it is coming for the player, or its kill still counts.</summary>
    bool Wanted(BotTarget aimed, Vector3 player) => aimed.Quarry.IsThreat(player) || finder.Counts(aimed.Quarry);

    /// <summary>The field of view the scope gives at its current magnification, or that many steps closer.</summary>
    static float ScopeFieldOfView(Gun gun, Camera view, int closer) =>
        gun.ZoomFOVLists.Length == 0 ? view.FieldOfView : gun.ZoomFOVLists[Math.Clamp(gun.IndexZoom + closer, 0, gun.ZoomFOVLists.Length - 1)];

    /// <summary>
    /// Turns round until something comes into view, half a turn along the horizon, half a turn along the sky. Both
    /// with nothing to shoot give the missed animals another chance, so a bad run of shots does not leave the bot
    /// turning for ever.
    /// </summary>
    void Search(ScriptedInput hands, FPSController player, Gun gun, Camera view)
    {
        SetScope(hands, gun, up: false);
        var forward = view.Transform.Forward;
        var band = SearchElevations[(int)(searched / 180f) % SearchElevations.Length];
        drag.Turn(hands, Pixels(player, new Vector2(SearchLeadDegrees, band - ViewTurn.Elevation(forward))));
        var heading = ViewTurn.Heading(forward);
        if (!float.IsNaN(lastHeading)) searched += MathF.Abs(ViewTurn.Wrap(heading - lastHeading));
        lastHeading = heading;
        if (searched < 180f * SearchElevations.Length) return;
        searched = 0f;
        lastHeading = float.NaN;
        misses.Clear();
    }

    void LowerScope(ScriptedInput hands, Gun gun)
    {
        SetBreath(hands, held: false);
        target = null;
        zoomedSince = -1f;
        SetScope(hands, gun, up: false);
        drag.Hold(hands);
    }

    /// <summary>What the hunt counts as hits: kills, and the scored head and body shots of the hunts that score them.</summary>
    static int Score => DragonCounter.killedanimals + DragonCounter.headshoots + DragonCounter.bodyshoots;

    /// <summary>Drag pixels for a turn in degrees (yaw right, pitch up), by the look controller's own sensitivity.</summary>
    static Vector2 Pixels(FPSController player, Vector2 degrees)
    {
        var step = MathF.Max(Time.FrameDeltaTime, 1e-3f);
        var x = player.sensitivityX * MathF.Max(player.sensitivityXMult, 1e-3f) * step;
        var y = player.sensitivityY * MathF.Max(player.sensitivityYMult, 1e-3f) * step;
        return new Vector2(degrees.X / x, degrees.Y / y);
    }

    /// <summary>
    /// Raises or lowers the scope with its key. The rifle shows the change a frame or two after the key, so a key
    /// pressed again before that would undo it: one press, then a wait for the rifle to answer.
    /// </summary>
    void SetScope(ScriptedInput hands, Gun gun, bool up)
    {
        if (gun.Zooming == up) return;
        if (Time.FrameCount - scopePressedFrame <= ScopeAnswerFrames && Time.FrameCount >= scopePressedFrame) return;
        hands.PressKey(Key.Z);
        scopePressedFrame = Time.FrameCount;
    }

    void SetBreath(ScriptedInput hands, bool held)
    {
        if (breathHeld == held) return;
        breathHeld = held;
        if (held) hands.HoldKey(Key.LeftShift);
        else hands.ReleaseKey(Key.LeftShift);
    }

    void LetGo(ScriptedInput hands)
    {
        SetBreath(hands, held: false);
        drag.Lift(hands);
    }
}
