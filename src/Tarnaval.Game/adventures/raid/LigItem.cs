namespace Tarnaval.Game.Adventures;

/// <summary>One league: its range of power, and what each of its five tiers wins.</summary>
sealed class LigItem : View
{
    public const int Tiers = 5;

    Picture bg = null!, halo = null!, emblem = null!;

    /// <summary>Lies over every league but the player's own.</summary>
    Node lockbg = null!;

    Label LigTitle = null!, LigStartPow = null!, LigEndPow = null!;

    /// <summary>The note under the fifth tier.</summary>
    Label LigUu500t = null!;

    /// <summary>The reward cells of each tier: ranks 1 to 3, 4 to 10 and 11 to 50, then scores from 2000 and from 500.</summary>
    RewardCell[] LigU1t3 = null!, LigU4t10 = null!, LigU11t50 = null!, LigUu2000 = null!, LigUu500 = null!;

    public void Show(int index, Json league)
    {
        var own = index == QuorPrefs.GetInt("rlig");
        LigTitle.Text = QuorPlugins.Farsi(league["tit"].Text, forceRTL: false);
        bg.Sprite = Sprites.Get(own ? "kit/row-gold" : "kit/row-dark");
        halo.Tint = QuorColors.hexToColor(QuorPrefs.GC["sgc"]["qrt"]["ligzn"][index]["col"].Text);
        emblem.Sprite = AssetManager.UniImagez["l" + index];
        (LigStartPow.Text, LigEndPow.Text) = (QuorPlugins.KMBMaker(league["st"].Int), QuorPlugins.KMBMaker(league["en"].Int));
        foreach (var (tier, cells) in new[] { LigU1t3, LigU4t10, LigU11t50, LigUu2000, LigUu500 }.Index())
            LoadLigRewards(cells, league[$"r{tier + 1}"]);
        (LigUu500t.Text, lockbg.Active) = (league["rankmp"].Text, !own);
    }

    protected override Node Build()
    {
        Size = new(0, 192);
        return new Node(
            bg = Kit.ListRow(Kit.Row(
                Kit.Column(
                    new Node(halo = Kit.Picture("kit/glow").Size(176), emblem = new Picture()),
                    LigTitle = Kit.Text(size: 24).Height(32),
                    Kit.Row(Kit.Icon("power", 24), LigStartPow = Bound(), StatChange.Arrow(18), LigEndPow = Bound()).Gap(4).Height(26)).Gap(0).Width(176),
                Tier(0, "رتبه 1 تا 3", out LigU1t3),
                Tier(1, "رتبه 4 تا 10", out LigU4t10),
                Tier(2, "رتبه 11 تا 50", out LigU11t50),
                Tier(3, "از 2000 امتیاز", out LigUu2000),
                Tier(4, "از 500 امتیاز", out LigUu500).Holding(LigUu500t = Kit.Text(size: 16).Size(128, 20).At(Align.Bottom, 0, 3))).Gap(6)),
            lockbg = new Box(Theme.Night with { A = .2f }, 12).Holding(Kit.Icon("lock", 40).At(Align.TopLeft, 10, -10).Mirrored()));
    }

    static Label Bound() => Kit.Plain(size: 18).Snug();

    static Node Tier(int tier, string title, out RewardCell[] cells)
    {
        cells = [new RewardCell().Zoom(.74f), new RewardCell().Zoom(.74f)];
        return Kit.Well(Kit.Column(
            Kit.Picture(GRankItem.RankBadgeSprites[tier]).Size(52),
            Kit.Text(title, 18).Gold().Height(26),
            Kit.Row(cells).Gap(2).Height(66)).Gap(0).FromStart(), 5);
    }

    static void LoadLigRewards(RewardCell[] cells, Json tier)
    {
        foreach (var (index, cell) in cells.Index())
        {
            var (item, count) = (tier[index][0].Int, tier[index][1]);
            if (cell.Active = index < tier.Count && tier.Count <= cells.Length)
                cell.Show(AssetManager.GItemz[item], index == 0 && item == ItemIndex.Coins ? QuorPlugins.KMBMaker(count.Int) : count.Text);
        }
    }
}
