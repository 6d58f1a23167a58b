using Client.WorldMap.Widgets;
using Client.WorldMapClassic.Windows;
using Content.Interface.Kit;
using Content.WorldMap.Windows;
using Engine.Text;
using Engine.UI;
using static Content.WorldMap.Windows.DispatchParts;

namespace Content.WorldMapClassic;

/// <summary>The first map's raid window, in the live map's dispatch frame: the opponent and the reward left, the defence right.</summary>
static class ClassicPvPWindow
{
    const int EliteSlots = 3;

    public static void LayOut(UIWindowPVPTask window, Panel root)
    {
        window.m_msgBlock = root.Shade().SceneObject;
        var panel = root.Group("PvpTaskPanel").Fill();
        window.m_pvpTaskPanel = panel;
        panel.With<Client.WorldMap.UIMapAutoBlurControl>();
        var frame = Frame(panel, "MapClassic_PvPTitle");
        MapFrame(panel);

        var facts = Facts(panel);
        var enemy = facts.Row(gap: 8).Named("Enemy").Sized(height: 40);
        enemy.Icon(Icons.Person, 36, Palette.Brass);
        window.m_txtPlayerName = enemy.Label("", TextLook.Subheading with { Size = 24 }).OneLine().Grow();
        window.m_txtPlayerLv = Fact(facts, "Level", "MapClassic_Level", Icons.Home);
        window.m_txtCombatNum = Fact(facts, "Power", "MapClassic_Power", Icons.Trophy);

        var rewards = facts.Row(gap: 16).Named("Rewards").Sized(height: 32);
        rewards.Text("MapClassic_Reward", Small with { Color = Palette.Muted }).OneLine().Sized(width: 96);
        window.m_txtMoneyNum = Reward(rewards, "Money", Emblems.Money);
        window.m_txtOilNum = Reward(rewards, "Oil", Emblems.Fuel);
        window.m_txtSteelNum = Reward(rewards, "Steel", Emblems.Supply);

        (window.WeatherImg, window.WeatherName, window.WeatherDes, window.BanUnitImg) = ClassicWindowParts.Weather(
            facts
        );
        Elite(facts, window);

        var buttons = panel
            .Row(gap: 16)
            .Named("Buttons")
            .At(Alignment.MiddleCenter, -260, -Height / 2 + 56, InfoWidth, 48);
        var attack = buttons.Danger("MapClassic_Attack").Sized(240);
        attack.OnClick.Bind(window.OnBattleClick);
        window.m_btnBattle = attack.SceneObject;
        frame.CloseButton().OnClick.Bind(window.OnCloseClick);

        window.m_canvasMaskPanel = LoadingMask(root, "MapClassic_Loading");
        root.Object.SetActive(false);
    }

    static Label Reward(Panel rewards, string name, Sprite icon)
    {
        var group = rewards.Row(gap: 4).Named(name).Sized(width: 96);
        group.Icon(icon, 24);
        return group.Label("", Figure).OneLine().Grow();
    }

    /// <summary>Up to three orders of an elite raid, each a numbered line with its medal.</summary>
    static void Elite(Panel facts, UIWindowPVPTask window)
    {
        var elite = facts.Column(gap: 4).Named("ElitePvP").Sized(height: 112);
        elite.Text("MapClassic_EliteTasks", Small with { Color = Palette.Brass }).OneLine().Sized(height: 20);
        var rows = Enumerable
            .Range(0, EliteSlots)
            .Select(slot =>
            {
                var row = elite.Row(gap: 8).Named($"Task{slot}").Sized(height: 26);
                row.Object.AddComponent<UIMapEliteButtonData>();
                var icon = row.Icon(Emblems.Medal, 24);
                var name = row.Label("", Small).OneLine().Grow();
                row.Object.SetActive(false);
                return (row.Object, name, icon);
            })
            .ToList();
        window.ElitePvPObjs = [.. rows.Select(row => row.Object)];
        window.ElitePvPNameText = [.. rows.Select(row => row.name)];
        window.ElitePvPIcon = [.. rows.Select(row => row.icon)];
        window.m_objElitePvP = elite.Object;
    }
}
