/*
 * Puts a marble fountain into a scene and dresses it with birds and planted boxes. AddFountain
 * opens a group at the given ground point, so the positions inside it are relative to the
 * fountain's foot. The stonework and water are one fixed painting by the Brush method, while
 * birds, ducks and boxes are added after it and therefore stand in front.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>A tiered marble fountain, 380 wide and 310 high.</summary>
internal static class Fountains
{
    extension(Scene scene)
    {
        public void AddFountain(float x, float ground) =>
            scene.Group(
                x,
                ground,
                1,
                () =>
                {
                    scene.Paint(b => b.Fountain());
                    scene.AddBird(-62, -186, 1.05f, pigeon: true);
                    scene.AddDucks(118, -62, 0.72f);
                    // At x -140 the pool's water ends near y -52 and the marble rim near -41, so
                    // -46 sets this pigeon on the stone.
                    scene.AddBird(-140, -46, 1.05f, pigeon: true);
                    // The middle box stands 6 lower than the outer two, following the basin's
                    // front as it bulges towards the viewer.
                    foreach (var along in new[] { -95, 0, 95 })
                        scene.AddWindowBox(along, along == 0 ? -8 : -14).Sized(1.35f);
                }
            );
    }

    extension(Brush b)
    {
        public void Fountain()
        {
            var (marble, spray) = (Stone.Lighter(0.55f), SkyBlue.Lighter(0.55f).Faded(0.8f));
            b.Shadow(0, 0, 190);
            b.Wall("M-185 -64V-16Q-170 14 0 16Q170 14 185 -16V-64Z", 46, 20, Stone.Lighter(0.3f));
            b.Oval(0, -64, 190, 34, marble);
            b.Oval(0, -66, 170, 25, b.Mood.Water.Lighter(0.25f));
            b.Ripples(new(-130, -80, 130, -50));
            b.Shape(
                "M-34 -64Q-10 -84 -18 -110Q-6 -130 -12 -160H12Q6 -130 18 -110Q10 -84 34 -64Q0 -54 -34 -64Z",
                marble
            );
            // The upper bowl covers the top of the stem, and its water then covers the bowl's
            // straight upper edge. Keep this order from the ground up, or the tiers will cut
            // through each other.
            b.Shape("M-88 -184Q-70 -146 0 -146Q70 -146 88 -184Z", marble);
            b.Oval(0, -184, 88, 11, b.Mood.Water.Lighter(0.4f));
            b.Shape("M-12 -184Q-3 -210 -7 -234Q-34 -238 -42 -256H42Q34 -238 7 -234Q3 -210 12 -184Z", marble);
            b.Disc(0, -266, 11, Gold);
            for (var jet = -3; jet <= 3; jet++)
            {
                // Seven jets leave the top and land in the upper bowl, at most 69 from the centre
                // against its radius of 88. The control point at -350 lifts them only to about
                // -298.
                b.Stroke($"M0 -274Q{jet * 17} -350 {jet * 23} -190", spray, 2.2f);
                // The outer two jets on either side also spill over: from x 56 and 84 near the
                // bowl's edge down to 76 and 114 at y -68, in the lower pool.
                if (Math.Abs(jet) > 1)
                    b.Stroke($"M{jet * 28} -180q{jet * 8} 10 {jet * 10} 112", spray, 2.8f);
            }
        }
    }
}
