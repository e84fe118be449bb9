/*
 * Draws a screen twice, first with its opaque nodes in force and then with their Opaque flag
 * cleared, and compares the two results. Drawn returns the pixels and the bytes of bitmaps used,
 * so a test can show both that work was saved and that the picture stayed the same. Screens holds
 * functions instead of open games, so each test creates its own game and disposes of it.
 */
using SkiaSharp;

namespace Tarnaval.Game.Tests.Ui;

/// <summary>The full-screen popups leave what they hide undrawn, and look just as they would over it.</summary>
public sealed class CurtainTests
{
    public static TheoryData<string, Func<GameDriver>> Screens => new()
    {
        { "the campaign map", () => GameDriver.AtVillage().Tap("ShowAdventurePopup").Tap("Enter_Fath").Wait(1) },
        {
            "the cave floor", () => GameDriver.AtVillage().Tap("ShowAdventurePopup").Tap("Enter_Ghar").Wait(1).Tap("Enter_Ghar1").Wait(1)
                .Tap("AutoChoose").Tap("StartWar").Wait(1)
        },
        {
            "a card that a pack gave", () => GameDriver.AtVillage().Arrange(player => player.ItemCounts[ItemIndex.Coins] = 40_000)
                .Tap("OpenShop").Wait(.5f).Tap("CardPack1/Buy").Wait(3)
        },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_full_screen_popup_looks_the_same_without_what_it_hides(string _, Func<GameDriver> open)
    {
        using var game = open();
        var curtains = game.World.Canvas.Tree().Where(node => node is { Opaque: true, Shown: true }).ToList();
        Assert.NotEmpty(curtains);
        var (alone, drawnAlone) = Drawn(game);
        // The list was taken before the flags change, and no time is stepped between the two
        // drawings, so the flags alone separate them.
        curtains.ForEach(curtain => curtain.Opaque = false);
        var (overAll, drawnOverAll) = Drawn(game);

        // 4 << 20 is 4,194,304: the opaque nodes must save more than 4 MiB of bitmaps.
        Assert.True(drawnAlone < drawnOverAll - (4 << 20), $"{drawnAlone} bytes of bitmaps were drawn, and {drawnOverAll} with what lies beneath");
        Assert.Equal(overAll, alone);
    }

    [Fact]
    public void The_cave_floor_hides_the_chooser_in_its_very_first_frame()
    {
        using var game = GameDriver.AtVillage().Tap("ShowAdventurePopup").Tap("Enter_Ghar").Wait(1).Tap("Enter_Ghar1").Wait(1).Tap("AutoChoose");
        // Settling would run past the moment under test, so the tap does not settle and the wait
        // ends as soon as the popup is open.
        game.Tap("StartWar", settle: false).WaitUntil(game.IsOpen<GharFloorPopup>, "the cave floor");
        var (_, drawn) = Drawn(game);
        game.World.Canvas.Tree().Where(node => node is { Opaque: true, Shown: true }).ToList().ForEach(curtain => curtain.Opaque = false);
        var (_, drawnOverAll) = Drawn(game);

        Assert.True(drawn < drawnOverAll - (4 << 20), $"{drawn} bytes of bitmaps were drawn, and {drawnOverAll} with what lies beneath");
    }

    static (byte[] Pixels, long Bitmaps) Drawn(GameDriver game)
    {
        // The counter is shared, so it is restarted right before the drawing and read right after
        // it. The pixels are copied because the image is disposed of on return.
        DrawnBitmaps.Restart();
        using var image = game.Draw();
        using var pixels = image.PeekPixels();
        return (pixels.GetPixelSpan().ToArray(), DrawnBitmaps.Bytes);
    }
}
