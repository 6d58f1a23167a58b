/*
 * Builds the smallest setting in which the map camera manager can run: saved player data, a limit
 * manager with four border corners, and a tagged camera. The constructor does all the work in that
 * order, and tests then use the Camera property. The player record is written to the shared
 * DataCenter, so making a stage replaces whatever player a test had set before.
 */
using Client.WorldMap2.Camera;

namespace Client.Tests.WorldMap;

/// <summary>The map's camera over a plain ground, inside borders 100 units each way.</summary>
sealed class MapStage
{
    public const float Threshold = 16;

    public MapStage(int newbieStatus = 120)
    {
        DataCenter.GetInstance().GetDataSave().player = new() { newbieStatus = newbieStatus };
        var limits = new SceneObject("CameraLimits");
        limits.AddComponent<NVMapCameraLimitManager>(l =>
        {
            (l.CameraYLimit, l.ThresholdsY) = (new Vector2(-9, -48), Threshold);
            // The corners run around the square from (-100, 100) through (100, 100) and (100,
            // -100) to (-100, -100).
            l.GeneralTranBorder1 = Corner(limits, -100, 100);
            l.GeneralTranBorder2 = Corner(limits, 100, 100);
            l.GeneralTranBorder3 = Corner(limits, 100, -100);
            l.GeneralTranBorder4 = Corner(limits, -100, -100);
        });
        var eye = new SceneObject("Main Camera") { Tag = Engine.Rendering.Camera.MainTag };
        var camera = eye.AddComponent<Engine.Rendering.Camera>();
        (camera.FieldOfView, camera.NearClip) = (40, 0.5f);
        Camera = eye.AddComponent<NVMapMainCameraManager>(m => m.m_camera = camera);
        // Pitched 70 degrees down from a height of 30, the view meets the ground about 30 / tan
        // 70° = 10.9 units ahead, so starting at z = -11 centres it close to the origin.
        Camera.SetCameraPos(new Vector3(0, 30, -11), new Vector3(70, 0, 0));
    }

    public NVMapMainCameraManager Camera { get; }

    static SceneObject Corner(SceneObject parent, float x, float z)
    {
        var corner = parent.AddChild($"{x},{z}");
        corner.LocalPosition = new Vector3(x, 0, z);
        return corner;
    }
}
