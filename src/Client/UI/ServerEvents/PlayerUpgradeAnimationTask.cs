using ZRGame.Presentation.Tasks;

namespace Client.UI.ServerEvents;

/// <summary>A step of the level-up window's showing: it makes one object appear and waits a while.</summary>
public sealed class PlayerUpgradeAnimationTask(
    SceneObject target,
    float aniLen,
    TStreamTask.EChainType chainType = TStreamTask.EChainType.Sequence
) : TStreamTask(chainType)
{
    readonly float m_aniLen = aniLen;

    public override bool Enter()
    {
        StartClock();
        target.SetActive(true);
        return true;
    }

    public override bool Tick() => Elapsed <= m_aniLen;
}
