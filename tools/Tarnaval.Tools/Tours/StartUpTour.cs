using Tarnaval.Server;

namespace Tarnaval.Tools.Tours;

/// <summary>From the logo to the village, and every notice that can stop a player on the way or hold up what they do.</summary>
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

        // A reply that a proxy has turned into a page of its own is asked for again, with one calm notice.
        Begin().Reveal("Makhfigah").Tap("Makhfigah").Network.Next("ubee2/vrzz", (_, ask) => ask() with { Body = "<html>502 Bad Gateway</html>"u8.ToArray() });
        Game.Tap("Variz").Type("500").Tap("Btclick", settle: false);
        Shot<MakhfigahPopup>("unreadable", after: .4f);
    }

    void StopAt<T>(Gate gate) where T : Node
    {
        Launch(defaults => defaults with { Gate = gate });
        Game.WaitUntil(Game.IsOpen<T>);
        Shot<T>();
    }
}
