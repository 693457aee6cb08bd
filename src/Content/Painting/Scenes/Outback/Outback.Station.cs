/*
 * Supplies the buildings and fittings that the outback scenes set down: a house, a water tank, a
 * wind pump, a road sign and a camp. Each is drawn around an origin at its foot, with negative y
 * upwards, and the caller gives the place on the ground. The house and camp are groups whose parts
 * are added one by one, while the others are single items that take their colour from the look
 * they are handed. Within each drawing the order matters, because later shapes cover earlier ones.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Outback
{
    /// <summary>
    /// Shared with the roadhouse, as are the wall colours below, so a change here alters both
    /// buildings.
    /// </summary>
    private static readonly SKColor RoofIron = Rgb(0xa4acb0);
    private static readonly SKColor[] Weatherboards = Rgbs(0xf4ecd8, 0xd8e4d0, 0xf0d8b8);
    private static readonly SKColor[] TankPaints = Rgbs(0xb8c0c4, 0x5a7a5a, 0xf0ece0, 0x6a6e78);

    /// <summary>A low boarded house under a hipped iron roof, a verandah all along its front.</summary>
    private static void AddHouse(Scene scene, float x, float ground, float scale) =>
        scene.Group(
            x,
            ground,
            scale,
            () =>
            {
                var (wall, bays) = (scene.Dice.Pick(Weatherboards), scene.Dice.Between(3, 5));
                // Each bay is 120 wide, so four bays give a half-width of 240 and a wall 480
                // across. The roof, verandah and railing are measured from this value.
                var half = bays * 60f;
                scene.Paint(b =>
                {
                    b.Shadow(0, 0, half + 40);
                    b.Box(-half, -150, half * 2, 150, wall);
                    for (var y = -10f; y > -150; y -= 12)
                        b.Line(-half, y, half, y, wall.Darker(0.14f), 1.5f);
                    var roof = $"M{-half - 20} -150L{-half * 0.55f} -250H{half * 0.55f}L{half + 20} -150Z";
                    b.Shape(roof, RoofIron);
                    // The ribs lean in towards the ridge at 0.55 of their eaves position. The
                    // outermost start 20 past the wall and so would end 11 past the ridge, and the
                    // clip trims what falls outside the roof.
                    using (b.Clip(roof))
                        for (var rib = -half - 20; rib < half + 20; rib += 10)
                            b.Line(rib, -150, rib * 0.55f, -250, RoofIron.Darker(0.15f), 1.5f);
                    // Its foot at -240 lies 10 below the ridge at -250, so it must come after the
                    // roof to look planted in it.
                    b.Box(-half * 0.2f, -290, 26, 50, Terracotta);
                    b.Shape(
                        $"M{-half - 50} -96L{-half - 20} -132H{half + 20}L{half + 50} -96Z",
                        RoofIron.Lighter(0.12f)
                    );
                    // The step splits each half of the verandah into as many gaps as there are
                    // bays: with four bays the posts stand 70 apart from -280 to 280, nine in all.
                    for (var post = -half - 40; post <= half + 40; post += (half + 40) / bays)
                        b.Box(post - 3, -96, 6, 96, Snow);
                    // The two runs stop at -40 and 40 to leave the way to the door open.
                    b.Railing($"M{-half - 40} -4H{-40}M40 -4H{half + 40}", bays * 4, 24);
                });
                scene.Add("door", 0, 0, (b, look) => b.Door(look.Colour, glazed: false)).Sized(0.8f).Coloured(Accents);
                for (var bay = 0; bay < bays; bay++)
                {
                    // Centres the row on the door. Four bays give -180, -60, 60 and 180; five give
                    // -240, -120, 0, 120 and 240, and the test below drops the window at 0, where
                    // the door stands. Dividing by 2f keeps the half step that whole-number
                    // division would lose.
                    var across = (bay - (bays - 1) / 2f) * 120;
                    if (Math.Abs(across) > 30)
                        scene.AddWindow(across, -40, new(40, 56), arched: false, scene.Dice.Pick(Green, Red, Navy));
                }
                scene.AddSights(scene.Dice.Deck(Verandah), -half - 20, half + 20, 2, 0.85f);
            }
        );

    /// <summary>A round tank of corrugated iron on a timber stand.</summary>
    private static void AddTank(Scene scene, float x, float ground, float scale) =>
        scene
            .Add(
                "water tank",
                x,
                ground,
                (b, look) =>
                {
                    b.Shadow(0, 0, 80);
                    // The legs and braces end at -70, exactly where the tank's underside begins.
                    b.Cord("M-60 0V-70M60 0V-70M-60 -40L60 -70M60 -40L-60 -70", Wood.Darker(0.2f), 7);
                    b.Box(-70, -230, 140, 160, look.Colour, radius: 8);
                    // The ridges and the cap are shades of the look's colour, so they follow
                    // whichever paint the tank is given.
                    for (var y = -222f; y < -74; y += 9)
                        b.Line(-70, y, 70, y, look.Colour.Darker(0.15f), 1.4f);
                    b.Shape("M-74 -230Q0 -270 74 -230Z", look.Colour.Lighter(0.15f));
                }
            )
            .Sized(scale)
            .Coloured(TankPaints);

    /// <summary>A wind pump on its lattice tower, the wheel of vanes and the tail that turns it into the wind.</summary>
    private static void AddWindPump(Scene scene, float x, float ground, float scale) =>
        scene
            .Add(
                "windmill pump",
                x,
                ground,
                (b, look) =>
                {
                    b.Cord("M-40 0L-6 -300M40 0L6 -300M-32 -70H32M-24 -150H24M-16 -230H16", Iron.Lighter(0.3f), 4);
                    b.Cord("M-32 -70L24 -150M32 -70L-24 -150M-24 -150L16 -230", Iron.Lighter(0.3f), 2);
                    // Held until the callback ends, so the tail, vanes and boss are all placed
                    // from the hub, 10 above the top of the tower.
                    using var hub = b.At(0, -310);
                    // Drawn before the wheel so the vanes cover its root; it reaches 90 against
                    // their 62, which leaves the tip showing.
                    b.Shape("M0 0L90 -14V14Z", look.Colour);
                    // Sixteen turns of 22.5 degrees make the full 360, and the even count lets the
                    // two colours alternate without a clash where the circle closes.
                    for (var vane = 0; vane < 16; vane++)
                        using (b.At(0, 0, 1, vane * 22.5f))
                            b.Shape("M6 -3L62 -9V9L6 3Z", vane % 2 == 0 ? look.Colour : Snow);
                    b.Disc(0, 0, 9, Iron);
                }
            )
            .Sized(scale)
            .Coloured([Red, Stone, Navy]);

    /// <summary>A yellow diamond with a kangaroo on it, which says what crosses here without a word.</summary>
    private static void AddRoadSign(Scene scene, float x, float ground) =>
        scene
            .Add(
                "road sign",
                x,
                ground,
                (b, look) =>
                {
                    b.Shadow(0, 0, 16);
                    b.Box(-4, -170, 8, 170, Stone.Darker(0.2f));
                    // The plate hides the top 40 of the pole, which runs up to -170 behind the
                    // lower corner at -130.
                    b.Shape("M0 -250L60 -190L0 -130L-60 -190Z", look.Colour);
                    b.Stroke("M0 -246L56 -190L0 -134L-56 -190Z", Iron, 4);
                    using (b.At(-6, -150, 0.7f))
                        b.Kangaroo(Iron);
                }
            )
            .Coloured([Mustard, Snow]);

    /// <summary>A camp on the bank: the swag, a fire with the billy on it, a chair and whoever sits in it.</summary>
    private static void AddCamp(Scene scene, float x, float ground) =>
        scene.Group(
            x,
            ground,
            1.1f,
            () =>
            {
                // At the group's scale of 1.1 the swag reaches about 220 left of x, so a camp
                // placed at 250 still fits inside the left edge.
                scene.Add("swag", -130, 0, (b, look) => Swag(b, look.Colour)).Coloured([Green, Navy, Red]).Loose();
                scene
                    .Add(
                        "campfire",
                        20,
                        0,
                        (b, _) =>
                        {
                            b.Cord("M-30 0L30 -10M-30 -10L30 0", Bark, 9);
                            // The flames go over the logs, and the pot added afterwards goes over
                            // the flames.
                            using (b.At(0, -6, 0.5f))
                                b.Fire();
                        }
                    )
                    .Removable();
                scene.AddProp(20, -14, 40, "teapot", "pot-of-food");
                // The chair comes before its sitter so that the person is drawn over it. The chair
                // is plain scenery, so the sitter is fixed in place to stay on it.
                scene.Paint(140, 0, CampChair);
                scene.AddPerson(140, -8, 1, new(Pose.Sitting, Outfit.Shirt, Hat.Straw), fixedInPlace: true);
                scene.AddProp(220, 0, 50, "guitar", "fishing-pole");
            }
        );

    private static void CampChair(Brush b)
    {
        // The back rises at the left end of the seat, so the chair faces right, away from the
        // fire.
        b.Shadow(0, 0, 34);
        b.Cord("M-22 0L18 -40M22 0L-18 -40", Iron.Lighter(0.3f), 3);
        b.Box(-24, -46, 48, 12, Green.Darker(0.1f), radius: 3);
        b.Box(-26, -86, 10, 44, Green.Darker(0.1f), radius: 3);
    }

    private static void Swag(Brush b, SKColor canvas)
    {
        b.Shadow(0, 0, 70);
        b.Box(-70, -26, 140, 26, canvas, radius: 12);
        // The pillow sticks out 6 past the end of the roll and 8 above it, so it shows from the
        // side.
        b.Box(40, -34, 36, 30, Cream, radius: 10);
        b.Stroke("M-30 -26V0M10 -26V0", canvas.Darker(0.25f), 3);
    }
}
