/*
 * Shows a server-written announcement held in QuorPrefs.NewUp. Build makes the empty labels and
 * buttons, then OnStart fills them from the record, so the fields must be assigned before it runs.
 * Each button has its own record, [enabled, look, target]: Dress reads the first two entries for
 * its appearance, and Follow reads the third when it is tapped.
 */
namespace Tarnaval.Game.Guidance;

/// <summary>The server's what-is-new text, with two buttons that lead to a store or a link.</summary>
public sealed class NewUpdatePopup : QuorPopup
{
    /// <summary>
    /// Targets that Follow hands to DirectAppUpdate; a target outside this list is opened as a URL.
    /// </summary>
    static readonly string[] stores = ["gog", "myk", "baz", "4kh"];

    /// <summary>The looks that the server can choose from for a button.</summary>
    static readonly (string Icon, string Caption)[] BtImages = [("store", "دریافت از فروشگاه"), ("update", "دریافت مستقیم"), ("link", "بیشتر بخوانید")];

    Label tit = null!, sub = null!, Desc = null!;
    TextButton Bt1 = null!, Bt2 = null!;

    /// <summary>The scrolling list that holds the text.</summary>
    Node ListR = null!;

    public static NewUpdatePopup? instance => World.Current.Instance<NewUpdatePopup>();

    /// <summary>
    /// Reads the record at the tap, not when the popup opened.
    /// </summary>
    public static void Bt1Click() => Follow(QuorPrefs.NewUp["upbt1"]);

    public static void Bt2Click() => Follow(QuorPrefs.NewUp["upbt2"]);

    protected override void OnStart()
    {
        base.OnStart();
        var news = QuorPrefs.NewUp;
        (tit.Text, sub.Text, Desc.Text) = (news["tit"].Text, news["sub"].Text, news["desc"].Text);
        // Without heights from the server, both are as high as the text.
        ListR.Height(Math.Max(0, news["lr"].Int));
        // A negative height from the server is raised to 0.
        Desc.Height(Math.Max(0, news["tr"].Int));
        Dress(Bt1, news["upbt1"]);
        Dress(Bt2, news["upbt2"]);
    }

    protected override Node Build() => Kit.Window(tit = Kit.Title(), Exit, 880, 560, Kit.Column(
        Kit.Row(
            Kit.Scenery("backdrops/tourney", Kit.Rays(520).Alpha(.6f), Kit.Speaker("vizier", 300, -26)).Width(256),
            Kit.Column(
                Kit.Ribbon(sub = Kit.Text(size: 24)),
                Kit.Panel(Kit.Scroll(ListR = Kit.Column(
                    Desc = Kit.Paragraph(size: 22).AtStart().Growing().Set(text => text.Elevation = 1)).FromStart().Snug()), 20))).Gap(16),
        Kit.Row(Bt1 = Kit.Button("", Bt1Click).Width(320), Bt2 = Kit.Button("", Bt2Click, Tone.Turquoise).Width(320)).Gap(24).Height(64)).Gap(16));

    static void Dress(TextButton button, Json record)
    {
        // The clamp keeps an unknown look inside the table: 7 gives the last one, "link", and -1
        // gives the first, "store". The button can be tapped only if entry 0 is a number equal to
        // 1.
        var (icon, caption) = BtImages[Math.Clamp(record[1].Int, 0, BtImages.Length - 1)];
        (button.Caption.Text, button.Interactable) = (caption, record[0] is { IsNumber: true, Int: 1 });
        button.Costs(Sprites.Get("icons/" + icon), "");
    }

    static void Follow(Json record)
    {
        // The match is exact and case-sensitive, so "GOG" would go to OpenURL.
        if (stores.Contains(record[2].Text))
            QuorConnect.DirectAppUpdate(record[2].Text);
        else
            QuorConnect.OpenURL(record[2].Text);
    }
}
