/*
 * Keeps a board of missions that fills up over time, and sends the player's cards on them. A
 * mission is posted, started with free cards, and collected once its time is over, which pays out
 * and frees both the cards and the place. No timer runs: CatchUp posts whatever fell due since the
 * last time, and an end is only a time compared with the clock. A posted mission's id is its index
 * in Mission.All, and the cards' status carries the same id. NextMissionTime is 0 while the board
 * is full.
 */
namespace Tarnaval.Server;

/// <summary>The inn's board of missions. They run by the clock, and hold their cards until they are collected.</summary>
sealed class Inn : Module
{
    const int TopLevel = 10, PostingPause = 10 * Calendar.Minute;

    public override void Equip(Request request, StartAs start)
    {
        // A veteran begins at level 4 with five missions, others at level 1 with two. The ids are
        // the first indexes of Mission.All, so the easiest missions must stand first there.
        var player = request.Player;
        player.InnLevel = start == StartAs.Veteran ? 4 : 1;
        // The first board has the easiest missions, so that any lord can start one.
        player.Missions = [.. Enumerable.Range(0, PlacesAt(player.InnLevel)).Select(id => new PostedMission { Id = id })];
    }

    public override void CatchUp(Request request)
    {
        var player = request.Player;
        // Steps on from the time that was due, not from now, so waiting is not lost. With room for
        // three and 25 minutes gone since the due time, it posts three, and the next would come 5
        // minutes from now.
        for (; HasRoom(player) && player.NextMissionTime <= request.Now; player.NextMissionTime += PostingPause)
            Post(request);
        // With no place free the clock stops, and Collect starts it again.
        if (!HasRoom(player))
            player.NextMissionTime = 0;
    }

    public override void Configure(Request request, Fields config)
    {
        var inn = config.Section("buz").Section("mosafer");
        // Indexed by level, so the row for level 0 is there only to keep the places right.
        inn["avc"] = Enumerable.Range(0, TopLevel + 1).Select(level => new object[] { PlacesAt(level), PriceOf(level) });
        inn["miss"] = Mission.All.Select(mission => new
        {
            n = request.Say(mission.Name),
            d = mission.Picture,
            mc = mission.Cards,
            mp = mission.Power,
            col = mission.Colours,
            rw = mission.Rewards,
            t = mission.Minutes,
        });
    }

    public override void Announce(Request request, VillageNews news)
    {
        // Sets the inn's level in the news and the local variable at once.
        var (player, level) = (request.Player, news.Levels[Building.Inn] = request.Player.InnLevel);
        if (player.Missions.Any(posted => posted.IsOver(request.Now)) || (level < TopLevel && player.Has(PriceOf(level + 1))))
            news.RedDots.Add(Building.Inn);
    }

    [Action("ubee1", "data")]
    static object Describe(Request request)
    {
        // At the top level next equals the present level, so both halves of the comparison show
        // the same.
        var (player, next) = (request.Player, Math.Min(TopLevel, request.Player.InnLevel + 1));
        return new
        {
            n = request.Say("مسافرخانه", "Inn"),
            l1 = request.Say("کارت‌هایتان را به ماموریت بفرستید", "Send your cards on missions"),
            l2 = player.NextMissionTime == 0
                ? request.Say("تابلوی ماموریت‌ها پر است", "The mission board is full")
                : request.Say("ماموریت بعدی", "Next mission in"),
            ds = request.Say(
                "مسافران همیشه کاری برای دلاوران دارند. مسافرخانه بزرگ‌تر، ماموریت‌های بیشتر و پرسودتری دارد.",
                "Travellers always have work for heroes. A larger inn brings more missions, and richer ones."),
            cl = player.InnLevel,
            nl = next,
            cmn = PlacesAt(player.InnLevel),
            nmn = PlacesAt(next),
            nextt = player.NextMissionTime,
            miss = player.Missions.Select(posted => new[] { posted.Id, posted.Ends }),
        };
    }

