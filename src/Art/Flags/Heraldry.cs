/*
 * Builds each charge as a string of SVG markup and keeps nothing between calls, so callers move
 * and size the result with helpers such as Put, At and Centred. Pieces are joined in paint order:
 * what comes later in a Layers call covers what comes before, which hides the roots of legs, masts
 * and beaks. Symmetrical charges are drawn as a right half and handed to Mirrored. Shield and
 * Roundel clip their charges to their own outline, so bands and waves may run past it. Colours go
 * into the markup just as they are given.
 */
using static HeartsVesk.Art.FlagColours;
using static HeartsVesk.Art.FlagShapes;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>The charges that many coats of arms share. Each is about 20 across, drawn around the origin; beasts face left.</summary>
internal static class Heraldry
{
    /// <summary>
    /// Spans x from -10 to 10 and y from -12 to the tip at 13. Chief's box starts at the same
    /// corner and has the same width, so the two must change together.
    /// </summary>
    private const string Escutcheon = "M-10-12H10V2Q10 10 0 13Q-10 10-10 2Z";

    /// <summary>
    /// The edge comes last because its stroke is centred on the outline and covers the rim where
    /// the charges are cut off.
    /// </summary>
    public static string Shield(string field, string edge, params string[] charges) =>
        Fill(field, Escutcheon) + Inside(Escutcheon, charges) + Line(edge, 1.1, Escutcheon);

    /// <summary>
    /// Has no edge of its own; the disc and the clip share one radius, so charges end just where
    /// the field does.
    /// </summary>
    public static string Roundel(string field, double radius, params string[] charges) =>
        Disc(field, 0, 0, radius) + Inside(Contours.Circle(0, 0, radius), charges);

    /// <summary>The top third of a shield.</summary>
    public static string Chief(string colour) => Box(colour, -10, -12, 20, 8);

    /// <summary>A shield or roundel from the given height down.</summary>
    public static string Ground(string colour, double top) => Box(colour, -20, top, 40, 30);

    public static string Waves(string colour, double top, int count) =>
        At(0, top, Series(count, 0, 3.6, Line(colour, 1.5, "M-12 0q2-1.6 4 0t4 0 4 0 4 0 4 0 4 0")));

    /// <summary>
    /// The band covers y from 2 to 5 and so hides the lower ends of the ribs, which stop at 3.
    /// </summary>
    public static string Crown(string metal, string cap = Red) => Layers(
        Shape(cap, metal, 1.5, "M-6 3C-12-5-4-6 0-4C4-6 12-5 6 3Z"), Line(metal, 1.3, "M0-4V3M-4-4.5Q-5 0-3 3M4-4.5Q5 0 3 3"),
        Box(metal, -7, 2, 14, 3), Plus(metal, 0, -6.5, 2, 1.3));

    /// <summary>
    /// Seven leaves are turned to 48, 67 and so on up to 162 degrees, and the mirror image adds the
    /// other branch. The stem starts at x = -2, past the axis, so the two stems cross at the foot.
    /// </summary>
    public static string Wreath(string colour) => Mirrored(
        Line(colour, 0.5, "M-2 11A10.2 10.2 0 0 0 7-7.2"),
        Fan(7, 48, 19, Fill(colour, "M1.5-10Q0-12.6-2.4-11.8Q-1-10 1.5-10Q-1-10.2-2-8.2Q.5-7.8 1.5-10Z")));

    /// <summary>A motto's ribbon, whose middle sags to the origin.</summary>
    public static string Scroll(string colour, string ink = Brown) => Layers(
        Fill(colour, "M-10-4Q0 1 10-4L13-4.5 12-2.5 13.5-1Q0 5-13.5-1L-12-2.5-13-4.5Z"),
        Mirrored(Line(ink, 0.7, "M.8 .3l2.4-.2M4.8-.2l1.4-.3M7.6-.9l1.6-.5")));

    /// <summary>
    /// The head is drawn outside Mirrored, or it would look both ways.
    /// </summary>
    public static string Eagle(string colour, string beak) => Layers(
        Spread(colour, beak), Fill(beak, "M-1.5-10.4Q-5-10.4-4.6-7.8L-1.5-8Z"), Fill(colour, "M-2.2-3L-1.4-7Q-3.4-11 0-11Q2.4-10 2.2-3Z"));

    /// <summary>
    /// Here the head belongs to the mirrored half, which yields one on either side.
    /// </summary>
    public static string DoubleEagle(string colour, string beak) => Spread(colour, beak) + Mirrored(
        Fill(beak, "M4-11Q7-11 6.8-8.8L4-9Z"), Fill(colour, "M-.2-3V-6L1-9 .4-11.4 3-11.8Q5.4-11.4 4.4-8.8Q2-8 2.6-3Z"));

    /// <summary>A bird in flight, seen from below.</summary>
    public static string Soaring(string colour) =>
        Mirrored(Fill(colour, "M-.2-3.4Q1.2-3.4 1.2-1.4Q6-5.4 13-3.6L10-2.4 11-1.6 8-1 8.4 0Q4 .4 1.4 1.6L2.4 4.6H-.2Z"));

