namespace LanternHunt.Content.Painting;

/// <summary>Emoji as things in a scene. Food, crockery and toys blend in; heads, faces and pets do not.</summary>
internal static class Props
{
    extension(Scene scene)
    {
        /// <summary>The first of the named emoji, standing on the point; it may be swapped for any of the others.</summary>
        public Element AddProp(float x, float y, float size, params IReadOnlyList<string> names) =>
            scene
                .Add(names[0], x, y, (b, look) => b.Prop(names[look.Variant], 0, 0, size))
                .Swappable(names.Count, start: 0)
                .Loose();

        /// <summary>A row of emoji along a shelf, dealt without repeats.</summary>
        public void AddPropRow(float left, float y, float width, float size, IReadOnlyList<string> names)
        {
            var deck = scene.Dice.Deck(names);
            var count = Math.Max(1, (int)(width / (size * 1.15f)));
            for (var i = 0; i < count; i++)
            {
                var name = deck.Deal();
                scene.AddProp(
                    left + (i + 0.5f) * width / count,
                    y,
                    size,
                    [name, .. names.Where(other => other != name)]
                );
            }
        }
    }
}
