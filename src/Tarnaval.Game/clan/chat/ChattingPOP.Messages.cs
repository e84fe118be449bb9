namespace Tarnaval.Game.Clan;

// Polling, fetching, sending and reporting.
public sealed partial class ChattingPOP
{
    const string ReadScript = "/Uschat/gechat2.php", WriteScript = "/Uschat/pochat2.php";
    const int NoStamp = 12, WholeRoom = 100, MostAtOnce = 99, ReplacesList = 50, ShortestMessage = 4, LongestTimedBan = 300;

    /// <summary>The stamp of the newest message shown.</summary>
    int lastmesstime = NoStamp;

    /// <summary>No fetch has scrolled the list to its end yet.</summary>
    bool Chatend = true;

    /// <summary>Counts the entries into a room, so that a reply is never drawn in a room that was entered after it was asked for.</summary>
    int visit;

    /// <summary>One of the four chat requests is in flight.</summary>
    public bool sending { get; private set; }

    /// <summary>The messages that the server accepted in this run; the session store carries the count through battles.</summary>
    public int messnums
    {
        get => QuorPrefs.GetInt(nameof(messnums));
        private set => QuorPrefs.SetInt(nameof(messnums), value);
    }

    /// <summary>How many of the open room's messages the player has seen.</summary>
    int Seen
    {
        get => PlayerPrefs.GetInt(SeenKey);
        set => PlayerPrefs.SetInt(SeenKey, value);
    }

    string SeenKey => roomname == WorldRoom ? "woldchatnum" : "eoldchatnum";

    /// <summary>Asks how many messages the rooms have.</summary>
    public void GetWChatNum() => Post(ReadScript, WithIds(Selector("getwcn")), loading: false, reply =>
    {
        if (UnderMaintenance(reply) || !reply["wchatsize"].IsNumber || !reply["echatsize"].IsNumber)
            return;
        var unread = (long)reply["wchatsize"].Int - PlayerPrefs.GetInt("woldchatnum");
        (Badge.Active, Badge.Text) = (unread > 0 && !open, Placeholders.Fill("{0}", Math.Min(unread, MostAtOnce)));
        if (roomname != "" && open && RulesAccepted && (Unseen(reply) != 0 || Maintain.Active))
            GetWChat(Unseen(reply) > 0 ? Unseen(reply) : WholeRoom);
    });

    public void iGetWChat() => GetWChat(WholeRoom);

    /// <summary>Fetches so many of the open room's newest messages.</summary>
    public void GetWChat(int lastXmess)
    {
        if (!Chattingbg.Active || sending)
            return;
        var askedIn = visit;
        ChatLoading.Active = true;
        Post(ReadScript, WithIds(Selector("getwc").Add("lxm", lastXmess)), loading: false, reply =>
        {
            ChatLoading.Active = false;
            if (askedIn != visit)
                iGetWChat();
            else if (!UnderMaintenance(reply) && !ClanPromptShown && Admit(roomname))
                Receive(reply, lastXmess);
        });
    }

    public void ChatSendClick()
    {
        if (!HasPower("minchatsend", "برای ارسال پیام حداقل قدرت {0} لازم است"))
            return;
        if (Objection() is { } objection)
        {
            QuorPlugins.ShowToast(objection);
            return;
        }

        var form = Selector("senc").Add("etid", QuorPrefs.GetInt("etid")).Add("etn", QuorPrefs.GetString("etn")).Add("uid", QuorPrefs.GetInt("uid"))
            .Add("nam", QuorPrefs.GetString("un")).Add("pow", QuorPrefs.GetInt("fpw")).Add("ava", QuorPrefs.GetInt("ava")).Add("mess", ChatInputField.Text);
        if (Post(WriteScript, form, loading: true, Sent))
            ShowSending(true);
    }

