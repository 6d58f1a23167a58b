namespace Client.DevTools.SceneParts;

/// <summary>A two-state button of a scene; nothing reads the state yet.</summary>
public sealed class CommandModeBtn : SceneComponent
{
    public int state;

    public void OnClick() => state = 1 - state;
}
