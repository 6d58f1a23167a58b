using Client.Home.Scene;
using Client.Shop.Achievements;

namespace Client.Guide;

/// <summary>
/// The guide holds the base's pop-ups until its end; but as the base is reached in play, its lesson first waits
/// for the level-up and the achievements that the battles have brought, which then show one after another while the
/// base stands idle, as they do past the guide, rather than an hour later. The guide's way on points at each one's
/// button. Each shows once a visit, so that one left unclaimed cannot hold the lesson.
/// </summary>
public static class GuideCalm
{
    enum Stage
    {
        LevelUp,
        Achievements,

        /// <summary>The achievements' cards stand open.</summary>
        Showing,
        Done,
    }

    /// <summary>The base's visit that the cards belong to, and how far they have come in it.</summary>
    static object? visit;

    static Stage stage;

    /// <summary>
    /// Whether the base's lesson waits for a card, which opens once the base stands idle. The windows that a lead through
    /// the troops' upgrades leaves open over the base close first, as the lesson would close them.
    /// </summary>
    public static bool HoldsTheLesson(Action closeCovering)
    {
        if (ZRSceneHome3.Current is not { } home || !GuideBeforeBattle.ReachedInPlay || GuideAfterDefeat.Leads)
            return false;
        if (!ReferenceEquals(visit, home))
            (visit, stage) = (home, Stage.LevelUp);
        switch (stage)
        {
            case Stage.Done:
                return false;
            case Stage.Showing:
                if (!home.GetSceneHomeIdle())
                    return true;
                stage = Stage.Done;
                return false;
        }
        bool levelUp = stage == Stage.LevelUp && home.HoldsALevelUp;
        if (!levelUp && !Home.Views.UIHome3.IsAchievementClaimable())
        {
            stage = Stage.Done;
            return false;
        }
        if (stage == Stage.LevelUp && !home.GetSceneHomeIdle())
            closeCovering();
        if (!home.GetSceneHomeIdle())
            return true;
        if (levelUp)
        {
            stage = Stage.Achievements;
            home.ShowHeldLevelUp();
            return true;
        }
        stage = Stage.Showing;
        AppLog.Info("The base shows the achievements earned in the guide before its lesson goes on.");
        BusinessProcessorHelper.Instance.ShowNow(
            UIWindowWrapper.GetWindow<UIWindowGetMedal>(null, CanvasNames.Main).Open
        );
        return true;
    }
}
