/*
 * Draws a soft shadow, two sparkles and then the goods for the rank, in one frame that is the same
 * for every rank. DrawGoods picks the arrangement and places coins through DrawCoin and DrawStack,
 * with later calls painting over earlier ones. Ranks below 0 look like 0, and those above 8 look
 * like 8.
 */
namespace LanternHunt.Game.Kit;

/// <summary>Coins by the amount: from two coins at <see cref="Rank"/> 0, over a purse and a jar, to an overflowing chest at 8.</summary>
public sealed record CoinHeap(int Rank) : Illustration
{
    private static readonly Drawing FlatCoin = new("coin-flat");

    /// <summary>The heap that stands for a reward of coins.</summary>
    public static CoinHeap Reward { get; } = new(2);

    protected internal override SKRect Frame => new(-96, -80, 96, 76);

    protected internal override void Draw(SKCanvas canvas)
    {
        canvas.Oval(Shapes.Centred(0, 56, 152, 18), Brush.Blur(Palette.Shade.At(0.25f), 2));
        canvas.Place(Illustrations.Sparkle, Shapes.Centred(80, -40, 26, 26));
        canvas.Place(Illustrations.Sparkle, Shapes.Centred(-86, -8, 16, 16));
        DrawGoods(canvas);
    }

    private void DrawGoods(SKCanvas canvas)
    {
        switch (Rank)
        {
            case <= 0:
                DrawCoin(canvas, -24, 14, 0.76f, -12);
                DrawCoin(canvas, 26, 20, 0.76f, 14);
                break;
            case 1:
                DrawStack(canvas, -26, 34, count: 4);
                DrawCoin(canvas, 34, 22, 0.74f, 12);
                break;
            case 2:
                DrawStack(canvas, -44, 28, count: 3);
                DrawStack(canvas, 12, 22, count: 6);
                DrawCoin(canvas, 44, 26, 0.68f, 12);
                break;
            case 3:
                // These two coins come before the purse, so that it covers their lower parts and
                // they seem to stick out of it.
                DrawCoin(canvas, -18, -42, 0.56f, -10);
                DrawCoin(canvas, 22, -38, 0.56f, 10);
                canvas.Place(new Emoji("purse"), Shapes.Centred(0, 2, 134, 134));
                DrawCoin(canvas, 54, 36, 0.52f, 10);
                break;
            case 4:
                canvas.Place(new Emoji("amphora"), Shapes.Centred(-10, -4, 140, 140));
                DrawStack(canvas, 46, 44, count: 3, scale: 0.7f);
                DrawCoin(canvas, -56, 38, 0.48f, 0);
                break;
            case 5:
                // A chest stands on its origin, so this moves the origin to the ground at 60. Its
                // height of 326 above that becomes about 130, which puts the top near -70, inside
                // the frame's -80.
                using (canvas.At(0, 60, 0.4f))
                    new ChestArt(ChestColor.Brown).Draw(canvas);
                DrawCoin(canvas, 62, 40, 0.46f, 0);
                break;
            default:
                // An open chest reaches up 400, hence the smaller scale: 62 - 400 * 0.35 gives
                // -78, just below the frame's top. Rank 6 is jade, and 7 upwards is red.
                using (canvas.At(0, 62, 0.35f))
                    new ChestArt(Rank == 6 ? ChestColor.Jade : ChestColor.Red, IsOpen: true).Draw(canvas);
                // Rank 7 is the red chest alone; these extra coins in front of it set 8 apart.
                if (Rank >= 8)
                {
                    DrawStack(canvas, -66, 48, count: 4, scale: 0.6f);
                    DrawStack(canvas, 66, 48, count: 6, scale: 0.6f);
                    DrawCoin(canvas, -34, 48, 0.4f, -12);
                }
                break;
        }
    }

    private static void DrawCoin(SKCanvas canvas, float x, float y, float scale, float degrees)
    {
        using (canvas.At(x, y, scale, degrees))
            Illustrations.Coin.Draw(canvas);
    }

    /// <summary>
    /// The given point is where the lowest coin goes; the others are painted upwards from it, each
    /// over the one before.
    /// </summary>
    private static void DrawStack(SKCanvas canvas, float x, float y, int count, float scale = 1)
    {
        // The rise per coin before scaling: six coins at scale 0.6 rise 9 each, so the last lies
        // 45 above the first.
        const float Thickness = 15;
        for (var i = 0; i < count; i++)
        {
            // Shifts the coins sideways by -2, 0 and 2 in turn, whatever the scale, so the stack
            // looks uneven but is the same on each painting.
            var untidiness = (i % 3 - 1) * 2;
            using (canvas.At(x + untidiness, y - i * Thickness * scale, scale))
                FlatCoin.Draw(canvas);
        }
    }
}
