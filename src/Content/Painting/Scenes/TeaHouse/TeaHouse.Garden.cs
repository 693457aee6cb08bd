/*
 * Paints the outdoor ground that tea house scenes build on: a backdrop, a scatter of separate
 * garden things, and a winding line of stones. The backdrop must go in first, as its moss spans
 * the whole width and would cover whatever was already there. The things are then set between
 * edges the caller chooses, such as an open bay or the stretch beside a gate.
 */
using static LanternHunt.Content.Painting.JapaneseJoinery;
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class TeaHouse
{
    /// <summary>The garden behind the room: sky, a far hedge or hill, moss down to <paramref name="ground"/> and beyond.</summary>
    private static void AddGardenBackdrop(Scene scene, float horizon, float ground)
    {
        var far = scene.Dice.Pick(0, 1, 2);
        scene.AddSky(horizon, scene.Dice.Range(200, 1300), clouds: scene.Dice.Between(2, 5));
        scene.Paint(b =>
        {
            if (far == 0)
                b.Hills(horizon, b.Dice.Range(90, 200), Green.Darker(0.2f), 0.45f);
            else if (far == 1)
                b.FarWood(horizon, Rgb(0x3e6a3e), 0.35f);
            else
            {
                b.Box(0, horizon - 60, Scene.Width, 60, Rgb(0xe8dcc0), Coat.Shaded, 0);
                b.WallCoping(horizon - 60);
            }
            // The moss runs 400 past the ground line, so a floor or bank painted later may begin
            // lower without leaving a bare strip.
            b.Gradient(0, horizon, Scene.Width, ground - horizon + 400, Moss.Lighter(0.2f), Moss, Moss.Darker(0.2f));
        });
    }

    /// <summary>Changeable garden things between two edges, on ground from <paramref name="top"/> to <paramref name="bottom"/>.</summary>
    private static void AddGardenThings(Scene scene, float left, float right, float top, float bottom, float scale)
    {
        if (right - left < 120)
            return;
        // Rocks (4) and shrubs (5) are in the deck twice. Its eleven cards outnumber the nine
        // things allowed at most.
        var deck = scene.Dice.Deck(0, 1, 2, 3, 4, 5, 6, 7, 8, 4, 5);
        // One thing to each 120 units at full size: a gap of 400 at scale 0.6 gives 400 / 72, so
        // 5.
        var count = Math.Clamp((int)((right - left) / (120 * scale)), 1, 9);
        scene.ByDepth(() =>
        {
            for (var i = 0; i < count; i++)
            {
                // Keeping to the middle half of its own slot leaves each thing at least half a
                // slot from the next.
                var x = left + (i + scene.Dice.Range(0.25f, 0.75f)) * (right - left) / count;
                var y = scene.Dice.Range(top, bottom);
                // Size runs from 0.7 of the scale at the top edge to 1.2 at the bottom; the Max
                // avoids dividing by zero when the edges meet.
                var near = scale * (0.7f + (y - top) / Math.Max(1, bottom - top) * 0.5f);
                switch (deck.Deal())
                {
                    case 0:
                        scene.AddMaple(x, y, 260 * near);
                        break;
                    case 1:
                        scene.AddStoneLantern(x, y, near);
                        break;
                    case 2:
                        scene.AddWaterBasin(x, y, near);
                        break;
                    case 3:
                        scene.AddBamboo(x, y, 220 * near);
                        break;
                    case 4:
                        scene.AddRock(x, y, 40 * near);
                        break;
                    case 5:
                        scene.AddShrub(x, y, 50 * near);
                        break;
                    case 6:
                        scene.AddBird(x, y, near);
                        break;
                    case 7:
                        scene.AddFlowerClump(x, y).Sized(near);
                        break;
                    default:
                        scene.AddButterfly(x, y - 60 * near, near);
                        break;
                }
            }
            for (var i = 0; i < (count + 1) / 2; i++)
                scene.AddShrub(scene.Dice.Range(left + 30, right - 30), scene.Dice.Range(top, bottom), 36 * scale);
        });
    }

    /// <summary>Stepping stones that wind from near to far.</summary>
    private static void PaintSteppingStones(Scene scene, SKPoint near, SKPoint far, int stones)
    {
        var swing = scene.Dice.Spread(160);
        scene.Paint(b =>
        {
            // Far stones go first so that nearer ones overlap them. The count must be at least
            // two, as t divides by stones - 1.
            for (var i = stones - 1; i >= 0; i--)
            {
                var t = i / (float)(stones - 1);
                // The sway is nil at both ends, through the sine at t = 0 and through 1 - t at t =
                // 1, so the path meets both points exactly.
                var x = near.X + (far.X - near.X) * t + MathF.Sin(t * 5) * swing * (1 - t);
                var y = near.Y + (far.Y - near.Y) * t;
                var size = 46 * (1 - t * 0.6f);
                b.Oval(x, y, size, size * 0.36f, b.Vary(Stone, 0.1f), Coat.Shaded);
            }
        });
    }
}
