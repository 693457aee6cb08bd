/*
 * Measures whether a layout gives different scenery when only the recipe's id changes. Four
 * recipes are painted in mood 0, each is shrunk to the size Likeness works on and reduced to a
 * signature, and the signatures are then compared in pairs. Signature owns its images and disposes
 * of them, so only the signatures outlive the painting.
 */
using LanternHunt.Content.Catalogue;
using LanternHunt.Content.Painting;
using SkiaSharp;

namespace LanternHunt.Content.Tests.Painting;

public class ComposedSceneryTests
{
    /// <summary>
    /// A composed kind rolls its arrangement from the dice, so one layout in one mood, painted for other ids, must be
    /// other places; a fixed layout painted twice sits well above the line.
    /// </summary>
    [Theory]
    [InlineData(SceneKind.CoralReef, Country.Australia, 1)]
    [InlineData(SceneKind.SeasidePromenade, Country.Australia, 0)]
    [InlineData(SceneKind.SeasidePromenade, Country.Britain, 1)]
    [InlineData(SceneKind.Library, Country.Britain, 2)]
    [InlineData(SceneKind.Farmyard, Country.Australia, 0)]
    [InlineData(SceneKind.Farmyard, Country.Netherlands, 2)]
    [InlineData(SceneKind.Outback, Country.Australia, 0)]
    [InlineData(SceneKind.Bushland, Country.Australia, 1)]
    public void One_layout_painted_for_other_ids_is_another_place(SceneKind kind, Country country, int layout)
    {
        var signatures = Enumerable
            .Range(0, 4)
            .AsParallel()
            .AsOrdered()
            .Select(index =>
                Signature(
                    new PictureRecipe($"composed_{index}", kind, PictureRecipe.Easiest) { Country = country },
                    layout
                )
            )
            .ToList();

        // Skipping index + 1 compares each pair once and no signature with itself, which makes six
        // pairs from four. The upper limit sits 0.01 under Likeness.Alike, so a pair that only
        // just escapes being alike fails too.
        foreach (var (index, first) in signatures.Index())
        foreach (var second in signatures.Skip(index + 1))
            Assert.InRange(Likeness.Between(first, second), -1, Likeness.Alike - 0.01f);
    }

    private static Likeness.Signature Signature(PictureRecipe recipe, int layout)
    {
        using var scenery = PicturePainter.PaintScenery(recipe, new SceneVariation(layout, Mood: 0));
        var size = Likeness.ScenerySize;
        using var small = new SKBitmap(
            new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul)
        );
        // The canvas is disposed before the bitmap is read, so the drawing is finished by the time
        // Likeness.Of looks at the pixels.
        using (var canvas = new SKCanvas(small))
            canvas.DrawImage(
                scenery,
                SKRect.Create(size),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
            );
        return Likeness.Of(small);
    }
}
