/*
 * Plays two game drivers against one server through a clan's whole life: founding, joining,
 * donating, fighting, chatting, a removal and the deletion. Both drivers' requests travel over
 * real HTTP to a loopback host, while each driver's network still records what it sent. Steps act
 * through the screens, and checks then compare the wire text, the saved state and what the other
 * player sees. Order matters throughout, because each stage builds on the clan, coins and cards
 * left by the one before.
 */
namespace Tarnaval.Game.Tests.Clan;

public class ClanJourneyTests
{
    [Fact]
    public async Task Two_lords_share_a_clan_from_its_founding_to_its_end()
    {
        using var leader = GameDriver.AtVillage();
        using var member = GameDriver.AtVillage(new DriverOptions { Beside = leader, Seed = 2 });
        await using var host = await LoopbackHost.Start(leader.Server);
        using var http = new HttpClient { BaseAddress = new(host.Origin) };
        // Both games must answer through the same host, or one player's actions would not reach
        // the other.
        leader.Network.Always = member.Network.Always = (request, _) => OverSockets(http, request);
        var purse = leader.Saved.Count(Item.Coins);

        // Read before leaving, because the leave request must name the old clan and the saved id
        // changes afterwards.
        var formerClan = member.Saved.ClanId;
        // The braces and quotes in the name would show up any step that formats or quotes it
        // instead of carrying it as plain text.
        leader.OpenHall().LeaveClan().Answer("Create", "سواران {0} 'سپید'");
        var id = leader.Saved.ClanId;
        Assert.Equal("cc0d=et5te&ccto=nneteh&nam=سواران {0} 'سپید'", leader.Wire("et5te/nneteh"));
        Assert.Equal(purse - 5000, leader.Saved.Count(Item.Coins));
        member.OpenHall().LeaveClan();
        Assert.Equal($"cc0d=et5te&ccto=etliv&etid={formerClan}", member.Wire("et5te/etliv"));
        // The search is typed with the Arabic yeh while the name holds the Persian one, so the
        // clan is found only if the two letters count as equal.
        member.Tap("SearchField").Type("سپيد").Tap("Search").Tap($"Clan{id}/Join");
        Assert.Equal($"cc0d=et5te&ccto=jeteh&etid={id}", member.Wire("et5te/jeteh"));
        Assert.Equal($"cc0d=et5te&ccto=syncet&etid={id}", member.Wire("et5te/syncet"));
        Assert.Contains("سواران {0} 'سپید'", member.Texts<EtehadPopup>());
        Assert.Equal((true, false), (member.CanTap("ELeave"), member.CanTap("EDelete")));

        // Donations pay for an upgrade, advance a mission and bring the other member a gift.
        member.Answer("Donate", "۷۰۰۰").Tap("AddKisePopup").Type("2").Tap("Ehda");
        Assert.Equal($"cc0d=et5te&ccto=donete&etid={id}&coin=۷۰۰۰", member.Wire("et5te/donete"));
        Assert.Equal("cc0d=et5te&ccto=ehkiss&tdt=2", member.Wire("et5te/ehkiss"));
        member.Tap("OpenUpgrade").Tap("Upgrade5/Upgrade");
        Assert.Equal("فقط رئیس اتحاد دسترسی ارتقا دارد", member.Toasts[^1]);
        leader.Back().OpenHall().Tap("OpenUpgrade").Tap("Upgrade5/Upgrade");
        Assert.Equal($"cc0d=et5te&ccto=upett&etid={id}&etw=5", leader.Wire("et5te/upett"));
        // The 7000 donated coins are still there after the upgrade, which is the base for the 7300
        // checked below.
        Assert.Equal((7000, 2), (leader.SavedClan.Coins, leader.SavedClan.LevelOf(ClanUpgrade.Mill)));

        // A snapshot from before any reward, so the silk, the coins and the gift's key are all
        // measured from the same state.
        var before = leader.Saved;
        // Collect2 is tapped first and must send nothing: the single recorded request is the one
        // for button 1.
        leader.Tap("BackToHome").Tap("OpenMissions").Tap("Mission3/Collect2").Tap("Mission3/Collect1");
        Assert.Equal($"cc0d=et5te&ccto=miscoll&etid={id}&mis=3&btnum=1", leader.Network.Sent("et5te/miscoll").Single().Own);
        Assert.Equal(before.Count(Item.Silk) + 5, leader.Saved.Count(Item.Silk));
        Assert.Contains("برداشت شده", leader.Texts<EtehadPopup>());
        leader.Tap("BackToHome").Tap("OpenGift").Tap("Gift0/Collect").Wait(5);
        Assert.Equal($"cc0d=et5te&ccto=colgif&col=0&ind={before.ClanGifts[0].Ends}-{before.ClanGifts[0].Number}", leader.Wire("et5te/colgif"));
        Assert.Equal(before.Count(Item.Coins) + 150, leader.Saved.Count(Item.Coins));

        member.Back().Visit("AsiabEtehad").Tap("ProducBt");
        Assert.Equal("درود : همکاری شما انجام و 300 سکه به صندوق اتحاد واریز شد", member.Toasts[^1]);
        // A second tap must not pay again: one request in all, and 7000 + 300 = 7300 coins.
        member.Tap("ProducBt");
        Assert.Equal("cc0d=aseebet&ccto=asihl", member.Network.Sent("aseebet/asihl").Single().Own);
        Assert.Equal(7300, member.SavedClan.Coins);

        var best = member.Saved.Cards.MaxBy(card => card.Stats.Power)!;
        member.Back().Visit("BorjeEtehad").Tap("DefencePageOpen").Tap("ChooseCard2").Wait(1).Tap($"Card{best.Index}");
        Assert.Equal(Card.InDefenceTower, member.Saved.Card(best.Index).Status);
        // The card is taken out of the defence tower first, so that it can then be chosen for
        // attack.
        Assert.Equal("cc0d=boojet&ccto=dfdka&plc=2", member.Tap("DeleteCard2").Wire("boojet/dfdka"));
        member.Tap("AttackPageOpen").Tap("ChooseCard3").Wait(1).Tap($"Card{best.Index}");
        Assert.Equal($"cc0d=boojet&ccto=atka&cid={best.Index}&plc=3", member.Wire("boojet/atka"));
        Assert.Equal(Card.InAttackTower, member.Saved.Card(best.Index).Status);

        member.Back().OpenHall().Tap("OpenMonster").Tap("AttackMonster").StartBattle();
        // The tower card adds 15% of its power; with a power of 1000, 150 is taken off and the
        // stored value must lie between 265 and 275.
        Assert.InRange(QuorPrefs.UserWarCards["o"][5].Int - best.Stats.Power * .15, 115, 125);
        member.Fight().Wait(1).Tap("backToHome").ReachVillage().Wait(1);
        Assert.Contains("غول از پا درآمد", member.Texts<EtehadPopup>());
        Assert.False(member.CanTap("AttackMonster"));
        Assert.Contains(leader.Saved.ClanGifts, gift => gift.Kind == GiftKind.Golden);

        leader.Back().OpenChat().Say("درود بر جهان").Tap("ChatEtehadClick").Say("راز اتحاد ما");
        Assert.Equal("درود بر جهان", member.Back().OpenChat().Messages[^1]);
        Assert.Equal("راز اتحاد ما", member.Tap("ChatEtehadClick").Messages[^1]);
        Assert.Equal("پاسخ به رئیس", member.Say("پاسخ به رئیس").Messages[^1]);
        // The leader only waits here, so the reply has to arrive by polling.
        Assert.Equal("پاسخ به رئیس", leader.Wait(3).Messages[^1]);

        // The removed lord's game still believes that it is in the clan.
        leader.Tap("CBtt").Wait(.5f).OpenHall().Tap("OpenMembers").Tap($"Member{member.Saved.Id}/Kick");
        Assert.Equal($"cc0d=et5te&ccto=etkk&etid={id}&euid={member.Saved.Id}", leader.Wire("et5te/etkk"));
        // Removal also frees the card that stood in the attack tower, though the removed player
        // did nothing.
        Assert.Equal(Card.Free, member.Saved.Card(best.Index).Status);
        Assert.Empty(member.Tap("ChatEtehadClick").Messages);
        Assert.True(member.Tap("CBtt").Wait(.5f).OpenHall().CanTap("Create"));

        leader.Tap("EDelete").Tap("Buttonclick");
        Assert.False(leader.IsOpen<EtehadPopup>());
        Assert.Null(leader.Server.Transact(realm => realm.Get<Alliance>(id)));
    }

    /// <summary>
    /// Keeps only the path and query of the game's absolute URL, so the client's base address sends
    /// it to the loopback host. It sends synchronously because the network hook returns a reply,
    /// not a task, and a status outside 2xx throws and fails the test.
    /// </summary>
    static HttpReply OverSockets(HttpClient http, SentRequest request)
    {
        using var message = new HttpRequestMessage(HttpMethod.Post, new Uri(request.Url).PathAndQuery) { Content = new FormUrlEncodedContent(request.Fields) };
        using var response = http.Send(message);
        using var body = new StreamReader(response.EnsureSuccessStatusCode().Content.ReadAsStream());
        return TestNetwork.Body(body.ReadToEnd());
    }
}
