/*
 * Builds the raid window's tree under a given root and hands its parts to the fields of
 * UIWindowPVPTask, which is how the window's own code reaches them. LayOut runs from top to
 * bottom: shade, frame, facts, rewards, weather, elite orders, buttons and loading mask, and then
 * switches the root off. Elite adds the list of orders and calls EliteDescription for the panel
 * that explains a pressed one. No raid is read here: the texts that depend on one start empty, and
 * the order rows start hidden.
 */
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
    /// <summary>
    /// Sets how many rows Elite makes, and so the length of the four arrays it fills. The list's
    /// fixed height depends on it too, so a fourth slot needs more room there.
    /// </summary>
    const int EliteSlots = 3;

    public static void LayOut(UIWindowPVPTask window, Panel root)
    {
        // The shade goes under the root before the panel and the loading mask after it, so the
        // order of the children is shade, panel, mask.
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
        // The elite part gets the root's object as well, because the description panel keeps a
        // reference to the whole window.
        Elite(facts, window, root.Object);

        var buttons = panel
            .Row(gap: 16)
            .Named("Buttons")
            .At(Alignment.MiddleCenter, -260, -Height / 2 + 56, InfoWidth, 48);
        // The row holds the attack alone; the way out bound in this layout is the frame's close
        // button.
        var attack = buttons.Danger("MapClassic_Attack").Sized(240);
        attack.OnClick.Bind(window.OnBattleClick);
        window.m_btnBattle = attack.SceneObject;
        frame.CloseButton().OnClick.Bind(window.OnCloseClick);

        window.m_canvasMaskPanel = LoadingMask(root, "MapClassic_Loading");
        // Comes last, once the parts are built and wired, so that the window stays hidden until
        // something switches its root on.
        root.Object.SetActive(false);
    }

    /// <summary>The panel that tells an elite order's name and what it asks, with a button that puts it away.</summary>
    static UIMapEliteTaskDes EliteDescription(Panel elite, SceneObject windowRoot)
    {
        // The holder with the component stays active, and just the inner ElitePanel is switched on
        // and off.
        var holder = elite.Group("EliteDes").Fill();
        var describe = holder.With<UIMapEliteTaskDes>();
        // The top edge lies 112 above the list's top and the panel is 104 high, so its lower edge
        // ends 8 above the list and leaves the rows free to press.
        var panel = holder.Group("ElitePanel").At(Alignment.UpperLeft, 0, 112, InfoWidth, 104).Backed(Skin.Paper);
        // Centred on its x as the list's lines are, so that taking a line's x lines the panel up with it.
        (panel.Rect.Pivot, panel.Rect.AnchoredPosition) = (new Vector2(0.5f, 1), new Vector2(InfoWidth / 2, 112));
        // The two texts need 22 + 4 + 48 = 74, and with the padding of 12 above and below 98,
        // which fits the panel's 104.
        var text = panel.Column(gap: 4, padding: 12).Fill();
        describe.Name = text.Label("", Small with { Color = Palette.Ink }).OneLine().Sized(height: 22);
        describe.Des = text.Label("", Small with { Color = Palette.Ink, Size = 15 }).Sized(height: 48);
        describe.Des.Wrap = true;
        var close = panel.IconButton(Icons.Close, 32).At(Alignment.UpperRight, -6, -6).Named("CloseOrder");
        close.OnClick.Bind(describe.OnClick);
        (describe.ElitePanel, describe.rtPanel, describe.windowPvPTask) = (panel.Object, panel.Rect, windowRoot);
        panel.Object.SetActive(false);
        return describe;
    }

    static Label Reward(Panel rewards, string name, Sprite icon)
    {
        var group = rewards.Row(gap: 4).Named(name).Sized(width: 96);
        group.Icon(icon, 24);
        return group.Label("", Figure).OneLine().Grow();
    }

    /// <summary>
    /// Up to three orders of an elite raid, each a numbered line with its medal; a press on one tells what it asks in
    /// a panel over the list.
    /// </summary>
    static void Elite(Panel facts, UIWindowPVPTask window, SceneObject windowRoot)
    {
        // The heading of 20, three rows of 26 and three gaps of 4 come to 110 of these 112 units.
        var elite = facts.Column(gap: 4).Named("ElitePvP").Sized(height: 112);
        elite.Text("MapClassic_EliteTasks", Small with { Color = Palette.Brass }).OneLine().Sized(height: 20);
        // Made before the rows, since each row's press is bound to a method of this object.
        var describe = EliteDescription(elite, windowRoot);
        var rows = Enumerable
            .Range(0, EliteSlots)
            .Select(slot =>
            {
                var row = elite.Row(gap: 8).Named($"Task{slot}").Sized(height: 26);
                row.Object.AddComponent<UIMapEliteButtonData>();
                var icon = row.Icon(Emblems.Medal, 24);
                var name = row.Label("", Small).OneLine().Grow();
                // The slot is the lambda's own parameter, so each row passes its own number, 0 to
                // 2, which is also its index in the arrays below.
                row.AsButton<Button>().OnClick.Bind(describe.OnEliteBtnClick, slot);
                row.Object.SetActive(false);
                return (row.Object, name, icon);
            })
            .ToList();
        // These arrays run in step: index 1 is the second row in each of them. The ToList above
        // matters, because without it each of the four would run the Select again and build three
        // more rows, and the arrays would point at different objects.
        describe.eliteButtons = [.. rows.Select(row => row.Object.GetUIRect())];
        window.ElitePvPObjs = [.. rows.Select(row => row.Object)];
        window.ElitePvPNameText = [.. rows.Select(row => row.name)];
        window.ElitePvPIcon = [.. rows.Select(row => row.icon)];
        window.m_objElitePvP = elite.Object;
    }
}
