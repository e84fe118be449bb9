namespace Tarnaval.Game.Cards;

/// <summary>The blacksmith, who makes a piece of gear from several of the level below, or the first level from ore.</summary>
public sealed partial class AhangariPopup : QuorPopup
{
    int openTab = 1;

    /// <summary>The gear to make; none while the chosen one cannot be paid for.</summary>
    GearRecord? order;

    public static AhangariPopup? instance => World.Current.Instance<AhangariPopup>();

    /// <summary>The conversion to send.</summary>
    string TabdilData => order?.OnWire ?? "";

    /// <summary>Builds the six lists, or brings them up to date; a cell whose count has changed shines.</summary>
    public void GetGears()
    {
        foreach (var (index, list) in GearLists.Index())
        {
            foreach (var gear in GearRecord.LevelsOf(index + 1))
            {
                if (list.Children.ElementAtOrDefault(gear.Level - 1) is not CGearItem cell)
                {
                    cell = list.Add(new CGearItem { clickFnc = () => ChooseForBlackSmitting(gear) }.Named("Gear" + gear.grid));
                }
                else if (cell.NumText != gear.Stock.Text)
                {
                    cell.Shine.Play();
                    cell.Pop(1.15f);
                }

                cell.ShowStock(gear).ShowBonus(gear.Category, QuorPlugins.KMBMaker(gear.Bonus.Int));
            }
        }
    }

    /// <summary>Picks the gear that the conversion is to make.</summary>
    public void ChooseForBlackSmitting(GearRecord gear)
    {
        if (sending)
            return;
        var source = gear with { Level = gear.Level - 1 };
        var hasSource = gear.Level <= 1
            ? Gear.ShowItem(ItemIndex.Ore).ShowNeed(gear.SourceCount, QuorPrefs.ItemCount(ItemIndex.Ore))
            : Gear.ShowGear(source).ShowNeed(gear.SourceCount, source.Stock.Int);
        var hasFee = Item.ShowItem(gear.Fee[0].Int).ShowNeed(gear.Fee[1].Int, QuorPrefs.ItemCount(gear.Fee[0].Int));
        ToGear.ShowGear(gear).ShowBonus(gear.Category, gear.Bonus.Text).Pop(1.15f);
        (Tabdil.Interactable, hint.Active) = (hasSource && hasFee, false);
        order = Tabdil.Interactable ? gear : null;
        SoundManager.PlaySound("Click");
    }

    /// <summary>Converts.</summary>
    public void TabdilAction()
    {
        if (SendAndSync(Form.Action("gigir", "tabdd").Add("dtt", TabdilData), _ => Restock(), Converted))
            Jarr.Working = true;
    }

    public void OpenGTab(int num)
    {
        if (num is < 1 or > GearRecord.Categories)
            return;
        openTab = num;
        tabs.Select(num - 1);
        foreach (var (index, list) in GearLists.Index())
            list.Active = index == num - 1;
        ClearChoice();
    }

    protected override void OnStart()
    {
        base.OnStart();
        GetGears();
        OpenGTab(openTab);
    }

    /// <summary>Whatever the reply, the counts are read again.</summary>
    bool Converted(Reply reply)
    {
        Jarr.Working = false;
        if (reply.Accepted && order is { } made)
        {
            SoundManager.PlaySound("GearUp");
            Jarr.Present(made);
        }

        return true;
    }

    void Restock()
    {
        ClearChoice();
        GetGears();

        // The gear chooser leads here from a card's details, whose slots mark what is in stock.
        CardPopup2.instance?.ShowStock();
        GamesManager.instance?.LoadBBadgeData();
    }

    void ClearChoice()
    {
        (Tabdil.Interactable, hint.Active) = (false, true);
        Gear.ShowEmpty(openTab);
        Item.ShowEmpty();
        ToGear.ShowEmpty(openTab);
    }
}
