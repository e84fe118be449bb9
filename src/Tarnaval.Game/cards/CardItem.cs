namespace Tarnaval.Game.Cards;

/// <summary>A card, wherever one is shown. It is 110 by 150 units; zoom it for another size.</summary>
public sealed partial class CardItem : View
{
    /// <summary>The colour letter of an enemy's grey frame.</summary>
    public const string EnemyColour = "x";

    static readonly string[] FrameColours = [.. BattleColours.Letters, EnemyColour];

    /// <summary>The part that flies in.</summary>
    Node cardrect = null!;

    Button button = null!;
    Picture back = null!, TopColor = null!;

    /// <summary>The ornament that tells the maximum stars.</summary>
    Picture Stars = null!;

    Animator CardImage = null!;

    /// <summary>The status badge, and the hint that the next star can be bought.</summary>
    Node Inthere = null!, StarUp = null!;

    Label InthereText = null!;
    Picture whereabouts = null!;

    /// <summary>The stars on the portrait's foot, the power, and the stats below it.</summary>
    Node starStrip = null!, powerRow = null!, stats = null!;

    /// <summary>The one band that a small card shows in place of the frame's two, and the level's larger socket.</summary>
    Node smallBand = null!, level = null!;

    Box smallBandFill = null!;
    Picture levelSocket = null!;

    /// <summary>The stars and the maximum stars; a maximum of 0 is the kind's own.</summary>
    int str, maxstar;

    /// <summary>The list position of the card drawn, which delays its entrance.</summary>
    int id;

    /// <summary>A cell of a card list: a tap goes to the list, and the status badge may show.</summary>
    public bool Clickable { get; set => (field, button.Solid) = (value, value || TakeBack != null); }

    /// <summary>Set by a chooser on a filled slot: a tap takes the card back.</summary>
    public Action? TakeBack { get; set => (field, button.Solid) = (value, value != null || Clickable); }

    /// <summary>The next <see cref="Init"/> plays the entrance.</summary>
    public bool Effective { get; set; }

    public CardItemData? thisData { get; set; }

    /// <summary>The kind id of the card drawn.</summary>
    public int cid { get; private set; }

    /// <summary>The colour letter to draw; "none" is the kind's own.</summary>
    public string color { get; private set; } = "none";

    public StarRow CardStars { get; private set; } = null!;

    public Label CardLevel { get; private set; } = null!;

    public Label CardPower { get; private set; } = null!;

    /// <summary>Health.</summary>
    public Label CardJoon { get; private set; } = null!;

    /// <summary>Attack.</summary>
    public Label CardHamle { get; private set; } = null!;

    /// <summary>Defence.</summary>
    public Label CardDefa { get; private set; } = null!;

    /// <summary>The card list that this is a cell of.</summary>
    CardsPopup? List => Lineage().OfType<CardsPopup>().FirstOrDefault();

    /// <summary>Shows the view and fills it from a card record, as every screen but the card list does.</summary>
    public CardItem loadCard(Json record, string? forcecolor = null)
    {
        var card = new CardRecord(record);
        (Active, cid, color, str, maxstar) = (true, card.KindId, card.Colour, card.Stars, card.OwnMaxStars);
        (CardLevel.Text, CardPower.Text) = (record[2].Text, record[5].Text);
        (CardJoon.Text, CardHamle.Text, CardDefa.Text) =
            (QuorPlugins.KMBMaker(card.Health), QuorPlugins.KMBMaker(card.Attack), QuorPlugins.KMBMaker(card.Defence));
        // Attack and defence share a row by the lengths of their numbers, which are narrowed rather than made smaller.
        (CardHamle.Flex, CardDefa.Flex) = (CardHamle.Text.Length, CardDefa.Text.Length);
        Init(forcecolor);
        return this;
    }

    /// <summary>Empties a slot.</summary>
    public void UnloadCard() => (Active, thisData, TakeBack) = (false, null, null);

    /// <summary>Draws a cell of a card list.</summary>
    public void SetItemData(CardItemData itemData)
    {
        Effective &= List?.EffectiveCards == true;
        (thisData, id) = (itemData, itemData.mId);
        InthereText.Text = CardStatus.BadgeOf(itemData.cwhr);
        whereabouts.Sprite = Sprites.Get(itemData.cwhr switch
        {
            CardStatus.InAttackTower or CardStatus.InDefenceTower => "icons/menu-clan",
            >= CardStatus.ChosenForTrip => "icons/check",
            _ => "icons/clock",
        });
        Inthere.Active = Clickable && InthereText.Text != "";
        StarUp.Active = CanBuyStar(itemData.Record);
        loadCard(itemData.Data);
    }

    /// <summary>Draws the frame, the stars and the portrait.</summary>
    public void Init(string? forcecolor = null)
    {
        var kind = QuorPrefs.GC["cards"][cid];
        var colour = forcecolor ?? (color != "none" ? color : kind["col"].Text);
        if (FrameColours.Contains(colour))
        {
            (back.Sprite, TopColor.Sprite) = (Sprites.Get("cards/back-" + colour), Sprites.Get("cards/frame-" + colour));
            smallBandFill.Color = BandColour(colour);
        }

        var most = maxstar != 0 ? maxstar : kind["maxs"].Int;
        if (most is >= 2 and <= 6)
            Stars.Sprite = Sprites.Get($"cards/rarity-{most - 1}");
        CardStars.Show(str, most);
        // Each kind breathes at a pace of its own, or a list of them would blink in step.
        (CardImage.Clip, CardImage.Speed) = (AssetManager.CClipz[cid], .8f + cid % 7 * .06f);
        if (CardImage.Clip == null)
            CardImage.Sprite = AssetManager.PicCards[cid];
        Enter();
    }

    public void ClickCard()
    {
        if (TakeBack is { } takeBack)
        {
            takeBack();
            SoundManager.PlaySound("CardUnchoose");
        }
        else if (Clickable && thisData != null)
        {
            List?.CardClick(thisData);
        }
    }

    /// <summary>The deep tone of the frame's bands in a colour.</summary>
    static Color BandColour(string colour) => Color.Rgb(colour switch
    {
        "g" => 0x104028,
        "r" => 0x4E0C1E,
        "b" => 0x0E2C62,
        "y" => 0x6E4C12,
        "o" => 0x602812,
        "p" => 0x3A1059,
        _ => 0x1B1825,
    });

    static bool CanBuyStar(CardRecord card)
    {
        var (tables, most) = (QuorPrefs.GC["sgc"], card.Kind["maxs"].Int);
        return card.Level == tables["maxlvl"][most].Int && card.Stars < most && QuorPrefs.GetInt("uco") >= tables[most + "starcoin"][card.Stars + 1].Int;
    }

    void Enter()
    {
        cardrect.CancelTweens();
        (cardrect.Position, cardrect.Alpha) = Effective ? (new Vector2(0, 100), 0) : (default, 1);
        if (!Effective)
            return;
        cardrect.MoveTo(default, .4f, Ease.OutExpo).Delay(.05f * (id + 1));
        cardrect.FadeTo(1, .3f).Delay(.05f * (id + 1));
        Effective = GharatPopup.instance != null;
    }
}
