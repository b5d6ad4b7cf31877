/*
 * Drives the whole app on simulated devices to check how it takes presses that the system counts
 * as a double click. One test goes to each listed place, tries each clickable control there, and
 * compares what a person would notice after one click and after two. The other plays set gestures
 * in which a quick second press is meant for something else, and asks whether each press did its
 * own work. Outcomes come from devices started afresh from one profile, so a comparison holds only
 * while equal starts and equal input lead to equal games.
 */
using System.Numerics;
using System.Security.Cryptography;
using HeartsVesk.App;
using HeartsVesk.Engine;
using HeartsVesk.Platform;
using HeartsVesk.Table;

namespace HeartsVesk.Tests;

public sealed class DoubleClickTests
{
    // A person's double click, and the time that its consequences are given before they are compared.
    private const double Gap = 0.1;
    /// <summary>
    /// Waited after the last press, in the single run as in the double one. Too short a time would
    /// compare screens that are still moving.
    /// </summary>
    private const double Settle = 1.5;

    // Two quick clicks of a person who moves on to the next thing, in the largest, a small common and the smallest window.
    private const double Quickly = 0.15;
    private const int Large = 1440;
    private const int Small = 800;
    private const int Smallest = 640;

    /// <summary>The controls whose every click counts, however quick the next.</summary>
    private static readonly string[] Arrows = ["btnPreviousPage", "btnNextPage", "btnLeftPlayoffs", "btnRightPlayoffs"];

    /// <summary>
    /// Both tests start from this profile and change just the variant or the losing score, so an
    /// edit here shifts the start of each place and gesture.
    /// </summary>
    private static readonly Profile Player = new()
    {
        Gold = 3000,
        Gems = 200,
        Blue = 4,
        Level = 10,
        Change = user => Store.Catalogue().Where(item => item.Id is 3 or 7 or 103 or 110).ToList().ForEach(user.Select),
    };

    /// <summary>Ways from a fresh start to every screen and dialog of the menus, the bracket and the tables.</summary>
    private static readonly Place[] Places =
    [
        new("menu", device => device),
        new("options", device => device.Click("btnOptions")),
        new("daily reward", device => device.Click("btnDailyReward")),
        new("quests", device => device.Click("btnDailyQuest")),
        new("free rewards", device => device.Click("btnFreeRewards")),
        new("store", device => device.Click("btnStore")),
        new("store decks", device => device.Click("btnStore").Click("btnAbaDeck")),
        new("store exchange", device => device.Click("btnStore").Click("btnAbaGem")),
        new("store item", device => device.Click("btnStore").Click("btnItemStoreId-9")),
        new("settings", device => device.Click("btnOptions").Wait(0.3).Click("btnConfig")),
        new("language list", device => device.Click("btnOptions").Wait(0.3).Click("btnConfig").Click("Dropdown")),
        new("statistics", device => device.Click("btnStatistics")),
        new("reset", device => device.Click("btnStatistics").Click("btnReset")),
        new("inventory", device => device.Click("btnStatistics").Click("btnInventory")),
        new("inventory decks", device => device.Click("btnStatistics").Click("btnInventory").Click("btnInventoryDecks")),
        new("change name", device => device.Click("btnAchievements").Click("btnChangeName").Type("InputField", "Zoë")),
        new("achievements", device => device.Click("btnAchievements")),
        new("bracket", device => device.Click("btnTournament")),
        new("bracket moved", device => device.Click("btnTournament").Click("btnRightPlayoffs").Click("btnRightPlayoffs")),
        new("bracket over", device => device.Click("btnTournament").Click("btnPlayTournament").Wait(1).Click("btnExit")
            .Click("btnConfirmExit")),
        new("tournament table", device => device.Click("btnTournament").Click("btnPlayTournament").PlayUntil(() => device.IsToPlay)),
        new("pass", device => device.Click("btnSingle").PlayUntil(() => device.Shows("PassedCards") && device.Hand.Count > 0)),
        new("pass chosen", device => device.Click("btnSingle").PlayUntil(() => device.CanClick("btnConfirm"))),
        new("turn", device => device.Click("btnSingle").PlayUntil(() => device.IsToPlay)),
        new("card chosen", device => device.Click("btnSingle").PlayUntil(() => device.IsToPlay).Click(Playable(device))),
        new("pause", device => device.Click("btnSingle").Wait(1).Click("btnPause")),
        new("help", device => device.Click("btnSingle").Wait(1).Click("btnHelp")),
        new("give up", device => device.Click("btnSingle").Wait(1).Click("btnExit")),
        new("scoreboard", device => device.Click("btnSingle").PlayUntil(() => device.Table.Status == Status.Waiting), LosePoints: 100),
        new("deal log", device => device.Click("btnSingle").PlayUntil(() => device.Table.Status == Status.Waiting).Click("btnShowLog"),
            LosePoints: 100),
        new("game over", device => device.Click("btnSingle").PlayToEnd()),
        new("game log", device => device.Click("btnSingle").PlayToEnd().Click("btnShowLogEnd")),
    ];

