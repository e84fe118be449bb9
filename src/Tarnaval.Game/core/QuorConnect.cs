using System.Globalization;
using System.Security.Cryptography;

namespace Tarnaval.Game.Core;

/// <summary>
/// The server client, made in the splash scene and kept for the whole run. This file is its request layer: it adds the common
/// fields, probes the connection, posts, retries without limit, shows the reply's messages and hands the reply on.
/// </summary>
public sealed partial class QuorConnect : Component
{
    const float RetrySeconds = .5f, SlowRetrySeconds = 2.5f, LongestUnreadableWait = 4;
    const int QuickProbes = 3;

    /// <summary>The form field that carries an action's id, which every retry keeps, so that the server can answer a repeat with its first reply.</summary>
    public const string ActionIdField = "rqid";

    /// <summary>Shown once while requests are sent again because their replies could not be read.</summary>
    const string UnreadableNotice = "پاسخ سرور خوانده نشد ، دوباره تلاش می کنیم";

    /// <summary>The player's actions that have passed their probe and wait for their replies.</summary>
    int actionsInFlight;

    /// <summary>The requests in flight that asked for the village's busy overlay.</summary>
    int overlaysInFlight;

    /// <summary>Failed probes in a row, shared by all requests.</summary>
    int checkInternetNum;

    /// <summary>The requests that are sent again because their last reply could not be read; the notice shows when the first begins.</summary>
    int unreadableInFlight;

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

    /// <summary>Requests that wait out a pause before they are sent again.</summary>
    public int Resending { get; private set; }

    /// <summary>The game actions that have gone out at least once.</summary>
    int postsSent;

    /// <summary>Requests that have been handed over and wait for their replies, retries and probes included.</summary>
    public int InFlight { get; private set; }

    static IDevice Device => World.Current.Service<IDevice>();

    static IHttp Http => World.Current.Service<IHttp>();

    static bool InVillage => World.Current.Scenes.ActiveName == SceneNames.Home;

    /// <summary>Sends a game action.</summary>
    /// <param name="nData">The action's own fields.</param>
    /// <param name="func">Gets the reply's "resp", a refusal too, even when the screen that asked has closed.</param>
    /// <param name="loading">Shows the village's busy overlay meanwhile.</param>
    /// <param name="sendin">Raises <see cref="sending"/> meanwhile.</param>
    /// <param name="expects">What an answer that is no refusal looks like; any other is taken as unreadable, and asked for again.</param>
    public static void POST(Form nData, Action<Json>? func, bool loading = true, bool sendin = true, Func<Json, bool>? expects = null) =>
        instace?.Start(new Flight(nData, func, loading, sendin, expects), instace.POSTT);

    /// <summary>Sends a request to another script; it leaves <see cref="sending"/> alone and does not send a short body again at once.</summary>
    public static void POST2(string URL, Form nData, Action<Json>? func, bool loading) =>
        instace?.Start(new Flight(nData, func, loading, MarksBusy: false), flight => instace.POSTT2(URL, flight));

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

    /// <summary>Hands a request over: it counts in <see cref="InFlight"/> until its reply is delivered.</summary>
    Flight Start(Flight flight, Action<Flight> send)
    {
        InFlight++;
        send(flight);
        return flight;
    }

    /// <summary>
    /// Sends, and sends again until a reply comes that can be read; after one of a character or none it goes again at once. Every retry
    /// keeps the caller's wishes and the id.
    /// </summary>
    void POSTT(Flight flight) => Begin(flight, () =>
    {
        if (flight.MarksBusy && !flight.HoldsMark)
            (flight.HoldsMark, actionsInFlight) = (true, actionsInFlight + 1);
        if (flight.FirstSent == 0)
            flight.FirstSent = ++postsSent;
        Http.Post(WithFreshQuery(SURL2), flight.Form.Fields, WhileAlive(reply =>
        {
            if (reply.Failed)
                Resend(RetrySeconds, () => POSTT(flight));
            else if (reply.Text.Length <= 1)
                POSTT(flight);
            else
                Deliver(reply.Text, flight, () => POSTT(flight));
        }));
    });

    void POSTT2(string url, Flight flight) => Begin(flight, () => Http.Post(WithFreshQuery(url), flight.Form.Fields, WhileAlive(reply =>
    {
        if (reply.Failed)
            Resend(RetrySeconds, () => POSTT2(url, flight));
        else
            Deliver(reply.Text, flight, () => POSTT2(url, flight));
    })));

