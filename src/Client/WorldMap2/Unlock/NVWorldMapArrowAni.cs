using Client.WorldMap.Nodes;
using Framework.Tasks;

namespace Client.WorldMap2.Unlock;

/// <summary>Gives the arrows of the map the time of their run.</summary>
public sealed class NVWorldMapArrowAni(object? owner) : TTask(owner)
{
    float enterTime;

    public override bool Enter()
    {
        ZROutput.Log("WorldMapArrowAni");
        enterTime = Clock.Time;
        return true;
    }

    public override bool Tick() => Clock.Time - enterTime < WorldMapArrowAnimation.RunWaitSeconds;
}
