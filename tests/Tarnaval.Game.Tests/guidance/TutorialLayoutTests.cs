/*
 * Plays the tutorial on screens of 4:3, 16:9 and 20:9 in both languages, and measures at each step
 * whether the vizier, his words or the hand cover what the player has to see. Look gathers the
 * areas of a step and Check compares them in pairs through Overlap. Faults are collected and
 * reported together, so one run names each bad step.
 */
namespace Tarnaval.Game.Tests.Guidance;

public sealed class TutorialLayoutTests
{
    [Theory]
    [InlineData("fa", 1024, 768), InlineData("fa", 1280, 720), InlineData("fa", 1600, 720)]
    [InlineData("en", 1024, 768), InlineData("en", 1280, 720), InlineData("en", 1600, 720)]
    public void The_vizier_and_the_hand_leave_in_sight_what_each_step_speaks_of(string language, int width, int height)
    {
        using var game = GameDriver.AtVillage(new() { Start = StartAs.New, Language = language, Screen = new(width, height) });
        var (faults, seen) = (new List<string>(), new List<int>());
        // Playing until a step stops before that step is looked at, hence the separate call for
        // 18. The sequence below must come out as 0 to 24 without a gap or a repeat.
        game.PlayTutorial(until: 18, look: Look);
        Look(18);
        // The taps pass the second and third card by; a game resumed there shows them.
        game.ShowTutorialStep(19).PlayTutorial(look: Look);

        Assert.Equal(Enumerable.Range(0, 25), seen);
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        void Look(int step)
        {
            seen.Add(step);
            var panel = game.Wait(1.2f).Find<HelpStep>();
            var kept = panel.Mentions().OfType<Node>().Where(node => node.Shown).Select(node => ("what it speaks of", node.CanvasRect)).ToList();
            var target = panel.Target() ?? throw new DriverException($"step {step} points at nothing");
            var hand = panel.Tree().First(node => node.Name == "Hand").CanvasRect;
            foreach (var (part, area) in panel.Figure.Select(area => ("the vizier or his words", area)).Append(("the hand", hand)))
            {
                foreach (var (what, keep) in kept.Prepend(("the target", target.CanvasRect)))
                {
                    if (part != "the hand" || what != "the target")
                        Check(part, area, what, keep);
                }
            }

            // The fingertip rests on the target, so the hand may touch the edge of its texts, never hide most of one.
            foreach (var label in target.Tree().OfType<Label>().Where(label => label.Shown && label.Text != ""))
                Check("the hand", hand, $"the target's \"{label.Text}\"", label.CanvasRect, share: 1 / 3f);

            // A label of 90 by 20 has 1800 units, so with a share of a third the hand may hide 601
            // of them. With no share, one unit is allowed for rounding.
            void Check(string part, Rect area, string what, Rect keep, float share = 0)
            {
                var hidden = Overlap(area, keep);
                if (hidden > share * keep.Size.X * keep.Size.Y + 1)
                    faults.Add($"step {step}: {part} hides {hidden:0} of {keep.Size.X * keep.Size.Y:0} square units of {what}");
            }
        }
    }

    /// <summary>
    /// Corners (0,0)-(10,10) and (6,8)-(20,20) share (6,8)-(10,10), which gives 4 * 2 = 8. Without
    /// the test, two areas apart on both axes would give two negative sides and a positive product.
    /// </summary>
    static float Overlap(Rect a, Rect b)
    {
        var (low, high) = (Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));
        return high.X > low.X && high.Y > low.Y ? (high.X - low.X) * (high.Y - low.Y) : 0;
    }
}
