namespace Server.Peers;

/// <summary>
/// The bytes of unfinished frames that all the packet connections hold together. A frame too long to wait in its
/// socket's buffer takes its length from here before it is read on, and a connection that would pass the budget waits,
/// reading nothing, so that its socket holds the rest: a crowd that begins long frames and never ends them then holds
/// the budget and a socket buffer each, not a whole frame each. Any thread may use it.
/// </summary>
sealed class FrameBudget(long bytes)
{
    readonly Lock guard = new();
    readonly LinkedList<Claim> waiting = [];
    long free = bytes;

    /// <summary>Returns once <paramref name="length"/> bytes are this caller's, first come first served.</summary>
    /// <exception cref="OperationCanceledException">The connection ended first; nothing was taken.</exception>
    public async Task TakeAsync(int length, CancellationToken cancel)
    {
        Claim claim;
        LinkedListNode<Claim> place;
        lock (guard)
        {
            if (waiting.Count == 0 && free >= length)
            {
                free -= length;
                return;
            }
            claim = new Claim(length);
            place = waiting.AddLast(claim);
        }
        await using (cancel.Register(() => Withdraw(place)))
            await claim.Ready.Task;
    }

    public void Give(int length)
    {
        lock (guard)
        {
            free += length;
            Grant();
        }
    }

    /// <summary>Bytes that nobody holds, for the tests.</summary>
    internal long Free
    {
        get
        {
            lock (guard)
                return free;
        }
    }

    void Withdraw(LinkedListNode<Claim> place)
    {
        lock (guard)
        {
            if (place.List is null)
                return;
            waiting.Remove(place);
            place.Value.Ready.TrySetCanceled();
            // The one that waited behind it may fit now.
            Grant();
        }
    }

    void Grant()
    {
        while (waiting.First is { } first && free >= first.Value.Length)
        {
            waiting.RemoveFirst();
            free -= first.Value.Length;
            first.Value.Ready.TrySetResult();
        }
    }

    sealed record Claim(int Length)
    {
        public TaskCompletionSource Ready { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
