namespace LanternHunt.Transport.Tests;

public class QueueTests : LeakChecked
{
    [Fact]
    public void Queues_hold_exactly_a_power_of_two()
    {
        var (queue, ring) = (new MpscArrayQueue<string>(1000), new RingBuffer<int>(1));

        Assert.Equal(1024, Enumerable.Range(0, 2000).Count(i => queue.TryEnqueue($"{i}")));
        Assert.Equal(2, Enumerable.Range(0, 10).Count(ring.tryEnqueue));
        Assert.True(queue.TryDequeue(out var first) && first == "0");
        Assert.Equal((0, 1, 1024), (queue.WeakEnqueue("a"), queue.WeakEnqueue("b"), queue.Count));
        queue.Clear();
        Assert.False(queue.TryPeek(out _));
    }

    [Fact]
    public void Each_producers_elements_arrive_once_and_in_order()
    {
        const int each = 50_000;
        var queue = new MpscArrayQueue<Tuple<int, int>>(1024);
        var expected = new int[4];
        foreach (var producer in Enumerable.Range(0, expected.Length))
            new Thread(() => Produce(producer)) { IsBackground = true }.Start();

        WaitUntil(() =>
        {
            while (queue.TryDequeue(out var element))
                Assert.Equal(expected[element.Item1]++, element.Item2);
            return expected.All(count => count == each);
        });

        void Produce(int producer)
        {
            for (var i = 0; i < each; i++)
                SpinWait.SpinUntil(() => queue.TryEnqueue(Tuple.Create(producer, i)));
        }
    }

    [Fact]
    public void The_ring_keeps_order_between_two_threads()
    {
        var ring = new RingBuffer<int>(512);
        var numbers = Enumerable.Range(0, 50_000).ToList();
        new Thread(() => numbers.ForEach(ring.Enqueue)) { IsBackground = true }.Start();

        Assert.Equal(numbers, numbers.ConvertAll(_ => ring.Dequeue()));
    }
}
