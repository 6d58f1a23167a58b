/*
 * Shows the speaking figure of a dialogue as a live 3D picture. On creation each frame's officer
 * is detached, moved backstage, and its camera is made to render into the texture that the frame
 * displays. CommanderTalk then picks a position, keeps or rebuilds the figure there, starts its
 * animation and plays its voice. Frames and officers share one index, 0 for bottom left and 1 for
 * bottom right, and Clear switches both together. While a position shows, OnUpdate turns its
 * officer to suit the scene's light.
 */
using System.Collections;
using ZRCommon;
using ZRGame.Assets;
using ZRGame.Presentation.Skins;
using static ZRGame.ScriptedEvents.GEDialogue;

namespace Client.Battle.Director;

/// <summary>The figure who speaks a dialogue. It stands far from the field, and its own camera draws it into a frame.</summary>
public sealed class GameUIIcon3DManager : SceneComponent
{
    internal const string OfficerName = "Officer";
    internal const string NodeName = "Node";

    /// <summary>
    /// Splits an icon id and also joins and splits the figure's name, so no part name may contain
    /// it.
    /// </summary>
    const char PartSeparator = '|';
    const float TurnFromLight = 60;
    /// <summary>
    /// Applied to both sides of the frame: one of 300 by 400 gets a texture of 600 by 800.
    /// </summary>
    const float PixelsPerUnit = 2;

    static readonly Vector3 Backstage = new(0, -3000, 0);

    /// <summary>Out of the picture, where a new figure waits until it has been posed.</summary>
    static readonly Vector3 Wings = new(0, -2, 0);

    /// <summary>The frame of each position.</summary>
    [Authored]
    internal SceneObject[] m_DialogObj = [];

    /// <summary>
    /// Taken out of the frames in OnCreate; officers[i] belongs to m_DialogObj[i].
    /// </summary>
    SceneObject[] officers = [];
    /// <summary>
    /// The index that shows, or -1 for none.
    /// </summary>
    int m_position = -1;
    /// <summary>
    /// The joined parts of the figure now standing, by which the next talk decides whether to keep
    /// it. Clear empties it.
    /// </summary>
    string m_commanderName = "";
    SceneObject? directLight;
    string m_lastVoice = "";
    int m_lastVoiceId = -1;

    public static GameUIIcon3DManager? Instance
    {
        get => field.IfAlive();
        private set;
    }

    /// <param name="iconId">"body|hat|head|hand:emotion", with up to two held things after the hand.</param>
    public void CommanderTalk(PositionType positionType, string? iconId, string? voice)
    {
        // A line without a figure leaves the present figure and voice as they are.
        if (string.IsNullOrEmpty(iconId))
            return;
        if (!iconId.Contains(PartSeparator))
        {
            AppLog.Error("CommanderTalk-iconId: " + iconId);
            return;
        }
        // Splits at the first colon only. "a|b|c|d:Talk_1" gives the four parts a to d and the
        // emotion "Talk_1".
        var halves = iconId.Split(':', 2);
        var look = halves[0].Split(PartSeparator);
        CommanderTalk(
            positionType,
            Part(0),
            Part(1),
            Part(2),
            Part(3),
            halves.ElementAtOrDefault(1),
            voice,
            Part(4),
            Part(5)
        );

        // A part beyond the end of the id is null, which later counts as empty.
        string? Part(int index) => look.ElementAtOrDefault(index);
    }

    public void CommanderTalk(
        PositionType positionType,
        string? body,
        string? hat,
        string? head,
        string? hand,
        string? emotion,
        string? voice,
        string? leftHand,
        string? rightHand
    )
    {
        var position = IndexOf(positionType);
        if (position < 0 || position >= officers.Length)
        {
            m_position = -1;
            AppLog.Error("Wrong position of Commander!!");
            return;
        }
        // Null parts join as empty, so a lone body "a" gives "a|||||". Emotion and voice are left
        // out, so a change of mood alone does not rebuild the figure.
        var name = string.Join(PartSeparator, body, hat, head, hand, leftHand, rightHand);
        // The same figure at the same position survives this call; otherwise the old one is
        // destroyed at once, and the child count below already shows it gone.
        Clear(position, bDestroyCommander: name != m_commanderName || position != m_position);
        // Must follow Clear, which resets the name.
        m_commanderName = name;

        var node = NodeOf(officers[position]);
        // A child that is still there is the figure to reuse. A figure that cannot be built or
        // animated stays silent.
        if ((node.ChildCount > 0 ? node.GetChild(0) : Build(name, node)) is { } model && Animate(model, emotion ?? ""))
            Speak(voice);
    }

