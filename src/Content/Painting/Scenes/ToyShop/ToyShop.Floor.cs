/*
 * Fills the floor of a toy shop: a centrepiece by the wall, loose toys and children in front, or a
 * long counter across the foot of the picture. The three public methods share the plan's scene,
 * colour scheme and floor line, and size things by how far below that line they stand. Items are
 * added from back to front, since later ones cover earlier ones. AddLongCounter calls AddNearSide
 * when the counter leaves floor free at one end.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class ToyShop
{
    private sealed partial class ShopPlan
    {
        /// <summary>One great piece standing out from the wall: a dolls' house, a puppet theatre, a model railway or a bench.</summary>
        public void AddCentrepiece(float x)
        {
            var ground = floor + Dice.Range(30, 130);
            // Grows evenly from 0.75 at the floor line to 1.35 at the foot of the picture; a third
            // of the way down gives 0.95.
            var scale = 0.75f + (ground - floor) / (Scene.Height - floor) * 0.6f;
            // Four numbered cases and the default share the five values 0 to 4, so a new piece
            // needs the upper bound raised as well. Each piece is built at 0, 0 inside a group
            // that carries its place and scale.
            switch (Dice.Between(0, 4))
            {
                case 0:
                    scene.Group(x, ground, scale, () => AddDollsHouse(scene, 0, 0, scheme));
                    break;
                case 1:
                    scene.Group(x, ground, scale, () => AddPuppetTheatre(scene, 0, 0, scheme));
                    break;
                case 2:
                    scene.Paint(b => b.Carpet(1100, 135, scheme.Shelves, 0, 0.1f));
                    scene.Group(
                        Math.Clamp(x, 560, 940),
                        ground,
                        scale * 0.95f,
                        () => AddTableLand(scene, 0, 0, scheme)
                    );
                    break;
                case 3:
                    scene.Group(
                        x,
                        ground,
                        scale,
                        () =>
                        {
                            // The seller is added before the bench, which then covers the legs.
                            scene.AddPerson(60, -50, 2.9f, Figure.Seller(scene.Dice), fixedInPlace: true);
                            AddWorkbench(scene, 0, 0);
                        }
                    );
                    break;
                default:
                    scene.Group(x, ground, scale, () => AddCounter(scene, 0, 0, scheme));
                    break;
            }
        }

        /// <summary>Big toys and children on the floor in front, each in its own stretch of it.</summary>
        public void AddNearThings(int count)
        {
            // Each entry takes the ground point and works out its own scale from Depth(y), so one
            // thing can be dealt to any slot.
            var things = Dice.Deck<Action<float, float>>(
                (x, y) => AddGiantBear(scene, x, y, Depth(y) * 1.6f),
                (x, y) => AddRockingHorse(scene, x, y, Depth(y) * 0.7f),
                (x, y) =>
                    scene
                        .AddPerson(
                            x,
                            y,
                            Depth(y) * 1.3f,
                            Figure.Child(scene.Dice) with
                            {
                                Pose = Dice.Pick(Pose.Pointing, Pose.Walking, Pose.Waving),
                                Holding = Dice.Pick(Holding.Nothing, Holding.Balloon),
                            }
                        )
                        .Flipped(Dice.Chance()),
                (x, y) => scene.AddSights(Dice.Deck(StraysOf(scene)), x - 160, x + 160, y, Depth(y) * 0.8f, 18),
                (x, y) =>
                {
                    // The rug goes down before the cat so that the cat lies on top of it.
                    scene.Paint(x, y - 30, b => b.Rug(190, 50, scheme.Cloth, Cream, Mustard));
                    scene.AddCat(x, y - 20, Depth(y) * 0.9f);
                }
            );
            var slots = Dice.Shuffled(Enumerable.Range(0, count)).ToArray();
            // Each slot gets its own roll for y, and sorting by it adds the farther things first
            // so nearer ones overlap them. The sort gathers every pair before the first is dealt,
            // so each y is rolled once. The range needs a floor line above 815.
            var placed = slots.Select(slot => (Slot: slot, Y: Dice.Range(floor + 160, 975))).OrderBy(p => p.Y);
            foreach (var (slot, y) in placed)
                things.Deal()((slot + Dice.Range(0.3f, 0.7f)) * Scene.Width / count, y);
            if (Dice.Chance(0.5f))
            {
                var (left, right) = (Dice.Range(0, 500), Dice.Range(1000, 1500));
                // The train is added last and ignores the slots, so it may pass in front of the
                // toys. Its track is at least 500 long.
                AddTrain(scene, left, right, Dice.Range(Math.Max(floor + 200, 880), 985), 1.2f);
            }
        }

        /// <summary>A counter across the foot of the picture with the shopkeeper behind and its wares along the top.</summary>
        public void AddLongCounter(float top)
        {
            // The counter spans the whole width, stops short on the right, or stops short on the
            // left. An end at -20 or Width + 20 lies outside the frame.
            var (left, right) = Dice.Pick(
                (-20f, Scene.Width + 20f),
                (-20f, Dice.Range(900, 1200)),
                (Dice.Range(300, 600), Scene.Width + 20f)
            );
            var keeper = Dice.Range(left + 200, right - 200);
            // Seller and child are added before the counter is painted, with their y below its
            // top, so the counter hides their lower part.
            scene.AddPerson(keeper, top + 40, 3.4f, Figure.Seller(scene.Dice), fixedInPlace: true);
            if (Dice.Chance(0.6f))
                scene.AddPerson(
                    Dice.Range(left + 150, right - 150),
                    top + 30,
                    3.1f,
                    Figure.Child(scene.Dice) with
                    {
                        Pose = Pose.Pointing,
                        Holding = Holding.Nothing,
                    },
                    fixedInPlace: true
                );
            scene.Paint(b =>
            {
                b.ShadowBox(left, top - 6, right - left, 20, 0.4f, 8);
                b.Box(left, top, right - left, Scene.Height - top + 10, scheme.Cloth);
                // The board's upper edge is at top - 18, the same y the wares are set on below;
                // change both together.
                b.Board(left - 10, top - 18, right - left + 20, 22, Wood);
                for (var x = left + 60; x < right - 60; x += 180)
                    b.Stroke(Paths.Rect(x, top + 30, 140, Scene.Height - top - 40), scheme.Cloth.Darker(0.25f), 4);
            });
            var wares = Dice.Deck(ToysOf(scene));
            for (var x = left + Dice.Range(40, 90); x < right - 60; x += Dice.Range(110, 190))
                if (Dice.Chance(0.25f))
                    scene.AddPresent(x, top - 18).Sized(1.6f);
                else
                    AddToy(scene, x, top - 18, wares.Deal()).Sized(1.6f);
            // Of the three spans, just one has left above 0 and another has right inside the
            // frame, so one side at most is filled, and a full-width counter adds nothing.
            if (left > 0)
                AddNearSide(0, left);
            else if (right < Scene.Width)
                AddNearSide(right, Scene.Width);
        }

        /// <summary>The floor beside a counter that stops short: a bear, a horse or a child.</summary>
        private void AddNearSide(float left, float right)
        {
            // The toy goes halfway across the free floor: a gap from 0 to 400 puts it at 200, at a
            // fixed height and scale.
            var middle = (left + right) / 2;
            if (Dice.Chance())
                AddGiantBear(scene, middle, 960, 3.2f);
            else
                AddRockingHorse(scene, middle, 955, 1.4f);
        }
    }
}
