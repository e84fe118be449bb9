namespace Tarnaval.Game.Guidance;

// PENDING
public sealed class BonusPopup : QuorPopup
{
    public static BonusPopup? instance => World.Current.Instance<BonusPopup>();

    public void init() { }

    protected override Node Build() => Kit.Window(Kit.Title(), Exit, 560, 320, new Node());
}
