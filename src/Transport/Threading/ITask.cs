/*
 * One unit of work, run by an executor on its thread.
 */
namespace LanternHunt.Transport;

public interface ITask
{
    void execute();
}
