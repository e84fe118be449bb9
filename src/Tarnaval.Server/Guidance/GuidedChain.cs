/*
 * Lists the tasks that lead a new lord through the village, each with a function that reads its
 * progress from the Player. The small factories at the end build tasks of one kind, From ties a
 * task to the level that opens its building, and "with" changes single properties of a record that
 * a factory has made. Nothing here stores progress: it is computed from the player whenever it is
 * asked for, so a task can be finished before its turn comes. For a lord whose level is below a
 * task's, WayTo makes a substitute that asks for that level and carries the same reward.
 */
namespace Tarnaval.Server;

/// <summary>The guided tasks, in the order in which the village opens. Each reward helps to pay for a task that follows it.</summary>
static class GuidedChain
{
    /// <summary>
    /// Has to stand above All, as does ToTraining: static fields are set in the order of the text,
    /// and Map reads this one while All is being built, so further down the trail would be null.
    /// The string is not interpolated, so "{level}" stays as written until the trail is used.
    /// </summary>
    static readonly string[] ToMap = ["ShowAdventurePopup", "AdventurePopup/Enter_Fath", "MapPopup/CURRENTBt", "MapPopup/Level{level}"];

    /// <summary>
    /// Shared by the "training" task and by CardLevel; "{card}" is kept literally here too.
    /// </summary>
    static readonly string[] ToTraining = ["ShowCardsPopup", "CardsPopup/Card{card}", "CardPopup2/ShowUpgradePopup"];

