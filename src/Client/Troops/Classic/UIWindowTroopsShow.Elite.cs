/*
 * Runs the elite tab, where a troop gains a star, and the follow-up shared by star and level
 * steps. OnClickeElmentWiondow fills the tab for one of three cases: no further star, a star that
 * can be bought, or one not yet allowed. OnClickCommitRisingStar posts the request, and its
 * callback leads to Completed, which plays the effects while m_unitConfItem still holds the old
 * state, then updates it and refills the tab after a short delay.
 */
using Client.Home.Scene;
using Client.Troops.Camp;
using Client.Troops.Commit;
using Client.Troops.Items;
using Engine.Particles;

namespace Client.Troops.Classic;

public sealed partial class UIWindowTroopsShow
{
    /// <summary>
    /// The two markers tell Completed and the pop-up which kind of step was taken; they select the
    /// sound, the duration and the tab to refill.
    /// </summary>
    public const int UpgradeMarker = 1;
    public const int RisingMarker = 2;
    public const float UpgradeEffectSeconds = 2;
    public const float RisingEffectSeconds = 3;
    /// <summary>
    /// The added amounts get this long to count down before the tab is filled again.
    /// </summary>
    const float RefillSeconds = 0.3f;

    /// <summary>The base's effect where a troop rose.</summary>
    const int RisenEffect = 2;

    public void OnClickeElmentWiondow()
    {
        UIVoiceManager.Instance.PlayUIVoice(Click);
        m_zrTroop!.SetPreview(false, m_unitConfItem);
        windowTitle.SetLabelDirectly(Words.GetGlobal("TroopsElite_Lable_Title"));
        risingNeedHint.SetLabelDirectly(Words.GetGlobal("TroopsElite_Lable_Need"));
        SetUnitCommonInfo();
        SetUnitProperty();
        HideAddPropertyValue();
        // ShowTab makes the rising panel visible, so it has to come before the top-star case
        // below, which hides that panel again.
        ShowTab(elmentButton);
        limitHint.SceneObject.SetActive(false);
        Caption(risingStarButton)?.SetLabelDirectly(Words.GetGlobal("TroopsElite_Button_Confirm"));
        // With no next star there is nothing to compare or buy, so only the limit hint is shown in
        // place of the panel.
        if (m_unitConfItem.IsTopStar() || m_unitConfItem.GetUpStarItem() is not { } next)
        {
            risingStarAnchor.SetActive(false);
            limitHint.SceneObject.SetActive(true);
            limitHint.SetLabelDirectly(Words.GetGlobal("TroopsElite_Lable_FullStar"));
        }
        else if (m_unitConfItem.IsUpStarReachCommandLevel())
        {
            SetUnitRisingProperty(next);
            // Any star experience above zero brings up the button, even when it is too little for
            // the step; whether it suffices is checked at the click.
            bool held = m_unitConfItem.GetCurStarExp() > 0;
            unRisingStarHint.SceneObject.SetActive(!held);
            risingStarCostResource.SceneObject.SetActive(held);
            risingStarButton.SceneObject.SetActive(held);
            if (held)
            {
                // Reads as the amount held against the amount needed, for example 30/100.
                risingStarCostResource.value.SetLabelDirectly($"{next.GetTroopStarExp()}/{next.GetCurStarExp()}");
                risingStarCostResource.SetIcon(UnitToken.Of(next));
                unitAlignment.SetIcon(m_unitConfItem.GetAllianceTexture() ?? "");
                risingStarButton.OnClick.Clear();
                risingStarButton.OnClick.Add(OnClickCommitRisingStar);
            }
            else
                unRisingStarHint.SetLabelDirectly(Words.GetGlobal("TroopsElite_Text_NotEnoughElitePoint"));
        }
        else
        {
            // The gains are still listed, so the player sees what the star would bring, but the
            // cost and button give way to the hint.
            SetUnitRisingProperty(next);
            risingStarButton.SceneObject.SetActive(false);
            risingStarCostResource.SceneObject.SetActive(false);
            unRisingStarHint.SceneObject.SetActive(true);
            unRisingStarHint.SetLabelDirectly(Words.GetGlobal("TroopsElite_Text_NotAllow"));
        }
        // The paging arrows are hidden in all three cases.
        frontButton.SceneObject.SetActive(false);
        nextButton.SceneObject.SetActive(false);
    }

    /// <summary>What the next star raises; a star that raises nothing lists the skills it brings instead.</summary>
    public void SetUnitRisingProperty(IUnit2ConfItem target)
    {
        Fill(
            GainRows(m_unitConfItem, target),
            risingProperyNameLists,
            risingPropertyValueLists,
            risingPropertyAddValueLists
        );
        // Fill has just rebuilt the name list, so a count of zero means that no property gains
        // from this star.
        bool skills = risingProperyNameLists.Count == 0;
        risingSkillHint.SceneObject.SetActive(skills);
        risingSkillItemsAnchor.SetActive(skills);
        risingPropertyAnchor.SetActive(!skills);
        if (skills)
            SetRisingSkill(target);
        else
            risingPropertyCopy.UpdateCopy(risingProperyNameLists.Count, UpdateRisingProperty);
    }

    /// <summary>
    /// The index points into three parallel lists, which must therefore be filled together and
    /// before the rows are copied.
    /// </summary>
    public void UpdateRisingProperty(int index, SceneObject copy) =>
        GainRow(
            copy,
            risingPropertyAnchor,
            risingProperyNameLists[index],
            risingPropertyValueLists[index],
            risingPropertyAddValueLists[index]
        );

