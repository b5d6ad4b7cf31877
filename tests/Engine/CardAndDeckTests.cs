/*
 * Pins down the pack, the card strings, the cut and the direction of the pass. ScriptedRandom
 * replaces chance in the cut, and the passes are read from a game seated with computer players.
 */
using HeartsVesk.Engine;
using static HeartsVesk.Engine.VariantHearts;

namespace HeartsVesk.Tests;

public sealed class CardAndDeckTests
{
    /// <summary>
    /// Ids run through clubs, diamonds, spades and hearts from 1. In the classic pack spades start
    /// at 27, so SQ is 27 + 10 = 37. The points are 13 hearts and 13 for the queen, 26 in all; the
    /// bonus diamond takes 10 off, leaving 16.
    /// </summary>
    [Theory]
    [InlineData(Classic, false, 52, 26, "SQ", 37, 13)]
    [InlineData(Vesk, false, 40, 20, "S7", 26, 10)]
    [InlineData(Omnibus, true, 52, 16, "D10", 22, -10)]
    [InlineData(Omnibus, false, 52, 16, "DJ", 23, -10)]
    public void APackIsInHandOrderAndItsCardStringsReadBack(
        VariantHearts variant, bool ten, int size, int points, string special, int id, int worth)
    {
        var cards = new Deck(variant, ten).Cards;

        Assert.Equal(Enumerable.Range(1, size), cards.Select(card => card.Id));
        Assert.Equal(points, cards.Sum(card => card.Points));
        Assert.Equal((special, worth), (cards[id - 1].ToString(), cards[id - 1].Points));
        Assert.All(cards, card => Assert.Equivalent(card, new Card(card.ToString(), variant, ten)));
    }

    /// <summary>
    /// The suit is checked before the value and its letter is case-sensitive, so the empty string
    /// fails on the suit.
    /// </summary>
    [Theory]
    [InlineData("h10", "Invalid Suit! Method: StringToSuit")]
    [InlineData("", "Invalid Suit! Method: StringToSuit")]
    [InlineData("C1", "Invalid value of card. Method: StringToValue")]
    [InlineData("C11", "Invalid value of card. Method: StringToValue")]
    public void AMalformedCardStringIsRefused(string text, string refusal) =>
        Assert.Equal(refusal, Assert.Throws<GameException>(() => new Card(text, Classic, false)).Message);

    [Fact]
    public void TheCutBringsTheLastCardsToTheFrontInReverseAndSparesAPackOfForty()
    {
        var (full, vesk) = (new Deck(Classic, false), new Deck(Vesk, false));
        // A cut at 49 leaves three cards behind it, and they come to the front as 52, 51, 50.
        full.Cut(new ScriptedRandom(49));
        vesk.Cut(new ScriptedRandom(20));

        Assert.Equal([52, 51, 50, .. Enumerable.Range(1, 49)], full.Cards.Select(card => card.Id));
        Assert.Equal(Enumerable.Range(1, 40), vesk.Cards.Select(card => card.Id));
    }

    [Fact]
    public void EveryFourthDealHasNoPassAndTheOthersGoLeftRightAndAcross()
    {
        var game = ComputerTable.Seat(Classic, pairs: false, tenOrJack: false, seed: 1);
        List<string> passes = [];
        for (int deal = 0; deal < 5; deal++)
        {
            game.ShufflingCardsRemote();
            game.HavePass();
            // Reads as giver, seat 0, receiver: "3>0>1" means seat 0 receives from seat 3 and
            // passes to seat 1.
            passes.Add(game.Status == Status.Passing ? $"{game.ToWhoReceive(0)}>0>{game.ToWhomPass(0)}" : "none");
        }

        Assert.Equal(["3>0>1", "1>0>3", "2>0>2", "none", "3>0>1"], passes);
    }
}
