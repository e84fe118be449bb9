/*
 * Turns a member's taps on the clan pages into server requests, and hands the giant over to the
 * battle. Upgrades are checked against the last sync's Record, so a refusal that can be known
 * locally ends in a toast and sends nothing. Callbacks passed as atReply play effects from the
 * reply itself; the other callbacks lead through ReturnTo, Collected or LoadPopIfMember, which
 * reload the hall only while the player is still in a clan.
 */
namespace Tarnaval.Game.Clan;

// What a member does on the clan's pages.
public sealed partial class EtehadPopup
{
    /// <summary>Buys the next level of the upgrade with that number.</summary>
    public void UpgClick(int num)
    {
        if (!PlayerLeads)
        {
            QuorPlugins.ShowToast("فقط رئیس اتحاد دسترسی ارتقا دارد");
            return;
        }

        // UpgradeEntry(num, 1) is the entry one past the current level and its second element the
        // price: at level 3 the fund is held against the price in entry 4.
        if (Record.Coins < Record.UpgradeEntry(num, 1)[1].Int)
        {
            QuorPlugins.ShowToast("اتحاد سکه کافی برای ارتقا ندارد");
            return;
        }

        SendAndSync(OwnClanAction("upett").Add("etw", num), _ => ReturnTo("Upgrade"), atReply: reply =>
        {
            // Upgrades count from 1 and the array from 0, so upgrade 1 is item 0.
            if (reply.Accepted)
                UpgradeItems[num - 1].ShineUpgrade();
            return true;
        });
    }

    public void CollectMission(int mis, int step) => SendAndSync(OwnClanAction("miscoll").Add("mis", mis).Add("btnum", step), reply =>
    {
        if (reply.Accepted)
            MissionItems[mis - 1].Celebrate(step);
        Collected(reply, "Missions");
    });

    /// <param name="col">The box's kind.</param>
    /// <param name="ind">The gift's key.</param>
    public void CollectGift(int col, string ind) =>
        SendAndSync(ClanAction("colgif").Add("col", col).Add("ind", ind), reply => Collected(reply, "Gift"), atReply: reply =>
    {
        // The reply itself serves as the list of rewards.
        if (reply.Accepted)
            Giftshow.Reveal(col, reply);
        return true;
    });

    public void AttackMonster()
    {
        if (QuorPrefs.GetInt("mat") != 0)
        {
            QuorPlugins.ShowToast("فقط یکبار می توانید به غول اتحاد حمله کنید");
            return;
        }

        // The giant is looked up in the configuration by the clan's "mn", so a clan whose number
        // has no entry there stops here without a message.
        if (sending || !Record.Giant.Exists || !BattleHandOff.HasEnergy(GiantPage.qolen))
            return;

        // A copy, so that the configuration keeps the giant's full health.
        var giant = Json.Parse(Record.Giant.ToString());
        // Slot 7 of the giant's first card is the health that GiantPage prints as the full one.
        // With 5000 configured and 1200 left, the battle gets a card with 1200.
        giant["sc"][0][7] = Record.GiantHealth;
        BattleHandOff.Begin(BattleKind.ClanGiant, giant);
    }

    public void Donate() => Ask("اهدای سکه به اتحاد", QuorConnect.GetLang("مقدار واریز"), coins => OwnClanAction("donete").Add("coin", coins), reply =>
    {
        if (reply.Accepted)
            SoundManager.PlaySound("Collect1");
        LoadPopIfMember();
    });

    /// <summary>Opens the donation of coin bags.</summary>
    public void AddKisePopup() => QuorPlugins.ShowKiseEhdaPopup().Init(EtJs["kseh"][0].Text, EtJs["kseh"][1].Text);

    /// <summary>
    /// Sets pgload before the reload because Synced opens that page once the reply is in; otherwise
    /// the member would land on the page remembered earlier.
    /// </summary>
    void ReturnTo(string page)
    {
        if (!InClan)
            return;
        pgload = page;
        LoadEtehad();
    }

    /// <summary>
    /// The reload and the village badges follow a refusal too; only the sound depends on
    /// acceptance.
    /// </summary>
    void Collected(Reply reply, string page)
    {
        ReturnTo(page);
        if (reply.Accepted)
            SoundManager.PlaySound("Collect2");
        RefreshVillage();
    }
}
