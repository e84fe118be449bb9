namespace Tarnaval.Game.Clan;

// PENDING
public sealed class BorjeEtehadPopup : QuorPopup
{
    public static BorjeEtehadPopup? instance => World.Current.Instance<BorjeEtehadPopup>();

    public void CardChoosen(int cid) { }

    protected override Node Build() => Kit.Window(Kit.Title(), Exit, 560, 320, new Node());
}
