using SkiaSharp;

namespace Tarnaval.Art.Village;

/// <summary>Where everything stands on the village's ground. Places are in the ground's units, from its top left corner, y downward.</summary>
public static class VillagePlan
{
    public const string Ground = "village/ground";

    const string Wheat = "buildings/farm-wheat", Logs = "buildings/sawmill-logs";

    public static SKSize Size { get; } = new(2400, 1500);

    /// <summary>Where the camera opens: between the command centre and the fountain.</summary>
    public static SKPoint Centre { get; } = new(1200, 800);

    /// <summary>The buildings by badge index. Paint them in the order of <see cref="Site.Foot"/>'s y.</summary>
    public static IReadOnlyList<Site> Sites { get; } =
    [
        new("command-centre", new(1035, 400), new(1200, 640)) { Flags = [new(1204, 623), new(1342, 630)] },
        new("hideout", new(350, 415), new(480, 565)),
        new("inn", new(740, 580), new(885, 765)) { Chimneys = [new(957, 683)] },
        new("storehouse", new(1375, 610), new(1515, 770)),
        new("watchtower", new(690, 265), new(790, 490)) { Flags = [new(856, 504)] },
        new("camp", new(760, 885), new(910, 1040)) { Chimneys = [new(935, 1072)], Flags = [new(966, 992)] },
        new("heroes-square", new(1080, 945), new(1215, 1120)),
        new("blacksmith", new(1380, 875), new(1515, 1055)) { Chimneys = [new(1461, 916)] },
        new("magic-pool", new(1680, 680), new(1815, 850)),
        new("clan-hall", new(1480, 327), new(1630, 525)) { Flags = [new(1523, 436), new(1730, 434)] },
        new("clan-tower", new(1810, 325), new(1915, 575)) { Flags = [new(1989, 565)] },
        new("clan-mill", new(2035, 388), new(2160, 600)) { Open = "buildings/clan-mill-bare", SailHub = new(2148, 484) },
        new("sawmill", new(1685, 977), new(1810, 1115)) { Crop = Logs },
        new("sawmill", new(1990, 722), new(2115, 860)) { Crop = Logs },
        new("sawmill", new(2000, 957), new(2125, 1095)) { Crop = Logs },
        new("sawmill", new(1850, 1152), new(1975, 1290)) { Crop = Logs },
        new("farm", new(375, 692), new(500, 800)) { Crop = Wheat },
        new("farm", new(390, 927), new(515, 1035)) { Crop = Wheat },
        new("farm", new(120, 607), new(245, 715)) { Crop = Wheat },
        new("farm", new(115, 837), new(240, 945)) { Crop = Wheat },
        new("farm", new(130, 1067), new(255, 1175)) { Crop = Wheat },
        new("farm", new(390, 1154), new(515, 1262)) { Crop = Wheat },
    ];

    /// <summary>The foot of the pole inside the pictures "village/flag-0" to "village/flag-3".</summary>
    public static SKPoint FlagFoot { get; } = new(6, 66);

    /// <summary>The feet of the flags on the wall's towers, which fly whatever is built.</summary>
    public static IReadOnlyList<SKPoint> WallFlags { get; } = [new(170, 347), new(1770, 270), new(2290, 362)];

    /// <summary>Centres for "village/ripple", on the pool and down the stream.</summary>
    public static IReadOnlyList<SKPoint> Ripples { get; } =
    [
        new(1158, 852), new(1240, 856), new(638, 398), new(643, 534), new(668, 744), new(690, 997),
        new(722, 1170), new(830, 1285), new(1057, 1354), new(1370, 1411),
    ];

    /// <summary>Flowery spots for "village/butterfly-0" and "village/butterfly-1" to flutter about.</summary>
    public static IReadOnlyList<SKPoint> Butterflies { get; } = [new(760, 720), new(1680, 1020), new(980, 1220), new(1400, 460)];

    /// <summary>The band of sky in which "village/cloud" drifts.</summary>
    public static SKRect Sky { get; } = new(0, 20, 2400, 200);
}
