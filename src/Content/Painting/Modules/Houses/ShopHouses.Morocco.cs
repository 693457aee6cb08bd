/*
 * Lines up shop houses with random widths and floors, each in a group whose origin is its left
 * foot. AddShopHouse paints the wall and then adds shop, door, tiles, upper windows and extras at
 * shares of the width, so they move with it. AddShopArch draws the opening, its wares and the
 * awning around a given middle. Most choices come from the scene's dice in sequence, so adding or
 * moving a roll changes those after it.
 */
using static LanternHunt.Content.Painting.Palette;
using static LanternHunt.Content.Painting.Zellige;

namespace LanternHunt.Content.Painting;

/// <summary>
/// The shop houses of a Moroccan square: limewashed or ochre walls under flat roofs, a horseshoe-arched shop with its
/// wares on the sill, a cedar door beside it, a band of tiles, and small grilled windows above.
/// </summary>
internal static class ShopHouses
{
    private static readonly SKColor[] Washes = Rgbs(0xf6f0e2, 0xeec898, 0xe8a878, 0xf2dcc0, 0xd89a6a, 0xe6b4a4);
    private static readonly SKColor[] Cedars = Rgbs(0x7a4a2a, 0x8c5a34, 0x5e3a22, 0x2a4aa8, 0x1f8a8c);
    private static readonly SKColor[] Cloths = Rgbs(0xc8302c, 0xf0b428, 0x2a7a8c, 0xf6f0e2, 0x3a6e3a);

    /// <summary>
    /// The same four goods in three orders; a shop takes one whole row. The names are passed to
    /// AddPropRow as they stand.
    /// </summary>
    private static readonly string[][] Wares =
    [
        ["teapot", "honey-pot", "amphora", "basket"],
        ["amphora", "basket", "teapot", "honey-pot"],
        ["basket", "amphora", "honey-pot", "teapot"],
    ];

    extension(Scene scene)
    {
        /// <summary>Shop houses wall to wall from <paramref name="from"/> until one passes <paramref name="to"/>, in either direction.</summary>
        public void AddShopHouseRow(float from, float to, float ground, int fewestFloors = 1, int mostFloors = 2)
        {
            // One deck serves the whole row, so neighbours draw their washes from the same deal.
            // The heading is 0 when from equals to, and then nothing is built.
            var (washes, heading) = (scene.Dice.Deck(Washes), Math.Sign(to - from));
            // Stops once edge reaches or passes to. A stretch of 500 takes two houses at width
            // 280, ending at 560, or three at width 200, ending at 600.
            for (var edge = from; (to - edge) * heading > 0; )
            {
                var width = scene.Dice.Range(200, 280);
                var floors = scene.Dice.Between(fewestFloors, mostFloors);
                scene.Group(
                    heading > 0 ? edge : edge - width,
                    ground,
                    1,
                    () => scene.AddShopHouse(width, floors, washes.Deal())
                );
                edge += heading * width;
            }
        }

