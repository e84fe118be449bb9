namespace Tarnaval.Game.Adventures;

/// <summary>One line of the raid ranking: a view that names the places of the server's row.</summary>
public sealed record GRankItemData(Json Row, string rank)
{
    public int iscore => Row[0].Int;

    public string score => Row[0].Text;

    /// <summary>The avatar's index.</summary>
    public int ava => Row[1].Int;

    public string name => Row[2].Text;

    public int uid => Row[3].Int;

    public string power => QuorPlugins.KMBMaker(Row[4].Int);

    public bool IsOwn => uid == QuorPrefs.GetInt("uid");
}

/// <summary>One row of the raid ranking.</summary>
public sealed class GRankItem : View
{
    /// <summary>The prize of each tier, the best first; the last is for a score that earns nothing.</summary>
    public static readonly IReadOnlyList<string> RankBadgeSprites =
        ["chests/royal", "chests/gold", "chests/silver", "chests/wood", "chests/gift", "icons/swords"];

    /// <summary>The tier whose prize is coins alone.</summary>
    const int CoinTier = 4;

    Node item = null!, dots = null!, RankCoin = null!;
    Picture bg = null!, medal = null!, AvatarImage = null!;
    Label RankText = null!, RankName = null!;
    Amount RankPower = null!, RankScore = null!;

    public Picture RankBadge { get; private set; } = null!;

    /// <param name="d">Null for the gap in the ranking.</param>
    /// <param name="thresholds">The least scores of the tiers, highest first.</param>
    public void SetItemData(GRankItemData? d, IEnumerable<int> thresholds)
    {
        (item.Active, dots.Active) = (d != null, d == null);
        bg.Sprite = Sprites.Get(d == null ? "kit/row-dark" : d.IsOwn ? "kit/row-gold" : "kit/row");
        Name = d == null ? "dots" : d.IsOwn ? "OwnRank" : "Rank" + d.rank;
        if (d == null)
            return;
        (RankText.Text, RankName.Text, RankPower.Number.Text, RankScore.Number.Text) = (d.rank, d.name, d.power, d.score);
        AvatarImage.Sprite = AssetManager.Avatar[d.ava];
        RankText.Active = !(medal.Active = d.rank is "1" or "2" or "3");
        medal.Sprite = medal.Active ? Sprites.Get("icons/medal-" + d.rank) : null;
        SetBadge(thresholds.TakeWhile(least => d.iscore < least).Count());
    }

    protected override Node Build() => bg = Kit.ListRow(new Node(
        item = Kit.Row(
            new Node(RankText = Kit.Plain(size: 28).Ink(), medal = new Picture()).Width(56),
            AvatarImage = new Picture().Size(56),
            RankName = Kit.Verbatim(size: 24).Ink().AtStart(),
            Figure(RankPower = new Amount("icons/power")),
            Figure(RankScore = new Amount("icons/trophy", 36)),
            RankBadge = new Picture().Size(56).Holding(RankCoin = Kit.Icon("coin", 26).At(Align.BottomRight, 4))).Gap(12),
        dots = Kit.Row([.. Enumerable.Range(0, 3).Select(_ => Kit.Picture("kit/badge").Size(20))]).Gap(16)));

    static Node Figure(Amount amount) => Kit.Row(amount.InInk()).FromStart().Width(136);

    void SetBadge(int tier) => (RankBadge.Sprite, RankCoin.Active) = (Sprites.Get(RankBadgeSprites[tier]), tier == CoinTier);
}