    /// <summary>The side whose figure shows, or null.</summary>
    public PositionType? Speaking =>
        m_position switch
        {
            0 => PositionType.BottomLeft,
            1 => PositionType.BottomRight,
            _ => null,
        };

    /// <summary>The screen area of a side's frame, shown or not.</summary>
    public Rect? FrameArea(PositionType side) =>
        IndexOf(side) is var index and >= 0 && index < m_DialogObj.Length && m_DialogObj[index].IsAlive()
            ? m_DialogObj[index].GetUIRect().ScreenArea
            : null;

    /// <summary>
    /// No index equals -1, so every frame and officer is switched off.
    /// </summary>
    public void CommanderClear() => Clear(-1, bDestroyCommander: true);

    /// <summary>Shows the frame of one position only; -1 hides all.</summary>
    public void Clear(int position, bool bDestroyCommander)
    {
        foreach (var (index, officer) in officers.Index())
        {
            m_DialogObj[index].SetActive(index == position);
            officer.SetActive(index == position);
            if (bDestroyCommander && NodeOf(officer).Children is [var commander, ..])
                commander.DestroyNow();
        }
        (m_position, m_commanderName) = (position, "");
    }

    /// <summary>
    /// The given light is used while it lives; after that OnUpdate looks for one in the scene.
    /// </summary>
    public void SetLight(SceneObject? lightObj) => directLight = lightObj;

    /// <summary>
    /// Brings a posed figure into the picture. The base clip loops, and the other is cross-faded in
    /// on layer 1. A clip that the player lacks is skipped.
    /// </summary>
    public static IEnumerator CommanderPlayAnimation(ClipPlayer anim, string baseAnimName, string animName)
    {
        yield return Wait.EndOfFrame;
        // The figure may have been destroyed during the wait by a Clear.
        if (!anim.IsAlive())
            yield break;
        // Moves the figure from the wings to its node, where the camera sees it.
        anim.SceneObject.LocalPosition = Vector3.Zero;
        anim[baseAnimName]?.WrapMode = WrapMode.Loop;
        anim[animName]?.Layer = 1;
        if (anim[baseAnimName] is not null)
            anim.Play(baseAnimName);
        if (anim[animName] is not null)
            anim.CrossFade(animName);
    }

    /// <summary>
    /// The numbers must agree with the order of m_DialogObj and with Speaking; -1 makes callers
    /// reject the position.
    /// </summary>
    internal static int IndexOf(PositionType position) =>
        position switch
        {
            PositionType.BottomLeft => 0,
            PositionType.BottomRight => 1,
            _ => -1,
        };

    protected override void OnCreate()
    {
        Instance = this;
        // Has to come before CommanderClear, which walks the officers.
        officers = Array.ConvertAll(m_DialogObj, TakeOfficer);
        CommanderClear();
    }

    /// <summary>
    /// A light that points straight down has no direction on the ground, so the officer then keeps
    /// its last rotation.
    /// </summary>
    protected override void OnUpdate()
    {
        if (m_position < 0)
            return;
        // Searched for again whenever the known light is gone: the sun by its name first, then any
        // light.
        if (!directLight.IsAlive())
            directLight =
                SceneObject.FindInScene(ScenePartNames.Sun) ?? SceneObject.FindComponent<Light>()?.SceneObject;

        // The figure and its camera turn together, so every scene's sun falls on the same cheek.
        if (directLight?.Forward.XZ is { } sun && sun != Vector2.Zero)
            officers[m_position].Rotation =
                Rotation.Look(sun.OnGround()) * Rotation.Euler(Vector3.UnitY * TurnFromLight);
    }

    /// <summary>
    /// The officers no longer hang under the frames, so they do not go with them and are destroyed
    /// here, each with the texture made for it.
    /// </summary>
    protected override void OnDestroy()
    {
        foreach (var officer in officers)
        {
            officer.GetComponentInChildren<Camera>(includeInactive: true)?.TargetTexture?.Destroy();
            officer.IfAlive()?.Destroy();
        }
    }

