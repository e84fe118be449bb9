namespace Tarnaval.Engine;

/// <summary>A vertical list of any length that keeps only the rows in view, and draws them anew as they come round.</summary>
/// <param name="rowHeight">The height of every row.</param>
/// <param name="makeRow">The template of a row.</param>
/// <param name="fillRow">Draws the entry with the given index on a row that may have shown another.</param>
/// <param name="gap">The room between two rows.</param>
public class RecyclingList<TRow>(float rowHeight, Func<TRow> makeRow, Action<TRow, int> fillRow, float gap = 8) : ScrollView(new Node().Height(1))
    where TRow : Node
{
    readonly List<(TRow Row, int Index)> rows = [];

    /// <summary>Setting it draws the rows in view again, and keeps the place as far as the new length allows.</summary>
    public int Count
    {
        get;
        set
        {
            field = Math.Max(0, value);
            Content.Height(Math.Max(1, field * (rowHeight + gap) - gap));
            for (var i = 0; i < rows.Count; i++)
                rows[i] = (rows[i].Row, -1);
            Offset = Offset;
        }
    }

    public void ScrollToRow(int index) => Offset = index * (rowHeight + gap) - (Extent.Y - rowHeight) / 2;

    protected override void OnScrolled()
    {
        var pitch = rowHeight + gap;
        var first = (int)(Offset / pitch);
        while (rows.Count < Math.Min(Count, (int)MathF.Ceiling(Extent.Y / pitch) + 1))
            rows.Add((Content.Add(makeRow().Height(rowHeight).At(Align.Top)), -1));
        for (var index = first; index < first + rows.Count; index++)
        {
            var (row, showing) = rows[index % rows.Count];
            row.Active = index < Count;
            if (index >= Count || showing == index)
                continue;
            rows[index % rows.Count] = (row, index);
            row.Position = new(0, -index * pitch);
            fillRow(row, index);
        }
    }
}
