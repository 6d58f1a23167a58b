/*
 * Carries a model from its fatal hit to its wreck or its removal. PlayDieManifestation marks it
 * dead, ends its entrance and engine sound, and hands a real hit to Perish, which draws a list of
 * steps from the death table and queues the chain that DeathScript builds from them. Signs take
 * the simpler PlayDieManifestation2. Looping death effects are registered by session, so that
 * StopDeathLoops can end them when the model is readied for destruction.
 */
using ZRCommon.Detail;
using ZRCommon.Effects;
using ZRData.Tables;
using ZRGame.Audio;
using ZRGame.Presentation.Deaths;

namespace ZRGame.Presentation.Models;

public partial class UnitActor
{
    /// <summary>
    /// These two are the table's keys for the hit mode, chosen in ChooseDeath by bHitDirection.
    /// </summary>
    const int DirectHit = 1;
    const int Splash = 2;

    /// <summary>One small unit in this many fades away altogether; the others stay as wrecks.</summary>
    const int VanishOdds = 100;

    const float SignSinkSeconds = 5;
    const float SignSinkDepth = 12;
    const float SignRemovalDelay = 0.1f;

    internal SceneObject? FrameAnimationWeapon => m_AM.GetFrameAnimationWeapon();

    int unitDeathEffect => team.unitModelItem?.UnitDeathEffect ?? 0;

    /// <summary>Whether the unit leaves a ruin that neither chars nor sinks.</summary>
    public bool IsBigUnit() => team.IsInCategory(UnitCategories.LeavesRuin);

    /// <summary>One of the side bits of <see cref="DataInScript"/>.</summary>
    public int GetSideOnHit(Vector2 bulletDirection) =>
        DataInScript.GetSideOnHit(bulletDirection, SceneObject.Forward.XZ);

    /// <summary>Plays a death from the table that fits the hit. With no hit, or no such death, the model just goes.</summary>
    public virtual void PlayDieManifestation(object? param)
    {
        // Set before the entrance is ended, because RemoveComAutoEntrance plays move and idle
        // events, which PlayAnimation ignores only for the dead.
        m_death = true;
        if (Stage is not { } stage)
        {
            ZROutput.LogError($"{SceneObject.Name}  's Stage Is NULL!");
            return;
        }

        // A unit killed on its way in still reports to its team stage that it has finished
        // entering.
        RemoveComAutoEntrance(stage.GetUnit());
        StopMovingAudio();
        if (param is Bullet.HitInfo hit)
            Perish(stage, hit);
        else
            stage.DestroyActorObject();
    }

    /// <summary>A sign's death: it chars, sinks and is removed.</summary>
    public virtual void PlayDieManifestation2(object? param)
    {
        m_death = true;
        // With no unit given, the sign's entrance ends without a report to the team stage.
        RemoveComAutoEntrance(null);
        var sinking = param is null
            ? null
            : TStreamTask.Together(
                new UnitReplaceDeathMat(SceneObject),
                new UnitFadeoutTask(SceneObject, bSrc: false, SignSinkSeconds, SignSinkDepth)
            );
        TStreamTaskSystem.Instance.PushTask(sinking, () => Remove(SignRemovalDelay));
    }

    /// <summary>Stops the model's effects and destroys it.</summary>
    public void Remove(float delay = 0)
    {
        if (!this.IsAlive())
            return;
        // Must come before the destruction, while the rig that stops the effects is still there.
        ReadyForDestroy();
        SceneObject.Destroy(delay);
    }

    public void AddDeathLoopSession(string session) => DictDeathLoopEffectSession.Add(session);

    /// <summary>Lets the fires of the death burn out.</summary>
    public void StopDeathLoops()
    {
        foreach (string session in DictDeathLoopEffectSession)
            EffectCenter.StopEffect(session, immediately: false);
        DictDeathLoopEffectSession.Clear();
    }

    public void CollectDeathMaterials()
    {
        // Holds the renderers present at the time of the call; any added later are missing until
        // it is called again.
        m_lst_allMeshsToDeath.Clear();
        SceneObject.GetComponentsInChildren(m_lst_allMeshsToDeath);
    }

    public IReadOnlyList<Renderer> GetAllMeshsToDeath() => m_lst_allMeshsToDeath;

    public void HideSelf(bool hide)
    {
        // Only the children are switched off, so the model's own object and its components stay
        // active.
        foreach (var part in SceneObject.Children)
            part.SetActive(!hide);
    }

    public void PlayInfantryGroundDieAniamtion()
    {
        // Swaps the last character for a 2, so a name ending in "Blast1" gives "Blast2". An empty
        // name has no last character to cut, hence the test.
        if (InfantryBlastAnimationName.Length > 0)
            AnimPlay($"{InfantryBlastAnimationName[..^1]}2");
    }

    void Perish(UnitStage stage, Bullet.HitInfo hit)
    {
        var position = SceneObject.Position;
        TAudio.PlaySFXUnitDeath(team.unitId, hit.bulletType, position);
        float distance = LODManager.GetInstance()?.GetViewDistance(position) ?? -1;
        StageEvent.GetInstance().FireOnCameraShake(GetLODType(), distance, -1, -1, team.UnitType);

        // Ghosts get the sound and the shake above but no scripted death. An empty list of steps
        // is not null, and goes on to the script.
        if (ChooseDeath(hit) is not { } steps || team.UnitType == UnitTypes.Ghost)
        {
            stage.DestroyActorObject();
            return;
        }

        bool small = !IsBigUnit();
        // The roll runs from 0 to 99 and only 0 counts, which is one chance in a hundred.
        bool vanishes = Dice.Range(0, VanishOdds) == 0;
        // Steps "A,B" become "S[ReplaceDeathMat],A,B,S[Fadeout]". An empty list is left alone, as
        // wrapping it would put an empty step in the middle.
        if (small && steps.Length > 0)
            steps = $"S[ReplaceDeathMat],{steps},S[Fadeout]";
        var chain = new DeathScript(this, hit, vanishes).Build(steps);
        // Only a small unit that vanishes has its actor object destroyed at the end of the chain;
        // for the others no callback is given.
        TStreamTaskSystem.Instance.PushTask(chain, small && vanishes ? stage.DestroyActorObject : null);
    }

    string? ChooseDeath(Bullet.HitInfo hit)
    {
        var table = Conf.GetInstance().UnitDieManifestation;
        var (state, face, mode) = (GetUnitState(), GetSideOnHit(hit.direction), hit.bHitDirection ? DirectHit : Splash);
        // The roll is drawn against the total for these keys, so FindItem must be given the same
        // keys, or the roll would not match its rows.
        int total = table.GetTotalP(unitDeathEffect, state, face, mode, hit.bulletType);
        var row = table.FindItem(unitDeathEffect, state, face, mode, hit.bulletType, Dice.Range(0, total));
        if (row is null)
            ZROutput.LogWarning("No Config!!!!!!!!!");
        return row?.GetValues(hit.bulletType);
    }
}
