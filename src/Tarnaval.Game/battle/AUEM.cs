namespace Tarnaval.Game.Battle;

/// <summary>A developer's bench for trying units out. While one is in the scene, neither gems nor waves make any.</summary>
public sealed class AUEM : Component
{
    /// <summary>The enemy's figures that the bench knows; any other id gets a stand-in.</summary>
    static readonly int[] KeptIds = [.. Enumerable.Range(1, 20), 23, 43, 62, 10009, 10010, 10011, 10013];

    public enum Side { User, Enemy }

    public static AUEM? instance => World.Current.Instance<AUEM>();

    public Side AiKind { get; set; }

    /// <summary>The card id.</summary>
    public int Cid { get; set; } = 1;

    public string color { get; set; } = "b";

    /// <summary>The lane.</summary>
    public int Mahal { get; set; } = 3;

    /// <summary>The unit is a giant.</summary>
    public bool Qool { get; set; }

    public float maxhealth { get; set; } = 100;

    public float speed { get; set; } = .7f;

    public float attack { get; set; } = 6;

    public float Bullet_speed { get; set; } = .3f;

    public float defence { get; set; }

    public float Range { get; set; } = 10;

    public float acceleration { get; set; } = 8;

    public float stoppingDistance { get; set; } = .5f;

    public float radius { get; set; } = 2.88f;

    /// <summary>Set it to make one unit.</summary>
    public bool Maaaaaaaaaaake { get; set; }

    /// <summary>Set it to remove every unit.</summary>
    public bool Deeeeeeeeeeel { get; set; }

    protected override void OnUpdate()
    {
        if (Maaaaaaaaaaake && WarManager.instance is { } war)
            Make(war);
        if (Deeeeeeeeeeel)
            AI.RemoveAll();
        Maaaaaaaaaaake = Deeeeeeeeeeel = false;
    }

    void Make(WarManager war)
    {
        var stats = new UnitStats(Json.Array(maxhealth, speed, attack, Bullet_speed, defence, Range, acceleration, stoppingDistance, radius));
        if (AiKind == Side.Enemy)
            Run(war.Summon(enemy: true, color, KeptIds.Contains(Cid) ? Cid : -1, Mahal, stats, Qool));
        else
            war.MakeUnit(enemy: false, color, Cid, Mahal, stats, Qool).SetOff(stats);
    }
}
