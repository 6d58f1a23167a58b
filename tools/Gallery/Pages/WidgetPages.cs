/*
 * Draws the engine's own widgets and canvas modes from shapes and text made in code, so it loads
 * no bundle itself. One page leaves its scene to WidgetSheet; the other sets a cube in the scene
 * and puts a world label and three canvases around it, each canvas captioned by the same helper so
 * that only the mode and place differ.
 */
using Engine.Text;
using Engine.UI;

namespace Gallery.Pages;

/// <summary>What the canvas can do, shown with no content.</summary>
sealed class WidgetPages : PageSet
{
    public override IEnumerable<Page> Pages =>
        [
            new("engine-widgets", _ => WidgetSheet.Build(new SceneObject("Widgets"))),
            new("engine-canvases", _ => InTheScene()),
        ];

    static void InTheScene()
    {
        var cube = new SceneObject("Cube");
        cube.AddMesh(Shapes.Cube(), new Material(Shader.Lit) { Color = Color.Hex(0x6E8440) });
        // The camera that Present makes is kept, as the camera canvas below has to be tied to it.
        var camera = Studio.Present(cube, yaw: 20);

        var sign = new SceneObject("Sign") { Position = new Vector3(0, 0.62f, 0) }.AddComponent<WorldLabel>();
        (sign.Text, sign.Size, sign.OutlineWidth) = ("World <color=orange>label</color>", 0.16f, 2);

        // Canvas units are scaled down to the scene's: at 0.004 the caption's plate of 200 by 56
        // becomes 0.8 by 0.224.
        var placard = new SceneObject("World")
        {
            Position = new Vector3(0, 0, -0.51f),
            LocalScale = new Vector3(0.004f),
        };
        Caption(
            placard.AddComponent<Canvas>(canvas => canvas.Mode = CanvasMode.World),
            "World canvas",
            Alignment.MiddleCenter
        );

        var pane = new SceneObject("Camera").AddComponent<Canvas>();
        (pane.Mode, pane.Camera, pane.PlaneDistance) = (CanvasMode.Camera, camera, 1);
        Caption(pane, "Camera canvas", Alignment.UpperLeft);
        // The mode is left as a new canvas has it.
        Caption(new SceneObject("Overlay").AddComponent<Canvas>(), "Overlay canvas", Alignment.UpperRight);
    }

    static void Caption(Canvas canvas, string text, Alignment place)
    {
        var plate = canvas.SceneObject.AddRect<Image>("Plate", image => image.Color = Color.Hex(0x2B3138));
        plate.UIRect.Place(place, default, new Vector2(200, 56));
        var label = plate.SceneObject.AddRect<Label>("Text");
        (label.Text, label.FontSize, label.Alignment) = (text, 24, Alignment.MiddleCenter);
        // The text fills its plate, so its middle alignment centres it there wherever the plate is
        // placed.
        label.UIRect.Stretch();
    }
}
