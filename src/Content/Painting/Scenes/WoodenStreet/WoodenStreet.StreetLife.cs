namespace LanternHunt.Content.Painting;

// Life spread over the open flagstones in loose cells, so that what may change lies near and far, left and right,
// each thing large enough to be missed and clear of its neighbours.
internal static partial class WoodenStreet
{
    /// <summary>Passers-by, their bicycles and rickshaws, animals, puddles and what a street keeps on its stones.</summary>
    private static Deck<Sight> StreetLife(Scene scene) =>
        scene.Dice.Deck<Sight>(
            new(90, s => TempleGarden.AddVisitor(s, 0, 0, 1, Holding.Parasol)),
            new(80, s => TempleGarden.AddVisitor(s, 0, 0, 0.8f, child: true)),
            new(90, s => TempleGarden.AddVisitor(s, 0, 0, 1, s.Dice.Pick(Holding.Bag, Holding.Basket))),
            new(120, s => s.AddBicycle(0, 0, 0.9f)),
            new(80, s => s.AddCat(0, 0, 0.8f)),
            new(160, s => AddRickshaw(s, 0, 0, 0.75f)),
            new(120, s => AddPuddle(s, 0, 0, 1.2f)),
            new(90, s => AddDrainCover(s, 0, 0, 1.4f)),
            new(80, s => AddCrow(s, 0, 0, 1)),
            new(100, s => AddPlanter(s, 0, 0, 0.9f)),
            new(80, s => AddUmbrella(s, 0, 0, 0.9f)),
            new(80, s => AddTanuki(s, 0, 0, 0.9f)),
            new(100, s => AddSakeBarrels(s, 0, 0, 0.8f)),
            new(80, s => AddRainBarrel(s, 0, 0, 0.9f)),
            new(80, s => s.AddPottedPlant(0, 0, 1.1f))
        );

    /// <summary>
    /// Street life over the flagstones that run from the near corners <paramref name="left"/> and
    /// <paramref name="right"/> to the vanishing point, kept off the houses' feet on either side.
    /// </summary>
    private static void ScatterOnPaving(
        Scene scene,
        float left,
        float right,
        SKPoint vanishing,
        int rows,
        Func<SKPoint, bool> clear
    )
    {
        var bottom = Scene.Height + 10f;
        var top = float.Lerp(vanishing.Y, bottom, 0.3f);
        bool OnStones(SKPoint at)
        {
            var t = (at.Y - vanishing.Y) / (bottom - vanishing.Y);
            var (from, to) = (float.Lerp(vanishing.X, left, t), float.Lerp(vanishing.X, right, t));
            var margin = (to - from) * 0.1f + 40;
            return clear(at) && at.X > Math.Max(from + margin, 50) && at.X < Math.Min(to - margin, Scene.Width - 50);
        }
        scene.Scatter(
            StreetLife(scene),
            new SKRect(0, top, Scene.Width, Scene.Height - 30),
            rows,
            0.7f,
            1.25f,
            OnStones,
            0.12f,
            200
        );
    }

    /// <summary>Street life over the flagstones before a row of houses seen straight on.</summary>
    private static void ScatterOnStreet(Scene scene, float ground, float scale)
    {
        var depth = Scene.Height - 30 - (ground + 40);
        scene.Scatter(
            StreetLife(scene),
            new SKRect(40, ground + 40, Scene.Width - 40, Scene.Height - 30),
            Math.Clamp((int)(depth / 110), 2, 3),
            0.9f * scale,
            1.2f * scale,
            emptyChance: 0.12f,
            spacing: 210
        );
    }
}
