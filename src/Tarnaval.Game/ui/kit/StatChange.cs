namespace Tarnaval.Game.Ui;

/// <summary>A list row that compares a value now with the one after an upgrade.</summary>
/// <param name="title">What the value is.</param>
/// <param name="icon">A picture of "icons/".</param>
public sealed class StatChange(string title = "", string icon = "arrow-up") : View
{
    Picture arrow = null!;

    public Picture Picture { get; private set; } = null!;

    public Label Title { get; private set; } = null!;

    public Label From { get; private set; } = null!;

    public Label To { get; private set; } = null!;

    /// <param name="from">The value now.</param>
    /// <param name="to">Empty when there is no further upgrade.</param>
    public void Show(string from, string to) => (From.Text, To.Text, arrow.Active, To.Active, Active) = (from, to, to != "", to != "", true);

    protected override Node Build()
    {
        Size = new(0, 56);
        return Kit.ListRow(Kit.Row(
            Picture = Kit.Icon(icon, 36),
            Title = Kit.Text(title).Ink().AtStart(),
            From = Kit.Plain().Ink().Width(96),
            arrow = Arrow(),
            To = Kit.Plain().Ink().Coloured(Theme.Gain).Width(96)));
    }

    /// <summary>Points the way that the language reads.</summary>
    public static Picture Arrow(float size = 28) => Kit.Icon(World.Current.RightToLeft ? "arrow-left" : "arrow-right", size);
}
