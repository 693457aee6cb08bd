/*
 * Builds trains and the track under them. AddTrain opens a group whose y is 0 on the rails, lays
 * carriages or wagons from the engine back to the picture's left edge, and adds the engine last.
 * Vehicles are built from back to front: what shows through windows or over the sides comes first,
 * then the body that hides its lower part. The train's scale decides whether small fittings become
 * elements of the scene or plain paint, a choice passed down to the engine and carriages.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class RailwayPlatform
{
    /// <summary>
    /// These lengths space the vehicles, and the two below also set the width of their underframes,
    /// so coupled beams meet end to end. The bodies use fixed coordinates and do not follow a
    /// change here.
    /// </summary>
    private const float EngineLength = 330;
    private const float CarriageLength = 350;
    private const float WagonLength = 215;

    /// <summary>A train heading right with the middle of its engine on the point, long enough to leave the picture.</summary>
    private static void AddTrain(Scene scene, float x, float rails, float scale, bool passengers)
    {
        // Judged by this argument alone; the scale of an enclosing group is not considered.
        var detailed = scale >= DetailedScale;
        scene.Group(
            x,
            rails,
            scale,
            () =>
            {
                var (liveries, loads) = (
                    scene.Dice.Deck(Rgb(0x2f7f58), Red, Navy, Teal, Plum),
                    scene.Dice.Deck<Action<Scene>>(AddSheepLoad, AddProduceLoad, AddDairyLoad)
                );
                var length = passengers ? CarriageLength : WagonLength;
                // Front is measured inside the group, so it is scaled before being compared with
                // the picture's left edge. With x 800, scale 1 and carriages, fronts fall at 635
                // and 285, and the next, at -65, ends the loop after two. Scale must be above
                // zero, or the edge is never reached.
                for (var front = -EngineLength / 2; x + front * scale > 0; front -= length)
                    scene.Group(
                        front - length / 2,
                        0,
                        1,
                        () =>
                        {
                            if (passengers)
                                AddCarriage(scene, liveries.Deal(), detailed);
                            else
                                AddWagon(scene, liveries.Deal(), loads.Deal());
                        }
                    );
                // Comes after the cars because its frame reaches back to -170, 5 units over the
                // first car's front at -165.
                AddEngine(scene, liveries.Deal(), detailed);
            }
        );
    }

    /// <summary>From this scale up a train's small fittings are large enough to carry a difference; below it they are painted.</summary>
    private const float DetailedScale = 1.3f;

    /// <summary>A small fitting of a train that may change only when the train is drawn large enough to show it.</summary>
    private static Element? Fitting(Scene scene, bool detailed, string name, float x, float y, Action<Brush, Look> draw)
    {
        if (detailed)
            return scene.Add(name, x, y, draw);
        // The painted form is handed Cream whatever colours the fitting offers, so a draw callback
        // must turn Cream into its usual colour, as the badge does by choosing Flame for anything
        // but Iron. The null returned makes the caller's ?. chain skip its options.
        scene.Paint(x, y, b => draw(b, new Look(Palette.Cream, 0, 1, false)));
        return null;
    }

    private static void AddEngine(Scene scene, SKColor livery, bool detailed)
    {
        // Smoke and the cab's lit interior go down first, then the driver, so that both show
        // through the window cut in the body.
        scene.Paint(b =>
        {
            b.Puffs(116, -222, 5, 19);
            b.Gradient(-140, -180, 84, 70, Wood, Lamplight);
        });
        scene.AddPerson(-102, -66, 1, new(Pose.Waving, Outfit.Shirt, Hat.Peaked));
        AddBoilerFittings(scene, detailed);
        scene.Paint(b => EngineBody(b, livery));
        Fitting(
            scene,
            detailed,
            "engine badge",
            -100,
            -94,
            (b, look) =>
            {
                b.Oval(0, 0, 27, 17, look.Colour == Iron ? Iron : Flame);
                b.Bloom(0, 0, 10, livery);
            }
        )
            ?.Coloured([Flame, Iron], Flame)
            .Removable();
        Fitting(
            scene,
            detailed,
            "headlamp",
            160,
            -128,
            (b, look) =>
            {
                b.Box(-14, -28, 26, 30, look.Colour == Red ? Red : Cream, radius: 4);
                b.Oval(13, -13, 6, 14, Flame);
                b.Stroke("M-9 -28q8 -14 16 0", Iron, 2);
            }
        )
            ?.Coloured([Red, Cream])
            .Removable();
        AddDrivingGear(scene, livery);
    }

    /// <summary>
    /// Must run before the body is painted: the fittings stand at -146 and the boiler's top is at
    /// -148, so the body covers their feet.
    /// </summary>
    private static void AddBoilerFittings(Scene scene, bool detailed)
    {
        Fitting(
            scene,
            detailed,
            "funnel",
            118,
            -146,
            (b, look) =>
            {
                // Cream counts only on a detailed train. A small one is painted with a Cream look,
                // and without this test its funnel would turn cream instead of iron.
                b.Shape(
                    look.Variant == 0 ? "M-15 0L-12 -50H12L15 0Z" : "M-12 0V-18L-28 -50H28L12 -18V0Z",
                    look.Colour == Cream && detailed ? Cream : Iron
                );
                b.Box(look.Variant == 0 ? -18 : -29, -58, look.Variant == 0 ? 36 : 58, 11, Gold, radius: 4);
            }
        )
            ?.Coloured([Iron, Cream], Iron)
            .Swappable(2);
        Fitting(
            scene,
            detailed,
            "steam dome",
            42,
            -146,
            (b, look) =>
                b.Shape("M-26 0Q-18 -4 -18 -22C-18 -48 18 -48 18 -22Q18 -4 26 0Z", look.Colour == Iron ? Iron : Gold)
        )
            ?.Coloured([Gold, Iron], Gold)
            .Removable()
            .Resizable();
        Fitting(
            scene,
            detailed,
            "engine bell",
            -16,
            -146,
            (b, _) =>
            {
                b.Stroke("M-17 0V-24Q0 -50 17 -24V0", Iron, 3.4f);
                b.Shape("M-13 -7Q-8 -12 -8 -24Q0 -36 8 -24Q8 -12 13 -7Z", Gold);
            }
        )
            ?.Removable();
    }

    private static void AddDrivingGear(Scene scene, SKColor livery)
    {
        // Hubs sit one radius above the rails, so the large wheels and the small leading one all
        // touch them.
        foreach (var (hub, radius) in new[] { (-104, 36f), (-26, 36f), (52, 36f), (126, 21f) })
            scene
                .Add(
                    "driving wheel",
                    hub,
                    -radius,
                    (b, look) =>
                    {
                        b.Dot(0, 0, radius - 1, Iron);
                        b.SpokedWheel(0, 0, radius, look.Colour);
                    }
                )
                .Coloured([Red, Flame], Red);
        scene.Paint(b =>
        {
            // The rod crosses the wheels already added, and the cylinder painted next covers its
            // front end.
            b.Cord("M-92 -26H64L100 -56", YardThings.Zinc, 5);
            b.Box(92, -72, 54, 27, livery.Darker(0.2f), radius: 8);
        });
    }

    private static void EngineBody(Brush b, SKColor livery)
    {
        b.ShadowBox(-150, -14, 310, 18, 0.45f);
        b.Box(-170, -62, 330, 22, Iron);
        b.Box(88, -148, 68, 76, Iron.Lighter(0.08f), radius: 14);
        b.Box(-56, -148, 150, 76, livery);
        // Translucent highlight and shade across boiler and smokebox together round them off in
        // any livery. The gold bands follow, so they stay unshaded.
        b.Gradient(
            -56,
            -147,
            206,
            75,
            Snow.Faded(0),
            Snow.Faded(0.36f),
            Shade.Faded(0),
            Shade.Faded(0.15f),
            Shade.Faded(0.4f)
        );
        foreach (var band in new[] { -44, 0, 46, 90 })
            b.Box(band, -149, 5, 77, Gold);
        b.Cord("M-52 -116H140", Gold, 1.8f);
        // The second outline runs against the first and so leaves a hole, the window through which
        // the driver is seen.
        b.Shape("M-150 -70V-188H-50V-70ZM-136 -120H-66V-166Q-66 -177 -78 -177H-124Q-136 -177 -136 -166Z", livery);
        b.Stroke("M-142 -114H-58V-76H-142Z", Gold, 1.6f);
        b.Shape("M-164 -186Q-100 -208 -38 -186v5H-164Z", Iron);
        b.Box(-158, -76, 326, 9, Red);
        b.Shape("M150 -56H166L196 -6H150Z", Red);
        b.Stroke("M156 -50L160 -8M161 -50L173 -8M165 -50L186 -8", Red.Darker(0.5f), 2);
    }

    private static void AddCarriage(Scene scene, SKColor livery, bool detailed)
    {
        float[] bays = [-128, -64, 0, 64, 128];
        scene.Paint(b => b.Gradient(-160, -160, 320, 70, Rgb(0xd89850), Rgb(0xffe9b0)));
        // The filter is lazy, so each window's roll comes just before its passenger's own rolls.
        // Collecting the bays first would change the order in which the dice are used.
        foreach (var x in bays.Where(_ => scene.Dice.Chance(0.75f)))
            scene.AddPerson(
                x,
                -44,
                0.95f,
                Figure.Any(scene.Dice) with
                {
                    Pose = Pose.Standing,
                    Holding = Holding.Nothing,
                }
            );
        scene.Paint(b =>
        {
            Underframe(b, CarriageLength / 2, [-132, -84, 84, 132]);
            // The arches are cut out of the wall so that the light and passengers painted earlier
            // stay visible; the livery panel then hides the passengers below the sills.
            using (b.ClipOut(string.Concat(bays.Select(x => Paths.Arch(x - 23, -157, 46, 55, 12)))))
                b.Box(-166, -170, 332, 76, Cream);
            foreach (var x in bays)
                b.Cord(Paths.Arch(x - 23, -157, 46, 55, 12), Wood, 2.4f);
            b.Box(-166, -98, 332, 54, livery, radius: 3);
            foreach (var x in bays)
                b.Stroke(Paths.Rect(x - 25, -88, 50, 34), Gold, 1.5f);
            b.Shape("M-174 -168Q-170 -188 -140 -190H140Q170 -188 174 -168Z", Slate.Lighter(0.2f));
        });
        // At -71 the crest is centred in the gold panel, which spans -88 to -54, under a randomly
        // picked window.
        Fitting(
            scene,
            detailed,
            "crest",
            scene.Dice.Pick(bays),
            -71,
            (b, look) =>
            {
                b.Shape("M-17 -17H17V2Q17 14 0 21Q-17 14 -17 2Z", look.Colour == Iron ? Iron : Flame);
                b.Bloom(0, -1, 9, livery);
            }
        )
            ?.Coloured([Flame, Iron], Flame)
            .Removable();
        AddSuitcases(scene, scene.Dice.Spread(110), -190, most: 2).Sized(0.85f);
    }

    private static void AddWagon(Scene scene, SKColor livery, Action<Scene> addLoad)
    {
        // The load's zero is at -84 and the boards rise to -90, so painting them afterwards hides
        // its lowest 6 units.
        scene.Group(0, -84, 1, () => addLoad(scene));
        scene.Paint(b =>
        {
            Underframe(b, WagonLength / 2, [-56, 56]);
            for (var plank = 0; plank < 3; plank++)
                b.Board(-98, -90 + plank * 15, 196, 15, b.Vary(livery.Lighter(0.12f)));
            b.Stroke("M-94 -88V-46L-32 -88V-46M94 -88V-46L32 -88V-46", Iron, 3.4f);
        });
    }

    private static void AddSheepLoad(Scene scene)
    {
        scene.AddSheep(-48, 6);
        scene.AddGoat(46, 8);
    }

    private static void AddProduceLoad(Scene scene)
    {
        foreach (var x in new[] { -62, 0, 62 })
            scene.AddCrate(x, 0, 60);
    }

    private static void AddDairyLoad(Scene scene)
    {
        scene.AddChurns(-46, -2);
        scene.AddWoodpile(46, -2);
    }

    /// <summary>
    /// Half is half the vehicle's length and axles are offsets from its middle. The beam runs the
    /// full length, while the frame stops 12 short at either end, leaving a gap between cars.
    /// </summary>
    private static void Underframe(Brush b, float half, int[] axles)
    {
        b.ShadowBox(14 - half, -14, half * 2 - 28, 18, 0.45f);
        b.Line(-half, -42, half, -42, Iron, 6);
        b.Box(12 - half, -48, half * 2 - 24, 18, Iron);
        foreach (var axle in axles)
            b.SpokedWheel(axle, -21, 21, Stone);
    }

    /// <summary>A bed of ballast from <paramref name="top"/> with sleepers, and its near rail on <paramref name="rails"/>.</summary>
    private static void AddTrack(Scene scene, float top, float rails, float scale) =>
        scene.Paint(b =>
        {
            var (ballast, bottom) = (Stone.Darker(0.1f), rails + 22 * scale);
            b.Box(0, top, Scene.Width, bottom - top, ballast, Coat.Flat, 0);
            // Four stones for each unit of depth: a bed 62 deep gets 248. They keep one size at
            // any scale.
            for (var stone = 0; stone < (bottom - top) * 4; stone++)
                b.Oval(
                    b.Dice.Range(0, Scene.Width),
                    b.Dice.Range(top, bottom + 3),
                    8f,
                    4.6f,
                    b.Vary(ballast, 0.4f),
                    Coat.Flat
                );
            for (var x = 0f; x < Scene.Width + 40; x += 48 * scale)
                using (b.At(x, rails, scale))
                    b.Shape("M-12 14L2 -32H20L9 14Z", b.Vary(Bark.Lighter(0.12f)));
            // Both rails go over the sleepers, the far one first, 24 scaled units higher.
            foreach (var y in new[] { rails - 24 * scale, rails })
            {
                b.Box(-2, y, Scene.Width + 4, 7 * scale, Slate);
                b.Line(0, y + 1, Scene.Width, y + 1, YardThings.Zinc, 2);
            }
        });
}
