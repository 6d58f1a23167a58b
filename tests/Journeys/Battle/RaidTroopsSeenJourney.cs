using Client.Cameras;
using Client.Hud.Panels;
using ZRCommon.Detail;
using ZRData;
using ZRGame.Presentation.Models;
using ZRGame.Simulation.Teams;

namespace Journeys.Battle;

/// <summary>
/// A raid opens at the camera's farthest view, which is the commander view: there each troop stands as its sign, one
/// model for most and three for infantry, while every unit of its card is on the field. Zoomed in, each troop shows all
/// its models. Quick taps on the speed button each count, stepping it through its speeds and round again.
/// </summary>
sealed class RaidTroopsSeenJourney : PvPJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save => save.player.newbieStatus = Client.Guide.UINewbieEventDefine.NewbieStatuePVE0_End);
        EnterRaid();
        Player.Tap("AutoDeploy");
        Player.Advance(1);
        Player.Tap("StartBattle");
        Player.Advance(2);

        Assert.True(LODManager.GetInstance()!.bGodMode, "the raid does not open in the commander view");
        Assert.All(OwnTeams, AllOfItsCardOnTheField);
        Assert.All(OwnTeams, team => Assert.Equal(SignsOf(team), Shown(team)));
        Assert.Contains(OwnTeams, team => Shown(team) < team.GetUnitCount());
        Look("commander-view");

        ZoomIn();
        Look("zoomed-in");
        Assert.False(LODManager.GetInstance()!.bGodMode);
        var inView = OwnTeams.Where(team => ModelsOf(team).All(model => LevelOf(model) != LODType.Hide)).ToList();
        Assert.NotEmpty(inView);
        Assert.All(inView, team => Assert.Equal(team.GetUnitCount(), Shown(team)));

        StepTheSpeed();
    }

    static void AllOfItsCardOnTheField(Team team)
    {
        int card = ZRData.Tables.Conf.GetInstance().UnitAttribute.Find(team.unitId, team.unitLv)!.TroopCount;
        Assert.Equal((card, card), (team.GetUnitCount(), team.GetUnitCountAlive()));
    }

    static int SignsOf(Team team) =>
        SceneObject.FindComponents<UnitActor>().Count(model => model.TeamID == team.GetId() && model.bModelSign);

    /// <summary>The models of a troop's units, its signs and crews left out.</summary>
    static IEnumerable<UnitActor> ModelsOf(Team team) =>
        SceneObject.FindComponents<UnitActor>().Where(model => model.TeamID == team.GetId() && model.Stage is not null);

    /// <summary>How many models of a troop the player sees, signs included.</summary>
    static int Shown(Team team) =>
        SceneObject
            .FindComponents<UnitActor>()
            .Count(model =>
                model.TeamID == team.GetId()
                && (model.Stage is not null || model.bModelSign)
                && model.GetLODType() is not (LODType.Hide or LODType.God)
            );

    static LODType LevelOf(UnitActor model) => model.GetComponent<LODObject>()!.GetLOD();

    void ZoomIn()
    {
        var middle = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        for (int notch = 0; notch < 40 && CameraController3.Instance!.GetCameraCurrentLerp() > 0.5f; notch++)
            Player.Wheel(middle, 1);
        // The level of detail reaches the models a batch a frame.
        Player.Advance(1);
    }

    /// <summary>Two quick taps go to x2 and back to x1, as the button has two speeds; a third is x2 again.</summary>
    void StepTheSpeed()
    {
        var button = Player.Find<AccelerateButton>();
        Player.Tap(button);
        Player.Tap(button);
        Assert.Equal((1f, button.sp1), (Clock.TimeScale, button.img.Sprite));
        Look("speed-twice");
        Player.Tap(button);
        Assert.Equal((2f, button.sp2), (Clock.TimeScale, button.img.Sprite));
        Look("speed-thrice");
    }
}
