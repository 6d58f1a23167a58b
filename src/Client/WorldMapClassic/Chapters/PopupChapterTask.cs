using Framework.Tasks;

namespace Client.WorldMapClassic.Chapters;

/// <summary>Waits until a chapter that rises has played its rise through, and settles it in its idle look.</summary>
public sealed class PopupChapterTask(List<ChapterManager> cmList) : TTask(null)
{
    public readonly List<ChapterManager> m_cmList = cmList;

    /// <summary>With no chapter to wait for, the step would never end.</summary>
    public override bool Enter() => m_cmList.Exists(chapter => chapter.IsAlive());

    public override bool Tick()
    {
        bool switched = false;
        foreach (var chapter in m_cmList)
        {
            if (!chapter.IsAlive() || chapter.SceneObject.GetComponent<Animator>() is not { } animator)
                continue;
            if (!animator.IsInState("Keep") || animator.NormalizedTime <= 1f)
                continue;
            ZROutput.Log("<<<<<<<<<<<<<<<<<<<<<<<<<<Swtich to Keep!");
            chapter.SetToKeep();
            switched = true;
        }
        // A chapter without an animator has no rise to wait for.
        return !switched
            && m_cmList.Exists(chapter =>
                chapter.IsAlive() && chapter.SceneObject.GetComponent<Animator>() is not null
            );
    }
}
