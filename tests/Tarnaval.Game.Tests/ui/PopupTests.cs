namespace Tarnaval.Game.Tests.Ui;

public sealed class PopupTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtVillage();

    TouchCamera Camera => game.World.Canvas.Tree().OfType<TouchCamera>().Single();

    [Fact]
    public void The_village_rests_under_its_popups_and_one_back_key_closes_them_all()
    {
        game.Reveal("Makhfigah").Tap("Makhfigah").Tap("Variz");
        Assert.Empty(game.Named("ShowCardsPopup"));
        game.Tap("InputPopup/Exit");
        Assert.False(((IDraggable)Camera).CanDrag);

        game.Tap("Variz").Back();
        Assert.False(game.IsOpen<QuorPopup>());
        Assert.True(((IDraggable)Camera).CanDrag && game.CanTap("ShowCardsPopup"));
    }

    [Theory]
    [InlineData(24, true)]
    [InlineData(23, false)]
    public void After_the_tutorial_a_popup_stays_while_an_action_is_in_flight(int step, bool stays)
    {
        game.Network.Delay("gbee2", 2);
        game.Reveal("Makhfigah").Tap("Makhfigah");
        QuorPrefs.SetInt("hlp", step);
        game.Find<MakhfigahPopup>().Exit();
        game.Wait(3);
        Assert.Equal(stays, game.IsOpen<MakhfigahPopup>());
        Assert.Equal(stays, game.Toasts.Contains("در حال انجام عملیات ... صبر کنید"));
    }

    [Theory]
    [InlineData("خطا : موجودی سکه شما کافی نیست", "Coins", "موجودی سکه ناکافی")]
    [InlineData("خطا : انرژی شما کافی نیست. به 3 انرژی نیاز دارید", "Energys", "موجودی انرژی ناکافی")]
    [InlineData("انرژی و سکه کافی ندارید", "Energys", "موجودی ناکافی")]
    [InlineData("گندم کافی ندارید", null, null)]
    public void A_toast_about_missing_coins_or_energy_leads_to_the_shop(string toast, string? page, string? title)
    {
        QuorPlugins.ShowToast(toast);
        Assert.Equal(page != null, game.IsOpen<SimplePopUp2>());
        if (page == null)
            return;
        Assert.Contains(title, game.Texts<SimplePopUp2>());
        game.Tap("ButtonclickOK", settle: false);
        Assert.Equal((page, "none", 1), (PlayerPrefs.GetString("shop"), PlayerPrefs.GetString("item"), game.World.FindAll<ShopPopup>().Count()));
        Assert.False(game.Wait(2.4f).IsOpen<QuorToast>());
    }

    public void Dispose() => game.Dispose();
}
