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

    /// <summary>The player's actions that have passed their probe and wait for their replies.</summary>
    int actionsInFlight;

    /// <summary>The requests in flight that asked for the village's busy overlay.</summary>
    int overlaysInFlight;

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

    /// <summary>The global busy mark: one of the player's actions waits for its reply. Quiet requests neither raise nor clear it.</summary>
    public static bool sending => instace?.actionsInFlight > 0;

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

    void POSTT(Form form, Action<Json>? func, bool loading, bool sendin) => POSTT(new Flight(form, func, loading, sendin));

    /// <summary>Sends, and sends again until a reply of more than one character comes. Every retry keeps the caller's wishes.</summary>
    void POSTT(Flight flight) => Begin(flight, () =>
    {
        if (flight.MarksBusy && !flight.HoldsMark)
            (flight.HoldsMark, actionsInFlight) = (true, actionsInFlight + 1);
        Http.Post(WithFreshQuery(SURL2), flight.Form.Fields, WhileAlive(reply =>
        {
            if (reply.Failed)
                After(RetrySeconds, () => POSTT(flight));
            else if (reply.Text.Length <= 1)
                POSTT(flight);
            else
                Deliver(reply.Text, flight);
        }));
    });

    void POSTT2(string url, Form form, Action<Json>? func, bool loading) => POSTT2(url, new Flight(form, func, loading, MarksBusy: false));

    void POSTT2(string url, Flight flight) => Begin(flight, () => Http.Post(WithFreshQuery(url), flight.Form.Fields, WhileAlive(reply =>
    {
        if (reply.Failed)
            After(RetrySeconds, () => POSTT2(url, flight));
        else
            Deliver(reply.Text, flight);
    })));

    void Begin(Flight flight, Action post)
    {
        flight.Form.Add("att", QuorPrefs.GetString("att")).Add("did", Device.Id).Add("usid", QuorPrefs.GetInt("uid"))
            .Add("boi", GameSettings.Current.ApplicationId).Add("cstore", storeText).Add("lver", GameSettings.Current.Version)
            .Add("ln", lang).Add("tz", Device.TimeZone);
        if (flight.ShowsOverlay && InVillage && !flight.HoldsOverlay)
        {
            (flight.HoldsOverlay, overlaysInFlight) = (true, overlaysInFlight + 1);
            LoadingBar.Raised = true;
        }

        CheckInternet(post);
    }

    void Deliver(string body, Flight flight)
    {
        if (flight.HoldsMark)
            (flight.HoldsMark, actionsInFlight) = (false, actionsInFlight - 1);
        if (flight.HoldsOverlay)
            (flight.HoldsOverlay, overlaysInFlight) = (false, overlaysInFlight - 1);
        // An unreadable body is passed on as a refusal, or the screen that asked would wait for ever.
        var resp = Json.Parse(body) is { IsObject: true } envelope ? envelope["resp"] : Json.Object(("errr", UnreadableReply));
        try
        {
            ShowMessages(resp);
            flight.Reply?.Invoke(resp);
        }
        finally
        {
            // Any reply takes down an overlay that nothing holds any more, such as one left from before a battle.
            if (InVillage && overlaysInFlight == 0)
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

    /// <summary>One request, from its first send to its reply, through any number of retries.</summary>
    /// <param name="ShowsOverlay">The caller asked for the village's busy overlay.</param>
    /// <param name="MarksBusy">The caller asked for <see cref="sending"/>.</param>
    sealed record Flight(Form Form, Action<Json>? Reply, bool ShowsOverlay, bool MarksBusy)
    {
        /// <summary>It counts in <see cref="actionsInFlight"/>.</summary>
        public bool HoldsMark { get; set; }

        /// <summary>It counts in <see cref="overlaysInFlight"/>.</summary>
        public bool HoldsOverlay { get; set; }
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
