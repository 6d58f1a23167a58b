using Client.Cameras;
using Client.Guide.Machine;
using Client.Home.Scene;
using Client.Loading;
using Client.WorldMap.Windows;
using ZRGame.Audio;
using ZRGame.ScriptedEvents;

namespace Client.Guide.Story;

/// <summary>
/// The opening story of a new player at the base: the film stands still while the player chooses a name and the
/// secretary greets them, then it plays with its voices and subtitles, and the base's first elements follow.
/// </summary>
public sealed partial class StoryEnterHome : ZRStoryState
{
    public const string MovieName = "BS_Ani_ALL";
    public const string Secretary =
        "Secretaryfemale01_a_body|Secretaryfemale01_a_hat|Secretaryfemale01_a_head|Secretaryfemale01_a_hand|Secretaryfemale01_a_Notebook|Secretaryfemale01_a_Pen:F@Emotion_Salute";
    const float CarSoundDelay = 1.5f;
    const float FirstPose = 0.01f;
    const int MovieCullingMask = 1 | 1 << 20 | 1 << 21;

    SceneObject? m_movie;
    readonly List<ClipPlayer> automaticallyAni = [];
    AudioSfxHelper? m_sfxHelper;
    readonly string m_sfxName = "cg_carmove_loop";
    SceneObject? mask;

    /// <summary>The base's canvas, hidden while the film runs.</summary>
    SceneObject? m_baseWindows;

    public StoryEnterHome(int status, int subStatus)
        : base(status, subStatus) =>
        m_stepIndex = new()
        {
            [0] = OnCG,
            [1] = OnElement,
            [2] = OnComplete,
        };

    static ILanguageAdapter Language => ZR.GetSingleton<ILanguageAdapter>();

    protected override void OnEnterImplement() => OnNextStep();

    void OnCG()
    {
        // The film plays the moment the server takes the name, and a name is given once an account: a lost line that
        // brings the step back after the film began goes on with its lessons. A line lost between the name and the
        // film brings the film, but not the name window again.
        if (HasName && FilmBegun)
        {
            // A mark that only this machine kept goes to the server, which keeps it for the account from now on.
            if (!DataCenter.GetInstance().GetDataSave().player.filmSeen)
                DataCenter.GetInstance().PlayerFilmSeen(null);
            OnNextStep();
            return;
        }
        var template =
            ZRCore.Instance.LoadResource(MovieName, new LoadBuildingOnceResource()) as Template
            ?? BuiltInResources.Load<Template>(MovieName);
        if (template is not null)
        {
            m_movie = template.Instantiate();
            PrepareMovieCamera(m_movie);
            FreezeMovie(m_movie);
            ZRSceneHome3.DisableMainCamera();
        }
        else
            AppLog.Error("The opening film " + MovieName + " is missing.");
        if (HasName)
        {
            PlayStoryMovie(OnNextStep);
            return;
        }
        // The greeting goes first, so that the name window lies above it and takes the typing.
        OnEnterCommander();
        OnEnterName();
    }

    static bool HasName => DataCenter.GetInstance().GetDataSave().player.HasChosenName;

    /// <summary>
    /// Whether this account's opening film has begun, on any machine: the server keeps the mark with the account. A
    /// mark that an earlier version left on this machine, for this account alone, still counts.
    /// </summary>
    internal static bool FilmBegun =>
        DataCenter.GetInstance().GetDataSave().player.filmSeen || Preferences.GetInt(LocalFilmKey) == 1;

    static string LocalFilmKey => "OpeningFilmBegun." + DataCenter.GetInstance().GetAccountId();

    static void PrepareMovieCamera(SceneObject movie)
    {
        if (movie.GetComponentInChildren<Camera>(includeInactive: true) is not { } camera)
            return;
        (camera.CullingMask, camera.NearClip, camera.FarClip) = (MovieCullingMask, 1, 1400);
        camera.SceneObject.GetOrAddComponent<ZRCameraShadowHelper>().SetShadowDistance(new(5, 50), new(50, 900));
    }

