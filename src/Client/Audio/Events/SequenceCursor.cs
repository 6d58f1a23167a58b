using static Client.Audio.AudioTime;

namespace Client.Audio.Events;

/// <summary>Walks through a list while the triggers come close together, and stays on its last entry.</summary>
struct SequenceCursor()
{
    int m_lastPlayIndex = -1;
    float m_triggerTime;

    /// <param name="deltaTime">The pause after which it starts again; never, when negative.</param>
    public int Next(int count, float deltaTime)
    {
        bool timedOut = deltaTime >= 0 && Now - m_triggerTime > deltaTime;
        m_triggerTime = Now;
        return m_lastPlayIndex = timedOut ? 0 : int.Min(m_lastPlayIndex + 1, count - 1);
    }
}
