/*
 * Checks the measure that tells whether two pictures look alike, and the sample of pictures from
 * the game's collections. The likeness test draws small scenes with Picture, changes one thing at
 * a time and compares each signature with that of the first scene. The sample test pins totals and
 * names, so it has to be updated when a collection grows or the events move on.
 */
using LanternHunt.Content.Catalogue;
using SkiaSharp;

namespace LanternHunt.Content.Tests.Catalogue;

public class LikenessTests
{
    /// <summary>A hill, a house and a tree: the masses of a small picture, placed as the arguments say.</summary>
    private static SKBitmap Picture(float horizon, float houseLeft, float treeLeft, SKColor wall, bool mirrored = false)
    {
        var bitmap = new SKBitmap(300, 200);
        using var canvas = new SKCanvas(bitmap);
        // Flips around x = 150, the middle of the 300 pixels, so a house edge at 40 lands at 260.
        // It must come before the drawing, as it affects only later shapes.
        if (mirrored)
            canvas.Scale(-1, 1, 150, 0);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear(new SKColor(0x9c, 0xcc, 0xe8));
        paint.Color = new SKColor(0x5a, 0x9a, 0x4a);
        canvas.DrawRect(0, horizon, 300, 200 - horizon, paint);
        paint.Color = wall;
        // Reaches from 70 above the horizon to 20 below it, so the house stands in the grass and
        // not on its edge.
        canvas.DrawRect(houseLeft, horizon - 70, 80, 90, paint);
        paint.Color = new SKColor(0x6b, 0x42, 0x31);
        canvas.DrawRect(houseLeft + 30, horizon - 10, 20, 30, paint);
        paint.Color = new SKColor(0x2e, 0x6a, 0x3a);
        canvas.DrawCircle(treeLeft + 25, horizon - 45, 28, paint);
        return bitmap;
    }

    [Fact]
    public void A_recoloured_or_mirrored_copy_is_alike_and_another_arrangement_is_not()
    {
        using var first = Picture(110, 40, 200, new SKColor(0xe8, 0xc8, 0x9a));
        using var recoloured = Picture(110, 40, 200, new SKColor(0xc0, 0x50, 0x48));
        using var mirrored = Picture(110, 40, 200, new SKColor(0xe8, 0xc8, 0x9a), mirrored: true);
        using var rearranged = Picture(60, 160, 20, new SKColor(0xe8, 0xc8, 0x9a));
        var signature = Likeness.Of(first);

        // The tolerance is for rounding; a picture compared with itself should give 1.
        Assert.InRange(Likeness.Between(signature, signature), 0.999f, 1.001f);
        Assert.InRange(Likeness.Between(signature, Likeness.Of(recoloured)), Likeness.Alike, 1.001f);
        Assert.InRange(Likeness.Between(signature, Likeness.Of(mirrored)), 0.95f, 1.001f);
        // Has to miss the threshold by at least 0.1, so that a borderline value does not pass as
        // different.
        Assert.InRange(Likeness.Between(signature, Likeness.Of(rearranged)), -1, Likeness.Alike - 0.1f);
    }

    [Fact]
    public void The_sample_holds_every_collection_that_a_player_meets()
    {
        var sample = ScenerySample.Pictures();

        Assert.Equal(696, sample.Count);
        // The same 240 as the levels of all journey stages: 10 + 20 + 30 + 50 + 60 + 70.
        Assert.Equal(240, sample.Count(entry => ScenerySample.IsJourney(entry.Collection)));
        Assert.Equal(sample.Count, sample.Select(entry => entry.Picture.Id).Distinct().Count());
        // Distinct keeps the order of first appearance, so the four weeks must also come in order
        // of date.
        Assert.Equal(
            ["event_20261228", "event_20270104", "event_20270111", "event_20270118"],
            sample.Select(entry => entry.Collection).Where(name => name.StartsWith("event_")).Distinct()
        );
    }
}
