using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// A Swiss bakery is a room of pine or of limewash over pine, with a floor of boards; its bakehouse has a limewashed
// oven of rubble stone with a granite mouth.
internal static partial class Bakery
{
    private static readonly SKColor OvenLimewash = Rgb(0xeee8da);

    private static readonly SKColor Granite = Rgb(0xa9a69c);

    /// <summary>Boards from the ceiling to the dado and narrower ones below it, with a painted border of hearts.</summary>
    private static void PineWalls(Brush b, float dado, float floor)
    {
        b.Box(-2, 0, Scene.Width + 4, floor, Pine, Coat.Flat, 0);
        b.Planks(-2, 0, Scene.Width + 4, dado, Pine, 40);
        b.Planks(-2, dado, Scene.Width + 4, floor - dado, Pine.Darker(0.18f), 18);
        b.Board(-2, dado - 9, Scene.Width + 4, 15, Pine.Darker(0.34f));
        for (var x = 50; x < Scene.Width; x += 150)
            b.Stroke($"M{x} {dado - 28}q10 -13 20 0q-10 13 -20 0", Red.Darker(0.1f), 3);
        b.Board(-2, floor - 18, Scene.Width + 4, 20, Pine.Darker(0.4f));
    }

    /// <summary>A limewashed wall with a stencilled frieze under the beams, over a dado of pine boards.</summary>
    private static void PlasteredWalls(Brush b, float dado, float floor, SKColor stencil)
    {
        b.Box(-2, 0, Scene.Width + 4, dado, Rgb(0xf4ecda), Coat.Flat, 0);
        b.Box(-2, 92, Scene.Width + 4, 6, stencil);
        for (var x = 30; x < Scene.Width; x += 60)
        {
            b.Stroke($"M{x} 124q8 -12 16 0q-8 12 -16 0", stencil, 3);
            b.Dot(x + 38, 124, 4, Green.Darker(0.1f));
        }
        b.Box(-2, 150, Scene.Width + 4, 4, stencil);
        b.Planks(-2, dado, Scene.Width + 4, floor - dado, Pine.Darker(0.1f), 22);
        b.Board(-2, dado - 9, Scene.Width + 4, 15, Pine.Darker(0.34f));
        b.Board(-2, floor - 18, Scene.Width + 4, 20, Pine.Darker(0.4f));
    }

    /// <summary>Boards of pine running into the room.</summary>
    private static void PineFloor(Brush b, float floor) => b.Floor(floor, Pine.Darker(0.24f), Pine.Darker(0.24f));

    /// <summary>A limewashed oven of rubble stone, on the same footprint as the brick one.</summary>
    private static void SwissOven(Brush b)
    {
        const string Stack = "M-172 725V380Q-172 330 -110 318V82H110V318Q172 330 172 380V725Z";
        var mouth = Paths.Arch(-90, 430, 180, 120, 90);
        b.Soft(Stack, Shade.Faded(0.5f), 10);
        b.Shape(Stack, OvenLimewash);
        using (b.Clip(Stack))
        {
            // Stones show where the limewash has worn, thickest near the floor.
            for (var stone = 0; stone < 40; stone++)
            {
                var (x, y) = (b.Dice.Range(-165, 165), b.Dice.Range(90, 715));
                if (b.Dice.Chance(0.25f + y / 1100))
                    b.Box(x, y, b.Dice.Range(22, 44), b.Dice.Range(12, 20), b.Vary(Granite, 0.16f), radius: 7);
            }
            b.Gradient(-172, 600, 344, 125, Shade.Faded(0), Shade.Faded(0.25f));
        }
        b.Box(-118, 300, 236, 20, Granite.Darker(0.1f), radius: 3);
        b.ArchStones("M-90 530V520A90 90 0 0 1 90 520V530", 9, 38, 30, Granite);
        b.Shape(mouth, Rgb(0x2e1c1a));
        using (b.Clip(mouth))
        using (b.At(0, 552))
            b.Fire();
        b.Box(-150, 548, 300, 22, Granite, radius: 3);
        b.Shape(Paths.Arch(-84, 612, 168, 110, 46), Rgb(0x3a2a26));
        b.Glow(0, 510, 250, Rgb(0xff9040), 0.35f);
    }
}
