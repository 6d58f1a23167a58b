using ZRData.Texts;

namespace Client;

/// <summary>Writes amounts, and adds up the poses of several anchors.</summary>
public static class Global
{
    /// <summary>With group separators: "1,500".</summary>
    public static string GetSI(int i) => Amounts.Count(i);

    /// <summary>
    /// Money is counted in thousands, and every screen writes it this one way: grouped, with the K of the thousands
    /// right after the digits, "1,500K".
    /// </summary>
    public static string GetMoneyText(int amount) => Amounts.Money(amount);

    /// <summary>A range of money, "3K-7K", or the one amount when the range has none.</summary>
    public static string GetMoneyRange(int least, int most) =>
        least >= most ? GetMoneyText(least) : GetMoneyText(least) + "-" + GetMoneyText(most);

    public static Vector3 GetMixedAnchorPosition(params IEnumerable<SceneObject> anchors) =>
        anchors.Aggregate(Vector3.Zero, (sum, anchor) => sum + anchor.Position);

    public static Quaternion GetMixedAnchorRotation(params IEnumerable<SceneObject> anchors) =>
        anchors.Aggregate(Quaternion.Identity, (product, anchor) => anchor.Rotation * product);

    public static Vector3 GetMixedAnchorScale(params IEnumerable<SceneObject> anchors) =>
        anchors.Aggregate(Vector3.One, (product, anchor) => product * anchor.WorldScale);
}
