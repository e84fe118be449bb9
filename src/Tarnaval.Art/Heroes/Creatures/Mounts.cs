/*
 * Builds the horse and the camel, each call making a new Beast around the rider it is given. The
 * Beast receives a foot, a body and a head as delegates, and these read colours and pose from the
 * actor. Body and head are drawn from back to front, and the cloth and eyes come from Saddlery.
 */
using static Tarnaval.Art.Heroes.Palette;

namespace Tarnaval.Art.Heroes;

/// <summary>The horse and the camel.</summary>
internal static class Mounts
{
    public static Beast Horse(Person rider) => new(0xF6F1EA, new(-27, 10, 33, 6.5f, 3, Hoof), HorseBody, new(17, -46), HorseHead)
    { Mane = 0x8FA6D0, Rider = new(rider, new(-11, -53), .8f), Vigour = .55f, Face = new(-3, -84, 34, 1.08f), Nestle = new(-16, 10) };

    public static Beast Camel(Person rider) => new(0xDCA562, new(-27, 8, 38, 5.6f, 2.8f, Pad), CamelBody, new(16, -45), CamelHead)
    { Rider = new(rider, new(-12, -64), .74f), Vigour = .35f, Face = new(-3, -92, 28, 1.12f), Nestle = new(-23, 10) };

    static void Hoof(Pen p, Actor a)
    {
        p.Shape("M-3.6-6H3.6L5.6 0H-4.2Z", Iron);
        p.Rod("M-3-7H3", a.Main, 2.2f);
    }

    static void Pad(Pen p, Actor a)
    {
        p.Shape("M-3-6H3C7-4 8-2 7 0H-4Q-5-3-3-6Z", a.Skin);
        p.Line("M3-2.6L3.6 0", Ink, .8f);
    }

    static void HorseBody(Pen p, Actor a)
    {
        // The tail swings about its root at (-34, -45); the body drawn next covers that root.
        using (p.At(-34, -45, a.Pose.Sway * 9))
        {
            p.Shape("M2 0C-6-9-18-4-18 8C-18 16-19 21-24 25C-18 27-14 25-12 22L-12 29C-3 24-5 10 2 5Z", a.Hair);
            p.Line("M-7 0C-14 4-12 14-16 21", a.Hair.Light, 1);
        }

        p.Shape("M-37-39C-37-52-22-53-10-50C0-49 8-54 16-52C27-46 26-28 16-24C6-21-10-23-17-25C-28-21-37-28-37-39Z", a.Skin);
        // Steps of no length become round dots as wide as the line, here the dapples of the coat.
        p.Line("M-31-42h0M-28-35h0M-33-35h0", Steel, 2.6f);
        Saddlery.Cloth(p, a, -10, -51, .95f);
    }

    static void HorseHead(Pen p, Actor a)
    {
        // Mane and far ear lie behind the head, near ear and forelock in front of it.
        p.Shape("M14-34C4-38-3-30-3-26L-7-24L-5-19L-10-15L-7-11L-12-5L-4-2L10-20Z", a.Hair);
        p.Shape("M15-31L19-41L22-29Z", a.Skin.Shade);
        // The muzzle patch reaches x 43 but the head ends at 38; as a pattern it is clipped there.
        p.Shape("M-7 2C-4-10-1-26 10-32C20-36 26-28 30-22C33-18 39-15 38-9C37-3 29-2 25-5C21-7 17-7 14-10C12-4 11 4 8 12Q-2 12-7 2Z",
            a.Skin,
            () => p.Spot(35, -9, 8, 0xE6C4BC, 9));
        p.Shape("M7-29C5-34 7-39 9-42C13-38 14-34 13-30Z", a.Skin);
        p.Shape("M12-33C18-37 25-32 25-26C20-28 15-27 12-33Z", a.Hair);
        p.Line("M34-13h0", Ink, 1.9f);
        p.Line("M29-7Q32-5.6 35-6.4", Ink, .8f);
        Saddlery.Eye(p, a, 19.5f, -21.5f, .9f);
        p.Rod("M30.5-20L24-6M26-11L12-17L9-28", a.Main, 1.8f);
        p.Jewel(12, -17, 2.4f, Ruby);
        p.Rod("M-6 0Q0 8 9 8", a.Main, 4.4f);
        p.Jewel(5, 9, 3.4f, Turquoise);
    }

    static void CamelBody(Pen p, Actor a)
    {
        using (p.At(-35, -47, a.Pose.Sway * 12))
        {
            p.Rod("M0 0Q-7 3-7 13", a.Skin, 2.4f);
            // Sits over the end of the tail's cord, inside the same scope, so that both swing
            // together.
            p.Tassel(-7, 11, 0, a.Hair);
        }

        p.Shape("M-37-43C-37-53-29-54-25-58C-20-68-4-68 1-58C5-53 13-55 18-49C24-41 19-31 10-29C0-27-12-29-18-31C-28-27-37-33-37-43Z",
            a.Skin);
        // The hump peaks at about (-12, -65.5), so the cloth starts just below its crest. Moving
        // the hump means moving the cloth and the rider's place in Camel as well.
        Saddlery.Cloth(p, a, -12, -62, 1.08f);
    }

    static void CamelHead(Pen p, Actor a)
    {
        p.Shape("M14-35L8-41Q16-43 19-37Z", a.Skin);
        p.Shape("M-3-6C6-2 13-4 13-14C13-22 11-28 14-35C17-42 28-42 32-36C38-36 45-33 45-27C45-24 43-23 41-22C42-17 36-16 32-18L26-20"
            + "C26-8 25 10 6 12Q-3 8-3-6Z", a.Skin, () => p.Spot(41, -25, 9, 0xF2D2A0, 11));
        p.Shape("M17-39L18-45L22-42L25-46L27-40Q22-37 17-39Z", a.Hair);
        p.Line("M41-22.4Q35-22 32-25M39-31l2.4 1", Ink, 1);
        p.Flat("M37-22V-19H40V-22Z", White);
        Saddlery.Eye(p, a, 24.5f, -31.5f, .85f);
        // The heavy lid must follow the eye: it spans y -35.3 to about -32 and so covers the eye's
        // top at -35.
        p.Flat("M21-32C21-36.5 28-36.5 28-31.6Z", a.Skin.Shade);
        p.Rod("M33-35.5L29-20M30-25L14-27", Ruby, 1.5f);
        p.Rod("M13-11Q19-7 25-9", a.Main, 4);
        p.Tassel(22, -6, a.Pose.Sway, Turquoise);
    }
}
