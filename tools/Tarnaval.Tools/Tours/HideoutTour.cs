/*
 * Makes deposits at the hideout that bring up its dialogs: the input itself, a shortage of coins,
 * and an error from the server.
 */
namespace Tarnaval.Tools.Tours;

/// <summary>The hideout, and the dialogs that its actions can bring up.</summary>
sealed class HideoutTour : Tour
{
    protected override void Walk()
    {
        Begin().Reveal("Makhfigah").Tap("Makhfigah");
        Shot<MakhfigahPopup>();
        Game.Tap("Variz").Type(English ? "2500 coins" : "۲۵۰۰ سکه (coins) برای روز مبادا");
        Shot<InputPopup>(after: 0);

        // With 10 coins left, a deposit of 2500 can't be paid, which brings up the dialog.
        Game.Arrange(player => player.ItemCounts[ItemIndex.Coins] = 10).Type("2500").Tap("Btclick");
        Shot<SimplePopUp2>();
        Game.Tap("ButtonclickNo").Wait(2);

        // The error is written into the reply before the small deposit of 5, which the 10 coins do
        // cover.
        Game.Network.Edit("ubee2/vrzz", reply =>
            reply["errr2"] = English ? "The realm has moved on. Please restart the game." : "سرور بروز شد. لطفا بازی را دوباره باز کنید.");
        Game.Tap("Input").Type("5").Tap("Btclick");
        Shot<SimplePopUp>();
    }
}
