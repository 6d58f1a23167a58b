using Client.Home.Scene;

namespace Client.UI.Windows;

/// <summary>A sticky window that may have a back button.</summary>
public abstract class UIWindowExit : UIWindowSticky
{
    [Authored]
    internal Button? exitButton;

    public override void Open()
    {
        base.Open();
        exitButton?.SetCaption(ZR.GetSingleton<ILanguageAdapter>().GetGlobal("System_Button_Back"));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        exitButton?.OnClick.Add(Close);
    }

    /// <summary>
    /// The back key, for a window that registers it while it shows. It shuts the window as its back button does, but
    /// while the guide holds the player here it does only what the guide asks: the tap on the back button where the
    /// guide's hand points at it, and else it leaves the window open and answers as a held tap on the back button does:
    /// a line by that button says why, and the guide's own line swells. Leaving the key unanswered would let it fall
    /// through to the screen behind, which asks whether to close the game. A window that the player opened by the way
    /// that the lesson leaves open beside it closes as it always does.
    /// </summary>
    protected void BackKey()
    {
        if (
            ZR.GetSingleton<IDataAdapter>().IsNewbieConstraint()
            && ZRSceneHome3.Current?.GetStory()?.Current?.LeftOpen(this) != true
        )
        {
            if (Guide.GuideWaysOn.PointsAt(exitButton))
                exitButton!.OnClick.Invoke();
            else
            {
                Guide.HeldTap.Held();
                Guide.HeldNote.Show(WhereTheKeyIsAnswered());
            }
            return;
        }
        Close();
    }

    /// <summary>The middle of the back button on the screen, or of the screen where the window shows none.</summary>
    Vector2 WhereTheKeyIsAnswered() =>
        exitButton is { SceneObject.ActiveInHierarchy: true } back
            ? back.SceneObject.GetUIRect().ScreenArea.Center
            : Screen.Size / 2;
}
