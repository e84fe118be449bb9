/*
 * Walks the raid from ranking to a spied rival, then the watchtower with and without reports, all
 * in one game.
 */
namespace Tarnaval.Tools.Tours;

/// <summary>The raid's three pages, and the watchtower's reports.</summary>
sealed class RaidTour : Tour
{
    protected override void Walk()
    {
        Begin().Tap("ShowGharatPopup");
        Shot<GharatPopup>("ranking");
        Game.Tap("ShowOwnRow");
        Shot<GharatPopup>("neighbours");
        Game.Tap("GharatLigsBt");
        Shot<GharatPopup>("leagues");
        // The refusal has to stand before the search is tapped, as it is what leads to the
        // "nobody" picture.
        Game.Network.Refuse("qorj1i/soorin", English ? "The scouts lost their way" : "دیده‌وران راه را گم کردند");
        Game.Tap("GharatSearch");
        Shot<GharatPopup>("nobody", after: 3);
        Game.Tap("Research");
        Shot<GharatPopup>("search");
        Game.Tap("CoinJasosi").Tap("CardJasosi");
        Shot<GharatPopup>("spied", after: 0);

        Game.BackToVillage().Reveal("Didebani").Tap("Didebani");
        Shot<ReportsPopup>();
        // The defences are cleared while the watchtower is closed, so it opens on an empty list.
        Game.BackToVillage().Arrange(player => player.Defences.Clear()).Tap("Didebani");
        Shot<ReportsPopup>("empty");
    }
}
