using Framework.Tasks;

namespace Client.WorldMapClassic.Chapters;

/// <summary>A chapter plays its end look through.</summary>
public sealed class ChapterEndTask(ChapterManager owner) : TTask(owner)
{
    public override bool Enter()
    {
        owner.SetToEnd();
        return true;
    }

    public override bool Tick() =>
        owner.IsAlive()
        && owner.SceneObject.GetComponent<Animator>() is { } animator
        && !(animator.IsInState("End") && animator.NormalizedTime > 1f);
}
