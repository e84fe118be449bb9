/*
 * Builds the magic pool's window: a tab bar over two pages, one that trades cards for powder and
 * one that holds the two power panels. Build assigns the controls that the other half of the class
 * writes to, and OnCreate touches them right after its base call, so they must be set by then.
 * Both pages are built together, and the tab callbacks only choose which one is active.
 */
namespace Tarnaval.Game.Village;

public sealed partial class HozePopUp
{
    Tabs tabs = null!;

    /// <summary>The sacrifice page and the powers page.</summary>
    Node Yadbood = null!, Specialpowers = null!;

    /// <summary>
    /// CheckingCards pairs this array with the chooser's list by position, so a card keeps the
    /// place it had there. A null entry is skipped, and its slot stays bare only because
    /// EntekhabCards empties the slots first.
    /// </summary>
    CardSlot[] ChoosenCards = null!;

    /// <summary>The powder that the chosen cards would give.</summary>
    Label PodrNum = null!;

    /// <summary>The button that trades them.</summary>
    Button Ejra = null!;

    Amount stock = null!;
    Picture heap = null!;
    Particles sparkles = null!;
    PowerPanel KillCircle = null!, FireBall = null!;

    /// <summary>
    /// Each power panel gets Click_Specialpowers as its callback after an upgrade, so upgrading one
    /// redraws both.
    /// </summary>
    protected override Node Build() => Kit.Window(Kit.Title("حوض جادویی"), Exit, 1176, 664, Kit.Column(
        tabs = new Tabs(new Tab("پودر جادویی", Click_Yadbood, "items/26"), new Tab("قدرت‌های نبرد", Click_Specialpowers, "icons/power-fire")).Width(640),
        Yadbood = SacrificePage(),
        Specialpowers = Kit.Row(
            KillCircle = new PowerPanel(PowerPanel.KillCircle, Click_Specialpowers),
            FireBall = new PowerPanel(PowerPanel.FireBall, Click_Specialpowers)).Gap(16)));

    /// <summary>
    /// The spread turns the lazy Select into an array, so the grid and ChoosenCards hold the same
    /// slots; enumerating the Select twice would make two sets.
    /// </summary>
    Stack SacrificePage() => Kit.Row(
        Kit.Column(
            new Showcase("buildings/magic-pool").Holding(Motes()),
            Kit.Panel(Kit.Paragraph(
                "کارت‌هایی را که لازم ندارید به آب بسپارید تا پودر جادویی شوند. با این پودر، کارت‌ها ستاره می‌گیرند.")).Height(144)).Gap(16).Width(368),
        Kit.Column(
            Kit.Well(Kit.Grid(3, 0, ChoosenCards = [.. Enumerable.Range(0, UpChooseCardPopup.Places).Select(_ => new CardSlot().Zoom(1.24f))])),
            Kit.Button("انتخاب کارت‌ها", EntekhabCards, Tone.Turquoise).Size(288, 72)).Gap(16),
        Kit.Column(
            Kit.Well(Kit.Column(
                new Node(Kit.Rays(250), heap = Kit.Picture("items/26").Size(152).Bobbing(), sparkles = Kit.Sparkles().Size(80)),
                PodrNum = Kit.Plain(size: 48).Gold().Height(64),
                Kit.Divider(),
                Kit.Text("دارید", 20).Height(28),
                stock = new Amount(size: 40))),
            Ejra = Kit.Button("تبدیل", EjraBtClick).Size(0, 72)).Gap(16).Width(232)).Gap(16);

    static Particles Motes() => new Particles(Sprites.Get("fx/twinkle"))
    {
        Color = Color.Rgb(0xE9C8FF),
        Rate = 8,
        Life = (1.2f, 2),
        Speed = (30, 80),
        Direction = (75, 105),
        Diameter = (12, 28),
    }.Size(150, 40).At(0, -40);
}
