using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class SeasidePromenade
{
    /// <summary>From the sand, across a wide bay to the town on the far hillside and its lighthouse.</summary>
    private static void TownAcrossTheBay(Scene scene)
    {
        var (dice, villas) = (scene.Dice, new VillaDealer(scene.Dice));
        var horizon = dice.Range(230, 430);
        var (hill, town) = (Math.Max(horizon - dice.Range(60, 260), 120), dice.Range(500, 1200));
        // The town climbs a hill from the edge of the view, or sits on a rounded island of a hill out in the bay.
        var (start, width) = dice.Chance(0.5f) ? (-10f, town + 10) : (dice.Range(100, 850), dice.Range(380, 820));
        var crest =
            start < 0
                ? $"M-10 {hill}Q{town * 0.5f} {hill - 40} {town} {horizon - 10}L{town + 120} {horizon + 2}H-10Z"
                : $"M{start} {horizon + 2}Q{start + width * 0.15f} {hill} {start + width * 0.5f} {hill}"
                    + $"T{start + width} {horizon + 2}Z";
        scene.AddSky(horizon, dice.Range(300, 1200));
        scene.AddGulls(new(200, 60, 1300, 160), dice.Between(1, 3));
        scene.Paint(b =>
        {
            using (b.Clip(crest))
                b.Lawn(new(start, hill - 50, start + width + 130, horizon + 2), Landscape.Grass);
        });
        var size = (horizon - hill) / 300;
        foreach (var (row, scale) in new[] { (0.3f, 0.28f), (0.7f, 0.34f) })
        {
            var ground = hill + (horizon - hill) * row + 20;
            if (start < 0)
                AddTownRow(scene, villas, ground, town * (1.1f - row * 0.4f), scale + size * 0.2f);
            else
            {
                // On the island each row is centred on the summit, the higher the narrower.
                var right = width * (0.4f + row * 0.4f);
                var left = start + (width - right) / 2;
                scene.Group(left, 0, 1, () => AddTownRow(scene, villas, ground, right, scale + size * 0.2f));
            }
        }
        scene.AddLighthouse(Math.Min(start < 0 ? town + 60 : start + width - 40, 1430), horizon + 8, 0.4f);
        // Seen from the sand, or from the promenade's railing above a nearer shore.
        var fromFront = dice.Chance(0.5f);
        var shore = dice.Range(Math.Max(horizon + 160, 480), fromFront ? Math.Max(horizon + 190, 660) : 780);
        // The beach runs straight across or slants away into the bay on one side.
        var slant = dice.Chance(0.6f) ? dice.Spread(90) : 0;
        var (rise, fall) = (slant + dice.Spread(40), dice.Spread(40) - slant);
        AddSand(scene, shore - 60 - Math.Abs(slant));
        AddSurf(scene, $"M-20 {shore + rise}Q700 {shore + 50} 1520 {shore + fall}", $"V{horizon + 10}H-20Z", false);
        // Cliffs may close the near side of the bay, where the town leaves room for them.
        var room = start < 0 ? Scene.Width - town - 200 : start - 120;
        if (room > 320 && dice.Chance(0.5f))
        {
            var reach = Math.Min(room, dice.Range(340, 640));
            var (foot, rock) = (shore + (start < 0 ? fall : rise) - 20, IsSurfBeach(scene) ? Sandstone : Chalk);
            if (start < 0)
                scene.Group(Scene.Width, 0, 1, () => AddCliffs(scene, reach, horizon, foot, rock), mirrored: true);
            else
                AddCliffs(scene, reach, horizon, foot, rock);
        }
        for (var yacht = dice.Between(1, 4); yacht > 0; yacht--)
            AddYacht(scene, dice.Range(80, 1420), dice.Range(horizon + 60, shore - 60), dice.Range(0.45f, 0.8f));
        scene.AddSights(scene.Dice.Deck(Bathers), 60, 1440, shore - 30, 0.9f, stagger: 30);
        scene.AddSights(scene.Dice.Deck(Shore), 60, 1440, shore + 60, 0.95f);
        AddBayFeature(scene, dice.Range(350, 1000), horizon, shore);
        var things = fromFront ? shore + 150 : dice.Range(shore + 150, Math.Max(shore + 160, 860));
        // A British beach is cut by timber groynes running down into the sea.
        if (scene.Country == Country.Britain && dice.Chance(0.6f))
            foreach (var x in dice.Spread(dice.Between(1, 2), 500, 1400, 500))
                AddGroyne(scene, x, Math.Min(things + 90, 1000), x + dice.Range(-260, 120), shore + 20);
        AddBeachThings(scene, things, dice.Range(0.95f, 1.15f));
        if (fromFront)
        {
            var front = dice.Range(Math.Max(things + 60, 820), 890);
            AddBeachRows(scene, shore + 60, front - 40, bare: dice.Range(0, 0.25f));
            AddPromenadeFront(scene, front);
        }
        else
        {
            AddBeachRows(scene, shore + 60, things - 30, bare: dice.Range(0, 0.25f));
            scene.AddSights(scene.Dice.Deck(BeachLife), 40, 1460, Math.Max(things + 70, 960), 1.3f);
        }
        if (dice.Chance(0.4f))
            AddShoreTree(scene, dice.Pick(dice.Range(30, 110), dice.Range(1390, 1470)), 990, dice.Range(560, 760));
        if (dice.Chance(0.5f))
            scene.AddFlowerBank(onRight: dice.Chance(), dice.Range(150, 250));
    }

    private static void AddTownRow(Scene scene, VillaDealer villas, float ground, float right, float scale)
    {
        if (IsSurfBeach(scene))
            AddBeachHouses(scene, villas, ground, right, scale);
        else
            AddVillaTerrace(scene, villas, ground, right, scale);
    }
}
