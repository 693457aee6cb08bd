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
            var edge = vanishing.X + side * Dice.Range(-150, 250) - side * 0;
            edge = platformOnLeft ? Math.Clamp(edge, 420, 900) : Math.Clamp(edge, 600, 1080);
            var (near, far) = (platformOnLeft ? -20f : Scene.Width + 20f, platformOnLeft ? Scene.Width + 20f : -20f);
            var (v, bottom) = (vanishing, Scene.Height + 10f);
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
            });
            var rails = new SKPoint(edge + side * 320, bottom);
            if (Dice.Chance(0.7f))
                scene.Along(
                    new RecedingWall(rails, v, Dice.Range(1.2f, 1.7f), 0.9f),
                    () => AddTrainFor(scene, Dice.Range(400, 2400), 0, 1, Dice.Chance(0.7f))
                );
            AddAlongThePlatform(new SKPoint(near, bottom), v);
            AddPlatformLife(new SKPoint(near, bottom), new SKPoint(edge - side * 60, bottom), v);
        }

        /// <summary>What stands along the platform's back: a canopy on posts, the station house, or a fence and trees.</summary>
        private void AddAlongThePlatform(SKPoint near, SKPoint vanishing)
        {
            var wall = new RecedingWall(near, vanishing, Dice.Range(1.4f, 1.9f), 0.9f);
            switch (Dice.Between(0, 2))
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

        /// <summary>Travellers spread down the platform, smaller the farther they stand.</summary>
        private void AddPlatformLife(SKPoint nearBack, SKPoint nearEdge, SKPoint vanishing)
        {
            var travellers = TravellersOf(scene);
            var count = Dice.Between(9, 13);
            var depths = Enumerable.Range(0, count).Select(_ => Dice.Range(0.2f, 0.92f)).OrderBy(t => t).ToArray();
            foreach (var t in depths)
            {
                var back = SKPoint.Add(
                    vanishing,
                    new SKPoint((nearBack.X - vanishing.X) * t, (nearBack.Y - vanishing.Y) * t)
                );
                var front = SKPoint.Add(
                    vanishing,
                    new SKPoint((nearEdge.X - vanishing.X) * t, (nearEdge.Y - vanishing.Y) * t)
                );
                var across = Dice.Range(0.25f, 0.85f);
                var sight = travellers.Deal();
                scene.Group(
                    float.Lerp(back.X, front.X, across),
                    back.Y - 30 * t,
                    2.3f * t,
                    () => sight.Add(scene),
                    Dice.Chance()
                );
            }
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
