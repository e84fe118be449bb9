namespace Tarnaval.Game.Village;

/// <summary>The magic pool: it trades cards for magic powder, and raises the two battle powers.</summary>
public sealed partial class HozePopUp : QuorPopup
{
    /// <summary>The instance indexes of the chosen cards, each followed by a comma.</summary>
    string fadaha = "";

    public static HozePopUp? instance => World.Current.Instance<HozePopUp>();

    /// <summary>The powder that the pool gives for some cards.</summary>
    public static long PowderFor(IEnumerable<CardItemData> cards) =>
        cards.Sum(card => (long)QuorPrefs.GC["sgc"]["hooz"][card.Record.Kind["maxs"].Text + "st"].Int);

    /// <summary>Shows the sacrifice tab.</summary>
    public void Click_Yadbood()
    {
        tabs.Select(0);
        (Yadbood.Active, Specialpowers.Active) = (true, false);
        ShowPowder();
    }

    public void Click_Specialpowers()
    {
        tabs.Select(1);
        (Yadbood.Active, Specialpowers.Active) = (false, true);
        KillCircle.Show();
        FireBall.Show();
    }

    /// <summary>Opens the chooser.</summary>
    public void EntekhabCards()
    {
        ResetChoice();
        QuorPlugins.ShowUpChooseCardPopupShayestegi().InitPool();
    }

    /// <summary>Takes the chooser's cards, each in the place that it had there, and shows the powder that they would give.</summary>
    public void CheckingCards(string indexes, IReadOnlyList<CardItemData?> ChoosenCardsDatas)
    {
        fadaha = indexes;
        foreach (var (slot, card) in ChoosenCards.Zip(ChoosenCardsDatas))
        {
            if (card != null)
                slot.Fill(card, takeBack: null);
        }

        var powder = PowderFor(ChoosenCardsDatas.OfType<CardItemData>());
        (PodrNum.Text, Ejra.Interactable) = ($"{powder}", powder > 0);
    }

    /// <summary>Trades the chosen cards.</summary>
    public void EjraBtClick() => Send(Form.Action("hoozoi").Add("fdaa", fadaha), reply =>
    {
        if (reply.Accepted)
        {
            sparkles.Burst(48);
            heap.Pop(1.4f);
            SoundManager.PlaySound("Collect2");
        }

        ResetChoice();
        QuorConnect.SyncUserData(ShowPowder);
    });

    protected override void OnCreate()
    {
        base.OnCreate();
        ResetChoice();
        Click_Yadbood();
    }

    void ResetChoice()
    {
        (fadaha, PodrNum.Text, Ejra.Interactable) = ("", "-", false);
        foreach (var slot in ChoosenCards)
            slot.Empty();
    }

    void ShowPowder() => stock.Show(ItemIndex.MagicPowder, QuorPrefs.ItemCount(ItemIndex.MagicPowder));
}
