namespace Tarnaval.Game.Cards;

/// <summary>Lays cards out in rows that scroll. Empty places fill the view when there are few.</summary>
/// <param name="mItemCountPerRow">The cards in a row.</param>
public sealed class CardListManager(int mItemCountPerRow) : View
{
    const float CardZoom = 1.2f;
    const int RowsInView = 3;

    /// <summary>The scrolling view.</summary>
    RecyclingList<CardItems> Cardlw = null!;

    public IReadOnlyList<CardItemData> Cards { get; private set; } = [];

    public void Show(IReadOnlyList<CardItemData> cards)
    {
        Cards = cards;
        Cardlw.Count = Math.Max(RowsInView, (cards.Count + mItemCountPerRow - 1) / mItemCountPerRow);
    }

    protected override Node Build() => Cardlw = Kit.List(CardItem.CardSize.Y * CardZoom, () => new CardItems(mItemCountPerRow), OnGetItemByIndex);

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
                Add(new Node(Kit.Picture("cards/empty").Margin(2).Alpha(.5f), cell) { Size = CardItem.CardSize, Zoom = CardZoom });
        }

        public CardItem[] mItemList { get; }
    }
}
