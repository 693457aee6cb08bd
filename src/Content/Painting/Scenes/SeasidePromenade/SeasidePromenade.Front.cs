using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>What changes with the country: a resort of villas and huts, or a surf beach under Norfolk pines.</summary>
internal static partial class SeasidePromenade
{
    private static readonly SKColor[] PatrolFlag = [Red, Mustard];

    private static bool IsSurfBeach(Scene scene) => scene.Country == Country.Australia;

    /// <summary>The buildings along the front: a row of villas of rolled widths, or boarded houses with verandahs.</summary>
    private static void AddFrontage(Scene scene, float promenade, float end = Scene.Width + 60)
    {
        var (dice, villas) = (scene.Dice, new VillaDealer(scene.Dice));
        var surf = IsSurfBeach(scene);
        var x = dice.Range(-60, 80);
        var landmark = dice.Between(0, 3);
        for (var house = 0; x < end; house++)
        {
            if (surf && house == landmark)
            {
                // The kiosk or the surf club stands among the houses, on the front itself.
                var (size, club) = (dice.Range(0.7f, 0.95f), dice.Chance(0.45f));
                var half = (club ? 300 : 200) * size;
                if (club)
                    AddSurfClub(scene, x + half, promenade, size);
                else
                    AddKiosk(scene, x + half - 40 * size, promenade, size);
                x += half * 2 + dice.Range(10, 200);
                continue;
            }
            var villa = surf
                ? villas.Deal(dice.Between(3, 5), dice.Between(1, 2)) with
                {
                    Weatherboard = true,
                    Brick = dice.Chance(0.3f),
                }
                : villas.Deal(dice.Between(2, 4), dice.Between(1, 3)) with
                {
                    Domed = house == landmark,
                };
            var scale = dice.Range(0.8f, 1);
            AddVilla(scene, villa, x + villa.Half * scale, promenade, scale);
            x += villa.Half * 2 * scale + dice.Range(10, surf ? 200 : 90);
            if (surf && dice.Chance(0.5f))
            {
                // A garden of trees between two beach houses.
                var garden = dice.Range(120, 280);
                scene.Paint(x + garden / 2 - 30, promenade, b => CoastTree(b, b.Dice.Range(0.9f, 1.3f)));
                x += garden;
            }
        }
    }

    private static void AddShoreTrees(Scene scene, float ground, int count, float height)
    {
        var spacing = Scene.Width / (float)count;
        for (var tree = 0; tree < count; tree++)
            AddShoreTree(scene, spacing * (tree + 0.5f) + scene.Dice.Spread(spacing * 0.3f), ground, height);
    }

    /// <summary>A Norfolk pine or a gum on a surf beach, a palm or a lamp elsewhere.</summary>
    private static void AddShoreTree(Scene scene, float x, float ground, float height)
    {
        if (IsSurfBeach(scene) && scene.Dice.Chance(0.45f))
            scene.Paint(x, ground, b => b.NorfolkPine(height * scene.Dice.Range(0.9f, 1.3f)));
        else if (IsSurfBeach(scene))
            scene.Paint(x, ground, b => b.GumTree(height * 1.1f, height * 0.4f));
        else if (height < 400 && scene.Dice.Chance(0.4f))
            scene.AddStreetLamp(x, ground, height / 170);
        else
            scene.Paint(x, ground, b => b.Palm(height, b.Dice.Spread(40)));
    }

