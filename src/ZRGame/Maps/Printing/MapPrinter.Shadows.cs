/*
 * Takes calls for team shadows and wreckage marks and does nothing with them. No argument is read
 * and no state is touched, so the calls may come in any order, with repeated or unknown ids, and
 * leave the crater canvas as it was.
 */
using Engine.Assets;

namespace ZRGame.Maps.Printing;

// Models cast real shadows and leave real wrecks, so the printer accepts these and prints nothing.
public sealed partial class MapPrinter
{
    /// <summary>
    /// Passed to the two death methods, which do not read it, so its values affect nothing here.
    /// </summary>
    public enum WreckageID
    {
        TankLight,
        TankMiddle,
        TankHeavy,
    }

    public void AddTeamShadowCanvas(int canvasId) { }

    public void RemoveTeamShadowCanvas(int canvasId) { }

    public void UpdateTeamShadowCanvasPosition(int canvasId, Vector3 position) { }

    public void HideTeamShadowCanvas(int canvasId) { }

    public void ShowTeamShadowCanvas(int canvasId) { }

    public void AddTeamShadowElement(int canvasId, int elementId, Vector3 position, Quaternion rot, Vector2 size) { }

    public void RemoveTeamShadowElement(int canvasId, int elementId) { }

    public void UpdateTeamShadowElement(int canvasId, int elementId, Vector3 position, Quaternion rot) { }

    public void HideTeamShadowElement(int canvasId, int elementId) { }

    public void ShowTeamShadowElement(int canvasId, int elementId) { }

    /// <summary>
    /// The templates are neither instantiated nor kept.
    /// </summary>
    public void AddDeathCanvas(WreckageID id, Template template1, Template template2, Template template3) { }

    public void AddDeathElement(WreckageID id, int elementId, Vector3 position, Quaternion rot) { }
}