    /// <summary>
    /// The order of the list is the order of the chain, so repeated goals must grow: a Map(5)
    /// placed after Map(10) would be finished on arrival. Keys such as "map" and "centre" occur
    /// more than once and do not identify a single task. Some progress is shifted to suit a goal of
    /// 1: "flag" subtracts 1, so a flag at level 2 finishes it, and "clan" adds earlier joins to
    /// the clan's id, so a lord who has left a clan still passes. Plots count from 0: Sawmills[3]
    /// is the fourth and takes its level from OpensAt[3].
    /// </summary>
    public static readonly IReadOnlyList<GuidedTask> All =
    [
        Plot("farm", new("یک مزرعه گندم بسازید", "Build a wheat farm"), player => player.Farms[0], Item.Coins.Times(300), "Farm1"),
        Plot("sawmill", new("یک چوب بری بسازید", "Build a sawmill"), player => player.Sawmills[0], Item.Wheat.Times(150), "ChoobB1"),
        new("free-card", new("کارت رایگان فروشگاه را بگیرید", "Take the shop's free card"),
            player => Math.Sign(player.FreeCardTime), 1, Item.Coins.Times(500), "OpenShop", "ShopPopup/CardPack"),
        Map(3, Item.Coins.Times(600)),
        Once("harvest", new("گندم مزرعه را برداشت کنید", "Harvest your farm's wheat"), Deed.CollectWheat, Item.Wood.Times(200), "Farm1"),
        Once("training", new("سطح یک کارت را بالا ببرید", "Level up a card"), Deed.LevelCard, Item.Coins.Times(600), ToTraining),
        Centre(2, Item.Wheat.Times(250)),
        Once("tolls", new("سکه‌های مسافرخانه را برداشت کنید", "Collect the inn's coins"), Deed.CollectInnCoins, Item.Coins.Times(400), "Mosaferkhane")
            .From(Building.Inn),
        Once("mission", new("در مسافرخانه ماموریتی آغاز کنید", "Start a mission at the inn"), Deed.StartMission, Item.Wood.Times(200),
            "Mosaferkhane", "MosaferKhonePopup/StartMiss").From(Building.Inn),
        new("flag", new("در مرکز فرماندهی پرچمی را ارتقا دهید", "Upgrade a flag at the command centre"),
            player => player.FlagLevels.Max() - 1, 1, Item.Coins.Times(500), "MarkazFarmandehi", "TownHallPopup/Flag-g"),
        Once("chest", new("صندوق آبادانی را باز کنید", "Open the builder's chest"), Deed.OpenEventChest, Item.BronzeToken.Times(2),
            "EventChest2", "ItemBoxPopup/Collect"),
        Once("mission-end", new("پاداش ماموریت را از مسافرخانه بگیرید", "Collect a finished mission at the inn"), Deed.CollectMission,
            Item.Coins.Times(800), "Mosaferkhane"),
        Map(5, Item.BronzeToken.Times(2)),
        Once("hideout", new("در مخفیگاه سکه پنهان کنید", "Hide some coins in the hideout"), Deed.Deposit, Item.Coins.Times(700),
            "Makhfigah", "MakhfigahPopup/Variz").From(Building.Hideout),
        new("team", new("با کارت‌های تازه به قدرت 900 برسید", "Reach 900 power with new cards"), player => player.Power, 900, Item.Wood.Times(400), "OpenShop"),
        Once("cave", new("در غار آهنگر بالا بروید", "Climb the smith's cave"), Deed.RunCave, Item.Coins.Times(1000),
            "ShowAdventurePopup", "AdventurePopup/Enter_Ghar", "CavePanel/Enter_Ghar1"),
        Once("raid", new("به غارت دهکده‌ای بروید", "Raid another village"), Deed.Raid, Item.Coins.Times(1200),
            "ShowGharatPopup", "GharatPopup/GharatSearch").From(Building.Watchtower),
        Centre(3, Item.Wheat.Times(500)),
        new GuidedTask("clan", new("عضو یک اتحاد شوید", "Join a clan"),
            player => player.ClanId + player.Done(Deed.JoinClan), 1, Item.Coins.Times(1500), "MarkazeEtehad").From(Building.ClanHall),
        Once("giant", new("با غول آخر هفته بجنگید", "Fight the weekend giant"), Deed.FightGiant, Item.SilverToken.Times(2),
            "ShowAdventurePopup", "AdventurePopup/Enter_FridayQool", "QoolPopup/AttackMonster"),
        new("rare-card", new("از بسته مهتاب کارتی کمیاب بگیرید", "Draw a rare card from the Moonlight pack"),
            player => player.Cards.Count(card => card.Kind.MaxStars >= 4), 1, Item.Coins.Times(800), "OpenShop", "ShopPopup/CardPack4"),
        Map(10, Item.Coins.Times(2000)),
        Once("map-chest", new("صندوق سرزمین نخست را در نقشه باز کنید", "Open the first land's chest on the map"), Deed.OpenMapChest,
            Item.Ore.Times(10), "ShowAdventurePopup", "AdventurePopup/Enter_Fath", "MapPopup/DONEBt", "MapPopup/RewCollect"),
        Once("forge", new("در آهنگری یک ابزار بسازید", "Forge gear at the blacksmith"), Deed.ForgeGear, Item.Whetstone.Times(6),
            "Kargah", "AhangariPopup/Gear11", "AhangariPopup/TabdilAction").From(Building.Blacksmith),
        Once("gear", new("ابزاری به یک کارت بدهید", "Give a card a piece of gear"), Deed.EquipGear, Item.Coins.Times(2000),
            "ShowCardsPopup", "CardsPopup/Card{card}", "CardPopup2/Tab3Bt", "CardPopup2/Slot1", "tajHizCardPop/jChooseGear"),
        Once("pool", new("کارتی را در حوض جادویی پودر کنید", "Turn a card into powder at the magic pool"), Deed.TradeCardsForPowder,
            Item.Coins.Times(2500), "HozeJadooee", "HozePopUp/EntekhabCards").From(Building.MagicPool),
        CardLevel(6, Item.SilverToken.Times(2)),
        Map(15, Item.Coins.Times(3000)),
        Once("tower", new("کارتی در برج اتحاد بگذارید", "Put a card in the clan's tower"), Deed.FillClanTower, Item.Coins.Times(2000),
            "BorjeEtehad", "BorjeEtehadPopup/ChooseCard1").From(Building.ClanTower),
        Once("mill", new("آسیاب اتحاد را به کار بیندازید", "Run the clan's mill"), Deed.UseClanMill, Item.SilverToken.Times(2),
            "AsiabEtehad", "AsiabEtehadPopup/ProducBt").From(Building.ClanMill),
        Map(20, Item.SilverToken.Times(4)),
        Once("event", new("جایزه‌ای از رویدادها بگیرید", "Collect a reward in the events"), Deed.CollectEventStep, Item.Coins.Times(1500), "ShowEventsPopup"),
        Centre(4, Item.Wood.Times(1200)),
        Plot("last-sawmill", new("چهارمین چوب بری را بسازید", "Build the fourth sawmill"), player => player.Sawmills[3], Item.Coins.Times(3000), "ChoobB4")
            with { Level = Producer.Sawmills.OpensAt[3] },
        Plot("last-farm", new("ششمین مزرعه را بسازید", "Build the sixth farm"), player => player.Farms[5], Item.Crystal.Times(50), "Farm6")
            with { Level = Producer.Farms.OpensAt[5] },

        // By now the lord knows the way.
        Map(30, Item.MagicPowder.Times(100)) with { Trail = [] },
        new("star", new("ستاره دوم یک کارت را بگیرید", "Earn a card its second star"),
            player => player.Cards.Count(card => card.Stars > 1), 1, Item.GoldToken.Times(3), "", "CardPopup2/UpStar"),
        Map(40, Item.RoyalSeal.Times(3)) with { Trail = [] },
        Map(50, Item.Pearl.Times(6)) with { Trail = [] },
        Map(60, Item.Crystal.Times(300)) with { Trail = [] },
    ];

