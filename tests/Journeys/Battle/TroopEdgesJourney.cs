using Client.Cameras;
using Client.Hud.Tokens;
using Client.Overlays;
using Engine.Maths;
using Journeys.Deploy;
using ZRGame.Presentation;
using ZRGame.Simulation.Teams;

namespace Journeys.Battle;

/// <summary>
/// A troop is all that is drawn for it: its units, its ring and its marker. A drag that starts on the rim of the
/// ring, on any part of the marker, or just beside a unit gives the troop a route, at the battle's opening height and
/// nearer; one that starts on open ground moves the view.
/// </summary>
sealed class TroopEdgesJourney : FieldJourney
{
    /// <summary>How far inside the ring's outer edge a drag on its rim starts, as a share of the radius.</summary>
    const float RimShare = 0.93f;

    /// <summary>How far from a unit a drag beside it starts, in unit sizes.</summary>
    const float BesideUnit = 1.2f;

    /// <summary>Pixels above the bottom of the marker's frame, where its pointer ends.</summary>
    const float PointerTip = 2;

    const float ZoomNear = 0.4f;

    /// <summary>The parts of what is drawn for a troop that a drag starts from.</summary>
    static readonly string[] Edges =
    [
        "far rim",
        "near rim",
        "left rim",
        "right rim",
        "ring's facing mark",
        "marker",
        "marker's level",
        "marker's pointer",
        "marker's name",
        "beside a unit",
    ];

    readonly List<int> launched = [];
    readonly List<string> missed = [];
    int side = 1;

    static CameraController3 Rig => CameraController3.Instance!;

    protected override void Play()
    {
        StartWithRiflemenAndGun(launched);

        foreach (
            var (height, zoom) in (ReadOnlySpan<(string, float)>)
                [("opening", Rig.GetCameraCurrentLerp()), ("near", ZoomNear)]
        )
        {
            View(zoom);
            ShowRings($"troop-edges-{height}");
            foreach (var team in OwnTeams)
            foreach (var where in Edges)
                DragFrom(team, $"{height} {team.troopName} {where}", where);
        }
        Assert.True(missed.Count == 0, "Drags that moved no troop: " + string.Join("; ", missed));
        PanFromOpenGround();
    }

    /// <summary>Looks down at the troops from a zoom, with both of them in the middle of the screen.</summary>
    void View(float zoom)
    {
        Rig.CameraScale(zoom);
        var middle = (OwnTeams[0].GetPosition() + OwnTeams[1].GetPosition()) / 2;
        Rig.SetCameraAnchor(middle.X, middle.Y, Rig.GetCameraInfoCurrent().Yaw);
        Player.Advance(1);
    }

    void ShowRings(string name)
    {
        foreach (var team in OwnTeams)
            Control.PickTeam(team.GetId(), autoUnSel: false, selAudio: false);
        Look(name);
        Control.UnpickAllTeam();
    }

    /// <summary>A screen point on an edge of what is drawn for a troop, where the troop stands now.</summary>
    static Vector2 Start(Team team, string where)
    {
        var (centre, rim) = (team.GetPosition(), team.GetSizeSelect() * RimShare);
        var forward = Rotation.Euler(0, Rig.GetCameraInfoCurrent().Yaw, 0) * Vector3.UnitZ;
        var ahead = Vector2.Normalize(new Vector2(forward.X, forward.Z));
        var right = new Vector2(ahead.Y, -ahead.X);
        var token = GameUITeamTokenManager.Instance!.GetToken(team.GetId())!.SceneObject;
        var frame = Area(token, "Panel_Animation/Main/Quality/Image");
        return where switch
        {
            "far rim" => OnLand(centre + ahead * rim),
            "near rim" => OnLand(centre - ahead * rim),
            "left rim" => OnLand(centre - right * rim),
            "right rim" => OnLand(centre + right * rim),
            "ring's facing mark" => OnLand(FacingMark(team)),
            "marker" => token.GetUIRect().ScreenArea.Center,
            "marker's level" => Area(token, "Panel_Animation/Main/Level").Center,
            "marker's pointer" => new Vector2(frame.Center.X, frame.YMin + PointerTip),
            "marker's name" => token.FindDeep("TroopName")!.GetUIRect().ScreenArea.Center,
            _ => BesideOuterUnit(team),
        };
    }

