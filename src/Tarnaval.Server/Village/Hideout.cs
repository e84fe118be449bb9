/*
 * Moves coins between the player's purse and a separate hidden balance, whose capacity comes from
 * the hideout's level. Deposit and Withdraw check for room on the receiving side before changing
 * either balance, and Upgrade raises the level in exchange for goods. All three end by calling
 * Describe, so the reply shows the state after the change. Prices reach the game through
 * Configure, and Announce uses the same PriceOf for the red dot.
 */
namespace Tarnaval.Server;

public sealed partial class Player
{
    public int HideoutLevel { get; set; } = 1;

    /// <summary>Coins that are out of the purse, and out of a raider's reach.</summary>
    public int HiddenCoins { get; set; }
}

/// <summary>The hideout: a store of coins whose capacity grows with its level.</summary>
sealed class Hideout : Module
{
    const int TopLevel = 15;

    public override void Equip(Request request, StartAs start)
    {
        // The 12,000 coins fit within level 5's capacity of 30,000.
        if (start == StartAs.Veteran)
            (request.Player.HideoutLevel, request.Player.HiddenCoins) = (5, 12_000);
    }

    /// <summary>
    /// Row 0 is included so that a row's index equals the level it prices.
    /// </summary>
    public override void Configure(Request request, Fields config) =>
        config.Section("buz").Section("makhfi")["levels"] = Enumerable.Range(0, TopLevel + 1).Select(level => new[] { PriceOf(level) });

    public override void Announce(Request request, VillageNews news)
    {
        var level = news.Levels[Building.Hideout] = request.Player.HideoutLevel;
        if (level < TopLevel && request.Player.Has(PriceOf(level + 1)))
            news.RedDots.Add(Building.Hideout);
    }

    [Action("gbee2")]
    static object Describe(Request request)
    {
        // At level 15 next stays 15, so both capacities in the reply are the same.
        var (level, next) = (request.Player.HideoutLevel, Math.Min(TopLevel, request.Player.HideoutLevel + 1));
        return new
        {
            n = request.Say("مخفیگاه", "Hideout"),
            l1 = request.Say("سکه‌های پنهان از غارت در امانند", "Hidden coins are safe from raiders"),
            l2 = request.Say("واریز و برداشت رایگان است", "Deposits and withdrawals are free"),
            ds = request.Say(
                "غاری در دل کوه که تنها شما راهش را می‌دانید. با هر ارتقا سکه بیشتری در آن جا می‌گیرد.",
                "A cave in the rock that only you can find. Every upgrade makes room for more coins."),
            cl = level,
            nl = next,
            cz = CapacityAt(level),
            nz = CapacityAt(next),
            mj = request.Player.HiddenCoins,
        };
    }

    [Action("ubee2", "upg")]
    static object Upgrade(Request request)
    {
        // The building opens at the lord's level 3, although HideoutLevel is 1 from the start.
        Stages.Require(request.Player, Stages.Of(Building.Hideout));
        if (request.Player.HideoutLevel >= TopLevel)
            throw Refusal.TopLevel;
        // The increment runs first, so the new level sets price and experience: going to 2 costs
        // 240 wood and 120 wheat, and gives 10 experience.
        request.Player.Pay(PriceOf(++request.Player.HideoutLevel));
        request.Player.GiveExperience(5 * request.Player.HideoutLevel);
        request.Did(Deed.UpgradeHideout);
        return Describe(request);
    }

    [Action("ubee2", "vrzz")]
    static object Deposit(Request request)
    {
        var (player, amount) = (request.Player, request.Amount("mg"));
        Stages.Require(player, Stages.Of(Building.Hideout));
        // At level 1 with 1500 coins hidden, the room is 2000 - 1500 = 500, and a deposit of
        // exactly 500 is accepted.
        var room = CapacityAt(player.HideoutLevel) - player.HiddenCoins;
        Refusal.Unless(amount <= room, $"مخفیگاه تنها برای {room} سکه دیگر جا دارد", $"The hideout has room for only {room} more coins");
        // Payment comes first: if Pay throws, nothing has been added to the hidden coins.
        player.Pay(Item.Coins.Times(amount));
        player.HiddenCoins += amount;
        request.Did(Deed.Deposit);
        return Describe(request);
    }

    [Action("ubee2", "xarr")]
    static object Withdraw(Request request)
    {
        var (player, amount) = (request.Player, request.Amount("mg"));
        Refusal.Unless(
            amount <= player.HiddenCoins, $"تنها {player.HiddenCoins} سکه در مخفیگاه دارید", $"You have only {player.HiddenCoins} coins in the hideout");
        // Measured against the room left under Player.Most, before the hidden balance is touched,
        // so a refusal here costs no coins.
        Refusal.Unless(amount <= Player.Most - player.Count(Item.Coins), "کیسه شما پر است", "Your purse is full");
        player.HiddenCoins -= amount;
        player.Give(Item.Coins.Times(amount));
        return Describe(request);
    }

    /// <summary>
    /// Each level adds 2000 times its number: level 1 holds 2000, level 2 holds 6000 and level 15
    /// holds 240,000.
    /// </summary>
    static int CapacityAt(int level) => 1000 * level * (level + 1);

    /// <summary>
    /// Bricks join from level 4, which costs 960 wood, 480 wheat and 8 bricks.
    /// </summary>
    static Goods[] PriceOf(int level) => level < 4
        ? [Item.Wood.Times(60 * level * level), Item.Wheat.Times(30 * level * level)]
        : [Item.Wood.Times(60 * level * level), Item.Wheat.Times(30 * level * level), Item.Brick.Times(2 * level)];
}
