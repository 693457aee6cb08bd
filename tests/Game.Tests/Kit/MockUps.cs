/*
 * Builds sample screens from kit nodes with fixed texts and numbers, so that tests can stage and
 * photograph them without a player's data. Each public method returns a fresh tree that the caller
 * stages and may destroy, while the decoded picture is shared between them. KitTests draws the
 * screens one by one and checks that their buttons can be reached; it also uses Sheet for the
 * hover and press states, and Home for the allocation check. Small helpers at the end make the
 * parts that several screens repeat.
 */
namespace LanternHunt.Game.Tests;

/// <summary>Whole screens made of the kit alone, with made-up numbers. An unknown term shows as its key.</summary>
internal static class MockUps
{
    /// <summary>
    /// Decoded once for the class and used by both Home and Gallery, so destroying a screen must
    /// not dispose of it.
    /// </summary>
    public static Sprite Picture { get; } =
        Texture.Decode(Packaged.LoadBytes("Assets/PackageAssets/StageAssets/netherlands_Symbol.jpg")!)!;

    public static Node Home()
    {
        // Three entries hang from one string, at -340, 0 and 340. The outer two are given a cord
        // of 36, the middle one takes the default, and the last is locked so that this state is
        // drawn too.
        var lanterns = new LanternString(56, 58, -170, 170, -504, 504) { Y = -152 };
        lanterns.Hang(new EntryLantern(Emoji.Daily, "Daily", LanternHue.Amber), -340, cord: 36);
        lanterns.Hang(new EntryLantern(Emoji.Postcards, "Postcards", LanternHue.Rose), 0);
        lanterns.Hang(new EntryLantern(Emoji.Versus, "Versus", LanternHue.Mint) { IsLocked = true }, 340, cord: 36);
        var stamp = new Stamp(isLarge: true)
        {
            Picture = Picture,
            Y = 44,
            Rotation = 2.5f,
        };
        // Added to the stamp and not to the screen, so the name ribbon tilts with the stamp's
        // rotation of 2.5.
        stamp.Add(new Ribbon("Netherlands") { Y = 330, MinWidth = 540 });
        return new Screen
        {
            Backdrop.Skyline(),
            lanterns,
            Coins().At(Anchor.TopLeft, 32, -40),
            new Button(Glyph.Gear) { new Badge() }.At(Anchor.TopRight, -32, -36),
            stamp,
            new Button("Play", Tone.Gold, size: new(740, 180, TextStyle.Display))
            {
                Y = -614,
                CornerRadius = Radius.Panel,
                Subtitle = { Text = "Stage 3-7" },
            },
            new Mascot(scale: 0.76f) { Position = new(254, -350) },
        };
    }

    public static Node Result()
    {
        // The star and the chest are children of the bar, placed from its middle at -310 and 350.
        // They mark its two ends and follow when the bar is shifted below.
        var bar = new ProgressBar
        {
            new Star(104) { IsLit = true, X = -310 },
            new ChestFigure(ChestColor.Jade, 150).At(350, 0),
        };
        // Sets the bar by count, 11 of 15, which leaves it partly filled.
        bar.ShowCount(11, 15);
        bar.X = -50;
        return new Screen
        {
            Backdrop.Skyline(horizon: 1250),
            new Rays { Y = 340 },
            Flourish.ConfettiRain(),
            Coins().At(Anchor.TopRight, -32, -40),
            new Ribbon("Level complete!") { Y = 660 },
            new Star(236)
            {
                IsLit = true,
                Position = new(-282, 320),
                Rotation = 14,
            },
            new Star(236)
            {
                IsLit = true,
                Position = new(282, 320),
                Rotation = -14,
            },
            new Star(300) { IsLit = true, Y = 384 },
            new Panel(940) { new TermLabel(TextStyle.Body, ILConsts.Ranking_display, 1284), bar }.At(0, -440),
            new Mascot(Mood.Happy) { Position = new(40, -80) },
            new Button("Return", Tone.Cream) { Width = 360, Position = new(-290, -774) },
            new Button("Next", Tone.Gold, size: ButtonSize.Lead) { Width = 548, Position = new(196, -774) },
        };
    }

