using Client.Loading;

namespace Client.Startup;

/// <summary>Brings up the framework and the adapters, and advances the framework every frame.</summary>
public sealed class ZRGameMain : SingleActor<ZRGameMain>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        // Before any battle: its first ticks would otherwise compile the simulation's methods as they meet them.
        ZRGame.Simulation.Kernel.CodeWarmer.Begin(
            typeof(ZRGame.Presentation.BattleStageFactory).Assembly,
            PostingToTheBattle
        );
        ZRCore.Instance.InitResource(new LoadTempResource(Const.TempTemplatePath));
        ZRCore.Instance.InitGame();
        ZRIoCCreator.Install();
        UIControlHelper.Instance.Init();
    }

    /// <summary>
    /// The screens that post calls to the battle's thread: the first of a team's arrival compiled on that thread in its
    /// tick, as the interface's code is no part of the battle's.
    /// </summary>
    static readonly Type[] PostingToTheBattle =
    [
        typeof(Client.Battle.GameUIBase),
        typeof(Client.Battle.GameUIAttack),
        typeof(Client.Battle.GameUIDefence),
        typeof(Client.Battle.Director.GameUIDirector),
        typeof(Client.Deploy.GameUIC),
    ];

    protected override void OnUpdate() => ZRCore.Instance.Update();

    protected override void OnDestroy()
    {
        ZRCore.DeleteInstance();
        base.OnDestroy();
    }
}
