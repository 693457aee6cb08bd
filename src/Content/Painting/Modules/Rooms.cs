/*
 * Paints the inside of a room: walls, ceiling and floor as brush methods that cover the scene's
 * full width, and fittings as scene methods placed at a point. Painting is in order of calls, so
 * wallpaper must come before the panelling, beams and fittings that lie over it. Floor and ceiling
 * take their perspective from one shared vanishing point, so moving it shifts both. A window takes
 * its view as an action, and the street view is one that fits. Fittings that may change are
 * elements, while the rest is painted for good.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>The shell of an interior and its fittings. Light rooms warmly: violet shade muddies them.</summary>
internal static class Rooms
{
    /// <summary>The point that floors and beams run towards.</summary>
    private static readonly SKPoint Vanishing = new(750, 380);

    extension(Scene scene)
    {
        /// <summary>A shelf with its top at <paramref name="y"/>.</summary>
        public void AddShelf(float left, float y, float width, bool brackets = true) =>
            scene.Paint(b =>
            {
                // The shadow lies lowest, then the brackets, then the board, which covers the
                // brackets' top ends by 1.
                b.ShadowBox(left + 4, y + 8, width - 4, 16, 0.35f, 6);
                if (brackets)
                    b.Stroke(
                        $"M{left + 22} {y + 10}v26q10 -4 14 -24M{left + width - 22} {y + 10}v26q-10 -4 -14 -24",
                        Iron,
                        3.5f
                    );
                b.Board(left, y, width, 11, Wood);
            });

        /// <summary>An arched window on the mood's sky. <paramref name="view"/> adds what is outside, about the middle of the sill.</summary>
        public void AddRoomWindow(SKRect glass, float viewScale, Action view)
        {
            // The arch rises by 0.38 of the width, but no more than 110: a window 200 wide rises
            // 76, and the limit takes over from about 290.
            var rise = Math.Min(110, glass.Width * 0.38f);
            // One path serves the sky, the view, the bars and the outline, so they share the same
            // edge.
            var opening = Paths.Arch(glass.Left, glass.Top, glass.Width, glass.Height, rise);
            scene.Paint(b =>
            {
                b.Shape(
                    Paths.Arch(glass.Left - 15, glass.Top - 15, glass.Width + 30, glass.Height + 18, rise + 11),
                    Cream
                );
                // Lasts to the end of this painter, keeping sky and cloud off the frame just
                // painted.
                using var outside = b.Clip(opening);
                b.Gradient(glass.Left, glass.Top, glass.Width, glass.Height, b.Mood.Sky);
                b.Cloud(glass.MidX - 30, glass.Top + 90, 80);
            });
            // Must come between the two paintings: over the sky, but behind the glazing bars and
            // the sill.
            scene.Distant(glass.MidX, glass.Bottom, viewScale, 0.18f, view, opening);
            scene.Paint(b =>
            {
                // One pane to about 100 of width: 260 gives 3 panes and so 2 upright bars. Below
                // 150 there are none.
                var panes = MathF.Round(glass.Width / 100);
                using (b.Clip(opening))
                {
                    for (var bar = 1; bar < panes; bar++)
                        b.Cord($"M{glass.Left + bar * glass.Width / panes} {glass.Top}V{glass.Bottom}", Cream, 5);
                    // One bar where the arch begins to curve, the other halfway from there to the
                    // sill.
                    b.Cord(
                        $"M{glass.Left} {glass.Top + rise}H{glass.Right}M{glass.Left} {(glass.Top + rise + glass.Bottom) / 2}H{glass.Right}",
                        Cream,
                        5
                    );
                }
                // Outside the clip, which would cut away the outer half of the line.
                b.Stroke(opening, Cream.Darker(0.5f), 2);
                b.ShadowBox(glass.Left - 24, glass.Bottom + 14, glass.Width + 54, 16, 0.35f, 6);
                b.Board(glass.Left - 30, glass.Bottom - 2, glass.Width + 60, 16, Cream.Darker(0.05f));
            });
        }

        /// <summary>The houses across the street, as the view from a window.</summary>
        public void AddStreetView()
        {
            // Swiss scenes get mountains in place of the row of houses.
            if (scene.Country == Country.Switzerland)
            {
                scene.AddAlpView();
                return;
            }
            scene.AddHouseRow(new HouseDealer(scene.Dice), -300, 280, 0, 1, 2);
            scene.Paint(200, 20, b => b.SeasonTree(400, 130, 11));
        }

        /// <summary>A snowy peak over a meadow, a chalet and a fir, as the view from a mountain window.</summary>
        private void AddAlpView()
        {
            // Drawn once, outside the painters, because rock and snow must share the peak and the
            // fir is placed from the chalet.
            var (peak, chalet) = (scene.Dice.Range(-160, 160), scene.Dice.Range(-140, 60));
            scene.Paint(b =>
            {
                var rock = Rgb(0x8a93b8).Mix(b.Mood.Haze, 0.3f);
                b.Shape($"M-420 60L{peak - 210} -300L{peak - 120} -250L{peak} -560L{peak + 170} -330L420 60Z", rock);
                b.Shape(
                    $"M{peak - 90} -470L{peak} -560L{peak + 95} -450L{peak + 40} -470L{peak + 5} -430L{peak - 40} -465Z",
                    Snow.Mix(b.Mood.Cloud, 0.4f)
                );
                // Covers the foot of the mountain and gives the chalet and fir ground to stand on.
                b.Shape(
                    "M-420 60V-110Q-220 -190 -20 -130Q200 -70 420 -150V60Z",
                    Landscape.Grass.Mix(b.Mood.Haze, 0.2f)
                );
            });
            scene.AddChalet(chalet, 0, 0.85f, 2, 1, scene.Dice.Chance());
            scene.Paint(chalet + 250, 10, b => b.Fir(300, Landscape.Spruce, b.Mood.IsSnowy));
        }

        /// <summary>A lamp whose shade hangs at the point on a cord from the ceiling.</summary>
        public void AddPendantLamp(float x, float y, float scale = 1, SKColor? colour = null)
        {
            // Cord and glow are painted for good, behind the shade. The glow's offset is scaled by
            // hand to stay at the bulb, since only the shade goes through Sized.
            scene.Paint(b =>
            {
                b.Line(x, 0, x, y, Iron, 2.5f);
                b.Glow(x, y + 46 * scale, 170 * scale, Lamplight, 0.45f);
            });
            scene
                .Add(
                    "lamp shade",
                    x,
                    y,
                    (b, look) =>
                    {
                        // The bulb comes before the shade, so that only its lower part shows below
                        // the rim.
                        b.Dot(0, 44, 13, Rgb(0xfff6cc));
                        b.Box(-7, -4, 14, 14, Gold);
                        // Variant 0 is a dome; the other is a cone whose hem runs back from 30 to
                        // -30 in three scallops of 20.
                        b.Shape(
                            look.Variant == 0
                                ? "M-46 42Q-40 8 0 7Q40 8 46 42Z"
                                : "M-30 44L-14 7H14L30 44q-10 7 -20 0q-10 7 -20 0q-10 7 -20 0Z",
                            look.Colour
                        );
                    }
                )
                .Sized(scale)
                .Coloured(Accents, colour)
                .Swappable(2, start: 0);
        }

        // The variant adds 2 at a time to the last number given to Clock: 5, 7 or 9.
        public Element AddWallClock(float x, float y, float radius) =>
            scene
                .Add(
                    "clock",
                    x,
                    y,
                    (b, look) =>
                    {
                        b.Soft(Paths.Oval(4, 6, radius, radius), Shade.Faded(0.35f), 4);
                        b.Clock(radius, look.Colour, 5 + look.Variant * 2);
                    }
                )
                .Coloured(Accents)
                .Patterned(3)
                .Resizable()
                .Removable();

        /// <summary>A pot on a shelf or a hook, with ivy trailing from it.</summary>
        public Element AddTrailingPlant(float x, float y) =>
            scene
                .Add(
                    "ivy pot",
                    x,
                    y,
                    (b, look) =>
                    {
                        b.Shape("M-23 -36H23L16 0H-16Z", look.Colour);
                        b.Bush(0, -50, 34, 18, Leafy, 8);
                        // The trailers come after the pot so that they fall in front of it, one to
                        // each side and of unlike length.
                        b.Trailer(-29, -40, b.Dice.Range(70, 150));
                        b.Trailer(30, -40, b.Dice.Range(50, 120));
                    }
                )
                .Coloured(Clothes);
    }

    extension(Brush b)
    {
        /// <summary>The whole back wall down to the floor line: striped (0), sprigged (1) or plain plaster (2).</summary>
        public void Wallpaper(float floor, SKColor colour, int pattern)
        {
            // Covers the whole wall, so anything already painted there is lost.
            b.Box(0, 0, Scene.Width, floor, colour, Coat.Flat, 0);
            for (var column = 0; column < 36; column++)
            {
                if (pattern == 0)
                    b.Box(column * 44, 0, 20, floor, colour.Lighter(0.24f), Coat.Flat, 0);
                // Odd rows shift by 22, half a column, to stagger the sprigs. Rows stop 20 short
                // of the floor line: with a floor at 500 the last of 12 rows sits at 450.
                for (var row = 0; pattern == 1 && row * 40 < floor - 20; row++)
                    b.Bloom(column * 44 + row % 2 * 22, row * 40 + 10, 7, colour.Mix(Pink, 0.35f));
                // One faint patch of brickwork per column, at a random height. Patches are 45 high
                // and start at least 50 above the floor line, so none crosses it.
                if (pattern == 2)
                    b.Bricks(
                        SKRect.Create(column * 42, b.Dice.Range(0, floor - 50), 70, 45),
                        34,
                        15,
                        colour.Darker(0.07f),
                        0.45f
                    );
            }
        }

        /// <summary>Painted panelling across the wall.</summary>
        public void Wainscot(float top, float floor, SKColor colour)
        {
            // Runs 2 past each side to keep the side edges out of the picture.
            b.Box(-2, top, Scene.Width + 4, floor - top, colour);
            // Panels 98 wide with gaps of 27. They start 26 below the top and end 36 above the
            // floor, so the panelling must be more than 62 high.
            for (var x = 14; x < Scene.Width; x += 125)
                b.Box(x, top + 26, 98, floor - top - 62, colour.Darker(0.1f), radius: 3);
            b.Board(-2, top - 6, Scene.Width + 4, 13, colour.Lighter(0.15f));
        }

        /// <summary>A floor in perspective from the line down: a chequer of two colours, or boards when they are equal.</summary>
        public void Floor(float top, SKColor first, SKColor second)
        {
            // Equal colours are the signal for boards, which are narrower, longer and staggered.
            var boards = first == second;
            // Depth is how far the floor line lies below the vanishing point. It must be above
            // zero, because the loop below ends only when the rows have grown past the bottom of
            // the scene.
            var (width, depth) = (boards ? 38 : 64, top - Vanishing.Y);
            // A dark ground that shows through the narrow gaps left between tiles as joints.
            b.Box(0, top, Scene.Width, Scene.Height - top, first.Darker(0.35f), Coat.Flat, 0);
            // Whole-number division gives tiles columns -12 to 11, or -768 to 768 about the middle
            // at the wall. A tile spans one row and a board four, but a column's first board spans
            // 1 to 4, so that the ends don't line up.
            for (var column = -750 / width - 1; column <= 750 / width; column++)
            for (
                var (row, span) = (0, boards ? 1 + (column & 3) : 1);
                Nearness(row) * depth < Scene.Height - Vanishing.Y;
                (row, span) = (row + span, boards ? 4 : 1)
            )
            {
                var (far, near) = (Nearness(row), Nearness(row + span));
                // Trims 0.6 from each side for the joints, which widen towards the viewer with
                // everything else.
                var (left, right) = (column * width + 0.6f, (column + 1) * width - 0.6f);
                var tile = Paths.Polygon(
                    Corner(left, far),
                    Corner(right, far),
                    Corner(right, near - 0.003f),
                    Corner(left, near - 0.003f)
                );
                // Neighbours differ in the parity of column plus row, which makes the chequer. For
                // boards both colours are the same, and only the random variation tells them
                // apart.
                b.Shape(tile, b.Vary(((column + row) & 1) == 0 ? first : second, boards ? 0.13f : 0.08f), Coat.Flat);
            }
            b.Gradient(0, top, Scene.Width, 100, Bark.Darker(0.5f).Faded(0.4f), Bark.Faded(0));

            // Is 1 at the wall and grows by 7.8% a row. With the floor line at 580, depth is 200,
            // and row 10 has nearness 2.12 and lies at about 380 + 424 = 804.
            static float Nearness(int row) => MathF.Pow(1.078f, row);
            // Scales a point on the floor line away from the vanishing point, so column edges run
            // towards it.
            SKPoint Corner(float x, float nearness) => new(Vanishing.X + x * nearness, Vanishing.Y + depth * nearness);
        }

        /// <summary>A timber ceiling over the top 90 pixels.</summary>
        public void BeamedCeiling()
        {
            b.Box(0, 0, Scene.Width, 62, Wood.Darker(0.4f), Coat.Flat, 0);
            b.Stroke("M0 9H1500M0 22H1500M0 39H1500", Wood.Darker(0.65f));
            // The shadow under the ceiling goes on before the board and beams, which stay clear of
            // it.
            b.Gradient(0, 70, Scene.Width, 80, Bark.Faded(0.4f), Bark.Faded(0));
            b.Board(-2, 56, Scene.Width + 4, 26, Wood.Darker(0.2f));
            for (var beam = -4; beam <= 4; beam++)
            {
                // Beams are 190 apart at the wall and 222 at the top edge, so they fan out: beam 2
                // runs from 1130 to 1194.
                var (atWall, overhead) = (Vanishing.X + beam * 190, Vanishing.X + beam * 222);
                b.Shape($"M{atWall - 16} 70L{overhead - 20} -4h40L{atWall + 16} 70Z", Wood.Darker(0.1f));
                b.Box(atWall - 16, 66, 32, 26, Wood.Darker(0.15f), radius: 5);
            }
        }

        /// <summary>A braided oval rug about the origin.</summary>
        public void Rug(float radiusX, float radiusY, params SKColor[] colours)
        {
            // Largest ring first, each smaller one covering its middle. Height shrinks faster than
            // width, to 0.30 against 0.40 at the ninth. At least one colour is needed, as the
            // cycle divides by their number.
            for (var ring = 0; ring < 9; ring++)
                b.Oval(
                    0,
                    0,
                    radiusX * (1 - ring * 0.075f),
                    radiusY * (1 - ring * 0.088f),
                    colours[ring % colours.Length].Darker(0.08f),
                    ring == 0 ? Coat.Inked : Coat.Flat
                );
        }

        /// <summary>A tied-back curtain that hangs from the origin and gathers to the left.</summary>
        public void Curtain(float height, SKColor colour)
        {
            // The tie sits 0.64 of the way down, at 192 for a height of 300. The curtain narrows
            // there from 90 to 26 and spreads again to 50 at the hem.
            var tie = height * 0.64f;
            var drape = $"M0 0H90Q80 {tie * 0.68f} 26 {tie}Q52 {height * 0.83f} 50 {height}H0Z";
            b.Gingham(drape, colour, 9);
            // Folds gather with the cloth: 23 apart at the top, 6 at the tie and 12 at the hem.
            using (b.Clip(drape))
                for (var fold = 1; fold < 4; fold++)
                    b.Stroke(
                        $"M{fold * 23} 0Q{fold * 21} {tie * 0.68f} {fold * 6} {tie}L{fold * 12} {height}",
                        Shade.Faded(0.16f),
                        6
                    );
            // Drawn last and unclipped, so the band wraps past both edges of the gathered cloth.
            b.Box(-2, tie - 6, 32, 10, Gold, radius: 4);
        }
    }
}
