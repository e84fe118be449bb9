/*
 * Two subjects: the camera coming free again after a popup, and the name plates keeping clear of
 * the buttons. The plate tests first call Clearance.Arrange with bare rectangles. It fills two
 * arrays that run parallel to the plates, one with how far each moves and one with whether it
 * shows. The last two tests open the real village at several screen sizes and look at the plates
 * as they stand on the canvas.
 */
namespace Tarnaval.Game.Tests.Village;

public class VillageCameraTests
{
    [Fact]
    public void The_camera_is_free_in_whichever_of_the_first_frames_a_popup_closes()
    {
        using var game = GameDriver.AtVillage();
        // The scene is loaded afresh for each count, and the popup is closed after 0 to 11 further
        // frames, so that closing it falls at a different point of the start-up each time.
        for (var frames = 0; frames < 12; frames++)
        {
            game.World.Scenes.Load(SceneNames.Home);
            game.Step();
            QuorPlugins.ShowGItemsPopup();
            game.Wait(frames * World.StepSeconds).Back();
            // A request in flight holds a popup open.
            if (game.IsOpen<GItemsPopup>())
                game.Back();
            // The count goes into the message because the loop would otherwise hide which frame
            // failed.
            Assert.True(game.Find<HomeManager>().TCam, $"closed after {frames} frames");
        }
    }
}

public class PlateClearanceTests
{
    /// <summary>
    /// A rectangle is its lowest corner and its size, with Y growing upwards. The screen thus spans
    /// -640 to 640 and -360 to 360, the column below starts at X 520, and the bar ends at Y -280.
    /// </summary>
    static readonly Rect Screen = new(new(-640, -360), new(1280, 720));

    /// <summary>A column of buttons on the right edge and a bar along the bottom.</summary>
    static readonly Rect[] Covers = [new(new(520, -200), new(120, 460)), new(new(-640, -360), new(1280, 80))];

