using Tarnaval.Art.Heroes;

namespace Tarnaval.Server;

/// <summary>The computer-made lords who fill raids, clans, rankings and reports, from beginners to champions.</summary>
sealed class ComputerLords : Module
{
    static readonly NameTable Table = Tables.Load<NameTable>("lords");

    /// <summary>First, so that the other modules can give them clans and scores.</summary>
    public override int Order => -200;

    public override void Populate(Realm realm)
    {
        var count = Table.Names.Length * Table.Homes.Length;
        for (var i = 0; i < count; i++)
        {
            var (name, home) = (Table.Names[i % Table.Names.Length], Table.Homes[(i + i / Table.Names.Length) % Table.Homes.Length]);
            realm.Add(Make(new($"{name.Fa} {home.Fa}", $"{name.En} {home.En}"), name.Woman, Math.Pow(i / (count - 1.0), 1.7), realm.Random));
        }
    }

    /// <param name="name">What the lord is called.</param>
    /// <param name="woman">Whether the name is a woman's, who wears a woman's face.</param>
    /// <param name="standing">0 for a beginner, 1 for the strongest lord of the realm.</param>
    /// <param name="random">Varies lords of like standing.</param>
    static Player Make(Words name, bool woman, double standing, Random random)
    {
        var faces = AvatarKinds.Of(woman);
        var lord = new Player { IsComputer = true, Name = name, Avatar = faces[random.Next(faces.Count)], Level = 1 + (int)(standing * 44) };
        foreach (var colour in standing < .08 ? ["g", "r", "b", "y"] : (string[])["g", "r", "b", "y", "p"])
        {
            var rarity = 2 + standing * 3.6 + random.NextDouble() * .8 - .3;
            var kind = CardKind.Collectable.Where(kind => kind.Colour == colour).MinBy(kind => Math.Abs(kind.MaxStars - rarity) + random.NextDouble() * .2)!;
            lord.GiveCard(kind.Id, level: 1 + (int)(standing * 44) + random.Next(2));
        }

        lord.Give(Item.Coins.Times(2000 * lord.Level), Item.Wheat.Times(600 * lord.Level), Item.Wood.Times(600 * lord.Level));
        return lord;
    }

    sealed record NameTable(LordName[] Names, Words[] Homes);

    sealed record LordName(string Fa, string En, bool Woman);
}
