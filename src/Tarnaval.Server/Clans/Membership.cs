/*
 * Ties lords to clans through one number, the ClanId of each player, where 0 means no clan. Create
 * and Join check their conditions first and leave the writing to Found and Admit, which check
 * nothing themselves. Leave, Remove and Dissolve all come down to Release, which clears that tie
 * and what hangs on it. A Refusal thrown at any point makes the server drop the whole transaction,
 * so a payment or a half-made change before it is not saved. Suggest and Search reorder or filter
 * Standings and pass the result through Rows.
 */
namespace Tarnaval.Server;

/// <summary>Finding, founding, joining, leaving and running a clan.</summary>
sealed class Membership : Module
{
    const int FoundingPrice = 5000, DissolvingPrice = 1000, MostListed = 12, ShortestName = 3, LongestName = 20;

    /// <summary>
    /// The name and the payment are the caller's to settle, as Create does. The chat room is added
    /// first because its id goes into the clan, and the leader is tied last because ClanId needs
    /// the id of the added clan.
    /// </summary>
    public static Alliance Found(Realm realm, Words name, Player leader)
    {
        var clan = realm.Add(new Alliance { Name = name, LeaderId = leader.Id, RoomId = realm.Add(new ChatRoom()).Id, ComputerTurn = realm.Now });
        leader.ClanId = clan.Id;
        return clan;
    }

    public static void Admit(Realm realm, Alliance clan, Player lord)
    {
        lord.ClanId = clan.Id;
        clan.Tell(realm, $"{lord.Name.Fa} به اتحاد پیوست", $"{lord.Name.En} joined the clan");
    }

    /// <summary>Every clan with its members, the strongest clan first.</summary>
    public static List<(Alliance Clan, Player[] Members, int Power)> Standings(Realm realm)
    {
        // The lookup goes through the players once for all clans. A clan without members gets an
        // empty group rather than a missing key.
        var members = realm.All<Player>().ToLookup(lord => lord.ClanId);
        return [.. realm.All<Alliance>()
            .Select(clan => (Clan: clan, Members: members[clan.Id].ToArray(), Power: Alliance.PowerOf(members[clan.Id])))
            .OrderByDescending(entry => entry.Power)];
    }

    /// <summary>What the list of clans and the clan record have in common.</summary>
    public static Fields Describe(Request request, Alliance clan, Player[] members) => new()
    {
        ["etid"] = clan.Id,
        ["etn"] = request.Say(clan.Name),
        ["etp"] = Alliance.PowerOf(members),
        ["etu"] = $"{members.Length}/{clan.Capacity}",
        ["lvl"] = $"{clan.Level}",
        ["min"] = clan.MinPower,
    };

    public override void Snapshot(Request request, Fields snapshot) =>
        snapshot.Section("u")["etn"] = request.Realm.Get<Alliance>(request.Player.ClanId) is { } clan ? request.Say(clan.Name) : "";

    /// <summary>
    /// The warning describes what Release does to tower cards and gifts, so the two have to change
    /// together.
    /// </summary>
    public override void Settings(Request request, Fields settings) => settings["livett"] = request.Say(
        "با ترک اتحاد، کارت‌هایتان از برج برمی‌گردند و هدیه‌های بازنشده از دست می‌روند.",
        "If you leave, your cards come back from the tower and your unopened gifts are lost.");

    public override void Configure(Request request, Fields config) =>
        (config.Section("et")["ejad"], config.Section("et")["del"]) = (FoundingPrice, DissolvingPrice);

    public override void Announce(Request request, VillageNews news)
    {
        if (request.Realm.Get<Alliance>(request.Player.ClanId) is { } clan)
            (news.LeadsClan, news.Levels[Building.ClanHall]) = (clan.LeaderId == request.Player.Id, clan.Level);
    }