    public static Node Gallery()
    {
        var stamps = new Grid(2, Stamp.Pitch).At(Anchor.Top, 0, -190);
        for (int level = 1; level <= 12; level++)
        {
            // Levels 1 to 6 are open, 7 is the current one and 8 to 12 are locked, so all three
            // looks appear in one grid.
            var look =
                level < 7 ? StampState.Open
                : level == 7 ? StampState.Current
                : StampState.Locked;
            // Level 6 is open but gets no picture, which shows how a stamp looks without one.
            var picture = level == 6 ? null : Picture;
            // The star count runs down and wraps round: levels 1 to 7 get 2, 1, 0, 3, 2, 1 and 0,
            // so every count from none to three is seen on the open stamps.
            stamps.Add(
                new Stamp
                {
                    Look = look,
                    Picture = picture,
                    Number = $"{level}",
                    Stars = (7 - level) % 4,
                }
            );
        }
        // Index 6 is level 7, the current one, because levels count from 1 and children from 0. A
        // node put into the grid ahead of the stamps would move the play button to the wrong
        // level.
        stamps.Children[6].Add(new Button(Glyph.Play) { Tone = Tone.Gold, Size = new(112) });
        return new Screen { Backdrop.Quiet(), stamps, new Header("Levels", null, Coins()) };
    }

    public static Node Calendar()
    {
        // The two empty nodes fill the first two columns, so day 1 falls in the third. That suits
        // December 2026, which begins on a Tuesday, in a week that starts on Sunday.
        var days = new Grid(7, CalendarDay.Pitch) { new Node(), new Node() };
        for (int day = 1; day <= 31; day++)
        {
            // The order of the cases matters: days after 19 are caught first, then 19 itself and
            // the multiples of three stay open, and the rest are done. Day 21 is thus a future day
            // although it divides by three.
            var state =
                day > 19 ? DayState.Future
                : day % 3 == 0 || day == 19 ? DayState.Open
                : DayState.Done;
            // Progress reads as (day % 2) * day / 30: even days get 0, day 9 gets 0.3 and day 15
            // gets 0.5. Add hands back the node it was given, which is why Show can follow
            // directly.
            days.Add(new CalendarDay()).Show(day, state, isSelected: day == 19, progress: day % 2 * day / 30f);
        }
        return new Screen
        {
            Backdrop.Skyline(horizon: 700),
            new LanternString(24, 74, -450, -290, 290, 450) { Y = -170 },
            new Image(new Halo(), 680) { Y = 560 },
            new Image(Emoji.Trophy.Unlit, 360) { Y = 540 },
            new Panel(1000) { new TermLabel(TextStyle.Heading, "December 2026"), days }.At(Anchor.Top, 0, -640),
            new Chip(null, "13/31", 266) { Y = 326 },
            new Button("Play", Tone.Gold, size: ButtonSize.Lead) { Anchor = Anchor.Bottom, Y = 70 },
            new Header("Daily challenge", null, new Button(Emoji.Trophy)),
        };
    }

    public static Node Store()
    {
        var rows = new Column { Spacing = ListRow.Pitch - 160 };
        rows.Add(new Tabs("Coins", "Offers"));
        // Shifting doubles both numbers from row to row: rank 0 is 100 coins for $1.99, rank 3 is
        // 800 for $8.99 and rank 7 is 12800 for $128.99. The growing width tests the row layout.
        for (int rank = 0; rank < 8; rank++)
            rows.Add(new ListRow(new CoinHeap(rank), $"{100 << rank}", Small($"${1 << rank}.99", Tone.Jade)));
        // Child 0 is the tabs, so child 1 is the first offer, with 100 coins, and child 3 below is
        // the third, with 400. Anything inserted above the rows shifts the badge and the detail
        // text to other offers.
        rows.Children[1]
            .Add(
                new Badge("HOT")
                {
                    Anchor = Anchor.TopLeft.Centred,
                    Position = new(44, -14),
                    Rotation = 12,
                }
            );
        ((ListRow)rows.Children[3]).Detail.Text = "The travellers' favourite";
        return new Screen { Backdrop.Quiet(), rows.At(Anchor.Top, 0, -204), new Header("Store", null) };
    }

    /// <summary>
    /// Passes no close handler, unlike Offer, so both forms of the pop-up are drawn.
    /// </summary>
    public static Node Pause() =>
        new Popup("Paused", Mood.Asleep)
        {
            new Well
            {
                new ChestFigure(ChestColor.Red, 248),
                new Image(Glyph.Arrow.In(Tone.Red.Top), 104),
                new ChestFigure(ChestColor.Brown, 176),
            },
            new TermLabel(TextStyle.Body, "If you quit now, your chest drops back to the first grade."),
            new Button("Resume", Tone.Gold),
            Small("Quit", Tone.Cream),
        };

    /// <summary>
    /// The close handler is empty because nothing has to happen in a picture.
    /// </summary>
    public static Node Offer() =>
        new Popup("Out of lives", Mood.Sad, onClose: () => { })
        {
            new Well { new Image(Emoji.NoLives, 200), new Amount(Illustrations.FoundTick, TextStyle.Display, "2 / 7") },
            new TermLabel(TextStyle.Body, ILConsts.Level_Warn_Coin),
            new Button("Continue", Tone.Gold) { Price = 10 },
            new Button("Skip level", Tone.Plum) { Icon = Glyph.Ad },
            new Button("Restart", Tone.Cream, size: ButtonSize.Small) { Icon = Glyph.Restart },
        };

