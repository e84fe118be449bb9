namespace Tarnaval.Game.Cards;

// PENDING
public sealed class UpChooseCardPopup : QuorPopup
{
    public static UpChooseCardPopup? instance => World.Current.Instance<UpChooseCardPopup>();

    protected override Node Build() => Kit.Window(Kit.Title(), Exit, 560, 320, new Node());
}