    /// <summary>A leader's clan passes to its strongest member, a person before a computer-made lord, or ends with its last one.</summary>
    public override void Forget(Request request)
    {
        if (request.Realm.Get<Alliance>(request.Player.ClanId) is not { } clan || clan.LeaderId != request.Player.Id)
            return;
        // Tuples compare their first part first, and true ranks above false: a person of power 10
        // is chosen before a computer-made lord of power 9000. MaxBy gives null when no other
        // member is left, which leads to Disband.
        if (clan.Members(request.Realm).Where(lord => lord != request.Player).MaxBy(lord => (!lord.IsComputer, lord.Power)) is { } heir)
            clan.LeaderId = heir.Id;
        else
            Disband(request.Realm, clan);
    }

    /// <summary>The clans that would take the player come first, and among them those that people lead.</summary>
    [Action("et5te", "lodets")]
    static object Suggest(Request request)
    {
        var power = request.Player.Power;
        // False sorts before true, so clans that have room and whose minimum the player meets lead
        // the list. The sort is stable, so clans equal in both keys keep their order of strength
        // from Standings. For a player of power 400, a clan that asks for 500 drops behind a
        // weaker one that asks for 300 and has room.
        return Rows(request, Standings(request.Realm)
            .OrderBy(entry => entry.Clan.MinPower > power || entry.Members.Length >= entry.Clan.Capacity)
            .ThenBy(entry => request.Realm.Get<Player>(entry.Clan.LeaderId)!.IsComputer));
    }

    [Action("et5te", "serteq")]
    static object Search(Request request)
    {
        var wanted = TypedText.Clean(request.Text("nam"));
        return Rows(request, Standings(request.Realm)
            .Where(entry => TypedText.Holds(entry.Clan.Name.Fa, wanted) || TypedText.Holds(entry.Clan.Name.En, wanted)));
    }

    [Action("et5te", "jeteh")]
    static object Join(Request request)
    {
        RequireNoClan(request);
        var clan = request.Realm.Get<Alliance>(request.Int("etid")) ?? throw new Refusal("این اتحاد دیگر وجود ندارد", "That clan is no more");
        Refusal.Unless(request.Player.Power >= clan.MinPower, $"برای عضویت حداقل قدرت {clan.MinPower} لازم است", $"You need {clan.MinPower} power to join");
        // Requests run one at a time under the server's lock, so two players cannot both take the
        // last place between this check and Admit.
        Refusal.Unless(clan.Members(request.Realm).Count < clan.Capacity, "ظرفیت این اتحاد پر است", "That clan is full");
        Admit(request.Realm, clan, request.Player);
        request.Did(Deed.JoinClan);
        return "ok";
    }

    [Action("et5te", "nneteh")]
    static object Create(Request request)
    {
        RequireNoClan(request);
        var name = FreeName(request);
        request.Player.Pay(Item.Coins.Times(FoundingPrice));
        var clan = Found(request.Realm, name, request.Player);
        clan.Tell(request.Realm, $"{request.Player.Name.Fa} اتحاد را بنیان نهاد", $"{request.Player.Name.En} founded the clan");
        // Founding counts as the joining deed too, since the founder does not pass through Join.
        request.Did(Deed.JoinClan);
        return new { etid = clan.Id };
    }

    [Action("et5te", "etliv")]
    static object Leave(Request request)
    {
        var (clan, lord) = (Alliance.Of(request), request.Player);
        // Otherwise LeaderId would name a lord outside the clan.
        Refusal.Unless(clan.LeaderId != lord.Id, "رئیس نمی‌تواند اتحاد را ترک کند", "The leader cannot leave the clan");
        Release(lord);
        clan.Tell(request.Realm, $"{lord.Name.Fa} اتحاد را ترک کرد", $"{lord.Name.En} left the clan");
        return "ok";
    }

