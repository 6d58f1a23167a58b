using Client.Guide.Machine;
using Client.Guide.Overlays;
using Client.Tests.Support;

namespace Client.Tests.Guide;

/// <summary>
/// A guide's label beside a framed control on the dialogs' canvas, with windows that the test lays out round the
/// frame, and the box that the label takes beside it.
/// </summary>
public abstract class LabelBesideFrameTest : InterfaceTest
{
    sealed class Sheet : UIWindow;

    /// <summary>The label's place, once it has come in and taken its size.</summary>
    protected UIRect NewLabel()
    {
        var label = ZRStoryState.CreateLabelHint(
            () => Canvases.Dialog.Rect.ScreenCenter,
            "TopRight",
            "G_Guide_Label_Buy",
            0,
            0,
            0,
            0
        );
        Player.Step();
        return label!.GetUIRect();
    }

    /// <summary>A window over the whole canvas, to be laid out and opened.</summary>
    protected UIWindow Window(string name)
    {
        var window = new SceneObject(name, Canvases.Dialog.Object).AddComponent<Sheet>();
        window.SceneObject.GetUIRect().Stretch();
        return window;
    }

    /// <summary>An empty part of a window or of a part of it, of a size round a point.</summary>
    protected static SceneObject Put(SceneObject parent, string name, Vector2 at, Vector2 size)
    {
        var item = new SceneObject(name, parent);
        item.GetUIRect().Place(Alignment.MiddleCenter, at, size);
        return item;
    }

    /// <summary>A button with a picture for its caption, of a size round a point.</summary>
    protected static SceneObject Button(SceneObject parent, string name, Vector2 at, Vector2 size)
    {
        var item = Put(parent, name, at, size);
        item.AddComponent<Image>();
        item.AddComponent<Button>();
        return item;
    }

    /// <summary>The box on the canvas that the label takes beside a frame of a size round a point.</summary>
    protected Rect BoxBeside(UIRect label, Vector2 centre, Vector2 frame) =>
        new(
            centre + LabelBesideFrame.Offset(label, centre, frame, Canvases.Dialog.Rect) - label.Size * label.Pivot,
            label.Size
        );

    /// <summary>Where a part stands on the canvas that the box is reckoned on.</summary>
    protected Rect AreaOf(SceneObject item) => item.GetUIRect().AreaIn(Canvases.Dialog.Rect);
}
