using Client.Loading;

namespace Client.Startup;

/// <summary>Brings up the framework and the adapters, and advances the framework every frame.</summary>
public sealed class ZRGameMain : SingleActor<ZRGameMain>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        // Before any battle: its first ticks would otherwise compile the simulation's methods as they meet them.
        ZRGame.Simulation.Kernel.CodeWarmer.Begin(typeof(ZRGame.Presentation.BattleStageFactory).Assembly);
        ZRCore.Instance.InitResource(new LoadTempResource(Const.TempTemplatePath));
        ZRCore.Instance.InitGame();
        ZRIoCCreator.Install();
        UIControlHelper.Instance.Init();
    }

    protected override void OnUpdate() => ZRCore.Instance.Update();

    protected override void OnDestroy()
    {
        ZRCore.DeleteInstance();
        base.OnDestroy();
    }
}
