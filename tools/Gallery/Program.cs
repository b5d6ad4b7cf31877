using System.Text.RegularExpressions;
using HeartsVesk.Art;
using HeartsVesk.Gallery;

// Gallery DIR --pictures PATTERN [--cell WIDTH]
string folder = Directory.CreateDirectory(args[0]).FullName;
var paths = Pictures.Paths.Where(path => Regex.IsMatch(path, args[2])).Order(StringComparer.Ordinal).ToList();
ContactSheet.Write(Path.Combine(folder, "pictures.png"), paths, args.Length > 4 ? int.Parse(args[4]) : 160);
