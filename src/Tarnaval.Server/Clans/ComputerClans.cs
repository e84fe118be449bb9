namespace Tarnaval.Server;

/// <summary>The computer-made clans, and what computer-made lords do in any clan while time passes.</summary>
sealed class ComputerClans : Module
{
    /// <summary>Of every so many lords one stays free, to join the clans that people found.</summary>
    const int OneFreeIn = 4;

    const int VeteransPlace = 6;

    /// <summary>The fewest and the most computer-made members that a clan starts with; the most leaves a seat in a new clan.</summary>
    const int FewestMembers = 5, MostMembers = 14;

    /// <summary>How many members may move from one clan to another when the clans are made.</summary>
    const int Shift = 4;

    static readonly Words[] Names = Tables.Load<Words[]>("clans");

    /// <summary>After the lords and the world's chat room are made, and before other modules look at the clans.</summary>
    public override int Order => -50;

    public override void Populate(Realm realm)
    {
        var lords = realm.All<Player>().Where(lord => lord.Id % OneFreeIn != 1).ToArray();
        var first = 0;
        foreach (var (place, size) in Sizes(lords.Length, Names.Length, realm.Random).Index())
        {
            var members = lords[first..(first + size)];
            first += size;
            var clan = Membership.Found(realm, Names[place], members[^1]);
            clan.UpgradeLevels = [.. clan.UpgradeLevels.Select(_ => 1 + place * 2 / 3 + realm.Random.Next(2))];
            (clan.MinPower, clan.Coins, clan.GiantNumber, clan.ComputerTurn) = (place < 2 ? 0 : members[0].Power / 500 * 500, 700 * place, place, 0);
            foreach (var member in members)
                (member.ClanId, member.MillContribution) = (clan.Id, clan.ValueOf(ClanUpgrade.Mill) * realm.Random.Next(1, 30));
            ComputerTalk.OpenClanRoom(realm, realm.Get<ChatRoom>(clan.RoomId)!, members);
        }
    }

    /// <summary>Shares the lords among the clans unevenly, as people would have joined them, in a way that the seed decides.</summary>
    static int[] Sizes(int lords, int clans, Random random)
    {
        var sizes = Enumerable.Range(0, clans).Select(place => lords / clans + (place < lords % clans ? 1 : 0)).ToArray();
        for (var place = 0; place < clans; place++)
        {
            var (other, moved) = (random.Next(clans), random.Next(-Shift, Shift + 1));
            if (other != place && Math.Min(sizes[place] + moved, sizes[other] - moved) >= FewestMembers
                && Math.Max(sizes[place] + moved, sizes[other] - moved) <= MostMembers)
                (sizes[place], sizes[other]) = (sizes[place] + moved, sizes[other] - moved);
        }

        return sizes;
    }

    public override void Equip(Request request, StartAs start)
    {
        if (start != StartAs.Veteran || request.Realm.Get<Alliance>(VeteransPlace) is not { } clan
            || clan.Members(request.Realm) is var members && members.Count >= clan.Capacity)
            return;
        request.Player.ClanId = clan.Id;
        foreach (var (kind, sender) in Enum.GetValues<GiftKind>().Zip(members))
            ClanGifts.Send(request.Player, kind, sender, request.Now - (int)kind * 7000);
    }

    public override void CatchUp(Request request)
    {
        if (request.Realm.Get<Alliance>(request.Player.ClanId) is { } clan)
            Live(request.Realm, clan);
    }

    public override void Notice(Request request, Deed deed, int count)
    {
        if (deed == Deed.JoinClan)
            CatchUp(request);
    }

    /// <summary>A clan only lives while a person is there to see it.</summary>
    static void Live(Realm realm, Alliance clan)
    {
        ClanMissions.TurnWeek(clan, realm.Now);
        if (realm.Now - clan.ComputerTurn >= Calendar.Hour)
            TakeTurn(realm, clan);
        if (clan.GiantDay != Calendar.DayOf(realm.Now))
            ClanGiant.TurnDay(realm, clan);
    }

    static void TakeTurn(Realm realm, Alliance clan)
    {
        clan.ComputerTurn = realm.Now;
        var members = clan.Members(realm);
        var computers = members.FindAll(member => member.IsComputer);
        foreach (var member in computers)
        {
            var donation = 100 * realm.Random.Next(2, 10);
            ClanMill.Run(clan, member, realm.Now);
            clan.Earn(donation);
            ClanMissions.Advance(clan, ClanMissions.Victories, realm.Random.Next(2, 4));
            ClanMissions.Advance(clan, ClanMissions.MillRuns, 1);
            ClanMissions.Advance(clan, ClanMissions.Donations, donation);
        }

        if (computers.Count > 0)
            ClanGifts.SendToAll(realm, clan, GiftKind.Wooden, computers[realm.Random.Next(computers.Count)]);
        if (computers.Exists(member => member.Id == clan.LeaderId))
            BuyCheapestUpgrade(realm, clan);
        else if (members.Count < clan.Capacity / 2)
            Recruit(realm, clan);
    }

    static void BuyCheapestUpgrade(Realm realm, Alliance clan)
    {
        var cheapest = Enum.GetValues<ClanUpgrade>().MinBy(upgrade => ClanUpgrades.NextPrice(clan, upgrade) ?? int.MaxValue);
        if (ClanUpgrades.NextPrice(clan, cheapest) <= clan.Coins)
            ClanUpgrades.Buy(realm, clan, cheapest);
    }

    /// <summary>A free lord of about the leader's standing joins.</summary>
    static void Recruit(Realm realm, Alliance clan)
    {
        var level = realm.Get<Player>(clan.LeaderId)!.Level;
        var free = realm.Where<Player>(nameof(Player.ClanId), 0).Where(lord => lord.IsComputer && lord.Power >= clan.MinPower);
        if (free.MinBy(lord => Math.Abs(lord.Level - level) + realm.Random.Next(8)) is { } recruit)
            Membership.Admit(realm, clan, recruit);
    }
}
