namespace Tarnaval.Game.Core;

// The ways out of the game: links, the help page and the stores' pages; and pictures from the web.
public sealed partial class QuorConnect
{
    static IIntents Intents => World.Current.Service<IIntents>();

    /// <summary>Opens a web or mail link in the phone's browser. Anything else counts as a section that is switched off.</summary>
    public static void OpenURL(string url)
    {
        if (!Intents.OpenUrl(url))
            QuorPlugins.ShowInactiveToast();
    }

    public static void OpenHelp()
    {
        if (QuorPrefs.GetText("helpact") == "webv")
            QuorPlugins.OpenWebPop(QuorPrefs.GetText("helpp"), syncafter: false);
        else
            OpenURL(QuorPrefs.GetText("helpp"));
    }

    public static void OpenTelegramSupport() => OpenURL(QuorPrefs.GetText("supli"));

    /// <summary>Opens the game's page in the store with that code or, when its app is not there, the update link.</summary>
    public static void DirectAppUpdate(string stor)
    {
        if (StoreApp.Of(stor) is { } store && IsAppInstalled(store.Package))
            store.ShowPage(GameSettings.Current.ApplicationId);
        else
            OpenURL(QuorPrefs.GetText("updurl"));
    }

    public static bool IsAppInstalled(string bundleID) => Intents.CanLaunch(bundleID);

    /// <summary>Opens the rating page of this build's store, whichever that is.</summary>
    public static void OpenStarBazaar()
    {
        if (StoreApp.Of(storeText)?.ShowRatingPage(GameSettings.Current.ApplicationId) != true)
            QuorPlugins.ShowToast("برنامه فروشگاه روی این دستگاه نصب نیست");
    }

    /// <summary>Opens the game's page in Cafe Bazaar, whatever this build's store is.</summary>
    public static void OpenAppBazaar() => StoreApp.Bazaar.ShowPage(GameSettings.Current.ApplicationId);

    /// <summary>Downloads a picture into an entry of a map, which stays as it was when that fails. The caller runs the routine.</summary>
    public static IEnumerable<Wait> SpriteFromUrlSave(string loadedURL, IDictionary<string, Sprite?> DicSprites, string name) =>
        DownloadPicture(loadedURL, picture => DicSprites[name] = picture);

    /// <summary>A routine that hands over the picture at a link, unless it cannot be fetched, is broken or is huge.</summary>
    public static IEnumerable<Wait> DownloadPicture(string url, Action<Sprite> use)
    {
        HttpReply? reply = null;
        Http.Get(url, answer => reply = answer);
        yield return Wait.Until(() => reply != null);
        if (!reply!.Failed && Sprite.Decode(url, reply.Body) is { } picture)
            use(picture);
    }
}
