/*
 * Writes what is needed to judge one scene kind: a PNG of each layout in each mood, a sheet of
 * them all, and for each difficulty the painted pair with its differences outlined.
 * WriteVariations finishes before the pairs start. Solved rebuilds a picture from a finished
 * bundle, and SheetCommand uses it too.
 */
using System.CommandLine;
using System.Diagnostics;
using System.IO.Compression;
using LanternHunt.Content.Painting;
using SkiaSharp;

namespace LanternHunt.Studio;

/// <summary>For whoever paints a scene kind: all of it, to look at.</summary>
internal static class StudyCommand
{
    public static Command Create()
    {
        var kind = new Argument<SceneKind>("kind");
        var folder = new Option<DirectoryInfo>("--out") { Description = "The folder to write to.", Required = true };
        var seed = new Option<string>("--seed")
        {
            Description = "Any text; another gives other pictures.",
            DefaultValueFactory = _ => "study",
        };
        var command = new Command("study", "Writes each layout of a kind in each mood, and a pair at each difficulty.")
        {
            kind,
            folder,
            seed,
        };
        command.SetAction(parsed =>
        {
            var prefix = Path.Combine(parsed.GetRequiredValue(folder).FullName, parsed.GetValue(kind).ToString());
            WriteVariations(parsed.GetValue(kind), parsed.GetRequiredValue(seed), prefix);
            // The upper bound of Parallel.For is exclusive, so + 1 takes in the hardest
            // difficulty.
            Parallel.For(
                PictureRecipe.Easiest,
                PictureRecipe.Hardest + 1,
                difficulty =>
                    WritePair(new($"{parsed.GetValue(seed)}-{difficulty}", parsed.GetValue(kind), difficulty), prefix)
            );
        });
        return command;
    }

    private static void WriteVariations(SceneKind kind, string seed, string prefix)
    {
        var variations = PicturePainter.VariationsOf(kind);
        // Each worker fills only the slot of its own index, which keeps the order without a lock.
        var small = new SKImage[variations.Count];
        Parallel.For(
            0,
            variations.Count,
            index =>
            {
                var (layout, mood) = variations[index];
                using var picture = PicturePainter.PaintScenery(
                    new($"{seed}-{layout}-{mood}", kind, PictureRecipe.Easiest),
                    variations[index]
                );
                ContactSheet.Save(picture, $"{prefix}-{layout}-{mood}.png");
                small[index] = ContactSheet.Shrink(picture);
            }
        );
        // Makes each layout a row and each mood a column. This relies on the list running layout
        // by layout with moods counted from 0: if the last entry has mood 3, there are 4 columns.
        ContactSheet.Save(small, variations[^1].Mood + 1, $"{prefix}-all.png");
    }

    private static void WritePair(PictureRecipe recipe, string prefix)
    {
        // Pairs are painted at the same time, so this is elapsed time under load, and the lines
        // can come out in any order; each starts with its difficulty.
        var watch = Stopwatch.StartNew();
        var painted = PicturePainter.Paint(recipe);
        var changes = painted.Changes.Select(change =>
            $"{change.Subject} {change.Kind.ToString().ToLowerInvariant()} ({change.Size})"
        );
        Console.WriteLine(
            $"{recipe.Difficulty}: {watch.ElapsedMilliseconds} ms, {painted.Bundle.Length / 1000} KB: {string.Join(", ", changes)}"
        );
        // One column puts the unchanged picture above the changed one.
        ContactSheet.Save(
            [Solved(painted, patched: false), Solved(painted, patched: true)],
            columns: 1,
            $"{prefix}-pair-{recipe.Difficulty}.png"
        );
    }

    /// <summary>One picture of the pair as the game puts it together, with every outline shown.</summary>
    public static SKImage Solved(PaintedPicture painted, bool patched)
    {
        // Each call opens its own archive, so parallel calls do not share a reader. The caller
        // owns the returned image.
        using var bundle = new ZipArchive(new MemoryStream(painted.Bundle));
        var size = painted.Data.DesignSize;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        Draw("base.jpg", new(size.X / 2, size.Y / 2));
        // Arrays count from 0 but entries from 1: i = 0 goes with mix_1.png. The patch is drawn
        // before its frame, or it could cover the outline.
        for (var i = 0; i < painted.Data.DiffCount; i++)
        {
            if (patched)
                Draw($"mix_{i + 1}.png", painted.Data.DiffPos[i]);
            Draw($"mix_{i + 1}_frame.png", painted.Data.DiffFramePos[i]);
        }
        return surface.Snapshot();

        // Positions are centres, while DrawImage wants the top left corner: an image 100 wide
        // centred at x = 250 starts at 200. The entry must exist in the bundle.
        void Draw(string name, DesignPoint centre)
        {
            using var entry = bundle.GetEntry(name)!.Open();
            using var image = SKImage.FromEncodedData(entry);
            surface.Canvas.DrawImage(
                image,
                centre.X - image.Width / 2f,
                centre.Y - image.Height / 2f,
                SKSamplingOptions.Default
            );
        }
    }
}
