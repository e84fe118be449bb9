namespace Tarnaval.Server;

/// <summary>One card that somebody owns.</summary>
public sealed class Card
{
    /// <summary>The values of <see cref="Status"/>; a mission's number is added to <see cref="OnMission"/>.</summary>
    public const int Free = 0, InAttackTower = 2, InDefenceTower = 3, OnMission = 10;

    public const string NoGear = "0";

    public int KindId { get; set; }

    /// <summary>The handle that requests name the card by; unique among its owner's cards.</summary>
    public int Index { get; set; }

    public int Experience { get; set; }

    public int Level { get; set; } = 1;

    public int Stars { get; set; } = 1;

    public int Status { get; set; }

    public int Merit { get; set; }

    /// <summary>The levels of the attack, defence, health and special tracks.</summary>
    public int[] Tracks { get; set; } = new int[4];

    /// <summary>The gear id in each of the six slots.</summary>
    public string[] Gear { get; set; } = [.. Enumerable.Repeat(NoGear, Player.GearKinds)];

    public int[] SlotLevels { get; set; } = new int[Player.GearKinds];

    public CardKind Kind => CardKind.Of(KindId);

    public CardStats Stats => CardStats.Of(this, Level);

    /// <summary>The card as the game reads it.</summary>
    public object[] Record()
    {
        var stats = Stats;
        return
        [
            KindId, Experience, Level, Stars, Status, stats.Power, Kind.Colour, stats.Health, stats.Attack, stats.Defence, Merit, Index, 0,
            .. Tracks, .. Gear, .. SlotLevels, .. Enumerable.Range(Level + 1, 4).Select(level => CardStats.Of(this, level).Power),
        ];
    }
}
