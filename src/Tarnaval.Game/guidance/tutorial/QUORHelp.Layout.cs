/*
 * Builds the tutorial's nodes and the table of step panels for the scene it is in. SetUpScene
 * first fills ShowHideItems, then HelpSteps, because the village's steps turn control names into
 * positions in that finished list. A panel's index in HelpSteps is the stored step number, by
 * which Current finds it and to which GoOn jumps, while Act chooses the action by the panel's
 * name. Moving or inserting a step therefore means renumbering the jumps in Act. Targets are
 * looked up only when a panel asks for them, since many lie in popups that open later.
 */
using Tarnaval.Art.Heroes;

namespace Tarnaval.Game.Guidance;

public sealed partial class QUORHelp
{
    /// <summary>
    /// These must equal the node names, as Locate, World.Find and the badge filters compare them;
    /// Act also raises, buys and taps by them.
    /// </summary>
    const string Square = "MeydanQahraman", Storehouse = "Anbar", FirstPack = "CardPack", FirstGem = "gem4-5";

    /// <summary>The places in <see cref="ShowHideItems"/> of what appears when the storehouse is built.</summary>
    const int InventoryButtonAt = 13, StorehouseAt = 35;

    /// <summary>
    /// Fourteen names at positions 0 to 13. Steps refer to them by name, so only the two positions
    /// inserted afterwards are fixed numbers.
    /// </summary>
    static readonly string[] Controls =
    [
        "Profile", "CoinsCounter", "CrystalCounter", "WheatCounter", "WoodCounter", "EnergyCounter", "ShowRankingsPopup", "ShowSettingPopup",
        "SideMenu", "Chests", "TaskBar", "BattleMenu", "ShowCardsPopup", "OpenShop",
    ];

    /// <summary>The controls that the tutorial governs. A step shows only those that it names.</summary>
    readonly List<Node> ShowHideItems = [];

    /// <summary>Those of them that stay hidden when the tutorial finishes; neither scene has any.</summary>
    readonly List<Node> ShowHideItemsExcept = [];

    /// <summary>The panels by step; null for a step that is played in the other scene.</summary>
    HelpStep?[] HelpSteps = [];

    /// <summary>The full-screen button.</summary>
    Button BT = null!;

    /// <summary>The step counter.</summary>
    EndHelp EndHelp = null!;

    Node panels = null!;

    /// <summary>
    /// Later children lie in front, so the panels and the counter are above the button. The counter
    /// stays hidden until Show hands it to a step.
    /// </summary>
    protected override Node Build() => new(BT = new Button(null) { Reacts = false, Name = nameof(BT) }, panels = new Node(), EndHelp = new EndHelp().Hidden());

    /// <summary>
    /// Called from OnCreate, which then hides all that was gathered here; needs the panels node
    /// that Build makes.
    /// </summary>
    void SetUpScene()
    {
        if (Lineage().OfType<HomeManager>().FirstOrDefault() is { } home)
        {
            // The storehouse is left out here so that its insertion below does not list it twice.
            ShowHideItems.AddRange([.. Controls.Select(Control), .. home.Ground.Badges.Where(badge => badge.Name != Storehouse)]);
            // Goes in before the storehouse: it moves OpenShop from 13 to 14 and the badges to 15
            // onwards. In the other order it would push the storehouse from 35 to 36, and
            // BuildStorehouse would reveal the wrong item.
            ShowHideItems.Insert(InventoryButtonAt, Control("ShowGItemsPopup"));
            ShowHideItems.Insert(StorehouseAt, home.Ground.Badges.First(badge => badge.Name == Storehouse));
            // Comes after both insertions, or the positions stored in the steps would be off. The
            // words of showWinMaplevel are also settled here, from the battle result stored by
            // then.
            HelpSteps = VillageSteps();

            // Looks in the top bar before the menu, and throws when neither has the name.
            Node Control(string name) => home.TopBar.Tree().Concat(home.Menu.Tree()).First(node => node.Name == name);
        }
        else
        {
            // Only the last entry gets a panel, so its index is the giant's step; at the others
            // Current is null and the tutorial stands aside or finishes.
            HelpSteps = new HelpStep?[WarManager.TutorialGiantStep + 1];
            HelpSteps[^1] = new HelpStep("warqool", "", "روی این دسته بزرگ گوهر بزنید. هر گوهر یک سرباز می‌شود!")
            {
                Target = () => World.Find(FirstGem),
                Halo = new(72, 140),
            }.Speaking(() => WarManager.instance?.User.Cards ?? []);
        }

        // Null entries are skipped. Panels are created inactive, so adding them shows nothing
        // until Show activates one.
        panels.Holding(HelpSteps.OfType<HelpStep>());
    }

