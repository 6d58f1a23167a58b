/*
 * Adds a fan and a band in one see-through red material to the drag test's scene and pictures
 * them; it asserts nothing itself, so the picture is its result.
 */
using Client.Overlays;
using Content.DevTools;
using Engine.Rendering;
using Salient;

namespace Journeys.DevTools;

/// <summary>The filled fan and band on the flat field of the drag test, where nothing else stands over them.</summary>
sealed class OverlayShapesJourney : GameJourney
{
    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        Enter(TestScenes.StartTestName);
        var shader = Shader.Alpha;
        shader.Fog = false;
        var look = new Material(shader) { Color = Engine.Maths.Color.Hex(0xF0301E, 0.6f) };
        var fan = new SceneObject("Fan") { Position = new(-10, 0.1f, 0), LocalScale = new(12, 1, 12) };
        fan.AddComponent<SectorRender>(s => (s.angleDegree, s.StartInitMesh) = (90, true));
        fan.RequireComponent<MeshRenderer>().SharedMaterial = look;
        var band = new SceneObject("Band") { Position = new(10, 0.1f, 0) };
        // The radii 8 and 12 make the band 4 wide over 120 degrees; its size comes from them, so
        // it keeps its scale, whereas the fan is stretched by 12 on X and Z.
        band.AddComponent<SolidTorusRender>(s =>
            (s.radius_max, s.radius_min, s.angleDegree, s.StartInitMesh) = (12, 8, 120, true)
        );
        band.RequireComponent<MeshRenderer>().SharedMaterial = look;
        Player.Step(2);
        Look("devtools-overlay-shapes");
    }
}
