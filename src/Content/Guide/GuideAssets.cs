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
        (Client.Guide.Machine.ZRStoryState.LabelTemplates["TopLeft"], new(1, 0)),
        (Client.Guide.Machine.ZRStoryState.LabelTemplates["TopRight"], new(0, 0)),
        (Client.Guide.Machine.ZRStoryState.LabelTemplates["BottomLeft"], new(1, 1)),
    ];

    public override void AddAssets(ContentAssets assets)
    {
        AddSecretary(assets.Bundle(BundleNames.Commander));
        foreach (var (name, pivot) in Corners)
            Label(new Panel(assets.Resources.AddTemplate(name)), pivot);
        MakeFilm(assets.Bundle(BundleNames.Building).AddTemplate(StoryEnterHome.MovieName));
        Ring(assets.Resources.AddTemplate(Client.WorldMap.UIMapStaticFunction.RingTemplate));
        BeginnerGuide(new Panel(assets.Resources.AddTemplate(UIBeginnerGuideManager.WindowTemplate)));
        assets.Resources.Add(Client.Const.TempTemplatePath + Client.Guide.Machine.ZRStoryState.PulseClip, Pulse());
    }

    /// <summary>A part that a lesson points at swells a little and settles, over and over, until the lesson goes on.</summary>
    static AnimationClip Pulse() =>
        new AnimationClip(Client.Guide.Machine.ZRStoryState.PulseName, WrapMode.Loop)
            .Eased(Easing.InOut)
            .Scale("", (0, 1f), (0.45f, 1.08f), (0.9f, 1f));

    /// <summary>A page of explanation over a shaded screen, with one button to close it.</summary>
    static void BeginnerGuide(Panel root)
    {
        root.Rect.Size = new Vector2(Engine.Hosting.Screen.DesignWidth, Engine.Hosting.Screen.DesignHeight);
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
        // The notebook is held flat to the front of her tunic, inside the figure's outline, in leather with its pages
        // showing: out past the arm, in the tunic's own olive, it read as a stray dark block at the portrait's edge.
        OfficerFigure.AddPart(
            bundle,
            SecretaryPrefix + "_Notebook",
            (OfficerFigure.Chest, shape => shape.Box(NotebookCover, NotebookAt, NotebookSize)),
            (
                OfficerFigure.Chest,
                shape =>
                    shape.Box(
                        NotebookPages,
                        NotebookAt + new Vector3(0.006f, 0, NotebookSize.Z / 2),
                        new(NotebookSize.X - 0.02f, NotebookSize.Y - 0.02f, 0.006f)
                    )
            )
        );
        var clip = NotebookAt + new Vector3(-NotebookSize.X / 2 + 0.03f, 0, NotebookSize.Z / 2 + 0.01f);
        OfficerFigure.AddPart(
            bundle,
            SecretaryPrefix + "_Pen",
            (
                OfficerFigure.Chest,
                shape =>
                    shape.Beam(
                        Color.Hex(0x1E1E1E),
                        clip - new Vector3(0, NotebookSize.Y / 2 - 0.02f, 0),
                        clip + new Vector3(0, NotebookSize.Y / 2 - 0.04f, 0),
                        0.012f
                    )
            )
        );
    }

    static readonly Color NotebookCover = Color.Hex(0x6B4A2E);
    static readonly Color NotebookPages = Color.Hex(0xE8DFC4);

    /// <summary>Metres, on the figure that faces +z: the notebook's middle, over the tunic's front below the chest.</summary>
    static readonly Vector3 NotebookAt = new(0.15f, 1.17f, 0.125f);

    static readonly Vector3 NotebookSize = new(0.12f, 0.16f, 0.02f);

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
        hint.labelText.SceneObject.GetUIRect().Stretch(new Edges(NewBieLabelHint.TextInset, 0));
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
