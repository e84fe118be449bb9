/*
 * Runs the command centre, the flags and the inn's tolls, whose state is all kept on the player.
 * Tolls are worked out on demand: a Stockpile holds an amount and a time, and the output at the
 * current level turns them into what is waiting. Both upgrades check their limit first, then take
 * payment, give experience and report a deed. The price helpers at the end serve the red dot, the
 * description and the upgrades alike, so what is shown and what is charged agree.
 */
namespace Tarnaval.Server;

public sealed partial class Player
{
    public int CommandCentreLevel { get; set; } = 1;

    /// <summary>The travellers' tolls, which wait at the inn.</summary>
    public Stockpile InnCoins { get; set; } = new();
}

/// <summary>The command centre. Its level sets the tolls that the inn takes in, and how far flags, farms and sawmills can rise.</summary>
sealed class CommandCentre : Module
{
    /// <summary>
    /// WorthCollecting is only sent to the game, as mcoll; CollectTolls itself accepts any amount
    /// from 1 up.
    /// </summary>
    const int TopLevel = 20, FlagLevelsPerLevel = 2, WorthCollecting = 20;

    public static void RequireAbove(bool highEnough) => Refusal.Unless(highEnough, "نخست مرکز فرماندهی را ارتقا دهید", "Upgrade the command centre first");

    public override void Equip(Request request, StartAs start)
    {
        // With Since left at 0, the whole clock value would count as time in which tolls were
        // made.
        request.Player.InnCoins.Since = request.Now;
        if (start == StartAs.Veteran)
            (request.Player.CommandCentreLevel, request.Player.InnCoins.Stored) = (6, 1800);
    }

    public override void Snapshot(Request request, Fields snapshot)
    {
        var (u, coins) = (snapshot.Section("u"), request.Player.InnCoins);
        (u["b1s"], u["b1lt"], u["b1hi"]) = (coins.Stored, coins.Since, TollsAt(request.Player.CommandCentreLevel).PerHour);
    }

    public override void Configure(Request request, Fields config) => config["mcoll"] = WorthCollecting;

    public override void Announce(Request request, VillageNews news)
    {
        var level = news.Levels[Building.CommandCentre] = request.Player.CommandCentreLevel;
        // The dot means that something can be bought now: the next level, or a raise of at least
        // one flag.
        if ((level < TopLevel && request.Player.Has(PriceOf(level + 1))) || request.Player.FlagLevels.Any(flag => CanRaise(request.Player, flag)))
            news.RedDots.Add(Building.CommandCentre);
    }

    [Action("cencom", "ccdd")]
    static Fields Describe(Request request)
    {
        var player = request.Player;
        // At level 20 next stays 20, so the preview columns repeat the current values and upnd is
        // empty.
        var (level, next) = (player.CommandCentreLevel, Math.Min(TopLevel, player.CommandCentreLevel + 1));
        var record = new Fields
        {
            ["n"] = request.Say("مرکز فرماندهی", "Command Centre"),
            ["ds"] = request.Say(
                "قلب ترنوال. هر چه باشکوه‌تر شود ، کاروان‌های بیشتری به دهکده می‌آیند.",
                "The heart of Tarnaval. The grander it is, the more caravans come to the village."),
            ["l1"] = request.Say("درآمد آن را در مسافرخانه برداشت کنید", "Its income waits for you at the inn"),
            ["l2"] = request.Say($"مزرعه و چوب بری تا سطح {level + Producer.Lead} بالا می‌روند", $"Farms can rise to level {level + Producer.Lead}"),
            ["l3"] = request.Say(
                $"هر پرچم سربازان همرنگش را قوی‌تر می‌کند (تا سطح {FlagLimit(player)})",
                $"Each strengthens its colour (up to level {FlagLimit(player)})"),
            ["upnd"] = level < TopLevel ? PriceOf(next) : [],
        };
        (record["cl"], record["nl"]) = (level, next);
        (record["ci"], record["ni"]) = (TollsAt(level).PerHour, TollsAt(next).PerHour);
        (record["cz"], record["nz"]) = (TollsAt(level).Capacity, TollsAt(next).Capacity);
        // Letters and FlagLevels pair by position, the same index that UpgradeFlag looks up.
        foreach (var (colour, flag) in Colours.Letters.Zip(player.FlagLevels))
        {
            var price = FlagPriceOf(flag + 1);
            record["c" + colour] = (object[])[flag, flag + 1, BonusAt(flag), BonusAt(flag + 1), (int)price.Item, $"{price.Count}", CanRaise(player, flag)];
        }

        return record;
    }