    /// <summary>The village's controls come in one by one, as the vizier gets to them.</summary>
    HelpStep?[] VillageSteps()
    {
        // Grows as the entries below are evaluated from top to bottom, so each step also shows
        // what earlier ones added: givecoin stores "0,1", and buildmaydan adds the square's
        // position to that.
        var shown = new List<int>();
        return
        [
            Step("givecoin", "درود سرورم ، به ترنوال خوش آمدید! من وزیر شما هستم. این سکه‌ها پیشکش مردم است.", adds: "Profile CoinsCounter")
                .Showing(() => Kit.Picture("items/0").Size(200)),
            Step("buildmaydan", "دهکده بی‌پهلوان در امان نیست. بیایید میدان قهرمانان را همین‌جا بسازیم.", Square, adds: Square),
            Step("openmaydan", "چه میدانی! وارد شوید تا نخستین پهلوان را به خدمت بگیریم.", Square),
            Step("buycard", "در هر بسته کارت یک پهلوان است. این یکی را باز کنید.", FirstPack),
            Step("qoolomade", "سرورم ، دیو! دیوی از کوه سرازیر شده و به سوی دهکده می‌آید!").Showing(Giant),
            Step("qoolomade2", "نترسید ، نگهبانان دهکده هم با ما هستند. فرمان حمله بدهید!").Showing(() => Kit.Icon("swords", 200)),
            null,
            Step("qoolcardadded", "دیو از پا درآمد! پهلوانی که در بند او بود به سپاه شما پیوست.", adds: "ShowCardsPopup").Showing(NewestCard),
            Step("buildanbar", "گندم و چوب دهکده جای امنی می‌خواهد. اینجا یک انبار بسازیم.", Storehouse, adds: "WheatCounter WoodCounter"),
            Step("openanbar", "انبار آماده است. سری به آن بزنیم.", Storehouse, adds: "ShowGItemsPopup " + Storehouse),
            Step("exitanbar", "هر چه به دست بیاورید اینجا می‌ماند. حالا انبار را ببندید.", "GItemsPopup/Exit").Speaking(() => [Locate("GItemsPopup/About")]),
            Step("openmaydan2", "یک سپاه چهار پهلوان از چهار رنگ می‌خواهد. به میدان برگردیم.", Square, adds: "OpenShop"),
            Step("buycard2", "دو پهلوان کم داریم. یک بسته دیگر باز کنید.", FirstPack),
            Step("buycard3", "آفرین! یکی دیگر ، و سپاه کامل است.", FirstPack),
            Step("openMajarajoee", "سپاه آماده است. وقت ماجراجویی است ، سرورم!", "ShowAdventurePopup", adds: "BattleMenu EnergyCounter"),
            Step("openMap", "راهزنان سرزمین‌های ما را گرفته‌اند. برویم و آن‌ها را پس بگیریم.", "Enter_Fath"),
            Step("openMapArea", "از نزدیک‌ترین سرزمین آغاز می‌کنیم.", "CURRENTBt"),
            Step("openMaplevel", "نخستین اردوی دشمن اینجاست. روی آن بزنید.", "Level0"),
            CardStep("chooseCard1", "روی کارت هر پهلوان بزنید تا به سپاه بپیوندد.", 3),
            CardStep("chooseCard2", "حالا پهلوانی از رنگی دیگر.", 0),
            CardStep("chooseCard3", "و یکی دیگر. از هر رنگ یک پهلوان به نبرد می‌رود.", 1),
            Step("chooseCard4", "یا کار را به من بسپارید تا بهترین‌ها را برایتان برگزینم.", "AutoChoose").Set(OfTheArmy),
            Step("startAttack", "حمله! یادتان باشد : هر چه دسته گوهرها بزرگ‌تر ، سرباز بیشتر.", "StartWar").Set(OfTheArmy),
            Step("showWinMaplevel", QuorPrefs.GetString("warrez") == "win"
                ? "پیروز شدید ، سرورم! راه مرحله بعد باز شد. حالا به دهکده برگردیم."
                : "این اردو هنوز پابرجاست ، اما باز خواهیم گشت. حالا به دهکده برگردیم.", "MapPopup/back").Speaking(() => [Locate("MapPopup/Level1")]),
            Step("taskchist", "کار بعدی را همیشه اینجا برایتان می‌نویسم ، با پاداشش. ترنوال از آن شماست!", "TaskBar", adds: "TaskBar CrystalCounter"),
        ];

        HelpStep Step(string name, string words, string? target = null, string adds = "")
        {
            // A name that is not in the list gives -1, which matches no position, so that control
            // would just stay hidden.
            shown.AddRange(adds.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(control => ShowHideItems.FindIndex(item => item.Name == control)));
            // Joining now takes a snapshot that later additions don't change, whereas the target
            // is looked up anew at each call.
            return new HelpStep(name, string.Join(',', shown), words) { Target = () => target == null ? null : Locate(target) };
        }

        // The position counts the cards shown in the chooser, and must equal the one that Act
        // gives ChooseCard for this step, such as 3 for chooseCard1, or the light would fall on
        // another card than the tap chooses. With too few cards there is no target.
        HelpStep CardStep(string name, string words, int position) =>
            Step(name, words).Set(OfTheArmy).Set(step => step.Target = () => ListedCards().ElementAtOrDefault(position));

        // The slots that the chosen heroes go to.
        static void OfTheArmy(HelpStep step) => step.Speaking(() => HamleChooseCardPopup.instance?.Tree().OfType<CardSlots>() ?? []);
    }

    /// <summary>A building, shown or not; else the shown object of that name. "Popup/Button" looks inside another.</summary>
    Node? Locate(string path) => path.Split('/') is [var outer, var inner]
        ? World.Find(outer)?.Tree().FirstOrDefault(node => node.Shown && node.Name == inner)
        : ShowHideItems.Find(item => item is BBadge && item.Name == path) ?? World.Find(path);

    /// <summary>
    /// Makes a new node at each call, as a panel clears its children when it hides.
    /// </summary>
    static Node Giant() => new Node(Kit.Figure(9, Motion.Idle, 520, facesLeft: !World.Current.RightToLeft)).Size(300);

    /// <summary>
    /// The newest card is the one with the highest Index: of 2, 5 and 3 it is 5. With no cards the
    /// list pattern fails and a trophy is shown instead.
    /// </summary>
    static Node NewestCard() => QuorPrefs.UCards.Select(json => new CardRecord(json)).OrderBy(card => card.Index).ToList() is [.., var newest]
        ? new CardItem().Set(view => view.loadCard(newest.Json)).Zoom(2)
        : Kit.Icon("trophy", 200);
}
