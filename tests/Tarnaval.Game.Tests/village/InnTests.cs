/*
 * Plays the inn's missions from the choice of cards to the reward, and its upgrades, which
 * lengthen the mission board. The tests act through the popup and then compare the posted fields,
 * the saved player and the rows on the board. Requests that the popup would not make are sent
 * straight to the server by AssertRefused. Network edits and refusals have to be set before the
 * tap that causes the request.
 */
using Tarnaval.Game.Tests.Cards;

namespace Tarnaval.Game.Tests.Village;

public class InnTests
{
    [Fact]
    public void A_party_is_held_for_the_mission_s_time_and_brings_its_rewards_once()
    {
        // Eight cards: 1 to 6 are alike, while 7 and 8 each differ in their first number.
        using var game = GameDriver.AtVillage().Owning([.. Enumerable.Repeat((3, 1, 1), 6), (4, 1, 1), (1, 1, 1)]).Reveal("Mosaferkhane").Tap("Mosaferkhane");
        var before = game.Saved;

        game.Reveal("Mission2/StartMiss").Tap("Mission2/StartMiss").ChooseCards(1);
        // One card is not enough to start, and once card 1 is chosen card 8 cannot be picked
        // beside it.
        Assert.False(game.CanTap("StartMission") || game.CanTap("Card8"));
        // Card 1 and these six make seven for six slots, so the last, card 7, is turned away with
        // the toast.
        game.ChooseCards(2, 3, 4, 5, 6, 7);
        Assert.Equal(["حداکثر تعداد کارت انتخاب شده است"], game.Toasts);
        game.Network.Refuse("ubee1/crdsmis");
        // Tapping Slot2 takes card 2 out, and card 7 fills that gap, which gives the order
        // 1,7,3,4,5,6. The first start is refused and the second goes through, hence index 1
        // below.
        game.Tap("Slot2").ChooseCards(7).Tap("StartMission").Tap("StartMission");
        Assert.Equal("cc0d=ubee1&ccto=crdsmis&mid=2&crds=1,7,3,4,5,6", game.Network.Sent("ubee1/crdsmis")[1].Own);
        Assert.Equal([2, 8], game.Saved.Cards.Where(card => card.Status == Card.Free).Select(card => card.Index));

        // Too early, a busy card, the wrong colour, too few, begun already, not on the board.
        string[] refused =
            ["Cotlet&mid=2", "crdsmis&mid=1&crds=1", "crdsmis&mid=0&crds=2", "crdsmis&mid=0&crds=", "crdsmis&mid=2&crds=2", "crdsmis&mid=15&crds=2"];
        foreach (var fields in refused)
            game.AssertRefused("cc0d=ubee1&ccto=" + fields);

        // 7.8 minutes are 468 seconds, when there is nothing to collect yet; the 12 seconds waited
        // below make it 480.
        game.PassTime(TimeSpan.FromMinutes(7.8));
        Assert.Empty(game.Named("Mission2/Collect"));
        var after = game.Wait(12).Reveal("Mission2/Collect").Tap("Mission2/Collect").Saved;
        Assert.Equal("cc0d=ubee1&ccto=Cotlet&mid=2", game.Network.Sent("ubee1/Cotlet")[^1].Own);
        Assert.Equal([10, 4], new[] { Item.Ore, Item.Whetstone }.Select(item => after.Count(item) - before.Count(item)));
        Assert.All(after.Cards, card => Assert.Equal(Card.Free, card.Status));
        game.AssertRefused("cc0d=ubee1&ccto=Cotlet&mid=2");

        // The collected mission leaves the board at four rows, and ten minutes later there is a
        // fifth.
        Assert.Equal(4, game.World.FindAll<MosaferMissionItem>().Count());
        Assert.Equal(5, game.PassTime(TimeSpan.FromMinutes(10)).Wait(2).World.FindAll<MosaferMissionItem>().Count());
    }

    [Fact]
    public void Every_upgrade_posts_one_more_mission_until_the_last_is_refused()
    {
        using var game = GameDriver.AtVillage().Reveal("Mosaferkhane").Tap("Mosaferkhane");
        var wood = game.Saved.Count(Item.Wood);
        for (var level = 4; level <= 10; level++)
            Assert.Equal(Math.Min(11, level + 2), game.Tap("Upgrade").World.FindAll<MosaferMissionItem>().Count());
        Assert.Equal(["به بالاترین سطح رسیده است"], game.Toasts);
        // An upgrade costs 70 times the square of the level it reaches. Six are paid for, 5 to 10,
        // or 70 * 355 = 24,850 wood; the refused seventh is free.
        Assert.Equal(70 * (25 + 36 + 49 + 64 + 81 + 100), wood - game.Saved.Count(Item.Wood));
    }

    [Fact]
    public void A_refused_upgrade_still_reads_the_player_again_and_reloads_the_board()
    {
        using var game = GameDriver.AtVillage().Reveal("Mosaferkhane").Tap("Mosaferkhane");
        Assert.Equal("cc0d=ubee1&ccto=data", game.Network.Sent("ubee1/data").Single().Own);
        // Opening the village has synced already, so the count so far is noted and the check below
        // looks for one more.
        var syncs = game.Network.Sent("fsync").Count;

        game.Network.Refuse("ubee1/upg", "انبار خالی است");
        game.Tap("Upgrade");
        Assert.Equal("cc0d=ubee1&ccto=upg", game.Network.Sent("ubee1/upg").Single().Own);
        Assert.Equal(["انبار خالی است"], game.Toasts);
        Assert.Equal((syncs + 1, 2, 4), (game.Network.Sent("fsync").Count, game.Network.Sent("ubee1/data").Count, game.Saved.InnLevel));

        // The refusal held for one request: the same button now raises the inn from 4 to 5 and
        // loads the board a third time.
        Assert.Equal(5, game.Tap("Upgrade").Saved.InnLevel);
        Assert.Equal(3, game.Network.Sent("ubee1/data").Count);
    }

    [Fact]
    public void Rows_keep_their_numbers_when_a_mission_is_not_offered()
    {
        using var game = GameDriver.AtVillage().Reveal("Mosaferkhane");
        game.Network.Edit("ubee1/data", reply => reply["miss"] = Json.Parse("[[0,0],[1,2],[2,1]]"));
        game.Tap("Mosaferkhane");
        Assert.Empty(game.Named("Mission1"));
        // Mission1 has no row, yet Mission2 still shows 3, one more than its own number, instead
        // of closing up to 2.
        Assert.Equal("3", game.Texts(game.Named("Mission2").Single())[0]);
        Assert.True(game.CanTap("Mission2/Collect"));
    }
}
