namespace Tarnaval.Game.Battle;

// The move energy that taps on the board cost.
public sealed partial class WarManager
{
    const float TapCost = .25f;

    /// <summary>The cloud is on its way, or has come.</summary>
    bool rebuilding;

    /// <summary>The move energy; 1 is four taps.</summary>
    public float zoola { get; set; }

    /// <summary>The moves that a full energy is shown as.</summary>
    public int mm { get; private set; }

    /// <summary>The taps that were accepted.</summary>
    public int Malach { get; private set; }

    /// <summary>The gems that were destroyed.</summary>
    public int alMalach { get; set; }

    /// <summary>The moves that were left after the last tap.</summary>
    public int lastmove { get; private set; }

    /// <summary>The board is being laid out in the server's colours.</summary>
    public bool Machserv { get; set; }

    /// <summary>Whose turn it is. A live battle has no turns.</summary>
    public string Nobat { get; set; } = "you";

    public int Moves => (int)MathF.Floor(zoola / (1f / mm));

    /// <summary>Pays for a tap, or tells the player to wait.</summary>
    public bool SpendMove()
    {
        if (zoola < TapCost)
        {
            QuorPlugins.ShowToast("تعداد حرکت کافی ندارید. صبر کنید");
            MatchMandeText.Pop(1.6f);
            return false;
        }

        zoola -= TapCost;
        Malach++;
        ShowMoves();
        return true;
    }

    /// <summary>Draws the four move bars, each of which stands for one tap.</summary>
    public void HarBarsLoad()
    {
        if (zoola is < 0 or > 1)
            return;
        for (var i = 0; i < MatchMandeBars.Length; i++)
        {
            var fill = Math.Clamp(zoola / TapCost - i, 0, 1);
            MatchMandeBars[i].GlideTo(fill);
            MatchMandeBars[i].Filling.Grey = fill < 1 ? .8f : 0;
        }
    }

    /// <summary>Covers the board with a cloud, once. The gems stay as they are.</summary>
    public void RebuildBoard()
    {
        if (rebuilding || Nobat == "enemy")
            return;
        rebuilding = true;
        TweenValue(0, 1000, .5f, rate => ChangeBoardClouds.Rate = rate);
    }

    void ShowMoves()
    {
        MatchMandeText.Text = $"{Moves}";
        HarBarsLoad();
    }
}
