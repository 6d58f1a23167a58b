/*
 * Builds up to three pages from the gains of the current level and steps through them by button.
 * Open calls Init, which fills all the page contents, lists the pages that have something to show,
 * hides them and plays the opening animation. OnUpdate then waits for that animation to end and
 * shows page 0. From there each press goes to OnClickSwitchUnlcokItem, which either closes the
 * window or starts a routine that shows the next page after a delay. The fields mark and
 * unlockItemCount track the position in unlockItemAnchors and must move together.
 */
using System.Collections;
using System.Globalization;
using Client.DevTools.Windows;
using Client.Troops.Items;

namespace Client.Shop.LevelUp;

/// <summary>
/// A new player level on up to three pages: the units it opens, the new battles and the properties that rise. After
/// the opening the first page comes in; each press sends the page out and brings the next in two seconds later.
/// </summary>
public sealed class UIWindowPlayerUpgradeX : UIWindowExit
{
    public const float PageDelay = 2;

    /// <summary>The flag that sends a page's animators out when its button is pressed.</summary>
    public const string PageExitParameter = "Exit";
    /// <summary>
    /// Horizontal distance between neighbouring unit copies, multiplied by the copy's index.
    /// </summary>
    public const float UnitSpacing = 125;

    /// <summary>
    /// Indexed by quality number, so the order of the rows matters; the numbers come from
    /// LevelGains.QualityAll.
    /// </summary>
    static readonly (string Icon, string Depict)[] QualityRows =
    [
        ("icon_kp_baika_01", "White Card Limit "),
        ("icon_kp_lanka_01", "Blue Card Limit "),
        ("icon_kp_zika_01", "Purple Card Limit "),
        ("icon_kp_chengka_01", "Orange Card Upper Limit "),
    ];

    [Authored]
    internal UIIcon levelSingle = null!;

    [Authored]
    internal UIIcon levelTens = null!;

    [Authored]
    internal UIIcon smallLevelSingle = null!;

    [Authored]
    internal UIIcon smallLeveleTens = null!;

    [Authored]
    internal Button switchButton = null!;

    [Authored]
    internal Button hintButton = null!;

    [Authored]
    internal SceneObject unitAnchor = null!;

    [Authored]
    internal SceneObject unlockUnit = null!;

    [Authored]
    internal SceneObject battleAnchor = null!;

    [Authored]
    internal SceneObject unlockBattle = null!;

    /// <summary>
    /// The page for rising costs and quality limits; it is listed when either of them rises.
    /// </summary>
    [Authored]
    internal SceneObject propetyAnchor = null!;

    [Authored]
    internal SceneObject battleSupplyAnchor = null!;

    [Authored]
    internal UIBattleSupplyPopulate battlePlayerCost = null!;

    [Authored]
    internal UIBattleSupplyPopulate battleAttackCost = null!;

    [Authored]
    internal UIBattleSupplyPopulate battleDefenceCost = null!;

    [Authored]
    internal SceneObject unitQualityAnchor = null!;

    [Authored]
    internal SceneObject unitQualityLevelObj = null!;

    internal UICopy unlockUnitCopy = null!;
    internal UICopy unlockBattleCopy = null!;
    internal UICopy unitQualityLevelCopy = null!;
    internal IPlayerConfItem? playerConfItem;
    internal IPlayerConfItem? upperPlayerConfItem;
    /// <summary>
    /// Holds the quality numbers that rise, not amounts: limits rising for qualities 0 and 2 give
    /// [0, 2].
    /// </summary>
    internal List<int> unitQualityCount = [];
    internal List<int> unitIdLists = [];
    /// <summary>
    /// Only the pages with content, in showing order; mark and the order arguments are indexes into
    /// this list.
    /// </summary>
    internal readonly List<SceneObject> unlockItemAnchors = [];
    /// <summary>
    /// Index of the page that the next press sends out; it goes up by one with each press that does
    /// not close the window.
    /// </summary>
    internal int mark;
    /// <summary>
    /// Pages still to come after the current one. It starts at the number of pages less one, so it
    /// is -1 when there are none.
    /// </summary>
    internal int unlockItemCount;
    internal Animator? playerAni;
    /// <summary>
    /// Set by Init before anything is filled; the Set and Update methods rely on it without a null
    /// check.
    /// </summary>
    LevelGains? gains;

    /// <summary>Whether the first page has come in since the opening.</summary>
    bool firstPageShown;

