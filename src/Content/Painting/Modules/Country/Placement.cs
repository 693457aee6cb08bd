namespace LanternHunt.Content.Painting;

/// <summary>Where a picture's big masses stand.</summary>
internal enum Masses
{
    Side,
    Middle,
    Pair,
    None,
}

/// <summary>Rolls the places of big things so that no two pictures of a kind share one arrangement.</summary>
internal static class Placement
{
    extension(Dice dice)
    {
        public Masses RollMasses(params IReadOnlyList<Masses> allowed) =>
            dice.Pick(allowed.Count > 0 ? allowed : [Masses.Side, Masses.Middle, Masses.Pair, Masses.None]);

        /// <summary>The centres of the masses; a side mass stands at the left or the right edge.</summary>
        public float[] CentresOf(Masses masses, float inset = 220) =>
            masses switch
            {
                Masses.Side =>
                [
                    dice.Chance()
                        ? dice.Range(inset - 110, inset + 110)
                        : Scene.Width - dice.Range(inset - 110, inset + 110),
                ],
                Masses.Middle => [dice.Range(560, 940)],
                Masses.Pair => [dice.Range(inset - 120, inset + 80), Scene.Width - dice.Range(inset - 120, inset + 80)],
                _ => [],
            };

        /// <summary>Up to <paramref name="count"/> points between two bounds, each at least a gap from the others.</summary>
        public float[] Spread(int count, float left, float right, float gap, params IReadOnlyList<float> avoid)
        {
            var points = new List<float>();
            for (var tries = 0; tries < count * 8 && points.Count < count; tries++)
            {
                var x = dice.Range(left, right);
                if (points.Concat(avoid).All(other => MathF.Abs(other - x) >= gap))
                    points.Add(x);
            }
            points.Sort();
            return [.. points];
        }
    }
}
