using Client.WorldMap.Labels;
using Client.WorldMap.Nodes;
using Client.WorldMap2.Missions;
using Content.Interface.Kit;
using Content.Levels;
using Content.Levels.Plan;
using Content.WorldMap;
using Engine.Text;
using Engine.UI;

namespace Content.WorldMapClassic;

/// <summary>
/// The first map's battle cards: over each level of a chapter, who holds it and the day it is fought, with the sign of
/// a battle. The map shows the cards of the levels reached in the close view, each only within its band of heights.
/// </summary>
static class BattleCards
{
    const float Width = 260;
    const float Height = 64;

    /// <summary>Map units a canvas unit of a card.</summary>
    const float Scale = 0.011f;

    static readonly TextLook Troops = new(FontFace.CondensedBold, 20, Palette.Parchment, Outline: true);
    static readonly TextLook Day = new(FontFace.CondensedBold, 16, Palette.Gold, Outline: true);

    /// <summary>Above a level's marker, leant back to face the camera of a chapter's close view.</summary>
    static readonly Vector3 Lift = new(0, 1.5f, 0.5f);

    public static UIDetailBattleInfoManager AddTo(SceneObject scene)
    {
        var root = scene.AddChild("BattleDetailInfos");
        // The cards find their band of heights by the kind of the group they stand in.
        root.AddComponent<WorldMapLodType>().LodType = WorldMapLodType.ELodType.ChapterBattleInfo;
        var manager = root.AddComponent<UIDetailBattleInfoManager>();
        manager.ChapterBattleInfos = [.. Campaign.Chapters.Select(chapter => Holder(root, chapter))];
        return manager;
    }

    static UIDetailBattleInfo Holder(SceneObject root, CampaignChapter chapter)
    {
        var item = root.AddChild($"Chapter{chapter.Id}");
        var holder = item.AddComponent<UIDetailBattleInfo>();
        holder.BattlesInfos = [.. chapter.Missions.Select(mission => Card(item, chapter, mission))];
        item.SetActive(false);
        return holder;
    }

    static UIDetailBattleInfoItem Card(SceneObject holder, CampaignChapter chapter, Mission mission)
    {
        var item = holder.AddChild($"Level{mission.Level}");
        var panel = new Panel(item).Sized(Width, Height);
        var card = panel.With<UIDetailBattleInfoItem>();

        var troops = panel.Group(UIDetailBattleInfo.TroopsLine).At(Alignment.UpperCenter, 14, 0, Width - 28, 34);
        card.BattleDes = troops.With<Label>();
        Look(card.BattleDes, mission.Opponent, Troops);
        // The sign stands before the name, as the first child of the name's object.
        card.BattleImg = troops.Group("Sign").At(Alignment.MiddleLeft, -30, 0, 26, 26).With<Image>();
        (card.BattleImg.Sprite, card.BattleImg.Color, card.BattleImg.CatchesPointer) = (
            Icons.Flag,
            Palette.Rust,
            false
        );

        var date = panel.Group(UIDetailBattleInfo.DateLine).At(Alignment.LowerCenter, 0, 0, Width, 26);
        card.BattleData = date.With<Label>();
        Look(card.BattleData, mission.Date, Day);

        var canvas = item.AddComponent<Canvas>();
        (canvas.Mode, canvas.CatchesPointer) = (CanvasMode.World, false);
        item.SetLayerRecursively(Layers.Default);
        var tile = new ChapterTerrain(chapter.Id);
        item.LocalPosition = tile.Ground(WorldLayout.LevelPlace(chapter.Id, mission.Level)) + Lift;
        item.LocalEulerAngles = new Vector3(WorldLayout.ChapterPitch, 0, 0);
        item.LocalScale = new Vector3(Scale);
        return card;
    }

    static void Look(Label label, string text, TextLook look)
    {
        (label.Text, label.Face, label.FontSize, label.Color) = (text, look.Face, look.Size, look.Color);
        (label.Alignment, label.CatchesPointer, label.BestFit) = (Alignment.MiddleCenter, false, true);
        label.MinFontSize = TextLook.SmallestSize;
        label.OutlineWidth = 1.5f;
    }
}
