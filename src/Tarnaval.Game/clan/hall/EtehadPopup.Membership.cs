/*
 * Sends the requests that look up, start, change or end a membership. Fetch hands found clans to
 * the join page, while the callbacks of SendAndSync and Ask read InClan again, directly or through
 * LoadPop, and redraw the hall to match. Founding and dissolving are paid from the player's own
 * coins ("uco"), not from the clan's fund, at prices from the configuration.
 */
namespace Tarnaval.Game.Clan;

// Finding, founding, joining, leaving and running a clan.
public sealed partial class EtehadPopup
{
    const int ShortestSearch = 3;

    static int CreationPrice => ClanRecord.Tables["ejad"].Int;

    /// <summary>Asks for the suggested clans.</summary>
    public void ReSearch() => Fetch(ClanAction("lodets"), Ozviat.Load4);

    public void Search()
    {
        // Two characters get the toast; three are enough to search.
        if (Ozviat.SearchText.Length < ShortestSearch)
            QuorPlugins.ShowToast("نام وارد شده کوتاه است");
        else
            Fetch(ClanAction("serteq").Add("nam", Ozviat.SearchText), Ozviat.Load4);
    }

    /// <summary>
    /// The atReply callback returns true only for the exact text "ok". Welcome does not look at the
    /// reply but checks InClan itself.
    /// </summary>
    public void Join(string etid) => SendAndSync(ClanAction("jeteh").Add("etid", etid), _ => Welcome(), atReply: reply => reply.Resp.Text == "ok");

    public void Create()
    {
        if (sending)
            return;
        // Coins equal to the price are enough, as only a smaller balance is turned away.
        if (QuorPrefs.GetInt("uco") < CreationPrice)
            QuorPlugins.ShowToast("موجودی سکه شما کافی نیست");
        else
            Ask("ساخت اتحاد جدید", QuorConnect.GetLang("نام اتحاد را وارد کنید"), name => ClanAction("nneteh").Add("nam", name), _ => Welcome());
    }

    /// <summary>Removes a member.</summary>
    public void UKick(int uid) => SendAndSync(OwnClanAction("etkk").Add("euid", uid), _ => LoadPopIfMember());

    /// <summary>Dissolves the clan.</summary>
    public void EDelete()
    {
        if (sending)
            return;
        var price = ClanRecord.Tables["del"].Int;
        // Built before the balance check because the same sentence serves as the refusal and as
        // the text of the confirmation.
        var text = QuorConnect.GetLang("هزینه منحل کردن اتحاد {0} سکه است", price);
        if (QuorPrefs.GetInt("uco") < price)
        {
            QuorPlugins.ShowToast(text);
            return;
        }

        // Nothing is sent until the player confirms. Dismissing the hall also runs OnDestroy,
        // which gives the chat its tab back.
        QuorPlugins.ShowSimplePopup("منحل کردن اتحاد", text, "coin", () => SendAndSync(OwnClanAction("besliv"), _ =>
        {
            Dismiss();
            RefreshVillage();
        }));
    }

    public void ELeave()
    {
        if (!sending)
        {
            // After leaving, MembershipChanged runs LoadPop, which swaps the member view for the
            // join page once "etid" is 0.
            QuorPlugins.ShowsimplePopUp2new(
                "ترک اتحاد", QuorPrefs.GetText("livett"), "ترک اتحاد", "بازگشت", () => SendAndSync(OwnClanAction("etliv"), _ => MembershipChanged()));
        }
    }

    public void ESetName() => Ask("تغییر نام اتحاد", Record.Name, name => OwnClanAction("etrnnoi").Add("nam", name), _ => LoadPopIfMember());

    public void ESetMinPower() =>
        Ask("تعیین حداقل قدرت عضویت", Record.Json["min"].Text, power => OwnClanAction("etrmmoi").Add("zinn", power), _ => LoadPopIfMember());

    void Welcome()
    {
        // Joining and founding both end here, and an "etid" that is still 0 means that neither
        // took place, so there is nothing to celebrate.
        if (!InClan)
            return;
        // pgload may still name a page from an earlier visit, and it has to be reset before
        // MembershipChanged starts the sync that opens it.
        pgload = "Home";
        MembershipChanged();
        SoundManager.PlaySound("LevelUp");
        sparkles.Burst(48);
    }
}
