/*
 * Paints the buildings, gate and truck of a hill farm. The barn, farmhouse and truck are groups
 * drawn about their own origin, with the ground at y 0 and height negative: each picks one stone
 * or paint, paints its fixed body, then adds doors, windows, wheels and animals over it as
 * elements. That order matters, since the elements lie on top of the body. The gate is a single
 * element, returned so that its caller can adjust it further. Slates roofs both buildings, and the
 * two private door painters turn a look's variant into an open or a shut door.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>The hill farm: a stone barn and farmhouse under slate, a five-bar gate and a plain farm truck.</summary>
internal static class BritishFarms
{
    /// <summary>
    /// One of these is picked per building, and its other masonry tones are darkened from that
    /// pick.
    /// </summary>
    private static readonly SKColor[] Stones = Rgbs(0xb8ab94, 0x9c9484, 0xc8b48c, 0xa89a82);
    private static readonly SKColor RoofSlate = Rgb(0x4a5260);
    private static readonly SKColor[] TruckPaints = Rgbs(0x5a6e4a, 0x2f4a5a, 0xd8d4c4, 0x8a7a5a);

    extension(Scene scene)
    {
        /// <summary>A long stone barn 480 wide under slate, with its cart doorway, loft door and owl hole.</summary>
        public void AddStoneBarn(float x, float ground, float scale) =>
            scene.Group(
                x,
                ground,
                scale,
                () =>
                {
                    // Picked outside the painting callback, so that wall, doorway and eaves band
                    // share one stone.
                    var stone = scene.Dice.Pick(Stones);
                    scene.Paint(b =>
                    {
                        b.Shadow(0, -2, 280);
                        b.Wall(Paths.Rect(-240, -200, 480, 200), 30, 15, stone);
                        // The eaves hang 22 past the walls on each side and 10 below their top, so
                        // the roof must be painted after the wall to cover the joint.
                        b.Slates("M-262 -190L-200 -320H200L262 -190Z");
                        // The surround is 152 by 170 and the open doorway in it 132 by 160, which
                        // leaves a stone rim of 10 at the sides and top.
                        b.Shape(Paths.Arch(-76, -170, 152, 170, 60), stone.Darker(0.25f));
                        b.Box(-240, -204, 480, 12, stone.Darker(0.15f));
                    });
                    scene
                        .Add("barn door", 0, 0, (b, look) => CartDoor(b, look.Colour, look.Variant == 1))
                        .Coloured([Green.Darker(0.3f), Red.Darker(0.3f), Wood.Darker(0.2f)], Green.Darker(0.3f))
                        .Patterned(2, start: 0);
                    // At -160 the loft's frame runs from -194 to -126, between the barn's end at
                    // -240 and the door surround at -76.
                    scene
                        .Add("hay loft", -160, -104, (b, look) => LoftDoor(b, look.Colour, open: look.Variant == 1))
                        .Coloured([Green.Darker(0.3f), Wood.Darker(0.2f)], Green.Darker(0.3f))
                        .Patterned(2);
                    // The look is ignored, so being removed is the one change offered here.
                    scene
                        .Add("owl hole", 160, -150, (b, _) => b.Shape(Paths.Arch(-16, -34, 32, 34, 16), Iron))
                        .Removable();
                    // The y is that of the ridge, so a change to the roof's height must move this
                    // too.
                    scene.AddWeathercock(0, -320).Sized(0.8f);
                    scene.AddLantern(-110, -140, 0.7f);
                    scene.AddHen(110, 2);
                    scene.AddCow(310, 8).Sized(0.8f);
                },
                scene.Dice.Chance()
            );

        /// <summary>A stone farmhouse 380 wide: slate roof, a chimney at each end, sash windows either side of the porch.</summary>
        public void AddStoneFarmhouse(float x, float ground, float scale) =>
            scene.Group(
                x,
                ground,
                scale,
                () =>
                {
                    var stone = scene.Dice.Pick(Stones);
                    scene.Paint(b =>
                    {
                        b.Shadow(0, -2, 230);
                        // The stacks rise from the wall top at -240 to -330. They come before the
                        // roof, which hides their feet and lets only the part above its slope
                        // show.
                        foreach (var end in new[] { -160, 160 })
                            b.Wall(Paths.Rect(end - 20, -330, 40, 90), 20, 12, stone.Darker(0.1f));
                        b.Wall(Paths.Rect(-190, -240, 380, 240), 26, 13, stone);
                        b.Slates("M-204 -232L-164 -300H164L204 -232Z");
                        // A small gable over the door makes the porch; its peak at -160 stays
                        // clear of the middle window, whose sill is at -184.
                        b.Slates("M-50 -120L0 -160L50 -120Z");
                    });
                    scene
                        .Add("door", 0, 0, (b, look) => b.Door(look.Colour, look.Variant == 1))
                        .Coloured(Accents)
                        .Patterned(2);
                    // Two windows, one above the other, on each side of the door, mirrored about
                    // the middle of the front.
                    foreach (var side in new[] { -1, 1 })
                    {
                        scene.AddWindow(side * 110, -50, new(44, 62), arched: false, shutters: null);
                        scene.AddWindow(side * 110, -150, new(44, 54), arched: false, shutters: null);
                    }
                    scene.AddWindow(0, -184, new(36, 40), arched: false, shutters: null);
                    scene.AddDog(-150, 4, 0.8f);
                }
            );

        /// <summary>A field gate of five bars and a brace, hung on a stone gatepost; it stands shut or open.</summary>
        public Element AddFiveBarGate(float x, float y) =>
            scene
                .Add(
                    "gate",
                    x,
                    y,
                    (b, look) =>
                    {
                        b.Box(-70, -84, 16, 84, Stone.Darker(0.1f));
                        b.Box(64, -84, 16, 84, Stone.Darker(0.1f));
                        // Moves the origin to the inner edge of the left post, where the gate
                        // hangs, so that the bars below can start at x 0.
                        using (b.At(-54, 0))
                        {
                            // Shut, the gate fills the 118 between the posts, from -54 to 64.
                            // Open, it is drawn shortened to 70, as if swung towards or away from
                            // the viewer, and ends at 16.
                            var reach = look.Variant == 0 ? 118f : 70f;
                            // The bars lie at -12, -26, -40, -54 and -68; the brace below runs
                            // from the lowest bar at the hinge to the highest at the far end.
                            var bars = string.Concat(
                                Enumerable.Range(0, 5).Select(bar => $"M0 {-12 - bar * 14}H{reach}")
                            );
                            // Bars, brace and both uprights go into one path, so they share one
                            // colour and thickness and take the reach together.
                            b.Cord($"{bars}M0 -12L{reach} -68M{reach} -12V-72M0 -8V-74", look.Colour, 5);
                        }
                    }
                )
                .Coloured([Cream, Wood, Green.Darker(0.2f)], Cream)
                .Patterned(2);

        /// <summary>A boxy farm truck 230 long with its spare wheel on the bonnet and a dog in the back.</summary>
        public void AddFarmTruck(float x, float y, float scale) =>
            scene.Group(
                x,
                y,
                scale,
                () =>
                {
                    var paint = scene.Dice.Pick(TruckPaints);
                    scene.Paint(b =>
                    {
                        b.Shadow(0, 0, 130);
                        b.Box(-116, -92, 232, 58, paint, radius: 6);
                        // The cab reaches down to -88, 4 into the body's top at -92, so no gap
                        // shows between them.
                        b.Box(-10, -150, 90, 62, paint.Lighter(0.08f), radius: 6);
                        b.Box(2, -140, 32, 40, SkyBlue.Darker(0.2f));
                        b.Box(42, -140, 30, 40, SkyBlue.Darker(0.2f));
                        b.Box(-116, -100, 106, 10, paint.Darker(0.25f));
                        b.Box(100, -66, 22, 18, Iron);
                        b.Disc(112, -80, 6, Flame);
                    });
                    // Stands at -92, the top edge of the body; move both together.
                    scene.AddDog(-70, -92, 0.6f);
                    // A hub 28 up with a tyre of radius 28 just touches the ground. The wheels
                    // overlap the body's lower edge at -34 and so must come after it.
                    foreach (var hub in new[] { -70f, 72f })
                        scene
                            .Add(
                                "truck wheel",
                                hub,
                                -28,
                                (b, look) =>
                                {
                                    b.Disc(0, 0, 28, Iron);
                                    // The look colours the hub alone; the tyre stays dark whatever
                                    // the change.
                                    b.Disc(0, 0, 13, look.Colour);
                                }
                            )
                            .Coloured([Cream, Red, Iron.Lighter(0.4f)], Cream);
                    scene
                        .Add(
                            "spare wheel",
                            60,
                            -100,
                            (b, _) =>
                            {
                                b.Oval(0, 0, 26, 9, Iron);
                                b.Oval(0, -1, 10, 4, Cream);
                            }
                        )
                        .Removable();
                },
                scene.Dice.Chance()
            );
    }

    extension(Brush b)
    {
        /// <summary>A roof of grey slates in courses, a shade apart.</summary>
        public void Slates(string path)
        {
            // A dark ground goes down first, to show wherever the courses leave a joint.
            b.Shape(path, RoofSlate.Darker(0.3f));
            // The courses fill the bounding rectangle, so the clip cuts them to the roof's slopes.
            using (b.Clip(path))
                b.Bricks(Paths.Bounds(path), 22, 11, RoofSlate, radius: 1);
            // Stroked once the clip has ended, or the outer half of the line would be cut away.
            b.Stroke(path, RoofSlate.Darker(0.6f), 2);
        }
    }

    /// <summary>
    /// Shut, it is planks with two rails and a brace. Open, it is a dark arch with a heap of hay at
    /// its foot, and returns before the planks would cover that.
    /// </summary>
    private static void CartDoor(Brush b, SKColor paint, bool open)
    {
        if (open)
        {
            b.Shape(Paths.Arch(-66, -160, 132, 160, 54), Bark.Darker(0.6f));
            b.Bush(0, -8, 56, 22, Landscape.Wheat, 6, light: 0.15f);
            return;
        }
        b.Planks(-66, -150, 132, 150, paint, 18);
        b.Cord("M-62 -130H62M-62 -30H62M-62 -30L62 -130", Cream.Darker(0.2f), 5);
    }

    /// <summary>
    /// The frame shows 6 wide around the opening in either state, so opening the door changes the
    /// inside only: dark when open, painted with a bar across the middle when shut.
    /// </summary>
    private static void LoftDoor(Brush b, SKColor paint, bool open)
    {
        b.Box(-34, -52, 68, 56, Stone.Darker(0.3f));
        b.Box(-28, -46, 56, 46, open ? Bark.Darker(0.5f) : paint);
        if (!open)
            b.Stroke("M-28 -24H28", Cream.Darker(0.2f), 3);
    }
}
