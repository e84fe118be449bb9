namespace Tarnaval.Tools.Tours;

/// <summary>The main collection, with a card in the clan's tower and one on a mission.</summary>
sealed class CardListTour : Tour
{
    protected override void Walk()
    {
        Begin().Arrange(player => (player.Cards[14].Status, player.Cards[15].Status) = (CardStatus.InAttackTower, CardStatus.OnMission));
        Game.Tap("ShowCardsPopup");
        Shot<CardsPopup>(after: 2);
    }
}
