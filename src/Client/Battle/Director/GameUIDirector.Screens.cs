/*
 * Puts up the screens, texts and overlays that a battle's script asks for. Where an overlay may be
 * missing from the scene, the call goes through Ask, which completes the event at once, or a
 * null-conditional call is followed by the completion. An overlay that is present takes the
 * completion over and reports when it is done. The shady and newbie-click orders do not wait: they
 * act and complete within the same call.
 */
using Client.Guide;
using ZRGame.ScriptedEvents;
using static ZRGame.ScriptedEvents.GameEventManager;

namespace Client.Battle.Director;

public sealed partial class GameUIDirector
{
    const float PromptTextHeight = UIWindowDialog.TextHeight;

    public void UIShowStart() => GameUIStatic.GameUIStart();

    public void UIShowVictory() => GameUIStatic.GameUIVictory();

    public void UIShowMapDesc(
        string mapNameId,
        string mapDateId,
        string mapDescId,
        bool blackBG,
        float lastTime,
        bool bFadeIn,
        bool bFadeOut,
        OnComplete? onComplete
    )
    {
        EndBulletTime();
        // The ids become texts before the overlay is asked; an empty id gives an empty text
        // without a lookup.
        var (name, date, description) = (TextOf(mapNameId), TextOf(mapDateId), TextOf(mapDescId));
        // The overlay accepts a null completion itself, so the wrapper that Ask offers is ignored.
        Ask(
            GameUIMapDescManager.Instance,
            onComplete,
            (title, _) =>
                title.ShowMapNameAndDesc(name, date, description, blackBG, lastTime, bFadeIn, bFadeOut, onComplete)
        );
    }

    /// <summary>
    /// Once the box exists, progress and completion are both its to report; without it only the
    /// completion is called, and no progress.
    /// </summary>
    public void UIShowDialogue(GEDialogue[] dialogues, OnProgress? onProgress, OnComplete? onComplete)
    {
        EndBulletTime();
        Ask(
            GameUIDialogManager.Instance,
            onComplete,
            (box, _) => box.ShowDialogue(dialogues, onProgress, onComplete, sec: false, BriefingsSeen.Offered)
        );
    }

    public void UIShowPrompt(
        string TextIdTitle,
        string TextIdContent,
        string TextIdButton1,
        string TextIdButton2,
        OnResult? result
    )
    {
        var dialog = UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Main);
        dialog.Open(blur: true, audio: true);
        // Without a result there is nobody to answer to, so the two actions are not wired.
        if (result is not null)
            dialog.SetStyle(() => Answer(1), () => Answer(2));
        dialog.SetTitle(TextOf(TextIdTitle));
        dialog.SetContext(TextOf(TextIdContent), PromptTextHeight);
        dialog.SetLeftButtonText(TextOf(TextIdButton1));
        dialog.SetRightButtonText(TextOf(TextIdButton2));

        // Reports 1 or 2, in the order that SetStyle takes the actions. It is reached only when
        // result is not null. The result is called while the dialog is still open, and the dialog
        // closes after it returns.
        void Answer(int button)
        {
            result(button);
            dialog.Close();
        }
    }

    /// <summary>Shows a unit at a level in the battle's unit window; the event is complete when the window closes.</summary>
    public void UIShowUnitInfo(int unitId, int unitLv, OnComplete? onComplete)
    {
        // A unit and level without a row has nothing to show, so the event completes and no window
        // opens.
        if (Conf.GetInstance().UnitModel.Find(unitId, unitLv) is not { } row)
        {
            onComplete?.Invoke();
            return;
        }
        // Grade and reform come from the row found for this level, so the item matches the level
        // asked for.
        var item = ZR.GetSingleton<IDataAdapter>().GetUnit2ConfItem(unitId, row.Grade, row.Reform, 0);
        // The battle's own view is the one behind the window; the game's camera belongs to the screens between battles.
        var camera = CameraController3.Instance?.MainCamera ?? ZRCore.Instance.GetGame()?.GetCamera()?.mainCamera;
        UIWindowWrapper.GetWindow<Client.Troops.Battle.UIWindowBattleUnitShow>().Open(item, camera, onComplete);
    }

    /// <summary>
    /// Every argument is handed on unchanged, and the completion belongs to the overlay from then
    /// on.
    /// </summary>
    public void UIShowNewbie(
        string newbie,
        bool bWorldToScreen,
        Vector3 newbiePos,
        Vector2 screenOffset,
        string anchorToUI,
        float timeMin,
        float timeMax,
        bool bControlMask,
        string breatheUI,
        bool bCoverMask,
        Vector2 cmOffset,
        Vector2 cmSize,
        OnComplete? onComplete
    ) =>
        Ask(
            NewbiePvEManager.Instance,
            onComplete,
            (overlays, _) =>
                overlays.ShowNewbiePvE(
                    newbie,
                    bWorldToScreen,
                    newbiePos,
                    screenOffset,
                    anchorToUI,
                    timeMin,
                    timeMax,
                    bControlMask,
                    breatheUI,
                    bCoverMask,
                    cmOffset,
                    cmSize,
                    onComplete
                )
        );

    /// <summary>
    /// Stands in for the player's click on the overlay, and completes whether or not there is one.
    /// </summary>
    public void UIClickNewbie(OnComplete? onComplete)
    {
        NewbiePvEManager.Instance?.OnClick();
        onComplete?.Invoke();
    }

    /// <summary>
    /// Unlike ShadyOn, this completes when the mask reports back. The mask gets the wrapper from
    /// Ask, which may be called even when the script gave no completion.
    /// </summary>
    public void MaskOn(OnComplete? onComplete) =>
        Ask(MaskManager.Instance, onComplete, (mask, done) => mask.ShowMask(done));

    public void MaskOff(OnComplete? onComplete) =>
        Ask(MaskManager.Instance, onComplete, (mask, done) => mask.HideMask(done));

    public void ShadyOn(OnComplete? onComplete)
    {
        ShadyManager.Instance?.ShowShady();
        onComplete?.Invoke();
    }

    public void ShadyOff(OnComplete? onComplete)
    {
        ShadyManager.Instance?.HideShady();
        // The scene that opens a battle ends here: a skip asked for during it ends with it, and the level's briefing
        // counts as seen.
        GameUIDialogManager.Instance?.StopSkipping();
        // Marked before the completion, so whatever the script starts next already finds the
        // briefing counted as seen.
        BriefingsSeen.MarkPlayed();
        onComplete?.Invoke();
    }

    public void TokenShow() => GameUITeamTokenManager.Instance?.ShowTokens();

    public void TokenHide() => GameUITeamTokenManager.Instance?.HideTokens();
}
