namespace Tarnaval.Tools.Tours;

/// <summary>From the logo to the village, and every notice that can stop a player on the way.</summary>
sealed class StartUpTour : Tour
{
    protected override void Walk()
    {
        Launch();
        Shot("Logo", after: 1);
        Shot("Splash", after: 3.4f);

        StopAt<MaintainPopup>("fsett", reply =>
            (reply["main"], reply["maint"]) = (1, English ? "We are mending the city walls. Please come back in an hour." : "در حال تعمیر دیوارهای شهر هستیم. 1 ساعت دیگر به Tarnaval برگردید."));
        StopAt<UpdatePopup>("fsett", reply => reply["forceup"] = 1);
        StopAt<BanPopup>("sfsync", reply => reply["u"]["ban"] = 1);

        Begin().Phone.Device.NetworkCheck = () => false;
        Game.Reveal("Makhfigah").Tap("Makhfigah");
        Shot<NoInternetPopup>();
    }

    void StopAt<T>(string action, Action<Json> change) where T : Node
    {
        Launch().Network.Edit(action, change);
        Game.WaitUntil(Game.IsOpen<T>);
        Shot<T>();
    }
}
