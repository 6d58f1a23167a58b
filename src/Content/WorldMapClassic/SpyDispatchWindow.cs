using Client.WorldMap;
using Client.WorldMap.Widgets;
using Client.WorldMapClassic.Windows;
using Content.Interface.Kit;
using Engine.UI;

namespace Content.WorldMapClassic;

/// <summary>The first map's spy window: a short word from the network behind the lines, and the way back to the map.</summary>
public sealed class SpyDispatchWindow : Feature
{
    const float Width = 520;

    public override void AddData(ContentData data)
    {
        data.AddText("MapClassic_SpyTitle", "AGENTS IN THE FIELD");
        data.AddText(
            "MapClassic_SpyBody",
            "Our people behind the enemy's lines are listening. When they have something worth the risk, their "
                + "report will reach you here."
        );
        data.AddText("MapClassic_SpyBack", "BACK TO THE MAP");
    }

    /// <summary>The window table's own copy, which the developer's list opens over any scene.</summary>
    public override void AddAssets(ContentAssets assets) =>
        assets.Resources.AddWindow<UIWindowSpyDispatch>(UIWindowSpyDispatch.TemplatePath, LayOut);

    /// <summary>Hidden until a spy node or the developer opens it; its map dialog puts a blocker behind it.</summary>
    public static void LayOut(UIWindowSpyDispatch window, Panel root)
    {
        root.Shade();
        root.With<UIMapAutoBlurControl>();
        var dialog = root.Dialog(Width);
        dialog.Heading("MapClassic_SpyTitle");
        var line = dialog.Row(gap: 16).Sized(height: 96);
        var agents = line.Column(gap: 0).Named("SpyInfo").Sized(width: 72);
        agents.Icon(Icons.Binoculars, 64, Palette.Brass).Centered();
        // How many agents the network has in the field.
        agents.With<UIMapST_SpyInfo>()._spyCount = agents.Text(look: TextLook.Number).Centered().OneLine();
        line.Text("MapClassic_SpyBody").Grow();
        dialog.ButtonRow().Primary("MapClassic_SpyBack").OnClick.Bind(window.OnCloseClick);
        dialog.CloseButton().OnClick.Bind(window.OnCloseClick);
        root.Object.SetActive(false);
    }
}
