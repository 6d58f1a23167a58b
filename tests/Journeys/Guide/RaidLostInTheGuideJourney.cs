using Client.Battle;
using Client.Battle.Director;
using Client.Guide;
using Client.Hud.Results;
using Client.UI.Dialogs;
using Engine.Maths;
using Engine.UI;
using ZRData.Save;
using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// The last of the guide's three raids, given up from the pause menu: the question asks with Retreat in the colour that
/// it has on the pause menu, the one of danger; the defeat's guide line stands clear of every way out at every common
/// size of the screen; and back on the map the officer, who counts the one base left, gives no praise for the loss.
/// </summary>
sealed class RaidLostInTheGuideJourney : SkippedRoadJourney
{
    static readonly (int Width, int Height)[] Sizes = [(800, 600), (1280, 720), (1920, 1080)];

    bool retreated;
    string? pauseFace;

    static GameUISettlementDefeat? Defeat =>
        SceneObject.FindComponent<GameUISettlementDefeat>() is { SceneObject.ActiveInHierarchy: true } defeat
            ? defeat
            : null;

    protected override void Play()
    {
        SkipTo((82, 2));
        // Two of the three rivals beaten: the raid that the lesson leads to is the last. Every troop stands as high as
        // the headquarters lets it rise, so that the defeat sends the player to the base to grow the army, whose line
        // is the longest. The two raids won brought cups, which the raid lost costs: their line lengthens the verdict.
        EditSave(save =>
        {
            save.player.combatPower = Math.Max(save.player.combatPower, 60);
            foreach (var enemy in save.pvpEnemies.Take(DataSave.PvPEnemiesOffered - 1))
                enemy.state = DataSave.PvPEnemy.Beaten;
            save.player.money = Math.Max(save.player.money, 10_000);
            int headquarters = save.building.commandLevel;
            foreach (var troop in save.troops.Values)
            {
                var line = Content.Army.Roster.All.First(unit => unit.Id == troop.unitId);
                (troop.level, troop.grade, troop.reform) = (
                    headquarters,
                    line.GradeAt(headquarters),
                    line.ReformAt(headquarters)
                );
            }
        });
        var follower = new GuideFollower(Player, Look) { Fight = FightThenRetreat };
        follower.FollowUntil(() => Defeat is not null, "the lost raid's verdict", seconds: 600);
        Assert.True(retreated, "the raid ended before its retreat");
        Player.WaitUntil(() => GuideFollower.Hands.Count == 1, 10, "the hand on the defeat's way on");
        Player.Advance(1);
        Assert.True(
            Defeat!.GrowsTheArmy,
            $"the defeat does not send the player to grow the army: {Defeat.textDefeatReason.Text}"
        );
        Assert.True(Defeat!.CupGroup.SceneObject.ActiveSelf, "the raid lost cost no cups");
        LineClearOfTheExits(Defeat!);

        follower.FollowUntil(
            () => State.GetSwitchCurrent() == SceneKeys.Map && GameUIDialogManager.Instance is { IsShowing: true },
            "the officer's talk on the map after the lost raid",
            seconds: 600
        );
        Player.Advance(1);
        Look("raid-lost-talk");
        Assert.True(Player.Shows("one to go"), "the officer does not count the one base left");
        Assert.False(Player.Shows("Well fought"), "the officer praises a lost raid");
    }

    /// <summary>At every size, the guide's line on the defeat covers none of its three ways out.</summary>
    void LineClearOfTheExits(GameUISettlementDefeat defeat)
    {
        var exits = defeat.btnGotoBase.SceneObject.Parent!.GetComponentsInChildren<Button>().ToList();
        var (width, height) = (Screen.Width, Screen.Height);
        List<string> covered = [];
        foreach (var (w, h) in Player.HasWindow ? [(width, height)] : Sizes)
        {
            Screen.Resize(w, h);
            Player.Advance(0.5f);
            Look($"raid-lost-defeat-{w}x{h}");
            var line = SceneObject
                .FindComponents<NewBieLabelHint>()
                .Single(hint => hint.SceneObject.ActiveInHierarchy && hint.labelText.Text.Length > 0);
            var area = line.labelBackground.ScreenArea;
            foreach (var exit in exits)
                if (exit.SceneObject.GetUIRect().ScreenArea is var button && area.Overlaps(button))
                    covered.Add($"{w}x{h}: \"{line.labelText.Text}\" {area} covers {exit.SceneObject.Name} {button}");
        }
        Screen.Resize(width, height);
        Player.Advance(0.5f);
        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    /// <summary>Deploys and starts as a player would, then gives the raid up from the pause menu.</summary>
    void FightThenRetreat(GameUIBase battle)
    {
        if (retreated)
            return;
        if (!battle.IsGameStart)
        {
            Fight(battle);
            return;
        }
        Player.Advance(3);
        Player.Tap("Pause");
        pauseFace = FaceOf(Player.Find("PauseMenu/Retreat"));
        Player.Tap("PauseMenu/Retreat");
        Player.WaitForText("Fight on");
        Player.Advance(0.5f);
        Look("raid-retreat-question");
        var question = SceneObject
            .FindComponents<UIWindowDialog>()
            .Single(dialog => dialog.SceneObject.ActiveInHierarchy && dialog.rightButton.SceneObject.ActiveInHierarchy);
        string? questionFace = FaceOf(question.rightButton.SceneObject);
        Assert.True(
            pauseFace is not null && questionFace == pauseFace,
            $"the question's Retreat wears {questionFace}, the pause menu's {pauseFace}"
        );
        Player.Tap("UIWindowDialog/Retreat");
        retreated = true;
    }

    static string? FaceOf(SceneObject button) =>
        (button.GetComponent<Button>()?.TargetGraphic ?? button.GetComponent<Graphic>()) is Image image
            ? (image.OverrideSprite ?? image.Sprite)?.Name
            : null;
}
