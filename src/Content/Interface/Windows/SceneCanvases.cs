using Client.UI.Dialogs;
using Client.UI.Messages;
using Client.UI.Windows;
using Content.Interface.Kit;
using Engine.Rendering;
using Engine.UI;

namespace Content.Interface.Windows;

/// <summary>What a scene needs before it can open a window or send a message.</summary>
/// <param name="Camera">
/// Draws the two rear canvases over the field. Its blur is off until a dialog asks for it, and in the base and on the
/// map then still once settled.
/// </param>
public sealed record SceneCanvases(Camera Camera, Panel Models, Panel Main, Panel Over, Panel Dialog)
{
    /// <summary>After every camera of the field.</summary>
    const float CameraDepth = 10;

    /// <summary>Over the battle's panels and under its dialogs.</summary>
    const int SettlementOrder = 150;

    /// <summary>Call it before adding anything else: a scene's objects are created in order.</summary>
    /// <param name="cameraName">The home base has <see cref="BackdropBlur.HomeCamera"/>.</param>
    /// <param name="stillBlur">
    /// Whether a dialog's blur keeps its picture once settled: in a scene where nothing behind a question need move.
    /// </param>
    public static SceneCanvases AddTo(
        SceneObject scene,
        string cameraName = BackdropBlur.MapCamera,
        bool stillBlur = false
    )
    {
        scene.AddChild(nameof(UIMain)).AddComponent<UIMain>();
        scene.AddChild(nameof(TMessageDispatcher)).AddComponent<TMessageDispatcher>();
        scene.AddChild(nameof(Client.Guide.GuideWaysOn)).AddComponent<Client.Guide.GuideWaysOn>();
        var camera = AddCamera(scene.AddChild(cameraName), stillBlur);
        return new(
            camera,
            AddCanvas(scene, CanvasNames.Models, order: -10, camera),
            AddCanvas(scene, CanvasNames.Main, order: 0, camera),
            AddCanvas(scene, CanvasNames.Over, order: 100, camera: null),
            AddCanvas(scene, CanvasNames.Dialog, order: 200, camera: null)
        );
    }

    /// <summary>The canvas of a battle's result and of what covers the battle: an overlay, drawn while the cameras are off.</summary>
    public static Panel AddSettlement(SceneObject scene) =>
        AddCanvas(scene, CanvasNames.Settlement, SettlementOrder, camera: null);

    static Camera AddCamera(SceneObject item, bool stillBlur)
    {
        var camera = item.AddComponent<Camera>();
        (camera.Depth, camera.ClearMode, camera.CullingMask) = (CameraDepth, ClearMode.Depth, 1 << Layers.UI);
        (camera.Orthographic, camera.OrthographicSize, camera.Fog) = (true, Canvas.DesignSize.Y / 2, false);
        // A question's backdrop: blurred afresh every frame it cost a software renderer as much as the scene under it.
        var blur = item.AddComponent<CameraBlur>();
        (blur.Enabled, blur.Still) = (false, stillBlur);
        return camera;
    }

    static Panel AddCanvas(SceneObject scene, string name, int order, Camera? camera)
    {
        var item = scene.AddChild(name);
        item.Layer = Layers.UI;
        var canvas = item.AddComponent<Canvas>();
        (canvas.Mode, canvas.Camera, canvas.Order) = (
            camera is null ? CanvasMode.Overlay : CanvasMode.Camera,
            camera,
            order
        );
        return new Panel(item);
    }
}
