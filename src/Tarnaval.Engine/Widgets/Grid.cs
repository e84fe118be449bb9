namespace Tarnaval.Engine;

/// <summary>Equal cells in reading order; hidden children take no cell.</summary>
/// <param name="columns">Cells in a row.</param>
/// <param name="rowHeight">With a height, the grid is as high as its rows; with 0 the rows share the grid's height.</param>
public class Grid(int columns, float rowHeight = 0) : Node
{
    public float Gap { get; set => SetLayout(ref field, value); } = 8;

    protected override bool ArrangesChildren => true;

    int Rows => Math.Max(1, (Children.Count(child => child.Active) + columns - 1) / columns);

    protected override Vector2 ContentSize(float width) => new(0, rowHeight > 0 ? Rows * (rowHeight + Gap) - Gap : 0);

    protected override void ArrangeChildren()
    {
        var extent = LaidExtent;
        var pitch = new Vector2((extent.X + Gap) / columns, rowHeight > 0 ? rowHeight + Gap : (extent.Y + Gap) / Rows);
        var index = 0;
        foreach (var child in Children.Where(child => child.Active))
        {
            var (row, column) = Math.DivRem(index++, columns);
            var x = (World.RightToLeft ? columns - 1 - column : column) * pitch.X - extent.X / 2;
            Place(child, new Rect(new(x, extent.Y / 2 - (row + 1) * pitch.Y + Gap), pitch - new Vector2(Gap)));
        }
    }
}
