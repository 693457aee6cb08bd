/*
 * Announces a session to its listener, passing whatever onConnected throws to handleException
 * instead of the executor.
 */
namespace LanternHunt.Transport;

internal sealed class ConnectTask(Ukcp ukcp, KcpListener listener) : ITask
{
    public void execute()
    {
        try
        {
            listener.onConnected(ukcp);
        }
        catch (Exception error)
        {
            listener.handleException(error, ukcp);
        }
    }
}
