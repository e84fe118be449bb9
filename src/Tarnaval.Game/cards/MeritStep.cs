namespace Tarnaval.Game.Cards;

/// <summary>One of the three steps of a card's merit, and the bonus that it unlocks.</summary>
/// <param name="track">The stat that it raises; its place also tells how many copies of the card it takes.</param>
public sealed class MeritStep(Track track) : View
{
    Picture plate = null!, icon = null!;
    Label bonus = null!;
    Bar bar = null!;
    Node rays = null!;
    Particles sparkles = null!;

    public void Show(string points, bool unlocked)
    {
        if (unlocked && !rays.Active && bonus.Text != "")
        {
            icon.Pop(1.6f);
            sparkles.Burst(20);
        }

        (bonus.Text, bonus.Color) = ("+ " + points, unlocked ? Color.White : Color.Rgb(0x93A0C2));
        (plate.Sprite, icon.Grey, rays.Active) = (Sprites.Get(unlocked ? "kit/cell-gold" : "kit/slot"), unlocked ? 0 : 1, unlocked);
        // A step's bar shows only once the step is reached, and fills as it appears.
        if (unlocked && !bar.Visible)
            bar.Value = 0;
        bar.Visible = unlocked;
        bar.GlideTo(unlocked ? 1 : 0);
    }

    protected override Node Build() => Kit.Picture("kit/row-dark").Holding(Kit.Column(
        Kit.Row(
            plate = new Picture().Size(96).Holding(rays = Kit.Rays(132).Hidden(), icon = Kit.Icon(track.Icon, 68), sparkles = Kit.Sparkles().Size(48)),
            Kit.Column(
                Kit.Text(track.Title).Gold().Height(28),
                bonus = Kit.Plain(size: 26).Height(36),
                new Amount("icons/menu-cards", 32).Set(copies => copies.Number.Text = $"×{track.Index + 1}")).Gap(0)),
        bar = new Bar("gold").Height(20)).Margin(12, 12, 12, 16));
}
