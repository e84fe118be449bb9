/*
 * Exercises the widget engine through a staged world: nodes are put up with Show, input is fed to
 * World.Input, Play advances time, and results are read from node positions, drawn pixels or
 * callbacks. The origin is the middle of a 1280 by 720 canvas and y grows upward, while pixels
 * count from the top left, so a node at (-320, 200) is drawn around pixel (320, 160). Input takes
 * effect on the next Play, so each case plays before it asserts. Small node subclasses here log
 * back presses or count draws, which shows what the engine asked of them.
 */
using SkiaSharp;

namespace Tarnaval.Engine.Tests;

public class WidgetTests : Stage
{
    static readonly Sprite Red = new("red", new(10, 10), canvas => canvas.Clear(SKColors.Red));

    /// <summary>
    /// The hidden child takes neither width nor gap. That leaves 500 - 100 - 2 × 6.6667 = 386.67,
    /// shared 1 to 3, so the last node gets 290. Reading left to right, the first centre is -250 +
    /// 50 = -200 and the last is 250 - 145 = 105; right to left mirrors both signs.
    /// </summary>
    [Theory]
    [InlineData(false, -200, 105)]
    [InlineData(true, 200, -105)]
    public void A_row_starts_on_the_reading_side_and_shares_its_spare_room(bool rightToLeft, float firstX, float lastX)
    {
        World.RightToLeft = rightToLeft;
        Node first = new Node().Width(100), last = new Node().Flex(3);
        Show(new Stack(Axis.Horizontal, first, new Node().Width(50).Hidden(), new Node().Flex(1), last) { Gap = 6.6667f }.Size(500, 50));
        Assert.Equal(firstX, first.CanvasPosition.X, .01f);
        Assert.Equal(lastX, last.CanvasPosition.X, .01f);
        Assert.Equal(290, last.Extent.X, .01f);
    }

    [Fact]
    public void A_tap_goes_to_the_topmost_widget_that_is_not_masked_away()
    {
        var taps = new List<string>();
        Button Named(string name) => new Button(() => taps.Add(name)).Size(100);
        // The masking parent shows x from 70 to 130, while the button inside it is centred on 0
        // and spans -50 to 50, wholly outside. It is topmost at -25 and 25 yet must not catch
        // either tap. At 25 "low" and "high" overlap and the later one wins.
        Show(new Node(Named("low"), Named("high").At(50, 0), new Node(Named("masked").At(-100, 0)).Size(60).At(100, 0).Masked()));
        Show(Named("unusable").At(300, 0)).Interactable = false;

        Array.ForEach([-25, 25, 300], x => Tap(new(x, 0)));
        Assert.Equal(["low", "high"], taps);
    }

    /// <summary>
    /// Logs each time it is asked, then returns whether it uses the press; false lets the press
    /// travel on to the next candidate.
    /// </summary>
    sealed class Backable(string name, List<string> log, bool uses = true) : Node, IBackable
    {
        public bool Back()
        {
            log.Add(name);
            return uses;
        }
    }

    [Fact]
    public void A_back_press_is_used_once_by_the_topmost_screen_that_answers()
    {
        var log = new List<string>();
        Show(new Backable("lower", log));
        var upper = Show(new Backable("upper", log));
        upper.Add(new Backable("inner, passes it on", log, uses: false));
        // Inactive and destroyed screens lie on top of the others, so their absence from the log
        // shows that they are skipped and not merely outranked.
        Show(new Backable("hidden", log)).Active = false;
        Show(new Backable("closing", log)).Destroy();

        World.Input.Press(Key.Back);
        Play();
        // The child is asked before its parent, and the parent's true ends the search, so "lower"
        // is not reached until "upper" is destroyed.
        Assert.Equal(["inner, passes it on", "upper"], log);
        upper.Destroy();
        World.Input.Press(Key.Back);
        Play();
        Assert.Equal("lower", log[^1]);
    }

    [Fact]
    public void A_held_back_key_reaches_no_screen()
    {
        var (log, held) = (new List<string>(), true);
        Show(new Backable("screen", log));
        World.Input.HoldsBack = () => held;

        World.Input.Press(Key.Back);
        Play();
        Assert.Empty(log);
        held = false;
        World.Input.Press(Key.Back);
        Play();
        // A single entry shows that the press made while the key was held was dropped, not kept
        // for later.
        Assert.Equal(["screen"], log);
    }

    [Fact]
    public void A_drag_scrolls_glides_on_within_the_content_and_is_no_tap()
    {
        var tapped = false;
        // Content of 1000 in a view of 400 leaves an offset range of 0 to 600. The drag itself
        // gives 100, the glide carries on to the end and stops at 600, and a positive wheel turn
        // leads back to 0.
        var view = Show(new ScrollView(new Button(() => tapped = true).Height(1000)).Size(200, 400));
        World.Input.PointerDown(default);
        World.Input.PointerMove(new(0, 100));
        World.Input.PointerUp(new(0, 100));
        Play();
        Assert.InRange(view.Offset, 100, 200);
        Play(2);
        Assert.Equal((600, false), (view.Offset, tapped));
        World.Input.Wheel(default, 100);
        Play();
        Assert.Equal(0, view.Offset);
    }

