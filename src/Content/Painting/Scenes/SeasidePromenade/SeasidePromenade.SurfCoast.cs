/*
 * Draws the buildings and trees that a surf beach has where other beaches have villas.
 * TownAcrossTheBay reaches AddBeachHouses through AddTownRow, and the row gets a CoastTree after
 * each house. AddSurfClub and AddKiosk each build one building inside a scene group, painting the
 * fixed walls first and then adding the doors, signs and other elements that vary. In those groups
 * and in CoastTree the origin is the middle of the foot and y grows downward, so heights are
 * negative.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// What an Australian surf beach has in place of a resort's villas: beach houses spread out among Norfolk pines and
// gums, the surf life-saving club with its lookout, and a fish-and-chips kiosk.
internal static partial class SeasidePromenade
{
    /// <summary>
    /// WeatherboardWalls picks from these same colours for its brick houses.
    /// </summary>
    private static readonly SKColor[] Brickwork = Rgbs(0xb0664a, 0xc88a64, 0x9c5a44, 0xd8b08c);
    private static readonly SKColor Pohutukawa = Rgb(0xc8283a);

    /// <summary>Beach houses up the hill above the bay, one or two storeys each, with a tree in every garden.</summary>
    private static void AddBeachHouses(Scene scene, VillaDealer villas, float ground, float right, float scale)
    {
        var dice = scene.Dice;
        // The row starts up to 90 units left of zero. The limit tests a house's left side: with
        // right at 500 and scale 0.3, a house may start anywhere short of 461 and then run past
        // right.
        for (var left = -dice.Range(0, 90); left < right - 130 * scale; )
        {
            // Brick changes only the wall covering in WeatherboardWalls; the roof and verandah are
            // drawn either way.
            var house = villas.Deal(dice.Between(2, 3), dice.Chance(0.25f) ? 2 : 1) with
            {
                Weatherboard = true,
                Brick = dice.Chance(0.35f),
            };
            // left tracks the house's left side, so half its scaled width is added to reach its
            // middle.
            AddVilla(scene, house, left + house.Half * scale, ground, scale);
            var gap = dice.Range(70, 220) * scale;
            left += house.Half * 2 * scale + gap;
            // left has already moved on to the next house, so stepping back half the gap puts the
            // tree midway between the two.
            scene.Paint(left - gap / 2, ground, b => CoastTree(b, scale * dice.Range(0.8f, 1.15f)));
        }
        // One strip of grass and one fence serve the whole row, reaching about 60 units beyond
        // right, which the last house can overrun.
        scene.Paint(b =>
        {
            b.Box(-2, ground, right + 60, 40 * scale, Landscape.Grass.Darker(0.1f));
            b.PicketFence(-2, right + 60, ground + 34 * scale, 30 * scale);
        });
    }

    /// <summary>A Norfolk pine, a gum, or a low spreading tree in red flower, standing on the origin.</summary>
    private static void CoastTree(Brush b, float scale)
    {
        switch (b.Dice.Between(0, 2))
        {
            case 0:
                b.NorfolkPine(320 * scale);
                break;
            case 1:
                b.GumTree(250 * scale, 100 * scale);
                break;
            default:
                b.Box(-6 * scale, -70 * scale, 12 * scale, 70 * scale, Bark);
                foreach (var (x, y) in new[] { (-50, -90), (40, -96), (0, -130) })
                {
                    b.Bush(x * scale, y * scale, 70 * scale, 44 * scale, Rgb(0x3f6a3a), 6 * scale);
                    // Offsets are added before scaling, so the flowers keep their place on the
                    // crown at any size. Three crowns with six each make 18.
                    for (var bloom = 0; bloom < 6; bloom++)
                        b.Dot((x + b.Dice.Spread(50)) * scale, (y + b.Dice.Spread(30)) * scale, 5 * scale, Pohutukawa);
                }
                break;
        }
    }

    /// <summary>The surf life-saving club: a brick clubhouse with a glazed lookout on its roof and the boat shed below.</summary>
    private static void AddSurfClub(Scene scene, float x, float ground, float scale)
    {
        var brick = scene.Dice.Pick(Brickwork);
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                scene.Paint(b =>
                {
                    b.Shadow(0, 0, 300);
                    b.Box(-280, -230, 560, 230, brick);
                    // The clip repeats the wall's rectangle, so no brick shows outside it.
                    using (b.Clip(Paths.Rect(-280, -230, 560, 230)))
                        b.Bricks(new(-276, -226, 276, -4), 24, 10, brick.Darker(0.08f), 0.3f, 0);
                    b.Box(-290, -244, 580, 18, Cream);
                    b.Box(-290, -118, 580, 10, Cream);
                    // The lookout: a glazed box on the roof, with the club's colours in a band below its eaves.
                    b.Box(-90, -330, 180, 90, Cream);
                    b.Box(-80, -318, 160, 50, Lamplight.Mix(SkyBlue, 0.6f));
                    // Bars at -40, 0 and 40 split the 160-wide glass into four panes of 40.
                    for (var pane = -40; pane <= 40; pane += 40)
                        b.Line(pane, -318, pane, -268, Cream, 4);
                    b.Shape("M-110 -330L-70 -360H70L110 -330Z", RoofIron);
                    b.Box(-90, -262, 90, 14, Red, Coat.Flat);
                    b.Box(0, -262, 90, 14, Mustard, Coat.Flat);
                });
                // The lookout's ridge runs from -70 to 70 at -360, so this is its right end; move
                // both together.
                scene.AddFlag(70, -360, 90);
                scene
                    .Add(
                        "shed door",
                        -140,
                        0,
                        (b, look) =>
                        {
                            b.Box(-100, -104, 200, 104, Iron.Darker(0.2f));
                            // Variant 1 is the raised door: its panel is 40 deep instead of 98 and
                            // ends at -58, leaving the dark opening visible. The slats stop at the
                            // same edge, four when open (-90 to -60) and nine when closed (-90 to
                            // -10).
                            var open = look.Variant == 1;
                            b.Box(-94, -98, 188, open ? 40 : 98, look.Colour);
                            for (var y = -90f; y < (open ? -58 : 0); y += 10)
                                b.Line(-94, y, 94, y, look.Colour.Darker(0.15f), 1.4f);
                        }
                    )
                    .Coloured([Cream, Red, Mustard, Navy.Lighter(0.3f)])
                    .Patterned(2, start: 0);
                // Gives five upper windows, at -200, -95, 10, 115 and 220.
                for (var window = -200; window <= 220; window += 105)
                    scene.AddWindow(window, -134, new(40, 56), arched: false, shutters: null);
                // The shed door fills -240 to -40, so the other ground-floor pieces keep to its
                // right.
                scene.AddWindow(90, -24, new(44, 56), arched: false, shutters: null);
                scene.Add("door", 200, 0, (b, look) => b.Door(look.Colour, glazed: true)).Sized(0.9f).Coloured(Accents);
                scene.AddLifebuoy(10, -60).Sized(1.1f);
                // The walls end 280 from the middle, so 360 puts the flags clear of the building.
                foreach (var side in new[] { -1, 1 })
                    AddPatrolFlag(scene, side * 360, 16);
            }
        );
    }

    /// <summary>A weatherboard kiosk selling fish and chips and ice creams through its hatch, under a striped awning.</summary>
    private static void AddKiosk(Scene scene, float x, float ground, float scale) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                var wall = scene.Dice.Pick(Rgbs(0xf4ecd8, 0xc8dce4, 0xf2e2a8, 0xd8e4d0));
                scene.Paint(b =>
                {
                    b.Shadow(0, 0, 150);
                    b.Box(-140, -170, 280, 170, wall);
                    for (var y = -10f; y > -170; y -= 12)
                        b.Line(-140, y, 140, y, wall.Darker(0.14f), 1.5f);
                    b.Shape("M-156 -168L-120 -214H120L156 -168Z", RoofIron);
                    b.Box(-150, -226, 300, 40, Cream, radius: 4);
                    // The hatch ends at -52 and the counter starts at -54, so no strip of wall
                    // shows between them.
                    b.Box(-94, -116, 188, 64, Iron.Darker(0.3f));
                    b.Box(-104, -54, 208, 10, Wood);
                });
                scene.AddPropRow(-90, -58, 180, 40, ["fish", "french-fries", "soft-ice-cream", "tropical-drink"]);
                // The cream board runs from -226 to -186 and the sign from -222 to -190, which
                // leaves a border of four above and below.
                scene
                    .Add("kiosk sign", 0, -206, (b, look) => b.Box(-120, -16, 240, 32, look.Colour, radius: 6))
                    .Coloured([Red, Navy, Teal, Mustard]);
                scene
                    .Add("awning", 0, -130, (b, look) => b.Awning(220, 30, look.Colour, look.Variant, 8))
                    .Coloured(Accents)
                    .Patterned(2);
                // The wall ends at -140, so the seller stands beside the kiosk and the hatch stays
                // in view.
                scene.AddPerson(-190, 0, 1.05f, Figure.Seller(scene.Dice));
            }
        );
}
