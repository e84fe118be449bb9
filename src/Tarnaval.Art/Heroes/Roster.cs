/*
 * Builds the whole cast once, when the class is first used, and answers lookups by id. Each entry
 * assembles a figure from shared wardrobe values such as faces, hats, garments and weapons, so a
 * change to one of those shows on each hero that wears it. The list is built first, the dictionary
 * is then indexed from it, and Find reads only the dictionary. Nothing is added later, so a new
 * hero needs a new entry in the list.
 */
using static Tarnaval.Art.Heroes.Palette;

namespace Tarnaval.Art.Heroes;

/// <summary>Every hero, div and giant, by the id of its card.</summary>
public static class Roster
{
    /// <summary>
    /// The ids have gaps, so they are not list positions: id 13 stands at index 11. A with
    /// expression on a build or face makes a changed copy and leaves the shared value alone.
    /// Entries armed from RangedWeapons, and the Simurgh, pass a last string naming what flies; the
    /// others omit it. For Arash the cast to Part lets + join two methods into one delegate, which
    /// paints the cape first and the quiver over it. Giants 10009 to 10011 sit 10000 above the same
    /// div, but 10013 is Divs.Black while 13 is the Woodsman, so subtracting 10000 is no general
    /// rule.
    /// </summary>
    public static IReadOnlyList<Hero> All { get; } =
    [
        // Spearman
        new(1, "g", new Person(Build.Plain, new(Tan, Brown, Faces.Keen, Hairs.Short, Helms.Pointed, Beards.Handlebar),
            Garments.Tunic, Weapons.Spear) { Carries = Shields.Wicker }),
        // Swordsman
        new(2, "r", new Person(Build.Plain, new(Olive, Raven, Faces.Scarred, Hairs.Mop, Hats.Headband),
            Garments.Vest, Weapons.Sabre) { Carries = Shields.Round }),
        // Slinger
        new(3, "b", new Person(Build.Child, new(Fair, Auburn, Faces.Cheeky, Hairs.Fringe, Hats.FloppyCap),
            Garments.Jerkin, RangedWeapons.Sling), "stone"),
        // Shepherd
        new(4, "y", new Person(Build.Plain, new(Tan, Brown, Faces.Dreamy, Hairs.Curls, Hats.FeltCap),
            Garments.Felt, Weapons.Crook) { Carries = Shields.Lamb }),
        // Huntress
        new(5, "g", new Person(Build.Slim, new(Fair, Auburn, Faces.Daring, Hairs.Braid, Hats.HuntingCap),
            Garments.Jerkin, RangedWeapons.Bow) { Trim = Straw, Back = Backs.Quiver }, "arrow"),
        // Naphtha Thrower
        new(6, "r", new Person(Build.Stout, new(Dusky, Raven, Faces.Jolly, Hairs.Short, Hats.Turban, Beards.Goatee),
            Garments.Vest, RangedWeapons.FirePot) { Trim = Straw, Back = Backs.Jar }, "fire"),
        // Shield Bearer
        new(7, "b", new Person(Build.Stout, new(Tan, Brown, Faces.Stern, Hairs.None, Helms.Mailed, Beards.Trimmed),
            Armours.Scales, Weapons.Mace) { Trim = Night, Carries = Shields.Tower }),
        // Desert Archer
        new(8, "y", new Person(Build.Lanky, new(Dusky, Raven, Faces.Noble, Hairs.None, Hats.Veil),
            Garments.Tunic, RangedWeapons.Longbow), "arrow"),
        new(9, "p", Divs.White),
        new(10, "r", Divs.Akvan),
        new(11, "b", Divs.Arzhang),
        // Woodsman
        new(13, "g", new Person(Build.Burly, new(Fair, Auburn, Faces.Jolly, Hairs.Short, Hats.Fur, Beards.Bushy),
            Garments.Jerkin, Weapons.Axe) { Trim = Brown, Back = Backs.Logs }),
        // Kaveh the Smith
        new(14, "r", new Person(Build.Burly, new(Olive, Grey, Faces.Stern, Hairs.Bald, Hats.Sweatband, Beards.Trimmed),
            Garments.Apron, Weapons.Hammer) { Back = Backs.Banner }),
        // Night Rogue
        new(15, "b", new Person(Build.Slim, new(Tan, Raven, Faces.Sly, Hairs.None, Hats.MaskedHood),
            Garments.Wraps, Weapons.Dagger) { Carries = Shields.Knife, Back = Backs.Muffler }),
        // Camel Rider
        new(16, "y", Mounts.Camel(new Person(Build.Plain, new(Olive, Raven, Faces.Bold, Hairs.Short, Hats.Turban, Beards.Trimmed),
            Garments.Vest, Weapons.Sabre))),
        new(17, "g", Cats.Leopard),
        // Fire Magus
        new(18, "r", new Person(Build.Plain, new(Olive, Raven, Faces.Fiery, Hairs.Short, Hats.Brazier, Beards.Flowing),
            Garments.Robe, RangedWeapons.FireStaff) { Back = Backs.RoyalCape }, "fire"),
        // Gordafarid
        new(19, "b", Mounts.Horse(new Person(Build.Slim, new(Fair, Raven, Faces.Daring with { Iris = Brown }, Hairs.Tresses, Helms.Plumed),
            Armours.Scales, Weapons.Spear) { Carries = Shields.Round })),
        new(20, "y", Cats.Lion),
        // Astrologer
        new(23, "p", new Person(Build.Plain with { Legs = 19 }, new(Fair, Grey, Faces.Wise, Hairs.Short, Hats.StarCone, Beards.Goatee),
            Garments.StarryRobe, RangedWeapons.Astrolabe) { Trim = Lapis, Floats = Backs.Carpet }, "star"),
        // Immortal
        new(43, "p", new Person(Build.Lanky with { Width = 1.1f, Legs = 24 },
            new(Olive, Raven, Faces.Noble, Hairs.Curls, Helms.Fluted, Beards.Curled),
            Garments.Brocade, Weapons.RoyalSpear) { Trim = Gold, Carries = Shields.Notched, Back = Backs.Quiver }),
        new(62, "p", new Simurgh(), "feather"),
        // Arash
        new(64, "g", new Person(Build.Lanky with { Width = 1.15f, Limbs = 1.1f },
            new(Tan, Raven, Faces.Keen, Hairs.Mane, Helms.Winged, Beards.Moustache),
            Armours.Gilded, RangedWeapons.GreatBow) { Back = (Part)Backs.Cape + Backs.Quiver, Size = 1.06f, Setback = 3 }, "arrow"),
        // Rostam
        new(65, "r", new Person(Build.Burly with { Width = 1.65f, Height = 1.4f, Limbs = 1.55f, Head = .92f },
            new(Tan, 0x8A3A22, Faces.Stern, Hairs.None, Helms.DivSkull, Beards.Forked),
            Armours.Tiger, Weapons.OxMace) { Back = Backs.Mantle, Size = 1.1f, Setback = 6 }),
        // Anahita
        new(66, "b", new Person(Build.Slim, new(Fair, 0x34407C, Faces.Serene, Hairs.Tresses, Helms.Tiara),
            Garments.Gown, RangedWeapons.Lotus) { Trim = Foam, Floats = Backs.Wave, Size = 1.04f }, "water"),
        // Sun King
        new(67, "y", new Person(Build.Plain with { Width = 1.25f, Height = 1.2f, Limbs = 1.15f },
            new(Tan, Brown, Faces.Noble, Hairs.Curls, Helms.SunCrown, Beards.Pointed),
            Armours.Regalia, Weapons.SunSword) { Trim = Ruby, Back = Backs.RoyalCape, Size = 1.06f, Setback = 4 }),
        new(68, "o", Elephant.Armoured),
        new(10009, "p", Divs.Giant(Divs.White)),
        new(10010, "r", Divs.Giant(Divs.Akvan)),
        new(10011, "b", Divs.Giant(Divs.Arzhang)),
        new(10013, "p", Divs.Giant(Divs.Black)),
    ];

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below All, which would
    /// otherwise still be null here. ToDictionary throws on a repeated id, so one duplicate makes
    /// the whole class fail at first use, not just that hero.
    /// </summary>
    static readonly Dictionary<int, Hero> ById = All.ToDictionary(hero => hero.Id);

    /// <summary>
    /// An id that is not in the list, such as 12, gives null instead of an exception, so callers
    /// must handle a missing hero.
    /// </summary>
    public static Hero? Find(int id) => ById.GetValueOrDefault(id);
}
