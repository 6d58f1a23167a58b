using System.Globalization;
using Client.Shop.Popups;
using Client.UI.Anchors;

namespace Client.WorldMap.Nodes;

/// <summary>What the money nodes of both maps share: the amount floating over the node, and the collect.</summary>
public static class MoneyNode
{
    const float CollectSeconds = 1.8f;

    /// <summary>The switch of the node's animator that plays its collection.</summary>
    public const string CollectSwitch = "Collect";

    /// <summary>The label of the node's amount, inside its animated part.</summary>
    public const string AmountPart = "TextMoney";
    const float FloatingTextSeconds = 1f;
    static readonly Vector3 FloatingTextLift = new(0, 50, 0);

    /// <summary>The node's amount, turned to face the camera; null for a node that has none.</summary>
    public static WorldLabel? FindAmount(SceneObject node)
    {
        if (node.Find(LevelMarker.AnimatedPart)?.Find(AmountPart) is not { } text)
            return null;
        if (text.GetComponent<LookAtCameraYRotationOnly>() is null)
            text.AddComponent<LookAtCameraYRotationOnly>();
        return text.GetComponent<WorldLabel>();
    }

    /// <summary>Writes the amount that the player's entry holds, hidden until the collect; returns it.</summary>
    public static int SetAmount(WorldLabel? amount, string key)
    {
        int value = WorthOf(key);
        if (amount is null)
            return value;
        amount.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        amount.SceneObject.SetActive(false);
        return value;
    }

    /// <summary>
    /// Tells the player what a point has paid, as every other payment does, and lets the player bar's cash rise once he
    /// has taken it.
    /// </summary>
    public static void ShowPaid(int amount)
    {
        if (amount <= 0)
            return;
        string reward =
            $"[{{\"Type\":\"{RewardEntry.Money}\",\"Count\":{amount.ToString(CultureInfo.InvariantCulture)}}}]";
        UIWindowWrapper.GetWindow<UIWindowReceiveRewards>(null, CanvasNames.Main).Open(reward, PaidTitle);
    }

    const string PaidTitle = "MoneyPoint_Lable_Paid";

    /// <summary>The built-in template of the amount that rises from a collected point.</summary>
    public const string AmountTemplate = "Map/UIMapMoneyText";

    /// <summary>The money that the save holds at a point; 0 for one that it no longer holds.</summary>
    public static int WorthOf(string key) =>
        DataCenter.GetInstance().GetDataSave().resources?.GetValueOrDefault(key)?.value ?? 0;

    /// <summary>The node plays out and goes, and its amount rises on the given layer of the interface.</summary>
    public static void Collect(SceneObject node, Animator? animator, WorldLabel? amount, SceneObject? layer)
    {
        animator?.SetBool(CollectSwitch, true);
        node.Destroy(CollectSeconds);
        if (BuiltInResources.Load<Template>(AmountTemplate) is not { } template)
            return;
        var text = template.Instantiate(layer);
        if (text.GetComponentInChildren<Label>() is { } label)
            label.Text = amount?.Text ?? "";
        text.LocalScale = Vector3.One;
        var at = UIMapStaticFunction.WorldPosToCanvasPos(node.Position, CanvasNames.Dialog) + FloatingTextLift;
        // The canvas point is flat: the amount keeps its layer's depth, or it stands outside what the interface draws.
        text.Position = at with
        {
            Z = text.Position.Z,
        };
        text.Destroy(FloatingTextSeconds);
    }
}
