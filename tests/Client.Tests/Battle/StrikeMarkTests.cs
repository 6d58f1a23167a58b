using Client.Tests.Support;
using ZRGame.Simulation.Kernel;

namespace Client.Tests.Battle;

/// <summary>A strike's mark goes with the battle's ticks: it stands while they are held and goes when they have run.</summary>
public sealed class StrikeMarkTests : InterfaceTest
{
    readonly TimeManager time = TimeManager.CreateInstance();

    public override void Dispose()
    {
        TimeManager.DestroyInstance();
        base.Dispose();
    }

    void Tick(int ticks)
    {
        time.RecoverTick();
        for (int i = 0; i < ticks; i++)
            time.TryTick(static () => { });
    }

    static float ScaleOf(SceneObject mark) => mark.Find("Scale")!.Find("Mark")!.LocalScale.X;

    [Fact]
    public void The_mark_stands_while_the_battle_is_held_and_goes_once_its_seconds_of_battle_have_run()
    {
        var mark = BuiltInResources.Load<Template>(GameUIBase.BomberMarkTemplate)!.Instantiate(default, default);
        StrikeMarkClock.Attach(mark, GameUIBase.StrikeMarkSeconds);
        Tick(4);
        Player.Advance(0.5f);
        float standing = ScaleOf(mark);

        // Ten seconds of frames with no tick: the mark is held where it was.
        Player.Advance(10);
        Assert.True(mark.IsAlive());
        Assert.Equal(1, standing, 3);
        Assert.Equal(standing, ScaleOf(mark), 3);

        int lifeTicks = (int)MathF.Ceiling(GameUIBase.StrikeMarkSeconds / TimeManager.DeltaTime);
        Tick(lifeTicks - 4 - 2);
        Player.Advance(1);
        Assert.True(mark.IsAlive());
        Tick(3);
        Player.Advance(1);
        Assert.False(mark.IsAlive());
    }
}
