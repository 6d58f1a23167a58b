namespace Client.Hud.Tokens;

/// <summary>Names a skill as it fires, and keeps an icon for each buff on the team.</summary>
public sealed class TokenSkill : SceneComponent
{
    internal const string SkillIconFolder = "AA/Token/Skill/Textures/SkillIcon/";
    internal const string BuffIconFolder = "AA/Token/Skill/Textures/BuffIcon/";

    [Authored]
    internal ClipPlayer skillTip = null!;

    [Authored]
    internal Image skillIcon = null!;

    [Authored]
    internal Label skillText = null!;

    [Authored]
    internal SceneObject buffTip = null!;

    /// <summary>Hidden, and copied for each buff.</summary>
    [Authored]
    internal SceneObject buffIcon = null!;

    readonly Dictionary<string, SceneObject> dictBuffIcons = [];
    readonly List<(string Name, float Seconds)> lstBuffsForAutoHide = [];

    /// <summary>Shows and hides in one queue, so that a buff renewed within a frame keeps its icon.</summary>
    readonly Queue<(string Name, bool Shown, float AutoHideTime)> buffRequests = [];
    (string Icon, string Name)? m_waitingForShowSkillTip;

    public void ShowSkillTip(string skillIconName, string skillName) =>
        m_waitingForShowSkillTip = (skillIconName, skillName);

    /// <summary>With no time given, the icon stays until it is hidden.</summary>
    public void ShowBuffIcon(string buffIconName, float autoHideTime) =>
        buffRequests.Enqueue((buffIconName, true, autoHideTime));

    public void HideBuffIcon(string buffIconName) => buffRequests.Enqueue((buffIconName, false, 0));

    protected override void OnUpdate()
    {
        if (m_waitingForShowSkillTip is var (icon, name))
            Announce(icon, name);
        while (buffRequests.TryDequeue(out var request))
            if (request.Shown)
                AddIcon(request.Name, request.AutoHideTime);
            else
                RemoveIcon(request.Name);
        CountDown();
    }

    void Announce(string icon, string name)
    {
        m_waitingForShowSkillTip = null;
        skillIcon.Sprite = BuiltInResources.Load<Sprite>(SkillIconFolder + icon);
        skillIcon.Enabled = skillIcon.Sprite is not null;
        skillText.Text = string.IsNullOrEmpty(name) ? "" : Language.GetInstance().GetText(name);
        skillTip.Stop();
        skillTip.Play();
    }

    void AddIcon(string name, float autoHideTime)
    {
        if (dictBuffIcons.ContainsKey(name) || BuiltInResources.Load<Sprite>(BuffIconFolder + name) is not { } sprite)
            return;
        var icon = dictBuffIcons[name] = buffIcon.Instantiate(buffTip);
        icon.RequireComponent<Image>().Sprite = sprite;
        icon.SetActive(true);
        if (autoHideTime > 0)
            lstBuffsForAutoHide.Add((name, autoHideTime));
    }

    void RemoveIcon(string name)
    {
        if (dictBuffIcons.Remove(name, out var icon))
            icon.Destroy();
        // A timer left behind would cut the same buff short the next time.
        lstBuffsForAutoHide.RemoveAll(timer => timer.Name == name);
    }

    void CountDown()
    {
        for (var i = 0; i < lstBuffsForAutoHide.Count; i++)
        {
            var (name, seconds) = lstBuffsForAutoHide[i];
            lstBuffsForAutoHide[i] = (name, seconds -= Clock.DeltaTime);
            if (seconds <= 0)
                HideBuffIcon(name);
        }
    }
}
