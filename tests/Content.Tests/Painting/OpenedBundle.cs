/*
 * Unpacks a bundle's zip archive into decoded images and the parsed Data.json. The constructor
 * does the work and closes the archive, so the properties stay readable afterwards. Base lies at
 * the origin, while patches and outlines are placed by the centres that Data.json lists. A missing
 * entry or value makes the constructor throw, which fails the test that opened the bundle.
 */
using System.IO.Compression;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace LanternHunt.Content.Tests.Painting;

/// <summary>A bundle read as the game reads it, with none of the painter's own code.</summary>
internal sealed class OpenedBundle
{
    public OpenedBundle(byte[] bytes)
    {
        using var archive = new ZipArchive(new MemoryStream(bytes));
        EntryNames = [.. archive.Entries.Select(entry => entry.FullName)];
        using (var json = archive.GetEntry("Data.json")!.Open())
            Data = JsonNode.Parse(json)!;
        Base = Decode("base.jpg", centre: null);
        // The arrays in Data.json count from 0 and the file names from 1, so DiffPos[0] belongs to
        // mix_1.png.
        var numbers = Enumerable.Range(0, (int)Data["DiffCount"]!).ToList();
        Patches = [.. numbers.Select(i => Decode($"mix_{i + 1}.png", Data["DiffPos"]![i]))];
        Outlines = [.. numbers.Select(i => Decode($"mix_{i + 1}_frame.png", Data["DiffFramePos"]![i]))];

        Layer Decode(string name, JsonNode? centre)
        {
            using var entry = archive.GetEntry(name)!.Open();
            using var bitmap = SKBitmap.Decode(entry);
            // Half the size is rounded down: an image 121 wide centred at x = 300 has its left
            // edge at 240.
            var corner = centre is null
                ? SKPointI.Empty
                : new SKPointI(
                    (int)(float)centre["x"]! - bitmap.Width / 2,
                    (int)(float)centre["y"]! - bitmap.Height / 2
                );
            return new Layer(SKRectI.Create(corner, bitmap.Info.Size), bitmap.Pixels);
        }
    }

    public IReadOnlyList<string> EntryNames { get; }
    public JsonNode Data { get; }
    public Layer Base { get; }
    public IReadOnlyList<Layer> Patches { get; }
    public IReadOnlyList<Layer> Outlines { get; }

    /// <summary>An image in its place on the picture; it is clear everywhere else.</summary>
    public sealed record Layer(SKRectI Area, SKColor[] Pixels)
    {
        /// <summary>
        /// Coordinates are those of the picture. With the left edge at 240, the top at 100 and a
        /// width of 121, the point (242, 101) is pixel 121 + 2 = 123.
        /// </summary>
        public SKColor this[int x, int y] =>
            Area.Contains(x, y) ? Pixels[(y - Area.Top) * Area.Width + x - Area.Left] : default;

        public IEnumerable<SKPointI> Painted =>
            from y in Enumerable.Range(Area.Top, Area.Height)
            from x in Enumerable.Range(Area.Left, Area.Width)
            where this[x, y].Alpha > 0
            select new SKPointI(x, y);
    }
}
