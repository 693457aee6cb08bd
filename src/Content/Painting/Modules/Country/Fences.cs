/*
 * Draws three kinds of boundary straight onto a brush, with no elements, so nothing here can
 * change unless a caller wraps it in one. The rail fence follows any path, while the picket fence
 * and the stone wall run level from left to right.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static class Fences
{
    extension(Brush b)
    {
        /// <summary>Posts and two rails, standing along the path.</summary>
        public void RailFence(string path, int posts, float height, SKColor colour)
        {
            // The rails are the path itself, lifted: at height 50 they lie 18 and 38 above it.
            foreach (var share in new[] { 0.36f, 0.76f })
                using (b.At(0, -height * share))
                    b.Cord(path, colour, height * 0.11f);
            foreach (var (foot, _) in Paths.Along(path, posts))
                using (b.At(foot.X, foot.Y, height / 50, b.Dice.Spread(3)))
                    b.Box(-4, -50, 8, 52, b.Vary(colour), radius: 2);
        }

        // Pickets are drawn 10 wide at height 50 and placed 15 apart there, and both scale with
        // the height, which must be above zero for the loop to advance.
        public void PicketFence(float left, float right, float foot, float height)
        {
            b.ShadowBox(left, foot - 4, right - left, 9, 0.3f);
            foreach (var share in new[] { 0.3f, 0.7f })
                b.Box(left, foot - height * share, right - left, height * 0.1f, Cream.Darker(0.2f));
            for (var x = left; x < right; x += height * 0.3f)
                using (b.At(x, foot, height / 50))
                    b.Shape("M0 0V-44L5 -51L10 -44V0Z", b.Vary(Cream, 0.07f));
        }

        /// <summary>A low wall of field stones with moss on its coping.</summary>
        public void DryStoneWall(float left, float right, float foot, float height)
        {
            b.ShadowBox(left, foot - 4, right - left, 10);
            b.Box(left, foot - height, right - left, height, Stone.Darker(0.4f), radius: 6);
            // Rows climb from the foot in steps of 11 and may pass the top by up to 4, so the
            // stones break its straight edge.
            for (var y = foot - 6; y > foot - height - 4; y -= 11)
            for (var x = left + b.Dice.Range(6, 14); x < right - 4; x += b.Dice.Range(19, 25))
                b.Oval(x, y, b.Dice.Range(10, 14), 6.5f, b.Vary(Stone.Lighter(0.15f), 0.22f));
            for (var x = left + 30; x < right; x += b.Dice.Range(60, 140))
                b.Bush(x, foot - height, 18, 7, Leafy, 4.5f);
        }
    }
}
