/*
 * Asks how many coin bags to give, checks the number against what the player owns and sends it.
 * AddKisePopup opens the dialog and calls Init, Ehda runs from the button or the text field, and
 * Given handles the reply by refreshing the player's data and the hall before closing. Unlike the
 * hall's own donation, the request carries only the count and no clan id.
 */
using System.Globalization;

namespace Tarnaval.Game.Clan;

/// <summary>Gives some of the player's clan coin bags to the clan.</summary>
public sealed class KiseEhdaPopup : QuorPopup
{
    Label Title = null!, Desc = null!;

    /// <summary>How many bags the player owns.</summary>
    Amount Utedad = null!;

    /// <summary>How many to give.</summary>
    TextField Tedad = null!;

    /// <summary>
    /// Read again at each use, so Ehda compares with the current number and not with the one that
    /// Init printed.
    /// </summary>
    static int Owned => QuorPrefs.ItemCount(ItemIndex.ClanCoinBag);

    /// <summary>
    /// Writes to nodes that Build assigns, so it must come after Build.
    /// </summary>
    public void Init(string tit, string des) => (Title.Text, Desc.Text, Utedad.Number.Text) = (tit, des, Placeholders.Fill("{0}", Owned));

    /// <summary>Gives the bags.</summary>
    public void Ehda()
    {
        // The button and the field's submit both lead here, and this stops a second gift while the
        // first is under way.
        if (sending)
            return;
        // Refuses empty text, "0", "-3" and "2.5", and also Persian digits, which int.TryParse
        // does not read. The field allows 12 characters, so 999999999999 can be typed; it
        // overflows an int and gets the same toast.
        if (!int.TryParse(Tedad.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var count) || count <= 0)
            QuorPlugins.ShowToast("تعداد وارد شده باید بیشتر از صفر و با اعداد انگلیسی باشد");
        else if (Owned < count)
            QuorPlugins.ShowToast("کیسه سکه اتحاد به اندازه کافی ندارید");
        else
            Send(Form.Action("et5te", "ehkiss").Add("tdt", count), Given);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Tedad.Focus();
    }

    protected override Node Build()
    {
        Tedad = new TextField { Submitted = Ehda, MaxLength = 12 }.Named(nameof(Tedad));
        Tedad.Placeholder.Text = QuorConnect.GetLang("تعداد کیسه");
        return Kit.Window(Title = Kit.Title(), Exit, 760, 392, Kit.Row(
            Kit.Scenery("backdrops/clan-hall", new Node(Kit.Rays(400).Alpha(.6f), Kit.Picture("items/28").Size(192).Bobbing())).Width(256),
            Kit.Column(
                Kit.Panel(Kit.Column(
                    Desc = Kit.Paragraph(size: 22),
                    Kit.Row(Kit.Text("کیسه های شما").SoftInk().Snug(), Utedad = new Amount("items/28", 40).InInk()).Height(40),
                    Kit.Input(Tedad)), 20),
                Kit.Button("اهدا", Ehda).Width(0))).Gap(16));
    }

    void Given(Reply reply)
    {
        // Only the sound needs an accepted reply; the refresh and the closing follow a refusal
        // too.
        if (reply.Accepted)
            SoundManager.PlaySound("Collect1");
        QuorConnect.SyncUserData();
        EtehadPopup.instance?.LoadEtehad();
        Dismiss();
    }
}
