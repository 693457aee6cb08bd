/*
 * Checks that the bus with numbered events survives listeners that change it, throw, raise again
 * or lose their owner. All of them listen to event 5 and write to one list.
 */
namespace LanternHunt.Game.Tests;

public class GameEventMgrTests
{
    [Fact]
    public Task Listeners_may_change_the_bus_throw_or_lose_their_owner() =>
        Play.Run(game =>
        {
            game.AllowError("[GameEventMgr]");
            var bus = Brix.GameEventMgr.Instance;
            var owner = game.Stage(new Node());
            List<string> heard = [];
            bus.AddListener<int>(5, n => heard.Add($"owned {n}"), owner);
            bus.AddListener<int>(5, _ => throw new InvalidOperationException("boom"));
            bus.AddListener<int>(5, Once);
            // The first listener fixes an event's parameters; a listener with others is refused.
            Assert.False(bus.AddListener<int, int>(5, (_, _) => { }));

            Assert.True(bus.Raise(5, 1));
            owner.Destroy();
            Assert.True(bus.Raise(5, 2));

            // Raising 5 from inside its own raise is refused, hence False. The listener added then
            // waits for the second raise, when the destroyed owner's listener is gone.
            Assert.Equal(["owned 1", "re-entry False", "added 2"], heard);
            Assert.Single(game.LogLines, line => line.StartsWith("[GameEventMgr]DoRaise: Event(5) boom"));
            Assert.False(bus.Raise(6));

            void Once(int n)
            {
                bus.RemoveListener<int>(5, Once);
                bus.AddListener<int>(5, later => heard.Add($"added {later}"));
                heard.Add($"re-entry {bus.Raise(5, n)}");
            }
        });
}
