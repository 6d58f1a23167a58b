using Client.WorldMap.Windows;
using Client.WorldMap2;
using Client.WorldMap2.Canvas;
using Client.WorldMap2.Windows;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Engine.Rendering;
using Engine.Text;
using Engine.UI;
using ZRCommon;

namespace Content.WorldMap.Windows;

/// <summary>
/// What the map's canvas needs for the dispatch windows: a camera that looks straight down on a preview board,
/// far from the world, a layer for markers, and the two windows themselves.
/// </summary>
public static class MapWindowRig
{
    /// <summary>Where previews are put, out of sight of every other camera.</summary>
    public static readonly Vector3 PreviewPlace = new(0, -6000, 0);

    /// <summary>Half the side that the camera sees: a board of 450 metres and a little margin.</summary>
    public const float PreviewHalfSide = 230;

    const float PreviewHeight = 400;

    public static Camera AddPreviewCamera(SceneObject scene)
    {
        var rig = scene.AddChild("PreviewRig");
        rig.Position = PreviewPlace;
        var eye = rig.AddChild(Client.Home.Garrison.UIShelterTaskMap.PreviewCameraName);
        eye.LocalPosition = new Vector3(0, PreviewHeight, 0);
        eye.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 90 * Scalar.Deg2Rad);
        var camera = eye.AddComponent<Camera>();
        (camera.Orthographic, camera.OrthographicSize) = (true, PreviewHalfSide);
        (camera.NearClip, camera.FarClip, camera.Fog) = (10, 800, false);
        (camera.ClearMode, camera.BackgroundColor) = (ClearMode.SolidColor, Color.Clear);
        camera.CullingMask = 1 << ZRGameLayer.UI3D;
        camera.Enabled = false;
        return camera;
    }

    /// <summary>The preview materials of the four terrain groups: the board's colours, warmed or cooled a little.</summary>
    public static void AddMaterials(NVWorldMapManager manager)
    {
        Material Tinted(string name, Color tint) =>
            Shared.Get(name, () => new Material(Shader.Alpha) { Name = name, Color = tint });
        manager.matPreviewA = Tinted("PreviewA", Color.White);
        manager.matPreviewB = Tinted("PreviewB", Color.Hex(0xFFF2DC));
        manager.matPreviewC = Tinted("PreviewC", Color.Hex(0xEEF6FF));
        manager.matPreviewD = Tinted("PreviewD", Color.Hex(0xFFF0D2));
    }

    /// <summary>The canvas's layer for markers and its preview camera.</summary>
    public static void Fit(NVUIMapCanvas canvas, Panel canvasPanel, SceneObject scene)
    {
        canvas.rtDialog = canvasPanel.Group("Dialog").Fill().Rect;
        canvas.PreviewCamera = AddPreviewCamera(scene);
    }

    /// <summary>
    /// What the map's windows need besides the dispatch windows, which the canvas holds itself: the preview camera,
    /// the stamina panel, and the poster of a new schedule over everything.
    /// </summary>
    public static void AddWindows(NVUIMapCanvas canvas, Panel canvasPanel, SceneCanvases canvases)
    {
        canvas.PreviewCamera = AddPreviewCamera(canvasPanel.Object.Root);
        var stamina = canvasPanel
            .Group("BuyCost")
            .At(Alignment.UpperRight, -16, -88, StaminaPanel.Width, StaminaPanel.Height);
        StaminaPanel.LayOut(stamina.With<NVUIWindowBuyCost>(), stamina);
        var poster = canvases.Dialog.Group("ChapterCompleted").Fill();
        PosterWindows.ChapterCompleted(poster.With<UIWindowChapterCompleted>(), poster);
    }
}
