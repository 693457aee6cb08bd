/*
 * Paints a billabong scene whose layout hangs on the course of a creek. Small local functions turn
 * a height in the picture into nearness, the middle of the water and half its width, and the
 * outline, the wet test, the lilies, reeds, boat, camp and fisher all read from them. The work
 * goes roughly from back to front: country and trees, water, what floats or lies beside it, then
 * the camp between the life behind it and the things before it.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Billabong
{
    /// <summary>
    /// A creek winds towards us out of the far country, narrow far off and wide at our feet, and the camp stands in
    /// one of its loops with the water between it and the rest of the bank.
    /// </summary>
    private static void CampByTheCreek(Scene scene)
    {
        var horizon = scene.Dice.Range(200, 420);
        var shore = horizon + scene.Dice.Range(20, 50);
        AddCampCountry(scene, horizon, shore);
        AddShoreTrees(scene, shore, 0.45f, scene.Dice.Between(2, 4));
        AddNearGround(scene, shore);
        var (far, near) = (scene.Dice.Range(300, 1200), scene.Dice.Range(350, 1150));
        var (swing, loops) = (scene.Dice.Range(180, 320) * scene.Dice.Pick(-1, 1), scene.Dice.Range(1.2f, 2.2f));
        var (narrow, wide) = (scene.Dice.Range(30, 60), scene.Dice.Range(160, 260));
        float Along(float y) => (y - shore) / (Scene.Height - shore);
        // The sway is multiplied by nearness too, so the creek starts exactly at its far point on
        // the shore and bends more widely the closer it comes.
        float Centre(float y) =>
            float.Lerp(far, near, Along(y)) + swing * MathF.Sin(Along(y) * MathF.PI * loops) * Along(y);
        float Half(float y) => float.Lerp(narrow, wide, Along(y));
        // The last row lies 20 below the picture, which keeps the stroked bottom edge of the
        // outline out of sight.
        var rows = Enumerable.Range(0, 31).Select(i => float.Lerp(shore, Scene.Height + 20, i / 30f)).ToArray();
        var path = Paths.Polygon(
            rows.Select(y => new SKPoint(Centre(y) - Half(y), y))
                .Concat(rows.Reverse().Select(y => new SKPoint(Centre(y) + Half(y), y)))
        );
        scene.AddWater(path, shore, 1.2f);
        scene.Paint(b => b.Stroke(path, RedCountry.RedEarth.Darker(0.2f), 4));
        // A positive margin counts a strip of bank as wet, and a negative one asks for a distance
        // inside the bank. With -50, a stretch whose half-width is 50 or less has no wet point.
        bool Wet(SKPoint at, float margin) => Math.Abs(at.X - Centre(at.Y)) < Half(at.Y) + margin;
        for (var i = scene.Dice.Between(9, 12); i > 0; i--)
        {
            var y = scene.Dice.Range(shore + 160, 960);
            AddLily(scene, Centre(y) + scene.Dice.Spread(Half(y) * 0.5f), y, 0.5f + Along(y) * 0.8f);
        }
        // Reeds in clumps along both banks, and a tin boat pulled up on one.
        for (var clump = scene.Dice.Between(3, 4); clump > 0; clump--)
        {
            var y = scene.Dice.Range(shore + 200, 940);
            var x = Centre(y) + scene.Dice.Pick(-1, 1) * (Half(y) + 10);
            scene
                .Add("reeds", x, y, (b, look) => b.Bulrushes(look.Variant))
                .Sized(0.6f + Along(y) * 0.8f)
                .Counted(1, 4)
                .Removable();
        }
        var landing = scene.Dice.Range(shore + 260, 620);
        scene
            .Add(
                "tin boat",
                Centre(landing) + scene.Dice.Pick(-1, 1) * (Half(landing) + 50),
                landing,
                (b, look) => TinBoat(b, look.Colour)
            )
            .Sized(0.5f + Along(landing) * 0.6f)
            .Coloured(BoatPaints)
            .Mirrorable()
            .Removable();
        // The camp on the bank with the most room, at the height of the loop.
        var pitch = scene.Dice.Range(640, 820);
        var room = Centre(pitch) > 750 ? -1 : 1;
        // With the middle at 900 and a half-width of 150, the camp goes left to 900 - 530 = 370.
        // The clamp has the last word over that distance.
        var camp = Math.Clamp(Centre(pitch) + room * (Half(pitch) + 380), 330, 1170);
        var size = float.Lerp(0.75f, 1.1f, (pitch - 640) / 180);
        scene.Scatter(
            ShallowsLife(scene),
            new SKRect(40, shore + 120, 1460, 960),
            4,
            0.6f,
            1.1f,
            at => Wet(at, -50),
            0.1f,
            170
        );
        scene.Scatter(
            ShoreLife(scene),
            new SKRect(40, shore + 40, 1460, pitch - 160),
            4,
            0.55f,
            0.9f,
            at => !Wet(at, 40),
            0.1f,
            170
        );
        AddCamp(scene, camp, pitch, size);
        // The strip kept free before the camp grows with it: 315 to either side at size 0.75, 462
        // at 1.1.
        scene.Scatter(
            ShoreLife(scene),
            new SKRect(40, pitch + 120, 1460, 960),
            1,
            1.15f,
            1.25f,
            at => !Wet(at, 40) && Math.Abs(at.X - camp) > 420 * size,
            0.1f,
            170
        );
        AddTravellersKit(scene, pitch + 120, 1, at => !Wet(at, 40) && Math.Abs(at.X - camp) > 420 * size);
        // The minus sign puts the fisher across the water from the camp.
        AddFisher(scene, Math.Clamp(Centre(900) - room * (Half(900) + 70), 120, 1380), 935, 1.2f);
        if (scene.Dice.Chance(0.6f))
            AddFramingTree(scene);
    }
}
