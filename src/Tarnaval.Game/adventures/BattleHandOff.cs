namespace Tarnaval.Game.Adventures;

/// <summary>The mode that the coming battle belongs to. It carries the way back through the battle scene to the village.</summary>
public static class BattleKind
{
    public const string None = "", Raid = "qarat", Map = "map", WeekendGiant = "frqol", ClanGiant = "etqol", Cave = "qar";

    /// <summary>The persisted key "git".</summary>
    public static string Current
    {
        get => QuorPlayerPrefs.GetString("git");
        set => QuorPlayerPrefs.SetString("git", value);
    }

    public static bool IsGiant(string kind) => kind is WeekendGiant or ClanGiant;
}

/// <summary>How a mode's screen passes a battle on to the attack chooser.</summary>
public static class BattleHandOff
{
    /// <summary>The energy that a <see cref="BattleKind"/> or a cave costs.</summary>
    public static int PriceOf(string kind) => QuorPrefs.GC["pren"][kind].Int;

    /// <summary>Tells the player when it is short, and offers the shop.</summary>
    public static bool HasEnergy(int price)
    {
        var enough = QuorPrefs.GetInt("iuen") >= price;
        if (!enough)
            QuorPlugins.ShowFilledToast("خطا : انرژی شما کافی نیست. به {0} انرژی نیاز دارید", price);
        return enough;
    }

    /// <param name="kind">A <see cref="BattleKind"/>.</param>
    /// <param name="opponent">The opponent's record, as the server sent it.</param>
    public static void Begin(string kind, Json opponent)
    {
        (QuorPrefs.WarUser, BattleKind.Current) = (opponent, kind);
        QuorPlugins.ShowHamleChooseCardPopup();
    }
}
