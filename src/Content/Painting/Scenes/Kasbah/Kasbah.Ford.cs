/*
 * Builds the river crossing from back to front on one scene: sky and hills, the kasbah and its
 * palms, near sand, water, stones, then the travellers and the road. The early rolls tie it
 * together: top and bottom bound the river, and ksar places the kasbah, the palms and, through
 * crossing, the stones. The near sand has to go down before the water that lies over it.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Kasbah
{
    /// <summary>
    /// A ksar across a river ford: the river runs across the picture, stepping stones lead over it to the far
    /// bank under the walls, and travellers wait on the near bank or wade across.
    /// </summary>
    private static void Ford(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(200, 320);
        scene.AddSky(horizon, glowX: dice.Range(200, 1300), clouds: dice.Between(1, 4));
        var hills = dice.Range(60, 140);
        scene.Paint(b => b.Hills(horizon, hills, Terracotta.Mix(SkyBlue, 0.4f), 0.35f));
        var (top, bottom) = (dice.Range(520, 600), dice.Range(660, 740));
        scene.Paint(b => b.Box(0, horizon - 2, Scene.Width, top - horizon + 30, Sand.Darker(0.08f), Coat.Flat, 0));
        var ksar = dice.Range(400, 1100);
        AddGreatKasbah(scene, ksar, top - 10, dice.Range(700, 1000), dice.Range(0.75f, 0.95f), 0.08f);
        for (var palm = dice.Between(2, 4); palm > 0; palm--)
        {
            // Palms keep 480 clear of the kasbah's middle. Near a side a range can turn inside out
            // (ksar 400 gives 0 to -80), and the test below drops such a palm.
            var x = dice.Pick(dice.Range(0, ksar - 480), dice.Range(ksar + 480, 1500));
            if (x is > 30 and < 1470)
                AddDatePalm(scene, x, top + 10, dice.Range(240, 360));
        }
        var (wave, tilt) = (dice.Spread(30), dice.Spread(40));
        // Both banks tilt the same way, but wave bends them oppositely: 30 narrows the middle of
        // the river by 30, -30 widens it.
        var river =
            $"M-20 {top + 10 - tilt}Q750 {top + 10 + wave} 1520 {top + 10 + tilt}V{bottom + tilt}Q750 {bottom - wave} -20 {bottom - tilt}Z";
        scene.Paint(b => b.Box(0, top, Scene.Width, Scene.Height, Sand, Coat.Flat, 0));
        scene.AddWater(river, top + 10);
        var crossing = ksar + dice.Spread(200);
        // The banks are at least 60 apart, so stones is never 0 and the division below holds. A
        // gap of 220 gives 6, hence seven boulders, growing from 10 to 24 towards the viewer.
        var stones = (int)((bottom - top) / 34);
        scene.Paint(b =>
        {
            for (var stone = 0; stone <= stones; stone++)
            {
                var share = stone / (float)stones;
                b.Boulder(
                    crossing + (share - 0.5f) * 160,
                    float.Lerp(top + 20, bottom - 4, share),
                    10 + 14 * share,
                    colour: Stone
                );
            }
        });
        var wader = float.Lerp(top, bottom, dice.Range(0.35f, 0.7f));
        AddDonkey(scene, crossing + dice.Pick(-1, 1) * 200, wader, 0.8f);
        scene.AddPerson(crossing, wader - 10, 0.85f, Traveller(dice));
        AddRoad(scene, bottom + 60, Scene.Height, at => Math.Abs(at.X - crossing) < 100 && at.Y < bottom + 160);
        scene.AddSkyLife(horizon);
    }
}
