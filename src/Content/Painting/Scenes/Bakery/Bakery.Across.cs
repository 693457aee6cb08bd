/*
 * Builds the exterior view back to front: sky and country, neighbours, the bakery, then cobbles,
 * an optional canal and whatever stands in the street, so each layer can cover the foot of the one
 * behind. AcrossTheStreet settles the street line and the house's place first, and the helpers
 * take their positions from those numbers. AddBakeryHouse works in its own units about the middle
 * of its foot, and the surrounding group places and scales it. The country decides the style of
 * house, the neighbours and whether a canal or a fountain may appear.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Bakery
{
    private static readonly SKColor[] FrontBricks = Rgbs(0x9c4a3a, 0xa85c48, 0x8a4636);
    private static readonly SKColor Timber = Rgb(0x9a5a30);

    /// <summary>
    /// The bakery seen from across the street: its whole house among the neighbours, a gabled brick front in the
    /// Netherlands and a timbered chalet front in the Alps, and the street between with what passes on it.
    /// </summary>
    private static void AcrossTheStreet(Scene scene)
    {
        var dice = scene.Dice;
        var scheme = dice.Pick(Schemes);
        var far = dice.Range(560, 740);
        // A lower street line means a nearer street, so the house grows with it: 650 leaves the
        // size as drawn, while 740 multiplies it by about 1.14.
        var size = dice.Range(0.44f, 0.7f) * (far / 650);
        var width = dice.Range(700, 980);
        // The scaled half-width is part of both limits, so at least 120 stays free between the
        // house and either edge. The lamp below relies on that room.
        var centre = dice.Range(120 + width * size / 2, Scene.Width - 120 - width * size / 2);
        var (left, right) = (centre - width * size / 2, centre + width * size / 2);
        var summit = dice.Range(100, 1400);
        scene.AddSky(far, summit, clouds: dice.Between(1, 4));
        if (scene.Country == Country.Switzerland)
            scene.AddMountains(far - dice.Range(60, 200), dice.Range(160, 320), summit);
        // Neighbours on both sides, or on one, the other side open to the country beyond.
        var sides = left < 300 || right > 1200 ? 0 : dice.Between(0, 2);
        // Sides is 0 when the house stands near an edge, as one side is then too narrow to open
        // up. The neighbours go in before the bakery so that its walls cover their near ends.
        AddAcrossNeighbours(scene, far, size * dice.Range(1.6f, 2.1f), left, right, sides);
        // The unscaled width is passed because the group applies the size; passing width * size
        // would shrink the house twice.
        scene.Group(centre, far, size, () => AddBakeryHouse(scene, width, scheme));
        // Painted after the houses, so the paving starts cleanly at the street line, with a shadow
        // that fades out over the first 26.
        scene.Paint(b =>
        {
            b.Cobbles(new(0, far, Scene.Width, Scene.Height), Stone.Lighter(0.3f), 16, 48);
            b.Gradient(0, far, Scene.Width, 26, Shade.Faded(0.35f), Shade.Faded(0));
        });
        // In the Netherlands a canal often runs between the viewer's quay and the bakery's.
        var near = far;
        // Near stays at the street line unless a canal pushes it down to the viewer's quay; the
        // passers-by are set from it.
        if (scene.Country == Country.Netherlands && dice.Chance(0.55f))
            near = AddCanal(scene, far);
        if (dice.Chance(0.6f))
            scene.AddStreetLamp(dice.Chance() ? dice.Range(60, left) : dice.Range(right, 1440), far + 60, 1.2f);
        // NaN stands for no fountain and is also handed on to AddMarketGoers. It must be tested
        // with IsNaN, since NaN never equals anything, itself included.
        var fountain = scene.Country == Country.Switzerland && dice.Chance(0.5f) ? dice.Range(260, 1240) : float.NaN;
        if (!float.IsNaN(fountain))
            scene.AddFountain(fountain, dice.Range(900, 960));
        scene.ByDepth(() => AddMarketGoers(scene, near - 40, [], 0, fountain, crowd: 2));
    }

    /// <summary>A canal along the street with a boat on it and a railing on the near quay; returns the near quay's edge.</summary>
    private static float AddCanal(Scene scene, float far)
    {
        var dice = scene.Dice;
        // The water is at least 120 deep (210 less 90), which leaves the boat's range below, top +
        // 70 to bottom - 30, at least 20 to choose from.
        var (top, bottom) = (far + dice.Range(50, 90), far + dice.Range(210, 270));
        scene.Paint(b => b.Box(0, top - 10, Scene.Width, 14, Stone.Lighter(0.5f)));
        scene.AddWater(top, bottom, 1.6f);
        var boat = dice.Pick("barge", "dinghy", "sailing boat");
        scene.AddLocalBoat(boat, dice.Range(250, 1250), dice.Range(top + 70, bottom - 30), dice.Range(0.9f, 1.2f));
        // Comes after the boat so that the quay and railing stand in front of it. The posts go
        // before the rail, which covers their tops.
        scene.Paint(b =>
        {
            b.Box(0, bottom, Scene.Width, 16, Stone.Lighter(0.5f));
            b.Cobbles(new(0, bottom + 16, Scene.Width, Scene.Height), Stone.Lighter(0.3f), 30, 52);
            for (var x = 20f; x < Scene.Width; x += 90)
                b.Box(x, bottom - 50, 10, 54, Iron);
            b.Box(0, bottom - 54, Scene.Width, 9, Iron);
        });
        // The line lies 120 below the water, clear of the railing: with far at 600 and a drop of
        // 240, the water ends at 840 and 960 is returned.
        return bottom + 120;
    }

    /// <summary>
    /// Left and right are the bakery's walls in scene units; scale applies to the neighbours only.
    /// </summary>
    private static void AddAcrossNeighbours(Scene scene, float far, float scale, float left, float right, int sides)
    {
        var dice = scene.Dice;
        var swiss = scene.Country == Country.Switzerland;
        var houses = new HouseDealer(dice);
        // 0 gives a row on both sides, 1 on the left only and 2 on the right only, so no more than
        // one side is ever open.
        var (leftRow, rightRow) = (sides != 2, sides != 1);
        if (!leftRow || !rightRow)
        {
            var (from, to) = leftRow ? (right + 40, Scene.Width + 40) : (-40f, left - 40);
            scene.AddMeadow(far - 20, dice.Range(0, 40));
            scene.AddTreeLine(from, to, far - 10, dice.Range(90, 160), swiss ? 0.8f : 0.2f);
            var landmark = (from + to) / 2 + dice.Spread(80);
            if (swiss)
                scene.AddOnionChurch(landmark, far - 10, dice.Range(0.6f, 0.8f));
            else
                scene.AddWindmill(landmark, far - 10, dice.Range(0.7f, 0.9f));
        }
        if (swiss)
        {
            // Chalets stand apart, 160 clear of the bakery, about one to every 340 but at least
            // one. A right wall at 600 leaves 760 to 1460, which is 700 and so two chalets; a left
            // wall at 200 or less leaves no room and gets none.
            foreach (var (from, to, on) in new[] { (40f, left - 160, leftRow), (right + 160, 1460f, rightRow) })
                if (on && to > from)
                    foreach (var x in dice.Spread(Math.Max(1, (int)((to - from) / 340)), from, to, 320))
                        scene.AddChalet(x, far + 4, scale * 0.8f, dice.Between(2, 3), 2, x > 750);
            return;
        }
        // Dividing by the scale cancels the group's scaling, so the rows meet the bakery's walls:
        // a wall at 400 with scale 0.8 is given as 500 and lands on 400. The undivided -40 lands
        // at -32, still outside the picture.
        scene.Group(
            0,
            far,
            scale,
            () =>
            {
                if (leftRow)
                    scene.AddHouseRow(houses, left / scale, -40, 0, 2, 3);
                if (rightRow)
                    scene.AddHouseRow(houses, right / scale, (Scene.Width + 40) / scale, 0, 2, 3);
            }
        );
    }

    /// <summary>The bakery's house about its foot: the shop below, the country's upper storey and gable above.</summary>
    private static void AddBakeryHouse(Scene scene, float width, Scheme scheme)
    {
        var dice = scene.Dice;
        var swiss = scene.Country == Country.Switzerland;
        var half = width / 2;
        // Heights are negative because y runs downwards from the foot at 0. The eaves, at shopTop
        // - storey, fall between -740 and -790.
        var shopTop = -500f;
        var storey = dice.Range(240, 290);
        var brick = dice.Pick(FrontBricks);
        scene.Paint(b =>
        {
            b.ShadowBox(-half, shopTop - storey, width + 14, storey - shopTop, 0.35f, 8);
            if (swiss)
            {
                b.Box(-half, shopTop, width, -shopTop, Cream.Mix(scheme.Wall, 0.4f));
                b.Planks(-half, shopTop - storey, width, storey, Timber, 30);
                // The dark roof overhangs each wall by 80; the lighter triangle painted over it is
                // smaller, which leaves a dark border as the eaves.
                b.Shape(
                    $"M{-half - 80} {shopTop - storey + 10}L0 {shopTop - storey - 230}L{half + 80} {shopTop - storey + 10}Z",
                    Timber.Darker(0.15f)
                );
                b.Shape(
                    $"M{-half + 40} {shopTop - storey}L0 {shopTop - storey - 190}L{half - 40} {shopTop - storey}Z",
                    Timber.Lighter(0.1f)
                );
            }
            else
            {
                // Each side climbs three steps, at 60, 140 and 220, moving in 90 at a time. That
                // needs a half-width above 180; the narrowest house has 350, which leaves a top
                // 340 wide.
                var gable =
                    $"M{-half} {shopTop - storey}V{shopTop - storey - 60}H{-half + 90}V{shopTop - storey - 140}"
                    + $"H{-half + 180}V{shopTop - storey - 220}H{half - 180}V{shopTop - storey - 140}H{half - 90}"
                    + $"V{shopTop - storey - 60}H{half}V{shopTop - storey}Z";
                b.Wall(Paths.Rect(-half, shopTop - storey, width, storey - shopTop), 40, 16, brick);
                b.Wall(gable, 40, 16, brick);
                // The band hides the seam between the wall and the gable, so it has to follow
                // both.
                b.Box(-half - 10, shopTop - storey - 8, width + 20, 16, Cream);
            }
        });
        var uppers = dice.Between(2, 3);
        // Each window sits in the middle of an equal share of the front: three on a width of 900
        // stand at -300, 0 and 300.
        for (var i = 0; i < uppers; i++)
            AddUpperWindow(scene, -half + (i + 0.5f) * width / uppers, shopTop - 50);
        if (!swiss)
            scene
                .Paint(0, shopTop - storey - 110, b => b.Window(40, 48, b.Dice.Chance(b.Mood.Lamps), arched: true))
                .Sized(1.8f);
        var doorX = dice.Chance() ? -half + 140 : half - 140;
        // The glass takes the side the door leaves free. With a width of 900 and the door at -310,
        // it runs from -180 to 410.
        var glass =
            doorX < 0
                ? new SKRect(doorX + 130, shopTop + 150, half - 40, -60)
                : new SKRect(-half + 40, shopTop + 150, doorX - 130, -60);
        // The frontage and the display must get the same rectangle, and the frontage goes first or
        // it would paint over the goods.
        scene.Paint(b => Frontage(b, new(-half, shopTop, half, 0), scheme.Paint, [glass]));
        AddDisplayWindow(scene, glass, scheme, far: true);
        AddShopDoor(scene, doorX, 0);
        // Set 140 from the door towards the middle of the house, so it never ends up beyond the
        // outer wall.
        AddRegionalBake(scene, doorX + (doorX < 0 ? 140 : -140), 60, 1.8f, dice.Between(0, 1));
    }
}