    protected override void OnCreate()
    {
        base.OnCreate();
        playerAni = GetComponent<Animator>();
        unlockUnitCopy = Copier(unitAnchor, unlockUnit);
        unlockBattleCopy = Copier(battleAnchor, unlockBattle);
        unitQualityLevelCopy = Copier(unitQualityAnchor, unitQualityLevelObj);
    }

    /// <summary>
    /// Puts a UICopy on the anchor itself and gives it the sample to copy. It is called once per
    /// anchor from OnCreate, so that later showings use the same copier.
    /// </summary>
    static UICopy Copier(SceneObject anchor, SceneObject sample)
    {
        var copier = anchor.AddComponent<UICopy>();
        copier.sample = sample;
        return copier;
    }

    /// <summary>Leaves the home camera without a model, which ends the model that ran. Nothing calls it.</summary>
    public void EnterShakeCameraModel() => ZRCore.Instance.GetGame()?.GetCamera()?.SetImp(null);

    /// <summary>Hands the home camera the model that it holds, which ends and enters that model again. Nothing calls it.</summary>
    public void ExitShakeCameraModel()
    {
        if (ZRCore.Instance.GetGame()?.GetCamera() is { } camera)
            camera.SetImp(camera.GetImp());
    }

    /// <summary>No screen of the game opens it.</summary>
    [DeveloperWindow("Level-up, page by page")]
    internal static void OpenForDeveloper() =>
        UIWindowWrapper.GetWindow<UIWindowPlayerUpgradeX>(null, CanvasNames.Dialog).Open();

    /// <summary>
    /// Fills the window as part of opening, so callers need no separate Init.
    /// </summary>
    public override void Open()
    {
        base.Open();
        Init();
    }

    public void Init()
    {
        mark = 0;
        firstPageShown = false;
        // A page change still waiting from an earlier showing would otherwise bring up a page in
        // the middle of this one.
        StopRoutines();
        gains = LevelGains.Of(LevelGains.CurrentLevel);
        (playerConfItem, upperPlayerConfItem) = (gains.Current, gains.Previous);
        UpdetaUnlockInfo();
        InitUnlockItemAnchor();
        // Must come after UpdetaUnlockInfo, which switches the unit and battle anchors on when
        // they have content; in the other order those pages would show during the opening.
        RestUnlockItemAnchor();
        UpdateSwitchButton();
        playerAni?.Play(playerAni.StateName);
    }

    public void UpdetaUnlockInfo()
    {
        SetPlayerLevel(LevelGains.CurrentLevel);
        SetUnlockUnit();
        SetUnlockBattle();
        SetBattleProperty();
        SetUnitQualityLevel();
    }

    public void SetPlayerLevel(int level) =>
        LevelDigitIcons.SetPlayerLevel(level, levelSingle, levelTens, smallLevelSingle, smallLeveleTens);

    public void SetUnlockUnit()
    {
        // The list is also kept in unitIdLists, and its length decides both whether the anchor
        // shows and how many copies are made.
        unitIdLists = gains!.Current.GetUnlockUnit();
        unitAnchor.SetActive(unitIdLists.Count > 0);
        if (unitIdLists.Count > 0)
            unlockUnitCopy.UpdateCopy(unitIdLists.Count, UpdateUnlockUnit);
    }

    public void UpdateUnlockUnit(int index, SceneObject copy)
    {
        copy.SetParent(unitAnchor, keepWorldPose: false);
        // Copy 0 keeps its own X, while copy 2 is set to 250. Y and Z stay as they are.
        if (index > 0)
            copy.LocalPosition = copy.LocalPosition with { X = UnitSpacing * index };
    }

    public void SetUnlockBattle()
    {
        int count = gains!.Current.GetUnlockLevelCount();
        battleAnchor.SetActive(count >= 1);
        // One copy is enough whatever the count, because the copy shows the count as a number.
        if (count >= 1)
            unlockBattleCopy.UpdateCopy(1, UpdateUnlockBattle);
    }

    public void UpdateUnlockBattle(int index, SceneObject copy)
    {
        copy.SetParent(battleAnchor, keepWorldPose: false);
        copy.GetComponent<UIUnlockBattleItem>()!.SetUnlockBattleCount(gains!.Current.GetUnlockLevelCount());
    }

    public void SetBattleProperty()
    {
        var rise = gains!;
        battleSupplyAnchor.SetActive(rise.RaisesStamina);
        // The rows need no update here, since their anchor has just been switched off.
        if (!rise.RaisesStamina)
            return;
        ShowRow(battlePlayerCost, "Supply", rise.Previous.GetPlayerCost(), rise.Supply);
        ShowRow(battleAttackCost, "Attack", rise.Previous.GetPvPAttackCost(), rise.AttackCost);
        ShowRow(battleDefenceCost, "Defence", rise.Previous.GetPvPDefenceCost(), rise.DefenceCost);
    }

