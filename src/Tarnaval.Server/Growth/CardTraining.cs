/*
 * Turns sacrificed cards, coins, powder and other goods into growth of one card. Levels and merit
 * use up other cards, which SacrificesFor checks and Player.Sacrifice removes, while stars and
 * tracks are only paid for. Levels and stars hold each other back: a level may need a star first,
 * and a star a level. Each handler ends with the card's new record.
 */
namespace Tarnaval.Server;

/// <summary>Raises a card's level, stars, merit and tracks.</summary>
sealed class CardTraining : Module
{
    /// <summary>How much stronger than a card its sacrifice may be.</summary>
    const int PowerLeeway = 2;

    public override void Announce(Request request, VillageNews news) =>
        news.CardsToUpgrade = request.Player.Cards.Count(card => CanBuyStar(request.Player, card));

    [Action("upcard")]
    static object RaiseLevel(Request request)
    {
        var (player, card) = (request.Player, request.Player.Card(request.Int("cin")));
        var rarity = card.Kind.Rarity;
        if (card.Level >= rarity.TopLevel)
            throw Refusal.TopLevel;
        var sacrifices = SacrificesFor(card, request);
        Refusal.Unless(
            sacrifices.All(other => other.Kind.Colour == card.Kind.Colour), "تنها کارت‌های همرنگ فدا می‌شوند", "Only cards of the same colour will do");
        // The sacrifices' power becomes experience, capped at what the top level needs; anything
        // above that is lost.
        var experience = Math.Min(card.Experience + sacrifices.Sum(other => other.Stats.Power), rarity.ExperienceAt(rarity.TopLevel));
        // Several levels can be gained at once, and Max keeps the level from ever falling. The
        // star check below is made against the level reached, not the next one.
        var level = Math.Max(card.Level, rarity.LevelAt(experience));
        Refusal.Unless(card.Stars >= Rarity.StarsNeededFor(level), "ابتدا درجه کارت را ارتقا دهید", "Buy the card's next star first");

        // Each level gained is paid for: from 3 to 6, Range(4, 3) adds the coins for 4, 5 and 6.
        // If no level is gained the sum is zero, and the card only gathers experience.
        player.Pay(Item.Coins.Times(Enumerable.Range(card.Level + 1, level - card.Level).Sum(rarity.CoinsFor)));
        player.Sacrifice(sacrifices);
        // Must come before the card's level is overwritten, since it counts the levels gained:
        // from 3 to 6 gives 6.
        player.GiveExperience(2 * (level - card.Level));
        (card.Experience, card.Level) = (experience, level);
        request.Did(Deed.LevelCard);
        return card.Record();
    }

    [Action("upscard")]
    static object BuyStar(Request request)
    {
        var card = request.Player.Card(request.Int("cr"));
        var gate = Rarity.LevelNeededFor(card.Stars + 1);
        Refusal.Unless(card.Stars < card.Kind.MaxStars, "کارت مورد نظر به حداکثر ستاره رسیده است", "This card has all its stars");
        Refusal.Unless(card.Level >= gate, $"ستاره بعدی در سطح {gate} باز می‌شود", $"The next star opens at level {gate}");
        // Pay before the star is added, because NextStarPrice looks one star ahead. A card with 2
        // stars pays the powder for 3, then gives 30 experience.
        request.Player.Pay(NextStarPrice(card));
        request.Player.GiveExperience(10 * ++card.Stars);
        request.Did(Deed.StarCard);
        return card.Record();
    }

    /// <summary>
    /// The step to merit n takes exactly n cards of the same kind: from 2 to 3 uses three copies
    /// and gives 30 experience. FreeCards accepts no more than CardGroups.Largest cards, so a step
    /// that needed more could not be taken.
    /// </summary>
    [Action("upshcard")]
    static object RaiseMerit(Request request)
    {
        var card = request.Player.Card(request.Int("cin"));
        if (card.Merit >= Rarity.TopMerit)
            throw Refusal.TopLevel;
        var (sacrifices, needed) = (SacrificesFor(card, request), card.Merit + 1);
        Refusal.Unless(
            sacrifices.Count == needed && sacrifices.All(other => other.KindId == card.KindId),
            $"این پله {needed} کارت همسان می‌خواهد", $"Copies of this card needed for this step: {needed}");
        request.Player.Sacrifice(sacrifices);
        request.Player.GiveExperience(10 * ++card.Merit);
        request.Did(Deed.RaiseMerit);
        return card.Record();
    }

    [Action("unipolo", ActionAttribute.Any)]
    static object RaiseTrack(Request request)
    {
        var card = request.Player.Card(request.Int("xard"));
        // The place of the name in TrackNames is both the index into card.Tracks and the value of
        // Stat, so those orders must agree.
        var index = Array.IndexOf(GrowthTables.TrackNames, request.Text("ccto"));
        if (index < 0)
            throw Refusal.Malformed;
        var stars = Rarity.StarsNeededFor((Stat)index);
        Refusal.Unless(card.Stars >= stars, $"این مهارت با {stars} ستاره باز می‌شود", $"This skill opens at {stars} stars");
        if (card.Tracks[index] >= Rarity.TopTrackLevel)
            throw Refusal.TopLevel;
        // Charged at the level reached: from 4 to 5 costs TrackPrice(5) and gives 15 experience.
        request.Player.Pay(card.Kind.Rarity.TrackPrice((Stat)index, ++card.Tracks[index]));
        request.Player.GiveExperience(3 * card.Tracks[index]);
        request.Did(Deed.UpgradeTrack);
        return new { card = card.Record() };
    }

    /// <summary>
    /// Checks only, and removes nothing; the caller sacrifices the cards once its own conditions
    /// hold. A card of power 100 accepts others up to 102.
    /// </summary>
    static List<Card> SacrificesFor(Card card, Request request)
    {
        var sacrifices = request.FreeCards("fdaa");
        Refusal.Unless(!sacrifices.Contains(card), "کارت را نمی‌توان فدای خودش کرد", "A card cannot be sacrificed to itself");
        Refusal.Unless(
            sacrifices.All(other => other.Stats.Power <= card.Stats.Power + PowerLeeway),
            "کارت قویتر را نمیتوانید فدای کارت ضعیف کنید", "A stronger card cannot be sacrificed to a weaker one");
        return sacrifices;
    }

    static Goods NextStarPrice(Card card) => Item.MagicPowder.Times(card.Kind.Rarity.PowderFor(card.Stars + 1));

    /// <summary>
    /// Repeats the conditions of BuyStar, so that the count announced matches what can be bought;
    /// change the two together.
    /// </summary>
    static bool CanBuyStar(Player player, Card card) =>
        card.Stars < card.Kind.MaxStars && card.Level >= Rarity.LevelNeededFor(card.Stars + 1) && player.Has(NextStarPrice(card));
}
