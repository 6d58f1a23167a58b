/*
 * Runs a simulated battle together with the scene that shows it, so that presentation tests can
 * look at real actors. The constructor lays the ground, publishes block models through a bundle in
 * a temporary folder and creates the team registry before it starts the battle, whose stage
 * factory is replaced just before the start. The object is itself the battle's host and so
 * receives its token tips. Play then advances simulation and frames in step, and Dispose takes
 * everything down again.
 */
using System.IO;
using Engine.Animation;
using Engine.Assets;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Scenes;
using Support.Simulation;
using ZRGame.Assets;
using ZRGame.Presentation.Models;
using ZRGame.Presentation.Teams;
using ZRGame.Presentation.Units;
using ZRGame.Simulation.Stage;
using ZRGame.Simulation.Teams;
using ZRGame.Simulation.Units;

namespace ZRGame.Tests.Presentation;

/// <summary>A battle of the test army on level ground, with a block for every model.</summary>
sealed class ShownBattle : SilentHost, IDisposable
{
    const int FramesPerTick = 4;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public ShownBattle(Action<TestTables>? tables = null)
    {
        Field.AddGround();
        PublishModels("Tank", "Rifles", "DB_Juma_Death01");
        TeamStageManager.CreateInstance();
        Battle = new TestBattle(tables: tables, host: this, beforeStart: game => game.StageFactory = new Factory());
    }

    /// <summary>
    /// Initialisers run before the constructor's body, so the headless host and the list of tips
    /// are ready before the ground is added or the battle can report anything.
    /// </summary>
    public HeadlessHost Host { get; } = new();
    public TestBattle Battle { get; }
    public List<StageEvent.TeamTokenTip> Tips { get; } = [];

    public static UnitStage[] StagesOf(Team team) =>
        [.. team.GetUnit().Select(unit => (UnitStage)unit.GetUnitStage()!)];

    public override void OnTeamTokenTip(Team team, StageEvent.TeamTokenTip tip)
    {
        // Other kinds of tip are dropped, so tests can compare the whole list in order.
        if (tip is StageEvent.TeamTokenTip.EnemyShow or StageEvent.TeamTokenTip.EnemyHide)
            Tips.Add(tip);
    }

    public void Play(float seconds)
    {
        // A fraction of a tick is rounded up to a whole one, as the loop runs while the count is
        // below the product.
        for (int tick = 0; tick < seconds * TestBattle.TicksPerSecond; tick++)
        {
            Battle.Step();
            // The four frames add up to exactly one tick of time, which keeps the models' clock
            // level with the simulation's.
            Host.Step(FramesPerTick, 1f / (FramesPerTick * TestBattle.TicksPerSecond));
        }
    }

    public void Dispose()
    {
        Battle.Dispose();
        Host.Dispose();
        AssetGame.DestroyInstance();
        folder.Delete(recursive: true);
    }

    void PublishModels(params string[] names)
    {
        var list = new AssetObject
        {
            templates =
            [
                .. names.Select(name => new AssetObject.Template { name = $"{name}_a_Middle", template = Block(name) }),
            ],
        };
        var writer = new BundleWriter();
        writer.Add(BuiltInResources.BundleName, "Unit", list);
        string file = Path.Combine(folder.FullName, Bundle.FileNameOf(BuiltInResources.BundleName));
        File.WriteAllBytes(file, writer.Write(BuiltInResources.BundleName));
        Bundle.Open(file);
        AssetGame.CreateInstance().UseAssetObject();
    }

    static Template Block(string name)
    {
        var model = new Template(name);
        model.Root.AddChild("Tank_Head_C01").AddMesh(Shapes.Cube(), new Material(Shader.Lit));
        // Death scripts in the tests play this clip by its name, and the head above is likewise
        // looked up by name.
        model.Root.AddComponent<ClipPlayer>().Add(new AnimationClip("Fall") { Length = 1 });
        return model;
    }

    sealed class Factory : HeadlessStageFactory
    {
        public override TeamStageBase CreateTeamStage(int id, Team team) => new TeamStage(id, team);

        public override UnitStageBase CreateUnitStage(UnitStageKind kind, int id, Unit unit) =>
            new PlainStage(id, unit);
    }

    sealed class PlainStage(int id, Unit unit) : UnitStage(id, unit)
    {
        protected override void SetUp(SceneObject model) => AddActorComponent<UnitActor>(model);
    }
}
