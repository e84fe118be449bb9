namespace Tarnaval.Game.Guidance;

// PENDING
public sealed class SettingPopup : QuorPopup
{
    public static SettingPopup? instace => World.Current.Instance<SettingPopup>();

    public void CheckGoogleGreen() { }

    protected override Node Build() => Kit.Window(Kit.Title(), Exit, 560, 320, new Node());
}
