namespace Tarnaval.Game.Village;

/// <summary>
/// A place in the village's menu, with a captioned picture button in it. A stage switches the place and the tutorial
/// the button, so that neither undoes the other.
/// </summary>
public sealed class MenuEntry : Node
{
    MenuEntry(Action open, string? name, params ReadOnlySpan<Node> face) => Button = Add(new Button(open, face).Named(name ?? open.Method.Name));

    public Button Button { get; }

    /// <summary>A round one, for the bottom beam.</summary>
    /// <param name="icon">A picture of "icons/".</param>
    /// <param name="caption">Its Persian name.</param>
    /// <param name="open">The button is named after this method, unless it is given a <paramref name="name"/>.</param>
    /// <param name="size">The medallion's side.</param>
    /// <param name="name">What the button is found by.</param>
    public static MenuEntry Medallion(string icon, string caption, Action open, float size = 88, string? name = null) => new MenuEntry(
        open, name,
        Kit.Picture("kit/button-round").Size(size).At(Align.Top),
        Kit.Icon(icon, size * .78f).At(Align.Top, 0, -size * .06f),
        Kit.Text(caption, size > 100 ? 22 : 18).Height(28).At(Align.Bottom)).Size(size + 8, size + 20);

    /// <summary>A square one that stands on its own over the village, for the sides.</summary>
    public static MenuEntry Plaque(string icon, string caption, Action open, string? name = null) => new MenuEntry(
        open, name,
        Kit.Picture("village/plaque").Margin(0, 12, 0, 0),
        Kit.Icon(icon, 56).At(Align.Top),
        Kit.Text(caption, 16).Height(24).At(Align.Bottom, 0, 9)).Size(88, 86);

    /// <summary>Pins a red dot or a counter to the button's shoulder.</summary>
    public T Pin<T>(T mark) where T : Node => Button.Face.Add(mark.At(Align.TopRight, 0, -2));
}

/// <summary>A number on a red dot, which is not there while there is nothing to count.</summary>
public sealed class CountMark : Node
{
    readonly Badge dot;

    public CountMark() => (dot, Size, Active) = (Add(new Badge(32, "kit/red-dot")), new(32), false);

    public void Show(string count) => (dot.Text, Active) = (count, count is not ("" or "0"));
}
