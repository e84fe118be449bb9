using SkiaSharp;

namespace Tarnaval.Art.Map;

/// <summary>Where the levels lie on the campaign map's panels, which join side by side from left to right.</summary>
public static class CampaignPlan
{
    public const int PanelWidth = 1280, PanelHeight = 720;

    static readonly SKPoint[][] Areas =
    [
        // Oasis
        [
            new(150, 540), new(300, 585), new(430, 500), new(380, 370), new(470, 250),
            new(630, 215), new(790, 260), new(890, 390), new(990, 530), new(1130, 410)
        ],
        // Salt desert
        [
            new(120, 330), new(240, 230), new(390, 260), new(410, 410), new(520, 550),
            new(690, 570), new(810, 450), new(840, 300), new(990, 240), new(1140, 340)
        ],
        // Forest
        [
            new(120, 470), new(270, 560), new(440, 560), new(540, 440), new(430, 300),
            new(590, 220), new(810, 250), new(870, 400), new(980, 540), new(1140, 470)
        ],
        // Mountains
        [
            new(130, 560), new(310, 590), new(480, 530), new(360, 410), new(270, 280),
            new(470, 240), new(650, 340), new(820, 470), new(1000, 410), new(1110, 260)
        ],
        // Coast
        [
            new(110, 290), new(260, 340), new(400, 260), new(520, 340), new(560, 530),
            new(740, 560), new(830, 340), new(920, 230), new(1070, 270), new(1150, 420)
        ],
        // Ruined palace
        [
            new(120, 440), new(230, 550), new(400, 580), new(460, 440), new(360, 290),
            new(530, 220), new(670, 330), new(710, 500), new(880, 580), new(1040, 470)
        ],
    ];

    public static int AreaCount => Areas.Length;

    /// <summary>The key of an area's panel; areas count from 0.</summary>
    public static string Picture(int area) => $"map/area-{area}";

    /// <summary>The centres of an area's ten levels in the order of play, from its panel's top left corner, y downward.</summary>
    public static IReadOnlyList<SKPoint> Spots(int area) => Areas[area];
}
