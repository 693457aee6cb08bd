/*
 * Paints masonry, timber and ironwork onto a brush as many small pieces, most of them jittered by
 * the brush's dice and colour variation. Solid surfaces start with a dark base that shows through
 * as joints, then clip to the outline so that pieces may overrun the edge and be trimmed. Wall
 * lays its face with Bricks, and Planks lays its boards with Board. Painting order matters
 * throughout, since later pieces cover earlier ones, and a clip or placement lasts until its using
 * scope ends.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>Surfaces of many pieces, each piece in a tone of its own.</summary>
internal static class Masonry
{
    extension(Brush b)
    {
        /// <summary>Courses of bricks that overrun the area a little; <paramref name="share"/> of them are painted.</summary>
        public void Bricks(SKRect area, float length, float height, SKColor colour, float share = 1, float radius = 2)
        {
            // Odd courses start half a brick to the left, so joints are staggered: with length 40,
            // course 1 begins 20 before the left edge. A partial last course is painted whole: an
            // area 100 high with bricks of 30 gets four courses reaching down to 120. Length and
            // height must be above zero, or the loops never end.
            for (var course = 0; course * height < area.Height; course++)
            for (var x = area.Left - course % 2 * length / 2; x < area.Right; x += length)
            {
                // Rolled per brick; a brick that fails leaves whatever was painted beneath it
                // showing. The 0.8 inset on each side makes a 1.6 joint between neighbours.
                if (b.Dice.Chance(share))
                    b.Box(
                        x + 0.8f,
                        area.Top + course * height + 0.8f,
                        length - 1.6f,
                        height - 1.6f,
                        b.Vary(colour, 0.18f),
                        Coat.Flat,
                        radius
                    );
            }
        }

        /// <summary>A shape built of bricks or blocks in dark mortar.</summary>
        public void Wall(string path, float length, float height, SKColor colour)
        {
            // The mortar is the whole shape in a darker tone, so it has to go down before the
            // bricks.
            b.Shape(path, colour.Darker(0.32f));
            // Trims the bricks that Bricks lets run past the area, and fits them to outlines that
            // are not rectangles.
            using var face = b.Clip(path);
            b.Bricks(Paths.Bounds(path), length, height, colour, radius: height / 5);
        }

        /// <summary>A shape covered in rounded tiles.</summary>
        public void TiledRoof(string path, SKColor colour, float tile = 12)
        {
            // Rows climb from the bottom edge in steps of three quarters of a tile, so each laps
            // over the top of the row beneath. With tile 12 the step is 9 and 3 are overlapped.
            // The extra tile in the loop's bound carries the rows past the top edge.
            var area = Paths.Bounds(path);
            b.Shape(path, colour.Darker(0.4f), Coat.Flat);
            using (b.Clip(path))
                for (var row = 0; row * tile * 0.75f < area.Height + tile; row++)
                {
                    var y = area.Bottom - row * tile * 0.75f - tile;
                    // A dark band under each row covers the tops of the tiles below and shows
                    // between the rounded corners of the new ones.
                    b.Box(area.Left, y, area.Width, tile * 0.8f, colour.Darker(0.4f), Coat.Flat, 0);
                    for (var x = area.Left - row % 2 * tile / 2; x < area.Right; x += tile)
                        b.Box(x + 0.5f, y - 1, tile - 1, tile, b.Vary(colour), Coat.Flat, tile * 0.4f);
                }
            // Stroked after the clip has closed, so the outline keeps its full width instead of
            // losing its outer half.
            b.Stroke(path, colour.Darker(0.7f));
        }

        /// <summary>Cobbles that grow from <paramref name="farSize"/> long at the top to <paramref name="nearSize"/> at the bottom.</summary>
        public void Cobbles(SKRect area, SKColor colour, float farSize = 17, float nearSize = 44)
        {
            using var ground = b.Clip(Paths.Rect(area.Left, area.Top, area.Width, area.Height));
            b.Box(area.Left, area.Top, area.Width, area.Height, colour.Darker(0.22f), Coat.Flat, 0);
            // The step depends on the row just laid, so y moves on at the end of the body. In an
            // area 200 high with the default sizes, the first row has size 17 and steps 6.8, and
            // the next has size about 17.9. Sizes must be above zero for y to advance.
            for (var y = area.Top; y < area.Bottom; )
            {
                var size = float.Lerp(farSize, nearSize, (y - area.Top) / area.Height);
                // A random start up to one cobble outside the edge keeps the joints of successive
                // rows from lining up.
                for (var x = area.Left - b.Dice.Range(0, size); x < area.Right; )
                {
                    var length = size * b.Dice.Range(0.75f, 1.3f);
                    var tone = b.Vary(colour.Mix(b.Dice.Pick(Pink, SkyBlue, Straw), 0.1f), 0.13f);
                    b.Box(x + 0.8f, y + 0.7f, length - 1.6f, size * 0.4f - 1.4f, tone, Coat.Flat, size * 0.16f);
                    x += length;
                }
                y += size * 0.4f;
            }
        }

        /// <summary>One piece of timber, grained along its length.</summary>
        public void Board(float x, float y, float width, float height, SKColor colour)
        {
            b.Box(x, y, width, height, colour);
            var grain = colour.Darker(0.4f).Faded(0.3f);
            // Grain lines go by area, so large boards look as dense as small ones: 24 by 300 gives
            // 7200 / 420, about 17.1, hence 18 lines.
            for (var i = 0; i < width * height / 420; i++)
            {
                // Starts keep 2 clear of each edge, which presumes a board at least 4 wide and 4
                // high.
                var (fromX, fromY) = (x + b.Dice.Range(2, width - 2), y + b.Dice.Range(2, height - 2));
                var run = b.Dice.Range(20, 70);
                // Grain follows the longer side, and a square board is grained upright. The
                // Math.Min stops a run 2 short of the far end.
                if (width > height)
                    b.Line(fromX, fromY, Math.Min(x + width - 2, fromX + run), fromY, grain, 1);
                else
                    b.Line(fromX, fromY, fromX, Math.Min(y + height - 2, fromY + run), grain, 1);
            }
        }

        /// <summary>Upright boards side by side, each about <paramref name="boardWidth"/> wide.</summary>
        public void Planks(float x, float y, float width, float height, SKColor colour, float boardWidth = 24)
        {
            // Rounds to whole boards and then shares the width equally, so no sliver is left: 100
            // at 24 gives four boards of 25. A width of 10 would round to none, so the floor of 1
            // keeps one board.
            var boards = MathF.Max(1, MathF.Round(width / boardWidth));
            for (var i = 0; i < boards; i++)
                b.Board(x + i * width / boards, y, width / boards, height, b.Vary(colour, 0.11f));
        }

        /// <summary>A boulder standing on the point.</summary>
        public void Boulder(float x, float y, float radius, bool mossy = false, SKColor? colour = null)
        {
            // All the numbers below are for a boulder 40 wide, scaled by radius / 20; a radius of
            // 40 doubles them, giving a height of 30 to 50.
            using var place = b.At(x, y, radius / 20);
            // Rolled once, because the outline, the shaded side and the moss must agree on the
            // same peak and height.
            var (height, peak) = (b.Dice.Range(15, 25), b.Dice.Range(-8, 6));
            var rock =
                $"M-20 0Q-21 {-height * 0.6f} -11 {-height * 0.85f}L{peak} {-height}Q14 {-height * 0.9f} 17 {-height * 0.5f}L20 0Q0 6 -20 0Z";
            b.Shadow(0, 2, 21);
            b.Shape(rock, b.Vary(colour ?? Rgb(0x9c98a2), 0.2f));
            using var face = b.Clip(rock);
            // The shaded side is drawn well past the rock on the right and relies on the clip to
            // cut it to the outline.
            b.Shape($"M{peak} {-height}L6 {-height * 0.5f}L2 9H40V{-height}Z", Shade.Faded(0.2f), Coat.Flat);
            if (mossy)
                b.Bush(-6, -height * 0.95f, 14, height * 0.3f, Rgb(0x6c9a4a), 3, LeafShape.Round);
        }

        /// <summary>The wedge stones along an arch, standing outside the path when it runs left to right.</summary>
        public void ArchStones(string path, int count, float width, float depth, SKColor colour)
        {
            // Each stone is drawn upright about its own point and turned with the path. It is a
            // wedge, narrower at the path: width 20 gives 18.4 there and 22.4 at the outer end.
            foreach (var (point, degrees) in Paths.Along(path, count))
                using (b.At(point.X, point.Y, 1, degrees))
                    b.Shape(
                        $"M{-width * 0.46f} 1L{-width * 0.56f} {-depth}H{width * 0.56f}L{width * 0.46f} 1Z",
                        b.Vary(colour, 0.1f)
                    );
        }

        /// <summary>An iron railing that stands along the path.</summary>
        public void Railing(string path, int bars, float height = 35)
        {
            foreach (var (i, (foot, _)) in Paths.Along(path, bars + 1).Index())
            {
                // Every eighth upright is a thicker post, 6 taller and topped with a gold ball.
                // Sixteen bars ask for 17 points, so posts fall on 0, 8 and 16; a multiple of 8
                // ends the railing on a post.
                var isPost = i % 8 == 0;
                b.Line(foot.X, foot.Y, foot.X, foot.Y - height - (isPost ? 6 : 0), Iron, isPost ? 4 : 1.5f);
                if (isPost)
                    b.Disc(foot.X, foot.Y - height - 8, 3.6f, Gold);
            }
            // The top rail is the foot path itself lifted by height, so it follows every bend and
            // crosses the bars already painted.
            using (b.At(0, -height))
                b.Stroke(path, Iron, 3);
        }
    }
}
