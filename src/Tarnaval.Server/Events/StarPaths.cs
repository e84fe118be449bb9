/*
 * Runs two weekly reward paths through one set of handlers, with the module name in the request
 * choosing the path. Battles add damage to the week's progress, StarPath turns that damage into a
 * level, and Collect hands out the steps below that level. Progress is fetched through StarPath.Of
 * each time, as that call is what starts a new week.
 */
namespace Tarnaval.Server;

/// <summary>The actions of the four-star and the five-star path.</summary>
sealed class StarPaths : Module, IBattleListener
{
    const string FourStar = "forstpt2", FiveStar = "fivstpt2";

    /// <summary>More steps are on offer until so many have been bought in a week.</summary>
    const int MostBoughtSteps = 10;

    const int NotReached = 0, Reached = 1, Collected = 2;

    public override IEnumerable<Product> Products => [MoreSteps(StarPath.Four, 49_000), MoreSteps(StarPath.Five, 99_000)];

    public override void Equip(Request request, StartAs start)
    {
        if (start != StartAs.Veteran)
            return;
        foreach (var path in StarPath.Both)
        {
            // This ends partway between two levels. On the four-star path it is 360,000 + 150,000
            // = 510,000 damage, which is level 3, with level 4 at 600,000. Step 0 counts as
            // collected in both rows.
            var progress = path.Of(request.Player, request.Now);
            (progress.Damage, progress.Normal, progress.Golden) = (path.DamageFor(3) + path.Stride * 5 / 2, [0], [0]);
        }
    }

    public override void Announce(Request request, VillageNews news)
    {
        foreach (var path in StarPath.Both)
        {
            var progress = path.Of(request.Player, request.Now);
            // Each level opens one step in both rows, so what waits is twice the level less what
            // was taken. Level 3 with one step taken in each row gives 6 - 1 - 1 = 4.
            news.EventRewards += 2 * path.LevelOf(progress) - progress.Normal.Count - progress.Golden.Count;
        }
    }

    /// <summary>The report's own star damages are always 0, so they are worked out from the colours' and the team.</summary>
    public void BattleEnded(Request request, War war, BattleReport report)
    {
        foreach (var path in StarPath.Both)
        {
            // A card that can reach five stars counts on both paths. The sum is made in long so
            // that large damages do not overflow.
            var damage = war.Team.Where(fighter => fighter.Colour != "o" && fighter.Kind.MaxStars >= path.Stars)
                .Sum(fighter => (long)report.DamageOf(fighter.Colour));
            var progress = path.Of(request.Player, request.Now);
            // The addition is done in long and capped at Player.Most before the cast back to int.
            progress.Damage = (int)Math.Min(Player.Most, progress.Damage + damage);
        }
    }

    [Action(FourStar, "gdada"), Action(FiveStar, "gdada")]
    static object Describe(Request request)
    {
        var path = PathOf(request);
        var progress = path.Of(request.Player, request.Now);
        var (level, length) = (path.LevelOf(progress), StarPath.LengthOf(progress));
        var (from, to) = (path.DamageFor(level), path.DamageFor(level + 1));

        // Steps count from 0 and levels from 1, so level 3 opens steps 0, 1 and 2. Collected is
        // tested first, because a collected step also lies below the level.
        object[] Row(bool golden) => [.. Enumerable.Range(0, length).Select(step =>
            Step(path.RewardAt(step, golden), progress.Row(golden).Contains(step) ? Collected : step < level ? Reached : NotReached))];

        // The bar shows the share of the way from this level to the next: 510,000 on the four-star
        // path gives 150,000 / 240,000 = 0.625. At the end of the path no next step exists, so it
        // is simply full.
        return new
        {
            bar = level == length ? 1 : Math.Round((double)(progress.Damage - from) / (to - from), 3),
            sth = request.Say($"سطح {level} از {length}", $"Level {level} of {length}"),
            st = level == length
                ? request.Say("به پایان مسیر رسیده‌اید", "You have reached the end of the path")
                : request.Say($"{to - progress.Damage} آسیب تا سطح بعد", $"{to - progress.Damage:N0} damage to the next level"),
            lv = $"{level}",
            ncols = progress.Normal.Count,
            gcols = progress.Golden.Count,
            npath = Row(golden: false),
            gpath = Row(golden: true),
            p1 = progress.BoughtSteps < MostBoughtSteps ? 1 : 0,
            endt = Calendar.EndOfWeek(request.Now),
        };
    }

    [Action(FourStar, "cooln"), Action(FiveStar, "cooln"), Action(FourStar, "coolg"), Action(FiveStar, "coolg")]
    static object Collect(Request request)
    {
        var (path, step, golden) = (PathOf(request), request.Int("coln"), request.Text("ccto") == "coolg");
        var progress = path.Of(request.Player, request.Now);
        Refusal.Unless(step < path.LevelOf(progress), "هنوز به این هدیه نرسیده‌اید", "You have not reached that gift yet");
        // Add returns false for a step already in the set, so this line both checks and marks it.
        // If giving the reward then throws, the mark is not saved either.
        Refusal.Unless(progress.Row(golden).Add(step), "این هدیه را پیش‌تر گرفته‌اید", "You have already collected that gift");
        var reward = path.RewardAt(step, golden);
        if (reward.GearId != null)
            request.Player.GiveGear(reward.GearId);
        else
            request.Player.Give(reward.Goods);
        request.Did(Deed.CollectEventStep);
        return new { ok = 1 };
    }

    /// <summary>
    /// The steps go to the week in which the purchase is carried out, and the next week's progress
    /// begins without them.
    /// </summary>
    static Product MoreSteps(StarPath path, int toman) => new(
        $"k{path.Stars}star5p", new($"پنج پله دیگر در مسیر {path.Stars} ستاره", $"Five more steps on the {path.Stars}-star path"), toman,
        request => path.Of(request.Player, request.Now).BoughtSteps += StarPath.StepsInPurchase);

    static StarPath PathOf(Request request) => request.Text("cc0d") == FourStar ? StarPath.Four : StarPath.Five;

    /// <summary>
    /// The field t tells the two kinds of id apart: a gear id as text, or the number of an item.
    /// </summary>
    static object Step(PathReward reward, int state) => reward.GearId != null
        ? new { n = "1", t = "g", id = reward.GearId, c = state }
        : new { n = $"{reward.Goods.Count}", t = "i", id = (int)reward.Goods.Item, c = state };
}
