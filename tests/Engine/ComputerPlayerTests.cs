using System.Security.Cryptography;
using System.Text;
using HeartsVesk.Engine;
using static HeartsVesk.Engine.VariantHearts;

namespace HeartsVesk.Tests;

public sealed class ComputerPlayerTests
{
    private const string Quiet = "C2 C3 C4 C5";
    private const string QueenOut = "S2 SQ S3 S4|" + Quiet;

    // The fingerprint stands for every card of these games. It changes only when the players are meant to play differently.
    [Theory]
    [InlineData(Classic, false, false, "F4F90C3D")]
    [InlineData(Classic, true, false, "6B2942E1")]
    [InlineData(Vesk, false, false, "4FDFAD97")]
    [InlineData(Vesk, true, false, "1D4B95C9")]
    [InlineData(Omnibus, false, true, "A840C49C")]
    [InlineData(Omnibus, true, false, "76A0C4F8")]
    public void WholeGamesAreLegalAddUpAndGoAsTheyAlwaysHave(VariantHearts variant, bool pairs, bool ten, string fingerprint)
    {
        var played = new StringBuilder();
        var pack = new Deck(variant, ten).Cards;
        for (int seed = 0; seed < 40; seed++)
        {
            var game = ComputerTable.Seat(variant, pairs, ten, seed);
            while (!game.IsOver)
            {
                int before = game.Players.Sum(player => player.Points);
                ComputerTable.DealAndPass(game);
                ComputerTable.PlayTricks(
                    game, (player, card) => Assert.True(player.Hand.Contains(card) && Rules.IsLegal(card, player.Hand, game)));
                game.UpdatePoints();

                Assert.Equal(pack.Select(card => card.Id), game.MatchLog.SelectMany(trick => trick.Cards).Select(card => card.Id).Order());
                if (!game.ShootMoon)
                    Assert.Equal(pack.Sum(card => card.Points), game.Players.Sum(player => player.Points) - before);
                played.AppendJoin("", game.MatchLog);
            }
        }

        Assert.Equal(fingerprint, Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(played.ToString())))[..8]);
    }

    [Theory]
    [InlineData(Classic, "", "C2", "D3 SK SA H9", "SA")] // sheds the spades that could catch the queen
    [InlineData(Omnibus, "", "C2", "D3 D7 DK SQ SK", "D7")] // but keeps them while it holds her
    [InlineData(Classic, Quiet, "", "SQ H5 H9", "SQ")] // hearts may not be led yet
    [InlineData(Classic, Quiet, "S2 SK S3", "S4 SQ SA", "SQ")]
    [InlineData(Classic, Quiet, "D2 D9 D3", "D4 DA", "DA")] // a trick without points is the time to lose an ace
    [InlineData(Classic, Quiet, "D2 D9 SQ", "D4 D8 DA", "D8")]
    [InlineData(Omnibus, Quiet, "D2 D9 D3", "D4 DJ DA", "DJ")]
    [InlineData(Omnibus, Quiet, "D2 D9", "D4 D8 DJ", "D4")]
    [InlineData(Classic, Quiet, "D2", "SQ SA HA", "SQ")]
    [InlineData(Classic, QueenOut, "D2", "C9 H4 H10 HA", "H10")] // keeps its top heart against a moon
    [InlineData(Omnibus, QueenOut, "S5", "C9 DK HA", "HA")] // and the diamond that could catch the bonus
    public void TheIndividualPlayerChooses(VariantHearts variant, string earlier, string table, string hand, string card) =>
        Assert.Equal(card, Choice(new AI("Bot", 0, new ScriptedRandom()), variant, earlier, table, hand));

    [Theory]
    [InlineData(Omnibus, Quiet, "D2 DA D3", "D4 DJ", "DJ")] // gives its winning partner the bonus
    [InlineData(Omnibus, Quiet, "S2 SA S3", "DJ H4", "DJ")]
    [InlineData(Classic, Quiet, "D2 DA D3", "C9 SQ H4", "C9")] // and spares them the queen
    [InlineData(Classic, Quiet, "DA D2 D3", "C9 SQ H4", "SQ")]
    [InlineData(Classic, Quiet, "DA D2 D3", "CK H4 H9", "H4")]
    public void ThePartnershipPlayerChooses(VariantHearts variant, string earlier, string table, string hand, string card) =>
        Assert.Equal(card, Choice(new AIPartnership("Bot", 0, new ScriptedRandom()), variant, earlier, table, hand));

    [Fact]
    public void ItPassesItsSureWinnersLowestFirst()
    {
        var bot = new AI("Bot", 0, new ScriptedRandom());
        var game = Situation.Of(bot, "C2 C5 CA D3 D6 DA S2 S4 SK SA H2 H3 H7", "");
        game.Status = Status.Passing;

        Assert.Equal("SK CA DA", string.Join(' ', bot.PassCards(game)));
        Assert.Equal(13, bot.Hand.Count);
    }

    [Theory]
    [InlineData(29, 9, 0, false)]
    [InlineData(30, 5, 1, false)]
    [InlineData(69, 6, 1, true)]
    [InlineData(70, 0, 2, true)]
    public void OneDrawGivesThePersonality(int draw, int secondDraw, int behave, bool hunts)
    {
        var bot = new AI("Bot", 3, new ScriptedRandom(draw, secondDraw));

        Assert.Equal((behave, hunts, 0), (bot.Behave, bot.WantPursueQueen, bot.NextOpponent));
    }

    private static string Choice(AI bot, VariantHearts variant, string earlier, string table, string hand)
    {
        // A pass, from a hand that is no use for the moon, sets how many sure winners it wants for one.
        var deal = Situation.Of(bot, "C2 C3 D2", "", variant: variant);
        deal.Status = Status.Passing;
        bot.RemoveCardMult(bot.PassCards(deal));

        return bot.PlayCard(Situation.Of(bot, hand, table, earlier, variant)).ToString();
    }
}
