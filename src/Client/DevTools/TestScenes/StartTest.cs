using System.Collections;
using Engine.UI;

namespace Client.DevTools.TestScenes;

/// <summary>Drags its object under the pointer at the depth it started at, and logs each step of the drag.</summary>
public sealed class StartTest : SceneComponent, IPointerDownHandler
{
    /// <summary>Set in the scene; the drag does not use it.</summary>
    [Authored]
    public float speed;

    // The drag's state while it runs: where it started on the screen, and how far the pointer is from the object.
    Vector3 screenSpace;
    Vector3 offset;
    Vector3 curScreenSpace;
    Vector3 curPosition;

    /// <summary>Drag runs started, the one at start included.</summary>
    internal int Runs { get; private set; }

    public void OnPointerDown(PointerEvent eventData) => StartRoutine(OnMouseDown());

    protected override void OnStart() => StartRoutine(OnMouseDown());

    protected override void OnUpdate()
    {
        var rotation = SceneObject.Rotation;
        AppLog.Info($"{rotation.X} {rotation.W}");
    }

    IEnumerator OnMouseDown()
    {
        Runs++;
        if (Camera.Main is not { } camera)
            yield break;
        screenSpace = camera.WorldToScreenPoint(SceneObject.Position);
        offset = SceneObject.Position - UnderPointer(camera);
        while (Input.IsHeld(MouseButton.Left))
        {
            curScreenSpace = new(Input.MousePosition, screenSpace.Z);
            curPosition = camera.ScreenToWorldPoint(curScreenSpace) + offset;
            SceneObject.Position = curPosition;
            AppLog.Info("0");
            // Our engine steps physics with the frame.
            yield return null;
            AppLog.Info("1");
        }
        AppLog.Info("2");
    }

    Vector3 UnderPointer(Camera camera) => camera.ScreenToWorldPoint(new(Input.MousePosition, screenSpace.Z));
}
