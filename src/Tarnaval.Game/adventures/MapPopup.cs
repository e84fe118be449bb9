using Tarnaval.Art.Map;

namespace Tarnaval.Game.Adventures;

/// <summary>The campaign map: a long picture of areas, each of which zooms in to its ten levels and its chest.</summary>
public sealed partial class MapPopup : QuorPopup
{
    /// <summary>The levels passed, and the stage "naz" of the rating prompt, at which the player is asked for a rating.</summary>
    static readonly (int Passed, int Stage)[] RatingMilestones = [(3, 0), (8, 3), (18, 8), (38, 18)];

    /// <summary>An area is zoomed in, and a zoom-out is running.</summary>
    bool zoom, exiting;

    /// <summary>The number of the area that was zoomed in last.</summary>
    int AreaZoomed;

    public static MapPopup? instance => World.Current.Instance<MapPopup>();

    public static int LevelCount => CampaignPlan.AreaCount * Lev.LevelsPerArea;

    /// <summary>The levels passed.</summary>
    static int mlv => Math.Clamp(QuorPrefs.GetInt("mlv"), 0, LevelCount);

    /// <summary>The areas that are passed or current.</summary>
    static int open_Areas => Math.Min(mlv / Lev.LevelsPerArea + 1, CampaignPlan.AreaCount);

    /// <summary>Zooms into an area, counted from 1, or out again.</summary>
    public void ClickMap(int Area)
    {
        if (zoom)
        {
            back();
            After(.5f, MapGen1);
        }
        else if (Area >= 1 && Area <= open_Areas)
        {
            ZoomInto(Area);
        }
    }

    /// <summary>Starts the battle of a level, counted from 0 through all areas.</summary>
    public void LunchLevel(int level)
    {
        if (sending)
            return;
        SoundManager.PlaySound("Click");
        Send(Form.Action("mapooni", "cbwarr").Add("lv", level), opponent =>
        {
            if (opponent.Accepted && opponent.Resp.IsObject && !Destroyed)
            {
                Dismiss();
                QuorPlayerPrefs.SetInt("gitl", level);
                BattleHandOff.Begin(BattleKind.Map, opponent);
            }

            QuorConnect.SyncUserData();
        });
    }

    /// <summary>Collects the zoomed area's chest.</summary>
    public void RewCollect()
    {
        if (sending || !zoom)
            return;
        Jav.jav_Collect.Active = false;
        SendAndSync(Form.Action("mapooni", "rewcol").Add("ar", AreaZoomed - 1), reply =>
        {
            Jav.Show(AreaZoomed, Completed(AreaZoomed));
            if (reply.Accepted)
                Jav.Celebrate();
        });
    }

    /// <summary>Zooms out, or closes the map.</summary>
    public void back()
    {
        if (exiting)
            return;
        if (zoom)
        {
            ZoomOut();
            return;
        }

        BaseExit();
        if (!Doomed)
            return;
        AdventurePopup.instance?.ShowWindow(true);
        BattleKind.Current = BattleKind.None;
        QuorPrefs.SetInt("area", 0);
    }

    /// <summary>Draws the areas' states.</summary>
    public void MapGen1()
    {
        foreach (var area in LEVs)
            area.ShowState(mlv);
    }

    /// <summary>The map covers the village whole, and so leaves it as it is.</summary>
    protected override void OnCreate()
    {
        MapGen1();
        MapScroll.LookAt(LEVs[open_Areas - 1].Pin);
    }

    protected override void OnStart()
    {
        Send(Form.Action("mapooni", "ccdd"), _ => { });
        SoundManager.PlaySound("Click");
        if (RatingMilestones.Contains((mlv, PlayerPrefs.GetInt("naz"))))
            QuorPlugins.ShowFiveStarPopup();
        AdventurePopup.instance?.ShowWindow(false);
        After(.1f, () =>
        {
            if (!zoom)
                ClickMap(QuorPrefs.GetInt("area"));
        });
    }

    /// <summary>Out of an area first, then out of the map.</summary>
    protected override void BackKey() => back();

    static int Completed(int area) => Math.Clamp(mlv - (area - 1) * Lev.LevelsPerArea, 0, Lev.LevelsPerArea);

    void ZoomInto(int area)
    {
        QuorPrefs.SetInt("area", area);
        (zoom, AreaZoomed) = (true, area);
        MapScroll.MoveScrollMap(LEVs[area - 1].Pin, MapScroll.ZoomedIn);
        SoundManager.PlaySound("Click");
        LEVs[area - 1].ShowLevels(Completed(area));
        TitleBGtit.Text = LEVs[area - 1].AreaName;
        TitleBGsub.Text = QuorConnect.GetLang("{0} مرحله از {1} مرحله تکمیل شده است", Completed(area), Lev.LevelsPerArea);
        Jav.Show(area, Completed(area));
        FadePanels(zoomed: true);
    }

    void ZoomOut()
    {
        exiting = true;
        MapGen1();
        After(1, () => exiting = zoom = false);
        MapScroll.MoveScrollMap(LEVs[AreaZoomed - 1].Pin, 1);
        FadePanels(zoomed: false);
    }

    void FadePanels(bool zoomed)
    {
        Fade(MapLant, !zoomed, .5f);
        Fade(TitleBG, zoomed, 1);
        Fade(Jav, zoomed, 1);

        static void Fade(Node panel, bool shown, float seconds)
        {
            panel.Active = true;
            panel.FadeTo(shown ? 1 : 0, seconds).Then(() => panel.Active = shown);
        }
    }
}
