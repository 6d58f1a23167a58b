using Client.Classic.Panel;
using Client.DevTools.Windows;
using Client.Effects;
using Client.Hud.Results.Items;
using Client.Hud.Tokens;
using Client.Overlays;
using Client.UI.Adapters;
using Content.Cards;
using Content.Classic;
using Content.Hud;
using Content.Interface.Kit;
using Content.Troops.Items;
using Engine.Rendering;
using Engine.Text;
using Engine.UI;
using ZRCommon.ArtAnimation;
using ZRCommon.Rigs;
using ZRCommon.Tracks;

namespace Content.DevTools;

/// <summary>The pictures and sparks that no window shows yet, each on a card of one developer's sheet.</summary>
public sealed class PictureSheet : Feature
{
    const int SparkCount = 24;
    const float SparkReach = 60;

    /// <summary>The sparks that are not held back wait as long, so that all three bursts come together.</summary>
    const float SparkDelay = 1;

    /// <summary>The canvas mesh is a fixed 1024 by 512 quad; shrunk to fit its card.</summary>
    const float CanvasMeshScale = 0.18f;

    public override void AddAssets(ContentAssets assets)
    {
        var cards = UnitItemSheet.Sheet(assets, PictureSheetWindow.TemplatePath, "DevTest_Pictures_Title");
        Flags(UnitItemSheet.Card(cards, "DevTest_Pictures_Flags"));
        TeamCard(UnitItemSheet.Card(cards, "DevTest_Pictures_Team"));
        CanvasMesh(UnitItemSheet.Card(cards, "DevTest_Pictures_Mesh"));
        Tinted(UnitItemSheet.Card(cards, "DevTest_Pictures_Tinted"));
        Held(UnitItemSheet.Card(cards, "DevTest_Pictures_Held"));
        Unpaused(UnitItemSheet.Card(cards, "DevTest_Pictures_Unpaused"));
        Starved(UnitItemSheet.Card(cards, "DevTest_Pictures_Starved"));
        Sent(UnitItemSheet.Card(cards, "DevTest_Pictures_Sent"));
        Rewards(UnitItemSheet.Card(cards, "DevTest_Pictures_Rewards"));
    }

    /// <summary>
    /// An elite point and a research point of a given unit, each on the background of the unit's quality under its
    /// ribbon, as a reward card shows them when it names the unit.
    /// </summary>
    static void Rewards(Panel item)
    {
        var row = item.Row(gap: 24).Named("Rewards").At(Alignment.MiddleCenter, 0, 0, 216, 96);
        foreach (var kind in (string[])[RewardEntry.ElitePoint, RewardEntry.ResearchPoint])
        {
            var face = row.Group(kind).Sized(96, 96);
            var reward = face.With<GameUISettlementBpItem>();
            var background = face.Group("Background").Fill().With<RawImage>();
            if (kind == RewardEntry.ElitePoint)
                reward.imgEliteIconBgRaw = background;
            else
                reward.imgResearchIconBgRaw = background;
            reward.imgEliteIcons = [face.Icon(Skin.Blank, 56).At(Alignment.MiddleCenter, 0, 6)];
            reward.EliteMai = face.Icon(Skin.Blank, 40).At(Alignment.UpperRight, 4, 4);
            reward.NumText =
            [
                face.Label("0", TextLook.Number with { Size = 18 })
                    .Named("Num")
                    .At(Alignment.LowerCenter, 0, 2, 90, 24)
                    .Centered(),
            ];
        }
    }

    /// <summary>Half the length of the path that the runner takes across its card.</summary>
    const float RunReach = 130;

    /// <summary>A mark runs along a path, and the path's middle node sends the sparks their cue as it passes.</summary>
    static void Sent(Panel item)
    {
        var sparks = item.Sparks(SparkCount, SparkReach);
        sparks.PlaysOnEnable = false;
        sparks.SceneObject.AddComponent<TrackEventReceiver>();

        var path = item.Group(PictureSheetWindow.PathName).At(Alignment.MiddleCenter, 0, 0, 0, 0).Object;
        path.AddComponent<TPath>().nodes = [new(-RunReach, 0, 0), Vector3.Zero, new(RunReach, 0, 0)];
        path.AddComponent<PathEvent>(cue =>
        {
            cue.nodeId = 1;
            cue.events =
            [
                new() { receivers = [sparks.SceneObject], methodName = nameof(TrackEventReceiver.OnReceiver) },
            ];
        });
        item.Icon(Skin.Disc, 24, Palette.Brass).Named(PictureSheetWindow.RunnerName).At(Alignment.MiddleCenter);
    }

