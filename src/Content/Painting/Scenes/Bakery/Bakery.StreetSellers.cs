using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// Those who sell and carry bread before a Moroccan bakery, and what stands about its door.
internal static partial class Bakery
{
    /// <summary>
    /// Before the wall, in loose cells: the mint seller, the flatbread seller, a girl carrying the family's loaves
    /// on her head, and what stands about a bakery's door.
    /// </summary>
    private static void AddStreetSellers(Scene scene, float street)
    {
        var deck = scene.Dice.Deck<Sight>([
            new(
                150,
                s =>
                {
                    s.AddPerson(-36, 0, 1, new(Pose.Standing, Outfit.Coat, Hat.Turban));
                    s.Add("mint bundles", 40, 0, (b, look) => Mint(b, look.Variant)).Counted(3, 5).Loose();
                }
            ),
            new(
                160,
                s =>
                {
                    s.AddPerson(-50, 0, 1, new(Pose.Standing, Outfit.Dress, Hat.None));
                    s.Paint(30, 0, b => b.Cord("M-44 0V-40M44 0V-40", Wood.Darker(0.2f), 5));
                    s.Add("msemen stack", 30, -40, (b, look) => Msemen(b, look.Variant))
                        .Counted(3, 6, start: 4)
                        .Removable();
                }
            ),
            new(70, s => AddBreadCarrier(s)),
            new(70, s => s.AddCat(0, 0, 1)),
            new(130, s => s.AddDonkey(0, 0, 1.1f)),
            new(60, s => s.AddBirdcage(0, 0)),
            new(60, s => s.AddTagine(0, 0)),
            new(60, s => s.AddKettle(0, 0)),
            new(60, s => s.AddStool(0, 0)),
            new(60, s => s.AddCopperTray(0, 0)),
            new(60, s => s.AddPouf(0, 0)),
            new(90, s => s.AddBicycle(0, 0, 0.8f)),
            new(50, s => s.AddClayJar(0, 0, 0.8f)),
            new(70, s => s.AddPottedPlant(0, 0, 0.9f)),
            new(110, s => AddTeaTray(s, 0, 0, 0.8f)),
        ]);
        scene.Scatter(deck, new SKRect(60, street + 70, Scene.Width - 60, 965), 3, 1, 1.25f, null, 0.1f, 150);
    }

    /// <summary>Someone taking the family's dough to the oven on a board on her head.</summary>
    private static void AddBreadCarrier(Scene scene)
    {
        scene.AddPerson(0, 0, 1, new(Pose.Walking, Outfit.Dress, Hat.None), fixedInPlace: true);
        scene.Paint(b => b.Board(-40, -124, 80, 7, Wood));
        scene.Add("loaves on a board", 0, -124, (b, look) => Rounds(b, 72, look.Variant)).Counted(2, 4, start: 3);
    }

    private static void Mint(Brush b, int bundles)
    {
        for (var i = 0; i < bundles; i++)
        {
            using var at = b.At((i - (bundles - 1) / 2f) * 22, 0);
            b.Cord("M0 0V-30", Leafy.Darker(0.3f), 3);
            b.Shape("M0 -24Q-20 -44 -4 -66Q0 -50 4 -66Q20 -44 0 -24Z", Leafy);
            b.Box(-6, -16, 12, 5, Straw);
        }
    }

    private static void Msemen(Brush b, int count)
    {
        b.Box(-52, -6, 104, 8, Wood);
        for (var i = 0; i < count; i++)
            b.Shape(Paths.Rect(-34 + (i % 2) * 4, -12 - i * 9, 64, 9), Khobz.Lighter(0.1f));
    }
}
