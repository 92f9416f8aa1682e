/*
 * Adds the pieces that rifles share to a RifleModel, built from tubes, boxes, discs and balls.
 * Positions are in the rifle's frame: +Z towards the muzzle, +Y up, +X to the right. Fixed pieces
 * go on the Body part, while bolt, magazine and hands go on parts of their own, which RifleClips
 * moves by those same part names. The bolt and hand pieces are placed from the RifleAction that
 * also drives the clips, so the hands meet what they reach for.
 */
using System.Numerics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;

namespace Hunt.Content.Models.Rifles;

/// <summary>Pieces that several rifles share: scope, bolts, trigger, bipod, muzzle devices and the shooter's hands.</summary>
internal static class RifleKit
{
    /// <summary>
    /// Besides being a common metal colour, this darkens the barrel's end, the slots of muzzle
    /// devices and the magazine's floor plate, whatever colour the caller passes.
    /// </summary>
    public static readonly Color Blued = new(0.24f, 0.24f, 0.26f);
    public static readonly Color Steel = new(0.42f, 0.43f, 0.45f);
    public static readonly Color Glass = new(0.08f, 0.16f, 0.24f);
    public static readonly Color Glove = new(0.42f, 0.33f, 0.22f);
    public static readonly Color Sleeve = new(0.36f, 0.4f, 0.27f);

    const string Body = RifleModel.Body;

    /// <summary>Sides of the round pieces that sit closest to the eye: scope tube, bells, lenses, barrel.</summary>
    const int Round = 16;

    /// <summary>
    /// Builds the scope from back to front as five open tubes, each starting where the last one
    /// ended. The fixed lengths at both ends need Front - Eye to exceed 0.23, or the straight
    /// middle tube vanishes or runs backwards. With Eye -0.16 and Front 0.36 the middle runs from
    /// -0.07 to 0.22 and the front bell starts at 0.30.
    /// </summary>
    public static void Scope(RifleModel m, ScopeLook s)
    {
        var y = s.Height;
        var tubeBack = s.Eye + 0.09f;
        var tubeFront = s.Front - 0.14f;
        var bell = s.Front - 0.06f;
        m.Tube(Body, RifleSurface.Metal, s.Color, new Vector3(0f, y, s.Eye), new Vector3(0f, y, s.Eye + 0.02f), s.Ocular + 0.002f, Round, caps: false);
        m.Tube(Body, RifleSurface.Metal, s.Color, new Vector3(0f, y, s.Eye + 0.02f), new Vector3(0f, y, tubeBack), s.Ocular, s.Tube, Round, caps: false);
        m.Tube(Body, RifleSurface.Metal, s.Color, new Vector3(0f, y, tubeBack), new Vector3(0f, y, tubeFront), s.Tube, Round, caps: false);
        m.Tube(Body, RifleSurface.Metal, s.Color, new Vector3(0f, y, tubeFront), new Vector3(0f, y, bell), s.Tube, s.Objective, Round, caps: false);
        m.Tube(Body, RifleSurface.Metal, s.Color, new Vector3(0f, y, bell), new Vector3(0f, y, s.Front), s.Objective, Round, caps: false);
        // The glass sits 0.004 inside each end and faces outward, with the radius of the tube
        // around it. It closes the scope to the eye, since the tubes have no caps.
        m.Disc(Body, RifleSurface.Metal, Glass, new Vector3(0f, y, s.Eye + 0.004f), -Vector3.UnitZ, s.Ocular + 0.002f, Round);
        m.Disc(Body, RifleSurface.Metal, Glass, new Vector3(0f, y, s.Front - 0.004f), Vector3.UnitZ, s.Objective, Round);
        var turret = s.Tube * 0.7f;
        // Both turrets start on the scope's axis, so their inner ends are hidden; 0.022 shows
        // above the tube and 0.02 to its right.
        m.Tube(Body, RifleSurface.Metal, s.Color, new Vector3(0f, y, s.Turrets), new Vector3(0f, y + s.Tube + 0.022f, s.Turrets), turret, 10);
        m.Tube(Body, RifleSurface.Metal, s.Color, new Vector3(0f, y, s.Turrets), new Vector3(s.Tube + 0.02f, y, s.Turrets), turret, 10);
        foreach (var z in s.Rings)
        {
            m.Box(Body, RifleSurface.Metal, s.Color, new Vector3(0f, y, z), new Vector3(s.Tube * 2.3f, s.Tube * 2.3f, 0.018f));
            // The foot fills the space from Base up to the tube's underside. Height 0.138, Tube
            // 0.018 and Base 0.095 give 0.025, centred at y 0.1075. The 0.004 minimum keeps the
            // box from turning flat or negative when the scope sits at or below Base.
            var foot = y - s.Tube - s.Base;
            m.Box(Body, RifleSurface.Metal, s.Color, new Vector3(0f, s.Base + foot / 2f, z), new Vector3(0.018f, MathF.Max(0.004f, foot), 0.022f));
        }
    }

