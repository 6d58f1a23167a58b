/*
 * Builds the hidden dialog in which a developer edits the global values. AddTo lays out the dialog
 * on a canvas and hands its list and panel to GlobalConfManager, whose methods the buttons call.
 * AddItems fills the list from three tables: a toggle for a switch, a slider for a number and
 * three sliders for a colour. Check goes through the same tables when the content is checked, so
 * an entry added to a table gets both its control and its check.
 */
using Client.DevTools;
using Client.UI.Windows;
using Content.Interface.Kit;
using Engine.UI;

namespace Content.DevTools;

/// <summary>The developer's panel of global values, which every battle scene carries.</summary>
public sealed class GlobalEditor : Feature
{
    const float NameWidth = 288;
    const float ReadoutWidth = 48;

    /// <summary>
    /// The strings serve as key, control name and caption at once, so they must be spelled exactly
    /// as the global values are.
    /// </summary>
    static readonly string[] Switches =
    [
        "ShowTeamCircle",
        "IsTokenArrayOn",
        "CanClickGroundMove",
        "CanClickGroundInvertSel",
        "CanClickEnemyTeamAttack",
        "CanPathUpEnemyTeamAttack",
        "IsOpenMorale",
        "QuickVictory",
    ];

    /// <summary>
    /// Least and Most set both the slider's ends and the range that Check accepts, ends included: a
    /// TickScale of 0.95 passes and 1 is reported.
    /// </summary>
    static readonly (string Name, float Least, float Most)[] Numbers =
    [
        ("UnitSizeScale", 0.5f, 3),
        ("TeamSizeScale", 0.5f, 2),
        ("SmallTokenScale", 0.5f, 2),
        ("TokenOffsetY2D", 0, 100),
        ("UnitFigureScale", 0.5f, 2),
        ("TickScale", 0.05f, 0.95f),
        ("BeHitPunishMove", 0.1f, 1),
        ("CameraSensitivityMove", 0.1f, 3),
        ("CameraSensitivityRotate", 0.1f, 3),
        ("CameraSensitivityScale", 0.1f, 3),
    ];

    static readonly string[] Colours = ["Palette_BrightGreen", "Palette_BrightRed", "Palette_BrightYellow"];

    public static void AddTo(Panel canvas)
    {
        var root = canvas.Group("GlobalConf");
        var editor = root.With<GlobalConfManager>();
        var panel = root.Group("Panel").Hidden();
        panel.With<BackKeyCloses>();
        panel.Shade();
        var body = panel.Dialog(width: 880, height: 592);
        body.Heading("GlobalConf_Title");
        body.CloseButton().OnClick.Bind(editor.Close);
        editor.content = body.List(AddItems).Grow().Content!.SceneObject;
        editor.objPanel = panel;
        // Comes after the list is filled and both fields are set; keep it behind them.
        editor.RefreshUIKeys();

        var buttons = body.ButtonRow();
        buttons.Note("GlobalConf_Note").Grow();
        buttons.Secondary("GlobalConf_Defaults", Icons.Replay).Named("Defaults").OnClick.Bind(editor.LoadSrcConf);
        var save = buttons.Primary("GlobalConf_Save", Icons.Check).Named("Save");
        save.OnClick.Bind(editor.SaveCustomConf);
        // Save has two handlers, so one click both stores the values and closes the panel.
        save.OnClick.Bind(editor.Close);
    }

    public override void Check(ContentCheck check)
    {
        foreach (string name in Switches.Concat(Colours))
            check.Global(name, nameof(GlobalEditor));

        // A slider would clamp it, and the next save would change it unasked.
        foreach (var (name, least, most) in Numbers)
            check.That(
                check.Conf.GlobalValueFloat(name) is var value && value >= least && value <= most,
                nameof(GlobalEditor),
                $"{name} is off its slider"
            );
    }

    static void AddItems(Panel list)
    {
        var switches = list.Grid(cellWidth: 384, cellHeight: 32);
        foreach (string name in Switches)
        {
            var toggle = switches.Toggle().Named(name);
            toggle.Caption.SetLabelDirectly(name);
            toggle.With<GlobalConfKeyValue>();
        }
        list.Divider();
        foreach (var (name, least, most) in Numbers)
            AddSlider(AddRow(list, name), least, most).Named(name).With<GlobalConfKeyValue>();
        list.Divider();
        foreach (string name in Colours)
        {
            // The row takes the key's name here, not a slider as for the numbers, because three
            // sliders share one value.
            var row = AddRow(list, name).Named(name);
            // The sliders are made from left to right, so slider1 is the first in the row and
            // holds the first component.
            var colour = row.With<GlobalConfVector3>();
            (colour.slider1, colour.slider2, colour.slider3) = (AddSlider(row), AddSlider(row), AddSlider(row));
            row.With<GlobalConfKeyValue>();
        }
    }

    static Panel AddRow(Panel list, string name)
    {
        var row = list.Row().Sized(height: 32);
        row.Label(name).Sized(width: NameWidth);
        return row;
    }

    /// <summary>
    /// The default range of 0 to 1 suits a colour's components; the numbers pass their own ends.
    /// </summary>
    static Slider AddSlider(Panel row, float least = 0, float most = 1)
    {
        var slider = row.Slider().Grow();
        (slider.MaxValue, slider.MinValue) = (most, least);
        var readout = slider.With<SliderReadout>();
        readout.label = row.Label(look: TextLook.Number with { Size = 18 }).Sized(width: ReadoutWidth);
        slider.OnValueChanged.Bind(readout.Show);
        return slider;
    }
}
