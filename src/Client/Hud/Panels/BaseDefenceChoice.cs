using ZRGame.ScriptedEvents;

namespace Client.Hud.Panels;

/// <summary>Asks what to do with a finished defence layout: save and leave, save and try it out, or go back.</summary>
public sealed class BaseDefenceChoice : SceneComponent
{
    public static BaseDefenceChoice? Instance
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>The question's window, over the shade that holds the battle's screen while it is open.</summary>
    [Authored]
    internal SceneObject question = null!;

    public Action? OnSaveExit { get; set; }
    public Action? OnSaveBattle { get; set; }

    /// <summary>The panel stays, and holds the screen, until the layout is stored and its confirmation shows.</summary>
    public void SaveExit() => Choose(OnSaveExit);

    /// <summary>Shows the question over its shade.</summary>
    public void Ask()
    {
        question.SetActive(true);
        SceneObject.SetActive(true);
    }

    /// <summary>
    /// The layout is stored and its confirmation comes: the question goes, so that one window stands on the screen,
    /// and the shade stays under the confirmation until the battle's screen is left.
    /// </summary>
    public void Answered() => question.SetActive(false);

    public void SaveBattle()
    {
        SceneObject.SetActive(false);
        Choose(OnSaveBattle);
    }

    public void Back()
    {
        SceneObject.SetActive(false);
        Choose(null);
    }

    protected override void OnCreate()
    {
        Instance = this;
        SceneObject.SetActive(false);
    }

    static void Choose(Action? choice)
    {
        choice?.Invoke();
        GameEventManager.GetInstance()?.HideBaseDefenceSelect();
    }
}
