/*
 * Tours the games against the computer: a single match from shuffle to log, a game in pairs, the
 * celebrations at the end of a game, and a tournament. Each runs a whole game on one device and
 * shows it at chosen moments. PlayUntil and WaitUntil move it on until a condition on the table
 * holds, so the tours wait for a situation and not for a fixed number of cards. The buttons
 * clicked exist only in certain phases, which makes the order of the steps matter.
 */
using HeartsVesk.Engine;
using HeartsVesk.Platform;

namespace HeartsVesk.Harness;

public static partial class Tours
{
    private static void IndividualGame(int language, Sight sight)
    {
        using var device = Device.Start(Regular(language) with { Variant = VariantHearts.Classic, Background = 0 }, options: ["--reminders", "on"]);
        device.Click("btnSingle").See(sight, "table-shuffle").WaitUntil(() => device.Table.Status == Status.Cutting)
            .See(sight, "table-cut", after: 0.75);
        device.WaitUntil(() => device.Table.Status == Status.Distributing).See(sight, "table-deal", after: 2);
        device.PlayUntil(() => device.CanClick("btnConfirm")).See(sight, "table-pass");
        device.Click("btnPause").See(sight, "table-pause-pass").Click("btnResume");
        device.PlayUntil(() => device.IsToPlay).See(sight, "table-received", after: 0.6);
        // Three cards on the table mean that the player is last, so the click below completes the
        // trick.
        device.PlayUntil(() => device.IsToPlay && device.Table.CurrentTrick is { Number: > 2, Cards.Count: 3 }).Wait(0.3);
        // Picks the first card that can be clicked, since not every card in the hand may be
        // allowed.
        device.Click(device.Hand.First(card => card.Interactable).Name).See(sight, "table-trick");
        // Over a day passes in one jump of the clock. The short wait then gives the device a frame
        // in which to react, with reminders switched on above.
        device.World.Clock.Advance(TimeSpan.FromHours(25));
        device.Wait(0.1).Click("btnScoreboard").See(sight, "table-message").Wait(4);
        device.Click("btnPause").See(sight, "table-pause").Click("btnResume").Click("btnHelp").See(sight, "table-help").Press(Key.Escape);
        device.Click("btnExit").See(sight, "table-give-up").Press(Key.Escape).Click("btnConfirmPlayed");
        // The game may be over before the second match ends, so either state stops the play. The
        // log's button differs between the two, hence the choice below.
        device.PlayUntil(() => device.Table is { Status: Status.Waiting, Matches: 2 } or { IsOver: true }).See(sight, "table-scoreboard");
        device.Click(device.Table.IsOver ? "btnShowLogEnd" : "btnShowLog").See(sight, "table-match-log");
    }

    private static void PartnershipGame(int language, Sight sight)
    {
        // The seed settles the deal, and so the trick in which the queen falls.
        using var device = Device.Start(Regular(language) with { InPairs = true, Background = 2, LosePoints = 100 }, seed: 2);
        // The pattern asks for a trick after the second, with two cards or more, whose latest card
        // is the queen of spades.
        device.Click("btnSingle").PlayUntil(() => device.Table.CurrentTrick is { Number: > 2, Cards: [_, .., { IsQueenOfSpades: true }] });
        device.See(sight, "pairs-queen").PlayUntil(() => device.Table.Status == Status.Waiting).See(sight, "pairs-scoreboard");
    }

    // One win short of a trophy, one point short of a medal and one game short of the day's quests.
    private static void Celebrations(int language, Sight sight)
    {
        using var device = Device.Start(
            Regular(language) with
            {
                Wins = 99,
                RankPoints = 499,
                LosePoints = 20,
                Change = user => user.Quests!.ForEach(quest => quest.done = true),
            });
        // The cards must be in play before the moon can be given. The low limit of 20 points keeps
        // the game short.
        device.Click("btnSingle").PlayUntil(() => device.Table.Status == Status.Playing).GiveTheMoon();
        // The quests dialog comes first and has to be closed before the win can be seen.
        device.PlayToEnd(Manner.Reckless).See(sight, "celebration-quests").Click("btnCloseQuestsComplete")
            .See(sight, "celebration-win", after: 1.2);
    }

    private static void Tournament(int language, Sight sight)
    {
        using var device = Device.Start(Regular(language) with { LosePoints = 30 });
        // Two wins lead to the semi-finals. The third is won at the table opened below and the
        // fourth wins the tournament.
        device.Click("btnTournament").See(sight, "bracket-fresh").WinTournamentMatch().WinTournamentMatch()
            .See(sight, "bracket-semi-finals");
        device.Click("btnPlayTournament").PlayUntil(() => device.IsToPlay).See(sight, "tournament-table").WinAtThisTable();
        device.WinTournamentMatch().See(sight, "bracket-won", after: 1.6);
        // After a won tournament the first click only brings a new bracket; the second opens a
        // table, and leaving that table loses it.
        device.Click("btnPlayTournament").Click("btnPlayTournament").Click("btnExit").Click("btnConfirmExit").See(sight, "bracket-lost");
    }
}
