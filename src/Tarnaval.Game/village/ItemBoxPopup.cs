/*
 * Shows up to four rewards from a box and asks the server to hand them over. Init must follow
 * Build, because it writes to the controls that Build assigns and keeps the box for later. Collect
 * sends that box back, and only an accepted reply runs the caller's callback and closes the popup.
 */
namespace Tarnaval.Game.Village;

/// <summary>Shows a box of rewards, and collects it.</summary>
public sealed class ItemBoxPopup : QuorPopup
{
    /// <summary>
    /// A cap on what is drawn only: Collect still sends the whole box, including pairs beyond the
    /// fourth.
    /// </summary>
    const int Slots = 4;

    /// <summary>The reward box: its "itmz" are [item index, count] pairs.</summary>
    Json itbDATA = Json.None;

    /// <summary>Runs after a collection that succeeded.</summary>
    Action? afterfnc;

    Label title = null!, goal = null!;
    Picture chest = null!;
    Amount experience = null!;
    Stack ItemBoxs = null!;

    public static ItemBoxPopup? instance => World.Current.Instance<ItemBoxPopup>();

    /// <summary>
    /// Meant for one call per popup, since it adds cells to ItemBoxs without clearing it. The
    /// experience badge is hidden unless "xp" is above zero.
    /// </summary>
    public void Init(Json data, Action? fnc)
    {
        (itbDATA, afterfnc) = (data, fnc);
        // The index staggers the entrances: the four cells start after .15, .23, .31 and .39.
        foreach (var (index, pair) in data["itmz"].Take(Slots).Index())
            ItemBoxs.Add(Slot(pair).With(new MoveEffect { delay = .15f + .08f * index, space = 40, fadeIn = true, Easing = Ease.OutBack }));

        // A box need not say more than what it holds.
        if (data["tit"].IsSet)
            title.Text = data["tit"].Text;
        if (data["ds"].IsSet)
            goal.Text = data["ds"].Text;
        // An unknown or absent "pic" names no sprite, so the gift chest from Build stays.
        if (Sprites.Has($"chests/{data["pic"].Text}-open"))
            chest.Sprite = Sprites.Get($"chests/{data["pic"].Text}-open");
        (experience.Number.Text, experience.Active) = ("+" + data["xp"].Text, data["xp"].Int > 0);
    }

    public void Collect() => Send(Form.Action("itboxx", "collz").Add("datu", itbDATA.ToString()), reply =>
    {
        // A refusal leaves the popup open with its box intact, so the player can press the button
        // again.
        if (!reply.Accepted)
            return;
        SoundManager.PlaySound("Collect1");
        afterfnc?.Invoke();
        // The sparkles go on the parent because this popup is about to exit and they have to
        // outlast it. They therefore destroy themselves after 1.5 seconds; without a parent there
        // are none.
        if (Parent?.Add(Kit.Sparkles().Size(320, 160)) is { } sparkles)
        {
            sparkles.Burst(48);
            sparkles.After(1.5f, sparkles.Destroy);
        }

        Exit();
    });

    protected override Node Build() => Kit.Window(title = Kit.Title("صندوق جایزه"), Exit, 920, 488, Kit.Row(
        Kit.Scenery("kit/showcase",
            Kit.Rays(440),
            chest = Kit.Picture("chests/gift-open").Size(240, 210).Bobbing(),
            experience = new Amount("icons/xp", 40).At(Align.Bottom, 0, 12)).Width(280),
        Kit.Column(
            Kit.Panel(goal = Kit.Paragraph("این جایزه‌ها برای شماست", 22)).Height(104),
            Kit.Well(ItemBoxs = Kit.Row()),
            Kit.Button("دریافت جایزه", Collect).Size(280, 72)).Gap(16)).Gap(16));

    static Stack Slot(Json pair) => Kit.Column(
        new RewardCell().Show(AssetManager.GItemz[pair[0].Int], pair[1].Text).Zoom(1.25f),
        Kit.Text(ItemIndex.NameOf(pair[0].Int), 17).Height(28)).Gap(4).Width(128);
}
