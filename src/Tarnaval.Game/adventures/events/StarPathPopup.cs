namespace Tarnaval.Game.Adventures;

/// <summary>All that tells one star path from the other.</summary>
/// <param name="Module">The server's module.</param>
/// <param name="Product">The store's id of five more steps.</param>
/// <param name="CollectSound">Null for none.</param>
/// <param name="Poster">A key of the gallery.</param>
/// <param name="Backdrop">A picture of "backdrops/".</param>
/// <param name="Title">Its Persian name.</param>
/// <param name="Rule">How it is climbed.</param>
public sealed record StarPathKind(string Module, string Product, string? CollectSound, string Poster, string Backdrop, string Title, string Rule);

/// <summary>A timed ladder of rewards in a normal and a golden row. The server says which steps are reached and which are collected.</summary>
public abstract partial class StarPathPopup(StarPathKind kind) : EventPopup(kind.Module)
{
    /// <summary>A longer list is not a path that anyone could walk.</summary>
    const int MostSteps = 200;

    /// <summary>The pairs of the list, which are made once and then refilled.</summary>
    readonly List<PathItem4> pairs = [];

    /// <summary>When the event ends.</summary>
    int endt;

    Job? countdown;

    /// <summary>Collects the normal step with that index.</summary>
    public void CollectN(string collectNUM) => Collect("cooln", collectNUM, pair => pair.NPath);

    /// <summary>Collects the golden step with that index.</summary>
    public void CollectG(string collectNUM) => Collect("coolg", collectNUM, pair => pair.GPath);

    public void BuyPlus5() => QuorPurchaseHandler.instace?.purchase(kind.Product, Load);

    public void TimeC()
    {
        if (endt <= QuorPrefs.ServerTime)
            Exit();
        else
            Timer.Text = QuorPlugins.SecToDays(endt - QuorPrefs.ServerTime);
    }

    protected override void Fill(Json path)
    {
        if (path["npath"].Count == 0)
            return;
        loadingBAR.GlideTo(path["bar"].Float);
        (SathText.Text, AsibStatus.Text, SathBadgeText.Text) = (path["sth"].Text, path["st"].Text, path["lv"].Text);
        ShowSteps(path["npath"], path["gpath"]);
        BuyPathPlus5Bt.Active = path["p1"].Int == 1;
        endt = path["endt"].Int;
        countdown?.Cancel();
        countdown = Every(1, TimeC);
    }

    void Collect(string action, string step, Func<PathItem4, Prize> row) => CollectStep(action, step, () =>
    {
        if (kind.CollectSound != null)
            SoundManager.PlaySound(kind.CollectSound);
        if (pairs.Append(lastPair).FirstOrDefault(pair => pair.Active && pair.level == step) is { } collected)
            row(collected).Celebrate();
    });

    void ShowSteps(Json normal, Json golden)
    {
        var (last, first) = (Math.Min(normal.Count, MostSteps) - 1, !lastPair.Active);
        while (pairs.Count < last)
            pairs.Add(FList.Add(new PathItem4(this)));
        foreach (var (index, pair) in pairs.Index())
        {
            if (pair.Active = index < last)
                pair.Show(index, normal[index], golden[index]);
        }

        lastPair.Show(last, normal[last], golden[golden.Count - 1]);

        // Far along a path, the steps that matter would otherwise be out of sight.
        if (first && pairs.Find(pair => !pair.Finished) is { } next)
            steps.Reveal(next);
    }
}
