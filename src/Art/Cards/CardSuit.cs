/*
 * Defines the four suits as shared instances and offers two helpers, one to place a pip and one to
 * choose a value by suit.
 */
using static HeartsVesk.Art.Contours;

namespace HeartsVesk.Art;

/// <summary>A suit as it is drawn: its name in resource paths and its pip, 100 units high around the origin.</summary>
internal sealed record CardSuit(string Name, bool IsRed, string Pip)
{
    public static readonly CardSuit Clubs = new("Clubs", false, Symmetric(
        "M0 -50 C14 -50 23 -40 23 -28 C23 -21 20 -14 13 -8 C34 -19 50 -6 50 11 C50 25 40 34 28 34 C17 34 8 28 4 19 "
        + "C5 35 9 44 18 50 L0 50"));

    public static readonly CardSuit Diamonds = new("Diamonds", true, Symmetric("M0 -54 Q18 -24 42 0 Q18 24 0 54"));

    public static readonly CardSuit Spades = new("Spades", false, Symmetric(
        "M0 -53 C14 -27 45 -12 45 12 C45 26 36 34 25 34 C16 34 8 29 4 22 C5 36 9 44 18 50 L0 50"));

    public static readonly CardSuit Hearts = new("Hearts", true, Symmetric(
        "M0 -26 C4 -41 14 -47 25 -47 C40 -47 48 -35 48 -22 C48 4 16 22 0 50"));

    /// <summary>
    /// Must stay below the four suits: static fields are initialised in textual order, and an
    /// earlier array would hold nulls.
    /// </summary>
    public static readonly CardSuit[] All = [Clubs, Diamonds, Spades, Hearts];

    /// <summary>
    /// Size is exact for a pip 100 units high; Diamonds spans 108, so size 50 draws it 54 high.
    /// </summary>
    public string PipAt(double x, double y, double size, double degrees = 0) => Place(Pip, x, y, size / 100, degrees);

    /// <summary>
    /// Arguments are all evaluated before the choice, so pass delegates where the work is costly.
    /// Anything that equals none of the first three gets hearts.
    /// </summary>
    public T Pick<T>(T clubs, T diamonds, T spades, T hearts) =>
        this == Clubs ? clubs : this == Diamonds ? diamonds : this == Spades ? spades : hearts;
}
