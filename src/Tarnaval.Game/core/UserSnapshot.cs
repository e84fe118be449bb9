namespace Tarnaval.Game.Core;

/// <summary>Copies the player's state, the reply of "sfsync" and "fsync", into the session store. The keys are listed in docs/glossary.md.</summary>
static class UserSnapshot
{
    const string Integers =
        "uid forceb pstage fpw fex lul mlv uco dcr iuen ava tsc hlp rscore rlig etid b1 b2 b3 b4 b5 kcl fbl wrs freec " +
        "mdm mat etm1 etm2 etm3 mid mhl bd lbd ban banc banct e1 e1c e2 e2c e3 e3c bays eth ethc " +
        "4stncol 4stgcol 5stncol 5stgcol b1lt b1hi b1s " +
        "mg1 mg2 mg3 mg4 mg5 mg6 mgct1 mgct2 mgct3 mgct4 mgct5 mgct6 mw1 mw2 mw3 mw4 mwct1 mwct2 mwct3 mwct4";

    const string Texts = "un instel maxct mob mrew guid uen";
    const string Floats = "b3g b3r b3b b3y b3o b3p";

    /// <summary>A reply that names no player is a refusal or garbage; copying it would wipe the session.</summary>
    public static bool IsIn(Json reply) => reply["u"]["uid"].Int > 0;

    public static void StoreFirst(Json reply)
    {
        Store(reply);
        QuorPrefs.CopyTexts(reply["u"], "att cstor");
        if (reply["fhelp"].Int >= 0)
            PlayerPrefs.TutorialStep = reply["fhelp"].Int;
        if (QuorPlayerPrefs.GetInt("xreg") == 0)
            QuorPlayerPrefs.SetInt("xreg", 1);
        QuorPlayerPrefs.SetInt("uidd", reply["uid"].Int);
        QuorPrefs.SetString("warrez", "none");
    }

    public static void StoreRefresh(Json reply)
    {
        // A new stage counts like a new power, or a building that it unlocks would stay shut until some other refresh.
        var badgesChanged = reply["u"]["fpw"].Int != QuorPrefs.GetInt("fpw") || reply["u"]["pstage"].Int > QuorPrefs.GetInt("pstage");
        Store(reply);
        QuorPrefs.CopyTexts(reply["u"], "etn");
        QuorPrefs.CopyInts(QuorPrefs.GC, "mcoll");
        AnalyticsReplay.Run(reply);
        if (badgesChanged)
            GamesManager.instance?.LoadBBadgeData();
    }

    static void Store(Json reply)
    {
        QuorPrefs.CopyInts(reply["u"], Integers);
        QuorPrefs.CopyTexts(reply["u"], Texts);
        QuorPrefs.CopyFloats(reply["u"], Floats);
        QuorPrefs.CopyInts(reply, "ent ulen freect");
        (QuorPrefs.UCards, QuorPrefs.UItems, QuorPrefs.UGears) = (reply["c"], reply["i"], reply["g"]);
        (QuorPrefs.Task, QuorPrefs.Offs) = (reply["task"], reply["ofs"]);
        QuorPrefs.SetInt("ucr", QuorPrefs.ItemCount(ItemIndex.Crystal));
    }
}
