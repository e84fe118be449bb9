/*
 * Gathers cards until their power and number meet what a mission asks. Build creates the list, the
 * slots and the labels, and Init must come after it because it writes into them. Adding or taking
 * back a card ends in ShowTotals, which redraws both bars and swaps the hint for the start button.
 * StartMission then hands the choice to the inn's popup.
 */
namespace Tarnaval.Game.Cards;

/// <summary>Chooses the party for one of the inn's missions.</summary>
public sealed class MissionChooseCardPopup : View, ICardChooser
{
    InnMission mission;
    CardsPopup list = null!;
    CardSlots slots = null!;
    Label title = null!;
    Node scene = null!, MissionStartBt = null!, hint = null!;
    Stack terms = null!;
    Amount MissionTime = null!;

    /// <summary>The party's power and its number, each against what the mission asks.</summary>
    Bar power = null!, number = null!;

    public static MissionChooseCardPopup? instance => World.Current.Instance<MissionChooseCardPopup>();

    /// <summary>
    /// Meant for one call per popup: the scene and the gems are added to their nodes, not
    /// exchanged, so a second call would stack another set.
    /// </summary>
    public void Init(InnMission offered)
    {
        (mission, list.ColorFilter) = (offered, [.. offered.Colours]);
        (title.Text, MissionTime.Number.Text) = (mission.Name, QuorPlugins.SecToTime(mission.Seconds));
        scene.Add(mission.Scene());
        terms.Add(mission.Gems(40));
        ShowTotals();
    }

    public void CardChoosen(CardItemData Cdata)
    {
        // A false from Put is reported as all slots being taken; the totals are redrawn either
        // way.
        if (!slots.Put(Cdata))
            QuorPlugins.ShowToast(CardSlots.AllTaken);
        ShowTotals();
    }

    public void CardUnChoosen(CardItemData Cdata)
    {
        slots.Remove(Cdata);
        ShowTotals();
    }

    /// <summary>
    /// Cards with cInd 4, 9 and 12 go out as "4,9,12". Nothing is checked here: the method relies
    /// on ShowTotals showing the button only for a sufficient party. Without an open inn popup
    /// nothing happens.
    /// </summary>
    public void StartMission() => MosaferKhonePopup.instance?.AddCardsMission(mission.Id, string.Join(',', slots.Chosen.Select(card => card.cInd)));

    public void Exit() => list.BaseExit();

    protected override Node Build()
    {
        // The list comes first because the slots are built on it.
        list = new CardsPopup(this);
        slots = new CardSlots(list, CardStatus.ChosenForTrip, CardUnChoosen, 3, Enumerable.Range(0, UpChooseCardPopup.Places).Select(_ => new CardSlot()));
        return list.WindowWith(title = Kit.Title(), Kit.Column(
            Kit.Panel(Kit.Row(scene = new Node().Width(128), Kit.Column(
                terms = Kit.Row(MissionTime = new Amount("icons/clock", 36).InInk(), Kit.Spacer()),
                Kit.Row(Kit.Icon("power", 36), power = new Bar("gold")),
                Kit.Row(Kit.Icon("menu-cards", 36), number = new Bar())).Gap(0)), 12).Height(176),
            Kit.Well(slots, 6),
            new Node(
                MissionStartBt = Kit.Button("شروع ماموریت", StartMission).Size(288, 60).Pulsing(1.04f),
                hint = Kit.Text("کارت انتخاب کنید تا هر دو نوار پر شود", 20).Gold()).Height(60)), Exit);
    }

    void ShowTotals()
    {
        power.Show(slots.Power, mission.Power);
        number.Show(slots.Chosen.Count, mission.Cards);
        // Both demands must be met: for 500 power and 3 cards, 600 power from 2 cards is not
        // enough. Math.Max keeps an empty party from starting even if the mission asks for no
        // cards.
        MissionStartBt.Active = slots.Power >= mission.Power && slots.Chosen.Count >= Math.Max(1, mission.Cards);
        hint.Active = !MissionStartBt.Active;
    }
}
