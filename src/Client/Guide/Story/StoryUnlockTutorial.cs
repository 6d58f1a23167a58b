using System.Globalization;
using Client.Guide.Machine;

namespace Client.Guide.Story;

/// <summary>Ends its phase at once, as soon as it may start.</summary>
public sealed class StoryUnlockTutorial : ZRStoryState
{
    /// <summary>The unit whose lesson this is; nothing else reads it.</summary>
    public readonly int m_unitId;

    public StoryUnlockTutorial(int status, int subStatus, string unitId)
        : base(status, subStatus) => m_unitId = int.Parse(unitId, CultureInfo.InvariantCulture);

    protected override void OnEnterImplement() => OnStep0();

    void OnStep0()
    {
        SetLock(true);
        DataCenter.GetInstance().PlayerNewbieComplete(m_curState, m_curSubState, OnAnswer);
    }

    void OnAnswer(int code)
    {
        CloseStory();
        OnNewbieComplete(code);
    }
}
