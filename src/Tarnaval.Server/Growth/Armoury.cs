/*
 * Trades ore and lesser gear for better gear, and moves gear between the player's stock and the
 * cards' slots. A piece is either counted in player.Gear or named in a card's slot, so each
 * handler that takes it from one place puts it in the other. The handlers change state step by
 * step and may refuse halfway, relying on a Refusal to undo what was already done.
 */
namespace Tarnaval.Server;

/// <summary>Gear: forging it, wearing it, and the slots that hold it.</summary>
sealed class Armoury : Module
{
    /// <summary>
    /// The power that a lord needs to enter the blacksmith. Low, because sacrifices lower a lord's power, and training must not shut
    /// the smithy again.
    /// </summary>
    const int BlacksmithPower = 500;

    public override void Settings(Request request, Fields settings) => settings["minahan"] = BlacksmithPower;

    public override void Announce(Request request, VillageNews news)
    {
        // The dot promises that something can be forged now, so it tests the same power, source
        // and fee that Forge charges.
        var player = request.Player;
        if (player.Power >= BlacksmithPower && GearPiece.All.Any(gear => SourceStock(player, gear) >= gear.SourceCount && player.Has(gear.Fee)))
            news.RedDots.Add(Building.Blacksmith);
    }

    /// <summary>
    /// Level 1 is made from ore, and each higher level from SourceCount pieces of the same kind one
    /// level lower: a level 3 piece uses up level 2 pieces. The fee comes on top in both cases.
    /// </summary>
    [Action("gigir", "tabdd")]
    static object Forge(Request request)
    {
        var (player, gear) = (request.Player, GearOf(request));
        Stages.Require(player, Stages.Of(Building.Blacksmith));
        Refusal.Unless(
            player.Power >= BlacksmithPower, $"برای ورود به آهنگری باید به قدرت {BlacksmithPower} برسید", $"The blacksmith opens at {BlacksmithPower} power");
        if (gear.Level == 1)
            player.Pay(Item.Ore.Times(gear.SourceCount));
        else
            Take(player, gear with { Level = gear.Level - 1 }, gear.SourceCount);
        player.Pay(gear.Fee);
        player.GiveGear(gear.Id);
        player.GiveExperience(gear.Level);
        request.Did(Deed.ForgeGear);
        return "ok";
    }

    [Action("gigir", "chooo")]
    static object PutOn(Request request)
    {
        var (card, gear) = (CardOf(request), GearOf(request));
        Take(request.Player, gear, 1);
        // The piece worn before returns to the stock, or it would be lost when the slot is
        // overwritten.
        if (card.Gear[gear.Kind - 1] is not Card.NoGear and var worn)
            request.Player.GiveGear(worn);
        card.Gear[gear.Kind - 1] = gear.Id;
        request.Did(Deed.EquipGear);
        return card.Record();
    }

    [Action("gigir", "deeel")]
    static object TakeOff(Request request)
    {
        var (card, gear) = (CardOf(request), GearOf(request));
        Refusal.Unless(card.Gear[gear.Kind - 1] == gear.Id, "این ابزار روی کارت نیست", "The card does not wear that gear");
        card.Gear[gear.Kind - 1] = Card.NoGear;
        request.Player.GiveGear(gear.Id);
        return card.Record();
    }

    [Action("gigir", "uupjaj")]
    static object RaiseSlot(Request request)
    {
        // Slots count from 1 on the wire and from 0 in the card's arrays.
        var (card, slot) = (CardOf(request), request.Int("dtt", 1, Player.GearKinds) - 1);
        Refusal.Unless(card.Gear[slot] != Card.NoGear, "ابتدا یک ابزار جنگی برای جایگاه انتخاب کنید", "Put some gear in the slot first");
        if (card.SlotLevels[slot] >= Rarity.TopSlotLevel)
            throw Refusal.TopLevel;
        // The level goes up first, so price and experience are those of the level reached: from 2
        // to 3 costs SlotPrice(3) and gives 3. If Pay refuses, the raise is undone too.
        request.Player.Pay(card.Kind.Rarity.SlotPrice(++card.SlotLevels[slot]));
        request.Player.GiveExperience(card.SlotLevels[slot]);
        request.Did(Deed.UpgradeSlot);
        return card.Record();
    }

    static Card CardOf(Request request) => request.Player.Card(request.Int("cin"));

    /// <summary>
    /// The field holds kind and level, so "2,3" is kind 2 at level 3. Any other count of numbers,
    /// or one out of range, is malformed.
    /// </summary>
    static GearPiece GearOf(Request request) => request.Ints("dtt") is [>= 1 and <= Player.GearKinds and var kind, >= 1 and <= Player.GearLevels and var level]
        ? new(kind, level)
        : throw Refusal.Malformed;

    static int SourceStock(Player player, GearPiece gear) =>
        gear.Level == 1 ? player.Count(Item.Ore) : player.Gear.GetValueOrDefault((gear with { Level = gear.Level - 1 }).Id);

    /// <summary>
    /// Expects a count of at least 1. A piece that was never owned counts as zero and is refused,
    /// while one that runs out keeps its entry at zero.
    /// </summary>
    static void Take(Player player, GearPiece gear, int count)
    {
        Refusal.Unless(player.Gear.GetValueOrDefault(gear.Id) >= count, "ابزار جنگی مورد نظر موجود نیست", "You do not have that gear");
        player.Gear[gear.Id] -= count;
    }
}
