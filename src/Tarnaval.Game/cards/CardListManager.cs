namespace Tarnaval.Game.Cards;

/// <summary>Lays cards out in rows that scroll. The merchant fills the rows that a few cards leave empty.</summary>
/// <param name="mItemCountPerRow">The cards in a row.</param>
public sealed class CardListManager(int mItemCountPerRow) : View
{
    const float CardZoom = 1.2f;
    const int RowsInView = 3;

    static readonly float RowHeight = CardItem.CardSize.Y * CardZoom;

    /// <summary>The scrolling view.</summary>
    RecyclingList<CardItems> Cardlw = null!;

    Node stall = null!, offer = null!;
    Picture merchant = null!;

    public IReadOnlyList<CardItemData> Cards { get; private set; } = [];

    public void Show(IReadOnlyList<CardItemData> cards)
    {
        Cards = cards;
        Cardlw.Count = Math.Max(1, (cards.Count + mItemCountPerRow - 1) / mItemCountPerRow);
        var height = (RowsInView - Cardlw.Count) * (RowHeight + 8) - 8;
        (stall.Active, stall.Size, merchant.Size) = (height > 0, new(0, Math.Max(0, height)), new(Math.Clamp(height - 8, 0, 304)));
        // During the tutorial the vizier does the talking, and the way to the shop is not open.
        offer.Active = PlayerPrefs.TutorialFinished;
    }

    protected override Node Build() => new(
        Cardlw = Kit.List(RowHeight, () => new CardItems(mItemCountPerRow), OnGetItemByIndex),
        stall = Stall().At(Align.Bottom).Hidden());

    Node Stall() => Kit.Scenery("backdrops/bazaar",
        merchant = Kit.Speaker("merchant", 304, 16),
        offer = Kit.Speech(Kit.Row(Kit.Paragraph("کارت بیشتری می‌خواهید؟ بسته‌های من در فروشگاه است."), Kit.Picture("packs/card-2").Width(80)))
            .Height(136).Margin(320, 0, 24, 0).Mirrored());

    void OnGetItemByIndex(CardItems row, int index)
    {
        foreach (var (place, cell) in row.mItemList.Index())
        {
            if (Cards.ElementAtOrDefault(index * mItemCountPerRow + place) is { } card)
                cell.Named("Card" + card.cInd).SetItemData(card);
            else
                cell.UnloadCard();
        }
    }

    /// <summary>One row.</summary>
    sealed class CardItems : Stack
    {
        public CardItems(int count) : base(Axis.Horizontal)
        {
            mItemList = [.. Enumerable.Range(0, count).Select(_ => new CardItem { Clickable = true, Effective = true })];
            foreach (var cell in mItemList)
                Add(new Node(Kit.Picture("cards/vacant").Margin(2).Alpha(.5f), cell) { Size = CardItem.CardSize, Zoom = CardZoom });
        }

        public CardItem[] mItemList { get; }
    }
}
