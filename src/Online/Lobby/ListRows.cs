/*
 * Gives the lists of rooms and leaders their common scrolling column, height and row style.
 */
using HeartsVesk.Platform;

namespace HeartsVesk.Online;

/// <summary>The scrolling lists of rooms and of leaders, whose rows are alike.</summary>
internal static class ListRows
{
    public const int MostRows = 100;

    private const float RowPitch = 115;
    private const float RowGap = 8;

    public static ScrollList Declare() => new("", new Column("Content", RowGap, justify: 0));

    /// <summary>
    /// Clamped at both ends: no rows still give the height of one, 115, and 250 rows give that of
    /// 100, 11500.
    /// </summary>
    public static void SizeFor(Node content, int rows, int most = MostRows) => content.Height = RowPitch * Math.Clamp(rows, 1, most);

    public static T Shape<T>(T row, Color color)
        where T : Box =>
            row.Styled(new Look(color, 18, Color.White.Fade(0.2f))).Padded(Theme.Wide, 0).Sized(Extent.Fill, RowPitch - RowGap);
}
