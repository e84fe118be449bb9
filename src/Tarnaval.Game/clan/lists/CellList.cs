namespace Tarnaval.Game.Clan;

/// <summary>A cell that can be drawn again for another entry.</summary>
public abstract class ListCell<TData> : View
{
    public abstract void SetItemData(TData data);
}

/// <summary>The recycling list of members, attackers and rankings: entries in reading order, so many to a row.</summary>
/// <param name="mItemCountPerRow">The cells in a row.</param>
/// <param name="makeCell">The template of a cell.</param>
public sealed class CellList<TData>(int mItemCountPerRow, Func<ListCell<TData>> makeCell) : View where TData : class
{
    const float RowHeight = 72;

    RecyclingList<Grid> view = null!;
    List<TData> entries = [];

    public int TotalItemCount => entries.Count;

    /// <summary>Shows other entries, from the start.</summary>
    public void Show(IEnumerable<TData> data)
    {
        entries = [.. data];
        view.Count = (TotalItemCount + mItemCountPerRow - 1) / mItemCountPerRow;
        view.Offset = 0;
    }

    public TData? GetItemDataByIndex(int index) => entries.ElementAtOrDefault(index);

    protected override Node Build() =>
        view = Kit.List(
            RowHeight, () => Kit.Grid(mItemCountPerRow, RowHeight, Enumerable.Range(0, mItemCountPerRow).Select(_ => makeCell())), OnGetItemByIndex);

    void OnGetItemByIndex(Grid row, int index)
    {
        foreach (var (place, cell) in row.Children.Cast<ListCell<TData>>().Index())
        {
            var entry = GetItemDataByIndex(index * mItemCountPerRow + place);
            cell.Active = entry != null;
            if (entry != null)
                cell.SetItemData(entry);
        }
    }
}
