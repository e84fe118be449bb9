/*
 * Narrows the inherited team chooser to the cave in Cave.Chosen, whose number sets the price and
 * whose colours, name and picture fill the window. Taps pass through CardChoosen, which holds back
 * cards of colour "p", and Fight sends the finished team to the server. When the reply brings a
 * floor with cards, the shared battle state is filled first, then the floor popup opens and the
 * list closes.
 */
namespace Tarnaval.Game.Cards;

/// <summary>The cave chooser: up to four plain cards for the cave that the adventure hub has picked.</summary>
public sealed class GharChooseCardPopup : TeamChooser
{
    public static GharChooseCardPopup? instance => World.Current.Instance<GharChooseCardPopup>();

    protected override int qaren => BattleHandOff.PriceOf("ghar" + Cave.Chosen.Number);

    protected override string[] Colours => Cave.Colours;

    public override void CardChoosen(CardItemData Cdata)
    {
        // A card of colour "p" gets only the toast; the base method is not called for it, so it
        // does not join the team.
        if (Cdata.col == "p")
            QuorPlugins.ShowToast("امکان انتخاب کارت ویژه در غار آهنگر وجود ندارد");
        else
            base.CardChoosen(Cdata);
    }

    protected override void OnStart()
    {
        base.OnStart();
        this.Rehearse(() => new GharFloorPopup());
    }

    /// <summary>The floor's first frame would make the pictures of the team's cards; they are made while the team is being chosen.</summary>
    protected override void OnTeamChanged() => PopupRehearsal.Ahead(World, [.. UserCards.Select(card => (Func<Node>)(() => GharFloorPopup.Fighter(card)))]);

    protected override Node Build() => Window("ورود به غار", CardStatus.ChosenForTrip, Colours,
        Contender(Kit.Picture("icons/skull"), Kit.Text(Cave.Chosen.Name, 18), new Badge(48).Set(badge => badge.Text = $"{Cave.Chosen.Number}")),
        Kit.Scenery(Cave.Chosen.Picture).Width(132));

    protected override void Fight(Json team)
    {
        if (team.Count == 0)
        {
            QuorPlugins.ShowToast("حداقل یک کارت برای جنگ انتخاب کنید");
            return;
        }

        Loading.Active = Send(Form.Action("advven", "starghv3").Add("gh", Cave.Chosen.Number).Add("u", team.ToString()), run =>
        {
            Loading.Active = false;
            // A floor without cards ends the attempt: Loading is already off, nothing has been
            // stored and the chooser stays open.
            if (run["fl"]["crds"].Count == 0)
                return;
            (BattleKind.Current, QuorPrefs.UserWarCards, QuorPrefs.FloorData) = (BattleKind.Cave, team, run["fl"]);
            QuorPlayerPrefs.SetString("fid", run["fid"].Text);
            QuorPlugins.ShowGharFloorPopup();
            List.BaseExit();
        });
    }
}
