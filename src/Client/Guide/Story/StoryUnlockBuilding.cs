using System.Globalization;
using Client.Guide.Machine;
using Client.Home.Scene;
using ZRData.Protocol;

namespace Client.Guide.Story;

/// <summary>Shows a building that was hidden until now, and ends the phase at the player's tap.</summary>
public sealed class StoryUnlockBuilding : ZRStoryState
{
    readonly int m_buildingId;
    SceneObject? mask;

    public StoryUnlockBuilding(int status, int subStatus, string buildingId)
        : base(status, subStatus) => m_buildingId = int.Parse(buildingId, CultureInfo.InvariantCulture);

    protected override void OnEnterImplement() => OnStep0();

    void OnStep0()
    {
        CloseCoveringWindows();
        ZRSceneHome3.Current?.GetBuildingByID(m_buildingId)?.OnFocus();
        OnStory(StepTalk(0));
        // The cover lies over the talk, and a tap on it, the talk's arrow too, is the one that goes on: it is no tap
        // that the lesson holds.
        mask = CreateScreenMask(holds: false);
        mask?.GetOrAddComponent<PointerTrigger>().On(PointerEventKind.Click).Add(OnCoverClicked);
        // Enter goes on as the arrow would, which the cover takes.
        if (mask is not null)
            EnterKey.Instance.Register(mask);
    }

    /// <summary>
    /// The first tap asks once; the taps that come while its answer is on the way ask nothing, as each would wait behind
    /// the others on a slow line and hold the commands that come after them.
    /// </summary>
    bool asked;

    void OnCoverClicked(PointerEvent tap)
    {
        if (asked)
            return;
        asked = true;
        SetLock(true);
        DataCenter.GetInstance().PlayerNewbieComplete(m_curState, m_curSubState, OnAnswer);
    }

    void OnAnswer(int code)
    {
        EnterKey.Release(mask);
        mask.IfAlive()?.Destroy();
        mask = null;
        CloseStory();
        ZRCameraHelper.Back();
        // The talk said to tap the building, and the tap came while the close-up showed it: the lesson after this one,
        // which points at the building, opens it at once.
        if (code == ResultCode.Success)
            TappedInCloseUp(ZRSceneHome3.Current?.GetBuildingByID(m_buildingId)?.GetSceneNode());
        OnNewbieComplete(code);
    }

    protected override void OnExit()
    {
        base.OnExit();
        EnterKey.Release(mask);
        mask.IfAlive()?.Destroy();
    }
}
