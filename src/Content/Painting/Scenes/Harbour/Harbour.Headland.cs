/*
 * Composes a bay with a lighthouse garden, working from far to near: sky and far shore, water and
 * boats, rocks, then the headland and what stands on it. One random shift places the land, and the
 * light's x anchors the house, mast, tree and garden. A single choice, whether the house stands to
 * seaward, decides which side these take, so their positions have to be changed together.
 * Countries with a waterfront of their own get a house from KeepersHouse or, in Morocco, sometimes
 * a fort; others get a dealt cottage.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Harbour
{
    /// <summary>The keeper's garden on a headland that reaches into the bay, with a regatta beyond it.</summary>
    private static void LighthousePoint(Scene scene)
    {
        var dice = scene.Dice;
        var horizon = dice.Range(340, 600);
        var (dx, dy) = (dice.Range(-150, 200), dice.Range(-110, 120));
        // The point's far end falls back short of the bay or reaches a little out, clear of the rocks and boats beyond it.
        var tip = dx + dice.Range(-110, 30);
        // The nose of the point hangs on tip and the two ends of the curve on dx, so the point can
        // stretch or shrink while its ends hold their place.
        var shore =
            $"M-10 {640 + dy}H{640 + dx}Q{800 + tip} {660 + dy} {790 + tip} {750 + dy}Q{770 + tip} 820 {860 + tip} 880Q{930 + tip} 930 {900 + dx} 1010H-10Z";

        scene.AddSky(horizon, dice.Range(200, 1300));
        scene.AddGulls(new(dice.Range(300, 700), 70, dice.Range(900, 1400), 220), dice.Between(2, 5));
        if (dice.Chance())
            scene.AddHotAirBalloon(dice.Range(900, 1380), dice.Range(110, 190), 1.2f);
        // Across the bay lie bare hills, or the country's own town along the far shore.
        var town = HasOwnWaterfront(scene) && dice.Chance(0.5f);
        if (!town)
        {
            var hills = dice.Range(60, 140);
            scene.Paint(b => b.Hills(horizon + 8, hills, Teal, 0.55f));
        }
        // The water starts 2 above the foot of the hills and so covers it. The town's foot is
        // lower, at horizon + 12, so it has to be added after the water.
        scene.AddWater(horizon + 6, reach: 1.2f);
        if (town)
            AddWaterfront(scene, horizon + 12, dice.Range(0.3f, 0.5f));
        if (dice.Chance(0.6f))
            AddFarShore(scene, dice.Range(1000, 1400), horizon + 16);
        // The two extra cards make sailing boats likelier and keep the deck from being empty
        // whatever the country brings.
        var boats = dice.Deck<string>([.. Boats.BoatsOf(scene.Country), "sailing boat", "sailing boat"]);
        foreach (var x in dice.Spread(dice.Between(2, 5), 900 + dx, 1440, 150))
        {
            var y = dice.Range(horizon + 40, 900);
            // Boats grow as they come nearer: with the horizon at 400, one at 440 is scaled about
            // 0.42 and one at 700 is 0.85.
            scene.AddLocalBoat(boats.Deal(), x, y, 0.35f + (y - horizon) / 600);
        }
        // The wharf and the trawler exclude each other. An Australian scene that misses the wharf
        // still has its chance of a trawler.
        if (scene.Country == Country.Australia && dice.Chance(0.7f))
            AddFerryWharf(
                scene,
                dice.Range(960 + dx, 1150),
                Math.Min(dice.Range(horizon + 110, horizon + 260), 800),
                dice.Range(0.75f, 1.05f)
            );
        else if (dice.Chance())
            AddTrawler(scene, dice.Range(1050 + dx, 1350), dice.Range(760, 840), 0.88f, mirrored: true);
        var rocks = dice.Range(1150 + dx / 2, 1400);
        scene.Paint(rocks, 960, b => Reef(b, 90, 1.5f));
        // Sits 42 above the reef's base line, so it rests on top of the rocks and must come after
        // them.
        scene
            .Add("seal", rocks, 918, (b, look) => Seal(b, look.Colour))
            .Sized(1.2f)
            .Coloured([Slate, Cream], Slate)
            .Loose();

        scene.Paint(dx, dy, b => Headland(b, shore));
        // The keeper's house stands to the landward side of the light or to its seaward side.
        var seaward = dice.Chance();
        // With the house to seaward the light keeps further left to leave it room. Otherwise the
        // house starts 330 to the left, so one 240 wide ends 90 short of the light's centre.
        var light = (seaward ? dice.Range(280, 400) : dice.Range(380, 560)) + dx;
        var lightScale = dice.Range(1.0f, 2.4f);
        var house = seaward ? light + 110 : light - 330;
        if (dice.Chance(0.7f))
            scene.Paint(
                Math.Max(70, seaward ? light - 160 : light - 380),
                660 + dy,
                b => ShoreTree(b, scene.Country, 400, 125)
            );
        // The keeper's house may be left out, so that the light stands alone over its garden.
        if (!dice.Chance(0.75f))
            scene.AddPottedPlant(house + 100, 700 + dy, 1.3f);
        else if (scene.Country == Country.Morocco && dice.Chance(0.55f))
            scene.Paint(b => SeaFort(b, seaward ? light + 100 : light - 420, 690 + dy, 320, towerRight: !seaward));
        else if (HasOwnWaterfront(scene))
            scene.Paint(b => KeepersHouse(b, scene.Country, house, 690 + dy));
        else
            AddShoreHouse(
                scene,
                Cottages(scene).Deal(1, 1) with
                {
                    Width = 215,
                    Gable = scene.Country == Country.Netherlands ? Gable.Stepped : Gable.Cottage,
                    Wares = null,
                },
                house,
                690 + dy,
                1.15f
            );
        if (scene.Country == Country.Japan)
            AddHeadlandShrine(scene, light, 706 + dy, lightScale);
        else
            scene.AddLighthouse(light, 706 + dy, lightScale);
        // The mast takes the side of the light away from the house. The floor of 40 matters when
        // the shift is strongly left: a light at 130 would put it at -70.
        var mast = seaward ? Math.Max(40, light - 200) : light + 265;
        scene.Paint(b => b.Cord($"M{mast} {430 + dy}V{720 + dy}", Wood, 5));
        // The ends trade places with the side, so that the left one is given first.
        if (dice.Chance())
            scene.AddBunting(
                new(new(seaward ? mast : light + 55, 350 + dy), new(seaward ? light - 55 : mast, 440 + dy), 26),
                30
            );
        scene.AddFlag(mast, 432 + dy);
        scene.ByDepth(() =>
        {
            scene.AddPottedPlant(light - 95, 722 + dy);
            scene.AddCat(light + 130, 735 + dy, 0.85f);
            scene.AddPerson(
                seaward ? light - 140 : light + 200,
                770 + dy,
                1.25f,
                new Figure(Pose.Waving, Outfit.Coat, Hat.Peaked)
            );
            // Both limits take over when the light is left of 440, so the line is 360 long
            // wherever the light stands.
            if (dice.Chance(0.6f))
                AddWashing(scene, Math.Max(20, light - 420), Math.Max(380, light - 60), 840 + dy / 2);
            else
                scene.AddFamily(Math.Max(100, light - 250), 860 + dy / 2, 1.3f);
            // The vertical shift fades towards the front, from dy to half, to a third and to none
            // for the quay's life at 920, so the nearest things stay in the picture.
            AddLobsterPots(scene, light + 300, 900 + dy / 3, 1.1f);
            scene.Paint(light + 130, 835 + dy / 2, b => b.Bench(Snow)).Sized(1.2f);
            // One unit lower than the bench, so that depth order paints the reader in front of it.
            scene.AddPerson(
                light + 110,
                836 + dy / 2,
                1.25f,
                new Figure(Pose.Sitting, Outfit.Dress, Hat.Straw, Holding.Book)
            );
            // The quay's life stands clear of the foot, so that rings round its nearest things stay in the picture.
            AddQuayLife(scene, 20, Math.Min(860 + dx, 1000), 920, 1.4f);
        });
        if (dice.Chance())
            scene.AddFlowerBank(onRight: false, dice.Range(160, 260));
    }

    /// <summary>The keeper's house where the country builds its own: a whitewashed cube, or a timber house under tiles.</summary>
    private static void KeepersHouse(Brush b, Country country, float left, float ground)
    {
        // Japan's timber house is drawn whole by TiledShed, so nothing of the whitewashed cube may
        // follow.
        if (country == Country.Japan)
        {
            TiledShed(b, left, ground, 250, 1.7f);
            return;
        }
        b.Shadow(left + 120, ground, 140);
        b.Box(left, ground - 190, 240, 190, Whitewash, Coat.Shaded, 0);
        // The parapet juts out 6 on either side and overlaps the top of the wall by 2, hiding the
        // joint.
        b.Box(left - 6, ground - 204, 252, 16, Whitewash.Darker(0.05f), Coat.Flat, 0);
        b.Shape(Paths.Arch(left + 96, ground - 110, 48, 110, 24), Majorelle);
        foreach (var x in new[] { left + 30, left + 176 })
            b.Box(x, ground - 150, 34, 40, Majorelle.Darker(0.2f), Coat.Inked, 3);
        // The roof room reaches 4 below the parapet's top edge and is drawn after it, so it
        // appears to stand on the roof.
        b.Box(left + 150, ground - 300, 70, 100, Whitewash, Coat.Shaded, 0);
    }
}
