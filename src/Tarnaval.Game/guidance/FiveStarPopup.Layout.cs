/*
 * Builds the rating window and draws its stars. Hovering a star goes through Preview, and a tap
 * goes to SetStar, which calls LightStars once the request has been sent. Both end in Fill, which
 * paints the whole row anew from a count.
 */
namespace Tarnaval.Game.Guidance;

public sealed partial class FiveStarPopup
{
    /// <summary>The number of coins in <see cref="Reward"/>.</summary>
    Label Coinrev = null!;

    Node Reward = null!;
    Picture[] stars = null!;
    Particles sparkles = null!;

    /// <summary>
    /// The window's own close runs Exit, which can move "naz" on to the next stage; the later
    /// button runs Exit2, which leaves it alone.
    /// </summary>
    protected override Node Build() => Kit.Window(Kit.Title("امتیاز به ترنوال"), Exit, 944, 552, Kit.Column(
        Kit.Row(
            Kit.Scenery("kit/showcase", Kit.Rays(560).Alpha(.55f), Kit.Speaker("vizier", 336, -28))
                .Width(288),
            Kit.Column(
                Kit.Panel(Kit.Paragraph("سرورم ، از فرمانروایی بر ترنوال خشنودید؟\nچند ستاره به آن می دهید؟", 26), 20),
                Kit.Well(new Node(StarButtons(), sparkles = Kit.Sparkles().Size(400, 40))).Height(128),
                Reward = RewardLine().Height(72).Hidden()).Gap(16)).Gap(16),
        Kit.Row(
            Kit.Button("امتیاز در فروشگاه", GotoRate).Costs(Sprites.Get("icons/store"), "").Width(360),
            Kit.Button("بعدا", Exit2, Tone.Turquoise)).Gap(24).Height(64)).Gap(16));

    /// <summary>
    /// The 2000 matches the initial nazpo, "fa"; OnStart replaces both together when "naz" has a
    /// reward.
    /// </summary>
    Node RewardLine() => Kit.Picture("kit/row-gold").Holding(Kit.Row(
        Kit.Text("هدیه ما برای نظر شما", 24).Ink().Snug(),
        Kit.Icon("coins", 56),
        Coinrev = Kit.Plain("2000", 32).Snug()).Gap(16).Margin(16, 4));

    /// <summary>
    /// The pictures must exist before Fill greys them. Indexes run from 0 but ratings from 1, so
    /// the third star sends 3; leaving a star previews 0, which greys the row.
    /// </summary>
    Node StarButtons()
    {
        stars = [.. Enumerable.Range(0, MostStars).Select(_ => Kit.Picture("kit/star"))];
        Fill(0);
        return Kit.Row([.. stars.Select((star, index) =>
            new StarButton(() => SetStar(index + 1), on => Preview(on ? index + 1 : 0), star).Named($"Star{index + 1}"))]);
    }

    /// <summary>
    /// Ignored while a rating is being sent, or moving the mouse away would wipe the stars just
    /// given.
    /// </summary>
    void Preview(int count)
    {
        if (!sending)
            Fill(count);
    }

    /// <summary>
    /// Calls Fill directly, since Preview does nothing during sending. The clamp keeps the slice
    /// within the array; 3 stars pop three pictures and burst 24 sparkles.
    /// </summary>
    void LightStars(int count)
    {
        Fill(count);
        Array.ForEach(stars[..Math.Clamp(count, 0, MostStars)], star => star.Pop(1.4f));
        sparkles.Burst(8 * count);
    }

    void Fill(int count)
    {
        foreach (var (index, star) in stars.Index())
            (star.Grey, star.Brightness) = index < count ? (0, 0f) : (1, .15f);
    }

    /// <summary>Tells when the mouse is over it, so that the stars up to it can light up.</summary>
    sealed class StarButton(Action clicked, Action<bool> hovered, Node star) : Button(clicked, star), ITappable
    {
        void ITappable.SetHovered(bool over) => hovered(over);
    }
}
