/*
 * Drives the coin counter, the reward whose coins fly to it, and the settings switch inside a
 * running game. Play.Run supplies that game; the tests stage their widgets in it, change them by
 * event, call or click, and read back what they show. The flight test stages two widgets together,
 * as the reward is built around the counter and ends its flight there.
 */
namespace LanternHunt.Game.Tests;

public class CoinWidgetTests
{
    [Fact]
    public Task The_counter_follows_the_balance_while_it_is_enabled() =>
        Play.Run(game =>
        {
            var counter = game.Stage(new CoinLabelView());
            EventMgr.Instance.Raise(new EventCoinChange(10, 15));
            counter.Enabled = false;
            EventMgr.Instance.Raise(new EventCoinChange(10, 25));
            Assert.Equal("15", counter.Label.Text);

            counter.Enabled = true;
            counter.Refresh();
            counter.Destroy();
            EventMgr.Instance.Raise(new EventCoinChange(10, 35));
            // Refresh reads the stored balance, not the last event, and the 35 raised after
            // Destroy must not reach Shown.
            Assert.Equal(GameGlobalData.PlayerData.Coin, counter.Shown);
        });

    [Fact]
    public Task Coins_fly_sideways_first_and_count_the_counter_up_before_the_callback() =>
        Play.Run(game =>
        {
            var counter = game.Stage(new CoinLabelView { Position = new(400, 800) });
            var reward = game.Stage(new CoinFlyWidget(counter));
            counter.SetCoinText(100);
            reward.ShowAmount("7");
            List<int> callbacks = [];
            reward.CoinFly(
                7,
                reward.CanvasPosition,
                counter.GetTargetTrans().CanvasPosition,
                false,
                () => callbacks.Add(counter.Shown)
            );

            game.Wait(0.2f);
            var lead = reward.FindAll<Image>().MaxBy(coin => coin.CanvasPosition.X)!.CanvasPosition;
            // A straight flight towards (400, 800) would keep X at half of Y, so X above Y shows
            // the sideways start.
            Assert.True(lead.X > lead.Y && lead.Y > 0, $"The first coin is at {lead}.");
            game.Wait(0.7f);
            // After 0.9 seconds the count is on its way from 100 to 107; the callback later finds
            // it finished.
            Assert.InRange(counter.Shown, 101, 106);
            game.Wait(1);
            Assert.Equal([107], callbacks);
            Assert.DoesNotContain(reward.FindAll<Image>(), image => image.Sprite == Illustrations.Coin);
        });

    [Fact]
    public Task A_switch_applies_its_setting_when_clicked_but_not_when_set() =>
        Play.Run(game =>
        {
            var music = game.Stage(new BtnToggle(ToggleType.Music));
            music.ChangeButton(true);
            // The argument runs opposite to IsOn: true turns the switch off. The music stays
            // unmuted because nothing was clicked.
            Assert.Equal((false, false), (music.IsOn, MusicManager.Instance.IsMusicMute));

            music.ChangeButton(false);
            game.Click(music);
            Assert.Equal((false, true), (music.IsOn, MusicManager.Instance.IsMusicMute));
        });
}
