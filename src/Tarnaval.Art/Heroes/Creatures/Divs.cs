/*
 * Assembles four demons from shared parts: one garment, two heads of hair, two beards, and three
 * noses that DivFace draws. Div joins build, head and weapon to the common Kilt, and Giant derives
 * a bigger, crowned copy from a finished demon. The drawing methods are passed as delegates and
 * read colours and pose from the actor, so they hold no state. The parts must stay declared above
 * the demons, because static fields are initialised in textual order.
 */
using static Tarnaval.Art.Heroes.Palette;

namespace Tarnaval.Art.Heroes;

/// <summary>The horned, spotted demons: the two-legged puppet in parts of their own.</summary>
internal static class Divs
{
    /// <summary>
    /// Sleeves and trousers take the skin colour, so the limbs look bare.
    /// </summary>
    static readonly Garment Kilt = new(Torso)
    {
        Sleeve = a => a.Skin,
        Trousers = a => a.Skin,
        Cuff = (p, a) => Hands.Cuff(p, Gold),
        Pauldron = (p, a) => p.Line("M-2-1h0M1.6 1.4h0M-1.4 4h0", a.Trim, 1.9f),
        Foot = Hands.Claws,
    };

    static readonly Hair Shag = new(null, (p, a) =>
        p.Shape("M0-27L6-22L16-25L17-18L26-14L22 0L28 16L-8 26L-22 27L-21 20L-32 19L-27 11L-35 6L-27 0L-32-12L-23-13"
            + "L-24-23L-14-20L-11-28L-5-23Z", a.Hair));

    /// <summary>
    /// Turns about the head's origin with the pose's sway, whereas Shag stays still. The joined
    /// strings are constants, so they remain one literal, as Form's cache by identity requires.
    /// </summary>
    static readonly Hair Blaze = new(null, (p, a) =>
    {
        using (p.At(0, 0, a.Pose.Sway * 3))
            p.Shape("M20-8C24-18 18-22 19-29Q13-27 11-23C12-30 6-33 5-39Q-1-34-1-28C-5-31-10-30-14-35Q-16-28-13-23"
                + "C-20-25-25-21-32-23Q-31-15-25-12"
                + "C-31-8-30 2-38 5Q-33 11-27 10C-29 16-28 20-31 25Q-18 27-10 18Z", a.Hair);
    });

    static readonly Beard Tuft = new((p, a) => p.Shape("M-8 22L-6 30L-1 28L5 36L9 28L14 30L17 22Q5 25-8 22Z", a.Hair), null);

    static readonly Beard Ruff = new((p, a) => p.Shape(
        "M-20 8L-26 17L-20 18L-22 27L-14 25L-12 33L-5 29L4 38L10 30L18 32L19 25L27 24L24 15C20 26-14 28-20 8Z", a.Hair), null);

    public static readonly Person White = Div(Build.Hulk,
        new(0xF1EEF0, 0xB4BCD8, new DivFace(Broad), Shag, DivHorns.Ram, Ruff), spots: 0x7C82AC, DivArms.Millstone);

    /// <summary>
    /// Starts from Hulk and replaces only the measures named here; the others follow any change to
    /// Hulk.
    /// </summary>
    public static readonly Person Akvan = Div(Build.Hulk with { Width = 1.45f, Height = 1.45f, Limbs = 1.5f, Head = .9f, Legs = 26 },
        new(0xEE8A48, 0xB02C34, new DivFace(Trunk, Tusks: 1.5f), Blaze, DivHorns.Single), spots: 0x963020, DivArms.Boulder);

    public static readonly Person Arzhang = Div(Build.Hulk with { Width = 2.05f, Height = 1.35f, Legs = 19 },
        new(0x62BCB8, 0x3A4684, new DivFace(Ringed, Tusks: .8f), Shag, DivHorns.Bull, Tuft), spots: 0x226474, DivArms.Cleaver);

    public static readonly Person Black = Div(Build.Hulk,
        new(0x565070, Flame, new DivFace(Broad, Tusks: 1.3f), Blaze, DivHorns.Antlers, Ruff), spots: 0xFF9A3C, DivArms.Morningstar);

