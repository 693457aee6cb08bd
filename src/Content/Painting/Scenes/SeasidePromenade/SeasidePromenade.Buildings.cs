/*
 * Draws what is built along the seafront: villas singly or in a terrace, beach huts, the lifeguard
 * tower, the pier and the ice-cream cart. Most are drawn round a local origin with the ground at 0
 * and heights negative, and scene.Group then moves and scales the whole. Fixed parts go through
 * scene.Paint, while doors, awnings and other parts with a varying look are added to the scene by
 * name. Calls run from back to front, so their order decides what covers what.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class SeasidePromenade
{
    /// <summary>
    /// The height of one upper storey, shared by the eaves, the window sills and the bands across
    /// the wall, which stay in line only while all of them use it.
    /// </summary>
    private const float VillaStorey = 82;
    private const float VillaBayWidth = 80;
    private static readonly SKColor Paving = Rgb(0xe4c4a8);

    /// <param name="Weatherboard">Boarded walls under an iron roof with a verandah, as Australian houses are.</param>
    /// <param name="Brick">With <paramref name="Weatherboard"/>: brick walls in place of the boards.</param>
    private sealed record Villa(
        int Bays,
        int Storeys,
        SKColor Wall,
        SKColor Trim,
        bool Domed = false,
        bool Weatherboard = false,
        bool Brick = false
    )
    {
        /// <summary>
        /// Half the wall's width, with 8 to spare beyond the outer bays: three bays give 3 * 80 / 2
        /// + 8 = 128.
        /// </summary>
        public float Half => Bays * VillaBayWidth / 2 + 8;
        /// <summary>
        /// The top of the wall, above a ground floor of 112 that Storeys does not count: two
        /// storeys give -112 - 164 = -276.
        /// </summary>
        public float Eaves => -112 - Storeys * VillaStorey;
    }

    /// <summary>
    /// Deals wall and trim colours from decks that last as long as the dealer, so one dealer should
    /// serve a whole terrace. The villas it deals are plain ones; a caller sets the optional
    /// features afterwards with a with expression.
    /// </summary>
    private sealed class VillaDealer(Dice dice)
    {
        private readonly Deck<SKColor> _walls = dice.Deck(
            Rgbs(0xf6b4a4, 0xf8dc8c, 0xa4d8cc, 0xfaf0da, 0xa8c8ec, 0xf0a468)
        );
        private readonly Deck<SKColor> _trims = dice.Deck(Teal, Navy, Red, Green);

        public Villa Deal(int bays, int storeys) => new(bays, storeys, _walls.Deal(), _trims.Deal());
    }

    /// <summary>
    /// Lays the same grid of windows, door and awnings over either kind of wall, so both wall
    /// painters must keep to the villa's Half, Eaves and storey height.
    /// </summary>
    private static void AddVilla(Scene scene, Villa villa, float x, float ground, float scale) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                scene.Paint(b =>
                {
                    if (villa.Weatherboard)
                        WeatherboardWalls(b, villa);
                    else
                        VillaWalls(b, villa);
                });
                // The flag's foot follows the roof: 44 is the rise of the plain roof, and 104
                // reaches the top of the dome, which stands 102 high from 4 above the eaves.
                if (!villa.Weatherboard)
                    scene.AddFlag(0, villa.Eaves - (villa.Domed ? 104 : 44), 44);
                for (var bay = 0; bay < villa.Bays; bay++)
                {
                    // Centres the bays on the villa: three fall at -80, 0 and 80, two at -40 and
                    // 40. The division by 2f matters, as a whole-number one would push an even row
                    // off centre.
                    var across = (bay - (villa.Bays - 1) / 2f) * VillaBayWidth;
                    for (var storey = 0; storey < villa.Storeys; storey++)
                    {
                        // Sills climb by one storey from 12 above the ground floor's top: -124,
                        // then -206.
                        var sill = -124 - storey * VillaStorey;
                        scene.AddWindow(
                            across,
                            sill,
                            new(28, 50),
                            arched: storey == villa.Storeys - 1 && !villa.Weatherboard,
                            villa.Trim
                        );
                        if (scene.Dice.Chance(0.45f))
                            scene.AddWindowBox(across, sill + 2);
                        else
                            scene.Paint(across, sill + 4, b => b.Railing("M-26 0H26", 8, 17));
                    }
                    // Whole-number division picks the middle of three bays but the right-hand one
                    // of two. The door's bay skips the shop-height window and awning that the
                    // other bays get at ground level.
                    if (bay == villa.Bays / 2)
                    {
                        scene
                            .Add("door", across, 0, (b, look) => b.Door(look.Colour, glazed: true))
                            .Sized(0.9f)
                            .Coloured(Accents);
                        continue;
                    }
                    scene.AddWindow(across, -22, new(44, 56), arched: false, shutters: null);
                    scene
                        .Add("awning", across, -98, (b, look) => b.Awning(58, 20, look.Colour, look.Variant, 6))
                        .Coloured(Accents, villa.Trim)
                        .Removable();
                }
            }
        );

    private static void VillaWalls(Brush b, Villa villa)
    {
        var (half, eaves) = (villa.Half, villa.Eaves);
        b.Box(-half, eaves, half * 2, -eaves, villa.Wall);
        b.Bricks(new(12 - half, eaves + 10, half - 20, -12), 20, 9, villa.Wall.Darker(0.07f), 0.16f);
        b.Wall(Paths.Rect(-half, eaves, 9, -eaves) + Paths.Rect(half - 9, eaves, 9, -eaves), 30, 14, Snow);
        // Marks the floor of each upper storey, at -112 and -194 for two of them. The loop stops
        // short of the eaves, where the cornice is drawn instead.
        for (var y = -112f; y > eaves; y -= VillaStorey)
            b.Box(-half - 3, y - 2, half * 2 + 6, 6, Snow);
        // The roof overhangs the wall by 12 on each side and slopes in by 44; the right slope
        // starts from half - 32 so that it comes down at half + 12.
        b.TiledRoof($"M{-half - 12} {eaves}l44 -44H{half - 32}l44 44Z", villa.Domed ? Slate.Lighter(0.2f) : Terracotta);
        b.ShadowBox(-half, eaves + 4, half * 2, 9);
        b.Box(-half - 12, eaves - 3, half * 2 + 24, 9, Snow);
        if (villa.Domed)
            using (b.At(0, eaves - 4))
                Dome(b, 64, Rgb(0x5cb0a0));
        using (b.At(half - 6, 0))
            b.Climber(-eaves * 0.85f);
    }

    /// <summary>A ribbed dome on a drum, half as high again as its radius.</summary>
    private static void Dome(Brush b, float radius, SKColor colour)
    {
        // The shapes below are drawn for a radius of 64 and scaled from there, so a radius of 38
        // shrinks them, line widths included, to about 0.59.
        using var _ = b.At(0, 0, radius / 64);
        b.Shape("M-60 -20C-76 -74 -14 -80 0 -102C14 -80 76 -74 60 -20Z", colour);
        b.Stroke("M-32 -20Q-42 -66 0 -98Q42 -66 32 -20M0 -20V-98", Cream, 2);
        b.Box(-66, -22, 132, 22, Snow);
        for (var x = -54; x < 60; x += 18)
            b.Dot(x, -11, 4.5f, Slate);
    }

    /// <summary>
    /// Fills the width from just off the left edge up to right with villas and a tree after each,
    /// then runs a low wall with flowers along their feet.
    /// </summary>
    private static void AddVillaTerrace(Scene scene, VillaDealer villas, float ground, float right, float scale)
    {
        // A villa is started only while more than 130 * scale remains, and even the narrowest
        // takes 176 * scale, so the last may run past right.
        for (var left = -scene.Dice.Range(0, 50); left < right - 130 * scale; )
        {
            var villa = villas.Deal(scene.Dice.Between(2, 3), scene.Dice.Between(1, 2)) with
            {
                Weatherboard = IsSurfBeach(scene),
            };
            AddVilla(scene, villa, left + villa.Half * scale, ground, scale);
            left += (villa.Half * 2 + 44) * scale;
            // left has already moved on to the next villa, so stepping back 22 puts the tree in
            // the middle of the 44 gap.
            if (IsSurfBeach(scene))
                scene.Paint(left - 22 * scale, ground, b => b.NorfolkPine(300 * scale));
            else
                scene.Paint(left - 22 * scale, ground, b => GardenTree(b, scale));
        }
        // Painted after the villas and trees so that the wall stands in front of them.
        scene.Paint(b =>
        {
            b.Wall(Paths.Rect(-2, ground, right + 60, 44 * scale), 24, 11, Stone.Lighter(0.3f));
            for (var x = 20f; x < right + 70; x += b.Dice.Range(50, 110))
                b.Flowers(x, ground + 26 * scale, 28, 18, b.Dice.Pick(Petals), 4.5f);
        });
    }

    /// <summary>Mostly a cypress, which hides less of the terrace above than a palm does.</summary>
    private static void GardenTree(Brush b, float scale)
    {
        if (b.Dice.Chance(0.25f))
            b.Palm(190 * scale, b.Dice.Spread(12));
        else
            for (var tier = 0; tier < 7; tier++)
                b.Bush(0, (-30 - tier * 30) * scale, (27 - tier * 3) * scale, 32 * scale, Landscape.Spruce, 4.5f);
    }

    /// <summary>
    /// Sets the huts in a row from first, 112 * scale from centre to centre; the roof cords reach
    /// 54 either side, which leaves a narrow gap between neighbours.
    /// </summary>
    private static void AddBeachHuts(Scene scene, float first, int count, float ground, float scale)
    {
        var paints = scene.Dice.Deck(Red, Teal, Mustard, Navy, Pink, Orange);
        for (var hut = 0; hut < count; hut++)
        {
            var paint = paints.Deal();
            scene.Group(
                first + hut * 112 * scale,
                ground,
                scale,
                () =>
                {
                    scene.Paint(b =>
                    {
                        b.Shadow(0, 0, 56);
                        // The clip cuts upright boards to the gable's outline. Seven boards of
                        // 13.2 make 92.4, just enough to cover the 92 between the walls.
                        using (b.Clip("M-46 0V-106L0 -138L46 -106V0Z"))
                            for (var board = 0; board < 7; board++)
                                b.Board(-46 + board * 13.2f, -140, 13.2f, 140, board % 2 == 0 ? paint : Cream);
                        b.Cord("M-54 -102L0 -140L54 -102", paint.Darker(0.25f), 8);
                        b.Board(-52, -5, 104, 8, Wood);
                    });
                    scene
                        .Add(
                            "hut door",
                            0,
                            -5,
                            (b, look) =>
                            {
                                b.Planks(-21, -80, 42, 80, look.Colour, 14);
                                b.Disc(14, -36, 2.5f, Gold);
                                // Only the first of the door's two patterns has a round window, so
                                // huts differ by more than colour.
                                using (b.At(0, -58))
                                    if (look.Variant == 0)
                                        b.RoundWindow(13);
                            }
                        )
                        .Coloured(Clothes)
                        .Patterned(2);
                    scene.AddLifebuoy(0, -108).Sized(0.85f);
                }
            );
        }
    }

    private static void AddLifeguardTower(Scene scene, float x, float ground) =>
        scene.Group(
            x,
            ground,
            1,
            () =>
            {
                scene.AddFlag(-30, -90, 110);
                scene.Paint(b =>
                {
                    b.Shadow(0, 0, 48);
                    b.Cord("M-40 0L-24 -130M40 0L24 -94M-36 -26H36M-32 -52H32M-28 -76H28M-32 -96H32", Snow, 5);
                });
                // Added after the frame so that the lifeguard sits in front of its rungs.
                scene.AddPerson(-8, -70, 0.95f, new(Pose.Sitting, Outfit.Shirt, Hat.Cap));
                scene.AddLifebuoy(0, -42).Sized(1.1f);
            }
        );

    /// <summary>
    /// The pier, from its head at <paramref name="left"/> out of the picture's right edge: with its pavilion and rides
    /// where there are attractions, or a plain timber jetty.
    /// </summary>
    private static void AddPier(Scene scene, float left, float deck, bool attractions)
    {
        // The wheel's place is worked out even when no wheel is drawn, because the helter-skelter
        // is fitted in by it. The cap of 1320 keeps it in from the right, so a pier whose head
        // lies far to the right has less room.
        var wheel = Math.Min(1320, left + scene.Dice.Range(560, 800));
        if (attractions && scene.Dice.Chance(0.8f))
            scene.AddBigWheel(wheel, deck, scene.Dice.Range(0.7f, 0.9f));
        // The limit of 640 is 470 + 170, which keeps the range below from turning upside down: the
        // slide stands at least 470 from the head and 170 short of the wheel.
        if (attractions && wheel - left > 640)
            scene.AddHelterSkelter(left + scene.Dice.Range(470, wheel - left - 170), deck, 0.72f);
        if (attractions)
            scene.Group(
                left + 210,
                deck,
                0.9f,
                () =>
                {
                    var dome = scene.Dice.Pick(Rgb(0x5cb0a0), Red, Gold);
                    scene.Paint(b =>
                    {
                        b.Planks(-180, -104, 360, 104, Cream, 15);
                        b.TiledRoof("M-194 -100l30 -36H164l30 36Z", Slate.Lighter(0.25f));
                        // The large dome comes last and so overlaps the small ones. At radius 80
                        // it rises 127.5 from -126, which is why the flag is planted at -252.
                        foreach (var (across, radius) in new[] { (-140, 38), (140, 38), (0, 80) })
                            using (b.At(across, -126))
                                Dome(b, radius, dome);
                    });
                    scene.AddFlag(0, -252);
                    for (var bay = -144; bay < 150; bay += 72)
                        scene.AddWindow(bay, -30, new(38, 56), arched: true, shutters: null);
                }
            );
        // The strollers go in before the railing and the deck's edge, which then pass in front of
        // them.
        scene.AddSights(scene.Dice.Deck(Strollers), left + 20, 1490, deck - 4, 0.56f);
        scene.Paint(b =>
        {
            b.ShadowBox(left, deck + 56, Scene.Width - left, 24, 0.25f, 6);
            // Each step of 74 is one bay of the pier: a post, the crossed braces that reach to the
            // next post, and foam where the post meets the water at deck + 72.
            for (var x = left + 14; x < Scene.Width; x += 74)
            {
                b.Stroke($"M{x} {deck + 12}l74 46M{x + 74} {deck + 12}l-74 46", Slate, 2.4f);
                b.Box(x - 4, deck, 8, 72, Iron.Lighter(0.1f));
                b.Oval(x, deck + 72, 14, 2.6f, Snow.Faded(0.7f), Coat.Flat);
            }
            SeaRailing(b, left, Scene.Width, deck, 0.42f);
            b.Board(left - 6, deck, Scene.Width, 13, Wood.Lighter(0.2f));
        });
    }

    /// <summary>
    /// Draws two long rails and then repeats a lattice panel, post and knob every 100 * scale. The
    /// rails are in the caller's coordinates and multiply by scale by hand, while the panels get it
    /// from b.At. A panel that starts before right is drawn whole and may run past it.
    /// </summary>
    private static void SeaRailing(Brush b, float left, float right, float foot, float scale)
    {
        var paint = Rgb(0x58b4ac);
        b.Cord($"M{left} {foot - 46 * scale}H{right}M{left} {foot - 24 * scale}H{right}", paint, 4 * scale);
        for (var x = left; x <= right; x += 100 * scale)
            using (b.At(x, foot, scale))
            {
                b.Cord("M0 -24L50 -46L100 -24M0 -46L50 -24L100 -46", paint, 1.2f);
                b.Shape("M-7 0L-4 -12V-52H4V-12L7 0Z", paint);
                b.Disc(0, -56, 6, Cream);
            }
    }

    private static void AddIceCreamCart(Scene scene, float x, float y, float scale) =>
        scene.Group(
            x,
            y,
            scale,
            () =>
            {
                var paint = scene.Dice.Pick(Pink, SkyBlue, Rgb(0x8cd0b8));
                // The seller is added before the cart so that the cart stands in front.
                scene.AddPerson(-88, 0, 1.05f, Figure.Seller(scene.Dice));
                scene.Paint(b =>
                {
                    b.Shadow(0, 0, 72);
                    b.Cord("M-56 -70V-150M56 -70V-150M46 -22V0", Gold, 3);
                    b.Box(-62, -76, 124, 56, paint, radius: 8);
                    b.Box(-67, -80, 134, 8, Snow, radius: 3);
                    b.SpokedWheel(-28, -24, 24, Cream);
                });
                // The row stands at -80, the top of the counter board, so the two heights must
                // change together.
                scene.AddPropRow(-63, -80, 126, 36, ["soft-ice-cream", "ice-cream", "shaved-ice", "tropical-drink"]);
                scene.AddProp(28, -27, 40, "soft-ice-cream", "watermelon");
                scene
                    .Add("cart awning", 0, -170, (b, look) => b.Awning(116, 24, look.Colour, look.Variant))
                    .Coloured(Accents)
                    .Patterned(2);
            }
        );
}
