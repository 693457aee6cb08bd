/*
 * Draws indoor furniture and woodwork in two layers: Scene extensions that place pieces in a room,
 * and Brush extensions that draw their shapes. AddPainting, AddArmchair and AddCushion hand the
 * scene a callback, and that callback calls the matching private Brush method, with the colour and
 * variant taken from the element's current look where it has one. Carpet, Ladder, Balustrade,
 * Table and Counter are called on a brush directly. Y grows downwards, so standing pieces have
 * their foot at 0 and rise into negative y. Shapes are laid from back to front, so the order of
 * the calls decides what covers what.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>Furniture and woodwork that any room may have.</summary>
internal static class Furnishings
{
    /// <summary>
    /// Width of the upright left on either side of a cabinet's interior; the back and the shelf
    /// boards are both measured from inside it.
    /// </summary>
    private const float Stile = 12;

    /// <summary>Puts things along a shelf, given its left end, its top and its width.</summary>
    public delegate void Stock(float left, float y, float width);

    extension(Scene scene)
    {
        /// <summary>Open shelves under a cornice, stocked from the top down.</summary>
        public void AddCabinet(SKRect frame, int shelves, SKColor paint, SKColor back, Stock stock)
        {
            var inside = new SKRect(frame.Left + Stile, frame.Top + 18, frame.Right - Stile, frame.Bottom - 8);
            // Each shelf takes an equal share of the interior, its own board included. A frame 326
            // high leaves 300 inside, so three shelves get a pitch of 100, with board tops at 91,
            // 191 and 291 below the interior's top.
            var pitch = inside.Height / shelves;
            scene.Paint(b =>
            {
                b.Box(frame.Left + 8, frame.Top + 8, frame.Width, frame.Height - 4, Shade.Faded(0.2f), Coat.Flat, 6);
                b.Box(frame.Left, frame.Top, frame.Width, frame.Height, paint);
                for (var shelf = 0; shelf < shelves; shelf++)
                {
                    var top = inside.Top + shelf * pitch;
                    b.Gradient(inside.Left, top, inside.Width, pitch, back.Darker(0.4f), back, back.Lighter(0.12f));
                    b.Box(inside.Left, top + pitch - 9, inside.Width, 9, paint.Lighter(0.18f));
                }
                b.Box(frame.Left - 7, frame.Top - 2, frame.Width + 14, 11, paint.Lighter(0.2f));
                // The gilt blocks are 8 wide and 16 apart; stopping 8 short of the right edge
                // keeps the last one within the frame.
                for (var x = frame.Left + 4; x < frame.Right - 8; x += 16)
                    b.Box(x, frame.Top + 10, 8, 6, Gold, Coat.Flat);
            });
            // Stock receives no brush, so it is called outside the paint callback, after the
            // cabinet is handed to the scene, and the goods go in front of it. Counting from 1
            // gives the top of each board, the same pitch - 9 used when painting it, and 2 is kept
            // free at either end.
            for (var shelf = 1; shelf <= shelves; shelf++)
                stock(inside.Left + 2, inside.Top + shelf * pitch - 9, inside.Width - 4);
        }

        /// <summary>A landscape in a frame, about its middle, 84 by 66.</summary>
        public Element AddPainting(float x, float y) =>
            scene
                .Add("painting", x, y, (b, look) => b.FramedPainting(look.Colour, look.Variant))
                .Coloured([Gold, Bark, Cream], Gold)
                .Swappable(3)
                .Removable()
                .Mirrorable();

        /// <summary>A wing chair 105 high, seen from the front; its seat is 38 above the ground.</summary>
        public Element AddArmchair(float x, float y, SKColor cloth) => scene.Paint(x, y, b => b.Armchair(cloth));

        // The two patterns match the two branches in Cushion: variant 0 draws a flower and
        // anything else draws stripes. The point is the middle of the lower edge, as the cover
        // rises from about 0 to -46.
        public Element AddCushion(float x, float y) =>
            scene
                .Add("cushion", x, y, (b, look) => b.Cushion(look.Colour, look.Variant))
                .Coloured(Clothes)
                .Patterned(2)
                .Removable()
                .Resizable();
    }

    extension(Brush b)
    {
        /// <summary>A patterned carpet from its top middle. With a <paramref name="taper"/> it lies on the floor.</summary>
        public void Carpet(float width, float height, SKColor colour, int pattern = 0, float taper = 0)
        {
            var contrast = colour.Luminance > 140 ? Navy : Mustard;
            // A step of 10 / width in the -1 to 1 range is 5 units on the floor whatever the
            // width. The fringe needs no taper, because the near edge keeps its full width.
            for (var across = -1f; across <= 1; across += 10 / width)
                b.Line(across * width / 2, height, across * width / 2, height + 6, Cream, 2);
            b.Shape(Field(1), colour.Darker(0.25f));
            b.Shape(Field(0.92f), Cream, Coat.Flat);
            b.Shape(Field(0.76f), colour, Coat.Shaded);
            // The border motifs sit at 0.84, midway between the cream field at 0.92 and the inner
            // field at 0.76. Ten steps of 0.168 span -0.84 to 0.84, and the limit of 0.85 leaves
            // room for rounding so that the last one is not lost. In the corners both colours land
            // on one spot and teal ends on top.
            for (var along = -0.84f; along < 0.85f; along += 0.168f)
                foreach (var edge in new[] { -0.84f, 0.84f })
                {
                    Lozenge(along, edge, 0.07f, 0.06f, Red);
                    Lozenge(edge, along, 0.06f, 0.07f, Teal);
                }
            if (pattern == 0)
            {
                // Nested lozenges are drawn from the largest to the smallest, each 0.14 less in
                // reach: 0.66, 0.52, 0.38, 0.24 and 0.10 across. In the opposite order the first
                // would hide the rest.
                foreach (var (ring, tone) in new[] { contrast, colour.Darker(0.3f), Cream, Red, contrast }.Index())
                    Lozenge(0, 0, 0.66f - ring * 0.14f, 0.68f - ring * 0.14f, tone);
                // The remainder and the whole-number division turn 0 to 3 into the four sign
                // pairs, so corner 2 lands at -0.54 across and 0.54 down.
                for (var corner = 0; corner < 4; corner++)
                    Lozenge(corner % 2 * 1.08f - 0.54f, corner / 2 * 1.08f - 0.54f, 0.15f, 0.15f, Cream);
            }
            // The pattern test is in the loop condition, so any pattern other than 0 and 1 leaves
            // the field plain inside its border.
            for (var cell = 0; pattern == 1 && cell < 12; cell++)
            {
                // Twelve cells make three columns by four rows. As a row has an odd number of
                // cells, even and odd cells alternate down the columns too, like a chessboard. The
                // outermost tips reach 0.70 across and 0.71 down, inside the 0.76 field.
                var (across, down) = ((cell % 3 - 1) * 0.48f, (cell / 3 - 1.5f) * 0.36f);
                Lozenge(across, down, 0.22f, 0.17f, cell % 2 == 0 ? Cream : contrast);
                Lozenge(across, down, 0.09f, 0.07f, colour.Darker(0.3f));
            }

            // Maps carpet coordinates, -1 to 1 both ways, to drawing units. Down -1 is the far
            // edge at y 0, narrowed by the whole taper, and down 1 is the near edge at full width:
            // with a taper of 0.3 the far edge is 70 per cent as wide. Every field and lozenge
            // goes through here, so the pattern narrows with the carpet.
            SKPoint Spot(float across, float down) =>
                new(across * width / 2 * (1 - taper * (1 - down) / 2), (down + 1) * height / 2);
            string Field(float reach) =>
                Paths.Polygon(Spot(-reach, -reach), Spot(reach, -reach), Spot(reach, reach), Spot(-reach, reach));
            void Lozenge(float x, float y, float reachX, float reachY, SKColor tone) =>
                b.Shape(
                    Paths.Polygon(Spot(x - reachX, y), Spot(x, y - reachY), Spot(x + reachX, y), Spot(x, y + reachY)),
                    tone,
                    Coat.Flat
                );
        }

        /// <summary>A ladder from the origin, whose top is <paramref name="lean"/> to the side.</summary>
        public void Ladder(float height, float lean, SKColor colour)
        {
            b.Shadow(0, 0, 36);
            // Rungs start 30 up and come every 38, shifted by the share of the lean reached at
            // that height. On a ladder 200 high leaning 20, the rung at 106 starts at 10.6 - 24 =
            // -13.4. They go before the rails so that the rails cover their ends.
            for (var rise = 30f; rise < height - 10; rise += 38)
                b.Cord($"M{lean * rise / height - 24} {-rise}h48", colour, 5);
            b.Cord($"M-24 0l{lean} {-height}M24 0l{lean} {-height}", colour.Lighter(0.12f), 7);
        }

        /// <summary>Turned balusters under a handrail, standing along the path.</summary>
        public void Balustrade(string path, int balusters, float height, SKColor colour)
        {
            // The baluster outline is 60 high, hence the scale of height / 60. Each transform is
            // disposed before the next foot, otherwise the shifts would add up.
            foreach (var (foot, _) in Paths.Along(path, balusters))
                using (b.At(foot.X, foot.Y, height / 60))
                    b.Shape("M-4 0V-6L-2 -9Q-9 -18 -2 -36V-52L-4 -60H4L2 -52V-36Q9 -18 2 -9L4 -6V0Z", colour);
            using var rail = b.At(0, -height);
            b.Cord(path, colour.Darker(0.2f), height / 8);
        }

        /// <summary>A table on turned legs, seen a little from above; things stand on it at <paramref name="height"/>.</summary>
        public void Table(float width, float height, SKColor colour)
        {
            var half = width / 2;
            b.ShadowBox(-half, -26, width + 16, 34, 0.35f, 8);
            // The back pair comes first, set further in, with feet 24 higher and a darker shade,
            // so the front legs overlap it and the table gains depth.
            foreach (
                var (x, foot, shade) in new[]
                {
                    (46 - half, -24, 0.4f),
                    (half - 46, -24, 0.4f),
                    (20 - half, 0, 0.1f),
                    (half - 20, 0, 0.1f),
                }
            )
                b.Shape(
                    $"M{x - 10} {20 - height}h20v30l-4 5q10 12 1 28L{x + 4} {foot}h-8L{x - 7} {83 - height}q-9 -16 1 -28l-4 -5Z",
                    colour.Darker(shade)
                );
            b.Board(8 - half, 20 - height, width - 16, 26, colour.Darker(0.15f));
            b.Oval(0, 36 - height, 9, 4, Gold);
            // The top is a trapezium from 20 above the given height to 14 below it, so things
            // placed at that height stand within the surface and not on its edge. The board then
            // covers the front edge.
            b.Shape($"M{24 - half} {-height - 20}H{half - 24}l28 34H{-half - 4}Z", colour.Lighter(0.3f));
            b.Board(-half - 4, 14 - height, width + 8, 11, colour);
        }

        /// <summary>A panelled counter; things stand on it at <paramref name="height"/>.</summary>
        public void Counter(float width, float height, SKColor paint)
        {
            // About one panel for every 120 of width. Rounding can give 0 on a very narrow
            // counter; the loop then does not run and the front stays plain.
            var (half, panels) = (width / 2, MathF.Round(width / 120));
            b.ShadowBox(-half, -16, width + 20, 28, 0.45f, 8);
            b.Box(-half, -height, width, height, paint);
            for (var panel = 0; panel < panels; panel++)
            {
                // Panels share the width with gaps of 12 between them and at both ends. At 360
                // wide there are three, each 104 wide, starting at -168, -52 and 64, and the last
                // ends at 168.
                var (left, span) = (12 - half + panel * (width - 12) / panels, (width - 12) / panels - 12);
                b.Box(left, 38 - height, span, height - 62, paint.Darker(0.2f), radius: 5);
                b.Stroke(Paths.Rect(left + 7, 45 - height, span - 14, height - 76), Gold, 1.6f);
            }
            b.Box(-half - 5, -14, width + 10, 14, paint.Darker(0.35f));
            b.Shape($"M{8 - half} {-height - 16}H{half - 8}l20 28H{-half - 12}Z", Wood.Lighter(0.35f));
            b.Board(-half - 12, 12 - height, width + 24, 13, Wood);
        }

        private void Armchair(SKColor cloth)
        {
            b.Shadow(0, 0, 50);
            b.Cord("M-32 -14l-3 13M32 -14l3 13", Bark, 5);
            b.Shape("M-33 -36Q-46 -82 -32 -96Q0 -114 32 -96Q46 -82 33 -36Z", cloth);
            // Nine buttons in three rows of three, 17 apart; the crossed lines behind each reach 8
            // either way, so neighbours nearly join into quilting.
            for (var button = 0; button < 9; button++)
            {
                var (x, y) = ((button % 3 - 1) * 17, -88 + button / 3 * 17);
                b.Stroke($"M{x - 8} {y - 8}l16 16m0 -16l-16 16", cloth.Darker(0.2f), 0.7f);
                b.Dot(x, y, 1.6f, cloth.Darker(0.5f));
            }
            b.Box(-36, -30, 72, 18, cloth.Darker(0.18f), radius: 3);
            b.Box(-31, -42, 62, 15, cloth.Lighter(0.15f), radius: 7);
            // The arms come after the seat so that they cover its ends.
            foreach (var side in new[] { -37, 37 })
            {
                b.Box(side - 7, -52, 14, 40, cloth.Darker(0.08f), radius: 4);
                b.Disc(side * 1.05f, -53, 9.5f, cloth.Lighter(0.08f));
                b.Dot(side * 1.05f, -53, 2, Gold);
            }
        }

        private void Cushion(SKColor colour, int pattern)
        {
            const string Cover = "M-28 -46Q0 -40 28 -46Q23 -23 29 0Q0 3 -29 0Q-23 -23 -28 -46Z";
            b.Shape(Cover, colour);
            // The clip lasts to the end of the method, so the flower or the stripes, which run
            // past the top and bottom edges, are cut to the cushion's outline.
            using var cover = b.Clip(Cover);
            var trim = colour.Luminance > 160 ? Red : Cream;
            if (pattern == 0)
                b.Bloom(0, -22, 14, trim);
            else
                b.Stroke("M-17 -46V2M0 -46V2M17 -46V2", trim, 6);
        }

        private void FramedPainting(SKColor frame, int subject)
        {
            b.Box(-39, -29, 84, 66, Shade.Faded(0.25f), Coat.Flat, 3);
            b.Box(-42, -33, 84, 66, frame, radius: 3);
            // Limits the sky and the subject to the canvas, 7 inside the frame all round; hills,
            // sea and peaks are drawn wider than that and rely on being cut.
            using var canvas = b.Clip(Paths.Rect(-35, -26, 70, 52));
            b.Gradient(-35, -26, 70, 52, subject == 2 ? Navy : SkyBlue, subject == 2 ? Plum : Flame);
            b.Dot(20, -13, 6, Snow);
            if (subject == 0)
            {
                b.Box(-36, 12, 72, 16, Teal, Coat.Flat);
                using var boat = b.At(-8, 17, 0.2f);
                b.Sailboat(Red, 0);
            }
            else if (subject == 1)
            {
                b.Shape("M-36 10Q-10 -2 10 10Q24 2 36 6V28H-36Z", Green);
                using var tree = b.At(-14, 20);
                b.Tree(40, 18, Orange, 2.5f, clumps: 6);
            }
            else
                b.Shape("M-36 28L-12 -14L4 12L16 2L36 28Z", Snow);
        }
    }
}
