/*
 * Chooses the kinds of boat that suit a country and paints them. BoatsOf lists the kinds as
 * strings, and AddLocalBoat turns one such string into a scene element by pairing a brush method
 * with the colours it may take. The two are joined only by those strings, so a new kind needs an
 * entry in the list and an arm in the switch. The brush methods draw around a waterline at y = 0,
 * with negative y going up, and layer their parts from back to front.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>The working and pleasure boats that each country keeps on its water.</summary>
internal static partial class Boats
{
    /// <summary>
    /// Tar serves both as a hull colour the barge may take and as a fixed colour on the narrowboat
    /// and the ferry's funnel.
    /// </summary>
    private static readonly SKColor Tar = Rgb(0x2c2c34);
    private static readonly SKColor Tan = Rgb(0xa8542c);
    private static readonly SKColor MoroccanBlue = Rgb(0x2a6cc4);
    private static readonly SKColor FerryGreen = Rgb(0x2c6a48);

    /// <summary>The kinds of boat a country's harbours and lakes show, the most usual first.</summary>
    public static IReadOnlyList<string> BoatsOf(Country country) =>
        country switch
        {
            Country.Netherlands => ["barge", "sailing boat", "dinghy"],
            Country.Britain => ["narrowboat", "sailing boat", "dinghy"],
            Country.Switzerland => ["rowing boat", "sailing boat", "pedalo"],
            Country.Japan => ["fishing boat", "dinghy"],
            Country.Morocco => ["fishing boat", "dinghy"],
            _ => ["ferry", "yacht", "dinghy"],
        };

    /// <summary>
    /// The kind is not checked against the country's list: a caller may ask for any boat anywhere,
    /// and the country matters only for fishing boats.
    /// </summary>
    extension(Scene scene)
    {
        /// <summary>A boat of the scene's country, dealt from <see cref="BoatsOf"/>, its waterline on the point.</summary>
        public Element AddLocalBoat(string kind, float x, float waterline, float scale = 1)
        {
            var country = scene.Country;
            // The Japanese fishing boat's arm must stay above the plain one, since the first match
            // wins. A kind that no arm names is painted as a dinghy but keeps its own name. Yacht
            // and sailing boat share one painter and differ only in their colours.
            var element = kind switch
            {
                "barge" => scene
                    .Add(kind, x, waterline, (b, look) => b.DutchBarge(look.Colour))
                    .Coloured([Tar, Green, Navy, Red]),
                "narrowboat" => scene
                    .Add(kind, x, waterline, (b, look) => b.Narrowboat(look.Colour, look.Variant))
                    .Coloured([Green, Red, Navy, Mustard])
                    .Patterned(2),
                "fishing boat" when country == Country.Japan => scene
                    .Add(kind, x, waterline, (b, look) => b.WoodenFishingBoat(look.Colour))
                    .Coloured([Wood, Cream, SkyBlue]),
                "fishing boat" => scene
                    .Add(kind, x, waterline, (b, look) => b.BlueFishingBoat(look.Colour))
                    .Coloured([MoroccanBlue, Teal, Navy]),
                "ferry" => scene
                    .Add(kind, x, waterline, (b, look) => b.HarbourFerry(look.Colour))
                    .Coloured([FerryGreen, Navy, Red]),
                "yacht" => scene
                    .Add(kind, x, waterline, (b, look) => b.Sailboat(look.Colour, look.Variant))
                    .Coloured([Snow, Red, Navy, Mustard])
                    .Patterned(2),
                "sailing boat" => scene
                    .Add(kind, x, waterline, (b, look) => b.Sailboat(look.Colour, look.Variant))
                    .Coloured(Accents)
                    .Patterned(2),
                "pedalo" => scene
                    .Add(kind, x, waterline, (b, look) => b.Pedalo(look.Colour))
                    .Coloured([Red, Mustard, SkyBlue, Snow]),
                _ => scene.Add(kind, x, waterline, (b, look) => b.Dinghy(look.Colour)).Coloured(Clothes),
            };
            // Size and looseness are set here once, so every kind gets them and the arms hold only
            // what differs.
            return element.Sized(scale).Loose();
        }
    }

    /// <summary>
    /// These painters take their colour as an argument and use no dice themselves, so their
    /// coordinates are fixed and parts can be lined up by exact numbers.
    /// </summary>
    extension(Brush b)
    {
        /// <summary>A flat-bottomed sailing barge with leeboards and a tan gaff sail, 240 long.</summary>
        public void DutchBarge(SKColor hull)
        {
            // Mast and sails come before the hull, which then overlaps the mast's foot at y = -24.
            // The leeboard follows the hull because it hangs on the outside.
            b.Line(-10, -24, -10, -236, Bark, 4);
            b.Shape("M-4 -44L-4 -206Q40 -226 86 -236Q96 -140 108 -52Z", Tan);
            b.Stroke("M-4 -206Q40 -226 86 -236", Bark, 3);
            b.Shape("M-16 -60L-16 -200L-92 -44Z", Tan.Lighter(0.2f));
            b.Shape("M-10 -236l26 6l-26 8Z", Red);
            b.Hull(120, 30, hull);
            b.Oval(-40, -14, 30, 18, Wood.Darker(0.2f));
            b.Stroke("M-56 -14H-22", Wood.Darker(0.45f), 2);
        }

        /// <summary>A long canal boat with a painted cabin, 320 long; the pattern picks a plain or a lettered side.</summary>
        public void Narrowboat(SKColor colour, int pattern)
        {
            // A soft shadow just under the waterline, from y = 0 to 10, grounds the boat on the
            // water.
            b.Soft("M-150 0H150V10H-150Z", Shade.Faded(0.35f), 4);
            b.Box(-160, -22, 320, 22, Tar, radius: 4);
            b.Box(-128, -64, 250, 44, colour, radius: 4);
            b.Box(-132, -70, 258, 8, colour.Darker(0.3f), radius: 3);
            b.Line(-126, -26, 120, -26, Cream, 3);
            // Portholes sit 40 apart from x = -100 to 100.
            for (var port = 0; port < 6; port++)
                b.Disc(-100 + port * 40, -44, 8, Rgb(0xd8eef4));
            // The panel is painted over the porthole at x = 100 and hides it, so five remain in
            // view. The disc below sits at the panel's exact centre, (97, -43); move them
            // together.
            b.Box(80, -58, 34, 30, pattern == 1 ? Red : Mustard, radius: 3);
            // Pattern 1 gives a red panel with a mustard disc, and any other value a mustard panel
            // with a green one.
            b.Disc(97, -43, 8, pattern == 1 ? Mustard : Green);
            b.Box(-110, -92, 12, 22, Iron);
            b.Shape("M150 -22Q176 -24 170 0H150Z", Tar);
            b.Disc(-30, -76, 9, Leafy);
            b.Flowers(-30, -80, 14, 8, Pink, 4);
        }

        /// <summary>An open wooden boat with a high bow, a little cabin and a pole of lamps, 250 long.</summary>
        public void WoodenFishingBoat(SKColor wood)
        {
            // The outline is kept in a constant because it is used twice, to fill the hull and to
            // clip the planks.
            const string Hull = "M-120 -30Q-30 -18 90 -34L140 -78L128 -26Q110 0 60 4H-100Q-122 -8 -120 -30Z";
            b.Line(-20, -30, -20, -170, Bark, 3);
            b.Line(-70, -150, 40, -150, Bark, 2);
            // Each lamp hangs from the crossbar at y = -150: a cord 14 long ends at -136, and the
            // lamp's top is at -135. Moving the crossbar means moving both.
            foreach (var lamp in new[] { -60, -30, 0, 30 })
            {
                b.Line(lamp, -150, lamp, -136, Iron, 1.5f);
                b.Disc(lamp, -128, 7, Lamplight);
            }
            b.Box(-90, -74, 60, 44, Wood.Lighter(0.2f));
            b.Shape("M-98 -74Q-60 -90 -22 -74Z", Slate);
            b.Box(-80, -64, 18, 16, Lamplight.Mix(Cream, 0.5f));
            b.Shape(Hull, wood);
            // The clip covers only this loop. The four plank lines run past both ends of the boat
            // and are cut to its curve, while the rim drawn next lies outside the clip and keeps
            // its full width.
            using (b.Clip(Hull))
                for (var plank = -24; plank < 4; plank += 9)
                    b.Line(-130, plank, 140, plank - 10, wood.Darker(0.3f), 1.4f);
            // This repeats the opening of the hull's outline, its top edge, so a change to one
            // must be made to the other.
            b.Cord("M-120 -30Q-30 -18 90 -34L140 -78", wood.Darker(0.45f), 4);
            b.Shape("M-20 -170l22 5l-22 7Z", Red);
        }

        /// <summary>A pointed open boat painted blue, striped at the gunwale, with its nets heaped, 230 long.</summary>
        public void BlueFishingBoat(SKColor blue)
        {
            const string Hull = "M-116 -40Q0 -22 116 -44Q100 -8 60 2H-70Q-104 -10 -116 -40Z";
            // The nets are painted before the hull so that its side hides their lower part and
            // they seem to lie inside.
            b.Oval(10, -38, 44, 18, Orange);
            b.Stroke("M-24 -44q12 -10 24 0t24 0", Orange.Darker(0.25f), 2);
            b.Shape(Hull, blue);
            // The first stripe follows the hull's top edge exactly. The next two sit lower and are
            // shorter, 220 and 198 across against 232, because the hull narrows towards the water.
            b.Cord("M-116 -40Q0 -22 116 -44", Snow, 6);
            b.Cord("M-110 -33Q0 -15 110 -37", Red, 3);
            b.Cord("M-100 -22Q0 -8 98 -26", Mustard, 3);
            b.Disc(86, -24, 6, Snow);
            b.Line(-60, -44, -96, -110, Wood, 4);
        }

        /// <summary>A double-ended harbour ferry with two decks and a funnel, 300 long.</summary>
        public void HarbourFerry(SKColor hull)
        {
            b.Soft("M-140 0H140V10H-140Z", Shade.Faded(0.35f), 4);
            b.Shape("M-150 -40H150Q140 -6 120 0H-120Q-140 -6 -150 -40Z", hull);
            b.Box(-128, -86, 256, 46, Cream);
            b.Box(-96, -120, 192, 34, Cream.Darker(0.06f));
            // This strip covers the join between the decks at y = -86, so it has to come after
            // both.
            b.Box(-134, -90, 268, 6, hull.Darker(0.2f), radius: 2);
            // Nine windows on the lower deck, the last ending at x = 110, and six on the upper.
            // The limits keep both rows within their decks, which reach 128 and 96 from the
            // middle.
            for (var window = -116; window < 110; window += 26)
                b.Box(window, -76, 18, 20, Slate.Lighter(0.3f), radius: 3);
            for (var window = -86; window < 80; window += 28)
                b.Box(window, -112, 18, 16, Slate.Lighter(0.3f), radius: 3);
            // The funnel stands on the upper deck's roof at y = -120, and its dark cap starts
            // where it ends, at -150.
            b.Box(-14, -150, 28, 30, Mustard);
            b.Box(-14, -156, 28, 6, Tar);
            // The pale line hides the seam where the lower deck meets the hull, both at y = -40.
            b.Line(-150, -40, 150, -40, Cream, 3);
        }

        /// <summary>A swan-necked pedal boat for two, 120 long.</summary>
        public void Pedalo(SKColor colour)
        {
            b.Shape("M-60 -24H56Q64 -8 50 0H-52Q-64 -8 -60 -24Z", colour);
            // The seats reach down to y = -22, two below the hull's top edge, so no gap shows
            // beneath them.
            b.Box(-34, -48, 20, 26, Snow, radius: 5);
            b.Box(4, -48, 20, 26, Snow, radius: 5);
            b.Stroke("M50 -24Q70 -40 58 -70Q52 -86 66 -90", Snow, 9);
            b.Disc(70, -90, 6, Orange);
        }
    }
}
