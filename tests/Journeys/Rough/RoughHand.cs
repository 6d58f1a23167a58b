/*
 * Plays the game as a careless player would, from a seeded stream of dice. Act picks one weighted
 * act, and the acts come down to Press, Glide, LetGo and Strike, which feed input and play frames
 * through the step delegate, so time passes only as they call it. Targets are looked up in the
 * scene when they are needed, and a chooser that finds none falls back to a random point. All
 * choices share the same dice, so one more or one fewer draw shifts every later choice of a seed.
 */
using Client.Battle;
using Client.Cameras;
using Client.Deploy;
using Client.Guide;
using Engine.Maths;
using ZRGame.Maps;

namespace Journeys.Rough;

/// <summary>Random taps, drags, wheel turns and keys, aimed mostly at things that answer them.</summary>
/// <param name="step">Plays one frame.</param>
sealed class RoughHand(int seed, Action step)
{
    static readonly Key[] Keys = Enum.GetValues<Key>();
    static readonly (int Width, int Height)[] WindowSizes = [(1136, 640), (1280, 720), (1024, 768), (1920, 810)];

    readonly Random dice = new(seed);

    /// <summary>Buttons to keep off, so that a battle is not left as soon as it has begun.</summary>
    public Func<SceneObject, bool> Spares { get; set; } = _ => false;

    /// <summary>
    /// Looked up anew at each use, so the list follows the scene; usable buttons that something
    /// else covers are left out.
    /// </summary>
    public static IEnumerable<SceneObject> Buttons =>
        SceneObject
            .FindComponents<Selectable>()
            .Where(button => button.IsUsable)
            .Select(button => button.SceneObject)
            .Where(button => GameDriver.ObstacleTo(button) is null);

    /// <summary>A button is free to press, or the field takes fingers: whatever covered the screen has lifted.</summary>
    public static bool CanPressSomething() =>
        Buttons.Any()
        || (UIGestures3.Instance is { Lock: false } field && GameDriver.ObstacleTo(field.SceneObject) is null);

    /// <summary>
    /// The caller's own condition is tested first, so the wait can end while the screen is still
    /// covered.
    /// </summary>
    public static void WaitForMaskToLift(GameDriver player, Func<bool> done)
    {
        var cover = SceneObject.FindComponents<Button>().Select(button => GameDriver.ObstacleTo(button.SceneObject));
        player.WaitUntil(() => done() || CanPressSomething(), 60, $"a mask to lift: a button {cover.FirstOrDefault()}");
    }

    /// <summary>
    /// Being alive is tested first, so the flag is not read from a battle that has gone.
    /// </summary>
    public static bool IsUndecided(GameUIBase battle) => battle.IsAlive() && !battle.m_bGameOver;

    /// <summary>
    /// Compares whole segments of the path, so anything beneath a named object counts as well as
    /// the object itself.
    /// </summary>
    public static bool IsAmong(string[] names, SceneObject item) => item.Path.Split('/').Intersect(names).Any();

    (int Weight, Action Act)[] Acts =>
        field ??= [
            (10, () => Click(AnyPoint())),
            (6, () => Click(AnyPoint(), times: 2)),
            (8, () => Click(ButtonPoint())),
            (8, () => Click(ButtonPoint(), times: dice.Next(2, 4))),
            (14, () => Drag(CardPoint(), SpotPoint)),
            (14, () => Drag(TeamPoint(own: true), () => dice.Next(2) == 0 ? TeamPoint(own: false) : AnyPoint())),
            (8, () => Drag(AnyPoint(), AnyPoint)),
            (3, () => Drag(AnyPoint(), AnyPoint, MouseButton.Right)),
            (14, Interrupt),
            (4, FollowLesson),
            (12, () => Wait(dice.Next(60))),
        ];

    public void Act()
    {
        // Or half of every battle would be spent in its pause menu.
        if (GameUIPausePanel.Instance is { SceneObject.ActiveSelf: true } && dice.Next(3) == 0)
            ClickAny(button => button.Name == "Resume");
        // The roll falls below the sum of the weights, and each weight is taken from it in list
        // order until it goes negative. A roll of 12 becomes 2 after the first act's 10, then -4
        // after the second's 6, so the double click is played.
        int roll = dice.Next(Acts.Sum(act => act.Weight));
        Acts.First(act => (roll -= act.Weight) < 0).Act();
    }

    /// <summary>
    /// With no button that fits, the click still happens, at a random point; it is single or
    /// double.
    /// </summary>
    public void ClickAny(Func<SceneObject, bool> wanted) =>
        Click(OneOf(Buttons.Where(wanted).Select(GameDriver.PositionOf)), times: dice.Next(1, 3));

    void FollowLesson()
    {
        // Goes on only if a guide hand is there and its route has at least a starting point.
        if (SceneObject.FindComponent<NewbieDragHand>()?.ScreenRoute() is not [var start, .. var rest])
            return;
        if (!Press(start, MouseButton.Left))
            return;
        Array.ForEach(rest, point => Glide(point, frames: 4));
        LetGo(MouseButton.Left);
    }

    void Click(Vector2 point, int times = 1)
    {
        // Press is asked again before each click, because the one before may have brought a spared
        // button under the pointer; a refusal ends the series.
        for (int click = 0; click < times && Press(point, MouseButton.Left); click++)
            LetGo(MouseButton.Left);
    }

