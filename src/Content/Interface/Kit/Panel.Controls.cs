using Engine.Text;
using Engine.UI;

namespace Content.Interface.Kit;

public sealed partial class Panel
{
    public const float ControlHeight = 48;
    const float ButtonWidth = 168;

    public Panel ButtonRow(Action<Panel>? build = null) =>
        Row(build, gap: 16).Aligned(Alignment.MiddleCenter).Named("Buttons");

    /// <summary>Olive: go on.</summary>
    public Button Primary(string key = "", Sprite? icon = null) =>
        Button<Button>(Skin.ButtonOlive, key, icon).Named(nameof(Primary));

    /// <summary>Steel: anything else.</summary>
    public Button Secondary(string key = "", Sprite? icon = null) =>
        Button<Button>(Skin.ButtonSteel, key, icon).Named(nameof(Secondary));

    /// <summary>Rust: give up, lose or destroy.</summary>
    public Button Danger(string key = "", Sprite? icon = null) =>
        Button<Button>(Skin.ButtonRust, key, icon).Named(nameof(Danger));

    /// <summary>Brass: spend or collect.</summary>
    public Button Premium(string key = "", Sprite? icon = null) =>
        Button<Button>(Skin.ButtonBrass, key, icon).Named(nameof(Premium));

    /// <summary>A row with a caption. A longer caption shrinks; <c>Sized</c> makes room for it.</summary>
    public T Button<T>(Sprite face, string key = "", Sprite? icon = null)
        where T : Button, new()
    {
        var row = Row()
            .Padded(new Edges(16, 4, 16, 0))
            .Aligned(Alignment.MiddleCenter)
            .Sized(ButtonWidth, ControlHeight);
        if (icon is not null)
            row.Icon(icon, 24);
        row.Text(key, TextLook.Button).Centered().OneLine();
        return row.Named(nameof(Button)).AsButton<T>(face);
    }

    public Button IconButton(Sprite icon, float size = ControlHeight, Sprite? face = null)
    {
        var plate = Group(icon.Name).Sized(size, size);
        plate.Icon(icon, size * 0.58f, Palette.Parchment).Named(nameof(Icon)).At(Alignment.MiddleCenter, y: 1.5f);
        return plate.AsButton<Button>(face ?? Skin.ButtonSteel);
    }

    /// <summary>The cross in a dialog's top right corner. Add it after the heading.</summary>
    public Button CloseButton() => IconButton(Icons.Close, 40).At(Alignment.UpperRight, -12, -11).Named("Close");

    /// <summary>Makes this panel itself a button; with no face, an unseen one.</summary>
    public T AsButton<T>(Sprite? face = null)
        where T : Button, new()
    {
        if (face is not null)
            Backed(face);
        item.GetOrAddComponent<Graphic>().CatchesPointer = true;
        var button = With<T>();
        button.Markings = [.. item.Children.SelectMany(child => child.GetComponents<Graphic>())];
        if (face is not null && face.Name.StartsWith(Skin.ButtonPrefix, StringComparison.Ordinal))
            (button.DisabledSprite, button.DisabledTint) = (Skin.ButtonDisabled, Color.White);
        return button;
    }

    /// <summary>
    /// Makes this panel take the taps on it without doing anything, and without a look of its own for that: for a mark
    /// that stands in a button's place inside a larger button, which a tap on the mark would otherwise press. Call it
    /// before the mark's contents are added, so that they keep their own tints.
    /// </summary>
    public Panel KeepsTaps()
    {
        var keeper = AsButton<Button>();
        (keeper.Interactable, keeper.DisabledTint) = (false, Color.White);
        return this;
    }

    /// <summary>A row of tabs, the first one chosen.</summary>
    public Toggle[] Tabs(params string[] keys)
    {
        var row = Row(gap: 4).Named(nameof(Tabs));
        var group = row.With<ToggleGroup>();
        Toggle[] tabs = [.. keys.Select(key => row.Tab(key, group).Grow())];
        tabs[0].IsOn = true;
        return tabs;
    }

    public Toggle Tab(string key, ToggleGroup group)
    {
        var plate = Group(nameof(Tab)).Sized(136, 40).Backed(Skin.Tab);
        var tab = plate.With<Toggle>();
        (tab.Checkmark, tab.Group, tab.NormalTint) = (plate.Picture(Skin.TabChosen), group, Color.White.Shade(0.8f));
        plate.Text(key, TextLook.Button with { Size = 20 }).Fill(new Edges(8, 2)).Centered().OneLine();
        return tab;
    }

    /// <summary>A check box; in a group, a radio button.</summary>
    public Toggle Toggle(string key = "", bool on = false, ToggleGroup? group = null)
    {
        var row = Row().Sized(height: 32).Named(nameof(Toggle));
        row.With<Graphic>();
        var toggle = row.With<Toggle>();
        var box = row.Picture(group is null ? Skin.Field : Skin.Socket).Sized(28, 28);
        toggle.Checkmark = group is null
            ? box.Inside.Icon(Icons.Check, 22, Palette.Good)
            : box.Inside.Icon(Skin.Knob, 18);
        (toggle.TargetGraphic, toggle.Group, toggle.IsOn) = (box, group, on);
        row.Text(key).OneLine();
        return toggle;
    }

    public Slider Slider(float value = 0)
    {
        var room = Group(nameof(Slider)).Sized(height: 32);
        room.With<Graphic>();
        var slider = room.With<Slider>();
        var track = room.Picture(Skin.Track).Fill(new Edges(12, 10)).Inside.Group("Room").Fill(2);
        slider.Fill = track.Picture(Skin.Fill, Palette.Good).Named("Fill").UIRect;
        var knob = track.Icon(Skin.Knob, 28).Named("Handle");
        (slider.Handle, slider.TargetGraphic, slider.Value) = (knob.UIRect, knob, value);
        return slider;
    }

    /// <summary>A line to type in, with a hint while it is empty.</summary>
    public InputField Field(string hintKey = "", int limit = 0, bool password = false)
    {
        var box = Group(nameof(Field)).Sized(height: ControlHeight).Backed(Skin.Field);
        var field = box.With<InputField>();
        var margin = new Edges(16, 4);
        var hint = box.Text(
            hintKey,
            TextLook.Body with
            {
                Face = FontFace.Italic,
                Color = Palette.Muted.WithAlpha(0.7f),
            }
        );
        field.Placeholder = hint.Named("Hint").Fill(margin).OneLine().GetComponent<Label>();
        (field.Label, field.CharacterLimit, field.IsPassword) = (box.Label().Fill(margin), limit, password);
        return field;
    }
}