    /// <summary>A point inside the mark that shows which way a troop faces, which stands on the rim of its ring.</summary>
    static Vector2 FacingMark(Team team)
    {
        var ring = ZRTeamRangeEffectManage
            .Instance!.SceneObject.GetComponentsInChildren<ZRTeamRangeRender>()
            .MinBy(ring => Vector2.Distance(Flat(ring.SceneObject.Position), team.GetPosition()))!;
        return Flat(ring.SceneObject.GetChild(0).Position) + Vector2.Normalize(team.GetDirection());
    }

    static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    static Vector2 BesideOuterUnit(Team team)
    {
        var centre = team.GetPosition();
        var outer = team.GetUnit()
            .Select(unit => unit.GetUnitStage()?.GetActorObject())
            .OfType<SceneObject>()
            .Select(model => new Vector2(model.Position.X, model.Position.Z))
            .MaxBy(foot => Vector2.Distance(foot, centre));
        var away = Vector2.Normalize(outer - centre);
        return OnLand(outer + away * team.unitAttributeItem.UnitSize * BesideUnit);
    }

    /// <summary>Where a point of the ground, at its own height, is on the screen.</summary>
    static Vector2 OnLand(Vector2 ground) =>
        Rig.PlanePointToScreenPoint(new Vector3(ground.X, GameTool.GetGroundHeight(ground), ground.Y));

    static Rect Area(SceneObject token, string path) => token.Find(path)!.GetUIRect().ScreenArea;

    /// <summary>Selects a troop with a tap, so that its ring and its name show, and drags from an edge of it.</summary>
    void DragFrom(Team team, string what, string where)
    {
        // A drag that missed leaves the troop selected, and a second tap would let it go.
        if (!Control.IsTeamSelect(team.GetId()))
            Player.TapAt(OnScreen(team));
        Player.Advance(0.5f);
        Assert.True(Control.IsTeamSelect(team.GetId()), $"A tap selects {team.troopName}");
        var from = Start(team, where);
        var (before, pivot) = (launched.Count, (Rig.GetCameraInfoCurrent().X, Rig.GetCameraInfoCurrent().Z));
        side = -side;
        var right = new Vector2(1, 0) * side;
        Trace(from, from + right * 40, OnScreen(team.GetPosition()) + right * 90);
        Release();
        bool routed = launched.Skip(before).Contains(team.GetId());
        bool still = pivot == (Rig.GetCameraInfoCurrent().X, Rig.GetCameraInfoCurrent().Z);
        if (routed && still)
            return;
        missed.Add($"{what} at {from:F0}{(still ? "" : ", and the view moved")}");
        // Back to where the view was, so that one miss does not spoil the drags after it.
        Player.Advance(2);
        View(Rig.GetCameraCurrentLerp());
    }

    void PanFromOpenGround()
    {
        var from = new Vector2(Screen.Width * 0.8f, Screen.Height * 0.3f);
        Assert.Equal(
            UIGestures3.State.Down_Ground,
            UIGestures3.WhatToTouch(from, UIGestures3.FingerPointToGroundPosition(from))
        );
        var (before, pivot) = (launched.Count, Rig.GetCameraInfoCurrent());
        Trace(from, from + new Vector2(-150, 0));
        Release();
        Assert.Equal(before, launched.Count);
        Assert.NotEqual((pivot.X, pivot.Z), (Rig.GetCameraInfoCurrent().X, Rig.GetCameraInfoCurrent().Z));
    }
}
