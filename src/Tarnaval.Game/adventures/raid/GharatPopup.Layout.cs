using Tarnaval.Art.Heroes;

namespace Tarnaval.Game.Adventures;

public sealed partial class GharatPopup
{
    const string Unknown = "? ? ?";

    Tabs tabs = null!;
    Particles sparkles = null!;

    /// <summary>The player's league in the header: its colour, its picture and its title.</summary>
    Picture FLigbg = null!, FLigImage = null!;

    Label FLigName = null!;

    Node rival = null!, nobody = null!, loot = null!, specials = null!;
    Picture uAvatar = null!, lootChest = null!;

    /// <summary>The opponent's name, clan, power, power of the ordinary cards, and rank.</summary>
    Label uName = null!, uEtehad = null!, uPower = null!, ucPower = null!, uRank = null!;

    /// <summary>The coins that the raid can take.</summary>
    Label GharatCoin = null!;

    /// <summary>The opponent's ordinary cards, and the special ones that the card spy finds.</summary>
    CardItem[] CardsItems = null!, CardsJasosi = null!;

    /// <summary>The strongest of the opponent's ordinary cards, on guard before the village.</summary>
    Animator champion = null!;

    Picture[] cardBacks = null!;
    Label specialsNote = null!;
    TextButton CoinJasosiBt = null!, CardJasosiBt = null!, ResearchBt = null!, AttackPrice = null!;
    Amount GharatSearchText = null!, coins = null!, energy = null!;

    ScoreBar scoreBar = null!;
    ScrollView leagueScroll = null!;
    Stack LigList = null!;
    Label TimeToEndLigText = null!, TimeToEndText = null!, ownRank = null!, ownScore = null!;
    Picture emblem = null!;
    RecyclingList<GRankItem> rankList = null!;

    public Node SearchPage { get; private set; } = null!;

    Node LigsPage { get; set; } = null!;

    Node RankPage { get; set; } = null!;

    protected override Node Build() => Stage.Scene("raid", Stage.Specks("dot", Color.Rgb(0xFFE9A0), 12), Exit,
        Kit.Row(LeagueHeader(), PageTabs()).Gap(40).Height(72).At(Align.Top).Margin(24, 8, 112, 0),
        SearchPage = Page(nameof(SearchPage), Kit.Column(Kit.Row(Rival(), Wallet(), Loot()).Gap(16), Army().Height(272)).Gap(16)),
        LigsPage = Page(nameof(LigsPage), Kit.Row(Board(scoreBar = new ScoreBar()).Width(248), Leagues()).Gap(16)),
        RankPage = Page(nameof(RankPage), Kit.Row(Standing().Width(336), Ranking()).Gap(16)),
        sparkles = Kit.Sparkles().Size(120));

    static Node Page(string name, Node content) => new Node(content.Entering(EffectType.ToTop)).Margin(24, 96, 24, 16).Named(name).Hidden();

    /// <summary>Framed lapis, which stands out from the night as glass would not.</summary>
    static Node Board(Node content, float padding = 12) => new(
        new Box(Theme.Lapis with { A = .94f }).Margin(4).Holding(Kit.Picture("kit/pattern").Set(pattern => pattern.Fit = PictureFit.Tile)),
        Kit.Picture("kit/frame"),
        new Node(content).Margin(padding));

    static Stack Fact(string icon, string title, Label value) =>
        Kit.Row(Kit.Icon(icon, 36), Kit.Text(title, 20).Coloured(Theme.Parchment).AtStart(), value.AtEnd().Width(120)).Height(40);

    static Node CardPlace(Picture back, CardItem card) => new Node(back, card.Hidden()).Size(110, 150);

    Node LeagueHeader() => new Node(
        FLigbg = Kit.Picture("kit/row").Height(56).Margin(24, 0, 0, 0).Mirrored().Holding(FLigName = Kit.Text(size: 24).Margin(56, 4, 12, 8).Mirrored()),
        FLigImage = new Picture().Size(80).At(Align.Left).Mirrored()).Width(288);

    Tabs PageTabs()
    {
        var search = new Tab("جستجو", () => OpenPage(nameof(SearchPage)), "icons/search").Named("GharatSearch");
        GharatSearchText = search.Face.Children[^1].Add(new Amount("items/0", 28));
        return tabs = new Tabs(
            search,
            new Tab("لیگ‌ها", OpenLeagues, "icons/trophy").Named("GharatLigsBt"),
            new Tab("رده‌بندی", () => OpenPage(nameof(RankPage)), "icons/menu-rankings").Named("GharatRanking")).Set(row => row.Gap = 20);
    }

