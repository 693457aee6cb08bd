namespace LanternHunt.Content.Painting;

/// <summary>Which build of barn, farmhouse and field edge each country's farm stands in.</summary>
internal static partial class Farmyard
{
    /// <summary>The barn in the country's build: a shearing shed, a chalet farm, a pyramid farm or a stone barn.</summary>
    private static void AddBarn(Scene scene, float x, float ground, float scale)
    {
        switch (scene.Country)
        {
            case Country.Australia:
                scene.AddShearingShed(x, ground, scale * 0.85f);
                break;
            case Country.Switzerland:
                scene.AddChaletFarm(x, ground, scale * 0.85f);
                break;
            case Country.Netherlands:
                scene.AddPyramidFarm(x, ground, scale * 0.88f);
                break;
            case Country.Britain:
                scene.AddStoneBarn(x, ground, scale * 0.9f);
                break;
            default:
                AddGambrelBarn(scene, x, ground, scale);
                break;
        }
    }

    /// <summary>The farmhouse in the country's build; a half-timbered cottage where the country has none of its own.</summary>
    private static void AddCottage(Scene scene, float x, float ground, float scale)
    {
        switch (scene.Country)
        {
            case Country.Australia:
                scene.AddHomestead(x, ground, scale * 0.9f);
                break;
            case Country.Switzerland:
                scene.AddSwissFarmhouse(x, ground, scale * 0.95f);
                break;
            case Country.Netherlands:
                scene.AddDutchFarmhouse(x, ground, scale * 0.95f);
                break;
            case Country.Britain:
                scene.AddStoneFarmhouse(x, ground, scale * 0.95f);
                break;
            default:
                AddHalfTimbered(scene, x, ground, scale);
                break;
        }
    }

    /// <summary>What rises behind the yard: a far windmill in the Netherlands, a wind pump where farms pump their water.</summary>
    private static void AddSkylineMark(Scene scene, float x, float ground)
    {
        if (scene.Country == Country.Netherlands)
            scene.AddWindmill(x, ground - 10, scene.Dice.Range(0.55f, 0.75f), 0.2f);
        else if (scene.Country is not (Country.Switzerland or Country.Britain))
            AddWindPump(scene, x, ground, scene.Dice.Range(0.8f, 1.1f));
    }

    /// <summary>How the near field is closed: a dry-stone wall with its gate in Britain, a ditch in the Netherlands.</summary>
    private static void AddFieldBounds(Scene scene, float meadow, IReadOnlyList<(float X, float HalfWidth)> buildings)
    {
        var (dice, line) = (scene.Dice, meadow + scene.Dice.Range(24, 60));
        if (scene.Country == Country.Britain)
        {
            var gate = OpenGround(dice, buildings);
            // Stone runs from the gate to one edge; a hedgerow, or open pasture, closes the other side.
            var (wallLeft, hedge) = (dice.Chance(), dice.Chance(0.6f));
            scene.Paint(b =>
            {
                var (stone, green) = wallLeft
                    ? ((-10f, gate - 70), (gate + 80, 1510f))
                    : ((gate + 80, 1510f), (-10f, gate - 70));
                b.DryStoneWall(stone.Item1, stone.Item2, line, 34);
                if (hedge)
                    for (var x = green.Item1 + 20; x < green.Item2; x += b.Dice.Range(34, 52))
                        b.Bush(x, line - 10, b.Dice.Range(26, 36), b.Dice.Range(18, 28), Palette.Leafy.Darker(0.1f), 6);
            });
            scene.AddFiveBarGate(gate, line + 2).Sized(0.8f);
        }
        else if (scene.Country == Country.Netherlands)
            scene.AddDitch(line, OpenGround(dice, buildings));
    }

    /// <summary>A place along the field's edge in view between the buildings, or anywhere when there is none.</summary>
    private static float OpenGround(Dice dice, IReadOnlyList<(float X, float HalfWidth)> buildings)
    {
        List<float> open =
        [
            .. Enumerable
                .Range(0, 23)
                .Select(step => 200f + step * 50)
                .Where(x => buildings.All(building => Math.Abs(x - building.X) > building.HalfWidth + 100)),
        ];
        return open.Count > 0 ? dice.Pick(open) : dice.Range(200, 1300);
    }
}
