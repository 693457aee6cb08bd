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
        var area = SKRectI.Create(left, top, width, height);
        using var raw = new Pixels(area);
        var random = new Random(7);
        for (var y = area.Top; y < area.Bottom; y++)
        for (var x = area.Left; x < area.Right; x++)
            raw[x, y] = new SKColor((uint)random.Next() | 0xFF000000);
        var tint = new SKColor(250, 236, 214);

        using var apart = FinishingPass.Apply(raw, area, tint);
        FinishingPass.ApplyInPlace(raw, tint);

        for (var y = area.Top; y < area.Bottom; y++)
        for (var x = area.Left; x < area.Right; x++)
            Assert.True(apart[x, y] == raw[x, y], $"The pixel at ({x}, {y}) differs.");
    }
}
