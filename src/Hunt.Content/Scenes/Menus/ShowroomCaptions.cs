/*
 * Keeps two labels in step with the rifle on show: Bind hands over the room and the labels, and
 * each LateUpdate then looks up the room's current rifle, rewriting the texts only when it has
 * changed.
 */
using System.Text;
using Hunt.Engine.Scenes;
using Hunt.Engine.Ui;
using Hunt.Game;

namespace Hunt.Content.Scenes.Menus;

/// <summary>The name and the stats of the rifle the showroom has on show, as the rifle table holds them.</summary>
public sealed class ShowroomCaptions : Behaviour
{
    GunSelection? room;
    UiText? name;
    UiText? stats;
    RifleInfo? shown;

    public void Bind(GunSelection showroom, UiText nameText, UiText statsText)
    {
        room = showroom;
        name = nameText;
        stats = statsText;
    }

    protected override void LateUpdate()
    {
        // Counter starts at 0 and rifle numbers at 1, so Counter 2 finds rifle 3.
        if (room is null || RifleTable.Find(room.Counter + 1) is not { } rifle || rifle == shown) return;
        shown = rifle;
        if (name is not null) name.Text = rifle.Name;
        if (stats is not null)
            stats.Text = new StringBuilder()
                .Append("ZOOM      ").AppendLine(rifle.Magnification)
                .Append("POWER     ").AppendLine(rifle.Power)
                .Append("SHOTS     ").AppendLine(rifle.Bullets)
                .Append("RANGE     ").Append(rifle.Distance).ToString();
    }
}
