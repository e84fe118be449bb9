namespace Tarnaval.Game.Cards;

// PENDING
public sealed class GharChooseCardPopup : QuorPopup
{
    public static GharChooseCardPopup? instance => World.Current.Instance<GharChooseCardPopup>();

    protected override Node Build() => Kit.Window(Kit.Title(), Exit, 560, 320, new Node());
}
