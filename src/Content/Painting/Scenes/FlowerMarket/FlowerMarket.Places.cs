/*
 * Paints the grounds, borders and hung decorations that flower market scenes are set in. Apart
 * from the parasol string, the methods take a brush and one or two heights, draw straight away
 * from those, and get their variation from the brush's dice. The parasol string works on the scene
 * instead, adding its parasols as separate items with their own colour and pattern. No method here
 * depends on another having run first.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class FlowerMarket
{
    private static void Paving(Brush b, float top)
    {
        b.Cobbles(new(0, top, Scene.Width, Scene.Height), Stone.Lighter(0.38f), 18, 56);
        b.Gradient(0, top, Scene.Width, 36, Shade.Faded(0.28f), Shade.Faded(0));
        for (var i = 0; i < 150; i++)
            b.Leaf(
                b.Dice.Range(0, Scene.Width),
                b.Dice.Range(top + 120, Scene.Height),
                b.Dice.Range(3, 5.5f),
                b.Dice.Spread(40),
                b.Dice.Pick(Petals)
            );
    }

    private static void RoseArch(Brush b)
    {
        // Two straight legs 130 high carry a half ellipse 135 wide to each side and 110 high, so
        // the crown is 240 above the ground.
        const string Arch = "M-135 0V-130A135 110 0 0 1 135 -130V0";
        var roses = b.Dice.Pick(Petals[0], Petals[1]);
        foreach (var (index, (point, _)) in Paths.Along(Arch, 25).Index())
            b.Flowers(point.X, point.Y - 8, 25, 22, index % 3 == 0 ? Petals[3] : roses, 5);
    }

    private static void AddParasolString(Scene scene, Garland line, int count, float scale)
    {
        if (Moroccan(scene))
        {
            scene.AddLanternString(line, count + 2, scale);
            return;
        }
        var colours = scene.Dice.Deck(Clothes);
        scene.Paint(b => b.Stroke(line.Path, Iron, 1.5f));
        for (var i = 0; i < count; i++)
        {
            // Half-step offsets keep parasols off the ends of the line: four of them hang at
            // 0.125, 0.375, 0.625 and 0.875 of its length.
            var hook = line.At((i + 0.5f) / count);
            scene
                .Add(
                    "hanging parasol",
                    hook.X,
                    hook.Y,
                    (b, look) =>
                    {
                        using var hung = b.At(0, 32, 1, b.Dice.Spread(10));
                        b.Stroke("M0 0V38q0 9 -7 9t-7 -8", Bark, 2.6f);
                        b.Parasol(look.Colour, look.Variant);
                    }
                )
                .Sized(scale)
                .Coloured(Clothes, colours.Deal())
                .Patterned(2)
                .Removable()
                .Resizable();
        }
    }

    /// <summary>Beds of one colour each, running to the horizon.</summary>
    private static void Fields(Brush b, float far, float near, SKColor[] petals)
    {
        // The beds meet 70 above the far edge, not on it, so they still have width there. Spacing
        // is 0.76 of the distance below this point: about 53 at the far edge, and 357 when 400
        // nearer.
        var vanishing = new SKPoint(b.Dice.Range(250, 1250), far - 70);
        var colours = b.Dice.Deck(petals);
        b.Gradient(0, far, Scene.Width, near - far, Green.Lighter(0.2f), Leafy.Darker(0.2f));
        for (var bed = -16; bed <= 16; bed++)
        {
            var colour = colours.Deal();
            b.Shape(
                Paths.Polygon(At(bed - 0.4f, far), At(bed + 0.4f, far), At(bed + 0.4f, near), At(bed - 0.4f, near)),
                colour.Mix(Leafy, 0.22f),
                Coat.Flat
            );
            // Each step is 3.4% of the distance from the vanishing point, so rows open out towards
            // the viewer in proportion to the flowers. Starting below that point keeps the step
            // positive, which the loop needs in order to end.
            for (var y = far + 14; y < near; y += (y - vanishing.Y) * 0.034f)
            for (var across = -0.36f; across < 0.4f; across += 0.09f)
            {
                var (at, size) = (
                    At(bed + across + b.Dice.Spread(0.03f), y + b.Dice.Spread(2)),
                    (y - vanishing.Y) * 0.027f
                );
                if (at.X is < -10 or > Scene.Width + 10)
                    continue;
                b.Leaf(at.X + size / 2, at.Y + size * 0.6f, size, 100, Leafy);
                b.Dot(at.X, at.Y, size * 0.62f, b.Vary(colour, 0.22f));
            }
        }
        b.Gradient(0, far, Scene.Width, 110, b.Mood.Haze.Faded(0.4f), b.Mood.Haze.Faded(0));

        SKPoint At(float bed, float y) => new(vanishing.X + bed * 0.76f * (y - vanishing.Y), y);
    }

    /// <summary>The ditch that drains the bulb fields, along the front of the grower's yard.</summary>
    private static void Ditch(Brush b, float ground)
    {
        b.Box(-4, ground - 30, Scene.Width + 8, 34, Leafy.Darker(0.3f), Coat.Flat);
        // Water starts 6 below the top of the dark bank and stops 4 short of its foot, leaving a
        // rim on both sides.
        b.Gradient(-4, ground - 24, Scene.Width + 8, 24, b.Mood.FarWater, b.Mood.Water);
        for (var x = b.Dice.Range(0, 60); x < Scene.Width; x += b.Dice.Range(60, 140))
            b.Stroke($"M{x} {ground - 24}q-4 -24 -2 -40M{x + 8} {ground - 24}q4 -20 8 -30", Leafy.Darker(0.2f), 3);
    }

    private static void PicketFence(Brush b, float ground)
    {
        b.Cord($"M-4 {ground - 44}H1504M-4 {ground - 16}H1504", Cream.Darker(0.1f), 5);
        // Pickets are 14 wide and 26 apart, so the rails drawn before them show through gaps of
        // 12.
        for (var x = 4; x < Scene.Width; x += 26)
            b.Shape($"M{x} {ground}v-56l7 -9l7 9v56Z", b.Vary(Snow, 0.06f));
    }
}
