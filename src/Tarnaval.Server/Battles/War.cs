namespace Tarnaval.Server;

/// <summary>A player's latest battle. Opening another one forgets it.</summary>
public sealed class War : Document
{
    public int PlayerId { get; set; }

    /// <inheritdoc cref="BattleMode.Kind"/>
    public string Kind { get; set; } = "";

    /// <summary>The player's cards, with the clan's.</summary>
    public Fighter[] Team { get; set; } = [];

    public Opponent Opponent { get; set; } = null!;

    /// <summary>Null until the war is reported.</summary>
    public Verdict? Verdict { get; set; }
}
