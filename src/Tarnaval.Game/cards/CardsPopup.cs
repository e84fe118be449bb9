namespace Tarnaval.Game.Cards;

/// <summary>The list of the player's cards: the main collection, or a part of a chooser.</summary>
/// <param name="chooser">The screen that carries this list; null for the main collection.</param>
public sealed partial class CardsPopup(ICardChooser? chooser = null) : QuorPopup
{
    const int TutorialWaitsForCards = 18;

    /// <summary>The statuses that the chooser has set, by instance index, so that they outlast another load.</summary>
    readonly Dictionary<int, int> marks = [];

    /// <summary>A tap was refused during a load, so its end is reported.</summary>
    bool beroz;

    /// <summary>The list made last; when that closes, the one beneath it again.</summary>
    public static CardsPopup? instance => World.Current.Instance<CardsPopup>();

    /// <summary>An independent list ignores the colour, excluded-card and kind filters.</summary>
    public bool Indiv => chooser == null;

    /// <summary>The colour letters to show; empty for all.</summary>
    public HashSet<string> ColorFilter { get; set; } = [];

    /// <summary>The highest star count to show.</summary>
    public int MaxS { get; set; } = 6;

    /// <summary>The kind id to show; 0 for any.</summary>
    public int cardIdfilter { get; set; }

    /// <summary>The kind id that the last load asked for; 0 for any.</summary>
    public int withCardID { get; private set; }

    /// <summary>The instance index that is left out.</summary>
    public int notIndex { get; private set; } = -1;

    /// <summary>Cells that are drawn now play their entrance.</summary>
    public bool EffectiveCards { get; private set; }

    /// <summary>A load or a sacrifice is in flight, and taps have to wait.</summary>
    public bool updating { get; set; }

    /// <summary>The loaded records, before any filter.</summary>
    public IReadOnlyList<Json> UCList { get; private set; } = [];

    /// <summary>What the filters have kept, in the server's order.</summary>
    public IReadOnlyList<CardItemData> CardItemDataList => CardListManager.Cards;

    protected override Node Root => chooser as Node ?? this;

    /// <summary>Loads the cards and shows them. A refusal keeps the ones that are shown.</summary>
    /// <param name="not">The instance index to leave out.</param>
    /// <param name="cid">The only kind id to show; 0 for any.</param>
    /// <param name="afterfunc">Runs when the reply has been dealt with.</param>
    public void GetAllCards(int not = -1, int cid = 0, Action? afterfunc = null)
    {
        (notIndex, withCardID, updating) = (not, cid, true);
        QuorConnect.POST(Form.Action("ucard"), reply =>
        {
            updating = false;
            if (reply.Accepted && reply.Resp.IsArray)
                Take(reply);
            if (PlayerPrefs.TutorialStep == TutorialWaitsForCards)
                QUORHelp.instance?.FreeClick();
            afterfunc?.Invoke();
        });
    }

    /// <summary>Filters and draws the loaded cards again, keeping the place.</summary>
    public void Reload()
    {
        CardListManager.Show([.. UCList.Index()
            .Where(entry => Keeps(new CardRecord(entry.Item)))
            .Select(entry => new CardItemData(entry.Item, entry.Index) { cwhr = ShownStatus(new CardRecord(entry.Item)) })]);
        ShowTotals();
        After(.2f, () => EffectiveCards = false);
        if (CardItemDataList.Count == 0)
            QuorPlugins.ShowToast("کارت مناسبی وجود ندارد یا قدرت کارت ها کم است");
        if (beroz)
            QuorPlugins.ShowToast("بروزرسانی کارت های انجام شد");
        beroz = false;
    }

    /// <summary>Gives a card a <see cref="CardStatus"/> in this list's own records, which a sync may have replaced in the session store.</summary>
    public void Mark(CardItemData card, int status)
    {
        marks[card.cInd] = status;
        ApplyMarks();
        Reload();
    }

    public void CardClick(CardItemData itemData)
    {
        if (updating)
        {
            QuorPlugins.ShowToast("کارت های در حال بروزرسانی هستند، لطفا صبر کنید");
            beroz = true;
        }
        else if ((chooser != null || BorjeEtehadPopup.instance != null) && CardStatus.BadgeOf(itemData.cwhr) is { Length: > 0 } whereabouts)
        {
            QuorPlugins.ShowToast(whereabouts);
        }
        else if (chooser != null)
        {
            chooser.CardChoosen(itemData);
            SoundManager.PlaySound("Cardchoose" + World.Random.Next(1, 3));
        }
        else if (BorjeEtehadPopup.instance is { } tower)
        {
            tower.CardChoosen(itemData.cInd);
            Dismiss();
        }
        else if (MosaferKhonePopup.instance != null)
        {
            Exit();
        }
        else
        {
            QuorPlugins.ShowCardPopup().Set(details => details.Carddata = itemData).Init();
        }
    }

    /// <summary>Makes this list <see cref="instance"/> again.</summary>
    public void ReAwake() => Publish();

    public override void Exit()
    {
        var wasOpen = !Root.Doomed;
        base.Exit();
        if (wasOpen && Root.Doomed)
            chooser?.ListLeft();
    }

    /// <summary>A chooser's list leads back to where the chooser came from, as its close button does.</summary>
    protected override void BackKey()
    {
        if (chooser != null)
            Exit();
        else
            BaseExit();
    }

    protected override void OnStart()
    {
        base.OnStart();
        EffectiveCards = true;
        if (chooser == null)
            GetAllCards();
        else
            chooser.ListStarted(this);
    }

    protected override void OnUpdate()
    {
        if (Indiv)
            CardListManager.Active = Parent!.Children.LastOrDefault(sibling => sibling is QuorPopup) == this;
    }

    void Take(Json cards)
    {
        QuorPrefs.UCards = cards;
        if (Destroyed)
            return;
        UCList = [.. cards];
        ApplyMarks();
        Reload();
        if (chooser != null)
            SoundManager.PlaySound("ChooseCardPopup");
    }

    void ApplyMarks()
    {
        foreach (var record in UCList)
        {
            var card = new CardRecord(record);
            if (marks.TryGetValue(card.Index, out var status))
                card.Status = status;
        }
    }

    bool Keeps(CardRecord card) =>
        card.Exists && card.Json[3].Int <= MaxS && (withCardID == 0 || card.KindId == withCardID) && (chooser == null || ChooserKeeps(card));

    bool ChooserKeeps(CardRecord card) =>
        (ColorFilter.Count == 0 || ColorFilter.Contains(card.Colour)) && card.Index != notIndex && (cardIdfilter == 0 || card.KindId == cardIdfilter)
        && chooser!.Lists(card);

    int ShownStatus(CardRecord card) => chooser?.TakesBusyCards == true && card.Status != CardStatus.ChosenForAttack ? CardStatus.Free : card.Status;
}

/// <summary>On the main collection: the way to it while a chooser's list is <see cref="CardsPopup.instance"/>.</summary>
public sealed class CardsPopupMain : Component
{
    public static CardsPopupMain? instance => World.Current.Instance<CardsPopupMain>();

    /// <summary>The main collection's list.</summary>
    public CardsPopup CSpop => (CardsPopup)Node;
}
