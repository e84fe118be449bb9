namespace Tarnaval.Game.Adventures;

// The league page and the ranking page, which one reply fills.
public sealed partial class GharatPopup
{
    /// <summary>The translation key of the countdown. Its Persian is already shaped and in display order, which no label can lay out.</summary>
    const string TimeLeftKey = "ﻪﯿﻧﺎﺛ {3} ﻭ ﻪﻘﯿﻗﺩ {2} ﻭ ﺖﻋﺎﺳ {1} ﻭ ﺯﻭﺭ {0}";

    const string TimeLeftInPersian = "{0} روز و {1} ساعت و {2} دقیقه و {3} ثانیه"; // not shown

    const int MostLeagues = 32;

    readonly Sender leagueSender = new();

    /// <summary>The last league table.</summary>
    Json LigJs = Json.None;

    /// <summary>The lines of the ranking; null stands for the gap between the top list and the player's neighbours.</summary>
    List<GRankItemData?> GRankItemDataList = [];

    /// <summary>The least scores of the five tiers, highest first.</summary>
    IEnumerable<int> lgb => Enumerable.Range(0, LigItem.Tiers).Select(tier => LigJs["lgb"][tier].Int);

    /// <summary>When the season ends.</summary>
    int endt => LigJs["endt"].Int;

    public void LoadRank() => leagueSender.Send(Form.Action("qorj1i", "ligdt"), reply =>
    {
        if (!reply["lgs"].IsArray || Destroyed)
            return;
        LigJs = reply;
        scoreBar.Show(reply["lgb"], reply["lgbar"].Float, reply["lgbart"].Text);
        LoadLigs();
        if (RankPage.Active)
            ReloadRank();
        TimeC();
    });

    /// <summary>Builds the league rows, once for each opening.</summary>
    public void LoadLigs()
    {
        if (LigList.Children.Count > 0)
            return;
        foreach (var (index, league) in LigJs["lgs"].Take(MostLeagues).Index())
            LigList.Add(new LigItem().Named($"League{index}")).Show(index, league);
        if (LigsPage.Active)
            ShowOwnLeague();
    }

    public void ReloadRank()
    {
        var ranking = LigJs["lgr"];
        GRankItemDataList =
        [
            .. ranking["r1t50"].Select((row, index) => new GRankItemData(row, $"{index + 1}")),
            null,
            .. ranking["5u5"].Select(row => new GRankItemData(row, row[5].Text)),
        ];
        (rankList.Count, rankList.Offset) = (GRankItemDataList.Count, 0);
        (ownRank.Text, ownScore.Text) = (GRankItemDataList.Find(line => line?.IsOwn == true)?.rank ?? "-", LigJs["lgbart"].Text);
    }

    /// <summary>The season's countdown.</summary>
    public void TimeC()
    {
        if ((long)endt - QuorPrefs.ServerTime is not (> 0 and var rest))
            return;
        object[] parts = [rest / 86400, rest % 86400 / 3600, rest % 3600 / 60, rest % 60];
        var format = QuorConnect.GetLang(TimeLeftKey);
        TimeToEndLigText.Text = Placeholders.Fill(format == TimeLeftKey ? TimeLeftInPersian : format, parts);
        TimeToEndText.Text = Placeholders.Fill(QuorConnect.GetLang("{0}d {1}h {2}m {3}s"), parts);
    }

    void OpenLeagues()
    {
        OpenPage(nameof(LigsPage));
        ShowOwnLeague();
    }

    void ShowOwnLeague()
    {
        if (LigList.Children.ElementAtOrDefault(QuorPrefs.GetInt("rlig")) is { } own)
            leagueScroll.Reveal(own);
    }

    void ShowOwnRow() => rankList.ScrollToRow(GRankItemDataList.FindIndex(line => line?.IsOwn == true));

    void FillRankRow(GRankItem row, int index) => row.SetItemData(GRankItemDataList[index], lgb);
}