    /// <summary>The film's own animations stand on their first pose until the name is chosen.</summary>
    void FreezeMovie(SceneObject movie)
    {
        foreach (var player in movie.GetComponentsInChildren<ClipPlayer>(includeInactive: true))
        {
            if (player.DefaultClip is not { } clip || !player.PlaysOnEnable)
                continue;
            player.PlaysOnEnable = false;
            player.Stop();
            player.Add(clip, clip.Name);
            player[clip.Name]?.Time = FirstPose;
            player.Sample();
            automaticallyAni.Add(player);
        }
    }

    void OnEnterName()
    {
        var window = UIWindowWrapper.GetWindow<UIWindowEnterName>(null, CanvasNames.Dialog);
        window.SetAndroidHandle(AndroidHandle);
        window.Open();
        window.SetMask();
        window.SetStyle(OnNameVerify);
        window.SetInitInfo(Language.LocalLanguage("Tutorial_Base_InputName"));
        window.SetInputLimit(NameRule.MaxLength);
        window.SetInputValidation(InputValidation.Alphanumeric);
        window.SetCommitButton(Language.GetGlobal("username_button_confirm"));
    }

    /// <summary>
    /// The name cannot be left unanswered, and a quit question in the middle of setting up would be a trap: the back
    /// key only says again that the name is needed, and the window stays as it is.
    /// </summary>
    void AndroidHandle() =>
        UIWindowWrapper
            .GetWindow<UIWindowEnterName>(null, CanvasNames.Dialog)
            .Remind(Language.LocalLanguage("Tutorial_Base_NameNeeded"));

    void OnEnterCommander()
    {
        var story = UIWindowWrapper.GetWindow<UIWindowStory>(nameof(UIWindowStory), CanvasNames.Dialog);
        var line = new UIStoryItem(
            Language.LocalLanguage("Tutorial_Base_FirstEnterHQ"),
            Secretary,
            GEDialogue.PositionType.BottomLeft,
            ""
        );
        OpenTalk(story, line);
    }

    /// <summary>Four to fifteen letters or digits, and not of the form that stands in for a name not yet given.</summary>
    public static bool IsNameAllowed(string name) => Refusal(name) is null;

    /// <summary>
    /// Why the name window turns a name down, as the text that tells the player; null for a name it lets through. A
    /// name of the stand-in's form would leave the account looking unsigned, and the name be asked for again at the
    /// next start, so it is refused with its own reason: it has the right letters, and the length rule would puzzle.
    /// </summary>
    public static string? Refusal(string name) =>
        !NameRule.IsValid(name) ? "MsgTroopsNameIllegal_Text_Desc"
        : DataSave.Player.IsStandIn(name) ? "MsgTroopsNameStandIn_Text_Desc"
        : null;

    /// <summary>Runs once for each press of the commit button.</summary>
    public void OnNameVerify(string name)
    {
        CloseStory();
        if (Refusal(name) is not { } refusal)
        {
            DataCenter.GetInstance().PlayerNameSet(name, OnNameVerifyComplete);
            return;
        }
        UIWindowWrapper.GetWindow<UIWindowEnterName>(null, CanvasNames.Dialog).Close();
        WarnAndAskAgain(refusal);
    }

    /// <summary>A name that the server refused, taken or not allowed, is asked for again.</summary>
    public void OnNameVerifyComplete(int code)
    {
        AppLog.Info("OnNameVerifyComplete:" + code);
        UIWindowWrapper.GetWindow<UIWindowEnterName>(null, CanvasNames.Dialog).Close();
        if (code != ZRData.Protocol.ResultCode.Success)
        {
            WarnAndAskAgain("MsgTroopsNameTaken_Text_Desc");
            return;
        }
        UIWindowWrapper.GetWindow<UIWindowStory>(nameof(UIWindowStory), CanvasNames.Dialog).Close();
        PlayStoryMovie(OnNextStep);
    }

    void WarnAndAskAgain(string text)
    {
        var warning = UIWindowWrapper.GetWindow<UIWindowWarningDialog>(null, CanvasNames.Dialog);
        warning.Open(Language.GetGlobal(text), Language.GetGlobal("MsgTroopsNameIllegal_Text_Title"), blur: true);
        // The warning's close button and Escape dismiss it too, and a player without the name window would be
        // left with nothing to do: however it goes, the name is asked for again once it has faded.
        warning.closeEx = OnEnterName;
        warning.SetStyle(warning.Close);
        warning.SetMiddleButtonText(Language.GetGlobal("MsgTroopsNameIllegal_Button_Confirm"));
    }
}
