namespace Tarnaval.Game.Clan;

/// <summary>What a player without a clan sees: clans to join, a search, and the way to found one.</summary>
sealed class JoinPage(EtehadPopup hall) : View
{
    TextField search = null!;
    TextButton create = null!;
    Node nothing = null!;
    CellList<Json> EtehadItems = null!;

    public string SearchText => search.Text;

    public void ShowPrice(int coins) => create.Costs(AssetManager.GItemz[ItemIndex.Coins], Placeholders.Fill("{0}", coins));

    /// <summary>Draws the rows of a suggestion or a search.</summary>
    public void Load4(Json SearchJs)
    {
        EtehadItems.Show(SearchJs);
        nothing.Active = SearchJs.Count == 0;
    }

    protected override Node Build()
    {
        search = new TextField { Submitted = hall.Search, MaxLength = 40 }.Named("SearchField");
        search.Placeholder.Text = QuorConnect.GetLang("جستجوی نام اتحاد");
        return Kit.Row(
            Kit.Column(
                new Showcase("buildings/clan-hall"),
                Kit.Panel(Kit.Paragraph("در اتحاد با هم غول را شکست می دهید ، هدیه می گیرید و پیل جنگی به یاری تان می آید.")).Height(136),
                create = Kit.Button("ساخت اتحاد", hall.Create, Tone.Gold).Size(0, 72)).Width(352),
            Kit.Column(
                Kit.Row(Kit.Input(search), Kit.RoundButton("search", hall.Search, 60), Kit.RoundButton("refresh", hall.ReSearch, 60)).Height(60),
                Kit.Well(new Node(
                    EtehadItems = new(1, () => new EtehadItem()),
                    nothing = Kit.Column(Kit.Picture("people/spy").Size(240), Kit.Heading("اتحادی پیدا نشد")).Hidden()), 8))).Gap(16);
    }
}

/// <summary>One clan of the join page.</summary>
sealed class EtehadItem : ListCell<Json>
{
    Picture banner = null!;
    Label nam = null!;

    /// <summary>The power, the members and the level.</summary>
    Amount power = null!, aza = null!, sath = null!;

    /// <summary>Over the join button while the player's power is below the clan's minimum. It lets taps through: the server decides.</summary>
    Node overLock = null!;

    Amount overLockText = null!;
    string etehadID = "";

    public override void SetItemData(Json data)
    {
        var clan = new ClanRecord(data);
        (etehadID, Name, banner.Sprite, nam.Text) = (clan.Id, "Clan" + clan.Id, clan.Banner, clan.Name);
        (power.Number.Text, aza.Number.Text, sath.Number.Text) = (clan.Power, clan.Members, clan.Level);
        (overLock.Active, overLockText.Number.Text) = (QuorPrefs.GetInt("fpw") < clan.MinPower, QuorPlugins.KMBMaker(clan.MinPower));
    }

    protected override Node Build() => Kit.ListRow(Kit.Row(
        banner = new Picture().Size(48, 60),
        nam = Kit.Verbatim().Ink().AtStart(),
        Column(sath = new Amount("icons/xp"), 80),
        Column(aza = new Amount("icons/members"), 116),
        Column(power = new Amount("icons/power"), 108),
        Kit.Button("عضویت", Join).Size(136, 52).Holding(
            overLock = Kit.Picture("kit/row-dark").Named(nameof(overLock)).Holding(overLockText = new Amount("icons/lock").At(0, 2)))));

    static Stack Column(Amount amount, float width) => Kit.Row(amount.InInk()).FromStart().Width(width);

    void Join() => EtehadPopup.instance?.Join(etehadID);
}
