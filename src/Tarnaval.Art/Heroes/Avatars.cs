/*
 * Makes the player portraits as drawings keyed avatars/0 onward. Gallery finds the class by its
 * interface, creates it through the parameterless constructor and calls Drawings, which pairs keys
 * with functions, so a bust is built only when its picture is first asked for. Framed turns a
 * Sitter into a Person, has CloseUp make the bust, and layers ground, bust and frame. AvatarKinds
 * sorts the same indices by ShowsWoman.
 */
using SkiaSharp;
using static Tarnaval.Art.Heroes.Palette;

namespace Tarnaval.Art.Heroes;

/// <summary>The lords and ladies that a player can choose from: 96×96 busts in a gold frame.</summary>
internal sealed class Avatars : IDrawingSource
{
    /// <summary>
    /// The line runs 2.5 from the picture's edges, so a frame 2.6 wide reaches to 1.2 and is not
    /// cut off.
    /// </summary>
    const string Tile = "M16 2.5H80Q93.5 2.5 93.5 16V80Q93.5 93.5 80 93.5H16Q2.5 93.5 2.5 80V16Q2.5 2.5 16 2.5Z";

    /// <summary>
    /// A row's place is its number in the key and in AvatarKinds, so a row put in between renumbers
    /// those after it, while one added at the end does not.
    /// </summary>
    static readonly Sitter[] Sitters =
    [
        new(0x2A9C98, Red, Cream, Garments.Robe, new(Tan, Brown, Faces.Keen, Hairs.Short, Hats.PlumedTurban, Beards.Trimmed)),
        new(0xB03A58, Turquoise, Cream, Garments.Gown, new(Fair, Raven, Faces.Gentle, Hairs.Tresses, Helms.Tiara with { Behind = null })),
        new(0xD8902C, Blue, Night, Armours.Scales, new(Olive, Raven, Faces.Bold, Hairs.Short, Helms.Pointed, Beards.Handlebar)),
        new(0x3C62B8, Ruby, Cream, Garments.Gown, new(Tan, Brown, Faces.Merry, Hairs.Braid, Hats.Scarf)),
        new(0x7444A8, Ruby, Gold, Garments.Brocade, new(Fair, Snow, Faces.Wise, Hairs.Curls, Helms.Crown, Beards.Bushy)),
        new(0x4C9444, Ruby, Cream, Armours.Gilded, new(Olive, Raven, Faces.Daring, Hairs.Braid, Helms.Plumed)),
        new(0xC8582C, Lapis, Cream, Garments.Vest, new(Dusky, Raven, Faces.Jolly, Hairs.Curls, Hats.Fez, Beards.Moustache)),
        new(0x2884B0, Purple, Gold, Garments.Gown, new(Dusky, Raven, Faces.Gentle, Hairs.Tresses, Hats.Scarf)),
        new(0x983040, Cream, Turquoise, Garments.Robe, new(Olive, Grey, Faces.Fiery, Hairs.Short, Hats.Turban, Beards.Flowing)),
        new(0xDCA834, Wine, Cream, Garments.Tunic, new(Fair, Raven, Faces.Serene, Hairs.Braid, Hats.Fez)),
        new(0x34508C, Orange, Brown, Armours.Scales, new(Tan, Raven, Faces.Scarred, Hairs.Mane, Hats.Fur, Beards.Goatee)),
        new(0x30A078, Rose, Cream, Garments.Gown, new(Fair, Auburn, Faces.Daring, Hairs.Tresses, Hats.PlumedTurban)),
        new(0x9448A0, Turquoise, Cream, Garments.Tunic, new(Tan, Brown, Faces.Keen, Hairs.Mop, Hats.Headband)),
        new(0xD06838, Lapis, Turquoise, Garments.Robe, new(Olive, Raven, Faces.Daring with { Iris = Bronze }, Hairs.None, Hats.Veil)),
        new(0x58788C, Red, Cream, Armours.Gilded, new(Dusky, Raven, Faces.Stern, Hairs.Curls, Helms.Fluted, Beards.Forked)),
        new(0x28407C, Green, Gold, Garments.Brocade, new(Tan, Snow, Faces.Gentle with { Lids = .3f }, Hairs.Tresses, Helms.Crown)),
    ];

    public static int Count => Sitters.Length;

    /// <summary>
    /// The face decides, not the garment or hair, so giving a row another face can move it to the
    /// other list in AvatarKinds. An index outside the table throws.
    /// </summary>
    public static bool ShowsWoman(int index) => Sitters[index].Head.Face.Lady;

    public IEnumerable<(string Key, Func<Drawing> Make)> Drawings() =>
        Sitters.Select((sitter, index) => ($"avatars/{index}", (Func<Drawing>)(() => Framed(sitter))));

    static Drawing Framed(Sitter sitter)
    {
        var person = new Person(sitter.Head.Face.Lady ? Build.Plain : Build.Stout, sitter.Head, sitter.Garment, Props.Nothing)
        { Trim = sitter.Trim };
        // Built once, outside the paint function, and reused at each repaint.
        var bust = CloseUp.Of(person, sitter.Cloth, 0, width: 96, height: 96, zoom: 1.24f, weight: 1, middle: .5f);
        return new Drawing(96, 96, canvas =>
        {
            canvas.Save();
            // The arch in Ground runs down to 96, past the tile's 93.5, and is cut off here.
            canvas.ClipPath(Form.Of(Tile).Path, SKClipOperation.Intersect, antialias: true);
            Pen.Draw(canvas, 1, p => Ground(p, sitter.Ground));
            bust.Paint(canvas);
            canvas.Restore();
            // Drawn after Restore, since the clip would remove the half of the frame that lies
            // outside the tile's line.
            Pen.Draw(canvas, .5f, p => p.Rod(Tile, Gold, 2.6f));
        });
    }

    static void Ground(Pen p, Tone ground)
    {
        p.Fill(Tile, ground.Shade);
        p.Fill("M8 96V50C8 26 32 18 48 4C64 18 88 26 88 50V96Z", ground);
        p.Glow(48, 48, 48, ground.Light);
        p.Twinkle(14, 14, 5, ground.Light);
        p.Twinkle(82, 14, 5, ground.Light);
    }

    sealed record Sitter(Tone Ground, Tone Cloth, Tone Trim, Garment Garment, Head Head);
}
