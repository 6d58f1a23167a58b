/*
 * Plays a level's script against the battle simulation without a screen. Calls that only show
 * something do nothing or call back at once, while those that make teams end in Post, which hands
 * the work to TaskManager and files the troop's tag, cost and orders under an id made here.
 * Report, called after a tick, learns of new teams, gives them their orders through Start, counts
 * the dead and feeds the script's triggers. Advance moves the teams that the computer leads. Won
 * keeps the first verdict, and Count, HealthLeft, HeadquartersLeft and Strength read the outcome
 * from known, counted and posted.
 */
using Client.Battle;
using Content.Army;
using Content.Maps;
using Engine.Animation;
using Engine.Maths;
using Engine.Scenes;
using ZRGame.ScriptedEvents;
using ZRGame.ScriptedEvents.Handlers;
using ZRGame.ScriptedEvents.Markers;
using ZRGame.ScriptedEvents.Triggers;
using ZRGame.Simulation.AI;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Maps;
using ZRGame.Simulation.Teams;
using static ZRGame.ScriptedEvents.GameEventManager;
using static ZRGame.ScriptedEvents.ScriptOrders;

namespace Content.Tests.Levels.Check;

/// <summary>
/// Carries out a level's script on a battle with no screen. Whatever only shows or tells is over at once; teams are
/// made, ordered and counted as the battle's own director does, and the player's deployment is the stage's army, led
/// by the computer as an attacker.
/// </summary>
/// <param name="defence">For a campaign defence: its map and its row, which give the headquarters and the attackers.</param>
/// <param name="mostSupply">Less supply than the script allows, for a weaker army of the same troops.</param>
sealed class CheckDirector(
    IReadOnlyList<(UnitLine Unit, int Level, int Stars)> army,
    (BattleMap Map, MapChapterLevelsItem Row)? defence = null,
    int? mostSupply = null
) : GameEventAPI
{
    /// <summary>
    /// Judge and HeadquartersLeft find the headquarters by this tag, so the team must be posted
    /// with it.
    /// </summary>
    const string HeadquartersTag = GameUIDefence.HeadquartersTag;

    /// <summary>
    /// Troop id to script tag. The tag is not part of what Post hands to the simulation, so this
    /// map is what ties a team to it; several troops may share one tag.
    /// </summary>
    readonly Dictionary<string, string> tagOfTroop = [];

    /// <summary>The ways that the briefing drew, which the player's troops take in turn before they seek the enemy.</summary>
    readonly List<Vector2[]> advisedRoutes = [];
    /// <summary>
    /// Set when the routes are dealt out, so that later calls of Advance seek the enemy instead of
    /// sending the troops along the ways again.
    /// </summary>
    bool advised;

    /// <summary>
    /// Ids of the teams whose death the script has been told of. Count, HealthLeft and IsTeamKilled
    /// take a team as fallen only once it is in here, so they are as fresh as the last Report.
    /// </summary>
    readonly HashSet<int> counted = [];

    /// <summary>Every team that has fought, the dead too: the battle forgets a team once it has fallen.</summary>
    readonly Dictionary<int, Team> known = [];

    /// <summary>What each team was posted as: its unit's cost at level 1, and its level.</summary>
    readonly Dictionary<string, (int Cost, int Level)> posted = [];

    /// <summary>Teams posted but not yet made: whether the computer leads them, and where they set off to.</summary>
    readonly Dictionary<string, (bool LeadByComputer, Vector2[]? Path)> pending = [];
    /// <summary>
    /// The levels hold for teams created after SetTeamLevel; those already posted keep the level
    /// they were given.
    /// </summary>
    int levelEnemy = 1;
    int levelAlliance = 1;
    int levelPlayer = 1;
    /// <summary>
    /// Numbers the troop ids check1, check2 and so on. It must not start again during a battle,
    /// since tagOfTroop, posted and pending are all keyed by these ids.
    /// </summary>
    int made;

    /// <summary>
    /// Null while the battle is undecided. Each write uses ??=, so the first verdict stands,
    /// whatever the script or the clock says later.
    /// </summary>
    public bool? Won { get; private set; }
    public bool Paused { get; private set; }

    /// <summary>The cost of what was deployed, which the script allowed.</summary>
    public int Deployed { get; private set; }

    /// <summary>
    /// The managers are fetched at each use and not kept, so the director follows whichever
    /// instance is current. Script can be null, and its users check for that.
    /// </summary>
    static TaskManager Tasks => TaskManager.GetInstance();
    static IEnumerable<Team> Teams => TeamManager.GetInstance().GetTeams().Values;
    static GameEventManager? Script => GameEventManager.GetInstance();

    /// <summary>Of a side's teams: how many fought, and how many are left.</summary>
    public (int Fought, int Left) Count(int side) =>
        (
            known.Values.Count(team => team.GetArmySide() == side),
            known.Values.Count(team => team.GetArmySide() == side && !counted.Contains(team.GetId()))
        );

    /// <summary>
    /// The share of a side's health that is left, of all the troops that it fielded. Allies, headquarters and depots
    /// are not counted.
    /// </summary>
    public float HealthLeft(int side)
    {
        // The fallen stay in the whole and add nothing to what is left. With two teams of 100, one
        // dead and one at 50, the share is 50 / 200 = 0.25.
        var teams = Fielded(side).ToList();
        float whole = teams.Sum(team => team.TeamHPMax);
        float left = teams.Where(team => !counted.Contains(team.GetId())).Sum(team => Math.Max(0, team.GetTeamHP()));
        // A side that has fielded nothing gives 0 and not a division by zero.
        return whole > 0 ? left / whole : 0;
    }

    /// <summary>The share of the defended headquarters' health that is left; 0 once it has fallen.</summary>
    public float HeadquartersLeft() =>
        known.Values.FirstOrDefault(team => TagOf(team) == HeadquartersTag) is { TeamHPMax: > 0 } headquarters
        && !counted.Contains(headquarters.GetId())
            ? Math.Max(0, headquarters.GetTeamHP()) / headquarters.TeamHPMax
            : 0;

    /// <summary>
    /// What a side fielded, in supply at the first level: each team's cost times the factor by which its level raises
    /// health, armour and firepower.
    /// </summary>
    public float Strength(int side) =>
        Fielded(side)
            .Select(team => posted.GetValueOrDefault(team.GetTroopId()))
            .Sum(entry => entry.Cost * UnitLine.StrengthAt(Math.Max(1, entry.Level)));

    /// <summary>
    /// Draws on known, so a team appears here only after a Report has seen it. Allies fight on the
    /// player's side number and must be filtered out by their own flag.
    /// </summary>
    IEnumerable<Team> Fielded(int side) =>
        known.Values.Where(team =>
            team.GetArmySide() == side
            && !team.IsAliance
            && Roster.ById(team.unitId).Body is not (BodyKind.Headquarters or BodyKind.OilFactory)
        );

    /// <summary>The tags of a side's teams that are still standing.</summary>
    public IEnumerable<string> Standing(int side) =>
        known.Values.Where(team => team.GetArmySide() == side && !counted.Contains(team.GetId())).Select(TagOf);

    /// <summary>
    /// Answers an empty string both for an untagged team and for one that was not posted here.
    /// </summary>
    public string TagOf(Team team) => tagOfTroop.GetValueOrDefault(team.GetTroopId(), "");

    /// <summary>Tells the script what the last tick did: deaths by tag, the sides' counts, and a side wiped out.</summary>
    public void Report()
    {
        // Comes first, so that a team seen for the first time already dead is still counted as a
        // death below. TryAdd keeps the entry of a team known before.
        foreach (var team in Teams)
            known.TryAdd(team.GetId(), team);
        // Orders wait until the team exists, because a launch needs the team's id, which the
        // simulation gives. The list is taken beforehand since Start removes entries from pending,
        // which the filter reads.
        foreach (var team in Teams.Where(team => pending.ContainsKey(team.GetTroopId())).ToList())
            Start(team, pending[team.GetTroopId()]);
        // Without a script the deaths stay uncounted, and are told at the first Report that finds
        // one.
        if (Script is not { } script)
            return;
        // One snapshot serves all the steps below, so that the deaths, counts and verdicts of a
        // Report agree with one another.
        var living = Teams.Where(team => !team.IsDeath()).ToList();
        // A team is dead when it is marked so or when the manager no longer holds it. The order of
        // the two conditions matters: counted.Add both tests and records, so it must run only for
        // teams that are not living. It answers false the second time, which keeps each death to
        // one SetTeamKill.
        foreach (var team in known.Values.Where(team => !living.Contains(team) && counted.Add(team.GetId())))
            script.SetTeamKill(TagOf(team));
        script.SetEnemyTeamCount(living.Count(team => team.GetArmySide() == ArmySide.Enemy));
        // Allies are left out here, although they bear the player's side number.
        script.SetPlayerTeamCount(living.Count(team => team.GetArmySide() == ArmySide.Player && !team.IsAliance));
        foreach (var team in living)
        {
            // A team without a maximum reports full health, which avoids dividing by zero. Allies
            // report through the player's call below.
            float rate = team.TeamHPMax > 0 ? team.GetTeamHP() / team.TeamHPMax : 1;
            if (team.GetArmySide() == ArmySide.Enemy)
                script.SetEnemyHPRate(TagOf(team), rate);
            else
                script.SetPlayerHPRate(TagOf(team), rate);
        }
        // Deployed guards the start of a battle: before the player's army is posted, an empty
        // field would read as a side wiped out. A defence is left to Judge instead.
        if (defence is not null)
            Judge(living);
        else if (Deployed > 0 && !living.Any(team => team.GetArmySide() == ArmySide.Enemy && HoldsGround(team)))
            script.KillEnemyAll();
        // Living allies that hold ground keep this from firing, although SetPlayerTeamCount above
        // does not count them.
        if (Deployed > 0 && !living.Any(team => team.GetArmySide() == ArmySide.Player && HoldsGround(team)))
            script.KillPlayerAll();
    }

    /// <summary>As the defence scene judges: the headquarters lost, or every attacker on the ground beaten.</summary>
    void Judge(List<Team> living)
    {
        // The headquarters must have been seen once before its absence means a loss, since it is
        // made some time after it is posted. The loss is tested first, so if the headquarters and
        // the last attacker fall in the same tick, the defence is lost. A win likewise needs an
        // enemy that has been seen: Attacked is set on posting, before the attackers stand on the
        // field.
        if (
            known.Values.Any(team => TagOf(team) == HeadquartersTag)
            && !living.Any(team => TagOf(team) == HeadquartersTag)
        )
            Won ??= false;
        else if (
            Attacked
            && known.Values.Any(team => team.GetArmySide() == ArmySide.Enemy)
            && !living.Any(team => team.GetArmySide() == ArmySide.Enemy && HoldsGround(team))
        )
            Won ??= true;
    }

    /// <summary>A defence that outlasts the clock is won.</summary>
    public void OnTimeOver() => Won ??= true;

    /// <summary>
    /// Answers from the unit category table. A side whose remaining teams do not hold ground counts
    /// as beaten.
    /// </summary>
    static bool HoldsGround(Team team) => Conf.GetInstance().UnitCategory.HoldsGround(team.UnitType);

    /// <summary>
    /// Only raises a flag: no method here stops its work for it, so whoever drives the ticks has to
    /// read Paused.
    /// </summary>
    public void GamePause(bool bUseShady) => Paused = true;

    public void GameResume() => Paused = false;

    public void GameSpeed(float speed) { }

    /// <summary>
    /// The script's own verdict, which cannot overturn one already given by Judge or the clock.
    /// </summary>
    public void BattleCompleteWin() => Won ??= true;

    public void BattleCompleteLost() => Won ??= false;

    public void CameraLock(bool bUseShady, bool bCanControlTeam) { }

    public void CameraUnlock() { }

    /// <summary>
    /// Like the other camera moves, it is over at once. The callback runs inside this call, so
    /// whatever the script chains to it happens before the call returns.
    /// </summary>
    public void CameraSet(
        float time,
        float x,
        float y,
        float rotation,
        float distance,
        float fov,
        OnComplete? onComplete
    ) => onComplete?.Invoke();

    public void CameraSet(
        float arriveTime,
        float holdTime,
        float posX,
        float posZ,
        float elrY,
        Vector3 cmrPos,
        Quaternion cmrRot,
        float fov,
        GEHandlerCameraFreestyle.ActionStyle actionStyle,
        OnComplete? onComplete
    ) => onComplete?.Invoke();

    public void CameraSet(
        string tag,
        float arriveTime,
        float holdTime,
        AnimationClip? animationClip,
        OnComplete? onComplete
    ) => onComplete?.Invoke();

    public void CameraSet(
        string tag,
        float arriveTime,
        float holdTime,
        GECameraAnimationManager.Frame[]? frames,
        OnComplete? onComplete
    ) => onComplete?.Invoke();

    public void CameraSet(
        SceneObject target,
        float arriveTime,
        float holdTime,
        GECameraAnimationManager.Frame[]? frames,
        OnComplete? onComplete
    ) => onComplete?.Invoke();

    public void CameraSet(float arriveTime, float tarX, float tarZ, float rotY, float lerp, OnComplete? onComplete) =>
        onComplete?.Invoke();

    public void CameraInfoSet() { }

    /// <summary>
    /// There is no camera to ask, yet the out values must be set, so a fixed pose is answered.
    /// </summary>
    public void CameraInfoGet(out float x, out float y, out float rotation, out float distance, out float fov) =>
        (x, y, rotation, distance, fov) = (0, 0, 0, 1, 30);

    public void SetCameraMoveLimitRect(Rect near, Rect far) { }

    public void CameraRoam(OnComplete? onComplete) => onComplete?.Invoke();

    public void UIShowStart() { }

    public void UIShowVictory() { }

    public void UIShowMapDesc(
        string mapNameId,
        string mapDateId,
        string mapDescId,
        bool blackBG,
        float lastTime,
        bool bFadeIn,
        bool bFadeOut,
        OnComplete? onComplete
    ) => onComplete?.Invoke();

    public void UIShowDialogue(GEDialogue[] dialogues, OnProgress? onProgress, OnComplete? onComplete)
    {
        // Progress is reported for each line in order before completion, so that script steps tied
        // to a line still happen. An empty dialogue just completes.
        for (int line = 0; line < dialogues.Length; line++)
            onProgress?.Invoke(line);
        onComplete?.Invoke();
    }

    /// <summary>
    /// Answers 1 at once, so a script that branches on the prompt follows that one branch in a
    /// check.
    /// </summary>
    public void UIShowPrompt(
        string TextIdTitle,
        string TextIdContent,
        string TextIdButton1,
        string TextIdButton2,
        OnResult? result
    ) => result?.Invoke(1);

    public void UIShowUnitInfo(int unitId, int unitLv, OnComplete? onComplete) => onComplete?.Invoke();

    public void UIShowNewbie(
        string newbie,
        bool bWorldToScreen,
        Vector3 newbiePos,
        Vector2 screenOffset,
        string anchorToUI,
        float timeMin,
        float timeMax,
        bool bControlMask,
        string breatheUI,
        bool bCoverMask,
        Vector2 cmOffset,
        Vector2 cmSize,
        OnComplete? onComplete
    ) => onComplete?.Invoke();

    public void UIClickNewbie(OnComplete? onComplete) => onComplete?.Invoke();

    public void SetNewbieStateA(string tag, string newbie, float timeMin, float timeMax, OnComplete? onComplete) =>
        onComplete?.Invoke();

    public void MaskOn(OnComplete? onComplete) => onComplete?.Invoke();

    public void MaskOff(OnComplete? onComplete) => onComplete?.Invoke();

    public void ShadyOn(OnComplete? onComplete) => onComplete?.Invoke();

    public void ShadyOff(OnComplete? onComplete) => onComplete?.Invoke();

    public void TokenShow() { }

    public void TokenHide() { }

    public void UIBattleHint3DAdd_Cross(Vector2 position, float elrY, float scale, Color color) { }

    public void UIBattleHint3DAdd_Ellipse(
        Vector2 position,
        float elrY,
        float halfWidth,
        float halfHeight,
        float addWidth,
        float addHeight,
        float t,
        float strRad,
        float lengthScale,
        Vector2 panNor,
        Color color
    ) { }

    public void UIBattleHint3DAdd_Region(Vector2 position, float elrY, float width, float height, Color color) { }

    public void UIBattleHint3DAdd_DefenceLine(Vector2 position, float elrY, float length, Color color) { }

    public void DrawPath(Vector2[]? path, Color color)
    {
        // A way needs two points at least; null or a single point is passed over. Paths are kept
        // in the order drawn, which is the order in which Advance deals them out.
        if (path is { Length: > 1 })
            advisedRoutes.Add(path);
    }

    /// <summary>
    /// Leaves advisedRoutes alone: the troops still follow the ways after the script has wiped the
    /// drawing.
    /// </summary>
    public void UIBattleHint3DClear() { }

    public void CellShow(int[] cells, int type) { }

    public void CellHide(int[] cells) { }

    public void ReinforcementsShow(int[] cells, float time, bool isPlayer, bool isAliance, bool isEnemy) { }

    public void ReinforcementsHide(int[] cells) { }

    public void FlagShow(int cell, string flagName) { }

    public void FlagHide(int cell) { }

    public void CollisionAreaShow(int pathType) { }

    public void CollisionAreaHide() { }

    public void SetTeamLevel(int levelEnemy, int levelAlliance, int levelPlayer) =>
        (this.levelEnemy, this.levelAlliance, this.levelPlayer) = (levelEnemy, levelAlliance, levelPlayer);

    public void SetTeamTroopName(string troopNameEnemy, string troopNameAlliance, string troopNamePlayer) { }

    public void CreateTeamEnemy(
        GETeam[]? teams,
        Vector2[]? path,
        bool showPath,
        Vector2 offset,
        OnComplete? onComplete
    ) => Create(teams, ArmySide.Enemy, levelEnemy, ally: false, path, offset, onComplete);

    /// <summary>
    /// Allies are put on the player's side and told apart only by the ally flag, so code that means
    /// the player's own teams must test both.
    /// </summary>
    public void CreateTeamAlliance(
        GETeam[]? teams,
        Vector2[]? path,
        bool showPath,
        Vector2 offset,
        OnComplete? onComplete
    ) => Create(teams, ArmySide.Player, levelAlliance, ally: true, path, offset, onComplete);

    /// <summary>
    /// These teams have a script's orders and are not led by the computer, so Advance leaves them
    /// where the script puts them.
    /// </summary>
    public void CreateTeamPlayer(
        GETeam[]? teams,
        Vector2[]? path,
        bool showPath,
        Vector2 offset,
        OnComplete? onComplete
    ) => Create(teams, ArmySide.Player, levelPlayer, ally: false, path, offset, onComplete);

    /// <summary>The stage's army on the spots, from the first to open, for as long as the supply lasts.</summary>
    public void CreateTeamPlayer(int cost, int[] cells, string[] unitsUse, string[] unitsBan, OnComplete? onComplete)
    {
        var spots = new Queue<int>(cells);
        // mostSupply can lower the script's allowance but not raise it; null leaves the allowance
        // as it is.
        int allowed = Math.Min(cost, mostSupply ?? cost);
        foreach (var (unit, level, stars) in army)
        {
            // Passes over a unit that does not fit instead of stopping, so a cheaper one later in
            // the list may still be placed. With 10 allowed and costs of 6, 5 and 4, the first is
            // placed, the second would make 11 and is skipped, and the third makes exactly 10. The
            // army's order therefore decides who fights.
            if (spots.Count == 0 || Deployed + unit.Class.Cost > allowed || unitsBan.Contains($"{unit.Id}"))
                continue;
            Deployed += unit.Class.Cost;
            Post(
                unit.Id,
                level,
                stars,
                ArmySide.Player,
                MapCell.GetInstance().CellIdToPosition(spots.Dequeue()),
                Vector2.UnitY,
                "",
                ally: false,
                leadByComputer: true
            );
        }
        // Tells the script that placing is over. The teams are only posted by now, and come to the
        // field when the tasks run.
        Script?.SetArmyPlace(true);
        onComplete?.Invoke();
    }

    /// <summary>The headquarters on its spot, and the stage's army on the other green spots, led by the computer.</summary>
    public void CreateTeamPvPDefence(OnComplete? onComplete)
    {
        // The pattern fails when there is no defence. Then, or when the map has no headquarters,
        // nothing is posted, but the callback still comes so that the script goes on.
        if (defence is var (map, row) && map.Headquarters is { } headquarters)
        {
            // Takes the row's enemy level, so it is matched to its attackers. It is posted
            // directly and so spends none of the defence's supply, and it is not led by the
            // computer, so Advance never sends it off.
            Post(
                UnitIds.Headquarters,
                row.EnemyLevel,
                1,
                ArmySide.Player,
                headquarters.Position,
                Vector2.UnitY,
                HeadquartersTag,
                false,
                false
            );
            // The headquarters' own cell is taken out, or a troop could be placed on top of it.
            int[] spots = [.. map.GreenSpots.Where(cell => cell != headquarters).Select(cell => cell.Id)];
            // No callback is passed on, because this method calls it once itself below.
            CreateTeamPlayer(row.DefenceCost, spots, [], [], null);
        }
        onComplete?.Invoke();
    }

    /// <summary>The attackers drawn by lot as the defence scene draws them, each sent at the headquarters.</summary>
    public void CreateTeamPvPAttack(OnComplete? onComplete)
    {
        if (defence is var (map, row) && map.Headquarters is { } headquarters)
        {
            // With no game manager or no weather, no unit is banned.
            var banned = GameManager.GetInstance()?.Weather?.BanUnitId ?? [];
            var spots = map.RedSpots;
            // Zip stops at the shorter of the two, so a draw smaller than the number of red spots
            // leaves the last spots empty. The one-point path becomes a march on the headquarters
            // once Start runs.
            foreach (var (unit, spot) in AssaultPlan.Of(row).Draw(banned, spots.Count).Zip(spots))
                Post(
                    unit.UnitId,
                    row.EnemyLevel,
                    row.EnemyStar,
                    ArmySide.Enemy,
                    spot.Position,
                    -Vector2.UnitY,
                    "",
                    false,
                    false,
                    [headquarters.Position]
                );
            // Set on posting, which is why Judge also waits until an enemy has been seen.
            Attacked = true;
        }
        onComplete?.Invoke();
    }

    /// <summary>Whether a defence's attackers are on the field.</summary>
    public bool Attacked { get; private set; }

    public void ChangeAliance(string[] tags)
    {
        // The flag is changed by a posted call, so it turns when the tasks run and not on return.
        // From then on the team counts as the player's own in Fielded and in the player's team
        // count, but Advance still does not lead it.
        foreach (var team in tags.SelectMany(TeamsOf).Where(team => team.IsAliance))
            Tasks.PostLogicCall(() => team.IsAliance = false);
    }

    public void DestroyTeam(string[] tags)
    {
        // EveryTeam anywhere among the tags takes all teams on the field, of both sides. The list
        // is built before any kill is posted, and the deaths reach the script through the next
        // Report.
        foreach (var team in tags.Contains(EveryTeam) ? Teams.ToList() : [.. tags.SelectMany(TeamsOf)])
            Tasks.PostLogicCall(team.KillDirectly);
    }

    public void SetTeamTarget(string tag, Vector2 target)
    {
        // A target is a march of one point, with no enemy team to pursue.
        foreach (var team in TeamsOf(tag))
            Tasks.PostTaskLogicTeamLaunch(team.GetId(), Route(team, [target]), NoTarget);
    }

    /// <summary>The teams set off; a march that the script does not wait for never calls back.</summary>
    public void SetTeamPath(string tag, Vector2[]? path, OnComplete? onComplete)
    {
        // With no living team of that tag nobody marches, so the callback comes at once and the
        // script is not left waiting on the dead. A null path is launched as an empty list of
        // points.
        var teams = TeamsOf(tag);
        foreach (var team in teams)
            Tasks.PostTaskLogicTeamLaunch(team.GetId(), Route(team, path ?? []), NoTarget);
        if (teams.Count == 0)
            onComplete?.Invoke();
    }

    /// <summary>
    /// The change is posted, so a hit dealt before the tasks run still counts.
    /// </summary>
    public void SetTeamInvincible(string tag) =>
        TeamsOf(tag).ForEach(team => Tasks.PostLogicCall(() => team.SetTeamInvincible(true)));

    public void SetTeamNotInvincible(string tag) =>
        TeamsOf(tag).ForEach(team => Tasks.PostLogicCall(() => team.SetTeamInvincible(false)));

    public void SetTeamStateHold(string tag, bool lockInHold) =>
        TeamsOf(tag).ForEach(team => Tasks.PostTaskLogicTeamLaunch(team.GetId(), null, NoTarget, null, lockInHold));

    public void TeamViewRangeShow(string tag) { }

    public void TeamViewRangeHide(string tag) { }

    public void TeamAttackRangeShow(string tag) { }

    public void TeamAttackRangeHide(string tag) { }

    public bool TeamInViewRange(string tagTeam, string tagEnemy) =>
        InRange(tagTeam, tagEnemy, enemy => enemy.GetViewRange());

    public bool TeamInAttackRange(string tagTeam, string tagEnemy) =>
        InRange(tagTeam, tagEnemy, enemy => enemy.GetAttackRangeMax(0));

    /// <summary>Also true when no team has the tag.</summary>
    public bool IsTeamKilled(string tag) =>
        known.Values.Where(team => TagOf(team) == tag).All(team => counted.Contains(team.GetId()));

    /// <summary>
    /// A unitId below 1 and a null tag list each mean no restriction, whereas an empty tag list
    /// matches no team. The tag type separates allies from the player's own teams, which share a
    /// side number.
    /// </summary>
    public List<int>? FindTeam(Rect rect, GETrigerTeamEnter.TagType type, int unitId, string[]? tag) =>
        [
            .. Teams
                .Where(team => !team.IsDeath() && rect.Contains(team.GetPosition()))
                .Where(team =>
                    type switch
                    {
                        GETrigerTeamEnter.TagType.Aliance => team.IsAliance,
                        GETrigerTeamEnter.TagType.Player => team.GetArmySide() == ArmySide.Player && !team.IsAliance,
                        GETrigerTeamEnter.TagType.Enemy => team.GetArmySide() == ArmySide.Enemy,
                        _ => true,
                    }
                )
                .Where(team => (unitId < 1 || unitId == team.unitId) && (tag is null || tag.Contains(TagOf(team))))
                .Select(team => team.GetId()),
        ];

    /// <summary>
    /// The common end of the scripted creations. Null teams post nothing, and the callback still
    /// comes, once, after the posting and so before the simulation need have made the teams.
    /// </summary>
    void Create(
        GETeam[]? teams,
        int side,
        int level,
        bool ally,
        Vector2[]? path,
        Vector2 offset,
        OnComplete? onComplete
    )
    {
        foreach (var placed in teams ?? [])
        {
            // The offset moves the starting place only; the points of the path are used as they
            // are given.
            var (at, facing) = (placed.SceneObject.Position.XZ + offset, placed.SceneObject.Forward.XZ);
            Post(
                placed.UnitId,
                level,
                placed.UnitStar,
                side,
                at,
                facing,
                placed.Tag,
                ally,
                leadByComputer: false,
                path
            );
        }
        onComplete?.Invoke();
    }

    void Post(
        int unitId,
        int level,
        int stars,
        int side,
        Vector2 at,
        Vector2 facing,
        string tag,
        bool ally,
        bool leadByComputer,
        Vector2[]? path = null
    )
    {
        var row = Conf.GetInstance().UnitAttribute.Find(unitId, level);
        // A unit with no row at this level is left out before anything is recorded, so no orders
        // wait in pending for a team that will never come.
        if (row is null)
            return;
        // The same id goes into the maps and into the create task. Later it is read back from the
        // team by GetTroopId, which is how tag, cost and orders find their team.
        var troop = $"check{++made}";
        tagOfTroop[troop] = tag;
        posted[troop] = (row.TroopCost, level);
        var unit = Roster.ById(unitId);
        // Both sides get the attacker's AI, the defenders too; headquarters and oil factories get
        // the one for headquarters. The number of units comes from the table row.
        Tasks.PostTaskLogicTeamCreate(
            new Team.CreateInfo
            {
                TroopId = troop,
                UnitId = unitId,
                UnitLv = level,
                UnitStar = stars,
                ArmySide = side,
                UnitCount = row.TroopCount,
                CreatePosition = at,
                CreateDirection = facing,
                IsAliance = ally,
                FormationClass = nameof(TeamFormationImpl),
                AIClass = unit.Body is BodyKind.Headquarters or BodyKind.OilFactory
                    ? nameof(TeamAIAttackerHeadquarters)
                    : nameof(TeamAIAttacker),
            }
        );
        // Filed even when there is nothing to order; Start then merely removes the entry.
        pending[troop] = (leadByComputer, path);
    }

    void Start(Team team, (bool LeadByComputer, Vector2[]? Path) orders)
    {
        // Removing the entry makes the orders a one-time matter; otherwise each Report would
        // launch the team anew from where it stands.
        pending.Remove(team.GetTroopId());
        // IsExerciseMode is the mark by which Advance knows the teams that it leads.
        if (orders.LeadByComputer)
            Tasks.PostLogicCall(() => team.IsExerciseMode = true);
        // Without a path the team stays on its spot until the script or Advance moves it.
        if (orders.Path is { Length: > 0 } path)
            Tasks.PostTaskLogicTeamLaunch(team.GetId(), Route(team, path), NoTarget);
    }

    /// <summary>
    /// Sends the player's troops along the ways that the briefing drew, in turn, and then every idle one at the nearest
    /// enemy, as an attacking computer does.
    /// </summary>
    public void Advance()
    {
        // Waits until a led team is on the field: Start sets the mark by a posted call, and
        // dealing the routes out earlier would use up the one chance with nobody to take them.
        if (!advised && advisedRoutes.Count > 0 && Teams.Any(team => team.IsExerciseMode))
        {
            advised = true;
            // Deals the routes out in turn: five teams and two routes give 0, 1, 0, 1, 0.
            foreach (var (index, team) in Teams.Where(team => team.IsExerciseMode).Index())
                Tasks.PostTaskLogicTeamLaunch(
                    team.GetId(),
                    Route(team, advisedRoutes[index % advisedRoutes.Count]),
                    NoTarget
                );
            // The launches are only posted, so the teams may still read as holding. Going on in
            // this call could send them straight at the enemy in place of the advised way.
            return;
        }
        // Gathered once for all the teams below. Enemies that cannot be searched for are left out,
        // so nobody is sent at them.
        var enemies = Teams
            .Where(team => team.GetArmySide() == ArmySide.Enemy && !team.IsDeath() && team.CanBeSearch)
            .ToList();
        foreach (var team in Teams.Where(team => team.IsExerciseMode && !team.IsDeath()))
        {
            // Null when no enemy can be sought; the troops then stay where they are.
            var nearest = enemies.MinBy(enemy => Vector2.Distance(enemy.GetPosition(), team.GetPosition()));
            // Only a team that holds, is not attacking and can move gets a new order, so neither a
            // march along an advised way nor a fight is broken off.
            if (
                nearest is not null
                && team is { TeamState: TeamStates.Hold, IsTeamAttacking: false, unitAttributeItem.Speed: > 0 }
            )
                Tasks.PostTaskLogicTeamLaunch(team.GetId(), [], nearest.GetId());
        }
    }

    /// <summary>
    /// A tag may name several, parted by TagSeparator, and each part must match a team's tag
    /// exactly. Null is read as the empty tag, which the deployed army and the attackers of a
    /// defence bear. Teams that are posted but not yet made are not found. The result is a list of
    /// its own, so callers may post orders while going through it.
    /// </summary>
    List<Team> TeamsOf(string? tag) =>
        [
            .. (tag ?? "")
                .Split(ScriptPart.TagSeparator)
                .SelectMany(one => Teams.Where(team => !team.IsDeath() && TagOf(team) == one)),
        ];

    bool InRange(string tagTeam, string tagEnemy, Func<Team, float> rangeOf) =>
        AnyInRange(TeamsOf(tagTeam), TeamsOf(tagEnemy), rangeOf);

    /// <summary>
    /// The route starts from where the team stands when the order is given, not when the posted
    /// launch runs.
    /// </summary>
    static List<Vector2> Route(Team team, Vector2[] points) => ScriptOrders.Route(team, team.GetPosition(), points);
}
