/*
 * Waits on the task's clock, then draws one crater on the current map stage; without a stage the
 * task ends with nothing drawn.
 */
using ZRGame.Maps;

namespace ZRGame.Presentation.Tasks;

/// <summary>Prints a crater on the ground after a delay.</summary>
public sealed class DelayDrawCarterTask(
    float m_delayTime,
    Vector3 m_pos,
    Quaternion m_rot,
    float m_size,
    int m_carterId,
    Color m_carterColor
) : TStreamTask
{
    public override bool Enter()
    {
        StartClock();
        // A delay of zero or less draws here, and the false from DrawCarter ends the task before
        // its first tick.
        return m_delayTime > 0 || DrawCarter();
    }

    public override bool Tick() => Elapsed <= m_delayTime || DrawCarter();

    bool DrawCarter()
    {
        MapStage.GetInstance()?.DrawCrater(m_pos, m_rot, m_size, m_carterId, m_carterColor);
        return false;
    }
}
