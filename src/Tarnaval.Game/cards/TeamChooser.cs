namespace Tarnaval.Game.Cards;

/// <summary>What the attack and cave choosers share: a team of at most one card of each colour, and a fight that costs energy.</summary>
public abstract partial class TeamChooser : Screen, ICardChooser
{
    public bool TakesBusyCards => true;

    /// <summary>The team: the chosen records by colour letter.</summary>
    public Json UserCards => Json.Object(Slots.Slots.Where(slot => slot.Data != null).Select(slot => (slot.Colour!, slot.Data!.Data)));

    /// <summary>The price in energy.</summary>
    protected abstract int qaren { get; }

    /// <summary>The colour letters that the player fills.</summary>
    protected abstract string[] Colours { get; }

    public virtual void CardChoosen(CardItemData Cdata)
    {
        if (!Colours.Contains(Cdata.col))
            QuorPlugins.ShowToast("این کارت در این نبرد جایی ندارد");
        else if (Slots.Put(Cdata))
            ShowPower();
        else
            QuorPlugins.ShowToast("از هر رنگ تنها می توانید یک کارت انتخاب کنید");
    }

    public void CardUnChoosen(CardItemData Cdata)
    {
        Slots.Remove(Cdata);
        ShowPower();
    }

    /// <summary>Starts again with the first free card of each colour.</summary>
    public void AutoChoose()
    {
        foreach (var slot in Slots.Slots)
            slot.View.ClickCard();
        foreach (var card in List.CardItemDataList.Where(card => card.cwhr == CardStatus.Free && Colours.Contains(card.col)))
            Slots.Put(card);
        ShowPower();
    }

    public void StartWar()
    {
        if (!sending && BattleHandOff.HasEnergy(qaren))
            Fight(UserCards);
    }

    public virtual void ListLeft() { }

    /// <summary>Checks the team's size and asks the server for the fight.</summary>
    protected abstract void Fight(Json team);

    protected override void OnStart()
    {
        AttackPrice.Costs(Sprites.Get("items/energy"), QuorPlugins.KMBMaker(qaren));
        ShowPower();
    }

    /// <summary>Runs whenever a card joins or leaves the team, and at the start.</summary>
    protected virtual void OnTeamChanged() { }

    protected void ShowPower()
    {
        Upower.Number.Text = QuorPlugins.KMBMaker(Slots.Power);
        Upower.Pop(1.15f);
        OnTeamChanged();
    }
}
