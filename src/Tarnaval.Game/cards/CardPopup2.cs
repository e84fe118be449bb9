namespace Tarnaval.Game.Cards;

// PENDING
public sealed class CardPopup2 : QuorPopup
{
    public static CardPopup2? instance => World.Current.Instance<CardPopup2>();

    public CardItemData? Carddata { get; set; }

    public void Init() { }

    protected override Node Build() => Kit.Window(Kit.Title(), Exit, 560, 320, new Node());
}
