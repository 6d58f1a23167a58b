using System.Net;

namespace Server.Peers;

/// <summary>
/// The bytes of unfinished frames that all the packet connections hold together. A frame too long to wait in its
/// socket's buffer takes its length from here before it is read on, and a connection that would pass the budget waits,
/// reading nothing, so that its socket holds the rest: a crowd that begins long frames and never ends them then holds
/// the budget and a socket buffer each, not a whole frame each. One address holds no more than its share, so that a
/// crowd from one machine leaves the rest to the others. Any thread may use it.
/// </summary>
sealed class FrameBudget(long bytes, long perAddress)
{
    readonly Lock guard = new();

    /// <summary>Claims within their address's share, first come first served.</summary>
    readonly LinkedList<Claim> waiting = [];

    readonly Dictionary<IPAddress, Share> shares = [];
    long free = bytes;

    /// <summary>Returns once <paramref name="length"/> bytes are this caller's.</summary>
    /// <exception cref="OperationCanceledException">The connection ended first; nothing was taken.</exception>
    public async Task TakeAsync(IPAddress address, int length, CancellationToken cancel)
    {
        var claim = new Claim(address, length);
        lock (guard)
        {
            var share = ShareOf(address);
            if (share.Waiting.Count > 0 || !share.Fits(length, perAddress))
                claim.Place = share.Waiting.AddLast(claim);
            else
            {
                share.Held += length;
                if (waiting.Count == 0 && Fits(length))
                {
                    free -= length;
                    return;
                }
                claim.Place = waiting.AddLast(claim);
            }
        }
        await using (cancel.Register(() => Withdraw(claim)))
            await claim.Ready.Task;
    }

    public void Give(IPAddress address, int length)
    {
        lock (guard)
        {
            free += length;
            Release(address, length);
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

    bool Fits(int length) => free >= length;

    Share ShareOf(IPAddress address)
    {
        if (!shares.TryGetValue(address, out var share))
            shares[address] = share = new Share();
        return share;
    }

    void Withdraw(Claim claim)
    {
        lock (guard)
        {
            if (claim.Place?.List is not { } list)
                return;
            list.Remove(claim.Place);
            claim.Ready.TrySetCanceled();
            // The share that it held, and the budget's first place, may let others in now.
            if (list == waiting)
                Release(claim.Address, claim.Length);
            else
                Forget(claim.Address);
            Grant();
        }
    }

    /// <summary>Gives back bytes of the address's share, and moves its waiting claims on as far as the share allows.</summary>
    void Release(IPAddress address, int length)
    {
        var share = shares[address];
        share.Held -= length;
        while (share.Waiting.First is { } next && share.Fits(next.Value.Length, perAddress))
        {
            share.Waiting.RemoveFirst();
            share.Held += next.Value.Length;
            next.Value.Place = waiting.AddLast(next.Value);
        }
        Forget(address);
    }

    void Forget(IPAddress address)
    {
        if (shares[address] is { Held: 0, Waiting.Count: 0 })
            shares.Remove(address);
    }

    void Grant()
    {
        while (waiting.First is { } first && Fits(first.Value.Length))
        {
            waiting.RemoveFirst();
            first.Value.Place = null;
            free -= first.Value.Length;
            first.Value.Ready.TrySetResult();
        }
    }

    /// <summary>What one address holds, taken or promised, and its claims that wait for room in it.</summary>
    sealed class Share
    {
        public long Held;
        public readonly LinkedList<Claim> Waiting = [];

        /// <summary>A frame longer than the share is taken alone, so that it is read at all.</summary>
        public bool Fits(int length, long most) => Held == 0 || Held + length <= most;
    }

    sealed class Claim(IPAddress address, int length)
    {
        public IPAddress Address => address;

        public int Length => length;

        public TaskCompletionSource Ready { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        /// <summary>Where it waits; null once granted.</summary>
        public LinkedListNode<Claim>? Place { get; set; }
    }
}
