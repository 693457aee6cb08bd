/*
 * Checks PicturePainter from outside: the same recipe gives the same bytes, a kind's layouts look
 * different, and a bundle has the expected entries and sizes. Paintings are compared through their
 * bundle, thumbnail or a small copy made by Glance. The limits on difficulty are tested on
 * PictureRecipe alone, whose constructor throws before there is anything to paint.
 */
using System.Globalization;
using LanternHunt.Content.Painting;
using SkiaSharp;

namespace LanternHunt.Content.Tests.Painting;

public class PicturePainterTests
{
    public static TheoryData<SceneKind> Kinds => [.. Enum.GetValues<SceneKind>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public async Task A_recipe_gives_the_same_bytes_on_any_thread_and_in_any_culture(SceneKind kind)
    {
        var recipe = new PictureRecipe("twice", kind, 3);

        var plain = Task.Run(() => PicturePainter.Paint(recipe));
        var withDecimalComma = Task.Run(() =>
        {
            // The clone can be changed, unlike InvariantCulture itself. A number written with the
            // current culture would get a decimal comma and a different minus sign, and the
            // bundles would no longer match.
            var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NegativeSign) = (",", "−");
            // The culture is set inside the task, so it applies to this painting and not to the
            // one running beside it.
            CultureInfo.CurrentCulture = culture;
            return PicturePainter.Paint(recipe);
        });

        Assert.Equal((await plain).Bundle, (await withDecimalComma).Bundle);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_kind_has_three_moods_and_three_layouts_that_look_different(SceneKind kind)
    {
        // Layouts and moods count from 0, so 2 or more means at least three. The last variation is
        // taken to hold the highest layout, and the range below is built from it.
        var last = PicturePainter.VariationsOf(kind)[^1];
        Assert.True(last is { Layout: >= 2, Mood: >= 2 }, $"The last variation is {last}.");

        var pictures = Enumerable
            .Range(0, last.Layout + 1)
            .Select(layout => Glance(kind, new(layout, last.Mood)))
            .ToList();

        // Each layout is compared with the next, so 0 with 1 and 1 with 2, but not 0 with 2. They
        // share one mood, and the green channel must differ by more than 15 on average over the
        // 15,000 pixels.
        foreach (var (one, next) in pictures.Zip(pictures.Skip(1)))
            Assert.True(
                one.Zip(next).Average(pair => Math.Abs(pair.First.Green - pair.Second.Green)) > 15,
                "Two layouts look alike."
            );
    }

    [Fact]
    public void A_bundle_holds_what_the_game_reads_and_another_id_gives_another_picture()
    {
        var recipe = new PictureRecipe("format", SceneKind.Bakery, 2);

        var painted = PicturePainter.Paint(recipe);

        var bundle = new OpenedBundle(painted.Bundle);
        var sprites = Enumerable
            .Range(1, recipe.DiffCount)
            .SelectMany(number => new[] { $"mix_{number}.png", $"mix_{number}_frame.png" });
        // The order of the entries counts too: each patch is followed directly by its frame, after
        // the data and the base.
        Assert.Equal(["Data.json", "base.jpg", .. sprites], bundle.EntryNames);
        Assert.Equal("format", (string?)bundle.Data["ID"]);
        Assert.Equal("""{"x":1500,"y":1000}""", bundle.Data["DesignSize"]!.ToJsonString());
        Assert.Equal(new SKSizeI(1500, 1000), bundle.Base.Area.Size);
        Assert.Equal(new SKSizeI(480, 320), SKBitmap.DecodeBounds(painted.Thumbnail).Size);
        Assert.NotEqual(painted.Thumbnail, PicturePainter.Paint(recipe with { Id = "other" }).Thumbnail);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void A_difficulty_outside_one_to_five_is_refused(int difficulty) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new PictureRecipe("id", SceneKind.Harbour, difficulty));

    private static SKColor[] Glance(SceneKind kind, SceneVariation variation)
    {
        using var picture = PicturePainter.PaintScenery(new("glance", kind, 1), variation);
        using var small = new SKBitmap(150, 100);
        // The pixmap refers to the bitmap's own memory, so scaling into it fills the bitmap that
        // is returned as colours.
        using var pixels = small.PeekPixels();
        picture.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return small.Pixels;
    }
}
