/*
 * Places a clock tower or a windmill in the distance, or hands over to the minaret or kasbah tower
 * when the scene's country is Morocco. The Scene methods choose the building and pass its paint
 * method to Distant with the scale and haze. The Brush methods paint upwards from a base at y = 0,
 * with later shapes covering the joints of earlier ones.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>What rises over the roofs of a town.</summary>
internal static class Landmarks
{
    extension(Scene scene)
    {
        /// <summary>A far clock tower, 420 high.</summary>
        public void AddClockTower(float x, float ground, float scale = 1, float haze = 0.3f)
        {
            // The return matters: without it the clock below would be added to the minaret as
            // well.
            if (scene.Country == Country.Morocco)
            {
                scene.AddMinaret(x, ground, scale, haze);
                return;
            }
            scene.Distant(x, ground, scale, haze, () => scene.Paint(b => b.Tower()));
            // The clock is added outside Distant, so it gets its own haze: its colour is mixed
            // with the mood's by half the tower's share, 0.15 at the default 0.3.
            var veil = scene.Mood.Haze;
            scene
                .Add(
                    "tower clock",
                    x,
                    ground - 180 * scale,
                    (b, look) => b.Clock(27, look.Colour.Mix(veil, haze / 2), 9)
                )
                .Sized(scale)
                .Coloured([Gold, Navy, Snow], Navy)
                .Removable()
                .Resizable();
        }

        /// <summary>A windmill 250 high to its hub.</summary>
        public void AddWindmill(float x, float ground, float scale = 1, float haze = 0.2f)
        {
            if (scene.Country == Country.Morocco)
                scene.AddKasbahTower(x, ground, scale, haze);
            else
                scene.Distant(x, ground, scale, haze, () => scene.Paint(b => b.Windmill()));
        }
    }

    extension(Brush b)
    {
        private void Tower()
        {
            var (stone, copper) = (Rgb(0xcf9e78), Rgb(0x4f9c8c));
            b.Wall(Paths.Rect(-42, -222, 84, 222), 16, 8, stone);
            b.Box(-30, -286, 60, 60, stone.Lighter(0.2f));
            // This ledge hides the joint where the upper stage overlaps the shaft, between -226
            // and -222.
            b.Box(-48, -228, 96, 9, Cream);
            b.Box(-44, -144, 88, 6, Cream);
            // Multiplying by side mirrors the openings and pinnacles: the upper arches span -21 to
            // -5 and 5 to 21.
            foreach (var side in new[] { -1, 1 })
            {
                b.Shape(Paths.Arch(side * 13 - 8, -276, 16, 42, 8), Iron);
                b.Shape(Paths.Arch(side * 17 - 9, -126, 18, 50, 9), Iron);
                b.Shape($"M{side * 42 - 5} -228l5 -30l5 30Z", copper);
            }
            b.Box(-35, -291, 70, 7, Cream);
            b.Shape("M-31 -291C-44 -322 -10 -326 -9 -346H9C10 -326 44 -322 31 -291Z", copper);
            b.Box(-9, -366, 18, 20, Cream);
            b.Shape("M-14 -366Q-2 -380 0 -420Q2 -380 14 -366Z", copper);
            b.Disc(0, -420, 4, Gold);
        }

        private void Windmill()
        {
            b.Wall("M-72 0L-60 -86H60L72 0Z", 17, 8, Rgb(0xb4664c));
            b.TiledRoof("M-60 -86Q-38 -160 -34 -236H34Q38 -160 60 -86Z", Rgb(0x8a7458), 11);
            b.Shape("M-42 -234Q-34 -282 0 -286Q34 -282 42 -234Z", Teal);
            b.Railing("M-92 -88H92", 16, 20);
            b.Box(-96, -90, 192, 8, Cream);
            using (b.At(0, -130))
                b.Window(20, 28, lit: true);
            // At 0.6 the door is about 64 high and fits under the gallery, whose floor reaches
            // down to -82. Each At lasts only for its own using.
            using (b.At(0, 0, 0.6f))
                b.Door(Teal, glazed: false);
            // The sails stand a quarter turn apart, so 20 to 60 degrees keeps all four at least 20
            // degrees off upright and level.
            var turn = b.Dice.Range(20, 60);
            for (var sail = 0; sail < 4; sail++)
            {
                // Turns the brush about the hub at -250. It is released at the end of each pass,
                // so the turns don't add up.
                using var arm = b.At(0, -250, 1, turn + sail * 90);
                b.Box(3, -178, 36, 142, Cream);
                for (var y = -164; y < -40; y += 14)
                    b.Line(3, y, 39, y, Wood, 1.3f);
                b.Line(21, -178, 21, -36, Wood, 1.3f);
                b.Cord("M0 0V-184", Bark, 5);
            }
            // Comes after the sails to cover the roots of their arms.
            b.Disc(0, -250, 9, Red);
        }
    }
}
