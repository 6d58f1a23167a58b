using Client.WorldMap;
using Client.WorldMapClassic.Windows;
using Content.Interface.Kit;
using Engine.Text;
using Engine.UI;
using static Content.WorldMap.Windows.DispatchParts;

namespace Content.WorldMapClassic;

/// <summary>
/// The first map's level window, in the live map's dispatch frame: the level, its briefing rolling up in a well, the
/// weather and the reward left, the level's map right.
/// </summary>
public sealed class ClassicPvEWindow : Feature
{
    /// <summary>The briefing's well and the room inside it that the text rolls up into.</summary>
    const float BriefingHeight = 104;
    const float BriefingInset = 8;

    /// <summary>The text rises from just below the room and comes to rest at its bottom, at this many units a second.</summary>
    const float RollSpeed = 20;

    public override void AddData(ContentData data)
    {
        data.AddText("MapClassic_NeedLevel", "Required rank");
        data.AddText("MapClassic_Briefing", "BRIEFING");
        data.AddText("MapClassic_SupplyCrate", "Supply chest");
        data.AddText("MapClassic_PvEGuide", "Read the briefing, then press TO BATTLE.");
    }

    /// <summary>The window table's own copy, which the developer's list opens and the tests fill.</summary>
    public override void AddAssets(ContentAssets assets) =>
        assets.Resources.AddWindow<UIWindowPVETask>(UIWindowPVETask.TemplatePath, LayOut);

    /// <summary>Hidden until the canvas opens it on a level.</summary>
    public static void LayOut(UIWindowPVETask window, Panel root)
    {
        window.m_msgBlock = root.Shade().SceneObject;
        var panel = root.Group("PveTaskPanel").Fill();
        window.m_pveTaskPanel = panel;
        panel.With<UIMapAutoBlurControl>();
        var frame = Frame(panel, "Preview_PvETitle");
        MapFrame(panel);

        var facts = Facts(panel);
        var title = facts.Row(gap: 8).Named("Battle").Sized(height: 40);
        title.Icon(Icons.Flag, 32, Palette.Brass);
        window.PvETitleText = title.Label("", TextLook.Subheading with { Size = 24 }).OneLine().Grow();
        window.NeedLvText = Fact(facts, "NeedLevel", "MapClassic_NeedLevel", Icons.Promote);
        Briefing(facts, window);
        (window.WeatherImg, window.WeatherName, window.WeatherDes, window.BanUnitImg) = ClassicWindowParts.Weather(
            facts
        );

        var rewards = facts.Row(gap: 16).Named("Rewards").Sized(height: 32);
        rewards.Text("MapClassic_Reward", Small with { Color = Palette.Muted }).OneLine().Sized(width: 96);
        var money = rewards.Row(gap: 4).Named("Money").Sized(width: 120);
        money.Icon(Emblems.Money, 24);
        window.MoneyText = money.Label("", Figure).OneLine().Grow();
        var crate = rewards.Row(gap: 4).Named("RewardBox").Grow();
        crate.Icon(Icons.Crate, 24, Palette.Gold);
        crate.Text("MapClassic_SupplyCrate", Small).OneLine().Grow();
        window.RewardBoxs = [crate.Object];

        var guide = facts.Row(gap: 8).Named("NewbieContent").Sized(height: 28);
        guide.Icon(Icons.Info, 24, Palette.Brass);
        guide.Text("MapClassic_PvEGuide", Small with { Color = Palette.Brass }).OneLine().Grow();
        window.NewbieContent = guide.Object;
        guide.Object.SetActive(false);

        var buttons = panel
            .Row(gap: 16)
            .Named("Buttons")
            .At(Alignment.MiddleCenter, -260, -Height / 2 + 56, InfoWidth, 48);
        var back = buttons.Secondary("Preview_Back").Sized(200);
        back.OnClick.Bind(window.OnCloseClick);
        window.BtnBack = back.SceneObject;
        var battle = buttons.Primary("Preview_Battle").Sized(240);
        battle.OnClick.Bind(window.OnBattleClick);
        window.m_btnBattle = battle.SceneObject;
        // Over the battle button, the second in the row, a little to its right.
        float battleCentre = -260 - InfoWidth / 2 + 216 + 120;
        var hand = panel.Icon(Icons.Hand, 56, Palette.Parchment).Named("NewbieContent_Hand");
        hand.At(Alignment.MiddleCenter, battleCentre + 48, -Height / 2 + 104);
        window.NewbieContent_Hand = hand.SceneObject;
        hand.SceneObject.SetActive(false);
        frame.CloseButton().OnClick.Bind(window.OnCloseClick);

        window.m_canvasMaskPanel = LoadingMask(root, "Preview_Loading");
        root.Object.SetActive(false);
    }

    /// <summary>The briefing in a well; its text rises into a clipped room and rests at the room's bottom.</summary>
    static void Briefing(Panel facts, UIWindowPVETask window)
    {
        var well = facts.Group("Briefing").Sized(height: BriefingHeight).Backed(Skin.Well);
        well.Text("MapClassic_Briefing", TextLook.Note with { Color = Palette.Brass })
            .OneLine()
            .At(Alignment.UpperLeft, 12, -4, 200, 20);
        var room = well.Group("Room").Fill(new Edges(12, BriefingInset, 12, 24));
        room.With<Clipper>();
        var content = room.Group("Content");
        var rect = content.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.UnitX, new Vector2(0.5f, 1));
        rect.SizeDelta = new Vector2(0, BriefingHeight);
        var text = content.Label("", Small).Aligned(Alignment.UpperLeft).Fill();
        text.Wrap = true;
        window.PvELevelDes = text;
        var roll = well.With<UIMapSubtitlesControl>();
        (roll.BattleDes, roll.RTContent, roll.initY, roll.RollSpeed) = (text, rect, 0, RollSpeed);
        window.subControl = roll;
    }
}
