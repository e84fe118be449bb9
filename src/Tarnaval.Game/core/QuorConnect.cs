using System.Globalization;

namespace Tarnaval.Game.Core;

/// <summary>
/// The server client, made in the splash scene and kept for the whole run. This file is its request layer: it adds the common
/// fields, probes the connection, posts, retries without limit, shows the reply's messages and hands the reply on.
/// </summary>
public sealed partial class QuorConnect : Component
{
    const float RetrySeconds = .5f, SlowRetrySeconds = 2.5f;
    const int QuickProbes = 3;

    bool busy;

    /// <summary>Failed probes in a row, shared by all requests.</summary>
    int checkInternetNum;

    public static QuorConnect? instace => World.Current.Instance<QuorConnect>();

    /// <summary>The URL of the server's script folder.</summary>
    public static string Server2 => GameSettings.Current.Origin + "/zdrs/";

    /// <summary>The URL of the game-action script.</summary>
    public static string SURL2 => Server2 + "zd3";

    /// <summary>The URL of the purchase-validation script.</summary>
    public static string SURL3 => Server2 + "zdt2";

    /// <summary>The URL of the connection probe.</summary>
    public static string BaseUrl2 => Server2 + "int";

    /// <summary>The code of the store that this build is for.</summary>
    public static string storeText => GameSettings.Current.Store;

    /// <summary>The global busy mark: one of the player's actions waits for its reply.</summary>
    public static bool sending => instace?.busy == true;

    /// <summary>Whether the last probe succeeded.</summary>
    public bool Internet { get; private set; }

    static IDevice Device => World.Current.Service<IDevice>();

    static IHttp Http => World.Current.Service<IHttp>();

    static bool InVillage => World.Current.Scenes.ActiveName == SceneNames.Home;

    /// <summary>Sends a game action.</summary>
    /// <param name="nData">The action's own fields.</param>
    /// <param name="func">Gets the reply's "resp", a refusal too, even when the screen that asked has closed.</param>
    /// <param name="loading">Shows the village's busy overlay meanwhile.</param>
    /// <param name="sendin">Raises <see cref="sending"/> meanwhile.</param>
    public static void POST(Form nData, Action<Json>? func, bool loading = true, bool sendin = true) => instace?.POSTT(nData, func, loading, sendin);

    /// <summary>Sends a request to another script; it leaves <see cref="sending"/> alone and takes any body, however short.</summary>
    public static void POST2(string URL, Form nData, Action<Json>? func, bool loading) => instace?.POSTT2(URL, nData, func, loading);

    /// <summary>Runs <paramref name="action"/> once the server can be reached, however long that takes.</summary>
    public void CheckInternet(Action action)
    {
        if (!Device.HasNetwork)
        {
            if (QuorPlugins.noInternet == null)
                QuorPlugins.ShowNoInternetPopup();
            After(SlowRetrySeconds, () => CheckInternet(action));
            return;
        }

        Http.Get(WithFreshQuery(BaseUrl2) + World.Random.NextSingle().ToString("0.#######", CultureInfo.InvariantCulture), WhileAlive(reply =>
        {
            if (!(Internet = !reply.Failed))
            {
                After(checkInternetNum < QuickProbes ? RetrySeconds : SlowRetrySeconds, () => CheckInternet(action));
                checkInternetNum = Math.Min(QuickProbes, checkInternetNum + 1);
                return;
            }

            checkInternetNum = 0;
            QuorPlugins.noInternet?.Exit();
            action();
        }));
    }

    void POSTT(Form form, Action<Json>? func, bool loading, bool sendin) => Begin(form, loading, () =>
    {
        busy = sendin;
        Http.Post(WithFreshQuery(SURL2), form.Fields, WhileAlive(reply =>
        {
            if (reply.Failed)
                After(RetrySeconds, Again);
            else if (reply.Text.Length <= 1)
                Again();
            else
                Deliver(reply.Text, func, clearsBusy: true);
        }));

        void Again()
        {
            busy = false;
            POSTT(form, func, loading: true, sendin: true);
        }
    });

    void POSTT2(string url, Form form, Action<Json>? func, bool loading) =>
        Begin(form, loading, () => Http.Post(WithFreshQuery(url), form.Fields, WhileAlive(reply =>
    {
        if (reply.Failed)
            After(RetrySeconds, () => POSTT2(url, form, func, loading: true));
        else
            Deliver(reply.Text, func, clearsBusy: false);
    })));

    void Begin(Form form, bool loading, Action post)
    {
        form.Add("att", QuorPrefs.GetString("att")).Add("did", Device.Id).Add("usid", QuorPrefs.GetInt("uid"))
            .Add("boi", GameSettings.Current.ApplicationId).Add("cstore", storeText).Add("lver", GameSettings.Current.Version)
            .Add("ln", lang).Add("tz", Device.TimeZone);
        if (loading && InVillage)
            LoadingBar.Raised = true;
        CheckInternet(post);
    }

    void Deliver(string body, Action<Json>? func, bool clearsBusy)
    {
        busy &= !clearsBusy;
        // An unreadable body is passed on as a refusal, or the screen that asked would wait for ever.
        var resp = Json.Parse(body) is { IsObject: true } envelope ? envelope["resp"] : Json.Object(("errr", UnreadableReply));
        try
        {
            ShowMessages(resp);
            func?.Invoke(resp);
        }
        finally
        {
            if (InVillage)
                LoadingBar.Raised = false;
        }
    }

    void ShowMessages(Json resp)
    {
        if (resp.Refused)
        {
            QuorPlugins.ShowToast(resp["errr"].Text);
            if (!resp.GoodNews)
                SoundManager.PlaySound("Refuse");
        }

        if (resp["errr2"].IsSet)
        {
            QuorPlugins.ShowSimplePopup(GetLang("پیام سرور"), resp["errr2"].Text, "exit", World.Quit);
            LoadingBar.Raised = false;
        }

        if (resp["ttt"].IsSet)
            QuorPlugins.ShowToast(resp["ttt"].Text, resp["t"].Int);
    }

    /// <summary>A reply that outlives a reset of the game belongs to an account that is gone.</summary>
    Action<HttpReply> WhileAlive(Action<HttpReply> handle) => reply =>
    {
        if (!Destroyed)
            handle(reply);
    };

    /// <summary>Keeps caches from answering. The time has minutes where one would expect the month; the server does not read it.</summary>
    string WithFreshQuery(string url) =>
        $"{url}?{QuorPrefs.RNS(World.Random.Next(3, 15))}={Device.LocalTime.ToString("yyyymmddhhmmss", CultureInfo.InvariantCulture)}";

    /// <summary>The refusal that stands in for a body that could not be read.</summary>
    const string UnreadableReply = "پاسخ سرور خوانده نشد ، دوباره تلاش کنید";

    /// <summary>Whether a refusal stands in for a body that could not be read: the server may have answered otherwise, so asking again is fair.</summary>
    public static bool Unreadable(Json resp) => resp["errr"].Text == UnreadableReply;
}
