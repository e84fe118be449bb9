namespace Tarnaval.Game.Cards;

// PENDING
public sealed class CardsPopup : QuorPopup
{
    public static CardsPopup? instance => World.Current.Instance<CardsPopup>();

    public void CardClick(CardItemData itemData) { }

    public bool EffectiveCards { get; set; }

    protected override Node Build() => Kit.Window(Kit.Title(), Exit, 560, 320, new Node());
}
