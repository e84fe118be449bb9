namespace Tarnaval.Game.Tests.Cards;

/// <summary>What the tests of the cards' growth share.</summary>
static class GrowthSteps
{
    extension(GameDriver game)
    {
        /// <summary>Leaves the veteran only these cards, with the instance indexes 1, 2, 3 and so on.</summary>
        public GameDriver Owning(params (int Kind, int Level, int Stars)[] cards) => game.Arrange(player =>
        {
            (player.Cards, player.LastCardIndex) = ([], 0);
            foreach (var (kind, level, stars) in cards)
                player.GiveCard(kind, level, stars);
        });

        public GameDriver OpenCard(int index) => game.Tap("ShowCardsPopup").Wait(1).Tap("Card" + index);

        public GameDriver ChooseCards(params int[] indexes) => indexes.Aggregate(game.Wait(1), (_, index) => game.Tap("Card" + index));

        /// <summary>Posts fields, written as in a query, that no screen would send: they must be refused, and change nothing.</summary>
        public void AssertRefused(string fields)
        {
            var (before, form, reply) = (Holdings(game.Saved), new Form(), Json.None);
            foreach (var pair in fields.Split('&').Select(pair => pair.Split('=')))
                form.Add(pair[0], pair[1]);
            game.World.Post(() => QuorConnect.POST(form, answer => reply = answer));
            game.Settle();
            Assert.True(reply.Refused, fields);
            Assert.Equal(before, Holdings(game.Saved));
        }
    }

    static string Holdings(Player player) => System.Text.Json.JsonSerializer.Serialize(new { player.Cards, player.ItemCounts, player.Gear, player.Missions });
}
