/*
 * Checks the texts of the program in its six languages, numbered 0 to 5 with English as 0. The
 * rows are found by reflection, so a new parameterless text is covered without a change here. In
 * reads a text in another language without changing the language of the test that calls it.
 */
using HeartsVesk.Texts;

namespace HeartsVesk.Tests;

public sealed class TranslateTests
{
    [Fact]
    public void EveryRowHasSixTextsThatJoinAsTheEnglishOneDoes()
    {
        // Texts that take an argument, such as Suit and Status, fall out here, as they can't be
        // invoked without one.
        var rows = typeof(Translate).GetMethods()
            .Where(row => row.IsStatic && row.ReturnType == typeof(string) && row.GetParameters() is []);
        foreach (var row in rows.Where(row => row.Name != nameof(Translate.SubTitle)))
        {
            string[] texts = [.. Enumerable.Range(0, 6).Select(language => In(language, () => (string)row.Invoke(null, null)!))];
            Assert.All(texts, text => Assert.False(string.IsNullOrWhiteSpace(text), row.Name));
            // A text that is joined to others needs its leading or trailing space in every
            // language. The row's name is compared along with it so that a failure tells which row
            // it was.
            Assert.All(texts, text => Assert.Equal((row.Name, Ends(texts[0])), (row.Name, Ends(text))));
        }

        static (bool, bool) Ends(string text) => (text.StartsWith(' '), text.EndsWith(' '));
    }

    [Fact]
    public void TheLanguageTakesEffectAtOnceAndOnlyForItsOwnCaller()
    {
        Assert.Equal("SORTIRS", In(3, Translate.Exit));
        Assert.Equal("PAUSIERT", In(5, Translate.Pause));
        Assert.Equal("Nicht Definiert", In(5, () => Translate.Suit(Suit.NotDefine)));
        // A status without a text gives this message and doesn't throw.
        Assert.Equal("Error convert to text. Translate", In(1, () => Translate.Status((Status)14)));
        // The calls before this set 3, 5 and 1, and the test itself still reads English.
        Assert.Equal("EXIT", Translate.Exit());
    }

    [Fact]
    public void TheThreeHelpTextsDifferWhereTheVariantsDo()
    {
        var (classic, vesk, omnibus) =
            (Translate.HowToPlayHearts().Split('\n'),
                Translate.HowToPlayHeartsVesk().Split('\n'),
                Translate.HowToPlayOmnibus().Split('\n'));

        Assert.Equal((18, 16, 19), (classic.Length, vesk.Length, omnibus.Length));
        // Except keeps the lines that Classic lacks; the first of them is skipped, and exactly
        // these two must remain.
        Assert.Equal(["From high to low: A, 7, K, J, Q, 6, 5, 4, 3, 2 ", "Queen of spades: 10 pts"], vesk.Except(classic).Skip(1));
        Assert.Equal("Jack of diamonds: -10 pts", omnibus[9]);
    }

    /// <summary>
    /// The language is set inside a task of its own, and waiting for the result keeps the call
    /// synchronous for the tests.
    /// </summary>
    private static string In(int language, Func<string> row) => Task.Run(() =>
    {
        Translate.CurrentLanguage = language;
        return row();
    }).Result;
}
