using Client.Cards.Supply;
using Client.Technology.Headquarters;
using Client.Troops.Detail;
using Client.UI.Windows;

namespace Journeys.Guide;

/// <summary>
/// The back key in the windows that the base's lessons lead through: the headquarters, its upgrade, a troop's detail
/// and the supply depot. While the lesson holds the player in one, the key leaves it open and asks nothing about
/// closing the game, and the lesson goes on from where it was.
/// </summary>
[HeadlessOnly]
sealed class BackKeyInTheLessonJourney : SkippedRoadJourney
{
    const string QuitQuestion = "Are you sure you want to close the game?";

    static readonly Type[] Held =
    [
        typeof(UIWindowBuildingCommand),
        typeof(UIWindowBuildingCommandUpgrade),
        typeof(UIWindowTroopsShow2),
        typeof(UIWindowMunitionsPlace),
    ];

    readonly HashSet<Type> m_tried = [];

    /// <summary>The first of the held windows that shows and has not met the key yet.</summary>
    UIWindow? Untried =>
        SceneObject
            .FindComponents<UIWindow>()
            .FirstOrDefault(window =>
                window.SceneObject.ActiveInHierarchy
                && Held.Contains(window.GetType())
                && !m_tried.Contains(window.GetType())
            );

    protected override void Play()
    {
        SkipTo((55, 0));
        var follower = new GuideFollower(Player, Look) { Fight = _ => { } };
        while (m_tried.Count < Held.Length)
        {
            follower.FollowUntil(() => Untried is not null, $"one of the windows not yet tried, after {m_tried.Count}");
            var window = Untried!;
            m_tried.Add(window.GetType());
            // What opens it may still be settling; the key comes once it stands.
            Player.Advance(1);
            Player.Press(Key.Escape);
            Player.Advance(0.5f);
            var name = window.GetType().Name;
            Look($"back-key-{name}");
            Assert.False(Player.Shows(QuitQuestion), $"the back key over {name} in the lesson asks to close the game");
            Assert.True(
                window.SceneObject.ActiveInHierarchy,
                $"the back key closed {name} in the middle of its lesson"
            );
        }
    }
}
