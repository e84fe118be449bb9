namespace Tarnaval.Game.Adventures;

/// <summary>The upright bar of the league page: the tiers' boundaries along it, and a marker at the player's score.</summary>
sealed class ScoreBar : View
{
    const float Length = 534;

    Picture Bar = null!;

    /// <summary>The marker.</summary>
    Node UscoreBar = null!;

    Label UscoreBarText = null!;

    /// <summary>The six boundaries, from the top.</summary>
    Label[] lgbtxt = null!;

    public void Show(Json boundaries, float fill, string score)
    {
        foreach (var (index, label) in lgbtxt.Index())
            label.Text = boundaries[index].Text;
        (Bar.Fill, UscoreBarText.Text) = (fill, score);
        UscoreBar.Position = new(0, Bar.Fill * Length - Length / 2);
    }

    protected override Node Build()
    {
        lgbtxt = [.. GRankItem.RankBadgeSprites.Select(_ => Kit.Plain(size: 20))];
        Bar = Kit.Picture("kit/bar-gold").Margin(3).Set(bar => bar.Fill = 0);
        return new Node(Kit.Picture("kit/bar-back").Size(Length + 6, 32).Set(back => back.Rotation = 90).Holding(Bar))
            .Holding(lgbtxt.Select(Boundary))
            .Holding(UscoreBar = Marker().Named(nameof(UscoreBar)));
    }

    static Node Boundary(Label score, int tier) => new Node(
        new Box(Theme.Parchment, 2).Size(40, 4),
        score.Size(80, 28).At(-66, 0).Mirrored(),
        Kit.Picture(GRankItem.RankBadgeSprites[tier]).Size(56).At(64, 0).Mirrored()).Size(224, 56).At(0, Length / 2 - tier * Length / LigItem.Tiers);

    Node Marker() => new Node(
        Kit.Picture("kit/row-gold").Size(88, 36).At(-62, 0).Mirrored().Holding(UscoreBarText = Kit.Plain(size: 22).Ink().Margin(8, 2, 8, 4)),
        new Picture().Size(48).With(new SetAvatar())).Size(48).At(0, -Length / 2);
}
