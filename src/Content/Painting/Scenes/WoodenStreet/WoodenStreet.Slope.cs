using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// A lane of stone steps climbing a hillside, the houses standing higher one after the other along it.
internal static partial class WoodenStreet
{
    // How far the houses' feet stand above the outer edge of the steps.
    private const float StairDepth = 120;

    /// <summary>The steps rise across the picture; below them a stone wall falls to a lower lane, above them the town.</summary>
    private static void UpTheSteps(Scene scene)
    {
        var dice = scene.Dice;
        var low = dice.Range(880, 940);
        var high = dice.Range(590, 660);
        float EdgeAt(float x) => float.Lerp(low, high, Math.Clamp(x / Scene.Width, 0, 1));
        var horizon = dice.Range(330, 430);
        TempleGarden.AddBackdrop(scene, dice.Range(150, 650), horizon);
        PaintRoofRow(scene, horizon + 20, 0.4f);
        var scale = dice.Range(0.75f, 0.95f);
        var gateAt = dice.Chance(0.6f) ? dice.Between(2, 4) : -1;
        var house = 0;
        var feet = new List<(float Left, float Right, float Foot)>();
        for (var x = dice.Range(-150, -20); x < Scene.Width; house++)
        {
            var width = dice.Range(240, 340) * scale;
            var foot = EdgeAt(x + width / 2) - StairDepth;
            if (house == gateAt)
                AddOpening(scene, x + width / 2, foot, scale);
            else
                AddTownhouse(scene, x, foot, width / scale, scale, furnished: foot > 260);
            feet.Add((x, x + width, foot));
            x += width;
        }
        scene.Paint(b => Stairs(b, EdgeAt, feet));
        var lane = Scene.Height - dice.Range(50, 80);
        scene.Paint(b =>
            b.Box(-10, lane, Scene.Width + 20, Scene.Height - lane + 10, Flagstone.Darker(0.1f), Coat.Shaded, 0)
        );
        AddStairLife(scene, EdgeAt);
        AddWallFoot(scene, EdgeAt, lane);
        AddFraming(scene);
    }

    /// <summary>The treads seen from below, each a little higher, and the stone wall under their outer edge.</summary>
    private static void Stairs(Brush b, Func<float, float> edgeAt, List<(float Left, float Right, float Foot)> feet)
    {
        var outline = string.Concat(Enumerable.Range(0, 16).Select(i => $"L{i * 100} {edgeAt(i * 100)}"));
        var back = string.Concat(Enumerable.Range(0, 16).Reverse().Select(i => $"L{i * 100} {edgeAt(i * 100)}"));
        var treads = string.Concat(feet.Select(foot => $"L{foot.Left} {foot.Foot}L{foot.Right} {foot.Foot}"));
        b.Shape(
            $"M-10 {feet[0].Foot}{treads}L{Scene.Width + 10} {edgeAt(Scene.Width)}{back}L-10 {edgeAt(0)}Z",
            Flagstone
        );
        for (var x = 20f; x < Scene.Width; x += 46)
        {
            var edge = edgeAt(x);
            b.Line(x, edge - StairDepth, x - 20, edge, Flagstone.Darker(0.2f), 2.5f);
        }
        b.Shape($"M-10 {Scene.Height + 10}{outline}L{Scene.Width + 10} {Scene.Height + 10}Z", Stone.Darker(0.1f));
        using (b.Clip($"M-10 {Scene.Height + 10}{outline}L{Scene.Width + 10} {Scene.Height + 10}Z"))
            b.Bricks(new(0, edgeAt(Scene.Width), Scene.Width, Scene.Height), 70, 34, Stone.Darker(0.05f), 1, 6);
        b.Stroke($"M0 {edgeAt(0)}{outline}", Stone.Darker(0.35f), 6);
        for (var x = b.Dice.Range(-20, 60); x < Scene.Width; x += b.Dice.Range(90, 180))
            b.Bush(
                x,
                edgeAt(x) + 16,
                b.Dice.Range(30, 50),
                b.Dice.Range(18, 28),
                b.Mood.Foliage.Darker(0.2f),
                6,
                LeafShape.Round,
                0.2f
            );
    }

    /// <summary>People, cats and pots on the steps, spread from the foot of the lane to its top.</summary>
    private static void AddStairLife(Scene scene, Func<float, float> edgeAt)
    {
        var dice = scene.Dice;
        var deck = StreetLife(scene);
        var count = dice.Between(4, 6);
        for (var i = 0; i < count; i++)
        {
            var x = (i + dice.Range(0.2f, 0.8f)) * Scene.Width / count;
            var sight = deck.Deal();
            scene.Group(x, edgeAt(x) - dice.Range(10, 40), 0.85f, () => sight.Add(scene));
        }
    }

    /// <summary>What stands on the lower lane against the wall, or in its niche: only where the wall rises high enough.</summary>
    private static void AddWallFoot(Scene scene, Func<float, float> edgeAt, float lane)
    {
        var dice = scene.Dice;
        var things = DoorstepThings(scene);
        for (var x = dice.Range(260, 420); x < Scene.Width - 60; x += dice.Range(190, 260))
        {
            if (lane - edgeAt(x) < 170)
                continue;
            if (dice.Chance(0.3f))
                AddJizo(scene, x, lane + 10, 1);
            else
                things.Deal()(x, lane + dice.Range(10, 40), 1);
        }
    }

    /// <summary>A small stone guardian of travellers and children, in his red bib and cap.</summary>
    private static void AddJizo(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "stone guardian",
                x,
                y,
                (b, look) =>
                {
                    b.Box(-34, -20, 68, 20, Stone.Darker(0.2f), radius: 3);
                    b.Oval(0, -60, 26, 42, Stone);
                    b.Disc(0, -108, 20, Stone.Lighter(0.1f));
                    b.Shape("M-24 -78Q0 -50 24 -78L18 -90H-18Z", look.Colour);
                    if (look.Variant == 1)
                        b.Shape("M-22 -116Q0 -140 22 -116Z", look.Colour);
                }
            )
            .Sized(scale)
            .Coloured([Red, Rgb(0xe87a2a), Snow], Red)
            .Patterned(2, start: 1)
            .Removable();
}
