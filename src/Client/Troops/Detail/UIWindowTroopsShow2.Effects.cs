using Client.Troops.Items;
using Client.Troops.Properties;
using Client.Troops.Showcase;
using ZRData.Texts;

namespace Client.Troops.Detail;

public sealed partial class UIWindowTroopsShow2
{
    const float PropertyEffectAt = 1.5f;
    const float PropertyEffectStep = 0.6f;
    const float SkillEffectAt = 3;
    const float BackgroundAt = 3.5f;
    const float RefillAt = 5;
    const float MaskOffAt = 6.2f;
    const float BackgroundOffAt = 6.5f;
    const float SkillLockSeconds = 1;
    const float SpeedUp = 2;

    /// <summary>
    /// The completion of an advance: the new model turns, the bars gain what was added, unlocked skills flash. The
    /// level, the figures and the next level's price turn at once to what the troop now has, as the panel slides back
    /// in: left to the bars' turn, they read the level that the troop had left for a second and a half after the
    /// advance was done.
    /// </summary>
    public void SetUnitUpgradeCompleteEffect(Dictionary<string, int> addValueDic)
    {
        BeginSequence(addValueDic);
        m_advancedConfItem = m_zrTroop?.GetConfItem();
        if (m_unitUpgradeConfItem is { } next)
        {
            SetUnitRawImageModel(next);
            SetUnitRawImageOffset(next);
        }
        if (m_zrTroop is not null)
        {
            UpdateUnitConfItem();
            UpdateUnitProperty();
            // The price and the button's step are the next level's from now: the one just paid for read on until
            // the screen was refilled.
            SetTroopAdvanceButton();
        }
        PlayUnitModelRoationAni();
        PlayParticleEffect();
        CallAfter(PropertyEffectAt, PlayAddPropertyEffect);
        CallAfter(SkillEffectAt, PlayUnlockSkillEffect);
        CallAfter(BackgroundAt, ShowCompleteEffectBackground);
        EndSequence(HideCompleteEffectBackground);
    }

    /// <summary>The completion of a star raise; the model stays as it is.</summary>
    public void SetUnitRisingCompleteEffect(Dictionary<string, int> addValueDic)
    {
        BeginSequence(addValueDic);
        m_risingSequence = true;
        PlayParticleEffect();
        PlayUnitModelRoationAni();
        CallAfter(PropertyEffectAt, PlayAddPropertyEffect);
        CallAfter(SkillEffectAt, PlayStarUnlockSkillEffect);
        CallAfter(BackgroundAt, ShowEliteCompleteEffectBackground);
        EndSequence(HideEliteCompleteEffectBackground);
    }

    void BeginSequence(Dictionary<string, int> addValueDic)
    {
        Home.Scene.ZRSceneHome3.Current?.SetSceneHomeIdle(this);
        AndroidEscape.Instance.Register(OnHideMsg);
        effectMask.SceneObject.SetActive(true);
        var button = effectMask.SceneObject.RequireComponent<Button>();
        button.OnClick.Clear();
        button.OnClick.Add(OnEffectMaskTapped);
        m_addValueDic = addValueDic;
        m_risingSequence = false;
        m_advancedConfItem = null;
    }

    void EndSequence(Action hideBackground)
    {
        CallAfter(RefillAt, InitInfo);
        CallAfter(MaskOffAt, HideEffectMask);
        CallAfter(BackgroundOffAt, hideBackground);
    }

