using Client.Guide;
using Client.Guide.Story;
using Content.Director;
using Content.Interface.Kit;
using Content.Models;
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using ZRGame.Assets;

namespace Content.Guide;

/// <summary>The guide's secretary, its corner labels and the opening film over the base.</summary>
public sealed class GuideAssets : Feature
{
    const string SecretaryPrefix = "Secretaryfemale01_a";
    const string Salute = "F@Emotion_Salute";
    const string SaluteIdle = "F@Emotion_Idle";
    const float FilmSeconds = 48;
    const string FilmCamera = "FilmCamera";

    static readonly Officer Secretary = new(
        SecretaryPrefix,
        Cloth: Color.Hex(0x5E6B45),
        Band: Color.Hex(0xB89B5E),
        Hair: Color.Hex(0x8A5A32),
        ZRGame.ScriptedEvents.GEDialogue.PositionType.BottomLeft
    );

    /// <summary>Where the label lies from the point it names: its pivot is the corner nearest the point.</summary>
    static readonly (string Name, Vector2 Pivot)[] Corners =
    [
        ("Control/Home/NewBieLabelTopLeft", new(1, 0)),
        ("Control/Home/NewBieLabelTopRight", new(0, 0)),
        ("Control/Home/NewBieLabelBottomLeft", new(1, 1)),
    ];

    public override void AddAssets(ContentAssets assets)
    {
        AddSecretary(assets.Bundle(BundleNames.Commander));
        foreach (var (name, pivot) in Corners)
            Label(new Panel(assets.Resources.AddTemplate(name)), pivot);
        MakeFilm(assets.Bundle(BundleNames.Building).AddTemplate(StoryEnterHome.MovieName));
        Ring(assets.Resources.AddTemplate("Map/Ellipse/UIEllipse"));
        BeginnerGuide(new Panel(assets.Resources.AddTemplate(UIBeginnerGuideManager.WindowTemplate)));
    }

    /// <summary>A page of explanation over a shaded screen, with one button to close it.</summary>
    static void BeginnerGuide(Panel root)
    {
        root.Rect.Size = new Vector2(1136, 640);
        var guide = root.With<UIBeginnerGuideWindow>();
        root.Shade();
        var dialog = root.Dialog(560);
        dialog.Heading("Guide_Beginner_Title");
        guide.desText = dialog.Well().Label("", TextLook.Body);
        guide.desText.Wrap = true;
        dialog.ButtonRow().Primary("Guide_Beginner_OK").OnClick.Bind(guide.OnOK);
    }

    /// <summary>The open gold ring that the guide draws round a control.</summary>
    static void Ring(SceneObject root)
    {
        root.GetOrAddComponent<UIRect>().Size = new Vector2(100);
        var ring = root.AddComponent<UIBattleHintMeshEllipse>();
        (ring.Sprite, ring.Color, ring.CatchesPointer) = (Skin.Solid, Palette.Gold, false);
        root.AddComponent<UIBattleHintMeshEllipseAni>();
    }

    static void AddSecretary(BundleContent bundle)
    {
        var player = new OfficerFigure(Secretary).AddTo(bundle);
        player.Add(SecretaryClips.Idle(SaluteIdle));
        player.Add(SecretaryClips.Salute(Salute));
        OfficerFigure.AddPart(
            bundle,
            SecretaryPrefix + "_Notebook",
            (
                OfficerFigure.Forearm,
                shape => shape.Box(Color.Hex(0x3B4A2E), new(0.3f, 1.05f, 0.16f), new(0.16f, 0.2f, 0.02f))
            )
        );
        OfficerFigure.AddPart(
            bundle,
            SecretaryPrefix + "_Pen",
            (
                OfficerFigure.Forearm,
                shape => shape.Beam(Color.Hex(0x1E1E1E), new(0.22f, 1.02f, 0.2f), new(0.26f, 1.12f, 0.2f), 0.012f)
            )
        );
    }

    static void Label(Panel label, Vector2 pivot)
    {
        label.Rect.Size = new Vector2(320, 56);
        label.Rect.Pivot = pivot;
        var hint = label.With<NewBieLabelHint>();
        var back = label.Group("Background").Backed(Skin.Paper).Fill(0);
        hint.labelBackground = back.Rect;
        hint.labelRect = label.Rect;
        back.Rect.Pivot = pivot;
        hint.labelText = back.Label("", TextLook.OnPaper).Centered();
        hint.labelText.SceneObject.GetUIRect().Stretch();
        label.Object.AddComponent<Button>().OnClick.Bind(hint.OnClick);
    }

    /// <summary>A slow flight from the far end of the road, over the compound, down to the headquarters.</summary>
    static void MakeFilm(SceneObject root)
    {
        var eye = root.AddChild(FilmCamera);
        var camera = eye.AddComponent<Camera>();
        (camera.FieldOfView, camera.Depth) = (42, 2);
        var flight = new AnimationClip("BS_Ani_Flight")
            .Move(
                FilmCamera,
                (0, new(-150, 60, -170)),
                (12, new(-60, 45, -110)),
                (26, new(20, 38, -70)),
                (38, new(40, 30, -55)),
                (FilmSeconds, new(46, 24, -48))
            )
            .Turn(
                FilmCamera,
                (0, new(14, 40, 0)),
                (12, new(18, 45, 0)),
                (26, new(24, 30, 0)),
                (38, new(28, 10, 0)),
                (FilmSeconds, new(30, 2, 0))
            )
            .Eased(Easing.InOut);
        var player = root.AddComponent<ClipPlayer>();
        player.Add(flight);
        (player.DefaultClip, player.PlaysOnEnable) = (flight, true);
    }
}
