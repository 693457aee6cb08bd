/*
 * Paints scenery and scales it down to the size that Likeness asks for, one picture through Paint
 * or many in parallel through PaintAll.
 */
using LanternHunt.Content.Catalogue;
using LanternHunt.Content.Painting;
using SkiaSharp;

namespace LanternHunt.Studio;

/// <summary>Pictures' scenery without differences, at the size at which their likeness is measured.</summary>
internal static class Sceneries
{
    /// <summary>
    /// The caller owns the returned bitmap and must dispose of it.
    /// </summary>
    public static SKBitmap Paint(PictureRecipe recipe)
    {
        using var scenery = PicturePainter.PaintScenery(recipe);
        var size = Likeness.ScenerySize;
        var small = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(small);
        // Mipmaps average the pixels that shrinking drops; without them some would be skipped and
        // leave jagged edges.
        canvas.DrawImage(scenery, SKRect.Create(size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return small;
    }

    /// <summary>Paints them all, as many at once as asked, in the given order.</summary>
    public static List<T> PaintAll<T>(IReadOnlyList<PictureRecipe> recipes, int threads, Func<SKBitmap, T> use)
    {
        var done = 0;
        // WithDegreeOfParallelism throws below 1, hence the Max. The callback runs on several
        // threads at once and must copy what it keeps, since the bitmap is disposed of right after
        // it.
        return
        [
            .. recipes
                .AsParallel()
                .AsOrdered()
                .WithDegreeOfParallelism(Math.Max(1, threads))
                .Select(recipe =>
                {
                    using var scenery = Paint(recipe);
                    var result = use(scenery);
                    // Counted atomically across workers, and written to the error stream to stay
                    // out of reports on standard output.
                    if (Interlocked.Increment(ref done) % 100 == 0)
                        Console.Error.WriteLine($"  {done} of {recipes.Count} painted");
                    return result;
                }),
        ];
    }

    public static int DefaultThreads => Environment.ProcessorCount;
}
