using Client.Guide;
using Client.Tests.WorldMap;
using Client.WorldMap2.Chapters;
using Framework.Tasks;

namespace Client.Tests.Support;

/// <summary>A test on the world map of the first chapter's lessons, its manager standing still until a test moves it.</summary>
public abstract class WorldMapTest : InterfaceTest
{
    protected NVWorldMapManager World { get; }

    protected WorldMapTest()
    {
        _ = new MapStage(UINewbieEventDefine.NewbieStatuePVE1_1);
        new SceneObject(nameof(TTaskSystem)).AddComponent<TTaskSystem>();
        World = new SceneObject("WorldMapRoot").AddComponent<NVWorldMapManager>();
        World.Enabled = false;
    }

    public override void Dispose()
    {
        World.CloseAllHand();
        World.SceneObject.DestroyNow();
        base.Dispose();
    }
}