        private void AddShopHouse(float width, int floors, SKColor wash)
        {
            var dice = scene.Dice;
            // The ground storey takes 170 and each floor above it 100, so two floors make 370.
            // With no floors the window loop below is skipped.
            var height = 170 + floors * 100f;
            // Rolled here, outside the paint callback, which only reads the result.
            var crenels = dice.Chance(0.3f);
            scene.Paint(b =>
            {
                b.Box(0, -height, width, height, wash, Coat.Flat, 0);
                for (var patch = 0; patch < 6; patch++)
                    b.Bricks(
                        SKRect.Create(b.Dice.Range(0, width - 30), b.Dice.Range(-height + 20, -40), 40, 22),
                        14,
                        7,
                        wash.Darker(0.07f),
                        0.5f,
                        0
                    );
                b.Box(-3, -height - 12, width + 6, 14, wash.Lighter(0.15f), Coat.Flat, 0);
                // Merlons 14 wide at a pitch of 30, standing on the coping. At width 200 there are
                // six, starting at 8 and ending with 158.
                if (crenels)
                    for (var x = 8f; x < width - 16; x += 30)
                        b.Shape($"M{x} {-height - 12}v-12l7 -8l7 8v12Z", wash.Lighter(0.15f));
                // Only the left edge is marked, so each joint in a row gets one line and not two.
                b.Line(0, -height, 0, 0, wash.Darker(0.28f), 3);
            });
            // The shop under its horseshoe arch on one side, the house door on the other.
            var shopOnLeft = dice.Chance();
            // The two layouts mirror each other. At width 200 with the shop on the left, its arch
            // is centred on 72 and spans 20 to 124, and the door stands at 160.
            var (shop, door) = shopOnLeft ? (width * 0.36f, width * 0.8f) : (width * 0.64f, width * 0.2f);
            scene.AddShopArch(shop, width * 0.26f, dice.Pick(Wares));
            scene
                .Add(
                    "door",
                    door,
                    0,
                    (b, look) => b.StuddedDoor(width * 0.13f, 150, look.Colour, Cream, look.Variant == 1)
                )
                .Coloured(Cedars)
                .Patterned(2);
            // Placed at the middle of the house, so the tiles run from minus to plus half the
            // width, less 4 at both ends.
            scene
                .Add(
                    "tile band",
                    width / 2,
                    -4,
                    (b, look) => b.Zellige(new(-width / 2 + 4, -34, width / 2 - 4, 0), look.Colour, 12)
                )
                .Coloured(Tilework.Glazes);
            for (var floor = 0; floor < floors; floor++)
            {
                // Sills start 20 above the ground storey and rise by 100: -190, then -290.
                var sill = -190 - floor * 100f;
                var x = width * dice.Pick(0.3f, 0.5f, 0.7f);
                scene
                    .Add("window grille", x, sill, (b, look) => b.WindowGrille(30, 80, look.Colour))
                    .Coloured([Cream, Teal, Majorelle, Ochre]);
                // The rug hangs on the side away from the window. A window in the exact middle
                // fails the test and sends the rug left, to 0.22.
                if (dice.Chance(0.35f))
                    scene
                        .Add(
                            "airing rug",
                            x < width / 2 ? width * 0.78f : width * 0.22f,
                            sill - 70,
                            (b, look) => b.Carpet(54, 72, look.Colour, look.Variant)
                        )
                        .Coloured(Wools)
                        .Patterned(2)
                        .Removable();
            }
            if (dice.Chance(0.5f))
                scene.AddBrassLantern(door, -190, 26);
            // The bird's height is the top of the coping.
            if (dice.Chance(0.4f))
                scene.AddBird(width * dice.Range(0.2f, 0.8f), -height - 12, 1, pigeon: true);
        }

        /// <summary>A shop's horseshoe opening, dark within, its wares on the sill and a cloth awning over it.</summary>
        private void AddShopArch(float x, float half, IReadOnlyList<string> wares)
        {
            // Inside this callback the brush is moved to x. The wares and awning are added to the
            // scene instead, so they have to include x themselves.
            scene.Paint(b =>
            {
                using var at = b.At(x, 0);
                // The cord goes first: the dark fill then covers its inner half and leaves a cream
                // rim.
                b.Cord(HorseshoeArch(half, 150), Cream, 12);
                b.Shape(HorseshoeArch(half, 150), Rgb(0x4a3226));
                b.Box(-half, -40, half * 2, 10, Wood);
            });
            // The wares stand large on the sill, few enough that each can be told apart from the square.
            scene.AddPropRow(x - half * 0.8f, -40, half * 1.6f, 44, wares);
            // Hangs just above the arch, which is 150 high, and reaches 20 past it on both sides
            // at the hem.
            scene
                .Add(
                    "awning",
                    x,
                    -162,
                    (b, look) =>
                        b.Shape(
                            $"M{-half - 20} 0L{-half - 6} -18H{half + 6}L{half + 20} 0Q0 12 {-half - 20} 0Z",
                            look.Colour
                        )
                )
                .Coloured(Cloths);
        }
    }
}
