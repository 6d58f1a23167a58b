/*
 * Runs small scenes in a window and uses screen captures, draw calls and the count of cameras
 * under the still to tell when a still blur reuses its picture. One test follows the blur through
 * on, off and on again; the other puts an old film effect beside it, which must keep the frames
 * drawn until it is disabled. Frames advance only through the host's Step, and StillSettleFrames
 * of them go by before the picture is taken as settled.
 */
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Engine.Desktop.Tests;

/// <summary>A still blur keeps its settled picture, in place of the cameras under it, only while it stays on.</summary>
public class StillBlurTests
{
    [WindowFact]
    public void AStillBlurKeepsItsPictureUntilItGoesOffAndIsTakenAfreshWhenItComesOn()
    {
        using var host = new DesktopHost(new WindowOptions(320, 240));
        new SceneObject("Camera") { Position = new(0, 0, -4) }.AddComponent<Camera>();
        // With a mask of 0 this camera shows no objects, and it clears depth alone, so the blur on
        // it works on what the first camera drew.
        var front = new SceneObject("Front").AddComponent<Camera>();
        (front.Depth, front.ClearMode, front.CullingMask) = (10, ClearMode.Depth, 0);
        var blur = front.SceneObject.AddComponent<CameraBlur>();
        (blur.Enabled, blur.Still) = (false, true);
        var ball = new SceneObject("Ball").AddMesh(Shapes.Sphere(), new Material(Shader.Unlit) { Color = Color.White });
        host.Step(2);

        blur.Enabled = true;
        host.Step(Graphics.StillSettleFrames);
        var live = Screen();
        host.Step(2);
        var kept = Screen();
        Assert.Equal(live, kept);
        Assert.Equal(0, Graphics.DrawCalls);
        Assert.Equal(2, Graphics.CamerasUnderStill);

        // Under the still nothing is drawn: the ball moves unseen.
        ball.SceneObject.Position = new(1, 0, 0);
        host.Step(2);
        Assert.Equal(kept, Screen());

        blur.Enabled = false;
        host.Step();
        var moved = Screen();
        Assert.NotEqual(kept, moved);

        // On again, it blurs what is there now, not what it kept before.
        blur.Enabled = true;
        host.Step(Graphics.StillSettleFrames + 2);
        Assert.NotEqual(kept, Screen());
        // The ball stands where it stood in the moved picture, so only the blur can make the two
        // differ.
        Assert.NotEqual(moved, Screen());
        Assert.Empty(host.Errors);
    }

    [WindowFact]
    public void AStillBlurOverAnAgingPictureDrawsEveryFrame()
    {
        using var host = new DesktopHost(new WindowOptions(320, 240));
        var eye = new SceneObject("Camera") { Position = new(0, 0, -4) }.AddComponent<Camera>();
        eye.SceneObject.AddComponent<OldFilmEffect>();
        var blur = eye.SceneObject.AddComponent<CameraBlur>();
        blur.Still = true;
        new SceneObject("Ball").AddMesh(Shapes.Sphere(), new Material(Shader.Unlit) { Color = Color.White });

        host.Step(Graphics.StillSettleFrames + 2);
        Assert.Equal(0, Graphics.CamerasUnderStill);
        Assert.True(Graphics.DrawCalls > 0, "the film's picture stood still");

        eye.SceneObject.GetComponent<OldFilmEffect>()!.Enabled = false;
        host.Step(Graphics.StillSettleFrames + 2);
        Assert.Equal(1, Graphics.CamerasUnderStill);
        Assert.Empty(host.Errors);
    }

    static Color32[] Screen() => Graphics.CaptureScreen().Pixels.ToArray();
}