    /// <summary>
    /// The halo, the rays and the chest sit on one vertical axis, with the prizes to either side of
    /// it. The chest has its openness set outright, so it stands open from the first frame and no
    /// opening motion runs.
    /// </summary>
    public static Node Reward() =>
        new Screen
        {
            Backdrop.Quiet(),
            new Image(new Halo(0.85f) { Color = 0xFFE0569A }, 1800) { Y = 160 },
            new Rays(1520, 0.4f) { Y = 160 },
            new Prize(CoinHeap.Reward, "+20") { Position = new(-170, 620) },
            new Prize(Emoji.Piece, "+2") { Position = new(170, 620) },
            new ChestFigure(ChestColor.Jade, 600) { Openness = 1, Y = 60 },
            new Particles(Flourish.Twinkles) { Size = new(900, 600), Y = 200 },
            new Panel(940)
            {
                new Button(ILConsts.Claim, Tone.Plum) { Icon = Glyph.Ad, Price = 80 },
                new Button("Continue", Tone.Cream, size: ButtonSize.Small) { Price = 20 },
            }.At(0, -520),
        };

    /// <summary>The parts and states that no other mock-up shows.</summary>
    public static Node Sheet()
    {
        // KitTests collects this sheet's buttons in a dictionary by name and looks up "Hovered"
        // and "Pressed". Those two must keep their names, and no two buttons here may share one,
        // or building the dictionary throws. The other rows go for extremes: a label too long for
        // one line, bars at 0.02, 0.5 and 1, a chest at four stages of opening, and a cat's head
        // for each value of Mood, so that a new mood appears by itself.
        var paper = new Panel(1000)
        {
            Line(
                Small("Hovered", Tone.Gold),
                Small("Pressed", Tone.Jade),
                new Button("Off", Tone.Plum, size: ButtonSize.Small) { Enabled = false, Price = 5 }
            ),
            new Button("A label that is far too long to stand on one line of any button", Tone.Jade)
            {
                Icon = Emoji.Hint,
            },
            Line(
                new Switch(isOn: true),
                new Switch(),
                new Flag("NL").Shown(),
                new Spinner(110),
                new ProgressRing(Emoji.Piece) { Value = 0.6f }
            ),
            Line([
                .. new[] { 0.15f, 0.3f, 0.4f, 0.7f }.Select(share => new ChestFigure(ChestColor.Red, 160)
                {
                    Openness = share,
                }),
            ]),
            new TextField("Your name"),
            Line(
                new ProgressBar(260) { Value = 0.02f },
                new ProgressBar(260) { Value = 0.5f, Fill = BarFillSkin.Green },
                new ProgressBar(260) { Value = 1 }
            ),
            Line([.. Enum.GetValues<Mood>().Select(mood => new CatHead(mood, 0.46f))]),
        };
        // Bars and stars marked onDark stand outside the paper panel, straight on the backdrop.
        // The paper goes in last and ends up below them in the column.
        var sheet = new Column
        {
            Line(
                new Chip(Emoji.Life, "4", 150, Chip.InPlayHeight),
                new Chip(Emoji.Clock, "45s"),
                Coins(),
                Illustrations.AppIcon.Shown()
            ),
            Line(
                new ProgressBar(600, onDark: true) { Value = 0.44f },
                new StarRow(72, onDark: true) { Lit = 1 },
                new FoundRing().Shown()
            ),
            new Toast(ILUtil.Format(ILConsts.UnlockBubbleText, 5)),
            new Toast(ILUtil.Translate(ILConsts.Tip_NO_LEVEL)),
            paper,
        };
        sheet.Spacing = Gap.Margin;
        return new Screen { Backdrop.Quiet(), sheet };
    }

    private static Button Small(string term, Tone tone) => new(term, tone, size: ButtonSize.Small);

    /// <summary>
    /// Makes a new counter per call, since each screen owns and destroys its nodes. The nested
    /// braces set the text of the label the counter already has and don't replace that label.
    /// </summary>
    private static CoinCounter Coins() => new() { Label = { Text = "1250" } };

    private static Image Shown(this Sprite sprite) => new(sprite, 96);

    /// <summary>
    /// Takes a parameter list, so callers can pass parts one by one or spread a computed sequence
    /// into it, as Sheet does for chests and moods.
    /// </summary>
    private static Row Line(params Node[] parts)
    {
        var row = new Row { Spacing = Gap.Large };
        row.AddRange(parts);
        return row;
    }
}
