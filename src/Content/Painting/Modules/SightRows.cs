namespace LanternHunt.Content.Painting;

/// <summary>Peoples open ground row by row, the farthest first.</summary>
internal static class SightRows
{
    private const int Misfits = 3;

    extension(Scene scene)
    {
        /// <summary>As many sights as fit between two points, evenly spaced and a little out of line.</summary>
        public void AddSights(Deck<Sight> deck, float left, float right, float y, float scale, float stagger = 14)
        {
            var (row, room) = (new List<Sight>(), right - left);
            for (var misfits = 0; misfits < Misfits; )
            {
                var sight = deck.Deal();
                if (sight.Width * scale > room || row.TakeLast(2).Contains(sight))
                {
                    misfits++;
                    continue;
                }
                row.Add(sight);
                (room, misfits) = (room - sight.Width * scale, 0);
            }
            foreach (var sight in row)
            {
                var width = sight.Width * scale + room / row.Count;
                scene.Group(
                    left + width / 2,
                    y + scene.Dice.Spread(stagger * scale),
                    scale,
                    () => sight.Add(scene),
                    scene.Dice.Chance()
                );
                left += width;
            }
        }
    }
}
