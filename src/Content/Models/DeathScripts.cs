/*
 * Turns each body kind into rows that say which steps play when it dies. RowsOf takes the body's
 * scripts from ScriptsOf and has each Script write one row, so a body with several scripts gets
 * several rows. A row holds the body, posture, hit face and hit mode, and the same text of steps
 * for each kind of shot. UnitModels calls LeavesRuin and RuinOf too, so the ruin models it
 * registers match the names in the building script.
 */
using Content.Army;
using Content.Models.Clips;
using static Content.Effects.EffectNames;

namespace Content.Models;

/// <summary>The death table: what each body does when it is killed, by posture, side and kind of shot.</summary>
static class DeathScripts
{
    const int Any = -1;
    /// <summary>
    /// These are bit masks: Upright comes to 15 and Prone is the next bit, 16, so the two share no
    /// posture.
    /// </summary>
    const int Upright = 1 | 2 | 4 | 8;
    const int Prone = 16;
    const int AreaHit = 2;

    /// <summary>
    /// Each letter goes into two names: 'B' gives Infantry_flyB and a clip name ending in B01.
    /// </summary>
    static readonly (int Face, char Direction)[] Throws = [(4, 'B'), (8, 'F'), (1, 'R'), (2, 'L')];

    public static IEnumerable<UnitDieManifestationItem> RowsOf(BodyKind body) =>
        ScriptsOf(body).Select(script => script.ToRow(body));

    public static string RuinOf(BodyKind body) => $"{body}Ruin";

    public static bool LeavesRuin(BodyKind body) =>
        body is BodyKind.Headquarters or BodyKind.OilFactory or BodyKind.Fortress;

    /// <summary>
    /// Arms are tried in order, so the guarded ruin arm must stay above the last one, which takes
    /// what is left, such as Barricade and Mine.
    /// </summary>
    static Script[] ScriptsOf(BodyKind body) =>
        body switch
        {
            BodyKind.Rifleman or BodyKind.Grenadier or BodyKind.Decoy =>
            [
                new($"A[{SoldierClips.FallBack}]", State: Upright),
                new($"A[{SoldierClips.FallForward}]", State: Upright),
                new($"A[{SoldierClips.Slump}]", State: Prone),
                .. Throws.Select(thrown => new Script(
                    $"S[Infantry_fly{thrown.Direction}]A[{SoldierClips.Thrown}{thrown.Direction}01]E[{DeathSoldier}]",
                    Weight: 150,
                    Face: thrown.Face,
                    Mode: AreaHit
                )),
            ],
            BodyKind.Jeep =>
            [
                new(Burning($"S[JeepDriverDie]S[OutOfControl]A[{VehicleClips.Wreck}]", DeathVehicle)),
                new(Burning($"S[JeepDriverDie]A[{VehicleClips.Overturn}]", DeathVehicle)),
            ],
            BodyKind.Motorcycle => [new(Burning($"S[MotoDriverDie]A[{VehicleClips.Overturn}]", DeathVehicle))],
            BodyKind.ArmouredCar or BodyKind.Truck =>
            [
                new(Burning($"S[OutOfControl]A[{VehicleClips.Wreck}]", DeathVehicle)),
            ],
            BodyKind.LightTank or BodyKind.MediumTank or BodyKind.HeavyTank =>
            [
                new(Burning($"A[{VehicleClips.Wreck}]", DeathTank, BurnLarge)),
                new(Burning($"S[BatteryFly]A[{VehicleClips.Wreck}]", DeathTank, BurnLarge)),
            ],
            BodyKind.TankDestroyer or BodyKind.SelfPropelledGun =>
            [
                new(Burning($"A[{VehicleClips.Wreck}]", DeathTank, BurnLarge)),
            ],
            BodyKind.AntiTankGun or BodyKind.Howitzer or BodyKind.AntiAircraftGun =>
            [
                new(Burning($"S[OperatorDie]A[{GunClips.Wreck}]", DeathGun)),
            ],
            BodyKind.Fighter or BodyKind.Bomber =>
            [
                new($"E[{DeathPlane}]S[GravityDown]A[{VehicleClips.Spin}],E[{DeathCrash}]A[{VehicleClips.Vanish}]"),
            ],
            BodyKind.Sandbags => [new(Burning($"S[OperatorDie]A[{StructureClips.Collapse}]", DeathGun))],
            BodyKind.Tower => [new($"E[{DeathRubble}]A[{StructureClips.Topple}]")],
            _ when LeavesRuin(body) =>
            [
                new(
                    $"S[ReplaceDeathMat]E[{DeathBuilding}#0]A[{StructureClips.Collapse}],M[{RuinOf(body)}]E[{DeathRubble}]E[{BurnLarge}]"
                ),
            ],
            _ => [new($"E[{DeathRubble}]A[{StructureClips.Collapse}]")],
        };

    /// <summary>
    /// Puts the motion between two effects: motion A[x], blast b and fire f give E[b#0]A[x],E[f#0]
    /// and then the smoulder clip. The comma parts the blast and motion from the fire.
    /// </summary>
    static string Burning(string motion, string blast, string fire = BurnSmall) =>
        $"E[{blast}#0]{motion},E[{fire}#0]A[{StructureClips.Smoulder.Name}]";

    sealed record Script(string Steps, int Weight = 50, int State = Any, int Face = Any, int Mode = Any)
    {
        public UnitDieManifestationItem ToRow(BodyKind body)
        {
            var row = new UnitDieManifestationItem
            {
                ["UnitDeathEffect"] = (int)body,
                UnitState = State,
                UnitHitFace = Face,
                UnitHitMode = Mode,
            };
            // The look's number picks the field by name, so look 3 fills BulletId3. A new ShotLook
            // needs a public field to match, or GetField gives null and this throws.
            foreach (var look in Enum.GetValues<ShotLook>())
                typeof(UnitDieManifestationItem).GetField($"BulletId{(int)look}")!.SetValue(row, $"{Steps},{Weight}");
            return row;
        }
    }
}
