/*
 * Drives the settings popup of a running game by taps and typed text, then compares what the
 * player would see with the saved account, the local preferences and the requests sent. Each test
 * opens its own game at the village and disposes of it at the end. Where two lords must meet, a
 * second game is begun beside the first, so that both talk to one server. Sign-ins go through
 * SignIn, which leaves any question that follows open for the test to answer.
 */
namespace Tarnaval.Game.Tests.Guidance;

public class SettingsTests
{
    /// <summary>
    /// Leaving by Exit drops the typed name and the chosen avatar. The Save that follows closes the
    /// popup and still leaves the account as it was, so the reopened popup does not carry the
    /// forgotten edits along. The last part saves both at once and reads them back after a restart.
    /// </summary>
    [Fact]
    public void A_name_and_an_avatar_count_only_once_they_are_saved()
    {
        using var game = GameDriver.AtVillage().Tap("ShowSettingPopup");
        var before = game.Saved;
        game.Tap("Avatar0").Tap("username").Type("Forgotten").Tap("SettingPopup/Exit");

        // The name that the server gave is Persian, and may stay all the same.
        game.Tap("ShowSettingPopup").Tap("Save");
        Assert.False(game.IsOpen<SettingPopup>());
        Assert.Equal((before.Name, before.Avatar), (game.Saved.Name, game.Saved.Avatar));

        game.Tap("ShowSettingPopup").Reveal("Avatar15").Tap("Avatar15").Tap("username").Type("Rostam_7").Tap("Save");
        Assert.Equal("cc0d=settin&username=Rostam_7&logo=15", game.Network.Sent("settin")[^1].Own);
        game.Restart().ReachVillage();
        Assert.Equal(("Rostam_7", 15), (QuorPrefs.GetText("un"), QuorPrefs.GetInt("ava")));
    }

    /// <summary>
    /// The bounds come from the cases: "Four" has 4 letters and is too short, "FifteenLetters1" has
    /// 15 and is too long, so 5 to 14 pass. "sohrab" is refused beside "Sohrab", so letter case
    /// does not make a name free.
    /// </summary>
    [Fact]
    public void A_bad_name_is_explained_and_changes_nothing()
    {
        using var game = GameDriver.AtVillage(new() { Language = "en" });
        using var other = GameDriver.AtVillage(new() { Beside = game }).Arrange(player => player.Name = new("Sohrab", "Sohrab"));
        var before = game.Saved;
        // The avatar is chosen once, before the loop, and the last assertion finds the old one: a
        // refused name holds back the avatar too. The popup is not reopened between cases, so it
        // has to stay open after each refusal with the bad name still in its field.
        game.Tap("ShowSettingPopup").Tap("Avatar0");
        (string Name, string Reason)[] cases =
        [
            ("TheAdmin", "forbidden"), ("Four", "longer than 4"), ("FifteenLetters1", "shorter than 15"),
            ("sohrab", "taken"), ("رستم دستان", "Persian"), ("<b>Zal</b>", "invalid"),
        ];
        foreach (var (name, reason) in cases)
        {
            game.Tap("username").Type(name).Tap("Save");
            Assert.Contains(reason, game.Toasts[^1]);
            Assert.Equal(name, game.Named("username").OfType<TextField>().Single().Text);
        }

        Assert.Equal((before.Name, before.Avatar), (game.Saved.Name, game.Saved.Avatar));
    }

    [Fact]
    public void The_sound_stays_off_over_a_restart_and_the_theme_begins_when_it_is_switched_on()
    {
        using var game = GameDriver.AtVillage().Tap("ShowSettingPopup").Tap("ToggleSound");
        Assert.True(SoundManager.instace!.BgMusic.Mute);

        // Cleared before the restart, so that the empty list below covers the whole start and not
        // the taps before it.
        game.Sounds.Clear();
        game.Restart().ReachVillage().Tap("ShowSettingPopup");
        Assert.Contains("خاموش", game.Texts<SettingPopup>());
        Assert.Empty(game.Sounds);

        game.Tap("ToggleSound").Wait(1);
        Assert.Contains("روشن", game.Texts<SettingPopup>());
        Assert.Equal(("bgHome", false), (SoundManager.instace!.BgMusic.Clip?.Name, SoundManager.instace.BgMusic.Mute));
    }

