/*
 * Paints every picture of the sample at the measuring size, writes each as a PNG named by its id
 * and then a tab-separated index beside them. LikenessCommand can read that folder instead of
 * painting again, so the file names, the column order and IndexFile form a format that the two
 * must share.
 */
using System.CommandLine;
using System.Globalization;
using LanternHunt.Content.Catalogue;

namespace LanternHunt.Studio;

/// <summary>Writes the scenery of every picture of the sample, with an index, to be measured or looked at.</summary>
internal static class SceneryCommand
{
    public const string IndexFile = "index.tsv";

    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "The folder to write to.", Required = true };
        var threads = new Option<int>("--threads")
        {
            Description = "How many pictures to paint at once.",
            DefaultValueFactory = _ => Sceneries.DefaultThreads,
        };
        var command = new Command(
            "scenery",
            "Writes each picture of the sample without differences as <id>.png at 300×200, and index.tsv: "
                + "id, collection, scene kind and difficulty."
        )
        {
            folder,
            threads,
        };
        command.SetAction(parsed => Write(parsed.GetRequiredValue(folder), parsed.GetValue(threads)));
        return command;
    }

    private static void Write(DirectoryInfo folder, int threads)
    {
        folder.Create();
        var sample = ScenerySample.Pictures();
        // PaintAll returns the encoded pictures in the sample's order, so Zip can match each with
        // its entry. All are painted and held in memory before the first file is written.
        Sceneries
            .PaintAll(
                [.. sample.Select(entry => entry.Picture)],
                threads,
                scenery =>
                {
                    // PNG loses nothing, so a signature taken from the file is not skewed by
                    // compression.
                    using var encoded = scenery.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
                    return encoded.ToArray();
                }
            )
            .Zip(sample)
            .ToList()
            .ForEach(pair =>
                File.WriteAllBytes(Path.Combine(folder.FullName, $"{pair.Second.Picture.Id}.png"), pair.First)
            );
        // There is no header line: LikenessCommand takes each non-empty line as a picture and
        // reads its columns by position.
        File.WriteAllLines(
            Path.Combine(folder.FullName, IndexFile),
            sample.Select(entry =>
                string.Join(
                    '\t',
                    entry.Picture.Id,
                    entry.Collection,
                    entry.Picture.Kind,
                    entry.Picture.Difficulty.ToString(CultureInfo.InvariantCulture)
                )
            )
        );
        Console.WriteLine($"Wrote {sample.Count} sceneries and {IndexFile} to {folder.FullName}.");
    }
}
