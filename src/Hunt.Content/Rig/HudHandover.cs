using Hunt.Engine.Scenes;
using Hunt.Game;

namespace Hunt.Content.Rig;

/// <summary>
/// Gives the mission controller the HUD pictures that it draws only once the countdown has begun, each as soon as
/// its worker has finished painting it, so building a hunt does not wait for them. In the frame the countdown
/// begins, before the controller draws, whatever is still being painted is waited for. A picture is taken only
/// when its painting is complete, so the controller never sees pixels still being written.
/// </summary>
public sealed class HudHandover : Behaviour
{
    readonly List<(Func<bool> Made, Action Give)> pending = [];

    public GUI_Controller? Controller { get; set; }

    /// <summary>Whether every picture has been given.</summary>
    public bool IsDone => pending.Count == 0;

    /// <summary>Gives the picture at once if it is made already, or later, when it is.</summary>
    public void Give<T>(Lazy<T> picture, Action<T> give)
    {
        if (picture.IsValueCreated)
        {
            give(picture.Value);
            return;
        }
        pending.Add((() => picture.IsValueCreated, () => give(picture.Value)));
    }

    // After the scheduled call that begins the countdown and before the GUI pass that first needs the pictures.
    protected override void LateUpdate() => HandOver(waitForAll: Controller is { start: false });

    void HandOver(bool waitForAll)
    {
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            if (!waitForAll && !pending[i].Made()) continue;
            pending[i].Give();
            pending.RemoveAt(i);
        }
    }
}
