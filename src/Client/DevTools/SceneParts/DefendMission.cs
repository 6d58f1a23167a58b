using Client.WorldMapClassic.Missions;

namespace Client.DevTools.SceneParts;

/// <summary>A defence's node of the first-generation map: it keeps its mission data and takes no messages of its own.</summary>
public sealed class DefendMission : MapMission
{
    public override void Load() { }

    public override void UnLoad() { }

    public override void Tick() { }
}
