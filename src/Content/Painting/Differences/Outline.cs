namespace LanternHunt.Content.Painting;

/// <summary>The gold ring that is shown round a found difference, and that bounds where a tap finds it.</summary>
/// <param name="Radius">Of the clear inside, which holds the whole change.</param>
internal readonly record struct Outline(SKPointI Centre, int Radius)
{
    public const int SmallestRadius = 36;

    /// <summary>How far the ring's texture reaches beyond the clear inside.</summary>
    public const int Rim = InkWidth + HaloWidth + 2;

    private const int InkWidth = 24;
    private const int GoldWidth = 16;
    private const int HaloWidth = 4;

    private static readonly SKColor Ink = Palette.Rgb(0x43243a);
    private static readonly SKColor Halo = Palette.Rgb(0xffc65c);
    private static readonly SKColor[] Gold = Palette.Rgbs(0xfff3a8, 0xffc23a);

    /// <summary>The square that the patch fills.</summary>
    public SKRectI Inside => Square(Radius);

    /// <summary>The square that the ring's texture fills, with a clear rim beyond the halo.</summary>
    public SKRectI Bounds => Square(OuterRadius);

    private int OuterRadius => Radius + Rim;

    public bool Overlaps(Outline other) => SKPointI.Distance(Centre, other.Centre) < OuterRadius + other.OuterRadius;

    public Pixels Paint()
    {
        var pixels = new Pixels(Bounds);
        using var canvas = pixels.OpenCanvas();
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeCap = SKStrokeCap.Round,
        };
        var middle = Radius + 1 + InkWidth / 2f;

        // The halo starts under the ink: the tap test takes the first clear pixel beyond the ring as its end.
        var haloEnd = Radius + InkWidth + HaloWidth;
        float[] stops = [(haloEnd - HaloWidth) / (float)haloEnd, 1];
        using var halo = SKShader.CreateRadialGradient(
            Centre,
            haloEnd,
            [Halo.Faded(0.7f), Halo.Faded(0)],
            stops,
            SKShaderTileMode.Clamp
        );
        (paint.Shader, paint.StrokeWidth) = (halo, haloEnd - middle);
        canvas.DrawCircle(Centre, (haloEnd + middle) / 2, paint);

        (paint.Shader, paint.Color, paint.StrokeWidth) = (null, Ink, InkWidth);
        canvas.DrawCircle(Centre, middle, paint);

        var ring = new SKRect(Centre.X - middle, Centre.Y - middle, Centre.X + middle, Centre.Y + middle);
        using var gold = SKShader.CreateLinearGradient(
            new(0, ring.Top),
            new(0, ring.Bottom),
            Gold,
            SKShaderTileMode.Clamp
        );
        (paint.Shader, paint.StrokeWidth) = (gold, GoldWidth);
        canvas.DrawOval(ring, paint);

        (paint.Shader, paint.Color, paint.StrokeWidth) = (null, SKColors.White, GoldWidth / 3f);
        canvas.DrawArc(ring, startAngle: 200, sweepAngle: 50, useCenter: false, paint);
        return pixels;
    }

    private SKRectI Square(int half) => new(Centre.X - half, Centre.Y - half, Centre.X + half, Centre.Y + half);
}
