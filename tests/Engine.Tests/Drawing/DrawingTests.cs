/*
 * Draws the world into surfaces and checks pixels, drawing requests, allocations and the memory
 * that pictures hold. Draw makes a fresh surface, which the caller must dispose, while Frame steps
 * the world and redraws only when asked to. Disc and Swatch are small sprites with known shapes
 * and colours. PixelCache keeps the pixels of pictures and can drop and restore them, which the
 * capture test measures through its byte count.
 */
using System.Numerics;
using SkiaSharp;

namespace LanternHunt.Engine.Tests;

public class DrawingTests : WorldFixture
{
    /// <summary>
    /// Wider than the canvas's shape: at two canvas units to the pixel the canvas is 540 pixels
    /// wide, leaving margins of 100 on either side.
    /// </summary>
    private static readonly SKSizeI Window = new(740, 960);

    [Fact]
    public void Fill_tint_and_margins_land_where_the_pointer_would_find_them()
    {
        World.Background = SKColors.Navy;
        World.Scene.Add(new Box(SKColors.White) { Anchor = Anchor.Fill, Size = new(500) });
        World.Scene.Add(
            new Image(new Swatch(SKColors.Yellow), 400)
            {
                Color = SKColors.Red,
                Fill = 0.25f,
                FillMethod = FillMethod.Radial,
            }
        );
        using var surface = Draw();
        using var pixels = surface.PeekPixels();

        // Pixel (420, 430) is 50 right of and 50 above the window's centre, hence (100, 100) on a
        // canvas with its origin in the middle and Y upwards.
        Assert.Equal(new Vector2(100, 100), World.ToCanvas(new(420, 430), Window));
        // Yellow tinted with red leaves red. The quarter fill covers the upper right of the image,
        // so the lower right shows the white box, and x = 90 lies in the margin.
        Assert.Equal(SKColors.Red, pixels.GetPixelColor(420, 430));
        Assert.Equal(SKColors.White, pixels.GetPixelColor(420, 530));
        Assert.Equal(SKColors.Navy, pixels.GetPixelColor(90, 430));
    }

    [Fact]
    public void A_resting_screen_stops_asking_to_be_drawn_and_a_moving_one_allocates_nothing()
    {
        var image = World.Scene.Add(new Image(new Swatch(SKColors.Teal), 100) { Scale = new(1.5f) });
        using var surface = Draw();
        for (int frame = 0; frame < 60; frame++)
            Frame(surface);
        Assert.False(World.NeedsDraw);

        image.MoveXTo(300, 10);
        // Lets the tween start and make its one-time allocations before counting begins.
        Frame(surface);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 20; frame++)
            Frame(surface);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_that_nothing_shows_or_that_is_put_away_gives_up_its_pixels_and_gets_them_back(bool putAway)
    {
        World.Scene.Add(new Box(SKColors.Teal) { Anchor = Anchor.TopBand, Height = 960 });
        // Clears out leftovers first, so that the later difference in bytes belongs to this
        // picture.
        PixelCache.FreeUnused();
        var picture = World.Capture(World.Root.Rect, 0.5f);
        long withPicture = PixelCache.Bytes;
        if (putAway)
            picture.FreePixels();
        else
        {
            // Two draws that do not show the picture mark it as unused; FreeUnused can then drop
            // its pixels.
            Draw().Dispose();
            Draw().Dispose();
            PixelCache.FreeUnused();
        }

        // A capture at half scale is 540 by 960 pixels of four bytes, 2,073,600 in all.
        Assert.True(PixelCache.Bytes <= withPicture - 540 * 960 * 4);
        // Reading restores the pixels, bottom row first: the empty lower half is black and the
        // band above it teal.
        Assert.Equal([SKColors.Black, SKColors.Teal], picture.ReadPixels().Distinct());
        Assert.Null(Texture.Decode(picture.File[..^200].ToArray()));
    }

    [Fact]
    public void Pictures_loaded_beyond_the_room_for_them_are_checked_whole_and_decoded_when_shown()
    {
        using var bitmap = new SKBitmap(1600, 1200, SKColorType.Bgra8888, SKAlphaType.Opaque);
        bitmap.Erase(SKColors.Teal);
        using (var canvas = new SKCanvas(bitmap))
        using (var orange = new SKPaint { Color = SKColors.Orange })
            canvas.DrawRect(0, 1184, 16, 16, orange);
        foreach (var format in new[] { SKEncodedImageFormat.Png, SKEncodedImageFormat.Jpeg })
        {
            var file = bitmap.Encode(format, 95).ToArray();
            // ToList decodes at once and keeps all three textures, about 7.7 MB of pixels each,
            // alive while another is loaded.
            var burst = Enumerable.Range(0, 3).Select(_ => Texture.Decode(file)).ToList();

            Assert.Null(Texture.Decode(file[..^200]));
            var colours = Assert.IsType<Texture>(Texture.Decode(file)).ReadPixels();
            Assert.All(burst, Assert.NotNull);
            // The last pixel is the top right, the sixth is in the orange corner at the bottom left.
            Assert.InRange(colours[^1].Red, 0, 8);
            Assert.InRange(colours[5].Red, 247, 255);
        }
    }

    [Theory]
    [InlineData(17, 1)]
    [InlineData(90, 1)]
    [InlineData(200, 0.6f)]
    [InlineData(0, -1)]
    public void A_turned_image_looks_as_it_does_through_Skia_and_stays_inside_its_clip(float degrees, float scale)
    {
        World.Background = SKColors.Navy;
        var frame = World.Scene.Add(new Node { Size = new(300), ClipsChildren = true });
        frame.Add(
            new Image(new Disc(), 400)
            {
                Rotation = degrees,
                Scale = new(scale, 1),
                Alpha = 0.8f,
                X = 31,
            }
        );

        // Our own blitter serves only the pixel order of the game's surfaces.
        using var ours = Draw();
        // The other pixel order sends the same scene through Skia's own drawing, which serves as
        // the reference.
        using var skia = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height, SKColorType.Rgba8888));
        World.Draw(skia.Canvas, Window);

        using SKPixmap actual = ours.PeekPixels(),
            expected = skia.PeekPixels();
        // The clip is 150 pixels wide around (370, 480), and this square of 200 reaches 25 beyond
        // it on each side, so spilled pixels are caught too. Red alone suffices: navy has none and
        // orange is full.
        for (int y = 380; y < 580; y++)
        for (int x = 270; x < 470; x++)
            Assert.InRange(actual.GetPixelColor(x, y).Red - expected.GetPixelColor(x, y).Red, -6, 6);
        // Guards against both surfaces matching merely because nothing was drawn.
        Assert.NotEqual(SKColors.Navy, actual.GetPixelColor(380, 480));
    }

    private SKSurface Draw()
    {
        var surface = PixelCache.CreateSurface(Window.Width, Window.Height);
        World.Draw(surface.Canvas, Window);
        return surface;
    }

    private void Frame(SKSurface surface)
    {
        Step();
        if (World.NeedsDraw)
            World.Draw(surface.Canvas, Window);
    }

    private sealed record Disc : Sprite
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            using var paint = new SKPaint { Color = SKColors.Orange, IsAntialias = true };
            // Off centre both ways, so a wrong turn or a missed mirroring changes the picture.
            canvas.DrawCircle(size.Width * 0.45f, size.Height * 0.4f, size.Width * 0.3f, paint);
        }
    }

    private sealed record Swatch(SKColor Colour) : Sprite
    {
        public override void Paint(SKCanvas canvas, SKSize size) => canvas.Clear(Colour);
    }
}
