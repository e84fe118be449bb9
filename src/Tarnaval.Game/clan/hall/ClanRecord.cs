namespace Tarnaval.Game.Clan;

/// <summary>A clan as the server describes it: a view that names the members of a JSON object.</summary>
public readonly record struct ClanRecord(Json Json)
{
    /// <summary>The clan's tables in the game configuration.</summary>
    public static Json Tables => QuorPrefs.GC["et"];

    public string Id => Json["etid"].Text;

    public string Name => Json["etn"].Text;

    /// <summary>In K/M/B form.</summary>
    public string Power => QuorPlugins.KMBMaker(Json["etp"].Int);

    public string Members => Json["etu"].Text;

    public string Level => Json["lvl"].Text;

    public int LeaderId => Json["etm"].Int;

    /// <summary>The fund that pays for upgrades.</summary>
    public int Coins => Json["etc"].Int;

    public int MinPower => Json["min"].Int;

    /// <summary>The configuration's opponent record of the current giant.</summary>
    public Json Giant => Tables["qolz"][Json["mn"].Int];

    public int GiantHealth => Json["mh"].Int;

    public int UpgradeLevel(int number) => Json["up" + number].Int;

    /// <summary>The value text and the price of an upgrade at its current level or a later one; nothing beyond the last.</summary>
    public Json UpgradeEntry(int number, int levelsAhead) => Tables["up" + number][UpgradeLevel(number) + levelsAhead];

    public int MissionProgress(int number) => Json["emis" + number].Int;

    /// <summary>The banner that tells this clan from its neighbours.</summary>
    public Sprite Banner => Sprites.Get("flags/" + "grbyop"[(int)((uint)Json["etid"].Int % 6)]);
}
