namespace Tarnaval.Game.Cards;

// The six gear slots, and the panel that one of them opens.
public sealed partial class CardPopup2
{
    /// <summary>The category of the slot whose panel was opened last.</summary>
    int currectCat = 1;

    /// <summary>The gear in that slot.</summary>
    GearRecord? currectGrid => GearRecord.Parse(Card.Gear(currectCat));

    /// <summary>Opens the panel of a slot.</summary>
    public void Open_tajHizCardPop(int Gcat)
    {
        if (sending)
            return;
        (currectCat, tajHizCardPop.Active, jTitle.Text) = (Gcat, true, GearRecord.NameOf(Gcat));
        (jChooseGearBt.Active, jDeleteGearBt.Active) = (currectGrid == null, currectGrid != null);
        GearSlot.ShowWorn(jChoosenGear, Card, Gcat);
        jCurrentLevel.Picture.Sprite = jNextLevel.Picture.Sprite = QuorPlugins.Cat2Sprite($"{Gcat}");

        var (level, levels) = (Card.SlotLevel(Gcat), GearSlot.LevelsOf(Card, Gcat));
        var (next, last) = (levels[level + 1], level >= levels.Count - 1);
        (jCurrentLevelTitle.Text, jCurrentLevel.Number.Text) = (QuorPlugins.LevelName(level), "+" + levels[level][1].Text);
        (jNextLevelTitle.Text, jNextLevel.Number.Text) = last ? ("MAX", "MAX") : (QuorPlugins.LevelName(level + 1), "+" + next[1].Text);
        var stock = QuorPrefs.ItemCount(ItemIndex.SlotMaterial);
        jStock.Show(ItemIndex.SlotMaterial, stock);
        jUpgradeBt.Costs(AssetManager.GItemz[ItemIndex.SlotMaterial], last ? "-" : next[0].Text).Interactable = !last && stock >= next[0].Int;
        tajHizCardPop.Pop(.85f);
        SoundManager.PlaySound("Click");
    }

    /// <summary>Hides the slot panel.</summary>
    public void Exi_tajHizCardPop() => tajHizCardPop.Active = false;

    /// <summary>Opens the gear chooser for the slot.</summary>
    public void jChooseGear() => QuorPlugins.ShowTajhizatPopup().GetGears(currectCat);

    /// <summary>Puts on the piece that the player picked in the gear chooser.</summary>
    public void ChooseGear(GearRecord gear)
    {
        if (gear.Stock.Int <= 0)
            QuorPlugins.ShowToast("ابزار جنگی مورد نظر موجود نیست");
        else
            ChangeSlot("chooo", gear.OnWire);
    }

    /// <summary>Takes the slot's gear off.</summary>
    public void jDeleteGear()
    {
        if (currectGrid is { } gear)
            ChangeSlot("deeel", gear.OnWire);
    }

    /// <summary>Raises the slot's level.</summary>
    public void Upgrade_jaygah()
    {
        if (currectGrid == null)
            QuorPlugins.ShowToast("ابتدا یک ابزار جنگی برای جایگاه انتخاب کنید");
        else
            ChangeSlot("uupjaj", $"{currectCat}");
    }

    void ChangeSlot(string action, string data) => Send(Form.Action("gigir", action).Add("cin", Card.Index).Add("dtt", data), reply =>
    {
        if (!Refresh(reply))
            return;
        TajhizatPopup.instance?.Exit();
        Exi_tajHizCardPop();
        CGearItems[currectCat - 1].Pop(1.1f);
        SyncAndReloadList();
    });
}
