/*
 * Assembles the battle display on a canvas and returns the parts that the scene's controller works
 * with. AddTo creates the groups in drawing order, later ones over earlier ones, and calls a
 * helper for each cluster: place, armies, speed, lasso, win button and layout buttons. The helpers
 * attach the client's components, fill their fields and bind their clicks. The speed, lasso and
 * win buttons share one group, so the controller can show or hide them together. AddDefenceChoice
 * is separate and builds the dialog that closes the laying out of a defence.
 */
using Client.Battle;
using Client.Hud.Marks;
using Client.Hud.Notices;
using Client.Hud.Panels;
using Client.Hud.Tokens;
using Content.Interface.Kit;
using Engine.Text;
using Engine.UI;
using ZRData.Texts;

namespace Content.Hud;

/// <summary>The display of a battle scene, and the parts of it that the scene's controller holds.</summary>
public sealed record BattleHud(
    UIDeathEffectManager Deaths,
    UIBlockForceEffectManager BlockForce,
    AccelerateButton Speed,
    SceneObject PauseButton,
    Panel Root,
    Button? WinTest
)
{
    const float Margin = 8;
    const float BarHeight = 44;
    /// <summary>
    /// AddSpeed also uses this width to place its button to the left of the lasso, so changing it
    /// moves both.
    /// </summary>
    const float LassoWidth = 104;
    const float ButtonSize = 48;
    const float AINoteWidth = 256;
    const float AINoteHeight = 64;

    /// <summary>The band at the top that the bars and buttons take, with a margin below them.</summary>
    public const float TopBand = Margin + ButtonSize + Margin;

    /// <summary>A battle that is only watched has its controls where the death notices would be.</summary>
    const float ReplayControlsHeight = 64;

    /// <summary>Call it after adding the touch surface, and before whatever should cover the tokens.</summary>
    public static BattleHud AddTo(SceneObject scene, Panel canvas, bool interactive = true)
    {
        // The ground marks go on the scene itself, while everything after them hangs under the
        // canvas.
        GroundMarks.AddTo(scene);
        var root = canvas.Group("Hud");
        root.Group("Hints").With<BattleHintManager>();
        var tokens = root.Group("Tokens").With<GameUITeamTokenManager>();
        (tokens.m_tokenObj, tokens.m_smallTokenSize) = (TokenTemplates.Token, new Vector2(40, 34));
        root.Group("Figures").With<UIUnitFigureManager>();
        root.Group("Fingers").With<GameUIFingerFeedbackManager>();

        var top = root.Group("BattleInfo");
        var info = top.With<BattleInfoManager>();
        AddPlace(info, top);
        AddArmies(info, top);
        var pause = top.IconButton(Icons.Pause).Named("Pause").At(Alignment.UpperRight, -Margin, -Margin);
        // BattleInfoManager handles the press and also keeps the button's object. The same object
        // is returned in the record, so the controller and the manager act on one button.
        pause.OnClick.Bind(info.OnGamePause);
        info.pauseButton = pause.SceneObject;

        // The controller shows this group only while the battle runs.
        var running = root.Group("Accelerater");
        var speed = AddSpeed(running);
        Button? winTest = null;
        // A battle that is only watched gets neither lasso nor win button, and WinTest is then
        // null, so callers must check it. The speed and pause buttons are made either way.
        if (interactive)
        {
            AddLasso(running);
            winTest = AddWinTest(running);
        }
        AddLayoutButtons(root);
        // Watching insets this area by 64 to leave room for the replay controls, while a played
        // battle uses the full area.
        var deaths = root.Group("Deaths").Fill(new Edges(0, interactive ? 0 : ReplayControlsHeight, 0, 0));
        // Arguments are evaluated from left to right, so the BlockForce group is created after
        // Deaths and lies over it. Reordering them changes what covers what.
        return new(
            deaths.With<UIDeathEffectManager>(),
            root.Group("BlockForce").With<UIBlockForceEffectManager>(),
            speed,
            pause.SceneObject,
            root,
            winTest
        );
    }

    /// <summary>The question that ends the laying out of a defence. It covers the screen, so add it late.</summary>
    public static BaseDefenceChoice AddDefenceChoice(Panel canvas)
    {
        // The shade comes before the dialog so that it dims the battle and not the question.
        var root = canvas.Group(nameof(BaseDefenceChoice));
        var choice = root.With<BaseDefenceChoice>();
        root.Shade();
        var body = root.Dialog(width: 616);
        // This is the dialog's body alone. The shade belongs to root, so hiding the question's
        // object leaves the shade in place.
        choice.question = body.Object;
        body.Heading("Hud_Choice_Title");
        body.Well().Text("Hud_Choice_Body").Centered();
        var buttons = body.ButtonRow();
        buttons.Secondary("Hud_Choice_Back").Named("Back").OnClick.Bind(choice.Back);
        buttons.Primary("Hud_Choice_SaveExit").Named("SaveExit").OnClick.Bind(choice.SaveExit);
        buttons.Premium("Hud_Choice_SaveBattle").Named("SaveBattle").OnClick.Bind(choice.SaveBattle);
        return choice;
    }

    static void AddPlace(BattleInfoManager info, Panel top)
    {
        var plate = top.Row().Padded(new Edges(8, 0, 12, 0)).Named("Info").Backed(Skin.Hud);
        info.infoNode = plate.At(Alignment.UpperLeft, Margin, -Margin, height: BarHeight);
        info.imgWeather = plate.Icon(Emblems.Clear).Named("Weather");
        var words = plate.Column(gap: -4).Aligned(Alignment.MiddleLeft);
        // Place and date both start hidden, so the plate shows only the weather until they are
        // switched on.
        info.txtPlace = words.Label(look: TextLook.Number with { Size = 18 }).Named("Place").OneLine().Hidden();
        info.txtDate = words
            .Label(look: TextLook.Note with { Face = FontFace.CondensedBold })
            .Named("Date")
            .OneLine()
            .Hidden();
    }

    /// <summary>The two armies' bars drain towards the clock between them.</summary>
    static void AddArmies(BattleInfoManager info, Panel top)
    {
        // Positions inside are measured from the middle. The dial takes -40 to 40, a bar 44 to 176
        // on its side and a share 176 to 224, which fits the half width of 228. The tokens, from
        // 236 to 396, stand outside the plate.
        var armies = top.Group("Armies").At(Alignment.UpperCenter, 0, -Margin, 456, BarHeight);
        armies.Group("Plate").Backed(Skin.Hud).Fill(new Edges(0, 6));
        var own = AddArmy(armies, "Own", -1, HudSprites.OwnBar, Palette.Good);
        var enemy = AddArmy(armies, "Enemy", 1, HudSprites.EnemyBar, Palette.Bad);
        // Index 0 is the player's own side and index 1 the enemy in all three arrays. Keep them in
        // the same order, or one side's figures end up on the other's bar.
        info.imgBloodBar = [own.Bar, enemy.Bar];
        info.txtBloodPercentage = [own.Share, enemy.Share];
        info.trsTokenNode = [own.Tokens, enemy.Tokens];

        var dial = armies.Group("Dial").At(Alignment.MiddleCenter, width: 80, height: BarHeight);
        dial.Picture(Skin.Rounded, Palette.Well).Fill(2);
        dial.Picture(Skin.Hud);
        // Swords and clock take the same place in the dial. ClockFace gets both, as emblem and
        // clock.
        var swords = dial.Pin("Swords", Icons.Swords, size: 26, tint: Palette.Brass);
        var clock = dial.Label(look: TextLook.Number with { Size = 26 }).Named("Clock").Centered();
        // Without this, a time wider than the label would break into two lines.
        clock.Wrap = false;
        clock.With<GameTimer>();
        var face = dial.With<ClockFace>();
        (face.clock, face.emblem) = (clock, swords);
    }

    /// <param name="side">-1 for the left, 1 for the right.</param>
    static (Image Bar, Label Share, SceneObject Tokens) AddArmy(
        Panel armies,
        string name,
        int side,
        Art paint,
        Color ink
    )
    {
        // The sign of side mirrors the layout: the bar's offset of 110 becomes -110 for the
        // player's own army and 110 for the enemy.
        var army = armies.Group(name);
        var drain = side < 0 ? FillMethod.RightToLeft : FillMethod.LeftToRight;
        var track = army.Picture(Skin.Track).At(Alignment.MiddleCenter, side * 110, 0, 132, 16).Inside;
        var lag = track.With<HealthTrail>();
        // The trail goes in before the bar, with the same inset and drain, so the bar hides it
        // except where the bar is shorter.
        lag.trail = track.Picture(Skin.Solid, Palette.Parchment).Named("Trail").Fill(2).Filled(drain);
        lag.bar = track.Picture(paint).Named("Bar").Fill(2).Filled(drain);

        var share = army.Label("100%", TextLook.Number with { Size = 18, Color = ink }).Named("Share");
        share.At(Alignment.MiddleCenter, side * 200, 0, 48, 28).Centered().Wrap = false;
        var tokens = army.Row(gap: 4).Named("Tokens").At(Alignment.MiddleCenter, side * 316, 0, 160, 40);
        // Tokens line up against the end nearest the bar: to the right for the army on the left,
        // to the left for the other. The trail stays with HealthTrail and is not returned.
        return (lag.bar, share, tokens.Aligned(side < 0 ? Alignment.MiddleRight : Alignment.MiddleLeft));
    }

    static AccelerateButton AddSpeed(Panel root)
    {
        // Counted from the right edge: margin 8, pause 48, margin 8, lasso 104 and margin 8 make
        // 176. The place is fixed, so without a lasso its gap stays open.
        var key = root.Group("Speed")
            .At(Alignment.UpperRight, -3 * Margin - ButtonSize - LassoWidth, -Margin, ButtonSize, ButtonSize);
        var speed = key.With<AccelerateButton>();
        (speed.sp1, speed.sp2) = (HudSprites.NormalSpeed, HudSprites.DoubleSpeed);
        // Starts with the normal speed's picture, matching sp1.
        speed.img = key.Picture(speed.sp1).At(Alignment.MiddleCenter, 0, 1.5f, 28, 20);
        key.AsButton<Button>(Skin.ButtonSteel).OnClick.Bind(speed.OnClick);
        return speed;
    }

    /// <summary>
    /// A developer's button that wins the battle unfought, under the place's plate while the battle runs. It stays off
    /// for a player: the controller shows it only to a developer, and only in the battles where it may.
    /// </summary>
    static Button AddWinTest(Panel root)
    {
        // The offset is 8 + 44 + 8 = 60 down, which clears the place's plate by one margin.
        var button = root.Danger("Hud_WinTest")
            .Named("WinTest")
            .At(Alignment.UpperLeft, Margin, -2 * Margin - BarHeight, 168, ButtonSize);
        button.SceneObject.AddComponent<Client.DevTools.DeveloperOnly>();
        return button;
    }

    static void AddLasso(Panel root)
    {
        // The offset of 64 from the right leaves room for the pause button and a margin on either
        // side of it.
        var key = root.Group("MultiSelect")
            .At(Alignment.UpperRight, -2 * Margin - ButtonSize, -Margin, LassoWidth, ButtonSize);
        var lasso = key.With<BattleMultiTeamSelectBtn>();
        // The brass picture is the selected look. It starts hidden and is added before the layout,
        // so icon and word stay readable over it.
        lasso.objSel = key.Picture(Skin.ButtonBrass).Named("Sel").Hidden().SceneObject;
        var layout = key.Group("Layout");
        layout.Pin("Icon", HudSprites.Lasso, x: -26, y: 1.5f, size: 28, tint: Palette.Parchment);
        layout
            .Text("Hud_Lasso", TextLook.Button with { Size = 18 })
            .At(Alignment.MiddleRight, -8, 1.5f, 52, 28)
            .Centered()
            .OneLine();
        lasso.objLayout = layout;
        key.AsButton<Button>(Skin.ButtonSteel).OnClick.Bind(lasso.OnClick);
    }

    /// <summary>Both hide themselves until a controller asks: one serves an attack, the other a defence.</summary>
    static void AddLayoutButtons(Panel root)
    {
        // Comes to -64, one margin below the top buttons. Both buttons use this same spot in the
        // corner, which works only as long as they are not shown together.
        const float below = -2 * Margin - ButtonSize;
        var auto = root.Secondary("Hud_AutoDeploy", Icons.Bolt)
            .Named(nameof(AutoDeploy))
            .At(Alignment.UpperRight, -Margin, below);
        auto.OnClick.Bind(auto.With<AutoDeploy>().OnClick);

        var key = root.Group("AIMode").At(Alignment.UpperRight, -Margin, below, 168, ButtonSize);
        var mode = key.With<AIModeBtn>();
        // These texts are looked up while the display is built, so the language must be loaded
        // before AddTo runs. The visible label starts with the wording for on.
        mode.font = key.Label(Language.GetInstance().GetText("Hud_AI_On"), TextLook.Button)
            .Fill(new Edges(8, 4, 8, 0))
            .Centered()
            .OneLine();
        // Hidden, this label holds the wording for off, next to the visible one for on. The pair
        // of note labels below works in the same way.
        mode.back = key.Label(Language.GetInstance().GetText("Hud_AI_Off")).Hidden();
        key.AsButton<Button>(Skin.ButtonSteel).OnClick.Bind(mode.OnClick);

        // The note sits under the button: -64 - 48 - 8 = -120. It is a sibling of the button and
        // not its child, so hiding the button does not hide it, and noteBox gives the mode button
        // hold of it.
        var note = root.Group("AIModeNote")
            .At(Alignment.UpperRight, -Margin, below - ButtonSize - Margin, AINoteWidth, AINoteHeight);
        note.Picture(Skin.Hud);
        var look = TextLook.Note with { Color = Palette.Parchment };
        mode.note = note.Label(Language.GetInstance().GetText("Hud_AI_On_Note"), look).Fill(new Edges(12, 4));
        mode.noteBack = note.Label(Language.GetInstance().GetText("Hud_AI_Off_Note")).Hidden();
        mode.noteBox = note;
    }
}
