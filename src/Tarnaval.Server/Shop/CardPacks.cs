namespace Tarnaval.Server;

public sealed partial class Player
{
    /// <summary>When the next free card is due.</summary>
    public int FreeCardTime { get; set; }
}

/// <summary>The card packs: each sells one card, drawn by its own odds, and the first gives one for nothing every few hours.</summary>
sealed class CardPacks : Module
{
    const int FreeCardWait = 4 * Calendar.Hour, MostCards = 600;

    /// <summary>The tutorial's last step; until then the lord pays for his cards, to learn how.</summary>
    const int FreeFromStep = Tutorial.TaskBar;

    const int FewestStars = 2;

    /// <summary>A battle needs cards of four colours, and these four have the cheapest cards.</summary>
    static readonly string[] FirstColours = ["g", "r", "b", "y"];

    static readonly Pack[] Packs =
    [
        new(new("بسته سرباز", "Soldier's pack"), 1000, null, 0, [78, 20, 2, 0]),
        new(new("بسته سردار", "Captain's pack"), 4000, null, 1000, [20, 65, 14, 1]),
        new(new("بسته پهلوان", "Hero's pack"), 15_000, null, 4000, [0, 45, 48, 7]),
        new(new("بسته سیمرغ", "Simurgh pack"), 500, Item.BronzeToken.Times(2), 0, [0, 85, 15, 0]),
        new(new("بسته مهتاب", "Moonlight pack"), 2000, Item.SilverToken.Times(2), 700, [0, 0, 88, 12]),
        new(new("بسته شاهانه", "Royal pack"), 5000, Item.GoldToken.Times(3), 6000, [0, 0, 0, 100]),
    ];

    public static IEnumerable<object> Catalogue(Request request) => Packs.Select(pack => new
    {
        p = string.Join(" - ", new[] { pack.Kinds.Min(FreshPower), pack.Kinds.Max(FreshPower) }.Distinct()),
        t = pack.Token is { } token ? [(int)token.Item, token.Count] : Array.Empty<int>(),
        ct = $"{pack.Coins:N0}",
        n = request.Say(pack.Name),
        c = pack.Coins,
        mp = pack.PowerNeeded,
    });

    public override void Snapshot(Request request, Fields snapshot) =>
        (snapshot["freect"], snapshot.Section("u")["freec"]) = (request.Player.FreeCardTime, request.Player.TutorialStep < FreeFromStep ? 1 : 0);

    public override void Announce(Request request, VillageNews news)
    {
        if (FreeCardWaits(request))
            news.RedDots.Add(Building.HeroesSquare);
    }

    [Action("newcard")]
    static object Buy(Request request)
    {
        var (player, pack) = (request.Player, Packs[request.Int("product", max: Packs.Length - 1)]);
        Refusal.Unless(
            player.Power >= pack.PowerNeeded, $"برای این بسته باید به قدرت {pack.PowerNeeded} برسید", $"This pack needs a power of {pack.PowerNeeded}");
        Refusal.Unless(player.Cards.Count < MostCards, "اردوگاه برای کارت دیگری جا ندارد", "Your camp has no room for another card");
        if (pack == Packs[0] && FreeCardWaits(request))
            player.FreeCardTime = request.Now + FreeCardWait;
        else
            player.Pay(pack.Price);
        var kind = Draw(pack, player, request.Random);
        player.GiveCard(kind.Id);
        request.Did(Deed.DrawCard);
        return new object[] { kind.Id, kind.Colour };
    }

    static bool FreeCardWaits(Request request) => request.Player.TutorialStep >= FreeFromStep && request.Now >= request.Player.FreeCardTime;

    /// <summary>The odds choose the rarity. A lord who cannot yet field a team gets a colour that he lacks.</summary>
    static CardKind Draw(Pack pack, Player player, Random random)
    {
        var roll = player.TutorialStep < FreeFromStep ? 0 : random.Next(pack.Odds.Sum());
        var stars = FewestStars + Array.FindIndex(pack.Odds, share => (roll -= share) < 0);
        var kinds = pack.Kinds.Where(kind => kind.MaxStars == stars).ToList();
        var lacking = FirstColours.Except(player.Cards.Select(card => card.Kind.Colour)).FirstOrDefault();
        if (kinds.FindAll(kind => kind.Colour == lacking) is { Count: > 0 } needed)
            kinds = needed;
        return kinds[random.Next(kinds.Count)];
    }

    static int FreshPower(CardKind kind) => (int)Math.Round(new Card { KindId = kind.Id }.Stats.Power / 10.0) * 10;

    /// <param name="Odds">The shares of the cards with two, three, four and five stars at most.</param>
    sealed record Pack(Words Name, int Coins, Goods? Token, int PowerNeeded, int[] Odds)
    {
        public Goods[] Price => Token is { } token ? [Item.Coins.Times(Coins), token] : [Item.Coins.Times(Coins)];

        public IEnumerable<CardKind> Kinds => CardKind.Collectable.Where(kind => Odds[kind.MaxStars - FewestStars] > 0);
    }
}
