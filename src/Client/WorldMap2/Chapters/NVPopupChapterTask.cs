using Framework.Tasks;

namespace Client.WorldMap2.Chapters;

/// <summary>Waits until a chapter that rises has played its rise through, and settles it.</summary>
public sealed class NVPopupChapterTask(List<NVChapterManager> cmList) : TTask(null)
{
    readonly List<NVChapterManager> m_cmList = cmList;

    public override bool Enter() => true;

    public override bool Tick()
    {
        bool switched = false;
        foreach (var chapter in m_cmList)
        {
            if (chapter.SceneObject.GetComponent<Animator>() is not { StateName: "Keep", NormalizedTime: > 1 })
                continue;
            ZROutput.Log("<<<<<<<<<<<<<<<<<<<<<<<<<<Swtich to Keep!");
            chapter.SetToKeep();
            switched = true;
        }
        return !switched;
    }
}