    /// <summary>May rest before it moves, and do something else on the way.</summary>
    void Drag(Vector2 from, Func<Vector2> goal, MouseButton button = MouseButton.Left)
    {
        // A refused press leaves no button held, so there is nothing to glide or let go.
        if (!Press(from, button))
            return;
        Wait(dice.Next(3) == 0 ? 18 : 0);
        Glide(from + new Vector2(0, 40), frames: 2);
        for (int legs = dice.Next(4) == 0 ? 4 : 1; legs > 0; legs--)
        {
            // The goal is worked out anew for each leg, so a drag of four legs can wander between
            // targets or follow one that moves.
            Glide(goal(), dice.Next(1, 5));
            if (dice.Next(10) == 0)
                Interrupt();
        }
        LetGo(button);
    }

    /// <summary>What the other hand can do at any time.</summary>
    void Interrupt()
    {
        // Of twenty rolls, 0 to 7 press Escape, 8 to 10 a random key, 11 to 17 turn the wheel by
        // -4 to 3, 18 resizes the window and 19 pauses and resumes with no frame between.
        switch (dice.Next(20))
        {
            case < 8:
                Strike(Key.Escape);
                break;
            case < 11:
                Strike(Keys[dice.Next(Keys.Length)]);
                break;
            case < 18:
                Input.FeedWheel(dice.Next(-4, 4));
                break;
            case 18:
                var (width, height) = WindowSizes[dice.Next(WindowSizes.Length)];
                Screen.Resize(width, height);
                break;
            default:
                Application.SetPaused(true);
                Application.SetPaused(false);
                break;
        }
        step();
    }

    void Strike(Key key)
    {
        // The frame between down and up lets the game see the key held.
        Input.FeedKey(key, down: true);
        step();
        Input.FeedKey(key, down: false);
    }

    bool Press(Vector2 point, MouseButton button)
    {
        Input.FeedMouseMove(point);
        // Only the topmost object under the point is put to Spares. On a refusal the pointer has
        // moved, but no button is down and no frame has passed, so callers let go only after true.
        if (UIEvents.RaycastAll(point).FirstOrDefault().Object is { } hit && Spares(hit))
            return false;
        Input.FeedMouseButton(button, down: true);
        step();
        return true;
    }

    void LetGo(MouseButton button)
    {
        Input.FeedMouseButton(button, down: false);
        step();
    }

    void Glide(Vector2 to, int frames)
    {
        var from = Input.MousePosition;
        for (int frame = 1; frame <= frames; frame++)
        {
            // Moves in equal shares and ends exactly on the goal: four frames give 0.25, 0.5, 0.75
            // and 1. The cast keeps the division from rounding down to zero.
            Input.FeedMouseMove(Vector2.Lerp(from, to, frame / (float)frames));
            step();
        }
    }

    void Wait(int frames)
    {
        for (int frame = 0; frame < frames; frame++)
            step();
    }

    /// <summary>
    /// Half of the rolls, 3 to 5, go to a point anywhere; the own teams, the enemy's and the spots
    /// get one in six each.
    /// </summary>
    Vector2 AnyPoint() =>
        dice.Next(6) switch
        {
            0 => TeamPoint(own: true),
            1 => TeamPoint(own: false),
            2 => SpotPoint(),
            _ => Anywhere(),
        };

    /// <summary>A held button reports from outside the window too.</summary>
    Vector2 Anywhere() => Screen.Size * (new Vector2(dice.NextSingle(), dice.NextSingle()) * 1.1f - new Vector2(0.05f));

    Vector2 ButtonPoint() => OneOf(Buttons.Select(GameDriver.PositionOf));

    Vector2 CardPoint() =>
        SceneObject.FindComponents<GameUIPre_TroopItem>().ToList() is [_, ..] cards
            ? OneOf(cards.Select(card => GameDriver.PositionOf(card.SceneObject)))
            : TeamPoint(own: true);

    /// <summary>
    /// One roll in six aims at an aircraft slot, and without slots goes anywhere rather than on to
    /// the grid; the others take a green grid cell where the map has a grid.
    /// </summary>
    Vector2 SpotPoint() =>
        dice.Next(6) == 0
            ? OneOf(
                SceneObject
                    .FindComponents<GameUIPre_SkillAircraft>()
                    .Select(slot => GameDriver.PositionOf(slot.SceneObject))
            )
        : SceneObject.FindComponent<MapGroundGridManager>() is { } grids
            ? OnGround(grids.GetGreenGridIds().Select(grids.GetGridPosition))
        : Anywhere();

    Vector2 TeamPoint(bool own) =>
        OnGround(
            BattleTeams
                .WithIds(own ? BattleTeams.Snapshot.GetPlayerTeams() : BattleTeams.Snapshot.GetEnemyTeams())
                .Select(team => team.GetPosition())
        );

    /// <summary>
    /// Places on the field become screen points through the camera, so without one no place can be
    /// aimed at.
    /// </summary>
    Vector2 OnGround(IEnumerable<Vector2> places) =>
        CameraController3.Instance is { } view
            ? OneOf(places.Select(place => view.PlanePointToScreenPoint(place.OnGround())))
            : Anywhere();

    /// <summary>
    /// Points outside the screen are dropped first, as a team or cell may lie out of the camera's
    /// view; an empty rest gives a random point instead of failing.
    /// </summary>
    Vector2 OneOf(IEnumerable<Vector2> points) =>
        points.Where(new Rect(Vector2.Zero, Screen.Size).Contains).ToList() is [_, ..] seen
            ? seen[dice.Next(seen.Count)]
            : Anywhere();
}
