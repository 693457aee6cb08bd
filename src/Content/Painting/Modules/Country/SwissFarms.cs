/*
 * Builds two timber farm buildings, each as a scene group whose parts are placed relative to a
 * point on the ground, with negative y upward. Either one rolls its timber, roof colour and number
 * of bays, paints the fixed walls and roof through FarmWalls, then adds doors, windows and props
 * that can vary. The walls must go in first, since the rest lies over them. AddChaletRows fills
 * the house front, and its centre and pitch have to agree with the wall width passed to FarmWalls.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>The mountain farm: house and barn under one broad low roof, dark timber over a white stone base.</summary>
internal static class SwissFarms
{
    private static readonly SKColor[] Timbers = Rgbs(0x6a4028, 0x5a3622, 0x7a4a2c, 0x4e3020);
    private static readonly SKColor[] Shingles = Rgbs(0x6a7088, 0x8a5a40, 0x5c5a5a);
    private static readonly SKColor Whitewash = Rgb(0xf2eee4);
    private static readonly SKColor Geranium = Rgb(0xd8283a);

    extension(Scene scene)
    {
        /// <summary>The farmhouse on the left (or right when mirrored) and the barn beside it, about 600 wide.</summary>
        public void AddChaletFarm(float x, float ground, float scale) =>
            scene.Group(
                x,
                ground,
                scale,
                () =>
                {
                    // Rolled once and captured by the callbacks below, so walls, door, loft and
                    // window rows all work from the same timber and bay count.
                    var (timber, shingles, bays) = (
                        scene.Dice.Pick(Timbers),
                        scene.Dice.Pick(Shingles),
                        scene.Dice.Between(2, 3)
                    );
                    // Each bay is 80 wide, so the house runs from -160 or -240 to 0 and the barn
                    // from 0 to 280. With the roof reaching 50 past either end, the whole measures
                    // 540 or 620.
                    var house = bays * 80f;
                    scene.Paint(b => FarmWalls(b, -house, 280, timber, shingles));
                    scene.AddChaletRows(-house / 2, bays, 80);
                    // Stands at 140, the middle of the barn wall.
                    scene
                        .Add("barn door", 140, 0, (b, look) => BarnDoor(b, look.Colour, look.Variant == 1))
                        .Coloured([timber.Lighter(0.25f), Red.Darker(0.2f), Green.Darker(0.3f)], timber.Lighter(0.25f))
                        .Patterned(2, start: 0);
                    // The loft's lower edge comes to -166, which clears the barn door's top at
                    // -140.
                    scene
                        .Add("hay loft", 140, -168, (b, look) => HayLoft(b, look.Colour, open: look.Variant == 1))
                        .Coloured([timber.Lighter(0.3f), Red.Darker(0.2f)], timber.Lighter(0.3f))
                        .Patterned(2);
                    scene.AddCowBell(46, -120);
                    scene.AddWoodpile(250, 0).Sized(1.3f);
                    // The ridge drawn by FarmWalls is at -320, so this height must follow any
                    // change there. The chimney starts 20 lower to sit in the roof slope.
                    scene.AddWeathercock(-house / 2, -320).Sized(0.8f);
                    scene
                        .Add("chimney", -house * 0.7f, -300, (b, look) => b.Chimney(look.Variant))
                        .Sized(0.8f)
                        .Counted(1, 3);
                    scene.AddCow(-house - 90, 8).Sized(0.8f);
                    scene.AddLantern(20, -190, 0.7f);
                    scene.AddHen(-house + 24, 0);
                },
                scene.Dice.Chance()
            );

        /// <summary>A farmhouse of the same build without the barn, its windows in rows under the eaves.</summary>
        public void AddSwissFarmhouse(float x, float ground, float scale) =>
            scene.Group(
                x,
                ground,
                scale,
                () =>
                {
                    var (timber, shingles, bays) = (
                        scene.Dice.Pick(Timbers),
                        scene.Dice.Pick(Shingles),
                        scene.Dice.Between(3, 4)
                    );
                    // Half the width at 80 a bay, 120 or 160, which centres the house on the
                    // group's origin and matches the row centre of 0 below.
                    var half = bays * 40f;
                    // Starting the barn at the right-hand wall leaves it no width, so FarmWalls
                    // skips it and carries stone and logs across the full front.
                    scene.Paint(b => FarmWalls(b, -half, half, timber, shingles, barnFrom: half));
                    scene.AddChaletRows(0, bays, 80);
                    scene.AddWoodpile(half - 40, 0).Sized(1.1f);
                    scene.AddCat(-half + 30, -96, 0.7f);
                },
                scene.Dice.Chance()
            );

        /// <summary>A bell on a broad embroidered strap, hung from a peg by the barn door.</summary>
        public Element AddCowBell(float x, float y) =>
            scene
                .Add(
                    "cow bell",
                    x,
                    y,
                    (b, look) =>
                    {
                        // Layers run from strap to bell. The iron box spans -28 to -18 and covers
                        // the join between the strap's end at -22 and the bell's top at -20; the
                        // disc hangs out below the mouth at 24.
                        b.Cord("M-26 -70Q0 -92 26 -70L16 -22H-16Z", look.Colour, 12);
                        b.Stroke("M-22 -72Q0 -88 22 -72", Cream, 2.4f);
                        b.Shape("M-22 24Q-20 -8 -14 -20H14Q20 -8 22 24Z", Gold.Darker(0.1f));
                        b.Box(-16, -28, 32, 10, Iron);
                        b.Disc(0, 28, 6, Iron);
                    }
                )
                .Coloured([Red, Navy, Green], Red)
                .Removable();

        /// <summary>A row of windows on the ground floor and one under the eaves, each with geraniums in its box.</summary>
        private void AddChaletRows(float centre, int bays, float pitch)
        {
            // One roll for the whole house, so that its shutters match.
            var shutters = scene.Dice.Pick(Green, Red, Cream);
            var door = scene.Dice.Between(0, bays - 1);
            for (var bay = 0; bay < bays; bay++)
            {
                // Centres the row on any bay count: with a pitch of 80, three bays fall at -80, 0
                // and 80, and two at -40 and 40. Dividing by 2f matters, as whole-number division
                // would put two bays at 0 and 80.
                var across = centre + (bay - (bays - 1) / 2f) * pitch;
                // The door takes the place of one ground-floor window; the window above it is
                // still added.
                if (bay == door)
                    scene
                        .Add("door", across, 0, (b, look) => b.Door(look.Colour, look.Variant == 1))
                        .Sized(0.85f)
                        .Coloured(Accents)
                        .Patterned(2);
                else
                {
                    scene.AddWindow(across, -34, new(32, 40), arched: false, shutters);
                    scene.AddWindowBox(across, -30, Geranium);
                }
                scene.AddWindow(across, -150, new(32, 40), arched: false, shutters);
                if (!scene.Mood.IsSnowy)
                    scene.AddWindowBox(across, -146, Geranium).Sized(1.15f);
            }
        }
    }

    /// <summary>The walls from left to right: stone base and log storey over the house, planks over the barn, then the roof.</summary>
    private static void FarmWalls(
        Brush b,
        float left,
        float right,
        SKColor timber,
        SKColor shingles,
        float barnFrom = 0
    )
    {
        b.Shadow((left + right) / 2, -2, (right - left) * 0.6f);
        b.Wall(Paths.Rect(left, -96, barnFrom - left, 96), 30, 15, Whitewash);
        b.Shape(Paths.Rect(left, -236, barnFrom - left, 140), timber);
        // Boards 12 high do not divide the 140 of the storey evenly. Twelve are laid, the last
        // from -104 to -92, so it laps 4 over the stone and leaves no gap.
        for (var y = -236f; y < -96; y += 12)
            b.Board(left, y, barnFrom - left, 12, b.Vary(timber, 0.1f));
        // The barn has a lower base of 40 with planks above, and the dark post at the end covers
        // the seam between the two wall types.
        if (right > barnFrom)
        {
            b.Wall(Paths.Rect(barnFrom, -40, right - barnFrom, 40), 30, 15, Whitewash.Darker(0.08f));
            b.Planks(barnFrom, -236, right - barnFrom, 196, timber.Lighter(0.12f), 20);
            b.Line(barnFrom, -236, barnFrom, 0, timber.Darker(0.4f), 6);
        }
        // A broad low roof seen from the eaves side, reaching far out over the walls.
        var roof = $"M{left - 50} -226L{left + 40} -320H{right - 40}L{right + 50} -226Z";
        // Shade under the eaves, painted before the roof. The roof hides it down to -226, leaving
        // a band of 20 on the wall.
        b.Soft($"M{left} -236H{right}V-206H{left}Z", Shade.Faded(0.5f), 10);
        if (b.Mood.IsSnowy)
            b.Shape(roof, Snow.Mix(SkyBlue, 0.14f));
        else
            b.TiledRoof(roof, shingles, 11);
        b.Cord($"M{left - 50} -226H{right + 50}", Bark, 8);
        // Rafter ends every 40 along the eaves, drawn over the beam. For walls from -160 to 280
        // they run from -180 to 300, inside the roof edges at -210 and 330.
        for (var rafter = left - 20; rafter < right + 30; rafter += 40)
            b.Box(rafter - 4, -232, 8, 10, Bark.Lighter(0.1f));
    }

    private static void BarnDoor(Brush b, SKColor paint, bool crossed)
    {
        b.Shape(Paths.Rect(-70, -140, 140, 140), Bark.Darker(0.5f));
        // Two leaves of 64 leave a dark gap of 4 between them and a dark edge of 4 at the sides
        // and top.
        b.Planks(-66, -136, 64, 136, paint, 16);
        b.Planks(2, -136, 64, 136, paint, 16);
        b.Cord(crossed ? "M-62 -132L-6 -4M6 -132L62 -4" : "M-62 -100H-6M6 -100H62M-62 -36H-6M6 -36H62", Cream, 5);
    }

    private static void HayLoft(Brush b, SKColor paint, bool open)
    {
        b.Box(-44, -60, 88, 62, Bark.Darker(0.5f));
        // Open, the hay fills the hole and a narrower shutter is drawn to its left; closed, planks
        // 80 wide cover the 88 opening but for a dark rim. The iron bar and its drop are painted
        // either way.
        if (open)
        {
            b.Bush(0, -4, 38, 22, Landscape.Wheat, 6, light: 0.15f);
            b.Planks(-80, -58, 34, 58, paint, 17);
        }
        else
            b.Planks(-40, -56, 80, 56, paint, 20);
        b.Line(-10, -76, 30, -76, Iron, 5);
        b.Line(10, -76, 10, -60, Iron, 3);
    }
}
