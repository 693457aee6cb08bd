namespace LanternHunt.Transport;

/// <summary>Moves a session to a new local port.</summary>
internal sealed class ReconnectTask(Ukcp ukcp, Bootstrap bootstrap) : ITask
{
    public void execute()
    {
        if (!ukcp.isActive())
            return;
        var user = ukcp.user();
        user.Channel.Close();
        user.Channel = KcpClient.bindLocal(bootstrap, null);
        user.LocalAddress = user.Channel.LocalAddress;
    }
}
