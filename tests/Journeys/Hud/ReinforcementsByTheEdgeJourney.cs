using Client.Cameras;
using Client.Hud;
using Client.Hud.Notices;
using Journeys.Deploy;

namespace Journeys.Hud;

/// <summary>
/// Castle Varn in the square picture that a window taller than wide shows: the enemy's reserve comes in on a cell just
/// past the view's left edge, whose countdown the edge used to cut to "ements" over "49". Its words stand whole on the
/// screen or not at all, there and as the view is panned until the cell has left it by either side.
/// </summary>
sealed class ReinforcementsByTheEdgeJourney : FieldJourney
{
    /// <summary>The picture of a 600 x 900 window: as wide as the window, and as tall as it is wide.</summary>
    const int Side = 600;

    /// <summary>Field units that the view moves in each step of a pan.</summary>
    const float PanStep = 4;

    const int PanSteps = 90;

    protected override void Play()
    {
        LogInAsGuest();
        GiveTroops(Tank);
        var (width, height) = (Screen.Width, Screen.Height);
        Screen.Resize(Side, Side);
        try
        {
            EnterCampaignBattle(1, 7);
            WaitForDeployment();
            Drop(Tank, OnScreen("H2"));
            Player.Tap("StartBattle");
            Player.WaitUntil(
                () => SceneObject.FindComponent<ReinforcementTimer>() is { SceneObject.ActiveInHierarchy: true },
                60
            );
            Player.Advance(2);
            Look("reinforcements-square");
            NoWordsCut("at the start");
            Pan(-1);
            Pan(1);
        }
        finally
        {
            Screen.Resize(width, height);
        }
    }

    /// <summary>Moves the view along its right, or its left for -1, step by step, looking at the words at each.</summary>
    void Pan(int toRight)
    {
        var camera = HudSpace.FieldCamera!;
        var controller = CameraController3.Instance!;
        for (int step = 0; step < PanSteps; step++)
        {
            var right = camera.SceneObject.Right;
            controller.CameraMove(new Vector3(right.X, 0, right.Z) * PanStep * toRight);
            Player.Step();
            NoWordsCut($"after {step + 1} steps {(toRight > 0 ? "right" : "left")}");
        }
    }

    static void NoWordsCut(string when)
    {
        var camera = HudSpace.FieldCamera!;
        foreach (var tip in SceneObject.FindComponents<ReinforcementTimer>())
        {
            if (tip.WordsOnScreen(camera) is not { } words || words.XMax <= 0 || words.XMin >= Screen.Width)
                continue;
            Assert.True(
                words.XMin >= 0 && words.XMax <= Screen.Width,
                $"{when}, the countdown's words at {words} are cut by the side of a screen {Screen.Width} wide"
            );
        }
    }
}
