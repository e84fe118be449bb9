/*
 * Names the colours shared by all the drawings and maps a card's letter to its cloth. They are
 * plain 0xRRGGBB integers that convert to Tone where one is expected; calling a Tone's members on
 * them needs AsTone first.
 */
namespace Tarnaval.Art.Heroes;

/// <summary>The materials that the heroes are made of.</summary>
internal static class Palette
{
    public const int Ink = 0x2B1B17, White = 0xFFFFFF, Cream = 0xFBF0D4, Gold = 0xFAC23A, Bronze = 0xD08A3C, Steel = 0xC3D2E0,
        Iron = 0x7C879C, Wood = 0xA96C38, Leather = 0x8A5230, Straw = 0xE2BC72, Stone = 0xA49C98, Lapis = 0x2C4490, Night = 0x2E3558,
        Turquoise = 0x25C4B8, Ruby = 0xDC3040, Wine = 0x8E2440, Rose = 0xF2788C, Flame = 0xFF7A1E, Spark = 0xFFE866,
        Water = 0x4CC6F8, Foam = 0xE2F8FF, Maw = 0x6A1A26;

    public const int Fair = 0xFCD3AE, Tan = 0xF2B684, Olive = 0xDDA06A, Dusky = 0xB97A4E;

    public const int Raven = 0x433A54, Brown = 0x6B4029, Auburn = 0xB4562A, Grey = 0xB9B7C4, Snow = 0xF4F2F4;

    /// <summary>
    /// Livery picks from these; any letter but g, r, b, y or o gives Purple.
    /// </summary>
    public const int Green = 0x3FBE4E, Red = 0xE8373A, Blue = 0x2295EE, Yellow = 0xFBD52C, Orange = 0xFF8B1A, Purple = 0xAE40E0;

    /// <summary>The cloth of a card colour.</summary>
    public static Tone Livery(string colour) => colour switch
    {
        "g" => Green,
        "r" => Red,
        "b" => Blue,
        "y" => Yellow,
        "o" => Orange,
        _ => Purple,
    };
}
