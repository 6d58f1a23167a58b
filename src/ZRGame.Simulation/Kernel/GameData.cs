using System.Threading;

namespace ZRGame.Simulation.Kernel;

/// <summary>Hands the main thread the newest snapshot of which teams and units exist.</summary>
/// <remarks>
/// Snapshots are refilled rather than made anew. One that the main thread has let go of is refilled only after its next
/// change of snapshot, so that whatever it still walks in the frame in which it let go stays as it was.
/// </remarks>
public sealed partial class GameData : Singleton<GameData>
{
    readonly Lock gate = new();
    readonly Stack<Data> spare = new();
    Data? dataSwap;
    Data dataStage = new();
    Data? dataRetired;

    // What the last snapshot was made from: a tick that changes none of it needs no new one.
    (int Teams, int Units, float TickScale) madeFrom = (-1, -1, float.NaN);

    /// <summary>The snapshot of this frame. Main thread only.</summary>
    public Data GetData() => dataStage;

    public void UpdateData()
    {
        LogicGuard.Changing();
        var teams = TeamManager.GetInstance();
        var source = (teams.Version, UnitManager.GetInstance().Version, TimeManager.GetInstance().TickScale);
        if (source == madeFrom)
            return;
        madeFrom = source;

        Data dataLogic;
        lock (gate)
            dataLogic = spare.TryPop(out var reused) ? reused : new Data();
        dataLogic.Fill(source.TickScale, teams, UnitManager.GetInstance());
        if (Interlocked.Exchange(ref dataSwap, dataLogic) is { } unseen)
            Release(unseen);
    }

    public void CommitData()
    {
        if (Interlocked.Exchange(ref dataSwap, null) is not { } newest)
            return;
        if (dataRetired is { } old)
            Release(old);
        (dataRetired, dataStage) = (dataStage, newest);
    }

    void Release(Data data)
    {
        lock (gate)
            spare.Push(data);
    }
}