    public static string Perched(string colour, string beak) => Layers(
        Line(beak, 0.9, "M-1 4V9h-2M1.5 4V9H0"), Fill(beak, "M-4.5-8.4L-8.5-6.2-4.5-5.6Z"),
        Fill(colour, "M-5-7Q-4-11-1-8.4L0-4Q5-2 9 8L3 5Q-6 5-4.6-3Z"));

    public static string LionRampant(string colour) => Layers(
        Line(colour, 3.4, "M-1-4Q0 0 2 3"), Burst(colour, -1, -5.6, 9, 4, 2.8), Line(colour, 0.9, "M3 3Q8 2 5.6-2T6.6-7"),
        Line(colour, 1.5, "M-2-7.6h-3M-2-5.4l-2.6 .2M-1-3L-5-1.8-7.4-4M0-1L-4 2-6.6 1M2 3L-1.6 5V8H-4M2 3L3 6.6 5 8 4 10H2"),
        Disc(colour, 6.8, -7, 1.2));

    public static string LionPassant(string colour) => Layers(
        Line(colour, 3.2, "M-5 0H6"), Burst(colour, -6, -2, 9, 3.8, 2.8), Line(colour, 0.9, "M7 0Q12-4 6-4T0-4.6"),
        Line(colour, 1.4, "M-7-2.6h-3M-6 0L-10 1-12-1M-4 1L-5.6 4H-8M5 1L3 4H1M6.6 0L9 2.4V4H7.6"));

    /// <summary>Any hoofed beast: a cow, a ram or a reindeer.</summary>
    public static string Beast(string colour) => Layers(
        Line(colour, 5, "M-4 0H5"), Line(colour, 2.6, "M-5-1L-7.4-5-9.6-3.8"),
        Line(colour, 1.2, "M-5 1V7M-3 1V7M4 1V7M6.4 0V7M7-1l1.6 4"));

    public static string Figure(string dress, string skin = Skin) => Layers(
        Line(skin, 1.4, "M-2-5L-4.4 0M2-5L4.4 0M-1.4 4V10M1.4 4V10"), Fill(dress, "M-2.6-6H2.6L2-1 3.4 6H-3.4L-2-1Z"),
        Disc(skin, 0, -8, 2));

    /// <summary>
    /// The three places match the masts at x = -5, 0 and 5; moving a mast means moving its sail.
    /// </summary>
    public static string Ship(string hull, string sails) => Layers(
        Line(hull, 0.7, "M-5-7V4M0-10V4M5-7V4M-8 4L-12 1"), Fill(hull, "M-10 3H5V1.6H10L7.6 8H-6Z"),
        Each(Fill(sails, "M-2-6H2Q1-4 2.2-2.6H-2.2ZM-2.2-2H2.2Q1.2 0 2.4 2H-2.4Q-3.2 0-2.2-2Z"), -5, 0, 0, -2.6, 5, -0.8));

    public static string Tower(string colour, string door) =>
        Fill(colour, "M-6 9L-4.6-3-6-4V-9h2.6v2h2v-2h2.8v2h2v-2H6V-4L4.6-3 6 9Z") + Fill(door, "M-2 9V4Q0 0 2 4V9ZM-.8-4H.8V-1H-.8Z");

    /// <summary>
    /// Only the crown is mirrored, since the trunk bends to one side.
    /// </summary>
    public static string Palm(string leaves, string trunk = Brown) => Line(trunk, 1.4, "M0-5Q1 3 0 10") + Mirrored(
        Fill(leaves, "M0-5Q6-8 8-1Q5-5 0-4.6Q5-4 5 2Q3-3-.4-4ZM-.4-5Q2-12 7-8Q3-8 0-4Z"));

    public static string FleurDeLis(string colour) => Mirrored(
        Fill(colour, "M-.2-10Q5-5 1 1.6C3-6 11-4 8 2Q6-2 3 2H4.4V4H2.4L4.6 7.6 1.4 6-.2 10Z"));

    /// <summary>
    /// One arm points up and is repeated at 90, 180 and 270 degrees.
    /// </summary>
    public static string MalteseCross(string colour) => Around(4, Fill(colour, "M-1 0L-4.6-10 0-7.4 4.6-10 1 0Z"));

    /// <summary>
    /// The body without a head, which both eagles add. The claws go first so that the body covers
    /// the top of the leg, and the fill starts at x = -.2 so that the two halves overlap instead of
    /// leaving a seam.
    /// </summary>
    private static string Spread(string colour, string claws) => Mirrored(
        Line(claws, 0.9, "M4 5.4L7 8M7 8l2-.6M7 8l1 1.8M7 8l-1 1.8"),
        Fill(colour, "M-.2-5L2-4Q6-3 7-7Q9-10 13-10.4L11-8 14-7.6 11.2-5.6 14-4.4 10.6-3.2 13-1 9.6-1 11 2 7.6 .6 8 3.6 5 1 3 2 5.6 5.6"
            + " 4 7 1.6 5V7L4 11 1.6 10.4-.2 13Z"));
}
