/*
 * Adds clan and chat steps to the game driver, so that a test reads as a chain of player actions.
 * Most steps return the driver for chaining; the others read the server's clan, the chat's
 * messages or the recorded requests.
 */
namespace Tarnaval.Game.Tests.Clan;

static class ClanSteps
{
    extension(GameDriver game)
    {
        public Alliance SavedClan
        {
            // Reads the clan anew from the server at each use; a player without a clan has none to
            // give.
            get
            {
                var id = game.Saved.ClanId;
                return game.Server.Transact(realm => realm.Get<Alliance>(id)!);
            }
        }

        public List<string> Messages => [.. game.Find<ChattingPOP>().ChatScrollView.ChatItemDataList.Select(message => message.mess)];

        public GameDriver Visit(string building) => game.Reveal(building).Tap(building);

        public GameDriver OpenHall() => game.Visit("MarkazeEtehad");

        public GameDriver Answer(string button, string text) => game.Tap(button).Type(text).Tap("Btclick");

        public GameDriver LeaveClan() => game.Tap("ELeave").Tap("ButtonclickOK");

        public GameDriver OpenChat()
        {
            // The warning is looked for only after the half second, and accepted if it is there.
            game.Tap("CBtt").Wait(.5f);
            return game.CanTap("WarningAccept") ? game.Tap("WarningAccept") : game;
        }

        /// <summary>A tap that meets a poll in flight is ignored, so it waits for a quiet moment.</summary>
        public GameDriver Say(string message) => game.Tap("ChatInputField").Type(message).Quiet().Tap("ChatSendClick");

        // Needs an open chat, since it reads the static instance.
        public GameDriver Quiet() => game.WaitUntil(() => !ChattingPOP.instance!.sending);

        // Takes the latest request of that action, and throws if none was sent.
        public string Wire(string action) => game.Network.Sent(action)[^1].Own;

        /// <summary>Sends what no screen would, and gives the reply.</summary>
        public Json Forge(Form form, string script = "zd3")
        {
            var reply = Json.None;
            game.World.Post(() => QuorConnect.POST2(QuorConnect.Server2 + script, form, answer => reply = answer, loading: false));
            // The callback fills the reply later, so the game is run until it exists.
            game.WaitUntil(() => reply.Exists);
            return reply;
        }
    }
}
