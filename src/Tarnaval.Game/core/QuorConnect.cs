using System.Globalization;
using System.Security.Cryptography;

namespace Tarnaval.Game.Core;

/// <summary>
/// The server client, made in the splash scene and kept for the whole run. This file is its request layer: it adds the common
/// fields, probes the connection, posts, retries without limit, shows the reply's messages and hands the reply on, judged.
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
    /// <param name="func">Gets the reply, an answer or a refusal, even when the screen that asked has closed.</param>
    /// <param name="loading">Shows the village's busy overlay meanwhile.</param>
    /// <param name="sendin">Raises <see cref="sending"/> meanwhile.</param>
    /// <param name="expects">What an answer that is no refusal looks like; any other is taken as unreadable, and asked for again.</param>
    public static void POST(Form nData, Action<Reply>? func, bool loading = true, bool sendin = true, Func<Json, bool>? expects = null) =>
        instace?.Start(new Flight(null, nData, func, loading, sendin, expects));

    /// <summary>Sends a request to another script, in the same way; it leaves <see cref="sending"/> alone.</summary>
    public static void POST2(string URL, Form nData, Action<Reply>? func, bool loading) =>
        instace?.Start(new Flight(URL, nData, func, loading, MarksBusy: false));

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
    Flight Start(Flight flight)
    {
        InFlight++;
        Send(flight);
        return flight;
    }

    /// <summary>
    /// The one retry loop of every request: it sends, judges what came back, and sends again, with the same id and the caller's
    /// wishes, until an answer or a refusal comes. A failed post goes again after half a second; a body that is short or cannot be
    /// read waits ever longer, with one notice for the player's own requests.
    /// </summary>
    void Send(Flight flight)
    {
        if (flight.ShowsOverlay && InVillage && !flight.HoldsOverlay)
        {
            (flight.HoldsOverlay, overlaysInFlight) = (true, overlaysInFlight + 1);
            LoadingBar.Raised = true;
        }

        CheckInternet(() =>
        {
            if (flight.MarksBusy && !flight.HoldsMark)
                (flight.HoldsMark, actionsInFlight) = (true, actionsInFlight + 1);
            if (flight.FirstSent == 0)
                flight.FirstSent = ++postsSent;
            Http.Post(WithFreshQuery(flight.Url ?? SURL2), Wire(flight), WhileAlive(reply =>
            {
                var (kind, resp) = Judge(reply, flight.Expects);
                switch (kind)
                {
                    case ReplyKind.Failed:
                        Resend(RetrySeconds, flight);
                        break;
                    case ReplyKind.Short or ReplyKind.Unreadable:
                        // A quiet request tries again without a word, as it does when the connection fails.
                        if (flight.UnreadableTries++ == 0 && flight.PlayerWaits && unreadableInFlight++ == 0)
                            QuorPlugins.ShowToast(UnreadableNotice);
                        Resend(Math.Min(LongestUnreadableWait, RetrySeconds * (1 << Math.Min(flight.UnreadableTries - 1, 4))), flight);
                        break;
                    default:
                        Deliver(new Reply(kind, resp), flight);
                        break;
                }
            }));
        });
    }

    /// <summary>
    /// What goes on the wire at each send: the caller's own fields, then the id, then the common fields with the values of this moment.
    /// The caller's form is never added to, so a retry is no longer than the first send, and the server finds the action's own fields
    /// as those before the id.
    /// </summary>
    IReadOnlyList<KeyValuePair<string, string>> Wire(Flight flight) => [.. flight.Form.Fields, .. CommonFields(flight.Id).Fields];

    /// <summary>The id and the eight common fields, in the order in which they follow a request's own fields.</summary>
    public static Form CommonFields(string id) => new Form().Add(ActionIdField, id).Add("att", QuorPrefs.GetString("att")).Add("did", Device.Id)
        .Add("usid", QuorPrefs.GetInt("uid")).Add("boi", GameSettings.Current.ApplicationId).Add("cstore", storeText)
        .Add("lver", GameSettings.Current.Version).Add("ln", lang).Add("tz", Device.TimeZone);

    /// <summary>Sends a request again after a pause. It is the same action with the same id, so the server answers it only once.</summary>
    void Resend(float seconds, Flight flight)
    {
        Resending++;
        After(seconds, () =>
        {
            Resending--;
            Send(flight);
        });
    }

    /// <summary>Takes down the request's busy marks and hands its reply to the caller.</summary>
    void Deliver(Reply reply, Flight flight)
    {
        InFlight--;
        if (flight.UnreadableTries > 0 && flight.PlayerWaits)
            unreadableInFlight--;
        if (flight.HoldsMark)
            (flight.HoldsMark, actionsInFlight) = (false, actionsInFlight - 1);
        if (flight.HoldsOverlay)
            (flight.HoldsOverlay, overlaysInFlight) = (false, overlaysInFlight - 1);
        try
        {
            ShowMessages(reply);
            flight.Reply?.Invoke(reply);
        }
        finally
        {
            // Any reply takes down an overlay that nothing holds any more, such as one left from before a battle.
            if (InVillage && overlaysInFlight == 0)
                LoadingBar.Raised = false;
        }
    }

    void ShowMessages(Reply reply)
    {
        var resp = reply.Resp;
        if (resp["errr"].IsSet)
        {
            QuorPlugins.ShowToast(resp["errr"].Text);
            if (reply.Refused)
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

    /// <summary>What became of one send: the one place where the layer tells a failure, a short or unreadable body, a refusal and an answer apart.</summary>
    /// <param name="expects">The caller's test of an answer; one that fails it counts as unreadable.</param>
    public static (ReplyKind Kind, Json Resp) Judge(HttpReply reply, Func<Json, bool>? expects = null) => reply switch
    {
        { Failed: true } => (ReplyKind.Failed, Json.None),
        // What a crashed script behind a web server often sends.
        { Text.Length: <= 1 } => (ReplyKind.Short, Json.None),
        _ => Read(reply.Text, expects),
    };

    /// <summary>What a body of two characters or more is.</summary>
    /// <param name="expects">The caller's test of an answer; one that fails it counts as unreadable.</param>
    public static (ReplyKind Kind, Json Resp) Read(string body, Func<Json, bool>? expects = null)
    {
        var resp = Json.Parse(body) is { IsObject: true } envelope ? envelope["resp"] : Json.None;
        if (!resp.Exists)
            return (ReplyKind.Unreadable, resp);
        if (resp["errr"].IsSet)
            // The black market tells of a success in the member that is otherwise a refusal's, and marks it with three full stops.
            return (resp["errr"].Text.Contains("...") ? ReplyKind.Answer : ReplyKind.Refusal, resp);
        return (expects?.Invoke(resp) == false ? ReplyKind.Unreadable : ReplyKind.Answer, resp);
    }

    /// <summary>One request, from its first send to its reply, through any number of retries.</summary>
    /// <param name="ShowsOverlay">The caller asked for the village's busy overlay.</param>
    /// <param name="MarksBusy">The caller asked for <see cref="sending"/>.</param>
    /// <param name="Expects">What an answer looks like, if the caller knows.</param>
    /// <param name="Url">The script's address; null for the game-action script.</param>
    sealed record Flight(string? Url, Form Form, Action<Reply>? Reply, bool ShowsOverlay, bool MarksBusy, Func<Json, bool>? Expects = null)
    {
        /// <summary>Random, and the same at every retry.</summary>
        public string Id { get; } = RandomNumberGenerator.GetHexString(24, lowercase: true);

        /// <summary>Its place among the game actions in the order in which they first went out; 0 before that.</summary>
        public int FirstSent { get; set; }

        /// <summary>The player sees that it is under way.</summary>
        public bool PlayerWaits => ShowsOverlay || MarksBusy;

        /// <summary>How many replies in a row were short or could not be read.</summary>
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

/// <summary>What became of a request's send. Its caller only ever sees an answer or a refusal; the request layer sends the others again.</summary>
public enum ReplyKind
{
    /// <summary>The server's answer.</summary>
    Answer,

    /// <summary>The server said no, in "errr".</summary>
    Refusal,

    /// <summary>Not the server's answer: cut short, a proxy's page, or not of the shape that the caller expects.</summary>
    Unreadable,

    /// <summary>A body of one character or none.</summary>
    Short,

    /// <summary>No body came: the connection failed, or the status was an error.</summary>
    Failed,
}

/// <summary>A reply as the request layer has judged it, with the envelope's "resp".</summary>
/// <param name="Kind">An answer or a refusal.</param>
public readonly record struct Reply(ReplyKind Kind, Json Resp)
{
    /// <summary>The server said no; the player has already been shown why.</summary>
    public bool Refused => Kind == ReplyKind.Refusal;

    /// <summary>The server's answer, whatever it holds.</summary>
    public bool Accepted => Kind == ReplyKind.Answer;

    /// <summary>A member of the answer's record.</summary>
    public Json this[string name] => Resp[name];

    /// <summary>The answer's text, for an answer that is a bare word such as "ok".</summary>
    public string Text => Resp.Text;

    /// <summary>An element of the answer's list.</summary>
    public Json this[int index] => Resp[index];

    public static implicit operator Json(Reply reply) => reply.Resp;
}
