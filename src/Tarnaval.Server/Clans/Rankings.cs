/*
 * Ranks lords and clans by power and sends the top of each list as rows of cells. Both actions
 * sort the full list, because the sender's place may lie far below the part that is shown, and
 * Table then cuts it.
 */
namespace Tarnaval.Server;

/// <summary>The strongest lords and clans. Whoever is further down finds their own row at the end.</summary>
sealed class Rankings : Module
{
    const int Listed = 50;

    /// <summary>An avatar of -2 is drawn without picture and rank badge.</summary>
    static readonly object[] Gap = ["", -2, "…", -1, 0, 0];

    [Action("grank", "fullu")]
    static object Lords(Request request)
    {
        var lords = request.Realm.All<Player>().OrderByDescending(lord => lord.Power).ToList();
        return Table(lords, lords.IndexOf(request.Player), lord => [lord.Avatar, request.Say(lord.Name), lord.ClanId, lord.Power, lord.Id]);
    }

    [Action("grank", "fullet")]
    static object Clans(Request request)
    {
        var clans = Membership.Standings(request.Realm);
        return Table(clans, clans.FindIndex(entry => entry.Clan.Id == request.Player.ClanId), entry =>
            [request.Realm.Get<Player>(entry.Clan.LeaderId)!.Avatar, request.Say(entry.Clan.Name), entry.Clan.Id, entry.Power, entry.Clan.LeaderId]);
    }

    static List<object[]> Table<T>(List<T> ranked, int own, Func<T, object[]> describe)
    {
        List<object[]> rows = [.. Enumerable.Range(0, Math.Min(Listed, ranked.Count)).Select(Row)];
        // Places count from 0, and -1 means not ranked. At 50 the own row follows the fiftieth
        // directly and needs no gap; from 51 on, Gap marks the places left out.
        if (own > Listed)
            rows.Add(Gap);
        if (own >= Listed)
            rows.Add(Row(own));
        return rows;

        object[] Row(int place) => [$"{place + 1}", .. describe(ranked[place])];
    }
}
