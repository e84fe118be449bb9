namespace Tarnaval.Game.Tests.Guidance;

// What any player does between the tasks: earn, and grow stronger after a defeat.
sealed partial class ScriptedLord
{
    const int BattlePrice = 3;

    static IEnumerable<Card> Spares(Player lord) => lord.Cards.Except(lord.BestTeam()).Where(card => card.Status == Card.Free);

    void Earn()
    {
        Harvest();
        Campaign(() => game.Tap("ShowAdventurePopup").Tap("Enter_Fath").Wait(1.5f)
            .Reveal("CURRENTBt").Tap("CURRENTBt").Wait(1.5f).Tap($"Level{Me.MapLevelsWon}"));
    }

    void Campaign(Action pickLevel)
    {
        Rest(BattlePrice);
        var won = Me.MapLevelsWon;
        pickLevel();
        Battle();
        if (Me.MapLevelsWon > won)
            return;
        Harvest();
        GrowStronger();
    }

    void Battle() => game.StartBattle().Fight().Wait(2).Tap("backToHome").ReachVillage().Wait(1);

    void Rest(int energy)
    {
        if (Me.Energy < energy)
            game.PassTime(TimeSpan.FromSeconds((energy - Me.Energy) * Player.SecondsPerEnergy));
        GoHome();
    }

    /// <summary>Takes what the farm, the sawmill, the inn and the chests have ready.</summary>
    void Harvest()
    {
        GoHome();
        foreach (var sign in ((string[])["Farm1/Collect", "ChoobB1/Collect", "CollectMosaferkhone"]).Where(sign => game.Named(sign).Any()))
            game.Reveal(sign).Tap(sign);
        foreach (var chest in (string[])["EventChest1", "EventChest3"])
        {
            if (Me.Done(Deed.OpenEventChest) > 0 && game.Tap(chest).CanTap("ItemBoxPopup/Collect"))
                game.Tap("ItemBoxPopup/Collect");
            GoHome();
        }
    }

    /// <summary>Buys a few cards, and gives the spare ones up for the best of their colours.</summary>
    bool GrowStronger()
    {
        for (var bought = 0; bought < 4 && Me.Count(Item.Coins) > 2000 && BuyCard();)
            bought++;
        var me = Me;
        var classes = Spares(me).GroupBy(card => card.Kind.Colour).ToList();
        foreach (var spares in classes)
        {
            GoHome();
            game.Tap("ShowCardsPopup").Wait(1);
            TapCard("CardsPopup", me.BestTeam().Single(card => card.Kind.Colour == spares.Key));
            game.Tap("ShowUpgradePopup").Wait(1);
            foreach (var spare in spares.Take(UpChooseCardPopup.Places))
                TapCard("UpChooseCardPopup", spare);
            game.Tap("UpChooseCardPopup/Upgrade");
        }

        return Me.Cards.Count < me.Cards.Count;
    }

    /// <summary>From the best pack that tokens pay for, or else from the cheapest.</summary>
    bool BuyCard(bool cheapest = false)
    {
        var me = Me;
        var pack = cheapest ? ""
            : me.Power >= 700 && me.Has(Item.SilverToken.Times(2), Item.Coins.Times(2000)) ? "4"
            : me.Has(Item.BronzeToken.Times(2), Item.Coins.Times(500)) ? "3"
            : "";
        if (pack == "" && me.Count(Item.Coins) < 1000)
            return false;
        GoHome();
        game.Tap("OpenShop").Reveal($"CardPack{pack}/Buy").Tap($"CardPack{pack}/Buy");
        // A full purse is asked whether it would rather have ten.
        if (game.CanTap("ButtonclickNo"))
            game.Tap("ButtonclickNo");
        game.Wait(3);
        return true;
    }
}
