/*
 * Lays out one reef picture from dice rolls, working from the far water to the near reefs. Compose
 * rolls the depth of the sand first, and nearly all later heights are reckoned from it.
 * AddCentrepiece returns the rectangle it covers, which starts the shared list of taken areas;
 * AddVisitors reads and extends that list, AddForeground may extend it, and the swimmers get the
 * finished result last.
 */
namespace LanternHunt.Content.Painting;

internal static partial class CoralReef
{
    private enum Centrepiece
    {
        Wreck,
        Arch,
        Temple,
    }

    /// <summary>
    /// Rolls one reef: how deep the sand lies, where the centrepiece stands and how near, which banks close the
    /// sides, what swims by and what frames the front.
    /// </summary>
    private static void Compose(Scene scene, Centrepiece piece)
    {
        var dice = scene.Dice;
        var seabed = dice.Range(540, 800);
        AddOpenWater(scene, seabed);
        for (var stand = dice.Between(0, 3); stand > 0; stand--)
        {
            var left = dice.Range(-40, 1350);
            // With the sand at 540 the tallest roll is 460, and the foot lies 20 to 60 below the
            // sand, so tips stay at y 80 or lower on the canvas even at full height.
            AddKelp(scene, left, left + dice.Range(90, 260), seabed + dice.Range(20, 60), dice.Range(240, seabed - 80));
        }
        AddBanks(scene, seabed);

        // On a third and near, in the middle, or far off and small: the focal point moves, not only its colours.
        var (x, scale) = dice.Between(0, 3) switch
        {
            0 => (dice.Range(340, 520), dice.Range(0.85f, 1.1f)),
            1 => (dice.Range(660, 840), dice.Range(0.8f, 1.1f)),
            2 => (dice.Range(980, 1180), dice.Range(0.55f, 0.72f)),
            _ => (dice.Range(420, 1080), dice.Range(0.5f, 0.64f)),
        };
        // Half the width to keep inside the picture, plus a margin of 10. A wreck at scale 1.1
        // needs 495, so an x rolled at 340 is moved to 505.
        var half = (piece == Centrepiece.Temple ? 330 : 450) * scale;
        x = Math.Clamp(x, half + 10, Scene.Width - half - 10);
        // Nearer pieces stand lower: scale 0.5 gives 30 below the sand line, scale 1.1 gives 120.
        var ground = seabed + 30 + (scale - 0.5f) * 150;
        var taken = new List<SKRect> { AddCentrepiece(scene, piece, x, ground, scale) };
        AddVisitors(scene, piece, x, ground, scale, seabed, taken);
        scene.AddSights(scene.Dice.Deck(Crawlers), dice.Range(40, 400), dice.Range(1000, 1460), ground + 55, 1, 16);
        var open = AddForeground(scene, taken);
        // AddForeground returns a stretch at least 240 wide, so taking 80 off both ends still
        // leaves a range in the right order.
        AddOctopus(scene, dice.Range(open.Left + 80, open.Right - 80), dice.Range(900, 945), dice.Range(1.1f, 1.3f));
        if (piece != Centrepiece.Arch)
            AddTreasure(scene, x + dice.Spread(160) * scale, Math.Max(ground + 120, dice.Range(900, 950)));
        scene.AddSights(scene.Dice.Deck(Crawlers), open.Left, open.Right, 975, dice.Range(1.05f, 1.25f), 10);
        // This must follow AddForeground, which can add a tall column to the list; the spread
        // copies the list as it stands now.
        AddSwimmers(scene, new(70, 70, 1430, seabed - 40), [.. taken]);
    }

    private static SKRect AddCentrepiece(Scene scene, Centrepiece piece, float x, float ground, float scale)
    {
        switch (piece)
        {
            case Centrepiece.Wreck:
                scene.Group(x, ground, scale, () => AddGalleon(scene, 0, 0), scene.Dice.Chance());
                return new(x - 420 * scale, ground - 620 * scale, x + 420 * scale, ground);
            case Centrepiece.Temple:
                scene.Group(x, ground, scale, () => AddTemple(scene, 0, 0));
                return new(x - 330 * scale, ground - 480 * scale, x + 330 * scale, ground);
            default:
                var (half, height) = (435 * scale * scene.Dice.Range(0.85f, 1.15f), 560 * scale);
                var (left, right, top) = (x - half, x + half, ground - height);
                // Two curves meet at the crown. Their control points there lie 10 below and 10
                // above it at equal distances, so the line passes through without a kink.
                AddCoralArch(
                    scene,
                    $"M{left} {ground}C{left - half * 0.11f} {ground - height * 0.57f} {left + half * 0.23f} {top + 10} {x} {top}"
                        + $"C{right - half * 0.23f} {top - 10} {right + half * 0.07f} {ground - height * 0.59f} {right} {ground}"
                );
                // The path is only the line the rock is laid along, so the box is widened by 60 to
                // allow for its thickness.
                return new(left - 60, top - 60, right + 60, ground);
        }
    }

    /// <summary>A diver, a turtle or the submarine in the open water away from the centrepiece.</summary>
    private static void AddVisitors(
        Scene scene,
        Centrepiece piece,
        float x,
        float ground,
        float scale,
        float seabed,
        List<SKRect> taken
    )
    {
        var dice = scene.Dice;
        if (piece == Centrepiece.Arch)
        {
            // This turtle hangs halfway up the arch, inside the area already taken, so it is
            // placed without the test used below.
            var size = dice.Range(1.4f, 1.9f) * scale / 0.9f;
            AddTurtle(scene, x, ground - 280 * scale, size);
            taken.Add(
                new(x - 100 * size, ground - 280 * scale - 60 * size, x + 100 * size, ground - 280 * scale + 70 * size)
            );
        }
        var visitors = dice.Deck(0, 1, 2);
        // The count is of tries: a spot inside a taken area uses one up before a visitor is dealt,
        // so there may be none.
        for (var count = dice.Between(1, 2); count > 0; count--)
        {
            var away = x < 750 ? dice.Range(950, 1300) : dice.Range(200, 550);
            var y = dice.Range(170, Math.Max(180, seabed - 230));
            if (taken.Any(area => area.Contains(away, y)))
                continue;
            var size = dice.Range(1.1f, 1.4f);
            switch (visitors.Deal())
            {
                case 0:
                    AddDiver(scene, away, y, size);
                    break;
                case 1:
                    AddTurtle(scene, away, y, size);
                    break;
                default:
                    AddSubmarine(scene, away, y);
                    break;
            }
            // Blocks this spot for the next try and for the swimmers; size 1.2 reserves 204 to
            // each side and 132 up and down.
            taken.Add(new(away - 170 * size, y - 110 * size, away + 170 * size, y + 110 * size));
        }
    }
}
