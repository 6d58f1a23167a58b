using Framework.Core;
using ZRLibrary.Pattern;

namespace Framework.Tests;

public class CoreTests : HostedTest
{
    [Fact]
    public void AResetLetsGoOfTheRootsThatEarlierGamesDropped()
    {
        var dropped = ZRCore.Instance;
        ZRCore.DeleteInstance();
        var current = ZRCore.Instance;
        Assert.Contains(dropped, Singleton.Singletons);

        // Otherwise each new game keeps every earlier game's scenes and pictures alive.
        FrameLoop.Reset();

        Assert.DoesNotContain(dropped, Singleton.Singletons);
        Assert.Same(current, ZRCore.Instance);
    }
}
