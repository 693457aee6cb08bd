/*
 * Builds station buildings, each as a scene group with its middle at x 0 and the ground at y 0.
 * The bulk of a building is painted as fixed scenery through Paint, and for the homestead and the
 * shed the doors, people and animals are then added in the same coordinates. Their positions
 * therefore have to agree with numbers in the private drawing methods at the end. Colours and the
 * number of bays are picked from the scene's dice beforehand and captured, so the drawing
 * callbacks roll nothing themselves.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>The buildings of an Australian station: the homestead, the shearing shed and the water tank.</summary>
internal static class Homesteads
{
    private static readonly SKColor[] Weatherboards = Rgbs(0xf4ecd8, 0xd8e4d0, 0xf0d8b8, 0xe8e0c8);
    private static readonly SKColor[] RoofIrons = Rgbs(0xa4acb0, 0xb04a38, 0x4a7458, 0xc8ccc8);
    private static readonly SKColor[] TankPaints = Rgbs(0xb8c0c4, 0x5a7a5a, 0xf0ece0, 0x6a6e78);
    /// <summary>
    /// Walls, ribs, roof and one of the door's colours are shades of this, so they shift together.
    /// </summary>
    private static readonly SKColor ShedIron = Rgb(0x9aa0a4);

    extension(Scene scene)
    {
        /// <summary>A weatherboard homestead about 480 wide, its iron roof sweeping down over a verandah all along.</summary>
        public void AddHomestead(float x, float ground, float scale) =>
            scene.Group(
                x,
                ground,
                scale,
                () =>
                {
                    var (wall, roof, bays) = (
                        scene.Dice.Pick(Weatherboards),
                        scene.Dice.Pick(RoofIrons),
                        scene.Dice.Between(3, 5)
                    );
                    // Half the width of the walls at 110 a bay: 4 bays give 220, so walls 440
                    // wide. The roofs, posts and props are placed from it.
                    var half = bays * 55f;
                    scene.Paint(b => Homestead(b, half, bays, wall, roof));
                    scene
                        .Add("door", 0, -4, (b, look) => b.Door(look.Colour, glazed: false))
                        .Sized(0.8f)
                        .Coloured(Accents);
                    for (var bay = 0; bay < bays; bay++)
                    {
                        // Centres the bays on 0. The division must be by a float: 4 bays give
                        // -165, -55, 55 and 165, where a whole-number division would push the row
                        // off centre.
                        var across = (bay - (bays - 1) / 2f) * 110;
                        // Keeps the door free. With an odd number of bays the middle one falls on
                        // 0 and gets no window; with 4 the nearest are at 55, so all stay.
                        if (Math.Abs(across) > 30)
                            scene.AddWindow(across, -50, new(38, 56), arched: false, scene.Dice.Pick(Green, Red, Navy));
                    }
                    scene.AddPerson(
                        -half + 40,
                        -2,
                        0.95f,
                        new(Pose.Sitting, Outfit.Shirt, Hat.BroadBrim),
                        fixedInPlace: true
                    );
                    scene.AddDog(half - 50, 0, 0.9f);
                    scene.AddProp(half * 0.5f, -10, 44, "potted-plant", "bucket", "basket");
                }
            );

        /// <summary>A long shed of corrugated iron on stumps, its ramp up to the sliding door and sheep in the pen.</summary>
        public void AddShearingShed(float x, float ground, float scale) =>
            scene.Group(
                x,
                ground,
                scale,
                () =>
                {
                    scene.Paint(ShearingShed);
                    // The planks reach from 20 to 100 across and stand on -40, the floor on top of
                    // the stumps. The ramp in ShearingShed meets that floor between 30 and 90, so
                    // door and ramp have to move together.
                    scene
                        .Add("shed door", 60, -40, (b, look) => b.Planks(-40, -110, 80, 110, look.Colour, 12))
                        .Coloured([Wood, ShedIron.Darker(0.3f), Red.Darker(0.1f)]);
                    // A positive y lies in front of the shed, below its ground line.
                    scene.AddSheep(-20, 36);
                    scene.AddSheep(-130, 40);
                    scene.AddSheep(170, 44);
                    scene.AddPerson(-200, 40, 1, new(Pose.Standing, Outfit.Shirt, Hat.BroadBrim, Holding.Pole));
                }
            );

        /// <summary>A round tank of corrugated iron on a timber stand, 270 high: too large to change fairly, so fixed.</summary>
        public void AddWaterTank(float x, float ground, float scale)
        {
            var paint = scene.Dice.Pick(TankPaints);
            scene.Group(
                x,
                ground,
                scale,
                () =>
                    scene.Paint(b =>
                    {
                        b.Shadow(0, 0, 80);
                        b.Cord("M-60 0V-70M60 0V-70M-60 -40L60 -70M60 -40L-60 -70", Wood.Darker(0.2f), 7);
                        b.Box(-70, -230, 140, 160, paint, radius: 8);
                        // The hoops run from -222 to -78 and so stay within the tank, which spans
                        // -230 to -70.
                        for (var y = -222f; y < -74; y += 9)
                            b.Line(-70, y, 70, y, paint.Darker(0.15f), 1.4f);
                        // The lid overhangs the tank by 4 on each side. Its control point at -270
                        // draws the crown of the curve up to -250.
                        b.Shape("M-74 -230Q0 -270 74 -230Z", paint.Lighter(0.15f));
                    })
            );
        }
    }

    private static void Homestead(Brush b, float half, int bays, SKColor wall, SKColor roof)
    {
        b.Shadow(0, 0, half + 60);
        b.Box(-half, -170, half * 2, 170, wall);
        for (var y = -10f; y > -170; y -= 12)
            b.Line(-half, y, half, y, wall.Darker(0.14f), 1.5f);
        // The hipped main roof, and the verandah roof that flares out below it.
        var main = $"M{-half - 20} -170L{-half * 0.5f} -290H{half * 0.5f}L{half + 20} -170Z";
        // The same path fills the roof and clips its ribs below.
        b.Shape(main, roof);
        using (b.Clip(main))
            for (var rib = -half - 20; rib < half + 20; rib += 10)
                b.Line(rib, -170, rib * 0.5f, -290, roof.Darker(0.15f), 1.5f);
        // Painted after the roof, the chimneys stand 30 above the ridge and overlap the slope by
        // 30. Their offsets stay within the ridge, which ends at half of the half width.
        foreach (var chimney in new[] { -half * 0.35f, half * 0.3f })
            b.Box(chimney - 12, -320, 24, 60, Terracotta);
        var verandah =
            $"M{-half - 70} -110Q{-half - 30} -150 {-half - 10} -170H{half + 10}Q{half + 30} -150 {half + 70} -110Z";
        b.Shape(verandah, roof.Lighter(0.1f));
        using (b.Clip(verandah))
            for (var rib = -half - 70; rib < half + 70; rib += 10)
                b.Line(rib, -110, rib * 0.95f, -170, roof.Darker(0.1f), 1.3f);
        b.Box(-half - 70, -14, half * 2 + 140, 14, Wood.Lighter(0.1f));
        // Posts are spaced evenly between the verandah's ends, one gap more than there are bays: 4
        // bays give posts from -280 to 280, 112 apart. Each fills the 96 between the eave at -110
        // and the floor's top at -14.
        for (var post = -half - 60; post <= half + 60; post += (half + 60) * 2 / (bays + 1))
        {
            b.Box(post - 3, -110, 6, 96, Snow);
            b.Shape($"M{post - 3} -110h-18q18 4 18 18Zm6 0h18q-18 4 -18 18Z", Snow);
        }
        // The railing leaves 46 free on either side of the middle for the door and the steps
        // painted next.
        b.Railing($"M{-half - 60} -16H-46M46 -16H{half + 60}", bays * 5, 30);
        b.Box(-40, -2, 80, 10, Wood.Darker(0.1f));
        b.Box(-46, 8, 92, 10, Wood.Darker(0.2f));
    }

    private static void ShearingShed(Brush b)
    {
        b.Shadow(0, 20, 280);
        // The stumps lift the floor to -40, where the walls, the door and the ramp begin.
        for (var stump = -250; stump <= 250; stump += 50)
            b.Box(stump - 5, -40, 10, 40, Bark);
        b.Box(-260, -170, 520, 130, ShedIron);
        // The ribs stop 2 short of the wall's top and bottom and the last stands at 257 of 260, so
        // they need no clip.
        for (var rib = -256f; rib < 260; rib += 9)
            b.Line(rib, -168, rib, -42, ShedIron.Darker(0.12f), 1.4f);
        b.Shape("M-280 -166L-200 -250H200L280 -166Z", ShedIron.Lighter(0.12f));
        b.Shape("M-40 -250L0 -290L40 -250Z", ShedIron.Lighter(0.2f));
        // The row of windows ends at x -20, clear of the door that starts at 20.
        for (var window = -200; window <= -60; window += 70)
            b.Box(window, -130, 40, 26, Iron.Lighter(0.2f));
        // The ramp from the pen up to the door, and the rails of the pen below it.
        b.Shape("M30 -40H90L150 30H110Z", Wood.Darker(0.1f));
        b.RailFence("M-260 60H260", 10, 40, Wood.Lighter(0.15f));
    }
}
