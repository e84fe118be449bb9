namespace Tarnaval.Server;

/// <summary>A lord, played by a person or made by the computer. Each area adds what only it needs in a file of its own.</summary>
public sealed partial class Player : Document
{
    /// <summary>No count of anything grows beyond this, so that sums stay within an integer.</summary>
    public const int Most = 1_000_000_000;

    public const int GearKinds = 6, GearLevels = 12, Avatars = 16;

    /// <summary>Empty for a computer-made lord.</summary>
    public string DeviceId { get; set; } = "";

    public bool IsComputer { get; set; }

    /// <summary>A name that a player chose is the same in both languages.</summary>
    public Words Name { get; set; } = new("", "");

    public int Avatar { get; set; }

    /// <summary>0 without a clan.</summary>
    public int ClanId { get; set; }

    /// <summary>The tutorial step that the game last reported; 25 when it is over.</summary>
    public int TutorialStep { get; set; }

    public int BattlesFought { get; set; }

    /// <summary>How many levels of the campaign have been won.</summary>
    public int MapLevelsWon { get; set; }

    /// <summary>The levels of the gem flags, in the order of <see cref="Colours.Letters"/>.</summary>
    public int[] FlagLevels { get; set; } = [1, 1, 1, 1, 1, 1];

    /// <summary>The levels of the two battle powers.</summary>
    public int KillCircleLevel { get; set; } = 1;

    public int FireBallLevel { get; set; } = 1;

    public int[] ItemCounts { get; set; } = new int[Items.Names.Count];

    /// <summary>Gear that no card wears, by gear id: the kind's digit followed by the level.</summary>
    public Dictionary<string, int> Gear { get; set; } = [];

    public List<Card> Cards { get; set; } = [];

    public int LastCardIndex { get; set; }

    /// <summary>The power of all cards together.</summary>
    public int Power => (int)Math.Min(Most, Cards.Sum(card => (long)card.Stats.Power));

    /// <summary>The strongest card of each colour.</summary>
    public IEnumerable<Card> BestTeam() => Cards.GroupBy(card => card.Kind.Colour).Select(cards => cards.MaxBy(card => card.Stats.Power)!);

    public int Count(Item item) => ItemCounts[(int)item];

    public bool Has(params IEnumerable<Goods> price) => price.GroupBy(goods => goods.Item).All(same => same.Sum(goods => (long)goods.Count) <= Count(same.Key));

    /// <summary>Takes the price, or refuses and names what is short.</summary>
    public void Pay(params IEnumerable<Goods> price)
    {
        foreach (var (item, count) in price)
        {
            ArgumentOutOfRangeException.ThrowIfNegative(count);
            if (Count(item) < count)
                throw item == Item.Coins ? Refusal.NoCoins : new Refusal($"{item.Name().Fa} به اندازه لازم ندارید", $"You need more {item.Name().En}");
            ItemCounts[(int)item] -= count;
        }
    }

    public void Give(params IEnumerable<Goods> reward)
    {
        foreach (var (item, count) in reward)
            ItemCounts[(int)item] = (int)Math.Clamp((long)Count(item) + count, 0, Most);
    }

    public void GiveGear(string gearId, int count = 1) => Gear[gearId] = Gear.GetValueOrDefault(gearId) + count;

    /// <summary>The level is held to the kind's last, and the card gets the experience and at least the stars that its level takes.</summary>
    public Card GiveCard(int kindId, int level = 1, int stars = 1)
    {
        var rarity = CardKind.Of(kindId).Rarity;
        level = Math.Clamp(level, 1, rarity.TopLevel);
        stars = Math.Clamp(stars, Rarity.StarsNeededFor(level), rarity.MaxStars);
        Cards.Add(new Card { KindId = kindId, Index = ++LastCardIndex, Level = level, Experience = rarity.ExperienceAt(level), Stars = stars });
        return Cards[^1];
    }

    /// <summary>The player's card with that instance index, or a refusal.</summary>
    public Card Card(int index) => Cards.Find(card => card.Index == index) ?? throw new Refusal("این کارت را ندارید", "You do not own that card");
}
