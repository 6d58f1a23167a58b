using Framework.Tasks;

namespace Client.WorldMap2.Missions;

/// <summary>A step of the search lesson that waits for its flag; the lesson does not use it.</summary>
public sealed class NVPvPSearchPreTask(object? owner = null) : TTask(owner)
{
    public bool m_taskEnd;

    public override bool Enter() => true;

    public override bool Tick() => !m_taskEnd;
}
