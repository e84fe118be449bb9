/*
 * Shows one card of a cave's fight and animates its strikes, wounds and fall. Build makes the
 * nodes, then loadCard sets the figures, and only after that can Lose work out the bar's share.
 * Health changes at once while number and bar follow, so Alive already holds the outcome during
 * the animation.
 */
namespace Tarnaval.Game.Adventures;

/// <summary>A card in a cave's fight, with the health that it has left.</summary>
public sealed class CaveFighter : View
{
    const float CountSeconds = .5f;

    CardItem card = null!;
    Bar life = null!;
    Label wound = null!;
    Picture slash = null!;
    Particles sparks = null!;
    int fullHealth;

    public int Health { get; private set; }

    public int Attack { get; private set; }

    public int Defence { get; private set; }

    public bool Alive => Health > 0;

    public void loadCard(Json record, string? forcecolor = null)
    {
        var stats = new CardRecord(record);
        (Active, Health, fullHealth, Attack, Defence) = (true, stats.Health, stats.Health, stats.Attack, stats.Defence);
        card.loadCard(record, forcecolor).Pop(.4f);
        (life.Value, life.Filling.Sprite) = (1, Sprites.Get(forcecolor == CardItem.EnemyColour ? "kit/bar-red" : "kit/bar-green"));
    }

    /// <summary>Flies at another card, strikes, and comes back.</summary>
    public void LungeAt(CaveFighter enemy, float seconds, Action strike)
    {
        card.ScaleTo(.85f, seconds);
        // The enemy's place is converted to this node's own space, in which the card moves. The
        // strike lands on arrival, and default then brings the card home.
        card.MoveTo(FromCanvas(enemy.CanvasPosition), seconds, Ease.InCubic).Then(() =>
        {
            strike();
            card.ScaleTo(1, seconds);
            card.MoveTo(default, seconds, Ease.OutCubic);
        });
    }

    public void Shake()
    {
        // Two full swings that die away: an eighth of the way through the angle is 10 * .875 =
        // 8.75 degrees, and at the end it is 0.
        TweenValue(0, 1, .2f, t => card.Rotation = 10 * (1 - t) * MathF.Sin(2 * MathF.Tau * t));
        slash.Alpha = 1;
        slash.FadeTo(0, .35f, Ease.InQuad);
        slash.Pop(.5f);
        sparks.Burst(14);
    }

    /// <summary>Counts the health down, and falls at 0.</summary>
    public void Lose(int damage)
    {
        var before = Health;
        // Subtracting as long avoids overflow, and the clamp stops at 0: 30 health less 50 damage
        // leaves 0.
        Health = (int)Math.Clamp((long)before - damage, 0, int.MaxValue);
        TweenValue(before, Health, CountSeconds, health =>
        {
            (card.CardJoon.Text, life.Value) = (QuorPlugins.KMBMaker((int)MathF.Round(health)), health / fullHealth);
        }).Then(() =>
        {
            // Hides the card only once the count has ended. The fighter itself stays active, so
            // the sparks and the grey card back can still be seen.
            if (!(card.Active = Alive))
                sparks.Burst(30);
        });
        (wound.Text, wound.Position, wound.Alpha) = ("-" + QuorPlugins.KMBMaker(damage), new(0, 16), 1);
        wound.MoveTo(new(0, 64), .7f, Ease.OutCubic);
        wound.FadeTo(0, .7f, Ease.InQuart);
    }

    protected override Node Build()
    {
        Size = CardItem.CardSize;
        return new Node(
            Kit.Picture("cards/reverse").Alpha(.3f).Set(fallen => fallen.Grey = 1),
            card = new CardItem().Holding(life = new Bar().Height(14).Margin(4, 0).At(Align.Bottom, 0, -17)),
            slash = Kit.Picture("fx/slash").Size(190).Alpha(0),
            sparks = Kit.Sparkles().Size(40),
            wound = Kit.Plain(size: 30).Coloured(Color.Rgb(0xFF6A5A)).Size(140, 40));
    }
}
