/*
 * Asks a question with two answers or, when asksMobile is set, takes a mobile number and sends it
 * to the server. Build picks between the two layouts. An answer button, or a number the server has
 * accepted, leads to Answer, which runs the matching action and then closes the dialog.
 */
namespace Tarnaval.Game.Ui;

/// <summary>The yes/no dialog, and in its second template the mobile-number form.</summary>
public sealed class SimplePopUp2(bool asksMobile = false) : QuorPopup
{
    Label Title = null!, Desc = null!, YesText = null!, NoText = null!;
    TextField? mobinput;
    Action? funcNo;

    public Action? funcOK { get; set; }

    static bool NumberOnRecord => QuorPrefs.GetText("mob").Length > 5;

    /// <summary>
    /// For the question only: the mobile form never assigns these labels, so there funcOK is set
    /// through its property.
    /// </summary>
    public void Init(string title, string desc, string oktext, string notext, Action? yes, Action? no) =>
        (Title.Text, Desc.Text, YesText.Text, NoText.Text, funcOK, funcNo) = (title, desc, oktext, notext, yes, no);

    public void ButtonclickOK() => Answer(funcOK);

    public void ButtonclickNo() => Answer(funcNo);

    public void SaveMob()
    {
        if (mobinput!.Text.Length < 10)
        {
            QuorPlugins.ShowToast("شماره موبایل معتبر وارد کنید : 09xxxxxxxxx", 3);
            return;
        }

        SendAndSync(Form.Action("samob").Add("mob", mobinput.Text).Add("did", World.Service<IDevice>().Id), reply =>
        {
            // Evaluated when the reply arrives: the form stays open, with its text, unless the
            // stored number is longer than 5 characters and the reply is not a refusal.
            if (NumberOnRecord && !reply.Refused)
                Answer(funcOK);
        });
    }

    public override void Exit()
    {
        PlayerPrefs.SetString("item", "none");
        base.Exit();
    }

    protected override void OnStart()
    {
        base.OnStart();
        mobinput?.Focus();
        // Keeps only digits, commas and dots, so "+98 912" is filled in as "98912".
        if (NumberOnRecord)
            mobinput?.Text = string.Concat(QuorPrefs.GetText("mob").Where("0123456789,.".Contains));
    }

    protected override Node Build() => asksMobile ? MobileForm() : Question();

    Node Question()
    {
        var (yes, no) = (Kit.Button("", ButtonclickOK).Width(248), Kit.Button("", ButtonclickNo, Tone.Red).Width(248));
        (YesText, NoText) = (yes.Caption, no.Caption);
        return Notice.Window(Title = Kit.Title(), Exit, picture: null, Desc = Notice.Text(), yes, no);
    }

    Node MobileForm()
    {
        mobinput = new TextField { MaxLength = 16, Submitted = SaveMob, Placeholder = { Text = "09xxxxxxxxx" } }.Named(nameof(mobinput));
        return Notice.Window(
            Kit.Title("ثبت شماره موبایل"), Exit, Kit.Icon("phone"),
            Kit.Column(Notice.Text("شماره موبایل خود را برای پیگیری خریدها وارد کنید"), Kit.Input(mobinput)),
            Kit.Button("ثبت", SaveMob));
    }

    void Answer(Action? action)
    {
        // Runs before Exit, which resets "item" to "none", so the action can still read the old
        // value.
        action?.Invoke();
        Exit();
    }
}
