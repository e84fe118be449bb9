/*
 * Puts single scene components on the canvas of a game at the village, lets time pass and reads
 * what became of them. xUnit builds the class anew for each test, so the driver and its world are
 * not shared, and Dispose ends them. Show adds a node and hands it back with its own type, so a
 * test can go on reading it while Step, Wait and Drag move the world along.
 */
namespace Tarnaval.Game.Tests.Ui;

public sealed class SceneComponentTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtVillage();

    [Fact]
    public void A_bound_number_swells_counts_to_its_new_value_and_settles()
    {
        QuorPrefs.SetInt("gold", 900);
        var label = Show(new Label().With(new SetText("gold") { Comma = true, UpdateRate = .1f }));
        game.Wait(.2f);
        QuorPrefs.SetInt("gold", 1_500_000);
        game.Wait(.8f);
        // The reading is taken in the middle of the count. The range leaves out both the old 900
        // and the final 1,500,000, and the commas are stripped because Comma puts them into the
        // text.
        Assert.Equal(1.3f, label.Scale.X);
        Assert.InRange(int.Parse(label.Text.Replace(",", "")), 1000, 1_400_000);
        game.Wait(1);
        Assert.Equal(("1,500,000", 1), (label.Text, label.Scale.X));
    }

    [Fact]
    public void A_slide_starts_away_from_its_place_each_time_it_is_shown_and_a_group_comes_one_by_one()
    {
        var single = Show(new Node().At(0, 50).With(new MoveEffect { space = 200, When = When.Enable, fadeIn = true }));
        Node first = new(), last = new Node().Alpha(.5f);
        var group = Show(new Node(first, new(), new(), new(), last).With(new MoveEffectGroup { fadeIn = true }));
        for (var showing = 0; showing < 2; showing++)
        {
            // The resting place is Y 50 and space is 200, so the slide starts at 50 - 200 = -150.
            // The second pass shows that switching the node off and on starts it over from there.
            Assert.Equal((-150, 0), (single.Position.Y, single.Alpha));
            game.Wait(.22f);
            Assert.True(first.Alpha > 0 && last.Alpha == 0);
            game.Wait(1);
            // The last child fades back to its own alpha of .5, not to 1.
            Assert.Equal((50, 1, .5f, default), (single.Position.Y, single.Alpha, last.Alpha, last.Position));
            single.Active = group.Active = false;
            single.Active = group.Active = true;
        }
    }

    [Fact]
    public void A_pool_reuses_the_earliest_free_copy_replaces_a_destroyed_one_and_grows_only_if_it_may()
    {
        var (pool, full) = (Show(new QuorPooler<Node>(() => new Node(), 2)), Show(new QuorPooler<Node>(() => new Node(), 0, willGrow: false)));
        game.Step();
        // Take switches the copy on, which is what marks it as in use; without that the pool would
        // hand out the same one again.
        Node Take() => pool.GetPooledObject()!.Set(copy => copy.Active = true);
        Node[] taken = [Take(), Take(), Take()];
        // Two copies are made ahead and numbered. The third is grown on demand and keeps the plain
        // node name.
        Assert.Equal(["pool-0", "pool-1", "Node"], taken.Select(copy => copy.Name));
        taken[0].Destroy();
        taken[1].Active = false;
        game.Step();
        // The destroyed copy held the first place, so a new one comes from there before the copy
        // that was switched off.
        Assert.DoesNotContain(Take(), taken);
        Assert.Same(taken[1], Take());
        Assert.Null(full.GetPooledObject());
    }

    [Fact]
    public void The_one_finger_camera_pans_against_the_finger_within_its_limits_and_labels_follow_the_world()
    {
        var (spot, text) = (new Node(), new Label());
        var camera = Show(new Camera(new Node(spot), unitSize: 72).Solid());
        camera.Attach(new TouchCam(camera));
        var tag = Show(new Node(text).Size(100).With(new TagLocator(spot)).With(new VisibleOnCam(text)));
        game.Drag(default, new(86.4f, 0));
        // The finger goes right and the focus goes one unit left. At 72 pixels a unit, the spot
        // and its tag then stand 72 to the right.
        Assert.Equal(-1, camera.Focus.X, .01f);
        Assert.Equal(72, tag.CanvasPosition.X, 1f);
        game.Drag(default, new(-5000, 0));
        // Dragging 5000 pixels would pass 69 units, so the focus stops at its limit of 16. The
        // spot is then 16 * 72 = 1152 pixels off centre, out of view, and its label hides.
        Assert.Equal((16, false), (camera.Focus.X, text.Visible));
    }

    [Fact]
    public void Effects_take_ten_sources_in_turn_with_their_fixed_volumes_and_obey_the_sound_setting()
    {
        var played = new List<(AudioSource Source, float Volume)>();
        // The volume is noted at the start because the same source is used again later.
        game.World.Mixer.Started += source => played.Add((source, source.Volume));
        SoundManager.PlaySound("Win", .1f);
        SoundManager.PlaySound("Unknown");
        for (var i = 0; i < 10; i++)
            SoundManager.PlaySound("Click", .3f);
        PlayerPrefs.SetInt("sound", SoundManager.Off);
        SoundManager.PlaySound("Click");

        // One Win and ten Clicks make 11; the unknown name and the Click after the setting went
        // off add nothing. Win plays at .85 although .1 was passed.
        Assert.Equal((11, .85f, .3f), (played.Count, played[0].Volume, played[1].Volume));
        // Win takes the first source and nine Clicks the other nine, so the tenth Click comes
        // round to the first again.
        Assert.Equal((10, played[0].Source), (played.DistinctBy(effect => effect.Source).Count(), played[10].Source));
        Assert.Equal(("bgHome", .22f), (game.Wait(2).Find<SoundManager>().BgMusic.Clip!.Name, SoundManager.instace!.BgMusic.Volume));
    }

    public void Dispose() => game.Dispose();

    T Show<T>(T node) where T : Node => game.World.Canvas.Add(node);
}
