/*
 * Composes the view from a roof terrace, painting from back to front: sky, hills, valley floor,
 * oasis, far kasbahs, the near tower, the parapet, and then the things on the terrace. Nearly
 * every position follows from a few early rolls: horizon, parapet, ribbon, and side, which puts
 * the tower at one edge and the washing and lantern towards the middle. Later paint hides the
 * lower parts of earlier paint, so the order of the steps matters. The loose things come last,
 * scattered over the floor clear of the tower.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Kasbah
{
    /// <summary>
    /// From the kasbah's roof terrace across the valley: a crenellated parapet close by, one of the kasbah's own
    /// towers at the side, and below and beyond the green ribbon of the oasis with other kasbahs on its far bank.
    /// </summary>
    private static void RoofTerrace(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(240, 360);
        scene.AddSky(horizon, glowX: dice.Range(200, 1300), clouds: dice.Between(1, 4));
        var hills = dice.Range(100, 200);
        scene.Paint(b => b.Hills(horizon, hills, Terracotta.Mix(SkyBlue, 0.45f), 0.4f));
        var parapet = dice.Range(540, 620);
        // The horizon is at most 360 and the parapet at least 540, so the ribbon lies at least 81
        // below the horizon, and the far kasbahs, up to 60 above the ribbon, still stand on the
        // valley floor.
        var ribbon = float.Lerp(horizon, parapet, dice.Range(0.45f, 0.7f));
        scene.Paint(b =>
        {
            // Reaches 2 past the horizon and 2 past the parapet's top edge, so no seam shows at
            // either.
            b.Box(
                0,
                horizon - 2,
                Scene.Width,
                parapet - horizon + 4,
                Sand.Darker(0.1f).Mix(SkyBlue, 0.15f),
                Coat.Flat,
                0
            );
            for (var x = -20f; x < Scene.Width + 20; x += 26)
                b.Bush(
                    x,
                    ribbon + b.Dice.Spread(10),
                    30,
                    b.Dice.Range(16, 28),
                    b.Dice.Pick(Tropics.Greens).Mix(SkyBlue, 0.2f),
                    9
                );
        });
        for (var palm = dice.Between(4, 8); palm > 0; palm--)
            scene.Paint(
                dice.Range(0, 1500),
                ribbon + dice.Range(-6, 10),
                b => b.Palm(b.Dice.Range(90, 150), b.Dice.Spread(18))
            );
        var across = dice.Between(1, 3);
        // Each far kasbah gets an equal slice of the width and stays within its middle 60 percent,
        // so neighbours keep apart.
        for (var far = 0; far < across; far++)
            AddFortress(
                scene,
                (far + dice.Range(0.2f, 0.8f)) * Scene.Width / across,
                ribbon - dice.Range(20, 60),
                dice.Range(0.3f, 0.45f),
                0.3f
            );
        // The own tower rises at one edge, cut by the frame, and the parapet runs to it.
        var side = dice.Pick(-1, 1);
        var towerX = 750 + side * dice.Range(560, 700);
        scene.Group(towerX, Scene.Height + 20, 1.4f, () => scene.Paint(b => CarvedTower(b, 560, 1.5f)));
        // Painted after the tower so that the parapet hides its foot. The first 120 below the edge
        // is the parapet's inner face; the lighter floor starts there, with a shadow 40 deep along
        // it.
        scene.Paint(b =>
        {
            b.Box(-10, parapet, Scene.Width + 20, Scene.Height - parapet + 10, Pise.Lighter(0.05f), Coat.Inked, 0);
            for (var x = -10f; x < Scene.Width; x += 60)
                b.Shape($"M{x} {parapet}v-34l14 -14l14 14v34Z", Pise.Lighter(0.05f));
            b.Stroke($"M0 {parapet + 34}H1500", Pise.Darker(0.2f), 3);
            b.Box(-10, parapet + 120, Scene.Width + 20, Scene.Height, Pise.Lighter(0.18f), Coat.Flat, 0);
            b.Gradient(0, parapet + 120, Scene.Width, 40, Shade.Faded(0.2f), Shade.Faded(0));
        });
        var towerRoom = new SKPoint(towerX, Scene.Height);
        scene
            .Add("shutters", towerX - side * 10, 420, (b, look) => ShutteredWindow(b, look.Colour))
            .Sized(2)
            .Coloured(Shutters)
            .Removable();
        // The tower's foot is at Scene.Height + 20 and it rises 560 * 1.4 = 784, so these numbers
        // must change together with the tower's group above. The last 20 lifts the nest over the
        // edge.
        AddStork(scene, towerX, Scene.Height + 20 - 560 * 1.4f - 20, 2);
        // Rugs laid over the parapet to air, spaced along it.
        var rugs = dice.Between(1, 3);
        for (var rug = 0; rug < rugs; rug++)
        {
            var x = (rug + dice.Range(0.25f, 0.75f)) * Scene.Width / rugs;
            // A rug this close to the tower, which is about 130 from middle to side at its foot,
            // is left out, so the parapet may carry fewer rugs than rolled.
            if (Math.Abs(x - towerX) > 260)
                scene
                    .Add("carpet", x, parapet - 6, (b, look) => b.Carpet(160, 110, look.Colour, look.Variant))
                    .Coloured(Dyes)
                    .Patterned(2)
                    .Removable();
        }
        // On the side away from the tower: with side 1 the middle falls between 300 and 550, while
        // the tower stands at 1310 or beyond.
        var washing = 750 - side * dice.Range(200, 450);
        scene.AddWashing(washing - 150, washing + 150, parapet + 180, 1.2f);
        scene.AddBrassLantern(towerX - side * 120, 300, 60);
        scene.ByDepth(() =>
        {
            var deck = scene.Dice.Deck<Sight>(
                new(90, s => s.AddPottedPlant(0, 0, 1.4f)),
                new(90, s => s.AddPottedPlant(0, 0, 1.4f)),
                new(70, s => s.AddCushion(0, 0)),
                new(80, s => s.AddKettle(0, 0)),
                new(80, s => s.AddBlankets(0, 0)),
                new(70, s => s.AddPerson(0, 0, 1.3f, Traveller(s.Dice))),
                new(60, s => s.AddPerson(0, 0, 1.1f, Figure.Child(s.Dice))),
                new(70, s => s.AddDog(0, 0, 1.2f)),
                new(60, s => s.AddHen(0, 0)),
                new(60, s => s.AddBowlStack(0, 0)),
                new(70, s => s.AddClayJar(0, 0, 1.3f)),
                new(80, s => AddDateBasket(s, 0, 0, 1.3f)),
                new(70, s => s.AddWashTub(0, 0))
            );
            // Things keep 200 from the tower, and 200 from the washing's middle unless they are
            // well in front of it. With the parapet at 600 and the washing at 400, a spot at 450,
            // 800 is refused and one at 450, 920 is allowed.
            scene.Scatter(
                deck,
                new SKRect(80, parapet + 150, 1420, Scene.Height - 20),
                3,
                1.2f,
                1.6f,
                at => Math.Abs(at.X - towerRoom.X) > 200 && (Math.Abs(at.X - washing) > 200 || at.Y > parapet + 300),
                0.05f,
                200
            );
        });
        scene.AddSkyLife(horizon);
    }
}
