namespace Tarnaval.Server;

/// <summary>The village's single buildings, by their index among the badges.</summary>
public enum Building { CommandCentre, Hideout, Inn, Storehouse, Watchtower, Camp, HeroesSquare, Blacksmith, MagicPool, ClanHall, ClanTower, ClanMill }

/// <summary>What the modules want the village to show.</summary>
public sealed class VillageNews
{
    public HashSet<Building> RedDots { get; } = [];

    /// <summary>The levels of the buildings that have one.</summary>
    public Dictionary<Building, int> Levels { get; } = [];

    public int CardsToUpgrade { get; set; }

    public int EventRewards { get; set; }

    public bool NewReports { get; set; }

    public bool PurchaseNeedsSupport { get; set; }

    public bool TaskRewards { get; set; }

    public bool DailyBonus { get; set; }

    public bool LeadsClan { get; set; }
}
