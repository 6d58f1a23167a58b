using System.IO;
using System.Text.RegularExpressions;

namespace Lint.Rules;

/// <summary>
/// A type split into partial files keeps its fields and auto-properties in its main file, so that one file shows all of
/// its state; the files by topic hold methods. Constants may stay beside the code that reads them.
/// </summary>
public static partial class FieldsLiveInTheMainFile
{
    /// <summary>Topic files that still hold state, from before this rule. Move their fields and strike them.</summary>
    public static readonly IReadOnlySet<string> NotMovedYet = new HashSet<string>
    {
        "src/Client/Battle/Director/GameUIDirector.Camera.cs",
        "src/Client/Battle/Director/GameUIDirector.Creation.cs",
        "src/Client/Battle/Director/GameUIDirector.Marks.cs",
        "src/Client/Battle/Director/GameUIDirector.Orders.cs",
        "src/Client/Battle/GameUI.AutoTest.cs",
        "src/Client/Battle/GameUI.Troops.cs",
        "src/Client/Battle/GameUIAttack.AutoDeploy.cs",
        "src/Client/Battle/GameUIAttack.Deployment.cs",
        "src/Client/Battle/GameUIAttack.End.cs",
        "src/Client/Battle/GameUIAttack.Leaving.cs",
        "src/Client/Battle/GameUIAttack.Pause.cs",
        "src/Client/Battle/GameUIAttack.Rewards.cs",
        "src/Client/Battle/GameUIBase.Cost.cs",
        "src/Client/Battle/GameUIBase.Developer.cs",
        "src/Client/Battle/GameUIBase.Exhibition.cs",
        "src/Client/Battle/GameUIBase.Speed.cs",
        "src/Client/Battle/GameUIBase.Strikes.cs",
        "src/Client/Battle/GameUIBase.Teams.cs",
        "src/Client/Battle/GameUICombat.Troops.cs",
        "src/Client/Battle/GameUIDefence.Deployment.cs",
        "src/Client/Battle/GameUIDefence.End.cs",
        "src/Client/Battle/GameUIDefence.Saving.cs",
        "src/Client/Cameras/CameraAnimation3.Frames.cs",
        "src/Client/Cameras/CameraController3.Gestures.cs",
        "src/Client/Cameras/CameraController3.Motion.cs",
        "src/Client/Cameras/CameraController3.Teams.cs",
        "src/Client/Cameras/UIGestures3.Events.cs",
        "src/Client/Cards/GameUIBlueprintChest3.Popping.cs",
        "src/Client/Deploy/GameUIC.Formations.cs",
        "src/Client/Deploy/GameUIC.Icons.cs",
        "src/Client/Deploy/GameUIC.Paths.cs",
        "src/Client/Deploy/GameUIC.Touch.cs",
        "src/Client/Deploy/GameUITokenControl3.Dragging.cs",
        "src/Client/Deploy/GameUITokenControl3.Feedback.cs",
        "src/Client/Deploy/GameUITokenControl3.Selection.cs",
        "src/Client/DevTools/MapSelect.Loading.cs",
        "src/Client/Home/Scene/ZRSceneHome3.Effects.cs",
        "src/Client/Hud/GameUIStatic.Field.cs",
        "src/Client/Hud/Panels/BattleInfoManager.Health.cs",
        "src/Client/Hud/Results/GameUISettlementVictory.Cups.cs",
        "src/Client/Hud/Tokens/GameUITeamFor3D.Animation.cs",
        "src/Client/Hud/Tokens/GameUITeamTokenManager.Placement.cs",
        "src/Client/Hud/Tokens/GameUITeamTokenManager.Tips.cs",
        "src/Client/Login/SceneLogin.Routing.cs",
        "src/Client/Overlays/Ribbon.Geometry.cs",
        "src/Client/Overlays/ZRUnitVisionRender.Dial.cs",
        "src/Client/Startup/Launching/LaunchGO.Gate.cs",
        "src/Client/Startup/Switching/SceneSwitch.Battles.cs",
        "src/Client/Startup/Switching/SceneSwitch.Exits.cs",
        "src/Client/Startup/Switching/WorldMapToBattleManager.Zoom.cs",
        "src/Client/UI/Adapters/ZRDataAdapter.UnitTree.cs",
        "src/Client/UI/Dialogs/UIWindowDialog.Panels.cs",
        "src/Client/UI/PlayerBar/UIWindowPlayerInfo.Refresh.cs",
        "src/Client/UI/PlayerBar/UIWindowPlayerInfo.Taps.cs",
        "src/Client/WorldMap2/Canvas/NVUIMapCanvas.Developer.cs",
        "src/Client/WorldMap2/Missions/NVMissionManager.PvP.cs",
        "src/Content/Audio/Synthesis/Track.Finishing.cs",
        "src/Content/Effects/EffectBook.Weather.cs",
        "src/Content/Interface/Kit/Panel.Containers.cs",
        "src/Content/Maps/Scenery/PropKit.Buildings.cs",
        "src/Engine/Assets/Bundle.Opening.cs",
        "src/Engine/Inputs/Input.Buttons.cs",
        "src/Engine/Inputs/Input.Feed.cs",
        "src/Engine/Particles/ParticleSystem.Drawing.cs",
        "src/Engine/Rendering/Camera.Projection.cs",
        "src/Engine/Scenes/SceneComponent.Lifecycle.cs",
        "src/Engine/Scenes/SceneObject.Activity.cs",
        "src/Engine/Scenes/SceneObject.Components.cs",
        "src/Engine/Scenes/SceneObject.Pose.cs",
        "src/Engine/UI/Gui.Drawing.cs",
        "src/Engine/UI/InputField.Display.cs",
        "src/Engine/UI/Label.Geometry.cs",
        "src/Engine/UI/Listeners.Value.cs",
        "src/Engine/UI/ScrollView.Motion.cs",
        "src/ZRData/Network/DataCenter.Results.cs",
        "src/ZRData/Tables/Conf.Tables.cs",
        "src/ZRGame.Simulation/Kernel/DataInScript.Values.cs",
        "src/ZRGame.Simulation/Skills/SkillBuffOwner.Buffs.cs",
        "src/ZRGame.Simulation/Skills/SkillBuffOwner.Effects.cs",
        "src/ZRGame.Simulation/Skills/SkillBuffOwner.Modifiers.cs",
        "src/ZRGame.Simulation/Skills/SkillBuffOwner.Quantities.cs",
        "src/ZRGame.Simulation/Teams/TeamManager.Search.cs",
        "src/ZRGame/Audio/TAudio.Battle.cs",
        "src/ZRGame/Maps/MapGroundGridManager.Looks.cs",
        "src/ZRGame/Maps/MapGroundGridManager.Sides.cs",
        "src/ZRGame/Presentation/Models/Kinds/UnitActorInfantry.Weapons.cs",
        "src/ZRGame/Presentation/Models/UnitActor.Camouflage.cs",
        "src/ZRGame/Presentation/Models/UnitActor.Death.cs",
        "src/ZRGame/Presentation/Models/UnitActor.Effects.cs",
        "src/ZRGame/Presentation/Models/UnitActor.Movement.cs",
        "src/ZRGame/Presentation/Teams/TeamStage.Voice.cs",
        "src/ZRGame/ScriptedEvents/GameEventManager.Blackboard.cs",
    };

