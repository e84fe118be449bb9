namespace Tarnaval.Game.Ui;

/// <summary>The popup factory and the bridge to the phone's services, kept for the whole run. This file has the toasts and the dialogs.</summary>
public sealed partial class QuorPlugins : Component
{
    public static QuorPlugins? instace => World.Current.Instance<QuorPlugins>();

    /// <summary>The no-connection notice, while one is open.</summary>
    public static NoInternetPopup? noInternet => World.Current.Instance<NoInternetPopup>() is { Doomed: false } open ? open : null;

    /// <summary>Shows a message for a while. One about missing coins or energy also offers a trip to the shop.</summary>
    public static void ShowToast(string title, int time = 2, float scale = 1) => Toast(title, title, time, scale);

    /// <summary>A toast from a Persian text with placeholders, which offers the shop in every language.</summary>
    public static void ShowFilledToast(string format, params object?[] values) => Toast(format, QuorConnect.GetLang(format, values), 2, 1);

    static void Toast(string title, string text, int time, float scale)
    {
        OnTop(new QuorToast()).Show(Farsi(text), time, scale);
        var (coins, energy) = (title.Contains(ShopWords.Coins), title.Contains(ShopWords.Energy));
        if (!(coins || energy) || !ShopWords.Shortage.Any(title.Contains))
            return;
        var shortOf = (coins, energy) switch
        {
            (true, false) => "موجودی سکه ناکافی",
            (false, true) => "موجودی انرژی ناکافی",
            _ => "موجودی ناکافی",
        };
        // A text that names both leads to one shop, on the tab of the goods that it names first.
        var page = coins && (!energy || title.IndexOf(ShopWords.Coins, StringComparison.Ordinal) < title.IndexOf(ShopWords.Energy, StringComparison.Ordinal))
            ? "Coins"
            : "Energys";
        ShowsimplePopUp2(shortOf, "برای خرید به فروشگاه بریم؟", () => HomeManager.instance?.OpenShop(page));
    }

    /// <summary>The one-button dialog; <paramref name="imagename"/> names a picture of "icons/".</summary>
    public static void ShowSimplePopup(string title, string desc, string imagename, Action? func = null) =>
        OnTop(new SimplePopUp()).Init(title, desc, imagename, func);

    /// <summary>The one-button dialog, above the tutorial's cover.</summary>
    public static void ShowSimplePopupQUORHelp(string title, string desc, string imagename, Action? func = null) =>
        Under("QUORHelp", new SimplePopUp()).Init(title, desc, imagename, func);

    /// <summary>The yes/no dialog.</summary>
    public static void ShowsimplePopUp2(string title, string desc, Action? funcOk, Action? funcNo = null) => ShowPopup22(title, desc, funcOk, funcNo);

    /// <summary>The yes/no dialog.</summary>
    public static void ShowPopup22(string title, string desc, Action? funcOk, Action? funcNo = null) =>
        ShowsimplePopUp2new(title, desc, "بله", "خیر", funcOk, funcNo);

    /// <summary>The yes/no dialog with button texts of its own.</summary>
    public static void ShowsimplePopUp2new(string title, string desc, string oktext, string notext, Action? funcOk, Action? funcNo = null) =>
        OnTop(new SimplePopUp2()).Init(title, desc, oktext, notext, funcOk, funcNo);

    /// <summary>The mobile-number form; <paramref name="funcOk"/> runs once a number is on record.</summary>
    public static void ShowVerifyMob(Action? funcOk) => OnTop(new SimplePopUp2(asksMobile: true)).funcOK = funcOk;

    public static InputPopup ShowInputPopup() => OnTop(new InputPopup());

    public static UniUpgradePopup ShowUniUpgradePopup() => OnTop(new UniUpgradePopup());

    static T OnTop<T>(T popup) where T : Node => Under(SceneNames.TopCanvas, popup);

    static T InVillage<T>(T popup) where T : Node => Under(SceneNames.OverlayCanvas, popup);

    static T Under<T>(string parent, T popup) where T : Node =>
        (popup.World.Find(parent) ?? popup.World.Find(SceneNames.OverlayCanvas) ?? popup.World.Scenes.Root!).Add(popup);

    /// <summary>What a toast is searched for before it is translated.</summary>
    static class ShopWords
    {
        public const string Coins = "سکه", Energy = "انرژی"; // not shown
        public static readonly string[] Shortage = ["کافی", "کمبود", "enough"]; // not shown
    }
}
