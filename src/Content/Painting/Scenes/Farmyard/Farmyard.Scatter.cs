namespace LanternHunt.Content.Painting;

/// <summary>
/// Life spread in loose cells over the farm's open ground, away from the yard, the garden and the pond where its other
/// things gather, so that a hard level finds its many differences apart from each other.
/// </summary>
internal static partial class Farmyard
{
    /// <summary>What wanders the open ground of a farm, with a little of the country's own.</summary>
    private static Deck<Sight> FieldLife(Scene scene) =>
        scene.Dice.Deck<Sight>([
            new(70, s => s.AddProp(0, 0, 70, "rooster", "turkey")),
            new(70, s => s.AddProp(0, 0, 74, "turkey", "rooster")),
            new(80, s => s.AddCritter("pig", "pig", 0, 0, 78)),
            new(60, s => s.AddCritter("hedgehog", "hedgehog", 0, 0, 58)),
            new(70, s => s.AddProp(0, 0, 70, "fox", "badger")),
            new(60, s => s.AddCritter("egg basket", "basket", 0, 0, 60)),
            new(80, s => s.AddCluster("apples", "red-apple", 0, 0, 36)),
            new(80, s => s.AddCritter("ewe", "ewe", 0, 0, 78)),
            new(80, s => s.AddWheelbarrow(0, 0)),
            new(60, s => s.AddWateringCan(0, 0)),
            new(70, s => s.AddCat(0, 0)),
            new(70, s => s.AddGoose(0, 0)),
            .. LocalFieldLife(scene.Country),
        ]);

    private static Sight[] LocalFieldLife(Country country) =>
        country switch
        {
            Country.Netherlands =>
            [
                new(80, s => s.AddCluster("cheeses", "cheese-wedge", 0, 0, 42)),
                new(70, s => s.AddCluster("tulips", "tulip", 0, 0, 44)),
            ],
            Country.Switzerland =>
            [
                new(80, s => s.AddCluster("cheeses", "cheese-wedge", 0, 0, 42)),
                new(80, s => s.AddGoat(0, 0)),
            ],
            Country.Britain =>
            [
                new(60, s => s.AddCritter("badger", "badger", 0, 0, 68)),
                new(70, s => s.AddCluster("mushrooms", "mushroom", 0, 0, 38)),
            ],
            Country.Australia => [new(70, s => s.AddCockatoo(0, 0, 1.1f)), new(80, s => s.AddEmu(0, 0, 0.7f))],
            _ => [new(70, s => s.AddCluster("mushrooms", "mushroom", 0, 0, 38))],
        };

    /// <summary>Scatters the farm's life over open ground, clear of the places already taken.</summary>
    private static void AddFieldLife(Scene scene, SKRect ground, IReadOnlyList<SKRect> taken)
    {
        if (ground.Height < 40 || ground.Width < 300)
            return;
        scene.Scatter(
            FieldLife(scene),
            ground,
            Math.Clamp((int)(ground.Height / 140), 1, 3),
            0.85f + (ground.Top - 500) / 1000,
            0.85f + (ground.Bottom - 500) / 1000,
            at => taken.All(place => !place.Contains(at)),
            0.15f,
            230
        );
    }

    /// <summary>The ground that a thing standing on a point takes, with room about it.</summary>
    private static SKRect Around(float x, float y, float halfWidth, float above = 90, float below = 60) =>
        new(x - halfWidth, y - above, x + halfWidth, y + below);
}
