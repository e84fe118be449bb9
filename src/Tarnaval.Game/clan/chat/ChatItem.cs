/*
 * Shows one chat message by building two bubbles and making one of them visible. SetItemData
 * compares the author's id with the player's, picks the bubble and fills it, so a row can be given
 * another message at any time. A bubble built without a report action is the player's own, and
 * that null also decides its side and colour. The report button leads back through Report to the
 * chat panel. HeightOf measures a text without choosing a bubble, for a list that must know
 * heights before it makes rows.
 */
namespace Tarnaval.Game.Clan;

/// <summary>A message in its bubble: the player's own on one side, everyone else's on the other.</summary>
public sealed class ChatItem : View
{
    Bubble YourChat = null!, OthersChat = null!;
    /// <summary>
    /// Null until SetItemData has run. Report reads it at the moment of the tap, so a reused row
    /// reports the message that it shows now.
    /// </summary>
    ChatItemData? thisitem;

    public void SetItemData(ChatItemData data)
    {
        // The id is read again for each message, since the same row may pass from another player's
        // message to the player's own.
        var own = data.uid == QuorPrefs.GetInt("uid");
        (thisitem, YourChat.Active, OthersChat.Active) = (data, own, !own);
        (own ? YourChat : OthersChat).Show(data);
    }

    public void Report()
    {
        if (thisitem != null)
            ChattingPOP.instance?.UserReport(thisitem.uid, thisitem.mess);
    }

    /// <summary>The height that a message needs in a list of that width.</summary>
    public float HeightOf(ChatItemData data, float width) => OthersChat.HeightOf(data.mess, width);

    protected override Node Build() => new(
        YourChat = new Bubble(report: null).Named(nameof(YourChat)),
        OthersChat = new Bubble(Report).Named(nameof(OthersChat)));

    /// <param name="report">Null for the player's own messages.</param>
    sealed class Bubble(Action? report) : View
    {
        const float Face = 56, Gap = 12, Padding = 14, Heading = 34, Footing = 30, LongestMessage = 400;

        Picture paper = null!, tail = null!, frame = null!, avatar = null!;
        Label name = null!, text = null!, time = null!;
        Amount power = null!;
        Node reportButton = null!;

        public void Show(ChatItemData data)
        {
            // What players type is shown as typed; the clan's own notices speak the game's language, digits and all.
            var message = data.uid == ChatItemData.Notice && World.RightToLeft ? QuorPlugins.Shape(data.mess) : data.mess;
            (name.Text, power.Number.Text, text.Text, time.Text) = (data.nam, data.pow, message, QuorConnect.GetLang(data.time));
            (power.Active, reportButton.Active) = (data.pow != "", report != null && data.uid > 0);
            // The two special ids bring their own tint and icon and never reach the avatar table.
            // For players, data.ava is the index into that table, and the tint depends on whether
            // the bubble has a report action.
            var (tint, picture) = data.uid switch
            {
                ChatItemData.Administrator => (Color.Rgb(0xFFD978), Sprites.Get("icons/crown")),
                ChatItemData.Notice => (Color.Rgb(0xBFE6FF), Sprites.Get("icons/info")),
                _ => (report == null ? Color.Rgb(0xC6F5C8) : Color.White, AssetManager.Avatar[data.ava]),
            };
            (paper.Tint, tail.Tint, avatar.Sprite, avatar.Scale) = (tint, tint, picture, new(data.uid < 0 ? .76f : 1));
            frame.Sprite = Sprites.Get(data.uid == ChatItemData.Notice ? "kit/cell" : "kit/cell-gold");
        }

        /// <summary>
        /// The text is capped at 400, so a row is at most 34 + 400 + 30 = 464 high; a text that
        /// measures 50 gives 114. Measuring overwrites the bubble's text, so a row that is on show
        /// must be filled again afterwards.
        /// </summary>
        public float HeightOf(string message, float width)
        {
            text.Text = message;
            return Heading + Math.Min(LongestMessage, text.Measure(width - Face - Gap).Y) + Footing;
        }

        protected override Node Build()
        {
            // The player's own bubble has its face on the right in a left-to-right language and on
            // the left in a right-to-left one; other bubbles are the reverse. For example, own
            // (true) compared with left-to-right (false) gives false, the right side.
            var onLeft = (report == null) == World.RightToLeft;
            power = new Amount("icons/power", 22);
            power.Number.SoftInk();
            // The paper leaves 56 + 12 = 68 free on the side of the face, and the tail and the
            // face below must follow the same onLeft.
            paper = Kit.Picture("kit/bubble").Margin(onLeft ? Face + Gap : 0, 0, onLeft ? 0 : Face + Gap, 0).Holding(
                tail = Kit.Picture("kit/bubble-tail").Size(24, 18).At(onLeft ? Align.TopLeft : Align.TopRight, onLeft ? -17 : 17, -24),
                Kit.Row(name = Kit.Verbatim(size: 17).Ink().Coloured(Color.Rgb(0x1B4A8C)).AtStart(), power).Height(24).Margin(Padding, 8).At(Align.Top),
                new Node(text = Kit.Verbatim(size: 19).Ink().AtStart().Growing().Margin(Padding, 0).At(Align.Top)).Margin(0, Heading, 0, Footing).Masked(),
                Kit.Row(time = Kit.Plain(size: 16).SoftInk().AtStart(), reportButton = Kit.PictureButton("icons/warning", report, 26).Alpha(.7f))
                    .Height(26).Margin(Padding, 6).At(Align.Bottom));
            tail.Rotation = onLeft ? -90 : 90;
            return new Node(paper, frame = new Picture().Size(Face).At(onLeft ? Align.TopLeft : Align.TopRight, 0, -4).Holding(avatar = new Picture()));
        }
    }
}
