/*
 * Runs the campaign as a battle mode: the player picks a level, Engage builds its opponent when
 * the war opens, and Settle pays for the reported result. Progress is the single number
 * MapLevelsWon, which is both the count of levels won and the number of the next one, since levels
 * count from 0. Opening the map tells of the last win's spoils, and finished areas give a chest
 * once.
 */
namespace Tarnaval.Server;

public sealed partial class Player
{
    /// <summary>The areas, from 0, whose chest has been collected.</summary>
    public HashSet<int> MapChests { get; set; } = [];

    /// <summary>The level that the player last picked on the map.</summary>
    public int? MapTarget { get; set; }

    /// <summary>What the last won level gave beside coins, until the map has told of it.</summary>
    public Goods[] MapSpoils { get; set; } = [];
}

/// <summary>The campaign: levels that are won in order, and a chest for each finished area.</summary>
sealed class Campaign : BattleMode
{
    const int SpoilsSeconds = 4;

    public override string Kind => "map";

    public override int EnergyPrice => 3;

    public override void Equip(Request request, StartAs start)
    {
        if (start == StartAs.Veteran)
            request.Player.MapChests = [0];
    }

    public override void Snapshot(Request request, Fields snapshot)
    {
        // One flag for each area in order, 1 where the chest is collected: with only area 0
        // collected, "mrew" begins "1,0".
        var (player, u) = (request.Player, snapshot.Section("u"));
        (u["mlv"], u["mrew"]) = (player.MapLevelsWon, string.Join(',', MapLevel.Areas.Select((_, area) => player.MapChests.Contains(area) ? 1 : 0)));
    }

    public override void Configure(Request request, Fields config) =>
        (config["mpa"], config["mpareq"]) = (MapLevel.Areas.Select(area => request.Say(area.Name)), MapLevel.Areas.Select(area => area.Chest));

    public override Opponent Engage(Request request) =>
        new MapLevel(request.Player.MapTarget ?? throw new Refusal("نخست مرحله‌ای را برگزینید", "Pick a level first")).Opponent;

    public override Verdict Settle(Request request, War war, BattleReport report)
    {
        // The level comes from the war's own opponent key, because MapTarget may have changed
        // since the war opened.
        var (player, level) = (request.Player, new MapLevel(war.Opponent.Key));
        // With 7 levels won, only level 7 counts as a first win. This must be worked out before
        // MapLevelsWon rises, since the coins, spoils and experience below depend on it.
        var first = level.Number == player.MapLevelsWon;
        if (!report.Won)
        {
            // A defeat still teaches a fifth, rounded down: 25 becomes 5 on the first level, and a
            // replay's 9 becomes 1.
            var lesson = level.Experience(first) / 5;
            player.GiveExperience(lesson);
            return new Verdict(false, lesson);
        }

        player.MapLevelsWon += first ? 1 : 0;
        player.MapSpoils = level.Spoils(first);
        player.Give([Item.Coins.Times(level.Coins(first)), .. player.MapSpoils]);
        player.GiveExperience(level.Experience(first));
        request.Did(Deed.WinMapLevel);
        return new Verdict(true, level.Experience(first), level.Coins(first));
    }

    /// <summary>The end of a battle shows only coins, so the rest of its reward is told when the map opens again.</summary>
    [Action("mapooni", "ccdd")]
    static object Open(Request request)
    {
        var spoils = string.Join(request.Say("، ", ", "), request.Player.MapSpoils.Select(goods => $"{goods.Count} {request.Say(goods.Item.Name())}"));
        // The goods were already given in Settle; clearing the list only keeps them from being
        // announced twice.
        request.Player.MapSpoils = [];
        return new { ttt = spoils == "" ? "" : request.Say("غنیمت نبرد: ", "Spoils: ") + spoils, t = SpoilsSeconds };
    }

    [Action("mapooni", "cbwarr")]
    static object Pick(Request request)
    {
        var level = request.Int("lv", max: MapLevel.Count - 1);
        // Equality is allowed, as that is the next unwon level.
        Refusal.Unless(level <= request.Player.MapLevelsWon, "نخست مرحله‌های پیشین را فتح کنید", "Win the levels before it first");
        request.Player.MapTarget = level;
        return new MapLevel(level).Opponent.Record(request);
    }

    [Action("mapooni", "rewcol")]
    static object CollectChest(Request request)
    {
        var (player, area) = (request.Player, request.Int("ar", max: MapLevel.Areas.Count - 1));
        // Area 0 needs 10 wins and area 1 needs 20. This check comes before the one below, which
        // already records the chest as collected.
        Refusal.Unless(
            player.MapLevelsWon >= (area + 1) * MapLevel.PerArea, "نخست همه مرحله‌های این سرزمین را فتح کنید", "Win all of this land's levels first");
        // Add returns false for an area already in the set, so one call both tests and marks it.
        Refusal.Unless(player.MapChests.Add(area), "این صندوق را پیش‌تر گرفته‌اید", "You have already collected this chest");
        player.Give(MapLevel.Areas[area].Chest);
        request.Did(Deed.OpenMapChest);
        return new { ok = 1 };
    }
}
