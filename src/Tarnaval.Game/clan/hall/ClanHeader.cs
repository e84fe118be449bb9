/*
 * Shows the clan's banner, name and main figures in one strip beside a back button. Build makes
 * the nodes, and Show refills them from a clan record as often as it is called.
 */
namespace Tarnaval.Game.Clan;

/// <summary>The strip above every page of a member's hall: the way back, and the clan in brief.</summary>
sealed class ClanHeader(Action back) : View
{
    Picture banner = null!;
    Label eNameText = null!;
    Amount ePowerText = null!, eMembersText = null!, eLevelText = null!, EtCoins = null!;

    /// <summary>The button back to the home page.</summary>
    public Node ETBackBt { get; private set; } = null!;

    public void Show(ClanRecord clan)
    {
        (banner.Sprite, eNameText.Text) = (clan.Banner, clan.Name);
        (ePowerText.Number.Text, eMembersText.Number.Text, eLevelText.Number.Text) = (clan.Power, clan.Members, clan.Level);
        // The formatted text is compared before it is overwritten, so the coins pop on a rise or a
        // fall but not when the same amount is shown again or when no amount stood there.
        var coins = ClanKit.Grouped(clan.Coins);
        if (EtCoins.Number.Text != "" && EtCoins.Number.Text != coins)
            EtCoins.Pop(1.4f);
        EtCoins.Number.Text = coins;
    }

    protected override Node Build()
    {
        Size = new(0, 56);
        // The back picture is flipped by a horizontal scale of -1 in right-to-left languages. The
        // button starts hidden, and Show leaves it so; whoever holds ETBackBt must turn it on.
        return Kit.Row(
            ETBackBt = Kit.PictureButton("kit/back", back, 56).Set(button => button.Scale = new(World.RightToLeft ? -1 : 1, 1)).Hidden(),
            Kit.Picture("kit/row-dark").Holding(Kit.Row(
                banner = new Picture().Size(48),
                eNameText = Kit.Verbatim(size: 26).Gold().AtStart(),
                eLevelText = new Amount("icons/xp"),
                eMembersText = new Amount("icons/members"),
                ePowerText = new Amount("icons/power"),
                EtCoins = new Amount("items/0")).Gap(24).Margin(16, 0, 16, 4)));
    }
}
