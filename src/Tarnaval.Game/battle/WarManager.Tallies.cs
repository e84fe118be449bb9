namespace Tarnaval.Game.Battle;

// What the end report tells of the fighting.
public sealed partial class WarManager
{
    /// <summary>The unit log's letters, by colour.</summary>
    const string OwnSpawns = "6789ab", OwnDeaths = "jklmno", EnemySpawns = "qrstuv", EnemyDeaths = "012345";

    readonly System.Text.StringBuilder log = new();

    /// <summary>Damage to the enemy's units.</summary>
    public int Udams { get; private set; }

    /// <summary>Damage to the player's units.</summary>
    public int Edams { get; private set; }

    /// <summary>Damage to the enemy's buildings.</summary>
    public int UBdams { get; private set; }

    /// <summary>Damage to the player's buildings.</summary>
    public int EBdams { get; private set; }

    /// <summary>Damage done by the player's side, by colour.</summary>
    public int[] UserCardsDamgs { get; } = new int[6];

    /// <summary>The report has a place for the enemy's damage by colour, but nothing adds to it.</summary>
    public int[] EnemyCardsDamgs { get; } = new int[6];

    /// <summary>Likewise for the damage of four-star and five-star cards.</summary>
    public int Star4Damgs { get; }

    public int Star5Damgs { get; }

    /// <summary>The unit log: one letter for each spawn and death.</summary>
    public string popo => log.ToString();

    public void UserCardsDamgsAdd(string color, int damage)
    {
        if (BattleColours.IndexOf(color) is >= 0 and var i)
            UserCardsDamgs[i] = Plus(UserCardsDamgs[i], damage);
    }

    /// <summary>Counts a hit into the tally of the victim's tag.</summary>
    public void Tally(string? victimTag, int damage)
    {
        switch (victimTag)
        {
            case WarTags.EnemyUnit:
                Udams = Plus(Udams, damage);
                break;
            case WarTags.OwnUnit:
                Edams = Plus(Edams, damage);
                break;
            case WarTags.EnemyBuilding:
                UBdams = Plus(UBdams, damage);
                break;
            case WarTags.OwnBuilding:
                EBdams = Plus(EBdams, damage);
                break;
        }
    }

    public void Log(AI unit, bool died)
    {
        var letters = unit.IsOwn ? (died ? OwnDeaths : OwnSpawns) : (died ? EnemyDeaths : EnemySpawns);
        if (BattleColours.IndexOf(unit.color) is >= 0 and var i)
            log.Append(letters[i]);
    }

    /// <summary>As the tallies count: to the nearest whole number, a half to the even one.</summary>
    public static int Rounded(float amount) => (int)MathF.Round(amount, MidpointRounding.ToEven);

    static int Plus(int tally, int amount) => int.CreateSaturating((long)tally + amount);
}
