/*
 * Runs a battle from request to reward, leaving the rules of each kind of battle to its mode,
 * which is found by its kind. Open builds the player's team from the request, has the mode supply
 * an opponent and stores both in a War. Close finds that War by its id and settles it through the
 * same mode, and the stored verdict keeps a repeated report from paying twice. The other methods
 * give the game prices, flag multipliers, the clan's card and boards.
 */
using System.Text.Json;

namespace Tarnaval.Server;

/// <summary>Opens and settles the wars of every <see cref="BattleMode"/>.</summary>
sealed class Wars : Module
{
    /// <summary>
    /// CardIndexAt counts from 0, so a card record needs at least 12 places.
    /// </summary>
    const int SmallestTeam = 4, CardIndexAt = 11;

    /// <summary>A new lord sees the first battle through before being offered a way out of one.</summary>
    const int BattlesBeforeLeaveButton = 1;

    /// <summary>A loser below this power is told how to grow stronger.</summary>
    const int AdvisedBelowPower = 5000;

    static IEnumerable<BattleMode> Modes => Routes.Modules.OfType<BattleMode>();

    /// <summary>The clan's card, or nothing.</summary>
    public static IEnumerable<Fighter> ClanCards(Realm realm, Player lord, bool attacking) =>
        Routes.Modules.OfType<IClanSupport>().Select(clans => clans.ClanCard(realm, lord, attacking)).OfType<Fighter>();

    /// <summary>Only the cards' indexes are taken from the request. A card in a tower or on a mission may fight too.</summary>
    public static List<Fighter> ChosenCards(Request request)
    {
        var team = new List<Fighter>();
        // The clan's orange card comes from ClanCards, so one that the request names is passed
        // over. The keys are colours, which leaves at most one card for each.
        foreach (var (colour, record) in request.Json<Dictionary<string, JsonElement[]?>>("u").Where(entry => entry.Key != "o"))
        {
            // A null or short record gives no index, and the next line refuses it.
            var index = record is { Length: > CardIndexAt } ? Request.ParseInt(record[CardIndexAt].ToString()) : null;
            var card = request.Player.Card(index ?? throw Refusal.Malformed);
            team.Add(card.Kind.Colour == colour ? Fighter.Of(card) : throw Refusal.Malformed);
        }

        return team;
    }

    public override void Snapshot(Request request, Fields snapshot)
    {
        // Pairs by position, so the multipliers must stay in the order of the letters. A flag at
        // level 5 gives (100 + 3 * 4) / 100 = 1.12.
        foreach (var (colour, multiplier) in Colours.Letters.Zip(request.Player.FlagMultipliers))
            snapshot.Section("u")["b3" + colour] = multiplier;
    }

    /// <summary>
    /// The fixed seed deals the same board at each call, while DealBoard draws a new one from the
    /// request's random source.
    /// </summary>
    public override void Settings(Request request, Fields settings) =>
        (settings["offtarkta"], settings["kor"]) = (BattlesBeforeLeaveButton, Boards.Deal(new Random(0)));

    public override void Configure(Request request, Fields config)
    {
        config.Section("conf")["minlpop"] = AdvisedBelowPower;
        foreach (var mode in Modes)
            config.Section("pren")[mode.Kind] = mode.EnergyPrice;
    }

    [Action("hoomela", "stoop1")]
    static object Muster(Request request) => new { etc = ClanCards(request.Realm, request.Player, attacking: true).FirstOrDefault()?.Record() ?? [] };

    [Action("nmat2")]
    static object DealBoard(Request request) => Boards.Deal(request.Random);

    [Action("hoomela", "starwar2")]
    static object Open(Request request)
    {
        // The mode and the team are checked before any energy is paid, so an unknown mode or a
        // short team costs nothing.
        var (player, mode, team) = (request.Player, ModeOf(request.Text("gt")), ChosenTeam(request));
        player.PayEnergy(mode.EnergyPrice);
        var opponent = mode.Engage(request);
        // A late report for an earlier war then finds nothing and is refused.
        request.Realm.Where<War>(nameof(War.PlayerId), player.Id).ForEach(request.Realm.Remove);
        var war = request.Realm.Add(new War { PlayerId = player.Id, Kind = mode.Kind, Team = team, Opponent = opponent });
        return new { wid = war.Id, ar12 = BattleData.Make(team, player.FlagMultipliers, opponent) };
    }

    /// <summary>A report that comes again, because its reply was lost, gets the same verdict and nothing more.</summary>
    [Action("hoomela", "endrwar2")]
    static object Close(Request request)
    {
        var war = request.Realm.Get<War>(request.Int("ww3"));
        if (war == null || war.PlayerId != request.Player.Id)
            throw new Refusal("این نبرد پیدا نشد", "That battle was not found");
        var verdict = war.Verdict ?? Settle(request, war);
        return new { win = verdict.Won ? 1 : 0, exp = verdict.Experience, qcoi = verdict.Loot, rcoi = verdict.Coins, qscr = verdict.RaidScore };
    }

    static Verdict Settle(Request request, War war)
    {
        var report = new BattleReport(request, war);
        // The verdict is stored before the listeners run, so they can read it from the war.
        war.Verdict = ModeOf(war.Kind).Settle(request, war, report);
        request.Player.BattlesFought++;
        request.Did(Deed.FightBattle);
        if (war.Verdict.Won)
            request.Did(Deed.WinBattle);
        foreach (var listener in Routes.Modules.OfType<IBattleListener>())
            listener.BattleEnded(request, war, report);
        return war.Verdict;
    }

    static BattleMode ModeOf(string kind) => Modes.FirstOrDefault(mode => mode.Kind == kind) ?? throw Refusal.Malformed;

    static Fighter[] ChosenTeam(Request request)
    {
        var team = ChosenCards(request);
        team.AddRange(ClanCards(request.Realm, request.Player, attacking: true));
        // The clan's card counts too: three chosen colours and a clan card make 4.
        Refusal.Unless(team.Count >= SmallestTeam, "حداقل 4 رنگ کارت برای جنگ انتخاب کنید", "Choose cards of at least 4 colours");
        return [.. team];
    }
}
