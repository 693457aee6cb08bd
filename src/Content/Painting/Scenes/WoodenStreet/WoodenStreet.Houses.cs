/*
 * Draws one townhouse in local coordinates, with its left foot at the origin and heights negative
 * because y grows downwards. AddTownhouse rolls the upper floor's height and the door's position,
 * paints the shell with the lattice and roof helpers, and stops there for an unfurnished house.
 * Otherwise it adds window, door curtain, lantern and sign, then passes the same measurements to
 * AddDoorstep, which keeps things clear of the door and hangs others at matching heights. A change
 * to the shell's offsets must therefore be carried into those placements.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// An old wooden townhouse: a shop front of dark lattice under a little tiled roof, a low upper floor, the roof above.
internal static partial class WoodenStreet
{
    /// <summary>
    /// The line between shop and upper floor; nearly all heights here are counted from it, so
    /// changing it moves the upper floor, roofs and hangings together.
    /// </summary>
    private const float ShopHeight = 210;
    private static readonly SKColor Timber = Rgb(0x4a3024);
    private static readonly SKColor Plaster = Rgb(0xece0c8);
    private static readonly SKColor Tiles = Rgb(0x4c5460);

    /// <summary>
    /// One house, <paramref name="width"/> wide with its left foot at the origin, and, when
    /// <paramref name="furnished"/>, all that stands at its door; far houses too small to hold a difference go bare.
    /// </summary>
    private static void AddTownhouse(
        Scene scene,
        float left,
        float ground,
        float width,
        float scale,
        bool furnished = true
    ) =>
        scene.Group(
            left,
            ground,
            scale,
            () =>
            {
                var dice = scene.Dice;
                var upper = dice.Range(110, 190);
                var plaster = dice.Chance(0.3f) ? Timber.Lighter(0.2f) : Plaster.Darker(dice.Range(0, 0.08f));
                // The left edge of a doorway 72 wide; the offsets 36, 84, 86 and 120 used later
                // are measured from it.
                var door = dice.Range(width * 0.2f, width * 0.55f);
                scene.Paint(b =>
                {
                    // The wall is 20 taller than the upper floor's rolled height. With upper at
                    // 150 it runs from -380 to -210, and the main roof starts at -380.
                    b.Box(0, -ShopHeight - upper - 20, width, upper + 20, plaster);
                    b.Board(0, -ShopHeight - upper - 20, 10, upper + ShopHeight + 20, Timber);
                    b.Board(width - 10, -ShopHeight - upper - 20, 10, upper + ShopHeight + 20, Timber);
                    HouseRoof(b, width, -ShopHeight - upper - 20, dice.Range(50, 80));
                    b.Box(0, -ShopHeight, width, ShopHeight, Timber.Lighter(0.1f));
                    Lattice(b, 12, -ShopHeight + 16, door - 24, ShopHeight - 16, 9);
                    // Both lattices stop 12 short of the doorway and of the house's edge. In a
                    // house 230 wide with the door at 126, this one would be only 8 wide, and
                    // Lattice leaves it out.
                    Lattice(b, door + 84, -ShopHeight + 16, width - door - 96, ShopHeight - 16, 9);
                    b.Box(door, -ShopHeight + 16, 72, ShopHeight - 16, Rgb(0x2a1e18));
                    // Comes after walls, lattice and doorway because it has to cover the seam
                    // between the floors: it spans -246 to -206, across the line at -210.
                    PentRoof(b, width, -ShopHeight + 4);
                });
                // A bare house ends here with its shell complete, and makes none of the dice rolls
                // below.
                if (!furnished)
                    return;
                AddUpperWindow(scene, width / 2, -ShopHeight - upper * 0.5f, Math.Min(width - 60, 180), upper * 0.45f);
                scene
                    .Add(
                        "noren",
                        door + 36,
                        -ShopHeight + 20,
                        (b, look) =>
                        {
                            // Three panels of 21 at steps of 23 leave gaps of 2 and reach from -34
                            // to 33, within the doorway's 36 on each side.
                            for (var panel = 0; panel < 3; panel++)
                                b.Box(-34 + panel * 23, 0, 21, look.Variant == 0 ? 80 : 56, look.Colour);
                            // The crest sits 28 down, so it fits the short curtain of 56 as well
                            // as the long one of 80; it turns dark on a pale cloth to stay
                            // visible.
                            b.Bloom(0, 28, 10, look.Colour.Luminance > 140 ? Navy : Cream);
                        }
                    )
                    .Coloured([Navy, Red, Teal, Snow], dice.Pick(Navy, Teal, Red))
                    .Patterned(2, start: 0)
                    .Removable();
                // Either choice hangs the lantern 14 outside the doorway, since 86 is the door's
                // 72 plus 14.
                if (dice.Chance(0.7f))
                    scene.AddLantern(door + dice.Pick(-14, 86), -ShopHeight + 6, 1.1f);
                if (dice.Chance(0.55f))
                    scene
                        .Add(
                            "shop sign",
                            dice.Range(40, width - 40),
                            -ShopHeight - 12,
                            (b, look) =>
                            {
                                b.Box(-16, -70, 32, 70, look.Colour, radius: 2);
                                b.Line(0, -58, 0, -12, look.Colour.Luminance > 140 ? Timber : Cream, 5);
                            }
                        )
                        .Coloured([Wood, Cream, Red, Navy])
                        .Removable();
                AddDoorstep(scene, door, width, upper);
            }
        );

    /// <summary>One to three things before the house, and what hangs at its eaves or dries at its upper floor.</summary>
    private static void AddDoorstep(Scene scene, float door, float width, float upper)
    {
        var dice = scene.Dice;
        var things = DoorstepThings(scene);
        var count = dice.Between(1, 3);
        for (var i = 0; i < count; i++)
        {
            // The first thing goes left of the door, the second right of it, the third anywhere
            // along the front. Math.Max keeps each range from turning round: with the door at 46,
            // door - 50 is -4, so 40 is used and x falls between 30 and 40.
            var x = i switch
            {
                0 => dice.Range(30, Math.Max(40, door - 50)),
                1 => dice.Range(door + 120, Math.Max(door + 130, width - 40)),
                _ => dice.Range(30, width - 30),
            };
            // The third may share an x with the others, so it stands 14 lower, nearer the viewer.
            things.Deal()(x, i == 2 ? 14 : 0, 1);
        }
        // One roll gives a chime, a cedar ball or nothing, so the two never hang together; both
        // start just under the little roof's lower edge.
        switch (dice.Between(0, 3))
        {
            case 0:
                AddWindChime(scene, dice.Range(30, width - 30), -ShopHeight + 6, 1.2f);
                break;
            case 1:
                AddCedarBall(scene, door + dice.Pick(-30, 110), -ShopHeight + 6, 1);
                break;
        }
        // A single roll also keeps pole, crow and blind from appearing together, and values above
        // 2 leave the upper floor as it is.
        switch (dice.Between(0, 5))
        {
            case 0:
                AddLaundryPole(scene, 16, -ShopHeight - upper + 18, width - 32, 1);
                break;
            case 1:
                // This is 50 above the main eaves, the lowest height the roof can have, so the
                // crow is never above the ridge.
                AddCrow(scene, dice.Range(60, width - 60), -ShopHeight - upper - 70, 1);
                break;
            case 2:
                // The blind's top is at 0.8 of the upper floor and the window's at 0.725, so it
                // hangs from just above the opening.
                AddBlind(
                    scene,
                    width / 2,
                    -ShopHeight - upper * 0.8f,
                    Math.Min(width - 50, 110),
                    Math.Min(90, upper * 0.6f)
                );
                break;
        }
    }

    /// <summary>
    /// The point is the window's centre, unlike the blind's, which is its top middle. Variant 0 is
    /// a dark room and any other a lit one, seen between the bars.
    /// </summary>
    private static void AddUpperWindow(Scene scene, float x, float y, float width, float height) =>
        scene
            .Add(
                "upper window",
                x,
                y,
                (b, look) =>
                {
                    b.Box(-width / 2, -height / 2, width, height, look.Variant == 0 ? Rgb(0x2a1e18) : Rgb(0xfff0cc));
                    for (var bar = -width / 2; bar <= width / 2; bar += 14)
                        b.Box(bar - 3, -height / 2, 6, height, look.Colour);
                }
            )
            .Coloured([Timber, Plaster.Darker(0.1f)], Timber)
            .Patterned(2, start: 0);

    /// <summary>Upright slats close together, the dark lattice of an old shop front.</summary>
    private static void Lattice(Brush b, float x, float y, float width, float height, float pitch)
    {
        // Too narrow a strip draws nothing at all, which also covers a negative width when the
        // door is near an edge.
        if (width < 20)
            return;
        b.Box(x, y, width, height, Rgb(0x2a1e18));
        // Each slat fills 0.55 of its pitch, so at 9 it is about 5 wide and the dark backing shows
        // through the remaining 4.
        for (var slat = x + 2; slat < x + width - 2; slat += pitch)
            b.Box(slat, y, pitch * 0.55f, height, Timber.Lighter(0.18f), Coat.Flat);
        b.Board(x, y + height * 0.15f, width, 6, Timber);
    }

    /// <summary>The little tiled roof that runs over the shop front.</summary>
    private static void PentRoof(Brush b, float width, float y)
    {
        // The given y is the lower edge; the roof rises 40 from it and overhangs the house by 14
        // below and 6 above.
        b.Shape($"M-14 {y}L{width + 14} {y}L{width + 6} {y - 40}H-6Z", Tiles);
        for (var x = -6f; x < width + 6; x += 12)
            b.Line(x, y - 40, x - 2, y, Tiles.Darker(0.3f), 2);
        b.Board(-16, y - 4, width + 32, 8, Tiles.Darker(0.25f));
    }

    /// <summary>
    /// The ridge is inset by 30 at each end, so the width must exceed 60 or the ridge's ends would
    /// cross.
    /// </summary>
    private static void HouseRoof(Brush b, float width, float eaves, float height)
    {
        b.Shape($"M-22 {eaves}H{width + 22}L{width - 30} {eaves - height}H30Z", Tiles);
        // Each line's place along the eaves is mapped to the same fraction of the shorter ridge,
        // so the tiles lean with the slopes. At width 300, x -14 leads to 30, while x 150 is
        // halfway and runs straight up to 150.
        for (var x = -14f; x < width + 14; x += 13)
            b.Line(
                x,
                eaves,
                float.Lerp(30, width - 30, (x + 14) / (width + 28)),
                eaves - height,
                Tiles.Darker(0.3f),
                2
            );
        b.Board(20, eaves - height - 10, width - 40, 12, Tiles.Darker(0.35f));
    }
}
