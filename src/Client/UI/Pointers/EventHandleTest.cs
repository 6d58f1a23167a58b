namespace Client.UI.Pointers;

/// <summary>Handlers that only log, for trying out a control's bindings.</summary>
public sealed class EventHandleTest : SceneComponent
{
    // TODO(WorldMap): on start, mark chapter 1 and its level 1 as entered in MapLocalArchive
    public void OnClick() => ZROutput.Log("test click.");

    public void OnBeginDrag() => ZROutput.Log("test onbegindrag.");

    public void OnPointDown() => ZROutput.Log("test OnPointDown.");

    public void OnDrag() => ZROutput.Log("test ondrag.");

    public void OnEnter() => ZROutput.Log("test onenter.");

    public void OnMove() => ZROutput.Log("test onmove.");
}