    [Fact]
    public void ADoubleClickDoesWhatOneClickDoesExceptOnArrows()
    {
        // Places can run side by side because each attempt starts a device of its own. The list
        // forces the lazy iterators to run here, and the order of the results may differ from run
        // to run.
        var tried = Places.AsParallel().WithDegreeOfParallelism(4).SelectMany(TryEveryControl).ToList();

        string[] faults = [.. tried.Select(control => control.Fault).OfType<string>()];
        Assert.True(faults.Length == 0, string.Join("\n", faults));
        // Guards the list of arrows itself. Each must be found in some place, and in at least one
        // of them a second plain click must change the outcome; otherwise its exception from the
        // rule would go untested.
        Assert.Equal(Arrows.Order(), tried.Where(control => control.Repeated).Select(control => control.Name).Distinct().Order());
    }

    /// <summary>Quick presses that the system counts as a double click, each with what it must have done.</summary>
    public static TheoryData<Quick> Quicks =>
    [
        new Quick("a click on a card, then a drag of it to the trick",
            device => device.Click("btnSingle").PlayUntil(() => device.IsToPlay),
            device => DragSecondHalf(device, Playable(device), Playable(device))),
        new Quick("a click on a card, then a drag of its neighbour to the trick",
            device => device.Click("btnSingle").PlayUntil(() => device.IsToPlay && device.Hand.Count(card => card.Interactable) > 1),
            device => DragSecondHalf(device, Playable(device), device.Hand.Last(card => card.Interactable).Name)),
        new Quick("a press that slid off, then a press on the same button", device => device, device =>
        {
            // The first press ends away from the button and so is no click of it. The next arrives
            // with a count of 2 and must still open the store by itself, which is scene 3.
            var store = device.Find("btnStore").Bounds.Centre;
            device.DragFrom(store, new(20, 400)).Wait(Gap).ClickAt(store, clicks: 2);
            return () => device.Scene == 3;
        }),
        new Quick("a click on the sound, then a click on the help beside it",
            device => device.Click("btnSingle").PlayUntil(() => device.IsToPlay), SoundThenHelp),
        new Quick("a click on the sound, then a click on the help beside it, while the cards are dealt",
            device => device.Click("btnSingle").Wait(4), device =>
            {
                // Proves that the deal is still under way: some cards have come, but not all 13.
                // If the timing of the deal changes, the case fails here instead of quietly
                // testing a table at rest.
                Assert.InRange(device.Find("PanelHand").Children.Count, 1, 12);
                return SoundThenHelp(device);
            }),
        .. from variant in new[] { VariantHearts.Classic, VariantHearts.Vesk, VariantHearts.Omnibus }
           from window in new[] { Large, Small }
           from apart in new[] { Quickly, 1 }
           from backwards in new[] { false, true }
           select new Quick(
               $"three neighbouring cards to the pass {(backwards ? "from the right" : "from the left")}, {apart} s apart, {variant} at {window} wide",
               ToPass, device =>
               {
                   // The fourth, fifth and sixth cards, whose names are read before any press,
                   // since chosen cards leave the hand. The clauses above make 3 × 2 × 2 × 2 = 24
                   // cases.
                   string[] cards = [.. device.Hand.Skip(3).Take(3).Select(card => card.Name)];
                   if (backwards)
                       Array.Reverse(cards);
                   Press(device, window, apart, cards);
                   // The panel must hold these three in the order of the clicks, so a press that
                   // is lost, or that puts a card back, fails.
                   return () => device.Find("PanelPassedCards").Children.Select(card => card.Name).SequenceEqual(cards);
               }, variant),
        new Quick("a card, then Play just above it, at 800 wide",
            device => device.Click("btnSingle").PlayUntil(() => device.IsToPlay && UnderPlay(device) is not null), device =>
            {
                // Found while the device is at the start position, which was reached only once
                // such a card existed.
                var card = UnderPlay(device)!;
                int held = device.Hand.Count;
                Press(device, Small, Quickly, card.Name, "btnConfirmPlayed");
                // The count shows that just one card left the hand, and the name that it was the
                // one clicked.
                return () => device.Hand.Count == held - 1 && device.Hand.TrueForAll(left => left.Name != card.Name);
            }),
        .. from window in new[] { Large, Small, Smallest }
           from shake in Enumerable.Range(0, 9)
           select new Quick($"a double click on a pass card at its edge in the closest hand, the second press {shake} px towards its neighbour, at {window} wide",
               ToPass, device =>
               {
                   var card = device.Hand[3];
                   // Scene units for one pixel of the window. It turns the shake, given in window
                   // pixels, into scene units, so the same 8 pixels reach further across the cards
                   // in a smaller window.
                   device.Screen.Input.PixelSize = Scene.Size.X / window;
                   // One unit inside the right edge, so a shake of a few pixels can carry the
                   // second press over the neighbour.
                   var first = new Vector2(card.Bounds.Right - 1, card.Bounds.Centre.Y);
                   device.ClickAt(first).Wait(Gap).ClickAt(first + new Vector2(shake * device.Screen.Input.PixelSize, 0), clicks: 2);
                   // The panel must hold the first card alone: the second press may neither take
                   // the neighbour nor put the first card back.
                   return () => device.Find("PanelPassedCards").Children.SequenceEqual([card]);
               }, VariantHearts.Classic),
    ];

