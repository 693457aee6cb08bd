namespace LanternHunt.Content.Painting;

/// <summary>
/// Peoples open country in loose cells rather than rows, so that what may change lies all over the ground, left and
/// right, near and far, and never in one crowded band.
/// </summary>
internal static class ScatteredSights
{
    extension(Scene scene)
    {
        /// <summary>
        /// One sight in each cell of an area that the dice do not leave empty and that <paramref name="free"/> allows,
        /// sized from <paramref name="farScale"/> at the top to <paramref name="nearScale"/> at the foot, painted by depth.
        /// </summary>
        /// <param name="spacing">The width of a cell at a scale of 1.</param>
        /// <param name="free">Whether a foot point may take a sight: false where water, a camp or a track lies.</param>
        public void Scatter(
            Deck<Sight> deck,
            SKRect area,
            int rows,
            float farScale,
            float nearScale,
            Func<SKPoint, bool>? free = null,
            float emptyChance = 0.15f,
            float spacing = 190
        ) =>
            scene.ByDepth(() =>
            {
                for (var row = 0; row < rows; row++)
                {
                    var depth = (row + 0.5f) / rows;
                    var scale = float.Lerp(farScale, nearScale, depth);
                    var y = area.Top + area.Height * depth;
                    // Rows nearer the viewer hold fewer, larger things.
                    var cells = Math.Max(2, (int)(area.Width / (spacing * scale)));
                    var width = area.Width / cells;
                    for (var cell = 0; cell < cells; cell++)
                    {
                        var at = new SKPoint(
                            area.Left + width * (cell + scene.Dice.Range(0.2f, 0.8f)),
                            y + scene.Dice.Spread(area.Height / rows * 0.3f)
                        );
                        if (scene.Dice.Chance(emptyChance) || free?.Invoke(at) == false)
                            continue;
                        var sight = deck.Deal();
                        scene.Group(at.X, at.Y, scale, () => sight.Add(scene), scene.Dice.Chance());
                    }
                }
            });
    }
}
