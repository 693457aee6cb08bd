/*
 * Measures how alike pictures look and turns the result into an exit code. Pictures are painted
 * for one kind, read from a folder or painted from the sample, and all become Measured records
 * with a signature and a small JPEG. Report compares every pair by the cosine of their signatures,
 * prints the figures and decides whether the goals are met; DrawSheet can then lay the pictures
 * out for the eye. Bitmaps are released once their signature and thumbnail are taken, so only
 * those two stay in memory.
 */
using System.CommandLine;
using System.Globalization;
using LanternHunt.Content.Catalogue;
using LanternHunt.Content.Painting;
using SkiaSharp;

namespace LanternHunt.Studio;

/// <summary>
/// Finds the pictures that look alike at a glance, and fails unless the journey and each other collection has none
/// and at most one picture in a hundred of the whole sample has a look-alike anywhere in it.
/// </summary>
internal static class LikenessCommand
{
    /// <summary>
    /// A fraction, not a percentage: of 500 pictures, up to 5 may have a look-alike.
    /// </summary>
    private const double MostWithLookAlike = 0.01;
    private const int PairsShown = 20;
    /// <summary>
    /// Even, so that the two pictures of a pair, which follow each other, land side by side in one
    /// row.
    /// </summary>
    private const int SheetColumns = 8;

    public static Command Create()
    {
        var folder = new Option<DirectoryInfo?>("--dir")
        {
            Description = "Measure the sceneries that `scenery` wrote there, instead of painting the sample.",
        };
        var kind = new Option<SceneKind?>("--kind") { Description = "Measure that many pictures of one kind instead." };
        var count = new Option<int>("--count")
        {
            Description = "With --kind, how many pictures to paint.",
            DefaultValueFactory = _ => 40,
        };
        var country = new Option<Country?>("--country")
        {
            Description = "With --kind, paint all in this country's style; otherwise in turn in each that shows it.",
        };
        var sheet = new Option<FileInfo?>("--sheet")
        {
            Description = "Also draw the most alike pairs side by side (with --kind, every picture) to this file.",
        };
        var threads = new Option<int>("--threads")
        {
            Description = "How many pictures to paint at once.",
            DefaultValueFactory = _ => Sceneries.DefaultThreads,
        };
        var command = new Command("likeness", "Reports the pictures that look alike, by their edge maps.")
        {
            folder,
            kind,
            count,
            country,
            sheet,
            threads,
        };
        command.SetAction(parsed =>
        {
            // The first option that is set wins: --kind over --dir, and the sample only when
            // neither is given.
            var measured =
                parsed.GetValue(kind) is { } only
                    ? PaintKind(only, parsed.GetValue(count), parsed.GetValue(country), parsed.GetValue(threads))
                : parsed.GetValue(folder) is { } read ? Read(read)
                : PaintSample(parsed.GetValue(threads));
            // A folder read with --dir is held to the sample's goals too; --kind allows no alike
            // pair at all.
            var met = Report(measured, sampleGoals: parsed.GetValue(kind) is null);
            // Comes before the exit code, so a missed goal still leaves a sheet to look at.
            if (parsed.GetValue(sheet) is { } file)
                DrawSheet(measured, parsed.GetValue(kind) is not null, file);
            return met ? 0 : 1;
        });
        return command;
    }

    private static List<Measured> PaintSample(int threads)
    {
        var sample = ScenerySample.Pictures();
        return Measure([.. sample.Select(entry => (entry.Collection, entry.Picture))], threads);
    }

    private static List<Measured> PaintKind(SceneKind kind, int count, Country? country, int threads)
    {
        var countries = PicturePainter.CountriesOf(kind);
        // Varies difficulty and country with the index, so that a small count spreads over both.
        // With three countries, indexes 0 to 4 take countries 0, 1, 2, 0, 1, unless one is given
        // for all.
        var recipes = Enumerable
            .Range(0, count)
            .Select(index =>
                (
                    Collection: kind.ToString(),
                    Picture: new PictureRecipe(
                        $"likeness_{kind}_{index + 1:000}",
                        kind,
                        PictureRecipe.Easiest + index % PictureRecipe.Hardest
                    )
                    {
                        Country = country ?? countries[index % countries.Count],
                    }
                )
            );
        // Made into a list first, because Measure walks the recipes twice and a lazy query would
        // build them anew each time.
        return Measure([.. recipes], threads);
    }

