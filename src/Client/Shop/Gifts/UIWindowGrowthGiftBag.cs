/*
 * Shows what the war funds hold: the rewards given at once, and one row for each later gift with
 * its headquarters level. Open blurs the camera, calls InitGrowthGiftBag to read the
 * UpgradeGiftBag table, and then captures the background. The first row of the table goes through
 * ParseJson into the slots at the top; the rest become copies that UpdateReturnRewards fills.
 * Close brings the scene camera back, and CloseImp clears the captured background.
 */
using Client.Shop.Popups;
using Client.Shop.Rewards;

namespace Client.Shop.Gifts;

/// <summary>What the war funds give at once, and the reward of every headquarters level. It shows; the claims are made elsewhere.</summary>
public sealed class UIWindowGrowthGiftBag : UIWindowExit
{
    /// <summary>
    /// Seconds between filling the copies and measuring their grid.
    /// </summary>
    const float SizeDelay = 0.5f;

    [Authored]
    internal RawImage backgroundImage = null!;

    [Authored]
    internal Label textRule = null!;

    [Authored]
    internal Template rewardsObj = null!;

    /// <summary>
    /// The slots now on show for the immediate gift; the next Refill destroys them and empties this
    /// list.
    /// </summary>
    internal readonly List<SceneObject> m_rewardsInstances = [];

    [Authored]
    internal SceneObject immediatelyAnchor = null!;

    [Authored]
    internal UIRect rewardsAnchor = null!;

    UICopy m_rewardsCopy = null!;
    /// <summary>
    /// The rows behind the copies, in table order: copy i shows entry i.
    /// </summary>
    internal readonly List<UpgradeGiftBagItem> m_giftBagItems = [];
    internal bool m_isOpen;
    SceneSnapshot m_blurrrrCamera = null!;

    static ILanguageAdapter Texts => ZR.GetSingleton<ILanguageAdapter>();

    public override void Open()
    {
        base.Open();
        AndroidEscape.Instance.Register(Close);
        EnterCameraBlurrr();
        m_isOpen = true;
        textRule.Text = Texts.GetGlobal("WarFunds_Text_Desc");
        InitGrowthGiftBag();
        m_blurrrrCamera.Capture(backgroundImage);
    }

    public override void Close()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Close01");
        m_isOpen = false;
        ExitCameraBlurrr();
        ShowSceneCamera();
        AndroidEscape.Release(Close);
        base.Close();
    }

    public override void CloseImp()
    {
        base.CloseImp();
        SceneSnapshot.Clear(backgroundImage);
        ZR.GetSingleton<ISystemAdapter>().ReleaseResources();
    }

    public void InitGrowthGiftBag()
    {
        // The list outlives a closing, so a second Open would otherwise append the same rows
        // again.
        m_giftBagItems.Clear();
        var rows = Conf.GetInstance().UpgradeGiftBag.GetItems().ToList();
        // The first row is skipped by position, before empty rows are dropped. Contents of A,
        // empty, B give A at once and a single later row for B, so the order of the table matters.
        m_giftBagItems.AddRange(rows.Skip(1).Where(row => row.GiftBagContent != ""));
        // An empty table passes an empty list, which still takes down the slots of an earlier
        // fill.
        ParseJson(rows.FirstOrDefault()?.GiftBagContent ?? "[]");
        m_rewardsCopy.UpdateCopy(m_giftBagItems.Count, UpdateReturnRewards);
        // Reopening within the half second restarts the wait, and the grid is measured once.
        CancelCalls(InvokeSizeDelta);
        CallAfter(SizeDelay, InvokeSizeDelta);
    }

    /// <summary>A list with any fault gives nothing at once.</summary>
    public void ParseJson(string itemRewards) =>
        GiftRewardSlots.Refill<UIGrowthRewards>(
            m_rewardsInstances,
            rewardsObj,
            immediatelyAnchor,
            itemRewards,
            (item, type, count, group, unit) => item.InitGrowthRewards(type, count, group, unit)
        );

    public void UpdateReturnRewards(int index, SceneObject copy)
    {
        copy.SetParent(rewardsAnchor.SceneObject, keepWorldPose: false);
        var item = copy.GetComponent<UIGroundReturnItem>()!;
        var row = m_giftBagItems[index];
        item.ParseJson(row.GiftBagContent);
        item.title.SetLabelDirectly(Texts.GetGlobal("WarFunds_Lable_NextReward"));
        item.content.SetLabelDirectly(Texts.GetGlobal("WarFunds_Lable_Condition", row.CommandLevel));
    }

    public void InvokeSizeDelta()
    {
        // Without a grid the anchor keeps its size.
        if (rewardsAnchor.GetComponent<GridLayout>() is { } grid)
            rewardsAnchor.SizeDelta = new Vector2(
                grid.Measure(Axis.Horizontal).Preferred,
                grid.Measure(Axis.Vertical).Preferred
            );
    }

    public void EnterCameraBlurrr() => m_blurrrrCamera.EnterCameraBlurrr();

    public void ExitCameraBlurrr() => m_blurrrrCamera.ExitCameraBlurrr();

    public void HideSceneCamera() => m_blurrrrCamera.HideSceneCamera();

    public void ShowSceneCamera() => m_blurrrrCamera.ShowSceneCamera();

    protected override void OnCreate()
    {
        base.OnCreate();
        m_blurrrrCamera = new SceneSnapshot(this);
        // The camera is taken at creation, ahead of the blur that Open starts.
        m_blurrrrCamera.TakeMainCamera();
        m_rewardsCopy = rewardsAnchor.SceneObject.RequireComponent<UICopy>();
    }

    protected override void OnDestroy()
    {
        // Gives the back key up even when the window is destroyed without having been closed.
        AndroidEscape.Release(Close);
        base.OnDestroy();
    }
}
