using ZRCommon.Detail;
using ZRGame.Simulation.Kernel;

namespace Client.Cameras;

/// <summary>Joins the battle's constants to the level-of-detail manager, which the simulation cannot see.</summary>
public static class DetailDistances
{
    public static void InjectionLOD(this DataInScript rules) =>
        LODManager
            .GetInstance()
            ?.SetLODDistance(
                rules.LOD_Max,
                rules.LOD_god_far,
                rules.LOD_far_middle,
                rules.LOD_middle_near,
                rules.LOD_Min
            );
}