    public void SetRisingSkill(IUnit2ConfItem target)
    {
        // Stored before UpdateCopy, because UpdateRisingSkills looks up its skill here by index.
        risingSkillItems = target.GetCurSkillList();
        risingSkillHint.SetLabelDirectly(Words.GetGlobal("TroopsElite_Lable_EliteHint"));
        risingSkillCopy.UpdateCopy(risingSkillItems.Length, UpdateRisingSkills);
    }

    public void UpdateRisingSkills(int index, SceneObject copy)
    {
        copy.SetParent(risingSkillItemsAnchor, keepWorldPose: false);
        if (copy.GetComponent<UIUnitSkillItem>() is not { } item)
            return;
        var skill = risingSkillItems[index];
        item.skillName.SetLabelDirectly(Words.GetUnitSkillDesc(skill.Desc));
        item.skillIcon.SetIcon(skill.Icon);
        item.lockState.SetActive(false);
    }

    public void OnClickCommitRisingStar()
    {
        UIVoiceManager.Instance.PlayUIVoice(Click);
        // Too little experience stops here with a warning and nothing is posted; otherwise the
        // answer arrives in OnRsingCallBack.
        if (!m_unitConfItem.IsUpStarSufficeExp())
        {
            Warn("MessageElitePointNotEnough_Text_Desc", "MessageElitePointNotEnough_Lable_Title");
            return;
        }
        ZRCore.Instance.GetControl()?.PostEvent(new TroopUpgradeStarEvent(m_zrTroop!.GetTroopId(), OnRsingCallBack));
    }

    public void OnAdvanceCallBack(bool ok) => Completed(ok, UpgradeMarker);

    public void OnRsingCallBack(bool ok) => Completed(ok, RisingMarker);

    /// <summary>
    /// A step the server took: the effect in the bay, the success pop-up, the numbers counting on, and the tab
    /// filled again from the troop as it now stands. A refused step closes only the dialog; its sender said why.
    /// </summary>
    void Completed(bool ok, int marker)
    {
        // Closed before the result is tested, so that a refusal closes it too. The null test below
        // covers an answer that comes after the troop was disbanded.
        UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Dialog).Close();
        if (!ok || m_zrTroop is null)
            return;
        UIVoiceManager.Instance.PlayUIVoice(marker == UpgradeMarker ? "UI_Levelup02" : "UI_Levelup03");
        ZRSceneHome3.Current?.PlaySlotEffect(
            m_unitConfItem.GetSlotType(),
            Data.GetTroopSlot(m_zrTroop.GetTroopId()),
            RisenEffect
        );
        // The pop-up compares m_unitConfItem with the next level or star, so it must be filled
        // before UpdateUnitConfItem moves that field on.
        PlayCompleteEffectHint(marker);
        CallAfter(marker == UpgradeMarker ? UpgradeEffectSeconds : RisingEffectSeconds, StopCompleteEffectHint);
        PlayAddAttributeEffect();
        UpdateUnitConfItem();
        // The refill comes after 0.3 seconds, behind a pop-up that stays up for 2 or 3 seconds.
        CallAfter(RefillSeconds, marker == UpgradeMarker ? OnClickUpgradeInfoWiondow : RefillElite);
        UIWindowWrapper.GetWindow<UIWindowUnitBaseInfo>().InitUnitInfo();
    }

    void RefillElite()
    {
        // The refill rebuilds starObjLists through SetUnitProperty, so it has to come first; the
        // animation then plays on the stars of the new rank.
        OnClickeElmentWiondow();
        PlayRsingAnimation();
    }

    /// <summary>The success pop-up, filled from the troop as it stood before the step.</summary>
    public void PlayCompleteEffectHint(int marker)
    {
        // The blur set here is lifted by StopCompleteEffectHint, which Completed schedules right
        // after this call; another caller would have to do the same.
        UIWindowCompleteEffect1.SetCameraBlurOptimizedTrue();
        var popup = UIWindowWrapper.GetWindow<UIWindowCompleteEffect>(null, CanvasNames.Dialog);
        popup.Open();
        // The level form needs m_unitUpgradeConfItem, the star form asks the unit for its next
        // star. If the one needed is null, the pop-up is open but not filled.
        if (marker == UpgradeMarker && m_unitUpgradeConfItem is { } next)
            popup.InitUnitUpgrade(m_unitConfItem, next);
        else if (marker == RisingMarker && m_unitConfItem.GetUpStarItem() is { } star)
            popup.InitUnitRising(m_unitConfItem, star);
    }

    public void StopCompleteEffectHint()
    {
        UIWindowCompleteEffect1.SetCameraBlurOptimizedFalse();
        UIWindowWrapper.GetWindow<UIWindowCompleteEffect>(null, CanvasNames.Dialog).Close();
    }

    public void PlayAddAttributeEffect()
    {
        // SetLabel counts to its target, so the added amounts run down to zero.
        foreach (var counter in addValueLerpLists)
            counter.SetLabel(0);
    }

    public void PlayRsingAnimation()
    {
        foreach (var star in starObjLists)
        {
            star.GetComponent<ClipPlayer>()?.Play();
            // Particle systems on inactive children are left out.
            foreach (var particles in star.GetComponentsInChildren<ParticleSystem>(includeInactive: false))
                particles.Play();
        }
    }
}
