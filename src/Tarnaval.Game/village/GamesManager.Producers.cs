/*
 * Runs farms and sawmills through one set of methods, each told by a Family which badges, keys and
 * table to use. Wire ties the badges' taps to the public methods, which pass the matching Family
 * on. Open fills the upgrade dialog from the stored level and the table; upgrading and collecting
 * both end in Act, which sends the request and starts a data sync before the caller's follow-up.
 */
namespace Tarnaval.Game.Village;

// The six farms and the four sawmills, which differ in nothing but their names.
public sealed partial class GamesManager
{
    readonly Family farms = new(
        ItemIndex.Wheat, FirstFarm, Count: 6, Field: "fam", LevelKey: "mg", Table: "mgand", ["farm", "farm-wheat"], "مزرعه گندم ",
        "مزرعه گندم دارای تولید در هر ساعت و ظرفیت می باشد که برای جمع آوری گندم باید به بازی سر بزنید");

    readonly Family sawmills = new(
        ItemIndex.Wood, FirstSawmill, Count: 4, Field: "Woo", LevelKey: "mw", Table: "mwood", ["sawmill", "sawmill-logs"], "چوب بری ",
        "چوب بری دارای تولید در هر ساعت و ظرفیت می باشد که برای جمع آوری چوب باید به بازی سر بزنید");

    public void OpenFarm(int numm) => Open(farms, numm);

    public void OpenWood(int numm) => Open(sawmills, numm);

    public void CollFarm(int numm) => Collect(farms, numm);

    public void CollWood(int numm) => Collect(sawmills, numm);

    void Wire(Family family, Action<int> open, Action<int> collect)
    {
        foreach (var number in Enumerable.Range(1, family.Count))
            (BadgeOf(family, number).clickfunc, BadgeOf(family, number).CollectData.Clicked) = (() => open(number), () => collect(number));
    }

    /// <summary>
    /// Building numbers start at 1: sawmill 4 is badge 12 + 4 - 1 = 15, just before farm 1 at 16.
    /// </summary>
    BBadge BadgeOf(Family family, int number) => bbadges[family.FirstBadge + number - 1];

    void Open(Family family, int number)
    {
        // The level is also the row index: at level 3 the dialog compares rows 3 and 4, and row 4
        // gives the cost.
        var level = QuorPrefs.GetInt(family.LevelKey + number);
        // A row of the table is [production an hour, capacity, what it costs to reach].
        var (now, next) = (QuorPrefs.GC[family.Table][level], QuorPrefs.GC[family.Table][level + 1]);
        var dialog = QuorPlugins.ShowUniUpgradePopup();
        (dialog.topICON.Sprite, dialog.topTITLE.Text) = (AssetManager.GItemz[family.Item], QuorConnect.GetLang(family.Title) + number);
        dialog.Desc.Text = family.Description;
        dialog.ShowSubject(family.Pictures.Select(name => "buildings/" + name));
        dialog.ShowLevel(level);
        Compare(dialog.upITEM1, "تولید در ساعت", "icons/clock", 0);
        Compare(dialog.upITEM2, "ظرفیت ذخیره", "chests/wood", 1);
        dialog.ShowNeeds(next[2]);
        dialog.upgradeFUNC = () => Act(family, "up", number, _ => dialog.Exit());

        void Compare(StatChange row, string title, string picture, int column)
        {
            (row.Title.Text, row.Picture.Sprite) = (title, Sprites.Get(picture));
            row.Show(now[column].Text, next[column].Text);
        }
    }

    void Collect(Family family, int number) => Act(family, "col", number, reply =>
    {
        // The reply can arrive after the village is gone, when there is no top bar to receive the
        // goods.
        if (reply.Accepted && !Destroyed)
            home.TopBar.Receive(family.Item, from: BadgeOf(family, number).CollectData);
    });

    /// <summary>
    /// The action is the field plus the verb: upgrading farm 3 sends "famup" with "fam" set to 3.
    /// </summary>
    static void Act(Family family, string verb, int number, Action<Reply> then) =>
        family.Sender.Send(Form.Action("dtman", family.Field + verb).Add(family.Field, number), reply =>
        {
            // Runs for refused replies too, so a follow-up that needs success must check Accepted
            // itself.
            QuorConnect.SyncUserData(() => instance?.LoadBBadgeData());
            then(reply);
        });

    /// <summary>Farms or sawmills. <paramref name="Field"/> carries a building's number, and begins the names of its actions.</summary>
    sealed record Family(int Item, int FirstBadge, int Count, string Field, string LevelKey, string Table, string[] Pictures, string Title, string Description)
    {
        public Sender Sender { get; } = new();
    }
}
