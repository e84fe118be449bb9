namespace Tarnaval.Server;

// What the gem flags do in battle.
public sealed partial class Player
{
    /// <summary>What each colour's health and attack are multiplied by, in the order of <see cref="Colours.Letters"/>.</summary>
    public double[] FlagMultipliers => [.. FlagLevels.Select(FlagMultiplierAt)];

    public static double FlagMultiplierAt(int level) => (100 + 3 * (level - 1)) / 100.0;
}
