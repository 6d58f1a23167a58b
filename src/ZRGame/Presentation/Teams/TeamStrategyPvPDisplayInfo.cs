/*
 * Draws the labels held by TeamStrategyPvP on each GUI pass, as long as there is game data, a main
 * camera and a configured switch above zero.
 */
using Engine.UI;
using Framework.Actors;
using ZRData.Tables;
using ZRGame.Simulation.AI.Groups;

namespace ZRGame.Presentation.Teams;

/// <summary>A developer's overlay that writes each defending team's group and state over it.</summary>
public sealed class TeamStrategyPvPDisplayInfo : SingleActor<TeamStrategyPvPDisplayInfo>
{
    const string Switch = "PvPAITest";

    static readonly Vector2 LabelSize = new(100);

    /// <summary>
    /// A missing entry, a value that is not a whole number, and zero or less all leave the overlay
    /// off.
    /// </summary>
    public static bool IsWanted =>
        Conf.GetInstance().Global.IndexName.Find(Switch) != null
        && int.TryParse(Conf.GetInstance().GlobalValueString(Switch), out int level)
        && level > 0;

    protected override void OnGui()
    {
        if (GameData.HasInstance && IsWanted && Camera.Main is { } camera)
            OnDisplayInfo(camera);
    }

    static void OnDisplayInfo(Camera camera)
    {
        foreach (var label in TeamStrategyPvP.Labels)
        {
            var point = camera.WorldToScreenPoint(label.Position.OnGround());
            // Half the size is taken off to centre the box: a GUI point of (300, 200) gives a box
            // starting at (250, 150).
            Gui.Label(new Rect(Gui.FromScreen(point.XY) - LabelSize / 2, LabelSize), label.Text);
        }
    }
}
