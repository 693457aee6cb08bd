/*
 * Fits out the fronts of town houses, with windows, balconies and flowers above and a door with a
 * shop, bay or plain window below. AddUpperFloors settles one style for the whole house and then
 * walks down from the eaves, floor by floor. AddGroundFloor splits the width between a door and a
 * window and chooses by wares and country what fills the window side. Positions are measured from
 * the left wall at 0 and from the ground at 0. Fixed parts go through Paint, and whatever can
 * change its look is added after them as an element.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Houses
{
    /// <summary>
    /// Width set aside for the door at one end of the ground floor; the door stands in its middle.
    /// </summary>
    private const float DoorBay = 72;

    extension(Scene scene)
    {
        private void AddUpperFloors(House house)
        {
            var (shuttered, arched, petals) = (
                scene.Dice.Chance(0.55f),
                scene.Dice.Chance(0.35f),
                scene.Dice.Pick(Petals)
            );
            // The country and the gable override the rolls: British windows have neither shutters
            // nor arches, and flat-roofed houses have arches without shutters.
            if (scene.Country == Country.Britain)
                (shuttered, arched) = (false, false);
            else if (house.Gable == Gable.Flat)
                (shuttered, arched) = (false, true);
            // Shutters need room on both sides, so shuttered fronts have two windows to a floor
            // and not three. At 200 wide that means 53 and 147, against 42, 100 and 158.
            float[] bays = shuttered || house.Gable == Gable.Flat ? [0.265f, 0.735f] : [0.21f, 0.5f, 0.79f];
            for (var floor = 0; floor < house.Floors; floor++)
            {
                // Floor 0 is the highest. With three floors the eaves are at -390 and the sills at
                // -320, -236 and -152.
                var sill = house.Eaves + floor * House.FloorHeight + 70;
                // Only the second floor from the bottom of the upper ones can have a balcony, so a
                // house with a single upper floor never gets one. The chance is rolled on that
                // floor alone, as the comparison comes first.
                var hasBalcony = floor == house.Floors - 2 && scene.Dice.Chance(0.4f);
                foreach (var x in bays.Select(share => share * house.Width))
                {
                    scene.AddWindow(x, sill, new(shuttered ? 34 : 31, 52), arched, shuttered ? house.Trim : null);
                    // Where a balcony runs below, boxes and cats are left out, as they would clash
                    // with its railing.
                    if (hasBalcony)
                        continue;
                    if (scene.Dice.Chance(0.45f))
                        scene.AddWindowBox(x, sill + 3, petals);
                    else if (scene.Dice.Chance(0.08f))
                        scene.AddCat(x, sill + 1, 0.58f);
                }
                if (hasBalcony)
                    scene.AddBalcony(house, sill + 8);
            }
        }

        public void AddWindow(float x, float sill, SKSize size, bool arched, SKColor? shutters)
        {
            var window = scene
                .Add(
                    "window",
                    x,
                    sill,
                    (b, look) =>
                    {
                        b.Window(size.Width, size.Height, lit: look.Variant == 1, arched);
                        if (shutters is not null)
                            b.Shutters(size.Width, size.Height, look.Colour);
                    }
                )
                .Patterned(2, scene.Lit());
            // The look's colour is used for the shutters only, so a window without them is given
            // no colours to choose from.
            if (shutters is not null)
                window.Coloured(Clothes, shutters);
        }

        /// <summary>A box of flowers, 48 wide, hung with its top on the point.</summary>
        public Element AddWindowBox(float x, float y, SKColor? petals = null) =>
            scene
                .Add(
                    "window box",
                    x,
                    y,
                    (b, look) =>
                    {
                        b.ShadowBox(-18, 6, 44, 10, blur: 3);
                        b.Box(-22, -2, 44, 12, Wood.Darker(0.15f));
                        b.Flowers(0, -7, 25, 11, look.Colour, 4.2f);
                        // Snow lies on the flowers in winter; otherwise a trailing plant hangs
                        // from a random spot near the middle.
                        if (b.Mood.IsSnowy)
                            b.SnowLedge("M-20 -14Q0 -21 20 -14", 7);
                        else
                            b.Trailer(b.Dice.Spread(16), 2, 18, 4.5f);
                    }
                )
                .Coloured(Petals, petals)
                .Removable();

        private void AddBalcony(House house, float y)
        {
            scene.Paint(b =>
            {
                b.ShadowBox(20, y + 4, house.Width - 30, 9, 0.4f, 3);
                b.Box(14, y, house.Width - 28, 6, Cream.Darker(0.1f));
                b.Railing($"M18 {y}H{house.Width - 18}", 16, 27);
            });
            // Added after the railing so that it hangs over it, from 29 above the slab to 15
            // below.
            scene
                .Add(
                    "rug",
                    house.Middle + scene.Dice.Spread(40),
                    y - 29,
                    (b, look) =>
                    {
                        b.Box(-19, 0, 38, 44, look.Colour);
                        b.Stroke(
                            look.Variant == 0 ? "M-16 10H16M-16 22H16M-16 34H16" : "M-11 3V41M0 3V41M11 3V41",
                            Cream,
                            5
                        );
                    }
                )
                .Coloured(Accents)
                .Patterned(2)
                .Removable();
        }

        private void AddGroundFloor(House house)
        {
            var doorOnLeft = scene.Dice.Chance();
            var doorX = doorOnLeft ? DoorBay / 2 : house.Width - DoorBay / 2;
            // The two layouts mirror each other. At 200 wide the window side is 118 wide and runs
            // from 68 to 186 with the door at 36, or from 14 to 132 with the door at 164.
            var window = SKRect.Create(doorOnLeft ? DoorBay - 4 : 14, -102, house.Width - DoorBay - 10, 78);
            // Wares win over the country, so a British shop gets a shop front and not a bay.
            if (house.Wares is { } wares)
                scene.AddShopFront(house, window, wares);
            else if (scene.Country == Country.Britain)
                scene.AddBayWindow(window.MidX, house);
            else
            {
                scene.Paint(b => b.Wall(Paths.Rect(0, -24, house.Width, 24), 26, 12, Stone));
                scene.AddWindow(window.MidX, -44, new(50, 62), arched: false, house.Trim);
                scene.AddWindowBox(window.MidX, -41).Sized(1.25f);
            }
            if (house.Gable == Gable.Flat)
                scene
                    .Add("door", doorX, 0, (b, look) => b.HorseshoeDoor(look.Colour, studded: look.Variant == 1))
                    .Coloured(Accents)
                    .Patterned(2);
            else
                scene
                    .Add("door", doorX, 0, (b, look) => b.Door(look.Colour, glazed: look.Variant == 1))
                    .Coloured(Accents)
                    .Patterned(2);
            if (house.Wares is { } signs)
                scene
                    .Add(
                        "shop sign",
                        doorX,
                        -132,
                        (b, look) =>
                        {
                            b.Disc(0, 0, 24, look.Colour);
                            b.Disc(0, 0, 19, Cream);
                            // The variant picks the ware on the sign and Swappable is given the
                            // same count, so the two must stay in step. The list needs at least
                            // one entry.
                            b.Prop(signs[look.Variant], 0, 14, 29, shadow: false);
                        }
                    )
                    .Coloured(Accents, house.Trim)
                    .Swappable(signs.Count)
                    .Removable();
        }

        private void AddShopFront(House house, SKRect window, IReadOnlyList<string> wares)
        {
            scene.Paint(b =>
            {
                b.Box(6, -128, house.Width - 12, 128, house.Trim.Darker(0.15f));
                b.Box(2, -134, house.Width - 4, 9, house.Trim);
                b.Box(window.Left, window.Top, window.Width, window.Height, Cream);
                b.Gradient(
                    window.Left + 3,
                    window.Top + 3,
                    window.Width - 6,
                    window.Height - 6,
                    Rgb(0xc07a38),
                    Rgb(0xffe2a0),
                    Rgb(0xfac878)
                );
                // The shelf's top at -59 is where the upper row of goods stands; the lower row
                // stands at -27, the inner edge of the window's frame.
                b.Box(window.Left + 3, -59, window.Width - 6, 3, Wood);
                // Each panel takes a third of the window's width less 4, shifted by 2, which
                // leaves gaps of 4 between them.
                for (var panel = 0; panel < 3; panel++)
                    b.Box(
                        window.Left + panel * window.Width / 3 + 2,
                        -19,
                        window.Width / 3 - 4,
                        14,
                        house.Trim.Darker(0.3f)
                    );
            });
            scene.AddPropRow(window.Left + 2, -59, window.Width - 4, 26, wares);
            scene.AddPropRow(window.Left + 2, -27, window.Width - 4, 28, wares);
            // Comes after the goods, so that the awning hangs in front of the shop window.
            scene
                .Add(
                    "awning",
                    window.MidX,
                    -130,
                    (b, look) => b.Awning(window.Width + 6, 25, look.Colour, look.Variant, 8)
                )
                .Coloured(Accents)
                .Patterned(2);
        }
    }
}
