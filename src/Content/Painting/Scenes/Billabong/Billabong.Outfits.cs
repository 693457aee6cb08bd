using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Billabong
{
    private static readonly SKColor[] VanPaints = Rgbs(0xe8e0d0, 0xe0a040, 0x5a8a9a, 0xc04a30);

    /// <summary>How a camp is pitched: each has its own outline, so that two camps are not told apart by colour alone.</summary>
    private enum CampKit
    {
        CarAndTent,
        Caravan,
        Swag,
        Campervan,
    }

    /// <summary>
    /// Two swags rolled out on the ground beside a small fire, a bicycle or a dog, a lantern on a stick, and the
    /// travellers' few things about them.
    /// </summary>
    private static void AddSwagCamp(Scene scene, int side)
    {
        scene.ByDepth(() =>
        {
            AddSwag(scene, side * 170, 40);
            scene.Paint(side * 330, 0, b => b.Stroke("M0 40L6 -150", Bark, 6));
            scene.AddLantern(side * 336, -140, 1.1f);
            if (scene.Dice.Chance())
                scene.AddBicycle(-side * 260, 20, 1.1f);
            else
                scene.AddDog(-side * 240, 60, 1.2f);
            AddSwag(scene, -side * 90, -40);
            scene.AddPerson(-side * 60, 20, 1, new Figure(Pose.Sitting, Outfit.Shirt, Hat.BroadBrim));
            scene.AddPerson(side * 230, 60, 1, new Figure(Pose.Standing, Outfit.Shirt, Hat.Straw, Holding.Bag));
            AddCampfire(scene, side * 20, 140);
            scene.AddProp(-side * 160, 150, 60, "backpack", "hiking-boot");
            AddCoolBox(scene, side * 170, 170);
            scene.AddProp(side * 300, 150, 60, "wood", "axe");
        });
    }

    private static void AddSwag(Scene scene, float x, float y) =>
        scene
            .Add(
                "swag",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 130);
                    b.Shape("M-130 0Q-136 -40 -100 -46H110Q140 -40 130 0Z", look.Colour, Coat.Shaded);
                    b.Box(-124, -58, 66, 30, Snow.Darker(0.1f), Coat.Shaded, 12);
                    foreach (var strap in new[] { -20f, 60 })
                        b.Line(strap, -46, strap + 4, 0, Bark.Darker(0.3f), 4);
                }
            )
            .Coloured([Rgb(0x4a5a3a), Rgb(0x2a4a7a), Rgb(0xa05a30)])
            .Removable();

    /// <summary>A boxy campervan with its roof popped up, the side door open on the fire's side.</summary>
    private static void AddCampervan(Scene scene, float x, float y, int doorSide) =>
        scene
            .Add(
                "campervan",
                x,
                y,
                (b, look) =>
                {
                    b.Shadow(0, 0, 200);
                    b.Box(-200, -190, 400, 164, look.Colour, Coat.Shaded, 24);
                    if (look.Variant == 1)
                        b.Shape("M-150 -190L-130 -250H130L150 -190Z", Canvas[0], Coat.Shaded);
                    b.Box(-200, -110, 400, 16, Snow.Darker(0.15f));
                    b.Box(doorSide > 0 ? 150 : -196, -176, 46, 56, SkyBlue.Darker(0.2f), radius: 8);
                    for (var pane = 0; pane < 2; pane++)
                        b.Box(-110 + pane * 110, -176, 90, 50, SkyBlue.Darker(0.25f), radius: 6);
                    b.Box(doorSide * 30 - 40, -170, 80, 144, Iron.Darker(0.3f), radius: 4);
                    foreach (var wheel in new[] { -130, 130 })
                    {
                        b.Disc(wheel, -24, 32, Iron);
                        b.Disc(wheel, -24, 13, Stone);
                    }
                }
            )
            .Coloured(VanPaints)
            .Patterned(2)
            .Removable();
}
