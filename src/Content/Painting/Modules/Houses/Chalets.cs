/*
 * Builds alpine chalets and an onion-domed church as scene groups in local coordinates, with the
 * ground at 0 and heights negative. AddChalet works out half the width and the eaves once and
 * passes both to ChaletSide, ChaletFront and ChaletRoof, so that the three agree on where walls
 * and roof meet. The fixed shell is painted first; the chimney, windows, doors, balconies and
 * flowers follow on top, mostly as separate elements. Snow in the scene's mood changes both
 * layers, whitening roofs and replacing window boxes.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>Mountain houses: a plastered ground floor, log storeys with balconies, and a wide shallow roof.</summary>
internal static class Chalets
{
    private const float GroundFloor = 112;
    /// <summary>
    /// Eight logs of 11.5 make one storey. The side and the front both step by 11.5, so a storey
    /// height that is not a multiple of it would leave the last log past the eaves or the ground
    /// floor.
    /// </summary>
    private const float Storey = 92;
    private const float Overhang = 34;
    /// <summary>
    /// Rise of the roof for each unit across, used for the gable, the roof and whatever stands on
    /// them.
    /// </summary>
    private const float Pitch = 0.52f;
    private static readonly SKColor[] Logs = Rgbs(0xb8743c, 0x8e5634, 0xcc8f4e, 0xa45c38);
    private static readonly SKColor[] Plasters = Rgbs(0xfaf0da, 0xf7dc9c, 0xf6d0bc, 0xfaf0da);
    private static readonly SKColor[] Shingles = Rgbs(0xb8583c, 0x6a7088, 0x9c4a3c);

    /// <summary>How far the back of a house is seen from its front.</summary>
    private static readonly SKPoint Depth = new(62, -30);

    extension(Scene scene)
    {
        /// <summary>A chalet with the middle of its front on the point; its side shows on the right unless it is mirrored.</summary>
        public void AddChalet(float x, float ground, float scale, int bays, int storeys, bool mirrored = false) =>
            scene.Group(
                x,
                ground,
                scale,
                () =>
                {
                    // Three bays and two storeys give a half width of 142 and eaves at -296; the
                    // gable then peaks 142 * 0.52, about 74, higher.
                    var (half, eaves) = (bays * 44f + 10, -GroundFloor - storeys * Storey);
                    var (logs, plaster, shingles) = (
                        scene.Dice.Pick(Logs),
                        scene.Dice.Pick(Plasters),
                        scene.Dice.Pick(Shingles)
                    );
                    scene.Paint(b =>
                    {
                        // Side, front and roof must go in this order: the front covers the near
                        // edge of the side, and the roof covers the tops of both walls.
                        b.ChaletSide(half, eaves, logs, plaster);
                        b.ChaletFront(half, eaves, logs, plaster);
                        b.ChaletRoof(half, eaves, shingles);
                    });
                    // At 0.6 of the half width the slope still has 0.4 of its rise above the
                    // eaves, hence the 0.4 in the height. The extra 34 and -30 move the chimney
                    // right and up, the way the house recedes, so it stands behind the front edge
                    // of the roof.
                    scene
                        .Add(
                            "chimney",
                            half * 0.6f + 34,
                            eaves - half * Pitch * 0.4f - 30,
                            (b, look) => b.Chimney(look.Variant)
                        )
                        .Sized(0.75f)
                        .Counted(1, 3)
                        .Removable();
                    scene
                        .Add("round window", 0, eaves - half * Pitch * 0.36f, (b, _) => b.RoundWindow(15))
                        .Removable()
                        .Resizable();
                    scene.AddChaletFloors(bays, storeys, logs);
                },
                mirrored
            );

        /// <summary>A village church under an onion dome, 440 high, with its tower on the point.</summary>
        public void AddOnionChurch(float x, float ground, float scale) =>
            scene.Group(
                x,
                ground,
                scale,
                () =>
                {
                    var dome = scene.Dice.Pick(Rgb(0x4f9c8c), Rgb(0xa84c3c));
                    scene.Paint(b => b.OnionChurch(dome));
                    foreach (var bay in new[] { 76, 124, 172 })
                        scene.AddWindow(bay, -36, new(22, 58), arched: true, shutters: null);
                    // The two patterns pass 4 or 8 to the clock.
                    scene
                        .Add("church clock", 0, -190, (b, look) => b.Clock(26, look.Colour, 4 + look.Variant * 4))
                        .Coloured([Gold, Navy, Red])
                        .Patterned(2)
                        .Removable();
                    // Hung after the tower is painted, so that the bell shows against the dark
                    // arch, whose top is at -286.
                    scene
                        .Add("bell", 0, -278, (b, _) => b.Shape("M-13 28Q-8 22 -8 10Q0 -4 8 10Q8 22 13 28Z", Gold))
                        .Removable();
                    scene
                        .Add("door", 0, 0, (b, look) => b.Door(look.Colour, glazed: false))
                        .Sized(0.85f)
                        .Coloured(Accents);
                    scene.AddWeathercock(0, -424).Sized(0.8f);
                }
            );

        private void AddChaletFloors(int bays, int storeys, SKColor logs)
        {
            // One shutter colour, one petal colour and one door bay are picked for the whole
            // house, so its floors match.
            var (shutters, petals, door) = (
                scene.Dice.Pick(Green, Red, Teal, Navy),
                scene.Dice.Pick(Petals[0], Petals[1], Petals[5]),
                scene.Dice.Between(0, bays - 1)
            );
            // Bays are 86 apart and centred on 0: three give -86, 0 and 86, two give -43 and 43.
            var centres = Enumerable.Range(0, bays).Select(bay => (bay - (bays - 1) / 2f) * 86).ToArray();
            foreach (var (bay, x) in centres.Index())
            {
                // The door takes the place of the window and box in its bay on the ground floor;
                // the storeys above keep a window there.
                if (bay == door)
                {
                    scene
                        .Add("door", x, 0, (b, look) => b.Door(look.Colour, look.Variant == 1))
                        .Sized(0.88f)
                        .Coloured(Accents)
                        .Patterned(2);
                    continue;
                }
                scene.AddWindow(x, -42, new(32, 42), arched: false, shutters);
                if (!scene.Mood.IsSnowy)
                    scene.AddWindowBox(x, -37);
            }
            // On each storey the windows come first, then the balcony over their foot, then the
            // wreaths or boxes on its railing. The balcony is 8 wider than the wall on either
            // side.
            for (var storey = 0; storey < storeys; storey++)
            {
                var floor = -GroundFloor - storey * Storey;
                foreach (var x in centres)
                    scene.AddWindow(x, floor - 40, new(32, 42), arched: false, shutters);
                scene.Paint(0, floor, b => b.CarvedBalcony(bays * 44 + 18, logs.Lighter(0.22f)));
                foreach (var x in centres)
                    if (scene.Mood.IsSnowy)
                        scene.AddWreath(x, floor - 10).Sized(0.8f);
                    else
                        scene.AddWindowBox(x, floor - 22, scene.Dice.Chance(0.75f) ? petals : null).Sized(1.2f);
            }
        }
    }

    extension(Brush b)
    {
        private void ChaletSide(float half, float eaves, SKColor logs, SKColor plaster)
        {
            b.Shadow(Depth.X / 2, -4, half * 1.25f);
            b.Shape($"M{half} 0l{Depth.X} {Depth.Y}v{-GroundFloor}L{half} {-GroundFloor}Z", plaster.Darker(0.22f));
            // Each log is a slanted strip that follows Depth, at the same heights as the logs on
            // the front, so the courses meet at the corner.
            for (var y = -GroundFloor; y > eaves; y -= 11.5f)
                b.Shape($"M{half} {y}l{Depth.X} {Depth.Y}v-11.5L{half} {y - 11.5f}Z", b.Vary(logs.Darker(0.3f), 0.08f));
            // Sills rise by 100 at a time and stop 40 short of the eaves. With two storeys the
            // limit is -256, which lets through -52, -152 and -252.
            for (var sill = -52f; sill > eaves + 40; sill -= Storey + 8)
            {
                var pane = $"M{half + 20} {sill}l22 -11v-38l-22 11Z";
                b.Shape(pane, b.Mood.Lamps > 0.5f ? Lamplight : Slate);
                // Closing the pane returns the pen to its lower left corner, so the relative move
                // that follows lands halfway along the sill and draws the middle bar.
                b.Stroke($"{pane}m11 -6v-37", Cream.Darker(0.15f), 2.4f);
            }
        }

        private void ChaletFront(float half, float eaves, SKColor logs, SKColor plaster)
        {
            var apex = eaves - half * Pitch;
            b.Box(-half, -GroundFloor, half * 2, GroundFloor, plaster);
            b.Bricks(new(-half + 14, -GroundFloor, half - 22, -24), 20, 10, plaster.Darker(0.08f), 0.2f);
            b.Wall(Paths.Rect(-half, -22, half * 2, 22), 22, 11, Stone);
            // Everything after this is cut to the log storeys and the gable triangle until the
            // method ends. The plaster, bricks and stone foot lie below that outline and must be
            // drawn before it.
            using var _ = b.Clip($"M{-half} {-GroundFloor}V{eaves}L0 {apex}L{half} {eaves}V{-GroundFloor}Z");
            // The planks fill the whole rectangle from apex to eaves; the clip turns it into a
            // triangle.
            b.Planks(-half, apex, half * 2, eaves - apex, logs.Darker(0.1f), 14);
            for (var y = eaves; y < -GroundFloor; y += 11.5f)
            {
                b.Board(-half, y, half * 2, 11.5f, b.Vary(logs, 0.12f));
                b.Disc(6 - half, y + 6, 5, logs.Lighter(0.4f));
                b.Disc(half - 6, y + 6, 5, logs.Lighter(0.4f));
            }
            b.Soft($"M{-half} {eaves + 18}L0 {apex + 18}L{half} {eaves + 18}V{apex}H{-half}Z", Shade.Faded(0.4f), 6);
        }

        private void ChaletRoof(float half, float eaves, SKColor shingles)
        {
            // The lip carries the slope on past the wall, so the fall from apex to lip is reach *
            // Pitch. For a half width of 142 the reach is 176, and the lip lies 91.5 below the
            // apex. Both are raised by 6 to sit on top of the wall.
            var (reach, apex, lip) = (half + Overhang, eaves - half * Pitch - 6, eaves + Overhang * Pitch - 6);
            var verge = $"M{-reach} {lip}L0 {apex}L{reach} {lip}";
            // From the right lip the outline goes back along Depth, over to the far end of the
            // ridge and down to just inside the left lip, so the right slope shows broadly and the
            // left one as a sliver.
            var slopes = $"{verge}l{Depth.X} {Depth.Y}L{Depth.X} {apex + Depth.Y}L{Depth.X * 0.1f - reach} {lip - 8}Z";
            if (b.Mood.IsSnowy)
                b.Shape(slopes, Snow.Mix(SkyBlue, 0.14f));
            else
                b.TiledRoof(slopes, shingles);
            // The row of discs hangs 7 below the edge and goes before the cord, which hides the
            // upper halves and leaves a scalloped trim.
            foreach (var (point, _) in Paths.Along(verge, (int)(reach / 6)))
                b.Disc(point.X, point.Y + 7, 6, Cream);
            b.Cord(verge, Bark, 10);
            if (b.Mood.IsSnowy)
                using (b.At(0, -6))
                    b.SnowLedge(verge, 12);
        }

        private void CarvedBalcony(float half, SKColor wood)
        {
            b.ShadowBox(-half + 8, 4, half * 2 - 16, 14, 0.45f);
            // Slats are 12 wide and 13 apart, which leaves a thin gap; the two rails are laid
            // afterwards and hide the ends.
            for (var x = 7 - half; x < half; x += 13)
                using (b.At(x, 0))
                    b.Shape("M-6 -28H6L3 -19L6 -12L4 0H-4L-6 -12L-3 -19Z", b.Vary(wood, 0.1f));
            b.Board(-half - 3, -32, half * 2 + 6, 6, wood);
            b.Board(-half - 3, -2, half * 2 + 6, 8, wood.Darker(0.2f));
            if (b.Mood.IsSnowy)
                b.SnowLedge($"M{-half} -34H{half}", 6);
        }

        private void OnionChurch(SKColor dome)
        {
            b.Box(30, -124, 176, 124, Cream.Darker(0.06f));
            b.TiledRoof("M30 -120V-196H180L216 -120Z", Rgb(0xb8583c));
            b.ShadowBox(40, -120, 166, 10);
            if (b.Mood.IsSnowy)
                b.SnowLedge("M40 -192H180M40 -172H190", 20);
            // The tower reaches 42 to the right while the nave starts at 30, so it must come later
            // to cover the nave's end.
            b.Box(-42, -300, 84, 300, Cream);
            b.Bricks(new(-30, -290, 24, -20), 18, 9, Cream.Darker(0.09f), 0.22f);
            // Two strips joined in one path dress both edges of the tower in a single call.
            b.Wall(Paths.Rect(-42, -300, 10, 300) + Paths.Rect(32, -300, 10, 300), 20, 14, Rgb(0xf0cc88));
            b.Shape(Paths.Arch(-18, -286, 36, 48, 18), Iron);
            foreach (var y in new[] { -306, -232, -148 })
                b.Box(-48, y, 96, 8, Rgb(0xf0cc88));
            b.Shape(
                "M-34 -306C-78 -350 -10 -366 -6 -394C-20 -404 -3 -412 0 -428C3 -412 20 -404 6 -394C10 -366 78 -350 34 -306Z",
                dome
            );
            b.Stroke("M-16 -307C-38 -346 -6 -366 -2 -392M16 -307C38 -346 6 -366 2 -392", dome.Darker(0.3f));
        }
    }
}