    public void PlayUnitModelRoationAni()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Levelup02_01");
        UnitUISceneHelper.Instance.PlayUpgradeRotateAnimaition();
    }

    public void PlayParticleEffect()
    {
        unitTagInfoAni.Play();
        unitTagInfoParticle.Play();
        if (m_zrTroop!.GetConfItem().IsKeyNode())
        {
            foreach (var particle in new[] { particlePaper1, particleGlowStar })
            {
                particle.SceneObject.SetActive(true);
                particle.Play();
            }
            foreach (var light in new[] { aniLight1, aniLight2 })
            {
                light.SceneObject.SetActive(true);
                light.Play();
            }
            foreach (var glow in new[] { aniGlow1, aniGlow2, aniGlow3, aniFlare1 })
                glow.Play();
        }
        else
        {
            particlePaper2.SceneObject.SetActive(true);
            particlePaper2.Play();
            foreach (var glow in new[] { aniGlow1_2, aniGlow2_2, aniGlow3_2, aniFlare1_2 })
                glow.Play();
        }
    }

    /// <summary>
    /// Each bar that gained plays its added value in turn. After a star raise the bar counts to its current value
    /// plus what was added: the recorded values are those of the next level, which a star does not reach. After an
    /// advance it counts to what the troop now has, and the level above the bars turns with it: the recorded values
    /// are those of the one level above, and an advance may go further, so counting to them showed figures of a
    /// level that the troop never had, under the level that it had left.
    /// </summary>
    public void PlayAddPropertyEffect()
    {
        var advanced = m_risingSequence ? null : m_advancedConfItem;
        if (advanced is not null)
            lv1.SetLabelDirectly(Amounts.CloseLevel(advanced.GetLevel()));
        int turn = 0;
        foreach (var (title, added) in m_addValueDic)
        {
            if (!addPropertyNameToValue.TryGetValue(title, out var bar))
                continue;
            int? target =
                m_risingSequence ? (ValueOf(m_unitConfItem, title) ?? 0) + added
                : advanced is not null && ValueOf(advanced, title) is { } now ? now
                : addProcessValueToLerp.TryGetValue(title, out int next) ? next
                : null;
            if (target is not { } value)
                continue;
            CallAfter(turn++ * PropertyEffectStep, () => DelayPlayPropertyEffect(bar, added, value));
        }
    }

    /// <summary>What the bar's row reads for a unit as it stands; null for a title that the unit has no row for.</summary>
    static int? ValueOf(IUnit2ConfItem unit, string title)
    {
        foreach (string p in unit.GetTroopUnitPropertyList())
        {
            int kind = unit.GetUnitPropertyType(p);
            string shown =
                kind == ZREnum.UIUnitPropertyType.Compare
                    ? Words.GetGlobal(UnitPropertyPanel.ArmorKey)
                    : Words.GetGlobal(p);
            if (shown != title)
                continue;
            string? cur = unit.GetUnitPropertyCur(p);
            return kind == ZREnum.UIUnitPropertyType.Rate ? PropertyNumbers.PerMinute(cur) : PropertyNumbers.Whole(cur);
        }
        return null;
    }

    public void DelayPlayPropertyEffect(UISlider bar, int addValue, int value)
    {
        bar.addProperty?.SetActive(true);
        bar.SceneObject.Parent?.GetComponent<ClipPlayer>()?.Play();
        bar.addAni?.Play();
        bar.addPropertyValue?.SetLabel(addValue);
        bar.propertyValue?.SetLabel(value);
        CallAfter(PropertyEffectStep, () => DelayHidePropertyEffect(bar));
    }

    public static void DelayHidePropertyEffect(UISlider bar) => bar.addProperty?.SetActive(false);

    /// <summary>Flashes the entries that the new level unlocks; the list still shows the level before.</summary>
    public void PlayUnlockSkillEffect()
    {
        var unit = m_zrTroop!.GetConfItem();
        if (unit.GetPreviousLevel() is not { } previous)
            return;
        var (properties, skills) = UnlockRows(unit);
        var (before, beforeSkills) = UnlockRows(previous);
        for (int j = 0; j < properties.Length; j++)
            if (before.ElementAtOrDefault(j) is { } entry && Number(entry, UnlockField.UnlockLevel) == unit.GetLevel())
                Flash(curSkillItems.ElementAtOrDefault(j));
        for (int j = 0; j < skills.Length; j++)
            if (
                beforeSkills.ElementAtOrDefault(j) is { } entry
                && Number(entry, UnlockField.UnlockLevel) == unit.GetLevel()
            )
                Flash(curSkillItems.ElementAtOrDefault(properties.Length + j));
    }

    /// <summary>The first star opens the star skills.</summary>
    public void PlayStarUnlockSkillEffect()
    {
        if (m_zrTroop!.GetConfItem().GetStar() != 1)
            return;
        foreach (var item in m_starSkillItem)
            Flash(item);
    }

    void Flash(UIUnitSkillItem? item)
    {
        if (item is null)
            return;
        item.SceneObject.GetComponent<ClipPlayer>()?.Play();
        item.particle?.Play();
        item.particle1?.Play();
        CallAfter(SkillLockSeconds, () => DelayHideSkillLock(item));
    }

    public static void DelayHideSkillLock(UIUnitSkillItem item)
    {
        item.lockState.SetActive(false);
        UnitSkillPanel.SetAlpha(item, 1);
    }

    public void ShowCompleteEffectBackground()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Levelup02_02");
        upgradeCompleteEffectBackground.SetActive(true);
    }

    public void HideCompleteEffectBackground()
    {
        upgradeCompleteEffectBackground.SetActive(false);
        Clock.TimeScale = 1;
    }

    public void ShowEliteCompleteEffectBackground()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Levelup02_02");
        eliteCompleteEffectBackground.SetActive(true);
    }

    public void HideEliteCompleteEffectBackground()
    {
        eliteCompleteEffectBackground.SetActive(false);
        Clock.TimeScale = 1;
    }

    public void HideEffectMask()
    {
        effectMask.SceneObject.SetActive(false);
        AndroidEscape.Release(OnHideMsg);
    }

    /// <summary>
    /// Leaving while a sequence plays ends it here: its remaining steps would run on the closed screen, the last of
    /// them too late to put the game's speed back for what comes next.
    /// </summary>
    void EndSequenceNow()
    {
        if (!effectMask.SceneObject.ActiveSelf)
            return;
        CancelCalls();
        HideEffectMask();
        upgradeCompleteEffectBackground.SetActive(false);
        eliteCompleteEffectBackground.SetActive(false);
        Clock.TimeScale = 1;
    }

    public static void OnClickSpeedUpEffect() => Clock.TimeScale = SpeedUp;

    /// <summary>
    /// A tap on the cover speeds the completion up; one where a button of the troop's row stands, as Advance, ends it
    /// and goes on to that button, as the player meant: taken for a speed-up, it was lost, and raising troops in a row
    /// took two presses a level.
    /// </summary>
    void OnEffectMaskTapped()
    {
        var at = Input.MousePosition;
        Button[] row = [advancedButton, risingStarButton, renameButton, dissloveButton];
        if (
            row.FirstOrDefault(button =>
                button.SceneObject.ActiveInHierarchy
                && button.IsUsable
                && button.SceneObject.GetUIRect().ScreenArea.Contains(at)
            )
            is not { } pressed
        )
        {
            OnClickSpeedUpEffect();
            return;
        }
        FinishSequenceNow();
        pressed.OnPointerClick(new PointerEvent { Position = at, PressPosition = at });
    }

    /// <summary>Ends the sequence where it stands, and shows the screen as its end would.</summary>
    void FinishSequenceNow()
    {
        EndSequenceNow();
        foreach (var slider in propertySliders)
            slider.addProperty?.SetActive(false);
        InitInfo();
    }

    /// <summary>
    /// The back key keeps the screen open while the sequence runs, but ends the sequence: held for its whole six
    /// seconds, it seemed lost. The screen's own back key is the newest again, so a second press closes it.
    /// </summary>
    public void OnHideMsg() => FinishSequenceNow();

    public void OnClickEndEffect()
    {
        foreach (var effect in allEffectObj)
            effect.SetActive(false);
    }

    public void InitUpgradeCompleteEffect()
    {
        windowAni.Play(PanelEnterClip);
        unitTagInfoAni.Play(TagEnterClip);
        foreach (
            var hidden in new SceneObject[]
            {
                aniLight1.SceneObject,
                aniLight2.SceneObject,
                upgradeCompleteEffectBackground,
                eliteCompleteEffectBackground,
                particlePaper1.SceneObject,
                particlePaper2.SceneObject,
                particleGlowStar.SceneObject,
            }
        )
            hidden.SetActive(false);
    }
}
