/*
 * Sets the camera and the newbie terrain at once, then hands back a chain of video, arrow wait and
 * battle entry; without a WorldMapManager as first owner it does nothing and returns null.
 */
using Client.WorldMap.Tasks;
using Client.WorldMapClassic.Camera;
using Framework.Tasks;

namespace Client.WorldMapClassic.Init;

/// <summary>The newbie's first visit: an introduction, the arrow, and straight into the first battle.</summary>
public sealed class WorldMapInitFromNewbie : TaskWrap
{
    /// <summary>
    /// WorldMapInitFromNewbieBattleEnd uses it too, so the return shows the same view.
    /// </summary>
    public static readonly Vector3 NewbieCamera = new(-5.4f, 19.2f, -5.4f);

    public override TTask? WrapTask()
    {
        if (ownerList.FirstOrDefault() is not WorldMapManager manager)
            return null;
        UIMapStaticFunction.GetStrategyMapCamera()?.SetCameraPos(NewbieCamera);
        manager.InitNewbieWorldTerrianLayout();
        var chain = new TTask(null);
        chain.InsertTask(new WorldMapPlayVideo(manager));
        chain.InsertTask(new WorldMapArrowAni(manager));
        chain.InsertTask(new WorldMapNewbieEnterBattle(manager));
        return chain;
    }
}
