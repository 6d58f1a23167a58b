/*
 * Drives buttons, toggles, sliders and input fields on a test canvas with simulated taps and keys,
 * and checks what they report. Most tests collect callbacks in a list and compare it whole, so a
 * missing, repeated or misordered event fails as well. The Window and BackKey components at the
 * end stand in for game code that listens to the widgets or to the keyboard.
 */
using Engine.Assets;
using Engine.Inputs;
using Engine.Scenes;
using Engine.UI;

namespace Engine.Tests.UI;

public class WidgetTests : CanvasTest
{
    /// <summary>
    /// Bound handlers are carried over to the instance's own Window and survive Clear, whereas
    /// added ones are dropped. The tap gives "close 7 once", and Once removes itself while the
    /// event is being raised. The first Click gives "close 7", and the second gives nothing because
    /// the button is no longer interactable.
    /// </summary>
    [Fact]
    public void BoundClicksFollowACopyAndOutliveClearing()
    {
        var template = new Template("Window");
        var original = template.Root.AddComponent<Window>();
        template.Root.AddComponent<Image>();
        var onClick = template.Root.AddComponent<Button>().OnClick;
        onClick.Bind(original.Close);
        onClick.Bind(original.Pick, 7);

        var window = template.Instantiate<Window>(Root);
        var button = window.GetComponent<Button>()!;
        button.OnClick.Add(() => window.Heard.Add("cleared"));
        button.OnClick.Clear();
        button.OnClick.Add(Once);
        Player.Tap("Window");
        button.Click();
        button.Interactable = false;
        button.Click();

        Assert.Equal("close 7 once close 7", string.Join(' ', window.Heard));
        Assert.Empty(original.Heard);

        void Once()
        {
            window.Heard.Add("once");
            button.OnClick.Remove(Once);
        }
    }

    /// <summary>
    /// The second tap on A reports nothing, since the group does not let its only lit toggle go
    /// out. Tapping B turns A off before B reports that it is on.
    /// </summary>
    [Fact]
    public void AGroupKeepsExactlyOneToggleOn()
    {
        var group = Root.AddComponent<ToggleGroup>();
        List<string> heard = [];
        foreach (var (index, name) in new[] { "A", "B" }.Index())
        {
            var toggle = Add<Toggle>(name, index * 100, 0, 50, 50);
            toggle.Group = group;
            toggle.OnValueChanged.Add(on => heard.Add($"{name}{(on ? '+' : '-')}"));
        }

        foreach (var name in new[] { "A", "A", "B" })
            Player.Tap(name);
        Assert.Equal(["A+", "A-", "B+"], heard);
    }

    [Fact]
    public void ASliderFollowsThePointerWithinItsRange()
    {
        var slider = Add<Slider>("Slider", 100, 100, 200, 20);
        (slider.Fill, slider.MaxValue, slider.WholeNumbers) = (slider.SceneObject.AddRect("Fill").Stretch(), 10, true);
        Player.Step();

        // The press is 63 along a bar of 200, which is 3.15 of 10 and rounds to 3, so the fill is
        // 3 / 10 * 200 = 60 wide. The move then leaves the bar on both axes, yet the drag goes on
        // and stops at the maximum.
        Player.PressAt(new(163, 110));
        Near(new(3, 60), new(slider.Value, slider.Fill.Size.X));
        Player.MoveTo(new(900, 400));
        Assert.Equal(10, slider.Value);
    }

    /// <summary>
    /// A limit of 0 means no limit. Otherwise it counts the characters that pass the filter:
    /// "ab12345" is left of the first text and is then cut to five. Decimal keeps a leading minus
    /// and the first point only, and an address keeps its first @.
    /// </summary>
    [Theory]
    [InlineData(InputValidation.Alphanumeric, 5, "a b-1_2é345", "ab123")]
    [InlineData(InputValidation.Decimal, 0, "-1.5.-2x", "-1.52")]
    [InlineData(InputValidation.EmailAddress, 0, "a b@c@.d", "ab@c.d")]
    [InlineData(InputValidation.None, 0, "two\r\nlines", "twolines")]
    public void AFieldFiltersWhatIsPasted(InputValidation validation, int limit, string pasted, string kept)
    {
        var field = AddField("Field", 0);
        (field.Validation, field.CharacterLimit) = (validation, limit);
        Input.WriteClipboard(pasted);

        Player.Tap(field);
        Player.Press(Key.Control, Key.V);
        Assert.Equal(kept, field.Text);
    }

    [Fact]
    public void AFormIsFilledInFromTheKeyboard()
    {
        var (name, password) = (AddField("Name", 100), AddField("Password", 0));
        password.IsPassword = true;
        List<string> heard = [];
        name.OnEndEdit.Add(heard.Add);
        password.OnSubmit.Add(heard.Add);
        Input.WriteClipboard("untouched");

        Player.Type("Name", "Major");
        // Left puts the caret before the "r" of "Major" and Shift+Home selects "Majo". Typing over
        // it leaves "Sapperr", and Delete removes the spare "r".
        Player.Press(Key.Left);
        Player.Press(Key.Shift, Key.Home);
        Player.Type("Sapper");
        Player.Press(Key.Delete);
        Player.Press(Key.Tab);
        Player.Type("secret");
        // Copying from a password field must leave the clipboard as it was.
        Player.Press(Key.Control, Key.A);
        Player.Press(Key.Control, Key.C);
        Player.Press(Key.Enter);

        Assert.Equal(["Sapper", "secret"], heard);
        Assert.Equal(("******", "untouched", false), (password.Label.Text, Input.ReadClipboard(), password.IsFocused));
    }

    [Fact]
    public void EscapeLeavesAFieldWithoutReachingTheBackKey()
    {
        var field = AddField("Field", 0);
        var back = Root.AddComponent<BackKey>();
        Player.Type("Field", "Sapper");

        // The first Escape is used up by the focused field, so its release is hidden from BackKey.
        // Only the second, with no field focused, is counted.
        Player.Press(Key.Escape);
        Assert.Equal((false, 0), (field.IsFocused, back.Lifts));
        Player.Press(Key.Escape);
        Assert.Equal(1, back.Lifts);
    }

    InputField AddField(string name, float y)
    {
        var field = Add<InputField>(name, 0, y, 300, 40);
        field.Label = Add<Label>("Text", 0, 0, 300, 40, field.SceneObject);
        return field;
    }

    /// <summary>Answers the lift of Escape, as the game's back key does.</summary>
    sealed class BackKey : SceneComponent
    {
        public int Lifts { get; private set; }

        protected override void OnUpdate() => Lifts += Input.WasReleased(Key.Escape) ? 1 : 0;
    }

    sealed class Window : SceneComponent
    {
        /// <summary>
        /// Each instance has its own list, which tells calls on the copy from calls on the
        /// template.
        /// </summary>
        public List<string> Heard { get; } = [];

        public void Close() => Heard.Add("close");

        public void Pick(int index) => Heard.Add($"{index}");
    }
}
