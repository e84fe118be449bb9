namespace Tarnaval.Server;

/// <summary>The first colours of a battle's board.</summary>
public static class Boards
{
    const int Columns = 5, Rows = 7;

    /// <summary>How often a gem takes the colour of the one above or beside it, so that a battle opens with good groups.</summary>
    const double Clustering = .3;

    /// <summary>No purple, which a young lord has no card for.</summary>
    static readonly string[] Gems = ["g", "r", "b", "y"];

    /// <summary>Rows of colour letters, from the top.</summary>
    public static string[][] Deal(Random random)
    {
        var rows = new string[Rows][];
        for (var y = 0; y < Rows; y++)
        {
            rows[y] = new string[Columns];
            for (var x = 0; x < Columns; x++)
            {
                var neighbour = random.Next(2) == 0 ? rows[y].ElementAtOrDefault(x - 1) : rows.ElementAtOrDefault(y - 1)?[x];
                rows[y][x] = neighbour != null && random.NextDouble() < Clustering ? neighbour : Gems[random.Next(Gems.Length)];
            }
        }

        return rows;
    }
}
