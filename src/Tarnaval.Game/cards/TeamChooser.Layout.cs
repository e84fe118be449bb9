namespace Tarnaval.Game.Cards;

public abstract partial class TeamChooser
{
    /// <summary>The team's power.</summary>
    Amount Upower = null!;

    /// <summary>The start button, which shows the price.</summary>
    TextButton AttackPrice = null!;

    protected CardsPopup List { get; private set; } = null!;

    protected CardSlots Slots { get; private set; } = null!;

    /// <summary>Covers the chooser while it waits for the server.</summary>
    protected Node Loading { get; private set; } = null!;

    /// <summary>One of the two who meet: a picture, a name, and something beneath the name.</summary>
    protected static Stack Contender(Node picture, Label name, Node beneath) =>
        Kit.Column(Kit.Row(picture.Size(56), beneath).Gap(4).Height(56), name.Ink().Height(24)).Gap(0);

    /// <param name="title">The window's Persian title.</param>
    /// <param name="mark">The <see cref="CardStatus"/> of a chosen card.</param>
    /// <param name="slotColours">A slot is made for each, in two rows.</param>
    /// <param name="foe">From <see cref="Contender"/>.</param>
    /// <param name="beside">Fills the room that the slots leave.</param>
    protected Node Window(string title, int mark, string[] slotColours, Node foe, params Node[] beside)
    {
        List = new CardsPopup(this);
        Slots = new CardSlots(List, mark, CardUnChoosen, slotColours.Length / 2, slotColours.Select(colour => new CardSlot(colour).Zoom(1.15f)));
        var lord = Contender(
            new Picture(AssetManager.Avatar[QuorPrefs.GetInt("ava")]),
            Kit.Verbatim(QuorPrefs.GetText("un"), 18),
            Upower = new Amount("icons/power", 30).InInk());
        var side = Kit.Column(
            Kit.Panel(Kit.Row(lord, Kit.Icon("swords", 52), foe).Gap(4), 12).Height(108),
            Kit.Well(Kit.Row([Slots, .. beside]), 10),
            Kit.Row(
                Kit.Button("انتخاب خودکار", AutoChoose, Tone.Turquoise).Size(200, 76),
                AttackPrice = Kit.Button("حمله", StartWar).Size(216, 76)).Height(76));
        return new Node(List.WindowWith(Kit.Title(title), side), Loading = new Node(Kit.Dim(.35f), Kit.Spinner().Size(112)).Hidden());
    }
}
