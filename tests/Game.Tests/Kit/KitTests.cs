/*
 * Exercises the interface kit apart from any level. Each test stages nodes, either built on the
 * spot or taken from MockUps, moves game time on with Step or Wait, and then reads positions,
 * texts or the record its callbacks left. Several tests kill all tweens halfway or count allocated
 * bytes, because a node has to reach its resting state and run cheaply whatever happens around it.
 * AssertHolds is the shared check that one node lies within another.
 */
namespace LanternHunt.Game.Tests;

public class KitTests
{
    [Fact]
    public Task Every_mock_up_draws_and_its_buttons_can_be_reached() =>
        Play.Run(game =>
        {
            Func<Node>[] mockUps =
            [
                MockUps.Home,
                MockUps.Result,
                MockUps.Calendar,
                MockUps.Store,
                MockUps.Pause,
                MockUps.Offer,
                MockUps.Reward,
                MockUps.Gallery,
            ];
            foreach (var build in mockUps)
            {
                var screen = game.Stage(build());
                game.Wait(2.5f);
                // The builder's method name becomes part of the screenshot name, as in KitHome, so
                // renaming a mock-up renames its picture.
                game.Screenshot("Kit" + build.Method.Name);
                Assert.All(screen.FindAll<Button>(), button => Assert.True(game.IsReachable(button), $"{button}"));
                // Removes the screen before the next one is staged, so that screens don't pile up
                // and cover each other's buttons.
                screen.Destroy();
            }
        });

    [Fact]
    public Task A_button_shows_hover_and_press_and_recovers_when_all_tweens_are_killed() =>
        Play.Run(game =>
        {
            var buttons = game.Stage(MockUps.Sheet()).FindAll<Button>().ToDictionary(button => button.Name);
            var (hovered, pressed) = (buttons["Hovered"], buttons["Pressed"]);
            // A pointer id of its own lets this finger hold one button down while the mouse hovers
            // over the other in the same frame.
            const int finger = 7;
            game.World.Input.PointerDown(finger, pressed.CanvasCentre);
            game.World.Input.PointerMove(Input.MouseId, hovered.CanvasCentre);
            game.Wait(0.3f);
            game.Screenshot("KitSheet");
            // Y grows upwards, so a hovered face is raised and a pressed one is sunk.
            Assert.True(hovered.Face.Offset.Y > 0 && pressed.Face.Offset.Y < 0);

            game.World.Input.PointerUp(finger, pressed.CanvasCentre);
            // Two steps let the release take effect before the tweens are killed. The face must
            // then still come back to zero, so its return can't depend on a tween reaching its
            // end.
            game.Step(2);
            Tween.KillAll();
            game.Wait(0.3f);
            Assert.Equal(Vector2.Zero, pressed.Face.Offset);
        });

    [Fact]
    public Task A_pop_up_holds_long_content_and_blocks_what_lies_beneath() =>
        Play.Run(game =>
        {
            List<string> clicks = [];
            // Staged before the pop-up, so it lies beneath it. Its callback would add "beneath" to
            // the list, and the final comparison fails if it ever does.
            var beneath = game.Stage(new Button(Glyph.Gear, () => clicks.Add("beneath")) { Y = 880 });
            var sentence = new Label(TextStyle.Body, "Short");
            var button = new Button(ILConsts.Claim, Tone.Gold, () => clicks.Add("claim")) { Price = 10 };
            var popup = game.Stage(
                new Popup(ILConsts.Claim, Mood.Calm, () => clicks.Add("close")) { sentence, button }
            );
            // Taken while the sentence is still short, as the base for checking that the panel
            // grows.
            float shortHeight = popup.Panel.Height;

            // One long text goes to all three places at once. The layout is measured again in the
            // following step, so sizes must not be read before it.
            sentence.Text = button.Text = popup.Ribbon.Title.Text = ILUtil.Translate(ILConsts.Tip_NO_LEVEL);
            game.Step();
            Assert.True(popup.Panel.Height > shortHeight);
            AssertHolds(popup.Content, sentence);
            AssertHolds(popup.Content, button);
            AssertHolds(button, button.Label);
            AssertHolds(popup.Ribbon, popup.Ribbon.Title);

            // Clicks a point and not a node, so whatever is on top there receives it. The pop-up
            // has to swallow the click without closing.
            game.ClickAt(beneath.CanvasCentre);
            game.Click<Popup>(ILConsts.Claim);
            game.Click<Popup>("Close");
            Assert.Equal(["claim", "close"], clicks);
        });

    [Fact]
    public Task Tabs_and_switches_report_the_player_but_not_code() =>
        Play.Run(game =>
        {
            List<object> reports = [];
            var tabs = new Tabs("a", "b", "c");
            var toggle = new Switch(isOn: true, isOn => reports.Add(isOn));
            tabs.Chosen += index => reports.Add(index);
            game.Stage(new Panel { tabs, toggle });

            // Set by code, as is IsOn below, and neither may report. The two player clicks give
            // the whole list: 2 for tab "c" and false for the switch, which started on.
            tabs.SelectedIndex = 1;
            game.Click<Panel>("c");
            game.Click(toggle);
            toggle.IsOn = true;
            Assert.Equal([2, false], reports);
            Assert.Equal(2, tabs.SelectedIndex);
        });

