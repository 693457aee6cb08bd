namespace Kav;

/// <summary>An envelope that holds at most one payload: setting one drops any other.</summary>
public abstract class OneOfMessage
{
    public object? Payload { get; private set; }

    private protected void Hold<T>(T? payload)
        where T : class
    {
        if (payload is not null || Payload is T)
            Payload = payload;
    }
}
