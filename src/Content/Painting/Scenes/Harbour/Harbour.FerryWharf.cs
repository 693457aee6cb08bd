/*
 * Builds a ferry wharf that runs from a given left end out past the right side of the picture,
 * used by the headland scene for Australia. Piles, deck and rail are laid in picture units
 * multiplied by the scale; the shed is a scaled group with its own origin on the deck.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Harbour
{
    /// <summary>
    /// A timber ferry wharf on pylons from <paramref name="left"/> out of the picture's right edge, its waiting shed
    /// under an iron roof, the ferry berthed at its head and pelicans along it.
    /// </summary>
    private static void AddFerryWharf(Scene scene, float left, float deck, float scale)
    {
        var dice = scene.Dice;
        var shed = left + dice.Range(170, 260) * scale;
        scene.Paint(b =>
        {
            b.ShadowBox(left, deck + 40 * scale, Scene.Width - left, 20 * scale, 0.25f, 6);
            // Runs 40 past the picture so that the piles do not stop short of the frame. The deck
            // is painted after them and covers their tops.
            for (var x = left + 10 * scale; x < Scene.Width + 40; x += 70 * scale)
            {
                b.Box(x - 5 * scale, deck, 10 * scale, 70 * scale, Wood.Darker(0.3f));
                b.Oval(x, deck + 70 * scale, 12 * scale, 2.4f * scale, Snow.Faded(0.7f), Coat.Flat);
            }
            b.Board(left - 6, deck, Scene.Width - left + 10, 14 * scale, Wood.Lighter(0.15f));
            b.Cord($"M{left} {deck - 34 * scale}H{Scene.Width}", Snow, 3 * scale);
        });
        // Inside the group the origin is the shed's left foot on the deck and the scale is already
        // applied, so these numbers stay unscaled.
        scene.Group(
            shed,
            deck,
            scale,
            () =>
            {
                var wall = dice.Pick(Boards);
                scene.Paint(b =>
                {
                    b.Box(0, -120, 220, 120, wall);
                    for (var y = -10f; y > -120; y -= 12)
                        b.Line(0, y, 220, y, wall.Darker(0.14f), 1.5f);
                    // The roof overhangs the 220-wide wall by 20 at either end and dips 2 below
                    // its top, which leaves no gap.
                    b.Shape("M-20 -118Q110 -170 240 -118Z", Irons[0]);
                    b.Box(70, -84, 80, 84, Iron.Darker(0.3f));
                });
                scene
                    .Add("wharf sign", 110, -150, (b, look) => b.Box(-60, -16, 120, 28, look.Colour, radius: 4))
                    .Coloured([Green.Darker(0.2f), Mustard, Cream]);
                scene.AddPerson(110, -2, 1, new(Pose.Standing, Outfit.Coat, Hat.Straw), fixedInPlace: true);
            }
        );
        // The first place lies 300 along from the shed's origin, beyond the roof's end at 240.
        foreach (var x in dice.Spread(dice.Between(1, 2), shed + 300 * scale, Scene.Width - 40, 140))
            scene
                .Add("pelican", x, deck + 2, (b, look) => Pelican(b, look.Colour))
                .Sized(scale)
                .Coloured([Snow, Slate.Lighter(0.3f)], Snow)
                .Removable();
        // Berthed at 64 below the deck, close to the foam at 70 where the piles meet the water.
        scene.AddLocalBoat("ferry", left + dice.Range(0, 60) * scale, deck + 64 * scale, scale * 0.95f);
    }
}
