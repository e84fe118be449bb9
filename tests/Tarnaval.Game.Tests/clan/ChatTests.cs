/*
 * Checks the clan and world chat from the typed text to what others see, along with unread counts,
 * reports, bans and maintenance. Messages are sent through Writing and read or reported through
 * Reading. Post puts messages into the world's room on the server directly, while Forge sends
 * forms that the screen would not make. Where a second player is needed, a driver is opened beside
 * the first and shares its server.
 */
namespace Tarnaval.Game.Tests.Clan;

public class ChatTests
{
    const string Writing = "Uschat/pochat2.php", Reading = "Uschat/gechat2.php";

    /// <summary>The black flag, the tags "g" and "b", and the cancel tag that ends a flag's spelling.</summary>
    const string Black = "\U0001F3F4", G = "\U000E0067", B = "\U000E0062", Cancel = "\U000E007F";

    /// <summary>The black flag spelt out as that of Scotland: "gbsct" in tags.</summary>
    const string Scotland = Black + G + B + "\U000E0073\U000E0063\U000E0074" + Cancel;

    [Fact]
    public void Unread_messages_are_counted_and_each_is_shown_once_and_in_order()
    {
        using var game = GameDriver.AtVillage();
        // Of 120 messages the badge shows no more than 99, and opening the chat fetches the last
        // 100, numbers 20 to 119.
        Post(game, 0, 120);
        Assert.Equal(["99"], game.Wait(12).Texts(game.Named("Unread").Single()));
        Assert.Equal(Numbers(20, 100), game.OpenChat().Messages);
        Assert.Equal($"qkod=getwc&rom=world&lxm=100&uid={game.Saved.Id}&etid={game.Saved.ClanId}", game.Wire("getwc"));

        // One more message slips in between the count and the fetch.
        Post(game, 120, 2);
        // Message 122 is posted just before the fetch is answered, so the reply holds more than
        // was counted. It must be shown once, neither lost nor repeated by the next round, which
        // gives 20 to 122.
        game.Network.Next("getwc", (_, ask) =>
        {
            Post(game, 122, 1);
            return ask();
        });
        Assert.Equal(Numbers(20, 103), game.Wait(14).Messages);
        Assert.True(game.Find<ChattingPOP>().ChatScrollView.AtEnd);

        // A slow reply for the world's room must not be drawn in the clan's.
        game.Network.Delay("getwc", 1);
        // Leaves for the world's room and comes back before its delayed reply arrives; the wait of
        // 2 outlasts the delay of 1.
        game.Quiet().Tap("ChatOmomiClick").Tap("ChatEtehadClick").Wait(2);
        Assert.StartsWith("سلام هم‌پیمانان", game.Messages[0]);
    }

    [Fact]
    public void A_refused_message_stays_in_the_field_and_a_refused_report_is_not_remembered()
    {
        using var game = GameDriver.AtVillage().OpenChat();
        game.Network.Refuse("senc");
        game.Say("سلام دوستان");
        Assert.Equal((0, "سلام دوستان"), (game.Find<ChattingPOP>().messnums, game.Named("ChatInputField").Cast<TextField>().Single().Text));
        // The text is still in the field, so Enter alone sends it again.
        game.Quiet().Press(Key.Enter);
        Assert.Equal((1, "سلام دوستان"), (game.Find<ChattingPOP>().messnums, game.Messages[^1]));

        game.Network.Refuse("repp");
        game.Toasts.Clear();
        // The first report is refused, the second succeeds and the third is recognised as a
        // repeat. Had the refused one been remembered, the second would already be turned away.
        for (var tries = 0; tries < 3; tries++)
            game.Quiet().Tap("Report");
        Assert.Equal(["No", "گزارش شما با موفقیت ثبت شد", "شما قبلا گزارش این کاربر را ارسال کردید"], game.Toasts);
    }

    [Fact]
    public void A_message_is_only_ever_text_and_its_author_is_the_sender()
    {
        using var game = GameDriver.AtVillage().OpenChat();
        // Markup, braces and quotes must come out as typed. Marks that turn the writing direction
        // are removed, but the joiner inside the Persian word stays. A text of 10,000 letters is
        // cut to 200 by the screen.
        foreach (var (typed, shown) in ((string, string)[])
            [("<b>{0}</b> \"'; --", "<b>{0}</b> \"'; --"), ("\u202Eabc\u200F 😀 می‌روم", "abc 😀 می‌روم"), (new('W', 10_000), new('W', 200))])
        {
            Assert.Equal(shown, game.Say(typed).Messages[^1]);
            game.Draw().Dispose();
            Assert.All(game.World.FindAll<ChatItem>().SelectMany(row => row.Tree().OfType<Label>()), label => Assert.False(label.Truncated));
        }

        // Claims another author through uid and nam. The server must take both from the session,
        // and must refuse the long text that the screen would have cut.
        Form Message(string text) => new Form().Add("qkod", "senc").Add("rom", "world").Add("uid", -2).Add("nam", "Admin").Add("mess", text);
        Assert.True(game.Forge(Message(new('x', 10_000)), Writing).Refused);
        game.Forge(Message("forged"), Writing);
        var room = game.Server.Transact(ChatRoom.World).Messages;
        Assert.Equal((game.Saved.Id, game.Saved.Name), (room[^1].AuthorId, room[^1].Author));
        Assert.Distinct(room.Select(message => message.Stamp));
    }

