/*
 * Lets EventLoop queue work and run it on its thread.
 */
namespace LanternHunt.Transport;

public interface IRunnable
{
    void Run();
}
