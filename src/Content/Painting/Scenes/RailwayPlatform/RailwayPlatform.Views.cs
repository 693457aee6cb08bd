using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class RailwayPlatform
{
    private sealed partial class LinePlan
    {
        /// <summary>A platform and its line running away to <paramref name="vanishing"/>, seen from the platform's end.</summary>
        public void AddVanishingLines(SKPoint vanishing, bool platformOnLeft)
        {
            var side = platformOnLeft ? 1 : -1;
            var edge = vanishing.X + side * Dice.Range(-250, 250);
            edge = platformOnLeft ? Math.Clamp(edge, 250, 900) : Math.Clamp(edge, 600, 1250);
            var (near, far) = (platformOnLeft ? -20f : Scene.Width + 20f, platformOnLeft ? Scene.Width + 20f : -20f);
            var (v, bottom) = (vanishing, Scene.Height + 10f);
            float? opposite = Dice.Chance(0.6f) ? edge + side * Dice.Range(900, 1300) : null;
            scene.Paint(b =>
            {
                b.Shape($"M{edge} {bottom}L{v.X} {v.Y}L{far} {v.Y + 30}V{bottom}Z", Stone.Darker(0.1f));
                for (var t = 0.04f; t < 1; t *= 1.32f)
                {
                    var y = float.Lerp(v.Y, bottom, t);
                    b.Line(
                        float.Lerp(v.X, edge + side * 40, t),
                        y,
                        float.Lerp(v.X, far, t),
                        y,
                        Bark.Lighter(0.12f),
                        2 + t * 14
                    );
                }
                foreach (var gauge in new[] { 120f, 520f, 760f, 1160f })
                    b.Line(v.X, v.Y, edge + side * gauge, bottom, Slate, 5);
                b.Shape($"M{near} {bottom}L{edge} {bottom}L{v.X} {v.Y}L{near} {v.Y}Z", Paving);
                for (var t = 0.05f; t < 1; t *= 1.45f)
                {
                    var y = float.Lerp(v.Y, bottom, t);
                    b.Line(float.Lerp(v.X, near, t), y, float.Lerp(v.X, edge, t), y, Paving.Darker(0.12f), 1 + t * 3);
                }
                b.Shape($"M{edge} {bottom}L{edge - side * 60} {bottom}L{v.X} {v.Y}Z", Cream);
                if (opposite is { } across)
                {
                    b.Shape($"M{across} {bottom}L{v.X} {v.Y}L{far} {v.Y}V{bottom}Z", Paving);
                    b.Shape($"M{across} {bottom}L{across + side * 60} {bottom}L{v.X} {v.Y}Z", Cream);
                }
            });
            if (opposite is not null)
                AddAlongThePlatform(new SKPoint(far, bottom), v, stationHouse: false);
            // Far enough beside the vanishing point that the car behind the near end stays in front of the eye.
            var rails = new SKPoint(v.X + side * Dice.Range(600, 800), bottom);
            var train = Dice.Chance(0.7f);
            // With no train to hide it, the land beyond the last rail has its own life.
            if (opposite is null && !train)
                AddBeyondTheRails(v, edge + side * 1300, far);
            if (train)
                scene.Along(
                    new RecedingWall(rails, v, Dice.Range(1.2f, 1.7f), 0.8f),
                    () => AddTrainFor(scene, Dice.Range(400, 2400), 0, 1, Dice.Chance(0.7f))
                );
            AddAlongThePlatform(new SKPoint(near, bottom), v);
            if (Dice.Chance(0.8f))
                AddBridgeAcross(v, Dice.Range(0.22f, 0.5f));
            AddPlatformLife(new SKPoint(near, bottom), new SKPoint(edge - side * 60, bottom), v);
            // Things beyond the line as well, so that the differences need not all crowd onto the one platform.
            if (opposite is { } other)
                AddPlatformLife(new SKPoint(far, bottom), new SKPoint(other + side * 60, bottom), v, crowd: 0.5f);
            else
                AddLinesideSignals(v, edge + side * 1280);
        }

        /// <summary>What stands along the platform's back: a canopy on posts, the station house, or a fence and trees.</summary>
        private void AddAlongThePlatform(SKPoint near, SKPoint vanishing, bool stationHouse = true)
        {
            var wall = new RecedingWall(near, vanishing, Dice.Range(1.4f, 1.9f), 0.9f);
            switch (stationHouse ? Dice.Between(0, 2) : Dice.Pick(0, 2))
            {
                case 0:
                    var roof = scene.Country == Country.Japan ? Rgb(0x8a949c) : Dice.Pick(Teal, Rgb(0x3f7a58), Navy);
                    var height = Dice.Range(380, 520);
                    scene.Along(
                        wall,
                        () =>
                            scene.Paint(b =>
                            {
                                for (var x = 80f; x < 5000; x += 340)
                                    b.Box(x - 10, -height, 20, height, roof.Darker(0.1f));
                                b.Box(-200, -height - 60, 5400, 70, roof);
                                b.Box(-200, -height - 120, 5400, 60, roof.Darker(0.25f));
                            })
                    );
                    AddUnderTheCanopy(wall, height);
                    break;
                case 1:
                    scene.Along(wall, () => AddStationFor(scene, Dice.Range(420, 900), -20, 1.1f));
                    break;
                default:
                    scene.Along(
                        wall,
                        () =>
                            scene.Paint(b =>
                            {
                                b.PicketFence(-200, 5000, -10, 70);
                                for (var x = 100f; x < 5000; x += b.Dice.Range(260, 420))
                                    using (b.At(x, -40))
                                        b.SeasonTree(b.Dice.Range(320, 460), 150, 10);
                            })
                    );
                    break;
            }
        }

        /// <summary>A footbridge over the lines at depth <paramref name="t"/> between the vanishing point and the viewer.</summary>
        private void AddBridgeAcross(SKPoint vanishing, float t)
        {
            var ground = float.Lerp(vanishing.Y, Scene.Height, t);
            var scale = 2 * t;
            var (deck, depth) = (ground - 300 * scale, 60 * scale);
            var iron = scene.Country == Country.Japan ? Rgb(0xc8ccc4) : Dice.Pick(Teal, Rgb(0x3f7a58), Navy);
            scene.Paint(b =>
            {
                b.Box(-10, deck - depth, Scene.Width + 20, depth, iron);
                for (var x = -10f; x < Scene.Width; x += depth)
                    b.Stroke($"M{x} {deck}l{depth / 2} {-depth}l{depth / 2} {depth}", iron.Darker(0.3f), 2 + scale);
                b.Box(-10, deck, Scene.Width + 20, 12 * scale, iron.Darker(0.25f));
                foreach (var leg in new[] { vanishing.X - 700 * t, vanishing.X + 700 * t })
                    b.Box(leg - 10 * scale, deck, 20 * scale, ground - deck, iron.Darker(0.1f));
            });
            scene
                .Add(
                    "station sign",
                    vanishing.X,
                    deck + 12 * scale,
                    (b, look) =>
                    {
                        b.Box(-75, 0, 150, 36, look.Colour, radius: 4);
                        b.Line(-50, 18, 50, 18, look.Colour.Luminance > 140 ? Navy : Snow, 5);
                    }
                )
                .Sized(Math.Min(scale, 1.1f))
                .Coloured([Snow, Navy, Red], scene.Country == Country.Japan ? Snow : Navy)
                .Removable();
            AddHungAlong(-10, Scene.Width + 10, deck + 12 * scale, Math.Clamp(scale * 1.2f, 0.7f, 1.2f), vanishing.X);
        }

        /// <summary>Travellers spread down the platform, smaller the farther they stand.</summary>
        /// <param name="crowd">The share of the travellers and goods of a whole platform that stand on this one.</param>
        private void AddPlatformLife(SKPoint nearBack, SKPoint nearEdge, SKPoint vanishing, float crowd = 1)
        {
            var (travellers, goods) = (TravellersOf(scene), Dice.Deck([.. Luggage, .. Fittings, .. GoodsOf(scene)]));
            var (count, near) = ((int)(Dice.Between(15, 20) * crowd), (int)(Dice.Between(2, 4) * crowd));
            var taken = new List<SKRect>();
            var standing = PlatformPosts(nearBack, nearEdge, vanishing, taken);
            for (var i = 0; i < count; i++)
            {
                // Near the eye only luggage and goods, which are small enough there to change as one thing; the
                // travellers down the platform, most of them in its middle distance.
                var (sight, mirrored) = (i < near ? goods.Deal() : travellers.Deal(), Dice.Chance());
                // A few tries for a place that leaves the others in view, as a change hidden behind others is unfair.
                for (var roll = 0; roll < 16; roll++)
                {
                    // The first few near the eye, so that the foreground is not left bare, yet clear of the frame.
                    var (t, across) = (
                        i < near ? Dice.Range(0.62f, 0.85f) : Dice.Range(0.25f, Dice.Pick(0.75f, 0.95f)),
                        Dice.Range(0.15f, 0.85f)
                    );
                    var back = SKPoint.Add(
                        vanishing,
                        new SKPoint((nearBack.X - vanishing.X) * t, (nearBack.Y - vanishing.Y) * t)
                    );
                    var front = SKPoint.Add(
                        vanishing,
                        new SKPoint((nearEdge.X - vanishing.X) * t, (nearEdge.Y - vanishing.Y) * t)
                    );
                    var (x, y, scale) = (float.Lerp(back.X, front.X, across), back.Y - 30 * t, 1.8f * t);
                    var room = new SKRect(x - sight.Width * scale / 2, y - 150 * scale, x + sight.Width * scale / 2, y);
                    if (taken.Any(other => Overlap(other, room) > 0.45f))
                        continue;
                    taken.Add(room);
                    standing.Add((t, () => scene.Group(x, y, scale, () => sight.Add(scene), mirrored)));
                    break;
                }
            }
            // The farthest first, each group whole, so that nearer things stand in front.
            foreach (var (_, add) in standing.OrderBy(thing => thing.T))
                add();
        }

        /// <summary>How much of the smaller of two rectangles the other covers, from 0 to 1.</summary>
        private static float Overlap(SKRect one, SKRect other)
        {
            var common = SKRect.Intersect(one, other);
            var smaller = Math.Min(one.Width * one.Height, other.Width * other.Height);
            return common.IsEmpty || smaller <= 0 ? 0 : common.Width * common.Height / smaller;
        }

        /// <summary>A stone viaduct across the valley at <paramref name="deck"/>, a train on it; returns its foot.</summary>
        public float AddViaductSpan(float deck)
        {
            var foot = deck + Dice.Range(150, 260);
            AddViaduct(scene, deck, foot);
            var scale = Depth(deck) * 0.9f;
            AddTrainFor(scene, Dice.Range(400, 1450), deck - 18, scale, Dice.Chance(0.6f));
            if (scene.Country == Country.Japan)
                AddOverheadWire(scene, deck - 18, scale);
            _trainPlaced = true;
            return foot;
        }

        /// <summary>The lattice parapet of the footbridge the view is seen from.</summary>
        public void AddFootbridgeRail()
        {
            var top = Dice.Range(840, 900);
            var iron = scene.Country == Country.Japan ? Rgb(0x8a949c) : Dice.Pick(Teal, Rgb(0x3f7a58), Navy);
            scene.Paint(b =>
            {
                b.Box(-10, top, Scene.Width + 20, 24, iron);
                for (var x = -40f; x < Scene.Width + 40; x += 70)
                    b.Stroke(
                        $"M{x} {top + 24}L{x + 70} {Scene.Height}M{x + 70} {top + 24}L{x} {Scene.Height}",
                        iron,
                        7
                    );
                b.Box(-10, Scene.Height - 26, Scene.Width + 20, 26, iron.Darker(0.2f));
            });
            var travellers = TravellersOf(scene);
            var count = Dice.Between(2, 4);
            for (var i = 0; i < count; i++)
            {
                var sight = travellers.Deal();
                scene.Group((i + Dice.Range(0.2f, 0.8f)) * Scene.Width / count, top + 60, 1.7f, () => sight.Add(scene));
            }
        }

        /// <summary>A tall near thing on one side that breaks the lines: a tree, or a gantry of signals over the tracks.</summary>
        public void AddSideMass()
        {
            var onRight = Dice.Chance();
            var x = onRight ? Dice.Range(1150, 1420) : Dice.Range(80, 350);
            switch (Dice.Between(0, 3))
            {
                case 0:
                    var blossom = scene.Country == Country.Japan && Dice.Chance(0.7f);
                    var (height, half) = (Dice.Range(560, 880), Dice.Range(170, 300));
                    scene.Paint(
                        x,
                        Scene.Height + 20,
                        b =>
                        {
                            if (blossom)
                                b.Tree(height, half, Blossom, 10, LeafShape.Round, 18);
                            else
                                b.SeasonTree(height, half, 10);
                        }
                    );
                    scene.AddBench(x + Dice.Spread(60), Scene.Height - 20).Sized(1.5f);
                    break;
                case 1:
                    AddGantry(Dice.Range(90, Math.Max(120, horizon - 40)), x);
                    break;
            }
        }

        /// <summary>An iron bridge of signals across the lines at <paramref name="beam"/>, on a leg at <paramref name="leg"/>.</summary>
        private void AddGantry(float beam, float leg)
        {
            var iron = scene.Country == Country.Japan ? Rgb(0x8a949c) : Iron.Lighter(0.2f);
            scene.Paint(b =>
            {
                b.Box(-10, beam, Scene.Width + 20, 26, iron);
                for (var x = -10f; x < Scene.Width; x += 52)
                    b.Stroke($"M{x} {beam}l26 26l26 -26", iron.Darker(0.3f), 3);
                b.Box(leg - 14, beam, 28, Scene.Height - beam, iron);
            });
            var count = Dice.Between(2, 4);
            for (var i = 0; i < count; i++)
                scene
                    .Add(
                        "signal lamp",
                        (i + Dice.Range(0.3f, 0.7f)) * Scene.Width / count,
                        beam + 26,
                        (b, look) =>
                        {
                            b.Box(-20, 0, 40, 76, Iron, radius: 6);
                            b.Disc(0, 20, 11, look.Colour);
                            b.Disc(0, 52, 11, Slate);
                        }
                    )
                    .Coloured([Red, Green, Mustard], Green)
                    .Removable();
        }

        /// <summary>Boughs over the top corners, and banks of flowers at the foot.</summary>
        public void AddFraming(bool bough = true, bool banks = true)
        {
            if (bough && Dice.Chance(0.6f))
                scene.AddBough(onRight: Dice.Chance());
            if (banks && Dice.Chance(0.5f))
                scene.AddFlowerBank(onRight: Dice.Chance(), Dice.Range(180, 300));
        }
    }
}
