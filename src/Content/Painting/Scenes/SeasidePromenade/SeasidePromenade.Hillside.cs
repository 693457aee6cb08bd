using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// The green hill above a villa bay. Its summit, the shoulder where it turns down to the bay and the toe where it
// meets the sand are dealt, and the rows of houses follow the slope they stand on.
internal static partial class SeasidePromenade
{
    private sealed record Hill(float Summit, float ShoulderX, float ShoulderY, float ToeX, float ToeY)
    {
        /// <summary>How far right the hill reaches at height <paramref name="y"/>.</summary>
        public float ReachAt(float y) =>
            y <= ShoulderY
                ? ShoulderX * 0.8f
                : ShoulderX + (ToeX - ShoulderX) * Math.Min(1, (y - ShoulderY) / (ToeY - ShoulderY));

        public static Hill Deal(Dice dice)
        {
            var summit = dice.Range(70, 280);
            var shoulderY = summit + dice.Range(-30, 110);
            return new(summit, dice.Range(220, 620), shoulderY, dice.Range(800, 900), dice.Range(480, 520));
        }
    }

    /// <summary>The hill stretched by <paramref name="across"/> and lowered by <paramref name="down"/>, and its rows of houses.</summary>
    private static void AddHillside(Scene scene, VillaDealer villas, float across, float down)
    {
        var hill = Hill.Deal(scene.Dice);
        scene.Paint(b => HillsideGround(b, hill, across, down));
        // A British town may climb its hill beside a cliff lift; the houses keep their distance from its track.
        var lift = scene.Country == Country.Britain && hill.ToeX - hill.ShoulderX > 260 && scene.Dice.Chance(0.45f);
        if (lift)
            AddCliffLift(scene, hill, across, down);
        // The church's clock tower may stand over a British town on the crown of its hill.
        if (scene.Country == Country.Britain && scene.Dice.Chance(0.5f))
            scene.AddClockTower(
                hill.ShoulderX * scene.Dice.Range(0.3f, 0.6f) * across,
                hill.Summit + 60 + down,
                scene.Dice.Range(0.5f, 0.7f),
                0.1f
            );
        // Two to four rows of houses; the lowest stands where the hill meets the sand, the highest under its crest.
        var rows = scene.Dice.Between(2, 4);
        var top = Math.Max(hill.Summit, hill.ShoulderY) + 110;
        for (var row = 0; row < rows; row++)
        {
            var share = rows == 1 ? 1 : row / (rows - 1f);
            var ground = top + (580 - top) * share;
            var scale = 0.42f + 0.28f * share + scene.Dice.Spread(0.03f);
            var right = Math.Min(hill.ReachAt(ground - 90 * scale) - (lift ? LiftInset + 60 : 30), 760) * across;
            if (right < 200)
                continue;
            if (IsSurfBeach(scene) && (ground < 500 || scene.Dice.Chance(0.6f)))
                AddBeachHouses(scene, villas, ground + down, right, scale);
            else if (!IsSurfBeach(scene) && (ground > 300 || scene.Dice.Chance(0.7f)))
                AddVillaTerrace(scene, villas, ground + down, right, scale);
        }
    }

    private static void HillsideGround(Brush b, Hill hill, float across, float down)
    {
        string At(float x, float y) => $"{x * across} {y + down}";
        var (summit, shoulder, toe) = (hill.Summit, At(hill.ShoulderX, hill.ShoulderY), At(hill.ToeX, hill.ToeY));
        var crest = $"M-10 {summit + down}Q{At(hill.ShoulderX * 0.5f, summit - 30)} {shoulder}";
        var slope = $"Q{At((hill.ShoulderX + hill.ToeX) / 2 + 60, (hill.ShoulderY + hill.ToeY) / 2 - 20)} {toe}";
        using (b.Clip($"{crest}{slope}Q{At(500, 640)} -10 {640 + down}Z"))
            b.Lawn(new(0, summit - 40 + down, (hill.ToeX + 20) * across, 640 + down), Landscape.Grass);
        foreach (var (point, _) in Paths.Along($"{crest}{slope}", 26))
            if (point.Y < (hill.ToeY - 20 + down))
                b.Bush(point.X, point.Y + 8, 36, 26, b.Vary(Leafy), 7);
        // Flowers and boulders where the slope comes down to the sand.
        for (var x = hill.ToeX - 220; x < hill.ToeX + 20; x += 34)
        {
            var fall = (x - hill.ToeX + 220) / 240;
            b.Flowers(
                x * across - 20,
                hill.ToeY - 10 - fall * 30 + down + b.Dice.Spread(16),
                30,
                22,
                b.Dice.Pick(Petals),
                5
            );
            b.Boulder(
                x * across,
                hill.ToeY + 60 - fall * 50 + down + b.Dice.Spread(9),
                b.Dice.Range(20, 38),
                b.Dice.Chance(),
                Stone
            );
        }
    }
}