    /// <summary>The same div as a giant: larger, crowned, caped and armoured.</summary>
    public static Person Giant(Person div) => div with
    {
        Size = 1.17f,
        Setback = 8,
        Back = Backs.Mantle,
        Garment = Kilt with { Pauldron = Spiked },
        Head = div.Head with { Hat = div.Head.Hat with { Front = div.Head.Hat.Front + Crown } },
    };

    /// <summary>
    /// The spot colour travels as Trim, which Torso and the Kilt's pauldron read back for their
    /// dots.
    /// </summary>
    static Person Div(Build build, Head head, Tone spots, Weapon weapon) => new(build, head, Kilt, weapon) { Trim = spots, Setback = 2 };

    static void Torso(Pen p, Actor a)
    {
        // The pattern is clipped to the belly, so the light patch and spots may run past its edge.
        p.Shape(Garments.Belly, a.Skin, () =>
        {
            p.Spot(3, -7, 8, a.Skin.Light, 7);
            p.Line("M-8-11h0M-10-6h0M-5.6-7h0M11-13h0M12-8h0", a.Trim, 1.9f);
            p.Line("M-5-15Q-1-12 3-15Q7-12 10-15M2.4-5.6q.8 .8 1.6 0", a.Skin.Shade.Shade, .6f);
        });
        p.Shape("M-13.4-2Q0 1 13.4-2L14.6 5.4L10 4.6L7 7.4L2 5.6L-2 8L-6 5.6L-11 7L-14.6 4.6Z", a.Main);
        p.Line("M-10 2L-10.6 5M-3 3V6", a.Main.Shade, .7f);
        p.Rod("M-13-2Q0 1.6 13-2", Gold, 2.2f);
        // Each pendant's path starts at (0, 0), so the sway swings it about its top, on the belt.
        foreach (var x in (ReadOnlySpan<float>)[-7, 3, 10])
            using (p.At(x, 0, a.Pose.Sway * 14, .75f, .9f))
                p.Shape("M-3 5C-2 3-3 0 0 0C3 0 2 3 3 5Z", Gold);
    }

    static void Spiked(Pen p, Actor a)
    {
        p.Flat("M-4.6-2L-6.4-8.4L-1.6-4.6ZM-.6-4.6L1.4-10.4L3.4-4Z", Cream);
        p.Shape("M-6 2C-7-7.6 7-7.6 6 2Q0 4.4-6 2Z", Gold);
        p.Jewel(0, -1, 2.2f, a.Main);
    }

    /// <summary>
    /// Giant appends this to the hat's Front delegate, so it runs after the hat's own front and
    /// lies over it.
    /// </summary>
    static void Crown(Pen p, Actor a)
    {
        p.Shape("M-10-14L-13-27L-5-22L3-32L9-22L17-26L15-14Q3-18-10-14Z", Gold);
        p.Jewel(3, -21, 3.2f, a.Main);
    }

    /// <summary>
    /// Uses only Fill, Line and Spot, which do nothing in the contour pass, so this nose never
    /// alters the silhouette.
    /// </summary>
    static void Broad(Pen p, Actor a)
    {
        const string nose = "M3 3.6C0 4-2.6 7-1 9.4Q1 10.6 2.6 9.8Q6 13 9.4 9.8Q11.6 10.6 13 9C14 6.6 11.6 4 9 3.6";
        p.Fill(nose, a.Skin.Mix(a.Skin.Shade, .6f));
        p.Line(nose, Ink, 1.1f);
        p.Spot(5.4f, 6.4f, 2, a.Skin.Light, 1.3f);
    }

    /// <summary>
    /// The ring goes first so that the nose covers its upper part.
    /// </summary>
    static void Ringed(Pen p, Actor a)
    {
        p.Rod("M3 10A3.6 3.6 0 1 0 9 10", Gold, 1.3f);
        Broad(p, a);
    }

    /// <summary>
    /// Drawn with Shape, unlike Broad, because it hangs beyond the face and needs the thick contour
    /// too.
    /// </summary>
    static void Trunk(Pen p, Actor a)
    {
        p.Shape("M2 2C5-1 9 0 10 4C11 10 13 15 18 15Q22 15 23 11L28 13C27 22 17 24 11 21C4 17 1 10 2 2Z", a.Skin);
        p.Line("M4.6 7l4-1M6 12l4.4-1.6M9.4 17l3.4-2.6", a.Skin.Shade, .9f);
    }
}
