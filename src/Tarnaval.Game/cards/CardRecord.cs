namespace Tarnaval.Game.Cards;

/// <summary>One card as the server describes it: a view that names the places of a JSON array.</summary>
public readonly record struct CardRecord(Json Json)
{
    /// <summary>Each star opens so many more levels.</summary>
    public const int LevelsPerStar = 10;

    /// <summary>Whether the value holds a card at all.</summary>
    public bool Exists => Json.IsArray && Json.Count >= 2;

    public int KindId => Json[0].Int;

    public int Experience => Json[1].Int;

    public int Level => Json[2].Int;

    /// <summary>The stars may come as a text of three characters, the first being the count and the last the maximum.</summary>
    public int Stars => Json[3].Text is [var count, _, _] ? Digit(count) : Json[3].Int;

    /// <summary>The maximum that the record itself names; 0 when it leaves that to the card's kind.</summary>
    public int OwnMaxStars => Json[3].Text is [_, _, var most] ? Digit(most) : 0;

    /// <summary>See <see cref="CardStatus"/>. The choosers write their marks here, into this run's copy only.</summary>
    public int Status
    {
        get => Json[4].Int;
        set => Json[4] = value;
    }

    public int Power => Json[5].Int;

    public string Colour => Json[6].Text;

    public int Health => Json[7].Int;

    public int Attack => Json[8].Int;

    public int Defence => Json[9].Int;

    public int Merit => Json[10].Int;

    /// <summary>The server's handle of this very card.</summary>
    public int Index => Json[11].Int;

    /// <summary>The game configuration's entry for the card's kind.</summary>
    public Json Kind => QuorPrefs.GC["cards"][KindId];

    public string Name => Kind["n"].Text;

    public int MaxStars => OwnMaxStars != 0 ? OwnMaxStars : Kind["maxs"].Int;

    /// <param name="track">0 attack, 1 defence, 2 health, 3 special.</param>
    public int TrackLevel(int track) => Json[13 + track].Int;

    /// <summary>The gear id in slot 1 to 6; "0" when the slot is empty.</summary>
    public string Gear(int slot) => Json[16 + slot].Text;

    public int SlotLevel(int slot) => Json[22 + slot].Int;

    /// <summary>The card's power one to four levels higher.</summary>
    public int PowerAfter(int levels) => Json[28 + levels].Int;

    /// <summary>The power of some records together.</summary>
    public static int PowerOf(IEnumerable<Json> records) => (int)Math.Clamp(records.Sum(record => (long)new CardRecord(record).Power), 0, int.MaxValue);

    static int Digit(char c) => char.IsAsciiDigit(c) ? c - '0' : 0;
}

/// <summary>Where a card is. The server sets the codes below 100, the choosers the others.</summary>
public static class CardStatus
{
    public const int Free = 0, InAttackTower = 2, InDefenceTower = 3;

    /// <summary>This and every higher code of the server's.</summary>
    public const int OnMission = 10;

    public const int ChosenForTrip = 100, ChosenForSacrifice = 101, ChosenForAttack = 10000;

    /// <summary>Where a card with that status is; empty for one that can be chosen.</summary>
    public static string BadgeOf(int status) => status switch
    {
        InAttackTower => "کارت در برج حمله اتحاد است",
        InDefenceTower => "کارت در برج دفاع اتحاد است",
        ChosenForAttack => "کارت برای حمله انتخاب شده است",
        ChosenForSacrifice => "کارت برای ارتقا انتخاب شده است",
        >= OnMission => "کارت در حال انجام ماموریت است",
        _ => "",
    };
}