    [Theory]
    [MemberData(nameof(Quicks))]
    public void APressThatFollowsAClickQuicklyIsAClickOfItsOwnOnWhatThePersonSaw(Quick quick)
    {
        using var device = quick.Reach(Device.Start(Player with { Variant = quick.Variant })).Wait(0.5);
        // The gesture is carried out here and returns its check, which is called only after the
        // settling time. What the check compares against, such as the number of cards held, must
        // therefore be read before the presses, and the outcome inside the returned function.
        var happened = quick.Gesture(device);
        device.Wait(Settle);
        Assert.True(happened(), device.ToString());
    }

    /// <summary>
    /// Looks only at the horizontal position: a playable card whose centre lies between the left
    /// and right edges of the Play button. Gives null when no card does, which callers use to play
    /// on until one does.
    /// </summary>
    private static HandCard? UnderPlay(Device device)
    {
        var play = device.Find("btnConfirmPlayed").Bounds;
        return device.Hand.Find(card => card.Interactable && card.Bounds.Centre.X > play.X && card.Bounds.Centre.X < play.Right);
    }

    /// <summary>
    /// Waits until the screen shows as many cards as the table has dealt to seat 0, so that no
    /// press meets a hand still being filled.
    /// </summary>
    private static Device ToPass(Device device) =>
        device.Click("btnSingle").PlayUntil(() => device.Shows("PassedCards") && device.Hand.Count == device.Table.Players[0].Hand.Count);

