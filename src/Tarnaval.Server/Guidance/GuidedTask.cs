namespace Tarnaval.Server;

/// <summary>One link of the chain that the task bar shows.</summary>
/// <param name="Key">Names the task's pointers in the game.</param>
/// <param name="Text">What the bar says.</param>
/// <param name="Progress">Measured over the lord's whole life, so that what was done early counts and need not be possible again.</param>
/// <param name="Goal">The progress that finishes it.</param>
/// <param name="Reward">What collecting it gives.</param>
/// <param name="Trail">
/// Where the hand points: first at an object of the village, then at each "screen/object" while that screen is open.
/// "{level}" stands for the next level of the map, and "{card}" for the card that is most worth training.
/// </param>
sealed record GuidedTask(string Key, Words Text, Func<Player, int> Progress, int Goal, Goods Reward, params string[] Trail)
{
    /// <summary>The lord's level that opens what the task needs.</summary>
    public int Level { get; init; } = 1;

    public bool IsDone(Player player) => Progress(player) >= Goal;
}
