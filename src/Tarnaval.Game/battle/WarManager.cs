namespace Tarnaval.Game.Battle;

/// <summary>The controller of the battle scene. This file sets a battle up from the session store; the others beside it run it.</summary>
public sealed partial class WarManager : View
{
    /// <summary>The tutorial's steps that the battle knows: its own battle before and after the first tap, and its first map battle.</summary>
    public const int TutorialGiantStep = 6, TutorialGiantTappedStep = 7, TutorialMapStep = 23;

    /// <summary>The kind of battle.</summary>
    readonly string git = BattleKind.Current;

    public static WarManager? instance => World.Current.Instance<WarManager>();

    /// <summary>The unit templates by card id.</summary>
    public Dictionary<int, UnitTemplate> AICs { get; } = [];

    /// <summary>The health of the player's card of each colour; 0 where there is none.</summary>
    public int[] UserCardsJ { get; } = new int[6];

    /// <summary>Their attack.</summary>
    public int[] UserCardsH { get; } = new int[6];

    /// <summary>Their defence.</summary>
    public int[] UserCardsD { get; } = new int[6];

    /// <summary>The health of the opponent's card of each colour.</summary>
    public int[] OtherCardsJ { get; } = new int[6];

    /// <summary>Their attack.</summary>
    public int[] OtherCardsH { get; } = new int[6];

    /// <summary>Their defence.</summary>
    public int[] OtherCardsD { get; } = new int[6];

    /// <summary>The power of the player's team.</summary>
    public int UtrpP { get; private set; }

    /// <summary>The opponent's power.</summary>
    public int EtrpP { get; private set; }

    /// <summary>The enemy's and the player's total card health, joined by "*", for the end report.</summary>
    public string euhs { get; private set; } = "";

    /// <summary>Set by the tutorial once it has tapped the board.</summary>
    public bool helpact { get; set; }

    public int User_Heath => Total(UserCardsJ.Where(health => health > 0));

    public int Enemy_Heath => Total(OtherCardsJ.Where(health => health > 0));

    /// <summary>The battle's parameters.</summary>
    static Json dt => QuorPrefs.Ar12["dt"];

    bool IsMap => git == BattleKind.Map;

    bool IsGiant => BattleKind.IsGiant(git);

    protected override void OnCreate()
    {
        foreach (var template in AICards)
            AICs.Add(template.CardId, template);
        // The tutorial comes straight in, without a background load.
        World.InBackground(Preload());
        SoundManager.PlayWarMusic();
        MatchOverLayHelp.Active = PlayerPrefs.TutorialStep == TutorialMapStep
            ? PlayerPrefs.GetInt("help2") == 0
            : PlayerPrefs.TutorialPlayed && QuorPrefs.GetInt("wrs") == 0;
        (zoola, mm) = (dt["plst"].Float, dt["mm"].Int);
        ShowMoves();
        StartClock();
        (ewst, ewt1, ewt2) = (dt["ewst"].Float, dt["ewt"][0].Float, dt["ewt"][1].Float);
        KillCircle.Init();
        FireBall.Init();
        GB_powers();
    }

    protected override void OnStart()
    {
        ShowPlayer();
        ShowOpponent();
        euhs = FormattableString.Invariant($"{Enemy_Heath}*{User_Heath}");
        if (IsMap)
            Other.ShowTitle("فتح سرزمین", "icons/menu-map");
        endWar.TarkWarBt.Active = QuorPrefs.GetInt("wrs") >= QuorPrefs.GetInt("offtarkta");

        var data = QuorPrefs.Ar12;
        Blue.SetUp(new UnitStats(data["u"]["o"]), data["buz"]["u"]);
        if (IsGiant)
        {
            SendGiant();
            return;
        }

        Red.SetUp(new UnitStats(data["e"]["o"]), data["buz"]["e"]);
        Run(EnemyGenerator());
    }

    /// <summary>The next battle has other enemies.</summary>
    protected override void OnDestroy() => Sprite.Forget(AICards.SelectMany(template => template.EnemyFrames).ToHashSet());

    void ShowPlayer()
    {
        var team = BattleColours.Letters.Select(letter => new CardRecord(QuorPrefs.UserWarCards[letter]))
            .Index().Where(slot => slot.Item.Json[7].Exists).ToList();
        foreach (var (i, card) in team)
        {
            (UserCardsJ[i], UserCardsH[i], UserCardsD[i]) = (card.Health, card.Attack, card.Defence);
            loadCard(User.Cards[i], card.Json, enemy: false);
        }

        UtrpP = Total(team.Select(slot => slot.Item.Power));
        User.Show(QuorPrefs.GetText("un"), QuorPrefs.GetText("etn"), $"{QuorPrefs.GetInt("fpw")}", QuorPrefs.GetInt("ava"), Total(UserCardsJ));
    }

    void ShowOpponent()
    {
        var opponent = QuorPrefs.WarUser;
        var cards = opponent["sc"].Concat(opponent["ca"]).Select(json => new CardRecord(json)).ToList();
        EtrpP = opponent["p"].Int;
        foreach (var card in cards)
        {
            if (BattleColours.IndexOf(card.Colour) is not (>= 0 and var i))
                continue;
            (OtherCardsJ[i], OtherCardsH[i], OtherCardsD[i]) = (card.Health, card.Attack, card.Defence);
            loadCard(Other.Cards[i], card.Json, enemy: true);
        }

        Other.Show(opponent["n"].Text, opponent["e"].Text, opponent["p"].Text, opponent["a"].Int, Total(cards.Select(card => card.Health)));
        if (opponent["sc"].Count == 1 && Array.Find(Other.Cards, view => view.Active) is { } only)
            ifHasOneCard(only);
    }

    void loadCard(CardItem card, Json record, bool enemy) => card.loadCard(record, enemy && IsMap ? CardItem.EnemyColour : null);

    /// <summary>Shows a giant's card big, in place of the opponent's row of cards.</summary>
    void ifHasOneCard(CardItem bigcard)
    {
        if (!IsGiant)
            return;
        Other.ShowTitle(git == BattleKind.ClanGiant ? "غول اتحاد" : "غول آخر هفته", "map/node-boss");
        Other.ShowOneBigCard(bigcard);
    }

    /// <summary>A sum that stops at the largest integer.</summary>
    static int Total(params IEnumerable<int> numbers) => int.CreateSaturating(numbers.Sum(number => (long)number));
}
