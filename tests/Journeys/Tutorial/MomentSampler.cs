using System.IO;
using Client.Battle;
using Client.Battle.Director;
using Client.Cameras;
using Client.Guide;
using Client.Hud;
using ZRGame.Simulation.Kernel;

namespace Journeys.Tutorial;

/// <summary>
/// Looks at the screen once a second while a lesson battle plays, and notes each moment at which a new player would
/// have nothing to press, nothing pointed at, nothing said and nothing moving. In a window it also keeps a picture
/// every other second.
/// </summary>
sealed class MomentSampler : IDisposable
{
    const int FramesPerSample = 30;
    const int SamplesPerPicture = 2;

    /// <summary>Ground units that a team must cover between samples to count as moving.</summary>
    const float Stirring = 0.05f;

    /// <summary>Samples for which a hit still counts as a fight going on.</summary>
    const int FightMemory = 3;

    const int FallMemory = 1;

    /// <summary>Buttons that stand on the battle's screen all the time, and so say nothing about what to do now.</summary>
    static readonly string[] StandingControls = ["Pause", "Speed", "MultiSelect", "Entry", "Plane1", "Plane2"];

    static readonly string[] Banners = [Last(GameUIStatic.StartBanner), Last(GameUIStatic.VictoryBanner)];

    readonly GameDriver player;
    readonly string battle;
    readonly Dictionary<int, (Vector2 Place, float Health)> teams = [];
    readonly List<string> log = [];

    /// <summary>The sample at which a team last lost health: guns reload for seconds between shots.</summary>
    int lastHit = -FightMemory - 1;

    /// <summary>The sample at which a team last fell; its wreck still holds the eye for a moment.</summary>
    int lastFall = -FallMemory - 1;
    int frames;
    int lastTick = -1;

    public MomentSampler(GameDriver player, string battle)
    {
        (this.player, this.battle) = (player, battle);
        player.FrameStepped += Sample;
    }

    /// <summary>The seconds, since sampling began, at which nothing on the screen helped the player on.</summary>
    public List<int> DeadSeconds { get; } = [];

    /// <summary>What each sample found, a line a second.</summary>
    public IReadOnlyList<string> Log => log;

    public void Dispose() => player.FrameStepped -= Sample;

    /// <summary>Fails with every dead moment, named by the battle and the second.</summary>
    public void AssertLive()
    {
        Dispose();
        File.WriteAllLines(
            Path.Combine(Directory.CreateDirectory(player.ScreenshotFolder).FullName, $"moments-{battle}.txt"),
            log
        );
        Assert.True(
            DeadSeconds.Count == 0,
            $"In battle {battle} nothing helps the player on at second(s) {string.Join(", ", DeadSeconds)}:\n"
                + string.Join('\n', DeadSeconds.Select(second => log[second]))
        );
    }

    void Sample()
    {
        if (++frames % FramesPerSample == FramesPerSample - 1 && (frames / FramesPerSample) % SamplesPerPicture == 0)
            player.DrawNextFrame();
        if (frames % FramesPerSample != 0 || GameUIBase.Instance is null)
            return;
        int second = log.Count;
        var helps = WhatHelps();
        log.Add($"{second, 4}s {(helps.Count == 0 ? "DEAD" : string.Join(", ", helps))}");
        if (helps.Count == 0)
            DeadSeconds.Add(second);
        if (second % SamplesPerPicture == 0)
            player.SaveDrawnFrame($"moments-{battle}/{second:D3}");
    }

    List<string> WhatHelps()
    {
        var helps = new List<string>();
        if (Pointer() is { } pointer)
            helps.Add(pointer);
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
        bool running = tick > lastTick && lastTick >= 0 && Clock.TimeScale > 0;
        lastTick = tick;
        var (moved, hit, fell) = (0, 0, 0);
        var now = BattleTeams.Snapshot.GetTeams();
        foreach (var (id, team) in now)
        {
            (Vector2 Place, float Health) state = (team.GetPosition(), team.IsDeath() ? 0 : team.GetTeamHP());
            if (teams.TryGetValue(id, out var before))
            {
                moved += Vector2.Distance(before.Place, state.Place) > Stirring && !team.IsDeath() ? 1 : 0;
                hit += state.Health < before.Health ? 1 : 0;
                fell += state.Health <= 0 && before.Health > 0 ? 1 : 0;
            }
            teams[id] = state;
        }
        foreach (var gone in teams.Keys.Where(id => !now.ContainsKey(id)).ToList())
            fell += teams.Remove(gone) ? 1 : 0;
        if (hit > 0)
            lastHit = log.Count;
        if (fell > 0)
            lastFall = log.Count;
        bool fighting = log.Count - lastHit <= FightMemory && BothSidesStand();
        bool burning = log.Count - lastFall <= FallMemory;
        if (!running || (moved == 0 && !fighting && !burning))
            return null;
        return string.Join(
            ", ",
            new[]
            {
                moved > 0 ? $"{moved} moving" : "",
                fighting ? "fighting" : "",
                burning ? "a team fell" : "",
            }.Where(part => part.Length > 0)
        );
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
