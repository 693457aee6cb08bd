/*
 * A flag for threads to share: CompareAndSet returns true when it found the expected value, so of
 * several callers racing from false to true one wins.
 */
namespace LanternHunt.Transport;

public sealed class AtomicBoolean
{
    private bool _value;

    public void Set(bool value) => Interlocked.Exchange(ref _value, value);

    public bool CompareAndSet(bool expected, bool result) =>
        Interlocked.CompareExchange(ref _value, result, expected) == expected;
}
