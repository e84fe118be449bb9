namespace Tarnaval.Game.Village;

/// <summary>A battle power in the magic pool, with its upgrade. Each has a busy flag of its own.</summary>
/// <param name="power">Which one.</param>
/// <param name="upgraded">Runs after an upgrade, even a refused one, once the player's goods have been read again.</param>
public sealed class PowerPanel(PowerPanel.Power power, Action upgraded) : Screen
{
    public static readonly Power KillCircle = new(
        "KC", "kcl", "power-circle", "backdrops/stars", ItemIndex.Wood, "چرخ مرگ", "تیغه‌هایی چرخان که پیاپی بر دشمن می‌زنند");
    public static readonly Power FireBall = new(
        "FB", "fbl", "power-fire", "backdrops/lair", ItemIndex.Wheat, "گوی آتش", "سنگی آتشین که یکباره بر سر دشمن فرود می‌آید");

    Badge lvl = null!;
    StatChange level = null!, damage = null!, refill = null!, price = null!;
    Requirements needItems = null!;
    Button UpgradeBt = null!;
    Particles sparkles = null!;

    public void Show()
    {
        var (now, table, word) = (QuorPrefs.GetInt(power.LevelKey), QuorPrefs.GC["powers"][power.Key], QuorConnect.GetLang("سطح "));
        var (row, next) = (table[now], table[now + 1]);
        lvl.Text = $"{now}";
        level.Show(QuorPlugins.Farsi(word + now), next.Exists ? QuorPlugins.Farsi(word + (now + 1)) : "");
        damage.Show(row[0].Text, next[0].Text);
        refill.Show(row[4].Text, next[4].Text);
        price.Show(row[1].Text, next[1].Text);
        UpgradeBt.Interactable = needItems.Show(next[3]);
    }

    public void Upgrade() => SendAndSync(Form.Action("dtman", "Up" + power.Key), reply =>
    {
        if (reply.Accepted)
        {
            lvl.Pop(1.6f);
            sparkles.Burst(32);
            SoundManager.PlaySound("SkillUp");
        }

        upgraded();
        GamesManager.instance?.LoadBBadgeData();
    });

    protected override Node Build() => Kit.Column(
        Kit.Scenery(power.Backdrop, Kit.Row(
            new Node(Kit.Rays(280), Kit.Icon(power.Icon, 128).Pulsing(1.06f, .9f), sparkles = Kit.Sparkles().Size(80)).Width(168),
            Kit.Column(Kit.Text(power.Name, 32).Gold().Height(48), Kit.Text(power.Description, 20).Wrapped().Height(64))).Margin(16, 0))
            .Holding(lvl = new Badge(64).At(Align.TopLeft, -8, 6).Mirrored()),
        level = new StatChange("ارتقا", "xp").Height(52),
        damage = new StatChange("آسیب", "attack").Height(52),
        refill = new StatChange("ثانیه تا پر شدن", "clock").Height(52),
        price = new StatChange("هزینه هر بار").Height(52).Set(row => row.Picture.Sprite = AssetManager.GItemz[power.PaidIn]),
        Kit.Row(needItems = new Requirements(), UpgradeBt = Kit.Button("ارتقا", Upgrade).Size(128, 80).Named("Up_" + power.Key)).Height(104)).Gap(4);

    /// <param name="Key">The name of its table, and the end of its upgrade's.</param>
    /// <param name="LevelKey">Where the session store has its level.</param>
    /// <param name="PaidIn">The item that one use costs.</param>
    public sealed record Power(string Key, string LevelKey, string Icon, string Backdrop, int PaidIn, string Name, string Description);
}
