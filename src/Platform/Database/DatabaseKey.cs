using System.Globalization;
using System.Text;
using System.Text.Unicode;

namespace HeartsVesk.Platform;

/// <summary>What keeps a text from being a key. A key is judged in this order, and the first fault found is its fault.</summary>
public enum KeyFault
{
    None,

    /// <summary>Empty, or longer than <see cref="DatabaseKey.MaxLength"/>.</summary>
    Length,

    /// <summary>A control character, broken text, or one of . # $ [ ] /, which mean something in a path.</summary>
    Reserved,

    /// <summary>A space at the start or at the end.</summary>
    Blank,

    /// <summary>
    /// Something that shows nothing, or only changes the character before it: any space but the plain one, a line or
    /// paragraph separator, a format, private-use or unassigned character, a combining mark.
    /// </summary>
    Invisible,

    /// <summary>Another form of a character that the key could have held instead, such as a fullwidth, bold or dotless letter.</summary>
    Variant,

    /// <summary>Letters of more than one script, such as Latin with Cyrillic.</summary>
    MixedScripts,
}

/// <summary>
/// The one rule for keys, which the server holds every path to and the game every name that it is to send. A key must be
/// told apart from every other by eye: two that looked alike would make two rooms of one name.
/// </summary>
public static class DatabaseKey
{
    public const int MaxLength = 64;

    // The letters of these blocks are each one script's; a letter of any other block counts as one further script.
    private static readonly (Script Script, UnicodeRange[] Blocks)[] Scripts =
    [
        (Script.Latin, [
            UnicodeRanges.BasicLatin, UnicodeRanges.Latin1Supplement, UnicodeRanges.LatinExtendedA, UnicodeRanges.LatinExtendedB,
            UnicodeRanges.IpaExtensions, UnicodeRanges.LatinExtendedAdditional, UnicodeRanges.LatinExtendedC,
            UnicodeRanges.LatinExtendedD, UnicodeRanges.LatinExtendedE
        ]),
        (Script.Greek, [UnicodeRanges.GreekandCoptic, UnicodeRanges.GreekExtended]),
        (Script.Cyrillic, [
            UnicodeRanges.Cyrillic, UnicodeRanges.CyrillicSupplement, UnicodeRanges.CyrillicExtendedA,
            UnicodeRanges.CyrillicExtendedB, UnicodeRanges.CyrillicExtendedC
        ]),
    ];

    private enum Script
    {
        Latin,
        Greek,
        Cyrillic,
        Other,
    }

    public static KeyFault Judge(string? key)
    {
        if (key is not { Length: > 0 and <= MaxLength })
            return KeyFault.Length;
        if (key.AsSpan().ContainsAny(".#$[]/") || key.EnumerateRunes().Any(rune => Rune.IsControl(rune) || rune == Rune.ReplacementChar))
            return KeyFault.Reserved;
        if (key[0] == ' ' || key[^1] == ' ')
            return KeyFault.Blank;
        if (Ascii.IsValid(key))
            return KeyFault.None;
        if (key.EnumerateRunes().Any(IsInvisible))
            return KeyFault.Invisible;
        if (key.EnumerateRunes().Any(rune => VariantForms.Holds(rune.Value)))
            return KeyFault.Variant;
        return key.EnumerateRunes().Where(HasScript).Select(ScriptOf).Distinct().Skip(1).Any() ? KeyFault.MixedScripts : KeyFault.None;
    }

    // The Hangul fillers and the braille blank show nothing, yet are filed as letters and as a symbol that no normalisation
    // changes; they are the blanks that a name can be made of once the rest is refused.
    private static bool IsInvisible(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator or UnicodeCategory.Format
            or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned or UnicodeCategory.Surrogate
            or UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark
        || (Rune.GetUnicodeCategory(rune) == UnicodeCategory.SpaceSeparator && rune.Value != ' ')
        || rune.Value is 0x115F or 0x1160 or 0x2800;

    /// <summary>Letters, and digits but 0 to 9; punctuation, symbols and emoji go with any script.</summary>
    private static bool HasScript(Rune rune) =>
        Rune.IsLetter(rune) || Rune.GetUnicodeCategory(rune) == UnicodeCategory.LetterNumber || (Rune.IsDigit(rune) && !rune.IsAscii);

    private static Script ScriptOf(Rune rune)
    {
        foreach (var (script, blocks) in Scripts)
        {
            if (blocks.Any(block => rune.Value >= block.FirstCodePoint && rune.Value < block.FirstCodePoint + block.Length))
                return script;
        }

        return Script.Other;
    }
}
