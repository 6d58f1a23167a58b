/*
 * Turns effect points into a UTF-8 JSON array and back. Describe writes a node's path and nine
 * pose numbers under flat keys such as "PositionX", to which callers add their own keys.
 * CreateNode reads the same keys to hang a new node in the model.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Engine.Maths;
using Engine.Scenes;

namespace ZRCommon.Rigs;

/// <summary>The JSON form of a model's points: one object for each, with its parent's path and its local pose.</summary>
static class PointFile
{
    public static byte[] Write(IEnumerable<JsonObject> points) =>
        System.Text.Encoding.UTF8.GetBytes(new JsonArray([.. points]).ToJsonString());

    /// <summary>
    /// The bytes are parsed at once, but each entry is checked to be an object only as the caller
    /// reaches it.
    /// </summary>
    public static IEnumerable<JsonObject> Read(byte[] data) =>
        JsonNode.Parse(data)!.AsArray().Select(point => point!.AsObject());

    public static JsonObject Describe(SceneObject node)
    {
        var point = new JsonObject { ["Path"] = StageUtil.GetTransformPath(node) };
        Add("Position", node.LocalPosition);
        Add("Rotation", node.LocalEulerAngles);
        Add("Scale", node.LocalScale);
        return point;

        void Add(string key, Vector3 v) => (point[key + "X"], point[key + "Y"], point[key + "Z"]) = (v.X, v.Y, v.Z);
    }

    /// <summary>Null when the model has no node at the point's path.</summary>
    public static SceneObject? CreateNode(SceneObject root, JsonObject point, string name)
    {
        // The numbers are read before the node is added, so a bad entry throws without leaving a
        // half-built node.
        var (position, angles, scale) = (Vector("Position"), Vector("Rotation"), Vector("Scale"));
        // Stored paths end in a slash and name the parent, not the point: "Body/Gun/" is looked up
        // as "Body/Gun".
        if (root.Find(point.Text("Path").TrimEnd('/'))?.AddChild(name) is not { } node)
            return null;
        (node.LocalPosition, node.LocalEulerAngles, node.LocalScale) = (position, angles, scale);
        return node;

        Vector3 Vector(string key) => new(Number(key + "X"), Number(key + "Y"), Number(key + "Z"));
        float Number(string key) => float.Parse(point.Text(key), CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// A key that is missing or holds a JSON null throws.
    /// </summary>
    public static string Text(this JsonObject point, string key) =>
        point[key]?.ToString() ?? throw new FormatException($"An effect point has no \"{key}\".");

    public static int Integer(this JsonObject point, string key) =>
        int.Parse(point.Text(key), CultureInfo.InvariantCulture);

    public static void DestroyNodesOf<T>(SceneObject root)
        where T : SceneComponent
    {
        // Destroying one node may already have taken another point with it, so each is checked
        // first.
        foreach (var point in root.GetComponentsInChildren<T>())
            point.SceneObject.IfAlive()?.DestroyNow();
    }
}
