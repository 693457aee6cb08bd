/*
 * Builds the bakery's street front. The wall itself is drawn straight onto a brush, while windows,
 * door and goods are registered on a scene: scene.Paint for plain painting, scene.Add for named
 * things whose callback receives a look holding the chosen colour or variant. Pieces go in from
 * back to front, so moving a call changes what covers what. The goods come from helpers shared
 * with the rest of the class, and their places are worked out from the glass rectangle or the
 * door's foot.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Bakery
{
    private static void Frontage(Brush b, SKRect front, SKColor paint, IEnumerable<SKRect> windows)
    {
        b.ShadowBox(front.Left, front.Top + 10, front.Width + 14, front.Height - 10, 0.4f, 8);
        b.Box(front.Left, front.Top, front.Width, front.Height, paint);
        b.Box(front.Left - 16, front.Top - 8, front.Width + 32, 20, paint.Lighter(0.25f));
        // Blocks 13 wide repeat every 26, so each gap equals a block. The loop stops 10 short of
        // the right edge, so the last block can pass the wall by at most 3, well under the 16
        // overhang of the cornice.
        for (var x = front.Left + 8; x < front.Right - 10; x += 26)
            b.Box(x, front.Top + 12, 13, 12, paint.Lighter(0.4f));
        // Four panels under each window, each a quarter of the glass less a gap of 12. They start
        // 28 below the glass and end 18 above the foot of the front, so the glass has to end more
        // than 46 above that foot for a panel to have any height.
        foreach (var glass in windows)
            for (var panel = 0; panel < 4; panel++)
                b.Box(
                    glass.Left + panel * glass.Width / 4,
                    glass.Bottom + 28,
                    glass.Width / 4 - 12,
                    front.Bottom - glass.Bottom - 46,
                    paint.Darker(0.16f),
                    radius: 4
                );
    }

    private static void AddUpperWindow(Scene scene, float x, float sill)
    {
        // Whether the window is lit is rolled on the brush's dice against the mood's lamp level.
        // Shutters and box share its x and sill, so the three move together.
        scene.Paint(x, sill, b => b.Window(52, 62, b.Dice.Chance(b.Mood.Lamps), arched: true)).Sized(1.7f);
        scene
            .Add("shutters", x, sill, (b, look) => b.Shutters(52, 58, look.Colour))
            .Sized(1.7f)
            .Coloured(Clothes, Teal);
        scene.AddWindowBox(x, sill + 10).Sized(1.9f);
    }

    /// <summary>
    /// A shop window of bread, pastries and cakes. Seen from <paramref name="far"/> across the street its loaves and
    /// cloches are too small for a change that shows, so they are painted as part of the window, its cakes alone
    /// standing as things that may change.
    /// </summary>
    private static void AddDisplayWindow(Scene scene, SKRect glass, Scheme scheme, bool far = false)
    {
        scene.Paint(b =>
        {
            b.Box(glass.Left - 10, glass.Top - 10, glass.Width + 20, glass.Height + 20, Cream);
            b.Gradient(
                glass.Left,
                glass.Top,
                glass.Width,
                glass.Height,
                scheme.Paint.Darker(0.3f),
                scheme.Paint.Lighter(0.35f),
                Flame
            );
            b.FairyLights(new(new(glass.Left, glass.Top + 24), new(glass.Right, glass.Top + 24), 10), 12);
        });
        // Heights of the two shelves, measured down from the top of the glass; the third row of
        // goods stands on the bottom edge.
        var (upper, lower) = (glass.Top + 130, glass.Top + 215);
        scene.AddShelf(glass.Left, upper, glass.Width, brackets: false);
        // Goods stand at the centres of five equal slots: glass 500 wide gives offsets 50, 150,
        // 250, 350 and 450. Seen near, slots 0, 2 and 4 hold loaves and 1 and 3 hold roll baskets.
        for (var i = 0; i < 5; i++)
        {
            var x = glass.Left + (i + 0.5f) * glass.Width / 5;
            if (far)
                scene.Paint(x, upper, b => Loaf(b, i % 2 == 0 ? Crust : Chocolate.Lighter(0.1f), inTin: i % 2 == 1));
            else if (i % 2 == 0)
                AddLoaf(scene, x, upper);
            else
                AddRollBasket(scene, x, upper);
        }
        scene.AddShelf(glass.Left, lower, glass.Width, brackets: false);
        // The first two pastries of a shuffle take one half of the shelf each. A row is inset by 6
        // at both ends, which leaves 12 between the two.
        foreach (var (half, pastry) in scene.Dice.Shuffled(Pastries).Take(2).Index())
            AddPastryRow(scene, glass.Left + 6 + half * glass.Width / 2, lower, glass.Width / 2 - 12, pastry);
        for (var i = 0; i < 4; i++)
        {
            var x = glass.Left + (i + 0.5f) * glass.Width / 4;
            if (i % 2 == 0)
                AddCake(scene, x, glass.Bottom, 1.1f);
            else if (far)
                scene.Paint(x, glass.Bottom, b => Cloche(b, Pastries[i]));
            else
                scene
                    .Add("cloche", x, glass.Bottom, (b, look) => Cloche(b, Pastries[look.Variant]))
                    .Swappable(Pastries.Length - 1)
                    .Removable();
        }
        // Comes after the goods so that the glare lies over them. The two slanted strips, 60 and
        // 16 wide, have a fixed slope of 200 and reach 346 from the left edge at the top, so
        // narrower glass would let them spill out.
        scene.Paint(b =>
        {
            b.Shape(
                $"M{glass.Left + 40} {glass.Bottom}l200 {-glass.Height}h60l-200 {glass.Height}Zm90 0l200 {-glass.Height}h16l-200 {glass.Height}Z",
                SKColors.White.Faded(0.12f),
                Coat.Flat
            );
            b.Board(glass.Left - 20, glass.Bottom, glass.Width + 40, 16, Cream);
        });
        // The width is divided by 1.7 because Sized enlarges the awning again: glass 340 wide asks
        // for about 206, which comes out as 350, 5 beyond the glass on each side.
        scene
            .Paint(glass.MidX, glass.Top - 100, b => b.Awning((glass.Width + 10) / 1.7f, 52, scheme.Cloth, 0, 14))
            .Sized(1.7f);
    }

    /// <summary>
    /// Works in coordinates local to the door, with 0, 0 at the middle of its foot and negative y
    /// going up. The doorway is painted first so that the baker stands in front of its light.
    /// </summary>
    private static void AddShopDoor(Scene scene, float x, float ground) =>
        scene.Group(
            x,
            ground,
            1,
            () =>
            {
                scene.Paint(b =>
                {
                    b.Shape(Paths.Arch(-96, -410, 192, 410, 80), Cream);
                    // The opening is the cream arch drawn in by 14 at the sides and top, which
                    // leaves the frame showing. The clip ends with this block, since the doorstep
                    // below is wider than the opening.
                    using (b.Clip(Paths.Arch(-82, -396, 164, 396, 70)))
                    {
                        b.Gradient(-82, -396, 164, 396, Rgb(0x9a5c34), Rgb(0xf0bc78), Rgb(0xffe0a4));
                        b.Stroke("M-82 -322H82M0 -322V-396M0 -322L-58 -376M0 -322L58 -376", Cream, 6);
                    }
                    b.Box(-104, -6, 208, 18, Stone.Lighter(0.2f));
                });
                AddBaker(scene, -14, -10, 2.3f, Holding.Nothing);
                scene
                    .Add(
                        "sign board",
                        0,
                        -490,
                        (b, look) =>
                        {
                            b.Disc(0, 0, 62, look.Colour);
                            b.Disc(0, 0, 50, Cream);
                        }
                    )
                    .Coloured([Gold, Red, Navy], Gold);
                // A separate thing laid over the board, so it can be found and changed apart from
                // the disc. Its y is 34 below the disc's centre, about half its size of 72, which
                // sets it in the middle.
                scene.AddProp(0, -456, 72, "pretzel", "croissant", "cupcake");
                scene.AddLantern(-100, -470, 0.85f);
                scene.AddLantern(100, -470, 0.85f);
            }
        );
}
