/*
 * Holds three separate tours of clan life, each of which starts its own game with Begin. The hall
 * tour goes from member to clanless lord to leader, and its steps build on one another: the clan
 * must be left before one can be joined or created. The buildings tour covers rankings, tower and
 * mill, and the chat tour moves between the world's and the clan's pages.
 */
namespace Tarnaval.Tools.Tours;

/// <summary>The clan hall, as a member, as a lord without a clan and as a leader.</summary>
sealed class ClanHallTour : Tour
{
    protected override void Walk()
    {
        Begin().Reveal("MarkazeEtehad").Tap("MarkazeEtehad");
        Shot<EtehadPopup>("Home");
        // Each name serves twice, as the end of the button's name and as the picture's page:
        // "Members" taps OpenMembers and is saved as EtehadPopup-Members.
        foreach (var page in (string[])["Members", "Upgrade", "Monster"])
        {
            Game.Tap("Open" + page);
            Shot<EtehadPopup>(page);
            Game.Tap("BackToHome");
        }

        Game.Tap("Donate").Type("20000").Tap("Btclick").Tap("OpenMissions").Tap("Mission3/Collect1");
        Shot<EtehadPopup>("Missions", after: 1.5f);
        Game.Tap("BackToHome").Tap("OpenGift");
        Shot<EtehadPopup>("Gift");
        Game.Tap("Gift4/Collect");
        Shot<EtehadPopup>("Reveal", after: 2.6f);
        Game.Wait(3).Tap("BackToHome").Tap("AddKisePopup").Type("12");
        Shot<KiseEhdaPopup>();

        // Once out of the clan, the player keeps just the first nine cards. RemoveRange would
        // throw if there were fewer than nine to begin with.
        Game.Tap("KiseEhdaPopup/Exit").Tap("ELeave").Tap("ButtonclickOK")
            .Arrange(player => player.Cards.RemoveRange(9, player.Cards.Count - 9)).Tap("ReSearch");
        Game.Drag(new(0, -200), new(0, 200));
        Shot<EtehadPopup>("Join");
        Game.Tap("Create").Type(English ? "Riders of Dawn" : "سواران سپیده").Tap("Btclick");
        Shot<EtehadPopup>("Leader", after: 1.5f);
        for (var hour = 0; hour < 4; hour++)
            Game.PassTime(TimeSpan.FromHours(1));
        // The edit sets mh to 0 in the server's reply, and the hall is then closed and opened
        // again to work from it; the MonsterKilled picture depends on this.
        Game.SkipDays(1).Network.Edit("et5te/syncet", reply => reply["et"]["mh"] = 0);
        Game.Tap("EtehadPopup/Exit").Tap("MarkazeEtehad").Tap("OpenMembers");
        Shot<EtehadPopup>("LeadersMembers");
        Game.Tap("BackToHome").Tap("OpenMonster");
        Shot<EtehadPopup>("MonsterKilled");
    }
}

/// <summary>
/// Visits the rankings, the clan's tower and its mill, going back to the village before each
/// building, since both are tapped there.
/// </summary>
sealed class ClanBuildingsTour : Tour
{
    protected override void Walk()
    {
        Begin().Tap("ShowRankingsPopup");
        Shot<RankingsPopup>("Players", after: 1.2f);
        Game.Tap("LoadEtehadRank");
        Shot<RankingsPopup>("Clans", after: 1.2f);

        Game.BackToVillage().Reveal("BorjeEtehad").Tap("BorjeEtehad");
        // Fills the three places with the strongest cards, best first. Index counts from 0 and the
        // buttons from 1, so the strongest card goes to ChooseCard1; the card's own button is
        // named by its Index among the player's cards.
        foreach (var (index, card) in Game.Saved.Cards.OrderByDescending(card => card.Stats.Power).Take(3).Index())
            Game.Tap($"ChooseCard{index + 1}").Wait(1).Tap($"Card{card.Index}");
        Shot<BorjeEtehadPopup>("Attack", after: 1.2f);
        Game.Tap("DefencePageOpen");
        Shot<BorjeEtehadPopup>("Defence");

        Game.BackToVillage().Reveal("AsiabEtehad").Tap("AsiabEtehad");
        Shot<AsiabEtehadPopup>();
    }
}

/// <summary>
/// Shows the chat in the world, in a clan, without a clan and during maintenance, using CBtt both
/// to open the chat and to close it.
/// </summary>
sealed class ChatTour : Tour
{
    /// <summary>The black flag spelt out in tag characters as that of Scotland, which must come back whole from the server.</summary>
    const string Scotland = "\U0001F3F4\U000E0067\U000E0062\U000E0073\U000E0063\U000E0074\U000E007F";

    protected override void Walk()
    {
        Begin().Tap("CBtt");
        Shot<ChattingPOP>("Rules");
        Game.Tap("WarningAccept").Tap("ChatInputField").Type(English
            ? $"Hello from Scotland {Scotland}! Who is up for the giant tonight? 🐉⚔️"
            : $"سلام از اسکاتلند {Scotland}! کسی امشب ساعت 9 برای Giant می‌آید؟ 🐉⚔️");
        Game.Tap("ChatSendClick");
        Shot<ChattingPOP>("World");

        Game.Tap("CBtt").Wait(.5f).Reveal("MarkazeEtehad").Tap("MarkazeEtehad").Tap("OpenChat");
        Shot<ChattingPOP>("Clan");
        Game.Tap("CBtt").Wait(.5f).Tap("ELeave").Tap("ButtonclickOK").Back().Tap("CBtt").Wait(.5f).Tap("ChatEtehadClick");
        Shot<ChattingPOP>("NoClan");
        // From here on the two chat requests are answered with the maintenance reply while all
        // others still go through ask, so the rest of the game keeps working. It must be set
        // before the world page is tapped, which asks for messages again.
        Game.Network.Always = (request, ask) => request.Action is "getwc" or "getwcn" ? TestNetwork.Body("""{"resp":"main"}""") : ask();
        Game.Tap("ChatOmomiClick");
        Shot<ChattingPOP>("Maintenance");
    }
}
