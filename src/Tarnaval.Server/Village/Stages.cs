namespace Tarnaval.Server;

/// <summary>What a lord's progress unlocks. The tutorial passes the first stages; after it every level is one more.</summary>
public static class Stages
{
    const int Square = 1, Storehouse = 2;

    /// <summary>The entries of the village's menu, by the names that the game knows them by.</summary>
    static readonly (string Name, int Level)[] Features = [("Tasks", 1), ("ChatBT", 1), ("DailyReward", 2), ("OffersManager", 3), ("Qarat", 4), ("Events", 5)];

    public static int Of(Player player) => player.TutorialStep switch
    {
        < Tutorial.BuildSquare => 0,
        < Tutorial.BuildStorehouse => Square,
        < Tutorial.TaskBar => Storehouse,
        _ => AtLevel(player.Level),
    };

    public static int AtLevel(int level) => Storehouse + level;

    /// <summary>The stage at which a building opens.</summary>
    public static int Of(Building building) => building switch
    {
        Building.HeroesSquare => Square,
        Building.Storehouse => Storehouse,
        Building.Inn => AtLevel(2),
        Building.Hideout => AtLevel(3),
        Building.Watchtower => AtLevel(4),
        Building.ClanHall => AtLevel(5),
        Building.Blacksmith => AtLevel(6),
        Building.MagicPool => AtLevel(7),
        Building.ClanTower => AtLevel(8),
        Building.ClanMill => AtLevel(9),
        _ => 0,
    };

    public static IEnumerable<string> FeaturesOf(Player player) =>
        Features.Where(feature => Of(player) >= AtLevel(feature.Level)).Select(feature => feature.Name);

    /// <summary>Why a building that opens at a stage is still shut.</summary>
    public static Words WhyShut(int stage) => stage - Storehouse is > 1 and var level
        ? new($"این ساختمان در سطح {level} باز می‌شود", $"This building opens at level {level}")
        : new("این ساختمان به زودی باز می‌شود", "This building will open soon");

    /// <summary>Refuses a player who has not come so far.</summary>
    public static void Require(Player player, int stage) => Refusal.Unless(Of(player) >= stage, WhyShut(stage).Fa, WhyShut(stage).En);
}
