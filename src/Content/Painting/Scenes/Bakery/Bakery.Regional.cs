/*
 * Adds one of four regional bakes, chosen by the scene's country and a number from the caller.
 * AddRegionalBake only chooses; each bake's own method draws it around a local origin on its base
 * line and declares which colours and counts it may take. The count arrives in the drawing code as
 * look.Variant and decides how many waffles, slices, strands or pears appear.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// The breads a country is known for: Dutch syrup waffles and spiced loaf, a Swiss plaited loaf and pear bread.
internal static partial class Bakery
{
    private static readonly SKColor Syrup = Rgb(0xc8843c);

    /// <summary>The country's own bakes, for a stall or a board: each offers a change it can carry at this size.</summary>
    private static void AddRegionalBake(Scene scene, float x, float y, float scale, int which)
    {
        var country = scene.Country;
        // Even numbers give the first bake of the pair and odd ones the second, so a caller
        // counting upwards alternates between them.
        var pick = which % 2;
        // Switzerland has its own pair; any other country reaching this method gets the waffles
        // and the spiced loaf.
        if (country == Country.Switzerland)
        {
            if (pick == 0)
                AddZopf(scene, x, y, scale);
            else
                AddBirnbrot(scene, x, y, scale);
        }
        else if (pick == 0)
            AddStroopwafels(scene, x, y, scale);
        else
            AddSpiceLoaf(scene, x, y, scale);
    }

    private static void AddStroopwafels(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "syrup waffles",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 46);
                    for (var i = 0; i < look.Variant; i++)
                    {
                        // The stack grows upwards from the base, each waffle 13 above the last and
                        // painted over it. As they are 18 thick they overlap by 5, so no gap
                        // shows; four waffles have offsets of 0, -13, -26 and -39.
                        var top = -i * 13f;
                        b.Oval(0, top - 7, 44, 9, look.Colour);
                        b.Stroke(Paths.Oval(0, top - 8, 34, 6), look.Colour.Darker(0.25f), 1.5f);
                    }
                }
            )
            .Sized(scale)
            .Coloured([Syrup, Chocolate.Lighter(0.2f)], Syrup)
            .Counted(4, 6)
            .Removable();

    private static void AddSpiceLoaf(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "spice cake",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 48);
                    b.Box(-46, -34, 92, 34, look.Colour, radius: 6);
                    b.Box(-46, -34, 92, 8, look.Colour.Darker(0.2f), Coat.Flat, 4);
                    // Cut slices stand to the right of the loaf, which ends at 46: the first
                    // begins at 50 and the second at 62, 3 apart. They are slightly lower than the
                    // loaf, and a count of 0 leaves it uncut.
                    for (var slice = 0; slice < look.Variant; slice++)
                        b.Box(50 + slice * 12, -30, 9, 30, look.Colour.Lighter(0.2f), radius: 2);
                }
            )
            .Sized(scale)
            .Coloured([Chocolate.Lighter(0.35f), Syrup.Darker(0.2f)])
            .Counted(0, 2)
            .Removable();

    private static void AddZopf(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "plaited loaf",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 56);
                    var strands = look.Variant;
                    for (var knot = 0; knot < strands; knot++)
                    {
                        // Centres the knots on x = 0: three lie at -24, 0 and 24, four at -36,
                        // -12, 12 and 36. Each is 34 wide, so neighbours overlap by 10 and read as
                        // one plait.
                        var across = (knot - (strands - 1) / 2f) * 24;
                        // Odd knots are a little darker, which keeps overlapping neighbours apart
                        // to the eye.
                        b.Oval(across, -22, 17, 20, look.Colour.Darker(knot % 2 * 0.08f));
                        b.Stroke($"M{across - 8} -34q8 10 16 0", Crumb, 2.5f);
                    }
                }
            )
            .Sized(scale)
            .Coloured([Rgb(0xd88a34), Rgb(0xb86a2c)], Rgb(0xd88a34))
            .Counted(3, 5, start: 4)
            .Removable();

    private static void AddBirnbrot(Scene scene, float x, float y, float scale) =>
        scene
            .Add(
                "pear bread",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 48);
                    b.Shape("M-48 0C-50 -30 -36 -36 0 -36C36 -36 50 -30 48 0Z", look.Colour);
                    b.Shape("M-40 0C-40 -10 -30 -12 -26 0Z", Chocolate, Coat.Flat);
                    // Up to two pears lie on the crust, at -20 and 2, close to the loaf's top at
                    // -36. They cast no shadow of their own, as the loaf's is already painted at
                    // the base, and a count of 0 leaves the crust bare.
                    for (var pear = 0; pear < look.Variant; pear++)
                        b.Prop("pear", -20 + pear * 22, -34, 24, shadow: false);
                }
            )
            .Sized(scale)
            .Coloured([Rgb(0xb06a34), Chocolate.Lighter(0.3f)])
            .Counted(0, 2)
            .Removable();
}
