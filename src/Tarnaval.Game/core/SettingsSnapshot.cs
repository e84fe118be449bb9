/*
 * Store spreads one reply over the session store: plain values go under the key lists below, and
 * the nested ones are assigned to properties.
 */
namespace Tarnaval.Game.Core;

/// <summary>Copies the server's switches, links, time and game configuration, the reply of "fsett", into the session store.</summary>
static class SettingsSnapshot
{
    const string Integers = "softup forceup forceb vidd logo ver bii time main star fif minchatsee minchatsend minrank minbkoff minoff minahan offtarkta";
    const string Texts = "livett qrm qrmm qrmt1 qrmt2 biiu maint helpact helpurl helpp chatmess email telegram buu buuu supli updurl buyf";

    public static void Store(Json reply)
    {
        QuorPrefs.CopyInts(reply, Integers);
        QuorPrefs.CopyTexts(reply, Texts);
        // The copy helpers use one key for both reading and storing, so the reply's short names
        // are changed first: "banid" becomes the "bannerid" that BannerPopup reads.
        var banner = Json.Object(
            ("bannerid", reply["banid"]), ("bannercoin", reply["banrew"]),
            ("banner", reply["ban"]), ("bannertype", reply["bantype"]), ("bannervalue", reply["banval"]));
        QuorPrefs.CopyInts(banner, "bannerid bannercoin");
        QuorPrefs.CopyTexts(banner, "banner bannertype bannervalue");
        (QuorPrefs.chatmessbg, QuorPrefs.SWBank, QuorPrefs.NewUp) = (reply["chatmessbg"], reply["swbank"], reply["newup"]);
        (QuorPrefs.GC, QuorPrefs.korfiasd) = (reply["gc"], reply["kor"]);
        // Reads the GC assigned just above, so it has to come after it.
        QuorPrefs.CopyInts(QuorPrefs.GC, "mcoll");
    }
}
