/*
 * Builds the hub's window, with the campaign tile beside a grid of four mode tiles, and the hidden
 * cave panel. Build fills the fields that the Enter methods, ShowWindow and OnStart rely on, so it
 * has to run before them.
 */
namespace Tarnaval.Game.Adventures;

public sealed partial class AdventurePopup
{
    /// <summary>The entrances to the caves, the raid, the weekend giant and the clan war.</summary>
    ModeTile Ghar = null!, Gharat = null!, FridayQool = null!, ClanWar = null!;

    CavePanel GharChoosePopup = null!;
    Node window = null!;

    protected override Node Build() => new(
        window = Kit.WindowWithHelp("adventures", Kit.Title("ماجراجویی"), Exit, 1240, 664, Kit.Row(
            Campaign().Width(464),
            Kit.Grid(2, 0,
                Ghar = new ModeTile("modes/cave", "غار آهنگر", Enter_Ghar),
                Gharat = new ModeTile("modes/raid", "غارت", Enter_Gharat),
                FridayQool = new ModeTile("modes/giant", "غول آخر هفته", Enter_FridayQool),
                ClanWar = new ModeTile("modes/clan-war", "جنگ اتحادها", Enter_ClanWar)).Set(grid => grid.Gap = 16)).Gap(16)),
        GharChoosePopup = new CavePanel().Hidden());

    /// <summary>
    /// Needs no field, since OnStart passes server entries only to the other four tiles. Its bar is
    /// filled once, from the stored "mlv" out of MapPopup.LevelCount.
    /// </summary>
    ModeTile Campaign()
    {
        var tile = new ModeTile("modes/campaign", "فتح سرزمین ها", Enter_Fath);
        tile.Button.Face.Add(new Bar("gold").Margin(64, 0).At(Align.Bottom, 0, 68)).Show(QuorPrefs.GetInt("mlv"), MapPopup.LevelCount);
        return tile;
    }
}
