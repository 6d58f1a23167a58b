using Client.Technology.Shortage;
using Client.Troops.Commit;
using static Client.Troops.Properties.PropertyNumbers;

namespace Client.Troops.Defences;

public sealed partial class UIWindowDefenceShow
{
    const float AddValueStagger = 0.5f;
    const float ShowBackgroundSeconds = 2;
    const float RefreshSeconds = 2.5f;
    const float EffectEndSeconds = 5;

    /// <summary>
    /// The upgrade opens when the headquarters is high enough for the next level; at the top level that is the level
    /// the defence has, and the panel then offers nothing to commit. A top level out of reach is told so.
    /// </summary>
    public void SetAdvancedButton(IDefenceConfItem item)
    {
        advanceButton.SetCaption(Texts.GetGlobal("troop_advance"));
        var next = item.GetUpgradeItem();
        if (next.IsReachCommandLevel())
            advanceButton.SetAction(() => OnClickCommitAdvance(item, next));
        else if (item.GetLevel() == item.GetMaxLevel())
            advanceButton.SetAction(OnClickAdvanceTop);
        else
            advanceButton.SetAction(() => OnClickUnAdvance(item, next));
    }

    public void OnClickCommitAdvance(IDefenceConfItem confItem, IDefenceConfItem addConfItem)
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        ZROutput.Log("Open Advance Window!!!");
        CommitPanel(confItem, addConfItem);
    }

    public void OnClickUnAdvance(IDefenceConfItem confItem, IDefenceConfItem addConfItem) =>
        CommitPanel(confItem, addConfItem)
            .SetUnAdvance(
                Texts.GetGlobal("TroopsUpgrade_Lable_NeedLevel", addConfItem.GetUnlockCommandLevel()),
                Texts.GetGlobal("TroopsUpgrade_Lable_NotAllow")
            );

    UIWindowCompleteEffect1 CommitPanel(IDefenceConfItem confItem, IDefenceConfItem addConfItem)
    {
        var panel = UIWindowWrapper.GetWindow<UIWindowCompleteEffect1>(null, CanvasNames.Over);
        panel.Open(backgroundImage.Texture);
        panel.InitDefenceUpgrade(m_zrDefence, confItem, addConfItem);
        return panel;
    }

    public void OnClickAdvanceTop()
    {
        ShortageRoutes.Warn("TroopsUpgrade_Lable_LevelMax");
    }

    /// <summary>
    /// After a confirmed upgrade: the level label names the new level at once, since the rising bars count to its
    /// figures; each shows what it gains, then the window refills from the new level.
    /// </summary>
    public void SetUnitUpgradeCompleteEffect()
    {
        IIdleScene.Current?.SetSceneHomeIdle(this);
        AndroidEscape.Instance.Register(OnHideMsg);
        effectMask.SetActive(true);
        effectMask.RequireComponent<Button>().SetAction(OnEffectMaskTapped);
        if (m_defenceConfItem?.GetUpgradeItem() is { } reached)
            SetLevelLabel(reached);
        UpdateAddValue();
        CallAfter(ShowBackgroundSeconds, ShowCompleteEffectBackground);
        CallAfter(RefreshSeconds, Init);
        CallAfter(EffectEndSeconds, HideCompleteEffectBackground);
    }

    /// <summary>
    /// A press on Advance while the completion runs ends it and goes on to the next advance, as the player meant; any
    /// other tap on the cover waits for the completion, as before.
    /// </summary>
    void OnEffectMaskTapped()
    {
        var at = Input.MousePosition;
        if (
            !advanceButton.SceneObject.ActiveInHierarchy
            || !advanceButton.IsUsable
            || !advanceButton.SceneObject.GetUIRect().ScreenArea.Contains(at)
        )
            return;
        CancelCalls();
        StopAddValues();
        Init();
        HideCompleteEffectBackground();
        advanceButton.OnPointerClick(new PointerEvent { Position = at, PressPosition = at });
    }

    /// <summary>Swallows the back key while the completion effect runs.</summary>
    public void OnHideMsg() => ZROutput.Log("AndroidEscape BackTest!!!");

    void UpdateAddValue()
    {
        StopAddValues();
        if (m_defenceConfItem is not { } item)
            return;
        var next = item.GetUpgradeItem();
        for (int i = 0; i < defencePropertyLists.Count; i++)
        {
            string id = defencePropertyLists[i];
            if (item.GetPropertyType(id) != ZREnum.UIUnitPropertyType.Progress)
                continue;
            int now = Whole(item.GetPropertyCur(id));
            int then = Whole(next.GetPropertyCur(id));
            if (then - now < 1 || !processValueDic.TryGetValue(Texts.GetUnitPropertyName(id), out var bar))
                continue;
            m_addValueHelpers.Add(
                InvokeHelper.Invoke(() => PlayAddValueAni(bar, then, then - now), i * AddValueStagger)
            );
        }
    }

    void StopAddValues()
    {
        m_addValueHelpers.ForEach(InvokeHelper.Release);
        m_addValueHelpers.Clear();
    }

    public void PlayAddValueAni(UISlider slider, int value, int addValue)
    {
        slider.addProperty?.SetActive(true);
        slider.addAni?.Play();
        slider.propertyValue?.SetLabel(value);
        slider.addPropertyValue?.SetLabel(addValue);
    }

    public void ShowCompleteEffectBackground() => completeEffectBackground.SetActive(true);

    public void HideCompleteEffectBackground()
    {
        effectMask.SetActive(false);
        completeEffectBackground.SetActive(false);
        AndroidEscape.Release(OnHideMsg);
    }
}
