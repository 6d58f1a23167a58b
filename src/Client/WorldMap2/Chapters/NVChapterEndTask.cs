using Framework.Tasks;

namespace Client.WorldMap2.Chapters;

/// <summary>A chapter plays its end look through.</summary>
public sealed class NVChapterEndTask(NVChapterManager owner) : TTask(owner)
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
