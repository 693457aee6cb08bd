/*
 * Checks the contents of zip archives among the packaged files. Unpack looks a path up in
 * PackagedContent.Files, makes the artwork directly and turns the chosen part into a dictionary
 * from entry name to bytes, on which both tests work.
 */
using System.IO.Compression;
using LanternHunt.Content.Publishing;
using SkiaSharp;

namespace LanternHunt.Content.Tests.Publishing;

public class PackagedContentTests
{
    [Fact]
    public void Every_month_has_a_cup_of_its_own()
    {
        var cups = Unpack("Configs/DC/DCTrophyConfig.ab");

        // The comparison is ordered, so the archive must list its entries from month1 to month12.
        Assert.Equal(Enumerable.Range(1, 12).Select(month => $"month{month}.png"), cups.Keys);
        // Arrays compare by reference; as Base64 text they compare by content.
        Assert.Distinct(cups.Values.Select(Convert.ToBase64String));
    }

    [Fact]
    public void The_flags_are_drawn_for_every_country_and_include_the_stand_in()
    {
        var flags = Unpack("Android/flags");

        // Names are case-sensitive, so US.png and us.png are two entries that must both exist.
        Assert.Superset(
            new HashSet<string> { "US.png", "us.png", "gb.png", "no.png", "br.png" },
            flags.Keys.ToHashSet()
        );
        Assert.All(
            flags,
            flag =>
            {
                using var picture = SKBitmap.Decode(flag.Value);
                Assert.NotEqual(0, picture.GetPixel(picture.Width / 2, picture.Height / 2).Alpha);
            }
        );
    }

    private static Dictionary<string, byte[]> Unpack(string path)
    {
        var file = Assert.IsType<ArtFile>(PackagedContent.Files[path]);
        using var archive = new ZipArchive(new MemoryStream(file.Work.Make()[file.Part]));
        return archive.Entries.ToDictionary(
            entry => entry.FullName,
            entry =>
            {
                // ReadBytes goes on until it has the whole length, whereas one Read on a
                // decompressing stream may return less.
                using var content = new BinaryReader(entry.Open());
                return content.ReadBytes((int)entry.Length);
            }
        );
    }
}
