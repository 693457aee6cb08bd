using LanternHunt.TransportLab;

namespace LanternHunt.Transport.Tests;

public class LatencySimulatorTests : LeakChecked
{
    [Fact]
    public void Datagrams_arrive_in_order_and_never_before_they_are_due()
    {
        long now = 0;
        var link = new LatencySimulator(() => now);
        link.init(lostrate: 0, rttmin: 200, rttmax: 600);
        var numbers = Enumerable.Range(0, 50).Select(i => (byte)i).ToArray();
        foreach (var number in numbers)
            new LatencySimulator.TestOutPut(link, 0).outPut(Buffer([number]), null!);
        var received = Buffer([]);

        now = 99;
        Assert.Equal(LatencySimulator.NotYetDue, link.recv(1, received));
        Assert.Equal(LatencySimulator.NothingSent, link.recv(0, received));
        for (; now <= 300; now++)
            while (link.recv(1, received) > 0) { }

        Assert.Equal(numbers, Take(received));
    }
}
