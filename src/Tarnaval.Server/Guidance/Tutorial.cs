namespace Tarnaval.Server;

public sealed partial class Player
{
    /// <summary>The tutorial's gifts that have been given.</summary>
    public HashSet<string> TutorialGifts { get; set; } = [];
}

/// <summary>The tutorial's gifts, its battle, and where it goes on when the game is opened again.</summary>
sealed class Tutorial : Module
{
    public const int Over = 25;

    /// <summary>The game's steps that the rules speak of.</summary>
    public const int BuildSquare = 1, FirstShopping = 2, GiantComes = 4, GiantBeaten = 7, BuildStorehouse = 8,
        SecondShopping = 11, LastPurchase = 13, SetOut = 14, TaskBar = 24;

    const int CardPrice = 1000, PocketMoney = 500, Stores = 300;

    /// <summary>The yellow hero whom the giant held. The shop's packs bring the other three colours.</summary>
    const int CaptiveKind = 4;

    const int GiantKind = 9, GiantHealth = 6000, GuardPower = 120;

    /// <summary>The plainest hero of each colour that a team needs.</summary>
    static readonly int[] FirstKinds = [1, 2, 3, 4];

    /// <summary>One large green group around the fourth gem of the fifth row, which the tutorial taps.</summary>
    static readonly string[] Board = ["rbyrb", "ybrby", "brggg", "ryggg", "byggg", "yrggg", "rbggg"];

    public override void Equip(Request request, StartAs start)
    {
        var player = request.Player;
        player.TutorialStep = start == StartAs.New ? 0 : Over;
        if (start != StartAs.Graduate)
            return;
        player.Give(Item.Coins.Times(CardPrice + PocketMoney), Item.Wheat.Times(Stores), Item.Wood.Times(Stores));
        Array.ForEach(FirstKinds, kind => player.GiveCard(kind));
    }

    /// <summary>No step opens the shop for one card, so a lord who left between the last two purchases finds the second made.</summary>
    public override void Welcome(Request request)
    {
        if (request.Player is { TutorialStep: >= SecondShopping - 1 and < TaskBar, Cards.Count: 3 } player)
            CompleteTeam(player);
    }

    public override void Snapshot(Request request, Fields snapshot) =>
        (snapshot.Section("u")["hlp"], snapshot["fhelp"]) = (request.Player.TutorialStep, ResumeAt(request.Player));

    /// <summary>The nearest step that needs no open screen. The game reports the step that it has left, so what the lord owns tells the rest.</summary>
    static int ResumeAt(Player player) => player.TutorialStep switch
    {
        >= TaskBar => Over,
        _ when player.BattlesFought > 0 => TaskBar,
        >= SecondShopping - 1 => player.Cards.Count >= FirstKinds.Length ? SetOut : SecondShopping,
        >= BuildStorehouse => BuildStorehouse + 1,
        GiantBeaten => BuildStorehouse,
        >= GiantComes => GiantComes + 1,
        >= BuildSquare => player.Cards.Count > 0 ? GiantComes : FirstShopping,
        _ => player.TutorialGifts.Contains(nameof(GiveCoins)) ? BuildSquare : 0,
    };

    /// <summary>Reports may come late or twice, so the step only rises.</summary>
    [Action("holop", "uphlp")]
    static object Report(Request request) => Reach(request.Player, request.Int("help", max: Over));

    [Action("helps")]
    static object ReportByText(Request request) => Reach(request.Player, request.Int("step", max: Over));

    [Action("holop", "givecoin")]
    static object GiveCoins(Request request) => Reach(Pupil(request), 0);

    [Action("holop", "buildanbar")]
    static object RaiseStorehouse(Request request) => Reach(Pupil(request), BuildStorehouse);

    /// <summary>The village's guards fight this battle, and it costs and is worth nothing: the captive is the lord's however it ends.</summary>
    [Action("holop", "qoolomade2n")]
    static object MeetGiant(Request request)
    {
        var player = Pupil(request);
        Reach(player, GiantComes);
        FreeCaptive(player);
        var team = FirstKinds.Select(kind => player.Cards.Find(card => card.Kind.Colour == CardKind.Of(kind).Colour)?.KindId ?? kind)
            .Select(kind => Fighter.WithPower(kind, GuardPower)).ToArray();
        var giant = Opponent.OfGiant(GiantKind, level: 1, power: 900, GiantHealth, GiantHealth);
        var data = BattleData.Make(team, player.FlagMultipliers, giant);
        // The game makes this giant purple, whatever its card's colour.
        data.Section("e")["p"] = data.Section("e")[giant.Team[0].Colour];
        return new { q = giant.Record(request), u = BattleData.TeamRecord(team), b = Board.Select(row => row.Select(gem => $"{gem}")), ar12 = data };
    }

    static Player Pupil(Request request) =>
        request.Player.TutorialStep < TaskBar ? request.Player : throw new Refusal("آموزش به پایان رسیده است", "The tutorial is over");

    /// <summary>The game goes on even when one of its requests fails, so each step also makes good what the earlier ones should have given.</summary>
    static string Reach(Player player, int step)
    {
        if (player.TutorialStep < TaskBar)
        {
            if (player.TutorialGifts.Add(nameof(GiveCoins)))
                player.Give(Item.Coins.Times(3 * CardPrice + PocketMoney));
            if (step >= GiantBeaten)
                FreeCaptive(player);
            if (step >= BuildStorehouse && player.TutorialGifts.Add(nameof(RaiseStorehouse)))
                player.Give(Item.Wheat.Times(Stores), Item.Wood.Times(Stores));
            if (step >= LastPurchase)
                CompleteTeam(player);
        }

        player.TutorialStep = Math.Max(player.TutorialStep, step);
        return "ok";
    }

    static void FreeCaptive(Player player)
    {
        if (player.TutorialGifts.Add(nameof(FreeCaptive)))
            player.GiveCard(CaptiveKind);
    }

    /// <summary>Buys the colours that are still missing, once, with the coins that were given for them.</summary>
    static void CompleteTeam(Player player)
    {
        if (!player.TutorialGifts.Add(nameof(CompleteTeam)))
            return;
        foreach (var kind in FirstKinds.ExceptBy([.. player.Cards.Select(card => card.Kind.Colour)], kind => CardKind.Of(kind).Colour))
        {
            player.Pay(Item.Coins.Times(Math.Min(CardPrice, player.Count(Item.Coins))));
            player.GiveCard(kind);
        }
    }
}
