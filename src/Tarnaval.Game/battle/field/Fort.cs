namespace Tarnaval.Game.Battle;

/// <summary>One side's clan tower and three buildings.</summary>
public sealed class Fort
{
    /// <summary>The health that a fallen main building leaves the two others with.</summary>
    const float TakenDown = -2000;

    /// <param name="field">Where they stand.</param>
    /// <param name="side">"Blue" for the player or "Red", which their names begin with.</param>
    /// <param name="style">What their pictures' names begin with.</param>
    /// <param name="suffix">What their names end with.</param>
    public Fort(Battlefield field, string side, string style, string suffix = "")
    {
        var own = side == "Blue";
        Et = Raise("Et", "tower", 6.2f, 1.9f, 1);
        U = Raise("U", "1", 8, 4.2f, 1);
        M = Raise("M", "2", 8.4f, -.2f, 1.2f);
        D = Raise("D", "3", 8, -4.6f, 1);

        buildings Raise(string name, string picture, float x, float z, float scale)
        {
            var building = new buildings(field, own, $"battle/{style}-{picture}", new(own ? -x : x, 0, z), scale) { attacker = name == "Et" };
            field.WarlandParent.Holding(building.Deaded.Named($"{side}_{name}B{suffix}"), building.Named($"{side}_{name}{suffix}"));
            return building;
        }
    }

    /// <summary>The clan tower.</summary>
    public buildings Et { get; }

    /// <summary>The upper building.</summary>
    public buildings U { get; }

    /// <summary>The main building.</summary>
    public buildings M { get; }

    /// <summary>The lower building.</summary>
    public buildings D { get; }

    public bool Razed => U.Fallen && M.Fallen && D.Fallen;

    buildings[] Three => [U, M, D];

    /// <param name="tower">The side's entry for the colour "o".</param>
    /// <param name="healths">Of the upper, the main and the lower building.</param>
    public void SetUp(UnitStats tower, Json healths)
    {
        if (tower.Health.Max < 1)
            Et.Deaded.ShowBare();
        else
            Et.Set(building => building.Active = true).Take(tower);
        foreach (var (i, building) in Three.Index())
            (building.Active, building.health, building.maxhealth) = (true, healths[i].Float, healths[i].Float);
    }

    /// <summary>Crosses out the marks of the fallen buildings, and lets a fallen main building take the two others with it.</summary>
    /// <param name="marks">Of the upper, the main and the lower building.</param>
    public void Inspect(IEnumerable<BuildingMark> marks)
    {
        if (M.Fallen)
            U.health = D.health = TakenDown;
        foreach (var (_, mark) in Three.Zip(marks).Where(pair => pair.First.Fallen))
            mark.CrossOut();
    }
}