    [Fact]
    public void A_long_list_keeps_only_the_rows_in_view_and_its_place_when_it_shrinks()
    {
        var list = Show(new RecyclingList<Label>(92, () => new Label(), (row, index) => row.Text = $"{index}").Size(200, 400));
        // Rows are reused, so their order among the children says nothing about their place on
        // screen. Sorting by falling y lists them from top to bottom.
        List<int> Rows() =>
            [.. list.Content.Children.OfType<Label>().Where(row => row.Shown).OrderByDescending(row => row.CanvasPosition.Y)
                .Select(row => int.Parse(row.Text))];
        list.Count = 10_000;
        list.Offset = 500_000;
        // Row 5000 first at offset 500,000 means that rows lie about 100 apart, more than the 92
        // passed in.
        Assert.Equal([5000, 5001, 5002, 5003, 5004], Rows());
        Assert.Equal(5, list.Content.Children.Count);
        list.Count = 2;
        // The old offset lies far beyond two rows, so it has to be pulled back, or no row would be
        // in view.
        Assert.Equal([0, 1], Rows());
    }

    [Fact]
    public void The_camera_follows_the_finger_and_never_shows_beyond_its_content()
    {
        var ground = new Node().Size(2400, 1500);
        var camera = Show(new TouchCamera(ground) { ClosestSize = 300 });
        World.Input.PointerDown(default);
        World.Input.PointerMove(new(100, 0));
        Play();
        // The focus moves against the finger: dragging the ground 100 to the right looks 100
        // further to the left.
        Assert.Equal((new Vector2(-100, 0), true), (camera.Focus, camera.Dragging));
        World.Input.PointerMove(new(5000, 5000));
        World.Input.Wheel(default, -50);
        Play();
        // Zooming out stops when the tighter side fits. Width needs 1280 / 2400 = .533 and height
        // 720 / 1500 = .48, so .533 wins and the ground is drawn 1280 by 800. The upward drag then
        // rests its lower edge on the screen's lower edge, at -360.
        Assert.Equal(1280, ground.CanvasRect.Size.X, .1f);
        Assert.Equal(-360, ground.CanvasRect.Min.Y, .1f);
    }

    [Fact]
    public void Fill_grey_and_dissolve_change_the_pixels()
    {
        Show(new Picture(Red) { Fill = .5f }.Size(100).At(-200, 0));
        Show(new Node(new Picture(Red)) { Grey = 1 }.Size(100));
        Show(new Picture(Red).Size(100).At(200, 0).With(new Dissolve { Amount = 1 }));
        using var pixels = Draw();
        // The half-filled picture spans pixels 390 to 490, so 410 lies in its filled left half and
        // 470 in the empty right half. At 840 the dissolve is complete and the black background
        // shows.
        Assert.Equal([SKColors.Red, SKColors.Black, SKColors.Black], ((int[])[410, 470, 840]).Select(x => pixels.GetPixel(x, 360)));
        // Red has no blue in it, so equal channels show that the parent's Grey reached the child
        // picture.
        Assert.Equal(pixels.GetPixel(640, 360).Red, pixels.GetPixel(640, 360).Blue);
    }

    static readonly SKPaint Blue = new() { Color = SKColors.SteelBlue, IsAntialias = true };
    static readonly Sprite Disc = new("disc", new(10, 10), canvas => canvas.DrawCircle(5, 5, 5, Blue));
    /// <summary>
    /// The insets leave a middle of 10 by 4 to stretch. Top and bottom corners need 8 + 8 = 16 of
    /// height, which is why a picture 12 high counts as too small for them.
    /// </summary>
    static readonly Sprite Tab = new("tab", new(30, 20), canvas => canvas.DrawRoundRect(0, 0, 30, 20, 8, 8, Blue), new Insets(10, 8, 10, 8));

    /// <summary>
    /// Factories rather than pictures, because each case needs three separate copies of the same
    /// picture in one scene.
    /// </summary>
    public static TheoryData<string, Func<Picture>, float> Shone => new()
    {
        { "a whole picture", () => new Picture(Disc).Size(240), 0 },
        { "a stretched one", () => new Picture(Tab).Size(420, 120), 0 },
        { "a stretched one too small for its corners", () => new Picture(Tab).Size(300, 12), 0 },
        { "a turned one", () => new Picture(Tab).Size(360, 100), 20 },
    };

