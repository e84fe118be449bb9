/*
 * Sets a card as it stands beside the LevelProgress that a sacrifice would lead to. Show may be
 * called again for each new outcome: shownLevel remembers the level drawn last, and MoveBar
 * compares it with the new one to tell whether the bar must cross into another level. That is why
 * the bar moves before shownLevel is updated.
 */
namespace Tarnaval.Game.Cards;

/// <summary>The level, power and experience that a sacrifice would give a card.</summary>
public sealed class LevelPreview : View
{
    /// <summary>A card record tells its power this many levels ahead.</summary>
    const int Foresight = 4;

    const float SecondsPerBar = .5f;

    readonly Shine BarShine = new(), CurrentShine = new(), NextShine = new();

    /// <summary>The levels at the two ends of the bar.</summary>
    Badge CurrentLevelText = null!, NextLevelText = null!;

    /// <summary>The level now, and after the sacrifice.</summary>
    Label CurrentLevel2Text = null!, NextLevel2Text = null!;

    Label CurrentPowerText = null!, NextPowerText = null!;
    Bar Bar = null!;
    /// <summary>
    /// Null until the first Show, which MoveBar takes as the sign to fill the bar without crossing
    /// levels.
    /// </summary>
    int? shownLevel;

    public void Show(CardRecord card, LevelProgress outcome)
    {
        var level = outcome.Level;
        MoveBar(outcome);
        shownLevel = level;
        Write(CurrentLevelText, CurrentShine, level);
        // At the last level there is no next one, so both badges show the same number.
        Write(NextLevelText, NextShine, outcome.IsLast ? level : level + 1);
        (CurrentLevel2Text.Text, CurrentPowerText.Text) = (QuorPlugins.LevelName(card.Level), $"{card.Power}");
        // For a card at level 5, an outcome of 7 shows PowerAfter(2), and 9 is the furthest that
        // is known; 10 gives "???". No gain keeps the present power. At the last level the result
        // is passed over for "MAX".
        var power = (level - card.Level) switch { <= 0 => $"{card.Power}", > Foresight => "???", var gain => $"{card.PowerAfter(gain)}" };
        (NextLevel2Text.Text, NextPowerText.Text, Bar.Label.Text) = outcome.IsLast
            ? ("سطح آخر", "MAX", "MAX / MAX")
            : (QuorPlugins.LevelName(level), power, outcome.Text);
    }

    protected override Node Build() => Kit.Column(
        Change("xp", CurrentLevel2Text = Kit.Text(size: 20), NextLevel2Text = Kit.Text(size: 20)),
        Change("power", CurrentPowerText = Kit.Plain(size: 24), NextPowerText = Kit.Plain(size: 24)),
        Kit.Row(
            CurrentLevelText = new Badge(48).With(CurrentShine),
            Bar = new Bar("blue").With(BarShine),
            NextLevelText = new Badge(48).With(NextShine)).Gap(0).Height(56)).Gap(0);

    static Stack Change(string icon, Label from, Label to) =>
        Kit.Row(Kit.Icon(icon, 28), from.Ink(), StatChange.Arrow(24), to.Ink().Coloured(Theme.Gain)).Gap(2);

    static void Write(Badge badge, Shine shine, int level)
    {
        // Compared before the text is replaced, so a repeated Show with the same level does not
        // shine.
        if (badge.Text != $"{level}")
            shine.Play();
        badge.Text = $"{level}";
    }

    /// <summary>Into another level the bar first runs to its end, and then comes in from the other one.</summary>
    void MoveBar(LevelProgress outcome)
    {
        // Stops a glide still under way, so that the new one starts from wherever the bar stands.
        Bar.CancelTweens();
        if (outcome.IsLast)
        {
            Bar.Value = 1;
            return;
        }

        // From level 3 at .6 to level 4 at .2, the bar runs .6 to 1 and then 0 to .2; the way back
        // runs .2 to 0 and then 1 to .6.
        if (shownLevel == null)
            Glide(Bar.Value, outcome.Fill, .3f);
        else if (shownLevel == outcome.Level)
            Glide(Bar.Value, outcome.Fill);
        else if (shownLevel < outcome.Level)
            Glide(Bar.Value, 1).Then(() => Glide(0, outcome.Fill));
        else
            Glide(Bar.Value, 0).Then(() => Glide(1, outcome.Fill));
        // Each glide above starts at the bar's present value, so this still compares the old fill
        // with the new one.
        if (Bar.Value != outcome.Fill)
            BarShine.Play();
    }

    /// <summary>
    /// Without a given time the pace is constant: .2 to .8 takes .6 × .5 = .3 seconds.
    /// </summary>
    Tween Glide(float from, float to, float? seconds = null) =>
        Bar.TweenValue(from, to, seconds ?? Math.Abs(to - from) * SecondsPerBar, fill => Bar.Value = fill);
}
