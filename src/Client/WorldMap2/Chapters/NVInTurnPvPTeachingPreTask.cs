using Framework.Tasks;

namespace Client.WorldMap2.Chapters;

/// <summary>A step of the PvP lesson that ends on its first tick; the lesson does not use it.</summary>
public sealed class NVInTurnPvPTeachingPreTask(NVChapterManager owner) : TTask(owner)
{
    public NVChapterManager chapterCmp = owner;

    public override bool Enter() => true;

    public override bool Tick() => false;

    public void OnPlayerNewbieComplete(int code) => ZROutput.Log("OnPlayerNewbieComplete=" + code);
}
