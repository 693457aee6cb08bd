/*
 * Paints the open ground and its far background. Mountains, tree lines and meadows are fixed
 * painting, while flower clumps are elements that may change, alone or along a border. The scene
 * methods lean on the brush methods: mountains are built from peaks with foothills over their
 * feet, a meadow from a lawn with wildflowers on top, and a clump may draw lupins. Depth comes
 * from three habits to keep: far things are painted before near ones, their colours are mixed with
 * the mood's haze, and strewn details grow with y.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>The lie of open land: mountains, fields, meadows and tracks.</summary>
internal static class Landscape
{
    public static readonly SKColor Grass = Rgb(0x7fae4c);
    public static readonly SKColor Earth = Rgb(0xdcbc88);
    public static readonly SKColor Spruce = Rgb(0x377a58);
    /// <summary>
    /// Also the colour of hay in the farm painters, so a change here shows there too.
    /// </summary>
    public static readonly SKColor Wheat = Rgb(0xe8bc58);

    extension(Scene scene)
    {
        /// <summary>Two ranges of snowy peaks across the picture, the highest at <paramref name="summitX"/>.</summary>
        public void AddMountains(float foot, float height, float summitX) =>
            scene.Paint(b =>
            {
                // The back range: lower, hazier peaks every 250, shifted at random. The loop runs
                // 200 past the right edge so that the range does not stop short of it.
                for (var x = 0f; x < Scene.Width + 200; x += 250)
                    b.Peak(x + b.Dice.Spread(60), foot, height * b.Dice.Range(0.62f, 0.82f), haze: 0.5f);
                // The list is in painting order. The summit, at offset 0 and full height, comes
                // last, so it stands in front of its neighbours.
                foreach (
                    var (offset, share) in new[] { (-680, 0.72f), (720, 0.76f), (-330, 0.78f), (360, 0.68f), (0, 1) }
                )
                    b.Peak(summitX + offset, foot, height * share, haze: 0.14f);
                // Comes after the peaks because it must cover their feet.
                b.Foothills(foot, height * 0.36f);
            });

        /// <summary>Firs or broad-leaved trees along a line, slightly hazed.</summary>
        public void AddTreeLine(float left, float right, float foot, float height, float firShare) =>
            scene.Distant(
                0,
                foot,
                1,
                0.18f,
                () =>
                    scene.Paint(b =>
                    {
                        // The step is a share of the height, at most 0.48 of it, so taller trees
                        // stand further apart and the line looks equally dense at any size.
                        for (var x = left; x < right; x += height * b.Dice.Range(0.26f, 0.48f))
                        {
                            // The shift lasts until the end of this pass of the loop, so each tree
                            // is drawn from its own foot, up to 14 below the line.
                            using var _ = b.At(x, b.Dice.Range(0, 14));
                            var tall = height * b.Dice.Range(0.7f, 1.15f);
                            if (b.Dice.Chance(firShare))
                                b.Fir(tall, b.Vary(Spruce), b.Mood.IsSnowy);
                            else
                                b.Tree(
                                    tall * 0.85f,
                                    tall * 0.42f,
                                    b.Dice.Pick(Leafy, b.Mood.Foliage),
                                    tall / 19,
                                    LeafShape.Round,
                                    9
                                );
                        }
                    })
            );

        /// <summary>
        /// Flowering grass from a line, which swells by <paramref name="swell"/> in places, to the bottom of the picture
        /// or down to <paramref name="hiddenBelow"/>, under which water or paving covers it. Its thousands of blades are
        /// cut off there, so that painting a change nearer by again never draws grass that no one sees.
        /// </summary>
        public void AddMeadow(float top, float swell = 0, float? hiddenBelow = null) =>
            scene.Paint(b =>
            {
                using Brush.Scope? seen = hiddenBelow is { } edge ? b.Clip(Paths.Rect(0, 0, Scene.Width, edge)) : null;
                // This clip gives the lawn its wavy upper edge; a swell of 0 makes it straight. At
                // top 600 and swell 20 it starts at 580 and passes 594 at x 750.
                using (
                    b.Clip(
                        $"M0 {top - swell}Q380 {top - swell * 1.2f} 750 {top - swell * 0.3f}T1500 {top - swell * 0.5f}V1000H0Z"
                    )
                )
                    b.Lawn(new(0, top - swell * 1.2f, Scene.Width, Scene.Height), Grass);
                // Drawn after the wavy clip has ended, so blades and blooms can stand up over the
                // edge of the lawn. The cut at the lower edge, if one was asked for, still holds
                // until the callback ends.
                b.Wildflowers(new(0, top + 14, Scene.Width, Scene.Height));
            });

        /// <summary>Shrubs and flowers along the bottom edge, some of which may change.</summary>
        public void AddFlowerBorder(float left, float right)
        {
            scene.Paint(b =>
            {
                for (var x = left; x < right; x += 62)
                    b.Bush(x, Scene.Height + 4, 52, b.Dice.Range(26, 44), b.Vary(Leafy), 11, light: -0.08f);
            });
            var petals = scene.Dice.Deck(Petals);
            // A clump 60 wide at 1.35 is 81 across and the steps are at least 95, so neighbouring
            // clumps stay apart and each change can be told from the next.
            for (var x = left + 40; x < right; x += scene.Dice.Range(95, 150))
                scene.AddFlowerClump(x, scene.Dice.Range(984, 1002), petals.Deal()).Sized(1.35f);
        }

        /// <summary>A cushion of blooms or a stand of lupins, 60 wide.</summary>
        public Element AddFlowerClump(float x, float y, SKColor? petals = null) =>
            scene
                .Add(
                    "flowers",
                    x,
                    y,
                    (b, look) =>
                    {
                        // Both forms use the look's colour, so swapping the kind of flower keeps
                        // it.
                        if (look.Variant == 0)
                            b.Flowers(0, -18, 30, 20, look.Colour, 5.5f);
                        else
                            b.Lupins(look.Colour);
                    }
                )
                .Coloured(Petals, petals)
                .Swappable(2)
                .Removable();
    }

    extension(Brush b)
    {
        /// <summary>Tufts, stones and drifts of small flowers, larger towards the near edge.</summary>
        public void Wildflowers(SKRect area)
        {
            // One tuft for every 2600 of area: 1500 by 390 gives 225. An empty area gives none.
            var count = area.Width * area.Height / 2600;
            for (var i = 0; i < count; i++)
            {
                // Going down evenly with the index, not at random, makes nearer tufts cover
                // farther ones.
                var y = area.Top + area.Height * i / count;
                // The scale grows with y, from 0.7 at 450 to 1.2 at 900, and holds for all that
                // this pass draws.
                using var _ = b.At(b.Dice.Range(area.Left, area.Right), y, 0.2f + y / 900);
                // The boulder is tested first, so at 207, a multiple of both 23 and 9, a boulder
                // is drawn and no bush.
                if (i % 23 == 0)
                    b.Boulder(0, 0, b.Dice.Range(8, 16), mossy: true);
                else if (i % 9 == 0)
                    b.Bush(0, -7, b.Dice.Range(14, 26), 10, b.Vary(Leafy), 5.5f, light: 0.08f);
                // Five blades fan out from feet 2 apart; the middle one is 14 high and the outer
                // two 10.
                for (var blade = -2; blade <= 2; blade++)
                    b.Line(
                        blade * 2,
                        0,
                        blade * 5,
                        Math.Abs(blade) * 2 - 14,
                        Grass.InLight(b.Dice.Range(0.15f, 0.8f)),
                        1.7f
                    );
                // Snow stands in the list twice to make white flowers the commonest.
                var petals = b.Dice.Pick(Snow, Snow, Petals[1], Petals[2], Petals[4]);
                // Gives 0, 1, 2 or 3 blooms in turn, all of one colour within a tuft.
                for (var bloom = 0; bloom < i % 4; bloom++)
                    b.Bloom(b.Dice.Spread(17), b.Dice.Range(-17, -4), 3.6f, petals);
            }
        }

        /// <summary>Trodden earth with a grassy verge, strewn with pebbles and straw.</summary>
        public void Trodden(string path)
        {
            var area = Paths.Bounds(path);
            // Stroked before the fill, which covers its inner half, so about 3.5 of verge is left
            // outside the path.
            b.Stroke(path, Grass.Darker(0.3f), 7);
            b.Shape(path, Earth, Coat.Shaded);
            // The count and the places come from the bounding box, so a narrow, slanting path
            // loses many of them to the clip and looks sparser.
            using (b.Clip(path))
                for (var i = 0; i < area.Width * area.Height / 300; i++)
                {
                    var (x, y) = (b.Dice.Range(area.Left, area.Right), b.Dice.Range(area.Top, area.Bottom));
                    // Scaled by y, so a pebble at 400 is half the size of the same one at 800.
                    var size = b.Dice.Range(2, 7) * y / 800;
                    // Every sixteenth is a wide faint patch, other multiples of 3 are straws, and
                    // the rest are pebbles. At 48, which fits both tests, the patch wins.
                    if (i % 16 == 0)
                        b.Oval(x, y, size * 12, size * 1.6f, b.Vary(Earth, 0.4f).Faded(0.35f), Coat.Flat);
                    else if (i % 3 == 0)
                        b.Line(x, y, x + size * 2.5f, y + b.Dice.Spread(4), b.Dice.Pick(Flame, Straw));
                    else
                        b.Oval(x, y, size, size * 0.5f, b.Vary(Earth, 0.36f), i % 11 == 0 ? Coat.Inked : Coat.Flat);
                }
            // Tufts of three leaves, at 62, 90 and 118 degrees, break up the edge. They come after
            // the clip so that they can overhang it.
            foreach (var (edge, _) in Paths.Along(path, 150))
                for (var blade = -1; blade <= 1; blade++)
                    b.Leaf(
                        edge.X + b.Dice.Spread(10),
                        edge.Y - 2,
                        7,
                        90 + blade * 28,
                        Grass.InLight(b.Dice.Range(0.25f, 0.7f))
                    );
        }

        /// <summary>Rolling fields of several crops, parted by hedges.</summary>
        public void Patchwork(float top, float bottom)
        {
            // With top 400 and bottom 800 the bands start at 400, 500, 600 and 700. A field
            // reaches only 140 below its band's start, so a span of more than 560 would leave
            // strips unpainted.
            const int Bands = 4;
            var crops = b.Dice.Deck(
                Grass,
                Wheat,
                Rgb(0xa8c45c),
                Rgb(0xb98a5c),
                Rgb(0x5f9a52),
                Rgb(0xf0d470),
                Rgb(0xa48cc4)
            );
            for (var band = 0; band < Bands; band++)
            {
                // The haze falls from 0.42 in the farthest band to 0.09 in the nearest, while
                // furrows and hedges grow with the band.
                var (y, rise, haze) = (
                    float.Lerp(top, bottom, band / (float)Bands),
                    b.Dice.Pick(-46, 46, -30, 30),
                    0.42f - band * 0.11f
                );
                // The second half of the curve mirrors the first, so a rise on the left is a dip
                // on the right, and a negative rise swaps them. The crest strays at most 23 from
                // y, within the 40 by which the fields start above it.
                var crest = $"M-20 {y}Q300 {y - rise} 700 {y}T1520 {y}";
                // The clip reaches from the crest to the bottom, so each nearer band paints over
                // the lower part of the one behind.
                using (b.Clip($"{crest}V{bottom}H-20Z"))
                    for (var x = b.Dice.Range(-400, -200); x < Scene.Width; x += b.Dice.Range(210, 360))
                    {
                        // The slant is 0 at x 750 and grows to both sides, +140 at 1150, so the
                        // field edges fan out towards the viewer.
                        var (crop, slant) = (crops.Deal().Mix(b.Mood.Haze, haze), (x - 750) * 0.35f);
                        // At 700 wide a field far exceeds the largest step of 360, so the next one
                        // always covers its plain right side.
                        b.Shape($"M{x} {y - 40}h700v180H{x + slant}Z", crop, Coat.Flat);
                        // Furrows need to run only 380 across, just over the largest step, since
                        // the next field hides the rest.
                        for (var furrow = 0; furrow < 380; furrow += 13 + band * 3)
                            b.Line(
                                x + furrow,
                                y - 40,
                                x + furrow * 1.35f + slant,
                                y + 140,
                                crop.Darker(0.11f),
                                2 + band * 0.6f
                            );
                    }
                // Hedges sit astride the crest, so they are drawn outside the clip. About one in
                // twelve is 2.6 times as large and stands out like a tree.
                foreach (var (point, _) in Paths.Along(crest, 130))
                {
                    var size = (4 + band * 1.5f) * (b.Dice.Chance(0.08f) ? 2.6f : b.Dice.Range(0.8f, 1.3f));
                    b.Oval(
                        point.X,
                        point.Y - size * 0.5f,
                        size * 1.2f + 3,
                        size,
                        b.Vary(Leafy).Mix(b.Mood.Haze, haze),
                        Coat.Shaded
                    );
                }
            }
        }

        /// <summary>Reeds and bulrushes that grow from the origin.</summary>
        public void Bulrushes(int heads)
        {
            for (var blade = 0; blade < 14; blade++)
            {
                var (lean, height) = (b.Dice.Spread(30), b.Dice.Range(34, 66));
                b.Shape(
                    $"M{lean * 0.4f} 0q0 {-height * 0.6f} {lean * 0.7f} {-height}Q{lean * 0.5f + 5} {-height * 0.5f} {lean * 0.4f + 5} 0Z",
                    Leafy.InLight(b.Dice.Range(0.25f, 0.8f)),
                    Coat.Flat
                );
            }
            // Heads fan out from one root, 14 degrees apart: three of them lean -20, -6 and 8.
            // Zero gives blades alone.
            for (var head = 0; head < heads; head++)
                using (b.At(0, 0, 1, head * 14 - 20))
                {
                    b.Line(0, 0, 0, -92, Leafy, 2);
                    b.Box(-4.5f, -85, 9, 25, Bark, radius: 4);
                }
        }

        private void Lupins(SKColor colour)
        {
            // Five spikes spread from the middle, each leaning as many degrees as it is shifted,
            // with scales of 1, 0.87 and 0.74 going outward.
            for (var spike = -2; spike <= 2; spike++)
            {
                using var _ = b.At(spike * 7, -8, 1 - Math.Abs(spike) * 0.13f, spike * 7);
                b.Line(0, 0, 0, -54, Leafy, 2);
                // The tiers narrow from 7 to about 2.5 on the way up, which gives the spike its
                // taper.
                for (var tier = 0; tier < 8; tier++)
                    b.Oval(0, -20 - tier * 4.6f, 7 - tier * 0.65f, 3, b.Vary(colour, 0.22f), Coat.Shaded);
            }
            // Last, so that the leaves hide the feet of the stems.
            b.Bush(0, -9, 25, 11, Leafy, 6);
        }

        /// <summary>Wooded slopes across the picture, which part the peaks from the valley.</summary>
        private void Foothills(float foot, float height)
        {
            // Drawn once and shared by the crest and the gaps in the wood, so all calls to CrestAt
            // agree on one ridge line.
            var phase = b.Dice.Range(0, 6);
            var ground = b.Mood.IsSnowy ? Wintry.SnowShadow.Lighter(0.5f) : Grass.Mix(b.Mood.Haze, 0.35f);
            var crest = Enumerable.Range(0, 51).Select(i => new SKPoint(i * 30, CrestAt(i * 30)));
            b.Shape(Paths.Polygon([new(0, foot + 20), .. crest, new(Scene.Width, foot + 20)]), ground, Coat.Shaded);
            // The rows go from the crest downward, 17 apart, so that nearer trees overlap those
            // behind.
            for (var row = 0; row < 6; row++)
            for (var x = 0f; x < Scene.Width; x += b.Dice.Range(9, 22))
            {
                var (y, tone) = (
                    CrestAt(x) + 5 + row * 17 + b.Dice.Spread(6),
                    b.Vary(Spruce, 0.2f).Mix(b.Mood.Haze, 0.36f)
                );
                // The limit rises from -0.8 in the first row to 0.2 in the sixth, so the wood is
                // nearly closed along the crest and breaks into patches lower down.
                if (MathF.Sin(x * 0.013f + row * 0.7f + phase) > row * 0.2f - 0.8f)
                    b.Shape($"M{x - 9} {y}l5 -11h-3l7 -17l7 17h-3l5 11Z", tone, Coat.Flat);
            }

            // Stays between 0.36 and 1 times the height above the foot, so the hills never sink to
            // the foot itself.
            float CrestAt(float x) => foot - height * (0.68f + 0.32f * MathF.Sin(x * 0.0062f + phase));
        }

        // Builds one mountain in layers: rock, snow, gullies, the shaded side and haze at the
        // foot. Each layer covers the one before, so their order matters.
        private void Peak(float x, float foot, float height, float haze)
        {
            const int Steps = 9;
            var (top, half) = (foot - height, height * 1.12f);
            // Each flank is made into an array at once, so its random crags stay the same however
            // often it is read.
            var (west, east, spine) = (Crags(-half, 0.05f), Crags(half, 0.05f), Crags(half * 0.16f, 0.1f));
            // Runs up the west flank from foot to summit, then down the east one.
            var outline = Paths.Polygon([.. Enumerable.Reverse(west), .. east]);
            var (rock, snow) = (Rgb(0x7f88b0).Mix(b.Mood.Haze, haze), Snow.Mix(b.Mood.Cloud, 0.6f));
            b.Shape(outline, rock, Coat.Flat);
            // Holds to the end of the method, so the layers below may be drawn roughly and are cut
            // to the silhouette.
            using var _ = b.Clip(outline);
            // Even points lie high and odd ones low, which makes the zigzag edge of the snow. The
            // bit test also works for negative numbers. The points are rolled as they are read, so
            // reading this a second time would give another line.
            var snowLine = Enumerable
                .Range(-14, 29)
                .Select(i => new SKPoint(
                    x + i * half / 22,
                    top + height * ((i & 1) == 0 ? b.Dice.Range(0.24f, 0.36f) : b.Dice.Range(0.36f, 0.52f))
                ));
            b.Shape(Paths.Polygon([new(x - half, top), .. snowLine, new(x + half, top)]), snow, Coat.Flat);
            for (var gully = 0; gully < 44; gully++)
            {
                // The sideways place is later multiplied by the depth, so gullies near the summit
                // stay close to the middle, as the mountain is narrow there.
                var (down, across) = (b.Dice.Range(0.1f, 0.75f), b.Dice.Spread(0.9f));
                // Above 0.36 the marks have the colour of the rock and look like bare patches in
                // the snow; below it they must differ from the rock to be seen.
                var (length, tone) = (
                    height * b.Dice.Range(0.05f, 0.13f),
                    down < 0.36f ? rock : b.Dice.Pick(rock.Darker(0.14f), rock.Lighter(0.3f))
                );
                b.Shape(
                    $"M{x + across * down * half} {top + down * height}l{across * length + 5} {length * 0.7f}l-9 {length * 0.3f}Z",
                    tone,
                    Coat.Flat
                );
            }
            // Darkens everything east of the spine. The shade weakens with haze: about 0.26 at a
            // haze of 0.14, but 0.15 at 0.5.
            b.Shape(
                Paths.Polygon([.. spine, new(x + half, foot), new(x + half, top)]),
                Navy.Faded(0.3f * (1 - haze)),
                Coat.Flat
            );
            b.Gradient(
                x - half,
                top + height * 0.5f,
                half * 2,
                height * 0.5f,
                b.Mood.Haze.Faded(0),
                b.Mood.Haze.Faded(0.75f)
            );

            // Steps from summit to foot at even heights. The power above 1 keeps the first steps
            // narrow, 0.085 of the reach rather than 0.111, so the top is steeper. The sign is 0
            // for the first point, which cancels its random shift and makes all three lines meet
            // exactly at the summit.
            SKPoint[] Crags(float reach, float roughness) =>
                [
                    .. Enumerable
                        .Range(0, Steps + 1)
                        .Select(i => new SKPoint(
                            x
                                + reach * MathF.Pow(i / (float)Steps, 1.12f)
                                + b.Dice.Spread(height * roughness) * Math.Sign(i),
                            top + height * i / Steps
                        )),
                ];
        }
    }
}