    static void Flags(Panel item)
    {
        var row = item.Row(gap: 32).Named("Flags").At(Alignment.MiddleCenter, 0, 0, 160, 64);
        foreach (var side in (string[])[PictureSheetWindow.AlliedSide, PictureSheetWindow.AxisSide])
            row.Group(side).Sized(64, 64).With<TokenFlag>().imgFlag = new Panel(row.Object.Find(side)!)
                .Picture(Skin.Blank)
                .Fill();
    }

    /// <summary>As the earlier panel shows a team: its silhouette over a bar, three deep for a squad, with its level.</summary>
    static void TeamCard(Panel item)
    {
        var root = item.Group("Team").At(Alignment.MiddleCenter, 0, 0, 96, 88);
        var team = root.With<GameUITeam>();
        team.m_teamIcon = root.Pin("Icon", UnitIcons.Plain[0], 0, 12, 48);
        var blood = root.Group("Blood").At(Alignment.MiddleCenter, 0, -24, 80, 24);
        var bar = team.m_tokenBloodBar = blood.With<TokenBloodBar>();
        blood.Picture(Skin.Solid, Color.Hex(0x3A3F44)).Named("Track").At(Alignment.MiddleRight, 0, 0, 56, 8);
        bar.imgBar = blood.Picture(HudSprites.OwnBar).Named("Image").At(Alignment.MiddleRight, 0, 0, 56, 8).Filled();
        // The squad's silhouettes, the nearest last so that it stands in front.
        bar.icon2 = blood.Pin("Icon2", UnitIcons.Plain[0], -28, 4, 16, Palette.Parchment.WithAlpha(0.5f));
        bar.icon1 = blood.Pin("Icon1", UnitIcons.Plain[0], -32, 2, 16, Palette.Parchment.WithAlpha(0.75f));
        bar.icon = blood.Pin("Icon0", UnitIcons.Plain[0], -36, 0, 16);
        var chip = root.Pin("Level", HudSprites.Chip, -34, 34, 20);
        team.m_teamLv = chip.Inside.With<TokenLevel>();
        team.m_teamLv.text = chip.Inside.Line("Text", HudParts.Small with { Outline = false });
        team.m_ghostHint = root.Pin("Ghost", ClassicSprites.GhostMark, 34, 34, 16);
    }

    static void CanvasMesh(Panel item)
    {
        var holder = item.Group("Mesh").At(Alignment.MiddleCenter, 0, 0, 200, 96);
        holder.Object.LocalScale = new(CanvasMeshScale, CanvasMeshScale, 1);
        var mesh = holder.With<RenderMeshOnCanvas>();
        mesh.Material = new Material(Shader.Interface) { MainTexture = Stripes(Palette.Olive, Palette.Brass) };
    }

    /// <summary>The picture's material is given its texture and colour every frame, whatever the image would show.</summary>
    static void Tinted(Panel item)
    {
        var image = item.Picture(null).Named("Tinted").At(Alignment.MiddleCenter, 0, 0, 200, 80);
        image.Material = new Material(Shader.Interface);
        var tint = image.SceneObject.AddComponent<Ani_AB_COL_DO>();
        (tint.UIImage, tint._MainTex, tint._Color) = (image, Stripes(Palette.Parchment, Palette.Rust), Palette.Brass);
    }

    static void Held(Panel item)
    {
        item.Sparks(SparkCount, SparkReach);
        item.With<ArtEffectDelay>().delayTime = SparkDelay;
    }

    static void Unpaused(Panel item)
    {
        item.Sparks(SparkCount, SparkReach, SparkDelay);
        item.With<UnTickScaleParticleSystem>();
    }

    static void Starved(Panel item)
    {
        item.Sparks(SparkCount, SparkReach, SparkDelay);
        item.With<EffectProfiler>();
    }

    /// <summary>Diagonal stripes of two colours.</summary>
    static Texture Stripes(Color one, Color other)
    {
        const int Side = 64;
        const int Band = 8;
        var texture = new Texture(Side, Side);
        for (int y = 0; y < Side; y++)
        for (int x = 0; x < Side; x++)
            texture.SetPixel(x, y, (x + y) / Band % 2 == 0 ? one : other);
        return texture;
    }
}