    private static List<Measured> Measure(
        IReadOnlyList<(string Collection, PictureRecipe Picture)> pictures,
        int threads
    )
    {
        // Signature and thumbnail are both taken inside the callback, since PaintAll disposes of
        // the bitmap once it returns.
        var signatures = Sceneries.PaintAll(
            [.. pictures.Select(entry => entry.Picture)],
            threads,
            scenery => (Likeness.Of(scenery), Thumbnail(scenery))
        );
        // Matches by position, which works only because PaintAll keeps the order of its input.
        return
        [
            .. pictures.Zip(
                signatures,
                (entry, measured) =>
                    new Measured(
                        entry.Picture.Id,
                        entry.Collection,
                        $"{entry.Picture.Kind}",
                        $"{entry.Picture.Country}",
                        measured.Item1,
                        measured.Item2
                    )
            ),
        ];
    }

    /// <summary>
    /// Rebuilds the records from what SceneryCommand wrote: the first three columns are id,
    /// collection and kind, and the id also names the PNG. The index has no country, so that stays
    /// empty and Name leaves it out.
    /// </summary>
    private static List<Measured> Read(DirectoryInfo folder)
    {
        var lines = File.ReadAllLines(Path.Combine(folder.FullName, SceneryCommand.IndexFile));
        return
        [
            .. lines
                .Where(line => line.Length > 0)
                .AsParallel()
                .AsOrdered()
                .Select(line =>
                {
                    var fields = line.Split('\t');
                    using var scenery = SKBitmap.Decode(Path.Combine(folder.FullName, $"{fields[0]}.png"));
                    return new Measured(fields[0], fields[1], fields[2], "", Likeness.Of(scenery), Thumbnail(scenery));
                }),
        ];
    }

    private static bool Report(IReadOnlyList<Measured> pictures, bool sampleGoals)
    {
        var pairs = AllPairs(pictures);
        var alike = pairs.Where(pair => pair.Cosine >= Likeness.Alike).ToList();
        // Counts pictures, not pairs: one picture alike to two others makes two pairs but three
        // pictures. Record equality compares the thumbnail arrays by reference, so Distinct merges
        // only a picture with itself.
        var withLookAlike = alike.SelectMany(pair => new[] { pair.First, pair.Second }).Distinct().Count();
        var share = withLookAlike / (double)pictures.Count;
        // Both pictures need only belong to the journey, even if their collection names differ,
        // whereas other collections are each judged on their own.
        var inJourney = alike.Count(pair =>
            ScenerySample.IsJourney(pair.First.Collection) && ScenerySample.IsJourney(pair.Second.Collection)
        );
        var inOther = alike
            .Where(pair =>
                pair.First.Collection == pair.Second.Collection && !ScenerySample.IsJourney(pair.First.Collection)
            )
            .GroupBy(pair => pair.First.Collection)
            .ToList();
        // Taken from all pairs, not just the alike ones, so the closest can be named even when
        // none reaches the threshold.
        var acrossKinds = pairs.Where(pair => pair.First.Kind != pair.Second.Kind).ToList();

        Console.WriteLine(
            $"{pictures.Count} pictures, {pairs.Count} pairs; alike from a cosine of {Likeness.Alike:0.00}."
        );
        Console.WriteLine(
            $"Alike pairs: {alike.Count}; pictures with a look-alike: {withLookAlike} ({Percent(share)}, at most "
                + $"{Percent(MostWithLookAlike)})."
        );
        if (sampleGoals)
        {
            Console.WriteLine($"Alike pairs within the journey: {inJourney}, at most 0.");
            Console.WriteLine(
                $"Alike pairs within one other collection: {inOther.Sum(group => group.Count())}, at most 0"
                    + (inOther.Count > 0 ? $" ({string.Join(", ", inOther.Select(g => $"{g.Key} {g.Count()}"))})" : "")
                    + "."
            );
        }
        if (acrossKinds.Count > 0)
        {
            var closest = acrossKinds.MaxBy(pair => pair.Cosine)!;
            Console.WriteLine(
                $"Alike pairs of two kinds: {acrossKinds.Count(pair => pair.Cosine >= Likeness.Alike)}; the closest "
                    + $"two kinds: {closest.Cosine:0.000}."
            );
        }
        Console.WriteLine(
            "By kind (pictures, alike pairs within the kind, highest cosine within it, median of the highest of each):"
        );
        foreach (var kind in pictures.GroupBy(picture => picture.Kind).OrderBy(group => group.Key))
        {
            var within = pairs.Where(pair => pair.First.Kind == kind.Key && pair.Second.Kind == kind.Key).ToList();
            // Takes each picture's highest cosine to another of its kind and sorts them, so that
            // the middle one is the median. A kind with a single picture has no pairs and yields
            // 0. Of an even number the upper middle is used: with four values, index 2.
            var nearest = kind.Select(picture =>
                    within
                        .Where(pair => pair.First == picture || pair.Second == picture)
                        .Select(pair => pair.Cosine)
                        .DefaultIfEmpty(0)
                        .Max()
                )
                .Order()
                .ToList();
            Console.WriteLine(
                $"  {kind.Key, -18} {kind.Count(), 4} {within.Count(pair => pair.Cosine >= Likeness.Alike), 6} "
                    + $"{(within.Count > 0 ? within.Max(pair => pair.Cosine) : 0), 7:0.000} {nearest[nearest.Count / 2], 7:0.000}"
            );
        }
        Console.WriteLine("Most alike:");
        foreach (var pair in pairs.OrderByDescending(pair => pair.Cosine).Take(PairsShown))
            Console.WriteLine($"  {pair.Cosine:0.000}  {Name(pair.First)}  ~  {Name(pair.Second)}");

        // Compares the unrounded share: 0.0104 prints as 1.0 % but misses the limit of 0.01. An
        // alike pair that joins a journey picture to one elsewhere counts only through that share.
        var met = sampleGoals ? inJourney == 0 && inOther.Count == 0 && share <= MostWithLookAlike : alike.Count == 0;
        Console.WriteLine(met ? "Met." : "MISSED.");
        return met;
    }

