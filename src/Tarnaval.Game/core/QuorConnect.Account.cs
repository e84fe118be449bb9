namespace Tarnaval.Game.Core;

// The small actions about the account and the device.
public sealed partial class QuorConnect
{
    const int ShortestEmail = 10;

    /// <summary>Hands the server the push token, with the advertising id if that was ever read.</summary>
    public static void SyncFMB(string fmbs) => POST(Form.Action("fmbsyn").Add("fmbs", fmbs).Add("apsf", PlayerPrefs.GetString("aid")), null, loading: false);

    /// <summary>Refreshes the account's ban and its chat ban.</summary>
    public static void SyncBanz() => POST(Form.Action("fsyncbn").Add("uid", QuorPrefs.GetInt("uid")), reply =>
    {
        if (reply.Accepted && reply.Resp.IsObject)
            QuorPrefs.CopyInts(reply, "ban banc banct");
    }, loading: false, sendin: false);

    /// <summary>Writes a line to the server's log while the server asks for that. The reply may move the bank payments elsewhere.</summary>
    public static void Log(string log)
    {
        if (QuorPrefs.GetInt("logo") != 1)
            return;
        POST(Form.Action("l1g0").Add("log", log), reply =>
        {
            foreach (var (key, value) in reply.Resp.Members.Where(member => member.Key is "qrm" or "buu"))
                QuorPrefs.SetString(key, value.Text);
        }, loading: false);
    }

    /// <summary>Links the account to a signed-in e-mail address, or offers to fetch the account that has it already.</summary>
    public static void CheckGoogleLogin(string guid)
    {
        if (guid.Length < ShortestEmail)
        {
            QuorPlugins.ShowToast("اتصال گوگل به درستی انجام نشده است..");
            return;
        }

        POST(AccountForm("chguid", guid), reply =>
        {
            switch (reply.Text)
            {
                case "connectok":
                    QuorPlugins.ShowToast("اتصال به گوگل انجام شد");
                    QuorPrefs.SetString("guid", guid);
                    SettingPopup.instace?.CheckGoogleGreen();
                    break;
                case "connected":
                    QuorPlugins.ShowToast("این گوشی قبلا روی اکانت جیمیل گوگل ذخیره شده است");
                    break;
                case "ready":
                    QuorPlugins.ShowPopup22(
                        "بازیابی / انتقال اکانت",
                        "توجه : اکانت های خرید و فروش شده بن می شوند\nانتقال اکانت قبلی خود را تایید می کنید؟",
                        () => RecoverWithGoogle(guid));
                    break;
            }
        });
    }

    /// <summary>Moves the account with that e-mail address to this device.</summary>
    public static void RecoverWithGoogle(string val)
    {
        if (val.Length < ShortestEmail)
        {
            QuorPlugins.ShowToast("آیدی گوگل معتبر نیست");
            return;
        }

        POST(AccountForm("recguid", val), reply =>
        {
            if (reply.Text == "ok")
                ResetGame();
        });
    }

    /// <summary>Reports a step of the tutorial.</summary>
    public static void SetHelp(string step) => POST(Form.Action("helps").Add("step", step), null, loading: false);

    /// <summary>Reports a step of the guided tasks.</summary>
    public static void SetTask(string step) => POST(Form.Action("tasks").Add("step", step), null, loading: false);

    /// <summary>Does nothing: the advertising id travels with <see cref="SyncFMB"/>.</summary>
    public static void SyncAPSF() { }

    /// <summary>Forgets everything and quits. Where the host does not end the program, the start-up runs again.</summary>
    public static void ResetGame()
    {
        instace?.Node.Destroy();
        PlayerPrefs.DeleteAll();
        PlayerPrefs.Save();
        World.Current.Quit();
        World.Current.Scenes.Load(SceneNames.Splash);
    }

    static Form AccountForm(string action, string email) => Form.Action(action).Add("guid", email).Add("did", Device.Id);
}
