using Client.UI.Windows;
using Lint.Rules;
using ZRData.Texts;

namespace Lint;

/// <summary>The rule that a component takes back the handlers that it leaves with a class's event or a keeper.</summary>
public sealed class HandlersTests
{
    [Fact]
    public void EveryComponentTakesBackWhatItRegisters() =>
        Offences.None(
            HandlersAreTakenBack.Check(
                WiringTests.GameAssemblies().SelectMany(assembly => assembly.GetTypes()),
                Registered.KeptForGood
            )
        );

    /// <summary>Takes the back key and hears missing texts as it shows, and lets neither go.</summary>
    sealed class Careless : SceneComponent
    {
        protected override void OnEnable()
        {
            AndroidEscape.Instance.Register(Close);
            Language.Missed += Heard;
        }

        void Close() => SceneObject.SetActive(false);

        void Heard(string key) => Close();
    }

    /// <summary>Does the same, and lets both go as it hides.</summary>
    class Tidy : SceneComponent
    {
        protected override void OnEnable()
        {
            AndroidEscape.Instance.Register(Close);
            Language.Missed += Heard;
        }

        protected override void OnDisable() => Let();

        protected void Let()
        {
            AndroidEscape.Release(Close);
            Language.Missed -= Heard;
        }

        void Close() => SceneObject.SetActive(false);

        void Heard(string key) => Close();
    }

    /// <summary>Hears missing texts again as it starts, and its base lets them go.</summary>
    sealed class TidyToo : Tidy
    {
        protected override void OnStart() => Language.Missed += Heard;

        static void Heard(string key) { }
    }

    [Fact]
    public void AHandlerThatIsNeverTakenBackIsNamed()
    {
        var known = new Dictionary<string, string>
        {
            [$"{typeof(Tidy).FullName} {typeof(Language).FullName}.Missed"] = "taken back",
        };
        var offences = HandlersAreTakenBack.Check([typeof(Careless), typeof(Tidy), typeof(TidyToo)], known).ToList();
        Assert.Equal(
            [
                $"{typeof(Careless).FullName} adds a handler to {typeof(AndroidEscape).FullName}.Register, and never takes it back.",
                $"{typeof(Careless).FullName} adds a handler to {typeof(Language).FullName}.Missed, and never takes it back.",
                $"{typeof(Tidy).FullName} {typeof(Language).FullName}.Missed is taken back now, or gone: strike it from the list.",
            ],
            offences
        );
    }
}