    [Theory]
    [MemberData(nameof(Shone))]
    public void A_shine_lights_a_picture_as_a_layer_of_its_own_would_and_nothing_beside_it(string _, Func<Picture> make, float turn)
    {
        // A shine over any other node draws on a layer that holds the node's finished picture.
        var (direct, layered) = (new Shine(), new Shine());
        var plain = make();
        // Three copies share the screen: the direct shine at the upper left, the layered one 640
        // pixels to its right, and the unlit one 400 pixels below. The pixel loop relies on
        // exactly these offsets.
        Show(make().With(direct)).At(-320, 200).Rotation = turn;
        Show(new Node(make()).Size(plain.Size.X, plain.Size.Y).With(layered)).At(320, 200).Rotation = turn;
        Show(plain).At(-320, -200).Rotation = turn;
        Play();
        // Both shines start at the same moment, so that after .3 seconds they stand at the same
        // point of their run and can be compared pixel by pixel.
        direct.Play();
        layered.Play();
        Play(.3f);
        using var pixels = Draw();

        var (worst, brightest) = (0, 0);
        for (var y = 0; y < 360; y++)
        {
            for (var x = 40; x < 600; x++)
            {
                // From row 320 down there is no row 400 lower on the surface, so the pixel stands
                // in for its own reference and the checks below treat these rows separately.
                SKColor lit = pixels.GetPixel(x, y), reference = pixels.GetPixel(x + 640, y), unlit = pixels.GetPixel(x, y + 400 < 720 ? y + 400 : y);
                // Where the picture's edge is partly see-through, the layer lights less of what lies beneath.
                if (y + 400 >= 720 || unlit.Blue is 0 or 180)
                    worst = Math.Max(worst, Differs(lit, reference));
                if (y + 400 < 720)
                    brightest = Math.Max(brightest, lit.Red - unlit.Red);
            }
        }

        static int Differs(SKColor a, SKColor b) => Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));

        Assert.True(worst <= 8, $"differs from the layer's shine by up to {worst}");
        Assert.True(brightest > 60, "the shine does not show");
    }

    /// <summary>
    /// Counts how often the engine draws it, which tells skipped drawing apart from drawing that
    /// was merely painted over.
    /// </summary>
    sealed class Counted : Node
    {
        public int Draws { get; private set; }

        protected override void OnDraw(Painter painter) => Draws++;
    }

    /// <summary>
    /// The first case hides what lies beneath; each other case changes one condition that hiding
    /// depends on, such as opacity, size or being active.
    /// </summary>
    public static TheoryData<string, Action<Box>, bool> Curtains => new()
    {
        { "whole and still", _ => { }, true },
        { "fading in", curtain => curtain.Alpha = .5f, false },
        { "growing into view", curtain => curtain.Scale = new(.85f), false },
        { "smaller than the screen", curtain => curtain.Size(1280, 700), false },
        { "of a colour that shows through", curtain => curtain.Color = Color.White with { A = .9f }, false },
        { "not said to be opaque", curtain => curtain.Opaque = false, false },
        { "switched off", curtain => curtain.Active = false, false },
    };

    [Theory]
    [MemberData(nameof(Curtains))]
    public void What_a_whole_opaque_screen_hides_is_not_drawn(string _, Action<Box> change, bool hides)
    {
        var (beneath, before, above) = (new Counted(), new Counted(), new Counted());
        var curtain = new Box(Color.White).Size(1280, 720).Opaque();
        Show(beneath);
        // The curtain sits one level deeper than "before", so hiding must reach earlier siblings
        // of its ancestors as well as earlier screens. "above" follows the curtain and is drawn in
        // every case.
        Show(new Node(before, new Node(curtain, above)));
        change(curtain);
        Play();
        Draw().Dispose();
        Assert.Equal((hides ? 0 : 1, hides ? 0 : 1, 1), (beneath.Draws, before.Draws, above.Draws));
    }

    [Fact]
    public void Of_two_curtains_the_later_one_hides_the_earlier()
    {
        var (between, above) = (new Counted(), new Counted());
        Show(new Node(new Node(new Box(Color.White).Size(1280, 720).Opaque())));
        Show(between);
        var second = Show(new Node(new Box(Color.Black).Size(1280, 720).Opaque(), above));
        Play();
        using (var pixels = Draw())
            Assert.Equal((0, 1, SKColors.Black), (between.Draws, above.Draws, pixels.GetPixel(640, 360)));

        second.Active = false;
        Play();
        Draw().Dispose();
        // The count was 0 while the second curtain stood, so 1 shows that the node is drawn again
        // once that curtain is switched off, although the first one is still up.
        Assert.Equal(1, between.Draws);
    }

    [Fact]
    public void An_animation_raises_its_event_once_in_each_cycle()
    {
        var blows = 0;
        // Four frames at 10 a second make a cycle of .4 seconds, so 2 seconds hold 5 cycles.
        Show(new Animator { Clip = new Clip([Red, Red, Red, Red], 10, EventFrame: 2) }).FrameEvent += () => blows++;
        Play(2);
        Assert.Equal(5, blows);
    }

    [Fact]
    public void A_still_screen_allocates_nothing()
    {
        Show(new Stack(Axis.Vertical, new Label("ترنوال 12"), new Button(null, new Picture(Red)), new ScrollView(new Box(Color.White).Height(900))));
        Show(new Node()).Every(.1f, () => { });
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        // The counter covers the calling thread alone, so playing and drawing have to run on it.
        // The surface is created beforehand to keep its cost out of the measurement.
        long Allocated()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Play(.2f);
            World.Draw(surface.Canvas, SKRect.Create(1280, 720));
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round pays for one-time work such as compiling methods and filling caches; the
        // second has to cost nothing, even though the .1 second timer falls due within it.
        Allocated();
        Assert.Equal(0, Allocated());
    }
}
