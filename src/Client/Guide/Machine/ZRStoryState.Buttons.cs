using Client.Guide.Targets;

namespace Client.Guide.Machine;

public partial class ZRStoryState
{
    /// <summary>Hides the buildings and buttons that this phase keeps out of sight.</summary>
    public void SetButtonHide()
    {
        if (Row() is not { } row)
            return;
        foreach (int building in row.UnlockBuilding)
            Home?.GetBuildingByID(building)?.GetSceneNode().SetActive(false);
        foreach (string button in row.UnlockButton)
            GuideTargets.Get(button)?.SetActive(false);
    }

    /// <summary>Shows them again, but for a button whose switch row keeps it hidden.</summary>
    public void SetButtonShow()
    {
        if (Row() is not { } row)
            return;
        foreach (int building in row.UnlockBuilding)
            Home?.GetBuildingByID(building)?.GetSceneNode().SetActive(true);
        var switches = Conf.GetInstance().NewbieButtonActive.IndexButtonID;
        foreach (string button in row.UnlockButton)
            if ((switches.Find(button)?.Active ?? 1) > 0)
                GuideTargets.Get(button)?.SetActive(true);
    }

    NewbieUIStateItem? Row() => Conf.GetInstance().NewbieUIState.IndexMainSubTask.Find(m_curState, m_curSubState);
}
