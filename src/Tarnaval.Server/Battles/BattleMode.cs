namespace Tarnaval.Server;

/// <summary>One kind of battle that is fought in the battle scene. <see cref="Wars"/> opens and closes its wars and charges its energy.</summary>
public abstract class BattleMode : Module
{
    /// <summary>What the game sends as "gt": "map", "qarat", "frqol" or "etqol".</summary>
    public abstract string Kind { get; }

    public abstract int EnergyPrice { get; }

    /// <summary>
    /// Whom the player fights now, from the server's own state: the opponent that the request names is never read.
    /// It is asked once, as the war opens, and refuses when there is nobody to fight.
    /// </summary>
    public abstract Opponent Engage(Request request);

    /// <summary>Decides a reported war and gives its rewards. It is asked once for each war.</summary>
    public abstract Verdict Settle(Request request, War war, BattleReport report);
}

/// <summary>What the end panel shows. It only tells: <see cref="BattleMode.Settle"/> has given all of it.</summary>
/// <param name="Won">Whether the player won.</param>
/// <param name="Experience">The lord's experience.</param>
/// <param name="Coins">The coins of the reward ("rcoi").</param>
/// <param name="Loot">The coins taken from the opponent ("qcoi").</param>
/// <param name="RaidScore">The change of the raid score.</param>
public sealed record Verdict(bool Won, int Experience = 0, int Coins = 0, int Loot = 0, int RaidScore = 0);

/// <summary>A module that hears of every settled battle, of whatever kind.</summary>
public interface IBattleListener
{
    void BattleEnded(Request request, War war, BattleReport report);
}
