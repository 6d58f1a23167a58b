using Client.WorldMap.Tasks;
using Client.WorldMap2.Camera;
using Framework.Tasks;

namespace Client.WorldMap2.Init;

/// <summary>The first arrival, after the tutorial's battle: the tutorial's world under the calendar.</summary>
public sealed class NVWorldMapInitFromNewbieBattleEnd : TaskWrap
{
    public static readonly Vector3 CameraPosition = new(-5.4f, 19.2f, -5.4f);

    public override TTask? WrapTask()
    {
        if (ownerList is not [NVWorldMapManager manager, ..])
            return null;
        NVMapMainCameraManager.Instance?.SetCameraPos(CameraPosition);
        manager.InitNewbieWorldTerrianLayout();
        var chain = new TTask(null, TTask.EChainType.Sequence);
        chain.InsertTask(new NVWorldMapNewbieEndBattle(manager));
        return chain;
    }
}
