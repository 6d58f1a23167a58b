/*
 * Covers small helpers: geometry, mouse reporting, shader swapping and the on-screen overlays. The
 * class is itself the mouse model, so the handler under test calls back into it and its methods
 * record the calls by name. The other tests set up an object through the headless host, step it
 * where time matters, and read the result.
 */
using Engine.Inputs;
using Engine.Maths;
using Engine.Rendering;
using Framework.Inputs;
using Framework.Meshes;
using Framework.Overlays;
using Math = Framework.Maths.Math;

namespace Framework.Tests;

public class ToolTests : HostedTest, IMouseInputHandleModel
{
    [Fact]
    public void GeometryHasTheSignsThatCamerasExpect()
    {
        Assert.Equal(0.157f, Math.SpringLerp(10, 0.0167f), 0.001f);
        Assert.Equal(2, Math.Relation(new(0, 2), new(0, 0), new(2, 2)));
        // Turning from up to right is clockwise, which counts as negative.
        Assert.Equal(-90, Math.RotateAngle(Vector2.UnitY, Vector2.UnitX), 0.01f);

        // A normal of +Y with a distance of -1 is the plane y = 1, so a ray straight down from (3,
        // 5, 0) meets it at (3, 1, 0). The upward ray starts above the plane and moves away from
        // it.
        var ground = new Plane(Vector3.UnitY, -1);
        Assert.True(Math.Intersection(new Ray(new(3, 5, 0), -Vector3.UnitY), ground, out var point));
        Assert.Equal(new(3, 1, 0), point);
        Assert.False(Math.Intersection(new Ray(new(3, 5, 0), Vector3.UnitY), ground, out _));
    }

    /// <summary>
    /// The move of 0.05 with the button held is too small to report. The next one, to 1, counts
    /// both as a drag and as a move, in that order. Each frame feeds its input, steps the host and
    /// only then handles the mouse, because the step brings the fed input into effect.
    /// </summary>
    [Fact]
    public void TheMouseIsReportedInOrderAndTremorIsIgnored()
    {
        var mouse = new MouseInputHandle(this);
        Action[] frames =
        [
            () => Input.FeedMouseButton(MouseButton.Left, down: true),
            () => Input.FeedMouseMove(new(0.05f, 0)),
            () => Input.FeedMouseMove(new(1, 0)),
            () => Input.FeedMouseButton(MouseButton.Left, down: false),
            () => Input.FeedMouseButton(MouseButton.Right, down: true),
            () => Input.FeedMouseButton(MouseButton.Right, down: false),
        ];

        foreach (var feed in frames)
        {
            feed();
            Host.Step();
            mouse.HandleMouseInput();
        }

        Expect("left down, left drag, move, left up, right down, right up");
    }

    /// <summary>
    /// The swap gives the renderer a material of its own, so others that use the shared one keep
    /// Lit. Reverting must bring back the very same material object, not an equal copy.
    /// </summary>
    [Fact]
    public void ASwappedShaderTouchesNoOtherObjectAndCanBeUndone()
    {
        var shared = new Material(Shader.Lit);
        var renderer = Spawn<MeshRenderer>();
        renderer.SharedMaterial = shared;
        var swap = renderer.SceneObject.AddComponent<ZRReplaceShader>();

        swap.InitShaderInfo();
        swap.SetShader(Shader.Grey);
        Assert.Equal(("Grey", "Lit"), (renderer.SharedMaterial.Shader.Name, shared.Shader.Name));

        swap.RevertMaterial();
        Assert.Same(shared, renderer.SharedMaterial);
    }

    [Fact]
    public void TheOverlaysKeepOnlyRecentValues()
    {
        var rate = Spawn<ShowFPS>();
        rate.Showfps = true;
        // Logging must not create the overlay. This has to be checked before the loop below, where
        // reading Instance makes one.
        ZRGUI.Log("not for players");
        Assert.False(ZRGUIInfo.HasInstance);

        // Of the 31 lines, numbered 0 to 30, the oldest is dropped, so the text holds 30 and
        // begins with 1.
        for (int line = 0; line <= 30; line++)
            ZRGUIInfo.Instance.Add($"{line}");
        // All 15 frames together average about 38 a second. Showing 32 proves that the five faster
        // frames no longer count.
        Host.Step(5, 1 / 64f);
        Host.Step(10, 1 / 32f);

        Assert.StartsWith("1\n2\n", ZRGUIInfo.Instance.Text);
        Assert.Equal("fps:32", rate.Text);

        Host.Step(9, 1);
        Assert.Equal("", ZRGUIInfo.Instance.Text);
    }

    /// <summary>
    /// The second counter gives way within a step, and the first stays both alive and the one that
    /// Instance returns.
    /// </summary>
    [Fact]
    public void AFrameRateMadeAgainGivesWayToTheOneThatOutlivedItsScene()
    {
        var first = Spawn<ShowFPS>();
        var again = Spawn<ShowFPS>();
        Host.Step(1);

        Assert.Same(first, ShowFPS.Instance);
        Assert.True(first.IsAlive());
        Assert.False(again.IsAlive());
    }

    void IMouseInputHandleModel.OnMouseScrollWheel(float scroll) => Calls.Add("wheel");

    void IMouseInputHandleModel.OnLeftMouseButtonDown(Vector2 position) => Calls.Add("left down");

    void IMouseInputHandleModel.OnLeftMouseButtonMove(Vector2 position) => Calls.Add("left drag");

    void IMouseInputHandleModel.OnLeftMouseButtonUp(Vector2 position) => Calls.Add("left up");

    void IMouseInputHandleModel.OnRightMouseButtonDown(Vector2 position) => Calls.Add("right down");

    void IMouseInputHandleModel.OnRightMouseButtonMove(Vector2 position) => Calls.Add("right drag");

    void IMouseInputHandleModel.OnRightMouseButtonUp(Vector2 position) => Calls.Add("right up");

    void IMouseInputHandleModel.OnMouseMove(Vector2 position) => Calls.Add("move");
}
