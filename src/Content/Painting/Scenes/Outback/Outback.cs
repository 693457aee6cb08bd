/*
 * Defines the outback design, its moods and the scenes it offers, and holds four of those scenes.
 * Each scene rolls a horizon, lays the country from it, and then adds things roughly from far to
 * near, because later painting covers earlier. Positions are rolled relative to the horizon or to
 * a main feature such as the house, creek or road, and comparisons with x = 750 send companions to
 * one side or the other. The scenes close with a row of scrub and then the flock, and some put a
 * framing tree or boulder between the two.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>Australia's red country: a homestead, a creek under river gums, the road past a great red rock, a roadhouse.</summary>
internal static partial class Outback
{
    /// <summary>
    /// Copies the autumn mood and replaces only the name and the foliage settings; the rest stays
    /// as autumn has it.
    /// </summary>
    private static readonly Mood DrySeason = Mood.Autumn with
    {
        Name = "dry season",
        Foliage = Tropics.GumLeaf,
        Leaves = LeafShape.Pointed,
    };

    /// <summary>
    /// Static initialisers run in the order they are written, so this must stay below DrySeason, or
    /// the list would take that field before it is set. The scene methods are only referenced here,
    /// not run.
    /// </summary>
    public static SceneDesign Design { get; } =
        new(
            [Mood.Noon, DrySeason, Mood.Sunset],
            [Homestead, Creek, RedRock, Roadhouse, Mustering, UnderTheRock, AtShearing]
        );

    /// <summary>The homestead and its verandah, the tank and the wind pump, with the ute drawn up in the yard.</summary>
    private static void Homestead(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(300, 480);
        AddCountry(scene, horizon);
        if (dice.Chance(0.6f))
            AddOutcrop(scene, dice.Range(100, 1400), horizon + 4, dice.Range(200, 500), dice.Range(60, 140));
        scene.AddSights(scene.Dice.Deck(Wildlife), 20, 1480, horizon + dice.Range(50, 90), 0.6f);
        var ground = horizon + dice.Range(170, 280);
        var house = dice.Range(380, 1120);
        // Points towards the farther edge, so the wind pump has room: a house at 400 has it
        // between 820 and 1020. The ute follows the same direction, and the tank takes the
        // opposite one.
        var side = house < 750 ? 1 : -1;
        AddWindPump(scene, house + side * dice.Range(420, 620), ground - dice.Range(30, 70), dice.Range(0.75f, 1));
        AddGumTrees(scene, horizon + 60, ground - 10, dice.Between(1, 3));
        // Painted before the house, so the building covers the end of the track that runs up to
        // it.
        scene.Paint(b => b.Trodden(Track(house, ground + 30, dice.Range(350, 1150))));
        AddHouse(scene, house, ground, dice.Range(0.85f, 1.2f));
        AddTank(scene, house - side * dice.Range(330, 420), ground + 10, dice.Range(0.9f, 1.1f));
        scene.AddSights(scene.Dice.Deck(Station), house - 300, house + 300, ground + 70, 1);
        scene.AddUte(house + side * dice.Range(250, 420), ground + dice.Range(120, 180), 1.05f);
        // The nearer animals keep to the half away from the ute, on the left when side is 1.
        scene.AddSights(scene.Dice.Deck(Wildlife), side > 0 ? 20 : 800, side > 0 ? 700 : 1480, ground + 190, 1.15f);
        AddScrubRow(scene, dice.Range(900, 960), 1.3f);
        AddFrame(scene);
        AddFlock(scene, horizon, dice.Between(4, 6));
    }

    /// <summary>A creek winding through the red country, river gums on its banks and a camp beside it.</summary>
    private static void Creek(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(280, 460);
        AddCountry(scene, horizon);
        if (dice.Chance(0.7f))
            AddOutcrop(scene, dice.Range(100, 1400), horizon + 4, dice.Range(250, 600), dice.Range(70, 180));
        // The bed's bounds place the rest of the scene: trees end 40 below its top, drinkers line
        // that edge, and the camp goes beyond its bottom.
        var creek = AddCreekBed(scene, horizon);
        AddGumTrees(scene, horizon + 40, creek.Top + 40, dice.Between(2, 3));
        scene.AddSights(scene.Dice.Deck(Wildlife), 20, 1480, horizon + dice.Range(60, 110), 0.6f);
        scene.AddSights(scene.Dice.Deck(Drinkers), creek.Left, creek.Right, creek.Top + 10, 0.9f);
        var camp = dice.Chance() ? dice.Range(250, 500) : dice.Range(1000, 1250);
        // The camp is kept at least 120 past the creek and no higher than 820. A creek ending at
        // 650 gives 820, and one ending at 760 gives 880. The wildlife below uses 90 and 800, so
        // it stands slightly behind the camp.
        AddCamp(scene, camp, Math.Max(creek.Bottom + 120, 820));
        // The big gum takes the edge opposite the camp, so it does not stand over it.
        AddRiverGum(
            scene,
            camp < 750 ? dice.Range(1250, 1420) : dice.Range(80, 250),
            dice.Range(900, 980),
            dice.Range(560, 760)
        );
        scene.AddSights(
            scene.Dice.Deck(Wildlife),
            camp < 750 ? 700 : 20,
            camp < 750 ? 1480 : 800,
            Math.Max(creek.Bottom + 90, 800),
            1.15f
        );
        AddScrubRow(scene, 975, 1.3f);
        AddFlock(scene, horizon, dice.Between(4, 6));
    }

    /// <summary>The dirt road runs past a great red rock, emus crossing it and a ute pulled over.</summary>
    private static void RedRock(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(360, 560);
        AddCountry(scene, horizon);
        var rock = dice.Range(250, 1250);
        AddOutcrop(scene, rock, horizon + 10, dice.Range(420, 900), dice.Range(140, 300));
        // The road vanishes in the half without the rock's centre, so it does not run into the
        // middle of it: a rock at 400 sends it to 850 or beyond.
        var vanishing = rock < 750 ? dice.Range(850, 1300) : dice.Range(200, 650);
        var road = dice.Range(300, 1200);
        scene.Paint(b => Road(b, vanishing, horizon, road));
        AddFenceLine(scene, horizon + dice.Range(40, 90), road < 750);
        AddWindPump(
            scene,
            vanishing + (rock < 750 ? 1 : -1) * dice.Range(200, 420),
            horizon + dice.Range(60, 120),
            dice.Range(0.5f, 0.75f)
        );
        AddGumTrees(scene, horizon + 80, horizon + 200, dice.Between(1, 2));
        scene.AddSights(scene.Dice.Deck(Wildlife), 20, 1480, horizon + dice.Range(130, 180), 0.8f);
        // The sign is set off towards the middle, which keeps it clear of the road and inside the
        // picture: a road at 300 puts it between 500 and 620.
        var sign = road < 750 ? road + dice.Range(200, 320) : road - dice.Range(200, 320);
        AddRoadSign(scene, sign, dice.Range(760, 840));
        // The ute stays within the road's foreground; the highest horizon value, 560, gives a
        // lower bound of 840, still under 860.
        scene.AddUte(road + dice.Spread(80), dice.Range(horizon + 280, 860), dice.Range(1.05f, 1.3f));
        scene.AddSights(scene.Dice.Deck(Wildlife), road < 750 ? 800 : 20, road < 750 ? 1480 : 700, 900, 1.25f);
        AddScrubRow(scene, 985, 1.35f);
        AddFrame(scene);
        AddFlock(scene, horizon, dice.Between(4, 6));
    }

    /// <summary>A gum tree close by, down one side, or a boulder in a front corner.</summary>
    private static void AddFrame(Scene scene)
    {
        var dice = scene.Dice;
        // Both ranges are rolled before one is picked, so x lands within 100 of the left edge or
        // between 1400 and 1490, and the middle stays open.
        var x = dice.Pick(dice.Range(10, 100), dice.Range(1400, 1490));
        // Six times in ten a tree is chosen. Both choices stand near the bottom of the picture, at
        // 1000 or 1010, and the callers add them after the scrub so they come out in front of it.
        if (dice.Chance(0.6f))
            AddRiverGum(scene, x, 1000, dice.Range(620, 820));
        else
            scene.Paint(x, 1010, b => b.Boulder(0, 0, b.Dice.Range(70, 110), colour: RedEarth.Darker(0.25f)));
    }
}
