namespace Tarnaval.Game.Cards;

// PENDING
public sealed class HamleChooseCardPopup : QuorPopup
{
    public static HamleChooseCardPopup? instance => World.Current.Instance<HamleChooseCardPopup>();

    public void CardChoosen(CardItemData Cdata) { }

    protected override Node Build() => Kit.Window(Kit.Title(), Exit, 560, 320, new Node());
}