    /// <summary>Sends a request again after a pause. It is the same action with the same id, so the server answers it only once.</summary>
    void Resend(float seconds, Action send)
    {
        Resending++;
        After(seconds, () =>
        {
            Resending--;
            send();
        });
    }

    void Begin(Flight flight, Action post)
    {
        flight.Form.Add("att", QuorPrefs.GetString("att")).Add("did", Device.Id).Add("usid", QuorPrefs.GetInt("uid"))
            .Add("boi", GameSettings.Current.ApplicationId).Add("cstore", storeText).Add("lver", GameSettings.Current.Version)
            .Add("ln", lang).Add("tz", Device.TimeZone).Add(ActionIdField, flight.Id);
        if (flight.ShowsOverlay && InVillage && !flight.HoldsOverlay)
        {
            (flight.HoldsOverlay, overlaysInFlight) = (true, overlaysInFlight + 1);
            LoadingBar.Raised = true;
        }

        CheckInternet(post);
    }

    /// <summary>Hands a reply to its caller or, when it cannot be read, sends the request again, ever more slowly, with its busy marks still raised.</summary>
    void Deliver(string body, Flight flight, Action sendAgain)
    {
        var (kind, resp) = Read(body, flight.Expects);
        if (kind == ReplyKind.Unreadable)
        {
            // A quiet request tries again without a word, as it does when the connection fails.
            if (flight.UnreadableTries++ == 0 && flight.PlayerWaits && unreadableInFlight++ == 0)
                QuorPlugins.ShowToast(UnreadableNotice);
            Resend(Math.Min(LongestUnreadableWait, RetrySeconds * (1 << Math.Min(flight.UnreadableTries - 1, 4))), sendAgain);
            return;
        }

        InFlight--;
        if (flight.UnreadableTries > 0 && flight.PlayerWaits)
            unreadableInFlight--;
        if (flight.HoldsMark)
            (flight.HoldsMark, actionsInFlight) = (false, actionsInFlight - 1);
        if (flight.HoldsOverlay)
            (flight.HoldsOverlay, overlaysInFlight) = (false, overlaysInFlight - 1);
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

    /// <summary>What a body is: the one place where the layer tells an answer from a refusal and from what cannot be read.</summary>
    /// <param name="expects">The caller's test of an answer; one that fails it counts as unreadable.</param>
    public static (ReplyKind Kind, Json Resp) Read(string body, Func<Json, bool>? expects = null)
    {
        var resp = Json.Parse(body) is { IsObject: true } envelope ? envelope["resp"] : Json.None;
        if (!resp.Exists)
            return (ReplyKind.Unreadable, resp);
        if (resp.Refused)
            return (ReplyKind.Refusal, resp);
        return (expects?.Invoke(resp) == false ? ReplyKind.Unreadable : ReplyKind.Answer, resp);
    }

    /// <summary>One request, from its first send to its reply, through any number of retries.</summary>
    /// <param name="ShowsOverlay">The caller asked for the village's busy overlay.</param>
    /// <param name="MarksBusy">The caller asked for <see cref="sending"/>.</param>
    /// <param name="Expects">What an answer looks like, if the caller knows.</param>
    sealed record Flight(Form Form, Action<Json>? Reply, bool ShowsOverlay, bool MarksBusy, Func<Json, bool>? Expects = null)
    {
        /// <summary>Random, and the same at every retry.</summary>
        public string Id { get; } = RandomNumberGenerator.GetHexString(24, lowercase: true);

        /// <summary>Its place among the game actions in the order in which they first went out; 0 before that.</summary>
        public int FirstSent { get; set; }

        /// <summary>The player sees that it is under way.</summary>
        public bool PlayerWaits => ShowsOverlay || MarksBusy;

        /// <summary>How many replies in a row could not be read.</summary>
        public int UnreadableTries { get; set; }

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
}

/// <summary>What a reply's body turned out to be.</summary>
public enum ReplyKind
{
    /// <summary>The server's answer.</summary>
    Answer,

    /// <summary>The server said no, in "errr".</summary>
    Refusal,

    /// <summary>Not the server's answer: cut short, a proxy's page, or not of the shape that the caller expects.</summary>
    Unreadable,
}
