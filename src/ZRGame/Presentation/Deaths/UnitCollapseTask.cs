/*
 * Moves a wreck along CollapseDir at a speed that grows with time, until CollapseDur has passed.
 */
namespace ZRGame.Presentation.Deaths;

/// <summary>A wreck rolls backwards, ever faster, for a few seconds.</summary>
public sealed class UnitCollapseTask(SceneObject body, Vector3 CollapseDir) : WreckMotion(body)
{
    const float CollapseAcce = 5;
    const float CollapseDur = 3;

    float CollapseTime;

    protected override bool Move(float seconds)
    {
        if (CollapseTime > CollapseDur)
            return false;
        CollapseTime += seconds;
        // The two minus signs cancel out: after 2 seconds, -10 along -CollapseDir is 10 along
        // CollapseDir.
        Roll(-CollapseDir, -CollapseAcce * CollapseTime, seconds);
        return true;
    }
}
