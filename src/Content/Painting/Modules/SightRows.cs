namespace LanternHunt.Content.Painting;

/// <summary>Peoples open ground row by row, the farthest first.</summary>
internal static class SightRows
{
    private const int Misfits = 4;
    private const float Stagger = 11;

    extension(Scene scene)
    {
        /// <summary>As many sights as fit between two points, evenly spaced and a little out of line.</summary>
        public void AddSights(Deck<Sight> deck, float left, float right, float y, float scale)
        {
            var (row, room) = (new List<Sight>(), right - left);
            for (var misfits = 0; misfits < Misfits; )
            {
                var sight = deck.Deal();
                if (sight.Width * scale > room)
                {
                    misfits++;
                    continue;
                }
                row.Add(sight);
                room -= sight.Width * scale;
            }
            foreach (var sight in row)
            {
                var width = sight.Width * scale + room / row.Count;
                scene.Group(
                    left + width / 2,
                    y + scene.Dice.Spread(Stagger * scale),
                    scale,
                    () => sight.Add(scene),
                    scene.Dice.Chance()
                );
                left += width;
            }
        }
    }
}
