/*
 * Draws one tower's page: a showcase with its level, four card slots and a panel of effect text.
 * Build creates the nodes and slots, and Reload then fills them from a record, so Build has to
 * come first. The key picks this tower's fields, which lets one class serve both towers. Taps on a
 * slot are passed to the popup with the slot's place; the page itself changes no cards and waits
 * for the next Reload to show the result.
 */
using Tarnaval.Art.Heroes;

namespace Tarnaval.Game.Clan;

/// <summary>The attack tower or the defence tower.</summary>
/// <param name="tower">The popup that its buttons call.</param>
/// <param name="key">The letter that ends this tower's keys in the record.</param>
/// <param name="emblem">The picture of its purpose.</param>
sealed class TowerPage(BorjeEtehadPopup tower, string key, string emblem) : View
{
    public const float SideWidth = 336;

    const int ClanHero = 68;

    Label title = null!, Line1 = null!, Line2 = null!, Desc = null!;
    Showcase showcase = null!;
    Slot[] slots = null!;

    public void Reload(Json record)
    {
        (title.Text, Line1.Text, Line2.Text, Desc.Text) = (record["n" + key].Text, record["l1" + key].Text, record["l2" + key].Text, record["ds" + key].Text);
        showcase.ShowLevel(record["lvl" + key].Text);
        // Slots count from 0 but the record's card keys count from 1: with a key of "x", the first
        // slot reads "c1x" and the fourth "c4x".
        foreach (var (index, slot) in slots.Index())
            slot.Show(record[$"c{index + 1}{key}"]);
    }

    protected override Node Build()
    {
        // Places run from 1 to 4 and are the numbers that the popup receives. Reload relies on the
        // array keeping this order.
        slots = [.. Enumerable.Range(1, 4).Select(place => new Slot(tower, place))];
        return Kit.Row(
            Kit.Column(
                showcase = new Showcase("buildings/clan-tower").Holding(Kit.Picture(emblem).Size(88).At(Align.BottomRight, -12, 12).Bobbing(6)),
                Kit.Ribbon(title = Kit.Text(size: 24)),
                Kit.Button("ارتقا", BorjeEtehadPopup.UpgradeBt, Tone.Turquoise).Width(0)).Width(SideWidth),
            Kit.Column(Kit.Well(Kit.Row(slots).Gap(16)), Kit.Panel(Effect()).Height(208)).Margin(0, 56, 0, 0)).Gap(16);
    }

    Stack Effect() => Kit.Row(
        new Node(Kit.Picture("kit/shadow").Size(190, 44).At(0, -72), Kit.Figure(ClanHero, Motion.Idle, 224, facesLeft: World.RightToLeft).At(0, 16)).Width(208),
        Kit.Column(
            Fact("icons/menu-cards", Line1 = Kit.Text()),
            Fact("icons/power", Line2 = Kit.Text()),
            Kit.Divider(),
            Desc = Kit.Paragraph().SoftInk()).Gap(4));

    static Stack Fact(string picture, Label line) => Kit.Row(Kit.Picture(picture).Size(40), line.Ink().AtStart()).Height(40);

    sealed class Slot(BorjeEtehadPopup tower, int place) : View
    {
        CardItem card = null!;
        /// <summary>
        /// The lock covers the slot only from Build until the first Show, which hides it whether or
        /// not there is a card.
        /// </summary>
        Node delete = null!, locked = null!;
        Particles sparkles = null!;
        /// <summary>
        /// Null until the first Show, so that filling the page for the first time isn't taken for a
        /// change of card.
        /// </summary>
        int? shownIndex;

        public void Show(Json value)
        {
            var record = new CardRecord(value);
            (card.Active, delete.Active, locked.Active) = (record.Exists, record.Exists, false);
            if (record.Exists)
                card.loadCard(value);
            // Only a card that differs from what an earlier Show left here is celebrated.
            // Reloading the same index, or emptying the slot, stays still.
            if (record.Exists && shownIndex != null && shownIndex != record.Index)
            {
                card.Pop();
                sparkles.Burst(18);
            }

            shownIndex = record.Index;
        }

        protected override Node Build()
        {
            const float CardZoom = 1.45f;
            // The slot is as large as the zoomed card, so the size and the card's zoom must share
            // one factor.
            Size = CardItem.CardSize * CardZoom;
            return new Node(
                new Button(() => tower.ChooseCard(place), Kit.Picture("cards/empty"), card = new CardItem().Zoom(CardZoom).Hidden())
                    .Named("ChooseCard" + place),
                locked = new Box(Theme.Night, 12).Margin(4).Holding(Kit.Icon("lock", 64)),
                delete = Kit.PictureButton("kit/close", () => tower.DeleteCard(place), 48).At(Align.Bottom, 0, -36).Named("DeleteCard" + place).Hidden(),
                sparkles = Kit.Sparkles().Size(80)).At(0, 12);
        }
    }
}
