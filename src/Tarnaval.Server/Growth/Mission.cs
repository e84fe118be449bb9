namespace Tarnaval.Server;

/// <summary>An errand that the inn can offer. Its id is its place in <see cref="All"/>.</summary>
/// <param name="InnLevel">The inn offers it from this level on.</param>
/// <param name="Cards">The fewest cards that can go.</param>
/// <param name="Power">The least power that they must have together.</param>
sealed record Mission(Words Name, int InnLevel, int Picture, string[] Colours, int Cards, int Power, int Minutes, Goods[] Rewards)
{
    public static readonly IReadOnlyList<Mission> All = Tables.Load<Mission[]>("missions");
}

/// <summary>A mission on a player's board.</summary>
public sealed class PostedMission
{
    public int Id { get; set; }

    /// <summary>When its cards come back; 0 until it is started.</summary>
    public int Ends { get; set; }

    public bool IsOver(int now) => Ends != 0 && Ends <= now;
}

public sealed partial class Player
{
    public int InnLevel { get; set; } = 1;

    public List<PostedMission> Missions { get; set; } = [];

    /// <summary>When the inn posts its next mission; 0 while its board is full.</summary>
    public int NextMissionTime { get; set; }
}
