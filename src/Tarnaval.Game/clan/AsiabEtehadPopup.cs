namespace Tarnaval.Game.Clan;

// PENDING
public sealed class AsiabEtehadPopup : QuorPopup
{
    public static AsiabEtehadPopup? instance => World.Current.Instance<AsiabEtehadPopup>();

    protected override Node Build() => Kit.Window(Kit.Title(), Exit, 560, 320, new Node());
}
