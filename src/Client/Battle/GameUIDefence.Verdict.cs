namespace Client.Battle;

public sealed partial class GameUIDefence
{
    /// <summary>Where the verdict's text stands in its dialog.</summary>
    const float VerdictTextHeight = UIWindowDialog.TextHeight;

    /// <summary>
    /// Says how a test of the layout went, in figures, and offers the layout again or the base. The back key goes
    /// back to the layout, as the battle itself would have.
    /// </summary>
    void OpenExerciseVerdict(bool held)
    {
        var statistics = gameStatistics!;
        var ((enemiesLost, enemies), (troopsLost, troops)) = (statistics.EnemyTally, statistics.PlayerTally);
        string how =
            !held ? "Defence_Verdict_Fell"
            : statistics.IsEnemyGroundDone() ? "Defence_Verdict_Beaten"
            : "Defence_Verdict_Outlasted";

        var dialog = UIWindowWrapper.GetWindowAddMask<UIWindowDialog>();
        dialog.Open(blur: false, audio: false);
        dialog.SetStyle(
            () =>
            {
                dialog.Close();
                OnSettlementToHome();
            },
            () =>
            {
                dialog.Close();
                BaseDefenceSettlement();
            }
        );
        dialog.SetAndroidHandle(() =>
        {
            dialog.Close();
            BaseDefenceSettlement();
        });
        dialog.EnterTakesRight();
        dialog.SetTitle(TextOf(held ? "Defence_Verdict_Held_Title" : "Defence_Verdict_Fell_Title"));
        // Troops that leave their posts surprise a player who forgot the switch, so the verdict names it; a garrison of
        // nests and others that cannot leave them hears nothing of it.
        string[] lines =
        [
            Language.GetInstance().GetText(how, enemiesLost, enemies, troopsLost, troops),
            .. sentOutByTheAI ? [TextOf("Defence_Verdict_AIOn")] : (string[])[],
            TextOf(held ? "Defence_Verdict_Kept" : "Defence_Verdict_TryAgain"),
        ];
        dialog.SetContext(string.Join('\n', lines), VerdictTextHeight);
        dialog.SetLeftButtonText(TextOf("Defence_Verdict_ToBase"));
        dialog.SetRightButtonText(TextOf("Defence_Verdict_Again"));
    }
}
