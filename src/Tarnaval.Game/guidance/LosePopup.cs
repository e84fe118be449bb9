/*
 * Builds a window with three pieces of advice side by side: get new cards, raise their level, and
 * match the largest group of gems. Tip gives each the same frame, and Packs, Growth and Gems draw
 * the subject inside it. Nothing here keeps state or asks the server; the window's close, the
 * button and Back all end in Destroy.
 */
using Tarnaval.Art.Heroes;

namespace Tarnaval.Game.Guidance;

/// <summary>Advice for a weak lord who has just lost a battle.</summary>
public sealed class LosePopup : View, IBackable
{
    const int Recruit = 1, Champion = 65;

    /// <summary>Closes the advice, and only that.</summary>
    public bool Back()
    {
        Destroy();
        return true;
    }

    protected override Node Build() => Kit.Window(Kit.Title("نیرومندتر برگردید"), Destroy, 1000, 600, Kit.Column(
        Kit.Row(Kit.Icon("defeat", 56), Kit.Text("سرورم ، این بار دشمن قوی‌تر بود. چاره این است:", 26).Gold().Snug()).Gap(16).Height(56),
        Kit.Row(
            Tip(0, "backdrops/bazaar", Packs(), "کارت‌های تازه بگیرید"),
            Tip(1, "kit/showcase", Growth(), "سطح کارت‌ها را بالا ببرید"),
            Tip(2, "backdrops/stars", Gems(), "بزرگ‌ترین دسته گوهرها را بزنید")).Gap(16),
        Kit.Button("باشه", Destroy).Named("Buttonclick").Width(248)).Gap(16));

    /// <summary>
    /// The place staggers the entrance: the tips start with delays of 0, .1 and .2, from first to
    /// last.
    /// </summary>
    static Node Tip(int place, string scenery, Node subject, string advice) =>
        Kit.Column(Kit.Scenery(scenery, Kit.Rays(400).Alpha(.6f), subject), Kit.Panel(Kit.Paragraph(advice, 22), 12).Height(88))
            .With(new MoveEffect { effectType = EffectType.ToTop, delay = place * .1f, fadeIn = true });

    /// <summary>
    /// The straight, larger pack comes last so that it lies over the two tilted ones.
    /// </summary>
    static Node Packs() => new(Pack("card-1", -72, 14), Pack("card-2", 72, -14), Pack("card-3", 0, 0).Zoom(1.2f).Bobbing(6));

    static Picture Pack(string name, float x, float tilt) => Kit.Picture("packs/" + name).Size(144, 192).At(x, -8).Set(pack => pack.Rotation = tilt);

    /// <summary>
    /// The arrow shares the small recruit's x, so it points up from him and not from the champion.
    /// </summary>
    static Node Growth() => new(
        Kit.Figure(Recruit, Motion.Idle, 150).At(-88, -48),
        Kit.Figure(Champion, Motion.Idle, 250).At(48, -8),
        Kit.Icon("arrow-up", 64).At(-88, 56).Bobbing());

    /// <summary>
    /// The string fills the grid row by row: rrb, rrg, yrr. Its six r gems touch and form the group
    /// to hit, so they pulse while the other three are half faded.
    /// </summary>
    static Node Gems() => new(
        Kit.Grid(3, 64, "rrbrrgyrr".Select(colour => colour == 'r'
            ? Kit.Picture("gems/r").Pulsing(1.12f)
            : Kit.Picture($"gems/{colour}").Alpha(.5f))).Size(208),
        Kit.Picture("kit/hand").Size(96).At(40, -48).Bobbing());
}