    [Theory]
    [InlineData(Scotland + " اسکاتلند", Scotland + " اسکاتلند")]
    [InlineData("a" + G + "b x" + G + B + Cancel + " " + Cancel, "ab x")]
    [InlineData(Black + G + B + " " + Black + G + " " + Black + Cancel + Scotland + Black + G, Black + " " + Black + " " + Black + Scotland + Black)]
    [InlineData("👨‍👩‍👧 🏳️‍🌈 🏴‍☠️ 👍🏽 1️⃣ 🇮🇷 می‌روم", "👨‍👩‍👧 🏳️‍🌈 🏴‍☠️ 👍🏽 1️⃣ 🇮🇷 می‌روم")]
    public void Only_the_tags_that_spell_out_a_flag_are_kept(string typed, string kept) => Assert.Equal(kept, TypedText.Clean(typed));

    [Fact]
    public void A_flag_spelt_out_in_tags_reaches_the_others_whole()
    {
        using var game = GameDriver.AtVillage().OpenChat();
        game.Say("درود از " + Scotland);
        using var other = GameDriver.AtVillage(new DriverOptions { Beside = game, Seed = 2 }).OpenChat();
        Assert.Equal("درود از " + Scotland, other.Wait(1).Messages[^1]);
    }

    [Fact]
    public void Flooding_is_warned_of_and_three_reports_ban()
    {
        using var game = GameDriver.AtVillage().OpenChat();
        // The sixth message in a row is held back, so the count stops at 5 and "spam 5" remains
        // the last one shown.
        for (var count = 1; count <= 6; count++)
            game.Say($"spam {count}");
        Assert.Equal((5, "spam 5"), (game.Find<ChattingPOP>().messnums, game.Messages[^1]));
        Assert.StartsWith("آهسته‌تر", game.Toasts[^1]);

        // Two reports are already on record, so one valid report from the other player makes the
        // third. A report that quotes words never said is refused and must not count.
        game.Arrange(player => player.ReportedBy = [1, 2]);
        using var other = GameDriver.AtVillage(new DriverOptions { Beside = game, Seed = 2 });
        Form Report(string text) => new Form().Add("qkod", "repp").Add("rom", "world").Add("uid", game.Saved.Id).Add("mess", text);
        Assert.True(other.Forge(Report("never said"), Reading).Refused);
        other.Forge(Report("spam 1"), Reading);
        // The last toast has to be that of the ban and not the flood warning. The forged form then
        // shows that the server enforces the ban without the screen.
        game.Wait(25).Say("let me speak");
        Assert.Equal("شما به دلیل تخلف تا 5 ساعت از چت محروم شدید", game.Toasts[^1]);
        Assert.True(game.Forge(new Form().Add("qkod", "senc").Add("rom", "world").Add("mess", "let me speak"), Writing).Refused);
    }

    [Fact]
    public void Without_a_clan_its_tab_leads_to_the_hall_and_maintenance_passes()
    {
        using var game = GameDriver.AtVillage().Arrange(player => player.ClanId = 0).OpenChat();
        // The replaced reply is used once: the notice appears, then goes away when a later request
        // gets a normal answer.
        game.Network.Replace("getwcn", "\"main\"");
        game.WaitUntil(() => game.Named("Maintain").Any(), seconds: 15).WaitUntil(() => !game.Named("Maintain").Any());

        game.Tap("ChatEtehadClick");
        // A message in the world's room must not disturb the clan tab, where the way to the hall
        // has to stay.
        Post(game, 0, 1);
        game.Wait(5).Tap("joinEtehadClick").Wait(.5f);
        Assert.True(game.CanTap("Create"));
        Assert.True(game.Back().CanTap("CBtt"));
    }

    /// <summary>
    /// The second argument is how many numbers to give, not the last one: Numbers(20, 100) ends at
    /// 119.
    /// </summary>
    static IEnumerable<string> Numbers(int first, int count) => Enumerable.Range(first, count).Select(number => $"{number}");

    /// <summary>
    /// Writes in a single transaction in the name of player 1, who has to exist in the realm.
    /// </summary>
    static void Post(GameDriver game, int first, int count) => game.Server.Transact(realm =>
    {
        foreach (var text in Numbers(first, count))
            ChatRoom.World(realm).Post(realm, realm.Get<Player>(1)!, new(text, text), realm.Now);
        return true;
    });
}
