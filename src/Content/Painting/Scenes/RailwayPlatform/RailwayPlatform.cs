using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>
/// Trains at their stations, with travellers and all their luggage. Each picture is composed from its dice: from
/// across the line, along a platform, from up on a bridge, under a great arched roof or by a level crossing; where the horizon lies, which lines and platforms
/// run where, where the station house, the train and the canopy stand, and what frames the view.
/// </summary>
internal static partial class RailwayPlatform
{
    public static SceneDesign Design { get; } =
        new(
            [Mood.Noon, Mood.Spring, Mood.Autumn, Mood.Sunset],
            [AcrossTheLine, AlongThePlatform, FromTheBridge, UnderTheShed, AtTheCrossing]
        );

    /// <summary>From across the tracks, the platforms and the lines laid one behind another in a rolled order.</summary>
    private static void AcrossTheLine(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(230, 560);
        var line = new LinePlan(scene, horizon);
        line.AddBeyond(RollBeyond(scene));
        var bands =
            scene.Country == Country.Japan
                ? dice.Pick(
                    new[] { Band.Fields, Band.Track, Band.Platform },
                    [Band.Track, Band.Platform],
                    [Band.Platform, Band.Track],
                    [Band.Track, Band.Platform, Band.Fields]
                )
                : dice.Pick(
                    new[] { Band.Platform, Band.Track },
                    [Band.Track, Band.Platform],
                    [Band.Track, Band.Platform, Band.Track],
                    [Band.Platform, Band.Track, Band.Fields]
                );
        line.AddBands(bands, dice.Range(horizon + 30, horizon + 120));
        line.AddSideMass();
        line.AddFraming();
    }

    /// <summary>Down the length of a platform to where the lines meet, a train drawn up beside it or none.</summary>
    private static void AlongThePlatform(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(300, 560);
        var platformOnLeft = dice.Chance();
        var vanishing = new SKPoint(
            platformOnLeft ? dice.Range(520, 1250) : dice.Range(250, 980),
            horizon + dice.Range(10, 60)
        );
        var line = new LinePlan(scene, horizon);
        line.AddBeyond(RollBeyond(scene));
        line.AddVanishingLines(vanishing, platformOnLeft);
        line.AddFraming(bough: dice.Chance(0.5f), banks: false);
    }

    /// <summary>From a footbridge or a hillside: a high horizon, the lines seen from above, a train on a viaduct maybe.</summary>
    private static void FromTheBridge(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(110, 330);
        var line = new LinePlan(scene, horizon);
        line.AddBeyond(RollBeyond(scene));
        var viaduct = dice.Chance(0.45f);
        var top = horizon + dice.Range(60, 160);
        if (viaduct)
            top = line.AddViaductSpan(top);
        var bands = dice.Pick(
            new[] { Band.Track, Band.Platform, Band.Track, Band.Platform },
            [Band.Platform, Band.Track, Band.Track],
            [Band.Fields, Band.Track, Band.Platform],
            [Band.Track, Band.Track, Band.Platform]
        );
        // The parapet of the footbridge hides the foot of the picture, so nothing is set out there behind it.
        var parapet = !viaduct && dice.Chance(0.5f);
        line.AddBands(bands, top, squash: 0.85f, goodsAtFoot: !parapet);
        line.AddSideMass();
        if (parapet)
            line.AddFootbridgeRail();
        else
            line.AddFraming(bough: dice.Chance(0.4f));
    }

    private enum Band
    {
        Platform,
        Track,
        Fields,
    }

    /// <summary>Travellers on a platform, or a little sight of the country beside it.</summary>
    private static Deck<Sight> TravellersOf(Scene scene) =>
        scene.Country == Country.Japan
            ? scene.Dice.Deck([.. Travellers, .. JapaneseSights, .. GoodsOf(scene)])
            : scene.Dice.Deck([.. Travellers, .. GoodsOf(scene)]);

    private static Sight[] JapaneseSights =>
        [
            new(60, scene => scene.AddLantern(0, -150, 1, Red)),
            new(80, scene => scene.AddPottedPlant(0, 0, 1.2f)),
            new(90, scene => scene.AddPerson(0, 0, 1, Figure.Any(scene.Dice) with { Holding = Holding.Parasol })),
            new(80, AddVendingMachine),
            new(120, scene => scene.AddBench(0, 0)),
        ];

    /// <summary>A machine of cold drinks, as they stand on every Japanese platform.</summary>
    private static void AddVendingMachine(Scene scene)
    {
        scene.Paint(b =>
        {
            b.ShadowBox(-34, -6, 68, 10, 0.4f);
            b.Box(-32, -150, 64, 150, Snow.Darker(0.05f), radius: 4);
            b.Box(-26, -140, 52, 62, Rgb(0xdcecf4));
            b.Box(-26, -40, 52, 18, Iron);
        });
        scene
            .Add(
                "vending machine",
                0,
                -110,
                (b, look) =>
                {
                    for (var row = 0; row < 2; row++)
                    for (var can = 0; can < 4; can++)
                        b.Box(-22 + can * 12, -24 + row * 30, 8, 20, look.Variant == 0 ? look.Colour : Cream);
                }
            )
            .Coloured([Red, Teal, Mustard])
            .Patterned(2, start: 0);
        scene.Paint(b => b.Disc(18, -62, 5, Green));
    }

    private static readonly SKColor Paving = Rgb(0xdcc4a4);
}
