using Client.Guide.Machine;
using Client.Home.Scene;
using Client.WorldMap.Windows;
using ZRGame.Audio;
using ZRGame.ScriptedEvents;

namespace Client.Guide.Story;

public sealed partial class StoryEnterHome
{
    /// <summary>Seconds that the film runs: its longest clip.</summary>
    public float Duration => automaticallyAni.Select(player => player.DefaultClip?.Length ?? 0).DefaultIfEmpty(0).Max();

    public SceneObject? Movie => m_movie;

    public void PlayStoryMovie(Action onMovieEnd)
    {
        if (!FilmBegun)
            DataCenter.GetInstance().PlayerFilmSeen(null);
        // The cover keeps the base from the film, and answers no tap: no lesson or line has begun to point to.
        mask = CreateScreenMask(holds: false);
        // The base's own windows would stand over the film; its subtitles are on the dialog canvas.
        m_baseWindows = SceneObject.FindInScene(CanvasNames.Main);
        m_baseWindows?.SetActive(false);
        foreach (var player in automaticallyAni)
        {
            player.PlaysOnEnable = true;
            player.Play();
        }
        if (m_movie?.GetComponentInChildren<Camera>() is { } camera)
            TAudio.BindAudioListener(camera.SceneObject);
        InvokeHelper.Invoke(PlayCarAudio, CarSoundDelay);
        float rootClip = m_movie?.GetComponent<ClipPlayer>()?.DefaultClip?.Length ?? 0;
        InvokeHelper.Invoke(StopCarAudio, rootClip);
        foreach (var row in Conf.GetInstance().CGVoice.GetItems())
        {
            var (voice, subtitle) = (row.vo_name, row.vo_Subtitle);
            InvokeHelper.Invoke(() => PlaySFX(voice), row.v0_startTime);
            InvokeHelper.Invoke(() => ShowStory(subtitle), row.v0_startTime);
        }
        InvokeHelper.Invoke(() => OnMoveEnd(onMovieEnd), Duration);
    }

    void PlayCarAudio()
    {
        if (m_movie.IsAlive())
            m_sfxHelper = AudioSfxHelper.PlayAudio(m_sfxName, m_movie!);
    }

    void StopCarAudio()
    {
        m_sfxHelper.IfAlive()?.StopAudio();
        m_sfxHelper = null;
    }

    static void PlaySFX(string sfxName) => TAudio.PlaySFX(sfxName);

    /// <summary>
    /// Each subtitle takes the place of the one before, as the film's clock says: the talk's arrow, which would close it
    /// early and leave the film without words, stays hidden.
    /// </summary>
    static void ShowStory(string textId)
    {
        if (UIMain.GetInstance() is null)
            return;
        var story = UIWindowWrapper.GetWindow<UIWindowStory>(nameof(UIWindowStory), CanvasNames.Dialog);
        var line = new UIStoryItem(Language.LocalLanguage(textId), "", GEDialogue.PositionType.BottomLeft, "");
        OpenTalk(story, line);
        story.close.SceneObject.SetActive(false);
    }

    void OnMoveEnd(Action onMovieEnd)
    {
        mask.IfAlive()?.Destroy();
        mask = null;
        ShowBaseWindows();
        if (m_movie.IsAlive())
        {
            ZRSceneHome3.EnableMainCamera();
            m_movie!.Destroy();
        }
        m_movie = null;
        TAudio.BindAudioListener(Engine.Rendering.Camera.Main?.SceneObject);
        if (UIMain.GetInstance() is not null)
            UIWindowWrapper.GetWindow<UIWindowStory>(nameof(UIWindowStory), CanvasNames.Dialog).Close();
        onMovieEnd();
    }

    void ShowBaseWindows()
    {
        m_baseWindows.IfAlive()?.SetActive(true);
        m_baseWindows = null;
    }

    protected override void OnExit()
    {
        base.OnExit();
        StopCarAudio();
        ShowBaseWindows();
    }
}
