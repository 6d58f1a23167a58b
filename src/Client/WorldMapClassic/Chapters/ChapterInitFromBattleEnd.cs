using Client.WorldMap.Tasks;
using Framework.Tasks;

namespace Client.WorldMapClassic.Chapters;

/// <summary>The first map builds a chapter after a battle as it does any other time, so this way in has no steps.</summary>
public sealed class ChapterInitFromBattleEnd : TaskWrap
{
    public override TTask? WrapTask() => null;
}
