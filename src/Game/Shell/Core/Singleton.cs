namespace BrixFramework;

/// <summary>A plain manager, created on first use (from any thread) and kept for the life of the process.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    private static readonly Lock CreationLock = new();
    private static T? _created;
    private static volatile T? _ready;

    public static T Instance => _ready ?? Create();

    /// <summary>Does nothing: <c>X.Instance.Touch()</c> forces the creation at a chosen point.</summary>
    public void Touch() { }

    /// <summary>Runs once, right after the constructor. Unlike the constructor, it may read <see cref="Instance"/>.</summary>
    protected virtual void Init() { }

    private static T Create()
    {
        lock (CreationLock)
        {
            if (_created is null)
            {
                _created = new T();
                _created.Init();
                _ready = _created;
            }
            return _created;
        }
    }
}
