using Client.Battle.Director;
using Content.Interface.Kit;
using Engine.Rendering;
using Engine.Text;
using Engine.UI;
using ZRCommon;

namespace Content.Director;

/// <summary>The dialogue boxes and the frames of the officers who speak from them.</summary>
public static class DialogueBox
{
    const float FrameWidth = 320;
    const float FrameHeight = 360;
    const float BoxWidth = 680;
    const float BoxHeight = 136;
    const float Overlap = 24;

    /// <summary>How far in from its corner a box starts: beside its officer, a little over the frame.</summary>
    public const float BoxInset = FrameWidth - Overlap;
    const float SkipWidth = 232;
    public const string SkipText = "Dialogue_Skip";

    /// <summary>Degrees that a figure is turned from the camera towards its box.</summary>
    const float Turn = 16;

    static readonly (Alignment Corner, int Inward)[] Sides = [(Alignment.LowerLeft, 1), (Alignment.LowerRight, -1)];

    /// <summary>The boxes are <paramref name="boxWidth"/> wide: a screen with buttons in the far corner asks for less.</summary>
    public static GameUIDialogManager AddTo(Panel canvas, float boxWidth = BoxWidth)
    {
        var root = canvas.Group(nameof(GameUIDialogManager));
        var dialogue = root.With<GameUIDialogManager>();
        dialogue.m_Dialog_Content = [.. Sides.Select(side => AddBox(root, side.Corner, side.Inward, boxWidth))];
        var figures = root.Group("Icon3DManager");
        AddFrames(figures.With<GameUIIcon3DManager>(), figures);
        dialogue.btn = [.. Sides.Select(_ => AddContinue(root, dialogue))];
        // Over the continue buttons, which take a click anywhere.
        dialogue.skipButton = AddSkip(root, dialogue);
        return dialogue;
    }

    /// <summary>Ends a briefing already seen, in the corner that the boxes and the officers leave free, on the scene's dark band.</summary>
    static Button AddSkip(Panel root, GameUIDialogManager dialogue)
    {
        var skip = root.Secondary(SkipText, Icons.Right)
            .Named("Skip")
            .At(Alignment.UpperRight, -24, -12, SkipWidth)
            .Hidden();
        skip.OnClick.Bind(dialogue.SkipAll);
        return skip;
    }

    internal static void AddFrames(GameUIIcon3DManager figures, Panel root) =>
        figures.m_DialogObj = [.. Sides.Select(side => AddFrame(root, side.Corner, side.Inward))];

    static Label AddBox(Panel root, Alignment corner, int inward, float width)
    {
        var box = root.Group("Box").At(corner, inward * BoxInset, 24, width, BoxHeight);
        box.Backed(Skin.Paper).Hidden();
        var hint = box.Row(gap: 4).At(Alignment.LowerRight, -24, 10, height: 24);
        hint.Text("Dialogue_Continue", TextLook.Note with { Color = Palette.Rust }).OneLine();
        hint.Icon(Icons.Right, 14, Palette.Rust);
        return box.Label(look: TextLook.OnPaper with { Size = 20 })
            .Fill(new Edges(32, 28, 32, 20))
            .Aligned(Alignment.UpperLeft);
    }

    /// <summary>A click anywhere turns the page.</summary>
    static SceneObject AddContinue(Panel root, GameUIDialogManager dialogue)
    {
        var button = root.Group("Continue").Hidden().AsButton<Button>();
        button.OnClick.Bind(dialogue.OnDialogButton_OK);
        return button.SceneObject;
    }

    static SceneObject AddFrame(Panel root, Alignment corner, int inward)
    {
        var frame = root.Group("Frame").At(corner, width: FrameWidth, height: FrameHeight).Hidden();
        frame.With<RawImage>().CatchesPointer = false;

        var officer = frame.Object.AddChild(GameUIIcon3DManager.OfficerName);
        officer.AddChild(GameUIIcon3DManager.NodeName).LocalEulerAngles = new(0, 180 - inward * Turn, 0);

        var camera = officer.AddChild("Camera").AddComponent<Camera>();
        camera.SceneObject.LocalPosition = new(0, OfficerFigure.ChinHeight, -2.6f);
        (camera.FieldOfView, camera.NearClip, camera.FarClip, camera.Fog) = (20, 1, 5, false);
        (camera.ClearMode, camera.BackgroundColor) = (ClearMode.SolidColor, Palette.Night.WithAlpha(0));
        camera.CullingMask = 1 << ZRGameLayer.Commander;
        return frame;
    }
}
