using System.Globalization;
using Client.Home.Scene;
using Client.Scenery;
using ZRCommon;

namespace Client.Cards.Desk;

/// <summary>
/// One chest bag on the supply desk: a copy of the desk's bag model that answers taps, buys its chest with medals and
/// plays its side of the opening.
/// </summary>
public sealed partial class ZRCardBag : ZREventObject
{
    /// <summary>The box id of a bag that the headquarters' level does not offer yet.</summary>
    public const int NoBox = -1;

    /// <summary>The built-in blank that a desk chest's window shows where another opener shows its chest.</summary>
    public const string BlankChestPicture = "AA/a0blank";

    /// <summary>Seconds before the bag's labels come back after the camera has flown home.</summary>
    const float ShowBagUIDelay = 0.5f;

    /// <summary>Seconds from the purchase until the desk behind the chest window blurs.</summary>
    const float BlurDelay = 2;

    int m_bagID;
    SceneObject m_root = null!;
    int m_boxID = NoBox;
    SceneObject? m_bagSeal;
    InvokeHelper? m_showBagUI;
    InvokeHelper? m_blur;

    /// <summary>Set from the commit until the opening has ended or failed, while the back key is held.</summary>
    bool m_buying;

    public int GetBagID() => m_bagID;

    public int GetBoxID() => m_boxID;

    public bool IsBuying() => m_buying;

    public void SetBoxID(int boxID) => m_boxID = boxID;

    static string Digits(int bagID) => bagID.ToString("00", CultureInfo.InvariantCulture);

    public static string NameOf(int bagID) => "Briefbag_" + Digits(bagID) + "_open";

    public static string SealNameOf(int bagID) => "Briefbag_" + Digits(bagID) + "_seal";

    public static string ModelAnchorOf(int bagID) => "Briefbag" + Digits(bagID) + "_P";

    public static string CameraAnchorOf(int bagID) => "Briefbag" + Digits(bagID) + "_C";

    public string GetName() => NameOf(m_bagID);

    public string GetAnimation() => GetName();

    public string GetSealName() => SealNameOf(m_bagID);

    public string GetModelAnchor() => ModelAnchorOf(m_bagID);

    public string GetModelPath() => GetModelAnchor() + "/" + GetName();

    public string GetCameraAnchor() => CameraAnchorOf(m_bagID);

    public SceneObject? GetBagModelAnchor() => m_root.Find(GetModelAnchor());

    /// <summary>Shown while the headquarters' level is below the one that unlocks the bag.</summary>
    public SceneObject? GetBagSeal() => m_bagSeal;

    public override List<string> GetModel() => [GetName()];

    public void Initialize(int bagID, SceneObject root)
    {
        (m_bagID, m_root) = (bagID, root);
        Initialize(GetName());
        m_sceneNode.Layer = ZRGameLayer.UI3D3;
        m_sceneNode.SetParent(root, keepWorldPose: false);
        UpdateModel(0);
    }

    public override void InitModel()
    {
        base.InitModel();
        var source = m_root.Find(GetModelPath());
        var entity = SceneNodeEntity.CreateEntity(GetName(), source);
        var copy = entity.GetSceneNode();
        AppLog.Info("EntityName:" + entity.GetName() + " Seal:" + GetSealName());
        copy.SetParent(m_sceneNode, keepWorldPose: false);
        if (GetBagModelAnchor() is { } anchor)
            copy.SetPose(anchor.Position, anchor.Rotation);
        copy.ExtSetLayerAll(ZRGameLayer.UI3D3);
        if (copy.GetComponent<ClipPlayer>() is { } player)
            player.PlaysOnEnable = false;
        m_bagSeal = copy.Find(GetSealName());
        m_model!.Add(entity);
        source?.SetActive(false);
        eventCollider.UpdateCollider();
    }

    public void Open() => PlayOpening(1);

    /// <summary>Runs the opening backwards.</summary>
    public void Close() => PlayOpening(-1);

    void PlayOpening(float speed)
    {
        if (m_model is not [var entity, ..] || entity.GetSceneNode().GetComponent<ClipPlayer>() is not { } player)
            return;
        if (player[GetAnimation()] is not { } state)
            return;
        state.Speed = speed;
        player.Play(GetAnimation());
    }
}
