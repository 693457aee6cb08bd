using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>
/// A Moroccan bazaar: under an arcade, down an open alley, along a covered souk lane, in the carpet sellers' yard,
/// over the great square from a café roof, or at the weekly market outside the town wall. Each view rolls where its
/// masses stand, how many and how tall, where the horizon lies and what fills the foreground.
/// </summary>
internal static partial class Bazaar
{
    private static readonly SKColor Sandstone = Rgb(0xeec48c);
    private static readonly SKColor Turquoise = Rgb(0x38acb0);
    private static readonly SKColor[] Plasters = Rgbs(0xf0c890, 0xe8a078, 0xfaecd0, 0x88bcdc, 0xf0b458, 0xe8a8a0);

    public static SceneDesign Design { get; } =
        new(
            [Mood.Noon, Mood.Autumn with { Name = "golden hour" }, Mood.Sunset],
            [Arcade, Alley, CoveredSouk, Terrace, CountrySouk, CarpetCourt]
        );

    /// <summary>People, beasts and wares laid out on open ground, the farthest first, and something that frames it.</summary>
    private static void AddMarketBefore(Scene scene, float top, float bottom)
    {
        var dice = scene.Dice;
        var placed = new List<(float Y, Action Add)>();
        var rows = dice.Between(2, 3);
        for (var row = 0; row < rows; row++)
        {
            var y = top + (bottom - top - 60) * (row + 0.5f) / rows;
            var size = 1.1f + 0.7f * (y - 600) / 400;
            var (left, right, sights) = (
                dice.Range(0, 500),
                dice.Range(1000, 1500),
                dice.Deck(dice.Chance(0.7f) ? Crowd : Goods)
            );
            placed.Add((y, () => scene.AddSights(sights, left, right, y, size, 16)));
        }
        foreach (var _ in Enumerable.Range(0, dice.Between(1, 2)))
        {
            var (x, y, size) = (dice.Range(150, 1350), dice.Range(top + 120, bottom - 60), dice.Range(0.9f, 1.3f));
            placed.Add((y, () => AddCamel(scene, x, y, size)));
        }
        var (spreads, wares) = (
            dice.Between(2, 3),
            dice.Deck<Ware>(AddSpices, AddPottery, AddTeaThings, AddFruit, AddFoldedCloths)
        );
        for (var spread = 0; spread < spreads; spread++)
        {
            var x = (spread + dice.Range(0.2f, 0.8f)) * Scene.Width / spreads;
            var ware = wares.Deal();
            var (y, width) = (dice.Range(bottom - 140, bottom - 100), dice.Range(320, 520));
            placed.Add((y, () => AddSpread(scene, x, y, width, ware)));
        }
        var (rack, rackY) = (dice.Range(100, 1400), dice.Range(top + 60, bottom - 120));
        placed.Add((rackY, () => AddSlipperRack(scene, rack, rackY, 0.9f + 0.6f * (rackY - 600) / 400)));
        foreach (var (_, add) in placed.OrderBy(thing => thing.Y))
            add();
        var cages = dice.Between(1, 3);
        for (var cage = 0; cage < cages; cage++)
            AddBirdcage(scene, (cage + dice.Range(0.2f, 0.8f)) * Scene.Width / cages, dice.Range(110, 190), 200);
        switch (dice.Between(0, 3))
        {
            case 0:
                scene.Paint(dice.Pick(20, 1480), 1010, b => DatePalm(b, b.Dice.Range(700, 880), b.Dice.Spread(70)));
                break;
            case 1:
                AddLampString(scene, new(new(-20, dice.Range(40, 160)), new(1520, dice.Range(40, 160)), 40), 9);
                break;
        }
    }
}