    [Action("ubee1", "upg")]
    static object Upgrade(Request request)
    {
        var player = request.Player;
        Stages.Require(player, Stages.Of(Building.Inn));
        if (player.InnLevel >= TopLevel)
            throw Refusal.TopLevel;
        // Pays for the level reached: from 3 to 4 costs 1120 wood, 800 wheat and 8 silk, and then
        // gives 20 experience.
        player.Pay(PriceOf(++player.InnLevel));
        player.GiveExperience(5 * player.InnLevel);
        // A level adds one place, and this fills it at once. A full board therefore stays full,
        // and its stopped clock stays right.
        Post(request);
        request.Did(Deed.UpgradeInn);
        return "ok";
    }

    [Action("ubee1", "crdsmis")]
    static object Start(Request request)
    {
        Stages.Require(request.Player, Stages.Of(Building.Inn));
        var posted = PostedOf(request);
        Refusal.Unless(posted.Ends == 0, "این ماموریت پیش‌تر آغاز شده است", "That mission has already begun");
        var (mission, cards) = (Mission.All[posted.Id], request.FreeCards("crds"));
        // Every card must have one of the mission's colours, while the power is that of the whole
        // party. More cards than the mission asks for are allowed, up to the limit of FreeCards.
        Refusal.Unless(
            cards.All(card => mission.Colours.Contains(card.Kind.Colour)), "رنگ کارت‌ها با این ماموریت نمی‌خواند", "This mission needs cards of other colours");
        Refusal.Unless(
            cards.Count >= mission.Cards && cards.Sum(card => card.Stats.Power) >= mission.Power,
            "این ماموریت گروه نیرومندتری می‌خواهد", "This mission needs a stronger party");
        posted.Ends = request.Now + mission.Minutes * Calendar.Minute;
        // The status ties each card to this mission, so that FreeCards refuses it elsewhere and
        // Collect can find it again.
        cards.ForEach(card => card.Status = Card.OnMission + posted.Id);
        request.Did(Deed.StartMission);
        return "ok";
    }

    [Action("ubee1", "Cotlet")]
    static object Collect(Request request)
    {
        var (player, posted) = (request.Player, PostedOf(request));
        Refusal.Unless(posted.IsOver(request.Now), "ماموریت هنوز تمام نشده است", "That mission is not over yet");
        player.Missions.Remove(posted);
        // The cards are found by status alone, so they must be freed now: once off the board, the
        // same id may be posted again.
        foreach (var card in player.Cards.Where(card => card.Status == Card.OnMission + posted.Id))
            card.Status = Card.Free;
        player.Give(Mission.All[posted.Id].Rewards);
        player.GiveExperience(5 * Mission.All[posted.Id].InnLevel);
        // Only a board that was full has a stopped clock. One already running keeps its time, so
        // collecting does not delay the next mission. Left at 0 with a place free, CatchUp would
        // post at once.
        if (player.NextMissionTime == 0)
            player.NextMissionTime = request.Now + PostingPause;
        request.Did(Deed.CollectMission);
        return "ok";
    }

    static PostedMission PostedOf(Request request) => request.Player.Missions.Find(posted => posted.Id == request.Int("mid"))
        ?? throw new Refusal("این ماموریت روی تابلو نیست", "That mission is not on the board");

    static bool HasRoom(Player player) => player.Missions.Count < PlacesAt(player.InnLevel);

    /// <summary>Every level of the inn has more missions to draw from than places on its board.</summary>
    static void Post(Request request)
    {
        var player = request.Player;
        // Draws from the missions that the inn's level allows and that are not on the board, so an
        // id is never there twice. PostedOf and the cards' status depend on that.
        var open = Mission.All.Index()
            .Where(entry => entry.Item.InnLevel <= player.InnLevel && player.Missions.All(posted => posted.Id != entry.Index)).ToList();
        player.Missions.Add(new PostedMission { Id = open[request.Random.Next(open.Count)].Index });
    }

    static int PlacesAt(int level) => level + 1;

    /// <summary>
    /// Wood and wheat grow with the square of the level, and from level 4 a luxury joins them: silk
    /// up to level 6, saffron from 7. Level 3 costs 630 wood and 450 wheat; level 7 costs 3430,
    /// 2450 and 14 saffron.
    /// </summary>
    static Goods[] PriceOf(int level) => level < 4
        ? [Item.Wood.Times(70 * level * level), Item.Wheat.Times(50 * level * level)]
        : [Item.Wood.Times(70 * level * level), Item.Wheat.Times(50 * level * level), (level < 7 ? Item.Silk : Item.Saffron).Times(2 * level)];
}
