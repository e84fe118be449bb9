/*
 * Draws the giant with its health, reward and attack button on one side and the members' attacks
 * on the other. Show runs after each sync and mixes two sources: name, card, full health and
 * reward come from the configuration, the remaining health from the clan. ShowAttackers is called
 * separately, when the page is opened. The button only runs the action it was given,
 * EtehadPopup.AttackMonster, which checks the player's energy against the same qolen that the
 * button displays.
 */
using Tarnaval.Art.Heroes;

namespace Tarnaval.Game.Clan;

/// <summary>The clan's giant in its lair, and the members who have fought it.</summary>
sealed class GiantPage(Action attack) : View
{
    CardItem MonsterCard = null!;
    Label name = null!, MonsterHealth = null!, MonsterFullHealth = null!;
    Amount MonsterCoinReward = null!;
    /// <summary>
    /// The share of health left, from remaining over full.
    /// </summary>
    Bar health = null!;
    Animator figure = null!;
    TextButton attackButton = null!;
    Node MonsterKilled = null!, nobody = null!, fought = null!;

    /// <summary>The list of attackers.</summary>
    CellList<MembersAttackItemData> MembersAttacklw = null!;

    /// <summary>The energy that an attack costs.</summary>
    public static int qolen => BattleHandOff.PriceOf(BattleKind.ClanGiant);

    public void Show(ClanRecord clan)
    {
        // Health of zero or less counts as dead, which stops the figure's animation (speed 0) and
        // turns it grey. The card is the same "sc" entry that AttackMonster copies for the battle.
        var (card, dead) = (new CardRecord(clan.Giant["sc"][0]), clan.GiantHealth < 1);
        MonsterCard.loadCard(card.Json);
        (figure.Clip, figure.Speed, figure.Grey) = (Sprites.GiantCycle(card.KindId, Motion.Idle), dead ? 0 : 1, dead ? 1 : 0);
        (name.Text, MonsterCoinReward.Number.Text) = (clan.Giant["n"].Text, clan.Giant["rew"].Text);
        (MonsterHealth.Text, MonsterFullHealth.Text) = (clan.Json["mh"].Text, "/ " + card.Json[7].Text);
        // The cast keeps the fraction: 1200 of 5000 gives 0.24, where whole numbers would give 0.
        // Math.Max avoids a division by zero when the card has no health.
        health.Value = (float)clan.GiantHealth / Math.Max(1, card.Health);
        attackButton.Costs(Sprites.Get("items/energy"), Placeholders.Fill("{0}", qolen));
        // Any one of the three conditions is enough to replace the button with the notice about
        // the next giant: a dead giant, "mdm" above 0 or "mat" equal to 1.
        if (dead || QuorPrefs.GetInt("mdm") > 0 || QuorPrefs.GetInt("mat") == 1)
            (attackButton.Active, fought.Active) = (false, true);
        // The ribbon stands for the death alone, while the notice above also appears when the
        // giant still lives.
        MonsterKilled.Active = dead;
    }

    /// <summary>
    /// Entries keep the order of the reply, and each cell's data gets its position, counted from 0.
    /// An empty list brings up the notice that lies in the same node as the list.
    /// </summary>
    public void ShowAttackers(Json attackers)
    {
        MembersAttacklw.Show(attackers.Select((entry, position) => new MembersAttackItemData(entry, position)));
        nobody.Active = attackers.Count == 0;
    }

    protected override Node Build() => Kit.Row(
        Kit.Scenery("backdrops/lair", Lair()).Width(536),
        Kit.Column(
            Kit.Heading("آسیب اعضا به غول"),
            Kit.Scenery("backdrops/clan-hall", new Node(
                MembersAttacklw = new(1, () => new MembersAttackItem()),
                nobody = Kit.Column(Kit.Icon("swords", 144), Kit.Heading("هنوز کسی به این غول حمله نکرده است")).Hidden()).Margin(4)))).Gap(16);

    /// <summary>
    /// The figure's clip here only fills the place until Show sets the one for the giant's kind.
    /// The button and the notice are both 240 wide in one row, so swapping them keeps the layout
    /// steady.
    /// </summary>
    Node Lair() => new(
        Kit.Picture("kit/shadow").Size(340, 72).At(64, -140).Mirrored(),
        figure = Kit.Figure(10013, Motion.Idle, 400, facesLeft: !World.RightToLeft).At(64, 16).Mirrored(),
        MonsterCard = new CardItem().Zoom(1.25f).At(Align.Left, 16, -8).Mirrored().Hidden(),
        Kit.Column(
            name = Kit.Heading(),
            health = new Bar("red").Height(32).Holding(
                Kit.Row(MonsterHealth = Kit.Plain(size: 20).Snug(), MonsterFullHealth = Kit.Plain(size: 20).Snug()).LeftToRight()))
                    .Gap(4).Height(68).Margin(24, 12).At(Align.Top),
        MonsterKilled = Kit.Ribbon(Kit.Text("غول از پا درآمد", 28)).Size(360, 72).At(64, 0).Mirrored().Set(ribbon => ribbon.Rotation = 10).Hidden(),
        Kit.Glass(Kit.Row(
            Kit.Column(Kit.Text("جایزه شکست غول", 18), MonsterCoinReward = new Amount("items/0", 36)).Gap(0),
            attackButton = Kit.Button("حمله", attack, Tone.Red).Size(240, 68),
            fought = Kit.Text("غول تازه فردا می آید", 20).Gold().Wrapped().Width(240).Hidden()), 10).Height(88).Margin(12).At(Align.Bottom));
}
