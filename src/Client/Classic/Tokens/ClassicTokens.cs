/*
 * Mirrors the live team tokens with small ones. Mount makes the live layer transparent and adds
 * this component beside it; from then on each late update walks the teams of the battle snapshot,
 * creates a small token the first time a team's live token is found, and copies position,
 * visibility, blood, unit count and selection onto it. ShowTip is the other way in: it turns a
 * battle tip into a call on the team's small token. The dictionaries tokens and counts share the
 * team id as key and are filled together in Add.
 */
using Client.Classic.Touch;
using ZRGame.Simulation.Kernel;
using TokenTip = ZRGame.Simulation.Stage.StageEvent.TeamTokenTip;

namespace Client.Classic.Tokens;

/// <summary>
/// Shows a small token where each team's live token stands. The live ones stay, unseen, so that placement and picking
/// work as before; the small ones follow them and take the battle's tips as words.
/// </summary>
public sealed class ClassicTokens : SceneComponent
{
    static ClassicTokens? m_instance;
    readonly Dictionary<int, SmallToken> tokens = [];

    /// <summary>The units each small token counts.</summary>
    readonly Dictionary<int, int> counts = [];
    GameUITeamTokenManager? live;
    GameUITokenControl? control;

    /// <summary>
    /// IfAlive keeps a destroyed component from being handed out through the static field.
    /// </summary>
    public static ClassicTokens? Instance => m_instance.IfAlive();

    public SmallToken? Get(int teamId) => tokens.GetValueOrDefault(teamId);

    public IReadOnlyCollection<SmallToken> All => tokens.Values;

    public static void Mount(ClassicScene scene)
    {
        // Without a live token manager, or a parent to hang the new layer on, nothing is mounted.
        if (GameUITeamTokenManager.Instance is not { } manager || manager.SceneObject.Parent is not { } layer)
            return;
        // Only the opacity changes. The live tokens stay active, which matters because their
        // active state and position are read in every late update.
        manager.SceneObject.GetOrAddComponent<OpacityGroup>().Alpha = 0;
        var mine = layer.AddChild(nameof(ClassicTokens));
        mine.GetUIRect().Stretch();
        mine.AddComponent<ClassicTokens>();
    }

    /// <summary>What the battle tells a team's token, in the words of the small one.</summary>
    public void ShowTip(int teamId, TokenTip tip)
    {
        // A tip for a team that has no small token yet is dropped, not queued.
        if (Get(teamId) is not { } token)
            return;
        switch (tip)
        {
            case TokenTip.BeCrit:
                token.OnBeCrit();
                break;
            case TokenTip.Immune:
                token.Immune();
                break;
            case TokenTip.BeHitSide_Left or TokenTip.BeHitSide_Right:
                token.OnCeJi();
                break;
            case TokenTip.BeHitBack:
                token.OnBeiJi();
                break;
            case TokenTip.BeATMine:
                token.OnDiLei();
                break;
            case TokenTip.NoEntry:
                token.NoEntry();
                break;
            case TokenTip.DiscoverPlayer:
                token.OnFaXian();
                break;
            case TokenTip.Erecting or TokenTip.ErectingEnd:
                token.Erecting(tip == TokenTip.Erecting);
                break;
            case TokenTip.EnemyShow or TokenTip.EnemyHide:
                token.OnXX(tip == TokenTip.EnemyShow);
                break;
        }
    }

    protected override int UpdateOrder => HudSpace.AfterTheField + 1;

    protected override void OnCreate()
    {
        m_instance = this;
        live = GameUITeamTokenManager.Instance;
        control = GameUIBase.Instance?.GetComponent<GameUITokenControl>();
    }

    protected override void OnLateUpdate()
    {
        if (live is null)
            return;
        var selected = control?.SelectedTeams ?? [];
        foreach (var team in BattleTeams.Snapshot.GetTeams().Values)
        {
            if (live.GetToken(team.GetId()) is not { } shown)
                continue;
            var token = tokens.GetValueOrDefault(team.GetId()) ?? Add(team);
            if (token is null)
                continue;
            token.SceneObject.Position = shown.SceneObject.Position;
            // Either flag is enough, so a live token that is itself on still shows its small one
            // when a parent is switched off.
            token.SceneObject.SetActive(shown.SceneObject.ActiveInHierarchy || shown.SceneObject.ActiveSelf);
            float blood = shown.m_blood.imgBar.FillAmount;
            // Once dead, a token's bar is left as it is, even if the live bar fills again.
            if (!token.IsDead)
                token.SetBloodBar(blood, bResetImage: false);
            // Takes units off one at a time until the stored count matches. From 5 with 2 alive it
            // runs three times; with 0 alive it stops at 1, as Math.Max sets the floor. A rise in
            // living units is not followed.
            for (
                int alive = team.GetUnitCountAlive();
                counts[team.GetId()] > Math.Max(alive, 1);
                counts[team.GetId()]--
            )
                token.SubOneUnitCount();
            bool chosen = selected.Contains(team.GetId());
            // Repainting only on a change avoids setting the sprite and colours each frame.
            if (chosen != token.IsSelected)
                token.SetTeamImage(chosen);
        }
    }

    SmallToken? Add(ZRGame.Simulation.Teams.Team team)
    {
        var token = BuiltInResources
            .Load<Template>(SmallToken.Template)
            ?.Instantiate(SceneObject)
            ?.GetComponent<SmallToken>();
        // Nothing is stored on failure, so the next late update tries again for this team.
        if (token is null)
            return null;
        int side = team.GetArmySide();
        token.InitTeam(
            team.GetId(),
            team.Get_unitModelItem_UnitTag(side),
            side == ArmySide.Player,
            team.IsAliance,
            needGhostTag: team.UnitType == ZRGame.Simulation.Teams.UnitTypes.Ghost && side == ArmySide.Player,
            team.unitId,
            team.unitLv,
            team.unitStar,
            team.GetUnitCountAlive(),
            bloodSection: 1
        );
        tokens[team.GetId()] = token;
        // Must start at the number given to InitTeam, because the loop in OnLateUpdate counts down
        // from it in step with the token's own figure.
        counts[team.GetId()] = team.GetUnitCountAlive();
        return token;
    }
}
