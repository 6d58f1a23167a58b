/*
 * Films each chest kind into a texture and builds the lottery window that shows them. AddAssets
 * makes one stage per kind, with a case, a camera and an animator, and then hands the list of
 * stages to LayOut, which builds the bar, the slots, the two sorts of item and the blueprint
 * cards. The animators are tied to the client by the state and parameter names in
 * OnClickChestEvent and UIWindowCardLottery. Clips that follow one another share their end and
 * start poses, so a key changed in one must be changed in the next.
 */
using Client.Cards.Lottery;
using Client.Technology.Shortage;
using Client.Troops.Items;
using Client.UI.Widgets;
using Content.Cards.Desk;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Content.Troops.Items;
using Engine.Animation;
using Engine.Rendering;
using Engine.Text;
using Engine.UI;
using ZRCommon;

namespace Content.Cards.Lottery;

/// <summary>The card lottery: a row of chest kinds, each filmed on a stage of its own, and the locked kinds after them.</summary>
public sealed class LotteryWindow : Feature
{
    /// <summary>
    /// Canvas units, unlike the pixels of the view below. Slots, chest items and locked items share
    /// this size, so either sort of item fits a slot.
    /// </summary>
    const float ItemWidth = 240;
    const float ItemHeight = 400;
    const float ItemGap = 24;

    /// <summary>Pixels of each chest's picture; the stage's camera films at this aspect.</summary>
    const int ViewWidth = 384;
    /// <summary>
    /// 384 by 288 is 4:3, the shape of the picture in ChestItem; a change to one alone would
    /// stretch the chest.
    /// </summary>
    const int ViewHeight = 288;

    public override void AddAssets(ContentAssets assets)
    {
        // ToList builds the stages here and once: a lazy query would run Stage, and register its
        // resources, again at each reading. The kind runs from 0 and picks a look in
        // DespatchCases, which has four, so a cardCount above 4 would fail there with an index out
        // of range.
        var stages = Enumerable.Range(0, UIWindowCardLottery.cardCount).Select(kind => Stage(assets, kind)).ToList();
        assets.AddWindow<UIWindowCardLottery>((window, root) => LayOut(window, root, stages));
    }

    public override void Check(ContentCheck check)
    {
        foreach (
            string key in (string[])
                ["G_lab_name", "G_lab_unlock_lv", "G_lab_unlock", $"G_{ShortageRoutes.TooFewMedalsText}", "Lottery_Buy"]
        )
            check.Text(key, "the card lottery");
    }

