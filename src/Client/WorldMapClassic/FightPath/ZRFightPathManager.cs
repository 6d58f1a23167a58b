/*
 * Maps ids to fight path components and drives each through its life: InitFightPath instantiates
 * and lays one, UpdateFightPath passes on the fight's position until the path reports its end, and
 * then the node and its id go together.
 */
namespace Client.WorldMapClassic.FightPath;

/// <summary>Keeps the scene's fight paths by id: it lays a path, shows a fight's progress on it, and removes it used up.</summary>
public sealed class ZRFightPathManager : SceneComponent
{
    public const string TemplatePath = "Template/GameUISkillPath";

    static ZRFightPathManager? m_instance;

    readonly Dictionary<int, ZRFightPath> m_dictFightPath = [];

    /// <summary>The scene's manager, made on first use.</summary>
    public static ZRFightPathManager Instance =>
        m_instance.IfAlive() ?? new SceneObject("ZRFightPathManager").AddComponent<ZRFightPathManager>();

    public IReadOnlyDictionary<int, ZRFightPath> Paths => m_dictFightPath;

    protected override void OnCreate() => m_instance = this;

    protected override void OnDestroy()
    {
        // Only the registered manager clears the field; otherwise the late destruction of an older
        // one would unregister its successor.
        if (m_instance == this)
            m_instance = null;
    }

    /// <summary>
    /// Flat points lie at height 0 with their Y as the world's Z: (3, 5) becomes (3, 0, 5).
    /// </summary>
    public void InitFightPath(int id, Vector2 start, Vector2 end) =>
        InitFightPath(id, new Vector3(start.X, 0, start.Y), new Vector3(end.X, 0, end.Y));

    public void UpdateFightPath(int id, Vector2 curPos) => UpdateFightPath(id, new Vector3(curPos.X, 0, curPos.Y));

    /// <summary>A live id keeps its path; a template without the path's component lays nothing.</summary>
    public void InitFightPath(int id, Vector3 start, Vector3 end)
    {
        if (m_dictFightPath.ContainsKey(id))
            return;
        if (BuiltInResources.Load<Template>(TemplatePath) is not { } template)
        {
            ZROutput.LogError("No fight path template " + TemplatePath);
            return;
        }
        var node = template.Instantiate();
        node.Name = "GameUISkillPath" + id;
        node.SetParent(SceneObject, keepWorldPose: true);
        if (node.GetComponent<ZRFightPath>() is not { } path)
        {
            ZROutput.LogError(node.Name + " has no fight path");
            // The node is already in the scene but has no id yet, so nothing could remove it
            // later.
            node.DestroyNow();
            return;
        }
        m_dictFightPath[id] = path;
        ZROutput.LogWarning(node.Name);
        ZROutput.LogWarning($"start={start},end={end}");
        // Segments come before the pulse flags: the animation task collects their materials once,
        // when the path's OnUpdate creates it.
        path.InitFightPath(start, end);
        (path.playPathAni, path.pathAniLoop) = (true, false);
    }

    public void UpdateFightPath(int id, Vector3 curPos)
    {
        // An unknown id is ignored, which covers positions arriving after the path was removed.
        if (!m_dictFightPath.TryGetValue(id, out var path))
            return;
        if (path.UpdateFightPath(curPos) != -1)
            return;
        path.SceneObject.DestroyNow();
        // Frees the id, so that a later InitFightPath can lay a new path under it.
        m_dictFightPath.Remove(id);
    }
}