    [Fact]
    public void An_account_is_linked_and_then_recovered_from_another_data_folder()
    {
        using var first = GameDriver.AtVillage().Arrange(player => player.Level = 33).Tap("ShowSettingPopup");
        var account = first.Saved.Id;
        SignIn(first, "Rostam@example.com");
        Assert.Equal($"cc0d=chguid&guid=Rostam@example.com&did={first.Phone.Device.Id}", first.Network.Sent("chguid").Single().Own);
        Assert.Contains("Rostam@example.com", first.Texts<SettingPopup>());
        SignIn(first, "another@example.com");
        Assert.Equal(("این گوشی قبلا روی اکانت جیمیل گوگل ذخیره شده است", "rostam@example.com"), (first.Toasts[^1], first.Saved.Email));

        using var second = GameDriver.AtVillage(new() { Beside = first }).Tap("ShowSettingPopup");
        SignIn(second, "rostam@example.com").Tap("ButtonclickNo");
        Assert.NotEqual(account, second.Saved.Id);
        // A local value planted before the recovery. It must be gone after the restart, which
        // shows that nothing of the second phone's old account stays behind.
        PlayerPrefs.SetString("leftOver", "of the old account");
        SignIn(second, "rostam@example.com").Tap("ButtonclickOK");
        Assert.Equal($"cc0d=recguid&guid=rostam@example.com&did={second.Phone.Device.Id}", second.Network.Sent("recguid").Single().Own);
        Assert.True(second.World.QuitRequested);

        second.Restart(saved: false).ReachVillage();
        Assert.Equal((account, 33, false), (QuorPrefs.GetInt("uid"), QuorPrefs.GetInt("lul"), PlayerPrefs.HasKey("leftOver")));
        // The recovery has moved the account to the second phone, so the first phone's next
        // request finds its session ended. The player is told to open the game again, and the
        // popup's button quits.
        first.Tap("Save");
        Assert.Contains("نشست شما معتبر نیست", first.Toasts[^1]);
        Assert.Contains("نشست شما معتبر نیست؛ بازی را دوباره باز کنید", first.Texts<SimplePopUp>());
        Assert.True(first.Tap("Buttonclick").World.QuitRequested);
    }

    /// <summary>
    /// Three ways to give up come first: a text that is no address, the back key, and a sign-in
    /// that fails. None may leave a toast, a covered screen or a stored address.
    /// </summary>
    [Fact]
    public void A_sign_in_that_comes_to_nothing_sends_nothing()
    {
        using var game = GameDriver.AtVillage().Tap("ShowSettingPopup");
        SignIn(game, "no address").Tap("Cancel").Tap("ConnectToGoogle").Back();
        game.Phone.SignIn.Fails = true;
        game.Tap("ConnectToGoogle");
        Assert.Equal((false, true, ""), (game.Phone.Covered, game.IsOpen<SettingPopup>(), PlayerPrefs.GetString("guid")));
        Assert.Empty(game.Toasts);

        game.Phone.SignIn.Fails = false;
        // This address passes the sign-in sheet and is stored under "guid", yet the game answers
        // with a toast and sends no link request.
        SignIn(game, "ab@cd.com");
        Assert.Equal(("ab@cd.com", "اتصال گوگل به درستی انجام نشده است.."), (PlayerPrefs.GetString("guid"), game.Toasts.Single()));
        Assert.Empty(game.Network.Sent("chguid"));
    }

    /// <summary>
    /// Nine taps send no deletion, and only one toast is on the screen at a time. The tenth
    /// deletes, and the eleventh must add neither a request nor a toast: the list still ends at "0"
    /// and "delacf" was sent once. The restart then begins a new account.
    /// </summary>
    [Fact]
    public void The_tenth_hidden_tap_deletes_the_account()
    {
        using var game = GameDriver.AtVillage().Tap("ShowSettingPopup");
        var account = game.Saved.Id;
        for (var tap = 0; tap < 9; tap++)
            game.Tap("RespDown");
        Assert.Equal((1, 0), (game.Phone.Intents.Started.Count, game.Network.Sent("delacf").Count));
        Assert.Single(game.World.FindAll<QuorToast>());

        game.Tap("RespDown").Tap("RespDown");
        Assert.Equal(["5", "4", "3", "2", "1", "0"], game.Toasts.Select(toast => toast.Replace("Full Delete Account in ", "")));
        Assert.Equal("cc0d=delacf", game.Network.Sent("delacf").Single().Own);
        Assert.Equal((true, false), (game.World.QuitRequested, PlayerPrefs.HasKey("help")));
        Assert.Null(game.Server.Transact(realm => realm.Get<Player>(account)));
        Assert.NotEqual(account, game.Restart().ReachVillage().Saved.Id);
    }

    static GameDriver SignIn(GameDriver game, string email) => game.Tap("ConnectToGoogle").Type(email).Tap("Continue");
}
