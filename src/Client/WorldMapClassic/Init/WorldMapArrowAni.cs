/*
 * Holds a task chain for RunWaitSeconds, measured on Clock.Time from the moment of Enter; it only
 * waits and starts no animation itself.
 */
using Client.WorldMap.Nodes;
using Framework.Tasks;

namespace Client.WorldMapClassic.Init;

/// <summary>Waits while the newbie's attack arrow plays.</summary>
public sealed class WorldMapArrowAni(WorldMapManager owner) : TTask(owner)
{
    float enterTime;

    public override bool Enter()
    {
        enterTime = Clock.Time;
        return true;
    }

    public override bool Tick() => Clock.Time - enterTime < WorldMapArrowAnimation.RunWaitSeconds;
}
