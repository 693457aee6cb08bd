/*
 * Checks the offset text, the clock that runs on from the server's answer, and the local date
 * taken from the time service. LookAway lets time pass while the game is away, which both clocks
 * have to make up for.
 */
namespace LanternHunt.Game.Tests;

public class TimeTests
{
    /// <summary>
    /// Part hours are cut towards zero, so -3.5 gives -03:00 and not -04:00.
    /// </summary>
    [Theory]
    [InlineData(0, "+00:00")]
    [InlineData(5.5, "+05:00")]
    [InlineData(10, "+10:00")]
    [InlineData(-3.5, "-03:00")]
    [InlineData(-10, "-10:00")]
    public void The_offset_is_sent_in_whole_hours(double hours, string text) =>
        Assert.Equal(text, LocalTime.OffsetText(TimeSpan.FromHours(hours)));

    [Fact]
    public Task The_servers_time_runs_on_from_its_answer_and_nonsense_is_ignored() =>
        Play.Run(game =>
        {
            game.SkipStartUp();
            var answers = 0;
            EventMgr.Instance.AddListener<EventGetServerTime>(_ => answers++);
            TimeUtil.OnGetServerTime("<html>");
            TimeUtil.OnGetServerTime("{}");
            Assert.Null(TimeUtil.GetServerTime());

            TimeUtil.OnGetServerTime("""{"data":1700000000123}""");
            game.LookAway(TimeSpan.FromSeconds(2.9));
            // The answer is cut to whole seconds before time is added: 1,700,000,000 + 2.9 gives
            // ...002, while keeping the 123 milliseconds would give ...003. The two unusable
            // answers raised no event.
            Assert.Equal((1, 1_700_000_002), (answers, TimeUtil.GetCurrentTimeStamp(true)));
            Assert.Equal(game.Now.ToUnixTimeSeconds(), TimeUtil.GetCurrentTimeStamp(false));
        });

    [Fact]
    public Task Today_comes_from_the_time_service_and_keeps_up_while_the_game_is_suspended() =>
        Play.Run(game =>
        {
            game.WaitUntil(() => game.World.Find<LocalTime>() is { isGet: true });
            game.LookAway(TimeSpan.FromHours(20));
            Assert.Equal(game.Now.DateTime, LocalTime.Instance.DateTime, TimeSpan.FromSeconds(2));
        });
}