    /// <summary>
    /// Clicks each control in turn, as close to the last press as the control lets the person aim, so that the system
    /// counts the click as the next of a run when it would in a window of that width. The person aims at where each
    /// control lay before the first click, as they saw it.
    /// </summary>
    private static void Press(Device device, int windowWidth, double apart, params string[] controls)
    {
        // The system counts a press as the next of a run within half a second and 32 pixels, on each axis, of the last.
        const float Inset = 1;
        device.Screen.Input.PixelSize = Scene.Size.X / windowWidth;
        float radius = 32 * device.Screen.Input.PixelSize;
        // Bounds are fixed before the first click, as later cards may shift once one has left. The
        // inset keeps each press off the very edge.
        Rect[] seen = [.. controls.Select(name => device.Find(name).Bounds.Grow(-Inset))];
        // Starting from the middle of the second control makes the first press lean towards it, so
        // at least two controls are needed.
        var (last, clicks) = (seen[1].Centre, 0);
        foreach (var (i, aim) in seen.Index())
        {
            // Takes the nearest point of the next control to the last press. With insets spanning
            // 1–59, 61–119 and 121–179 across, the presses fall at 59, 61 and 121. At one unit to
            // the pixel, the second is 2 away and counts as 2, while the third is 60 away and
            // starts again at 1.
            var point = Vector2.Clamp(last, aim.Corner, aim.Corner + aim.Size);
            // The first press has none before it, and presses a second apart are too slow, so both
            // keep a count of 1.
            bool run = i > 0 && apart < 0.5 && Math.Abs(point.X - last.X) <= radius && Math.Abs(point.Y - last.Y) <= radius;
            clicks = run ? clicks + 1 : 1;
            device.ClickAt(point, clicks).Wait(apart);
            last = point;
        }
    }

    private static Func<bool> SoundThenHelp(Device device)
    {
        var (sound, help) = (device.Find("btnSfx").Bounds.Centre, device.Find("btnHelp").Bounds.Centre);

        // Within 32 pixels of the smallest window, 640 by 360, the system counts the second click as a double click.
        Assert.InRange(Vector2.Distance(sound, help), 0, 32 * Scene.Size.X / Smallest);
        device.ClickAt(sound).Wait(Gap).ClickAt(help, clicks: 2);
        // The picture shows that the sound was switched once and not back again, and the panel
        // that the second press went to the help button.
        return () => device.Shows("PanelHelp") && device.Picture("imgBtnSfx") == "Icons/musicOff";
    }

    /// <summary>Clicks one card, and at once drags another, or the same, in the second half of a double click.</summary>
    private static Func<bool> DragSecondHalf(Device device, string clicked, string dragged)
    {
        // Counted before the click, so the final check allows for one card gone in all: played by
        // the drag, with nothing played by the click.
        int held = device.Hand.Count;
        // The dragged card is looked up after the click and its wait, so the press starts from
        // where the card lies by then.
        var start = device.ClickAt(device.Find(clicked).Bounds.Centre).Wait(Gap).Find(dragged).Bounds.Centre;
        device.Do(input =>
        {
            input.PointerDown(start, clicks: 2);
            input.PointerMoved(start - new Vector2(0, 30));
            input.PointerMoved(TableLayout.Centre);
            input.PointerUp(TableLayout.Centre);
        });
        return () => device.Hand.Count == held - 1;
    }

    /// <summary>Clicks every control once and in a double click (an arrow also twice in a row), each time from the same start.</summary>
    private static IEnumerable<(string Name, bool Repeated, string? Fault)> TryEveryControl(Place place)
    {
        string[] controls;
        using (var device = place.Enter())
        {
            // Takes names from a device used for nothing else. Controls without a name cannot be
            // found again on a new device and are left out.
            controls = [.. device.Screen.Scene.Root.Descendants().OfType<Control>()
                .Select(control => control.Name).Where(name => name != "" && device.CanClick(name)).Distinct()];
        }

        foreach (string name in controls)
        {
            bool arrow = Arrows.Contains(name);
            // The single click is followed by the same wait and a move on the spot, so both runs
            // last equally long and end with pointer input at the same point.
            var once = place.Outcome(name, (device, point) => device.ClickAt(point).Wait(Gap).Do(input => input.PointerMoved(point)));
            // An arrow must treat a double click as two plain clicks, so its yardstick is two
            // presses that each count as 1.
            var expected = arrow ? place.Outcome(name, (device, point) => device.ClickAt(point).Wait(Gap).ClickAt(point)) : once;
            var doubled = place.Outcome(name, (device, point) => device.ClickAt(point).Wait(Gap).ClickAt(point, clicks: 2));
            var fault = Difference(expected, doubled);
            // An arrow counts as repeated only if its second plain click changed something, which
            // it need not do at the end of its range.
            yield return (name, arrow && Difference(once, expected) is not null, fault is null ? null : $"{place.Name}, {name}: {fault}");
        }
    }

