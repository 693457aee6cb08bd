using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class SeasidePromenade
{
    /// <summary>
    /// Looking along a surf beach: the shoreline runs from the near corner away to the horizon, the surf on one hand
    /// and the sand, its flags and its line of Norfolk pines on the other, all smaller the farther they stand.
    /// </summary>
    private static void AlongTheBeach(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(260, 500);
        var (far, near) = (dice.Range(200, 1100), dice.Range(-600, 600));
        // The beach runs straight, bows out into a point, or sweeps back into a cove.
        var bow = dice.Pick(0f, dice.Range(180, 420), -dice.Range(180, 420));
        var middle = (far + near) / 2 + bow;
        scene.AddSky(horizon, dice.Range(300, 1200));
        scene.AddGulls(new(100, 60, 1300, 160), dice.Between(1, 3));
        scene.Paint(b => b.Hills(horizon + 1, 70, Teal, 0.5f));
        AddSand(scene, horizon);
        AddSurf(
            scene,
            $"M{far} {horizon}Q{middle} {(horizon + 1010) / 2} {near} 1010",
            $"H-20V{horizon}Z",
            shallowsAtTop: false
        );
        float Shore(float y)
        {
            var t = (y - horizon) / (1010 - horizon);
            return (1 - t) * (1 - t) * far + 2 * t * (1 - t) * middle + t * t * near;
        }
        float Size(float y) => 0.3f + (y - horizon) / (1000 - horizon) * 1.1f;
        // A dune under spinifex may fill the near corner on the land side; the crowd keeps off it.
        var dune = dice.Chance(0.6f) ? dice.Range(Math.Max(horizon + 120, 480), 720) : Scene.Height + 100;
        var duneFoot = dice.Range(Math.Max(Shore(1000) + 350, 700), 1250);
        float Land(float y) =>
            y < dune ? Scene.Width : float.Lerp(Scene.Width, duneFoot, MathF.Sqrt((y - dune) / (1010 - dune)));
        if (dune < Scene.Height)
            AddDune(scene, dune, duneFoot);
        if (dice.Chance(0.5f))
        {
            // A headland closes the far end of the beach.
            var cape = Math.Max(60, Shore(horizon + 20) - dice.Range(60, 260));
            AddRocks(scene, cape, horizon + 30, dice.Range(1.2f, 1.8f));
            if (dice.Chance())
                scene.AddLighthouse(cape, horizon + 20, dice.Range(0.4f, 0.6f));
        }
        var pines = dice.Chance(0.65f) ? dice.Range(far + 250, 1300) : Scene.Width + 400;
        for (
            var y = horizon + 30f;
            y < Math.Min(900, dune - 20) && pines < Scene.Width;
            y += 40 + (y - horizon) * 0.35f
        )
        {
            var x = float.Lerp(pines, Scene.Width + 100, (y - horizon) / (1000 - horizon));
            var height = 340 * Size(y);
            scene.Paint(x, y, b => b.NorfolkPine(height));
        }
        if (dice.Chance(0.5f))
        {
            var club = horizon + dice.Range(60, 140);
            AddSurfClub(
                scene,
                Math.Min(
                    Math.Min(1300, Land(club) - 260 * Size(club)),
                    Shore(club) + dice.Range(350, 650) * Size(club)
                ),
                club,
                Size(club) * 0.7f
            );
        }
        // Stretches of the beach lie bare, so the crowd gathers in bands of its own.
        var bare = dice.Range(0.2f, 0.55f);
        for (var y = horizon + 40f; y < 960; y += 50 + (y - horizon) * 0.3f)
            if (!dice.Chance(bare))
                scene.AddSights(
                    scene.Dice.Deck(Bathers),
                    Math.Max(0, Shore(y) - 500 * Size(y)),
                    Math.Max(40, Shore(y) - 30),
                    y,
                    Size(y),
                    10
                );
        var station = horizon + dice.Range(160, 300);
        AddLifeguardTower(
            scene,
            Math.Min(Shore(station) + dice.Range(150, 300) * Size(station), Land(station) - 120),
            station
        );
        for (var y = horizon + 60f; y < 980; y += 60 + (y - horizon) * 0.3f)
            if (!dice.Chance(bare) && Land(y) - Shore(y) > 200 * Size(y))
                scene.AddSights(
                    scene.Dice.Deck(BeachLife),
                    Shore(y) + 60 * Size(y),
                    Land(y) - 40,
                    y,
                    Size(y) * 0.95f,
                    12
                );
        AddPatrolFlag(scene, Shore(station + 60) + 40, station + 60);
        if (dune > Scene.Height && dice.Chance(0.5f))
            AddShoreTree(scene, dice.Range(1380, 1480), 1000, dice.Range(560, 760));
    }
}
