namespace Tarnaval.Game.Cards;

// PENDING
public sealed class MissionChooseCardPopup : QuorPopup
{
    public static MissionChooseCardPopup? instance => World.Current.Instance<MissionChooseCardPopup>();

    protected override Node Build() => Kit.Window(Kit.Title(), Exit, 560, 320, new Node());
}