    /// <summary>All that a person can tell from the screen, the speakers and the disk.</summary>
    private static string[] Describe(Device device) =>
    [
        "scene " + device.Scene,
        .. device.Screen.Scene.Root.Descendants().Where(node => node.IsShown).Select(node => node switch
        {
            Label label => $"{label.Name} \"{label.Text}\"",
            Picture picture => $"{picture.Name} {picture.Path}",
            Toggle toggle => $"{toggle.Name} {(toggle.IsOn ? "on" : "off")}",
            HandCard card => $"{card.Name} {(card.Chosen ? "chosen" : "")}",
            Slider slider => $"{slider.Name} {slider.Value}",
            Control control => $"{control.Name} {(control.Interactable ? "" : "disabled")} {(control.Focused ? "focused" : "")}",
            _ => node.Name,
        } + $" at {node.Bounds.X:0.#} {node.Bounds.Y:0.#}"),
        .. device.Audio.Heard.Select(clip => "heard " + clip),
        .. device.Environment.Opened.Select(page => "opened " + page),
        .. Directory.GetFiles(device.DataFolder).Order()
            .Select(file => $"{Path.GetFileName(file)} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))[..12]}"),
    ];

    private static string? Difference(string[] expected, string[] seen)
    {
        // Runs over the longer list, so an entry present in just one of them is a difference too.
        // For lists a, b and a, b, c it stops at index 2 and reports an empty expectation against
        // c. The fallback of -1 means that the lists are equal.
        int at = Enumerable.Range(0, Math.Max(expected.Length, seen.Length))
            .FirstOrDefault(i => i >= expected.Length || i >= seen.Length || expected[i] != seen[i], -1);
        return at < 0 ? null : $"expected \"{expected.ElementAtOrDefault(at)}\", saw \"{seen.ElementAtOrDefault(at)}\"";
    }

    /// <summary>
    /// Throws if no card can be played, so it needs a device whose turn has come. In a chain such
    /// as PlayUntil(...).Click(Playable(device)) the chain before Click runs first, so the card is
    /// picked at that point.
    /// </summary>
    private static string Playable(Device device) => device.Hand.First(card => card.Interactable).Name;

    public sealed record Quick(string Name, Func<Device, Device> Reach, Func<Device, Func<bool>> Gesture,
        VariantHearts Variant = VariantHearts.Vesk)
    {
        /// <summary>
        /// The text that a record makes by itself would list its delegates as well; the name alone
        /// labels the case.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// The default losing score of 10 serves all places but the scoreboard and the deal log, which
    /// are reached while the table waits and ask for 100.
    /// </summary>
    private sealed record Place(string Name, Func<Device, Device> Reach, int LosePoints = 10)
    {
        /// <summary>
        /// The caller owns the device and must dispose it.
        /// </summary>
        public Device Enter() => Reach(Device.Start(Player with { LosePoints = LosePoints })).Wait(0.5);

        /// <summary>
        /// Aims at where the control lies before the click and aims there throughout, even if the
        /// first click has replaced the screen under the pointer.
        /// </summary>
        public string[] Outcome(string control, Action<Device, Vector2> click)
        {
            using var device = Enter();
            click(device, device.Find(control).Bounds.Centre);
            return Describe(device.Wait(Settle));
        }
    }
}
