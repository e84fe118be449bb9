/*
 * Tracks three chests that fill as the player's deeds are reported, and that pay out goods and
 * experience when opened. Notice adds to the counts, Open checks and spends them, and Configure
 * sends the game a table of goals and rewards. A chest's index is shared by Chests,
 * Player.EventChests and that table, where a row is index * 20 + step. Snapshot, Configure and
 * Open rely on this numbering, so a change to it must reach them together.
 */
namespace Tarnaval.Server;

/// <summary>How far a player is with one event chest.</summary>
public sealed class ChestProgress
{
    /// <summary>How often it has been opened, up to the last step, which repeats.</summary>
    public int Step { get; set; }

    /// <summary>
    /// Deeds counted towards the current step; a surplus at opening carries over to the next.
    /// </summary>
    public int Count { get; set; }
}

public sealed partial class Player
{
    public ChestProgress[] EventChests { get; set; } = [new(), new(), new()];
}

/// <summary>The village's three chests, which fill with harvests, upgrades and victories, and ask for more each time.</summary>
sealed class EventChests : Module
{
    const int Steps = 20;

    /// <summary>
    /// Goals grow at different speeds: at steps 0, 1 and 2 the chests ask for 3, 5 and 7 harvests,
    /// 3, 3 and 4 upgrades (step / 2 drops the fraction), and 3, 4 and 5 victories.
    /// </summary>
    static readonly Chest[] Chests =
    [
        new(
            new("برداشت", "Harvest"), new("صندوق برداشت", "Harvest Chest"),
            new("{0} بار گندم ، چوب یا سکه مسافرخانه را برداشت کنید تا این صندوق باز شود.",
                "Collect wheat, wood or the inn's coins {0} times to open this chest."),
            "wood", step => 3 + 2 * step, [Deed.CollectWheat, Deed.CollectWood, Deed.CollectInnCoins],
            Item.Wood, [Item.Brick, Item.Stone, Item.Iron], [Item.Herb, Item.Hide, Item.Saffron, Item.Silk]),
        new(
            new("آبادانی", "Building"), new("صندوق آبادانی", "Builder's Chest"),
            new("{0} بار ساختمان یا پرچمی را ارتقا دهید تا این صندوق باز شود.", "Upgrade a building or a flag {0} times to open this chest."),
            "silver", step => 3 + step / 2,
            [Deed.UpgradeFarm, Deed.UpgradeSawmill, Deed.UpgradeCommandCentre, Deed.UpgradeFlag, Deed.UpgradeHideout, Deed.UpgradeInn],
            Item.Wheat, [Item.Stone, Item.Iron, Item.Brick], [Item.BannerCloth, Item.Turquoise, Item.BannerCloth, Item.Whetstone]),
        new(
            new("پیروزی", "Victory"), new("صندوق پیروزی", "Victor's Chest"),
            new("در {0} نبرد پیروز شوید تا این صندوق باز شود.", "Win {0} battles to open this chest."),
            "gold", step => 3 + step, [Deed.WinBattle],
            Item.Crystal, [Item.BannerCloth, Item.WarScroll, Item.Ore], [Item.BronzeToken, Item.Elixir, Item.FireEssence, Item.RoyalSeal]),
    ];

    public override void Equip(Request request, StartAs start)
    {
        // The first chest is full at once, since step 4 asks for 11; the others lack 4 upgrades
        // and 2 victories. Other starts keep their fresh progress.
        if (start == StartAs.Veteran)
            request.Player.EventChests = [new() { Step = 4, Count = 11 }, new() { Step = 6, Count = 2 }, new() { Step = 5, Count = 6 }];
    }

    public override void Snapshot(Request request, Fields snapshot)
    {
        foreach (var (index, chest) in request.Player.EventChests.Index())
            (snapshot.Section("u")[$"e{index + 1}"], snapshot.Section("u")[$"e{index + 1}c"]) = (index * Steps + chest.Step, chest.Count);
    }

    /// <summary>One table for all three: a row is [caption, goal, picture, reward box].</summary>
    public override void Configure(Request request, Fields config) => config.Section("sgc")["heven"] = Enumerable.Range(0, Chests.Length * Steps).Select(row =>
    {
        // Row 45 is the third chest at step 5.
        var (chest, step) = (Chests[row / Steps], row % Steps);
        var goal = request.Say(chest.Task).Replace("{0}", $"{chest.Goal(step)}");
        var box = new { row, itmz = chest.Reward(step), xp = ExperienceAt(step), tit = request.Say(chest.Title), ds = goal, pic = chest.Picture };
        return (object[])[request.Say(chest.Caption), chest.Goal(step), chest.Picture, box];
    });

    public override void Notice(Request request, Deed deed, int count)
    {
        // Counting does not stop at the goal, so a full chest goes on gathering until it is
        // opened.
        foreach (var (_, progress) in Chests.Zip(request.Player.EventChests).Where(pair => pair.First.Counts.Contains(deed)))
            progress.Count += count;
    }

    /// <summary>Of the box that the game sends back, only the row is read.</summary>
    [Action("itboxx", "collz")]
    static object Open(Request request)
    {
        // A missing row is null, fails the pattern and is refused like one outside 0 to 59, so the
        // division below stays inside Chests.
        var row = request.Json<Box>("datu").Row is >= 0 and var sent && sent < Chests.Length * Steps ? sent : throw Refusal.Malformed;
        var (chest, progress) = (Chests[row / Steps], request.Player.EventChests[row / Steps]);
        // Refuses a box from another step, such as a repeated request for one just opened. At the
        // last step the row no longer changes, and the count below decides.
        Refusal.Unless(row % Steps == progress.Step, "این صندوق پیش‌تر باز شده است", "That chest has been opened already");
        // Zero or less means full, and the negated value is the surplus: five harvests at step 0
        // give 3 - 5 = -2, so 2 carry over towards the 5 that step 1 asks for.
        var missing = chest.Goal(progress.Step) - progress.Count;
        Refusal.Unless(missing <= 0, $"تا باز شدن این صندوق {missing} بار دیگر مانده است", $"{missing} more to go before this chest opens");
        // Reward and experience are read before the step advances, so they match the row that was
        // sent.
        request.Player.Give(chest.Reward(progress.Step));
        request.Player.GiveExperience(ExperienceAt(progress.Step));
        (progress.Count, progress.Step) = (-missing, Math.Min(Steps - 1, progress.Step + 1));
        request.Did(Deed.OpenEventChest);
        return new { ok = 1 };
    }

    static int ExperienceAt(int step) => 15 + 5 * step;

    sealed record Box(int? Row);

    /// <summary>It holds coins, its staple, and one each of its common and its rare materials in turn.</summary>
    sealed record Chest(Words Caption, Words Title, Words Task, string Picture, Func<int, int> Goal, Deed[] Counts, Item Staple, Item[] Common, Item[] Rare)
    {
        /// <summary>
        /// The victory chest at step 4 holds 1100 coins, 9 crystals, 8 war scrolls (4 % 3 = 1) and
        /// 3 bronze tokens (4 % 4 = 0). Crystals have their own, much smaller scale than wood and
        /// wheat.
        /// </summary>
        public Goods[] Reward(int step) =>
        [
            Item.Coins.Times(300 + 200 * step),
            Staple.Times(Staple == Item.Crystal ? 5 + step : 100 + 60 * step),
            Common[step % Common.Length].Times(4 + step),
            Rare[step % Rare.Length].Times(2 + step / 3),
        ];
    }
}
