using System.Threading.Tasks;
using Client.Guide.Skipper;
using ZRGame.Flow;
using ZRLibrary.Logging;

namespace Journeys.Runner;

/// <summary>
/// An error that the game logs after a journey has started it again still fails the journey: from the game's code, from
/// another thread, from the engine, and from a component that throws in a frame, in the scenes after the restart.
/// </summary>
[HeadlessOnly]
sealed class RestartLogJourney : GameJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            save.player.newbieStatus = ZRSkipNewbie.DoneStatus;
            save.loginReward.status.Clear();
            save.achievements = [];
        });
        Restart();
        LogInAgain();
        ExpectEveryKindOfError("at the login");

        Restart();
        FollowsRouting = true;
        LogInAgain();
        WaitForScene(SceneKeys.Home);
        Enter(SceneKeys.Map);
        Enter(SceneKeys.Home);
        ExpectEveryKindOfError("in the base");
    }

    void ExpectEveryKindOfError(string where)
    {
        AppLog.Error($"A game error {where}");
        Task.Run(() => AppLog.Error($"A worker's error {where}")).Wait();
        EngineLog.Error($"An engine error {where}");
        new SceneObject("Thrower").AddComponent<Thrower>().Where = where;
        Player.Step(2);
        foreach (string error in (string[])["A game error", "A worker's error", "An engine error", "A frame's error"])
            ExpectError($"{error} {where}");
    }

    sealed class Thrower : SceneComponent
    {
        public string Where { get; set; } = "";

        protected override void OnUpdate()
        {
            SceneObject.Destroy();
            throw new InvalidOperationException($"A frame's error {Where}");
        }
    }
}