    Node Rival() => Board(new Node(
        rival = Kit.Column(
            Kit.Row(
                Kit.Framed("kit/cell-gold", uAvatar = new Picture(), 8).Size(120),
                Kit.Column(
                    uName = Kit.Verbatim(size: 28).Gold().AtStart().Height(48),
                    Kit.Row(Kit.Icon("menu-clan", 32), uEtehad = Kit.Verbatim(size: 20).AtStart()).Height(36))).Gap(16).Height(120),
            Kit.Divider(),
            Fact("power", "قدرت", uPower = Kit.Plain(size: 26)),
            Fact("menu-cards", "قدرت کارت‌ها", ucPower = Kit.Plain(size: 26)),
            Fact("menu-rankings", "رتبه", uRank = Kit.Plain(size: 26))).Hidden(),
        nobody = Kit.Column(
            Kit.Picture("buildings/watchtower").Height(192),
            Kit.Text("دیده‌وران هنوز دهکده‌ای نیافته‌اند", 24).Wrapped().Height(80))), 16).Width(384);

    Node Wallet() => new(
        new Node(
            Kit.Picture("kit/glow").Size(400).At(0, -32).Set(glow => glow.Tint = Theme.Pomegranate),
            Kit.Picture("events/isle").Size(240, 104).At(Align.Bottom, 0, -24),
            champion = new Animator().Size(264).At(Align.Bottom, 0, 28)).Hidden(),
        Kit.Picture("kit/pill").Size(288, 48).At(Align.Top, 0, 8).Holding(Kit.Row(coins = new Amount("items/0"), energy = new Amount("items/energy")).Gap(32)));

    Node Loot() => Board(Kit.Row(
        loot = Kit.Column(
            Kit.Heading("سکه قابل غارت"),
            new Node(Kit.Rays(200).Alpha(.5f), lootChest = Kit.Picture("chests/wood")),
            GharatCoin = Kit.Plain(Unknown, 36).Gold().Height(48),
            CoinJasosiBt = Kit.Button("جاسوسی", CoinJasosi, Tone.Turquoise).Width(232).Hidden()).Width(232),
        new Node(Kit.Picture("people/spy").Size(196).At(Align.Bottom, 0, -10).Mirrored()
            .Set(spy => spy.Scale = new(World.RightToLeft ? 1 : -1, 1)))).Gap(0), 16).Width(440);

    Stack Army()
    {
        CardsItems = [new(), new(), new(), new()];
        CardsJasosi = [new(), new()];
        cardBacks = [Kit.Picture("cards/reverse"), Kit.Picture("cards/reverse")];
        return Kit.Row(
            Board(Kit.Column(
                Kit.Heading("سپاه حریف"),
                Kit.Row([.. CardsItems.Select(card => CardPlace(Kit.Picture("kit/slot"), card).Zoom(1.3f))]))).Width(632),
            Board(specials = Kit.Column(
                Kit.Heading("کارت‌های ویژه").Height(28),
                Kit.Row([.. cardBacks.Zip(CardsJasosi, CardPlace)]).Gap(12).Height(150),
                CardJasosiBt = Kit.Button("جاسوسی", CardJasosi, Tone.Turquoise).Size(232, 52).Hidden(),
                specialsNote = Kit.Text(size: 20).Height(52).Hidden()).Gap(4)).Width(280),
            Kit.Column(
                Kit.Icon("menu-raid", 96),
                AttackPrice = Stage.AttackButton(Attack).Width(288),
                ResearchBt = Kit.Button("حریف دیگر", Research, Tone.Gold).Size(288, 72))).Gap(16);
    }

    Stack Leagues() => Kit.Column(
        Kit.Framed("kit/toast", Kit.Row(Kit.Icon("clock"), Kit.Text("تا پایان فصل").Gold().Snug(), TimeToEndLigText = Kit.Text().Snug()).Gap(12), 4).Height(48),
        leagueScroll = Kit.Scroll(LigList = Kit.Column().Snug()));

    Node Standing() => Board(Kit.Column(
        new Node(Kit.Rays(320).Alpha(.7f), emblem = new Picture().Size(208).Bobbing(6, 1.4f)),
        Kit.Text("بهترین کارت هر رنگ لیگ شما را تعیین می‌کند", 17).Coloured(Theme.Parchment).Wrapped().Height(48),
        Fact("menu-rankings", "رتبه شما", ownRank = Kit.Plain(size: 30).Gold()),
        Fact("trophy", "امتیاز شما", ownScore = Kit.Plain(size: 30).Gold()),
        Kit.Divider(),
        Kit.Text("تا پایان فصل", 20).Coloured(Theme.Parchment).Height(28),
        Stage.Clock(TimeToEndText = Kit.Plain()).Width(272),
        Kit.Button("جایگاه من", ShowOwnRow, Tone.Turquoise).Size(272, 64)).Gap(12), 20);

    Node Ranking() => Board(rankList = Kit.List(72, () => new GRankItem(), FillRankRow), 16);

    void ShowChampion(Json cards)
    {
        var strongest = cards.Select(card => new CardRecord(card)).OrderByDescending(card => card.Power).Select(card => card.KindId).FirstOrDefault();
        champion.Clip = Sprites.Cycle(strongest, Motion.Idle);
        champion.Parent!.Active = champion.Clip != null;
    }
}
