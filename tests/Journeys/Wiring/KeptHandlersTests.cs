using Client.UI.Windows;
using ZRData.Texts;

namespace Journeys.Wiring;

/// <summary>
/// The walk for kept handlers on a small scene: what a live holder or a class's event keeps of the destroyed, and what
/// it keeps twice.
/// </summary>
public sealed class KeptHandlersTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>A long-lived holder of handlers, as a manager is.</summary>
    sealed class Hub : SceneComponent
    {
        internal Action? changed;
        internal readonly List<Action> queue = [];
    }

    /// <summary>Registers with its hub as it starts; a tidy one takes its handlers back as it goes.</summary>
    sealed class Listener : SceneComponent
    {
        internal Hub hub = null!;
        internal bool tidy;
        internal int[] steps = [1];
        int heard;

        protected override void OnStart()
        {
            hub.changed += OnChanged;
            foreach (int step in steps)
                Listen(step);
            Language.Missed += OnMissed;
        }

        /// <summary>Registers again, as a window that registers each time it opens does.</summary>
        internal void Again()
        {
            hub.changed += OnChanged;
            Listen(steps[0]);
        }

        void Listen(int step) => hub.queue.Add(() => heard += step);

        protected override void OnDestroy()
        {
            if (!tidy)
                return;
            hub.changed -= OnChanged;
            hub.queue.Clear();
            Language.Missed -= OnMissed;
        }

        /// <summary>Takes back the class's handler, which would outlive the test.</summary>
        internal void Forget() => Language.Missed -= OnMissed;

        void OnChanged() => heard++;

        void OnMissed(string key) => heard++;
    }

    [Fact]
    public void AHandlerOfADestroyedComponentOrOneKeptTwiceIsToldWhereItIsKept()
    {
        var root = new SceneObject("KeptHandlersRoot");
        var careless = Listen(root, "Careless", tidy: false);
        var tidy = Listen(root, "Tidy", tidy: true);
        var many = Listen(root, "Many", tidy: true);
        many.steps = [1, 2];
        var eager = Listen(root, "Eager", tidy: true);
        host.Step(2);
        Assert.Empty(Kept());

        eager.Again();
        careless.SceneObject.Destroy();
        tidy.SceneObject.Destroy();
        host.Step(2);
        try
        {
            string hub = $"{typeof(Hub).FullName}";
            string dead = $"KeptHandlersRoot/Careless {typeof(Listener).FullName}, which is destroyed.";
            Assert.Equal(
                [
                    $"KeptHandlersRoot/CarelessHub {hub}.changed keeps Listener.OnChanged of {dead}",
                    $"KeptHandlersRoot/CarelessHub {hub}.queue[] keeps Listener.Listen of {dead}",
                    $"KeptHandlersRoot/EagerHub {hub}.changed keeps Listener.OnChanged 2 times, and runs it as often.",
                    $"KeptHandlersRoot/EagerHub {hub}.queue[] keeps Listener.Listen 2 times, and runs it as often.",
                    $"ZRData.Texts.Language.Missed keeps Listener.OnMissed of {dead}",
                ],
                Kept()
            );
        }
        finally
        {
            careless.Forget();
            root.Destroy();
            host.Step(1);
        }
    }

    static Listener Listen(SceneObject root, string name, bool tidy)
    {
        var listener = root.AddChild(name).AddComponent<Listener>();
        (listener.hub, listener.tidy) = (root.AddChild(name + "Hub").AddComponent<Hub>(), tidy);
        return listener;
    }

    /// <summary>What the walk finds of this scene, and of the class's event that its listeners use.</summary>
    static List<string> Kept() =>
        [
            .. KeptHandlers
                .Kept(
                    SceneObject.Roots.SelectMany(root => root.DescendantsAndSelf()).SelectMany(node => node.Components)
                )
                .Where(line => line.Contains("KeptHandlersRoot/", StringComparison.Ordinal)),
        ];

    /// <summary>Takes the back key as it opens, and closes by hiding, forgetful of the key when told to be.</summary>
    sealed class Dialog : SceneComponent
    {
        internal bool forgetful;

        protected override void OnEnable() => AndroidEscape.Instance.Register(Close);

        protected override void OnDisable()
        {
            if (!forgetful)
                AndroidEscape.Release(Close);
        }

        internal void Close() => SceneObject.SetActive(false);

        internal void Let() => AndroidEscape.Release(Close);
    }

    [Fact]
    public void TheBackKeyHeldByAHiddenWindowIsTold()
    {
        var root = new SceneObject("KeptHandlersRoot");
        var tidy = root.AddChild("Tidy").AddComponent<Dialog>();
        var forgetful = root.AddChild("Forgetful").AddComponent<Dialog>();
        forgetful.forgetful = true;
        host.Step(2);
        try
        {
            Assert.Empty(KeptHandlers.BackKeyHidden());
            tidy.Close();
            host.Step(1);
            Assert.Empty(KeptHandlers.BackKeyHidden());
            forgetful.Close();
            host.Step(1);
            Assert.Equal(
                [
                    $"The back key runs Dialog.Close of KeptHandlersRoot/Forgetful {typeof(Dialog).FullName}, which is hidden.",
                ],
                KeptHandlers.BackKeyHidden()
            );
        }
        finally
        {
            forgetful.Let();
            root.Destroy();
            host.Step(1);
        }
    }
}
