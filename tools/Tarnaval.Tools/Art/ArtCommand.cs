/*
 * Builds the art command, which creates the target folder and writes PNG contact sheets into it.
 * Without chosen prefixes it works through a fixed table of sheets, otherwise it writes a single
 * one. Each prefix is expanded to the gallery's matching keys, and ContactSheet lays those out and
 * saves them.
 */
using System.CommandLine;
using Tarnaval.Art;

namespace Tarnaval.Tools.Art;

/// <summary>Writes contact sheets of the game's pictures.</summary>
static class ArtCommand
{
    /// <summary>
    /// Cell is the picture size in pixels. Pictures follow the order of the prefixes, and a key
    /// that begins with none of them is on no default sheet.
    /// </summary>
    static readonly (string Name, int Cell, string[] Prefixes)[] Sheets =
    [
        ("kit", 128, ["kit/", "icons/", "cards/", "gems/", "overlays/", "fx/"]),
        ("heroes", 160, ["portraits/", "figures/", "avatars/", "people/", "missiles/"]),
        ("items", 128, ["items/", "tracks/", "leagues/", "flags/", "chests/", "packs/"]),
        ("gear", 128, ["gear/"]),
        ("buildings", 256, ["buildings/", "village/", "battle/", "map/", "title/", "modes/", "backdrops/"]),
    ];

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR");
        var only = new Option<string[]>("--only")
        {
            Description = "Write one sheet, only.png, of the keys with these prefixes.",
            AllowMultipleArgumentsPerToken = true,
        };
        var cell = new Option<int>("--cell") { Description = "The size of a picture on that sheet, in pixels.", DefaultValueFactory = _ => 256 };
        var command = new Command("art", "Write contact sheets of all art.") { folder, only, cell };
        command.SetAction(args =>
        {
            var target = args.GetRequiredValue(folder);
            target.Create();
            // An absent or empty --only falls back to the table, whose own sizes then apply
            // instead of --cell.
            var sheets = args.GetValue(only) is { Length: > 0 } chosen ? [("only", args.GetValue(cell), chosen)] : Sheets;
            foreach (var (name, size, prefixes) in sheets)
                ContactSheet.Save(Path.Combine(target.FullName, name + ".png"), [.. prefixes.SelectMany(KeysUnder)], size);
        });
        return command;
    }

    /// <summary>
    /// Numeric ordering puts a key ending in 2 before one ending in 10.
    /// </summary>
    static IEnumerable<string> KeysUnder(string prefix) => Gallery.Keys
        .Where(key => key.StartsWith(prefix, StringComparison.Ordinal))
        .Order(StringComparer.Create(System.Globalization.CultureInfo.InvariantCulture, System.Globalization.CompareOptions.NumericOrdering));
}
