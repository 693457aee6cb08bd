/*
 * Composes three of the viewpoints listed in Design: a lake shore, a high pasture and a valley
 * seen from above. Each rolls one horizon line (shore, brow or ridge) and derives most other
 * positions and sizes from it, so moving that line moves the picture with it. The calls run from
 * the peaks through the middle distance to the near rows and end with AddFraming, and that order
 * has to be kept for near things to overlap far ones. People and animals come from decks passed to
 * AddSights, and the chalets go through AddChaletAt, which turns small ones into fixed scenery.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class AlpineVillage
{
    /// <summary>From the near shore over a lake to a village along its far side, the peaks mirrored in the water.</summary>
    private static void Lakeside(Scene scene)
    {
        var dice = scene.Dice;
        var shore = dice.Range(340, 620);
        var folk = dice.Deck(Villagers);
        AddPeaks(scene, shore - 10);
        scene.AddMeadow(shore - 10, dice.Range(0, 30), hiddenBelow: shore + 20);
        scene.AddTreeLine(dice.Range(-50, 700), dice.Range(800, 1550), shore - 8, dice.Range(70, 120), 0.75f);
        // A lower shore means a nearer village: shore 380 gives 0.35 and shore 620 about 0.62. The
        // result stays under SmallestChangingChalet, so these chalets are scenery.
        var scale = 0.35f + (shore - 380) / 900;
        var church = dice.Range(200, 1300);
        AsScenery(scene, () => scene.AddOnionChurch(church, shore - 14, scale * 1.2f));
        // The church's x is passed along to be kept clear, and it also decides the mirroring, so
        // chalets on its two sides face opposite ways.
        foreach (var x in dice.Spread(dice.Between(2, 6), 60, 1440, 150 + scale * 150, church))
            AddChaletAt(scene, x, shore - dice.Range(8, 20), scale, x > church);
        scene.Paint(b => b.Wall(Paths.Rect(0, shore - 12, Scene.Width, 14), 22, 8, Stone));
        var near = dice.Range(shore + 220, 800);
        // The water reaches 140 below the near line because the bank tilts by up to 120 at its
        // ends; a shorter lake would leave a gap where the bank dips.
        scene.AddWater(shore, Math.Min(near + 140, Scene.Height), 1.5f);
        // A jetty may run out from the near shore, and what floats keeps clear of it.
        var jetty = dice.Chance(0.5f) ? dice.Range(300, 1200) : -1000;
        var (tip, end) = (jetty + dice.Spread(200), shore + dice.Range(70, 110));
        // Foot, tip and middle of the jetty. Without a jetty all three lie far off the left side,
        // so they hold nothing back.
        float[] clear = [jetty, tip, (jetty + tip) / 2];
        var boats = dice.Deck(0, 1, 2, 3);
        foreach (var x in dice.Spread(dice.Between(3, 4), 150, 1350, 300, clear))
            AddLakeBoat(scene, boats.Deal(), x, dice.Range(shore + 70, near - 20));
        foreach (var x in dice.Spread(dice.Between(1, 2), 200, 1300, 400, clear))
            scene.AddSwan(x, dice.Range(shore + 60, near), dice.Range(1, 1.25f));
        foreach (var x in dice.Spread(1, 200, 1300, 260, clear))
            scene.AddDucks(x, dice.Range(shore + 60, near), 1.1f);
        // Tests for the -1000 that stands for no jetty.
        if (jetty > 0)
            AddJetty(scene, jetty, near + 40, tip, end);
        var rise = dice.Spread(120);
        // The rise tips the bank: near 700 with rise 80 starts at 780 on the left and ends at 620
        // on the right.
        AddNearShore(scene, $"M0 {near + rise}Q{dice.Range(300, 1200)} {near - dice.Range(0, 80)} 1500 {near - rise}");
        var masses = dice.CentresOf(dice.RollMasses(), 200);
        // These chalets are at least 0.95 in scale, above SmallestChangingChalet, so unlike the
        // far village they can change.
        foreach (var x in masses)
            if (dice.Chance(0.6f))
                AddChaletAt(scene, x, near + dice.Range(170, 230), dice.Range(0.95f, 1.2f), x > 750, storeys: 2);
            else
                scene.Paint(x, near + 180, b => b.SeasonTree(300, 105));
        // Keeps 200 clear beside each mass, so the pole, table and first row of people do not
        // stand in front of a house or tree.
        var (left, right) = OpenGround(masses, 200);
        AddFlagpole(scene, dice.Range(left, right), near + 110, dice.Range(220, 300));
        // Math.Max stops the range from turning over in a narrow gap: left 500 and right 600 give
        // 580 for both ends.
        if (dice.Chance(0.6f))
            scene.AddCafeTable(dice.Range(left + 80, Math.Max(left + 80, right - 80)), near + 120, 1.1f);
        scene.AddSights(folk, left, right, near + 130, 1.1f);
        AddYard(scene, Margin, Scene.Width - Margin, near + 150, 1);
        // Capped at 20 above the herd's row, so the two rows stay apart: near 760 would give 930
        // and is held at 895.
        scene.AddSights(folk, Margin, Scene.Width - Margin, Math.Min(near + 170, NearRow - 20), 1.15f);
        scene.AddSights(dice.Deck(Herd), Margin, Scene.Width - Margin, NearRow, NearScale);
        AddFraming(scene);
    }

    /// <summary>One of the boats on a lake: a paddle steamer, a sailing boat, a rowing boat or a pedalo.</summary>
    private static void AddLakeBoat(Scene scene, int kind, float x, float waterline)
    {
        // Boats lower in the picture are nearer and so larger: waterline 400 gives 0.55 and 600
        // gives 0.8.
        var scale = 0.55f + (waterline - 400) / 800;
        switch (kind)
        {
            case 0:
                scene.AddPaddleSteamer(x, waterline, scale);
                break;
            case 1:
                scene
                    .Add("sailing boat", x, waterline, (b, look) => b.Sailboat(look.Colour, look.Variant))
                    .Sized(scale)
                    .Coloured(Accents)
                    .Patterned(2)
                    .Loose();
                break;
            // Kinds 2 and 3 both land here, so two of the four numbers in Lakeside's deck give a
            // dinghy.
            default:
                scene
                    .Add("dinghy", x, waterline, (b, look) => b.Dinghy(look.Colour))
                    .Sized(scale * 1.2f)
                    .Coloured(Clothes)
                    .Loose();
                break;
        }
    }

    /// <summary>High pasture where a stream falls from the crags or a tarn lies, with a mill, a cable car and the herd.</summary>
    private static void Pasture(Scene scene)
    {
        var dice = scene.Dice;
        var (folk, herd) = (dice.Deck(Villagers), dice.Deck(Herd));
        var brow = dice.Range(380, 640);
        AddPeaks(scene, brow);
        scene.AddMeadow(brow + 10, dice.Range(30, 90));
        scene.AddTreeLine(dice.Range(-50, 600), dice.Range(900, 1550), brow + 20, dice.Range(110, 180), 0.85f);
        if (dice.Chance(0.6f))
            AddCableCars(scene, 40, brow - 200);
        // At 0.5 these are scenery, and one storey leaves AddChaletAt no choice but a single
        // floor.
        foreach (var x in dice.Spread(dice.Between(1, 3), 100, 1400, 250))
            AddChaletAt(scene, x, brow + dice.Range(10, 40), 0.5f, x > 750, storeys: 1);
        // A stream falls from the crags and comes down to us, or a still tarn lies in the pasture.
        var (stream, tarn) = (dice.Range(350, 1150), dice.Chance(0.35f));
        // The same x centres the tarn or the stream, and the fence, herds, people and flagpole
        // below are all set off from it either way.
        if (tarn)
            AddTarn(scene, stream, brow + dice.Range(120, 160), dice.Range(170, 200));
        else
        {
            // The fall goes in before the stream and lands at the height where the stream begins,
            // so the stream's foam is painted over its foot. Without a fall the foam alone marks
            // the source.
            if (dice.Chance(0.7f))
                AddWaterfall(scene, stream + 70, brow + 90);
            AddStream(scene, stream, brow + 90);
        }
        scene.Paint(b => b.RailFence($"M0 {brow + 80}Q300 {brow + 60} {stream - 180} {brow + 100}", 14, 34, Wood));
        scene.AddSights(herd, Margin, stream - 200, brow + 140, 0.72f);
        scene.AddSights(herd, stream + 200, Scene.Width - Margin, brow + 160, 0.8f);
        var masses = dice.CentresOf(dice.RollMasses(Masses.Side, Masses.None), 200);
        foreach (var x in masses)
        {
            AddChaletAt(scene, x, dice.Range(760, 820), dice.Range(1.0f, 1.25f), x > 750, storeys: 2);
            // The wheel or woodpile goes on the side of the house towards the middle: a house at
            // 300 puts the wheel at 530, one at 1200 at 970.
            if (dice.Chance())
                AddMillWheel(scene, x < 750 ? x + 230 : x - 230, dice.Range(700, 760));
            else
                scene.AddWoodpile(x < 750 ? x + 240 : x - 240, 790).Sized(1.1f);
        }
        // Takes the half of the picture away from the water: a stream at 500 sends the pole to
        // between 900 and 1350.
        AddFlagpole(scene, stream < 750 ? dice.Range(900, 1350) : dice.Range(150, 600), dice.Range(760, 790), 260);
        AddYard(scene, Margin, Scene.Width - Margin, dice.Range(780, 800), 1);
        scene.AddSights(folk, Margin, stream - 140, dice.Range(820, 880), 1.15f);
        scene.AddSights(folk, stream + 140, Scene.Width - Margin, dice.Range(840, 900), 1.15f);
        // Only a stream can be bridged. Otherwise the stall takes the foreground, in front of the
        // tarn, or across from the stream when it went without a bridge.
        if (!tarn && dice.Chance(0.6f))
            AddFootbridge(scene, stream, dice.Range(880, 920));
        else
            AddCheeseStall(
                scene,
                tarn ? Math.Clamp(stream, 300, 1200)
                    : stream < 750 ? dice.Range(1000, 1300)
                    : dice.Range(200, 500),
                dice.Range(900, 940)
            );
        scene.AddSights(herd, Margin, Scene.Width - Margin, NearRow, NearScale);
        AddFraming(scene);
    }

    /// <summary>From a high bend of the road, down over a village spread on the valley floor.</summary>
    private static void Valley(Scene scene)
    {
        var dice = scene.Dice;
        var (folk, herd) = (dice.Deck(Villagers), dice.Deck(Herd));
        var ridge = dice.Range(230, 400);
        AddPeaks(scene, ridge);
        if (dice.Chance(0.5f))
            AddCableCars(scene, 30, ridge - 150);
        scene.AddMeadow(ridge, 20);
        var fields = ridge + dice.Range(140, 220);
        // The fields' lower edge and the valley floor are rolled apart: ridge 300 ends the fields
        // at 440 to 520 and puts the floor at 470 to 540. The tree line then runs along that join.
        scene.Paint(b => b.Patchwork(ridge + 10, fields));
        var floor = ridge + dice.Range(170, 240);
        scene.AddTreeLine(-40, 1540, floor - 20, 70, 0.9f);
        var church = dice.Range(250, 1250);
        AsScenery(scene, () => scene.AddOnionChurch(church, floor + 40, 0.45f));
        // The far row comes first, so the near one overlaps it: floor + 40 at scale 0.32, then
        // floor + 110 at 0.42. Both are small enough to be scenery.
        foreach (var row in new[] { 0, 1 })
        foreach (var x in dice.Spread(dice.Between(3, 5), 40, 1460, 170, church))
            AddChaletAt(scene, x, floor + 40 + row * 70 + dice.Spread(12), 0.32f + row * 0.1f, x > church);
        var bend = dice.Range(300, 1200);
        // The road swings out to the right and back, widening from 80 at the village to 180 at the
        // bottom.
        scene.Paint(b =>
            b.Trodden(
                $"M{bend - 40} {floor + 170}Q{bend + 300} {floor + 260} {bend} 1010H{bend + 180}Q{bend + 460} {floor + 270} {bend + 40} {floor + 160}Z"
            )
        );
        // Sits in the outward swing of the road, so this offset and the path above must move
        // together.
        AddPostbus(scene, bend + 190, floor + 250).Sized(0.85f);
        AddFlagpole(scene, bend - 60, floor + 190, 220);
        AddYard(scene, Margin, bend + 40, floor + 200, 0.7f);
        scene.AddSights(herd, Margin, bend - 120, floor + 230, 0.75f);
        scene.AddSights(herd, bend + 300, Scene.Width - Margin, floor + 250, 0.8f);
        // One big chalet at either side, large enough to be able to change; the storeys are left
        // at the default of 2.
        if (dice.Chance(0.5f))
            AddChaletAt(
                scene,
                dice.Chance() ? dice.Range(140, 320) : dice.Range(1180, 1360),
                dice.Range(820, 880),
                dice.Range(1, 1.25f),
                dice.Chance()
            );
        scene.AddSights(folk, Margin, Scene.Width - Margin, dice.Range(830, 860), 1.1f);
        AddCheeseStall(scene, dice.Range(200, 1300), dice.Range(880, 900));
        var fence = $"M0 {dice.Range(895, 925)}Q750 {dice.Range(885, 935)} 1500 {dice.Range(895, 925)}";
        scene.Paint(b => b.RailFence(fence, 12, 44, Wood));
        // Added after the fence, so that these people stand in front of it.
        scene.AddSights(folk, Margin, Scene.Width - Margin, NearRow + 15, 1.1f);
        AddFraming(scene);
    }
}
