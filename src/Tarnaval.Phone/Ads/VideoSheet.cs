/*
 * Plays a CaravanFilm whose clock decides everything else on the sheet. OnUpdate derives the
 * countdown, the progress bar and the choice of button from it. Both buttons, and any other call
 * of Cancel, end in the same Close, which reports whether the film has run its full length.
 */
using static Tarnaval.Phone.SheetKit;

namespace Tarnaval.Phone;

/// <summary>A rewarded video. "Cancel" closes it early for nothing; at its end "Collect" takes that button's place.</summary>
/// <param name="closed">Hears whether the reward was earned.</param>
public sealed class VideoSheet(Action<bool> closed) : Sheet
{
    /// <summary>
    /// The Persian countdown builds a single digit by adding to the character for zero, so this
    /// must stay below 10.
    /// </summary>
    public const int Seconds = 5;

    static readonly Color Glass = Color.Black with { A = .55f };

    CaravanFilm film = null!;
    Label countdown = null!;
    Node skip = null!, collect = null!, elapsed = null!;

    bool Finished => film.Time >= Seconds;

    /// <summary>
    /// Finished is read when the callback runs, so cancelling after the end still earns the reward.
    /// </summary>
    public override void Cancel() => Close(() => closed(Finished));

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Rounded up, so 1.2 seconds into the film it shows 4, and 0 is never shown before the
        // end.
        var left = (int)Math.Ceiling(Seconds - film.Time);
        countdown.Text = Finished
            ? Say("جایزه شما آماده است", "Your reward is ready")
            : Say($"{(char)('۰' + left)} ثانیه تا جایزه", $"Reward in {left} s");
        // The bar grows from its left edge: 2.5 of 5 seconds gives half the width.
        elapsed.Scale = new(Math.Min(1, film.Time / Seconds), 1);
        (skip.Active, collect.Active) = (!Finished, Finished);
    }

    protected override Node Build() => new(
        film = new CaravanFilm().Solid(),
        Column(
            new Label(Say("چای کاروان", "Caravan Tea")) { FontSize = 72 }.Height(104),
            new Label(Say("یک استکان تا منزل بعد", "One glass to the next oasis")) { FontSize = 28 }.Height(40)).Height(160).At(0, 176),
        new Box(Glass, 28).Size(456, 56).At(Align.TopLeft, 24, -24).Mirrored().Holding(
            Row(Icon(Glyphs.Play, Paper), countdown = Text("", 20, Paper), SimulatedTag()).Margin(16, 0)),
        skip = Pill(Say("بستن بدون جایزه", "Close without reward"), Cancel, Glass, Paper).Width(288).At(Align.TopRight, -24, -24).Mirrored(),
        collect = Pill(Say("بستن و دریافت جایزه", "Close and collect"), Collect, Good, Paper).Width(288).At(Align.TopRight, -24, -24).Mirrored().Hidden(),
        new Box(Glass).Height(10).At(Align.Bottom).Holding(elapsed = new Box(Color.Rgb(0xFFD45E)) { Origin = Align.Left }));

    void Collect() => Cancel();
}
