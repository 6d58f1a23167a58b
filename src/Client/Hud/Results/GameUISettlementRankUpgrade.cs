/*
 * Announces a rank change by setting the old rank's pay beside what the new one adds. The caller
 * must set cmpParent before Init, which looks both ranks up from the cups, fills three pairs of
 * labels, starts the animation and registers OnClickAll for escape. OnClickAll then leaves through
 * the parent's SettlementOnYes.
 */
namespace Client.Hud.Results;

/// <summary>Announces a new rank, and how much more it pays.</summary>
public sealed class GameUISettlementRankUpgrade : SceneComponent
{
    public GameUISettlement5 cmpParent = null!;

    [Authored]
    internal Label mainHint = null!;

    [Authored]
    internal Label layout1Value = null!;

    [Authored]
    internal Label layout1Add = null!;

    [Authored]
    internal Label layout2Value = null!;

    [Authored]
    internal Label layout2Add = null!;

    [Authored]
    internal Label layout3Value = null!;

    [Authored]
    internal Label layout3Add = null!;

    [Authored]
    internal Button btnAll = null!;

    /// <summary>Takes the cups before and after the battle.</summary>
    public void Init(int start, int end)
    {
        var (before, after) = (GameUISettlementVictory.RankOf(start), GameUISettlementVictory.RankOf(end));
        // Cup[0] is the lowest count of the new rank, so the hint names the threshold passed, not
        // the player's own cups.
        mainHint.Text = Language.GetInstance().GetText("G_RankingDivisionRaise_Lable_RankingPoint", after.Cup[0]);
        ShowRaise(layout1Value, layout1Add, before.DailyMoneyMax, after.DailyMoneyMax);
        ShowRaise(layout2Value, layout2Add, before.ShelterTaskMoney, after.ShelterTaskMoney);
        // The garrison's hourly money as the server pays it, each rank's rounded on its own.
        ShowRaise(
            layout3Value,
            layout3Add,
            DataSave.ShelterMoneyRate(before, Sources.Tables),
            DataSave.ShelterMoneyRate(after, Sources.Tables)
        );
        GetComponent<Animator>()!.SetBool(GameUISettlement5.ShowParameter, true);
        AndroidEscape.Instance.Register(OnClickAll);
    }

    public void OnClickAll()
    {
        Clock.TimeScale = 1;
        AndroidEscape.Release(OnClickAll);
        // With no action bound the button stays enabled, so a tap does not lock the panel.
        if (cmpParent.SettlementOnYes is not { } leave)
            return;
        leave();
        btnAll.Enabled = false;
    }

    protected override void OnDestroy() => AndroidEscape.Release(OnClickAll);

    /// <summary>
    /// The second label holds only the difference: 200 before and 250 after give 200 and +50 as
    /// amounts. The plus is fixed, so after must not be below before.
    /// </summary>
    static void ShowRaise(Label value, Label add, int before, int after)
    {
        value.Text = Global.GetMoneyText(before);
        add.Text = "+" + Global.GetMoneyText(after - before);
    }
}