    /// <summary>
    /// A plate moves by just what is covered: 440 + 120 = 560 is 40 past the column at 520, so it
    /// shifts by -40. How much may be covered goes by the plate's size: 90 of 150 still moves, but
    /// 90 of 120 fades. A plate that fades keeps a shift of zero.
    /// </summary>
    public static TheoryData<string, Rect, Vector2, bool> Cases => new()
    {
        { "clear", new(new(0, 0), new(120, 32)), Vector2.Zero, true },
        { "a little under the column", new(new(440, 0), new(120, 32)), new(-40, 0), true },
        { "a little under the bar", new(new(0, -290), new(120, 32)), new(0, 10), true },
        { "mostly under the bar, with room above", new(new(0, -300), new(120, 32)), new(0, 20), true },
        { "a wide plate mostly under the column", new(new(460, 0), new(150, 32)), new(-90, 0), true },
        { "too far under the column", new(new(490, 0), new(120, 32)), Vector2.Zero, false },
        { "half off the screen", new(new(-720, 0), new(120, 32)), Vector2.Zero, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_plate_moves_out_from_under_a_button_or_fades(string _, Rect plate, Vector2 shift, bool shows)
    {
        var (shifts, shown) = (new Vector2[1], new bool[1]);
        Clearance.Arrange([plate], [false], Covers, Screen, shifts, shown);
        Assert.Equal((shift, shows), (shifts[0], shown[0]));
    }

    [Fact]
    public void A_plate_with_no_room_to_move_fades_and_leaves_its_neighbour_be()
    {
        // Clearing the column would take the first plate 40 to the left, to 400 to 520, but its
        // neighbour fills 360 to 440. It fades where it is, and the neighbour is not pushed.
        Rect under = new(new(440, 0), new(120, 32)), neighbour = new(new(360, 0), new(80, 32));
        var (shifts, shown) = (new Vector2[2], new bool[2]);
        Clearance.Arrange([under, neighbour], [true, true], Covers, Screen, shifts, shown);
        Assert.Equal([false, true], shown);
        Assert.Equal([Vector2.Zero, Vector2.Zero], shifts);
    }

    [Fact]
    public void A_plate_between_two_buttons_close_above_each_other_steps_out_sideways()
    {
        // The buttons span Y 140 to 260 and 10 to 130, and the gap of 10 is too low for a plate 32
        // high. Its right end is at 440 + 138 = 578, so 58 to the left clears both at once.
        Rect[] column = [new(new(520, 140), new(120, 120)), new(new(520, 10), new(120, 120))];
        var (shifts, shown) = (new Vector2[1], new bool[1]);
        Clearance.Arrange([new(new(440, 120), new(138, 32))], [false], column, Screen, shifts, shown);
        Assert.Equal((new Vector2(-58, 0), true), (shifts[0], shown[0]));
    }

    [Fact]
    public void Of_two_plates_that_step_onto_each_other_the_one_that_went_farther_gives_way()
    {
        // Both lie under the bar; the lower one would have to rise onto the higher one.
        Rect near = new(new(0, -290), new(120, 32)), far = new(new(40, -320), new(120, 32));
        var (shifts, shown) = (new Vector2[2], new bool[2]);
        Clearance.Arrange([near, far], [false, false], Covers, Screen, shifts, shown);
        // The near plate rises 10, from -290 to -280. The far one would need 40 to reach the same
        // height, where its X range of 40 to 160 crosses the other's 0 to 120.
        Assert.Equal([true, false], shown);
        Assert.Equal([new(0, 10), Vector2.Zero], shifts);
    }

    [Theory]
    [InlineData(1280, 720, "en")]
    [InlineData(1280, 720, "fa")]
    [InlineData(1024, 768, "en")]
    [InlineData(1024, 768, "fa")]
    [InlineData(2340, 1080, "en")]
    [InlineData(2340, 1080, "fa")]
    public void The_plates_of_the_sawmill_and_the_clan_tower_beside_the_buttons_show_when_the_village_opens(int width, int height, string language)
    {
        // The sawmill's plate lies under the bottom bar and the tower's between two buttons of the right-hand column.
        using var game = GameDriver.AtVillage(new() { Screen = new(width, height), Language = language }).Wait(1.5f);
        foreach (var badge in game.Find<VillageGround>().Badges.Where(badge => badge.Name is "ChoobB1" or "BorjeEtehad"))
        {
            // A badge has several marks; the one wanted carries its name plate.
            var plate = badge.Marks.Single(mark => mark.Part == badge.NamePlate);
            Assert.True(plate.Showing && game.World.Canvas.CanvasRect.Contains(plate.Part.CanvasRect.Centre), badge.Name);
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2340, 1080)]
    [InlineData(1024, 768)]
    public void No_plate_or_sign_in_sight_lies_under_the_buttons_before_or_after_a_drag(int width, int height)
    {
        using var game = GameDriver.AtVillage(new() { Screen = new(width, height) });
        var home = game.Find<HomeManager>();
        // The buttons are gathered once, but whether they are shown is asked again after each
        // drag.
        Node[] buttons = [.. new Node[] { home.TopBar, home.Menu }.SelectMany(part => part.Tree()).OfType<Button>()];

        // The zero stands for the village before it is dragged, and no drag is made for it.
        foreach (var drag in (Vector2[])[Vector2.Zero, new(300, -200), new(-600, 300)])
        {
            if (drag != Vector2.Zero)
                game.Drag(Vector2.Zero, drag);
            game.Wait(1);
            // Faded marks are left out, since a plate may lie under a button once it no longer
            // shows.
            var seen = home.Ground.Badges.SelectMany(badge => badge.Marks).Where(mark => mark.Part.Shown && mark.Lifter.Alpha > 0).ToList();
            // Without this the loops below would pass with nothing to check.
            Assert.NotEmpty(seen);
            foreach (var mark in seen)
            {
                foreach (var button in buttons.Where(button => button.Shown))
                {
                    var building = mark.Lifter.Lineage().OfType<BBadge>().First().Name;
                    var overlaps = mark.Part.CanvasRect.Overlaps(button.CanvasRect);
                    Assert.False(overlaps, $"{mark.Part.Name} of {building} under {button.Name} after a drag by {drag}");
                }
            }
        }
    }
}
