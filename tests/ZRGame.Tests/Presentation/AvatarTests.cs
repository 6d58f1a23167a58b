/*
 * Checks that equipment put on a figure is bound to the figure's bones by name, and that the
 * source object is gone afterwards.
 */
using Engine.Hosting;
using Engine.Rendering;
using Engine.Scenes;
using ZRGame.Presentation.Skins;

namespace ZRGame.Tests.Presentation;

public class AvatarTests
{
    [Fact]
    public void EquipmentTakesTheFiguresBonesUpToTheFirstThatItLacks()
    {
        using var host = new HeadlessHost();
        var figure = new SceneObject("Figure");
        var hip = figure.AddChild("Hip");
        hip.AddChild("Head");
        var hat = new SceneObject("Hat");
        // Plume is missing from the figure and stands before Head, which the figure does have.
        hat.AddComponent<SkinnedMeshRenderer>().Bones =
        [
            hat.AddChild("Hip"),
            hat.AddChild("Plume"),
            hat.AddChild("Head"),
        ];

        Avatar.AddAnEquipToPlayer(figure, hat);
        host.Step();

        // Head stays null too, since matching ends at the first bone that is not found.
        Assert.Equal([hip, null, null], figure.Find("Hat")!.RequireComponent<SkinnedMeshRenderer>().Bones);
        Assert.False(hat.IsAlive());
    }
}
