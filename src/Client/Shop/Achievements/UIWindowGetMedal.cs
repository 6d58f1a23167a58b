/*
 * Shows the reached achievement levels one at a time and posts a claim for each as its card comes
 * up. Open gathers them and shows the first through InitAchievementInfo; the continue button moves
 * m_index on until the list runs out, and then the window closes. The answer to a claim arrives in
 * OnClaimed, which can keep the paid cash and medals off the player bar through m_cash. That hold
 * has to be released before the next card, on Close and on destruction.
 */
using System.Globalization;
using System.Text.Json;
using Client.Cards;
using Client.Shop.Popups;
using Client.Troops.Items;
using Engine.Particles;
using static Client.UI.Adapters.RewardEntry;

namespace Client.Shop.Achievements;

/// <summary>
/// Announces the achievement levels reached and not yet claimed, one medal after another, and claims each level
/// as its medal shows.
/// </summary>
public sealed partial class UIWindowGetMedal : UIWindowExit
{
    public const string MoneySprite = "icon_chaopiao_01";
    public const string MedalSprite = "icon_jinzhuan_01";
    public const string ShowSound = "UI_Win04";

    [Authored]
    internal Button continueButton = null!;

    [Authored]
    internal Button skipButton = null!;

    /// <summary>The medal's entrance, one clip; its length holds the continue button back.</summary>
    [Authored]
    internal ClipPlayer effectAni = null!;

    [Authored]
    internal ParticleSystem effectParticle1 = null!;

    [Authored]
    internal ParticleSystem effectParticle2 = null!;

    [Authored]
    internal UILocalLabel uiwindowTitle = null!;

    [Authored]
    internal UILocalLabel achievementName = null!;

    [Authored]
    internal UILocalLabel achievementInfo = null!;

    [Authored]
    internal UILocalLabel hint = null!;

    [Authored]
    internal UILocalLabel clickContinue = null!;

    [Authored]
    internal UILocalLabel rewardsHint = null!;

    [Authored]
    internal UIAchievementIcon achievementIcon = null!;

    [Authored]
    internal SceneObject rewardsAnchor = null!;

    [Authored]
    internal UIValueLerp rewardsCount = null!;

    [Authored]
    internal UIIcon resouresIcon = null!;

    [Authored]
    internal UIUnitResearchPoints researchPoints = null!;

    [Authored]
    internal UIUnitElitePoints elitePoints = null!;

    readonly SceneSnapshot m_blurrrrCamera;
    /// <summary>
    /// Position in m_confItems of the level on show. SetAchievementReward resets it to 0, and
    /// reaching the list's count closes the window.
    /// </summary>
    internal int m_index;
    /// <summary>
    /// OnClaimed compares this by reference with the level of an answer, to tell whether that level
    /// is still on show.
    /// </summary>
    internal IAchievementConfItem? m_confItem;

    /// <summary>The cash and medals of the level on show, which the player bar does not count yet.</summary>
    HeldCash? m_cash;
    /// <summary>
    /// Gathered once per Open, so a level reached while the window is up does not join it; skipping
    /// gathers a fresh list instead.
    /// </summary>
    internal List<IAchievementConfItem> m_confItems = [];

    public UIWindowGetMedal() => m_blurrrrCamera = new SceneSnapshot(this);

    static ILanguageAdapter Texts => ZR.GetSingleton<ILanguageAdapter>();
    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();

    protected override void OnCreate()
    {
        base.OnCreate();
        // The snapshot is made in the constructor but gets its camera only here. A scene without
        // the named object, or an object without a camera, passes null.
        m_blurrrrCamera.TakeCamera(SceneObject.FindInScene(SceneSnapshot.MainCameraName)?.GetComponent<Camera>());
    }

    public override void Open()
    {
        base.Open();
        ZROutput.Log("Open GetMedal!!!");
        AndroidEscape.Instance.Register(OnClickPiontCommit);
        IIdleScene.Current?.SetSceneHomeIdle(this);
        m_blurrrrCamera.EnterCameraBlurrr();
        SetAchievementReward();
        SetContinueButton();
        SetSkipButton();
        // Runs last because it disables the continue button for the length of the entrance,
        // whatever was set on the button before.
        PlayEffect();
    }

