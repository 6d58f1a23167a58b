using System.IO;
using Client.Battle;
using Client.Battle.Director;
using Client.Cameras;
using Client.Guide;
using Client.Hud;
using ZRData.Network;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;

namespace Journeys.Tutorial;

/// <summary>
/// Looks at the screen six times a second while a lesson battle plays, and notes each stretch of a second or more in
/// which a new player would have nothing to press, nothing pointed at, nothing said and nothing moving. It writes what
/// it saw a line a second, and in a window keeps a picture every other second.
/// </summary>
sealed class MomentSampler : IDisposable
{
    const int FramesPerSecond = Engine.Hosting.Host.FramesPerSecond;
    const int FramesPerLook = 5;
    const int SecondsPerPicture = 2;

    /// <summary>
    /// The shortest empty stretch that counts. One event of a script hands over to the next in a tick or two, which
    /// nobody sees; a second of nothing is seen.
    /// </summary>
    const int DeadFramesNoticed = FramesPerSecond;

    /// <summary>Ground units a second that a team must cover to count as moving.</summary>
    const float Stirring = 0.05f;

    /// <summary>Guns reload for seconds between shots, and the fight goes on meanwhile.</summary>
    const int FightFrames = 3 * FramesPerSecond;

    /// <summary>
    /// A team that halts to open fire waits its weapon's start, a spread of up to this many seconds, and a whole
    /// reload, drawn up to a tenth longer, before its first shot: a slow gun stands aimed for five seconds and more.
    /// </summary>
    const float StartSpreadSeconds = 1;

    const float ReloadSpread = 1.1f;

    /// <summary>The longest a shell takes to reach its target across the field.</summary>
    const float FlightSeconds = 1;

    /// <summary>A wreck still holds the eye for a moment.</summary>
    const int FallFrames = FramesPerSecond;

    /// <summary>Buttons that stand on the battle's screen all the time, and so say nothing about what to do now.</summary>
    static readonly string[] StandingControls = ["Pause", "Speed", "MultiSelect", "Entry", "Plane1", "Plane2"];

    static readonly string[] Banners =
    [
        Last(GameUIStatic.StartBanner),
        Last(GameUIStatic.VictoryBanner),
        .. Enum.GetValues<GameUIBase.Banner>().Select(banner => Last(GameUIBase.BannerTemplatePrefix) + (int)banner),
    ];

    readonly GameDriver player;
    readonly string battle;
    readonly Dictionary<int, (Vector2 Place, float Health, bool Attacking)> teams = [];
    readonly List<string> log = [];
    readonly List<string> deadMoments = [];

    /// <summary>Frames stepped while a battle was on the screen.</summary>
    int frames;
    int lastHit = -FightFrames - 1;
    int lastFall = -FallFrames - 1;
    int lastTickChange = -FramesPerSecond - 1;
    int lastTick = -1;

    /// <summary>The battle's tick by which every team that has halted to open fire has had its first shot land.</summary>
    int aimedUntilTick = -1;
    int? deadSince;
    string last = "";

    public MomentSampler(GameDriver player, string battle)
    {
        (this.player, this.battle) = (player, battle);
        player.FrameStepped += Sample;
    }

    public void Dispose() => player.FrameStepped -= Sample;

    /// <summary>Fails with every dead stretch, named by the battle and the second it began.</summary>
    public void AssertLive()
    {
        Dispose();
        File.WriteAllLines(
            Path.Combine(Directory.CreateDirectory(player.ScreenshotFolder).FullName, $"moments-{battle}.txt"),
            log
        );
        Assert.True(
            deadMoments.Count == 0,
            $"In battle {battle} nothing helps the player on at:\n{string.Join('\n', deadMoments)}"
        );
    }

    static int Second(int frame) => frame / FramesPerSecond;

    void Sample()
    {
        if (GameUIBase.Instance is null)
        {
            deadSince = null;
            return;
        }
        // The driver steps frames as fast as it can, so a server's answer that a player waits a blink for lasts for
        // hundreds of them; while one is on its way the stretch is neither counted nor broken.
        if (DataCenter.GetInstance().IsAwaitingAnswer())
            return;
        frames++;
        if ((frames + 1) % (SecondsPerPicture * FramesPerSecond) == 0)
            player.DrawNextFrame();
        if (frames % FramesPerLook == 0)
            Look();
        if (frames % FramesPerSecond != 0)
            return;
        log.Add($"{Second(frames), 4}s {last}");
        if (Second(frames) % SecondsPerPicture == 0)
            player.SaveDrawnFrame($"moments-{battle}/{Second(frames):D3}");
    }

    void Look()
    {
        var helps = WhatHelps();
        last = helps.Count == 0 ? "DEAD" : string.Join(", ", helps);
        if (helps.Count > 0)
            deadSince = null;
        else if ((deadSince ??= frames) == frames - DeadFramesNoticed)
            deadMoments.Add($"second {Second(deadSince.Value)}, for a second or more");
    }