    /// <summary>A chest kind's case on a stage far from everything, filmed into the picture that its item shows.</summary>
    static Template Stage(ContentAssets assets, int kind)
    {
        // Resource names count from 1 while kind counts from 0, so kind 0 is filmed into the view
        // numbered 1. The same texture object becomes the camera's target below.
        var view = assets.Resources.Add(
            ChestKindPictures.ViewPath(kind + 1),
            new RenderTexture(ViewWidth, ViewHeight) { Name = ChestKindPictures.View(kind + 1) }
        );
        var stage = assets.Resources.Add("Cards/LotteryChest" + (kind + 1), new Template("LotteryChest" + (kind + 1)));
        var root = stage.Root;
        // Tipped down 36 degrees from 1.15 m away, the line of sight passes the case's middle at
        // 0.95 - 1.15 * tan 36, about 0.11 m, close to the body's rim at 0.7 * 0.17 = 0.12 m.
        var eye = root.AddChild("Camera");
        (eye.LocalPosition, eye.LocalEulerAngles) = (new(0, 0.95f, -1.15f), new(36, 0, 0));
        var camera = eye.AddComponent<Camera>();
        var filmed = root.AddComponent<LotteryChestStage>();
        (filmed.camera, filmed.viewSize) = (camera, new(ViewWidth, ViewHeight));
        (camera.FieldOfView, camera.NearClip, camera.FarClip, camera.Fog) = (38, 0.1f, 6, false);
        (camera.ClearMode, camera.BackgroundColor, camera.TargetTexture) = (
            ClearMode.SolidColor,
            new(0, 0, 0, 0),
            view
        );
        // The camera draws this one layer only. Build therefore gets the same layer and sets it on
        // the whole case; a mesh added to the stage on another layer would be missing from the
        // picture.
        camera.CullingMask = 1 << ZRGameLayer.RenderTexture;

        var turn = root.AddChild("Case");
        // The case is hinged at -z, the side where the camera stands, so half a turn brings its
        // front to the camera and lets the lid open away from it. Clips that turn "Case" set its
        // whole angle, so their keys must carry the 180 too.
        turn.LocalEulerAngles = new(0, 180, 0);
        DespatchCases.Build(turn, "Model", seal: null, kind, ZRGameLayer.RenderTexture).LocalPosition = new(0, 0, 0);
        root.Layer = ZRGameLayer.RenderTexture;

        // The animator sits on the root, so clip paths start below it: "Case/Model/Lid" depends on
        // the names given to the nodes above.
        var animator = root.AddComponent<Animator>();
        // The first and last keys are equal, so the three-second loop joins without a jump.
        var idle = new AnimationClip("Idle", WrapMode.Loop)
            .Move("Case", (0, Vector3.Zero), (1.5f, new(0, 0.025f, 0)), (3, Vector3.Zero))
            .Turn("Case", (0, new(0, 180, 0)), (1.5f, new(0, 186, 0)), (3, new(0, 180, 0)));
        // Ends 0.08 m up, which is the height at which the opening clip starts.
        var rise = new AnimationClip(OnClickChestEvent.ChestRiseState)
            .Eased(Easing.Out)
            .Move("Case", (0, Vector3.Zero), (0.35f, new(0, 0.08f, 0)))
            .Turn("Case", (0, new(0, 180, 0)), (0.35f, new(-14, 180, 0)));
        // The lid swings past its rest to 118 degrees and falls back to 108, while the papers wait
        // 0.2 s for it to clear them. DespatchCases.Opening has a like movement, but its paths
        // start at the case and its times differ, so this clip is kept separately.
        var open = new AnimationClip(OnClickChestEvent.ChestOpenState)
            .Eased(Easing.Out)
            .Move("Case", (0, new(0, 0.08f, 0)), (0.3f, Vector3.Zero))
            .Turn(
                "Case/Model/" + DespatchCases.LidPath,
                (0, Vector3.Zero),
                (0.5f, new(-118, 0, 0)),
                (0.7f, new(-108, 0, 0))
            )
            .Move("Case/Model/" + DespatchCases.PapersPath, (0.2f, Vector3.Zero), (0.7f, new(0, 0.05f, 0)));
        // When the last card is out, the lid comes down and the chest sways at rest again.
        const string shutting = "Shut";
        // Starts from the open pose, lid at -108 and papers at 0.05. It has to bring both back to
        // zero itself, because the idle clip has no keys for them. The single key on "Case" sets
        // the level 180 from which idle begins.
        var shut = new AnimationClip(shutting)
            .Eased(Easing.InOut)
            .Turn("Case/Model/" + DespatchCases.LidPath, (0, new(-108, 0, 0)), (0.4f, Vector3.Zero))
            .Move("Case/Model/" + DespatchCases.PapersPath, (0, new(0, 0.05f, 0)), (0.3f, Vector3.Zero))
            .Turn("Case", (0, new(0, 180, 0)));
        animator.AddState("Idle", idle);
        animator.AddState(OnClickChestEvent.ChestRiseState, rise);
        // The chest stays open until the idle parameter is 1, and even then the opening plays to
        // its end before the lid comes down.
        animator
            .AddState(OnClickChestEvent.ChestOpenState, open)
            .Add(new AnimatorTransition(shutting, UIWindowCardLottery.IdleParameter, 1, WaitsForEnd: true));
        animator.AddState(shutting, shut).Then("Idle");
        return stage;
    }

