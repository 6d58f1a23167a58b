using System.Diagnostics;
using Client.Battle;
using Client.Cameras;
using Client.Hud.Panels;
using Content.Maps;
using Engine.Maths;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Maps;
using ZRGame.Simulation.Stage;
using ZRGame.Simulation.Teams;

namespace Journeys.Deploy;

/// <summary>
/// A battle played for a while at each speed, at a window's pace and at a software renderer's, with the ticks on their
/// own thread by the wall's clock as in the game. It reports how many ticks' worth of picture wait to be drawn, how
/// late that makes what is drawn, and how far the driving tank is drawn from where it is. Slow frames at double speed
/// bring two ticks a frame; the picture must still keep up with the battle, not fall ever further behind it.
/// </summary>
sealed class PictureKeepsUpJourney : FieldJourney
{
    /// <summary>
    /// How long each pace is played, on the wall's clock: twenty seconds, long enough for a picture that takes one tick a
    /// frame to fall scores of ticks behind at eight frames a second and x2, unless the environment says otherwise.
    /// </summary>
    static readonly float Seconds = float.TryParse(
        Environment.GetEnvironmentVariable("PICTURE_SECONDS"),
        System.Globalization.CultureInfo.InvariantCulture,
        out var seconds
    )
        ? seconds
        : 20;

    // A troop that stops drawing nearer is at most this many ticks behind: the frames take in what the ticks bring.
    const int BoundedBacklog = 8;

    Team tank = null!;
    Team howitzer = null!;

    protected override void Play()
    {
        tank = StartOnTheWallsClock();
        howitzer = OwnTeams.Single(team => team.unitId == Howitzer);

        var worst = 0;
        foreach (var (framesASecond, speed) in new[] { (8, 2), (8, 1), (30, 2), (30, 1) })
        {
            SetSpeed(speed);
            var pace = Play(1f / framesASecond, speed);
            Console.WriteLine(pace);
            worst = Math.Max(worst, pace.MostWaiting);
            if (pace.Ended)
                break;
        }
        Assert.True(worst <= BoundedBacklog, $"{worst} ticks' worth of picture waited at once");
    }

    /// <summary>Plays frames of the given length for a while, and notes how far the picture runs behind.</summary>
    Pace Play(float frame, int speed)
    {
        var pace = new Pace(Scalar.RoundToInt(1 / frame), speed);
        var clock = Stopwatch.StartNew();
        var lastOrder = float.MinValue;
        while (clock.Elapsed.TotalSeconds < Seconds)
        {
            if (GameUIBase.Instance is not { m_bGameOver: false } || tank.IsDeath())
            {
                pace.Ended = true;
                break;
            }
            var now = (float)clock.Elapsed.TotalSeconds;
            if (now - lastOrder > 8 || !tank.IsTeamMoving())
                (lastOrder, _) = (now, Drive());
            Player.Stall(frame);
            pace.Note(StageManager.GetInstance().BatchesWaiting, Gap(), now);
        }
        pace.Seconds = (float)clock.Elapsed.TotalSeconds;
        return pace;
    }

    /// <summary>Sends the tank to the far end of the field, and the howitzer at the nearest enemy.</summary>
    bool Drive()
    {
        var far = Vector2.Distance(tank.GetPosition(), Cell.At("C4").Position) > 150 ? "C4" : "H4";
        var route = Map.GetInstance().GroupPathFind(tank.GetPathType(), tank.GetPosition(), Cell.At(far).Position);
        TaskManager.GetInstance().PostTaskLogicTeamLaunch(tank.GetId(), route, Team.NoTeam);
        if (
            !howitzer.IsDeath()
            && Enemies.Where(enemy => !enemy.IsDeath()).MinBy(Distance) is { } enemy
            && !howitzer.IsTeamAttacking
        )
            TaskManager.GetInstance().PostTaskLogicTeamLaunch(howitzer.GetId(), null, enemy.GetId());
        return true;
    }

    float Distance(Team enemy) => Vector2.Distance(enemy.GetPosition(), howitzer.GetPosition());

    void SetSpeed(int speed)
    {
        for (var tap = 0; tap < 3 && Clock.TimeScale != speed; tap++)
            Player.Tap(Player.Find<AccelerateButton>());
        Assert.Equal(speed, Clock.TimeScale);
    }

    float Gap() => Vector2.Distance(tank.GetDrawnPosition(), tank.GetPosition());

    /// <summary>What one pace showed: the batches waiting each frame, and the drawn tank's distance from the real one.</summary>
    sealed class Pace(int framesASecond, int speed)
    {
        // The waiting batches at every tenth of the time played, to show whether they keep growing.
        readonly List<int> course = [];
        int frames;
        float gapSum;
        float nextMark;

        public int MostWaiting { get; private set; }
        public float MostGap { get; private set; }
        public float Seconds { get; set; }
        public bool Ended { get; set; }

        public void Note(int waiting, float gap, float now)
        {
            frames++;
            MostWaiting = Math.Max(MostWaiting, waiting);
            MostGap = Math.Max(MostGap, gap);
            gapSum += gap;
            if (now >= nextMark)
            {
                course.Add(waiting);
                nextMark += PictureKeepsUpJourney.Seconds / 10;
            }
        }

        // A batch is one tick, and a tick is an eighth of a second of battle, played in an eighth over the speed.
        float Late(int waiting) => waiting * TimeManager.DeltaTime / speed;

        public override string ToString() =>
            $"{framesASecond} fps x{speed}: {Seconds:0} s, {frames / Math.Max(Seconds, 1e-3f):0.0} frames a second;"
            + $" ticks waiting to be drawn {string.Join(" ", course)} (most {MostWaiting}, the picture"
            + $" {Late(MostWaiting):0.0} s late); tank drawn {gapSum / Math.Max(frames, 1):0.0} behind on average,"
            + $" {MostGap:0.0} at most{(Ended ? "; the battle ended" : "")}";
    }
}
