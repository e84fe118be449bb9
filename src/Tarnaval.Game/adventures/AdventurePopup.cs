namespace Tarnaval.Game.Adventures;

/// <summary>The adventure hub: the way to the campaign, the caves, the raid and the weekend giant. The server says which are open.</summary>
public sealed partial class AdventurePopup : QuorPopup
{
    const int TutorialWaitsForHub = 15;

    public static AdventurePopup? instance => World.Current.Instance<AdventurePopup>();

    /// <summary>The campaign map puts the hub out of sight until the player comes back from it.</summary>
    public void ShowWindow(bool shown) => window.Active = shown;

    /// <summary>The campaign.</summary>
    public void Enter_Fath() => QuorPlugins.ShowMapPopup();

    /// <summary>The caves.</summary>
    public void Enter_Ghar()
    {
        if (Ghar.Admits())
            GharChoosePopup.Open_Qars();
    }

    /// <summary>The raid.</summary>
    public void Enter_Gharat()
    {
        if (!Gharat.Admits() || !GharatPopup.CanPay(GharatPopup.LeagueZone["cjco"].Int))
            return;
        QuorPlugins.ShowGharatPopup();
        After(.1f, () => GharatPopup.instance?.OpenPage("SearchPage"));
    }

    /// <summary>The weekend giant.</summary>
    public void Enter_FridayQool()
    {
        if (FridayQool.Admits())
            QuorPlugins.ShowQoolPopup();
    }

    /// <summary>There is no clan war to enter, even while its entry is open.</summary>
    public void Enter_ClanWar() => ClanWar.Admits();

    protected override void OnStart()
    {
        base.OnStart();
        Send(Form.Action("advven", "adw"), entries =>
        {
            foreach (var (index, tile) in ((ModeTile[])[Ghar, Gharat, FridayQool, ClanWar]).Index())
                tile.Show(new EventEntry(entries[index]), QuorPlugins.SecToDays);
            GharChoosePopup.Show(Ghar.Open ? entries[0]["qars"] : Json.None);
            if (PlayerPrefs.TutorialStep == TutorialWaitsForHub)
                QUORHelp.instance?.FreeClick();
        });
    }
}
