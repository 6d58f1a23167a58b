/*
 * Fills and shows the window that sums up the player's record. Open takes the back key and then
 * writes every label once from the save and the configuration, so the figures do not follow
 * changes made while the window stays open. Whoever shows the window may set Shut to learn of its
 * end; Close and OnDestroy both release the back key and run that callback, whichever comes first.
 */
using System.Globalization;

namespace Client.UI.PlayerBar;

/// <summary>The player's summary: level, PvP wins and win rates, unlocked units and experience to the next level.</summary>
public sealed class UIWindowPlayerSuspension : UIWindowExit
{
    /// <summary>
    /// The unlocked count and the total both sum over these trees, so the first cannot exceed the
    /// second.
    /// </summary>
    static readonly int[] UnitTrees = [1, 2, 3, 4];

    [Authored(Optional = true)]
    internal SceneObject? infoAnchor;

    [Authored]
    internal UILocalLabel playerLevel = null!;

    [Authored]
    internal UILocalLabel attackWinTitle = null!;

    [Authored]
    internal UILocalLabel attackWinValue = null!;

    [Authored]
    internal UILocalLabel attackWinRateTitle = null!;

    [Authored]
    internal UILocalLabel attackWinRateValue = null!;

    [Authored]
    internal UILocalLabel defenceWinTitle = null!;

    [Authored]
    internal UILocalLabel defenceWinValue = null!;

    [Authored]
    internal UILocalLabel defenceWinRateTitle = null!;

    [Authored]
    internal UILocalLabel defenceWinRateValue = null!;

    [Authored]
    internal UILocalLabel unlockUnitTitle = null!;

    [Authored]
    internal UILocalLabel unlockUnitValue = null!;

    [Authored]
    internal UILocalLabel upgradeTitle = null!;

    [Authored]
    internal UILocalLabel upgradeExperience = null!;

    /// <summary>Runs once when the summary shuts, by its button, the back key or a tap beside it.</summary>
    internal Action? Shut;

    static IUIGetData UIData => ZR.GetSingleton<IUIGetData>();
    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();
    /// <summary>
    /// Fetched from the save on each use rather than kept, so a label is filled from the save that
    /// is current at that moment.
    /// </summary>
    static DataSave.Stat Stats => DataCenter.GetInstance().GetDataSave().stat;

    static string Global(string id) => ZR.GetSingleton<ILanguageAdapter>().GetGlobal(id);

    /// <summary>Shown, the summary takes the back key, which shuts it as its back button does.</summary>
    public override void Open()
    {
        base.Open();
        AndroidEscape.Instance.Register(BackKey);
        InitInfo();
    }

    public override void Close()
    {
        AndroidEscape.Release(BackKey);
        // Runs before the base class closes the window, so the callback must not count on the
        // window being closed already.
        RunShut();
        base.Close();
    }

    protected override void OnDestroy()
    {
        AndroidEscape.Release(BackKey);
        // Covers a window destroyed without being closed; after a Close the callback is already
        // cleared and this does nothing.
        RunShut();
        base.OnDestroy();
    }

    void RunShut()
    {
        // The field is cleared before the call, so a callback that closes this window again finds
        // nothing left to run, and the later OnDestroy does not repeat it.
        var shut = Shut;
        Shut = null;
        shut?.Invoke();
    }

    public void InitInfo()
    {
        SetPlayerLevel();
        SetPlayerAttackWin();
        SetPlayerAttackWinRate();
        SetPlayerDefenceWin();
        SetPlayerDefenceWinRate();
        SetPlayerUnlockUnitCount();
        SetPlayerUpgradeExperience();
    }

    /// <summary>
    /// Title and value share one label here, so this does not go through Show as the other figures
    /// do.
    /// </summary>
    public void SetPlayerLevel() =>
        playerLevel.SetLabelDirectly($"{Global("AccountInfo_Lable_GeneralLevel")}: {UIData.GetPlayerLevel()}");

    public void SetPlayerAttackWin() =>
        Show(attackWinTitle, "AccountInfo_Lable_AttackVictoryNum", attackWinValue, Plain(Stats.pvpAttackWin));

    public void SetPlayerAttackWinRate() =>
        Show(
            attackWinRateTitle,
            "AccountInfo_Lable_AttackVictoryPer",
            attackWinRateValue,
            WinRate(Stats.pvpAttackWin, Stats.pvpAttackLost)
        );

    public void SetPlayerDefenceWin() =>
        Show(defenceWinTitle, "AccountInfo_Lable_DefenseVictoryNum", defenceWinValue, Plain(Stats.pvpDefenceWin));

    public void SetPlayerDefenceWinRate() =>
        Show(
            defenceWinRateTitle,
            "AccountInfo_Lable_DefenseVictoryPer",
            defenceWinRateValue,
            WinRate(Stats.pvpDefenceWin, Stats.pvpDefenceLost)
        );

    public void SetPlayerUnlockUnitCount()
    {
        int total = UnitTrees.Sum(tree => Data.GetUnitTreeNode(tree).Count);
        Show(unlockUnitTitle, "AccountInfo_Lable_UnlockTroops", unlockUnitValue, $"{GetUnlockUnitCount()}/{total}");
    }

    /// <summary>
    /// Shows experience held against the amount for the next level, not the difference: 350 held of
    /// 500 reads "350 /500".
    /// </summary>
    public void SetPlayerUpgradeExperience() =>
        Show(
            upgradeTitle,
            "AccountInfo_Lable_NeedExp",
            upgradeExperience,
            $"{UIData.GetPlayerCurExp()} /{UIData.GetPlayerNextExp()}"
        );

    /// <summary>The unit types whose first grade the headquarters has unlocked.</summary>
    public static int GetUnlockUnitCount()
    {
        // Each type counts once, by its grade 1 entry, however far it has been upgraded. Every id
        // in the trees needs such an entry, as the result is used without a null check.
        return UnitTrees.Sum(tree =>
            Data.GetUnitTreeNode(tree)
                .Keys.Count(unitId => Data.GetUnit2ConfItem(unitId, 1, 0, 0).IsReachCommandLevel())
        );
    }

    /// <summary>Wins as a share of battles, to one decimal; "0%" with no battles.</summary>
    public static string WinRate(int wins, int losses)
    {
        // Without this, no battles would divide zero by zero, which in floating point gives NaN
        // instead of an error.
        if (wins + losses < 1)
            return "0%";
        // The cast comes before the division, as whole numbers would give 0 for any record with a
        // loss. Two wins and one loss give 66.67, shown as 66.7%.
        float rate = (float)wins / (wins + losses) * 100;
        // A tie goes to the even digit, so 1 win in 16 battles, 6.25, shows as 6.2%. The decimal
        // mark follows the current culture, and a whole rate such as 50% has no decimal.
        return Math.Round((double)rate, 1, MidpointRounding.ToEven).ToString(CultureInfo.CurrentCulture) + "%";
    }

    static string Plain(int value) => value.ToString(CultureInfo.InvariantCulture);

    static void Show(UILocalLabel title, string titleId, UILocalLabel value, string text)
    {
        title.SetLabelDirectly(Global(titleId));
        value.SetLabelDirectly(text);
    }
}
