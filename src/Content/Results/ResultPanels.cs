using Client.Cards;
using Client.Hud.Results;
using Content.Cards;
using Content.Interface.Kit;
using Engine.Animation;
using Engine.Text;
using Engine.UI;

namespace Content.Results;

/// <summary>The panels of the result screen, and the window of a new level.</summary>
public sealed partial class ResultPanels : Feature
{
    const float ButtonY = 32;

    /// <summary>The part of a chest's picture that it fills while it is shut.</summary>
    static readonly Rect ShutChest = new(0.05f, 0.06f, 0.9f, 0.66f);

    public override void AddAssets(ContentAssets assets)
    {
        var bundle = assets.Resources;
        const string folder = RewardTemplates.Folder;
        bundle.AddWindow<GameUISettlementVictory>(
            folder + GameUISettlement5.VictoryPanel,
            (panel, root) => Victory(panel, root, "Result_Victory", Color.Hex(0x7F9F3E))
        );
        bundle
            .AddWindow<GameUISettlementVictory>(
                folder + GameUISettlement5.TiePanel,
                (panel, root) => Victory(panel, root, "Result_Tie", Palette.Navy)
            )
            .With<GameUISettlementTie>();
        bundle.AddWindow<GameUISettlementDefeat>(folder + GameUISettlement5.DefeatPanel, Defeat);
        bundle.AddWindow<GameUISettlementRankUpgrade>(folder + GameUISettlement5.RankPanel, RankUp);
        Interface.Windows.WindowTemplates.AddWindow<GameUISettlementPlayerUpgrade>(assets, LevelUp);
    }

    /// <summary>Brings a panel in when it is asked to. Shown again later, it stands as the clip left it.</summary>
    static void Entrance(Panel root, AnimationClip clip)
    {
        var rest = new AnimationClip("Rest")
        {
            tracks = [.. clip.Tracks.Select(track => track with { Times = [0], Values = [track.Values[^1]] })],
        };
        var animator = root.With<Animator>();
        animator.AddState(rest.Name, rest).When(GameUISettlement5.ShowParameter, true, clip.Name);
        animator.AddState(clip.Name, clip);
    }

    /// <summary>A click anywhere on the panel continues; the key at its foot shows that it will.</summary>
    static Button Continue(Panel panel, Action onClick, string key = "Result_Continue")
    {
        var face = panel
            .Picture(Skin.ButtonOlive)
            .Named("Continue")
            .At(Alignment.LowerCenter, 0, ButtonY, 240, Panel.ControlHeight);
        face.Inside.Text(key, TextLook.Button).Centered().OneLine().Fill(new Edges(16, 4, 16, 0));
        face.With<OpacityGroup>();
        var button = panel.AsButton<Button>();
        // The panel is the button: a player still drawing orders when the battle ended drags across it.
        (button.TargetGraphic, button.Markings, button.TapsOnly) = (face, [], true);
        button.OnClick.Bind(onClick);
        return button;
    }

    /// <summary>A column in the middle of the room above the buttons.</summary>
    static Panel Stage(Panel root, float y = 40) =>
        root.Column(gap: 8).Named(nameof(Stage)).At(Alignment.MiddleCenter, y: y, width: 1040);

    /// <summary>An emblem in a wreath, over a ribbon.</summary>
    static Panel Honour(Panel stage, string key, Color cloth, Action<Panel> emblem)
    {
        var head = stage.Group("Head").Sized(height: 280);
        head.Sunburst(720, Flourishes.Sunlight.WithAlpha(0.6f))
            .At(Alignment.MiddleCenter, y: 40, width: 720, height: 720);
        var badge = head.Group("Badge").At(Alignment.MiddleCenter, 0, 36, 300, 200);
        badge.Picture(RewardPictures.Laurel);
        emblem(badge);
        badge.Sparks(count: 30, reach: 280, delay: 0.3f);
        head.Ribbon(key, cloth, scale: 0.85f).At(Alignment.LowerCenter);
        return head;
    }

    static AnimationClip HonourClip(string name, string stage) =>
        new AnimationClip(name)
            .Pop($"{stage}/Head/Ribbon")
            .Pop($"{stage}/Head/Badge", at: 0.15f)
            .FadeIn($"{stage}/Head/Sunburst", at: 0.2f, seconds: 0.6f);

    static RawImage Chest(Panel stage, float height)
    {
        var aspect = RewardChest.ViewAspect * ShutChest.Width / ShutChest.Height;
        var picture = stage.Group(nameof(Chest)).Sized(height * aspect, height).With<RawImage>();
        picture.UvRect = ShutChest;
        var rattle = new AnimationClip("Rattle", WrapMode.Loop).Turn(
            "",
            (2.2f, default),
            (2.3f, new(0, 0, 3)),
            (2.4f, new(0, 0, -3)),
            (2.5f, new(0, 0, 1.5f)),
            (2.6f, default)
        );
        picture.Inside.Plays(rattle);
        return picture;
    }
}
