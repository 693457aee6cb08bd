using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>
/// An earthen kasbah above its palm oasis: seen from the palm grove, from the riverbed, across a ford, from its roof
/// terrace and at its gate; a village of kasbahs up a hillside; a caravan coming down a dune or resting at a well.
/// Each view rolls where the kasbah stands and how big, the horizon, the palms and who is on the road.
/// </summary>
internal static partial class Kasbah
{
    private static readonly SKColor Pise = Rgb(0xc8845a);
    private static readonly SKColor Sand = Rgb(0xeec48c);
    private static readonly SKColor[] Dyes = [Red, Navy, Mustard, Teal, Plum, Orange];

    public static SceneDesign Design { get; } =
        new(
            [Mood.Noon, Mood.Autumn with { Name = "golden hour" }, Mood.Sunset],
            [PalmGrove, Riverbed, Ford, Hillside, RoofTerrace, Gate, DuneDescent, WellRest]
        );

    /// <summary>From among the palms: the kasbah on its rise beyond, and people and beasts on the path.</summary>
    private static void PalmGrove(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(300, 500);
        scene.AddSky(horizon, glowX: dice.Range(200, 1300), clouds: dice.Between(0, 4));
        var mountains = dice.Range(60, 170);
        scene.Paint(b => b.Hills(horizon, mountains, Terracotta.Mix(SkyBlue, 0.4f), 0.35f));
        var (rise, riseHeight) = (dice.Range(200, 1300), dice.Range(40, 120));
        scene.Paint(b =>
        {
            b.Shape(
                $"M{rise - 600} {horizon + 60}Q{rise} {horizon - riseHeight} {rise + 600} {horizon + 60}Z",
                Sand.Darker(0.1f)
            );
            b.Box(0, horizon + 40, Scene.Width, Scene.Height - horizon - 40, Sand, Coat.Flat, 0);
        });
        AddFortress(scene, rise, horizon + 40 - riseHeight * 0.5f, dice.Range(0.5f, 0.95f), 0.15f);
        var grove = horizon + dice.Range(150, 260);
        scene.Paint(b =>
        {
            for (var x = -20f; x < Scene.Width + 20; x += 34)
                b.Bush(
                    x,
                    grove + b.Dice.Spread(8),
                    30,
                    b.Dice.Range(16, 26),
                    b.Dice.Pick(Tropics.Greens),
                    8,
                    light: 0.1f
                );
        });
        var palms = dice.Between(5, 9);
        for (var palm = 0; palm < palms; palm++)
        {
            var x = (palm + dice.Range(0.1f, 0.9f)) * Scene.Width / palms;
            AddDatePalm(scene, x, grove + dice.Range(0, 20), dice.Range(220, 420));
        }
        if (dice.Chance(0.6f))
        {
            var stream = grove + dice.Range(60, 140);
            var channel =
                $"M-10 {stream}Q500 {stream + dice.Spread(40)} 900 {stream + dice.Spread(30)}T1510 {stream + dice.Spread(30)}V{stream + 34}Q900 {stream + 40} 500 {stream + 36}T-10 {stream + 30}Z";
            scene.AddWater(channel, stream);
        }
        AddRoad(scene, grove + 120, Scene.Height);
        if (dice.Chance(0.5f))
            scene.Paint(dice.Pick(30, 1470), 1010, b => b.Palm(b.Dice.Range(760, 900), b.Dice.Spread(70)));
        scene.AddSkyLife(horizon);
    }

    private static void Dunes(Brush b, float horizon)
    {
        b.Hills(horizon + 30, 70, Orange.Lighter(0.3f), 0.2f);
        b.Gradient(0, horizon + 25, Scene.Width, Scene.Height - horizon, Sand.Lighter(0.3f), Sand, Sand.Darker(0.12f));
        for (var ridge = 0; ridge < 4; ridge++)
        {
            var y = horizon + 60 + ridge * (Scene.Height - horizon) / 4;
            var crest = b.Dice.Range(200, 1300);
            b.Stroke($"M-10 {y + 40}Q{crest} {y - 50} 1510 {y + 30}", Sand.Darker(0.2f).Faded(0.6f), 3);
        }
        for (var i = 0; i < 160; i++)
        {
            var y = b.Dice.Range(horizon + 60, Scene.Height);
            using var place = b.At(b.Dice.Range(0, Scene.Width), y, y / 700);
            b.Stroke("M0 0q14 -6 28 0t28 0", i % 2 == 0 ? Cream.Faded(0.5f) : Wood.Faded(0.25f), 1.6f);
        }
    }
}
