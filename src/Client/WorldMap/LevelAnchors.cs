namespace Client.WorldMap;

/// <summary>The anchors of a chapter's levels, under which the chapters of both maps hang their levels' nodes.</summary>
public static class LevelAnchors
{
    /// <summary>
    /// Hangs a level's node under its anchor, at a place of the anchor's, upright and at its own size; false, with the
    /// fault logged, for a level that the chapter has no anchor for. Levels count from 1.
    /// </summary>
    public static bool Hang(SceneObject node, SceneObject[] anchors, int chapterId, int level, Vector3 place)
    {
        if (level < 1 || level > anchors.Length)
        {
            ZROutput.LogError($"Chapter {chapterId} has no anchor for level {level}");
            return false;
        }
        node.SetParent(anchors[level - 1], keepWorldPose: false);
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (place, Quaternion.Identity, Vector3.One);
        return true;
    }
}
