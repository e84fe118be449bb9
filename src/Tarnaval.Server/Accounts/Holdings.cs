/*
 * Reports a player's basic possessions to the game and hands out the starting ones. Equip fills a
 * new player, Snapshot writes the current state, and Configure writes the names, level table and
 * card kinds that the game needs to read it. Snapshot does not refill energy itself, so its
 * figures are as fresh as the last CatchUp.
 */
namespace Tarnaval.Server;

/// <summary>What every lord has: name, level, energy, goods, cards and gear.</summary>
sealed class Holdings : Module
{
    /// <summary>
    /// The order matters: Snapshot turns a key's position into the gear kind's number, counted from
    /// 1.
    /// </summary>
    static readonly string[] GearKeys = ["sham", "sep", "ang", "kol", "zer", "kaf"];

    /// <summary>First, so that the other modules find the holdings in place and may overwrite what it says.</summary>
    public override int Order => -100;

    /// <summary>The item counts under their keys "it0", "it1" and so on.</summary>
    public static Dictionary<string, int> Inventory(Player player) => player.ItemCounts.Index().ToDictionary(entry => $"it{entry.Index}", entry => entry.Item);

    /// <summary>The cards' records, strongest first.</summary>
    public static object[][] CardRecords(Player player) => [.. player.Cards.OrderByDescending(card => card.Stats.Power).Select(card => card.Record())];

    public override void Equip(Request request, StartAs start)
    {
        var player = request.Player;
        if (start == StartAs.Veteran)
            EquipVeteran(player);
        // Comes last, so that the limit is read from the finished player, veteran or not.
        player.Energy = player.EnergyLimit;
    }

    public override void CatchUp(Request request) => request.Player.RefillEnergy(request.Now);

    public override void Snapshot(Request request, Fields snapshot)
    {
        var (player, u) = (request.Player, snapshot.Section("u"));
        (u["uid"], u["un"], u["ava"], u["etid"]) = (player.Id, request.Say(player.Name), player.Avatar, player.ClanId);
        (u["lul"], u["fex"], u["fpw"]) = (player.Level, player.Experience, player.Power);
        (u["uco"], u["iuen"], u["uen"]) = (player.Count(Item.Coins), player.Energy, $"{player.Energy}/{player.EnergyLimit}");
        (u["wrs"], u["kcl"], u["fbl"]) = (player.BattlesFought, player.KillCircleLevel, player.FireBallLevel);
        // 0 says that energy is full or above its limit; otherwise this is the moment one energy
        // period after EnergyTime.
        snapshot["ent"] = player.Energy >= player.EnergyLimit ? 0 : player.EnergyTime + Player.SecondsPerEnergy;
        snapshot["ulen"] = player.EnergyLimit;
        snapshot["i"] = Inventory(player);
        snapshot["c"] = CardRecords(player);
        // Gear is stored under kind and level written together, so "sep", the second key, collects
        // "21", "22" and so on, lowest level first. A level that the player lacks still takes its
        // place in the list, with the default value.
        snapshot["g"] = GearKeys.Index().ToDictionary(
            kind => kind.Item, kind => Enumerable.Range(1, Player.GearLevels).Select(level => player.Gear.GetValueOrDefault($"{kind.Index + 1}{level}")));
    }

    public override void Configure(Request request, Fields config)
    {
        config["itemnames"] = Items.Names.Select(request.Say);
        // Starts at level 0 and includes the top level, so that an entry's index is its level.
        config["lvlz"] = Enumerable.Range(0, Player.TopLevel + 1).Select(level => new { max = Player.ExperienceToLeave(level) });
        foreach (var kind in CardKind.All)
        {
            var entry = config.Section("cards").Section($"{kind.Id}");
            (entry["n"], entry["col"], entry["maxs"]) = (request.Say(kind.Name), kind.Colour, kind.MaxStars);
        }
    }

    [Action("ucard")]
    static object ListCards(Request request) => CardRecords(request.Player);

    static void EquipVeteran(Player player)
    {
        (player.Level, player.Experience, player.Avatar, player.BattlesFought, player.MapLevelsWon) = (20, 500, 3, 60, 23);
        // Nothing opens the chests and bundles, so nobody is given one.
        player.Give(Enum.GetValues<Item>().Where(item => item is < Item.WoodenChest or > Item.CaravanBundle).Select(item => item.Times(120)));
        player.Give(Item.Coins.Times(250_000), Item.Wheat.Times(40_000), Item.Wood.Times(40_000));
        player.Give(Item.Crystal.Times(2400), Item.MagicPowder.Times(6000), Item.Ore.Times(900), Item.Whetstone.Times(400));
        foreach (var kind in CardKind.Collectable)
        {
            // Some of the three-star kinds stand at their star gate, and the four-star kinds have their first track open.
            var (level, stars) = kind.MaxStars switch { 2 => (8, 1), 3 => (18, 1), 4 => (30, 3), _ => (24, 2) };
            // The remainder spreads like kinds over three neighbouring levels: a three-star kind
            // with id 7 gets 18 + 7 % 3 = 19.
            player.GiveCard(kind.Id, level + kind.Id % 3, stars);
        }

        // One call for each entry, so a repeated id is meant: kind 1 is given three more times, on
        // top of what the loop above gave.
        foreach (var spare in (int[])[1, 1, 1, 2, 2, 3, 3, 4, 4, 5, 5, 6, 7, 8, 17, 17, 65, 65])
            player.GiveCard(spare);
        for (var kind = 1; kind <= Player.GearKinds; kind++)
        {
            // Lower levels come in greater numbers: six of level 1 down to two of level 5, which
            // makes 20 pieces of each kind.
            for (var level = 1; level <= 5; level++)
                player.GiveGear($"{kind}{level}", 7 - level);
        }
    }
}
