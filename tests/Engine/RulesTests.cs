/*
 * Tests which cards may be played, the messages for refused ones and who takes a trick.
 * Situation.Of builds a game from strings: the hand, the cards on the table, and earlier tricks
 * separated by a bar.
 */
using HeartsVesk.Engine;
using static HeartsVesk.Engine.VariantHearts;

namespace HeartsVesk.Tests;

public sealed class RulesTests
{
    private const string Quiet = "C2 C3 C4 C5";

    /// <summary>
    /// A heart thrown on another suit opens hearts, as H3 on C2 does. H2 led and followed by
    /// diamonds does not, so D4 stays the one legal lead. In the first trick point cards are held
    /// back while the hand has another card, but the bonus diamond and hearts go before the queen.
    /// </summary>
    [Theory]
    [InlineData(Classic, "", "", "C2 C3 D4 H5", "C2")]
    [InlineData(Classic, "", "C2", "C9 CA D4 H5", "C9 CA")]
    [InlineData(Classic, "", "C2", "SQ H5 HA", "SQ H5 HA")]
    [InlineData(Classic, "", "C2", "D4 SQ H5", "D4")]
    [InlineData(Vesk, "", "C2", "S7 S10 H5", "S10")]
    [InlineData(Omnibus, "", "C2", "DJ SQ H5", "DJ H5")]
    [InlineData(Omnibus, "", "C2", "D3 DJ H5", "D3")]
    [InlineData(Classic, Quiet, "", "D4 SQ H5", "D4 SQ")]
    [InlineData(Classic, Quiet, "", "H5 H9", "H5 H9")]
    [InlineData(Classic, "C2 H3 C4 C5", "", "D4 H5", "D4 H5")]
    [InlineData(Classic, Quiet + "|H2 D3 D5 D6", "", "D4 H5", "D4")]
    [InlineData(Classic, Quiet, "D9", "C6 SQ H5", "C6 SQ H5")]
    public void OnlyTheseCardsMayBePlayed(VariantHearts variant, string earlier, string table, string hand, string legal)
    {
        var person = new Human("Ana", 0);
        var game = Situation.Of(person, hand, table, earlier, variant);

        Assert.Equal(legal, string.Join(' ', person.Hand.Where(card => Rules.IsLegal(card, person.Hand, game))));
    }

    [Theory]
    [InlineData("", "", "C3", "You must start playing with two of Clubs.")]
    [InlineData("", "D2", "H5", "You still have cards of Diamonds.")]
    [InlineData(Quiet, "", "H5", "You mustn't still start playing Hearts!")]
    [InlineData(Quiet, "", "sK", "Don't find the card: choosen -1: suit: S value: K converted: 13")]
    public void ARefusedCardSaysWhyAndStaysInTheHand(string earlier, string table, string card, string refusal)
    {
        // The first character is the suit and the rest the value. The lower-case "sK" matches no
        // suit, hence the id of -1 in its message.
        var person = new Human("Ana", 0);
        var game = Situation.Of(person, "C3 D4 H5", table, earlier);

        Assert.Equal(refusal, Assert.Throws<GameException>(() => person.PlayCard(card[..1], card[1..], game)).Message);
        Assert.Equal(3, person.Hand.Count);
    }

    /// <summary>
    /// SA, the third card, gives 3 and S10, the second, gives 2. HA and HJ are off suit and cannot
    /// win.
    /// </summary>
    [Theory]
    [InlineData(Classic, "SK HA SA S2", 3)]
    [InlineData(Vesk, "S9 S10 HJ S7", 2)]
    public void TheHighestCardOfTheLedSuitTakesTheTrick(VariantHearts variant, string trick, int taker) =>
        Assert.Equal(taker, Situation.Of(new Human("Ana", 0), "", "", trick, variant).Rounds[0].Winner());
}
