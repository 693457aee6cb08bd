/*
 * Checks effects that depend on time or on the drawn picture: the idle hint, a clip sequence with
 * delayed effects, and the blurred copy of the screen. Wait moves the game's time on, so the
 * moments checked are sums of the waits before them. The hint is steered through static members of
 * LongTimeNoOperation, the others through the nodes they sit on.
 */
namespace LanternHunt.Game.Tests;

public class EffectTests
{
    [Fact]
    public Task The_idle_hint_shows_after_thirty_watched_seconds_and_goes_at_a_tap() =>
        Play.Run(game =>
        {
            var hint = new Node();
            game.Stage(new Node { hint, new LongTimeNoOperation(hint) });
            game.Wait(20);
            LongTimeNoOperation.CloseCheck();
            game.Wait(60);
            LongTimeNoOperation.OpenCheck();
            // Counting starts afresh at OpenCheck: had the first 20 seconds been kept, the hint
            // would show after 10 more.
            game.Wait(29.9f);
            Assert.False(hint.Active);

            game.WaitUntil(() => hint.Active, 0.2f);
            game.Wait(0.8f);
            Assert.Equal(50, hint.X, 10f);
            game.Wait(0.8f);
            Assert.Equal(-50, hint.X, 10f);

            LongTimeNoOperation.isClick = true;
            game.Step();
            Assert.False(hint.Active);
            game.WaitUntil(() => hint.Active, 30.1f);
        });

    [Fact]
    public Task Clips_play_in_order_with_their_timed_effects_and_followers() =>
        Play.Run(game =>
        {
            Node lid = new() { Name = "lid" },
                flash = new(),
                glow = new();
            var player = new ClipPlayer(new Clip("open", 1, time => lid.Y = 100 * time), new Clip("idle", 1, _ => { }));
            var chest = game.Stage(new Node { lid, flash, glow, player });
            glow.Add(new BeginBone(chest, "lid") { offcetY = 5 });
            var show = chest.Add(
                new SpineAndEffect(player)
                {
                    AnimationName = ["open", "idle"],
                    Effects = [(flash, 0.5f, 1), (glow, 0.5f, 60)],
                }
            );
            var opened = 0;
            show.CompleteActions["open"] = () => opened++;

            show.Play();
            game.Wait(0.7f);
            // Playing again at 0.7 seconds, before "open" ends at 1, hides both effects and
            // restarts their delays of 0.5. The run broken off must not count as completed.
            show.Play();
            Assert.False(flash.Active || glow.Active);
            game.Wait(0.7f);
            Assert.True(flash.Active && glow.Active);
            game.Wait(70);
            // The flash has ended after its 1 second, but the glow given 60 is still on about 70
            // seconds after it appeared. Its Y is the lid's last 100 plus the offset of 5.
            Assert.Equal(
                (1, "idle", false, true, 105),
                (opened, player.Current?.Name, flash.Active, glow.Active, glow.Y)
            );
        });

    [Fact]
    public Task The_blurred_copy_is_small_and_soft() =>
        Play.Run(game =>
        {
            var half = game.Stage(new Box(SKColors.White) { Size = new(540, 1920), X = -270 });
            game.World.Background = SKColors.Black;
            Texture? copy = null;
            half.Add(new ScreenBlurEffect()).EnableBlurRender(null, texture => copy = texture);
            game.Step();

            Assert.Equal((270, 480), (copy!.Width, copy.Height));
            var row = copy.ReadPixels().AsSpan(240 * 270);
            Assert.Equal((255, 0), (row[50].Red, row[220].Red));
            // The white half ends at pixel 135. Four pixels further a sharp copy would be black,
            // so a grey here proves the blur.
            Assert.InRange(row[139].Red, 30, 120);
        });
}