    /// <summary>
    /// Compares each picture with those after it, so no pair comes twice and none joins a picture
    /// to itself: 4 pictures give rows of 3, 2, 1 and 0, which is 4 * 3 / 2 = 6 pairs. Rows are
    /// computed in parallel but kept in order, so equal cosines sort the same way on each run.
    /// </summary>
    private static List<Pair> AllPairs(IReadOnlyList<Measured> pictures)
    {
        var pairs = new List<Pair>(pictures.Count * (pictures.Count - 1) / 2);
        var found = pictures
            .Index()
            .AsParallel()
            .AsOrdered()
            .Select(first =>
                pictures
                    .Skip(first.Index + 1)
                    .Select(second => new Pair(
                        first.Item,
                        second,
                        Likeness.Between(first.Item.Signature, second.Signature)
                    ))
                    .ToList()
            );
        foreach (var row in found)
            pairs.AddRange(row);
        return pairs;
    }

    private static void DrawSheet(IReadOnlyList<Measured> pictures, bool all, FileInfo file)
    {
        // Takes 2 * 8 = 16 pairs, so 32 thumbnails in 4 rows. A picture in several pairs is
        // decoded once for each, because ContactSheet.Save disposes of every image it draws.
        var shown = all
            ? pictures.Select(picture => picture.Thumbnail)
            : AllPairs(pictures)
                .OrderByDescending(pair => pair.Cosine)
                .Take(2 * SheetColumns)
                .SelectMany(pair => new[] { pair.First.Thumbnail, pair.Second.Thumbnail });
        ContactSheet.Save([.. shown.Select(SKImage.FromEncodedData)], SheetColumns, file.FullName);
        Console.WriteLine($"Wrote {file.FullName}.");
    }

    /// <summary>
    /// Keeps a compressed copy, since the bitmap is gone by the time a sheet is drawn.
    /// </summary>
    private static byte[] Thumbnail(SKBitmap scenery)
    {
        using var encoded = scenery.Encode(SKEncodedImageFormat.Jpeg, 85);
        return encoded.ToArray();
    }

    private static string Name(Measured picture) =>
        $"{picture.Id} ({picture.Collection}, {picture.Kind}{(picture.Country.Length > 0 ? $", {picture.Country}" : "")})";

    private static string Percent(double share) => share.ToString("P1", CultureInfo.InvariantCulture);

    /// <summary>
    /// One picture as Report sees it, painted or read. Kind is text because the index file gives it
    /// as text, and Country is empty when unknown.
    /// </summary>
    private sealed record Measured(
        string Id,
        string Collection,
        string Kind,
        string Country,
        Likeness.Signature Signature,
        byte[] Thumbnail
    );

    private sealed record Pair(Measured First, Measured Second, float Cosine);
}
