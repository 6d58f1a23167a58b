/*
 * Keeps one holder of battle cards per chapter and switches them by UI messages, between Load,
 * which registers the handlers, and UnLoad, which removes them. A change to the detail layer or a
 * newly unlocked level rebuilds the cards from the campaign data; the general layer or a hide
 * message switches the holders off. RefreshBattleInfo fills the array that the rest relies on,
 * from the child objects in their order.
 */
using Client.WorldMap2.Missions;
using Client.WorldMapClassic.Camera;

namespace Client.WorldMap.Labels;

/// <summary>The first map's battle cards: shown for the levels reached in the chapters of the schedule, in the close view only.</summary>
public sealed class UIDetailBattleInfoManager : UIEntity
{
    const int DetailLayer = 0;
    const int GeneralLayer = 1;

    [Authored]
    public UIDetailBattleInfo?[] ChapterBattleInfos = [];

    public override void Load()
    {
        RegisterMessage(EUIMessageID.MapShowLayerChanged, this, HandleMapShowLayerChanged);
        RegisterMessage(EUIMessageID.NewLevelUnLock, this, HandleNewLevelUnLock);
        RegisterMessage(EUIMessageID.ChapterOverviewButtonClick, this, _ => true);
        RegisterMessage(EUIMessageID.ChapterDetailButtonClick, this, _ => true);
        RegisterMessage(EUIMessageID.HideUIBattleDetail, this, HandleHideUIBattleDetail);
    }

    public override void UnLoad()
    {
        // Must list the same ids as Load registers; one left out would keep its handler registered
        // after the unload.
        foreach (
            var id in (EUIMessageID[])
                [
                    EUIMessageID.MapShowLayerChanged,
                    EUIMessageID.NewLevelUnLock,
                    EUIMessageID.ChapterOverviewButtonClick,
                    EUIMessageID.ChapterDetailButtonClick,
                    EUIMessageID.HideUIBattleDetail,
                ]
        )
            UnregisterMessage(id, this);
    }

    public bool HandleMapShowLayerChanged(UIMessage msg)
    {
        // A value other than these two layers leaves the cards as they are.
        switch (msg._pExtraInfoList.FirstOrDefault())
        {
            case GeneralLayer:
                HideBattleInfo();
                break;
            case DetailLayer:
                UpdateBattleInfo();
                break;
        }
        return true;
    }

    public bool HandleNewLevelUnLock(UIMessage msg)
    {
        // In another view the unlock draws nothing; the next change to the detail layer reads the
        // campaign afresh and includes the new level.
        if (UIMapStaticFunction.GetStrategyMapCamera()?.GetCurShowLayer() == StrategyMapCamera.ShowLayer.Detail)
            UpdateBattleInfo();
        return true;
    }

    public bool HandleHideUIBattleDetail(UIMessage msg)
    {
        HideBattleInfo();
        return true;
    }

    public void HideBattleInfo()
    {
        foreach (var chapter in ChapterBattleInfos)
            chapter?.SceneObject.SetActive(false);
    }

    /// <summary>Cards for the completed, the open and the waiting levels of each chapter of the schedule.</summary>
    public void UpdateBattleInfo()
    {
        var campaign = CampaignChapterDataAdapter.GetInstance();
        // Hiding all holders first drops the chapters that have left the schedule, since the loop
        // visits only the current ones.
        HideBattleInfo();
        foreach (int chapter in campaign.GetCurChapterIdList())
        {
            // Chapter ids count from 1 and the array from 0, so chapter 3 uses entry 2. An id of 0
            // or one past the end finds no holder and is skipped.
            if (ChapterBattleInfos.ElementAtOrDefault(chapter - 1) is not { } holder)
                continue;
            holder.SceneObject.SetActive(true);
            holder.HideAll();
            IEnumerable<int> levels =
            [
                .. campaign.GetCompletedLevelsByChapterId(chapter),
                .. campaign.GetOpendLevelsByChapterId(chapter),
                .. campaign.GetToBeConfirmedLevelsByChapterId(chapter),
            ];
            foreach (int level in levels)
                holder.Show(level);
        }
    }

    public void RefreshBattleInfo()
    {
        // A child's position decides its chapter, so reordering the children would put cards on
        // the wrong chapter. A child that already has the component keeps it.
        ChapterBattleInfos =
        [
            .. SceneObject.Children.Select(child =>
            {
                var holder = child.GetComponent<UIDetailBattleInfo>() ?? child.AddComponent<UIDetailBattleInfo>();
                holder.BindItems();
                return holder;
            }),
        ];
    }
}
