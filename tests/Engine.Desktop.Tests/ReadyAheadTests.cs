/*
 * Checks that work done before a draw changes when the device is busy but not what appears on the
 * screen. Each test runs a local function twice, with and without the early step, each time in a
 * new host, and compares the captured pixels. The texture and surface tests also profile the first
 * frame that shows the object, to prove that the costly work has left it. The mesh test instead
 * changes vertices that have already been drawn.
 */
using Engine.Hosting;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Engine.Desktop.Tests;

/// <summary>What the device is given ahead of the draws that use it is what they then draw.</summary>
public class ReadyAheadTests
{
    [WindowFact]
    public void AMeshChangedAfterItWasFirstDrawnIsDrawnAsOneMadeThatWay()
    {
        // Large enough to be sent in pieces.
        var changed = Picture(stretchFirst: false);
        var madeThatWay = Picture(stretchFirst: true);
        Assert.Equal(madeThatWay, changed);
        // All of it, and not only the rings at the start of its buffer: as much of the ball below the middle as above.
        int half = changed.Length / 2;
        int below = changed.AsSpan(0, half).ToArray().Count(IsBall),
            above = changed.AsSpan(half).ToArray().Count(IsBall);
        // The stretch is sideways only, so the ball stays as tall below the middle as above. With
        // 2000 pixels above, 1940 to 2061 may lie below.
        Assert.InRange(below, above * 0.97, above * 1.03 + 1);
        // Without this an empty picture would pass, since zero pixels in both halves are within
        // the range.
        Assert.True(above > 1000);

        static bool IsBall(Color32 pixel) => pixel.R > pixel.B + 50;

        static Color32[] Picture(bool stretchFirst)
        {
            using var host = new DesktopHost(new WindowOptions(320, 240));
            new SceneObject("Camera") { Position = new(0, 0, -4) }.AddComponent<Camera>();
            var ball = Shapes.Sphere(rings: 24, segments: 32);
            // Guards the size that this test relies on: the product passes 4096 only from 114
            // vertices on.
            Assert.True(ball.VertexCount * 36 > 4096);
            if (stretchFirst)
                Stretch(ball);
            new SceneObject("Ball").AddMesh(ball, new Material(Shader.Unlit) { Color = new Color(0.8f, 0.3f, 0.2f) });
            host.Step(2);
            // By now two frames have been stepped with the round ball, so the stretch has to
            // replace vertices already in use.
            if (!stretchFirst)
            {
                Stretch(ball);
                host.Step(2);
            }
            Assert.Empty(host.Errors);
            return Graphics.CaptureScreen().Pixels.ToArray();
        }

        static void Stretch(Mesh mesh) =>
            mesh.Vertices = [.. mesh.Vertices.ToArray().Select(v => v * new Vector3(1.6f, 1, 1))];
    }

    [WindowFact]
    public void APictureSentAheadIsWhatItsFirstFrameDrawsWithoutSendingIt()
    {
        var (inItsFrame, ahead) = (Drawn(sentAhead: false), Drawn(sentAhead: true));
        Assert.Equal(inItsFrame.Picture, ahead.Picture);
        // This shows that the profile does name the sending when it happens in the frame;
        // otherwise the absence checked next would prove nothing.
        Assert.Contains(Sending, inItsFrame.Work);
        Assert.DoesNotContain(Sending, ahead.Work);

        static (Color32[] Picture, List<string> Work) Drawn(bool sentAhead)
        {
            using var host = new DesktopHost(new WindowOptions(320, 240));
            new SceneObject("Camera") { Position = new(0, 0, -4) }.AddComponent<Camera>();
            host.Step(2);
            var checks = new Texture(64, 64);
            for (int y = 0; y < 64; y++)
            for (int x = 0; x < 64; x++)
                checks.SetPixel(x, y, (x / 8 + y / 8) % 2 == 0 ? new Color32(220, 60, 40) : new Color32(40, 60, 220));
            checks.Apply();
            if (sentAhead)
                Graphics.Send(checks);
            new SceneObject("Picture").AddMesh(Shapes.Quad(), new Material(Shader.Unlit) { MainTexture = checks });
            // Profiling covers just the step in which the picture first appears, so the frames
            // before it and an early send stay out of the list.
            FrameProfile.Enabled = true;
            host.Step();
            FrameProfile.Enabled = false;
            var work = FrameProfile.Costliest(100).Select(entry => entry.What).ToList();
            Assert.Empty(host.Errors);
            return (Graphics.CaptureScreen().Pixels.ToArray(), work);
        }
    }

