namespace Tarnaval.Game.Adventures;

/// <summary>An entrance of a hub: a picture with a name, shut until an <see cref="EventEntry"/> opens it. It fills the room that it is given.</summary>
/// <param name="picture">A key of the gallery.</param>
/// <param name="caption">Its Persian name.</param>
/// <param name="enter">Runs at every tap, and asks <see cref="Admits"/>. The tile's button is named after this method.</param>
public sealed class ModeTile(string picture, string caption, Action enter) : View
{
    Node scenery = null!, terms = null!, reason = null!;
    Amount price = null!, power = null!;
    Label text = null!;
    Job? countdown;

    public bool Open { get; private set; }

    /// <summary>What is drawn on the tile goes under its <see cref="Button.Face"/>.</summary>
    public Button Button { get; private set; } = null!;

    public Picture Lock { get; private set; } = null!;

    /// <summary>Whether the entrance is open; the player is told when it is not.</summary>
    public bool Admits()
    {
        if (!Open)
            QuorPlugins.ShowToast("این بخش غیر فعال است");
        return Open;
    }

    /// <param name="entry">An absent one is shut.</param>
    /// <param name="clock">Writes the seconds that are left; without it the label is shown as it came.</param>
    public void Show(EventEntry entry, Func<int, string>? clock = null)
    {
        (Open, Lock.Active, text.Active) = (entry.Open, !entry.Open, !entry.Open);
        (scenery.Grey, scenery.Brightness) = Open ? (0, 0) : (.75f, -.18f);
        (price.Number.Text, price.Active, power.Number.Text, power.Active) = (entry.Price, entry.Price != "", entry.Power, entry.Power != "");
        terms.Active = Open && (price.Active || power.Active);
        reason.Active = !Open && entry.Label != "";
        countdown?.Cancel();
        if (!entry.CountsDown || clock == null)
        {
            text.Text = entry.Label;
            return;
        }

        countdown = Every(1, () =>
        {
            if ((long)entry.Deadline - QuorPrefs.ServerTime is > 0 and <= int.MaxValue and var rest)
                text.Text = QuorConnect.GetLang(entry.Label, clock((int)rest));
        });
    }

    protected override Node Build() => Button = new Button(enter,
        scenery = Kit.Scenery(picture),
        Lock = Kit.Icon("lock", 80).At(0, 56).Hidden(),
        reason = Kit.Glass(text = Kit.Text().Wrapped(), 6).Height(64).Margin(20, 0).At(0, -20).Hidden(),
        terms = Kit.Picture("kit/pill").Size(208, 44).At(Align.Top, 0, -14).Hidden()
            .Holding(Kit.Row(price = new Amount("items/energy", 30), power = new Amount("icons/power", 30)).Gap(16)),
        Kit.Picture("kit/nameplate").Height(52).Margin(24, 0).At(Align.Bottom, 0, 12).Holding(Kit.Text(caption, 26).Gold().Margin(24, 4)))
        .Named(enter.Method.Name);
}
