namespace Tarnaval.Game.Village;

// The displays that follow the clock, the inn's coins and the event chests.
public sealed partial class GamesManager
{
    const string NoCountdown = "-";

    readonly Sender innCoins = new(), raidRank = new(quiet: true);

    /// <summary>The inn's collect-coins button.</summary>
    Sign CollectMosaferkhoneBt => home.Ground.InnCoins;

    /// <summary>Redraws the experience bar.</summary>
    public void Update_UI() => home.TopBar.ExpBar.Show(QuorPrefs.GetInt("fex"), QuorPrefs.GC["lvlz"][QuorPrefs.GetInt("lul")]["max"].Int);

    /// <summary>Shows the inn's button once the coins that were waiting, or those made since, are worth collecting.</summary>
    public void CheckCollect()
    {
        var produced = MathF.Round(((long)QuorPrefs.ServerTime - QuorPrefs.GetInt("b1lt")) / 3600f * QuorPrefs.GetInt("b1hi"), MidpointRounding.ToEven);
        CollectMosaferkhoneBt.Active = QuorPrefs.GetInt("b1s") > QuorPrefs.GetInt("mcoll") || produced > QuorPrefs.GetInt("mcoll");
    }

    /// <summary>Collects the inn's coins.</summary>
    public void CollectMosaferkhone() => innCoins.Send(Form.Action("collb1"), reply =>
    {
        if (reply.Accepted && reply.Resp.IsSet && !Destroyed)
        {
            QuorPlugins.ShowToast(QuorConnect.GetLang("{0} سکه برداشت شد", reply.Resp.Int));
            home.TopBar.Receive(ItemIndex.Coins, from: CollectMosaferkhoneBt);
        }

        QuorConnect.SyncUserData();
        CollectMosaferkhoneBt.Active = false;
    });

    /// <summary>Asks for the player's raid rank.</summary>
    public void ChecksRanks() => raidRank.Send(Form.Action("qorj1i", "urnk"), reply =>
    {
        if (reply["lgr"].Exists)
            Menu.QaratRankText.Text = reply["lgr"].Text;
    });

    /// <summary>Opens the reward box of event chest 1, 2 or 3.</summary>
    public void EventCollect(int num) => QuorPlugins.ShowItemBoxPopup().Init(EventChest.Of(num).Box, () => QuorConnect.SyncUserData(Update_UI));

    void StartTimers()
    {
        Update_UI();
        Every(5, Update_UI, first: 1);
        Every(10, CheckCollect, first: 1);
        Every(15, ChecksRanks);
        Every(1, TimeC);
    }

    /// <summary>Counts down to the next free energy, and fetches it once when it is due.</summary>
    void TimeC()
    {
        var (timer, left) = (home.TopBar.NextFreeEnergyTimer, (long)QuorPrefs.GetInt("ent") - QuorPrefs.ServerTime);
        timer.Parent!.Visible = left > 0;
        if (left > 0)
        {
            timer.Text = Placeholders.Fill("{0:D2}:{1:D2}", left % 3600 / 60, left % 60);
        }
        else if (timer.Text != NoCountdown)
        {
            timer.Text = NoCountdown;
            QuorConnect.SyncUserData(loading: false);
        }
    }
}