    public override void Close()
    {
        m_blurrrrCamera.ExitCameraBlurrr();
        BusinessProcessorHelper.Instance.Unregister(Open);
        IIdleScene.Current?.RemoveSceneHomeIdle(this);
        AndroidEscape.Release(OnClickPiontCommit);
        // Skipping can close the window while the continue button is still waiting, and the
        // delayed call would then reach a closed window.
        CancelCalls(ActiveContinueButton);
        // Closing from a card that still holds its cash back lets the player bar count it.
        ReleaseCash();
        base.Close();
    }

    /// <summary>Every reached level of every achievement, in the list's order.</summary>
    static List<IAchievementConfItem> ReachedLevels() =>
        [
            .. Data.GetAchievementList()
                .SelectMany(levels => levels)
                .Where(level => level.GetState() == DataSave.Achievement.Reached),
        ];

    public void SetAchievementReward()
    {
        m_confItems = ReachedLevels();
        m_index = 0;
        // With nothing reached no card is filled in. The next press of continue makes m_index 1,
        // which is not below a count of 0, and closes the window.
        if (m_confItems is [var first, ..])
            InitAchievementInfo(first);
    }

    public void InitAchievementInfo(IAchievementConfItem confItem)
    {
        ReleaseCash();
        // Set before the claim is posted: an answer that came back at once would otherwise be
        // compared with the previous level and hold nothing.
        m_confItem = confItem;
        // The callback captures this level rather than reading the field, so a late answer still
        // knows which level it is for. Without a control no claim is posted, and the card shows
        // all the same.
        ZRCore
            .Instance.GetControl()
            ?.PostEvent(
                new ClamAchievementRewardEvent(
                    confItem.GetId(),
                    confItem.GetLevel(),
                    result => OnClaimed(confItem, result)
                )
            );
        SetMedalInfo();
        SetRewards();
        UIVoiceManager.Instance.PlayUIVoice(ShowSound);
    }

    /// <summary>
    /// The level is paid as its card comes up; while the card still offers the cash or the medals, the player bar
    /// leaves them out, and counts them once the player goes on.
    /// </summary>
    void OnClaimed(IAchievementConfItem level, bool result)
    {
        // The badge is refreshed for any answer, before the checks below can return.
        ClamRewardCallBack(result);
        // A hold is made only for a paid level whose card is still up. If the player goes from
        // level A to level B before A's answer comes, m_confItem is B, and A's amounts are counted
        // on the bar straight away.
        if (!result || !SceneObject.ActiveSelf || !ReferenceEquals(m_confItem, level))
            return;
        // Overwriting an earlier hold would lose the only reference here through which its amounts
        // can be shown again.
        ReleaseCash();
        m_cash = HeldCash.Hold(HeldOnTheBar(level.GetReward()));
    }

    /// <summary>The cash and medals of a level's reward, the two that the player bar counts.</summary>
    static IEnumerable<RewardEntry> HeldOnTheBar(Dictionary<string, List<int>> reward) =>
        ((string[])[Money, Medal]).SelectMany(type =>
            reward.TryGetValue(type, out var amounts) && amounts is [var count, ..]
                ? [new RewardEntry(type, count)]
                : Array.Empty<RewardEntry>()
        );

    internal void ReleaseCash()
    {
        // Does nothing when there is no hold, so the several paths that end a card can each call
        // it without checking.
        m_cash?.ShowAll();
        m_cash = null;
    }

    public void SetMedalInfo()
    {
        if (m_confItem is not { } level)
            return;
        uiwindowTitle.SetLabelDirectly(Texts.GetGlobal("AchievementGet_Lable_Title"));
        hint.SetLabelDirectly(Texts.GetGlobal("AchievementCase_Lable_Condition"));
        achievementName.SetLabelDirectly(level.GetName());
        achievementInfo.SetLabelDirectly(level.GetContent());
        clickContinue.SetLabelDirectly(Texts.GetGlobal("System_Lable_PressAnyKey"));
        achievementIcon.InitAchievementIcon(level);
    }

    /// <summary>The first kind that the level pays, as a reward list of one entry.</summary>
    public void SetRewards()
    {
        // Without a level the reward is empty, which ends as an empty text and a hidden reward
        // line.
        var reward = m_confItem?.GetReward() ?? [];
        UpdateRewardsInfo(RewardText(reward));
    }