    /// <summary>The turning bolt: shroud at the back of the receiver, handle out to the right, round knob.</summary>
    public static void TurnBolt(RifleModel m, RifleAction a, Color color)
    {
        // Everything hangs on BoltPivot and Knob because BoltClip turns Knob about BoltPivot to
        // find where the right hand goes. A handle drawn to another point would part from the
        // hand.
        var p = a.BoltPivot;
        m.Tube(RifleModel.Bolt, RifleSurface.Metal, color, p + new Vector3(0f, 0f, -0.045f), p + new Vector3(0f, 0f, 0.01f), 0.011f);
        m.Tube(RifleModel.Bolt, RifleSurface.Metal, Steel, p + new Vector3(0f, 0f, 0.01f), p + new Vector3(0f, 0f, 0.06f), 0.0105f, caps: false);
        // Starts 0.008 off the axis, inside the 0.011 shroud, so the joint doesn't show.
        m.Tube(RifleModel.Bolt, RifleSurface.Metal, color, p + new Vector3(0.008f, 0f, 0f), a.Knob, 0.0045f, 6);
        m.Ball(RifleModel.Bolt, RifleSurface.Metal, color, a.Knob, 0.022f);
    }

    /// <summary>A charging handle: a short lever on the right of the receiver that rides back with the carrier.</summary>
    public static void ChargingHandle(RifleModel m, RifleAction a, Color color)
    {
        // Reaches inward from the knob to 0.025 left of it, which buries the lever's root in the
        // receiver: with Knob x 0.035 it starts at 0.010, inside a side wall at 0.017.
        m.Box(RifleModel.Bolt, RifleSurface.Metal, color, a.Knob + new Vector3(-0.012f, 0f, 0f), new Vector3(0.026f, 0.009f, 0.012f));
        m.Box(RifleModel.Bolt, RifleSurface.Metal, color, a.Knob, new Vector3(0.012f, 0.016f, 0.016f));
        m.Box(RifleModel.Bolt, RifleSurface.Metal, Steel, a.BoltPivot + new Vector3(0.012f, 0f, 0.01f), new Vector3(0.004f, 0.012f, 0.05f));
    }

    /// <summary>
    /// Draws the guard's lower strip, its front post and the trigger blade. The bottom value is the
    /// strip's height and must be below -0.028, where the post's top is fixed.
    /// </summary>
    public static void Trigger(RifleModel m, Color color, float bottom = -0.06f)
    {
        m.Box(Body, RifleSurface.Metal, color, new Vector3(0f, bottom, 0.005f), new Vector3(0.012f, 0.005f, 0.075f));
        // Centre and height both come from the span between bottom and -0.028: the default -0.06
        // gives a post 0.032 tall centred at -0.044, before the tilt.
        m.Box(Body, RifleSurface.Metal, color, new Vector3(0f, (bottom - 0.028f) / 2f, 0.04f), new Vector3(0.012f, -0.028f - bottom, 0.005f), Rotation.Euler(-15f, 0f, 0f));
        m.Box(Body, RifleSurface.Metal, Steel, new Vector3(0f, -0.038f, 0.0f), new Vector3(0.005f, 0.026f, 0.006f), Rotation.Euler(20f, 0f, 0f));
    }

