namespace Tarnaval.Game.Guidance;

/// <summary>The player's name and avatar, the sound, the account link and the help; and a hidden way to delete the account.</summary>
public sealed partial class SettingPopup : QuorPopup
{
    const int RatingTap = 2, FirstWarningTap = 5, DeletingTap = 10;

    static readonly Dictionary<string, string> NameErrors = new()
    {
        ["2"] = "خطا : نام کاربری حاوی کلمات غیرمجاز است",
        ["4"] = "خطا : نام کاربری باید بیشتر از 4 حرف باشد",
        ["5"] = "خطا : نام کاربری باید کمتر از 15 حرف باشد",
        ["6"] = "خطا : نام کاربری تکراری است",
        ["7"] = "خطا : نام کاربری نباید فارسی باشد",
        ["8"] = "خطا : نام کاربری حاوی کاراکتر های غیر مجاز است",
    };

    /// <summary>The avatar that will be saved.</summary>
    int avaChoose;

    /// <summary>The taps on the hidden button so far.</summary>
    int resn;

    /// <summary>The deletion has been asked for.</summary>
    bool res;

    public static SettingPopup? instace => World.Current.Instance<SettingPopup>();

    public static void ConnectToGoogle() => FirebaseManager.instance?.GoogleLogin();

    /// <summary>The help button.</summary>
    public static void OpenTelegramSupport() => QuorConnect.OpenHelp();

    /// <summary>Shows an avatar as the chosen one.</summary>
    public void ChooseShirt(int num)
    {
        (logo.Sprite, avaChoose) = (AssetManager.Avatar[num], num);
        logo.Pop(1.12f);
        foreach (var cell in avalist.Children.OfType<AvaItem>())
            cell.Chosen = cell.avaid == num;
    }

    public void Save() => QuorConnect.POST(Form.Action("settin").Add("username", username.Text).Add("logo", avaChoose), reply =>
    {
        if (reply.Text == "ok")
        {
            QuorConnect.SyncUserData(Exit);
        }
        else if (NameErrors.TryGetValue(reply.Text, out var error))
        {
            QuorPlugins.ShowToast(error);
            SoundManager.PlaySound("Refuse");
        }
    });

    public void ToggleSound()
    {
        if (PlayerPrefs.GetInt("sound") is not ((SoundManager.On or SoundManager.Off) and var sound))
            return;
        var music = SoundManager.instace?.BgMusic;
        PlayerPrefs.SetInt("sound", sound == SoundManager.On ? SoundManager.Off : SoundManager.On);
        music?.Mute = sound == SoundManager.On;
        // A game that started silent has no theme to unmute.
        if (music?.Clip == null)
            SoundManager.PlayIdleMusic();
        SoundManager.PlaySound("Click");
        CheckSoundBt();
    }

    public void CheckSoundBt()
    {
        if (PlayerPrefs.GetInt("sound") == SoundManager.Off)
            OnOffSoundBt.Show("sound-off", QuorConnect.GetLang("OFF"), Tone.Red);
        else if (PlayerPrefs.GetInt("sound") == SoundManager.On)
            OnOffSoundBt.Show("sound-on", QuorConnect.GetLang("ON"), Tone.Green);
    }

    /// <summary>Draws the link button: green with the address once the account is linked.</summary>
    public void CheckGoogleGreen()
    {
        if (QuorPrefs.GetText("guid") is { Length: > 7 } email)
            GoogleBt.Show("check", email, Tone.Green);
        else
            GoogleBt.Show("link", QuorPlugins.Farsi("اتصال / بازیابی\nبا استفاده از Gmail"), Tone.Gold);
    }

    /// <summary>A tap on the hidden button; the tenth deletes the account.</summary>
    public void RespDown()
    {
        if (res)
            return;
        if (++resn == RatingTap)
            QuorConnect.OpenStarBazaar();
        foreach (var toast in World.FindAll<QuorToast>())
            toast.Destroy();
        if (resn >= FirstWarningTap)
            QuorPlugins.ShowToast($"Full Delete Account in {DeletingTap - resn}");
        if (res = resn == DeletingTap)
            QuorConnect.POST(Form.Action("delacf"), ForgetIfDeleted);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        username.Text = QuorPrefs.GetText("un");
        ChooseShirt(QuorPrefs.GetInt("ava"));
    }

    protected override void OnStart()
    {
        base.OnStart();
        CheckSoundBt();
        avalist.Holding(Enumerable.Range(0, AssetManager.AvatarCount).Select(index => new AvaItem(index) { Chosen = index == avaChoose }))
            .Width(AvaItem.Side * AssetManager.AvatarCount);
        if (avalist.Children.ElementAtOrDefault(avaChoose) is { } chosen)
            avatarStrip.Reveal(chosen);
        CheckGoogleGreen();
    }

    void ForgetIfDeleted(Reply reply)
    {
        if (reply.Resp.Text != "res")
            return;
        PlayerPrefs.DeleteAll();
        PlayerPrefs.Save();
        World.Quit();
    }
}
