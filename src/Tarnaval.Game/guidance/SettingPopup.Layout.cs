/*
 * Lays out the settings window and keeps the controls that the other half of the class works on.
 * Build leaves the name, the avatar and the avatar row empty; OnCreate then fills the first two
 * and OnStart the row. The sound and link switches get their look from CheckSoundBt and
 * CheckGoogleGreen, while the two help switches are dressed here for good.
 */
namespace Tarnaval.Game.Guidance;

public sealed partial class SettingPopup
{
    /// <summary>
    /// Looser than the 5 to 14 characters that the hint asks for, so a longer name can be typed and
    /// sent; the server's reply then picks the error in NameErrors.
    /// </summary>
    const int LongestTypedName = 32;

    /// <summary>The row of avatar cells.</summary>
    Node avalist = null!;

    /// <summary>The chosen avatar, large.</summary>
    Picture logo = null!;

    /// <summary>
    /// OnStart scrolls it to bring the chosen avatar into view.
    /// </summary>
    ScrollView avatarStrip = null!;
    TextField username = null!;
    Switch OnOffSoundBt = null!, GoogleBt = null!;

    protected override Node Build() => Kit.Window(Kit.Title("تنظیمات"), Exit, 1080, 640, Kit.Column(
        Kit.Row(Portrait().Width(280), Kit.Panel(NameForm(), 24)).Gap(16),
        Kit.Well(avatarStrip = Kit.Scroll(avalist = Kit.Row().Gap(0), Axis.Horizontal)).Height(AvaItem.Side + 38),
        Kit.Row(
            OnOffSoundBt = new Switch(ToggleSound).Width(176),
            GoogleBt = new Switch(ConnectToGoogle),
            new Switch(OpenTelegramSupport).Show("info", QuorPlugins.Farsi("راهنما"), Tone.Turquoise).Width(184),
            new Switch(HelpBt.OpenSupport).Show("support", QuorPlugins.Farsi("پشتیبانی"), Tone.Turquoise).Width(216)).Gap(16).Height(88)).Gap(16));

    Node Portrait() => Kit.Scenery("kit/showcase", Kit.Rays(480).Alpha(.55f)).Holding(
        logo = Kit.Picture().Size(216).At(0, 16),
        Kit.Picture("kit/nameplate").Size(208, 40).At(Align.Bottom, 0, 12)
            .Holding(Kit.Text(QuorConnect.GetLang("شناسه : {0}", QuorPrefs.GetInt("uid")), 20).Margin(16, 2)));

    /// <summary>
    /// Submitting the field and tapping the button both run Save. The version line is itself a
    /// button: each tap on it counts in RespDown, and the tenth posts the account's deletion.
    /// </summary>
    Node NameForm() => Kit.Column(
        Kit.Paragraph("سرورم ، مردم شما را به چه نامی بخوانند؟", 26).Height(48),
        Kit.Row(
            Kit.Icon("edit", 48),
            Kit.Input(username = new TextField { Name = nameof(username), MaxLength = LongestTypedName, Submitted = Save }),
            Kit.Button("ذخیره", Save).Width(176)).Gap(16).Height(64),
        Kit.Paragraph("5 تا 14 حرف لاتین یا رقم ، بدون فاصله. چهره خود را از ردیف پایین برگزینید.").SoftInk(),
        Kit.Divider(),
        new Button(RespDown, Kit.Plain(QuorConnect.GetLang("ترنوال ، نسخه {0}", GameSettings.Current.Version), 16).SoftInk()) { Reacts = false }
            .Size(240, 24).Named(nameof(RespDown)));

    /// <summary>A tall button whose picture, words and colour tell a state. It is named after the method that it calls.</summary>
    sealed class Switch : Button
    {
        readonly Picture ground, icon;
        readonly Label words;

        /// <summary>
        /// Pass a named method, not a lambda, whose compiler-made name would become the node's
        /// name.
        /// </summary>
        public Switch(Action clicked) : base(clicked)
        {
            Name = clicked.Method.Name;
            ground = Face.Add(new Picture());
            Face.Add(Kit.Row(icon = new Picture().Size(48), words = Kit.Verbatim().Wrapped()).Margin(16, 4, 16, 12));
        }

        /// <summary>
        /// Replaces the whole look at once; the switch has no picture or words before the first
        /// call. Text wraps only if it holds a line break, so the two-line Gmail caption wraps and
        /// a linked address stays on one line.
        /// </summary>
        public Switch Show(string picture, string text, Tone tone) =>
            this.Set(_ => (ground.Sprite, icon.Sprite, words.Text, words.Wraps) =
                (TextButton.Ground(tone), Sprites.Get("icons/" + picture), text, text.Contains('\n')));
    }
}
