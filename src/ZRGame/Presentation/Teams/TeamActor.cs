/*
 * Eases a team's marker towards the latest pose given by SetActorTransform, a little on each
 * update, and keeps it just above the ground. While the marker still lags behind that pose, each
 * update also reports the shown pose through StageEvent. The same update refreshes the health bar,
 * and the late update shifts the token. SetCreateInfo must come first, since nearly everything
 * here reads the team.
 */
using ZRGame.Assets;
using ZRGame.Presentation.HealthBars;
using ZRLibrary.Logging;

namespace ZRGame.Presentation.Teams;

/// <summary>A team's marker: it glides after the team, leads its signs and tells the host when it moves.</summary>
public sealed class TeamActor : SceneComponent
{
    const float GlideShare = 0.1f;
    const float Clearance = 0.1f;
    const float LeastHeadingSquared = 0.01f;
    const float SettledDistanceSquared = 1;
    /// <summary>
    /// For unit vectors this is the cosine of about 18 degrees, so a team counts as moving while
    /// its shown heading lags by more than that.
    /// </summary>
    const float SettledAlignment = 0.95f;

    /// <summary>A wedge for infantry; other teams have only its tip.</summary>
    static readonly Vector3[] SignPlaces = [Vector3.Zero, new(-8, 0, -8), new(8, 0, -8)];

    Team m_team = null!;
    Vector3 m_lastPosition;
    Vector3 m_lastDirection;
    Vector3 m_position;
    Vector3 m_direction;
    bool placed;
    int modelSignCount;
    BloodPoint? hpCom;

    public int ID => m_team.GetId();

    int SignQuota
    {
        get
        {
            // A ghost is judged by its level instead of its category, so a decoy of infantry gets
            // the full wedge too.
            bool onFoot =
                m_team.UnitType == UnitTypes.Ghost
                    ? m_team.unitLv <= UnitActor.LastInfantryDecoyLevel
                    : m_team.IsInCategory(UnitCategories.Infantry);
            return onFoot ? SignPlaces.Length : 1;
        }
    }

    public Team GetTeam() => m_team;

    public void SetCreateInfo(Team team) => m_team = team;

    /// <summary>The pose to glide to. The first one, and a headquarters' every one, is taken at once.</summary>
    public void SetActorTransform(Vector2 position, Vector2 direction)
    {
        (m_lastPosition, m_lastDirection) = (position.OnGround(), direction.OnGround());
        // Later poses only set the target, and OnUpdate closes the gap.
        if (placed && m_team.UnitType != UnitTypes.Headquarters)
            return;
        placed = true;
        (m_position, m_direction) = (m_lastPosition, m_lastDirection);
        Place();
    }

    /// <summary>A large copy of the team's model, as a child of the marker; null once the team has all its signs.</summary>
    public SceneObject? CreateModelSign()
    {
        if (modelSignCount >= SignQuota)
            return null;
        // The place is taken before the model is looked up, so a missing model uses one up as
        // well.
        int index = modelSignCount++;
        var (model, side) = (m_team.unitModelItem_Model, Liveries.Of(m_team));
        if (AssetGame.GetInstance().GetTemplateUnitGameL1(model, side) is not { } template)
        {
            AppLog.Warning($"CreateModelSign no model:{model}_{side}");
            return null;
        }

        var sign = template.Instantiate(SceneObject.Position, SceneObject.Rotation, SceneObject);
        // Only the first sign is raised for aircraft; the other places are used by teams on foot
        // alone.
        sign.LocalPosition = index == 0 ? GetModelSignLocalPosition() : SignPlaces[index];
        sign.LocalScale = new Vector3(m_team.GetBigTankScale());
        return sign;
    }

    public Vector3 GetModelSignLocalPosition() =>
        m_team.IsInCategory(UnitCategories.Aircraft) ? Vector3.UnitY * DataInScript.HeightToGround : Vector3.Zero;

    /// <summary>Takes the token off a dead team's marker.</summary>
    public void SetDeath(bool death)
    {
        if (death)
            SceneObject.Find("Token")?.Destroy();
    }

    protected override void OnUpdate()
    {
        // Each frame covers a tenth of what is left: a gap of 10 shrinks to 9, then 8.1. The pace
        // therefore depends on the frame rate.
        m_position = Vectors.Lerp(m_position, m_lastPosition, GlideShare);
        m_direction = Vectors.Lerp(m_direction, m_lastDirection, GlideShare);
        Place();

        bool moving =
            Vector3.DistanceSquared(m_lastPosition, m_position) > SettledDistanceSquared
            || Vector3.Dot(m_lastDirection, m_direction) < SettledAlignment;
        if (moving && GameData.HasInstance)
            StageEvent.GetInstance().FireOnTeamMove(m_team, m_position, m_direction);
        ShowHealth();
    }

    protected override void OnLateUpdate()
    {
        // The offset is used up here, so it lasts one frame unless it is set again. It is cleared
        // even when there is no token.
        SceneObject.Find("Token")?.LocalPosition = m_team.TokenLocalPos.OnGround();
        m_team.TokenLocalPos = Vector2.Zero;
    }

    void Place()
    {
        // The height is taken afresh from the terrain, which replaces whatever the glide gave for
        // it.
        m_position.Y = GameTool.GetGroundHeight(m_position) + Clearance;
        SceneObject.Position = m_position;
        // A heading close to zero gives no usable direction, so the marker keeps its last one.
        if (m_direction.LengthSquared() > LeastHeadingSquared)
            SceneObject.Forward = m_direction;
    }

    void ShowHealth()
    {
        if (m_team.IsDeath() || m_team.IsStronghold)
            return;
        // The search repeats each frame until the bar exists, after which the found component is
        // kept.
        hpCom ??= SceneObject.Find("Token/Node/BloodPoint")?.GetComponent<BloodPoint>();
        hpCom?.SetBloodBar(m_team.GetTeamHP() / m_team.TeamHPMax);
    }
}
