namespace Tarnaval.Game.Cards;

/// <summary>Where an amount of experience stands in the level table of the cards with so many maximum stars.</summary>
public readonly record struct LevelProgress(int MaxStars, int Experience)
{
    public int Level => QuorPlugins.CardExp2Level(MaxStars, Experience);

    public bool IsLast => QuorPlugins.IsLastLevel(MaxStars, Experience);

    public int TopLevel => Rows.Count - 1;

    /// <summary>The lowest experience of the level.</summary>
    public int From => Rows[Level][0].Int;

    /// <summary>The highest experience of the level.</summary>
    public int To => Rows[Level][1].Int;

    /// <summary>The share of the level that has been gained.</summary>
    public float Fill => To > From ? Math.Clamp(((float)Experience - From) / ((float)To - From), 0, 1) : 1;

    public string Text => $"{Experience - From} / {To - From}";

    Json Rows => QuorPrefs.GC["sgc"]["ex2l"][MaxStars + "st"];
}