    /// <summary>
    /// Shows the old value together with its rise: a cost going from 10 to 12 passes 10 and 2. A
    /// row without a rise is hidden even when the other rows show.
    /// </summary>
    static void ShowRow(UIBattleSupplyPopulate row, string title, int from, int increase)
    {
        row.SceneObject.SetActive(increase >= 1);
        if (increase < 1)
            return;
        row.SetSupplyTitle(title);
        row.SetSupplyValue(from, increase);
    }

    public void SetUnitQualityLevel()
    {
        unitQualityCount = [.. gains!.Qualities.Select(rise => rise.Quality)];
        // The number of copies equals the length of gains.Qualities, which keeps the index in
        // UpdateUnitQuality within that list.
        unitQualityLevelCopy.UpdateCopy(unitQualityCount.Count, UpdateUnitQuality);
    }

    public void UpdateUnitQuality(int index, SceneObject copy)
    {
        copy.SetParent(unitQualityAnchor, keepWorldPose: false);
        var (quality, increase) = gains!.Qualities[index];
        var row = copy.GetComponent<UIUnitQualityLevel>()!;
        row.SetUnitQualityIcon(QualityRows[quality].Icon);
        row.SetUnitQualityDepict(QualityRows[quality].Depict);
        row.SetUnitQualityLevel("+" + increase.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// With no new units, two new battles and a supply rise, the list is battleAnchor then
    /// propetyAnchor, and unlockItemCount is 1. The conditions match those under which the contents
    /// are filled, so no empty page is listed.
    /// </summary>
    public void InitUnlockItemAnchor()
    {
        unlockItemAnchors.Clear();
        var rise = gains!;
        if (rise.Current.GetUnlockUnit().Count > 0)
            unlockItemAnchors.Add(unitAnchor);
        if (rise.Current.GetUnlockLevelCount() > 0)
            unlockItemAnchors.Add(battleAnchor);
        if (rise.RaisesStamina || rise.Qualities.Count > 0)
            unlockItemAnchors.Add(propetyAnchor);
        unlockItemCount = unlockItemAnchors.Count - 1;
    }

    public void RestUnlockItemAnchor()
    {
        // Goes through all three anchors rather than unlockItemAnchors, because a page left out of
        // that list must be hidden too.
        foreach (var page in (SceneObject[])[unitAnchor, battleAnchor, propetyAnchor])
            page.SetActive(false);
    }

    public void UpdateSwitchButton()
    {
        // Both buttons do the same, so a press on either counts as one step.
        switchButton.SetAction(OnClickSwitchUnlcokItem);
        hintButton.SetAction(OnClickSwitchUnlcokItem);
    }

    protected override void OnUpdate() => InitAnimationInfo();

    /// <summary>Brings the first page in once the opening has played through.</summary>
    public void InitAnimationInfo()
    {
        // Showing it on every later frame would bring the first page back over the ones after it.
        if (firstPageShown || playerAni is null || playerAni.NormalizedTime < 1)
            return;
        firstPageShown = true;
        PlayOrderAnimation(0);
    }

    /// <summary>Shows one page, the last one leaving.</summary>
    public void PlayOrderAnimation(int order)
    {
        // An order outside the list changes nothing, so the page on show stays.
        if (order < 0 || order >= unlockItemAnchors.Count)
            return;
        foreach (var (i, page) in unlockItemAnchors.Index())
            page.SetActive(i == order);
    }

    public void OnClickSwitchUnlcokItem()
    {
        // Compares the count from before the decrement. With three pages it starts at 2: the first
        // press sees 2 and the second 1, and both move on; the third sees 0 and closes. With one
        // page or none the first press closes.
        int left = unlockItemCount--;
        if (left < 1)
        {
            Close();
            return;
        }
        if (mark < unlockItemAnchors.Count)
            foreach (var animator in unlockItemAnchors[mark].GetComponentsInChildren<Animator>())
                animator.SetBool(PageExitParameter, true);
        // Takes mark + 1 before mark itself moves on, so the routine holds the index of the next
        // page whatever happens to mark while it waits.
        StartRoutine(PlayAnimationDelay(mark + 1, PageDelay));
        mark++;
    }

    /// <summary>
    /// The wait leaves the outgoing page active while its exit animation runs, since
    /// PlayOrderAnimation switches the other pages off.
    /// </summary>
    public IEnumerator PlayAnimationDelay(int order, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        PlayOrderAnimation(order);
    }
}