    static void LayOut(UIWindowCardLottery window, Panel root, List<Template> stages)
    {
        root.Shade(Palette.Night.WithAlpha(0.55f));
        // Kept in order of kind, as are the anchors below: stage 0 and slot 0 both belong to the
        // first kind.
        window.cardBags = stages;

        var top = root.Group("Top").Across(Alignment.UpperCenter, 72).Backed(Skin.Hud);
        window.topAnchor = top;
        window.exitButton = top.Secondary().At(Alignment.MiddleLeft, 16, 0, 160, 48);
        window.name = top.Text("", TextLook.Heading).Centered().OneLine().At(Alignment.MiddleCenter, 0, 0, 560, 48);
        window.medal = top.ResourceBar(Emblems.Medal, "G_BaseUI_Lable_Gold").At(Alignment.MiddleRight, -16, 0, 200, 48);

        // Each item brings a gap and the last one's is taken off: four kinds would give 4 * 264 -
        // 24 = 1032. The -24 in the next line is also where the Entrance slide ends, so the two
        // must change together.
        float width = UIWindowCardLottery.cardCount * (ItemWidth + ItemGap) - ItemGap;
        var cards = root.Group("Cards").At(Alignment.MiddleCenter, 0, -24, width, ItemHeight);
        window.cardAnchor = cards;
        var slots = cards.Row(gap: ItemGap).Fill().Named("Slots");
        window.anchors =
        [
            .. Enumerable
                .Range(0, UIWindowCardLottery.cardCount)
                .Select(i => (SceneObject)slots.Group("Slot" + i).Sized(ItemWidth, ItemHeight)),
        ];
        window.cardObj = ChestItem(cards);
        window.unlockCardObj = LockedItem(cards);
        // The animator is on the row's own panel and its clips use the empty path, so slots and
        // items move as one.
        Entrance(cards.With<Animator>());

        window.selectdAnchor = root.Group("Selected").At(Alignment.MiddleCenter, 0, 0, ItemWidth, ItemHeight);
        window.showBlueprintAnchor = root.Group("Revealed").At(Alignment.MiddleCenter, -160, 0, 160, 200);
        window.blueprintListAnchor = root.Row(gap: 8).Named("RevealedRow").At(Alignment.LowerCenter, 0, 24, 130, 120);
        var info = root.Card().Named("BlueprintInfo").At(Alignment.MiddleRight, -48, 0, 260, 300);
        window.blueprintInfo = UnitItems.BlueprintInfo(info);
        info.Hidden();
        // The whole blueprint and the chip use the same layout and states; only their names
        // differ.
        window.unitBlueprintObj = BlueprintCard(root, "UnitBlueprint");
        window.unitBlueprintChipObj = BlueprintCard(root, "UnitBlueprintChip");
    }

    static SceneObject ChestItem(Panel cards)
    {
        var item = cards.Card().Named("ChestItem").At(Alignment.MiddleCenter, 0, 0, ItemWidth, ItemHeight).Hidden();
        var face = item.With<UICardListItem>();
        item.AsButton<Button>();
        // 232 wide and 174 high, the 4:3 of the render texture.
        face.texture = item.Group("Chest")
            .At(Alignment.UpperCenter, 0, -40, ItemWidth - 8, (ItemWidth - 8) * 3 / 4f)
            .With<RawImage>();
        face.cardImage = item.Icon(LotterySprites.Kinds[0], 40)
            .At(Alignment.UpperLeft, 8, -8)
            .Named("Rank")
            .With<UIImageEx>();
        face.cardType = item.Text("", TextLook.Subheading with { Size = 22 })
            .OneLine()
            .At(Alignment.UpperRight, -12, -10, 80, 28);
        face.cardType.SetFontAlignment(Alignment.MiddleRight);
        face.cardCount = item.Text("", TextLook.Number).Centered().OneLine().At(Alignment.MiddleCenter, 0, 0, 80, 28);
        face.hintAnchor = item.Group("Hint").At(Alignment.MiddleCenter, 0, 40, 8, 8);
        // The button below reaches from 16 to 64 units above the card's foot, so a price at 76
        // leaves 12 clear.
        face.boxPrice = item.ResourceLabel(Emblems.Medal).At(Alignment.LowerCenter, 0, 76, 160, 40);
        face.purchase = item.Premium("Lottery_Buy").At(Alignment.LowerCenter, 0, 16, ItemWidth - 48, 48);
        ItemStates(item.With<Animator>());
        return item;
    }

    static SceneObject LockedItem(Panel cards)
    {
        // Unlike a chest item, a locked one is given neither a button nor an animator here.
        var item = cards.Card().Named("LockedItem").At(Alignment.MiddleCenter, 0, 0, ItemWidth, ItemHeight).Hidden();
        var face = item.With<UICardUnlockItem>();
        face.unlockIcon = item.Icon(LotterySprites.LockedKinds[0], 72, Palette.Muted)
            .At(Alignment.UpperCenter, 0, -48)
            .With<UIImageEx>();
        face.cardLevel = item.Text("", TextLook.Subheading with { Size = 24, Color = Palette.Muted })
            .Centered()
            .OneLine()
            .At(Alignment.UpperCenter, 0, -136, ItemWidth - 32, 32);
        face.cardDec = item.Text("", TextLook.Note)
            .Centered()
            .OneLine()
            .At(Alignment.MiddleCenter, 0, 0, ItemWidth - 32, 24);
        item.Icon(Icons.Lock, 48, Palette.Muted).At(Alignment.MiddleCenter, 0, -40);
        face.unlockDec = item.Text("", TextLook.Subheading with { Color = Palette.Muted })
            .Centered()
            .OneLine()
            .At(Alignment.LowerCenter, 0, 72, ItemWidth - 32, 28);
        face.unlockLevel = item.Text("", TextLook.Body)
            .Centered()
            .OneLine()
            .At(Alignment.LowerCenter, 0, 32, ItemWidth - 24, 28);
        return item;
    }

