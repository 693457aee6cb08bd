/*
 * Builds the far wall of a room as a row of bays. DealBays cuts a stretch of wall into bays and
 * gives them kinds, and a scene may change or extend that list before it hands it to AddFarWall.
 * The wall is laid from back to front: plaster with holes at the open bays, then what fills the
 * other bays, then posts and beam over the joints, and indoors the transoms last. The garden must
 * be painted before AddFarWall, because an open bay shows whatever is already there.
 */
using static LanternHunt.Content.Painting.JapaneseJoinery;
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class TeaHouse
{
    private enum Bay
    {
        /// <summary>
        /// Has no case in AddFarWall's switch: an open bay is a hole in the plaster with a post at
        /// either side.
        /// </summary>
        Open,
        Shoji,
        Fusuma,
        Alcove,
        Window,
    }

    private static readonly SKColor[] Plasters = Rgbs(0xd8c4a0, 0xc8a878, 0xe4d8c0, 0xb89a70);

    /// <summary>Deals a wall of bays between <paramref name="left"/> and <paramref name="right"/>; at most one alcove.</summary>
    private static List<(float Left, float Right, Bay Bay)> DealBays(Dice dice, float left, float right, Bay[] kinds)
    {
        // The cuts are shares of the stretch, sorted so that the edges rise from left to right.
        // From 0 to 1500, cuts of 0.2, 0.25 and 0.7 give the edges 0, 300, 375, 1050 and 1500.
        var count = dice.Between(2, 5);
        var cuts = Enumerable.Range(0, count - 1).Select(_ => dice.Range(0.12f, 0.88f)).Order().ToList();
        var edges = new List<float> { left };
        edges.AddRange(cuts.Select(cut => left + cut * (right - left)));
        edges.Add(right);
        var bays = new List<(float, float, Bay)>();
        var alcove = false;
        for (var i = 0; i < count; i++)
        {
            // A narrow piece is left as bare plaster, so neighbours in the list need not touch and
            // there may be fewer bays than count. In the example above the piece from 300 to 375
            // is dropped and three bays remain.
            if (edges[i + 1] - edges[i] < 150)
                continue;
            var bay = dice.Pick(kinds);
            // A second alcove, or one under 260, becomes sliding doors even if the caller's kinds
            // leave those out. At 260 the scroll hangs at most 117 in, which leaves the flowers
            // the space from 197 to 210. The flag knows only this call, so a caller with an alcove
            // of its own must leave that kind out.
            if (bay == Bay.Alcove && (alcove || edges[i + 1] - edges[i] < 260))
                bay = Bay.Fusuma;
            alcove |= bay == Bay.Alcove;
            bays.Add((edges[i], edges[i + 1], bay));
        }
        return bays;
    }

    /// <summary>The far wall from its lintel to the floor; the garden behind it shows through its open bays.</summary>
    private static void AddFarWall(
        Scene scene,
        List<(float Left, float Right, Bay Bay)> bays,
        float lintel,
        float floor,
        bool indoors = true,
        bool ceiling = true
    )
    {
        var plaster = scene.Dice.Pick(Plasters);
        // Outdoors the wall stops at its outermost bays, so the list must then hold at least one
        // bay and run from left to right. Indoors it spans the picture and the order does not
        // matter.
        var (start, end) = indoors ? (0f, Scene.Width) : (bays[0].Left, bays[^1].Right);
        var openings = string.Concat(
            bays.Where(bay => bay.Bay == Bay.Open)
                .Select(bay => Paths.Rect(bay.Left, lintel, bay.Right - bay.Left, floor - lintel))
        );
        scene.Paint(b =>
        {
            // With no open bay, b.At(0, 0) shifts nothing and merely gives the using something to
            // dispose. The clip lasts for the ceiling too, but the openings begin at the lintel
            // and so do not cut it.
            using var wall = openings.Length == 0 ? b.At(0, 0) : b.ClipOut(openings);
            b.Box(start, lintel, end - start, floor - lintel, plaster, Coat.Shaded, 0);
            if (!indoors || !ceiling)
                return;
            b.Box(0, 0, Scene.Width, lintel, DarkCedar.Lighter(0.15f), Coat.Flat, 0);
            for (var x = 30f; x < Scene.Width; x += 46)
                b.Line(x, 0, x, lintel, DarkCedar, 2);
        });
        foreach (var (left, right, bay) in bays)
        {
            var (width, height) = (right - left, floor - lintel);
            switch (bay)
            {
                case Bay.Shoji:
                    // Panels are at least 130 wide once the bay is, and share its width evenly:
                    // 400 gives three of about 133. The rows are rolled outside the drawing
                    // lambda, so running the lambda takes nothing from the dice.
                    var panels = Math.Max(1, (int)(width / 130));
                    var rows = scene.Dice.Between(4, 7);
                    scene.Paint(b =>
                    {
                        for (var panel = 0; panel < panels; panel++)
                            using (b.At(left + panel * width / panels, lintel))
                                b.Shoji(width / panels, height, rows, b.Mood.Lamps > 0.5f);
                    });
                    AddWallFootThings(scene, left, right, floor);
                    break;
                case Bay.Fusuma:
                    // A bay of 450 gets three doors of 150. They are added one by one, unlike the
                    // paper panels, so that a single door can differ in colour or pattern.
                    var doors = Math.Max(1, (int)(width / 140));
                    for (var door = 0; door < doors; door++)
                        scene
                            .Add(
                                "sliding door",
                                left + door * width / doors,
                                lintel,
                                (b, look) => b.FusumaPanel(width / doors, height, look.Colour, look.Variant)
                            )
                            .Coloured(Fusuma)
                            .Patterned(3);
                    AddWallFootThings(scene, left, right, floor);
                    break;
                case Bay.Alcove:
                    AddAlcove(scene, left, right, lintel, floor);
                    break;
                case Bay.Window:
                    // The shorter side sets the radius, so the round window fits a narrow bay as
                    // well as a low one.
                    var radius = Math.Min(width, height) * scene.Dice.Range(0.26f, 0.36f);
                    var middle = new SKPoint((left + right) / 2, lintel + height * 0.42f);
                    scene.Paint(b =>
                    {
                        b.Disc(middle.X, middle.Y, radius, Paper.Mix(Lamplight, b.Mood.Lamps * 0.4f), Coat.Shaded);
                        // The bars run the full height of the circle and the clip trims them to
                        // it. With a radius of 105 they stand 30 apart, the outermost 90 from the
                        // middle. The ring comes after the clip ends, to cover the cut ends.
                        using (b.Clip(Paths.Oval(middle.X, middle.Y, radius, radius)))
                            for (var bar = -3; bar <= 3; bar++)
                                b.Line(
                                    middle.X + bar * radius / 3.5f,
                                    middle.Y - radius,
                                    middle.X + bar * radius / 3.5f,
                                    middle.Y + radius,
                                    Bark,
                                    3
                                );
                        b.Ring(middle.X, middle.Y, radius, DarkCedar, 7);
                    });
                    // The window reaches down to 0.78 of the height at most, so above 330 there
                    // are at least 72 units under it for the bonsai.
                    if (height > 330)
                        AddBonsai(scene, middle.X, floor - 4, 1);
                    break;
            }
        }
        // Posts are centred on the edges and come after the bays to hide their joints; an edge
        // that two bays share is simply painted twice. The beam follows, to cover the tops of the
        // posts.
        scene.Paint(b =>
        {
            foreach (var (left, right, _) in bays)
            {
                b.Box(left - 8, lintel - 6, 16, floor - lintel + 6, Cedar, Coat.Shaded, 0);
                b.Box(right - 8, lintel - 6, 16, floor - lintel + 6, Cedar, Coat.Shaded, 0);
            }
            b.Box(start, lintel - 16, end - start, 18, Cedar.Darker(0.1f), Coat.Shaded, 0);
        });
        if (indoors)
            AddTransoms(scene, bays, lintel);
    }

    private static readonly string[] WallFootThings =
    [
        "teapot",
        "sake",
        "potted-plant",
        "japanese-dolls",
        "basket",
        "bell",
        "folding-hand-fan",
        "bento-box",
    ];

    /// <summary>A few small things standing along the foot of a closed bay.</summary>
    private static void AddWallFootThings(Scene scene, float left, float right, float floor)
    {
        // The row keeps 20 clear at both ends. In a bay of 400 with a roll of 300 it starts
        // between 20 and 80 from the left edge; subtracting 40 here is what keeps that range from
        // turning round.
        var width = Math.Min(right - left - 40, scene.Dice.Range(160, 320));
        if (width < 60)
            return;
        scene.AddPropRow(scene.Dice.Range(left + 20, right - 20 - width), floor - 6, width, 62, WallFootThings);
    }

    private static void AddAlcove(Scene scene, float left, float right, float lintel, float floor)
    {
        // The raised floor is 22 high, so the flowers and the extra prop stand at floor - 22
        // rather than on the room's floor.
        var (width, height) = (right - left, floor - lintel);
        scene.Paint(b =>
        {
            b.Box(left, lintel, width, height, Plasters[1].Darker(0.12f), Coat.Shaded, 0);
            b.Box(left, floor - 22, width, 22, Rgb(0x4a2e1e), Coat.Shaded, 0);
            b.Shadow(left + width / 2, lintel + 10, width * 0.45f, 0.2f);
        });
        // The scroll's place is rolled first because the flowers are then put at least 80 to its
        // right. The left side stays free for the extra prop, which is added only in an alcove
        // wider than 330.
        var scroll = left + width * scene.Dice.Range(0.3f, 0.45f);
        AddScroll(scene, scroll, lintel + 40, Math.Min(190, height * 0.6f));
        AddIkebana(scene, scene.Dice.Range(scroll + 80, right - 50), floor - 22, Math.Min(1.2f, height / 260));
        if (width > 330)
            scene.AddProp(left + 50, floor - 22, 62, "japanese-dolls", "folding-hand-fan", "bell", "teapot");
    }
}
