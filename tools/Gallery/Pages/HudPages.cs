/*
 * Builds the one gallery page "hud": a battle display filled with sample data over a real map.
 * Show does the setup first, loading the game data and tables and putting the map and the scene
 * up, and only then calls AddTokens, AddNotices and AddGroundMarks. These reach their managers
 * through static Instance properties or a search below the Hud object, and place things on the
 * terrain, so they depend on that setup having run. The host then runs for 0.35 seconds with
 * everything in place.
 */
using Client.Hud.Marks;
using Client.Hud.Notices;
using Client.Hud.Panels;
using Client.Hud.Tokens;
using Client.UI.Adapters;
using Content.Army;
using Content.Building;
using Content.Hud;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Content.Maps;
using Engine.UI;
using ZRData.Tables;
using ZRGame.Maps;
using ZRGame.Presentation;
using ZRGame.Simulation.Kernel;

namespace Gallery.Pages;

/// <summary>The battle display with everything on it at once, over a real map.</summary>
sealed class HudPages : PageSet
{
    /// <summary>
    /// The position in this list also drives the token's column, troop, blood and team values in
    /// AddTokens. With these 11 entries the last one gets 1 - 10 * 0.09 = 0.1 blood; a 13th would
    /// fall below zero.
    /// </summary>
    static readonly Action<GameUITeamFor3D>[] TokenStates =
    [
        token => token.SetTeamImage(true),
        token => token.OnXX(false),
        token => token.OnCeJi(),
        token => token.SetMorale(5, "Damage"),
        token => token.SetMorale(0, "SideBackHit"),
        token => token.ShowRestraintIcon(),
        token => token.ShowUnRestraintIcon(),
        token => token.ShowExclamationMark(),
        token => token.ShowReloadingTime(1),
        token => token.Token_ShowBuffIcon("Skill_Shield", 0),
        token => token.Token_ShowSkillTip("Skill_Aim", "Hud_Lasso"),
    ];

    public override IEnumerable<Page> Pages => [new("hud", Show)];

    static void Show(Studio studio)
    {
        ContentBuilder.ForGame().BuildData();
        Studio.OpenBundle(BuiltInResources.BundleName);
        DataInScript.Load(Conf.GetInstance());
        ZRIoCCreator.Install();
        Studio.ShowMap(BattleMaps.Get("PvE_1_1"), MapViews.Middle).SceneObject.Tag = Camera.MainTag;
        var scene = new Template("Scene").Root;
        BattleHud.AddTo(scene, SceneCanvases.AddTo(scene).Over);
        var root = scene.Instantiate().FindDeep("Hud")!;

        AddTokens(root);
        AddNotices(root);
        AddGroundMarks();
        studio.Host.Advance(0.35f);
    }

    static void AddTokens(SceneObject root)
    {
        for (var side = 0; side < 3; side++)
            foreach (var (index, show) in TokenStates.Index())
            {
                // Walks on through the roster from row to row and wraps at its end: side 1, index
                // 2 takes entry 13 modulo the count. An empty roster would throw.
                var unit = Roster.All[(side * TokenStates.Length + index) % Roster.All.Count];
                var token = TokenTemplates.Token.Instantiate<GameUITeamFor3D>(root);
                token.InitTeam(
                    0,
                    unit.Class.Tag,
                    side < 2,
                    side == 1,
                    false,
                    unit.Id,
                    1 + index * side,
                    index % 6 * (side % 2)
                );
                token.SetBloodBar(1 - index * 0.09f);
                token.SetTroopName(unit.Name);
                // Columns run from x -480 to 440 and the three rows sit at y 200, 116 and 32.
                token.SceneObject.GetUIRect().AnchoredPosition = new Vector2(index * 92 - 480, 200 - side * 84);
                show(token);
            }
    }

    static void AddNotices(SceneObject root)
    {
        var info = BattleInfoManager.Instance!;
        info.SetPlace("Aldwick Crossroads");
        // The total is entered before blood is taken off, under the same key 1 and side.
        info.AddTotalBlood(1, ArmySide.Enemy, 100);
        info.TotalBloodSubBlood(1, ArmySide.Enemy, 62);
        Client.Battle.GameTimer.Instance!.Init(180, null);
        root.GetComponentInChildren<UIDeathEffectManager>()!.PushTeamDeathEffect("Dagger", 1, true, false);
        root.GetComponentInChildren<UIBlockForceEffectManager>()!.PushBlockForceEffect();
        // The index spreads the markers 14 apart, at x -90, -76, -62 and -48, and makes only the
        // last figure, -890, a critical one.
        foreach (var (index, change) in ((int[])[-12, -345, 67, -890]).Index())
            UIUnitFigureManager.Instance!.PushUnitFigure(
                index,
                Marker(-90 + index * 14, -25),
                change,
                crit: index == 3
            );
        BattleHintManager.Instance!.ShowAim(Marker(0, -20));
        BattleHintManager.Instance.ShowShield(Marker(30, -20));
        BattleHintManager.Instance.ShowExclamation(Ground(55, -20));
        ReinforcementTimeManager.Instance!.AddReinforcementTip(1, Ground(90, -30), Quaternion.Identity, 65);
    }

    static void AddGroundMarks()
    {
        Make<BattleHint3D_Cross>(BattleHint3D_Cross.Template).SetCross(Ground(-85, -55), default, 1);
        Make<BattleHint3D_Region>(BattleHint3D_Region.Template).SetRegion(Ground(-55, -55), default, 28, 16);
        Make<BattleHint3D_DefenceLine>(BattleHint3D_DefenceLine.Template)
            .SetDefenceLine(Ground(60, -62), default, 46, Palette.Rust);
        var loop = Make<BattleHintMeshEllipse>(BattleHintMeshEllipse.Template);
        loop.SetEllipse(18, 8);
        loop.SceneObject.Position = Ground(0, -50);
    }

    static T Make<T>(string path)
        where T : SceneComponent => BuiltInResources.Load<Template>(path)!.Instantiate<T>();

    /// <summary>
    /// The second argument is the world's z, passed as the y of a Vector2; the height comes from
    /// the terrain.
    /// </summary>
    static Vector3 Ground(float x, float z) => GameTool.OnTerrain(new Vector2(x, z));

    /// <summary>
    /// Wraps a ground point in an empty object, for calls that take an object to follow instead of
    /// a position.
    /// </summary>
    static SceneObject Marker(float x, float z) => new("Marker") { Position = Ground(x, z) };
}
