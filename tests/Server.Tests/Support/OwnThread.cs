using System.Threading;
using System.Threading.Tasks;

namespace Server.Tests.Support;

/// <summary>A thread of its own: a player that waits on its answers would hold a thread of the pool that the others need.</summary>
static class OwnThread
{
    public static Task<T> Run<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    public static Task Run(Action work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
}
