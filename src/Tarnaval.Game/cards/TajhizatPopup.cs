namespace Tarnaval.Game.Cards;

// PENDING
public sealed class TajhizatPopup : QuorPopup
{
    public static TajhizatPopup? instance => World.Current.Instance<TajhizatPopup>();

    protected override Node Build() => Kit.Window(Kit.Title(), Exit, 560, 320, new Node());
}
