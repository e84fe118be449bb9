/*
 * Shows the waiting gifts in a row that scrolls sideways, or a notice when there are none. Show
 * rebuilds the row from each sync's reply. A GiftItem reads its array directly, refreshes its
 * remaining time every second and passes its kind and key to EtehadPopup.CollectGift, which opens
 * the GiftReveal with the picture that PictureOf gives for that kind.
 */
namespace Tarnaval.Game.Clan;

/// <summary>The boxes that wait for the player, side by side.</summary>
sealed class GiftsPage : View
{
    /// <summary>
    /// Serves both as the width of an item and as the factor for the width of the list, so the two
    /// stay in step.
    /// </summary>
    const float RowWidth = 150;

    Label GiftToptitle = null!;
    Stack GiftsList = null!;
    Node shelf = null!, nothing = null!;

    public void Show(string title, Json gifts)
    {
        GiftToptitle.Text = title;
        // Show runs again on every sync, and without this the gifts would be listed twice.
        GiftsList.Clear();
        foreach (var (index, gift) in gifts.Index())
            GiftsList.Add(new GiftItem(gift).Width(RowWidth).Named("Gift" + index));
        // The row has no gap, so its length is just the sum of its items: 4 gifts make 600.
        GiftsList.Width(RowWidth * gifts.Count);
        (shelf.Active, nothing.Active) = (gifts.Count > 0, gifts.Count == 0);
    }

    protected override Node Build() => Kit.Scenery("backdrops/clan-hall", Kit.Row(
        new Node(Kit.Speaker("vizier", 370, -40)).Width(300),
        Kit.Column(
            Kit.Ribbon(GiftToptitle = Kit.Text(size: 26)).Size(520, 64),
            shelf = Kit.Glass(Kit.Scroll(GiftsList = Kit.Row().Gap(0), Axis.Horizontal), 8),
            nothing = Kit.Glass(Kit.Column(Kit.Picture("chests/gift-open").Size(176).Alpha(.8f), Kit.Heading("هدیه ای در انتظار شما نیست")))).Margin(0, 16))
        .Margin(24, 0));
}

/// <summary>One waiting box.</summary>
/// <param name="gift">[box kind, name, end time, second part of the key, sender].</param>
sealed class GiftItem(Json gift) : View
{
    /// <summary>
    /// The position is the box's kind. GiftReveal adds "-open" to these names, so a new entry needs
    /// a second sprite under that name.
    /// </summary>
    static readonly string[] BoxImageSps = ["chests/gift", "chests/wood", "chests/silver", "chests/gold", "chests/royal"];

    Label Time = null!;

    /// <summary>The box's kind.</summary>
    int colid => gift[0].Int;

    /// <summary>
    /// On the same scale as ServerTime. Its text is also the first part of the key.
    /// </summary>
    int endtime => gift[2].Int;

    /// <summary>The gift's key.</summary>
    string ind => gift[2].Text + gift[3].Text;

    /// <summary>
    /// A kind outside the list, negative or above 4, yields null and falls back to the first
    /// picture.
    /// </summary>
    public static string PictureOf(int kind) => BoxImageSps.ElementAtOrDefault(kind) ?? BoxImageSps[0];

    /// <summary>
    /// With an end time of 1000 and a server time of 940, SecToDays gets 60. The check keeps zero
    /// and negative spans away from it.
    /// </summary>
    protected override void OnCreate() => Every(1, () =>
    {
        if (endtime > QuorPrefs.ServerTime)
            Time.Text = QuorPlugins.SecToDays(endtime - QuorPrefs.ServerTime);
    });

    /// <summary>
    /// The kind changes the second bobbing value, so that different boxes do not move alike: kind 0
    /// gets .9 and kind 3 gets 1.11.
    /// </summary>
    protected override Node Build() => Kit.Panel(Kit.Column(
        Kit.Text(gift[1].Text, 19).Ink().Wrapped().Height(52),
        new Node(Kit.Rays(150).Alpha(.9f), Kit.Picture(PictureOf(colid)).Size(120).Bobbing(5, .9f + colid % 5 * .07f)),
        Kit.Text("از طرف", 16).SoftInk().Height(20),
        Kit.Verbatim(gift[4].Text, 17).Ink().Wrapped().Height(48),
        Kit.Picture("kit/pill").Height(30).Holding(Time = Kit.Plain(size: 17).Margin(4, 0)),
        Kit.Button("باز کن", Collect).Size(0, 56)).Gap(4), 10).Margin(3, 0);

    /// <summary>
    /// Does nothing when the hall has already closed.
    /// </summary>
    void Collect() => EtehadPopup.instance?.CollectGift(colid, ind);
}
