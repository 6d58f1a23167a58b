using Client.Cameras;
using Client.Troops.Camp;
using Client.UI.Lists;
using Client.UI.Widgets;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Content.Troops.Items;
using Engine.Text;
using Engine.UI;

namespace Content.Troops.Camp;

/// <summary>The labels over the base's troops and defences, the repair timer over a troop, and a visited base's labels.</summary>
public sealed class CampWindows : Feature
{
    public override void AddAssets(ContentAssets assets)
    {
        assets.AddWindow<UIWindowUnitBaseInfo>(BaseInfo);
        assets.AddWindow<UIWindowUnitBaseInfoPreview>(VisitedBaseInfo);
    }

    /// <summary>The same labels over a visited base, and the empty bays' hints of the base's own camp window.</summary>
    static void VisitedBaseInfo(UIWindowUnitBaseInfoPreview window, Panel root)
    {
        root.Object.GetOrAddComponent<OpacityGroup>().CatchesPointer = false;
        window.m_unitInfoAnchor = Copies(root, "Troops");
        window.m_defenceInfoAnchor = Copies(root, "Defences");
        // The troops' and the defences' labels stand in the scene as boards, drawn by the base's camera alone.
        var boards = window.m_unitInfoAnchor.AddComponent<Canvas>();
        (boards.Mode, boards.CatchesPointer) = (CanvasMode.World, false);
        window.m_unitInfoAnchor.SetLayerRecursively(ZRCommon.ZRGameLayer.UI3D);
        // Out towards the camera, so that the soldiers and guns under a board do not stand into its level.
        foreach (var layer in (SceneObject[])[window.m_unitInfoAnchor, window.m_defenceInfoAnchor])
            layer.GetComponent<UICopy>()!.sample.AddComponent<CameraBoard>().boardRadius = BoardRadius;
        var bays = root.Group("Bays").Fill();
        window.m_slotHintAnchor = bays.Object;
        window.slotHintTextObj = Content.Troops.Windows.CampWindow.SlotHint(bays).Object;
        // A visit only looks: every press goes through to the base's camera.
        foreach (var graphic in root.Object.GetComponentsInChildren<Graphic>(includeInactive: true))
            graphic.CatchesPointer = false;
    }

    /// <summary>World units between a visited troop's label and its anchor, towards the camera.</summary>
    const float BoardRadius = 3;

    static void BaseInfo(UIWindowUnitBaseInfo window, Panel root)
    {
        window.m_unitInfoAnchor = Copies(root, "Troops");
        window.m_defenceInfoAnchor = Copies(root, "Defences");
        window.recoverTimeObj = RecoverTime(root.Group("RecoverTime").At(Alignment.MiddleCenter, 0, 0, 200, 40)).Object;
    }

    /// <summary>A layer that fills the screen and copies one label per troop or defence.</summary>
    static SceneObject Copies(Panel root, string name)
    {
        var layer = root.Group(name).Fill();
        var copy = layer.With<UICopy>();
        var sample = layer.Group("InfoItem").At(Alignment.MiddleCenter, 0, 0, 180, 56);
        UnitItems.InfoItem(sample);
        copy.sample = sample.Object;
        sample.Object.SetActive(false);
        return layer.Object;
    }

    /// <summary>The time left of a troop's repair, and a button that pays medals to end it now.</summary>
    public static Panel RecoverTime(Panel plate)
    {
        var timer = plate.With<UITroopsRecoverTime>();
        var icon = plate.Icon(Icons.Wrench, 24, Palette.Gold).At(Alignment.MiddleLeft, 0, 0, 24, 24);
        timer.recoverIcon = icon.SceneObject;
        timer.recoverTime = plate
            .Text("", TextLook.OverField with { Size = 18 })
            .OneLine()
            .At(Alignment.MiddleLeft, 28, 0, 80, 28);
        var button = plate.Group("Instant").At(Alignment.MiddleRight, 0, 0, 88, 36).Backed(Skin.ButtonBrass);
        timer.instantButton = button.AsButton<Button>();
        button.Icon(Emblems.Medal, 22).At(Alignment.MiddleLeft, 6, 0, 22, 22);
        timer.instantCost = button.Value(TextLook.Button with { Size = 18 }).At(Alignment.MiddleLeft, 32, 0, 52, 28);
        return plate;
    }
}
