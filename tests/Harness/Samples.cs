/*
 * Builds a user in memory for callers that need a richly filled save, by playing a tournament
 * forward through the engine's own calls.
 */
using HeartsVesk.App;
using HeartsVesk.Engine;

namespace HeartsVesk.Harness;

public static class Samples
{
    /// <summary>A profile with something of everything: purchases, and a tournament whose second match was left in mid-deal.</summary>
    public static User FullProfile()
    {
        // One seeded generator serves the user, the tournament and the deal, so an added or
        // reordered draw changes what follows.
        var random = new Random(3);
        var user = new User(random, new SettableClock()) { Name = "Zoë ♥", Country = "gb-sct", CounterFreeAds = 2 };
        user.EarnCoinGold(1234);
        user.Select(Store.Catalogue()[5]);

        var cup = user.CurrentTournament = new Tournament(user, 60, VariantHearts.Omnibus, tenOrJack: true, random);
        cup.Stages[0].HumanMatch().UpdateHumanScore(12, 61, 60);
        cup.Stages[0].PlayBotsMatches(60, random);
        // Stages[1], used below, is read only after this call, once the first stage's matches have
        // their results.
        cup.NewStage();

        var game = new Hearts(cup, random);
        game.CreatePlayers(cup.Stages[1].HumanMatch());
        game.ShufflingCards();
        game.DistributeCards();
        game.CreateRound();
        var leader = game.Players[game.WhoPlaysFirst()];
        // The leader's card goes straight into the trick; then each bot plays once, in the order
        // of Players.
        game.CurrentTrick!.ReceiveCards(leader.Hand[0], game);
        foreach (var bot in game.Players.OfType<AI>())
            bot.PlayCard(game);
        return user;
    }
}
