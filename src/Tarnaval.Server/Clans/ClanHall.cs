/*
 * Answers the hall's page with one large record and takes donations into the clan's fund. Sync
 * gathers its parts from Membership, ClanGiant, ClanMissions and ClanGifts and changes nothing
 * itself. Both donation actions meet in Donate, which turns the goods into coins and passes that
 * one figure to the fund, the donation mission and the donor's thanks.
 */
namespace Tarnaval.Server;

/// <summary>The one reply that fills every page of the hall, and the donations to the clan's fund.</summary>
sealed class ClanHall : Module
{
    const int CoinsPerBag = 500;

    [Action("et5te", "syncet")]
    static object Sync(Request request)
    {
        var clan = Alliance.Of(request);
        // The position in the standings serves twice: it finds the clan's member list and, plus
        // one, gives the rank shown.
        var standings = Membership.Standings(request.Realm);
        var place = standings.FindIndex(entry => entry.Clan == clan);
        var members = standings[place].Members;
        var record = Membership.Describe(request, clan, members);
        (record["etm"], record["etc"], record["mn"], record["mh"]) = (clan.LeaderId, clan.Coins, clan.GiantNumber, clan.GiantHealth);
        // Keys count from 1 while the arrays count from 0, so the first upgrade goes out as up1.
        foreach (var (index, level) in clan.UpgradeLevels.Index())
            record[$"up{index + 1}"] = level;
        foreach (var (index, progress) in clan.MissionProgress.Index())
            record[$"emis{index + 1}"] = progress;
        return new
        {
            et = record,
            rank = $"{place + 1}",
            aza = members.OrderByDescending(lord => lord.Power)
                .Select(lord => new { uid = lord.Id, ava = lord.Avatar, un = request.Say(lord.Name), fpw = lord.Power }),
            muz = ClanGiant.Attackers(clan, members)
                .Select(lord => new { ava = lord.Avatar, uid = lord.Id, un = request.Say(lord.Name), fpw = lord.Power, mdm = lord.GiantDamage }),
            miss = ClanMissions.Steps(request),
            gftst = request.Say("هدیه‌های هم‌پیمانان", "Gifts from your clanmates"),
            gfts = ClanGifts.Rows(request),
            kseh = new[]
            {
                request.Say("اهدای کیسه سکه", "Give coin bags"),
                request.Say($"هر کیسه {CoinsPerBag} سکه به صندوق اتحاد می‌ریزد.", $"Each bag puts {CoinsPerBag} coins into the clan's fund."),
            },
        };
    }

    [Action("et5te", "donete")]
    static object DonateCoins(Request request) => Donate(request, Item.Coins.Times(request.Amount("coin")), coinsEach: 1);

    [Action("et5te", "ehkiss")]
    static object DonateBags(Request request) => Donate(request, Item.ClanCoinBag.Times(request.Amount("tdt")), CoinsPerBag);

    static string Donate(Request request, Goods given, int coinsEach)
    {
        // The product is taken as a long because bags multiply: 5,000,000 bags are 2.5 billion
        // coins, more than an int holds. The check against the fund's remaining room comes before
        // the casts back to int.
        var (clan, worth) = (Alliance.Of(request), (long)given.Count * coinsEach);
        request.Player.Pay(given);
        Refusal.Unless(worth <= Player.Most - clan.Coins, "صندوق اتحاد جا ندارد", "The clan's fund has no room for that");
        clan.Earn((int)worth);
        ClanMissions.Advance(clan, ClanMissions.Donations, (int)worth);
        // The worth is in coins, so four bags make 2000 and count as a generous donation.
        ClanGifts.ThankDonor(request, clan, (int)worth);
        request.Did(Deed.DonateToClan);
        return "ok";
    }
}