    /// <summary>
    /// Tapers evenly from r0 at the receiver to r1 at the front. The rear is left open because it
    /// meets the receiver, and a dark disc closes the front. Callers extend the Muzzle marker past
    /// the far end by the length of any device they add.
    /// </summary>
    public static void Barrel(RifleModel m, Color color, float bore, float from, float to, float r0, float r1)
    {
        m.Tube(Body, RifleSurface.Metal, color, new Vector3(0f, bore, from), new Vector3(0f, bore, to), r0, r1, Round, caps: false);
        m.Disc(Body, RifleSurface.Metal, Blued, new Vector3(0f, bore, to), Vector3.UnitZ, r1, Round);
    }

    /// <summary>A brake with side ports: a block ahead of the barrel with two slots on each side.</summary>
    public static void MuzzleBrake(RifleModel m, Color color, float bore, float at, float length, float width)
    {
        m.Box(Body, RifleSurface.Metal, color, new Vector3(0f, bore, at + length / 2f), new Vector3(width, width * 0.75f, length));
        for (var i = 0; i < 2; i++)
        {
            // Slots sit at 30 and 70 percent of the length: a 0.08 brake at 0.78 has them at 0.804
            // and 0.836. They are dark boxes 6 percent wider than the block, so they show on its
            // sides, and lower than it, so the top stays plain.
            var z = at + length * (0.3f + 0.4f * i);
            m.Box(Body, RifleSurface.Metal, Blued, new Vector3(0f, bore, z), new Vector3(width * 1.06f, width * 0.45f, length * 0.14f));
        }
    }

    /// <summary>A flash hider: a slotted tube ahead of the barrel.</summary>
    public static void FlashHider(RifleModel m, Color color, float bore, float at, float length, float radius)
    {
        m.Tube(Body, RifleSurface.Metal, color, new Vector3(0f, bore, at), new Vector3(0f, bore, at + length), radius, radius * 1.1f, 6);
        // The tube flares to 2.2 radii across at its front, so a box 2.3 radii wide still breaks
        // the surface on both sides and reads as a slot.
        m.Box(Body, RifleSurface.Metal, Blued, new Vector3(0f, bore, at + length * 0.6f), new Vector3(radius * 2.3f, radius * 0.5f, length * 0.6f));
    }

    /// <summary>Folded bipod legs under the fore-end.</summary>
    public static void Bipod(RifleModel m, Color color, float at, float under)
    {
        m.Box(Body, RifleSurface.Metal, color, new Vector3(0f, under - 0.008f, at), new Vector3(0.04f, 0.016f, 0.03f));
        // Legs begin inside the mounting block and run 0.22 forward, spreading and dropping
        // slightly.
        foreach (var side in new[] { -1f, 1f })
            m.Tube(Body, RifleSurface.Metal, color, new Vector3(0.014f * side, under - 0.012f, at), new Vector3(0.02f * side, under - 0.02f, at + 0.22f), 0.005f, 6);
    }

    /// <summary>A box magazine hanging below <paramref name="top"/>, leaning forward a little.</summary>
    public static void BoxMagazine(RifleModel m, Color color, Vector3 top, Vector3 size, float lean = 8f)
    {
        var turn = Rotation.Euler(lean, 0f, 0f);
        // The offset is turned before top is added, so the box leans about its top centre and that
        // point stays put at any angle. With no lean, a top at y -0.035 and a height of 0.05 put
        // the centre at -0.06.
        var centre = top + Vector3.Transform(new Vector3(0f, -size.Y / 2f, 0f), turn);
        m.Box(RifleModel.Magazine, RifleSurface.Metal, color, centre, size, turn);
        // Half the plate's 0.008 thickness is added to the full height, so its upper face meets
        // the box's lower end.
        var plate = top + Vector3.Transform(new Vector3(0f, -size.Y - 0.004f, 0f), turn);
        m.Box(RifleModel.Magazine, RifleSurface.Metal, Blued, plate, new Vector3(size.X * 1.15f, 0.008f, size.Z * 1.1f), turn);
    }

