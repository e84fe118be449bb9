namespace Tarnaval.Game.Cards;

/// <summary>A place for one chosen card. It is as large as a card; zoom it for another size.</summary>
/// <param name="colour">The only colour letter that it takes; null for any.</param>
public sealed class CardSlot(string? colour = null) : View
{
    Particles sparkles = null!;

    public string? Colour => colour;

    /// <summary>What shows while the slot is empty.</summary>
    public Node Background { get; private set; } = null!;

    public CardItem View { get; private set; } = null!;

    public CardItemData? Data => View.thisData;

    /// <param name="card">The card to show.</param>
    /// <param name="takeBack">What a tap does; null for a card that has to stay.</param>
    public void Fill(CardItemData card, Action? takeBack)
    {
        (View.thisData, View.TakeBack) = (card, takeBack);
        View.loadCard(card.Data).Pop(1.2f);
        sparkles.Burst(8);
    }

    public void Empty() => View.UnloadCard();

    protected override Node Build()
    {
        Size = CardItem.CardSize;
        Background = Kit.Picture("cards/empty");
        if (colour != null)
            Background.Add(Kit.Picture("gems/" + colour).Size(56).At(0, -2).Alpha(.85f));
        return new Node(Background, View = new CardItem().Hidden(), sparkles = Kit.Sparkles().Size(60));
    }
}