    /// <summary>What stands on the sand: huts in a row or two, or a lifesaver's tower, a rack of boards and the flags.</summary>
    private static void AddBeachThings(Scene scene, float ground, float scale, bool receding = false)
    {
        var dice = scene.Dice;
        if (!IsSurfBeach(scene) && (dice.Chance(0.6f) || receding))
        {
            // The huts run away up the beach from one side, the lifeguard's tower across the sand from them.
            var side = dice.Pick(-1, 1);
            var near = side > 0 ? dice.Range(80, 260) : dice.Range(1240, 1420);
            AddRecedingHuts(scene, near, ground + 40, dice.Between(4, 7), scale * 1.25f, side);
            AddLifeguardTower(scene, side > 0 ? dice.Range(1100, 1350) : dice.Range(150, 400), ground + 30);
            return;
        }
        if (!IsSurfBeach(scene))
        {
            var (huts, first) = (dice.Between(3, 6), dice.Range(20, 400));
            AddBeachHuts(scene, first, huts, ground, scale);
            var tower = first + huts * 112 * scale + dice.Range(60, 200);
            if (tower < 1300)
                AddLifeguardTower(scene, tower, ground + 30);
            if (dice.Chance(0.5f) && tower + 300 < 1100)
                AddBeachHuts(scene, dice.Range(tower + 160, 1100), dice.Between(2, 4), ground, scale);
            return;
        }
        var station = dice.Range(200, 1300);
        AddLifeguardTower(scene, station, ground + 30);
        foreach (var side in new[] { -1, 1 })
            AddPatrolFlag(scene, station + side * dice.Range(220, 420), ground + 40);
        var rack = station < 750 ? dice.Range(station + 130, station + 250) : dice.Range(station - 520, station - 400);
        for (var board = dice.Between(3, 5); board > 0; board--, rack += 42)
            AddSurfboard(scene, rack, ground + 20).Sized(scale * 1.2f);
    }

    /// <summary>A red and yellow flag that marks where it is safe to swim.</summary>
    private static void AddPatrolFlag(Scene scene, float x, float ground) =>
        scene
            .Add(
                "beach flag",
                x,
                ground,
                (b, look) =>
                {
                    b.Shadow(0, 0, 10, 0.3f);
                    b.Stroke("M0 0V-130", Iron, 4);
                    b.Shape("M2 -128H54V-86H2Z", look.Colour);
                    b.Shape("M2 -128H54L2 -86Z", look.Colour == Red ? Mustard : Red);
                }
            )
            .Coloured(PatrolFlag, Red)
            .Removable();

    /// <summary>Rows of the beach's crowd; a row is left bare by the chance <paramref name="bare"/>.</summary>
    private static void AddBeachRows(Scene scene, float top, float bottom, float bare = 0)
    {
        var beach = scene.Dice.Deck(BeachLife);
        for (var row = top + 40; row < bottom; row += scene.Dice.Range(90, 130))
            if (bare == 0 || !scene.Dice.Chance(bare))
                scene.AddSights(beach, 20, 1480, row, 0.8f + row / 1000 * 0.4f);
    }

    /// <summary>The promenade close by: its railing, lifebuoys, lamp, ice-cream cart and people strolling.</summary>
    private static void AddPromenadeFront(Scene scene, float wall)
    {
        var dice = scene.Dice;
        scene.Paint(b =>
        {
            b.Cobbles(new(0, wall, Scene.Width, Scene.Height), Paving, 36, 60);
            b.Wall(Paths.Rect(-2, wall - 6, Scene.Width + 4, 16), 70, 16, Cream.Darker(0.08f));
            SeaRailing(b, 0, Scene.Width, wall - 4, 1);
        });
        for (var x = dice.Range(150, 300); x < Scene.Width; x += dice.Range(330, 460))
            scene.AddLifebuoy(x, wall - 28).Sized(1.2f);
        scene.AddStreetLamp(dice.Range(1150, 1440), Math.Min(wall + 70, 960), 1.7f);
        // A British front has a shelter on the promenade itself, close by.
        var shelter = scene.Country == Country.Britain && dice.Chance(0.5f);
        if (shelter)
            AddShelter(scene, dice.Range(160, 380), Math.Min(wall + 110, 990), dice.Range(1.05f, 1.25f));
        if (IsSurfBeach(scene))
            AddIceCreamVan(scene, dice.Range(350, 900), Math.Max(wall + 120, 960), dice.Range(0.9f, 1.05f));
        else
            AddIceCreamCart(scene, dice.Range(shelter ? 650 : 250, 950), Math.Max(wall + 120, 960), 1.2f);
        scene.AddSights(scene.Dice.Deck(Strollers), 440, 1400, Math.Max(wall + 110, 955), 1.35f);
    }
}
