namespace Tarnaval.Server;

/// <summary>How the cards with so many maximum stars grow, and what each step costs.</summary>
public readonly record struct Rarity(int MaxStars)
{
    public const int TopMerit = 3, TopTrackLevel = 10, TopSlotLevel = 10;

    const int LevelsPerStar = 10;

    public static readonly IReadOnlyList<Rarity> All = [new(2), new(3), new(4), new(5)];

    /// <summary>The power of a fresh card.</summary>
    public int Worth => MaxStars switch { 2 => 100, 3 => 150, 4 => 230, _ => 350 };

    public int TopLevel => LevelsPerStar * MaxStars;

    /// <summary>What the magic pool gives for one card.</summary>
    public int Powder => MaxStars switch { 2 => 10, 3 => 25, 4 => 70, _ => 200 };

    /// <summary>One star carries a card to level 20, two to level 30, and so on.</summary>
    public static int StarsNeededFor(int level) => Math.Max(1, (level - 1) / LevelsPerStar);

    /// <summary>The second star can be bought at level 20, the third at level 30, and so on.</summary>
    public static int LevelNeededFor(int star) => LevelsPerStar * star;

    /// <summary>The attack track opens at three stars, the defence track at four, the other two at five.</summary>
    public static int StarsNeededFor(Stat track) => Math.Min(5, 3 + (int)track);

    /// <summary>
    /// The experience at which a level begins. A level at a star gate is wider than a fresh card of the same rarity
    /// is strong, so that such a sacrifice cannot leap over it.
    /// </summary>
    public int ExperienceAt(int level) => Worth * (level - 1) * (20 + level) / 50;

    public int LevelAt(int experience)
    {
        var level = 1;
        while (level < TopLevel && experience >= ExperienceAt(level + 1))
            level++;
        return level;
    }

    public int CoinsFor(int level) => level < 2 ? 0 : Worth * 2 / 5 * level;

    /// <summary>0 for a star that is not for sale.</summary>
    public int PowderFor(int star) => star > MaxStars ? 0 : Worth / 5 * star * (star - 1);

    /// <summary>The first merit unlocks attack, the second defence, the third health.</summary>
    public int MeritBonus(Stat stat) => CardStats.Points(stat, Worth * (.2 + .15 * (int)stat));

    public int TrackBonus(Stat track, int level) => CardStats.Points(track, Worth * level * (track == Stat.Special ? .1 : .06));

    public Goods[] TrackPrice(Stat track, int level)
    {
        var material = track switch { Stat.Attack => Item.WarScroll, Stat.Defence => Item.Hide, Stat.Health => Item.Herb, _ => Item.Feather };
        Goods[] price = [material.Times(2 * level), Item.Coins.Times(200 * MaxStars * level)];
        return level < 7 ? price : [.. price, Item.RoyalSeal.Times(level - 6)];
    }

    /// <summary>It counts only while the slot holds a piece.</summary>
    public int SlotBonus(Stat stat, int level) => CardStats.Points(stat, Worth * level * .025);

    public Goods SlotPrice(int level) => Item.Whetstone.Times(MaxStars * level);
}
