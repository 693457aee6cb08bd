/*
 * Lines a stretch of ground with house fronts and dresses each with a door and rolled extras.
 * AddHouseFronts cuts the stretch into widths and deals every house a wash and a door colour, then
 * AddHouseFront paints the wall and adds the rest over it. Ground is y 0 and up is negative, so a
 * caller places and scales a row by wrapping it in a scene group.
 */
using static LanternHunt.Content.Painting.Palette;
using static LanternHunt.Content.Painting.Zellige;

namespace LanternHunt.Content.Painting;

internal static partial class MedinaAlley
{
    /// <summary>
    /// Other parts of the scene pick washes by index, such as 4, the near-white of the parapet, so
    /// keep the order when adding colours.
    /// </summary>
    private static readonly SKColor[] Washes = Rgbs(0x6a9ad8, 0x8cb8e8, 0x4a78c8, 0xb4d0f0, 0xeef2f8, 0x5a88d0);

    /// <summary>
    /// House fronts side by side along the ground from <paramref name="from"/> to <paramref name="to"/>, each
    /// washed blue with a studded door, pots of geraniums, a grille and now and then a lantern or drying wool.
    /// </summary>
    private static void AddHouseFronts(
        Scene scene,
        float from,
        float to,
        float lowest,
        float highest,
        SKColor[]? palette = null
    )
    {
        var (washes, doors) = (scene.Dice.Deck(palette ?? Washes), scene.Dice.Deck(DoorPaints));
        for (var left = from; left < to; )
        {
            // A rest under 120 is too narrow for a house and is joined to this one: with 560 left
            // and a roll of 450, the 110 over makes it 560 wide.
            var width = Math.Min(scene.Dice.Range(250, 480), to - left);
            if (to - left - width < 120)
                width = to - left;
            AddHouseFront(scene, left, width, scene.Dice.Range(lowest, highest), washes.Deal(), doors.Deal());
            left += width;
        }
    }

    private static void AddHouseFront(Scene scene, float left, float width, float height, SKColor wash, SKColor door)
    {
        var dado = scene.Dice.Range(90, 170);
        var ledge = scene.Dice.Chance(0.4f);
        scene.Paint(b =>
        {
            b.Box(left, -height, width, height, wash, Coat.Flat, 0);
            b.Box(left, -dado, width, dado, wash.Darker(0.18f), Coat.Flat, 0);
            b.Bricks(new(left + 10, -height + 20, left + width - 10, -dado - 10), 40, 18, wash.Lighter(0.12f), 0.08f);
            b.Line(left, -height, left, 0, wash.Darker(0.3f), 3);
            if (ledge)
                b.Box(left - 4, -height, width + 8, 12, Cream);
        });
        // The door's place steers the tile panel, plant, grille, pots and lantern below, so it is
        // rolled before them.
        var doorAt = left + width * scene.Dice.Range(0.28f, 0.72f);
        var (half, tall) = (scene.Dice.Range(42, 58), scene.Dice.Range(190, 240));
        scene
            .Add("door", doorAt, 0, (b, look) => b.StuddedDoor(half, tall, look.Colour, Cream, look.Variant == 1))
            .Coloured(DoorPaints, door)
            .Patterned(2);
        if (scene.Dice.Chance(0.5f))
            scene
                .Add(
                    "tile panel",
                    doorAt + (half + 30) * scene.Dice.Pick(-1, 1),
                    -40,
                    (b, look) => b.Zellige(new(-18, -60, 18, 0), look.Colour, 12)
                )
                .Coloured(Tilework.Glazes)
                .Removable()
                .Resizable();
        if (scene.Dice.Chance(0.6f))
            scene.AddPottedPlant(doorAt + (half + 36) * scene.Dice.Pick(-1, 1), 0, 1.1f);
        // The door lies 0.28 to 0.72 along the front, so a shift of 0.28 either way keeps this
        // centre between the front's two edges.
        var grilleAt = doorAt + scene.Dice.Pick(-1, 1) * width * 0.28f;
        if (height > 330)
            scene
                .Add("window grille", grilleAt, -280, (b, look) => b.WindowGrille(28, 76, look.Colour))
                .Coloured([Cream, Teal, Majorelle, Ochre]);
        // The rug shares the grille's x, and any front above 420 has already passed the 330 test,
        // so it hangs with a grille.
        if (height > 420 && scene.Dice.Chance(0.45f))
            scene
                .Add("airing rug", grilleAt, -300, (b, look) => b.Carpet(62, 80, look.Colour, look.Variant))
                .Coloured(Wools)
                .Patterned(2)
                .Removable();
        var pots = scene.Dice.Between(1, Math.Max(1, (int)(width / 110)));
        for (var i = 0; i < pots; i++)
        {
            var x = left + (i + 0.5f) * width / pots + scene.Dice.Spread(14);
            // Pots sit in the middle of equal slots, 75 and 225 for two on a front 300 wide. One
            // too near the door is dropped, not moved.
            if (Math.Abs(x - doorAt) < half + 24)
                continue;
            var pot = scene.Dice.Pick(Terracotta, Majorelle, Cream, Teal);
            scene
                .Add("geranium pot", x, -scene.Dice.Range(170, 250), (b, look) => b.WallPot(pot, look.Colour))
                .Coloured(Petals)
                .Removable()
                .Resizable();
        }
        if (scene.Dice.Chance(0.6f))
        {
            var x = doorAt + scene.Dice.Pick(-1, 1) * (half + 40);
            // The bracket's arm ends at x + 30 whichever side of the door it is on, so the lantern
            // at x + 28 hangs near its tip.
            scene.Paint(b => b.Stroke($"M{x} {-tall - 30}h-4v-10h34", Iron, 3));
            scene.AddLantern(x + 28, -tall - 40, 1.1f);
        }
        else if (scene.Dice.Chance(0.4f))
            scene
                .Add(
                    "wool skeins",
                    left + width * 0.5f,
                    -height * 0.62f,
                    (b, look) => b.WoolSkeins(look.Colour, look.Variant)
                )
                .Coloured(Wools)
                .Counted(3, 5)
                .Removable();
        if (scene.Dice.Chance(0.5f))
            scene.AddBird(left + width * scene.Dice.Range(0.2f, 0.8f), -height, 1, pigeon: true);
    }
}
