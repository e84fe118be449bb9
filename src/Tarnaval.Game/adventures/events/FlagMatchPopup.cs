/*
 * Turns the server's state into a coloured bar with four steps, of which at most one is offered.
 * Fill handles each reply, from the first load, a collect or a return from pause; TimeC refreshes
 * the countdown between replies. Collect sends the index that Fill last put in Colnum.
 */
namespace Tarnaval.Game.Adventures;

/// <summary>The flag match: the score of one colour's cards fills a bar, along which four rewards stand.</summary>
public sealed partial class FlagMatchPopup() : EventPopup("parjam")
{
    const float BarLength = 1028;

    /// <summary>
    /// The letters also name the pictures under "gems/" and "flags/", so a new colour needs all
    /// three.
    /// </summary>
    static readonly Dictionary<string, string> BarPictures = new()
    {
        ["g"] = "kit/bar-green",
        ["r"] = "kit/bar-red",
        ["b"] = "kit/bar-blue",
        ["y"] = "kit/bar-gold",
        ["o"] = "kit/bar-orange",
        ["p"] = "kit/bar-purple",
    };

    /// <summary>The player's score, and the one at the end of the bar.</summary>
    int CurScore, MaxScore;

    /// <summary>The index of the last step collected, and of the one that is offered.</summary>
    int lastCol, Colnum;

    int EndTime;

    /// <summary>Collects the step that is offered.</summary>
    public void Collect() => CollectStep("cooll", $"{Colnum}", () =>
    {
        SoundManager.PlaySound("Collect2");
        QuorPlugins.ShowToast("هدیه به انبار اضافه شد");
        Steps[Colnum].Celebrate();
    });

    public void TimeC()
    {
        // Once the end has passed, the label keeps its last text; before the first reply EndTime
        // is 0, so nothing is written.
        if (EndTime > QuorPrefs.ServerTime)
            EndTimer.Text = QuorPlugins.SecToTime(EndTime - QuorPrefs.ServerTime);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Every(1, TimeC);
        // OnDestroy must undo this, or the event would go on calling a destroyed popup.
        World.PauseChanged += OnPause;
    }

    protected override void OnDestroy() => World.PauseChanged -= OnPause;

    protected override void Fill(Json match)
    {
        // This comes before any assignment, so a refusal changes nothing.
        if (!match["stps"].IsArray)
            return;
        (EndTime, CurScore, MaxScore, lastCol) = (match["et"].Int, match["ad"].Int, match["md"].Int, match["col"].Int);
        (ColorText.Text, ColorText.Color, AlldamageText.Text) = (match["ctd"].Text, QuorColors.hexToColor(match["cc"].Text), match["ad"].Text);
        LoadingBar.GlideTo(ShareOf(CurScore));
        if (BarPictures.TryGetValue(match["bc"].Text, out var bar))
            ShowColour(match["bc"].Text, bar);
        var offered = false;
        foreach (var (index, step) in Steps.Index())
        {
            var entry = match["stps"][index];
            // The first uncollected step within the score wins. With lastCol 0, a score of 500 and
            // steps at 100, 300, 500 and 900, index 1 is offered and index 2 waits for the next
            // load.
            var offer = !offered && entry.Exists && CurScore >= entry["dm"].Int && index > lastCol;
            if (offer)
                (Colnum, offered) = (index, true);
            step.Show(entry, offer, collected: index <= lastCol);
            // A step at 300 of 900 lands at 1028 / 3 - 514, about -171.
            if (step != Steps[^1] && MaxScore > 0)
                step.Position = step.Position with { X = ShareOf(entry["dm"].Int) * BarLength - BarLength / 2 };
        }

        TimeC();
    }

    void OnPause(bool paused)
    {
        if (!paused)
            Load();
    }

    /// <summary>
    /// The cast prevents integer division, which would give 0 for 300 of 900; a maximum of 0 yields
    /// an empty bar.
    /// </summary>
    float ShareOf(int score) => MaxScore > 0 ? Math.Clamp((float)score / MaxScore, 0, 1) : 0;

    void ShowColour(string letter, string bar)
    {
        (LoadingBar.Filling.Sprite, gem.Sprite) = (Sprites.Get(bar), Sprites.Get("gems/" + letter));
        Array.ForEach(banners, banner => banner.Sprite = Sprites.Get("flags/" + letter));
    }
}
