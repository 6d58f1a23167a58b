/*
 * Checks, with KeepsStillFrames on, that the host skips drawing while nothing has changed and
 * draws again once something has. One scene is built, then a table of named changes is run in
 * turn: a step that must not draw, the change, and a step that must. The changes pile up in the
 * same scene, so the order of the table decides what a later change starts from.
 */
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Engine.Desktop.Tests;

public class StillFrameTests
{
    [WindowFact]
    public void AStillFrameIsKeptAndAnyChangeThatShowsDrawsAgain()
    {
        using var host = new DesktopHost(new WindowOptions(320, 240)) { KeepsStillFrames = true };
        var camera = new SceneObject("Camera") { Position = new(0, 0, -6) }.AddComponent<Camera>();
        new SceneObject("Sun") { EulerAngles = new(30, 0, 0) }.AddComponent<Light>();
        var material = new Material(Shader.Lit);
        var cube = new SceneObject("Cube").AddMesh(Shapes.Cube(), material);
        var picture = Texture.Solid(Color.White);
        var pictured = new SceneObject("Picture") { Position = new(2, 0, 0) }.AddMesh(
            Shapes.Quad(),
            new Material(Shader.Unlit) { MainTexture = picture }
        );
        // The scene has to settle here, since the loop below opens by demanding a frame that is
        // not drawn.
        host.Step(2);
        var before = Graphics.CaptureScreen().Pixels.ToArray();

        (string Change, Action Make)[] changes =
        [
            ("a move", () => cube.SceneObject.Position = new(0.5f, 0, 0)),
            ("a material's colour", () => material.Color = Color.Red),
            ("a tint", () => cube.Tint = Color.Blue),
            ("a texture's pixels", () => ChangePixels(picture)),
            ("a mesh's vertices", () => cube.Mesh!.Vertices = [.. cube.Mesh.Vertices.ToArray().Select(v => v * 1.1f)]),
            ("a hidden object", () => pictured.Enabled = false),
            ("the camera", () => camera.SceneObject.Position = new(0, 0.5f, -6)),
            ("the haze", () => camera.BackgroundColor = Color.Black),
            ("the sun", () => Lighting.AmbientLight = Color.Grey),
            ("the quality", () => host.Quality = host.Quality with { ShadowMapSize = 512 }),
            ("a capture", () => camera.CaptureNext(new Texture(320, 240))),
            ("a camera drawn by hand", camera.Render),
        ];
        foreach (var (change, make) in changes)
        {
            // From the second round on, this step follows a drawn frame, so it also shows that a
            // change costs one frame and does not keep the host drawing.
            host.Step();
            Assert.False(host.LastFrameDrawn, $"Before {change}, nothing had changed");
            make();
            host.Step();
            Assert.True(host.LastFrameDrawn, $"{change} was not drawn");
        }
        host.Step();
        Assert.False(host.LastFrameDrawn);
        Assert.NotEqual(before, Graphics.CaptureScreen().Pixels.ToArray());
        Assert.Empty(host.Errors);
    }

    static void ChangePixels(Texture picture)
    {
        picture.SetPixel(0, 0, new Color32(0, 255, 0));
        picture.Apply();
    }
}
