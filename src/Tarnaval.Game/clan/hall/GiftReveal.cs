/*
 * Plays the opening of a gift as a timed sequence: the screen darkens, the closed box grows and
 * opens, the rewards pop up in turn and the view hides itself. Reveal starts the sequence and
 * cancels one that still runs. Each run reuses the same nodes, so Show first puts them back to
 * their starting state.
 */
namespace Tarnaval.Game.Clan;

/// <summary>Shows what a gift held, one reward after another.</summary>
sealed class GiftReveal : View
{
    /// <summary>
    /// Also the most rewards that can be shown, since Zip stops at the shorter of the two lists.
    /// </summary>
    const int Cells = 6;

    /// <summary>The reward cells.</summary>
    RewardCell[] GItems = null!;

    Node veil = null!, rays = null!;
    Picture box = null!;
    Particles sparkles = null!;
    Job? showing;

    public void Reveal(int kind, Json rewards)
    {
        // Two runs would write to the same cells, and the end of the earlier one would hide the
        // view in the middle of the later.
        showing?.Cancel();
        showing = Run(Show(GiftItem.PictureOf(kind), rewards));
    }

    protected override Node Build()
    {
        GItems = [.. Enumerable.Range(0, Cells).Select(_ => new RewardCell().Zoom(1.6f))];
        return new Node(
            veil = new Box(Color.Black).Margin(-320).Solid(),
            Kit.Picture("kit/glow").Size(1400, 360).At(0, -144).Set(shade => (shade.Fit, shade.Tint) = (PictureFit.Stretch, Theme.Night)),
            rays = Kit.Rays(640).At(0, 104),
            box = new Picture().Size(288).At(0, 104),
            Kit.Row(GItems).Gap(16).Height(144).At(0, -144),
            sparkles = Kit.Sparkles().Size(160).At(0, 104));
    }

    IEnumerable<Wait> Show(string boxPicture, Json rewards)
    {
        // Cells from the previous gift would otherwise be visible from the start.
        Array.ForEach(GItems, cell => cell.Active = false);
        (veil.Alpha, rays.Active, box.Sprite, box.Scale) = (0, false, Sprites.Get(boxPicture), Vector2.Zero);
        // The view becomes active only when the fade begins, after the nodes have been reset.
        veil.FadeTo(.6f, 1).Delay(.15f).OnBegin(() => Active = true);
        box.ScaleTo(1, .6f, Ease.OutBack).Delay(.15f);
        // Longer than the box's .15 delay and .6 growth together, so the box has its full size
        // before it opens.
        yield return 1;
        (rays.Active, box.Sprite) = (true, Sprites.Get(boxPicture + "-open"));
        box.Pop();
        // Each reward is [item index, amount text]. Three rewards fill the first three cells and
        // the rest stay hidden; with the waits of 1 before and 2 after, the sequence then lasts 1
        // + 3 × .5 + 2 = 4.5.
        foreach (var (cell, reward) in GItems.Zip(rewards))
        {
            cell.Show(AssetManager.GItemz[reward[0].Int], reward[1].Text).Active = true;
            cell.Pop(1.5f);
            sparkles.Burst(16);
            SoundManager.PlaySound("Pop1");
            yield return .5f;
        }

        yield return 2;
        Active = false;
    }
}
