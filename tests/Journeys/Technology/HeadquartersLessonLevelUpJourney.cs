using Client.Guide;
using Client.Technology.Headquarters;
using Client.UI.Adapters;
using Engine.Maths;
using Framework.Services;
using Journeys.Guide;

namespace Journeys.Technology;

/// <summary>
/// The headquarters' second level in its lesson: the new cards come one by one, each where it stays, rather than
/// moving aside as the next comes; and the guide's hand on the way on leaves the button's caption whole. On the way
/// there the secretary, at rest, holds her notebook to her tunic.
/// </summary>
sealed class HeadquartersLessonLevelUpJourney : SkippedRoadJourney
{
    static SceneObject? Hand => GuideFollower.Hands is [var hand] ? hand : null;

    protected override void Play()
    {
        SkipTo((55, 0));
        var follower = new GuideFollower(Player, Look) { Fight = _ => { } };
        follower.FollowUntil(() => Player.Shows("First the headquarters"), "the secretary's word on the headquarters");
        // Her salute done, the secretary holds her notebook to her tunic.
        Player.Advance(3);
        Look("hq-lesson-secretary");
        follower.FollowUntil(
            () => SceneObject.FindComponent<UIWindowCommandUnlock>() is { SceneObject.ActiveInHierarchy: true },
            "the headquarters' level-up"
        );
        var levelUp = SceneObject.FindComponent<UIWindowCommandUnlock>()!;
        Dictionary<SceneObject, Vector2> first = [];
        Player.WaitUntil(
            () =>
            {
                foreach (var card in levelUp.m_unlockUnitSmallIconInstance.Where(card => card.ActiveInHierarchy))
                    first.TryAdd(card, card.GetUIRect().ScreenCenter);
                if (first.Count == 2)
                    Look("hq-lesson-cards-coming");
                return levelUp.commitButton.SceneObject.ActiveInHierarchy;
            },
            30,
            "the way on"
        );
        Assert.True(first.Count > 1, "the level brings one card or none, which shows nothing of their order");
        foreach (var (card, at) in first)
            Assert.True(
                (card.GetUIRect().ScreenCenter - at).Length() < 1,
                $"the card {card.Name} came at {at} and moved to {card.GetUIRect().ScreenCenter}"
            );

        Player.WaitUntil(() => Hand is not null, 10, "the guide's hand on the way on");
        Player.Advance(1);
        var palm = Hand!.Find("Image_Hand")!.GetUIRect().ScreenArea;
        var button = levelUp.commitButton.SceneObject.GetUIRect().ScreenArea;
        foreach (var (label, words) in ShownWords.All())
            if (words.Overlaps(button))
                Assert.False(palm.Overlaps(words), $"the hand {palm} covers \"{label.Text}\" on the way on");
        Look("hq-lesson-carry-on");
        // By the way on every card stands: the unit types and defences that the headquarters' window listed for this
        // level, all of them, though a look while the cards still come shows only the first few.
        var level = ZR.GetSingleton<IDataAdapter>().GetCommandConfItem(Gate.GetDataSave().building.commandLevel);
        string[] listed =
        [
            .. level.GetUnlockBlueprintWithUnit().Select(unit => unit.GetModelName()),
            .. level.GetUnlockDefence().Select(defence => defence.GetModelName()),
        ];
        Assert.Equal(listed.Length, levelUp.m_unlockUnitSmallIconInstance.Count(card => card.ActiveInHierarchy));
        foreach (string name in listed)
            Assert.True(
                Player.Shows(name),
                $"the level-up shows no card of {name}: {string.Join(" | ", Player.Texts)}"
            );
        Player.Tap(levelUp.commitButton);
        Player.WaitUntil(() => !levelUp.SceneObject.ActiveInHierarchy, 10, "the screen to close");
    }
}
