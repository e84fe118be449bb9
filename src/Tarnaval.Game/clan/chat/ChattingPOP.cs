namespace Tarnaval.Game.Clan;

/// <summary>The chat panel, which slides in over the village. This file has the panel and its two rooms.</summary>
public sealed partial class ChattingPOP : View
{
    const string WorldRoom = "world", ClanRoom = "etehad";
    const float PanelWidth = 460;

    /// <summary>The open room; empty before the first is entered.</summary>
    string roomname = "";

    /// <summary>The panel is sliding.</summary>
    bool acting;

    /// <summary>The list is scrolled to its end.</summary>
    bool reachEND;

    /// <summary>The seconds of the current wait between two polls.</summary>
    int waittime;

    Job? blinking;

    public static ChattingPOP? instance => World.Current.Instance<ChattingPOP>();

    public bool open => ChattingPOPrect.Position.X >= 0;

    static bool RulesAccepted => PlayerPrefs.GetInt("cwarn") != 0;

    static bool InClan => QuorPrefs.GetInt("etid") != 0;

    /// <summary>Slides the panel in and enters a room, or slides it back when it is out.</summary>
    public void OpenChat(string room)
    {
        if (!HasPower("minchatsee", "برای مشاهده چت حداقل قدرت {0} لازم است") || acting)
            return;
        acting = Active = true;
        SoundManager.PlaySound("Click");
        BringToFront();
        if (open)
        {
            if (ChatInputField.HasFocus)
                World.Input.Focused = null;
            Slide(0, -PanelWidth);
            return;
        }

        Chattingbg.Active = true;
        Slide(-PanelWidth, 0);
        if (room == WorldRoom)
            ChatOmomiClick();
        else if (room == ClanRoom)
            ChatEtehadClick();
    }

    /// <summary>The world's tab.</summary>
    public void ChatOmomiClick() => Enter(WorldRoom);

    /// <summary>The clan's tab.</summary>
    public void ChatEtehadClick() => Enter(ClanRoom);

    public void WarningAccept()
    {
        PlayerPrefs.SetInt("cwarn", 1);
        ChatOmomiClick();
    }

    /// <summary>The button of the prompt to join a clan.</summary>
    public void joinEtehadClick()
    {
        OpenChat(WorldRoom);
        if (EtehadPopup.instance == null)
            QuorPlugins.ShowEtehadPopup();
    }

    public static void OpenHelp()
    {
        QuorConnect.OpenHelp();
        SoundManager.PlaySound("Click");
    }

    protected override void OnCreate()
    {
        Run(Poll());
        Every(10, CheckBan, first: 5);
        Every(.2f, CheckEnd, first: 3);
        ChatMessText.Text = QuorPrefs.GetText("chatmess");
    }

    static bool HasPower(string setting, string complaint)
    {
        var enough = QuorPrefs.GetInt("fpw") >= QuorPrefs.GetInt(setting);
        if (!enough)
            QuorPlugins.ShowToast(QuorConnect.GetLang(complaint, QuorPrefs.GetInt(setting)));
        return enough;
    }

    IEnumerable<Wait> Poll()
    {
        while (true)
        {
            waittime = open ? 2 : World.Random.Next(6, 12);
            yield return waittime;
            GetWChatNum();
        }
    }

    void CheckBan()
    {
        if (waittime == 2)
            QuorConnect.SyncBanz();
    }

    void CheckEnd()
    {
        if (Chattingbg.Active)
            reachEND = ChatScrollView.AtEnd || ChatScrollView.Progress > .99f;
        HomeManager.instance?.MobTCam.Enabled = !Chattingbg.Active;
    }

    void Slide(float from, float to) => TweenValue(from, to, .5f, x =>
    {
        ChattingPOPrect.Position = new(x, 0);
        Chattingbg.Alpha = 1 + x / PanelWidth;
    }, Ease.InOutQuad).Then(Arrive);

    void Arrive()
    {
        if (EtehadPopup.instance != null)
            CBtt.Active = open;
        Chattingbg.Active = HelpBt.Active = open;
        tabPlate.Sprite = Sprites.Get(open ? "clan/chat-tab-red" : "clan/chat-tab-green");
        tabIcon.Sprite = Sprites.Get(open ? "icons/arrow-left" : "icons/menu-chat");
        acting = false;
        blinking?.Cancel();
        if (open)
            blinking = Run(ColourNotice());
    }

    IEnumerable<Wait> ColourNotice()
    {
        var colours = QuorPrefs.chatmessbg;
        for (var blink = 0; blink < 6 && colours[0].Text == "blink"; blink++)
        {
            ChatMessBG.Color = QuorColors.hexToColor(colours[1 + blink % 2].Text);
            yield return 1;
        }

        ChatMessBG.Color = QuorColors.hexToColor(colours[1].Text);
    }

    void Enter(string room)
    {
        tabs.Select(room == WorldRoom ? 0 : 1);
        if (!Admit(room))
            return;
        (roomname, lastmesstime, Chatend) = (room, NoStamp, true);
        visit++;
        Seen = 0;
        ChatScrollView.Empty();
        After(.1f, iGetWChat);
    }

    /// <summary>Shows the room's list and input, or else the rules or the prompt that stand before them.</summary>
    bool Admit(string room)
    {
        (Warning.Active, JoinEtehad.Active) = (!RulesAccepted, RulesAccepted && room == ClanRoom && !InClan);
        Maintain.Active = false;
        return ChatList.Active = inputRow.Active = !Warning.Active && !JoinEtehad.Active;
    }
}
