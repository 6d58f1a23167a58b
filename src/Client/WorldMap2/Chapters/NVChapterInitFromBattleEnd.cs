using Client.WorldMap.Tasks;
using Framework.Tasks;

namespace Client.WorldMap2.Chapters;

/// <summary>A chain builder for the battle's end that builds nothing: the ordinary detail chain does that work.</summary>
public sealed class NVChapterInitFromBattleEnd : TaskWrap
{
    public override TTask? WrapTask() => null;
}
