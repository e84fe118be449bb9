namespace Tarnaval.Game.Cards;

// PENDING
public sealed class OpenNewCardPackPopup : QuorPopup
{
    public static OpenNewCardPackPopup? instance => World.Current.Instance<OpenNewCardPackPopup>();

    protected override Node Build() => Kit.Window(Kit.Title(), Exit, 560, 320, new Node());
}
