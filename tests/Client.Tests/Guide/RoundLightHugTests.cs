using Client.Guide;
using Client.Guide.Machine;
using Client.Guide.Overlays;
using Client.Tests.Support;
using Client.WorldMap2.Missions;
using Engine.Rendering;

namespace Client.Tests.Guide;

/// <summary>
/// A lesson's round light on a thing of the scene hugs the box that the thing takes on the screen, a small bay as a
/// large building, and a tap anywhere on the thing still counts.
/// </summary>
public sealed class RoundLightHugTests : PlayerBarSceneTest
{
    const float Distance = 20;

    /// <summary>The light is round the box's diagonal, with room and the hand's breath; never far wider.</summary>
    const float Hug = 1.6f;

    /// <summary>A bay's slab, a building's block; the width and height of their models in world units.</summary>
    [Theory]
    [InlineData(1.2f, 0.2f)]
    [InlineData(4, 2)]
    public void TheLightHugsWhatItLightsAndItsTapCoversIt(float wide, float high)
    {
        var thing = new SceneObject("Bay") { Position = new(0, -2, Distance) };
        var mesh = new Mesh { Vertices = [new(-wide / 2, 0, -wide / 2), new(wide / 2, high, wide / 2)] };
        thing.AddChild("Slab").AddMesh(mesh, new Material(Shader.Lit));
        Player.Step();
        var box = MapMarkerAreas.SeenBy(Eye, thing.RenderBounds()!.Value)!.Value;

        new ZRStoryState(54, 0).ShowTarget(thing, "", "Click", Vector2.Zero);
        var handle = SceneObject.FindComponent<ZRStoryHandleWrapper>()!;
        var mask = handle.SceneObject.GetComponentInChildren<UINewbieCommonMask>()!.SceneObject.GetUIRect();
        for (int frame = 0; frame < 30; frame++)
        {
            Player.Advance(0.05f);
            var light = mask.ScreenArea;
            Assert.True(
                light.Width <= box.Size.Length() * Hug,
                $"the light {light} is far wider than what it lights {box}"
            );
            Assert.True(light.Width >= box.Size.Length() * 0.95f, $"the light {light} cuts what it lights {box}");
            var catcher = handle.Catcher!.GetUIRect().ScreenArea;
            Assert.True(
                catcher.Contains(box.Min) && catcher.Contains(box.Max),
                $"a tap on {box} may miss the catcher {catcher}"
            );
        }
    }
}
