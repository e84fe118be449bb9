namespace Tarnaval.Server;

/// <summary>
/// Works out the numbers that a battle is fought with. Every health and attack is a multiple of some card's and every defence a ratio,
/// so that the outcome depends on how the teams compare and not on how strong they are. Lengths are in the battlefield's units, of
/// which two lie between lanes.
/// </summary>
public static class BattleData
{
    const int Minutes = 3;

    /// <summary>A building's health, in mean cards of its side.</summary>
    const double MainBuilding = 130, SideBuilding = 55, HealthPerPower = 4;

    /// <summary>What every card's attack is multiplied by, so that fights are brisk and the field does not clog.</summary>
    const double Fury = 2.1;

    /// <summary>How many blows a giant needs for the main building.</summary>
    const double GiantBlows = 12;

    const double BulletSpeed = .22, Acceleration = 8, StoppingDistance = .5;

    static readonly Dictionary<Role, Build> Builds = new()
    {
        [Role.Fighter] = new(Speed: 1.5, Range: 1.45, Radius: .52),
        [Role.Guard] = new(Speed: 1.3, Range: 1.45, Radius: .54, Health: 1.15),
        [Role.Runner] = new(Speed: 2.1, Range: 1.55, Radius: .6),
        [Role.Shooter] = new(Speed: 1.35, Range: 3.8, Radius: .5, Health: .66, Attack: .42),
        [Role.Giant] = new(Speed: 1.2, Range: 1.55, Radius: .6),
    };

    static readonly Build Giant = new(Speed: .42, Range: 2.3, Radius: .88);

    /// <summary>The record "ar12".</summary>
    /// <param name="team">The player's cards.</param>
    /// <param name="multipliers">The player's <see cref="Player.FlagMultipliers"/>.</param>
    /// <param name="opponent">The other side.</param>
    public static Fields Make(IReadOnlyList<Fighter> team, double[] multipliers, Opponent opponent) => new()
    {
        ["dt"] = new
        {
            tm = Minutes,
            plst = 1,
            pls = .125,
            mm = 4,
            ewst = 1.5,
            ewt = (double[])[2, 3],
            en = (int[])[3, 5],
            en2 = Resistance(MeanPower(team) / MeanPower(opponent.Team)),
            en3 = 99,
            enstt = 0,
        },
        ["u"] = Side(team, multipliers, opponent.Team),
        ["e"] = opponent.IsGiant ? GiantSide(opponent, team) : Side(opponent.Team, opponent.Multipliers, team),
        ["buz"] = new { u = Buildings(team), e = Buildings(opponent.Team) },
    };

    /// <summary>A team as the game keeps it: the cards' records by colour.</summary>
    public static Dictionary<string, object[]> TeamRecord(IEnumerable<Fighter> team) => team.ToDictionary(each => each.Colour, each => each.Record());

    static Fields Side(IReadOnlyList<Fighter> team, double[] multipliers, IReadOnlyList<Fighter> foes)
    {
        var side = new Fields();
        foreach (var fighter in team)
        {
            var flag = multipliers[Array.IndexOf(Colours.Letters, fighter.Colour)];
            var (health, attack) = (fighter.Stats.Health * flag, fighter.Stats.Attack * flag * Fury);

            // A fifth of a missile's damage between equals, and never more than three fifths.
            var defence = Math.Round(.6 * fighter.Stats.Defence / (fighter.Stats.Defence + 2 * foes.Average(foe => foe.Stats.Defence)), 3);
            var build = Builds[fighter.Kind.Role];
            side[fighter.Colour] = fighter.Colour == "o"
                ? Tower(health, attack)
                : Unit(Math.Round(health * build.Health), Math.Round(attack * build.Attack), defence, build, fighter.Level);
        }

        return side;
    }

    static Fields GiantSide(Opponent giant, IReadOnlyList<Fighter> team) => new()
    {
        [giant.Team[0].Colour] =
            Unit($"{giant.GiantHealth}/{giant.GiantFullHealth}", Math.Ceiling(Buildings(team)[1] / GiantBlows), 0, Giant, giant.Team[0].Level),
    };

    static object[] Unit(object health, double attack, double defence, Build build, int level) =>
        [health, build.Speed, attack, BulletSpeed, defence, build.Range, Acceleration, StoppingDistance, build.Radius, 0, 0, 0, $"{level}"];

    /// <summary>Health, seconds between shots, attack, bullet speed, defence and range.</summary>
    static object[] Tower(double health, double attack) => [Math.Round(health * 10), .8, Math.Round(attack * 2.5), .3, 0, 7];

    /// <summary>The upper, the main and the lower one.</summary>
    static double[] Buildings(IReadOnlyList<Fighter> team)
    {
        var health = HealthPerPower * MeanPower(team);
        return [Math.Round(health * SideBuilding), Math.Round(health * MainBuilding), Math.Round(health * SideBuilding)];
    }

    /// <summary>
    /// The tenths of the player's lead in units that a weaker enemy answers with. Hopeless enemies come in hordes, so that the battle
    /// still is one; an almost equal one must not, or nobody could win in time.
    /// </summary>
    static int[] Resistance(double advantage)
    {
        var tenths = Math.Clamp(1 + 4.5 * (advantage - 1.2), 1, 8);
        return [(int)tenths, (int)Math.Round(tenths) + 1];
    }

    static double MeanPower(IEnumerable<Fighter> team) => Math.Max(1, team.Where(fighter => fighter.Colour != "o").Average(fighter => fighter.Power));

    /// <summary>How a role fights; the last two multiply the card's stats.</summary>
    sealed record Build(double Speed, double Range, double Radius, double Health = 1, double Attack = 1);
}