    List<string> WhatHelps()
    {
        var helps = new List<string>();
        if (Pointer() is { } pointer)
            helps.Add(pointer);
        // A player in the middle of a drag is busy with it, however slow time runs meanwhile.
        if (Input.IsHeld(MouseButton.Left))
            helps.Add("dragging");
        if (Line() is { } line)
            helps.Add(line);
        helps.AddRange(PressableButtons().Select(name => "button " + name));
        if (Moving() is { } moving)
            helps.Add(moving);
        return helps;
    }

    static string? Pointer() =>
        SceneObject.FindComponent<NewbieDragHand>() is { } hand && hand.ScreenRoute().Length >= 2 ? "hand" : null;

    static string? Line()
    {
        if (GameUIDialogManager.Instance is { IsShowing: true })
            return "dialogue";
        if (SceneObject.FindInScene("Canvas/NewbiePvEManager")?.FindDeep("Note") is { ActiveInHierarchy: true } note)
            return "note: "
                + string.Join(" ", note.GetComponentsInChildren<Label>().Select(label => label.Text)).Trim();
        if (GameUIMapDescManager.Instance is { } title && title.m_MapNameAndDescObj.ActiveInHierarchy)
            return "title";
        if (SceneObject.AllActive().FirstOrDefault(item => Banners.Contains(Plain(item.Name))) is { } banner)
            return "banner " + banner.Name;
        return null;
    }

    static IEnumerable<string> PressableButtons() =>
        SceneObject
            .FindComponents<Selectable>()
            .Where(button => button.IsUsable && !StandingControls.Contains(Plain(button.SceneObject.Name)))
            .Where(button => GameDriver.ObstacleTo(button.SceneObject) is null)
            .Select(button => button.SceneObject.Name)
            .Distinct()
            .Take(3);

    /// <summary>Teams that have moved, been hit or fallen lately, while the battle's clock runs.</summary>
    string? Moving()
    {
        int tick = GameManager.HasInstance ? TimeManager.GetInstance().TickCount : -1;
        if (tick != lastTick)
            (lastTick, lastTickChange) = (tick, frames);
        bool running = tick >= 0 && frames - lastTickChange <= FramesPerSecond && Clock.TimeScale > 0;
        var (moved, hit, fell) = (0, 0, 0);
        var now = BattleTeams.Snapshot.GetTeams();
        foreach (var (id, team) in now)
        {
            (Vector2 Place, float Health, bool Attacking) state = (
                team.GetPosition(),
                team.IsDeath() ? 0 : team.GetTeamHP(),
                team.TeamState == TeamStates.Attack
            );
            if (teams.TryGetValue(id, out var before))
            {
                float step = Stirring * FramesPerLook / FramesPerSecond;
                bool stirs = Vector2.Distance(before.Place, state.Place) > step || team.IsTeamMoving();
                moved += stirs && !team.IsDeath() ? 1 : 0;
                hit += state.Health < before.Health ? 1 : 0;
                fell += state.Health <= 0 && before.Health > 0 ? 1 : 0;
                if (state.Attacking && !before.Attacking && !team.IsDeath())
                    aimedUntilTick = Math.Max(aimedUntilTick, tick + FirstShotTicks(team));
            }
            teams[id] = state;
        }
        foreach (var gone in teams.Keys.Where(id => !now.ContainsKey(id)).ToList())
            fell += teams.Remove(gone) ? 1 : 0;
        if (hit > 0)
            lastHit = frames;
        if (fell > 0)
            lastFall = frames;
        bool fighting = (frames - lastHit <= FightFrames || tick <= aimedUntilTick) && BothSidesStand();
        bool burning = frames - lastFall <= FallFrames;
        if (!running || (moved == 0 && !fighting && !burning))
            return null;
        string[] parts = [moved > 0 ? $"{moved} moving" : "", fighting ? "fighting" : "", burning ? "a team fell" : ""];
        return string.Join(", ", parts.Where(part => part.Length > 0));
    }

    /// <summary>
    /// The battle's ticks from a halt to the latest at which the team's first shot lands, and no fewer than a fight
    /// allows between two hits.
    /// </summary>
    static int FirstShotTicks(Team team)
    {
        float seconds = (float)FightFrames / FramesPerSecond;
        if (team.GetCurrentTeamWeapon()?.WeaponConfig is { } weapon)
            seconds = MathF.Max(
                seconds,
                weapon.AttackStartTime + StartSpreadSeconds + weapon.AttackInterval * ReloadSpread + FlightSeconds
            );
        return (int)MathF.Ceiling(seconds / TimeManager.DeltaTime);
    }

    /// <summary>A fight goes on only while the battle does and each side has a team left.</summary>
    static bool BothSidesStand()
    {
        var battle = BattleTeams.Snapshot;
        bool Stands(IEnumerable<int> ids) => BattleTeams.WithIds(ids).Any(team => !team.IsDeath());
        return GameUIBase.Instance is { m_bGameOver: false }
            && Stands(battle.GetEnemyTeams())
            && Stands(battle.GetPlayerTeams().Concat(battle.GetAlianceTeams()));
    }

    static string Plain(string name) => name.Replace(Engine.Assets.Template.CloneSuffix, "");

    static string Last(string path) => path[(path.LastIndexOf('/') + 1)..];
}
