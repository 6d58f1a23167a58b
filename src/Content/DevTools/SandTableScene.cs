/*
 * Adds the sand table's level file and builds its battle scene, with a GameUI controller that the
 * scene's buttons call. The controller is added before the buttons, because their clicks are bound
 * to its methods. The formation panel is built last and hands its save and load buttons back to
 * the controller. The content check covers the texts that the panel can show.
 */
using Client.Battle;
using Client.Deploy;
using Client.DevTools.FreeCamera;
using Content.Army;
using Content.Battle;
using Content.Interface.Kit;
using Engine.Text;
using Engine.UI;
using ZRGame.Flow;

namespace Content.DevTools;

/// <summary>The sand table's scene, and the level file that offers it every troop and defence.</summary>
public sealed class SandTableScene : Feature
{
    /// <summary>A unit that is unlocked later comes at its first level.</summary>
    const int TroopLevel = 5;
    const int LongestName = 12;

    public override void AddAssets(ContentAssets assets)
    {
        assets.Files.Add($"{GameUIBase.TestDataFolder}/{GameUI.LevelFile}", LevelFile(assets.Conf));

        var scene = new BattleScene(assets.AddScene(SceneKeys.GameUI));
        var deployment = scene.Deployment!;
        var table = scene.AddController<GameUI>();
        table.strategyChoice = deployment.Strategy;
        deployment.AddStartButton("SandTable_Start", Icons.Swords, "StartBattle", table.GameUI_Battle);
        AddFormationPanel(deployment.Panel, table);

        // Down the right edge, clear of the developer's button.
        var back = scene.Hud.Root.IconButton(Icons.Exit, face: Skin.ButtonRust).Named("Back");
        back.At(Alignment.UpperRight, -8, -64).OnClick.Bind(table.GameUI_Leave);
        // The column steps down by 56: back at -64, speed at -120, camera at -176.
        scene.Hud.Speed.At(Alignment.UpperRight, -8, -120, Panel.ControlHeight, Panel.ControlHeight);
        var option = table.SceneObject.AddComponent<FreeCameraOption>();
        var free = scene.Hud.Root.IconButton(Icons.Camera).Named("FreeCamera");
        free.At(Alignment.UpperRight, -8, -176).OnClick.Bind(option.Toggle);
    }

    public override void Check(ContentCheck check)
    {
        // Walks the enum itself, so a newly added result has its text checked too.
        foreach (var result in Enum.GetValues<FormationResult>())
            check.Text(FormationPanel.TextKeyOf(result), nameof(FormationPanel));
    }

    /// <summary>
    /// Writes one line per unit: id, level, 0, troop count, name. The level is the higher of 5 and
    /// the unit's unlock, so an unlock of 3 gives 5 and one of 8 gives 8. The attribute table must
    /// hold a row for that unit and level, as the result is read without a null check.
    /// </summary>
    static string LevelFile(Conf tables) =>
        string.Join(
            '\n',
            from unit in Roster.All
            where unit.IsTroop || unit.Class.Branch == Branch.Defences
            let level = Math.Max(TroopLevel, unit.Unlock)
            select $"{unit.Id},{level},0,{tables.UnitAttribute.Find(unit.Id, level)!.TroopCount},{unit.Name}"
        );

    static void AddFormationPanel(Panel deployment, GameUI table)
    {
        var box = deployment.Column(padding: 8).Backed(Skin.Hud).Named("Formation");
        var panel = box.At(Alignment.UpperRight, -72, -88, width: 192).With<FormationPanel>();
        box.Text("SandTable_Formation", TextLook.Subheading with { Size = 18 });
        panel.nameField = box.Field("SandTable_Formation_Name", LongestName).Sized(height: 40);
        table.m_button_save = AddButton("Save", Icons.Download, panel.Save);
        table.m_button_Load = AddButton("Load", Icons.Flag, panel.Load);
        // Holds the saved text from the start, but stays hidden until something shows it.
        panel.status = box.Text(
                FormationPanel.TextKeyOf(FormationResult.Saved),
                TextLook.Note with
                {
                    Color = Palette.Parchment,
                }
            )
            .Centered()
            .Hidden();

        // The name serves twice: "Save" names the object and completes the text key
        // SandTable_Formation_Save. The width of 176 is the box's 192 less its padding of 8 on
        // both sides.
        SceneObject AddButton(string name, Sprite icon, Action act)
        {
            var button = box.Secondary($"SandTable_Formation_{name}", icon).Named(name).Sized(176, 40);
            button.OnClick.Bind(act);
            return button.SceneObject;
        }
    }
}