    [Action("et5te", "etkk")]
    static object Remove(Request request)
    {
        var clan = Alliance.LedBySender(request);
        // An unknown id, a lord of another clan and the leader all get the same refusal. Comparing
        // ClanId keeps a leader from releasing the lords of other clans.
        if (request.Realm.Get<Player>(request.Int("euid")) is not { } lord || lord.ClanId != clan.Id || lord.Id == clan.LeaderId)
            throw new Refusal("این سردار را نمی‌توان اخراج کرد", "That lord cannot be removed");
        Release(lord);
        clan.Tell(request.Realm, $"{lord.Name.Fa} از اتحاد اخراج شد", $"{lord.Name.En} was removed from the clan");
        return "ok";
    }

    [Action("et5te", "besliv")]
    static object Dissolve(Request request)
    {
        var clan = Alliance.LedBySender(request);
        request.Player.Pay(Item.Coins.Times(DissolvingPrice));
        Disband(request.Realm, clan);
        return "ok";
    }

    [Action("et5te", "etrnnoi")]
    static object Rename(Request request)
    {
        // The left side is evaluated first, so LedBySender runs before the new name is looked at.
        Alliance.LedBySender(request).Name = FreeName(request);
        return "ok";
    }

    [Action("et5te", "etrmmoi")]
    static object SetMinPower(Request request)
    {
        // A number from 0 to Player.Most fits the pattern, both ends included, and anything else
        // is refused. Join lets in a power equal to the minimum.
        Alliance.LedBySender(request).MinPower = Request.ParseInt(request.Text("zinn")) is >= 0 and <= Player.Most and var power
            ? power
            : throw new Refusal("حداقل قدرت باید یک عدد درست و نامنفی باشد", "The minimum power must be a whole number, zero or more");
        return "ok";
    }

    static void Disband(Realm realm, Alliance clan)
    {
        // Members are released before the clan goes, so that no lord keeps the ClanId of a removed
        // clan. The leader is released with them.
        clan.Members(realm).ForEach(Release);
        realm.Remove(realm.Get<ChatRoom>(clan.RoomId)!);
        realm.Remove(clan);
    }

    /// <summary>
    /// The list is cut after the first twelve, so callers have to sort and filter before they call.
    /// </summary>
    static Fields[] Rows(Request request, IEnumerable<(Alliance Clan, Player[] Members, int Power)> clans) =>
        [.. clans.Take(MostListed).Select(entry => Describe(request, entry.Clan, entry.Members))];

    static void RequireNoClan(Request request) => Refusal.Unless(request.Player.ClanId == 0, "شما عضو یک اتحاد هستید", "You already belong to a clan");

    static Words FreeName(Request request)
    {
        var name = TypedText.Clean(request.Text("nam"));
        // The length is that of the cleaned text, and 3 and 20 themselves are allowed. A name made
        // of signs alone fails for want of a letter or digit.
        Refusal.Unless(
            name.Length is >= ShortestName and <= LongestName && name.Any(char.IsLetterOrDigit),
            $"نام اتحاد باید {ShortestName} تا {LongestName} حرف باشد", $"A clan's name has {ShortestName} to {LongestName} letters");
        // The sender's own clan is left out, so Rename may keep or respell the current name. In
        // Create the sender's ClanId is 0, and the name is compared with those of the existing
        // clans.
        Refusal.Unless(
            !request.Realm.All<Alliance>().Exists(other =>
                other.Id != request.Player.ClanId && (TypedText.Same(other.Name.Fa, name) || TypedText.Same(other.Name.En, name))),
            "اتحادی با این نام وجود دارد", "A clan already has that name");
        return new(name, name);
    }

    /// <summary>The lord's turns at the giant, the mill and the missions stay used, so that changing clans earns nothing twice.</summary>
    static void Release(Player lord)
    {
        (lord.ClanId, lord.MillContribution, lord.GiantDamage) = (0, 0, 0);
        lord.ClanGifts.Clear();
        ClanTower.Empty(lord);
    }
}
