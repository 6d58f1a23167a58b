namespace Engine.Scenes;

/// <summary>The calls that the engine makes on a component.</summary>
enum LifeStep
{
    Create,
    Enable,
    Start,
    Update,
    LateUpdate,
    Gui,
    CameraRendered,
    EndOfFrame,
    Disable,
    Destroy,
    Pause,
    Resume,
    Quit,
    ParentChanged,
    ChildrenChanged,
}