    /// <summary>
    /// Picks one kind by a fixed order: medals, cash, research points, elite points, experience. A
    /// reward of 5 medals and 100 cash gives a list of one entry with the medal type and a Count of
    /// 5, and the cash is left out. Research and elite points need two numbers, the unit or group
    /// first and the count second; the other kinds need at least one. A reward with none of these
    /// kinds gives an empty text.
    /// </summary>
    internal static string RewardText(Dictionary<string, List<int>> reward)
    {
        if (reward.Count == 0)
            return "";
        object? entry =
            reward.TryGetValue(Medal, out var medals) ? new { Type = Medal, Count = medals[0] }
            : reward.TryGetValue(Money, out var cash) ? new { Type = Money, Count = cash[0] }
            : reward.TryGetValue(ResearchPoint, out var research)
                ? new
                {
                    Type = ResearchPoint,
                    UnitId = research[0],
                    Count = research[1],
                }
            : reward.TryGetValue(ElitePoint, out var elite)
                ? new
                {
                    Type = ElitePoint,
                    UnitGroup = elite[0],
                    Count = elite[1],
                }
            : reward.TryGetValue(AchievementRewards.Exp, out var experience)
                ? new { Type = AchievementRewards.Exp, Count = experience[0] }
            : null;
        // The array's element type is object, so the serializer writes each entry by its runtime
        // type and keeps UnitId or UnitGroup where the chosen kind has one.
        return entry is null ? "" : JsonSerializer.Serialize(new[] { entry });
    }

    /// <summary>
    /// A reward with nothing to show clears the amount and the reward line, or the previous medal's amount would
    /// stand under this one.
    /// </summary>
    public void UpdateRewardsInfo(string rewards)
    {
        rewardsHint.SetLabelDirectly(Texts.GetGlobal("Achievement_Lable_Reward"));
        // ShowReward only turns parts on, so the icon of the previous card has to go first.
        HideAllRewardType();
        bool shown = false;
        // The |= runs ShowReward for each entry, even after one has been shown. They share one
        // amount label, so with several entries the last known kind sets the amount.
        foreach (var entry in rewards == "" ? [] : Data.GetRewardsParam(rewards))
            shown |= ShowReward(entry);
        if (!shown)
            rewardsCount.SetLabelDirectly("");
        rewardsAnchor.SetActive(shown);
        rewardsHint.SceneObject.SetActive(shown);
    }

    /// <summary>
    /// Returns false for an unknown kind and leaves the window as it was, which lets the caller
    /// hide the reward line.
    /// </summary>
    bool ShowReward(RewardEntry entry)
    {
        switch (entry.Type)
        {
            case Money:
                ShowResource(MoneySprite, entry.Count, ZREnum.ResourceType.Steel);
                return true;
            case Medal:
                ShowResource(MedalSprite, entry.Count, ZREnum.ResourceType.Medal);
                return true;
            case AchievementRewards.Exp:
                // Experience has its own icon, but its amount goes to the label with the medal
                // resource type.
                ShowResource(AchievementRewards.CardExpIcon, entry.Count, ZREnum.ResourceType.Medal);
                return true;
            case ElitePoint:
                elitePoints.SceneObject.SetActive(true);
                elitePoints.InitEliteInfo(entry.UnitGroup);
                // Points are written as plain digits, without a resource type as ShowResource
                // passes.
                rewardsCount.SetLabelDirectly(entry.Count.ToString(CultureInfo.InvariantCulture));
                return true;
            case ResearchPoint:
                researchPoints.SceneObject.SetActive(true);
                researchPoints.InitUnitResearchPoints(Data.GetUnit2ConfItem(entry.UnitId, 1, 0, 0));
                rewardsCount.SetLabelDirectly(entry.Count.ToString(CultureInfo.InvariantCulture));
                return true;
            default:
                return false;
        }
    }

    void ShowResource(string sprite, int count, int resourceType)
    {
        resouresIcon.SceneObject.SetActive(true);
        resouresIcon.SetIcon(sprite);
        rewardsCount.SetLabelDirectly(count, resourceType);
        rewardsCount.SetStandard(true);
    }

    /// <summary>
    /// Leaves the amount and the reward line alone; UpdateRewardsInfo settles those once it knows
    /// whether anything was shown.
    /// </summary>
    public void HideAllRewardType()
    {
        resouresIcon.SceneObject.SetActive(false);
        researchPoints.SceneObject.SetActive(false);
        elitePoints.SceneObject.SetActive(false);
    }
}
