/*
 * Offers the portraits of the townsfolk as pairs of a key and a function that makes the drawing.
 * Drawings walks the fixed cast below and hands each person, with a cloth colour as livery, to
 * CloseUp.Of at idle frame 0. Nothing is built until a caller runs Make.
 */
using static Tarnaval.Art.Heroes.Palette;

namespace Tarnaval.Art.Heroes;

/// <summary>The villagers who speak to the player, from the waist up.</summary>
internal sealed class People : IDrawingSource
{
    static readonly Person Vizier = new(Build.Stout with { Width = 1.3f, Height = 1.35f },
        new(Fair, Snow, Faces.Wise with { Mouth = Mouths.Laugh }, Hairs.Short, Hats.GrandTurban, Beards.Flowing), Garments.Brocade,
            Props.Welcome)
    { Trim = Gold, Carries = Props.Scroll };

    /// <summary>
    /// Props stand in the weapon slot of Person, so the prop's style also decides how the arms are
    /// held.
    /// </summary>
    static readonly (string Name, Tone Cloth, Person Person)[] Tradesfolk =
    [
        ("merchant", Purple, new(Build.Stout, new(Tan, Raven, Faces.Jolly, Hairs.Short, Hats.PlumedTurban, Beards.Trimmed),
            Garments.Brocade, Props.Coin) { Trim = Gold, Carries = Props.Purse }),
        ("smith", Blue, new(Build.Burly, new(Dusky, Raven, Faces.Bold, Hairs.Bald, Hats.Sweatband, Beards.Bushy),
            Garments.Apron, Props.Held(Weapons.Hammer, .6f))),
        ("innkeeper", Ruby, new(Build.Stout with { Width = 1.15f, Limbs = .95f }, new(Tan, Brown, Faces.Merry, Hairs.Parted, Hats.Scarf),
            Garments.Vest, Props.Tea)),
        ("spy", 0x7468B0, new(Build.Plain, new(Olive, Raven, Faces.Sly with { Iris = Bronze }, Hairs.Fringe, Hats.Hood, Beards.Goatee),
            Garments.Robe, Props.Letter) { Trim = Bronze }),
        ("smuggler", 0x2E8C78, new(Build.Plain with { Width = 1.15f },
            new(Olive, Raven, Faces.Scarred, Hairs.Curls, Props.Patched(Hats.Kerchief), Beards.Goatee),
            Garments.Vest, Props.Gem) { Trim = Straw, Carries = Props.Purse }),
    ];

    public IEnumerable<(string Key, Func<Drawing> Make)> Drawings()
    {
        yield return ("people/vizier", () => CloseUp.Of(Vizier, Turquoise, 0, width: 260, height: 320, zoom: 3.3f, weight: 1.9f));
        foreach (var (name, cloth, person) in Tradesfolk)
        {
            // The height replaces the build's own, so the smith goes from 1.28 to 1.4. The copy
            // leaves the shared entry as it was, and each function keeps the copy from its own
            // turn of the loop.
            var tall = person with { Build = person.Build with { Height = 1.4f } };
            yield return ("people/" + name, () =>
                CloseUp.Of(tall, cloth, 0, width: 220, height: 260, zoom: 2.7f, weight: 1.7f, middle: .5f));
        }
    }
}
