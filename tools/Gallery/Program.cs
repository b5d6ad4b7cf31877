/*
 * Writes pictures of the program's screens and artwork into a folder, as a command-line tool. The
 * arguments are checked in one condition that also sets language, width, height and cell, so the
 * code after it can rely on their ranges. With --pictures it writes a single contact sheet and
 * stops; otherwise it runs the tours and ready-made sheets whose names match --only, in parallel.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using HeartsVesk.Desktop;
using HeartsVesk.Gallery;
using HeartsVesk.Harness;

const string Usage = """
    Writes a PNG of every screen, and contact sheets of every picture.
    Usage: Gallery DIR [--language 0..5] [--size WIDTHxHEIGHT] [--only PATTERN]
           Gallery DIR --pictures PATTERN [--cell WIDTH]
    """;

// A repeated option keeps its first value. An option without a value is paired with itself here,
// and the count below then turns it down.
var options = args.Skip(1).Chunk(2).DistinctBy(pair => pair[0]).ToDictionary(pair => pair[0], pair => pair[^1]);
// The folder and whole pairs make an odd number of arguments. No arguments at all is even, so
// args[0] is not read in that case.
if (int.IsEvenInteger(args.Length) || options.Keys.Except(["--language", "--size", "--only", "--pictures", "--cell"]).Any()
    || Numbers("--language", "0") is not [>= 0 and <= 5 and var language]
    || Numbers("--size", "1440x810") is not [> 0 and var width, > 0 and var height]
    || Numbers("--cell", "160") is not [> 0 and var cell])
{
    Console.Error.WriteLine(Usage);
    return 1;
}

string folder = Directory.CreateDirectory(args[0]).FullName;
if (options.TryGetValue("--pictures", out string? pattern))
{
    ContactSheet.Write(Path.Combine(folder, "pictures.png"), pattern, cell);
    return 0;
}

// Without --only the pattern is empty and matches all names.
var only = new Regex(options.GetValueOrDefault("--only", ""));
(string Name, Action Run)[] jobs =
[
    .. Tours.All.Select(tour => (tour.Name, (Action)(() => tour.Walk(language, Shoot)))),
    .. ContactSheet.Sheets.Select(sheet => ("sheet-" + sheet.Name, (Action)(() =>
        ContactSheet.Write(Path.Combine(folder, $"sheet-{sheet.Name}.png"), sheet.Pattern, sheet.CellWidth)))),
];
// Jobs run side by side, so each must write to file names of its own.
Parallel.ForEach(jobs.Where(job => only.IsMatch(job.Name)), job => job.Run());

// Counts what is in the folder now, including PNGs left from earlier runs.
Console.WriteLine($"{Directory.GetFiles(folder, "*.png").Length} pictures in {folder}");
return 0;

void Shoot(string name, Device device) =>
    File.WriteAllBytes(Path.Combine(folder, name + ".png"), device.Screenshot(new Viewport(width, height)));

// "1440x810" becomes 1440 and 810. A part that is no number becomes -1, which fails the range
// checks above, and a wrong number of parts fails the pattern's length.
int[] Numbers(string option, string otherwise) =>
    [.. options.GetValueOrDefault(option, otherwise).Split('x')
        .Select(text => int.TryParse(text, CultureInfo.InvariantCulture, out int n) ? n : -1)];
