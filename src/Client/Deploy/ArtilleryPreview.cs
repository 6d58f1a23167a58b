/*
 * Stands a temporary model at the end of a drawn path, turned along the path's last stretch, for
 * teams in the previewed category; the model flickers and is destroyed on a timer, so the caller
 * keeps nothing.
 */
using ZRGame.Assets;
using ZRGame.Presentation;
using ZRGame.Presentation.Models.Kinds;
using ZRGame.Presentation.Teams;
using ZRGame.Simulation.Teams;

namespace Client.Deploy;

/// <summary>The flickering model that shows where a gun will set up, and facing which way.</summary>
static class ArtilleryPreview
{
    const float Seconds = 1.3f;
    const int Flickers = 10;
    const float NearScale = 2;
    const float FarScale = 5;

    /// <summary>
    /// For a previewed team the path needs at least one point, because its last point is where the
    /// model stands.
    /// </summary>
    public static void Show(Team team, List<Vector2> path)
    {
        if (!team.IsInCategory(UnitCategories.PreviewsPosition))
            return;
        var (assets, model, side) = (AssetGame.GetInstance(), team.unitModelItem_Model, Liveries.Of(team));
        if (
            (assets.GetTemplateUnitGameRA(model, side) ?? assets.GetTemplateUnitGameL1(model, side)) is not { } template
        )
        {
            ZROutput.LogError("No Model : " + model);
            return;
        }

        // A finger at rest repeats its point.
        var ahead = path[^1] - path.LastOrDefault(point => point != path[^1], path[^1] - team.GetDirection());
        // X goes first, so the angle is measured from the map's Y axis: (0, 1) gives 0 degrees and
        // (1, 0) gives 90. If all points coincide, ahead is the team's own direction.
        var yaw = Rotation.Euler(0, MathF.Atan2(ahead.X, ahead.Y) * Scalar.Rad2Deg, 0);
        var preview = template.Instantiate(GameTool.OnTerrain(path[^1]), yaw);
        preview.LocalScale = new Vector3(GameUITeamTokenManager.Instance?.IsGodType() == true ? FarScale : NearScale);
        preview.GetComponent<ClipPlayer>()?.Play(TowedGunActor.ClipPrefixOf(preview.Name) + TowedGunActor.OpeningClip);
        preview.AddComponent<UIArtyFFlicker>().StartFlicker(Seconds, Flickers);
        preview.Destroy(Seconds);
    }
}