    [Action("cencom", "upccm")]
    static object Upgrade(Request request)
    {
        var player = request.Player;
        if (player.CommandCentreLevel >= TopLevel)
            throw Refusal.TopLevel;
        // Must come before the level rises: two hours at level 1 bank 800 coins, but counted at
        // level 2's rate they would become 1200.
        player.InnCoins.Bank(request.Now, TollsAt(player.CommandCentreLevel));
        // The increment runs before PriceOf, so price and experience are those of the level
        // reached: going to 2 costs 600 coins, 180 wood and 120 wheat, and gives 24 experience.
        player.Pay(PriceOf(++player.CommandCentreLevel));
        player.GiveExperience(12 * player.CommandCentreLevel);
        request.Did(Deed.UpgradeCommandCentre);
        return "ok";
    }

    [Action("cencom", "upgzaz")]
    static object UpgradeFlag(Request request)
    {
        var player = request.Player;
        // IndexOf gives -1 for an unknown letter, which fails the pattern and is refused as
        // malformed.
        var colour = Array.IndexOf(Colours.Letters, request.Text("cool")) is >= 0 and var index ? index : throw Refusal.Malformed;
        // The limit itself can be reached: at centre level 3 a flag may go from 5 to 6, but not
        // from 6 to 7.
        RequireAbove(player.FlagLevels[colour] < FlagLimit(player));
        player.Pay(FlagPriceOf(++player.FlagLevels[colour]));
        player.GiveExperience(3 * player.FlagLevels[colour]);
        request.Did(Deed.UpgradeFlag);
        return "ok";
    }

    [Action("collb1")]
    static object CollectTolls(Request request)
    {
        var player = request.Player;
        Stages.Require(player, Stages.Of(Building.Inn));
        // Take refuses an empty pile; otherwise it resets the pile to 0 as of now, so the same
        // tolls cannot be taken twice.
        var coins = player.InnCoins.Take(request.Now, TollsAt(player.CommandCentreLevel));
        player.Give(Item.Coins.Times(coins));
        request.Did(Deed.CollectInnCoins);
        return coins;
    }

    /// <summary>
    /// Capacity is eight hours of income: level 1 makes 400 an hour and holds 3200.
    /// </summary>
    static Output TollsAt(int level) => new(200 + 200 * level, 8 * (200 + 200 * level));

    static int FlagLimit(Player player) => player.CommandCentreLevel * FlagLevelsPerLevel;

    static bool CanRaise(Player player, int flag) => flag < FlagLimit(player) && player.Has(FlagPriceOf(flag + 1));

    /// <summary>
    /// A multiplier of 1.15 reads as +15%.
    /// </summary>
    static string BonusAt(int flag) => $"+{(Player.FlagMultiplierAt(flag) - 1) * 100:0}%";

    /// <summary>The first levels cost wheat, so that a beginner can have them.</summary>
    static Goods FlagPriceOf(int level) => level < 4 ? Item.Wheat.Times(120 * (level - 1)) : Item.BannerCloth.Times(2 * (level - 3));

    /// <summary>
    /// The level is the one to be reached. The formula changes at 4: level 3 costs 1350 coins,
    /// level 4 costs 4000, and stone and a finer material replace the wheat.
    /// </summary>
    static Goods[] PriceOf(int level) => level switch
    {
        < 4 => [Item.Coins.Times(150 * level * level), Item.Wood.Times(45 * level * level), Item.Wheat.Times(30 * level * level)],
        _ => [Item.Coins.Times(250 * level * level), Item.Wood.Times(80 * level * level), Item.Stone.Times(2 * level - 4), Finery(level)],
    };

    /// <summary>
    /// Arms are tried from the top, so each bound covers what those above it left: levels 7 to 9
    /// ask for 3 to 5 turquoise, and at 16 the count drops back to 2, in royal seals.
    /// </summary>
    static Goods Finery(int level) => level switch
    {
        < 7 => Item.Brick.Times(level),
        < 10 => Item.Turquoise.Times(level - 4),
        < 13 => Item.Silk.Times(level - 4),
        < 16 => Item.Saffron.Times(level - 4),
        _ => Item.RoyalSeal.Times(level - 14),
    };
}
