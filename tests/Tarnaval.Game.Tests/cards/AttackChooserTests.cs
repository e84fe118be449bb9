/*
 * Drives the screen where a team is picked for an attack on the map, from the first tap on a card
 * to the battle scene, and checks the toasts, the posted fields and the saved player. The tests
 * start from OpenChooser, which walks from the village to level 23. The popup's UserCards holds
 * the team by colour, and the cwhr mark on the listed cards has to agree with it. Starting the war
 * posts nmat2 and hoomela/starwar2, and a refusal of either must leave the team in place.
 */
namespace Tarnaval.Game.Tests.Cards;

public class AttackChooserTests
{
    [Fact]
    public void A_slot_takes_one_card_of_its_colour_and_the_mark_outlasts_a_sync_and_a_load()
    {
        using var game = OpenChooser();
        var (chooser, list) = (game.Find<HamleChooseCardPopup>(), game.Find<CardsPopup>());
        var greens = list.CardItemDataList.Where(card => card.col == "g").Select(card => card.cInd).ToArray();
        game.Arrange(player => player.GiveCard(65, level: 50, stars: 5)).Tap($"Card{greens[0]}").Tap($"Card{greens[1]}");
        Assert.Equal("از هر رنگ تنها می توانید یک کارت انتخاب کنید", game.Toasts[^1]);

        // The list is loaded again after the saved player has gained a card. The next tap on the
        // first green card must be answered as already chosen, so the choice may not depend on the
        // list's former contents.
        list.GetAllCards();
        game.Settle().Tap($"Card{greens[0]}");
        Assert.Equal("کارت برای حمله انتخاب شده است", game.Toasts[^1]);
        Assert.Equal([greens[0]], list.CardItemDataList.Where(card => card.cwhr != 0).Select(card => card.cInd));
        Assert.Equal(greens[0], chooser.UserCards["g"][11].Int);

        game.Tap("Slot1/CardItem");
        Assert.Empty(chooser.UserCards);
        Assert.All(list.CardItemDataList, card => Assert.Equal(0, card.cwhr));
    }

    [Fact]
    public void The_best_cards_go_to_war_even_from_a_mission_and_the_price_is_paid()
    {
        using var game = OpenChooser(player => (player.Energy, player.BestTeam().First().Status) = (3, Card.OnMission));
        var (chooser, opponent) = (game.Find<HamleChooseCardPopup>(), QuorPrefs.WarUser.ToString());
        // A card is picked by hand first, so AutoChoose has to reach the best team even from a
        // team that is already begun.
        game.Tap($"Card{game.Find<CardsPopup>().CardItemDataList[7].cInd}").Tap("AutoChoose");
        var team = chooser.UserCards;
        // Field 6 is the colour, where "o" marks the clan's card, which the player does not own;
        // field 11 is the card's instance index. Both sides are sorted because the order of the
        // slots does not matter.
        Assert.Equal(game.Saved.BestTeam().Select(card => card.Index).Order(), team.Where(card => card[6].Text != "o").Select(card => card[11].Int).Order());

        game.Tap("StartWar").WaitUntil(() => game.Scene == SceneNames.War, "the battle");
        Assert.Equal($"cc0d=hoomela&ccto=stoop1&com={opponent}&gt=map", game.Network.Sent("hoomela/stoop1").Single().Own);
        Assert.Equal("cc0d=nmat2&sat=1", game.Network.Sent("nmat2").Single().Own);
        Assert.Equal($"cc0d=hoomela&ccto=starwar2&gt=map&c={opponent}&u={team}", game.Network.Sent("hoomela/starwar2").Single().Own);
        // The player came with 3 energy and the attack costs 3, so 0 is left; 23 is the level
        // tapped in OpenChooser.
        Assert.Equal((0, 1, 23), (game.Saved.Energy, QuorPlayerPrefs.GetInt("ww3"), QuorPlayerPrefs.GetInt("gitl")));
    }

    [Fact]
    public void The_clans_card_counts_as_one_of_the_four_and_cannot_be_taken_back()
    {
        using var game = OpenChooser(etc: """[68,0,1,1,0,500,"o",9,9,9]""");
        // Taking three cards back leaves three colours, the clan's among them, which is one short
        // of four. Had the tap on Slot6 removed the clan's card, the green one added below would
        // not be enough to start.
        game.Tap("AutoChoose").TapAt(game.Named("Slot6").Single().CanvasPosition)
            .Tap("Slot1/CardItem").Tap("Slot2/CardItem").Tap("Slot3/CardItem").Tap("StartWar");
        Assert.Equal("حداقل 4 رنگ کارت برای جنگ انتخاب کنید", game.Toasts[^1]);

        game.Network.Refuse("nmat2");
        game.Tap($"Card{game.Find<CardsPopup>().CardItemDataList.First(card => card.col == "g").cInd}").Tap("StartWar");
        Assert.Single(game.Network.Sent("nmat2"));
    }

    [Theory]
    [InlineData("nmat2")]
    [InlineData("hoomela/starwar2")]
    public void A_refusal_leaves_the_team_ready_for_another_try(string action)
    {
        using var game = OpenChooser();
        // The refusal holds for one request, so the second StartWar goes through with the same
        // team.
        game.Network.Refuse(action);
        game.Tap("AutoChoose").Tap("StartWar").Wait(1);
        Assert.Equal((SceneNames.Home, true), (game.Scene, QuorPrefs.korfiasd.IsArray));
        game.Tap("StartWar").WaitUntil(() => game.Scene == SceneNames.War, "the battle");
    }

    [Theory]
    [InlineData("fa", "خطا : انرژی شما کافی نیست. به 3 انرژی نیاز دارید")]
    [InlineData("en", "You do not have enough energy. You need 3")]
    public void Short_energy_sends_nothing_and_offers_the_shop(string language, string toast)
    {
        // With 2 energy the player is one short of the price of 3.
        using var game = OpenChooser(player => player.Energy = 2, language: language).Tap("AutoChoose").Tap("StartWar");
        Assert.Equal((toast, true), (game.Toasts[^1], game.IsOpen<SimplePopUp2>()));
        Assert.Empty(game.Network.Sent("nmat2"));
    }

    static GameDriver OpenChooser(Action<Player>? arrange = null, string etc = "[]", string language = "fa")
    {
        var game = GameDriver.AtVillage(new DriverOptions { Language = language }).Arrange(arrange ?? (_ => { }));
        // The reply has to be in place before Level23 is tapped, since opening the level asks for
        // it.
        game.Network.Replace("hoomela/stoop1", $$"""{"etc":{{etc}}}""");
        return game.Tap("ShowAdventurePopup").Tap("Enter_Fath").Tap("CURRENTBt").Wait(1.5f).Tap("Level23").Wait(1);
    }
}
