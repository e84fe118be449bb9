/*
 * Shows up to three ranked entries on a podium. Show asks the given function for places 0 to 2 and
 * passes each answer to the Winner at that index, which hides itself on null.
 */
namespace Tarnaval.Game.Clan;

/// <summary>The first three of a ranking, on their pedestals.</summary>
sealed class Podium : View
{
    Winner[] winners = null!;
    Particles sparkles = null!;

    public void Show(Func<int, RankingItemData?> entryAt)
    {
        foreach (var (place, winner) in winners.Index())
            winner.Show(entryAt(place));
        sparkles.Burst(24);
    }

    protected override Node Build()
    {
        // Array order is ranking order: first in the middle and highest, second to the left, third
        // to the right and lowest.
        winners = [new Winner(120).At(Align.Bottom, 0, 218), new Winner(96).At(Align.Bottom, -144, 168), new Winner(96).At(Align.Bottom, 144, 132)];
        return Kit.Scenery("backdrops/stars", new Node(
        [
            Kit.Rays(720).Alpha(.4f).At(0, 96),
            Kit.Picture("clan/podium").Size(440, 232).At(Align.Bottom, 0, 8),
            .. winners,
            Kit.Icon("crown", 88).At(Align.Bottom, 0, 424).Bobbing(),
            sparkles = Kit.Sparkles().Size(120).At(0, 96),
        ]));
    }

    sealed class Winner(float side) : View
    {
        Picture face = null!;
        Label name = null!;
        Amount power = null!;

        public void Show(RankingItemData? entry)
        {
            // A place without an entry is hidden and emptied, so nothing of an earlier ranking
            // remains.
            Active = entry != null;
            (face.Sprite, name.Text, power.Number.Text) = (entry?.Picture, entry?.name ?? "", entry?.power ?? "");
            face.Pop();
        }

        /// <summary>
        /// Stays hidden until Show brings an entry. The height follows the face: 120 + 84 = 204 for
        /// the winner.
        /// </summary>
        protected override Node Build()
        {
            (Size, Active) = (new(136, side + 84), false);
            return Kit.Column(
                name = Kit.Verbatim(size: 18).Wrapped().Set(label => label.Elevation = 0),
                power = new Amount("icons/power", 28),
                face = new Picture().Size(side)).Gap(2);
        }
    }
}
