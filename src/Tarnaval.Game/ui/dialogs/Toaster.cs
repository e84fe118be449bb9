namespace Tarnaval.Game.Ui;

/// <summary>A label that says what the game is waiting for, with moving dots.</summary>
public sealed class Toaster : View
{
    Label TXT = null!;
    Picture IMG = null!;
    string message = "در حال اعتبارسنجی خرید";

    /// <summary>The dots.</summary>
    string ldt = ".";

    public void setText(string tex) => message = tex;

    public void setColor(string col) => IMG.Tint = QuorColors.hexToColor(col);

    protected override void OnStart() => Every(.5f, () =>
    {
        TXT.Text = QuorPlugins.Farsi($"{QuorConnect.GetLang(message)} {ldt}");
        ldt = ldt == "." ? ".." : ".";
    });

    protected override Node Build()
    {
        // Over the title plate of a full-height window, the one place where it hides no control.
        (Size, Position) = (new(448, 76), new(0, 312));
        return IMG = Kit.Framed("kit/toast", Kit.Row(Kit.Spinner().Size(36), TXT = Kit.Text().AtStart()), 14);
    }
}
