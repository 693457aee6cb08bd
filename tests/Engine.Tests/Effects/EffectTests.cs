/*
 * Shows overlays, particles, trails and text on the stage and reads back pixels, drawing requests
 * and allocations. Show puts a node on the stage, Run lets time pass, and PixelAt and PixelsIn
 * sample the result in canvas units. Together the tests require that effects look right, come to
 * rest once they are over, and cost no memory while they run.
 */
using System.Numerics;
using SkiaSharp;

namespace LanternHunt.Engine.Tests;

public class EffectTests : WidgetStage
{
    [Fact]
    public void The_overlay_is_even_everywhere_but_in_its_hole()
    {
        World.Background = SKColors.White;
        var overlay = Show(
            new HoleOverlay(SKColors.Black.WithAlpha(128))
            {
                Size = new Vector2(600),
                Position = new Vector2(100, 200),
                HoleCentre = new Vector2(150.5f, 300.5f),
                HoleRadius = 80,
            }
        );
        // Black at alpha 128 over white leaves 255 - 128 = 127, give or take rounding.
        var shade = PixelAt(-100, 0);

        Assert.InRange(shade.Red, 126, 129);
        // The point is 54 away on both axes, about 76 from the centre, so it is just inside the
        // radius of 80 on the diagonal.
        Assert.Equal(SKColors.White, PixelAt(150 + 54, 300 - 54));
        Assert.All(
            PixelsIn(new Rect(new Vector2(235, 355), new Vector2(60))),
            pixel => Assert.InRange(pixel.Red, 126, 129)
        );

        overlay.HoleRadius = 0;
        // A radius of zero means no hole: the former centre takes exactly the shade found
        // elsewhere.
        Assert.Equal(shade, PixelAt(150, 300));
    }

    [Fact]
    public void Effects_die_away_and_then_ask_for_no_more_frames()
    {
        var burst = Particles.Burst(World.Scene, Vector2.Zero, ParticleStyle.Sparkles(SKColors.Red));
        var twinkles = Show(new Particles(ParticleStyle.Twinkles(SKColors.Red)));
        var trail = Show(new Trail(SKColors.Gold) { Y = 600 });
        trail.MoveXTo(400, 0.2f);
        Run(0.2f);
        Assert.Contains(SKColors.Red, PixelsIn(new Rect(new Vector2(-200), new Vector2(400))));
        Assert.NotEqual(SKColors.Black, PixelAt(250, 600));

        // The burst ends and destroys itself, but the twinkles go on until they are stopped. Two
        // seconds are enough for the particles and the trail to fade.
        twinkles.Stop();
        Run(2);
        Assert.True(burst.IsDestroyed);
        Assert.Equal(SKColors.Black, PixelAt(250, 600));

        using var surface = PixelCache.CreateSurface(54, 96);
        // Drawing settles the requests made so far, so one that is present after the next step
        // would come from an effect still running.
        World.Draw(surface.Canvas, new SKSizeI(54, 96));
        World.Step();
        Assert.False(World.NeedsDraw);
    }

    [Fact]
    public void A_steady_frame_of_text_and_effects_allocates_nothing()
    {
        Show(new Label(new TextStyle(40, SKColors.Gold), "Level <color=#FF0000>12</color>"));
        Show(new TextInput(new TextStyle(40, SKColors.Gold)) { Size = new Vector2(400, 80), Text = "Name" }).Focus();
        Show(new Particles(ParticleStyle.FallingConfetti(SKColors.Red)));
        Show(new Particles(ParticleStyle.Twinkles(SKColors.Red)) { LeavesBehind = true });
        Show(new HoleOverlay(SKColors.Blue) { Size = new Vector2(300), HoleRadius = 50 });
        // Sixty seconds keeps the trail moving through both rounds of 100 frames.
        Show(new Trail(SKColors.Gold)).MoveXTo(400, 60);
        using var surface = PixelCache.CreateSurface(108, 192);

        // A warm-up whose result is ignored: first use fills caches and buffers, and only the
        // second round must be free of allocations.
        AllocatedByFrames();
        Assert.Equal(0, AllocatedByFrames());

        long AllocatedByFrames()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 100; frame++)
            {
                World.Step();
                World.Draw(surface.Canvas, new SKSizeI(108, 192));
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
