/*
 * Checks what lives through a scene load or a shutdown, and how the game and the scene navigation
 * order their steps. Singletons, scenes and camera models are small recorders nested at the end,
 * which write to the inherited Calls list where order matters. Scene loads take effect in a host
 * step, so tests step the host before they look at the active scene.
 */
using Engine.Rendering;
using Framework.Actors;
using Framework.Core;
using Framework.Navigation;

namespace Framework.Tests;

public class SceneTests : HostedTest
{
    /// <summary>
    /// Lasting is the same object after the load. Passing went with its scene, and reading Instance
    /// makes a new one under a name built from its type.
    /// </summary>
    [Fact]
    public void OnlyASingleActorSurvivesASceneLoad()
    {
        var (lasting, passing) = (Lasting.Instance, Passing.Instance);

        LoadScene("Next");

        Assert.Same(lasting, Lasting.Instance);
        Assert.NotSame(passing, Passing.Instance);
        Assert.Equal($"_{typeof(Passing).FullName}Instance", Passing.Instance.SceneObject.Name);
    }

    /// <summary>
    /// Destroying Lasting asks for Passing again in the middle of the shutdown. That request must
    /// leave no root behind, though reading Instance afterwards does make a live object.
    /// </summary>
    [Fact]
    public void QuittingDoesNotBringASingletonBack()
    {
        Passing.CreateInstance();
        Lasting.CreateInstance();

        Application.ShutDown();

        Assert.Empty(SceneObject.Roots);
        Assert.True(Passing.Instance.IsAlive());
    }

    /// <summary>
    /// A new camera model is entered only after the old one is left, and the scene updates before
    /// the camera moves. The second SetScene passes no camera, so that update has no "move".
    /// </summary>
    [Fact]
    public void TheGameRunsItsSceneAndThenItsCamera()
    {
        var game = new Core.ZRGame();
        game.SetScene(new Logic(game, "a", Calls), new ZRCamera(new Rig("orbit", Calls)));
        game.SetCameraModel(new Rig("flight", Calls));
        game.UpdateGame(1);
        Expect("enter orbit, init a, exit orbit, enter flight, update a, move flight");

        game.SetScene(new Logic(game, "b", Calls), null);
        game.UpdateGame(1);
        Expect("uninit a, init b, update b");
    }

    /// <summary>
    /// Home was loaded directly, not through the stack, and is still where the second step back
    /// ends.
    /// </summary>
    [Fact]
    public void GoingBackRetracesTheStackAndEndsAtHome()
    {
        SceneLoader.Register(new SceneAsset("A"));
        SceneLoader.Register(new SceneAsset("B"));
        LoadScene("Home");
        Action[] moves =
        [
            () => UILoadScene.LoadScene("A", UILoadSceneType.Stack),
            () => UILoadScene.LoadScene("B", UILoadSceneType.Stack),
            UILoadScene.LastScene,
            UILoadScene.LastScene,
        ];

        foreach (var move in moves)
        {
            move();
            Host.Step();
            Calls.Add(SceneLoader.ActiveName);
        }

        Expect("A, B, A, Home");
    }

    /// <summary>
    /// The first handle reports at once, while the second keeps its callback as a running fade
    /// would. The scene must not change until both have reported.
    /// </summary>
    [Fact]
    public void ALoadWaitsForTheLastHandle()
    {
        UILoadScene.HandleCallBack? fadedOut = null;
        SceneLoader.Register(new SceneAsset("A"));
        UILoadScene.Register(new(report => report()));
        UILoadScene.Register(new(report => fadedOut = report));

        UILoadScene.LoadScene("A", UILoadSceneType.Skip);
        Host.Step();
        Assert.NotEqual("A", SceneLoader.ActiveName);

        fadedOut!();
        Host.Step();
        Assert.Equal("A", SceneLoader.ActiveName);
    }

    sealed class Passing : SingleActorAuto<Passing>;

    sealed class Lasting : SingleActor<Lasting>
    {
        protected override void OnDestroy() => Passing.CreateInstance();
    }

    sealed class Logic(Core.ZRGame game, string name, List<string> calls) : ZRScene(game)
    {
        public override void Init() => calls.Add($"init {name}");

        public override void Update(float deltaTime) => calls.Add($"update {name}");

        public override void Uninit() => calls.Add($"uninit {name}");
    }

    sealed class Rig(string name, List<string> calls) : ICameraModelImp
    {
        public void EnterModel(Camera camera) => calls.Add($"enter {name}");

        public void ExitModel() => calls.Add($"exit {name}");

        public void UpdateModel(float deltaTime) => calls.Add($"move {name}");
    }
}
