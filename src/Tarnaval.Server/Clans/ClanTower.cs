/*
 * Lets lords lend cards to two clan towers and turns those cards into the fighter that helps them
 * in battle or guards their village. The two Tower records hold all that differs between attack
 * and defence, so the rest of the code is written once. A placed card is recorded twice, as an
 * index in the lord's slot array and as a status on the card, and Tower.Put keeps the two in step.
 * CardOf works out the fighter afresh from the members' cards and the clan's upgrades.
 */
namespace Tarnaval.Server;

public sealed partial class Player
{
    /// <summary>The indexes of the cards in the clan's attack tower, by slot; 0 for an empty slot.</summary>
    public int[] AttackTower { get; set; } = new int[ClanTower.Slots];

    public int[] DefenceTower { get; set; } = new int[ClanTower.Slots];
}

/// <summary>
/// The clan's two towers. The cards in the attack tower make the clan card that joins a lord's battles, and those in the defence
/// tower the one that guards the village against raids. A lord's own cards count most, and the clanmates' a little.
/// </summary>
sealed class ClanTower : Module, IClanSupport
{
    public const int Slots = 4;

    const double PowerPerHeroLevel = 60, OwnShare = .15, ClanmatesShare = .01;

    static readonly Tower Attack = new("a", Card.InAttackTower, ClanUpgrade.AttackTower, lord => lord.AttackTower,
        new("برج حمله", "Attack tower"),
        new("کارت‌های این برج به پیل جنگی نیرو می‌دهند تا در نبردها کنار شما بجنگد.",
            "These cards strengthen the war elephant that fights beside you in every battle."));

    static readonly Tower Defence = new("d", Card.InDefenceTower, ClanUpgrade.DefenceTower, lord => lord.DefenceTower,
        new("برج دفاع", "Defence tower"),
        new("کارت‌های این برج به پیل جنگی نیرو می‌دهند تا دهکده شما را از غارت نگه دارد.",
            "These cards strengthen the war elephant that guards your village against raiders."));

    /// <summary>Gives the lord all cards back.</summary>
    public static void Empty(Player lord)
    {
        for (var slot = 0; slot < Slots; slot++)
        {
            Attack.Put(lord, slot, null);
            Defence.Put(lord, slot, null);
        }
    }

    /// <summary>
    /// A lord without a clan gets null, which means no clan card.
    /// </summary>
    public Fighter? ClanCard(Realm realm, Player lord, bool attacking) =>
        realm.Get<Alliance>(lord.ClanId) is { } clan ? CardOf(realm, clan, lord, attacking ? Attack : Defence) : null;

    public override void Announce(Request request, VillageNews news)
    {
        // One building stands for both towers, so it shows the higher of their levels.
        if (request.Realm.Get<Alliance>(request.Player.ClanId) is { } clan)
            news.Levels[Building.ClanTower] = Math.Max(clan.LevelOf(Attack.Upgrade), clan.LevelOf(Defence.Upgrade));
    }

    [Action("boojet", "dtt")]
    static object Describe(Request request)
    {
        var (clan, lord) = (Alliance.Of(request), request.Player);
        var record = new Fields { ["n"] = request.Say("برج اتحاد", "Clan tower") };
        foreach (var tower in (Tower[])[Attack, Defence])
        {
            var (key, own, power) = (tower.Key, tower.PowerOf(lord), CardOf(request.Realm, clan, lord, tower).Power);
            (record["n" + key], record["lvl" + key], record["ds" + key]) =
                (request.Say(tower.Name), clan.LevelOf(tower.Upgrade), request.Say(tower.Description));
            record["l1" + key] = request.Say($"قدرت کارت‌های شما: {own}", $"Power of your cards: {own}");
            record["l2" + key] = request.Say($"قدرت پیل جنگی: {power}", $"Power of the war elephant: {power}");
            // An empty slot still sends its key, with an empty record, so c1a to c4a and c1d to
            // c4d are present in the reply.
            for (var slot = 0; slot < Slots; slot++)
                record[$"c{slot + 1}{key}"] = tower.CardIn(lord, slot)?.Record() ?? [];
        }

        return record;
    }

    [Action("boojet", "atka"), Action("boojet", "dfka")]
    static object Place(Request request)
    {
        var card = request.Player.Card(request.Int("cid"));
        // Only a free card may be placed, which keeps one card from standing in both towers or in
        // two slots.
        Refusal.Unless(card.Status == Card.Free, "این کارت سرگرم کار دیگری است", "That card is busy elsewhere");
        request.Did(Deed.FillClanTower);
        return Put(request, card);
    }

    [Action("boojet", "atdka"), Action("boojet", "dfdka")]
    static object TakeBack(Request request) => Put(request, null);

    /// <summary>
    /// One handler serves both towers: a "ccto" that starts with "at" means attack, and anything
    /// else defence. Places count from 1 on the wire and from 0 in the array. A null card empties
    /// the slot.
    /// </summary>
    static object Put(Request request, Card? card)
    {
        (request.Text("ccto") is ['a', 't', ..] ? Attack : Defence).Put(request.Player, request.Int("plc", 1, Slots) - 1, card);
        return Describe(request);
    }

    static Fighter CardOf(Realm realm, Alliance clan, Player lord, Tower tower)
    {
        // The lord's own cards count 15% and a clanmate's 1%. With 1000 power of their own, 5000
        // from clanmates, a hero value of 1 and a tower value of 100, the sum is 150 + 50 = 200,
        // and the fighter has 60 * 2 + 200 = 320.
        var cards = clan.Members(realm).Sum(member => tower.PowerOf(member) * (member == lord ? OwnShare : ClanmatesShare));
        var level = clan.ValueOf(ClanUpgrade.Hero);
        var power = PowerPerHeroLevel * (level + 1) + cards * clan.ValueOf(tower.Upgrade) / 100;
        // Whole-number division gives a star per three levels: levels 1 to 3 have one star, level
        // 4 has two and level 15 has five.
        return Fighter.WithPower(Fighter.ClanKind, power, level, stars: 1 + (level - 1) / 3);
    }

    /// <param name="Key">The letter that ends its keys in the tower's record.</param>
    /// <param name="Status">What its cards are marked with.</param>
    sealed record Tower(string Key, int Status, ClanUpgrade Upgrade, Func<Player, int[]> SlotsOf, Words Name, Words Description)
    {
        /// <summary>
        /// Both index and status must match, so a slot whose card no longer bears this tower's mark
        /// counts as empty.
        /// </summary>
        public Card? CardIn(Player lord, int slot) => lord.Cards.Find(card => card.Index == SlotsOf(lord)[slot] && card.Status == Status);

        /// <summary>
        /// Goes by the cards' status and not by the slots, so a card left marked would still add
        /// power.
        /// </summary>
        public int PowerOf(Player lord) => lord.Cards.Where(card => card.Status == Status).Sum(card => card.Stats.Power);

        public void Put(Player lord, int slot, Card? card)
        {
            // The old card must be freed before the slot is overwritten, because CardIn finds it
            // through the slot's index.
            CardIn(lord, slot)?.Status = Card.Free;
            card?.Status = Status;
            SlotsOf(lord)[slot] = card?.Index ?? 0;
        }
    }
}
