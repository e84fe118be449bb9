namespace Tarnaval.Game.Battle;

// PENDING
public sealed class WarManager : View
{
    public static WarManager? instance => World.Current.Instance<WarManager>();

    public static Action Preload(World world) => () => { };

    protected override Node Build() => Kit.PopupCanvases();
}
