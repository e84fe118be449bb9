namespace Tarnaval.Game.Tests.Guidance;

/// <summary>
/// Plays the guided tasks by taps, and fails when the hand does not come to an object that a task names.
/// It reads the saved account only to decide what to do, as a player reads the screen.
/// </summary>
sealed partial class ScriptedLord(GameDriver game)
{
    /// <summary>What a person spends on looking around and deciding, for each errand.</summary>
    static readonly TimeSpan Pondering = TimeSpan.FromMinutes(1);

    /// <summary>The key of the task on the bar.</summary>
    public string Task => QuorPrefs.Task["ty"].Text["hand-".Length..^1];

    Player Me => game.Saved;

    /// <summary>Collects the task on the bar, or takes one step towards it.</summary>
    public void RunErrand()
    {
        GoHome();
        if (QuorPrefs.Task["col"].Int == 1)
        {
            game.Tap("CoolectBt");
        }
        else
        {
            WorkOnTask();
            GoHome();
            game.PassTime(Pondering);
        }

        GoHome();
    }

    void WorkOnTask()
    {
        switch (Task)
        {
            case "map" or "level":
                Campaign(() => FollowHand());
                break;
            case "farm" or "sawmill" or "last-sawmill" or "last-farm" or "chest" or "map-chest" or "forge" or "mill":
                FollowHand();
                break;
            case "free-card":
                FollowHand(last: "CardPack/Buy").Wait(3);
                break;
            case "flag":
                FollowHand(last: "Flag-g/Upgrade");
                break;
            case "harvest" or "tolls":
                Harvest();
                break;
            case "centre":
                var level = Me.CommandCentreLevel;
                FollowHand();
                if (Me.CommandCentreLevel == level)
                    Earn();
                break;
            case "training" or "card-level":
                FollowHand();
                if (!GrowStronger())
                    Earn();
                break;
            case "team" or "rare-card":
                if (!BuyCard())
                    Earn();
                break;
            case "mission":
                FollowHand().Wait(1.5f);
                foreach (var card in game.World.FindAll<CardItem>().Where(card => card.Clickable).Take(2).ToList())
                    game.Tap(card.Name);
                game.Tap("StartMission");
                break;
            case "mission-end":
                if (FollowHand().Wait(1).CanTap("MosaferKhonePopup/Collect"))
                    game.Tap("MosaferKhonePopup/Collect");
                break;
            case "hideout":
                FollowHand().Type("100").Tap("Btclick");
                break;
            case "cave":
                Rest(energy: 4);
                FollowHand().Tap("AutoChoose").Tap("StartWar").WaitUntil(() => game.CanTap("Leave"), "the end of the climb", 180).Tap("Leave");
                break;
            case "raid":
                Rest(energy: 4);
                FollowHand().Tap("Attack");
                Battle();
                break;
            case "giant":
                Rest(energy: 5);
                FollowHand();
                Battle();
                break;
            case "clan":
                FollowHand().Tap("Join");
                break;
            case "gear":
                FollowHand().Tap("Gear11");
                break;
            case "pool":
                Powder();
                break;
            case "tower":
                FollowHand().Wait(1);
                TapCard("CardsPopup", Me.Cards.Find(card => card.Kind.Colour == "g")!);
                break;
            case "event":
                CollectEvent();
                break;
            default:
                throw new DriverException($"The lord does not know how to do \"{Task}\".");
        }
    }

    /// <summary>Taps each object of the task's trail once the hand is on it.</summary>
    /// <param name="last">The button to tap inside the last object, where that is not one itself.</param>
    GameDriver FollowHand(string? last = null)
    {
        List<string> trail = [QuorPrefs.Task["po"][0].Text, .. QuorPrefs.Task["stp"].Select(step => step[1].Text)];
        foreach (var name in trail)
        {
            // The map may open on the land that was looked at last.
            if (name == "CURRENTBt" && QuorPrefs.GetInt("area") > 0)
                continue;
            Node? Pointed() => game.World.FindAll<TaskPointer>().Select(hand => hand.Parent).FirstOrDefault(target => target!.Name == name);
            DeclineRating();
            game.WaitUntil(() => Pointed() != null, $"the hand on {name}").Wait(.5f);
            if (last != null && name == trail[^1])
                game.Tap(last);
            else
                game.Reveal(name).Tap(Pointed()!);
        }

        return game;
    }

    /// <summary>Closes whatever is open, and takes the daily bonus if that is among it.</summary>
    void GoHome()
    {
        for (var tries = 0; tries < 12 && (game.IsOpen<QuorPopup>() || game.CanTap("Exit")); tries++)
        {
            if (game.CanTap("BonusPopup/Col"))
                game.Tap("BonusPopup/Col");
            else if (game.CanTap("Exit"))
                game.Tap("Exit");
            else
                game.Back().Wait(.8f);
        }
    }

    void DeclineRating()
    {
        if (game.IsOpen<FiveStarPopup>())
            game.Tap("FiveStarPopup/Exit");
    }

    void TapCard(string screen, Card card) => game.Tap($"{screen}/Card{card.Index}");

    void Powder()
    {
        if (Spares(Me).FirstOrDefault(card => card.Kind.Colour != "p" && card.Stats.Power <= Me.Power / 8) is not { } spare)
        {
            if (!BuyCard(cheapest: true))
                Earn();
            return;
        }

        FollowHand().Wait(1.5f);
        TapCard("UpChooseCardPopup", spare);
        game.Tap("UpChooseCardPopup/Upgrade").Tap("EjraBtClick").Wait(3);
    }

    void CollectEvent()
    {
        FollowHand();
        foreach (var entrance in (string[])["Enter_FlagMatch", "Enter_PathStar4"])
        {
            if (game.Tap(entrance).Wait(1).CanTap("Collect"))
            {
                game.Tap("Collect");
                return;
            }

            game.Tap("Exit");
        }

        Earn();
    }
}
