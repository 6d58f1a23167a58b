namespace Client.Battle;

public sealed partial class GameUIAttack
{
    const float RetreatTextHeight = UIWindowDialog.TextHeight;

    public override void BtnRetreatClick()
    {
        // A retreat that loses asks first, in the campaign as in a raid: one slip on the pause menu lost the battle.
        if (IsPvP || RetreatLoses)
            AskBeforeRetreat();
        else
            GameAttack_Back("");
    }

    /// <summary>
    /// A campaign battle that has begun is lost by a retreat, and says so: the player gets the defeat, its advice and
    /// its ways to the base and the map, where a bare return to the map told nothing. Nothing is reported, as for any
    /// campaign defeat. A lesson and a training range are left as before.
    /// </summary>
    bool RetreatLoses => IsGameStart && !m_bGameOver && !bNewbieChapter && !isTrain() && m_gameAttack.IsPvE();

    /// <summary>The retreat's question has resumed the battle: the defeat's banner waits in game time.</summary>
    void LoseByRetreat() => OnPvEFail();

    public void OnCancelClickImplement() => CloseRetreatQuestion();

    public void OnConfirmExitImplement()
    {
        CloseRetreatQuestion();
        if (m_bGameOver)
            return;
        if (!IsPvP)
        {
            if (RetreatLoses)
                LoseByRetreat();
            return;
        }
        fullScreenMask.SetAsLastSibling();
        fullScreenMask.SetActive(true);
        TryGameOver(Lost, StarsByResult);
    }

    public void OnPvPFightForceComplete(int code) => GameAttack_Back("");

    void AskBeforeRetreat()
    {
        if (m_bGameOver)
            return;
        // The window fades in scaled time, over a field that the pause panel no longer covers. The ticks stay slow.
        Clock.TimeScale = 1;
        BattleCameras.Show();

        var question = retreatQuestion = UIWindowWrapper.GetWindowAddMask<UIWindowDialog>(null, CanvasNames.Settlement);
        question.Open(blur: true, audio: true);
        question.SetCloseAnimation();
        question.SetAndroidHandle(OnCancelClickImplement);
        question.SetStyle(OnCancelClickImplement, OnConfirmExitImplement);
        question.SetLeftButtonText(TextOf("MsgGarrisonRetreat_Button_Cancel"));
        question.SetRightButtonText(TextOf("MsgGarrisonRetreat_Button_Confirm"));
        // Retreat loses the battle: it wears the colour that it wears on the pause menu.
        question.RightGivesUp();
        question.SetTitle(TextOf("MsgGarrisonRetreat_Lable_Title"));
        question.SetContext(TextOf("MsgGarrisonRetreat_Text_Desc"), RetreatTextHeight);
    }

    /// <summary>
    /// The battle goes on while the question stands, and may end under it: the question then means nothing, and would
    /// stand over the result.
    /// </summary>
    void WithdrawRetreatQuestion()
    {
        if (retreatQuestion is not { } question)
            return;
        retreatQuestion = null;
        question.Close();
    }

    void CloseRetreatQuestion()
    {
        if (retreatQuestion is not { } question)
            return;
        retreatQuestion = null;
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        question.Close();
        BtnResumeClick();
    }
}
