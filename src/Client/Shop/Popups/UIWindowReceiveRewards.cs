using Client.Cards;
using Client.Shop.Rewards;

namespace Client.Shop.Popups;

/// <summary>Shows what a claim has just given, one reward after another, before the player taps to go on.</summary>
public sealed class UIWindowReceiveRewards : UIWindowExit
{
    public const float FirstRevealDelay = 0.2f;
    public const float SecondsPerReward = 1;
    public const float ContinueSecondsPerReward = 1.2f;
    public const float ButtonDelay = 0.5f;
    const string RevealVoice = "UI_FX_Show01";

    [Authored]
    internal Template rewardsObj = null!;

    [Authored]
    internal SceneObject rewardsAnchor = null!;

    [Authored]
    internal UILocalLabel rewardTitle = null!;

    [Authored]
    internal UILocalLabel onclickHint = null!;

    [Authored]
    internal ClipPlayer titleAni = null!;

    [Authored]
    internal ClipPlayer continueAni = null!;

    internal readonly List<SceneObject> m_rewardsInstances = [];

    /// <summary>The reward that each instance shows, in the same order.</summary>
    readonly List<RewardEntry> m_rewards = [];

    /// <summary>The claim has been paid already; the player bar counts its cash once the popup is closed.</summary>
    HeldCash? cash;
    readonly List<InvokeHelper> m_reveals = [];

    static ILanguageAdapter Texts => ZR.GetSingleton<ILanguageAdapter>();

    /// <summary>Shows the list as it is given: the claim is the opener's business.</summary>
    public void Open(string rewards) => Open(rewards, "WarFunds_Lable_Reward");

    /// <summary>The same, under a title that says where the rewards come from.</summary>
    public void Open(string rewards, string titleKey)
    {
        // A popup opened over itself starts afresh rather than keeping the earlier rewards under the new ones.
        ShowAllCash();
        StopReveal();
        DestroyRewardsInstance();
        Open();
        AndroidEscape.Instance.Register(OnClickContinue);
        IIdleScene.Current?.SetSceneHomeIdle(this);
        exitButton!.Interactable = false;
        rewardTitle.SetLabelDirectly(Texts.GetGlobal(titleKey));
        onclickHint.SetLabelDirectly(Texts.GetGlobal("System_Lable_PressAnyKey"));
        ParseJson(rewards);
        cash = HeldCash.Hold(m_rewards);
        PlayAnimation();
    }

    public override void Close()
    {
        ShowAllCash();
        StopReveal();
        DestroyRewardsInstance();
        IIdleScene.Current?.RemoveSceneHomeIdle(this);
        AndroidEscape.Release(OnClickContinue);
        base.Close();
    }

    /// <summary>Presses the continue button, which does nothing until every reward has been shown.</summary>
    public void OnClickContinue() => exitButton?.Click();

    /// <summary>A list with any fault shows no reward at all.</summary>
    public void ParseJson(string itemRewards)
    {
        m_rewardsInstances.Clear();
        m_rewards.Clear();
        foreach (var reward in RewardList.ParseWhole(itemRewards) ?? [])
        {
            var instance = rewardsObj.Instantiate(rewardsAnchor);
            instance.SetActive(false);
            m_rewardsInstances.Add(instance);
            m_rewards.Add(reward);
            var item = instance.GetComponent<UIGetRewardItems>()!;
            if (reward.Slot is (var type, var count, var group, var unit))
                item.InitRewardsInfo(type, count, group, unit);
        }
    }

    public void PlayAnimation()
    {
        titleAni.Play();
        float end = m_rewardsInstances.Count * ContinueSecondsPerReward;
        CallAfter(FirstRevealDelay, PlayRewardsAnimation);
        // The hint says "tap", so it comes with the button: on slow frames a tap between the two would do nothing.
        CallAfter(end + ButtonDelay, ActiveContinueButton);
        CallAfter(end + ButtonDelay, PlayContinueAnimation);
    }

    public void PlayRewardsAnimation()
    {
        for (int i = 0; i < m_rewardsInstances.Count; i++)
        {
            var point = new FuncPoint(PlayRewardAnimation, m_rewardsInstances[i]);
            m_reveals.Add(InvokeHelper.Invoke(point, i * SecondsPerReward));
        }
    }

    public void PlayRewardAnimation(SceneObject item)
    {
        if (!item.IsAlive())
            return;
        item.SetActive(true);
        item.GetComponent<ClipPlayer>()?.Play();
        UIVoiceManager.Instance.PlayUIVoice(RevealVoice);
    }

    public void PlayContinueAnimation() => continueAni.Play();

    public void ActiveContinueButton() => exitButton!.Interactable = true;

    public void DestroyRewardsInstance()
    {
        foreach (var instance in m_rewardsInstances)
            instance.IfAlive()?.Destroy();
    }

    protected override void OnDestroy()
    {
        ShowAllCash();
        StopReveal();
        DestroyRewardsInstance();
        AndroidEscape.Release(OnClickContinue);
        base.OnDestroy();
    }

    void ShowAllCash()
    {
        cash?.ShowAll();
        cash = null;
    }

    /// <summary>Reveals of an earlier opening must not light up the next one's items or button early.</summary>
    void StopReveal()
    {
        CancelCalls();
        foreach (var reveal in m_reveals)
            InvokeHelper.Release(reveal);
        m_reveals.Clear();
    }
}
