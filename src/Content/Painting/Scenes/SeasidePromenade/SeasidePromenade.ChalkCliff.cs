using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class SeasidePromenade
{
    private static readonly SKColor Chalk = Rgb(0xf2eee2);
    private static readonly SKColor Sandstone = Rgb(0xd69a5c);

    /// <summary>Cliffs of <paramref name="rock"/> under their turf closing the bay on one side, from the edge of the view out to
    /// <paramref name="reach"/>, a stack standing off their point and now and then a light on the top.</summary>
    private static void AddCliffs(Scene scene, float reach, float horizon, float foot, SKColor rock)
    {
        var dice = scene.Dice;
        var (top, brow, stack) = (horizon - dice.Range(90, 200), dice.Range(0.45f, 0.75f), dice.Chance(0.6f));
        var edge = reach * brow;
        scene.Paint(b =>
        {
            var face = $"M-10 {top}Q{edge * 0.5f} {top - 24} {edge} {top + 10}L{reach} {foot}H-10Z";
            b.Shape(face, rock.Mix(b.Mood.Haze, 0.15f));
            using (b.Clip(face))
                for (var gully = b.Dice.Range(20, 60f); gully < reach; gully += b.Dice.Range(50, 110))
                    b.Line(gully, top + 30, gully + b.Dice.Spread(30), foot, Stone.Lighter(0.3f), 3);
            // The downland's turf drapes over the brow.
            b.Shape(
                $"M-10 {top - 6}Q{edge * 0.5f} {top - 34} {edge + 20} {top + 8}Q{edge * 0.6f} {top + 26} -10 {top + 30}Z",
                Landscape.Grass
            );
            if (stack)
                b.Shape(
                    $"M{reach + 30} {foot}L{reach + 50} {foot - 110}H{reach + 90}L{reach + 110} {foot}Z",
                    rock.Darker(0.06f)
                );
            for (var boulder = reach - 60; boulder < reach + 140; boulder += 45)
                b.Boulder(boulder, foot + b.Dice.Range(0, 10), b.Dice.Range(14, 26), b.Dice.Chance(), Stone);
        });
        if (dice.Chance(0.5f))
            scene.AddLighthouse(Math.Max(60, edge * 0.6f), top - 8, dice.Range(0.4f, 0.55f));
    }
}
