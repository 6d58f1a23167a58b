using Framework.Overlays;

namespace Client.UI.Pointers;

/// <summary>In developer mode, shows the paths of the two frontmost objects under the mouse.</summary>
public sealed class EventSystemHelper : SingleActor<EventSystemHelper>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        if (!Application.IsDeveloperMode)
            SceneObject.Destroy();
    }

    protected override void OnUpdate()
    {
        ZRGUI.Clear();
        foreach (var hit in UIEvents.RaycastAll(Input.MousePosition).Take(2))
            ZRGUI.Log(hit.Object!.Path);
    }
}
