/*
 * Checks who hears an event raised on EventMgr, and what happens when listeners change during a
 * raise. The listeners write to one list, whose order the tests compare. xUnit makes a new object
 * for each test, so the bus and the list start empty.
 */
namespace LanternHunt.Game.Tests;

public class EventMgrTests
{
    private readonly EventMgr _bus = new();
    private readonly List<string> _heard = [];

    [Fact]
    public void A_listener_added_twice_hears_once_and_only_its_exact_class()
    {
        _bus.AddListener<GameEvent>(_ => _heard.Add("base"));
        _bus.AddListener<EventCoinChange>(Hear);
        _bus.AddListener<EventCoinChange>(Hear);
        _bus.Raise(new EventCoinChange(10, 15));
        // The cast changes only the declared type. Listeners are chosen by the object's own class,
        // so Hear gets 16 and the base listener stays silent.
        _bus.Raise((GameEvent)new EventCoinChange(1, 16));
        _bus.RemoveListener<EventCoinChange>(Hear);
        _bus.Raise(new EventCoinChange(1, 17));
        Assert.Equal(["15", "16"], _heard);
    }

    [Fact]
    public void Changes_made_inside_a_raise_count_from_the_next()
    {
        // The first raise works through the listeners it began with, so Hear still gets 1 and
        // HearLate does not. In the second raise this adds HearLate again, which has no effect.
        _bus.AddListener<EventCoinChange>(_ =>
        {
            _bus.RemoveListener<EventCoinChange>(Hear);
            _bus.AddListener<EventCoinChange>(HearLate);
        });
        _bus.AddListener<EventCoinChange>(Hear);
        _bus.Raise(new EventCoinChange(0, 1));
        _bus.Raise(new EventCoinChange(0, 2));
        Assert.Equal(["1", "late 2"], _heard);
    }

    [Fact]
    public void A_replacing_listener_silences_the_others()
    {
        _bus.AddListener<EventCoinChange>(Hear);
        _bus.AddListener<EventCoinChange>(HearLate, igoreExist: true);
        _bus.Raise(new EventCoinChange(0, 1));
        Assert.Equal(["late 1"], _heard);
    }

    private void Hear(EventCoinChange e) => _heard.Add($"{e.CurrentNumber}");

    private void HearLate(EventCoinChange e) => _heard.Add($"late {e.CurrentNumber}");
}
