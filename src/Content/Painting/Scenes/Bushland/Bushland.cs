/*
 * Composes the bush scenes and offers them, with their moods, through Design. A composition rolls
 * a horizon first and measures most other heights from it, then builds from the back forwards: sky
 * and ground, far gums, the scene's main feature, and last the undergrowth, near gum and canopy
 * life. Crossing, Picnic and Walk start from AddForestFloor, whose sky and ground would cover
 * whatever was painted earlier, while Lookout paints its own valley and ledge. The small helpers
 * at the end return a path or paint one feature from values their callers have rolled.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>The eucalyptus bush: a creek crossing, a picnic ground, a track out to a lookout, and a winding walk.</summary>
internal static partial class Bushland
{
    private static readonly SKColor Understorey = Rgb(0x8a9a5c);
    private static readonly SKColor LeafLitter = Rgb(0xb09a6a);
    /// <summary>
    /// A copy of the spring mood with the three values below replaced; the rest, sky and water
    /// included, stays as spring has it.
    /// </summary>
    private static readonly Mood Morning = Mood.Spring with
    {
        Name = "bush morning",
        Foliage = Tropics.GumLeaf,
        Leaves = LeafShape.Pointed,
    };

    /// <summary>
    /// Static initialisers run in the order they are written, so this must stay below Morning, or
    /// the list would take that field before it is set.
    /// </summary>
    public static SceneDesign Design { get; } =
        new([Mood.Noon, Morning, Mood.Sunset], [Crossing, Picnic, Lookout, Walk]);

    /// <summary>The track fords a creek on stepping stones, between tall gums.</summary>
    private static void Crossing(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(280, 440);
        AddForestFloor(scene, horizon, far: dice.Range(90, 200));
        AddGums(scene, horizon + 20, horizon + 140, dice.Between(7, 11), 0.8f);
        // The 260 keeps room for the gums added between horizon + 200 and creek - 60. At the
        // lowest horizon, 440, the creek is at 700 or below, and those two bounds just meet at
        // 640.
        var (bend, creek) = (dice.Range(250, 1250), dice.Range(Math.Max(horizon + 260, 620), 800));
        // One string serves both the water and the stepping stones, so the stones follow the same
        // curve. T mirrors the previous control point, which carries the stream through the ford
        // without a kink: with the horizon at 300 and the creek at 700, the control at 500
        // reflects to 900.
        var stream =
            $"M{bend + dice.Spread(200)} {horizon + 40}Q{bend} {(horizon + creek) / 2} {bend + dice.Spread(300)} {creek}T{dice.Range(200, 1300)} 1020";
        scene.Paint(b => Creek(b, stream, dice.Range(50, 90)));
        AddClusters(scene, scene.Dice.Deck(Critters), 20, 1480, horizon + dice.Range(150, 220), 0.8f);
        AddGums(scene, horizon + 200, creek - 60, dice.Between(2, 4), 1.2f);
        AddStops(scene, horizon + dice.Range(220, 300), 0.85f);
        if (dice.Chance(0.5f))
            AddStones(scene, stream, creek);
        else
        {
            var (from, rise) = (dice.Range(-40, 500), dice.Spread(60));
            scene.Paint(b => Boardwalk(b, from, from + dice.Range(700, 1100), creek - 20, rise));
        }
        AddClusters(scene, scene.Dice.Deck(Walkers), 20, 1480, creek + dice.Range(60, 110), 1.1f);
        AddUndergrowth(scene, 975, 1.3f);
        AddNearGum(scene);
        AddCanopyLife(scene, 90, horizon - 40, scene.Dice.Between(5, 7));
    }

    /// <summary>A family's picnic on a rug in a clearing, the gums standing round it.</summary>
    private static void Picnic(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(300, 470);
        AddForestFloor(scene, horizon, far: dice.Range(120, 240));
        AddGums(scene, horizon + 20, horizon + 120, dice.Between(7, 11), 0.8f);
        var track = dice.Range(300, 1200);
        scene.Paint(b => b.Trodden(Track(track, horizon + 60, dice.Range(300, 1200))));
        AddClusters(scene, scene.Dice.Deck(Critters), 20, 1480, horizon + dice.Range(120, 200), 0.85f);
        AddGums(scene, horizon + 160, horizon + 300, dice.Between(2, 4), 1.2f);
        // The rug goes on the other side from the track's far end: a track at 500 puts it between
        // 850 and 1200, and the shelter between 260 and 520.
        var rug = track < 750 ? dice.Range(850, 1200) : dice.Range(300, 650);
        // The shelter stands back across the clearing, or near at hand where the rug would be.
        var shelter = track < 750 ? dice.Range(260, 520) : dice.Range(980, 1240);
        // Six times in ten there is a small shelter at the back with a rug in front. Otherwise the
        // shelter takes the rug's x at a larger scale, and no rug is laid.
        if (dice.Chance(0.6f))
        {
            AddStops(scene, horizon + dice.Range(180, 240), 0.85f);
            AddShelter(scene, shelter, horizon + dice.Range(250, 320), dice.Range(0.7f, 0.9f));
            AddPicnic(scene, rug, dice.Range(Math.Max(horizon + 360, 700), 820));
        }
        else
        {
            AddStops(scene, horizon + dice.Range(200, 260), 0.85f);
            AddShelter(scene, rug, dice.Range(Math.Max(horizon + 380, 720), 830), dice.Range(1, 1.15f));
        }
        AddClusters(scene, scene.Dice.Deck(Walkers), track - 250, track + 250, dice.Range(horizon + 250, 880), 1.1f);
        AddUndergrowth(scene, 980, 1.3f);
        AddNearGum(scene);
        AddCanopyLife(scene, 90, horizon - 40, scene.Dice.Between(5, 7));
    }

    /// <summary>The track comes out of the trees at a lookout over a blue valley of gums and far ranges.</summary>
    private static void Lookout(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(260, 420);
        // Leaves at least 200 of valley between the horizon and the drop, even at the lowest
        // horizon: 420 gives an edge of 620 or more.
        var edge = dice.Range(Math.Max(horizon + 200, 560), 760);
        scene.AddSky(horizon, dice.Range(300, 1200), dice.Between(2, 5));
        scene.Paint(b =>
        {
            b.Hills(horizon + 2, b.Dice.Range(60, 130), Rgb(0x6a86b0), 0.5f);
            b.Hills(horizon + 60, b.Dice.Range(40, 100), Rgb(0x5a7a8a), 0.4f);
            b.Gradient(
                0,
                horizon + 50,
                Scene.Width,
                edge - horizon,
                Rgb(0x6a8a78).Mix(b.Mood.Sky[^1], 0.3f),
                Rgb(0x4a6a50)
            );
            for (var crown = 0; crown < 420; crown++)
            {
                var y = b.Dice.Range(horizon + 70, edge);
                // Runs from 1 at the horizon to 0 at the edge, and fades crowns into the sky's
                // last colour as they recede. With the horizon at 400 and the edge at 700, a crown
                // at 550 gets 0.5, so its tone is 40% sky and its size 19.5 by 12.5.
                var distance = 1 - (y - horizon) / (edge - horizon);
                var tone = b.Vary(Tropics.GumLeaf, 0.2f).Mix(b.Mood.Sky[^1], 0.15f + distance * 0.5f);
                b.Bush(b.Dice.Range(0, Scene.Width), y, 12 + (y - horizon) * 0.05f, 8 + (y - horizon) * 0.03f, tone, 4);
            }
        });
        var (ledge, onRight) = (dice.Range(250, 600), dice.Chance());
        // Must come before the ground below, which is painted from the edge down and hides the
        // boulders' lower parts as well as the valley colour that spills past the edge.
        scene.Paint(b => Ledge(b, onRight ? Scene.Width - ledge : 0, ledge, edge));
        var railing = $"M{dice.Range(150, 500)} {edge + 14}H{dice.Range(900, 1350)}";
        scene.Paint(b =>
        {
            b.Gradient(0, edge, Scene.Width, Scene.Height - edge, LeafLitter, Understorey.Darker(0.1f));
            Tussocks(b, edge + 10, 500);
            b.Railing(railing, 16, 46);
        });
        AddClusters(scene, scene.Dice.Deck(Walkers), 120, 1380, edge + 90, 1.05f);
        AddGums(scene, edge + 40, edge + 120, dice.Between(1, 2), 1.2f);
        AddStops(scene, edge + dice.Range(130, 170), 1.05f);
        AddClusters(scene, scene.Dice.Deck(Critters), 20, 1480, Math.Max(edge + 200, 900), 1.2f);
        AddUndergrowth(scene, 985, 1.3f);
        AddNearGum(scene);
        AddCanopyLife(scene, 80, horizon + 40, scene.Dice.Between(4, 6));
    }

    /// <summary>The sky, the misty far bush and the forest floor with its litter, down to the front.</summary>
    private static void AddForestFloor(Scene scene, float horizon, float far)
    {
        scene.AddSky(horizon, scene.Dice.Range(300, 1200), scene.Dice.Between(1, 4));
        scene.Paint(b =>
        {
            b.Hills(horizon + 2, far, Rgb(0x7a9ab0), 0.5f);
            // Rows of crowns, bluer and softer the farther they stand.
            for (var (row, haze) = (0, 0.7f); row < 3; row++, haze -= 0.2f)
            for (var x = b.Dice.Range(-40, 0); x < Scene.Width + 40; x += b.Dice.Range(40, 80))
            {
                // Rows come down towards the horizon as they come nearer. With the horizon at 400
                // and far at 200, their tops start from 300, 330 and 360 before the random shift,
                // with 70, 50 and 30% sky in the colour.
                var (top, tone) = (
                    horizon - far * (0.5f - row * 0.15f) + b.Dice.Spread(20),
                    Tropics.GumLeaf.Mix(b.Mood.Sky[^1], haze)
                );
                // The trunk runs 4 past the horizon, and the ground painted next covers the
                // excess, so no gap shows at its foot.
                b.Box(x - 3, top, 6, horizon - top + 4, Cream.Mix(b.Mood.Sky[^1], haze));
                b.Bush(x, top, b.Dice.Range(28, 50), b.Dice.Range(18, 30), tone, 6);
            }
            b.Gradient(
                0,
                horizon,
                Scene.Width,
                Scene.Height - horizon,
                Understorey.Mix(b.Mood.Sky[^1], 0.35f),
                Understorey.Darker(0.1f),
                LeafLitter.Darker(0.15f)
            );
            Tussocks(b, horizon + 6, 900);
            for (var leaf = 0; leaf < 800; leaf++)
            {
                // The power crowds leaves towards the horizon, as perspective would. With 600 of
                // ground, a roll of 0.5 becomes about 0.41, which puts the leaf 244 down at a
                // scale of about 0.91.
                var y = horizon + (Scene.Height - horizon) * MathF.Pow(b.Dice.Range(0.02f, 1), 1.3f);
                // Disposed at the end of each turn, which undoes the placing; otherwise the next
                // leaf would be placed relative to this one.
                using var place = b.At(
                    b.Dice.Range(0, Scene.Width),
                    y,
                    0.3f + (y - horizon) / 400,
                    b.Dice.Range(0, 180)
                );
                b.Shape(
                    "M0 0Q6 -3 14 0Q6 3 0 0Z",
                    b.Vary(leaf % 3 == 0 ? Bark.Lighter(0.3f) : LeafLitter.Darker(0.15f), 0.3f),
                    Coat.Flat
                );
            }
        });
    }

    /// <summary>
    /// Returns a closed outline that widens from 60 at the far end to 300 at the front. The two
    /// sides bend through control points 200 apart: from 600 to a foot at 900 these are at 870 and
    /// 670, which swells the track at the bend.
    /// </summary>
    private static string Track(float x, float y, float foot) =>
        $"M{x - 30} {y}H{x + 30}Q{(x + foot) / 2 + 120} {(y + 1010) / 2} {foot + 150} 1010H{foot - 150}Q{(x + foot) / 2 - 80} {(y + 1010) / 2} {x - 30} {y}Z";

    private static void Creek(Brush b, string stream, float width)
    {
        // Bank, water and glint follow one path from widest to narrowest, so each leaves a margin
        // of the last: a width of 70 gives strokes of 126, 70 and 21. Reversed, the bank would
        // hide the water.
        b.Stroke(stream, Stone.Mix(LeafLitter, 0.3f), width * 1.8f);
        b.Stroke(stream, b.Mood.Water, width);
        b.Stroke(stream, b.Mood.Water.Lighter(0.3f).Faded(0.6f), width * 0.3f);
    }

    /// <summary>Sandstone boulders along the edge of the drop, piled higher towards the side.</summary>
    private static void Ledge(Brush b, float left, float width, float edge)
    {
        for (var x = left; x < left + width; x += b.Dice.Range(40, 70))
        {
            // Peaks at 1 in the middle of the ledge and falls to 0.5 at its ends. On a ledge 400
            // wide the middle boulder sits at edge - 10, the first at edge + 5, and the middle one
            // is larger by 15.
            var rise = 1 - Math.Abs(x - left - width / 2) / width;
            b.Boulder(x, edge + 20 - rise * 30, b.Dice.Range(30, 50) + rise * 30, colour: Rgb(0xc8a070));
        }
    }
}
