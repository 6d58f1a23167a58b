using Client.WorldMap.Tasks;
using Client.WorldMap2.Camera;
using Framework.Tasks;

namespace Client.WorldMap2.Init;

/// <summary>The first arrival, after the tutorial's battle: the tutorial's world under the calendar.</summary>
public sealed class NVWorldMapInitFromNewbieBattleEnd : TaskWrap
{
    /// <summary>Where the camera stands when the map's table gives the first schedule no overview.</summary>
    public static readonly Vector3 CameraPosition = new(-5.4f, 19.2f, -5.4f);

    /// <summary>
    /// The first schedule's overview: the tutorial's world shows the front from where the map shows it later, since
    /// from lower down a few broad facets of the land would fill the screen.
    /// </summary>
    public static Vector3 CameraPlace() => NVMapMainCameraManager.ScheduleCamera(FirstSchedule) ?? CameraPosition;

    const int FirstSchedule = 1;

    public override TTask? WrapTask()
    {
        if (ownerList is not [NVWorldMapManager manager, ..])
            return null;
        NVMapMainCameraManager.Instance?.SetCameraPos(CameraPlace());
        manager.InitNewbieWorldTerrianLayout();
        var chain = new TTask(null, TTask.EChainType.Sequence);
        chain.InsertTask(new NVWorldMapNewbieEndBattle(manager));
        return chain;
    }
}
