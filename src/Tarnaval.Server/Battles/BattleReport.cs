using System.Globalization;

namespace Tarnaval.Server;

/// <summary>What the game says happened in a war.</summary>
public sealed class BattleReport
{
    // Places in the report, when it is split at every "*".
    const int Places = 21, UnitDamageAt = 4, OwnBuildingsAt = 8, EnemyBuildingsAt = 11, SecondsLeftAt = 14, LogAt = 17, PowerDamageAt = 18;

    /// <summary>The letters of the unit log that stand for the death of an enemy.</summary>
    const string EnemyDeaths = "012345";

    readonly int[] colourDamage;

    internal BattleReport(Request request, War war)
    {
        var places = request.Text("data").Split('*');
        colourDamage = request.Ints("flgd");
        if (places.Length != Places || colourDamage.Length != Colours.Letters.Length || colourDamage.Any(damage => damage < 0))
            throw Refusal.Malformed;

        double Number(int place) =>
            double.TryParse(places[place], NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
                ? number
                : throw Refusal.Malformed;

        SecondsLeft = (int)Math.Clamp(Number(SecondsLeftAt), 0, Calendar.Hour);
        EnemiesKilled = places[LogAt].Count(EnemyDeaths.Contains);
        if (war.Opponent is { IsGiant: true, GiantHealth: var health })
        {
            // The tallies are sums of rounded hits, so only the log says for certain that the giant fell.
            GiantDamage = EnemiesKilled > 0 ? health : (int)Math.Clamp(Number(UnitDamageAt) + Number(PowerDamageAt), 0, Math.Max(0, health - 1));
            Won = EnemiesKilled > 0;
        }
        else
        {
            BuildingsRazed = Enumerable.Range(EnemyBuildingsAt, 3).Count(place => Number(place) <= 0);
            Won = Number(EnemyBuildingsAt) <= 0 && Number(OwnBuildingsAt) > 0;
        }
    }

    /// <summary>The giant fell, or else the enemy's main building fell and the player's stands.</summary>
    public bool Won { get; }

    /// <summary>How many of the enemy's three buildings fell.</summary>
    public int BuildingsRazed { get; }

    /// <summary>Never more than the giant had left.</summary>
    public int GiantDamage { get; }

    public int EnemiesKilled { get; }

    public int SecondsLeft { get; }

    /// <summary>The damage done by the player's card of a colour.</summary>
    public int DamageOf(string colour) => colourDamage[Array.IndexOf(Colours.Letters, colour)];
}
