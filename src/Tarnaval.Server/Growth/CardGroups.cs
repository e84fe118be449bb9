namespace Tarnaval.Server;

/// <summary>The cards that a request names for a sacrifice or a mission.</summary>
static class CardGroups
{
    public const int Largest = 6;

    /// <summary>One to six different cards of the player's, none of them busy.</summary>
    public static List<Card> FreeCards(this Request request, string field)
    {
        var indexes = request.Ints(field);
        Refusal.Unless(indexes.Length is > 0 and <= Largest, "یک تا شش کارت انتخاب کنید", "Choose one to six cards");
        Refusal.Unless(indexes.Distinct().Count() == indexes.Length, "هر کارت را تنها یک بار می‌توان انتخاب کرد", "A card can be chosen only once");
        var cards = indexes.Select(request.Player.Card).ToList();
        Refusal.Unless(cards.All(card => card.Status == Card.Free), "کارت در ماموریت یا برج اتحاد است", "That card is on a mission or in a clan tower");
        return cards;
    }

    /// <summary>The cards are gone for good; the gear that they wore goes back to the stock.</summary>
    public static void Sacrifice(this Player player, List<Card> cards)
    {
        player.Cards.RemoveAll(cards.Contains);
        foreach (var gear in cards.SelectMany(card => card.Gear).Where(gear => gear != Card.NoGear))
            player.GiveGear(gear);
    }
}
