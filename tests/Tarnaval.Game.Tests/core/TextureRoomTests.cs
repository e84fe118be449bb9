/*
 * Walks one TextureRoom through growing, trimming and forgetting, with a usual limit of 100 and a
 * margin of 10. The steps build on each other, so their order matters.
 */
using Tarnaval.Desktop;

namespace Tarnaval.Game.Tests.Core;

public sealed class TextureRoomTests
{
    [Fact]
    public void The_room_grows_to_the_heaviest_frame_and_is_given_back_once_no_frame_needs_it()
    {
        var room = new TextureRoom();
        room.Reset(usual: 100, margin: 10);
        Assert.Equal((false, 100L), (room.Fit(80), room.Limit));
        // A frame that does not fit sets the limit to its weight plus the margin: 120 + 10 = 130.
        Assert.Equal((true, 130L), (room.Fit(120), room.Limit));
        Assert.Equal((false, 130L), (room.Fit(60), room.Limit));

        // The heavy frame was drawn since the last trim, so its room stays for now.
        Assert.Equal((false, 130L), (room.Trim(), room.Limit));
        // 95 is now the heaviest frame since the last trim, giving 95 + 10 = 105. The next trim
        // has seen no frame and stops at the usual 100.
        room.Fit(95);
        Assert.Equal((true, 105L), (room.Trim(), room.Limit));
        Assert.Equal((true, 100L), (room.Trim(), room.Limit));

        room.Fit(150);
        room.Forget();
        Assert.Equal(100, room.Limit);
    }
}
