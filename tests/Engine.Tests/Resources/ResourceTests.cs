/*
 * Checks that bundles, which are zip archives, and the asset catalogue turn bad input into null
 * instead of an exception. Zip builds an archive with one entry, and Read passes its bytes on
 * whole, cut or altered. The catalogue test uses real files instead, and puts back the static
 * packaged folder it replaces.
 */
using System.IO.Compression;
using CsCheck;

namespace LanternHunt.Engine.Tests;

public sealed class ResourceTests : WorldFixture
{
    [Fact]
    public void A_bundle_names_its_assets_without_their_extensions()
    {
        var bundle = Read(Zip("Data.json", "{}"u8.ToArray()))!;

        Assert.Equal("{}", bundle.LoadText("Data"));
        Assert.Null(bundle.LoadText("data"));
        Assert.Null(bundle.LoadTexture("Data"));
    }

    [Fact]
    public void What_is_truncated_no_archive_or_absurdly_large_is_not_a_bundle()
    {
        var whole = Zip("Data.json", new byte[500]);

        // The lengths run from 0 to one byte short of the whole. A zip keeps its directory at the
        // end, so each cut damages it.
        Assert.All(Enumerable.Range(0, whole.Length), length => Assert.Null(Read(whole[..length])));
        Assert.Null(Read("<html>Not found</html>"u8.ToArray()));
        // The 129 MiB of zeros pack into a small archive, so it is the unpacked size that must be
        // refused.
        Assert.Null(Read(Zip("base.jpg", new byte[129 << 20])));
    }

    [Fact]
    public void No_damage_to_a_bundle_makes_reading_it_throw()
    {
        var whole = Zip("Data.json", "The quick brown fox"u8.ToArray());

        Gen.Select(Gen.Int[0, whole.Length - 1], Gen.Byte)
            .Array[1, 4]
            .Sample(
                damage =>
                {
                    var bytes = whole.ToArray();
                    foreach (var (position, value) in damage)
                        bytes[position] = value;
                    // The result is ignored, since a change may leave the bundle readable; only an
                    // exception fails the sample.
                    Read(bytes);
                },
                iter: 5000
            );
    }

    [Fact]
    public void Catalogue_loads_complete_in_a_later_frame_and_stay_inside_the_packaged_folder()
    {
        using var folder = new TempFolder();
        var shipped = AppPaths.PackagedFolder;
        AppPaths.PackagedFolder = folder["Packaged"];
        SafeFile.Write(folder["Packaged/Configs/X.json"], "inside");
        SafeFile.Write(folder["outside.json"], "outside");
        AssetCatalogue.Register("Made", () => "made");

        var loads = new[] { "Configs/X", "Made", "Configs/Y", "../outside" }
            .Select(AssetCatalogue.Load<string>)
            .ToArray();
        Assert.True(SpinWait.SpinUntil(() => !World.IsBusy, TimeSpan.FromMinutes(1)));
        AppPaths.PackagedFolder = shipped;
        Assert.DoesNotContain(loads, load => load.IsCompleted);
        Step();

        // The file outside the folder does exist, so its null means the path was refused, not that
        // nothing was found.
        Assert.Equal(["inside", "made", null, null], loads.Select(load => load.IsCompleted ? load.Result : "pending"));
    }

    private static Bundle? Read(byte[] bytes) => Bundle.Read(new MemoryStream(bytes));

    private static byte[] Zip(string name, byte[] content)
    {
        var bytes = new MemoryStream();
        // Disposing the archive writes its directory, so the bytes can be taken only after this
        // block.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var entry = archive.CreateEntry(name, CompressionLevel.Fastest).Open())
            entry.Write(content);
        return bytes.ToArray();
    }
}
