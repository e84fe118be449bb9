using Tarnaval.Server;

namespace Tarnaval.Tools.Tours;

/// <summary>From the logo to the village, and every notice that can stop a player on the way.</summary>
sealed class StartUpTour : Tour
{
    protected override void Walk()
    {
        Launch();
        Shot("Logo", after: 1);
        Shot("Splash", after: 3.4f);

        StopAt<MaintainPopup>(Gate.Maintenance);
        StopAt<UpdatePopup>(Gate.Update);
        StopAt<BanPopup>(Gate.Ban);

        // A device whose memory and its last good copy are both damaged tells so before it begins anew.
        Begin().Phone.Save();
        Array.ForEach(["phone.json", "phone.json.good"], file => File.WriteAllText(Path.Combine(Game.DataFolder, file), "{"));
        Game.Restart(saved: false).WaitUntil(Game.IsOpen<DeviceResetPopup>);
        Shot<DeviceResetPopup>();

        Begin().Phone.Device.NetworkCheck = () => false;
        Game.Reveal("Makhfigah").Tap("Makhfigah");
        Shot<NoInternetPopup>();
    }

    void StopAt<T>(Gate gate) where T : Node
    {
        Launch(defaults => defaults with { Gate = gate });
        Game.WaitUntil(Game.IsOpen<T>);
        Shot<T>();
    }
}
