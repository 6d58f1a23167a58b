using Client.WorldMap.Tasks;
using Client.WorldMapClassic.Camera;
using Framework.Tasks;

namespace Client.WorldMapClassic.Init;

/// <summary>The newbie's return from the first battle: the ending, the report, and the map rebuilt.</summary>
public sealed class WorldMapInitFromNewbieBattleEnd : TaskWrap
{
    public override TTask? WrapTask()
    {
        if (ownerList.FirstOrDefault() is not WorldMapManager manager)
            return null;
        UIMapStaticFunction.GetStrategyMapCamera()?.SetCameraPos(WorldMapInitFromNewbie.NewbieCamera);
        manager.InitNewbieWorldTerrianLayout();
        var chain = new TTask(null);
        chain.InsertTask(new WorldMapNewbieEndBattle(manager));
        WorldMapInitFromBattleEnd.FinishReturn();
        return chain;
    }
}
