namespace Tarnaval.Game.Village;

/// <summary>
/// A place in the village's menu, with a captioned picture button in it. A stage switches the place and the tutorial
/// the button, so that neither undoes the other.
/// </summary>
public sealed class MenuEntry : Node
{
    /// <param name="picture">A picture of "icons/".</param>
    /// <param name="caption">Its Persian name.</param>
    /// <param name="open">The button is named after this method, unless it is given a <paramref name="name"/>.</param>
    /// <param name="size">The medallion's side.</param>
    /// <param name="name">What the button is found by.</param>
    public MenuEntry(string picture, string caption, Action open, float size = 88, string? name = null)
    {
        Size = new(Math.Max(size + 8, 88), size + 12);
        Button = Add(new Button(
            open,
            Kit.Picture("kit/button-round").Size(size).At(Align.Top),
            Kit.Icon(picture, size * .82f).At(Align.Top, 0, -size * .02f),
            Kit.Text(caption, Math.Clamp(size * .2f, 16, 24)).Height(30).At(Align.Bottom, 0, -2).Margin(-6, 0)).Named(name ?? open.Method.Name));
    }

    public Button Button { get; }

    /// <summary>Pins a red dot or a counter to the medallion's shoulder.</summary>
    public T Pin<T>(T mark) where T : Node => Button.Face.Add(mark.At(Align.TopRight, -4, 0));
}

/// <summary>A number on a red dot, which is not there while there is nothing to count.</summary>
public sealed class CountMark : Node
{
    readonly Badge dot;

    public CountMark() => (dot, Size, Active) = (Add(new Badge(32, "kit/red-dot")), new(32), false);

    public void Show(string count) => (dot.Text, Active) = (count, count is not ("" or "0"));
}