    /// <summary>What stands in for a task until the lord's level has opened it.</summary>
    public static GuidedTask WayTo(GuidedTask task) => new(
        "level", new($"با نبرد و ساختن به سطح {task.Level} برسید", $"Fight and build to reach level {task.Level}"),
        player => player.Level, task.Level, task.Reward, ToMap);

    /// <summary>
    /// Turns the building's stage into a lord's level by taking away the stage of level 0, so a
    /// building whose stage lies 5 above that gets level 5. It returns a copy, and the task given
    /// to it keeps its own level. As an extension method it needs a typed value before the dot,
    /// which is why "clan" spells out new GuidedTask.
    /// </summary>
    static GuidedTask From(this GuidedTask task, Building building) => task with { Level = Stages.Of(building) - Stages.AtLevel(0) };

    /// <summary>
    /// One deed is enough, whenever it was done: Done is compared with a goal of 1, and higher
    /// counts pass as well.
    /// </summary>
    static GuidedTask Once(string key, Words text, Deed deed, Goods reward, params string[] trail) =>
        new(key, text, player => player.Done(deed), 1, reward, trail);

    /// <summary>
    /// The plot is looked up when progress is measured, not when the chain is built, so the
    /// player's list must already hold the index used, up to Farms[5]. Any level from 1 on counts
    /// as built.
    /// </summary>
    static GuidedTask Plot(string key, Words text, Func<Player, Plot> plot, Goods reward, string badge) =>
        new(key, text, player => plot(player).Level, 1, reward, badge, "UniUpgradePopup/Upgrade");

    /// <summary>
    /// The number serves as both text and goal, and it is a total: after Map(3), Map(5) needs two
    /// more wins and not five.
    /// </summary>
    static GuidedTask Map(int levels, Goods reward) =>
        new("map", new($"{levels} مرحله از نقشه را فتح کنید", $"Win {levels} levels of the map"), player => player.MapLevelsWon, levels, reward, ToMap);

    /// <summary>
    /// Also a total, since it compares the centre's present level: Centre(3) is finished by a
    /// centre at level 3 or above, however early it was raised.
    /// </summary>
    static GuidedTask Centre(int level, Goods reward) => new(
        "centre", new($"مرکز فرماندهی را به سطح {level} برسانید", $"Raise the command centre to level {level}"),
        player => player.CommandCentreLevel, level, reward, "MarkazFarmandehi", "TownHallPopup/CCUpgrade");

    /// <summary>
    /// Only the highest card counts. DefaultIfEmpty supplies a 0 for a lord without cards, where
    /// Max alone would throw on the empty sequence.
    /// </summary>
    static GuidedTask CardLevel(int level, Goods reward) => new(
        "card-level", new($"کارتی را به سطح {level} برسانید", $"Raise a card to level {level}"),
        player => player.Cards.Select(card => card.Level).DefaultIfEmpty().Max(), level, reward, ToTraining);
}