    [Fact]
    public Task Labels_follow_the_language_and_show_records_in_reading_order() =>
        Play.Run(game =>
        {
            var term = game.Stage(new TermLabel(TextStyle.Body, ILConsts.UnlockBubbleText, 5));
            var record = game.Stage(new TermLabel(TextStyle.Body, ILConsts.Claim));
            var composed = game.Stage(new TermLabel(TextStyle.Body));
            // Assigning Text replaces the term, so this label must keep "x3" when the language
            // changes.
            var set = game.Stage(new TermLabel(TextStyle.Body, ILConsts.Claim) { Text = "x3" });
            // Holds a Hebrew name and no other, so the record label shows its fallback until the
            // language is switched.
            var name = Json.Fields.Read<ILData>("""{"he":"הולנד"}""");
            record.ShowRecord(() => name.GetIL(), "Netherlands");
            composed.Show(() => ILUtil.Translate(ILConsts.Stage) + "2-16");
            Assert.Equal(("Netherlands", "Stage 2-16"), (record.Text, composed.Text));

            ILUtil.ChangeLanguage(ILLanguage.Hebrew);
            game.Step();
            Assert.Equal(
                (ILUtil.Format(ILConsts.UnlockBubbleText, 5), "הולנד", ILUtil.Translate(ILConsts.Stage) + "2-16", "x3"),
                (term.Text, record.Text, composed.Text, set.Text)
            );
            // A record that yields null shows the fallback in Hebrew as well.
            record.ShowRecord(() => null, "Netherlands");
            Assert.Equal("Netherlands", record.Text);
        });

    [Fact]
    public Task Default_motions_leave_a_node_at_rest_where_it_belongs() =>
        Play.Run(game =>
        {
            var star = game.Stage(new Star(100) { Position = new(300, 700) });
            var target = star.CanvasCentre;
            Func<Tween>[] motions = [star.PopIn, star.Land, star.Bump];
            // The motions run in turn on the same star, so a scale, alpha or position that one
            // leaves slightly off is caught before the next can hide it.
            foreach (var start in motions)
            {
                var motion = start();
                game.WaitUntil(() => !motion.IsActive, seconds: 1);
                Assert.Equal((Vector2.One, 1f), (star.Scale, star.Alpha));
                Assert.True(Vector2.Distance(target, star.CanvasCentre) < 0.01f);
            }
            // One particle node is still there after the three motions. It has to remove itself
            // within two seconds, leaving the star without children.
            Assert.Single(star.FindAll<Particles>());
            game.WaitUntil(() => star.Children.Count == 0, seconds: 2);
        });

    [Fact]
    public Task A_chest_opens_once_whatever_happens_to_tweens() =>
        Play.Run(game =>
        {
            int openings = 0;
            var chest = game.Stage(new ChestFigure(ChestColor.Red));
            chest.Open(() => openings++);
            // Five steps bring the chest partway through its opening before its tweens are killed.
            // The callback must still run exactly once and the lid end fully open.
            game.Step(5);
            Tween.KillAll();
            game.Wait(3 * ChestFigure.OpeningSeconds);
            Assert.Equal((1, 1f), (openings, chest.Openness));
        });

    [Fact]
    public Task Swaying_blinking_turning_and_filling_allocate_nothing() =>
        Play.Run(game =>
        {
            var bar = new ProgressBar();
            game.Stage(new Screen { MockUps.Home(), new Rays(400), new Spinner(), bar });
            var size = new SKSizeI(135, 240);
            using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
            var canvas = surface.Canvas;

            // The first pass is a warm-up: caches and compiled code made on first use would
            // otherwise count as allocations. The second pass repeats the same frames and is the
            // one measured.
            RunPastOneBlink();
            // The counter covers the current thread, which is also the one that steps and draws
            // here.
            long before = GC.GetAllocatedBytesForCurrentThread();
            RunPastOneBlink();
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

            void RunPastOneBlink()
            {
                const int frames = 300;
                for (int frame = 0; frame < frames; frame++)
                {
                    // The cast comes before the division; with whole numbers every frame would
                    // give 0. The bar climbs from 0 to 299/300, so its fill changes while
                    // allocations are counted.
                    bar.Value = (float)frame / frames;
                    game.World.Step();
                    game.World.Draw(canvas, size);
                }
            }
        });

    private static void AssertHolds(Node outer, Node inner)
    {
        var (area, part) = (outer.CanvasRect, inner.CanvasRect);
        // Two opposite corners are enough, since a rectangle that contains both contains all that
        // lies between them.
        Assert.True(area.Contains(part.Min) && area.Contains(part.Min + part.Size), $"{inner} spills out of {outer}");
    }
}
