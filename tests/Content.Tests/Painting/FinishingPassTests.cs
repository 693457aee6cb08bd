/*
 * Holds the variants of FinishingPass to the same result, pixel for pixel and without tolerance.
 * Apply into a new picture is the reference for both ApplyInPlace and ApplyToBoth. The paintings
 * are opaque noise from fixed seeds, so neighbouring pixels differ widely and each run sees the
 * same input.
 */
using LanternHunt.Content.Painting;
using SkiaSharp;

namespace LanternHunt.Content.Tests.Painting;

public class FinishingPassTests
{
    [Theory]
    [InlineData(0, 0, 1500, 1000)]
    [InlineData(37, 211, 190, 64)]
    public void Finishing_where_the_paint_lies_gives_what_finishing_into_a_new_picture_gives(
        int left,
        int top,
        int width,
        int height
    )
    {
        // The second case starts away from the origin. Pixels are addressed by their place on the
        // picture, so mixing that up with a place inside the buffer would show here.
        var area = SKRectI.Create(left, top, width, height);
        using var raw = new Pixels(area);
        var random = new Random(7);
        for (var y = area.Top; y < area.Bottom; y++)
        for (var x = area.Left; x < area.Right; x++)
            raw[x, y] = new SKColor((uint)random.Next() | 0xFF000000);
        var tint = new SKColor(250, 236, 214);

        // Apply has to run first, because ApplyInPlace overwrites the raw paint that both start
        // from.
        using var apart = FinishingPass.Apply(raw, area, tint);
        FinishingPass.ApplyInPlace(raw, tint);

        for (var y = area.Top; y < area.Bottom; y++)
        for (var x = area.Left; x < area.Right; x++)
            Assert.True(apart[x, y] == raw[x, y], $"The pixel at ({x}, {y}) differs.");
    }

    [Fact]
    public void Finishing_two_paintings_together_gives_what_finishing_each_alone_gives()
    {
        var area = SKRectI.Create(301, 97, 140, 90);
        // The paintings extend beyond the finished area by Reach on each side, so pixels at the
        // area's edge have real neighbours to draw on.
        var margin = SKRectI.Inflate(area, FinishingPass.Reach, FinishingPass.Reach);
        using var first = new Pixels(margin);
        var random = new Random(11);
        for (var y = margin.Top; y < margin.Bottom; y++)
        for (var x = margin.Left; x < margin.Right; x++)
            first[x, y] = new SKColor((uint)random.Next() | 0xFF000000);
        // Starting from a copy confines the differences to the places written below, so the test
        // covers stretches where the two paintings agree as well as where they part.
        using var second = first.Copy();
        // A block that differs, and single pixels that differ where a finished pixel may fetch from one corner alone.
        for (var y = 130; y < 150; y++)
        for (var x = 350; x < 380; x++)
            second[x, y] = SKColors.Black;
        foreach (var (x, y) in new[] { (310, 110), (420, 170), (margin.Right - 1, margin.Bottom - 1) })
            second[x, y] = SKColors.White;
        var tint = new SKColor(250, 236, 214);

        var (together, alsoTogether) = FinishingPass.ApplyToBoth(first, second, area, tint);
        // The results come out of a tuple, so they are given new names here to have them disposed
        // of.
        using var one = together;
        using var other = alsoTogether;
        using var firstAlone = FinishingPass.Apply(first, area, tint);
        using var secondAlone = FinishingPass.Apply(second, area, tint);

        for (var y = area.Top; y < area.Bottom; y++)
        for (var x = area.Left; x < area.Right; x++)
        {
            Assert.True(one[x, y] == firstAlone[x, y], $"The first picture's pixel at ({x}, {y}) differs.");
            Assert.True(other[x, y] == secondAlone[x, y], $"The second picture's pixel at ({x}, {y}) differs.");
        }
    }
}