    public void UserReport(int uid, string mess)
    {
        if (QuorPrefs.GetInt("banc") == 1)
        {
            QuorPlugins.ShowToast("شما امکان گزارش دیگران را ندارید");
            return;
        }

        if (PlayerPrefs.GetInt("reppp" + uid) == 1)
        {
            QuorPlugins.ShowToast("شما قبلا گزارش این کاربر را ارسال کردید");
            return;
        }

        Post(ReadScript, Selector("repp").Add("uid", uid).Add("mess", mess), loading: true, reply =>
        {
            if (reply.Refused)
                return;
            PlayerPrefs.SetInt("reppp" + uid, 1);
            QuorPlugins.ShowToast("گزارش شما با موفقیت ثبت شد");
        });
    }

    /// <summary>The world's room stays the open one behind the prompt on the clan's tab, and must not come out from under it.</summary>
    bool ClanPromptShown => JoinEtehad.Active && !InClan;

    static Form WithIds(Form form) => form.Add("uid", QuorPrefs.GetInt("uid")).Add("etid", QuorPrefs.GetInt("etid"));

    static string BanText() => (((long)QuorPrefs.GetInt("banct") - QuorPrefs.ServerTime) / 3600) switch
    {
        > LongestTimedBan => "شما به دلیل تخلف برای همیشه از چت محروم شدید",
        < 1 => "شما به دلیل تخلف از چت محروم شدید",
        var hours => QuorConnect.GetLang("شما به دلیل تخلف تا {0} ساعت از چت محروم شدید", hours),
    };

    Form Selector(string qkod) => new Form().Add("qkod", qkod).Add("rom", roomname);

    bool Post(string script, Form form, bool loading, Action<Reply> onReply)
    {
        if (sending)
            return false;
        sending = true;
        QuorConnect.POST2(QuorConnect.Server2 + script, form, reply =>
        {
            sending = false;
            if (!Destroyed)
                onReply(reply);
        }, loading);
        return true;
    }

    int SizeIn(Json reply) => reply[roomname == WorldRoom ? "wchatsize" : "echatsize"].Int;

    int Unseen(Json reply) => (int)Math.Clamp((long)SizeIn(reply) - Seen, -1, MostAtOnce);

    bool UnderMaintenance(Json reply)
    {
        if (reply.Text != "main")
            return false;
        (ChatList.Active, Maintain.Active) = (false, !Warning.Active && !JoinEtehad.Active);
        return true;
    }

    void Receive(Json reply, int asked)
    {
        var rows = reply["chatdata"].Take(WholeRoom).Select(row => new ChatItemData(row)).ToList();
        if (rows.Count == 0 || rows[0].stamp == lastmesstime)
            return;

        // A message that came between the count and the fetch has pushed an older one out of the reply.
        if (rows.Count == asked && Unseen(reply) > asked)
        {
            GetWChat(Unseen(reply));
            return;
        }

        var replaces = rows.Count > ReplacesList || asked == WholeRoom;
        if (replaces)
            ChatScrollView.Empty();
        ChatScrollView.Append(Enumerable.Reverse(rows));
        if (reachEND || Chatend || replaces)
            (ChatScrollView.Progress, Chatend) = (1, false);
        (lastmesstime, Seen, Badge.Active) = (rows[0].stamp, SizeIn(reply), false);
    }

    string? Objection() =>
        ChatInputField.Text.Length < ShortestMessage ? "پیام شما کوتاه است"
        : QuorPrefs.GetInt("banc") == 1 ? BanText()
        : roomname == ClanRoom && !InClan ? "در ابتدا شما باید عضو یک اتحاد شوید"
        : null;

    void Sent(Reply reply)
    {
        if (!reply.Refused)
        {
            ChatInputField.Text = "";
            if (reply["warn"].Text == "yes")
                QuorPlugins.ShowToast(reply["toast"].Text);
            else
                (messnums, Chatend) = (messnums + 1, true);
        }

        GetWChatNum();
        ShowSending(false);
        if (open && !acting)
            ChatInputField.Focus();
    }

    void ShowSending(bool underWay) => (ChatSendBt.Active, ChatInputSend.Active, ChatSendLoading.Active) = (!underWay, !underWay, underWay);
}
