using System.Text.Json;

namespace Tarnaval.Game.Ui;

// The help and support pages, in a web view over the village.
public sealed partial class QuorPlugins
{
    const int ShortestLink = 10;
    const float OpeningSeconds = 3;

    /// <summary>A page was opened a moment ago; it keeps a double tap from opening two.</summary>
    bool opening;

    WebView? newestWebView;

    /// <summary>The view that was opened last.</summary>
    public static WebView? webViewObject => instace?.newestWebView;

    /// <param name="url">A web link, or the name of a page that ships with the game.</param>
    /// <param name="syncafter">Refreshes the player and the village when the page closes itself.</param>
    public static void OpenWebPop(string url, bool syncafter)
    {
        if (instace is not { opening: false } plugins)
            return;
        if (url.Length < ShortestLink)
        {
            ShowInactiveToast();
            return;
        }

        plugins.opening = true;
        plugins.After(OpeningSeconds, () => plugins.opening = false);
        plugins.OpenWebView(url, syncafter);
    }

    /// <summary>The server switches a section off by leaving its link empty.</summary>
    public static void ShowInactiveToast() => ShowToast("این بخش فعلا غیر فعال است");

    /// <summary>Takes the open page away, and its close button with it.</summary>
    public static void CloseWebPop()
    {
        webViewObject?.Destroy();
        ExitWebv.instance?.Active = false;
    }

    static string BackLinkScript() => $$"""
        var back = document.createElement('a');
        back.id = 'BackToGame';
        back.textContent = {{JsonSerializer.Serialize(QuorConnect.GetLang("بازگشت به بازی"))}};
        back.setAttribute('style', 'position:fixed;top:10px;right:10px;padding:5px;background-color:#e53935;color:#FFFFFF;font-size:25px;z-index:2147483647');
        back.addEventListener('click', function () { {{WebView.Bridge}}('close'); });
        document.body.appendChild(back);
        """;

    void OpenWebView(string url, bool syncafter)
    {
        // There is one close button, so a page that stayed beneath the new one could never be closed.
        CloseWebPop();
        ExitWebv.instance?.Active = true;
        var view = newestWebView = World.Service<IWebViews>().Create(new WebViewOptions
        {
            Message = OnMessage,
            Error = OnError,
            Loaded = _ => OnLoaded(),
            Zoom = true,
            CloseButton = ExitWebv.instance == null,
        });
        var (width, height) = (World.ScreenPixels.X, World.ScreenPixels.Y);
        view.SetMargins(Percent(5, width), Percent(4, height), Percent(6, width), Percent(4, height));
        view.SetVisibility(true);
        view.LoadPage(url);

        static int Percent(int share, double pixels) => (int)Math.Round(pixels * share / 100);

        void OnMessage(string message)
        {
            if (message is not ("close" or "canceled"))
                return;
            CloseWebPop();
            if (syncafter)
                QuorConnect.SyncUserData(() => GamesManager.instance?.LoadBBadgeData());
        }

        void OnError(string error)
        {
            ShowPopup22(
                "خطای بارگزاری", "بخش مورد نظر امکان بارگذاری در داخل بازی را ندارد. تمایل دارید در مرورگر گوشی شما اجرا شود؟", () => QuorConnect.OpenURL(url));
            QuorConnect.Log($"WebViewError-{url}-{error}");
            CloseWebPop();
        }

        void OnLoaded()
        {
            webViewObject?.SendUserAgent();
            webViewObject?.EvaluateJS(BackLinkScript());
        }
    }
}
