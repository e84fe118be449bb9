/*
 * Builds the chat panel's nodes and wires their taps to the handlers in the rest of the class. The
 * panel starts one width to the left, out of view, with its edge tab sticking out. The room area
 * stacks the message list, the spinner and three hidden prompts in one place; Admit and
 * UnderMaintenance later choose which of them is seen. Build assigns the fields that the other
 * methods use, so it must run before they do.
 */
namespace Tarnaval.Game.Clan;

public sealed partial class ChattingPOP
{
    const float Border = 16, WellPadding = 8;

    /// <summary>The part that slides, and the veil over the village while it is out.</summary>
    Node ChattingPOPrect = null!, Chattingbg = null!;

    /// <summary>What stands in the list's place: the maintenance notice, the rules, or the prompt to join a clan.</summary>
    Node Maintain = null!, Warning = null!, JoinEtehad = null!;

    /// <summary>
    /// ShowSending swaps ChatInputSend and ChatSendBt for ChatSendLoading while a message is under
    /// way, so that the input row keeps its place.
    /// </summary>
    Node ChatList = null!, ChatLoading = null!, inputRow = null!, ChatInputSend = null!, ChatSendBt = null!, ChatSendLoading = null!, HelpBt = null!;
    TextField ChatInputField = null!;

    /// <summary>The count of unread world messages.</summary>
    Badge Badge = null!;

    /// <summary>The server's notice line, and its background.</summary>
    Label ChatMessText = null!;

    Box ChatMessBG = null!;
    Picture tabPlate = null!, tabIcon = null!;
    Tabs tabs = null!;

    /// <summary>The tab on the panel's edge that opens and closes it.</summary>
    public Node CBtt { get; private set; } = null!;

    public ChatListManager ChatScrollView { get; private set; } = null!;

    /// <summary>
    /// The start at -PanelWidth is what makes the open property false, since it tests for a
    /// position of 0 or more. The veil is more than decoration: GetWChat fetches nothing while
    /// Chattingbg is inactive.
    /// </summary>
    protected override Node Build() => new(
        Chattingbg = new Button(Toggle, new Box(Theme.Night with { A = .55f })) { Reacts = false }.Named(nameof(Chattingbg)).Hidden(),
        ChattingPOPrect = new Node(EdgeTab(), Panel()).Width(PanelWidth).At(Align.Left, -PanelWidth));

    /// <summary>
    /// Prompts start hidden. The button is optional: the maintenance notice has none, as the player
    /// can only wait.
    /// </summary>
    static Stack Prompt(Node scene, string heading, string text, params ReadOnlySpan<Node> button) =>
        Kit.Column([scene, Kit.Ribbon(Kit.Text(heading, 24)), Kit.Panel(Kit.Paragraph(text)).Height(128), .. button]).Margin(4).Hidden();

    /// <summary>
    /// The room matters only on the way in. When the panel is out, OpenChat slides it back whatever
    /// room is passed, and during a slide it does nothing.
    /// </summary>
    void Toggle() => OpenChat(WorldRoom);

    /// <summary>
    /// The tab hangs 70 beyond the panel's right edge, so it can still be tapped when the panel is
    /// out of view. Arrive changes its plate and icon after each slide.
    /// </summary>
    Node EdgeTab() => CBtt = new Button(Toggle, tabPlate = Kit.Picture("clan/chat-tab-green"), tabIcon = Kit.Icon("menu-chat", 52).At(-2, 0))
        .Size(72, 128).At(Align.Right, 70).Named(nameof(CBtt)).Holding(Badge = new Badge(40, "kit/red-dot").At(Align.TopRight, 8, -4).Named("Unread").Hidden());

    /// <summary>
    /// The order of the tabs is fixed by Enter, which selects 0 for the world and 1 for the clan.
    /// The side margins of 10 and 22 add up to twice Border, and Rooms counts on that sum for the
    /// width of the list.
    /// </summary>
    Node Panel() => new Box(Theme.Lapis).Solid().Holding(
        Kit.Picture("kit/pattern").Set(pattern => pattern.Fit = PictureFit.Tile),
        Kit.Picture("clan/chat-edge").Width(12).At(Align.Right).Set(edge => edge.Fit = PictureFit.Tile),
        Kit.Column(
            Kit.Row(
                ChatMessBG = new Box(Theme.Night, 10).Holding(ChatMessText = Kit.Verbatim(size: 19).Wrapped().Margin(8, 0)),
                new Node(HelpBt = Kit.PictureButton("kit/help", OpenHelp, 48).Hidden()).Width(48)).Height(48),
            Kit.Column(
                tabs = new Tabs(new Tab("عمومی", ChatOmomiClick, "icons/menu-chat"), new Tab("اتحاد", ChatEtehadClick, "icons/menu-clan")).Margin(8, 0),
                Kit.Well(Rooms(), WellPadding)).Gap(0),
            InputRow()).Margin(Border - 6, 10, Border + 6, 10));

    /// <summary>
    /// The list is told its width because it measures messages before they have rows: 460 - 2 * (16
    /// + 8) = 412. A change to the panel's margins or the well's padding must be carried into this
    /// sum.
    /// </summary>
    Node Rooms() => new(
        ChatList = new Node(ChatScrollView = new ChatListManager(PanelWidth - 2 * (Border + WellPadding))),
        ChatLoading = Kit.Spinner().Size(40).At(Align.Top).Hidden(),
        Warning = Prompt(Kit.Scenery("backdrops/clan-hall", Kit.Speaker("vizier", 272, 64)), "قوانین چت",
            "به دیگران احترام بگذارید. توهین ، تبلیغ و پیام های پیاپی به محرومیت از چت می انجامد.", Kit.Button("می پذیرم", WarningAccept).Width(256)),
        JoinEtehad = Prompt(new Showcase("buildings/clan-hall"), "هنوز اتحادی ندارید",
            "این اتاق ویژه اعضای اتحاد است. به یک اتحاد بپیوندید یا اتحاد خودتان را بسازید.", Kit.Button("عضویت در اتحاد", joinEtehadClick).Width(256)),
        Maintain = Prompt(
            Kit.Scenery(
                "backdrops/armoury",
                Kit.Speaker("smith", 288, 8),
                Kit.Haloed(Kit.Icon("maintenance"), 112).At(Align.TopRight, -24, -32).Mirrored()),
            "تعمیرات سرور", "چت برای مدت کوتاهی بسته است. به زودی برمی گردیم.").Named(nameof(Maintain)));

    Node InputRow()
    {
        // Submitting the field and tapping the button run the same handler, so both pass the same
        // checks of power, length, ban and clan.
        ChatInputField = new TextField { Submitted = ChatSendClick, MaxLength = 200, FontSize = 20 }.Named(nameof(ChatInputField));
        ChatInputField.Placeholder.Text = QuorConnect.GetLang("پیام خود را بنویسید");
        return inputRow = Kit.Row(
            ChatInputSend = Kit.Input(ChatInputField),
            ChatSendBt = Kit.RoundButton("send", ChatSendClick, 60),
            ChatSendLoading = Kit.Spinner().Size(48).Hidden()).Height(60);
    }
}
