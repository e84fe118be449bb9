using static Tarnaval.Art.Heroes.Palette;

namespace Tarnaval.Art.Heroes;

/// <summary>The horned, spotted demons: the two-legged puppet in parts of their own.</summary>
internal static class Divs
{
    static readonly Garment Kilt = new(Torso)
    {
        Sleeve = a => a.Skin,
        Trousers = a => a.Skin,
        Cuff = (p, a) => Hands.Cuff(p, Gold),
        Pauldron = (p, a) => p.Line("M-2-1h0M1.6 1.4h0M-1.4 4h0", a.Trim, 1.9f),
        Foot = Hands.Claws,
    };

    static readonly Hair Shag = new(null, (p, a) =>
        p.Shape("M0-27L6-22L16-25L17-18L26-14L22 0L28 16L-8 26L-22 27L-21 20L-32 19L-27 11L-35 6L-27 0L-32-12L-23-13L-24-23L-14-20L-11-28L-5-23Z", a.Hair));

    static readonly Hair Blaze = new(null, (p, a) =>
    {
        using (p.At(0, 0, a.Pose.Sway * 3))
            p.Shape("M20-8C24-18 18-22 19-29Q13-27 11-23C12-30 6-33 5-39Q-1-34-1-28C-5-31-10-30-14-35Q-16-28-13-23C-20-25-25-21-32-23Q-31-15-25-12"
                + "C-31-8-30 2-38 5Q-33 11-27 10C-29 16-28 20-31 25Q-18 27-10 18Z", a.Hair);
    });

    static readonly Beard Tuft = new((p, a) => p.Shape("M-8 22L-6 30L-1 28L5 36L9 28L14 30L17 22Q5 25-8 22Z", a.Hair), null);

    public static readonly Person White = Div(0xF1EEF0, 0xB4BCD8, 0x8C92B4, new(Pug), Shag, DivHorns.Ram, DivArms.Millstone);

    public static readonly Person Akvan = Div(0x52B4A8, 0x303A6C, 0x2A7480, new(Trunk, 1.5f), Blaze, DivHorns.Single, DivArms.Boulder);

    public static readonly Person Arzhang = Div(0xE8783C, 0x4A2838, 0xA03828, new(Ringed), Shag, DivHorns.Bull, DivArms.Cleaver);

    public static readonly Person Black = Div(0x565070, Flame, 0xFF9A3C, new(Ringed, 1.3f), Blaze, DivHorns.Antlers, DivArms.Morningstar);

    /// <summary>The same div as a giant: larger, crowned, caped and armoured.</summary>
    public static Person Giant(Person div) => div with
    {
        Size = 1.17f,
        Setback = 13,
        Back = Backs.Cape,
        Garment = Kilt with { Pauldron = Spiked },
        Head = div.Head with { Hat = div.Head.Hat with { Front = div.Head.Hat.Front + Crown } },
    };

    static Person Div(Tone skin, Tone hair, Tone spots, DivFace face, Hair mane, Hat horns, Weapon weapon) =>
        new(Build.Hulk, new Head(skin, hair, face with { Iris = Ruby }, mane, horns, Tuft), Kilt, weapon) { Trim = spots, Setback = 4 };

    static void Torso(Pen p, Actor a)
    {
        p.Shape(Garments.Belly, a.Skin, () =>
        {
            p.Spot(3, -7, 8, a.Skin.Light, 7);
            p.Line("M-8-11h0M-10-6h0M-5.6-7h0M11-13h0M12-8h0", a.Trim, 1.9f);
            p.Line("M-5-15Q-1-12 3-15Q7-12 10-15M2.4-5.6q.8 .8 1.6 0", a.Skin.Shade.Shade, .6f);
        });
        p.Shape("M-13.4-2Q0 1 13.4-2L15 7L10 6L7 9L2 7L-2 9.6L-6 7L-11 9L-15 6Z", a.Main);
        p.Line("M-9 2L-10 6M-3 3V7M9 2L10 5", a.Main.Shade, .7f);
        p.Rod("M-13-2Q0 1.6 13-2", Gold, 2.2f);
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

    static void Crown(Pen p, Actor a)
    {
        p.Shape("M-10-14L-13-27L-5-22L3-32L9-22L17-26L15-14Q3-18-10-14Z", Gold);
        p.Jewel(3, -21, 3.2f, a.Main);
    }

    static void Pug(Pen p, Actor a)
    {
        p.Shape("M5 3C9 2 10 5 12 6C15 10 10 12 6 12C1 12-3 10-.5 6.5C2 5 2 3 5 3Z", a.Skin.Mix(Rose, .3f));
        p.Line("M2.6 9.2h.6M9 9.2h.6", Ink, 1.8f);
    }

    static void Ringed(Pen p, Actor a)
    {
        Pug(p, a);
        p.Rod("M3 10A3.6 3.6 0 1 0 9 10", Gold, 1.3f);
    }

    static void Trunk(Pen p, Actor a)
    {
        p.Shape("M2 2C5-1 9 0 10 4C11 10 13 15 18 15Q22 15 23 11L28 13C27 22 17 24 11 21C4 17 1 10 2 2Z", a.Skin);
        p.Line("M4.6 7l4-1M6 12l4.4-1.6M9.4 17l3.4-2.6", a.Skin.Shade, .9f);
    }
}
