/*
 * Builds the outdoor view from back to front, since later paint covers earlier: sky, peaks, meadow
 * and trees, then the balustrade and floor, then the house wall, and last the people and animals.
 * The side rolled for the wall splits the width into a wall span and an open span, and the later
 * steps place things by the edges of those two. AddTerraceWall dresses the wall span from the same
 * floor line and colour scheme.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Bakery
{
    /// <summary>
    /// The tea room's terrace outdoors: the bakery's wall on one side, a balustrade of flower boxes along the other
    /// and the country beyond it, peaks and meadows in the Alps and a windmill over the polder elsewhere.
    /// </summary>
    private static void Terrace(Scene scene)
    {
        var dice = scene.Dice;
        var scheme = dice.Pick(Schemes);
        var swiss = scene.Country == Country.Switzerland;
        var (horizon, floor) = (dice.Range(360, 520), dice.Range(620, 720));
        var wallOnLeft = dice.Chance();
        var wallWidth = dice.Range(420, 680);
        var (wallLeft, wallRight) = wallOnLeft ? (-10f, wallWidth) : (Scene.Width - wallWidth, Scene.Width + 10f);
        var summit = dice.Range(100, 1400);
        scene.AddSky(horizon, summit, clouds: dice.Between(1, 4));
        // The minimum keeps the peaks at least 60 above the horizon: with a horizon of 360 and a
        // roll of 350 they get 300.
        if (swiss)
            scene.AddMountains(horizon, Math.Min(horizon - 60, dice.Range(200, 360)), summit);
        scene.AddMeadow(horizon - 10, dice.Range(0, 60));
        scene.AddTreeLine(
            dice.Range(-50, 600),
            dice.Range(900, 1550),
            horizon,
            dice.Range(70, 130),
            swiss ? 0.8f : 0.1f
        );
        var (openLeft, openRight) = wallOnLeft ? (wallRight, Scene.Width) : (0f, wallLeft);
        var landmark = dice.Range(openLeft + 150, openRight - 150);
        if (swiss)
            scene.AddChalet(landmark, horizon + 30, dice.Range(0.5f, 0.7f), 2, 2, landmark > 750);
        else
            scene.AddWindmill(landmark, horizon + 20, dice.Range(0.8f, 1.1f));
        // Order matters here: the slab comes first, the balusters stand on it, and the coping from
        // floor - 104 to floor - 86 hides the slab's top edge at floor - 90. The coping's extra 10
        // at the wall's end is covered when the wall is painted.
        scene.Paint(b =>
        {
            b.Box(openLeft, floor - 90, openRight - openLeft, 90, Stone.Lighter(0.45f));
            for (var x = openLeft + 20; x < openRight - 10; x += 44)
                b.Box(x, floor - 80, 18, 70, Stone.Lighter(0.25f), radius: 8);
            b.Box(openLeft - 10, floor - 104, openRight - openLeft + 20, 18, Stone.Lighter(0.55f));
            b.Floor(floor, scheme.Tiles.Lighter(0.2f), Cream.Mix(scheme.Tiles, 0.3f));
        });
        // The boxes stand on the coping, so their floor - 104 must change together with it.
        foreach (var x in dice.Spread(dice.Between(2, 3), openLeft + 100, openRight - 100, 240))
            scene.AddWindowBox(x, floor - 104, swiss ? Red : null).Sized(2.2f);
        AddTerraceWall(scene, wallLeft, wallRight, floor, scheme, swiss);
        // Guests as low as 960 are added before the baker at floor + 200 to 260, so what overlaps
        // what rests on ByDepth and not on the order of these calls.
        scene.ByDepth(() =>
        {
            var tables = dice.Between(1, 2);
            foreach (var x in dice.Spread(tables, openLeft + 220, openRight - 220, 480))
                AddGuests(scene, x, dice.Range(floor + 250, 960), scheme);
            var baker = wallOnLeft
                ? dice.Range(wallRight - 200, wallRight + 60)
                : dice.Range(wallLeft - 60, wallLeft + 200);
            AddBaker(scene, baker, dice.Range(floor + 200, floor + 260), 2.6f, Holding.Baguette);
            if (dice.Chance())
                scene.AddCafeTable(wallOnLeft ? dice.Range(1200, 1400) : dice.Range(100, 300), 972, 2);
            if (dice.Chance())
                scene.AddCat(dice.Range(100, 1400), 975, 1.3f);
            else
                scene.AddDog(dice.Range(100, 1400), 975, 1.5f);
        });
    }

    /// <summary>The bakery's own wall beside the terrace: its door, a window of cakes and the storey above.</summary>
    private static void AddTerraceWall(Scene scene, float left, float right, float floor, Scheme scheme, bool swiss)
    {
        var dice = scene.Dice;
        var wall = swiss ? Cream.Mix(scheme.Wall, 0.4f) : dice.Pick(FrontBricks);
        scene.Paint(b =>
        {
            if (swiss)
            {
                b.Box(left, -10, right - left, floor + 10, wall);
                b.Planks(left, -10, right - left, floor - 520, Timber, 30);
            }
            else
                b.Wall(Paths.Rect(left, -10, right - left, floor + 10), 48, 20, wall);
        });
        var door = dice.Chance() ? left + 150 : right - 150;
        AddShopDoor(scene, Math.Clamp(door, 130, Scene.Width - 130), floor);
        // The window takes the half without the door. The two centres lie the span less 290 apart,
        // so the test passes only for spans over 550: a span of 430 gives 140 and no window, one
        // of 690 gives 400 and a window.
        var windowX = door < (left + right) / 2 ? right - 140 : left + 140;
        if (Math.Abs(windowX - door) > 260)
            AddUpperWindow(scene, windowX, floor - 260);
        AddUpperWindow(scene, (left + right) / 2, swiss ? floor - 560 : floor - 600);
    }
}
