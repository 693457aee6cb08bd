/*
 * Scatters things over the walls of a row of houses by trying random spots and keeping those that
 * miss every rectangle already taken. Each accepted spot is added to that list and handed to the
 * next action from a shuffled deck, which adds the thing there. The caller must list doors and
 * openings as taken beforehand, and finds the new spots in the same list afterwards.
 */
using static LanternHunt.Content.Painting.Palette;
using static LanternHunt.Content.Painting.Zellige;

namespace LanternHunt.Content.Painting;

/// <summary>What hangs on a Moroccan street wall, spread over the whole face of it, clear of its doors and openings.</summary>
internal static class StreetWalls
{
    extension(Scene scene)
    {
        /// <summary>
        /// Barred windows, pots, tiles, lanterns, skeins and rugs anywhere on the wall above the dado that the openings
        /// leave free, and pigeons along the roofs.
        /// </summary>
        public void AddWallLife(
            (float Left, float Top)[] roofs,
            float dado,
            List<SKRect> taken,
            float end = Scene.Width
        )
        {
            var dice = scene.Dice;
            // Each action gets the same kind of spot and shifts its thing to suit that thing's
            // origin, so that it sits within the area reserved around the spot. The grille is
            // entered twice to come up twice as often as the others.
            var things = dice.Deck<Action<float, float>>(
                (x, y) =>
                    scene
                        .Add("window grille", x, y + 40, (b, look) => b.WindowGrille(30, 80, look.Colour))
                        .Coloured([Cream, Teal, Majorelle, Ochre]),
                (x, y) =>
                    scene
                        .Add("window grille", x, y + 40, (b, look) => b.WindowGrille(30, 80, look.Colour))
                        .Coloured([Cream, Teal, Majorelle, Ochre]),
                (x, y) =>
                    scene
                        .Add("geranium pot", x, y, (b, look) => b.WallPot(Terracotta, look.Colour))
                        .Sized(1.5f)
                        .Coloured(Rgbs(0xe0303c, 0xf07aa0, 0xf4f0e8, 0xe86a2a))
                        .Removable()
                        .Resizable(),
                (x, y) =>
                    scene
                        .Add("tile panel", x, y + 30, (b, look) => b.Zellige(new(-36, -70, 36, 0), look.Colour, 14))
                        .Coloured(Tilework.Glazes)
                        .Removable()
                        .Resizable(),
                (x, y) =>
                {
                    // The bracket ends at x, y - 50, the very point where the lantern is hung;
                    // move the two together.
                    scene.Paint(b => b.Stroke($"M{x - 30} {y - 60}h30v10", Iron, 3));
                    scene.AddLantern(x, y - 50, 1.5f);
                },
                (x, y) =>
                    scene
                        .Add("wool skeins", x, y - 30, (b, look) => b.WoolSkeins(look.Colour, look.Variant))
                        .Coloured(Wools)
                        .Sized(1.3f)
                        .Counted(3, 5)
                        .Removable(),
                (x, y) =>
                    scene
                        .Add("airing rug", x, y - 40, (b, look) => b.Carpet(70, 90, look.Colour, look.Variant))
                        .Coloured(Wools)
                        .Patterned(2)
                        .Removable()
            );
            // A house runs from its own left edge to that of the next roof, and the last one to
            // end, so roofs must be ordered from left to right.
            for (var i = 0; i < roofs.Length; i++)
            {
                var right = i + 1 < roofs.Length ? roofs[i + 1].Left : end;
                var (left, top) = (Math.Max(roofs[i].Left, 0), roofs[i].Top);
                // A fixed number of tries, not of things: a crowded wall simply ends up with
                // fewer, and the loop cannot hang when no room is left.
                for (var tries = 0; tries < 60; tries++)
                {
                    var (x, y) = (dice.Range(left + 60, right - 60), dice.Range(top + 90, dado - 30));
                    // Reserves 120 by 140 around the spot. Anything added to the deck must fit 60
                    // to either side, 90 up and 50 down, or it may overlap its neighbours.
                    var print = new SKRect(x - 60, y - 90, x + 60, y + 50);
                    // The height test matters on walls under 120 high, where the bounds cross: top
                    // 300 and dado 400 give 390 and 370, and a y below 390 is turned down.
                    if (y < top + 90 || taken.Exists(print.IntersectsWith))
                        continue;
                    taken.Add(print);
                    // Dealt only once the spot is accepted, so failed tries use up nothing from
                    // the deck.
                    things.Deal()(x, y);
                }
                // Roof birds and plants are rolled independently, so a house may have both or
                // neither. They stand above the wall and are not checked against taken.
                if (dice.Chance(0.7f))
                    scene.AddBird(dice.Range(left + 60, right - 60), top - 18, 1.3f, pigeon: true);
                if (dice.Chance(0.5f))
                    scene.AddPottedPlant(dice.Range(left + 60, right - 60), top - 18, 1.1f);
            }
        }
    }
}