    /// <summary>
    /// Must match the profile's own wording exactly. If that wording changes, the Contains check
    /// fails, so the DoesNotContain check cannot pass unnoticed.
    /// </summary>
    const string Sending = "putting textures on the device";

    [WindowFact]
    public void ASurfacePreparedAheadIsWhatItsFirstFrameDrawsWithoutBuildingItsPrograms()
    {
        var (inItsFrame, ahead) = (Drawn(preparedAhead: false), Drawn(preparedAhead: true));
        Assert.Equal(inItsFrame.Picture, ahead.Picture);
        Assert.Contains(Compiling, inItsFrame.Work);
        Assert.DoesNotContain(Compiling, ahead.Work);

        // Lit and outlined, as a selected unit is, beside a mark with a rim that lies over the ground.
        static (Color32[] Picture, List<string> Work) Drawn(bool preparedAhead)
        {
            using var host = new DesktopHost(new WindowOptions(320, 240));
            var camera = new SceneObject("Camera") { Position = new(0, 0, -4) }.AddComponent<Camera>();
            host.Step(2);
            var outlined = new Material(Shader.Outlined) { Color = new Color(0.3f, 0.6f, 0.2f) };
            var rimShader = Shader.Alpha;
            rimShader.Accent = AccentMode.Rim;
            var rimmed = new Material(rimShader) { Color = new Color(0.9f, 0.2f, 0.1f, 0.5f) };
            if (preparedAhead)
                Graphics.PrepareSurfaces(camera, [outlined, rimmed]);
            // Taken in both runs, before the objects exist and before profiling starts, so the two
            // runs differ only in the call to PrepareSurfaces.
            host.DrawNextFrame();
            host.Step();
            new SceneObject("Unit") { Position = new(-0.8f, 0, 0) }.AddMesh(Shapes.Sphere(), outlined);
            new SceneObject("Mark") { Position = new(0.8f, 0, 0) }.AddMesh(Shapes.Quad(), rimmed);
            FrameProfile.Enabled = true;
            host.Step();
            FrameProfile.Enabled = false;
            // Asks for up to 100 entries, so that a cheap compilation is not cut from the list and
            // taken for none.
            var work = FrameProfile.Costliest(100).Select(entry => entry.What).ToList();
            Assert.Empty(host.Errors);
            return (Graphics.CaptureScreen().Pixels.ToArray(), work);
        }
    }

    const string Compiling = "compiling shaders";

    [WindowFact]
    public void ABlurMadeReadyAheadShowsNothingAndBlursAsOneMadeInItsFrame()
    {
        Assert.Equal(Blurred(readyAhead: false), Blurred(readyAhead: true));

        static Color32[] Blurred(bool readyAhead)
        {
            using var host = new DesktopHost(new WindowOptions(320, 240));
            var camera = new SceneObject("Camera") { Position = new(0, 0, -4) }.AddComponent<Camera>();
            var blur = camera.SceneObject.AddComponent<CameraBlur>();
            // Off from the start, so that the first capture is sharp and preparing the effect can
            // be told apart from showing it.
            blur.Enabled = false;
            new SceneObject("Ball").AddMesh(Shapes.Sphere(), new Material(Shader.Unlit) { Color = Color.White });
            host.Step(2);
            var sharp = Graphics.CaptureScreen().Pixels.ToArray();
            if (readyAhead)
            {
                Graphics.PrepareEffects(camera);
                // Forces a draw, so that the capture below shows a frame made after the
                // preparation and not the earlier sharp one.
                host.DrawNextFrame();
                host.Step();
                Assert.Equal(sharp, Graphics.CaptureScreen().Pixels.ToArray());
            }
            blur.Enabled = true;
            host.Step(2);
            var blurred = Graphics.CaptureScreen().Pixels.ToArray();
            // If the blur did nothing, both runs would return the sharp picture and the comparison
            // between them would still hold.
            Assert.NotEqual(sharp, blurred);
            Assert.Empty(host.Errors);
            return blurred;
        }
    }
}
