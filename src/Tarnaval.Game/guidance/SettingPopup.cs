namespace Tarnaval.Game.Guidance;

// PENDING
public sealed class SettingPopup : QuorPopup
{
    public static SettingPopup? instance => World.Current.Instance<SettingPopup>();

    protected override Node Build() => Kit.Window(Kit.Title(), Exit, 560, 320, new Node());
}