    /// <summary>
    /// The shooter's gloved hands and sleeves, rounded, since they are the nearest things to the eye: the right one
    /// wrapped round the grip with the forefinger along the trigger guard (its own part, so it can work the bolt),
    /// the left one cradling the fore-end (its own part, so it can take the magazine).
    /// </summary>
    public static void Hands(RifleModel m, RifleAction a)
    {
        const string right = RifleModel.HandRight;
        const int round = 10;
        // Offsets are taken from Grip, and the bolt clip moves this part by Knob - Grip, which
        // brings the same spot of the hand to the knob.
        var g = a.Grip;
        m.Tube(right, RifleSurface.Cloth, Glove, g + new Vector3(0.026f, 0.03f, -0.022f), g + new Vector3(0.027f, -0.04f, -0.002f), 0.024f, 0.022f, round);
        m.Tube(right, RifleSurface.Cloth, Glove, g + new Vector3(0.03f, -0.006f, 0.022f), g + new Vector3(-0.022f, -0.008f, 0.028f), 0.017f, 0.015f, round);
        m.Tube(right, RifleSurface.Cloth, Glove, g + new Vector3(0.03f, -0.034f, 0.02f), g + new Vector3(-0.02f, -0.036f, 0.025f), 0.016f, 0.014f, round);
        m.Tube(right, RifleSurface.Cloth, Glove, g + new Vector3(0.018f, 0.032f, -0.012f), g + new Vector3(-0.024f, 0.042f, 0.026f), 0.011f, 0.009f, round);
        m.Tube(right, RifleSurface.Cloth, Glove, g + new Vector3(0.024f, 0.016f, 0.026f), g + new Vector3(0.008f, 0.004f, 0.075f), 0.009f, 0.008f, round);
        m.Tube(right, RifleSurface.Cloth, Glove, g + new Vector3(0.02f, 0f, -0.03f), g + new Vector3(0.03f, -0.06f, -0.1f), 0.03f, 0.034f, round, caps: false);
        // Starts at the point where the wrist ends and is wider there (0.042 against 0.034), so
        // the cuff swallows the glove's open end.
        m.Tube(right, RifleSurface.Cloth, Sleeve, g + new Vector3(0.03f, -0.06f, -0.1f), g + new Vector3(0.14f, -0.3f, -0.42f), 0.042f, 0.055f, round, caps: false);

        const string left = RifleModel.HandLeft;
        // Offsets are taken from Support, so the reload clip's shift of MagazineGrip - Support
        // lands the hand on the magazine, and both then move down together.
        var s = a.Support;
        m.Tube(left, RifleSurface.Cloth, Glove, s + new Vector3(0f, -0.02f, -0.045f), s + new Vector3(0f, -0.02f, 0.04f), 0.025f, 0.022f, round);
        m.Tube(left, RifleSurface.Cloth, Glove, s + new Vector3(-0.03f, -0.01f, -0.03f), s + new Vector3(-0.032f, 0.008f, 0.045f), 0.012f, 0.01f, round);
        m.Tube(left, RifleSurface.Cloth, Glove, s + new Vector3(0.03f, -0.01f, -0.035f), s + new Vector3(0.032f, 0.006f, 0.015f), 0.011f, 0.009f, round);
        m.Tube(left, RifleSurface.Cloth, Glove, s + new Vector3(-0.005f, -0.025f, -0.04f), s + new Vector3(-0.03f, -0.07f, -0.09f), 0.028f, 0.032f, round, caps: false);
        // The same cuff overlap as on the right arm: 0.04 over a wrist of 0.032, with the forearm
        // leading down, back and to the left.
        m.Tube(left, RifleSurface.Cloth, Sleeve, s + new Vector3(-0.03f, -0.07f, -0.09f), s + new Vector3(-0.2f, -0.3f, -0.36f), 0.04f, 0.052f, round, caps: false);
    }
}
