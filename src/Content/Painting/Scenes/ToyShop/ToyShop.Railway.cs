/*
 * Builds the model landscape on its table and the trains that run through it. AddTrain lays track
 * between two x positions, puts the engine at the right-hand end and works leftwards, adding
 * loaded wagons until the track runs out. AddTableLand paints the table, cloth and hill first,
 * then sets the buildings, rides, trees and animals on them, and calls AddTrain twice, for a small
 * train up the hill and a larger one along the front edge.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class ToyShop
{
    /// <summary>A length of track, with an engine and as many laden wagons as fit on it.</summary>
    private static void AddTrain(Scene scene, float left, float right, float y, float scale)
    {
        scene.Paint(b =>
        {
            // Scale must be above zero, since this loop and the wagon loop both step by a multiple
            // of it.
            for (var x = left; x < right; x += 20 * scale)
                b.Cord($"M{x} {y + 6 * scale}l{5 * scale} {-14 * scale}", Wood, 4 * scale);
            b.Stroke($"M{left - 4} {y + 1}H{right}M{left} {y - 6 * scale}H{right}", Slate, 3 * scale);
        });
        // The engine's frame begins 52 left of its centre, so 132 from the track's end at scale 1,
        // just where the first wagon's coupling bar stops: 182 less 50.
        scene.Add("engine", right - 80 * scale, y, (b, look) => Engine(b, look.Colour)).Sized(scale).Coloured(Enamels);
        var loads = scene.Dice.Deck(ToysOf(scene));
        // From -490 to 490 at scale 0.88, x starts at 329.84 and falls by 80.96, giving ten
        // wagons; track of 222 times the scale or less gets an engine alone.
        for (var x = right - 182 * scale; x > left + 40 * scale; x -= 92 * scale)
        {
            // Added before its wagon, whose side rises to 40 and so hides the foot of the load,
            // set at 34.
            AddToy(scene, x, y - 34 * scale, loads.Deal()).Sized(scale * 0.8f);
            scene
                .Add(
                    "wagon",
                    x,
                    y,
                    (b, look) =>
                    {
                        b.Line(-46, -16, 50, -16, Iron, 3);
                        b.Box(-39, -40, 78, 28, look.Colour, radius: 4);
                        b.Stroke(look.Variant == 0 ? "M-30 -29H30" : "M-24 -35v12M0 -35v18M24 -35v12", Cream, 7);
                        b.SpokedWheel(-22, -11, 10, Mustard);
                        b.SpokedWheel(22, -11, 10, Mustard);
                    }
                )
                .Sized(scale)
                .Coloured(Enamels)
                .Patterned(2);
        }
    }

    private static void Engine(Brush b, SKColor paint)
    {
        b.Shape("M26 -50L20 -80H44L38 -50Z", Iron);
        b.Oval(4, -54, 8, 10, Gold);
        b.Box(-20, -54, 72, 34, paint, radius: 14);
        b.Stroke("M-2 -52v30M20 -52v30", Gold, 3);
        b.Box(-52, -76, 38, 58, paint);
        b.Box(-44, -67, 22, 19, Flame, radius: 4);
        b.Box(-58, -83, 50, 9, Red, radius: 4);
        b.Shape("M-52 -22H52L66 -4H46L42 -14H-52Z", Iron);
        // Each wheel's centre is one unit higher than its radius, so big and small wheels reach
        // down to the same line.
        b.SpokedWheel(-30, -18, 17, Red);
        b.SpokedWheel(6, -12, 11, Red);
        b.SpokedWheel(32, -12, 11, Red);
    }

    /// <summary>The model landscape, about the front edge of its table.</summary>
    private static void AddTableLand(Scene scene, float x, float edge, Scheme scheme) =>
        scene.Group(
            x,
            edge,
            1,
            () =>
            {
                scene.Paint(b =>
                {
                    b.ShadowBox(-490, 70, 1000, 50, 0.4f, 9);
                    using (b.At(0, 14))
                        b.Awning(1030, 66, scheme.Cloth, pattern: 1, flare: 4);
                    // The lawn is a plain rectangle cut to the hill's outline, which peaks at
                    // -345, so the rectangle's top at -360 clears it.
                    using (b.Clip("M-400 -210Q-330 -290 -200 -290Q0 -400 200 -290Q330 -290 400 -210L520 0H-520Z"))
                        b.Lawn(new(-520, -360, 520, 0), Landscape.Grass);
                    b.Board(-524, 0, 1048, 20, Wood);
                });
                AddCastle(scene, 0, -270);
                scene.AddBigWheel(-290, -190, 0.5f);
                scene.AddHelterSkelter(330, -195, 0.55f);
                foreach (
                    var (along, y) in new[]
                    {
                        (-160, -250),
                        (160, -255),
                        (215, -235),
                        (350, -70),
                        (-410, -150),
                        (420, -140),
                        (-455, -80),
                        (465, -70),
                    }
                )
                    scene
                        .Add("model tree", along, y, (b, look) => b.Tree(84, 34, look.Colour, 4, clumps: 8))
                        .Coloured([Leafy.Darker(0.2f), Pink, Orange])
                        .Removable();
                AddTrain(scene, -190, 260, -180, 0.62f);
                scene.AddCarousel(-290, -70, 0.36f);
                scene.AddChalet(230, -82, 0.3f, 3, 2);
                scene.Group(
                    -110,
                    -100,
                    0.62f,
                    () =>
                    {
                        scene.AddCow(0, 0);
                        scene.AddSheep(130, 14);
                        scene.AddHorse(270, 0);
                    }
                );
                AddTrain(scene, -490, 490, -12, 0.88f);
            }
        );
}
