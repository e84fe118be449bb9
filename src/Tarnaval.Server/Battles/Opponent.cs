namespace Tarnaval.Server;

/// <summary>The other side of a battle.</summary>
/// <param name="Name">Shown in the battle's header.</param>
/// <param name="Team">At most one fighter of each colour; an orange one is a tower. Waves are g, r, b and y on the map, and p as well in a raid.</param>
public sealed record Opponent(Words Name, Fighter[] Team)
{
    /// <summary>About how much a giant loses in one well-played battle, for each point of the team's power.</summary>
    public const int GiantDamagePerPower = 150;

    static readonly Words NoClan = new("-", "-");

    /// <summary>The mode's own note of who this is, for settling: a level, a lord's id or a giant's number.</summary>
    public int Key { get; init; }

    public Words Clan { get; init; } = NoClan;

    public int Avatar { get; init; }

    /// <summary>What the gem flags multiply each colour's health and attack by.</summary>
    public double[] Multipliers { get; init; } = [1, 1, 1, 1, 1, 1];

    /// <summary>What a giant has left when the battle begins.</summary>
    public int GiantHealth { get; init; }

    public int GiantFullHealth { get; init; }

    public bool IsGiant => GiantFullHealth > 0;

    public int Power => (int)Math.Min(Player.Most, Team.Sum(fighter => (long)fighter.Power));

    /// <summary>A lord who defends with the best card of each colour, the flags and the clan's card. The key is the lord's id.</summary>
    public static Opponent OfLord(Realm realm, Player lord) =>
        new(lord.Name, [.. lord.BestTeam().Select(Fighter.Of), .. Wars.ClanCards(realm, lord, attacking: false)])
        {
            Key = lord.Id,
            Clan = realm.Get<Alliance>(lord.ClanId)?.Name ?? NoClan,
            Avatar = lord.Avatar,
            Multipliers = lord.FlagMultipliers,
        };

    /// <summary>
    /// A div of kind 9, 10 or 11. Its power is only for show: every giant razes a village in about the same time, so that its
    /// health alone says how hard it is. See <see cref="GiantDamagePerPower"/>.
    /// </summary>
    public static Opponent OfGiant(int kindId, int level, int power, int health, int fullHealth) =>
        new(CardKind.Of(kindId).Name, [Fighter.WithPower(kindId, power, level, stars: 5)]) { GiantHealth = health, GiantFullHealth = fullHealth };

    /// <summary>The opponent as the game reads it. A mode may add members of its own.</summary>
    public Fields Record(Request request) => Record(request.Say);

    /// <summary>The same, in the language that <paramref name="say"/> picks.</summary>
    public Fields Record(Func<Words, string> say)
    {
        // The game takes a single special card for a giant, but only in the giants' own modes.
        var special = Team.ToLookup(fighter => IsGiant || fighter.Colour is "p" or "o", fighter => fighter.Record(IsGiant ? GiantHealth : null));
        return new()
        {
            ["n"] = say(Name),
            ["e"] = say(Clan),
            ["p"] = Power,
            ["a"] = Avatar,
            ["caz"] = Multipliers,
            ["sc"] = special[true].ToArray(),
            ["ca"] = special[false].ToArray(),
        };
    }
}
