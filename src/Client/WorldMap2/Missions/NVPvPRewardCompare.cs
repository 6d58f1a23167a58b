/*
 * Init looks up the reward row for the player's cups and the row after it, then writes three
 * amounts from each into the labels. The labels and objects are optional, so a layout that lacks
 * some of them still works. The texts are a snapshot: Init has to be called again after the cups
 * change.
 */
namespace Client.WorldMap2.Missions;

/// <summary>The panel that sets the money of the player's cup rank beside that of the next rank.</summary>
public sealed class NVPvPRewardCompare : SceneComponent
{
    [Authored(Optional = true)]
    public SceneObject? objRight1;

    [Authored(Optional = true)]
    public SceneObject? objRight2;

    [Authored(Optional = true)]
    public Label? txtPlayerCup;

    [Authored(Optional = true)]
    public Label? txtNextCup;

    [Authored(Optional = true)]
    public Label? txtCurMoney1;

    [Authored(Optional = true)]
    public Label? txtCurMoney2;

    [Authored(Optional = true)]
    public Label? txtCurMoney3;

    [Authored(Optional = true)]
    public Label? txtNextMoney1;

    [Authored(Optional = true)]
    public Label? txtNextMoney2;

    [Authored(Optional = true)]
    public Label? txtNextMoney3;

    [Authored(Optional = true)]
    public SceneObject? objNewbie;

    /// <summary>
    /// The player's cup count is written before the rows are looked up, so it shows even when the
    /// table is absent or has no row for it.
    /// </summary>
    public void Init()
    {
        var tables = Conf.GetInstance();
        int cups = DataCenter.GetInstance().GetDataSave().player.combatPower;
        SetText(txtPlayerCup, Amounts.Count(cups));
        if (tables.PvPReward?.Find(cups) is not { } current)
            return;
        SetMoney(current, tables, txtCurMoney1, txtCurMoney2, txtCurMoney3);
        // Without a following row the method stops here, and the next rank's labels keep whatever
        // text they had.
        if (tables.PvPReward.FindNext(cups) is not { } next)
            return;
        // The next rank is shown by the first entry of its cup list, or by the default value if
        // that list is empty.
        SetText(txtNextCup, Amounts.Count(next.Cup.FirstOrDefault()));
        SetMoney(next, tables, txtNextMoney1, txtNextMoney2, txtNextMoney3);
    }

    static void SetMoney(PvPRewardItem row, Conf tables, Label? daily, Label? task, Label? recovered)
    {
        SetText(daily, Global.GetMoneyText(row.DailyMoneyMax));
        SetText(task, Global.GetMoneyText(row.ShelterTaskMoney));
        // The daily and task amounts are read straight from the row, while this one is worked out
        // from the row together with the tables.
        SetText(recovered, Global.GetMoneyText(DataSave.ShelterMoneyRate(row, tables)));
    }

    static void SetText(Label? label, string text)
    {
        if (label is not null)
            label.Text = text;
    }

    public void ShowNewbie(bool show) => objNewbie?.SetActive(show);

    public void Close() => SceneObject.SetActive(false);
}
