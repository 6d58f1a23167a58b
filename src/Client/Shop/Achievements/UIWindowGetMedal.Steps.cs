using Client.DevTools.Windows;
using Client.Home.Menu;

namespace Client.Shop.Achievements;

public sealed partial class UIWindowGetMedal
{
    /// <summary>Queued by the base when a level is reached; here for a look without reaching one.</summary>
    [DeveloperWindow("Medal")]
    internal static void OpenForDeveloper() =>
        UIWindowWrapper.GetWindow<UIWindowGetMedal>(null, CanvasNames.Main).Open();

    public void SetContinueButton() => continueButton.SetAction(OnClickContinue);

    public void SetSkipButton()
    {
        skipButton.SceneObject.SetActive(false);
        skipButton.SetCaption(Texts.GetGlobal("sys_tips_pressanykeyskip"));
        skipButton.SetAction(OnClickSkip);
    }

    /// <summary>Seconds that the continue button waits: the entrance clip and a pause after it.</summary>
    public float ContinueDelay()
    {
        float length = effectAni.DefaultClip?.Length ?? 0;
        float delay = length + Conf.GetInstance().GlobalValueFloat("Effect_Achivement_Interval");
        return delay > 0 ? delay : 0;
    }

    public void PlayEffect()
    {
        float delay = ContinueDelay();
        CancelCalls(ActiveContinueButton);
        continueButton.Enabled = false;
        if (delay > 0)
            CallAfter(delay, ActiveContinueButton);
        else
            ActiveContinueButton();
        effectAni.Stop();
        effectAni.Play();
        effectParticle1.Play();
        effectParticle2.Play();
    }

    public void ActiveContinueButton() => continueButton.Enabled = true;

    public void StopEffect()
    {
        effectAni.Stop();
        effectParticle1.Stop();
        effectParticle2.Stop();
    }

    public void OnClickContinue()
    {
        StopEffect();
        ReleaseCash();
        m_index++;
        if (m_index >= m_confItems.Count)
        {
            Close();
            return;
        }
        InitAchievementInfo(m_confItems[m_index]);
        PlayEffect();
    }

    /// <summary>Claims every level still reached in a fresh list, and closes.</summary>
    public void OnClickSkip()
    {
        foreach (var level in ReachedLevels())
            ZRCore
                .Instance.GetControl()
                ?.PostEvent(new ClamAchievementRewardEvent(level.GetId(), level.GetLevel(), ClamRewardCallBack));
        Close();
    }

    /// <summary>The back key presses the continue button, and so does nothing while that waits.</summary>
    public void OnClickPiontCommit() => continueButton.Click();

    /// <summary>The menu's badge counts the levels still to claim, whatever the answer.</summary>
    public void ClamRewardCallBack(bool result) =>
        UIWindowWrapper.GetWindow<UIWindowHome>(null, CanvasNames.Main).SetAchievementButton();

    protected override void OnDestroy()
    {
        ReleaseCash();
        AndroidEscape.Release(OnClickPiontCommit);
        base.OnDestroy();
    }
}
