using ZRGame.Simulation.Kernel;

namespace Client.Hud.Tokens;

/// <summary>The flag that a wavering or broken team raises, and its troop's name.</summary>
public sealed class TokenMorale : SceneComponent
{
    internal const string WaverClip = "Anim_G-R";
    internal const string BreakClip = "Anim_R-B";
    internal const string CollapseClip = "Anim_G-B";
    internal const string RallyClip = "Anim_R-G";

    /// <summary>The flag. Its object has the clips that change it from one level to the next.</summary>
    [Authored]
    internal Image image = null!;

    [Authored]
    internal Label txtTroopName = null!;

    [Authored]
    internal Label txt = null!;

    bool bHasMorale = true;
    Level pre = Level.Steady;
    Level cur = Level.Steady;
    string curState = "";
    float morale = 100;
    int retreatBelow;
    bool animActived;
    GameUITeamFor3D? curUITeam;

    enum Level
    {
        Broken = 0,
        Retreating = 1,
        Steady = 4,
    }

    public void SetMorale(float morale, string state, GameUITeamFor3D uiTeam)
    {
        cur =
            morale >= retreatBelow ? Level.Steady
            : morale > 0 ? Level.Retreating
            : Level.Broken;
        (this.morale, curState, curUITeam, animActived) = (morale, state, uiTeam, true);
    }

    public void ShowMorale(bool bShow)
    {
        bHasMorale = bShow;
        image.SceneObject.SetActive(bShow);
        txtTroopName.SceneObject.SetActive(bShow);
    }

    public void SetTroopName(string troopName) => txtTroopName.Text = troopName;

    /// <summary>Only selected teams are named: a name under every token would bury the fight.</summary>
    public void RevealTroopName(bool shown) => txtTroopName.Enabled = shown;

    /// <summary>Undoes the token's scale on the name, which grows upwards from its foot.</summary>
    public void KeepNameSize(float tokenScale) => txtTroopName.SceneObject.LocalScale = new Vector3(1 / tokenScale);

    /// <summary>The name's place over the token, from which it moves when a neighbour's name is in the way.</summary>
    Vector2 nameHome;

    /// <summary>The name, while it shows.</summary>
    internal Label? ShownName =>
        txtTroopName is { Enabled: true, SceneObject.ActiveInHierarchy: true } && txtTroopName.Text != ""
            ? txtTroopName
            : null;

    /// <summary>Moves the name from its place by a number of pixels on the screen, y up.</summary>
    internal void ShiftName(Vector2 pixels) => Shift(txtTroopName.UIRect, nameHome, pixels);

    /// <summary>Puts words of a token back at their home, and then a number of pixels on the screen from it, y up.</summary>
    internal static void Shift(UIRect rect, Vector2 home, Vector2 pixels)
    {
        rect.AnchoredPosition = home;
        if (pixels == Vector2.Zero || rect.SceneObject.Parent?.GetUIRect() is not { } parent)
            return;
        var from = rect.ScreenCenter;
        if (parent.ScreenToLocal(from, out var low) && parent.ScreenToLocal(from + pixels, out var high))
            rect.AnchoredPosition = home + (high - low);
    }

    protected override void OnCreate()
    {
        nameHome = txtTroopName.UIRect.AnchoredPosition;
        retreatBelow = ZRGame.Simulation.Teams.Morale.RetreatBelow(Conf.GetInstance());
        txt.SceneObject.SetActive(Conf.GetInstance().GlobalValueInt("Morale_Show_Value") == 1);
    }

    protected override void OnUpdate()
    {
        if (!bHasMorale || !animActived || curUITeam is not { } token)
            return;
        animActived = false;
        var changed = pre != cur;
        if (changed)
            SwitchSign(token);
        Animate(token, changed);
        if (txt.SceneObject.ActiveSelf)
            txt.Text = morale.ToString("F2");
    }

    void SwitchSign(GameUITeamFor3D token)
    {
        var clip = cur switch
        {
            Level.Steady => RallyClip,
            Level.Retreating => WaverClip,
            _ => pre == Level.Retreating ? BreakClip : CollapseClip,
        };
        image.SceneObject.RequireComponent<ClipPlayer>().Play(clip);
        if (cur == Level.Broken)
            token.OnSurrender();
        else if (cur == Level.Retreating && DataInScript.Instance.GameMode != GameModes.PvE)
            token.OnRunaway();
        pre = cur;
    }

    void Animate(GameUITeamFor3D token, bool levelChanged)
    {
        switch (curState)
        {
            case "SideBackHit":
                token.PlaySideBackHitAnimation();
                token.PlayMoraleDownSuddenAnimation();
                break;
            case "Damage" when levelChanged:
                token.PlayMoraleDownSwitchAnimation();
                break;
            case "Damage":
                token.PlayDamageAnimation();
                break;
            case "MoraleRecoverSlow":
                token.PlayMoraleRecoverSlowAnimation();
                break;
        }
    }
}
