/*
 * Listens for changes of the map's zoom level and for newly unlocked levels, and rebuilds the
 * chapter panels when either arrives in the detail view. A rebuild hides the panels first, then
 * turns on those of the current chapters and shows their items. Load and UnLoad must register and
 * unregister the same five messages.
 */
using Client.WorldMap2.Camera;
using static Client.WorldMap2.Camera.NVMapMainCameraManager;

namespace Client.WorldMap2.Missions;

/// <summary>The older chapter panels: in the detail view, an item for each open level of the current chapters.</summary>
public sealed class NVUIDetailBattleInfoManager : UIEntity
{
    /// <summary>
    /// Indexed by chapter id minus one, and an entry may be null.
    /// </summary>
    [Authored]
    public UIDetailBattleInfo?[] ChapterBattleInfos = [];

    public override void Load()
    {
        RegisterMessage(EUIMessageID.NVMapLodChanged, this, HandleUpdate);
        RegisterMessage(EUIMessageID.NewLevelUnLock, this, HandleUpdate);
        // These three messages cause no work here: their handler merely reports them as handled.
        RegisterMessage(EUIMessageID.ChapterOverviewButtonClick, this, Handled);
        RegisterMessage(EUIMessageID.ChapterDetailButtonClick, this, Handled);
        RegisterMessage(EUIMessageID.HideUIBattleDetail, this, Handled);
    }

    public override void UnLoad()
    {
        UnregisterMessage(EUIMessageID.NVMapLodChanged, this);
        UnregisterMessage(EUIMessageID.NewLevelUnLock, this);
        UnregisterMessage(EUIMessageID.ChapterOverviewButtonClick, this);
        UnregisterMessage(EUIMessageID.ChapterDetailButtonClick, this);
        UnregisterMessage(EUIMessageID.HideUIBattleDetail, this);
    }

    public override void Tick() { }

    /// <summary>
    /// Returns true in other views too, where the panels are left as they are.
    /// </summary>
    bool HandleUpdate(UIMessage msg)
    {
        if (NVMapMainCameraManager.Instance?.GetMapLodLevel() == EMapLodLevel.Lod_Detail)
            UpdateBattleInfo();
        return true;
    }

    static bool Handled(UIMessage msg) => true;

    /// <summary>
    /// Starts from a clean state, so a chapter that is no longer current loses its panel. Without
    /// campaign data everything stays hidden.
    /// </summary>
    public void UpdateBattleInfo()
    {
        HideBattleInfo();
        var campaign = CampaignChapterDataAdapter.GetInstance();
        if (campaign is null)
            return;
        foreach (int chapter in campaign.GetCurChapterIdList())
        {
            // Chapter 3 uses entry 2; an id below 1, beyond the array or with an empty entry is
            // skipped.
            if (chapter < 1 || chapter > ChapterBattleInfos.Length || ChapterBattleInfos[chapter - 1] is not { } panel)
                continue;
            panel.SceneObject.SetActive(true);
            panel.HideAll();
            // Levels awaiting confirmation keep their item beside the open ones.
            foreach (
                int level in campaign
                    .GetOpendLevelsByChapterId(chapter)
                    .Concat(campaign.GetToBeConfirmedLevelsByChapterId(chapter))
            )
                panel.Show(level);
        }
    }

    public void HideBattleInfo()
    {
        foreach (var panel in ChapterBattleInfos)
            panel?.SceneObject.SetActive(false);
    }

    /// <summary>Authoring: a panel a child, and an item a child of each panel.</summary>
    public void RefreshBattleInfo() =>
        ChapterBattleInfos = [
            .. SceneObject.Children.Select(child =>
            {
                // An existing component is reused, so running this again does not add a second
                // one.
                var panel = child.GetComponent<UIDetailBattleInfo>() ?? child.AddComponent<UIDetailBattleInfo>();
                panel.BindItems();
                return panel;
            }),
        ];
}
