using System.Globalization;

namespace Client;

/// <summary>Writes amounts, and adds up the poses of several anchors.</summary>
public static class Global
{
    /// <summary>With group separators: "1,500".</summary>
    public static string GetSI(int i) => i.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>Money is counted in thousands: "1,500K".</summary>
    public static string GetMoneyText(int amount) => GetSI(amount) + "K";

    public static Vector3 GetMixedAnchorPosition(params IEnumerable<SceneObject> anchors) =>
        anchors.Aggregate(Vector3.Zero, (sum, anchor) => sum + anchor.Position);

    public static Quaternion GetMixedAnchorRotation(params IEnumerable<SceneObject> anchors) =>
        anchors.Aggregate(Quaternion.Identity, (product, anchor) => anchor.Rotation * product);

    public static Vector3 GetMixedAnchorScale(params IEnumerable<SceneObject> anchors) =>
        anchors.Aggregate(Vector3.One, (product, anchor) => product * anchor.WorldScale);
}
