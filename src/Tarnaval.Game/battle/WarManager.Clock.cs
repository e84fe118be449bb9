using System.Globalization;

namespace Tarnaval.Game.Battle;

// The battle's one clock, the ways to end, and the report.
public sealed partial class WarManager
{
    /// <summary>The tap hint is for players who have come this far in the tutorial.</summary>
    const int HintsAfterStep = 20;

    /// <summary>The last seconds, in which the clock throbs.</summary>
    const int HurrySeconds = 15;

    /// <summary>How often the tap hint was shown in this battle.</summary>
    int showtimes;

    /// <summary>The server time at which the battle is over.</summary>
    public int EndTime { get; private set; } = 300;

    /// <summary>The seconds left.</summary>
    public int mandetime { get; private set; }

    /// <summary>The battle has ended.</summary>
    public bool Gend { get; private set; }

    void StartClock()
    {
        EndTime = int.CreateSaturating(QuorPrefs.ServerTime + dt["tm"].Int * 60L);
        ShowTime();
        Every(1, TimeC, first: 1);
    }

    /// <summary>The tick of every second.</summary>
    void TimeC()
    {
        if (Gend)
            return;
        ShowTime();
        if (zoola < 1)
            zoola += dt["pls"].Float;
        ShowMoves();
        OfferHint();
        Blue.Inspect(User.Marks);
        Red.Inspect(Other.Marks);
        var decided = IsGiant ? Blue.M.Fallen || World.Tagged(WarTags.EnemyUnit).Count == 0 : Blue.Razed || Red.Razed;
        if (!decided && mandetime > 0)
            return;
        Gend = true;
        endWar.EndGame(EndReport(), Joined(",", [.. UserCardsDamgs]), Joined(",", Star4Damgs, Star5Damgs));
    }

    void ShowTime()
    {
        mandetime = EndTime - QuorPrefs.ServerTime;
        if (mandetime <= 0)
            return;
        TimeMandeText.Text = Placeholders.Fill("{0}:{1:D2}", mandetime % 3600 / 60, mandetime % 60);
        if (mandetime <= HurrySeconds)
            TimeMandeText.Coloured(Theme.Short).Pop();
    }

    /// <summary>Reminds a new player, twice in one battle and never again, that there are moves to spend.</summary>
    void OfferHint()
    {
        if (lastmove >= Moves || showtimes > 1 || MatchOverLayHelp.Active || MatchOverLayHelp2.Active)
            return;
        if (PlayerPrefs.GetInt("help2") != 0 || PlayerPrefs.TutorialStep <= HintsAfterStep)
            return;
        MatchOverLayHelp2.Active = true;
        if (showtimes++ == 1)
            PlayerPrefs.SetInt("help2", 2);
    }

    string EndReport() => Joined("*",
        QuorPrefs.RNS(World.Random.Next(3, 15)), euhs, Joined(",", [.. EnemyCardsDamgs]),
        Udams, Edams, UBdams, EBdams,
        Blue.M.health, Blue.U.health, Blue.D.health, Red.M.health, Red.U.health, Red.D.health,
        mandetime, Malach, alMalach, popo, spowersDamgs, kcn, fbn);

    static string Joined(string separator, params object[] values) =>
        string.Join(separator, values.Select(value => Convert.ToString(value, CultureInfo.InvariantCulture)));
}