    static SceneObject NodeOf(SceneObject officer) => officer.Find(NodeName)!;

    /// <summary>
    /// Expects the frame to hold an officer with a camera somewhere below it, and a RawImage on the
    /// frame itself.
    /// </summary>
    static SceneObject TakeOfficer(SceneObject frame)
    {
        var officer = frame.Find(OfficerName)!;
        // Detached, so the frame's place and scale in the interface no longer affect the figure.
        officer.SetParent(null);
        (officer.Position, officer.LocalScale) = (Backstage, Vector3.One);

        var picture = frame.RequireComponent<RawImage>();
        var size = picture.UIRect.Size * PixelsPerUnit;
        picture.Texture = officer.GetComponentInChildren<Camera>(includeInactive: true)!.TargetTexture =
            new RenderTexture((int)size.X, (int)size.Y);
        return officer;
    }

    /// <summary>
    /// Reads the officers' figures, kept from then on, and the frames that a story shows them in, while a cover is up:
    /// the first line of talk that shows one read them in its frame, 15 to 25 ms of the opening film's first line.
    /// </summary>
    public static void ReadAhead()
    {
        BuiltInResources.Load<Template>(Client.WorldMap.Windows.UIWindowStory.PortraitManagerPath);
        AssetGame.GetInstance().ReadCommanderAhead();
    }

    /// <summary>
    /// Takes the joined name apart again: the first part is the body, the others are equipment put
    /// on it. For "a|b||d||" that is body a with b and d. Without a body there is no figure;
    /// missing equipment is logged and left off.
    /// </summary>
    static SceneObject? Build(string name, SceneObject node)
    {
        AssetGame.GetInstance().LoadCommander();
        var parts = name.Split(PartSeparator);
        if (MakePart(parts[0], "Command") is not { } model)
            return null;
        foreach (var part in parts.Skip(1).Where(part => part.Length > 0))
            if (MakePart(part, part) is { } equip)
                Avatar.AddAnEquipToPlayer(model, equip);
        model.Name = name;
        // Set after the equipment is on, so the setting reaches it as well.
        model.SetLayerRecursively(ZRGameLayer.Commander);
        model.SetParent(node, keepWorldPose: false);
        // Stays there until CommanderPlayAnimation has waited out the frame, so the unposed figure
        // is not seen.
        model.LocalPosition = Wings;
        return model;
    }

    static SceneObject? MakePart(string name, string nameInLog)
    {
        var part = AssetGame.GetInstance().GetTemplateCommander(name)?.Instantiate();
        if (part is null)
            AppLog.Error(nameInLog + " Cann't Find!");
        part?.GetComponentInChildren<SkinnedMeshRenderer>()?.ReceiveShadows = false;
        return part;
    }

    bool Animate(SceneObject model, string emotion)
    {
        if (model.GetComponent<ClipPlayer>() is not { } player)
        {
            AppLog.Error("Cant find the last commander:Animation!!");
            return false;
        }
        // The idle clip shares the emotion's name up to its last underscore: "Talk_1" gives
        // "Talk_Idle". Without an underscore the length is held at 0 and the name is just "_Idle".
        var idle = emotion[..Math.Max(emotion.LastIndexOf('_'), 0)] + "_Idle";
        // A missing clip is only logged; the routine passes over it and the figure still appears.
        if (player[emotion] is null)
            ZROutput.LogError($"指挥官({model.Name})身上找不到动画：{emotion}");
        if (player[idle] is null)
            ZROutput.LogError($"指挥官({model.Name})身上找不到Idle动画：{idle}");
        player.PlaysOnEnable = false;
        StartRoutine(CommanderPlayAnimation(player, idle, emotion));
        return true;
    }

    void Speak(string? voice)
    {
        // A line without a voice does not cut off the one still playing.
        if (string.IsNullOrEmpty(voice))
            return;
        // Stopping needs both the id and the name of the last voice, so the two are stored
        // together.
        if (m_lastVoiceId >= 1)
            UIVoiceManager.Instance.StopUIVoice(m_lastVoiceId, m_lastVoice);
        (m_lastVoice, m_lastVoiceId) = (voice, UIVoiceManager.Instance.PlayUIVoice(voice));
    }
}