    public static IEnumerable<string> Check(IEnumerable<SourceText> files, IReadOnlySet<string> notMovedYet)
    {
        var all = files.ToList();
        var paths = all.Select(file => Normal(file.Path)).ToHashSet();
        foreach (var file in all)
        {
            string path = Normal(file.Path);
            if (MainFileOf(path) is not { } main || !paths.Contains(main))
                continue;

            var state = State().Matches(file.Text).Where(match => !match.Value.Contains(" const ")).ToList();
            if (state.Count > 0 && !notMovedYet.Contains(path))
                foreach (var match in state)
                    yield return $"{path}:{file.LineOf(match.Index)}: \"{match.Value.Trim()}\" belongs in {main}.";
            else if (state.Count == 0 && notMovedYet.Contains(path))
                yield return $"{path} holds no state now: strike it from {nameof(NotMovedYet)}.";
        }
    }

    /// <summary>The main file of a topic file: "Team.Paths.cs" has "Team.cs" beside it.</summary>
    static string? MainFileOf(string path)
    {
        var name = Path.GetFileName(path).Split('.');
        return name.Length < 3 ? null : $"{Path.GetDirectoryName(path)!.Replace('\\', '/')}/{name[0]}.cs";
    }

    static string Normal(string path) => path.Replace('\\', '/');

    // A member line of a top-level type: a field, with or without a value, or an auto-property.
    [GeneratedRegex(
        @"^    (?!return\b|yield\b|throw\b|using\b|case\b|await\b)(?:\[[^\]\n]*\]\s*)*(?:(?:public|internal|protected|private|static|readonly|volatile|required|new|const)\s+)*[A-Za-z_][\w<>\[\],?. ]*?\s+[A-Za-z_]\w*(?:\s*=(?!>)[^;\n]*;|;|\s*\{\s*get;\s*(?:(?:private|internal|protected)\s+)?(?:set|init);\s*\}[^\n]*)\s*$",
        RegexOptions.Multiline
    )]
    private static partial Regex State();
}
