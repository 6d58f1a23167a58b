using Engine.Hosting;
using Engine.Scenes;

namespace Engine.Tests.Scenes;

public class FrameProfileTests : HeadlessTest
{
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
        protected override void OnCreate() => Busy();

        protected override void OnStart() => Busy();

        static void Busy() => System.Threading.Thread.SpinWait(100_000);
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
}
