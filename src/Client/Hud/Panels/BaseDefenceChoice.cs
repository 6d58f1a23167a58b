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

    public Action? OnSaveExit { get; set; }
    public Action? OnSaveBattle { get; set; }

    /// <summary>The panel stays, under the controller's confirmation.</summary>
    public void SaveExit() => Choose(OnSaveExit);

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
