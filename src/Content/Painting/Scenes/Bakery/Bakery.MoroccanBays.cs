using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// The walls of a Moroccan bakery's shop: limewashed plaster under a painted cedar frieze, bread kept in arched niches,
// a lattice window, and perhaps an arcade of horseshoe arches between the shop and the room behind.
internal static partial class Bakery
{
    /// <summary>Moroccan bays side by side from a rolled start, behind a rolled arcade.</summary>
    private static void AddMoroccanBays(Scene scene, float floor, float size, Scheme scheme)
    {
        var dice = scene.Dice;
        var (plaster, frieze) = (floor - dice.Range(240, 330) * size, dice.Range(80, 140));
        scene.Paint(b =>
        {
            b.Box(-2, 0, Scene.Width + 4, plaster, Limewash);
            b.Box(-2, 0, Scene.Width + 4, frieze, Cedar);
            b.Stroke($"M0 {frieze - 12}H1500", Gold, 4);
            for (var x = 20f; x < Scene.Width; x += 60)
                b.Shape($"M{x} {frieze - 20}l20 -30l20 30Z", Cedar.Darker(0.25f));
        });
        var bays = dice.Deck<Action>(
            () => AddBreadNiche(scene),
            () => AddOven(scene),
            () => AddNicheWindow(scene),
            () => AddBreadRack(scene),
            () => AddBreadNiche(scene)
        );
        var step = dice.Range(340, 420);
        for (var x = dice.Range(-120, 190) * size; x < Scene.Width + 150 * size; x += step * size)
            scene.Group(x, floor - FloorLine * size, size, bays.Deal());
        if (dice.Chance(0.45f))
            AddArcade(scene, floor, frieze, dice.Between(2, 4));
    }

    /// <summary>A horseshoe niche in the plaster with shelves of round loaves, a brass lantern above it.</summary>
    private static void AddBreadNiche(Scene scene)
    {
        var niche = $"M-150 700V330A160 160 0 1 1 150 330V700Z";
        scene.Paint(b =>
        {
            b.Stroke(niche, Limewash.Lighter(0.3f), 28);
            b.Shape(niche, Limewash.Darker(0.25f));
            b.Stroke(niche, Rgb(0x2a7a8c), 6);
        });
        foreach (var shelf in new[] { 420f, 540f, 660f })
        {
            scene.Paint(b => b.Board(-140, shelf, 280, 12, Cedar));
            for (var loaf = 0; loaf < 3; loaf++)
                AddRoundLoaf(scene, -88 + loaf * 88, shelf);
        }
        scene.AddBrassLantern(0, 250, 80);
    }

    /// <summary>A lattice window in a niche, a clay jar standing on the floor beside it.</summary>
    private static void AddNicheWindow(Scene scene)
    {
        AddLatticeWindow(scene, 0, 170, 330, 120);
        scene.AddClayJar(scene.Dice.Pick(-130, 130), 700, 1.1f);
    }

    /// <summary>Piers and horseshoe arches across the room, the bays seen through them.</summary>
    private static void AddArcade(Scene scene, float floor, float top, int arches)
    {
        var dice = scene.Dice;
        var (pier, spring) = (dice.Range(50, 80), dice.Range(Math.Max(top + 260, floor - 360), floor - 200));
        var span = (Scene.Width + 2 * pier) / arches;
        var radius = (span - pier) / 2 / ArchJamb;
        var centres = Enumerable.Range(0, arches).Select(arch => -pier + span * (arch + 0.5f)).ToArray();
        var jamb = radius * ArchJamb;
        // The wall above the arches, traced from the right along each arch's soffit, then the piers below.
        var spandrels = $"M-10 -10H{Scene.Width + 10}V{spring}";
        foreach (var x in centres.Reverse())
            spandrels += $"L{x + jamb} {spring}A{radius} {radius} 0 1 0 {x - jamb} {spring}";
        spandrels += "L-10 " + spring + "Z";
        scene.Paint(b =>
        {
            b.Shape(spandrels, Limewash.Lighter(0.1f));
            b.Stroke(spandrels, Rgb(0x2a7a8c), 6);
            foreach (var x in centres.Append(centres[^1] + span))
                b.Box(x - span / 2 - (span / 2 - jamb), spring, 2 * (span / 2 - jamb), floor + 20 - spring, Limewash);
            b.Box(-10, -10, Scene.Width + 20, top * 0.6f, Cedar);
        });
        for (var arch = 1; arch < arches; arch++)
            if (dice.Chance(0.6f))
                scene.AddBrassLantern(-pier + span * arch, spring - radius * 0.2f, 40);
    }
}
