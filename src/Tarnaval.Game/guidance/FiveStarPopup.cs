namespace Tarnaval.Game.Guidance;

/// <summary>
/// Asks for a rating at four places of the campaign. The persisted key "naz" is 0 at first, then the map level of the
/// last prompt that was turned down, and <see cref="Rated"/> for ever after a rating.
/// </summary>
public sealed partial class FiveStarPopup : QuorPopup
{
    const int Rated = 1, MostStars = 5;

    /// <summary>By the value of "naz".</summary>
    static readonly Dictionary<int, (string Key, string Coins)> Rewards = new()
    {
        [0] = ("fa", "2000"),
        [3] = ("da", "3000"),
        [8] = ("ka", "5000"),
        [18] = ("po", "10000"),
    };

    /// <summary>What the server knows this stage's reward by.</summary>
    string nazpo = "fa";

    public static FiveStarPopup? instance => World.Current.Instance<FiveStarPopup>();

    static bool RewardsOn => QuorPrefs.GetInt("fif") == 1;

    /// <summary>Rates in the store, which counts as five stars.</summary>
    public void GotoRate()
    {
        PlayerPrefs.SetInt("naz", Rated);
        QuorConnect.OpenStarBazaar();
        if (RewardsOn)
            SetStar(MostStars);
    }

    public void SetStar(int ss)
    {
        PlayerPrefs.SetInt("naz", Rated);
        var sent = SendAndSync(Form.Action("nazcoin").Add("dim", nazpo).Add("ss", ss), reply =>
        {
            if (reply.Accepted)
                SoundManager.PlaySound("Collect1");
            Dismiss();
        });
        if (sent)
            LightStars(ss);
    }

    /// <summary>Closes and moves on to the next stage, unless a rating is on its way.</summary>
    public override void Exit()
    {
        if (QuorPrefs.GetInt("mlv") is (3 or 8 or 18) and var level && !sending)
            PlayerPrefs.SetInt("naz", level);
        base.Exit();
    }

    /// <summary>Closes, and asks again at the same stage.</summary>
    public void Exit2() => BaseExit();

    protected override void OnStart()
    {
        base.OnStart();
        Reward.Active = RewardsOn;
        if (RewardsOn && Rewards.TryGetValue(PlayerPrefs.GetInt("naz"), out var reward))
            (nazpo, Coinrev.Text) = reward;
    }
}
