/*
 * Checks that two temporary looks, an outline and a blueprint, change a renderer's material and
 * later give back the very same material object. Both tests start from the shared paint material
 * and compare by reference.
 */
using Engine.Hosting;
using Engine.Rendering;
using Engine.Scenes;
using ZRCommon.Looks;

namespace ZRCommon.Tests.Looks;

public sealed class LookTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly Material paint = new(Shader.Lit);

    public void Dispose() => host.Dispose();

    [Fact]
    public void AnOutlineSetTwiceRevertsToTheFirstLook()
    {
        var renderer = new SceneObject().AddMesh(Shapes.Cube(), paint);
        var outline = new ZROutline(new Material(Shader.Outlined));

        outline.Set(renderer);
        // The second call meets a renderer that is already outlined; if it stored that look as the
        // one to restore, the revert below would not return paint.
        outline.Set(renderer);
        Assert.True(renderer.SharedMaterial!.Shader.Outline);

        outline.RevertAll();
        Assert.Same(paint, renderer.SharedMaterial);
    }

    [Fact]
    public void ABlueprintWiresACopyAndGivesTheBodyBack()
    {
        var (model, cube) = (new SceneObject(), Shapes.Cube());
        var body = model.AddChild("Body").AddMesh(cube, paint);
        var look = model.AddComponent<UnitBlueprintEffect>();
        (look.bodyMaterial, look.outMaterial) = (new(), new());

        look.SetBlueprint();
        host.Step();
        var wires = look.GetOut()!.GetComponentInChildren<MeshRenderer>()!;
        Assert.Same(look.bodyMaterial, body.SharedMaterial);
        Assert.True(wires.Enabled && wires.Mesh!.VertexCount > cube.VertexCount);

        look.SetNormal();
        Assert.Same(paint, body.SharedMaterial);
        // Going back to normal keeps the wire copy and hides it by its layer.
        Assert.Equal(ZRGameLayer.Invisible, wires.SceneObject.Layer);
        Assert.Empty(host.Errors);
    }
}
