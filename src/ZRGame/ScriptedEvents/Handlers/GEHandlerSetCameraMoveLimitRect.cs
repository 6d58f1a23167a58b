using ZRGame.ScriptedEvents.Markers;
using ZRLibrary.Logging;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Keeps the camera within the first area below it when near, and the second when far.</summary>
public sealed class GEHandlerSetCameraMoveLimitRect : InstantHandler
{
    protected override void Act()
    {
        if (SceneObject.GetComponentsInChildren<GEArea>() is [var near, var far, ..])
            Director.SetCameraMoveLimitRect(near.GetRect(), far.GetRect());
        else
            AppLog.Warning("GEHandlerSetCameraMoveLimitRect need 2 area for Near and Far!!");
    }
}
