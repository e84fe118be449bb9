namespace Tarnaval.Game.Battle;

/// <summary>One side of the battle as the interface shows it: the lord in the header, and the team's cards below the field.</summary>
/// <param name="enemy">On the right, and mirrored.</param>
/// <param name="style">What the pictures of the side's buildings begin with; null for a side without any.</param>
public sealed class LordPanel(bool enemy, string? style) : View
{
    const float RowWidth = 440, LargestZoom = .76f;

    /// <summary>The lord's name and avatar, and the title that stands in their place against the map and the giants.</summary>
    Label InfoUser = null!, InfoOneText = null!;

    Picture Avatar = null!;
    Amount Power = null!;
    Bar HealthBar = null!;
    Node CardsBg = null!, OneBigCard = null!;

    /// <summary>One view for each colour; those without a card are hidden.</summary>
    public CardItem[] Cards { get; private set; } = null!;

    /// <summary>Of the upper, the main and the lower building.</summary>
    public BuildingMark[] Marks { get; private set; } = null!;

    /// <summary>Fills the header, and fits the cards that have been loaded into their row.</summary>
    public void Show(string name, string clan, string power, int avatar, int health)
    {
        InfoUser.Text = QuorConnect.GetLang("{0} [ اتحاد : {1} ]", name, clan == "" ? "-" : clan);
        (Power.Number.Text, Avatar.Sprite) = (power, AssetManager.Avatar[avatar]);
        (HealthBar.Label.Text, HealthBar.Value) = (QuorPlugins.KMBMaker(health), 1);
        var zoom = Math.Min(LargestZoom, (RowWidth - 16) / CardItem.CardSize.X / Math.Max(1, Cards.Count(card => card.Active)));
        Array.ForEach(Cards, card => card.Fit(zoom));
    }

    public void ShowTitle(string title, string picture) =>
        (InfoUser.Active, InfoOneText.Active, InfoOneText.Text, Avatar.Sprite) = (false, true, title, Sprites.Get(picture));

    public void ShowOneBigCard(CardItem card)
    {
        (CardsBg.Active, OneBigCard.Active) = (false, true);
        card.Fit(1.1f);
        OneBigCard.Add(card);
    }

    protected override Node Build()
    {
        Cards = [.. BattleColours.Letters.Select(_ => new CardItem().Hidden())];
        Marks = style == null ? [] : [new($"battle/{style}-1", 42), new($"battle/{style}-2", 56), new($"battle/{style}-3", 42)];
        var lord = Kit.Column(
            new Node(InfoUser = Kit.Verbatim(size: 20), InfoOneText = Kit.Text(size: 24).Gold().Hidden()).Height(30),
            Line(Power = new Amount("icons/power", 26), Kit.Icon("health", 26), HealthBar = new Bar(enemy ? "red" : "blue").Height(26)).Height(28)).Gap(2);
        var header = Line([Avatar = new Picture().Size(64), lord, .. Marks]);
        return new Node(
            Kit.Glass(header, 8).Size(488, 80).At(Align.Top, enemy ? 324 : -324, -6),
            CardsBg = Kit.Glass(Kit.Row(Cards).Gap(1).LeftToRight(), 4).Size(RowWidth, 124).At(Align.BottomRight, enemy ? -8 : -16 - RowWidth, 4),
            OneBigCard = new Node(Kit.Rays(260).Alpha(.6f)).Size(130, 170).At(Align.BottomRight, -48, 6).Hidden());
    }

    /// <summary>A row that begins at the side's own edge of the screen.</summary>
    Stack Line(params Node[] parts) => Kit.Row(enemy ? [.. parts.Reverse()] : parts).Gap(4).LeftToRight();
}