    static SceneObject BlueprintCard(Panel root, string name)
    {
        var card = root.Card().Named(name).At(Alignment.MiddleCenter, 0, 0, 120, 112).Hidden();
        var item = card.With<UIUnitBlueprintItem>();
        item.unitBlueprintIcon = card.NamedIcon(64, Emblems.Blueprint).At(Alignment.UpperCenter, 0, -4);
        // Wrapping the blueprint icon in a panel makes the unit's icon its child, so it stays
        // centred on it and moves with it.
        item.unitIcon = new Panel(item.unitBlueprintIcon.SceneObject).NamedIcon(36).At(Alignment.MiddleCenter);
        item.unitTypeName = card.Text("", TextLook.Note).Centered().OneLine().At(Alignment.LowerCenter, 0, 24, 112, 20);
        item.unitBlueprintCount = card.Text("", TextLook.Note)
            .Centered()
            .OneLine()
            .At(Alignment.LowerCenter, 0, 24, 112, 20);
        item.gainBlueprintCount = card.Text("", TextLook.Number with { Size = 18 })
            .Centered()
            .OneLine()
            .At(Alignment.LowerCenter, 0, 2, 112, 22);
        var animator = card.With<Animator>();
        animator.AddState("Idle");
        // Each pair in QualityFlourishes is used twice: its state names a pop clip here, and its
        // flourish names an empty, hidden panel over the card further down.
        foreach (var (_, state) in OnClickChestEvent.QualityFlourishes)
            animator.AddState(
                state,
                new AnimationClip(state).Eased(Easing.Out).Scale("", (0, 0.4f), (0.3f, 1.15f), (0.45f, 1f))
            );
        // Starts at full size, where the pops above end, and leaves the card at 0.8.
        animator.AddState(
            OnClickChestEvent.CardDownState,
            new AnimationClip(OnClickChestEvent.CardDownState).Scale("", (0, 1f), (0.25f, 0.8f))
        );
        foreach (var (flourish, _) in OnClickChestEvent.QualityFlourishes)
            card.Group(flourish).Fill().Hidden();
        return card;
    }

    /// <summary>A chest rises when touched, settles when the purchase is called off, and steps forward when bought.</summary>
    static void ItemStates(Animator animator)
    {
        // The scales form a chain: rising goes from 1 to 1.06, and from there the chest either
        // settles back to 1 or is bought and grows to 1.12. The last two clips start at 1.06, so
        // they would jump if played on a card that had not risen.
        animator.AddState("Idle");
        animator.AddState(
            OnClickChestEvent.RiseState,
            new AnimationClip(OnClickChestEvent.RiseState).Eased(Easing.Out).Scale("", (0, 1f), (0.3f, 1.06f))
        );
        animator.AddState(
            OnClickChestEvent.SettleState,
            new AnimationClip(OnClickChestEvent.SettleState).Eased(Easing.Out).Scale("", (0, 1.06f), (0.25f, 1f))
        );
        // Once bought and played through, the chest's card settles back among the others.
        const string resting = "Rest";
        // Waits on the same parameter as the stage's open state, but in the item's own animator.
        // The card shrinks from 1.12 only when the parameter is 1 and the clip has ended.
        animator
            .AddState(
                OnClickChestEvent.BoughtState,
                new AnimationClip(OnClickChestEvent.BoughtState).Eased(Easing.Out).Scale("", (0, 1.06f), (0.3f, 1.12f))
            )
            .Add(new AnimatorTransition(resting, UIWindowCardLottery.IdleParameter, 1, WaitsForEnd: true));
        animator
            .AddState(resting, new AnimationClip(resting).Eased(Easing.Out).Scale("", (0, 1.12f), (0.3f, 1f)))
            .Then("Idle");
    }

    /// <summary>The row comes up from below each time the lottery opens, and draws back when a chest is bought.</summary>
    static void Entrance(Animator animator)
    {
        const string entering = "Entering";
        // The row waits until the enter parameter is true, then climbs 56 units, from -80 to its
        // laid-out place at -24, and goes on to "Shown".
        animator.AddState("Waiting").When(UIWindowCardLottery.EnterParameter, true, entering);
        animator
            .AddState(
                entering,
                new AnimationClip(entering).Eased(Easing.Out).Slide("", (0, new(0, -80)), (0.35f, new(0, -24)))
            )
            .Then("Shown");
        animator.AddState("Shown");
        animator.AddState(
            OnClickChestEvent.PanelBoughtState,
            new AnimationClip(OnClickChestEvent.PanelBoughtState).Scale("", (0, 1f), (0.3f, 0.96f))
        );
    }
}
