using Client.Guide;
using Client.Troops.Detail;
using Engine.Maths;

namespace Journeys.Guide;

/// <summary>
/// Called back to the base before level 1-3 with only the anti-tank gun below the enemy's level: the line that points
/// through its upgrade, and the frame lit round the button, stand clear of the troop's skills, their pictures and their
/// names.
/// </summary>
sealed class StrengthenLineClearJourney : SkippedRoadJourney
{
    /// <summary>The guide's status whose lesson sends the player on a raid, and back to the base before level 1-3.</summary>
    const int RaidLesson = ZRData.Save.GuideSteps.Garrison;

    static UIWindowTroopsShow2? Details =>
        SceneObject.FindComponent<UIWindowTroopsShow2>() is { SceneObject.ActiveInHierarchy: true } details
            ? details
            : null;

    static bool PointsAt(Button button) =>
        SceneObject.FindComponent<GuideWaysOn>()?.Target is { } target && target.IsWithin(button.SceneObject);

    protected override void Play()
    {
        SkipTo((RaidLesson, ZRData.Save.GuideSteps.GarrisonRivals));
        EditSave(save =>
        {
            save.player.money = Math.Max(save.player.money, 20_000);
            foreach (var troop in save.troops.Values)
            {
                troop.level = troop.unitId == Gun ? 1 : 2;
                save.researchPoints[troop.unitId] = Math.Max(save.researchPoints.GetValueOrDefault(troop.unitId), 200);
            }
        });
        Restart();
        LogInAgain();
        AwaitTheAccount();

        var follower = new GuideFollower(Player, Look) { Fight = Fight };
        follower.FollowUntil(
            () => Details is { } details && PointsAt(details.advancedButton),
            "the hand on the gun's upgrade at the base"
        );
        Assert.True(Player.Shows("Below the next enemy's level: raise this troop"), string.Join(" | ", Player.Texts));
        Player.Advance(1);
        Look("strengthen-line-gun");
        var line = SceneObject
            .FindComponents<NewBieLabelHint>()
            .Single(hint => hint.SceneObject.ActiveInHierarchy)
            .SceneObject.GetUIRect()
            .ScreenArea;
        var frame = SceneObject
            .FindComponents<Client.Guide.Overlays.FrameOnScreen>()
            .Single(hand => hand.SceneObject.ActiveInHierarchy)
            .SceneObject.Find("Image_Kuang")!
            .GetUIRect()
            .ScreenArea;
        var skills = Details!.unitSkillItemLists.Where(item => item.SceneObject.ActiveInHierarchy).ToList();
        Assert.NotEmpty(skills);
        foreach (var item in skills)
        foreach (var part in item.SceneObject.GetComponentsInChildren<Graphic>())
            if (part.SceneObject.ActiveInHierarchy && part is Image { Sprite: not null } or Label { Text.Length: > 0 })
                foreach (var (guide, name) in new[] { (line, "line"), (frame, "frame") })
                    Assert.False(
                        guide.Overlaps(Words(part)),
                        $"the {name} at {guide} stands over {part.SceneObject.Path} at {Words(part)}"
                    );
    }

    /// <summary>Where a part draws: words only over the room of their text.</summary>
    static Rect Words(Graphic part)
    {
        var area = part.UIRect.ScreenArea;
        if (part is not Label label)
            return area;
        float scale = area.Width / label.UIRect.Size.X;
        float width = MathF.Min(label.PreferredWidth * scale, area.Width);
        float left = (area.Width - width) * Engine.Text.AlignmentExtensions.FromLeft(label.Alignment);
        return new Rect(area.X + left, area.Y, width, area.Height);
    }
}
