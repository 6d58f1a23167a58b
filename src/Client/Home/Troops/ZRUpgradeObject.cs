using Client.Home.Scene;

namespace Client.Home.Troops;

/// <summary>A marker placed where a unit or a defence shows that it can be improved; it holds no model.</summary>
public sealed class ZRUpgradeObject : ZRModel
{
    public ZRUpgradeObject() => Initialize("UpgradeObject");

    public override void InitModel() => m_model = [];

    public void Show() { }

    public void Hide() { }
}
