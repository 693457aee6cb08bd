/*
 * Paints Japan's electric trains and the wire above them, and picks which kind of train a scene
 * gets. AddTrainFor sends Japan to AddElectricTrain, which rolls one band colour and has
 * AddElectricCar paint the cars that reach into the picture; that method layers interior, people
 * and then ElectricCarBody. A car's coordinates start at rail level under its middle, with
 * negative y upwards. AddOverheadWire is called on its own and works in picture coordinates, so it
 * scales its measures itself.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// Japan's local lines: short electric trains of pale cars with a coloured band, under overhead wires.
internal static partial class RailwayPlatform
{
    /// <summary>
    /// Distance from one car's middle to the next; the band on a car is 352 wide, so neighbouring
    /// bands stay 8 apart.
    /// </summary>
    private const float CarLength = 360;
    private static readonly SKColor[] Bands = Rgbs(0x2f8f5a, 0xe07a2a, 0x2f68b0, 0xc8304a, 0x8a5aa8);

    /// <summary>The train of the country the picture is painted in, heading right with its front on the point.</summary>
    private static void AddTrainFor(Scene scene, float x, float rails, float scale, bool passengers)
    {
        // The number of cars is rolled only for Japan, and passengers matters only to the other
        // branch.
        if (scene.Country == Country.Japan)
            AddElectricTrain(scene, x, rails, scale, scene.Dice.Between(2, 5));
        else
            AddTrain(scene, x, rails, scale, passengers);
    }

    /// <summary>A front car and as many cars behind it as <paramref name="cars"/>, or until the train leaves the picture.</summary>
    private static void AddElectricTrain(Scene scene, float x, float rails, float scale, int cars) =>
        scene.Group(
            x,
            rails,
            scale,
            () =>
            {
                var detailed = scale >= DetailedScale;
                var band = scene.Dice.Pick(Bands);
                // Cars are added from the rear forwards, so the front car is painted last. The
                // band is rolled before the loop to keep the whole train in one colour.
                for (var car = cars - 1; car >= 0; car--)
                {
                    var middle = -CarLength / 2 - car * CarLength;
                    // Tests the car's leading edge against the picture's left side. With x 500 and
                    // scale 1, car 2 leads at 500 - 720 = -220 and is skipped, while car 1 leads
                    // at 140 and is painted. It must be continue, not break, because the nearer
                    // cars come later in the loop.
                    if (x + (middle + CarLength / 2) * scale < 0)
                        continue;
                    scene.Group(middle, 0, 1, () => AddElectricCar(scene, band, front: car == 0, detailed));
                }
            }
        );

    private static void AddElectricCar(Scene scene, SKColor band, bool front, bool detailed)
    {
        float[] windows = [-120, -60, 60, 120];
        scene.Paint(b =>
        {
            b.Gradient(-160, -150, 320, 56, Rgb(0xc8d4dc), Rgb(0xf4f8fa));
            Pantograph(b, front ? 60 : -60);
        });
        // Where is lazy, so each window's 60% roll falls just before that person's own rolls;
        // collecting the windows first would change the order of the dice.
        foreach (var x in windows.Where(_ => scene.Dice.Chance(0.6f)))
            scene.AddPerson(
                x,
                -52,
                0.9f,
                Figure.Any(scene.Dice) with
                {
                    Pose = Pose.Standing,
                    Holding = Holding.Nothing,
                }
            );
        // The body goes over the people, whose figures then show only through the windows cut out
        // of it.
        scene.Paint(b => ElectricCarBody(b, band, windows, front));
        // Fitting can give null, hence the conditional calls after it in both branches.
        if (front)
            Fitting(
                scene,
                detailed,
                "route sign",
                150,
                -166,
                (b, look) =>
                {
                    b.Box(-40, -16, 80, 32, look.Colour == Cream ? Navy : look.Colour, radius: 4);
                    b.Line(-28, 0, 28, 0, Snow, 5);
                }
            )
                ?.Coloured([Navy, Red, Green], Navy)
                .Removable();
        else
            Fitting(
                scene,
                detailed,
                "car number",
                scene.Dice.Pick(-90, 90),
                -92,
                (b, look) =>
                {
                    b.Box(-26, -16, 52, 32, look.Colour, radius: 4);
                    b.Line(-14, 0, 14, 0, look.Colour.Luminance > 140 ? Navy : Snow, 5);
                }
            )
                ?.Coloured([Snow, Gold, Navy], Snow)
                .Removable();
    }

    private static void ElectricCarBody(Brush b, SKColor band, float[] windows, bool front)
    {
        // Both endings carry on from the pen at (150, -182), where the shared start of the path
        // leaves it.
        var nose = front ? "Q176 -182 178 -120V-30H-176V-176Z" : "V-30H-176V-176Z";
        var body = $"M-176 -182H150{nose}";
        // The cut-outs and the outlines below use the same rectangle, 48 by 56 about each x;
        // change both together, along with the gradient behind them.
        using (b.ClipOut(string.Concat(windows.Select(x => Paths.Rect(x - 24, -150, 48, 56)))))
            b.Shape(body, Rgb(0xeef2ee));
        foreach (var x in windows)
            b.Stroke(Paths.Rect(x - 24, -150, 48, 56), Slate, 2);
        foreach (var door in new[] { -8f })
        {
            b.Box(door - 22, -160, 44, 128, Rgb(0xd8dcd8));
            b.Box(door - 16, -150, 13, 50, Rgb(0x9cb4c4));
            b.Box(door + 3, -150, 13, 50, Rgb(0x9cb4c4));
        }
        b.Box(-176, -84, front ? 352 : 352, 14, band);
        b.Box(-176, -64, 352, 6, band.Darker(0.2f));
        if (front)
        {
            b.Shape("M150 -170Q170 -168 172 -124H150Z", Rgb(0x3c4c5c));
            b.Disc(166, -52, 6, Lamplight);
        }
        b.ShadowBox(-160, -14, 320, 16, 0.45f);
        b.Box(-170, -32, 340, 12, Iron);
        // Wheels of radius 14 centred at -14 just touch the rails at 0.
        foreach (var bogie in new[] { -110f, 110f })
        {
            b.Box(bogie - 44, -28, 88, 14, Iron.Darker(0.2f));
            b.SpokedWheel(bogie - 26, -14, 14, Stone);
            b.SpokedWheel(bogie + 26, -14, 14, Stone);
        }
    }

    private static void Pantograph(Brush b, float x) =>
        b.Stroke($"M{x - 30} -184L{x} -222L{x + 30} -184M{x - 22} -222H{x + 22}", Iron, 3);

    /// <summary>Masts along a line, and the wire the trains draw their power from, <paramref name="height"/> above the rails.</summary>
    private static void AddOverheadWire(Scene scene, float rails, float scale, float height = 232) =>
        scene.Paint(b =>
        {
            var wire = rails - height * scale;
            // Only the step between masts is scaled, not the first offset. The scale must be above
            // zero, or x would never reach the picture's edge.
            for (var x = b.Dice.Range(40, 400); x < Scene.Width; x += b.Dice.Range(380, 760) * scale)
            {
                // The mast runs from 40 above the wire to 20 above the rails: with rails 600,
                // scale 1 and height 232, the wire is at 368 and the mast goes from 328 to 580.
                b.Box(x - 5 * scale, wire - 40 * scale, 10 * scale, 40 * scale + height * scale - 20 * scale, Slate);
                b.Line(x, wire - 30 * scale, x + 60 * scale, wire - 30 * scale, Slate, 4 * scale);
            }
            b.Line(0, wire, Scene.Width, wire, Iron, 2);
            b.Line(0, wire - 30 * scale, Scene.Width, wire - 30 * scale, Iron, 1.4f);
        });
}
