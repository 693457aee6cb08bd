/*
 * Supplies the objects that stand before a house or on a quay. DoorstepThings wraps each one in an
 * action taking x, y and scale, so AddDoorstep and AddQuay can deal one and place it without
 * knowing which it is. The wrappers also even out the objects, with a size factor or a few units
 * of y where one needs it. The builders here draw upwards from y zero, the ground, and read colour
 * and variant from the look they are handed.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// What stands on the flagstones before an old townhouse: each thing stands on its origin and faces right.
internal static partial class WoodenStreet
{
    private static readonly SKColor Lacquer = Rgb(0xc8402c);
    private static readonly SKColor Glaze = Rgb(0x6a4a30);

    /// <summary>The things a house may keep at its door, dealt so that one street shows many different ones.</summary>
    private static Deck<Action<float, float, float>> DoorstepThings(Scene scene) =>
        scene.Dice.Deck<Action<float, float, float>>(
            (x, y, s) => scene.AddPottedPlant(x, y, 1.2f * s),
            (x, y, s) => scene.AddBicycle(x, y + 4, 1.05f * s),
            (x, y, s) => scene.AddCat(x, y + 2, 0.9f * s),
            (x, y, s) => scene.AddBench(x, y + 4).Sized(s),
            (x, y, s) => AddRainBarrel(scene, x, y, s),
            (x, y, s) => AddMailbox(scene, x, y, s),
            (x, y, s) => AddVendingMachine(scene, x, y, s),
            (x, y, s) => AddTanuki(scene, x, y, s),
            (x, y, s) => AddBonsai(scene, x, y, s),
            (x, y, s) => AddUmbrella(scene, x, y, s),
            (x, y, s) => AddPlanter(scene, x, y, s),
            (x, y, s) => AddSakeBarrels(scene, x, y, s)
        );

    /// <summary>
    /// Only the hoops depend on the variant, while the staves' dark lines are derived from the
    /// chosen colour and so suit any of them.
    /// </summary>
    private static void AddRainBarrel(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "rain barrel",
                x,
                y,
                (b, look) =>
                {
                    b.Box(-26, -72, 52, 72, look.Colour, radius: 4);
                    // Lines fall at -18, -9, 0, 9 and 18, inside the barrel's edges at -26 and 26.
                    for (var slat = -18f; slat < 26; slat += 9)
                        b.Line(slat, -70, slat, -2, look.Colour.Darker(0.25f), 1.5f);
                    // Each hoop is 4 wider than the barrel, so it stands out by 2 on either side.
                    foreach (var hoop in new[] { -60f, -14f })
                        b.Box(-28, hoop, 56, 6, look.Variant == 0 ? Rgb(0x2e6a9a) : Iron, Coat.Flat);
                    // Drawn last, centred on the rim, so the water's surface covers the tops of
                    // the staves.
                    b.Oval(0, -72, 26, 6, Rgb(0x5a7a94));
                }
            )
            .Sized(scale)
            .Coloured([Wood, Rgb(0x4a3426), Rgb(0xe4c88a)], Wood)
            .Patterned(2, start: 0)
            .Removable();

    /// <summary>
    /// The lid is shaded from the body's colour and overhangs it by 4 on each side; the slot and
    /// label keep fixed colours whatever body is chosen.
    /// </summary>
    private static void AddMailbox(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "mailbox",
                x,
                y,
                (b, look) =>
                {
                    b.Box(-20, -96, 40, 96, look.Colour, radius: 6);
                    b.Box(-24, -104, 48, 14, look.Colour.Darker(0.2f), radius: 5);
                    b.Box(-12, -78, 24, 5, Rgb(0x1e1a18), Coat.Flat);
                    b.Box(-10, -50, 20, 14, Snow, Coat.Flat);
                }
            )
            .Sized(scale)
            .Coloured([Lacquer, Teal, Navy], Lacquer)
            .Removable()
            .Resizable();

    /// <summary>
    /// The variant shifts the diagonal of red cans by one place: in the top row, variant 0 turns
    /// cans 0 and 3 red and variant 1 only can 2. The other cans are green in the middle row and
    /// orange elsewhere.
    /// </summary>
    private static void AddVendingMachine(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "vending machine",
                x,
                y,
                (b, look) =>
                {
                    b.Box(-38, -140, 76, 140, look.Colour, radius: 3);
                    b.Box(-30, -130, 60, 66, Rgb(0xe8f0f4), Coat.Flat);
                    // Three rows of five cans fit the pale window: the last column ends at 26
                    // against its edge at 30, and the last row at -66 against -64. A larger step
                    // or count needs a larger window.
                    for (var row = 0; row < 3; row++)
                    for (var can = 0; can < 5; can++)
                        b.Box(
                            -27 + can * 11.5f,
                            -126 + row * 22,
                            7,
                            16,
                            (row + can + look.Variant) % 3 == 0 ? Red
                                : row == 1 ? Green
                                : Orange,
                            Coat.Flat
                        );
                    // The dark delivery slot lies below the window, which ends at -64, so it never
                    // covers a can.
                    b.Box(-26, -30, 52, 14, Rgb(0x1e1a18), Coat.Flat);
                }
            )
            .Sized(scale)
            .Coloured([Lacquer, Snow, SkyBlue, Green])
            .Patterned(2, start: 0)
            .Removable();
}
