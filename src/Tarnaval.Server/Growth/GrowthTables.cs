/*
 * Fills the configuration that the game reads with tables of levels, prices and bonuses. Configure
 * writes the tables of gear and of each rarity under "sgc", and the tracks of each kind of card
 * under "cards". The numbers come from the same Rarity and GearPiece members that Armoury and
 * CardTraining charge by, so a change there reaches the game without an edit here.
 */
namespace Tarnaval.Server;

/// <summary>Tells the game how cards and gear grow, from the same formulas that the server charges by.</summary>
sealed class GrowthTables : Module
{
    /// <summary>The tracks' names on the wire, in the order of <see cref="Stat"/>.</summary>
    public static readonly string[] TrackNames = ["item1", "item2", "item3", "spec"];

    static readonly Dictionary<int, Words> Specials = Tables.Load<Dictionary<int, Words>>("specials");

    public override void Configure(Request request, Fields config)
    {
        var tables = config.Section("sgc");
        // Relies on the last entry of Rarity.All having the most stars. Like the other UpTo tables
        // it starts at 0, so the formulas must accept 0 as well.
        tables["maxlvl"] = UpTo(Rarity.All[^1].MaxStars, stars => new Rarity(stars).TopLevel);
        tables["giri"] = GearPiece.All.ToDictionary(
            gear => gear.Id, gear => new object[] { gear.Bonus, $"frame-{gear.Grade}", gear.Grade, gear.SourceCount, gear.Fee });
        tables.Section("shay")["t"] = request.Say(
            "با فدا کردن کارت‌های همسان، شایستگی بالا می‌رود و هر پله پاداشی همیشگی دارد.",
            "Sacrifice copies of this card to raise its merit. Every step unlocks a lasting bonus.");
        foreach (var rarity in Rarity.All)
            Describe(rarity, tables);
        // Giants get no track tables.
        foreach (var kind in CardKind.All.Where(kind => kind.Role != Role.Giant))
            DescribeTracks(request, kind, config.Section("cards").Section($"{kind.Id}"));
    }

    static void Describe(Rarity rarity, Fields tables)
    {
        var stars = rarity.MaxStars;
        // Each range ends one below the start of the next: if level 3 starts at 300 and level 4 at
        // 450, the row of level 3 is [300, 449].
        tables.Section("ex2l")[$"{stars}st"] = UpTo(rarity.TopLevel, level => ExperienceRange(rarity, level));
        tables[$"{stars}LVLcoin"] = UpTo(rarity.TopLevel, rarity.CoinsFor);
        // Runs one star past the last, so a rarity of 3 stars has five entries, 0 to 4. The zero
        // coins below have stars + 2 entries to match.
        tables[$"{stars}starpodr"] = UpTo(stars + 1, rarity.PowderFor);
        // Stars are paid in powder alone.
        tables[$"{stars}starcoin"] = new int[stars + 2];
        tables.Section("shay")[$"{stars}max"] = new[] { Stat.Attack, Stat.Defence, Stat.Health }.Select(rarity.MeritBonus);
        tables.Section("hooz")[$"{stars}st"] = rarity.Powder;
        tables.Section("gjrj")[$"max{stars}"] = Enumerable.Range(1, Player.GearKinds).ToDictionary(
            slot => $"g{slot}",
            slot => UpTo(Rarity.TopSlotLevel, level => new[] { rarity.SlotPrice(level).Count, rarity.SlotBonus(GearPiece.StatOf(slot), level) }));
    }

    /// <summary>No experience falls in the row of level 0, and a row whose ends are equal is open upwards.</summary>
    static int[] ExperienceRange(Rarity rarity, int level) =>
        level == 0 ? [-2, -1]
        : level == rarity.TopLevel ? [rarity.ExperienceAt(level), rarity.ExperienceAt(level)]
        : [rarity.ExperienceAt(level), rarity.ExperienceAt(level + 1) - 1];

    /// <summary>
    /// Lists only the tracks that the kind can open with all its stars. The pictures follow from
    /// the id: id 5 leaves 2, which gives 3, 9 and 6 for the items and 12 for the special.
    /// </summary>
    static void DescribeTracks(Request request, CardKind kind, Fields entry)
    {
        foreach (var track in Enum.GetValues<Stat>().Where(track => Rarity.StarsNeededFor(track) <= kind.MaxStars))
        {
            entry[TrackNames[(int)track]] = UpTo(
                Rarity.TopTrackLevel, level => new object[] { kind.Rarity.TrackBonus(track, level), kind.Rarity.TrackPrice(track, level) });
        }

        // Each track has three pictures.
        var picture = kind.Id % 3;
        (entry["itmz"], entry["spc"]) = (new[] { 1 + picture, 7 + picture, 4 + picture }, 10 + picture);
        // A kind without an entry in the specials file simply gets no description.
        if (Specials.TryGetValue(kind.Id, out var special))
        {
            entry["spcd"] = new[]
            {
                request.Say(special), request.Say("حمله، دفاع و سلامتی را با هم بالا می‌برد", "Raises attack, defence and health together"),
            };
        }
    }

    /// <summary>
    /// Gives last + 1 rows, so that a row's position is its level or star. The rows are worked out
    /// when the result is read, not here.
    /// </summary>
    static IEnumerable<T> UpTo<T>(int last, Func<int, T> row) => Enumerable.Range(0, last + 1).Select(row);
}
