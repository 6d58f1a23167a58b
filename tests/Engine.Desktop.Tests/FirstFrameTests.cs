/*
 * Steps a DesktopHost and checks which frames it draws and what they show. One test compares a
 * texture loaded from a bundle with the same picture made in memory, pixel by pixel. The other
 * follows scene loads, whose opening frame goes undrawn unless a camera capture waits. Both end by
 * asserting that the host logged no errors.
 */
using System.IO;
using Engine.Assets;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Engine.Desktop.Tests;

public class FirstFrameTests
{
    const int Side = 1024;

    [WindowFact]
    public void ALargePictureLoadedFromABundleIsReadyWhenDrawnAndDrawsAsOneMadeHere()
    {
        using var host = new DesktopHost(new WindowOptions(320, 240));
        new SceneObject("Camera") { Position = new(0, 0, -6) }.AddComponent<Camera>();
        var material = new Material(Shader.Unlit) { MainTexture = Checks() };
        // Small on the screen, so that the smaller levels are what is drawn.
        new SceneObject("Picture") { LocalScale = new(0.6f) }.AddMesh(Shapes.Quad(), material);
        host.Step(2);
        // Copied out before the texture is swapped, as the reference for the capture at the end.
        var madeHere = Graphics.CaptureScreen().Pixels.ToArray();

        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var writer = new BundleWriter();
            writer.Add("Pictures", "checks", Checks());
            var path = Path.Combine(folder.FullName, Bundle.FileNameOf("Pictures"));
            File.WriteAllBytes(path, writer.Write("Pictures"));
            var bundle = Bundle.Open(path)!;
            // Only the texture changes; camera, quad and material stay, so a differing pixel comes
            // from the way through the bundle.
            material.MainTexture = bundle.Load<Texture>("checks")!;

            // Frames step faster than the pool works, and go undrawn until the picture is ready.
            var waited = System.Diagnostics.Stopwatch.StartNew();
            // Steps once before asking, because LastFrameDrawn would otherwise still tell of a
            // frame with the old texture. After two minutes the loop gives up and the assertion
            // below fails.
            do
            {
                host.Step();
                System.Threading.Thread.Sleep(1);
            } while (!host.LastFrameDrawn && waited.Elapsed.TotalMinutes < 2);
            Assert.True(host.LastFrameDrawn);
            Assert.Equal(madeHere, Graphics.CaptureScreen().Pixels.ToArray());
            bundle.Close(destroyLoaded: true);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
        Assert.Empty(host.Errors);
    }

    [WindowFact]
    public void TheFrameThatOpensASceneIsDrawnOnlyWhenACaptureWaits()
    {
        using var host = new DesktopHost(new WindowOptions(320, 240));
        // The camera must outlive both loads, since the second one is captured through it.
        var kept = new SceneObject("Camera");
        kept.KeepAcrossScenes();
        var camera = kept.AddComponent<Camera>();
        var scene = new SceneAsset("Opened");
        scene.Root.AddChild("Thing");
        SceneLoader.Register(scene);
        host.Step();

        SceneLoader.Load("Opened");
        host.Step();
        Assert.False(host.LastFrameDrawn);
        host.Step();
        Assert.True(host.LastFrameDrawn);

        camera.CaptureNext(new Texture(320, 240));
        SceneLoader.Load("Opened");
        host.Step();
        Assert.True(host.LastFrameDrawn);
        Assert.Empty(host.Errors);
    }

    /// <summary>Fine checks in three colours, with some transparency, which differ at every level.</summary>
    static Texture Checks()
    {
        var picture = new Texture(Side, Side) { Filter = TextureFilter.Mipmapped };
        // Blocks are 3 pixels wide and 5 high: at x = 4, y = 5 the sum is 1 + 1 = 2, the opaque
        // blue.
        for (int y = 0; y < Side; y++)
        for (int x = 0; x < Side; x++)
            picture.SetPixel(
                x,
                y,
                (((x / 3) + (y / 5)) % 3) switch
                {
                    0 => new Color32(200, 40, 40),
                    1 => new Color32(40, 200, 40, 128),
                    _ => new Color32(40, 40, 200),
                }
            );
        picture.Apply();
        return picture;
    }
}
