namespace Tarnaval.Server;

public sealed partial class Player
{
    /// <summary>The last flag match in which the player has scored.</summary>
    public FlagProgress? FlagProgress { get; set; }
}

/// <param name="Day">The match's day of the <see cref="Calendar"/>.</param>
/// <param name="Goal">The score of its last step.</param>
/// <param name="Score">The damage done by cards of its colour.</param>
/// <param name="Collected">How many steps have been collected; they go in order.</param>
public sealed record FlagProgress(int Day, int Goal, int Score = 0, int Collected = 0);

/// <summary>Each day has a colour. The damage that cards of that colour do in any battle earns four rewards.</summary>
sealed class FlagMatch : Module, IBattleListener
{
    /// <summary>About eight battles' worth, for each point of the team's power.</summary>
    const int GoalPerPower = 400;

    /// <summary>No orange, which only a clan can lend.</summary>
    static readonly (string Letter, string Hex, Words Name)[] Banners =
    [
        ("g", "#7DF08A", new("سبز", "green")), ("r", "#FF7A70", new("سرخ", "red")), ("b", "#6CC8FF", new("آبی", "blue")),
        ("y", "#FFE45C", new("زرد", "yellow")), ("p", "#E48CFF", new("بنفش", "purple")),
    ];

    static readonly (int Percent, Goods Reward)[] Steps =
        [(15, Item.BannerCloth.Times(3)), (40, Item.BannerCloth.Times(6)), (70, Item.SilverToken.Times(1)), (100, Item.BannerCloth.Times(20))];

    public static string ColourOn(int time) => BannerOn(time).Letter;

    public override void Equip(Request request, StartAs start)
    {
        if (start == StartAs.Veteran && Todays(request) is var match)
            request.Player.FlagProgress = match with { Score = (int)(match.Goal * .52), Collected = 1 };
    }

    public override void Announce(Request request, VillageNews news)
    {
        var match = Todays(request);
        news.EventRewards += Enumerable.Range(0, Steps.Length).Count(step => step >= match.Collected && match.Score >= ScoreFor(match, step));
    }

    public void BattleEnded(Request request, War war, BattleReport report)
    {
        var (match, colour) = (Todays(request), ColourOn(request.Now));
        if (war.Team.Any(fighter => fighter.Colour == colour))
            request.Player.FlagProgress = match with { Score = (int)Math.Min(Player.Most, (long)match.Score + report.DamageOf(colour)) };
    }

    [Action("parjam", "gdada")]
    static object Describe(Request request)
    {
        var (match, banner) = (Todays(request), BannerOn(request.Now));
        return new
        {
            et = Calendar.EndOfDay(request.Now),
            ctd = request.Say($"امروز روز کارت‌های {banner.Name.Fa} است", $"Today belongs to the {banner.Name.En} cards"),
            cc = banner.Hex,
            ad = match.Score,
            md = match.Goal,
            col = match.Collected - 1,
            bc = banner.Letter,
            stps = Steps.Select((step, index) => new { dm = ScoreFor(match, index), flg = (int)step.Reward.Item, fln = $"{step.Reward.Count}" }).ToArray(),
        };
    }

    [Action("parjam", "cooll")]
    static object Collect(Request request)
    {
        var (match, step) = (Todays(request), request.Int("coln", max: Steps.Length - 1));
        Refusal.Unless(step >= match.Collected, "این هدیه را پیش‌تر گرفته‌اید", "You have already collected that gift");
        Refusal.Unless(step == match.Collected && match.Score >= ScoreFor(match, step), "هنوز به این هدیه نرسیده‌اید", "You have not reached that gift yet");
        request.Player.FlagProgress = match with { Collected = step + 1 };
        request.Player.Give(Steps[step].Reward);
        request.Did(Deed.CollectEventStep);
        return new { ok = 1 };
    }

    static (string Letter, string Hex, Words Name) BannerOn(int time) => Banners[Calendar.DayOf(time) % Banners.Length];

    /// <summary>The goal follows the player's team until the first points are scored.</summary>
    static FlagProgress Todays(Request request) => request.Player.FlagProgress is { Score: > 0 } match && match.Day == Calendar.DayOf(request.Now)
        ? match
        : new(Calendar.DayOf(request.Now), Math.Clamp(request.Player.TeamPower / 100, 1, Player.Most / 100 / GoalPerPower) * 100 * GoalPerPower);

    static int ScoreFor(FlagProgress match, int step) => match.Goal / 100 * Steps[step].Percent;
}
