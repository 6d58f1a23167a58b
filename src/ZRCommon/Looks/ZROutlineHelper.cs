/*
 * Chooses which of two ZROutline instances, player or enemy, outlines a model, and when earlier
 * outlines are taken off. Each instance is loaded on first use and keeps its own record of the
 * renderers it changed, so reverting has to ask both. The overloads of SetOutline narrow from a
 * pick of several objects to one object to one renderer, where the switch and the side are
 * checked.
 */
using Engine.Assets;
using Engine.Rendering;
using Engine.Scenes;
using Framework.Actors;
using ZRData.Tables;

namespace ZRCommon.Looks;

/// <summary>Outlines the models of the teams that the player has picked, in their side's colour.</summary>
public sealed class ZROutlineHelper : SingleActorAuto<ZROutlineHelper>
{
    public const string PlayerMaterial = "OutlinePlayerMaterial";
    public const string EnemyMaterial = "OutlineEnemyMaterial";

    const int PlayerSide = 0;
    const int EnemySide = 1;

    ZROutline? m_player;
    ZROutline? m_enemy;
    bool lastSetPlayer;

    static bool IsOn => Conf.GetInstance().GlobalValueInt("Switch_Outline") >= 1;

    public ZROutline GetPlayerOutline() => m_player ??= Load(PlayerMaterial);

    public ZROutline GetEnemyOutline() => m_enemy ??= Load(EnemyMaterial);

    public void SetOutline(Renderer renderer, int armySide)
    {
        // The "or" belongs to the pattern, so the switch guards both sides; a side other than 0 or
        // 1 gets no outline.
        if (IsOn && armySide is PlayerSide or EnemySide)
            (armySide == PlayerSide ? GetPlayerOutline() : GetEnemyOutline()).Set(renderer);
    }

    public void SetOutline(SceneObject target, int armySide)
    {
        foreach (var renderer in RenderersOf(target))
            SetOutline(renderer, armySide);
    }

    /// <summary>Picks of the player's own teams add up; any other pick stands alone.</summary>
    public void SetOutline(IEnumerable<SceneObject> targets, int armySide, bool isAliance)
    {
        // An own pick after an own pick keeps the earlier outlines: A, then B, leaves both lit. A
        // pick of side 1, or one with isAliance set, first clears them, and so does the next own
        // pick after it.
        var isOwn = armySide == PlayerSide && !isAliance;
        if (!isOwn || !lastSetPlayer)
            RevertAll();
        lastSetPlayer = isOwn;
        foreach (var target in targets)
            SetOutline(target, armySide);
    }

    public void RevertAll()
    {
        m_player?.RevertAll();
        m_enemy?.RevertAll();
    }

    public void Revert(SceneObject target)
    {
        foreach (var renderer in RenderersOf(target))
        {
            m_player?.Revert(renderer);
            m_enemy?.Revert(renderer);
        }
    }

    public void Revert(IEnumerable<SceneObject> targets)
    {
        foreach (var target in targets)
            Revert(target);
    }

    /// <summary>
    /// A target that is no longer alive yields an empty array, so callers can loop without a check.
    /// </summary>
    static Renderer[] RenderersOf(SceneObject target) =>
        target.IfAlive()?.GetComponentsInChildren<Renderer>(includeInactive: true) ?? [];

    static ZROutline Load(string name) =>
        new(
            BuiltInResources.Load<Material>(name)
                ?? throw new InvalidOperationException($"The resource {name} is missing.")
        );
}
