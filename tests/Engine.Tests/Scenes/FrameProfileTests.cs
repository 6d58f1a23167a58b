using Engine.Hosting;
using Engine.Scenes;

namespace Engine.Tests.Scenes;

public class FrameProfileTests : HeadlessTest
{
    const int AllocatedOnCreate = 1 << 20;

    sealed class Opener : SceneComponent
    {
        public bool Opens;

        protected override void OnUpdate()
        {
            if (Opens)
                new SceneObject("Opened").AddComponent<Opened>();
            Opens = false;
        }
    }

    sealed class Opened : SceneComponent
    {
        public static byte[]? Held;

        protected override void OnCreate()
        {
            Held = new byte[AllocatedOnCreate];
            Busy();
        }

        protected override void OnStart() => Busy();

        static void Busy() => System.Threading.Thread.SpinWait(100_000);
    }

    sealed class Loader : SceneComponent
    {
        protected override void OnStart() => StartRoutine(Load());

        System.Collections.IEnumerator Load()
        {
            yield return null;
            System.Threading.Thread.SpinWait(100_000);
            yield return Ready();
        }

        static System.Collections.IEnumerator Ready()
        {
            System.Threading.Thread.SpinWait(100_000);
            yield break;
        }
    }

    /// <summary>
    /// A routine's steps are named by the methods that they run, a nested one apart from the routine that yielded it,
    /// where all of them were the routine runner's.
    /// </summary>
    [Fact]
    public void ARoutineIsNamedByItsMethods()
    {
        new SceneObject("Loading").AddComponent<Loader>();
        FrameProfile.Enabled = true;
        try
        {
            Host.Step(2);
            var names = FrameProfile.Costliest(20).Select(work => work.What).ToList();
            Assert.Contains("Loader.Load (routine)", names);
            Assert.Contains("Loader.Ready (routine)", names);
        }
        finally
        {
            FrameProfile.Enabled = false;
        }
    }

    /// <summary>
    /// A frame names its work by what did it, each piece apart from the work that it was done inside, and forgets it
    /// when the next frame begins.
    /// </summary>
    [Fact]
    public void AFrameNamesItsWorkApartFromWhatEnclosedIt()
    {
        var menu = new SceneObject("Menu").AddComponent<Opener>();
        FrameProfile.Enabled = true;
        try
        {
            Host.Step(2);
            menu.Opens = true;
            Host.Step();
            var names = FrameProfile.Costliest(20).Select(work => work.What).ToList();
            Assert.Contains("Opener.OnUpdate", names);
            Assert.Contains("Opened.OnCreate", names);
            Assert.Contains("Opened.OnStart", names);
            Assert.Contains("drawing", names);
            Assert.All(FrameProfile.Costliest(20), work => Assert.True(work.Milliseconds >= 0));

            Host.Step();
            names = [.. FrameProfile.Costliest(20).Select(work => work.What)];
            Assert.Contains("Opener.OnUpdate", names);
            Assert.DoesNotContain("Opened.OnCreate", names);
            Assert.DoesNotContain("Opened.OnStart", names);
        }
        finally
        {
            FrameProfile.Enabled = false;
        }
    }

    /// <summary>
    /// What a piece of work allocated is counted for it alone, not for the work that it was done inside, and over
    /// every frame until it is taken; after that the count begins again.
    /// </summary>
    [Fact]
    public void AllocationsAreCountedForWhatMadeThemUntilTaken()
    {
        var menu = new SceneObject("Menu").AddComponent<Opener>();
        FrameProfile.Enabled = true;
        try
        {
            Host.Step(2);
            FrameProfile.TakeAllocating(100);
            menu.Opens = true;
            Host.Step(3);
            var bytes = FrameProfile.TakeAllocating(100).ToDictionary(work => work.What, work => work.Bytes);
            Assert.InRange(bytes["Opened.OnCreate"], AllocatedOnCreate, AllocatedOnCreate + 4096);
            Assert.True(
                bytes.GetValueOrDefault("Opener.OnUpdate") < AllocatedOnCreate / 2,
                "the opener counted the opened"
            );

            Host.Step();
            Assert.DoesNotContain("Opened.OnCreate", FrameProfile.TakeAllocating(100).Select(work => work.What));
        }
        finally
        {
            FrameProfile.Enabled = false;
        }
    }
}
