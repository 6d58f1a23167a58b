/*
 * Chooses a level for each registered object from the camera's distance to the ground and the
 * object's place in the view's footprint. CalViewEchelon measures that footprint and must be
 * called once from outside; later updates repeat it whenever the transform has changed. Each
 * update then levels one batch, with m_lodIndex keeping the place in the list between frames. The
 * CalLOD overload that takes a view holds the rules.
 */
using Engine.Assets;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using ZRData;
using ZRLibrary;
using ZRLibrary.Logging;

namespace ZRCommon.Detail;

/// <summary>Sits beside the battle camera and hands out levels of detail, a batch of objects each frame.</summary>
public sealed partial class LODManager : SceneComponent
{
    static LODManager? m_instance;

    [Authored]
    public int LODCountPerUpdate = 50;

    [Authored]
    public float LOD_max = 500;

    [Authored]
    public float LOD_god_far = 450;

    /// <summary>
    /// Beyond this view distance, up to the commander view, whatever is in the footprint is Far.
    /// </summary>
    [Authored]
    public float LOD_far_middle = 250;

    /// <summary>
    /// Between this and LOD_far_middle the centre of the view divides Far from Middle; up to it,
    /// Near is used as well.
    /// </summary>
    [Authored]
    public float LOD_middle_near = 150;

    [Authored]
    public float LOD_min = 100;

    /// <summary>Marks the footprint's side edges in the scene.</summary>
    [Authored]
    public bool bDraw;

    readonly List<LODObject> m_lodObjects = [];
    int m_lodIndex;
    Camera? m_camera;
    ViewEchelon? m_viewEchelon;
    /// <summary>
    /// The transform at the last measurement, compared in each update to notice movement.
    /// </summary>
    Matrix4x4 measuredFrom;
    SceneObject? anchorL;
    SceneObject? anchorR;

    /// <summary>Whether the last level worked out was the commander view.</summary>
    public bool bGodMode { get; set; }

    /// <summary>
    /// Null before a manager is created and after it is destroyed.
    /// </summary>
    public static LODManager? GetInstance() => m_instance.IfAlive();

    public ViewEchelon? GetViewEchelon() => m_viewEchelon;

    /// <summary>Measures the view. No levels are handed out before the first call.</summary>
    public void CalViewEchelon()
    {
        // Without a camera there is no view, so CalLOD answers Far and updates hand out nothing.
        m_viewEchelon = m_camera is null ? null : GetViewEchelon(m_camera);
        measuredFrom = SceneObject.LocalToWorld;
    }

    public LODType CalLOD(Vector2 position) => m_viewEchelon is null ? LODType.Far : CalLOD(m_viewEchelon, position);

    public LODType CalLOD(ViewEchelon view, Vector2 position)
    {
        // The switch lies midway between the two settings, at 475 with the defaults.
        bGodMode = view.distance > (LOD_max + LOD_god_far) * 0.5f;
        // Tested before the footprint, so in the commander view objects off the screen get God
        // too, not Hide.
        if (bGodMode)
            return LODType.God;
        if (!view.Contains(position))
            return LODType.Hide;
        if (view.distance > LOD_far_middle)
            return LODType.Far;
        var inUpperHalf = view.IsBeyond(position, view.ShadowMiddle);
        if (view.distance > LOD_middle_near)
            return inUpperHalf ? LODType.Far : LODType.Middle;
        // This mark lies further up the screen than the centre, so it is tested first. Up close,
        // the top quarter is Far, the quarter below it Middle and the lower half Near.
        if (view.IsBeyond(position, view.ShadowMiddleY14))
            return LODType.Far;
        return inUpperHalf ? LODType.Middle : LODType.Near;
    }

    public float GetViewDistance() => m_viewEchelon?.distance ?? Missing("m_viewEchelon is null!");

    public float GetViewDistance(Vector2 point) => GetViewDistance(point.OnGround());

    public float GetViewDistance(Vector3 point) =>
        m_camera is null ? Missing("m_camera is null!") : Vector3.Distance(m_camera.SceneObject.Position, point);

    /// <summary>
    /// Goes from 0 at LOD_min to 1 at start or LOD_max, whichever is smaller. With the defaults and
    /// start 300, a view distance of 200 gives 0.5.
    /// </summary>
    public float GetViewDistanceLerp(float start) =>
        m_viewEchelon is null ? 1 : Scalar.InverseLerp(LOD_min, MathF.Min(LOD_max, start), m_viewEchelon.distance);

    public void SetLODDistance(float max, float god_far, float far_middle, float middle_near, float min)
    {
        (LOD_max, LOD_god_far, LOD_far_middle, LOD_middle_near, LOD_min) = (max, god_far, far_middle, middle_near, min);
        AppLog.Info(
            $"SetLODDistance - max:{max} god_far:{god_far} far_middle:{far_middle} middle_near:{middle_near} min:{min}"
        );
    }

    public void AddLODObject(LODObject lodObject) => m_lodObjects.Add(lodObject);

    public void RemoveLODObject(LODObject lodObject)
    {
        var index = m_lodObjects.IndexOf(lodObject);
        if (index < 0)
            return;
        // Later objects move down one place, so without this step the next object due would miss
        // its turn.
        if (index < m_lodIndex)
            m_lodIndex--;
        m_lodObjects.RemoveAt(index);
    }

    protected override void OnCreate()
    {
        // Read only at creation, so setting it later adds no markers.
        if (bDraw)
            (anchorL, anchorR) = (CreateMarker(), CreateMarker());
        m_instance = this;
        m_camera = GetComponent<Camera>();
        if (m_camera is null)
            ZROutput.LogError("Need Camera for LODManager!!");
    }

    protected override void OnUpdate()
    {
        // The camera eases, glides and roams on after the last view that it announced.
        if (m_viewEchelon is not null && measuredFrom != SceneObject.LocalToWorld)
            CalViewEchelon();
        if (m_viewEchelon is not { } view)
            return;
        LevelNextBatch(view);
        PlaceMarker(anchorL, view.ShadowLD, view.ShadowLU);
        PlaceMarker(anchorR, view.ShadowRD, view.ShadowRU);
    }

    void LevelNextBatch(ViewEchelon view)
    {
        for (var i = 0; i < LODCountPerUpdate; i++)
        {
            if (m_lodIndex >= m_lodObjects.Count)
            {
                // Stopping here, not wrapping round, keeps an object from being levelled twice in
                // one update. With 120 objects and batches of 50, three updates level 50, 50 and
                // 20.
                m_lodIndex = 0;
                return;
            }
            // The index moves on before SwitchLOD runs, so RemoveLODObject can still correct it if
            // the object is removed during that call.
            var next = m_lodObjects[m_lodIndex++];
            next.SwitchLOD(CalLOD(view, next.SceneObject.Position.XZ));
        }
    }

    static float Missing(string message)
    {
        AppLog.Error(message);
        // No real distance is negative, so callers can tell -1 from a measurement.
        return -1;
    }

    static SceneObject CreateMarker()
    {
        var marker = new SceneObject("ViewEdge");
        marker.AddMesh(Shapes.Cube(), new Material(Shader.Lit));
        return marker;
    }

    static void PlaceMarker(SceneObject? marker, Vector2 from, Vector2 to)
    {
        // The marker sits at the middle of the edge, turned along it and stretched to its length.
        // It is null when bDraw was off.
        marker?.SetPose(((from + to) / 2).OnGround(), Rotation.Look((to - from).OnGround()));
        marker?.LocalScale = new Vector3(1, 1, Vector2.Distance(from, to));
    }
}
