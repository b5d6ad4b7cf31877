/*
 * Lists the avatars as named drawings, each holding a function that composes its picture, so
 * building the list draws nothing. All pairs output names with methods of the figure classes and
 * sends them through Avatar, which clips the result to the disc. Split goes the same way but first
 * joins two whole figures, keeping one half of each. Newcomer composes the four Basico figures
 * from the shared parts. The Bot-X and Common names take their numbers from array positions, so
 * the order of those arrays decides which figure gets which name.
 */
using static HeartsVesk.Art.AvatarInk;
using static HeartsVesk.Art.Contours;
using static HeartsVesk.Art.Features;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>Every avatar: a portrait on a disc of radius 100 around the origin.</summary>
internal static class Avatars
{
    /// <summary>
    /// The names are literals, apart from the method names, so renaming a method leaves them alone.
    /// Index 0 of the bots becomes Bot-X01, while index 0 of the townsfolk becomes Common0.
    /// </summary>
    public static IEnumerable<Drawing> All() =>
    [
        Avatar("Basico", () => Newcomer(Red, "#ffc94d")),
        Avatar("Basico1", () => Newcomer("#2f86ec", "#8fe0f5")),
        Avatar("Basico2", () => Newcomer("#2fae60", "#cdec74")),
        Avatar("Basico3", () => Newcomer("#9256e0", "#ffa8cf")),
        .. Bots.All.Select((draw, i) => Avatar($"Bot-X{i + 1:00}", draw)),
        Avatar("Bot-Blue", () => Bots.TeamMate("#3d8bf5", "#bfe3ff")),
        Avatar("Bot-Red", () => Bots.TeamMate(Red, "#ffd2c4")),
        Avatar("Ninja", Storybook.Ninja),
        Avatar("Pirate", Storybook.Pirate),
        Avatar("Robot", Storybook.Robot),
        Avatar("Snowman", Storybook.Snowman),
        Avatar("Clown", Storybook.Clown),
        Avatar("Alien", Storybook.Alien),
        Avatar("Queen", Royals.Queen),
        Avatar("King", Royals.King),
        Avatar("Dark J", Royals.DarkJack),
        Avatar("Dark Q", Royals.DarkQueen),
        Avatar("Dark K", Royals.DarkKing),
        Avatar("Astronaut", Professions.Astronaut),
        Avatar("Cosmonaut", Professions.Cosmonaut),
        Avatar("Prisioner", Professions.Prisoner),
        Avatar("Cop", Professions.Cop),
        Avatar("Executive", Professions.Executive),
        Avatar("Boss", Professions.Boss),
        Avatar("Sailor", Professions.Sailor),
        Avatar("Nurse", Professions.Nurse),
        Avatar("Fireman", Professions.Fireman),
        .. Townsfolk.All.Select((draw, i) => Avatar($"Common{i}", draw)),
        Split(0, Opposites.Sun, Opposites.Moon),
        Split(1, Opposites.Fire, Opposites.Ice),
        Split(2, Opposites.Human, Opposites.Machine),
        Split(3, Opposites.Angel, Opposites.Devil),
        Split(4, Opposites.Comedy, Opposites.Tragedy),
        Split(5, Rivals.Cat, Rivals.Dog),
        Split(6, Opposites.Spring, Opposites.Autumn),
        Split(7, Rivals.Knight, Rivals.Dragon),
        Split(8, Opposites.Dancer, Opposites.Skull),
        Split(9, Rivals.Tiger, Rivals.Zebra),
        Split(10, Rivals.Pharaoh, Rivals.Mummy),
        Split(11, Rivals.Gentleman, Rivals.Wolf),
        Split(99,
            () => Rivals.Lion("#ffd850", mane: "#e88818", coat: "#ffd44c", markings: "#b86818", gem: Eye.Green),
            () => Rivals.Lion("#b87010", mane: "#ffd040", coat: Coal, markings: Gold, gem: "#f0a018")),
    ];

    /// <summary>
    /// Clipping at radius 100 lets figures overrun the rim, as Shoulders does by reaching y 108.
    /// </summary>
    private static Drawing Avatar(string name, Func<string> draw) =>
        new("Characters/" + name, () => Document(200, 200, Inside(Circle(0, 0, 100), draw())));

    /// <summary>
    /// The left clip spans x -101 to 1 and the right one 0 to 100; that one-unit overlap leaves no
    /// gap at the seam, and the pale line covers the join.
    /// </summary>
    private static Drawing Split(int number, Func<string> left, Func<string> right) => Avatar($"Split{number}", () => Layers(
        Inside(Slab(-50, 0, 51, 100), left()),
        Inside(Slab(50, 0, 50, 100), right()),
        Line("#fff6d8", 1.6, "M0 -100 L0 100", 0.9)));

    /// <summary>
    /// Drawn from back to front: the dark oval is the hood's lining, 4 units wider than the face on
    /// each side, and the light cord on the same oval comes after the hair to cover its ends.
    /// </summary>
    private static string Newcomer(string hood, string ground) => Layers(
        Backdrop.Hearts(ground),
        Solid(hood, Shoulders, Shadow(Oval(2, 52, 44, 16)), Fill(White, Heart(0, 83, 21))),
        Cord(Linen, 3, Both("M18 54 Q23 68 21 80")),
        Solid(hood, Symmetric("M0 -72 C36 -70 61 -42 61 -4 C61 36 32 56 0 60"), Gloss("M-48 -32 Q-40 -52 -22 -60")),
        Fill(Edge(hood), Oval(0, -3, 48, 50)),
        Face(Peach, Oval(0, 0, 44, 44)),
        Trim("#6b3f2a", "M-44 -10 C-46 -62 46 -62 44 -10 Q38 -26 26 -33 Q18 -24 4 -25 L8 -33 Q-8 -22 -24 -27 L-23 -32 Q-38 -26 -44 -10 Z"),
        Cord(Light(hood, 0.25), 5, Oval(0, -3, 48, 50)),
        Eye.Round.Pair(Eye.Brown), Brows("#6b3f2a", 2.6), Grin);
}
