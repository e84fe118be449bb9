namespace Tarnaval.Game.Adventures;

/// <summary>A cave's floors, one above the other, which sink as the team climbs.</summary>
/// <param name="floors">How many there are.</param>
public sealed class FloorTower(int floors) : View
{
    const float RowHeight = 124;

    /// <summary>Where the lowest floor starts: a row up, so that the floor just passed stays in sight.</summary>
    const float startScroll = RowHeight;

    /// <summary>From the lowest floor.</summary>
    Picture[] FloorItems = null!;

    Node list = null!;

    public void Show(int floor)
    {
        foreach (var (index, row) in FloorItems.Index())
            row.Sprite = Sprites.Get(index + 1 > floor ? "cave/floor-above" : index + 1 == floor ? "cave/floor-current" : "cave/floor-passed");
        list.MoveTo(new(0, startScroll - RowHeight * (floor - 1)), .5f, Ease.InOutQuad);
    }

    protected override Node Build()
    {
        FloorItems = [.. Enumerable.Range(0, Math.Max(0, floors)).Select(index =>
            Row("cave/floor-above", index).Holding(new Badge(52).At(Align.Left, 8).Set(num => num.Text = $"{index + 1}")))];
        list = new Node([Row("cave/rock", -1), .. FloorItems, .. Enumerable.Range(FloorItems.Length, 4).Select(index => Row("cave/rock", index))]);
        return Kit.Inset(list.At(0, startScroll));
    }

    static Picture Row(string key, int index) =>
        Kit.Picture(key).Height(RowHeight).At(Align.Bottom, 0, index * RowHeight).Set(row => row.Fit = PictureFit.Stretch);
}
