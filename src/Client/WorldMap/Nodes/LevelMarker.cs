using static Client.WorldMap.Nodes.MapNodeRecord;

namespace Client.WorldMap.Nodes;

/// <summary>What the level markers of both maps share: their parts, and the look of an open and a won level.</summary>
public static class LevelMarker
{
    /// <summary>Asks <see cref="Show"/> to switch the animator off first.</summary>
    public const int RefreshAnimatorOff = 100;

    /// <summary>The parameter by which a marker's animator, a level's or a rival's, takes its look.</summary>
    public const string LookParameter = "LevelState";

    /// <summary>The looks: it comes up, it stands, its battle has just been won, and its level is done.</summary>
    public const int Appears = 1,
        Stands = 2,
        Falls = 3,
        Done = 4;

    /// <summary>The part of every map marker, a level's, a rival's or money's, that takes the tap and plays the looks.</summary>
    public const string AnimatedPart = "Ani";

    /// <summary>The state of a rival's marker whose end, once played through, takes the marker away.</summary>
    public const string RivalEndState = "pvp_end";

    /// <summary>The troops that stand on a level's or a rival's marker, inside <see cref="AnimatedPart"/>.</summary>
    public const string TroopsPart = "unit_template";

    static readonly Color OpenPlate = new(1, 1, 1, 1);
    static readonly Color DonePlate = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>A marker's parts, each null where the marker lacks it.</summary>
    public readonly record struct Parts(
        SceneObject? Ani,
        Animator? Animator,
        MeshRenderer? Plate,
        SceneObject? FirstEnterParticle,
        SceneObject? Tank
    );

    public static Parts Find(SceneObject marker)
    {
        var ani = marker.Find(AnimatedPart);
        return new(
            ani,
            marker.GetComponent<Animator>(),
            ani?.Find("pve_base/task_point/pasted__polySurface16083")?.GetComponent<MeshRenderer>(),
            ani?.Find("Effect/tank_down"),
            ani?.Find(TroopsPart)
        );
    }

    /// <summary>An open level's plate is lit; a won one's is dimmed, its troops gone and its animator resting.</summary>
    public static void Show(
        EMissionState? missionState,
        int state,
        Animator? animator,
        MeshRenderer? plate,
        SceneObject? tank
    )
    {
        if (state == RefreshAnimatorOff && animator is not null)
            animator.Enabled = false;
        switch (missionState)
        {
            case EMissionState.Opened or EMissionState.ToBeConfirmed:
                if (plate is not null)
                    plate.Tint = OpenPlate;
                break;
            case EMissionState.Done:
                if (animator is not null)
                {
                    animator.Enabled = false;
                    animator.SetInt(LookParameter, Done);
                }
                if (plate is not null)
                    plate.Tint = DonePlate;
                tank?.SetActive(false);
                break;
        }
    }
}
