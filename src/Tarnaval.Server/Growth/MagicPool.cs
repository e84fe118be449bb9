namespace Tarnaval.Server;

/// <summary>The magic pool turns spare cards into the powder that buys stars, and raises the two battle powers.</summary>
sealed class MagicPool : Module
{
    const int MostStars = 4;

    /// <summary>The pool takes no card that has more than this part of its owner's power.</summary>
    const int LargestShare = 8;

    public override void Announce(Request request, VillageNews news)
    {
        var player = request.Player;
        if (CanRaise(player.KillCircleLevel, Powers.KillCircle) || CanRaise(player.FireBallLevel, Powers.FireBall))
            news.RedDots.Add(Building.MagicPool);

        bool CanRaise(int level, Func<int, PowerLevel> power) => level < Powers.TopLevel && player.Has(power(level + 1).Needs);
    }

    [Action("hoozoi")]
    static object Trade(Request request)
    {
        var (player, cards) = (Visitor(request), request.FreeCards("fdaa"));
        Refusal.Unless(
            cards.All(card => card.Stars <= MostStars && card.Kind.Colour != "p" && card.Stats.Power <= player.Power / LargestShare),
            "حوض چنین کارت ارزشمندی را نمی‌پذیرد", "The pool does not take so precious a card");
        player.Sacrifice(cards);
        // A battle takes four colours, and a lord who cannot fight can hardly earn new cards.
        Refusal.Unless(
            cards.All(gone => player.Cards.Any(card => card.Kind.Colour == gone.Kind.Colour)),
            "از هر رنگ یک کارت برای نبرد نگه دارید", "Keep one card of each colour for battle");
        player.Give(Item.MagicPowder.Times(cards.Sum(card => card.Kind.Rarity.Powder)));
        request.Did(Deed.TradeCardsForPowder, cards.Count);
        return "ok";
    }

    [Action("dtman", "UpKC")]
    static object RaiseKillCircle(Request request) => PayFor(request, ++request.Player.KillCircleLevel, Powers.KillCircle);

    [Action("dtman", "UpFB")]
    static object RaiseFireBall(Request request) => PayFor(request, ++request.Player.FireBallLevel, Powers.FireBall);

    static string PayFor(Request request, int level, Func<int, PowerLevel> power)
    {
        if (level > Powers.TopLevel)
            throw Refusal.TopLevel;
        Visitor(request).Pay(power(level).Needs);
        request.Player.GiveExperience(5 * level);
        request.Did(Deed.UpgradePower);
        return "ok";
    }

    static Player Visitor(Request request)
    {
        Stages.Require(request.Player, Stages.Of(Building.MagicPool));
        return request.Player;
    }
}
