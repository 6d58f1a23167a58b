using Client.WorldMap2.Windows;
using Content.Interface.Kit;
using Engine.Text;
using Engine.UI;
using static Content.WorldMap.Windows.DispatchParts;

namespace Content.WorldMap.Windows;

/// <summary>The map's stamina panel, for the map to place where it likes; a template of its own for the gallery.</summary>
public sealed class StaminaPanel : Feature
{
    public const string TemplatePath = "Map/Windows/NVUIWindowBuyCost";
    public const float Width = 320;
    public const float Height = 142;
    const float HintWidth = 184;

    public override void AddAssets(ContentAssets assets) =>
        assets.Resources.AddWidget<NVUIWindowBuyCost>(TemplatePath, Width, Height, LayOut);

    public static void LayOut(NVUIWindowBuyCost panel, Panel root)
    {
        // Shown from the end of the first chapter's guide on. The plate hangs from the top and takes the height of
        // the rows that show, so that rows folded away with the stamina full leave no blank at its foot.
        var plate = root.Group("Panel")
            .At(Alignment.UpperCenter, 0, 0, Width)
            .AsColumn(gap: 6)
            .Padded(new Edges(12, 10))
            .Backed(Skin.Hud)
            .Hidden();
        panel.objPanel = plate;
        var body = plate;

        var top = body.Row(gap: 8).Sized(height: 32);
        // Wide enough for "Stamina missing" at its own size, with room left for a count of three figures a side.
        var hint = top.Row(gap: 6).Named("Hint").Sized(width: HintWidth).AsButton<Button>();
        panel.costHintButton = hint;
        new Panel(hint.SceneObject).Icon(Emblems.Fuel, 24);
        panel.costHintText = new Panel(hint.SceneObject).Text(look: TextLook.Subheading).OneLine().Grow();
        panel.costValue = top.Text(look: Figure).OneLine().Grow().Aligned(Alignment.MiddleRight);
        panel.closeButton = top.IconButton(Icons.Close, 32).Named("Close");
        plate.With<Client.UI.Windows.BackKeyCloses>();

        var gauge = body.Bar(Palette.Brass, height: 12);
        panel.costSlider = Gauge(gauge);

        // The medal price stands right before the button that it buys, so that it reads as that button's price.
        var refill = body.Row(gap: 8).Named("Refill").Sized(height: 28);
        panel.refillRow = refill;
        panel.refillCaption = refill.Text("Stamina_Refill", TextLook.Note).OneLine().Sized(width: 96).SceneObject;
        panel.costRemainTime = refill.Text(look: Small).OneLine().Grow();
        panel.buyCostResources = refill.ResourceLabel(Emblems.Medal);
        panel.buyCostButton = refill.IconButton(Icons.Plus, 28, Skin.ButtonOlive).Named("Buy");

        var earnings = body.Row(gap: 8).Sized(height: 22);
        earnings.Text("Stamina_Earnings", TextLook.Note).OneLine().Sized(width: 176);
        panel.defensiveEarningsValue = earnings.Counter(Small).Grow().Aligned(Alignment.MiddleRight);
        panel.defensiveEarningsSlider = Gauge(body.Bar(Palette.Good, height: 8));
    }

    static Client.UI.Widgets.UISlider Gauge(Slider bar)
    {
        var gauge = bar.With<Client.UI.Widgets.UISlider>();
        (gauge.slider, gauge.background) = (bar, bar.GetComponent<Image>());
        gauge.foreground = bar.Fill!.GetComponent<Image>();
        return gauge;
    }
}
